using System.Numerics;

namespace Tamblor.Engine.UserInterface;

/// <summary>
/// Sends this step's touches (the mouse is finger 0) to the UI before any game Update runs: a finger
/// going down picks the top-most raycast target under it and the nearest pointer handler at or above
/// it; that handler then hears every step the finger stays down and the lift, and a click when the
/// finger lifts over it again. Keyboard and pad focus follow (<see cref="UINavigation"/>).
/// </summary>
internal sealed class UIInput : Loop.ISystem
{
    /// <summary>How far a finger travels before a press inside a scroll view becomes a scroll.</summary>
    private const float DragPixels = 12f;

    private static readonly List<Canvas> sorted = new(); // scratch, filled anew each step

    private static EngineState.UIState S => EngineState.Current.UI;

    internal readonly record struct Press(SceneObject? Target, Vector2 Position);

    /// <summary>Called whenever a canvas goes live; adding twice is a no-op for the loop.</summary>
    public static void EnsureRegistered() => Loop.AddSystem(S.Input);

    public void BeforeUpdate()
    {
        if (Canvas.Live.Count == 0 && S.Presses.Count == 0) return;
        Canvas.Sorted(sorted);
        var touches = Input.Touches;
        for (int i = 0; i < touches.Count; i++)
        {
            var t = touches[i];
            switch (t.Phase)
            {
                case TouchPhase.Began:
                    Down(t);
                    break;
                case TouchPhase.Ended:
                    Up(t);
                    break;
                default:
                    Held(t);
                    break;
            }
        }
        UpdateHover();
        UINavigation.Step(sorted);
    }

    private static void Down(Touch t)
    {
        var target = HandlerOf(Raycast(t.Position));
        S.Presses[t.FingerId] = new Press(target, t.Position);
        UINavigation.PointerPressed(target);
        if (target == null) return;
        var e = new PointerEvent(t.FingerId, t.Position, t.DeltaPosition, t.Position);
        Send<IPointerHandler>(target, h => h.OnPointerDown(e));
        Send<IPointerHeldHandler>(target, h => h.OnPointerHeld(e));
    }

    private static void Held(Touch t)
    {
        if (!S.Presses.TryGetValue(t.FingerId, out var p) || !IsLive(p.Target)) return;
        if (Vector2.Distance(t.Position, p.Position) > DragPixels) p = HandToScrollView(t, p);
        var e = new PointerEvent(t.FingerId, t.Position, t.DeltaPosition, p.Position);
        if (p.Target != null) Send<IPointerHeldHandler>(p.Target, h => h.OnPointerHeld(e));
    }

    private static void Up(Touch t)
    {
        if (!S.Presses.Remove(t.FingerId, out var p) || !IsLive(p.Target)) return;
        var e = new PointerEvent(t.FingerId, t.Position, t.DeltaPosition, p.Position);
        Send<IPointerHandler>(p.Target, h => h.OnPointerUp(e));
        if (HandlerOf(Raycast(t.Position)) == p.Target) Send<IPointerClickHandler>(p.Target, h => h.OnPointerClick(e));
    }

    /// <summary>
    /// A finger that went down on a control inside a scroll view and then travels is scrolling, not
    /// pressing: the control hears its finger lift (no click) and the scroll view takes the drag.
    /// </summary>
    private static Press HandToScrollView(Touch t, Press p)
    {
        if (p.Target == null || p.Target.GetComponent<ScrollView>() != null) return p;
        var scroll = p.Target.Parent?.GetComponentInParent<ScrollView>();
        if (scroll == null || !scroll.IsActiveAndEnabled) return p;
        var e = new PointerEvent(t.FingerId, t.Position, t.DeltaPosition, p.Position);
        Send<IPointerHandler>(p.Target, h => h.OnPointerUp(e));
        var handed = new Press(scroll.Object, p.Position);
        S.Presses[t.FingerId] = handed;
        return handed;
    }

    private static bool IsLive([System.Diagnostics.CodeAnalysis.NotNullWhen(true)] SceneObject? o) => o != null && !o.IsDestroyed && o.ActiveInHierarchy;

    /// <summary>Hover only tints, so a pointer that has not moved keeps what it had.</summary>
    private static void UpdateHover()
    {
        if (Input.MousePosition == S.LastMouse && (S.Hovered == null || IsLive(S.Hovered.Object))) return;
        S.LastMouse = Input.MousePosition;
        var now = HandlerOf(Raycast(Input.MousePosition))?.GetComponent<Selectable>();
        if (now == S.Hovered) return;
        if (S.Hovered != null) S.Hovered.IsHovered = false;
        S.Hovered = now;
        if (S.Hovered != null) S.Hovered.IsHovered = true;
    }

    private static void Send<T>(SceneObject target, Action<T> call) where T : class
    {
        var list = target.Components;
        for (int i = 0; i < list.Count; i++)
        {
            if (list[i] is T handler && list[i].IsActiveAndEnabled) call(handler);
            if (!IsLive(target)) return;
            list = target.Components;
        }
    }

    /// <summary>The object at or above <paramref name="hit"/> (up to its canvas) that handles pointers.</summary>
    internal static SceneObject? HandlerOf(SceneObject? hit)
    {
        for (var o = hit; o != null; o = o.Parent)
        {
            foreach (var c in o.Components)
            {
                if (c.IsActiveAndEnabled && (c is IPointerHandler || c is IPointerClickHandler || c is IPointerHeldHandler)) return o;
            }
            if (o.GetComponent<Canvas>() != null) return null;
        }
        return null;
    }

    /// <summary>The top-most raycast target under a screen point, over all canvases.</summary>
    internal static SceneObject? Raycast(Vector2 screen)
    {
        if (sorted.Count != Canvas.Live.Count) Canvas.Sorted(sorted);
        for (int i = sorted.Count - 1; i >= 0; i--)
        {
            var canvas = sorted[i];
            var p = canvas.ScreenToCanvas(screen);
            var hit = HitTest(canvas.Object, UILayout.Root(canvas.Size), p, true);
            if (hit != null || canvas.Modal) return hit;
        }
        return null;
    }

    private static SceneObject? HitTest(SceneObject obj, in UILayout parent, Vector2 p, bool isRoot)
    {
        if (!obj.ActiveInHierarchy) return null;
        var group = obj.GetComponent<CanvasGroup>();
        if (group != null && group.Enabled && !group.BlocksRaycasts) return null;
        var rt = obj.GetComponent<RectTransform>();
        var layout = isRoot || rt == null ? parent : UILayout.Child(parent, rt);
        var rect = layout.CanvasRect;
        if (obj.GetComponent<RectMask>() != null && !rect.Contains(p)) return null;
        for (int i = obj.ChildCount - 1; i >= 0; i--)
        {
            var hit = HitTest(obj.GetChild(i)!, layout, p, false);
            if (hit != null) return hit;
        }
        var g = obj.GetComponent<Graphic>();
        return g != null && g.Enabled && g.RaycastTarget && rect.Contains(p) ? obj : null;
    }
}
