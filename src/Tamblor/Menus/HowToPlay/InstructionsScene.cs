/*
 * Lays out the how-to-play page as a fixed table of controls, three tips and one button. Build
 * takes the table's rows from RowsNow, which depends on the punch mode, and passes the texts
 * through Localize as it creates the labels. The Instructions component on the canvas handles the
 * button and the back key, and sets the button's final caption when it starts.
 */
using System.Numerics;

namespace Tamblor.Menus.HowToPlay;

/// <summary>
/// The "instructions" page: what each action is on the keyboard, on a game controller and with
/// the mouse (or a finger), and a few words on how a fight is won.
/// </summary>
public static class InstructionsScene
{
    public const string Name = Instructions.SceneName;

    private static readonly Color Gold = Color.FromBytes(245, 190, 50);
    private static readonly Color RowColor = new(1f, 1f, 1f, 0.05f);

    /// <summary>Action, keyboard, game controller, mouse or touch.</summary>
    public static readonly string[][] Rows =
    {
        new[] { "Move", "W A S D  or  arrow keys", "Left stick  or  d-pad", "Drag the on-screen stick" },
        new[] { "Jab", "J  or  Z", "X  (left button)", "JAB button" },
        new[] { "Cross", "L  or  X", "Y  (top button)", "CROSS button" },
        new[] { "Hook", "U  or  C", "A  (bottom button)", "HOOK button" },
        new[] { "Uppercut", "O  or  V", "B  (right button)", "UPPERCUT button" },
        new[] { "Guard", "Hold SPACE  or  I", "Hold a shoulder or trigger", "Hold the GUARD button" },
        new[] { "Charged punch", "Hold a punch key, let go", "Hold a punch button, let go", "Hold a punch button, let go" },
        new[] { "Pause / back", "ESC", "Start (B in the menus)", "The pause button" },
    };

    /// <summary>The charged punch as the tap punch mode plays it, in place of holding.</summary>
    public static readonly string[] TapModeCharge = { "Charged punch", "SHIFT, then tap a punch key", "Press the right stick, then a punch", "CHARGE button, then a punch" };

    /// <summary>The rows for the punch mode in force.</summary>
    public static string[][] RowsNow() => PunchMode.isTap ? Rows.Select(r => r[0] == TapModeCharge[0] ? TapModeCharge : r).ToArray() : Rows;

    /// <summary>
    /// Each tip is one line of the page and also the text handed to Localize, so rewording it
    /// changes what is looked up.
    /// </summary>
    public static readonly string[] Tips =
    {
        "Every punch costs stamina: a tired boxer hits softly. Step back and guard to breathe.",
        "Three falls in one round end the fight. Get up in time when you go down!",
        "A fight that goes the distance is decided by the three judges.",
    };

    public static void Build()
    {
        var camera = SceneObject.Create("Main Camera").AddComponent<Camera>();
        camera.Background = new Color(0.07f, 0.08f, 0.11f);
        Fade.Create();

        var canvas = UI.Canvas("Instructions UI");
        // Created ahead of the button, which needs its Continue method as the click handler.
        var instructions = canvas.Object.AddComponent<Instructions>();
        UI.Panel(canvas.Object, "Band", Anchor.StretchTop, Vector2.Zero, new Vector2(0, 8), Gold);
        var title = UI.Label(canvas.Object, "Title", Localize.Text("HOW TO PLAY"), 52, Anchor.Top, new Vector2(0, 26), new Vector2(1000, 64), TextAnchor.MiddleCenter, Gold);
        title.Bold = true;
        title.Shadow = true;

        var table = UI.Panel(canvas.Object, "Controls", Anchor.Top, new Vector2(0, 104), new Vector2(1200, 440), new Color(0.12f, 0.13f, 0.18f, 0.95f), 14);
        // The first column, the action names, has no heading. This array and the two below are
        // read by the same index.
        string[] heads = { "", "KEYBOARD", "GAME CONTROLLER", "MOUSE OR TOUCH" };
        // Columns end 10 before the next one starts, as in 20 + 200 = 220 before 230; the last
        // ends at 1180 in a 1200 wide table.
        float[] columnX = { 20, 230, 560, 880 };
        float[] columnW = { 200, 320, 310, 300 };
        for (int c = 0; c < heads.Length; c++)
        {
            var head = UI.Label(table.Object, "Head" + c, Localize.Text(heads[c]), 22, Anchor.TopLeft, new Vector2(columnX[c], 14), new Vector2(columnW[c], 32),
                TextAnchor.MiddleLeft, Gold);
            head.Bold = true;
        }
        // Read once, so the page shows the punch mode in force when it was built. RowsNow finds
        // the row to swap by comparing its first cell with that of TapModeCharge, so those two
        // names must stay identical or the tap instructions will not appear.
        var rows = RowsNow();
        for (int r = 0; r < rows.Length; r++)
        {
            // Eight rows fit: the last starts at 54 + 7 * 47 = 383 and ends at 419 of 440. A ninth
            // would end at 466, below the panel.
            float y = 54 + r * 47;
            // Even rows get a faint band, starting 4 above the text and 44 high. It is created
            // before the row's cells and takes no pointer hits.
            if (r % 2 == 0) UI.Panel(table.Object, "Row" + r, Anchor.StretchTop, new Vector2(0, y - 4), new Vector2(-20, 44), RowColor, 8).RaycastTarget = false;
            for (int c = 0; c < rows[r].Length; c++)
            {
                // Cells are placed by index in columnX and columnW, so a row may hold at most
                // four. The action name is larger and bold.
                var cell = UI.Label(table.Object, "Cell" + r + "_" + c, Localize.Text(rows[r][c]), c == 0 ? 24 : 21, Anchor.TopLeft, new Vector2(columnX[c], y),
                    new Vector2(columnW[c], 36), TextAnchor.MiddleLeft);
                cell.Bold = c == 0;
                // Translations longer than the column shrink to one line instead of wrapping into
                // the next row.
                cell.AutoSize = true;
                cell.WordWrap = false;
            }
        }

        // The table ends at 104 + 440 = 544, so the tips start at 560 and follow every 32, at 560,
        // 592 and 624.
        for (int t = 0; t < Tips.Length; t++)
        {
            // The coloured bullet is added outside Localize, which keeps markup out of the text
            // being looked up.
            var tip = UI.Label(canvas.Object, "Tip" + t, "<color=#F5BE32>•</color>  " + Localize.Text(Tips[t]), 21, Anchor.Top, new Vector2(0, 560 + t * 32),
                new Vector2(1200, 30), TextAnchor.MiddleLeft, new Color(1, 1, 1, 0.85f));
            tip.Shadow = true;
        }

        // This caption is provisional: Instructions.Start replaces it with BACK unless the stored
        // tutorial value is 0. Continue makes the same check on the click, so caption and action
        // follow one rule.
        instructions.continueButton = UI.Button(canvas.Object, "ContinueButton", Localize.Text("FIRST FIGHT"), instructions.Continue, Anchor.BottomRight,
            new Vector2(-24, -20), new Vector2(260, 68), Color.FromHex("#1E8A44"));
        UI.Label(canvas.Object, "BackHint", Localize.Text("Esc: back"), 18, Anchor.BottomLeft, new Vector2(24, -36), new Vector2(300, 30), TextAnchor.MiddleLeft,
            new Color(1, 1, 1, 0.6f));
    }
}
