/*
 * Builds the three windows once, hidden, and stores in the view the parts that are shown or filled
 * later. Their buttons lead straight to MyFighter methods, so the decisions are made there and not
 * here. For the lock page, MyFighter hands the title, description, button label and picture to the
 * view each time a locked item is tried on.
 */
using System.Numerics;

namespace Tamblor.Menus.FighterEditor;

/// <summary>The editor's windows: the lock page of an item, the name panel and "Save changes?".</summary>
public static class EditorWindows
{
    /// <summary>
    /// Fully opaque, so the page under the lock page does not show through.
    /// </summary>
    private static readonly Color WindowColor = new(0.05f, 0.05f, 0.08f, 1f);
    private static readonly Color Gold = Color.FromBytes(245, 190, 50);

    /// <summary>
    /// The page is 92 shorter than the panel and moved 46 down, so it keeps the panel's bottom edge
    /// and starts 92 from the top, clear of the tabs that end at 84. A change to the tab height has
    /// to be carried over to these numbers.
    /// </summary>
    public static void LockPage(MyFighterView view, SceneObject panel, MyFighter editor)
    {
        // Below the tabs, which stay in reach: another tab closes the lock page.
        var page = UI.Panel(panel, "LockPage", Anchor.Stretch, new Vector2(0, 46), new Vector2(0, -92), WindowColor, 14);
        UI.Panel(page.Object, "Band", Anchor.StretchTop, Vector2.Zero, new Vector2(0, 8), Gold, 4).RaycastTarget = false;
        // The title, the picture and the description start empty; they are filled for the item at
        // hand when the page is shown.
        var title = UI.Label(page.Object, "LockTitle", "", 38, Anchor.StretchTop, new Vector2(0, 22), new Vector2(-40, 50));
        title.Bold = true;
        title.Color = Gold;
        var picture = UI.Image(page.Object, "LockPicture", Anchor.Top, new Vector2(0, 78), new Vector2(170, 170), null);
        picture.PreserveAspect = true;
        picture.RaycastTarget = false;
        var padlock = UI.Label(page.Object, "LockedCaption", Localize.Text("LOCKED"), 22, Anchor.Top, new Vector2(0, 252), new Vector2(300, 30),
            TextAnchor.MiddleCenter, new Color(1, 1, 1, 0.6f));
        padlock.Bold = true;
        var description = UI.Label(page.Object, "LockDescription", "", 27, Anchor.StretchTop, new Vector2(0, 290), new Vector2(-80, 120));
        // One button serves every kind of lock: UnlockButton decides by lockType what a press
        // does. The label "OK" only stands until the page is first shown with a label of its own,
        // and a lock without an action passes null instead.
        var action = UI.Button(page.Object, "LockActionButton", "OK", editor.UnlockButton, Anchor.Top, new Vector2(0, 420), new Vector2(380, 64),
            Color.FromHex("#1E8A44"));
        // Goes through CloseLockWindow rather than just hiding the page, because that also puts
        // the equipped gear back on the model.
        UI.Button(page.Object, "CloseLockButton", Localize.Text("BACK"), editor.CloseLockWindow, Anchor.Bottom, new Vector2(0, -20), new Vector2(220, 54));
        view.lockPage = page.Object;
        view.lockTitle = title;
        view.lockDescription = description;
        view.lockPicture = picture;
        view.lockButton = action;
        page.Object.SetActive(false);
    }

    public static void NamePanel(MyFighterView view, SceneObject canvas, MyFighter editor)
    {
        // The window is a child of the shade, so switching the shade on or off does the same to
        // the whole panel. That is why the view keeps the shade and not the window.
        var shade = UI.Panel(canvas, "NamePanel", Anchor.Stretch, Vector2.Zero, Vector2.Zero, new Color(0, 0, 0, 0.55f));
        var window = UI.Panel(shade.Object, "NameWindow", Anchor.Center, Vector2.Zero, new Vector2(640, 330), WindowColor, 16);
        UI.Panel(window.Object, "Band", Anchor.StretchTop, Vector2.Zero, new Vector2(0, 8), Gold, 4).RaycastTarget = false;
        var title = UI.Label(window.Object, "NameTitle", Localize.Text("NAME YOUR FIGHTER"), 34, Anchor.StretchTop, new Vector2(0, 28), new Vector2(-40, 44));
        title.Bold = true;
        title.Color = Gold;
        UI.Label(window.Object, "NameHint", Localize.Text("Type a name, or pick a random one"), 20, Anchor.StretchTop, new Vector2(0, 76), new Vector2(-40, 28),
            TextAnchor.MiddleCenter, new Color(1, 1, 1, 0.75f));
        // The second of the two name boxes; the first is on the looks page. Both report to
        // UpdateName when editing ends.
        var field = EditorPages.NameField(window.Object, "PanelNameField", new Vector2(40, 124), new Vector2(380, 58), editor);
        view.nameFields[1] = field;
        UI.Button(window.Object, "PanelRandomNameButton", Localize.Text("RANDOM"), () => editor.RandomName(field), Anchor.TopLeft, new Vector2(436, 124),
            new Vector2(164, 58));
        // Calls the same NextButton as the main screen, so a press here goes through the same
        // checks again.
        UI.Button(window.Object, "PanelNextButton", Localize.Text("NEXT"), editor.NextButton, Anchor.Bottom, new Vector2(0, -30), new Vector2(240, 66),
            Color.FromHex("#1E8A44"));
        UI.Button(window.Object, "CloseNamePanelButton", "X", editor.CloseForgotNamePanel, Anchor.TopRight, new Vector2(-12, 16), new Vector2(48, 48));
        view.namePanel = shade.Object;
        shade.Object.SetActive(false);
    }

    public static void ExitWindow(MyFighterView view, SceneObject canvas, MyFighter editor)
    {
        var shade = UI.Panel(canvas, "ExitWindow", Anchor.Stretch, Vector2.Zero, Vector2.Zero, new Color(0, 0, 0, 0.55f));
        var window = UI.Panel(shade.Object, "ExitBox", Anchor.Center, Vector2.Zero, new Vector2(560, 250), WindowColor, 16);
        UI.Panel(window.Object, "Band", Anchor.StretchTop, Vector2.Zero, new Vector2(0, 8), Gold, 4).RaycastTarget = false;
        // Left blank here and kept in the view, so the question can be set when the window is
        // opened.
        var question = UI.Label(window.Object, "ExitQuestion", "", 36, Anchor.StretchTop, new Vector2(0, 40), new Vector2(-40, 60));
        question.Bold = true;
        // Offsets of 110 either side with a width of 190 leave a gap of 30 between the two
        // answers.
        UI.Button(window.Object, "YesButton", Localize.Text("YES"), editor.YesButton, Anchor.Bottom, new Vector2(-110, -40), new Vector2(190, 66),
            Color.FromHex("#1E8A44"));
        UI.Button(window.Object, "NoButton", Localize.Text("NO"), editor.NoButton, Anchor.Bottom, new Vector2(110, -40), new Vector2(190, 66),
            Color.FromHex("#A3162A"));
        view.exitWindow = shade.Object;
        view.exitQuestion = question;
        shade.Object.SetActive(false);
    }
}
