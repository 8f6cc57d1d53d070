using System.Numerics;

namespace Tamblor.Menus.GameServices;

/// <summary>
/// The achievements or the leaderboards of this computer, over whatever scene is on: a modal window
/// that closes with Escape, Enter, the pad's B or its button. On the leaderboards, Left and Right
/// (or the arrows on screen) go from board to board.
/// </summary>
public sealed class ServicesScreen : Behaviour
{
    public const string AchievementsName = "AchievementsScreen";
    public const string LeaderboardsName = "LeaderboardsScreen";

    /// <summary>The screen on now, if any.</summary>
    public static ServicesScreen open;

    public LeaderboardPage boards;
    public ScrollView list;

    /// <summary>The frame it was closed on: the back key of that frame was this screen's, not the scene's.</summary>
    private static int closedOnFrame = -1;

    /// <summary>Whether the back key of this frame belongs to a services screen (open now or closed by it).</summary>
    public static bool TookBackKey => open != null || closedOnFrame == Time.FrameCount;

    public static ServicesScreen OpenAchievements() => Open(AchievementsName, "ACHIEVEMENTS", AchievementsPage.Build);

    public static ServicesScreen OpenLeaderboards(string leaderboardId)
    {
        var screen = Open(LeaderboardsName, "LEADERBOARDS", body => LeaderboardPage.Build(body, leaderboardId));
        screen.boards = screen.Object.GetComponentInChildren<LeaderboardPage>();
        return screen;
    }

    private static ServicesScreen Open(string name, string title, Action<SceneObject> fill)
    {
        open?.Close();
        var canvas = UI.Canvas(name, 15);
        canvas.Modal = true;
        var root = canvas.Object;
        UI.Panel(root, "Shade", Anchor.Stretch, Vector2.Zero, Vector2.Zero, MenuStyle.Dim);
        var frame = UI.Panel(root, "Frame", Anchor.Center, Vector2.Zero, new Vector2(1048, 648), MenuStyle.Gold, 20);
        var box = UI.Panel(frame.Object, "Box", Anchor.Stretch, Vector2.Zero, new Vector2(-8, -8), MenuStyle.Window, 17);
        MenuStyle.Heading(box.Object, "Title", Localize.Text(title), 44, Anchor.Top, new Vector2(0, 22), new Vector2(700, 56), MenuStyle.Gold);
        UI.Label(box.Object, "Where", Localize.Text("On this computer"), 20, Anchor.Top, new Vector2(0, 76), new Vector2(700, 28), TextAnchor.MiddleCenter, MenuStyle.Muted);
        var body = UI.Rect(box.Object, "Body", Anchor.Stretch, new Vector2(0, 34), new Vector2(-64, -260)).Object; // ends above the close button
        fill(body);

        var screen = root.AddComponent<ServicesScreen>();
        screen.list = body.GetComponentInChildren<ScrollView>();
        var close = MenuButton.Build(box.Object, "CloseButton", "CLOSE", screen.Close, Anchor.Bottom, new Vector2(0, -26), new Vector2(240, 60));
        UINavigation.Focus(close);
        open = screen;
        MyLog.Info("<color=white>--- Showing " + title.ToLowerInvariant() + " of this computer ---</color>");
        return screen;
    }

    protected override void Update()
    {
        if (Input.BackPressed || Input.GetPadButtonDown(PadButton.FaceRight))
        {
            Close();
            return;
        }
        if (boards != null)
        {
            if (Input.GetKeyDown(Key.Right) || Input.GetPadButtonDown(PadButton.DpadRight)) boards.Turn(1);
            if (Input.GetKeyDown(Key.Left) || Input.GetPadButtonDown(PadButton.DpadLeft)) boards.Turn(-1);
        }
        if (list != null)
        {
            if (Input.GetKeyDown(Key.Down) || Input.GetPadButtonDown(PadButton.DpadDown)) Scroll(1);
            if (Input.GetKeyDown(Key.Up) || Input.GetPadButtonDown(PadButton.DpadUp)) Scroll(-1);
        }
    }

    private void Scroll(int rows)
    {
        var offset = list.Offset;
        offset.Y = Math.Clamp(offset.Y + rows * AchievementsPage.RowHeight, 0, list.MaxOffset.Y);
        list.Offset = offset;
    }

    public void Close()
    {
        if (Object.IsDestroyed) return;
        closedOnFrame = Time.FrameCount;
        if (open == this) open = null;
        MyLog.Info("<color=white>--- Closing " + (boards != null ? "Leaderboards" : "Achievements") + " window ---</color>");
        SceneObject.Destroy(Object);
    }

    protected override void OnDestroy()
    {
        if (open == this) open = null;
    }

    public static void ResetStatics()
    {
        open = null;
        closedOnFrame = -1;
    }
}
