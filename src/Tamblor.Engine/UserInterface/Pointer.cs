using System.Numerics;

namespace Tamblor.Engine.UserInterface;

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
