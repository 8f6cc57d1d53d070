using System.Numerics;

namespace Tamblor.Presentation;

/// <summary>
/// Captions at the bottom of the screen for what is said aloud: the referee's count and the voices.
/// Each scene gets its caption strip the first time something is captioned in it; the last two
/// captions show, each for a few real seconds. Captions come whether or not the sound effects are on.
/// </summary>
public sealed class Captions : Behaviour
{
    public const float ShowSeconds = 2.6f;
    public const int MaxLines = 2;
    public const int SortOrder = 700;

    public static Captions instance;

    public static bool isOn => Keys.Captions.Get() == 1;

    public Label label;
    public SceneObject plate;
    private readonly List<(string text, float until)> lines = new();

    /// <summary>A sound was played: its caption, when it has one and captions are on.</summary>
    public static void Heard(string clipName)
    {
        string line = CaptionLines.For(clipName);
        if (line == null || !isOn) return;
        Show(Localize.Text(line));
    }

    public static void Show(string text)
    {
        if (instance == null) Build();
        instance.Add(text);
    }

    public static void ResetStatics() => instance = null;

    /// <summary>The text the strip shows now (empty when nothing is being said).</summary>
    public string Shown => plate != null && plate.ActiveSelf ? label.Text : "";

    private static void Build()
    {
        var canvas = UI.Canvas("Captions", SortOrder);
        var plate = UI.Panel(canvas.Object, "Plate", Anchor.Bottom, new Vector2(0, -22), new Vector2(720, 78), new Color(0f, 0f, 0f, 0.72f), 10);
        plate.RaycastTarget = false;
        var label = UI.Label(plate.Object, "Text", "", 26, Anchor.Stretch, Vector2.Zero, new Vector2(-28, -10), TextAnchor.MiddleCenter, Color.White);
        label.Bold = true;
        label.AutoSize = true;
        label.MinFontSize = 14;
        var captions = canvas.Object.AddComponent<Captions>();
        captions.label = label;
        captions.plate = plate.Object;
        plate.Object.SetActive(false);
        instance = captions;
    }

    protected override void Awake() => instance = this;

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    private void Add(string text)
    {
        lines.Add((text, Time.UnscaledTime + ShowSeconds));
        if (lines.Count > MaxLines) lines.RemoveAt(0);
        Refresh();
    }

    protected override void Update()
    {
        if (lines.RemoveAll(l => l.until <= Time.UnscaledTime) > 0) Refresh();
    }

    private void Refresh()
    {
        label.Text = string.Join("\n", lines.Select(l => l.text));
        plate.SetActive(lines.Count > 0);
    }
}
