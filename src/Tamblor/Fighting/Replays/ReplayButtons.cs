using System.Numerics;

namespace Tamblor.Fighting.Replays;

/// <summary>
/// "WATCH REPLAY" and "SAVE REPLAY" over the game-over panel's ways on: the whole fight again in the
/// window, or kept as a file in the data folder's "replays" (which `--replay FILE` plays).
/// </summary>
public static class ReplayButtons
{
    public const string WatchButton = "WatchReplayButton", SaveButton = "SaveReplayButton", SavedLabel = "ReplaySavedLabel";
    private const float ButtonWidth = 240;

    /// <summary>Adds the buttons to the panel once; a replay's own panel offers none.</summary>
    public static void Offer(Fight match, SceneObject panel)
    {
        if (panel == null || FightScene.replay != null || panel.Find(WatchButton) != null) return;
        var color = new Color(0.12f, 0.3f, 0.42f, 0.95f);
        // Beside the panel's own two, in the same row: the arrows go from one to the next along it.
        UI.Button(panel, WatchButton, Localize.Text("WATCH REPLAY"), () => Watch(match), Anchor.Left, new Vector2(-ButtonWidth - 16, 0), new Vector2(ButtonWidth, 72), color);
        UI.Button(panel, SaveButton, Localize.Text("SAVE REPLAY"), () => Save(panel), Anchor.Right, new Vector2(ButtonWidth + 16, 0), new Vector2(ButtonWidth, 72), color);
        // Under the row: above it the newspaper comes down over the ring.
        var saved = UI.Panel(panel, SavedLabel, Anchor.Bottom, new Vector2(0, 25), new Vector2(640, 30), new Color(0, 0, 0, 0.75f), 8);
        saved.RaycastTarget = false;
        UI.Label(saved.Object, "Text", "", 18, color: Color.White);
        saved.Object.SetActive(false);
    }

    /// <summary>The recording of the fight of this scene, once it has reached its end.</summary>
    public static FightRecording Recording() => SceneManager.FindFirst<FightRecorder>()?.Recording;

    private static void Watch(Fight match)
    {
        var recording = Recording();
        if (recording == null)
        {
            MyLog.Warning("<color=red>No recording of this fight to watch</color>");
            return;
        }
        // The way on is decided now, as the panel's own button would; the replay's end leads there.
        new ReplaySession(recording, match.AfterFightScene("menu")).Start();
    }

    private static void Save(SceneObject panel)
    {
        var recording = Recording();
        var plate = panel.Find(SavedLabel);
        var label = plate?.Find("Text")?.GetComponent<Label>();
        string path = recording == null ? null : ReplayFiles.Save(recording, DataFolder.Path, GameClock.Now, out _);
        if (label == null) return;
        label.Text = path != null
            ? Localize.Text("Replay saved:") + " " + RichTextSafe.Name(Path.Combine(ReplayFiles.FolderName, Path.GetFileName(path)))
            : Localize.Text("The replay could not be saved");
        plate.SetActive(true);
    }
}
