/*
 * Decides whether a rules window is due, builds it on first use and keeps it for later showings.
 * Opening and closing both go through ShowRules, which switches the window and the time scale
 * together, so hiding a window directly would leave the game frozen. The club and bare-knuckle
 * windows differ only in field, name, title and lines.
 */
using System.Numerics;

namespace Tamblor.Fighting.Match;

/// <summary>
/// The rules of the club and of bare knuckles, shown before the first such fights: the game stands
/// still while a window is up, and Escape, Enter, the pad's B or its button closes it.
/// </summary>
public partial class Fight
{
    /// <summary>
    /// The highest TotalClubFights count that still brings up the rules: the test is &lt;=, so 0 to
    /// 5 pass and 6 does not.
    /// </summary>
    public const int clubRulesRuns = 5;
    public SceneObject clubRules;
    public SceneObject bnRules;

    public bool IsRulesWindowShown => (clubRules?.ActiveSelf ?? false) || (bnRules?.ActiveSelf ?? false);

    private static readonly string[] clubRuleLines =
    {
        "Beat the club's fighters one after another.",
        "No gloves here: every punch hurts more.",
        "Medkits thrown into the ring give you health back.",
        "The run ends when you stay down.",
    };

    private static readonly string[] bnRuleLines =
    {
        "No gloves: every punch hurts twice as much.",
        "Watch out for what the crowd throws into the ring.",
        "Knock your opponent out!",
    };

    /// <summary>The club rules in the first six club runs, the bare-knuckle rules before the first bare-knuckle fight.</summary>
    private void ShowRulesWhenDue()
    {
        // A club fight never reaches the bare-knuckle test, even with isBareKnuckles set.
        if (isKOTC)
        {
            if (Keys.TotalClubFights.Get() <= clubRulesRuns) ShowClubRules(true);
        }
        else if (isBareKnuckles && Career.currentChampionship != Championships.Bar && Keys.TotalBareKnucklesFights.Get() < 1)
        {
            ShowBNRules(true);
        }
    }

    public void ShowClubRules(bool show) => ShowRules(ref clubRules, "ClubRules", "KING OF THE CLUB", clubRuleLines, show);

    public void ShowBNRules(bool show) => ShowRules(ref bnRules, "BareKnucklesRules", "BARE KNUCKLES", bnRuleLines, show);

    /// <summary>
    /// The window is passed by ref so that the one built here lands in the caller's field and is
    /// reused next time. Closing sets the time scale to 1, not to what it was before.
    /// </summary>
    private void ShowRules(ref SceneObject window, string name, string title, string[] lines, bool show)
    {
        if (show && window == null && hud != null) window = BuildRules(name, title, lines);
        Time.TimeScale = show ? 0f : 1f;
        window?.SetActive(show);
        if (show)
        {
            MyLog.Info("<color=white>--- Showing " + title + " rules ---</color>");
            // Found by the name BuildRules gives the button; focus lets keys or a pad press it
            // without a pointer.
            var ok = window?.FindDeep("OkButton")?.GetComponent<Button>();
            if (ok != null) UINavigation.Focus(ok);
        }
    }

    /// <summary>Closes whichever rules window is up; true when one was.</summary>
    private bool CloseRulesWindow()
    {
        if (clubRules?.ActiveSelf ?? false) ShowClubRules(false);
        else if (bnRules?.ActiveSelf ?? false) ShowBNRules(false);
        else return false;
        return true;
    }

    private SceneObject BuildRules(string name, string title, string[] lines)
    {
        var shade = UI.Panel(hud.canvas.Object, name, Anchor.Stretch, Vector2.Zero, Vector2.Zero, new Color(0, 0, 0, 0.65f)).Object;
        var box = UI.Panel(shade, "Window", Anchor.Center, Vector2.Zero, new Vector2(700, 420), new Color(0.08f, 0.09f, 0.13f, 0.97f), 22).Object;
        var heading = UI.Label(box, "Title", Localize.Text(title), 44, Anchor.StretchTop, new Vector2(0, 22), new Vector2(-40, 60), TextAnchor.MiddleCenter, HudColors.gold);
        heading.Bold = true;
        // Rows start at 104, 156, 208 and 260, each 48 high with 4 between. A fifth would reach
        // 360 of the window's 420, where the button needs its room.
        for (int i = 0; i < lines.Length; i++)
            UI.Label(box, "Rule" + i, "• " + Localize.Text(lines[i]), 26, Anchor.StretchTop, new Vector2(0, 104 + i * 52), new Vector2(-90, 48), TextAnchor.MiddleLeft, Color.White);
        // The name also picks which window the button closes, so renaming "ClubRules" in
        // ShowClubRules means changing it here.
        bool club = name == "ClubRules";
        UI.Button(box, "OkButton", Localize.Text("GOT IT"), () => { if (club) ShowClubRules(false); else ShowBNRules(false); }, Anchor.Bottom, new Vector2(0, -28),
            new Vector2(260, 68), Color.FromBytes(40, 150, 60));
        // Built hidden; ShowRules turns it on.
        shade.SetActive(false);
        return shade;
    }
}
