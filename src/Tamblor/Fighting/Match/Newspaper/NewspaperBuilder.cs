/*
 * Assembles the front page once, in code, and hands it back hidden. Build creates the root first,
 * then hangs labels, rules and photo slots on it and stores in NewspaperPage those that change
 * from fight to fight. NewspaperPage.Show later fills in the words and PhotoSlot.Show the
 * pictures, so nothing here depends on a fight's result.
 */
using System.Numerics;

namespace Tamblor.Fighting.Match.Newspaper;

/// <summary>
/// Builds the newspaper over the fight's display: a cream page with a black masthead, the headline
/// across it, the big photo on the left with the body beside it and the second photo below the body.
/// Each photo has its share button; a cross closes the page.
/// </summary>
public static class NewspaperBuilder
{
    public static readonly Color Paper = Color.FromBytes(242, 235, 217);
    public static readonly Color Ink = Color.FromBytes(28, 26, 24);
    private static readonly Color faded = Color.FromBytes(105, 98, 88);
    private static readonly Color photoBack = Color.FromBytes(70, 66, 60);

    public static NewspaperPage Build(SceneObject canvas)
    {
        var root = UI.Panel(canvas, "Newspaper", Anchor.TopRight, new Vector2(-20, 12), new Vector2(820, 580), Paper, 6).Object;
        root.AddComponent<CanvasGroup>();
        // NewspaperPage.Show plays this animation by the name "FadeIn", so the two strings must
        // stay equal.
        root.AddComponent<UIAnimation>().Add("FadeIn").Fade(0, 1, 0.35f).Scale(new Vector2(0.3f, 0.3f), Vector2.One, 0.45f, 0, Ease.OutBack);
        var page = root.AddComponent<NewspaperPage>();

        var masthead = Text(root, "Masthead", "THE DAILY UPPERCUT", 46, new Vector2(0, 12), new Vector2(760, 54), TextAnchor.MiddleCenter, Ink);
        masthead.Bold = true;
        Rule(root, 70, 3);
        page.dateLine = Text(root, "DateLine", "", 15, new Vector2(0, 75), new Vector2(760, 20), TextAnchor.MiddleCenter, faded);
        Rule(root, 98, 1);
        page.headline = Text(root, "Headline", "", 50, new Vector2(0, 104), new Vector2(780, 62), TextAnchor.MiddleCenter, Ink);
        page.headline.Bold = true;
        // Headlines differ in length, so the text shrinks to fit; with wrapping off it stays on
        // one line and clear of the subtitle at 166.
        page.headline.AutoSize = true;
        page.headline.WordWrap = false;
        page.subtitle = Text(root, "Subtitle", "", 24, new Vector2(0, 166), new Vector2(780, 34), TextAnchor.MiddleCenter, faded);
        page.subtitle.AutoSize = true;
        Rule(root, 206, 1);

        // The manager is looked up when the button is pressed, not now, so a press without a
        // manager does nothing.
        page.top = Slot(root, "TopPhoto", new Vector2(20, 218), new Vector2(440, 248), () => Fight.manager?.ShareTopScreenshot());
        // Calls UI.Label directly because Text always anchors to the top centre. The big photo
        // ends at 20 + 440 = 460, and the body runs from 478 to 800, leaving 20 of the 820 wide
        // page.
        page.body = UI.Label(root, "Body", "", 18, Anchor.TopLeft, new Vector2(478, 218), new Vector2(322, 178), TextAnchor.UpperLeft, Ink);
        // Shares the body's right edge, 548 + 252 = 800, and starts 6 below its end at 218 + 178 =
        // 396.
        page.bottom = Slot(root, "BottomPhoto", new Vector2(548, 402), new Vector2(252, 142), () => Fight.manager?.ShareBottomScreenshot());
        Text(root, "Caption", "Photos: ringside", 14, new Vector2(-190, 470), new Vector2(440, 20), TextAnchor.MiddleLeft, faded);

        var close = UI.Button(root, "CloseButton", "×", page.Hide, Anchor.TopRight, new Vector2(-8, 8), new Vector2(44, 44), Ink);
        close.Navigation = false;
        // The page stays hidden until Show activates it.
        root.SetActive(false);
        return page;
    }

    /// <summary>
    /// A new slot shows only its placeholder; PhotoSlot.Show swaps in the picture and brings up the
    /// share button when the photo has a saved file.
    /// </summary>
    private static PhotoSlot Slot(SceneObject root, string name, Vector2 at, Vector2 size, Action share)
    {
        var frame = UI.Panel(root, name, Anchor.TopLeft, at, size, photoBack).Object;
        var slot = frame.AddComponent<PhotoSlot>();
        slot.placeholder = UI.Label(frame, "NoPhoto", Localize.Text("No photo"), 20, Anchor.Stretch, Vector2.Zero, Vector2.Zero, TextAnchor.MiddleCenter,
            Color.FromBytes(190, 185, 175)).Object;
        slot.picture = UI.RawImage(frame, "Picture", Anchor.Stretch, Vector2.Zero, new Vector2(-8, -8), null);
        slot.picture.Object.SetActive(false);
        slot.shareButton = UI.Button(frame, "ShareButton", Localize.Text("SHARE"), share, Anchor.BottomRight, new Vector2(-8, -8), new Vector2(120, 40),
            Color.FromBytes(196, 28, 36)).Object;
        slot.shareButton.SetActive(false);
        return slot;
    }

    /// <summary>
    /// Localizes the text itself, so callers pass the English words, and measures x from the page's
    /// centre line.
    /// </summary>
    private static Label Text(SceneObject root, string name, string text, float size, Vector2 at, Vector2 box, TextAnchor alignment, Color color) =>
        UI.Label(root, name, Localize.Text(text), size, Anchor.Top, at, box, alignment, color);

    private static void Rule(SceneObject root, float y, float thickness) =>
        UI.Panel(root, "Rule", Anchor.Top, new Vector2(0, y), new Vector2(780, thickness), Ink).RaycastTarget = false;
}
