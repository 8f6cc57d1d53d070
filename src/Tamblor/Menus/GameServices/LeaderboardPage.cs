/*
 * Shows one board of LocalRecords in a fixed grid of labels. Build creates the labels once and
 * calls Show, which writes the board at boardIndex into them. Turn moves boardIndex and calls Show
 * again, so changing boards only rewrites texts and colours. The arrow buttons call Turn, and so
 * does ServicesScreen for the Left and Right keys and the pad.
 */
using System.Numerics;

namespace Tamblor.Menus.GameServices;

/// <summary>One leaderboard at a time: its ten best scores with name and date; the arrows turn to the next board.</summary>
public sealed class LeaderboardPage : Behaviour
{
    private const float RowHeight = 30f;
    private const float TableTop = 96f;
    private const float Width = 900f;

    public int boardIndex;
    public Label title;
    public Label description;
    public Label empty;
    /// <summary>
    /// Indexed by row, then by column in the order of Headings. Build fills every cell, and Show
    /// relies on that.
    /// </summary>
    public Label[,] cells = new Label[LocalRecords.BoardSize, 4];

    /// <summary>The table's column headings, in English: each goes through the localization.</summary>
    public static readonly string[] Headings = { "#", "Name", "Score", "Date" };

    public string BoardId => Leaderboards.All[boardIndex].Id;

    public static void Build(SceneObject body, string leaderboardId)
    {
        var page = body.AddComponent<LeaderboardPage>();
        page.boardIndex = Leaderboards.IndexOf(leaderboardId);
        var previous = MenuButton.Build(body, "PreviousBoard", "<", () => page.Turn(-1), Anchor.TopLeft, new Vector2(20, 0), new Vector2(64, 56));
        var next = MenuButton.Build(body, "NextBoard", ">", () => page.Turn(1), Anchor.TopRight, new Vector2(-20, 0), new Vector2(64, 56));
        previous.Navigation = next.Navigation = false; // Left and Right turn the boards themselves
        page.title = MenuStyle.Heading(body, "BoardTitle", "", 32, Anchor.Top, new Vector2(0, 0), new Vector2(700, 40), Color.White);
        page.description = UI.Label(body, "BoardDescription", "", 18, Anchor.Top, new Vector2(0, 40), new Vector2(700, 24), TextAnchor.MiddleCenter, MenuStyle.Muted);

        for (int c = 0; c < 4; c++)
        {
            // Row -1 puts the headings one row above the table, at 96 - 30 = 66, in line with the
            // columns below.
            var h = Cell(body, "Heading" + c, -1, c);
            h.Text = Localize.Text(Headings[c]);
            h.Color = MenuStyle.Gold;
            h.Bold = true;
        }
        for (int r = 0; r < LocalRecords.BoardSize; r++)
        {
            var stripe = UI.Panel(body, "Row" + r, Anchor.Top, new Vector2(0, TableTop + r * RowHeight), new Vector2(Width, RowHeight - 4),
                r % 2 == 0 ? new Color(1, 1, 1, 0.06f) : new Color(1, 1, 1, 0.02f), 6);
            stripe.RaycastTarget = false;
            for (int c = 0; c < 4; c++) page.cells[r, c] = Cell(body, "Cell" + r + "_" + c, r, c);
        }
        page.empty = UI.Label(body, "Empty", Localize.Text("No scores yet: fight to post one."), 24, Anchor.Top, new Vector2(0, 190), new Vector2(700, 40),
            TextAnchor.MiddleCenter, MenuStyle.Muted);
        // Comes last because Show writes to the title, the description, the cells and the empty
        // notice, which must all exist by then.
        page.Show();
    }

    /// <summary>
    /// Left edges and widths by column; Cell adds 30 to each edge. The score runs from 590 to 720
    /// and is right-aligned, so the date starts at 730 to keep 10 between them.
    /// </summary>
    private static readonly float[] columnX = { 40, 110, 560, 700 };
    private static readonly float[] columnWidth = { 60, 440, 130, 200 };

    private static Label Cell(SceneObject body, string name, int row, int column)
    {
        var label = UI.Label(body, name, "", 20, Anchor.TopLeft, new Vector2(columnX[column] + 30, TableTop + row * RowHeight),
            new Vector2(columnWidth[column], RowHeight - 4), column == 2 ? TextAnchor.MiddleRight : TextAnchor.MiddleLeft, Color.White);
        label.RichText = false; // names are the players' own text
        return label;
    }

    public void Turn(int step)
    {
        int count = Leaderboards.All.Length;
        // The remainder in C# keeps the sign, so count is added before the second one. With 3
        // boards, -1 from board 0 gives -1, then 2: the last board. +1 from board 2 gives 0.
        boardIndex = ((boardIndex + step) % count + count) % count;
        Show();
    }

    /// <summary>Writes the current board's entries into the rows.</summary>
    public void Show()
    {
        var info = Leaderboards.All[boardIndex];
        title.Text = Localize.Text(info.Title);
        description.Text = Localize.Text(info.Description) + "  (" + (boardIndex + 1) + "/" + Leaderboards.All.Length + ")";
        var board = LocalRecords.Board(info.Id);
        for (int r = 0; r < LocalRecords.BoardSize; r++)
        {
            // Rows past the end of a short board are blanked, which also wipes what the previous
            // board left there. Entries beyond BoardSize are not shown.
            bool has = r < board.Count;
            cells[r, 0].Text = has ? (r + 1).ToString() : "";
            cells[r, 1].Text = has ? board[r].Name : "";
            cells[r, 2].Text = has ? board[r].Score.ToString() : "";
            cells[r, 3].Text = has ? board[r].Date : "";
            // White has to be set again too, since the same label serves every board and may still
            // be gold from the last one.
            cells[r, 0].Color = r == 0 && has ? MenuStyle.Gold : Color.White;
        }
        empty.Object.SetActive(board.Count == 0);
    }
}
