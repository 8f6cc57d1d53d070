/*
 * Builds and fills two separate interval panels: a table comparing both corners' punches in one
 * round, and a strip with a speaker's name and line. Build must come first, since it creates every
 * label once and leaves both panels hidden. Show then only rewrites the texts, taking each column
 * from Values, and makes the table visible; ShowAdvice does the same for the strip and plays its
 * entrance. The two share a holder but not their visibility, so either can be up alone, and Hide
 * takes down both.
 */
using System.Numerics;

namespace Tamblor.Fighting.Statistics;

/// <summary>
/// The interval's numbers: the round just fought, side by side for both corners (the player on the
/// left), and under the ring the trainer's line for the next round.
/// </summary>
public sealed class RoundStatsPanel : Behaviour
{
    public const float Width = 500f;
    private const float RowHeight = 27f;
    /// <summary>
    /// Top of the first row, clear of the corner stripes, which end at 40 + 28 = 68.
    /// </summary>
    private const float FirstRow = 78f;

    /// <summary>The rows, each shown through the localization: four punches (landed/thrown), then the rest.</summary>
    public static readonly string[] RowNames = { "Jab", "Cross", "Hook", "Uppercut", "Accuracy", "Blocked", "Knockdowns", "Damage" };

    public SceneObject panel;
    public Label title;
    public readonly Label[] names = new Label[FightStatistics.Boxers];
    /// <summary>
    /// Indexed by row, then side; the rows run parallel to RowNames and to the array Values
    /// returns.
    /// </summary>
    public readonly Label[,] values = new Label[RowNames.Length, FightStatistics.Boxers];
    public SceneObject advice;
    public Label adviceSpeaker;
    public Label adviceLine;

    public bool IsShown => panel != null && panel.ActiveSelf;
    /// <summary>
    /// Reads as false before Build has made the strip, as IsShown does for the table.
    /// </summary>
    public bool IsAdviceShown => advice != null && advice.ActiveSelf;

    public static RoundStatsPanel Build(SceneObject root)
    {
        var holder = UI.Rect(root, "RoundStats").Object;
        var stats = holder.AddComponent<RoundStatsPanel>();
        // The height follows the row count: with eight rows, 78 + 8 * 27 + 12 = 306, so a new row
        // name makes the panel taller by itself.
        float height = FirstRow + RowNames.Length * RowHeight + 12;
        stats.panel = UI.Panel(holder, "RoundStatsPanel", Anchor.TopLeft, new Vector2(24, 16), new Vector2(Width, height), HudColors.plate, 14).Object;
        stats.panel.GetComponent<UIImage>().RaycastTarget = false;
        stats.title = Text(stats.panel, "Title", 24, Anchor.StretchTop, new Vector2(0, 6), new Vector2(-20, 30), TextAnchor.MiddleCenter, HudColors.gold);
        stats.title.Bold = true;
        for (int side = 0; side < FightStatistics.Boxers; side++)
        {
            bool left = side == 0;
            // With a width of 500 the left stripe spans 16 to 244 and the right one 256 to 484,
            // leaving a gap of 12 around the middle.
            var stripe = UI.Panel(stats.panel, "Corner" + side, Anchor.TopLeft, new Vector2(left ? 16 : Width / 2 + 6, 40), new Vector2(Width / 2 - 22, 28),
                (left ? HudColors.corner0 : HudColors.corner1).WithAlpha(0.85f), 6);
            stripe.RaycastTarget = false;
            var name = Text(stripe.Object, "Name", 19, Anchor.Stretch, Vector2.Zero, new Vector2(-16, 0), TextAnchor.MiddleCenter, Color.White);
            name.Bold = true;
            name.AutoSize = true;
            name.MinFontSize = 11;
            name.WordWrap = false;
            name.RichText = false; // names are the players' own text
            stats.names[side] = name;
        }
        for (int row = 0; row < RowNames.Length; row++)
        {
            float y = FirstRow + row * RowHeight;
            // Even rows get a faint band, made before the row's labels.
            if (row % 2 == 0) UI.Panel(stats.panel, "Row" + row, Anchor.TopLeft, new Vector2(10, y - 2), new Vector2(Width - 20, RowHeight), new Color(1, 1, 1, 0.05f), 5).RaycastTarget = false;
            var name = Text(stats.panel, "RowName" + row, 18, Anchor.TopLeft, new Vector2(Width / 2 - 90, y), new Vector2(180, RowHeight - 4), TextAnchor.MiddleCenter, HudColors.lightGrey);
            name.Text = Localize.Text(RowNames[row]);
            name.AutoSize = true;
            name.MinFontSize = 11;
            name.WordWrap = false;
            for (int side = 0; side < FightStatistics.Boxers; side++)
            {
                // The values flank the centred row name, which spans 160 to 340: the left column
                // covers 24 to 154 and the right one 346 to 476, each aligned to its outer edge.
                var value = Text(stats.panel, "Value" + row + "_" + side, 20, Anchor.TopLeft, new Vector2(side == 0 ? 24 : Width / 2 + 96, y),
                    new Vector2(Width / 2 - 120, RowHeight - 4), side == 0 ? TextAnchor.MiddleLeft : TextAnchor.MiddleRight, Color.White);
                value.Bold = true;
                value.AutoSize = true;
                value.MinFontSize = 11;
                value.WordWrap = false;
                stats.values[row, side] = value;
            }
        }
        stats.panel.SetActive(false);
        // Needs the component itself, because the strip's objects go into its instance fields; the
        // holder, not the table, is the parent, so hiding the table leaves the strip alone.
        stats.BuildAdvice(holder);
        return stats;
    }

    private void BuildAdvice(SceneObject holder)
    {
        advice = UI.Panel(holder, "CornerAdvice", Anchor.Bottom, new Vector2(0, -66), new Vector2(960, 84), HudColors.plate, 14).Object;
        advice.GetComponent<UIImage>().RaycastTarget = false;
        var stripe = UI.Panel(advice, "Stripe", Anchor.StretchLeft, Vector2.Zero, new Vector2(8, -16), HudColors.corner0, 4);
        stripe.RaycastTarget = false;
        adviceSpeaker = Text(advice, "Speaker", 18, Anchor.StretchTop, new Vector2(10, 6), new Vector2(-60, 24), TextAnchor.MiddleLeft, HudColors.gold);
        adviceSpeaker.Bold = true;
        adviceSpeaker.RichText = false;
        adviceLine = Text(advice, "Line", 24, Anchor.StretchBottom, new Vector2(10, -8), new Vector2(-60, 48), TextAnchor.MiddleLeft, Color.White);
        adviceLine.Bold = true;
        adviceLine.AutoSize = true;
        adviceLine.MinFontSize = 14;
        advice.AddComponent<CanvasGroup>();
        // The move ends at (0, -66), the position the strip was built with; change both together
        // or it will come to rest somewhere other than where it was laid out.
        advice.AddComponent<UIAnimation>().Add("FadeIn").Fade(0, 1, 0.3f).Move(new Vector2(0, -30), new Vector2(0, -66), 0.35f, 0, Ease.OutBack);
        advice.SetActive(false);
    }

    /// <summary>
    /// Labels start with empty text, to be filled by the caller or a later Show, and all get a
    /// shadow.
    /// </summary>
    private static Label Text(SceneObject parent, string name, float size, Anchor anchor, Vector2 position, Vector2 box, TextAnchor alignment, Color colour)
    {
        var label = UI.Label(parent, name, "", size, anchor, position, box, alignment, colour);
        label.Shadow = true;
        return label;
    }

    /// <summary>The numbers of <paramref name="round"/> for both corners.</summary>
    public void Show(int round, string[] boxerNames, RoundRecord[] records)
    {
        title.Text = Localize.Text("ROUND") + " " + round;
        for (int side = 0; side < FightStatistics.Boxers; side++)
        {
            names[side].Text = boxerNames[side];
            // Both arrays hold the player's side at 0 and the opponent's at 1, so 1 - side is the
            // other corner; its record is needed for the Blocked row.
            var texts = Values(records[side], records[1 - side]);
            for (int row = 0; row < RowNames.Length; row++) values[row, side].Text = texts[row];
        }
        panel.SetActive(true);
    }

    /// <summary>One corner's column: landed/thrown for each punch, the share landed, the punches it blocked, its knockdowns and the health it took.</summary>
    public static string[] Values(RoundRecord self, RoundRecord other)
    {
        var texts = new string[RowNames.Length];
        // Fills rows 0 to 3, so the first four row names must keep the order of the punch type
        // indexes; 3 landed of 7 thrown reads "3/7".
        for (int t = 0; t < RoundRecord.PunchTypes; t++) texts[t] = self.landed[t] + "/" + self.thrown[t];
        texts[4] = self.AccuracyPercent + "%";
        // A blocked punch is counted on the record of the boxer who threw it, so the blocks this
        // corner made are in the other's record.
        texts[5] = other.Blocked.ToString();
        texts[6] = self.knockdowns.ToString();
        // MathF.Round takes halves to the even number: 12.5 shows as 12 and 13.5 as 14.
        texts[7] = ((int)MathF.Round(self.Damage)).ToString();
        return texts;
    }

    public void ShowAdvice(string speaker, string line)
    {
        adviceSpeaker.Text = speaker;
        adviceLine.Text = line;
        // The texts are set first, so the strip never appears with the previous advice.
        advice.SetActive(true);
        advice.GetComponent<UIAnimation>().Play("FadeIn");
    }

    public void Hide()
    {
        // The null checks let Hide be called before Build has filled the fields.
        panel?.SetActive(false);
        advice?.SetActive(false);
    }
}
