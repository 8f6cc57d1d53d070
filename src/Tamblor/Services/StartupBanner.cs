#nullable enable

using System.Diagnostics.CodeAnalysis;
using System.Numerics;

namespace Tamblor.Services;

/// <summary>
/// Tells the player what the progress store is doing wrong, over every scene: once at start-up, when
/// progress could not be read or will not be saved (for a while, or until pressed), and for as long as
/// the saving of this session's changes fails (a locked file, a full disk). The strip sits below the
/// fight's names, bars and round clock; where a screen has buttons there, it moves to the nearest
/// row free of buttons, so a player can still press every one of them.
/// </summary>
public sealed class StartupBanner : Behaviour
{
    public const float ShowSeconds = 12f;

    /// <summary>Below the top row of the fight's display (its plates end at 112, the pause button at 172).</summary>
    public const float Top = 184f;

    private static readonly Color StripColor = new(0.55f, 0.08f, 0.08f, 0.92f);

    private SceneObject? strip;
    private RectTransform? stripRect;
    private Label? label;
    private string? startupProblem;
    private float startupLeft;
    private float placeAgainIn;

    /// <summary>How often the strip looks again for a free row (screens slide their buttons in).</summary>
    private const float PlaceEvery = 0.5f;

    /// <summary>Watches the store over every scene from now on, showing <paramref name="problem"/> first (none when empty).</summary>
    public static StartupBanner Show(string? problem)
    {
        var canvas = UI.Canvas("StartupBanner", sortOrder: 1000);
        canvas.Object.KeepAcrossLoads();
        var banner = canvas.Object.AddComponent<StartupBanner>();
        banner.startupProblem = string.IsNullOrEmpty(problem) ? null : problem;
        banner.startupLeft = banner.startupProblem == null ? 0f : ShowSeconds;
        banner.Refresh();
        return banner;
    }

    /// <summary>The strip is made the first time there is something to say (most sessions never need it).</summary>
    [MemberNotNull(nameof(strip), nameof(stripRect), nameof(label))]
    private void BuildStrip()
    {
        var panel = UI.Panel(Object, "Strip", Anchor.Top, new Vector2(0f, Top), new Vector2(900f, 58f), StripColor, 12f);
        label = UI.Label(panel.Object, "Text", "", 18f, color: Color.White);
        label.Bold = true;
        panel.Object.AddComponent<Button>().OnClick += Hide;
        strip = panel.Object;
        stripRect = panel.RectTransform;
    }

    /// <summary>Whether a message is on screen now.</summary>
    public bool IsShowing => strip != null && strip.ActiveSelf;

    /// <summary>Puts the start-up message away; a saving failure still shows while it lasts.</summary>
    public void Hide()
    {
        startupLeft = 0f;
        Refresh();
    }

    protected override void Update()
    {
        if (startupLeft > 0f) startupLeft = MathF.Max(0f, startupLeft - Time.UnscaledDeltaTime);
        Refresh();
    }

    private void Refresh()
    {
        var saving = Prefs.SavingProblem;
        string? text = saving != null ? Describe(saving) : startupLeft > 0f ? startupProblem : null;
        if (text == null)
        {
            strip?.SetActive(false);
            return;
        }
        if (strip == null || stripRect == null || label == null) BuildStrip();
        strip.SetActive(true);
        if (label.Text != text) label.Text = text;
        placeAgainIn -= Time.UnscaledDeltaTime;
        if (placeAgainIn > 0f) return;
        placeAgainIn = PlaceEvery;
        PlaceClearOfButtons(stripRect);
    }

    /// <summary>The row nearest to <see cref="Top"/> where the strip covers none of the screen's buttons (Top when there is none).</summary>
    private void PlaceClearOfButtons(RectTransform rect)
    {
        var canvas = Object.GetComponent<Canvas>();
        if (canvas == null) return;
        float k = canvas.ScaleFactor;
        var here = rect.ScreenRect;
        var buttons = SceneManager.FindAll<Selectable>()
            .Where(b => b.IsActiveAndEnabled && b.RectTransform.Canvas != canvas)
            .Select(b => b.RectTransform.ScreenRect)
            .ToList();
        bool Free(float top) => !buttons.Any(r => r.X < here.XMax && here.X < r.XMax && r.Y < top + here.Height && top < r.YMax);

        float best = Top;
        float lowest = Screen.Height - here.Height;
        for (float step = 0f; step <= Screen.Height; step += 4f * k)
        {
            float below = Top * k + step, above = Top * k - step;
            if (below <= lowest && Free(below)) { best = below / k; break; }
            if (above >= 0f && Free(above)) { best = above / k; break; }
            if (below > lowest && above < 0f) break;
        }
        rect.AnchoredPosition = new Vector2(0f, best);
    }

    private static string Describe(StoreProblem problem) =>
        Localize.Text(problem.Headline) + (string.IsNullOrEmpty(problem.Detail) ? "" : " (" + problem.Detail + ")");
}
