using System.Numerics;

namespace Tamblor.Engine.UserInterface;

/// <summary>
/// Keyboard and pad focus, so menus work without a mouse: Tab / Shift+Tab cycle the selectables, arrows
/// and the d-pad move to the nearest one in that direction, Enter or the pad's bottom face button press
/// the focused one (held keys hold it). Arrows start focus only on canvases that allow it, so a fight's
/// HUD keeps its arrows for the fighter. Any pointer press takes the focus away.
/// </summary>
public static class UINavigation
{
    private static readonly List<Selectable> candidates = new();
    private static EngineState.UIState S => EngineState.Current.UI;

    public static Selectable? Focused => S.Focused;

    /// <summary>Gives focus to a control (a menu's default button); null clears it.</summary>
    public static void Focus(Selectable s) => S.Focused = s;

    internal static void PointerPressed(SceneObject? target)
    {
        if (Focused != null && Focused.Object != target) S.Focused = null;
        if (InputField.Editing != null && InputField.Editing.Object != target) InputField.Editing.EndEdit();
    }

    internal static void Step(List<Canvas> sorted)
    {
        if (Focused != null && !Focused.IsInteractable()) S.Focused = null;
        var modal = Canvas.TopModal(sorted);
        if (Focused != null && modal != null && Focused.RectTransform.Canvas != modal) S.Focused = null;
        if (S.Submitting != null && (S.Submitting.IsDestroyed || !S.Submitting.IsActiveAndEnabled)) S.Submitting = null;
        if (S.Submitting != null) Submit();
        if (InputField.Editing != null) return; // typed keys belong to the field

        bool shift = Input.GetKey(Key.LeftShift) || Input.GetKey(Key.RightShift);
        if (Input.GetKeyDown(Key.Tab)) Cycle(sorted, shift ? -1 : 1);
        else if (Pressed(Key.Right, PadButton.DpadRight)) Move(sorted, new Vector2(1, 0));
        else if (Pressed(Key.Left, PadButton.DpadLeft)) Move(sorted, new Vector2(-1, 0));
        else if (Pressed(Key.Down, PadButton.DpadDown)) Move(sorted, new Vector2(0, 1));
        else if (Pressed(Key.Up, PadButton.DpadUp)) Move(sorted, new Vector2(0, -1));

        bool alt = Input.GetKey(Key.LeftAlt) || Input.GetKey(Key.RightAlt); // Alt+Enter is the fullscreen toggle
        if (Focused != null && S.Submitting == null && ((Input.GetKeyDown(Key.Enter) && !alt) || Input.GetPadButtonDown(PadButton.FaceDown)))
        {
            var s = Focused;
            S.Submitting = s;
            var e = SubmitEvent(s);
            s.OnPointerDown(e);
            s.OnPointerHeld(e);
        }
    }

    private static bool Pressed(Key key, PadButton pad) => Input.GetKeyDown(key) || Input.GetPadButtonDown(pad);

    /// <summary>Holds the focused control while Enter or the face button stays down; lifting clicks it.</summary>
    private static void Submit()
    {
        var s = S.Submitting;
        if (s == null) return;
        var e = SubmitEvent(s);
        if (Input.GetKey(Key.Enter) || Input.GetPadButton(PadButton.FaceDown))
        {
            s.OnPointerHeld(e);
            return;
        }
        S.Submitting = null;
        bool wasPressed = s.IsPressed;
        s.OnPointerUp(e);
        if (wasPressed) s.OnPointerClick(e);
    }

    private static PointerEvent SubmitEvent(Selectable s)
    {
        var centre = s.RectTransform.ScreenRect.Center;
        return new PointerEvent(Selectable.SubmitFinger, centre, Vector2.Zero, centre);
    }

    private static void Collect(List<Canvas> sorted)
    {
        candidates.Clear();
        // The top-most canvas first: a window over the menu takes the focus; nothing under a modal one.
        for (int i = sorted.Count - 1; i >= 0; i--)
        {
            CollectUnder(sorted[i].Object);
            if (sorted[i].Modal) break;
        }
    }

    private static void CollectUnder(SceneObject obj)
    {
        if (!obj.ActiveInHierarchy) return;
        var s = obj.GetComponent<Selectable>();
        if (s != null && s.Navigation && s.IsInteractable()) candidates.Add(s);
        for (int i = 0; i < obj.ChildCount; i++) CollectUnder(obj.GetChild(i)!);
    }

    private static void Cycle(List<Canvas> sorted, int direction)
    {
        Collect(sorted);
        if (candidates.Count == 0) return;
        int at = Focused == null ? -1 : candidates.IndexOf(Focused);
        if (at < 0) S.Focused = candidates[direction > 0 ? 0 : candidates.Count - 1];
        else S.Focused = candidates[(at + direction + candidates.Count) % candidates.Count];
    }

    private static void Move(List<Canvas> sorted, Vector2 direction)
    {
        Collect(sorted);
        if (candidates.Count == 0) return;
        if (Focused == null)
        {
            if (candidates[0].RectTransform.Canvas?.ArrowKeysFocus == true) S.Focused = candidates[0];
            return;
        }
        var from = Focused.RectTransform.Rect.Center;
        Selectable? best = null;
        float bestScore = float.MaxValue;
        foreach (var c in candidates)
        {
            if (c == Focused) continue;
            var d = c.RectTransform.Rect.Center - from;
            float along = Vector2.Dot(d, direction);
            if (along <= 1f) continue;
            float across = MathF.Abs(d.X * direction.Y - d.Y * direction.X);
            float score = along + across * 2f; // prefer what lies straight ahead
            if (score < bestScore)
            {
                bestScore = score;
                best = c;
            }
        }
        if (best != null) S.Focused = best;
    }
}
