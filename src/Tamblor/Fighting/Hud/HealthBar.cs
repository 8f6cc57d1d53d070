using System.Numerics;

namespace Tamblor.Fighting.Hud;

/// <summary>
/// A bar that slides out of its frame as its value drops: at value v it sits at x = 2P + L - vL/100.
/// A health bar also drags a pale damage bar behind it that catches up over a moment.
/// </summary>
public sealed class HealthBar : Behaviour
{
    public float length;
    /// <summary>Rest position of the bar in its frame.</summary>
    public float restPosition;
    public RectTransform bar;
    public RectTransform damageBar;
    public UIImage barImage;

    public static float PositionFor(float value, float length, float rest) => 2 * rest + length - Math.Clamp(value, 0, 100) * length / 100f;

    public void Place(float value)
    {
        float x = PositionFor(value, length, restPosition);
        bar.AnchoredPosition = new Vector2(x, 0);
        if (damageBar != null && damageBar.AnchoredPosition.X > x) damageBar.AnchoredPosition = new Vector2(x, 0);
    }

    /// <summary>The damage bar follows once per frame by a fraction of the way left.</summary>
    protected override void Update()
    {
        if (damageBar == null) return;
        float target = bar.AnchoredPosition.X;
        float x = damageBar.AnchoredPosition.X;
        if (MathF.Abs(x - target) < 0.01f) return;
        damageBar.AnchoredPosition = new Vector2(MathUtil.Lerp(x, target, 0.5f * Time.DeltaTime), 0);
    }
}
