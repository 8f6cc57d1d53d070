using System.Numerics;

namespace Tamblor.Fighting.KingOfTheClub;

/// <summary>The end of a club run on screen: the fight's result, and the crown window for a cleared queue.</summary>
public static class ClubResults
{
    public const string WindowName = "ClubVictoryWindow";

    public static void Show(Fight fight, bool playerWon)
    {
        // The result banner, the score report and the leaderboards card come with the fight's own result.
        fight.ShowWinnerAndMenu();
        if (playerWon) ShowVictoryWindow(fight);
    }

    private static void ShowVictoryWindow(Fight fight)
    {
        // The crown plate lies over the fight's result banner, which comes back with the game-over panel.
        var banner = fight.hud?.resultBanner;
        if (banner == null) return;
        var window = banner.FindDeep(WindowName) ?? Build(banner);
        window.Find("Title").GetComponent<Label>().Text = KOTCTranslate.Title();
        window.Find("Name").GetComponent<Label>().Text = RichTextSafe.Name(fight.fighter[0].name.ToUpperInvariant());
        window.Find("Score").GetComponent<Label>().Text = fight.score + " " + Localize.Text("opponents") + " " + Localize.Text("DEFEATED");
        window.SetActive(true);
        window.GetComponent<UIAnimation>()?.Play("FadeIn");
    }

    private static SceneObject Build(SceneObject banner)
    {
        var window = UI.Panel(banner, WindowName, Anchor.Center, new Vector2(0, -30), new Vector2(760, 250), new Color(0.07f, 0.05f, 0.03f, 1f), 26).Object;
        window.GetComponent<UIImage>().RaycastTarget = false;
        Crown(window);
        var title = UI.Label(window, "Title", "", 60, Anchor.StretchTop, new Vector2(0, 78), new Vector2(-40, 76), TextAnchor.MiddleCenter, HudColors.gold);
        title.Bold = true;
        title.Outline = true;
        title.OutlineWidth = 4;
        var name = UI.Label(window, "Name", "", 34, Anchor.StretchTop, new Vector2(0, 152), new Vector2(-40, 44), TextAnchor.MiddleCenter, Color.White);
        name.Bold = true;
        UI.Label(window, "Score", "", 28, Anchor.StretchTop, new Vector2(0, 198), new Vector2(-40, 36), TextAnchor.MiddleCenter, HudColors.lightGrey);
        window.AddComponent<CanvasGroup>();
        window.AddComponent<UIAnimation>().Add("FadeIn").Fade(0, 1, 0.4f).Scale(new Vector2(0.6f, 0.6f), Vector2.One, 0.45f, 0, Ease.OutBack);
        window.SetActive(false);
        return window;
    }

    /// <summary>A gold crown of five points over a band, drawn with panels.</summary>
    private static void Crown(SceneObject window)
    {
        var crown = UI.Rect(window, "Crown", Anchor.Top, new Vector2(0, 14), new Vector2(150, 64)).Object;
        UI.Panel(crown, "Band", Anchor.Bottom, new Vector2(0, 0), new Vector2(150, 24), HudColors.gold, 5);
        for (int i = 0; i < 5; i++)
        {
            float x = (i - 2) * 32f;
            float height = i == 2 ? 52f : i % 2 == 0 ? 34f : 42f;
            UI.Panel(crown, "Point" + i, Anchor.Bottom, new Vector2(x, -18), new Vector2(18, height), HudColors.gold, 9);
            UI.Panel(crown, "Jewel" + i, Anchor.Bottom, new Vector2(x, -8 - height), new Vector2(14, 14), i == 2 ? Color.FromBytes(200, 30, 40) : Color.FromBytes(40, 120, 200), 7);
        }
    }
}
