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

    private bool opensNow;

    protected override void Start()
    {
        if (Keys.Panel(informationName).Get() == 1) return;
        isVisible = true;
        opensNow = true;
    }

    /// <summary>
    /// Opens on the first frame, after every controller of the scene has put the focus on its first
    /// button: the window then takes the keys and gives them back to that button when it closes.
    /// </summary>
    protected override void Update()
    {
        if (!opensNow) return;
        opensNow = false;
        window?.Open();
    }

    public void ConfirmRead()
    {
        isVisible = false;
        opensNow = false;
        Keys.Panel(informationName).Set(1);
        window?.Close();
    }
}
