/*
 * Builds the fight history scene from the entries FightHistory returns. Build creates the camera
 * and services, then the canvas with its HistoryScreen controller, the record line, the table and
 * the back button. Headings and fight cells both go through Cell, which places them by column
 * index, while Texts turns an entry into strings in that same column order. HistoryScreen does the
 * scrolling and leaving afterwards, using the list and button handed to it here.
 */
using System.Numerics;
using Tamblor.Fighting.Statistics;

namespace Tamblor.Menus.History;

/// <summary>
/// "history": the player's last fights, newest first — date, opponent, result and how, the round it
/// ended in, the share of punches landed and the mode — in a list that scrolls, with the record above it.
/// </summary>
public static class HistoryScene
{
    public const string Name = HistoryScreen.SceneName;
    /// <summary>
    /// Also the unit HistoryScreen scrolls by and divides the list's height by, so the spacing of
    /// the rows and the scrolling change together.
    /// </summary>
    public const float RowHeight = 44f;
    private const float TableWidth = 1200f;
    /// <summary>The table fills the screen's height between the record line and the back button.</summary>
    private const float TableTop = 122f, TableBottom = 96f;
    /// <summary>
    /// Headings start at 12 and are 32 high, ending at 44, so a list starting at 50 clears them.
    /// </summary>
    private const float ListTop = 50f, ListBottom = 12f;

    private static readonly Color TableColor = new(0.12f, 0.13f, 0.18f, 0.95f);
    private static readonly Color WinRow = new(0.2f, 0.17f, 0.05f, 0.9f);
    private static readonly Color LossRow = new(1f, 1f, 1f, 0.04f);
    private static readonly Color WinText = Color.FromBytes(255, 215, 5);
    private static readonly Color LossText = Color.FromBytes(235, 95, 85);

    /// <summary>The columns' headings, left edges and widths.</summary>
    public static readonly string[] Headings = { "Date", "Opponent", "Result", "Round", "Accuracy", "Mode" };
    /// <summary>
    /// Indexed together with columnWidth, Headings and the array from Texts; a new column needs an
    /// entry in all four. Each column ends before the next begins, for example 200 + 290 = 490
    /// before 500.
    /// </summary>
    private static readonly float[] columnX = { 20, 200, 500, 745, 835, 995 };
    private static readonly float[] columnWidth = { 170, 290, 240, 80, 150, 160 };

    public static void Build()
    {
        var camera = SceneObject.Create("Main Camera").AddComponent<Camera>();
        camera.Background = new Color(0.07f, 0.08f, 0.11f);
        SceneObject.Create(References.ObjectName).AddComponent<References>();
        Audio.Create();
        Fade.Create();

        var canvas = UI.Canvas("History UI");
        var screen = canvas.Object.AddComponent<HistoryScreen>();
        UI.Panel(canvas.Object, "Band", Anchor.StretchTop, Vector2.Zero, new Vector2(0, 8), MenuStyle.Gold);
        MenuStyle.Heading(canvas.Object, "Title", Localize.Text("FIGHT HISTORY"), 52, Anchor.Top, new Vector2(0, 20), new Vector2(1000, 64), MenuStyle.Gold);

        // Rows keep the order of this list, so newest first depends on what FightHistory returns.
        var entries = FightHistory.Entries();
        // Losses are the remainder, so an entry that is not a win counts as a loss: 10 entries
        // with 6 wins show 4 losses.
        int wins = entries.Count(e => e.IsWin);
        UI.Label(canvas.Object, "Record", Localize.Text("Total Fights") + ": " + entries.Count + "     " + Localize.Text("Wins") + ": " + wins + "     "
            + Localize.Text("Losses") + ": " + (entries.Count - wins), 22, Anchor.Top, new Vector2(0, 84), new Vector2(1000, 30), TextAnchor.MiddleCenter, MenuStyle.Muted);

        // On a stretched axis the negative size is taken off the parent's height: 122 + 96 = 218
        // less. Shifting the centre down by (122 - 96) / 2 = 13 then leaves 122 above and 96
        // below.
        var table = UI.Panel(canvas.Object, "Table", Anchor.StretchCenter, new Vector2(0, (TableTop - TableBottom) / 2),
            new Vector2(TableWidth, -(TableTop + TableBottom)), TableColor, 14).Object;
        for (int c = 0; c < Headings.Length; c++)
        {
            var heading = Cell(table, "Heading" + c, c, 12, Localize.Text(Headings[c]), MenuStyle.Gold);
            heading.Bold = true;
        }
        // Same arithmetic inside the table: 62 less height and a shift of 19 leave 50 above and 12
        // below. The content is 44 per fight, so 20 fights make it 880 high.
        var list = UI.ScrollView(table, "List", Anchor.Stretch, new Vector2(0, (ListTop - ListBottom) / 2), new Vector2(0, -(ListTop + ListBottom)),
            new Vector2(0, entries.Count * RowHeight), Color.Clear);
        list.WheelStep = RowHeight;
        screen.list = list;
        for (int i = 0; i < entries.Count; i++) Row(list.Content.Object, i, entries[i]);
        // The headings and an empty list are still built; this message is laid over the table.
        if (entries.Count == 0)
        {
            UI.Label(table, "Empty", Localize.Text("No fights yet: your fights will be listed here."), 26, Anchor.Center, new Vector2(0, 20), new Vector2(1000, 40),
                TextAnchor.MiddleCenter, MenuStyle.Muted);
        }

        screen.backButton = MenuButton.Build(canvas.Object, "BackButton", "BACK", screen.Back, Anchor.BottomLeft, new Vector2(40, -24), new Vector2(240, 64), 28);
        UI.Label(canvas.Object, "BackHint", Localize.Text("Esc: back"), 18, Anchor.BottomLeft, new Vector2(300, -42), new Vector2(300, 30), TextAnchor.MiddleLeft, MenuStyle.Muted);
        if (entries.Count > 1)
        {
            UI.Label(canvas.Object, "ScrollHint", Localize.Text("Up / Down: scroll"), 18, Anchor.BottomRight, new Vector2(-44, -42), new Vector2(400, 30),
                TextAnchor.MiddleRight, MenuStyle.Muted);
        }
    }

    private static void Row(SceneObject content, int index, HistoryEntry entry)
    {
        // Rows are 44 apart but 38 high, which leaves a gap of 6; row 3 starts at 132.
        var row = UI.Panel(content, "Fight" + index, Anchor.StretchTop, new Vector2(0, index * RowHeight), new Vector2(-24, RowHeight - 6), entry.IsWin ? WinRow : LossRow, 8);
        row.RaycastTarget = false; // the wheel and a drag reach the list behind
        var texts = Texts(entry);
        for (int c = 0; c < texts.Length; c++)
        {
            // Column 2 is the result, the only cell coloured by win or loss.
            var cell = Cell(row.Object, "Cell" + c, c, 3, texts[c], c == 2 ? (entry.IsWin ? WinText : LossText) : Color.White);
            cell.Bold = c is 1 or 2;
        }
    }

    /// <summary>One fight's cells, in the columns' order, as the player reads them.</summary>
    public static string[] Texts(HistoryEntry entry)
    {
        // A knockout win becomes "WIN · K.O." before translation of WIN; when HowText knows no
        // wording, the separator is dropped too and only the result remains.
        string result = Localize.Text(entry.IsWin ? "WIN" : "LOSS");
        string how = HowText(entry.How);
        return new[]
        {
            entry.Date,
            entry.Opponent,
            how.Length > 0 ? result + " · " + how : result,
            entry.Round.ToString(),
            entry.Accuracy + "% (" + entry.Landed + "/" + entry.Thrown + ")",
            Localize.Text(ModeText(entry.Mode)),
        };
    }

    /// <summary>
    /// An unknown value gives an empty string, which Texts checks by length. Only "Decision" is
    /// translated here.
    /// </summary>
    private static string HowText(string how) => how switch
    {
        "ko" => "K.O.",
        "tko" => "T.K.O.",
        "decision" => Localize.Text("Decision"),
        _ => "",
    };

    /// <summary>
    /// Returns the untranslated text, which Texts passes to Localize. An unrecognised mode is shown
    /// as an exhibition.
    /// </summary>
    private static string ModeText(string mode) => mode switch
    {
        "story" => "STORY MODE",
        "quick" => "QUICK FIGHT",
        "club" => "KING OF THE CLUB",
        "first" => "FIRST FIGHT",
        _ => "Exhibition",
    };

    private static Label Cell(SceneObject parent, string name, int column, float y, string text, Color colour)
    {
        var label = UI.Label(parent, name, text, 20, Anchor.TopLeft, new Vector2(columnX[column], y), new Vector2(columnWidth[column], 32),
            column == 3 ? TextAnchor.MiddleCenter : TextAnchor.MiddleLeft, colour);
        // Long text shrinks, down to size 12, instead of wrapping, because a second line would not
        // fit the fixed row height.
        label.AutoSize = true;
        label.MinFontSize = 12;
        label.WordWrap = false;
        label.RichText = false; // the opponent's name is a player's own text
        return label;
    }
}
