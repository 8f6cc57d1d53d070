using System.Numerics;

namespace Tamblor.Fighting.Replays;

/// <summary>
/// The small bar over a replay: pause, 1×, 2×, 4×, next round and leave, with the keys that do the
/// same. The recorded input never reaches it (nothing on it takes a pointer), so a click that was
/// recorded where the bar now stands still lands on the fight as it did; the real mouse, keys and pad
/// reach it through <see cref="ReplayKeys"/>.
/// </summary>
public sealed class ReplayBar
{
    public const string ObjectName = "ReplayBar";

    private static readonly Color plate = new(0.04f, 0.05f, 0.08f, 0.82f);
    private static readonly Color idle = new(0.16f, 0.2f, 0.3f, 0.95f);
    private static readonly Color chosen = new(0.85f, 0.62f, 0.12f, 1f);
    private static readonly Color hovered = new(0.3f, 0.38f, 0.55f, 1f);

    private readonly List<(UIImage image, ReplayCommand command)> buttons = new();
    private Label pauseCaption, status;

    public SceneObject Object { get; private set; }

    public static ReplayBar Build()
    {
        var bar = new ReplayBar();
        var canvas = UI.Canvas(ObjectName, 60);
        bar.Object = canvas.Object;
        // Between the stick and the punch buttons, so neither is covered.
        var panel = UI.Panel(canvas.Object, "Panel", Anchor.Bottom, new Vector2(0, -8), new Vector2(720, 80), plate, 14);
        panel.RaycastTarget = false;
        float x = 24;
        bar.pauseCaption = bar.Button(panel.Object, "PauseButton", Localize.Text("PAUSE"), ReplayCommand.PauseOrPlay, ref x, 120);
        bar.Button(panel.Object, "Speed1Button", "1×", ReplayCommand.Speed1, ref x, 58);
        bar.Button(panel.Object, "Speed2Button", "2×", ReplayCommand.Speed2, ref x, 58);
        bar.Button(panel.Object, "Speed4Button", "4×", ReplayCommand.Speed4, ref x, 58);
        bar.Button(panel.Object, "NextRoundButton", Localize.Text("NEXT ROUND") + " >>", ReplayCommand.NextRound, ref x, 200);
        bar.Button(panel.Object, "LeaveButton", Localize.Text("LEAVE"), ReplayCommand.Leave, ref x, 120);
        var title = UI.Label(panel.Object, "Title", Localize.Text("REPLAY"), 16, Anchor.BottomLeft, new Vector2(24, -5), new Vector2(120, 22),
            TextAnchor.MiddleLeft, HudColors.gold);
        title.Bold = true;
        bar.status = UI.Label(panel.Object, "Hint",
            Localize.Text("SPACE") + ": " + Localize.Text("pause") + "   1 2 4: " + Localize.Text("speed") + "   N: " + Localize.Text("next round") + "   " + Localize.Text("ESC") + ": " + Localize.Text("leave"),
            15, Anchor.BottomRight, new Vector2(-24, -5), new Vector2(540, 22), TextAnchor.MiddleRight, HudColors.lightGrey);
        return bar;
    }

    private Label Button(SceneObject parent, string name, string caption, ReplayCommand command, ref float x, float width)
    {
        var image = UI.Panel(parent, name, Anchor.TopLeft, new Vector2(x, 8), new Vector2(width, 40), idle, 8);
        image.RaycastTarget = false;
        var label = UI.Label(image.Object, "Text", caption, 18);
        label.Bold = true;
        buttons.Add((image, command));
        x += width + 10;
        return label;
    }

    /// <summary>The command of the bar's button under a screen point, or none.</summary>
    public ReplayCommand ButtonAt(Vector2 screen)
    {
        foreach (var (image, command) in buttons)
        {
            if (image.Object.ActiveInHierarchy && image.GetComponent<RectTransform>().ContainsScreenPoint(screen)) return command;
        }
        return ReplayCommand.None;
    }

    /// <summary>Shows the state: the speed chosen, paused or playing, the button under the pointer, and the end.</summary>
    public void Show(int speed, bool paused, bool over, Vector2 pointer)
    {
        var under = ButtonAt(pointer);
        foreach (var (image, command) in buttons)
        {
            bool isChosen = command switch
            {
                ReplayCommand.Speed1 => speed == 1,
                ReplayCommand.Speed2 => speed == 2,
                ReplayCommand.Speed4 => speed == 4,
                ReplayCommand.PauseOrPlay => paused,
                _ => false,
            };
            image.Color = isChosen ? chosen : command == under ? hovered : idle;
        }
        pauseCaption.Text = Localize.Text(paused ? "RESUME" : "PAUSE");
        if (over) status.Text = Localize.Text("The replay is over") + "   " + Localize.Text("ESC") + ": " + Localize.Text("leave");
    }
}
