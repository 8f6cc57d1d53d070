/*
 * Fills the body it is given with a count of earned achievements and a scrolling list below it.
 * Build makes one pass over Achievements.All and calls Row for each entry, which takes its look
 * from LocalRecords. Nothing is kept or refreshed afterwards, so the list shows the records as
 * they were when it was built.
 */
using System.Numerics;

namespace Tamblor.Menus.GameServices;

/// <summary>Every achievement in a list: a medal, its title and how it is earned, and when it was.</summary>
public static class AchievementsPage
{
    /// <summary>
    /// The distance from one row's top to the next, and also the step ServicesScreen scrolls by, so
    /// one key press moves the list exactly one row.
    /// </summary>
    public const float RowHeight = 74f;
    private static readonly Color earnedRow = new(0.16f, 0.14f, 0.05f, 0.95f);
    private static readonly Color lockedRow = new(0.11f, 0.11f, 0.14f, 0.95f);
    private static readonly Color lockedMedal = new(0.3f, 0.3f, 0.34f);

    public static void Build(SceneObject body)
    {
        var all = Achievements.All;
        int earned = all.Count(a => LocalRecords.IsUnlocked(a.Id));
        UI.Label(body, "Count", Localize.Text("Earned") + ": " + earned + " / " + all.Length, 22, Anchor.StretchTop, new Vector2(0, -10), new Vector2(-24, 30),
            TextAnchor.MiddleRight, MenuStyle.Gold);
        // The content is as tall as all the rows together: 10 achievements make 740.
        var scroll = UI.ScrollView(body, "List", Anchor.Stretch, new Vector2(0, 20), new Vector2(0, -40), new Vector2(0, all.Length * RowHeight), Color.Clear);
        for (int i = 0; i < all.Length; i++) Row(scroll.Content.Object, i, all[i]);
    }

    private static void Row(SceneObject content, int index, AchievementInfo info)
    {
        string date = LocalRecords.UnlockedOn(info.Id);
        // An empty date stands for not earned yet, and every colour and text below follows from
        // this.
        bool earned = date.Length > 0;
        // The panel is 8 shorter than the pitch, which leaves the gap: row 2 starts at 148 and
        // ends at 214, row 3 starts at 222.
        var row = UI.Panel(content, info.Id, Anchor.StretchTop, new Vector2(0, index * RowHeight), new Vector2(-24, RowHeight - 8), earned ? earnedRow : lockedRow, 10);
        row.RaycastTarget = false;
        var medal = UI.Panel(row.Object, "Medal", Anchor.Left, new Vector2(14, 0), new Vector2(48, 48), earned ? MenuStyle.Gold : lockedMedal, 24);
        UI.Label(medal.Object, "Star", earned ? "★" : "?", 30, Anchor.Stretch, Vector2.Zero, Vector2.Zero, TextAnchor.MiddleCenter, earned ? MenuStyle.Ink : MenuStyle.Muted);
        var title = UI.Label(row.Object, "Title", Localize.Text(info.Title), 26, Anchor.TopLeft, new Vector2(80, 6), new Vector2(600, 32), TextAnchor.MiddleLeft,
            earned ? Color.White : MenuStyle.Muted);
        title.Bold = true;
        UI.Label(row.Object, "Description", Localize.Text(info.Description), 19, Anchor.TopLeft, new Vector2(80, 36), new Vector2(640, 26), TextAnchor.MiddleLeft,
            new Color(0.85f, 0.85f, 0.85f));
        UI.Label(row.Object, "Date", earned ? date : Localize.Text("Not yet"), 19, Anchor.Right, new Vector2(-18, 0), new Vector2(200, 30), TextAnchor.MiddleRight,
            earned ? MenuStyle.Gold : MenuStyle.Muted);
    }
}
