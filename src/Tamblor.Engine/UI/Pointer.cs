using System.Numerics;

namespace Tamblor.Engine;

/// <summary>One finger (or the mouse, finger 0) acting on a UI element.</summary>
public readonly record struct PointerEvent(int FingerId, Vector2 Position, Vector2 Delta, Vector2 PressPosition);

/// <summary>
/// Pointer down and up on a UI element: the finger went down on it (the top-most raycast target under
/// the finger, or a child of it) and later lifted, wherever it then was.
/// </summary>
public interface IPointerHandler
{
    void OnPointerDown(PointerEvent e);
    void OnPointerUp(PointerEvent e);
}

/// <summary>The finger went down and came up on the same element.</summary>
public interface IPointerClickHandler
{
    void OnPointerClick(PointerEvent e);
}

/// <summary>Every step a finger that went down on the element is still down (holding, dragging).</summary>
public interface IPointerHeldHandler
{
    void OnPointerHeld(PointerEvent e);
}

/// <summary>
/// Hides a whole UI subtree's alpha, and takes it out of interaction or pointer hits, without hiding the objects.
/// Nested groups multiply.
/// </summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set; } = 1f;
    public bool Interactable { get; set; } = true;
    public bool BlocksRaycasts { get; set; } = true;

    /// <summary>Whether every group above <paramref name="obj"/> lets its selectables be used.</summary>
    internal static bool AllowsInteraction(SceneObject obj)
    {
        for (var o = obj; o != null; o = o.Parent)
        {
            var g = o.GetComponent<CanvasGroup>();
            if (g != null && g.Enabled && !g.Interactable) return false;
        }
        return true;
    }
}

/// <summary>Clips the drawing and the pointer hits of its children to its rectangle (scroll views).</summary>
public sealed class RectMask : Component
{
    internal override void Added()
    {
        if (Object.GetComponent<RectTransform>() == null) Object.AddComponent<RectTransform>();
        base.Added();
    }
}
