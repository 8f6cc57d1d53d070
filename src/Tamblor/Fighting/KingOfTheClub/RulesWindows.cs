/*
 * Builds and toggles two modal rules windows on the fight HUD's canvas, and stops game time while
 * one is up. Showing and closing both go through Show, whether the call comes from a public
 * method, CloseOpen or the OK button, so the time scale and the window's visibility change
 * together. A window is built on first showing, then only hidden and reused; its object name is
 * the key by which later calls find it.
 */
using System.Numerics;

namespace Tamblor.Fighting.KingOfTheClub;

/// <summary>
/// The windows that explain the club's and bare knuckles' rules before the first such fights. While
/// one is up the game's time stands still.
/// </summary>
public static class RulesWindows
{
    public const string ClubRulesName = "ClubRules", BareKnucklesRulesName = "BNRules";
    /// <summary>The club rules show in the first runs on a device, up to this many recorded before.</summary>
    public const int ClubRunsWithRules = 5;

    /// <summary>
    /// The bound is inclusive: with 5 runs counted the rules still show, with 6 they don't.
    /// </summary>
    public static bool ShouldShowClubRules => Keys.TotalClubFights.Get() <= ClubRunsWithRules;
    public static bool ShouldShowBareKnucklesRules => Keys.TotalBareKnucklesFights.Get() < 1 && Career.currentChampionship != 11;

    public static void ShowClubRules(Fight fight, bool show) => Show(fight, show, ClubRulesName, "KING OF THE CLUB",
        "Beat as many club fighters as you can. There are no rounds and no time limit: the next fighter climbs in as soon as one falls. Step on the medkits the crowd throws in to heal. Fall once and your run is over!");

    public static void ShowBNRules(Fight fight, bool show) => Show(fight, show, BareKnucklesRulesName, "BARE KNUCKLES",
        "No gloves tonight: every punch hurts twice as much. Keep your guard up, and watch the crowd: late in a round it throws things into the ring!");

    /// <summary>The open rules window, if any.</summary>
    public static SceneObject Open(Fight fight)
    {
        var canvas = fight.hud?.canvas?.Object;
        foreach (var name in new[] { ClubRulesName, BareKnucklesRulesName })
        {
            var window = canvas?.FindDeep(name);
            // A closed window stays on the canvas deactivated, so finding it by name isn't enough;
            // it must also be active.
            if (window != null && window.ActiveSelf) return window;
        }
        return null;
    }

    /// <summary>Closes whichever rules window is open; true when there was one.</summary>
    public static bool CloseOpen(Fight fight)
    {
        var open = Open(fight);
        if (open == null) return false;
        // Open returns only the two named windows, so anything but the club's is the bare knuckles
        // one.
        if (open.Name == ClubRulesName) ShowClubRules(fight, false);
        else ShowBNRules(fight, false);
        return true;
    }

    private static void Show(Fight fight, bool show, string name, string title, string text)
    {
        // Set before the early returns below, so closing restarts time even when the canvas or the
        // window doesn't exist.
        Time.TimeScale = show ? 0f : 1f;
        var canvas = fight.hud?.canvas?.Object;
        if (canvas == null) return;
        var window = canvas.FindDeep(name);
        if (window == null)
        {
            if (!show) return;
            // Title and text are localized here once; later showings reuse them as built. The OK
            // button calls back into Show, which also restarts time.
            window = Build(canvas, name, title, text, () => Show(fight, false, name, title, text));
        }
        window.SetActive(show);
        if (show)
        {
            var ok = window.FindDeep("OkButton")?.GetComponent<Button>();
            if (ok != null) UINavigation.Focus(ok);
        }
    }

    private static SceneObject Build(SceneObject canvas, string name, string title, string text, Action close)
    {
        // The full-canvas shade carries the lookup name and parents the box, so toggling it hides
        // everything at once.
        var shade = UI.Panel(canvas, name, Anchor.Stretch, Vector2.Zero, Vector2.Zero, new Color(0, 0, 0, 0.62f)).Object;
        var box = UI.Panel(shade, "Window", Anchor.Center, Vector2.Zero, new Vector2(720, 400), new Color(0.08f, 0.09f, 0.13f, 0.96f), 22).Object;
        var heading = UI.Label(box, "Title", Localize.Text(title), 46, Anchor.StretchTop, new Vector2(0, 22), new Vector2(-40, 64), TextAnchor.MiddleCenter, HudColors.gold);
        heading.Bold = true;
        UI.Label(box, "Rules", Localize.Text("RULES"), 24, Anchor.StretchTop, new Vector2(0, 84), new Vector2(-40, 30), TextAnchor.MiddleCenter, HudColors.lightGrey).Bold = true;
        UI.Label(box, "Text", Localize.Text(text), 27, Anchor.StretchTop, new Vector2(0, 124), new Vector2(-70, 170));
        UI.Button(box, "OkButton", Localize.Text("OK"), close, Anchor.Bottom, new Vector2(0, -30), new Vector2(240, 68), Color.FromBytes(40, 150, 60));
        return shade;
    }
}
