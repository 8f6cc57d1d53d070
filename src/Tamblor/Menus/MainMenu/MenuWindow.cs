namespace Tamblor.Menus.MainMenu;

/// <summary>
/// A window over a menu (a prompt, the settings, the exit question): while it is open the menu under
/// it cannot be pressed and the keys move among the window's own buttons; closing it gives the focus
/// back to the button that opened it.
/// </summary>
public sealed class MenuWindow : Behaviour
{
    public CanvasGroup under;
    public Button firstButton;

    private Selectable returnFocus;

    /// <summary>Told when the window opens and closes (a panel shows its stored values, forgets a half-done change).</summary>
    public event Action Opened, Closed;

    /// <summary>Asked first when Escape is pressed over the window; true when the window used the key itself.</summary>
    public Func<bool> backHandler;

    public bool isOpen => Object.ActiveSelf;

    public void Open()
    {
        if (isOpen) return;
        returnFocus = UINavigation.Focused;
        Object.SetActive(true);
        if (under != null) under.Interactable = false;
        Opened?.Invoke();
        if (firstButton != null) UINavigation.Focus(firstButton);
    }

    public void Close()
    {
        if (!isOpen) return;
        Object.SetActive(false);
        Closed?.Invoke();
        if (under != null && !AnyOtherOpen()) under.Interactable = true;
        if (returnFocus != null && !returnFocus.IsDestroyed) UINavigation.Focus(returnFocus);
    }

    private bool AnyOtherOpen()
    {
        foreach (var w in SceneManager.FindAll<MenuWindow>())
        {
            if (w != this && w.under == under && w.isOpen) return true;
        }
        return false;
    }
}
