namespace Tamblor.Engine.UserInterface;

/// <summary>
/// A push button. <see cref="OnPress"/> when a finger goes down on it, <see cref="OnHold"/> every step it
/// stays down (the first step included), <see cref="OnRelease"/> when it lifts, and <see cref="OnClick"/>
/// when it lifts still over the button. A non-interactable button is greyed and raises nothing.
/// </summary>
public sealed class Button : Selectable
{
    public event Action? OnClick;
    public event Action? OnPress;
    public event Action? OnHold;
    public event Action? OnRelease;

    /// <summary>Clicks the button from code, as a player's click would (nothing when not interactable).</summary>
    public void Click()
    {
        if (IsInteractable()) Raise(OnClick);
    }

    protected override void Pressed(PointerEvent e) => Raise(OnPress);
    protected override void Held(PointerEvent e) => Raise(OnHold);
    protected override void Released(PointerEvent e) => Raise(OnRelease);
    protected override void Clicked() => Raise(OnClick);
}
