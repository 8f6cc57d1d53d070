/*
 * Assembles the editor's canvas and hands every part that changes later to a MyFighterView, while
 * the buttons call straight into MyFighter. Build makes the tabs first, then lets EditorPages fill
 * the five pages, adds a caption to each, and finally lets EditorWindows add the windows. One page
 * number, 0 to 4, ties together the tab names, tab colours, tab icons and the view's arrays, so a
 * page that moves must move in each of them.
 */
using System.Numerics;

namespace Tamblor.Menus.FighterEditor;

/// <summary>
/// Builds the editor's screen: the panel of five tabbed pages on the left, the Next button at the
/// bottom right, and the lock page, name panel and "Save changes?" window, hidden.
/// </summary>
public static class EditorLayout
{
    public const float PanelWidth = 620f;
    private static readonly Color PanelColor = new(0.06f, 0.07f, 0.1f, 0.9f);
    private static readonly Color CaptionColor = Color.FromBytes(245, 190, 50);
    /// <summary>
    /// Indexed by page number, in step with tabColors, the icon switch in Tab and the order in
    /// which Build fills view.pages.
    /// </summary>
    private static readonly string[] tabNames = { "LOOKS", "GLOVES", "SHORTS", "BOOTS", "BELTS" };
    private static readonly Color[] tabColors =
    {
        Color.FromHex("#7A3B2E"), Color.FromHex("#A3162A"), Color.FromHex("#1F4FB4"), Color.FromHex("#1E7A44"), Color.FromHex("#9C7A16"),
    };

    public static MyFighterView Build(MyFighter editor)
    {
        var canvas = UI.Canvas("MyFighter UI", 10);
        var view = canvas.Object.AddComponent<MyFighterView>();
        // A negative size along a stretched side is an inset: -32 leaves 16 free above and below
        // the panel.
        var panel = UI.Panel(canvas.Object, "Pages", Anchor.StretchLeft, new Vector2(16, 0), new Vector2(PanelWidth, -32), PanelColor, 14);

        for (int i = 0; i < MyFighter.PageCount; i++) Tab(view, panel.Object, i, editor);
        view.pages[0] = EditorPages.Looks(view, Page(panel.Object, 0), editor);
        view.pages[1] = EditorPages.Gloves(view, Page(panel.Object, 1), editor);
        view.pages[2] = EditorPages.Shorts(view, Page(panel.Object, 2), editor);
        view.pages[3] = EditorPages.Boots(view, Page(panel.Object, 3), editor);
        view.pages[4] = EditorPages.Belts(view, Page(panel.Object, 4), editor);
        // Runs after the pages are built, because each caption is a child of its page. The offset
        // of 38 pushes it below the page's bottom edge, into the strip that Page leaves free.
        for (int i = 0; i < MyFighter.PageCount; i++)
        {
            var caption = UI.Label(view.pages[i], "Chosen", "", 22, Anchor.StretchBottom, new Vector2(0, 38), new Vector2(-12, 34), TextAnchor.MiddleLeft);
            caption.Shadow = true;
            view.pageCaptions[i] = caption;
        }

        var next = UI.Button(canvas.Object, "NextButton", Localize.Text("NEXT"), editor.NextButton, Anchor.BottomRight, new Vector2(-24, -24), new Vector2(240, 72),
            Color.FromHex("#1E8A44"));
        view.nextButton = next.Object;
        var hint = UI.Label(canvas.Object, "Hint", Localize.Text("Drag the boxer or press Q / E to turn it     Esc: back"), 18, Anchor.TopRight,
            new Vector2(-24, 20), new Vector2(560, 28), TextAnchor.MiddleRight, new Color(1, 1, 1, 0.7f));
        hint.Shadow = true;

        // The lock page is a child of the panel and slides in with it; the other two windows hang
        // on the canvas and cover the whole screen.
        EditorWindows.LockPage(view, panel.Object, editor);
        EditorWindows.NamePanel(view, canvas.Object, editor);
        EditorWindows.ExitWindow(view, canvas.Object, editor);

        var opening = panel.Object.AddComponent<UIAnimation>();
        // The start, -660, is the panel's width plus 40, so the panel begins wholly off the left
        // side. This clip ends at the 16 where the panel was built; the WIDE one stops 32 further
        // in.
        opening.Add("ShowMyFighter").Move(new Vector2(-PanelWidth - 40, 0), new Vector2(16, 0), 0.45f, 0f, Ease.OutBack);
        opening.Add("ShowMyFighterWIDE").Move(new Vector2(-PanelWidth - 40, 0), new Vector2(48, 0), 0.45f, 0f, Ease.OutBack);
        view.opening = opening;
        return view;
    }

    /// <summary>
    /// The page is 140 shorter than the panel and moved 28 down, which leaves 98 above it for the
    /// tabs (they end at 84) and 42 below it for the caption.
    /// </summary>
    private static SceneObject Page(SceneObject panel, int number) =>
        UI.Rect(panel, "Page" + number, Anchor.Stretch, new Vector2(0, 28), new Vector2(-28, -140)).Object;

    private static void Tab(MyFighterView view, SceneObject panel, int page, MyFighter editor)
    {
        // Tabs step by 120 and are 112 wide, so the fifth ends at 12 + 480 + 112 = 604, inside the
        // panel's 620; a sixth would not fit.
        var tab = UI.Button(panel, "Tab" + page, null, () => editor.ChangePage(page), Anchor.TopLeft, new Vector2(12 + page * 120, 12), new Vector2(112, 72),
            tabColors[page]);
        view.tabs[page] = tab.Object.GetComponent<UIImage>();
        view.tabColors[page] = tabColors[page];
        // The looks page has no gear to show, so its null icon selects the skin-coloured disc
        // below.
        var icon = page switch
        {
            1 => GearIcons.Gloves(0),
            2 => GearIcons.BasicShorts(10),
            3 => GearIcons.Boots(0),
            4 => GearIcons.Belt(9),
            _ => null,
        };
        if (icon != null) UI.Image(tab.Object, "Icon", Anchor.Top, new Vector2(0, 4), new Vector2(40, 40), icon).RaycastTarget = false;
        else UI.Panel(tab.Object, "Icon", Anchor.Top, new Vector2(0, 8), new Vector2(32, 32), SkinTones.Of(1), 16);
        var caption = UI.Label(tab.Object, "Caption", Localize.Text(tabNames[page]), 17, Anchor.StretchBottom, new Vector2(0, -4), new Vector2(-8, 24));
        caption.Bold = true;
        // A long word ("PANTALONCINI") is drawn smaller rather than past the tab's edges.
        caption.WordWrap = false;
        caption.AutoSize = true;
        view.tabCaptions[page] = caption;
        // Looks are not unlocked, so page 0 gets no badge and view.badges[0] is not set here.
        if (page == 0) return;
        var badge = UI.Panel(tab.Object, "Badge", Anchor.TopRight, new Vector2(8, -8), new Vector2(30, 30), Color.FromHex("#E53935"), 15);
        badge.RaycastTarget = false;
        var count = UI.Label(badge.Object, "Count", "0", 16);
        count.Bold = true;
        view.badges[page] = badge.Object;
        badge.Object.SetActive(false);
    }

    /// <summary>A small gold heading over a group of choices.</summary>
    public static void Heading(SceneObject parent, string text, float y)
    {
        var label = UI.Label(parent, "Heading", Localize.Text(text), 18, Anchor.TopLeft, new Vector2(4, y), new Vector2(560, 24), TextAnchor.MiddleLeft, CaptionColor);
        label.Bold = true;
    }
}
