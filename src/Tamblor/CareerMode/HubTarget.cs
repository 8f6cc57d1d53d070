#nullable enable

using System.Numerics;

namespace Tamblor.CareerMode;

/// <summary>
/// A 3D thing in the hub that the keys and the pad can reach: an invisible button kept over the
/// thing's place on screen, lit gold while it has the focus. The mouse goes through it to the ray.
/// </summary>
public sealed class HubTarget : Behaviour
{
    public SceneObject? target;
    public Vector3 offset;
    public UIImage? ring;
    public Button? button;

    protected override void LateUpdate()
    {
        var camera = Camera.Main;
        var rt = Object.GetComponent<RectTransform>();
        if (camera == null || target == null || rt == null || rt.Canvas == null) return;
        var screen = camera.WorldToScreenPoint(target.Position + offset);
        rt.AnchoredPosition = rt.Canvas.ScreenToCanvas(new Vector2(screen.X, screen.Y));
        if (ring != null) ring.Color = button != null && button.IsFocused ? new Color(1f, 0.84f, 0.02f, 0.35f) : Color.Clear;
    }

    public static Button Build(SceneObject canvas, string name, SceneObject target, Vector3 offset, Vector2 size, Action onPress)
    {
        var ring = UI.Panel(canvas, name, Anchor.TopLeft, Vector2.Zero, size, Color.Clear, size.X * 0.5f);
        ring.RaycastTarget = false;
        ring.RectTransform.Pivot = new Vector2(0.5f, 0.5f);
        var button = ring.Object.AddComponent<Button>();
        button.OnClick += onPress;
        var t = ring.Object.AddComponent<HubTarget>();
        t.target = target;
        t.offset = offset;
        t.ring = ring;
        t.button = button;
        return button;
    }
}
