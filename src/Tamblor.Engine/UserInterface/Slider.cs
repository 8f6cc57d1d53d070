/*
 * Holding a finger on the control turns its position along the track into a value, and code can
 * assign one too; both routes end in Set, which limits, stores and shows the value before telling
 * listeners.
 */
using System.Numerics;

namespace Tamblor.Engine.UserInterface;

/// <summary>A value between <see cref="MinValue"/> and <see cref="MaxValue"/> set by pressing or dragging along a track.</summary>
public sealed class Slider : Selectable
{
    private float value;

    public event Action<float>? OnValueChanged;

    public float MinValue { get; set; }
    public float MaxValue { get; set; } = 1f;
    public bool WholeNumbers { get; set; }

    /// <summary>A horizontally filled image showing the value.</summary>
    public UIImage? Fill { get; set; }

    /// <summary>Moved along its parent's width to the value.</summary>
    public RectTransform? Handle { get; set; }

    public float Value
    {
        get => value;
        set => Set(value, true);
    }

    /// <summary>
    /// An empty or reversed range gives 0, which also avoids dividing by zero.
    /// </summary>
    public float NormalizedValue => MaxValue > MinValue ? (value - MinValue) / (MaxValue - MinValue) : 0f;

    public void SetValueWithoutNotify(float v) => Set(v, false);

    protected override void Held(PointerEvent e)
    {
        var track = (Handle?.Object.Parent?.GetComponent<RectTransform>() ?? RectTransform).ScreenRect;
        // A finger at 150 on a track starting at 100 and 200 wide gives 0.25, so limits 0 and 10
        // yield 2.5.
        float t = track.Width <= 0f ? 0f : Math.Clamp((e.Position.X - track.X) / track.Width, 0f, 1f);
        Value = MinValue + t * (MaxValue - MinValue);
    }

    private void Set(float v, bool notify)
    {
        // Math.Clamp throws when its limits are reversed, hence the ordering.
        v = Math.Clamp(v, Math.Min(MinValue, MaxValue), Math.Max(MinValue, MaxValue));
        if (WholeNumbers) v = MathF.Round(v);
        bool changed = v != value;
        value = v;
        // Runs even for an unchanged value, so a Fill or Handle assigned since the last call
        // catches up.
        Show();
        if (changed && notify && OnValueChanged != null) SafeCall(() => OnValueChanged(value));
    }

    private void Show()
    {
        float n = NormalizedValue;
        if (Fill != null) Fill.FillAmount = n;
        if (Handle != null)
        {
            // Equal anchors leave the handle's size to its SizeDelta alone.
            Handle.AnchorMin = new Vector2(n, 0.5f);
            Handle.AnchorMax = new Vector2(n, 0.5f);
        }
    }
}
