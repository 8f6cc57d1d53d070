namespace Tamblor.Menus.Common;

/// <summary>
/// A panel that explains something once: it opens until the player confirms it has been read, and
/// never again after (the panel's own name is its key in the store).
/// </summary>
public sealed class Information : Behaviour
{
    /// <summary>Whether such a panel is open; turning models by drag waits meanwhile.</summary>
    public static bool isVisible;

    public string informationName = "";
    public MenuWindow window;

    public static void ResetStatics() => isVisible = false;

    protected override void Start()
    {
        if (Keys.Panel(informationName).Get() == 1) return;
        window?.Open();
        isVisible = true;
    }

    public void ConfirmRead()
    {
        isVisible = false;
        Keys.Panel(informationName).Set(1);
        window?.Close();
    }
}
