namespace Tamblor.Engine.UserInterface;

/// <summary>
/// A UI control a player presses: by pointer, or by keyboard or pad once it has focus (Enter or the
/// pad's bottom face button act as a finger on it). It tints its graphic for hover, press and focus,
/// and greys out and ignores every press while not interactable.
/// </summary>
public abstract class Selectable : Behaviour, IPointerHandler, IPointerClickHandler, IPointerHeldHandler
{
    private bool interactable = true;
    private int pressedBy = -1;
    private Graphic? targetGraphic;

    /// <summary>The finger id keyboard and pad presses use.</summary>
    internal const int SubmitFinger = -1000;

    public bool Interactable
    {
        get => interactable;
        set
        {
            if (interactable == value) return;
            interactable = value;
            if (!value) CancelPress();
        }
    }

    /// <summary>Reachable by Tab, arrows and the d-pad.</summary>
    public bool Navigation { get; set; } = true;

    /// <summary>The graphic tinted by state: by default this object's own.</summary>
    public Graphic? TargetGraphic
    {
        get => targetGraphic ??= Object.GetComponent<Graphic>();
        set => targetGraphic = value;
    }

    public Color NormalColor { get; set; } = Color.White;
    public Color HighlightedColor { get; set; } = new(0.9f, 0.9f, 0.9f);
    public Color PressedColor { get; set; } = new(0.7f, 0.7f, 0.7f);
    public Color DisabledColor { get; set; } = new(0.55f, 0.55f, 0.55f, 0.6f);

    /// <summary>The colour of the ring drawn around this control while it has the focus; null: the UI's own.</summary>
    public Color? FocusColor { get; set; }
    /// <summary>How thick that ring is, and how far outside the control it starts, in screen pixels.</summary>
    public float FocusWidth { get; set; } = 3f;
    public float FocusPadding { get; set; } = 4f;

    /// <summary>The screen area the focus ring covers, out to its outer edge.</summary>
    public RectF FocusRingBounds
    {
        get
        {
            var r = RectTransform.ScreenRect;
            float o = FocusPadding + FocusWidth;
            return new RectF(r.X - o, r.Y - o, r.Width + o * 2f, r.Height + o * 2f);
        }
    }

    public bool IsPressed => pressedBy != -1;
    public bool IsHovered { get; internal set; }
    public bool IsFocused => UINavigation.Focused == this;

    public RectTransform RectTransform => Object.GetComponent<RectTransform>() ?? Object.AddComponent<RectTransform>();

    /// <summary>Interactable, live, and not inside a canvas group that forbids interaction.</summary>
    public bool IsInteractable() => interactable && IsActiveAndEnabled && CanvasGroup.AllowsInteraction(Object);

    internal override void Added()
    {
        if (Object.GetComponent<RectTransform>() == null) Object.AddComponent<RectTransform>();
        base.Added();
    }

    protected override void OnDisable()
    {
        CancelPress();
        IsHovered = false;
        if (TargetGraphic != null) TargetGraphic.Tint = Color.White;
    }

    protected internal override void LateUpdate()
    {
        if (TargetGraphic == null) return;
        TargetGraphic.Tint = !IsInteractable() ? DisabledColor
            : IsPressed ? PressedColor
            : IsHovered || IsFocused ? HighlightedColor
            : NormalColor;
    }

    public void OnPointerDown(PointerEvent e)
    {
        if (IsPressed || !IsInteractable()) return;
        pressedBy = e.FingerId;
        Pressed(e);
    }

    public void OnPointerHeld(PointerEvent e)
    {
        if (pressedBy == e.FingerId && IsInteractable()) Held(e);
    }

    public void OnPointerUp(PointerEvent e)
    {
        if (pressedBy != e.FingerId) return;
        pressedBy = -1;
        Released(e);
    }

    public void OnPointerClick(PointerEvent e)
    {
        if (IsInteractable()) Clicked();
    }

    private void CancelPress()
    {
        if (!IsPressed) return;
        var finger = pressedBy;
        pressedBy = -1;
        Released(new PointerEvent(finger, default, default, default));
    }

    protected virtual void Pressed(PointerEvent e) { }
    protected virtual void Held(PointerEvent e) { }
    protected virtual void Released(PointerEvent e) { }
    protected virtual void Clicked() { }

    /// <summary>Calls a game callback; a throwing one is logged and the UI goes on.</summary>
    protected void Raise(Action? callback)
    {
        if (callback != null) SafeCall(callback);
    }
}
