#nullable enable

using System.Numerics;

namespace Tamblor.Services.Advertising;

/// <summary>
/// The in-house video: a trailer for the game's training with a progress bar, a skip button and, at
/// the end, a close button that collects the reward. It runs on real time, whatever the game's clock.
/// </summary>
public sealed class AdScreen : Behaviour
{
    public string placementId = "";
    public bool rewarded;
    public float played;
    // The video's parts, made with it by Open.
    public UIImage progress = null!;
    public Label caption = null!;
    public SceneObject skipButton = null!;
    public SceneObject closeButton = null!;
    public RectTransform glove = null!;

    public static readonly string[] lines = { "TRAIN HARDER.", "PUNCH FASTER.", "BECOME THE CHAMPION." };

    public static AdScreen Open(string placementId, bool rewarded)
    {
        var canvas = UI.Canvas("AdVideo", 900);
        // The fight-end video starts as the fight hands over to the next scene: it plays on over it.
        canvas.Object.KeepAcrossLoads();
        // While it plays, the video owns every click and the keyboard focus: nothing of the game shows through.
        canvas.Modal = true;
        UI.Panel(canvas.Object, "Backdrop", Anchor.Stretch, default, default, Color.FromBytes(8, 8, 14));
        var title = UI.Label(canvas.Object, "Title", "TAMBLOR PRO TRAINING", 54, Anchor.Top, new Vector2(0, 120), new Vector2(1000, 80), TextAnchor.MiddleCenter, Color.FromBytes(245, 190, 50));
        title.Bold = true;
        var caption = UI.Label(canvas.Object, "Caption", Localize.Text(lines[0]), 40, Anchor.Center, new Vector2(0, 150), new Vector2(1000, 60));
        caption.Bold = true;
        var glove = UI.Panel(canvas.Object, "Glove", Anchor.Center, new Vector2(0, -20), new Vector2(140, 140), Color.FromBytes(205, 30, 30), 70);
        UI.Panel(glove.Object, "Cuff", Anchor.Bottom, new Vector2(0, 30), new Vector2(100, 40), Color.White, 10);
        var track = UI.Panel(canvas.Object, "Track", Anchor.Bottom, new Vector2(0, -60), new Vector2(900, 12), new Color(1, 1, 1, 0.2f), 6);
        var bar = UI.Panel(track.Object, "Progress", Anchor.Stretch, default, default, Color.FromBytes(245, 190, 50), 6);
        bar.FillMethod = FillMethod.Horizontal;
        bar.FillAmount = 0;
        UI.Label(canvas.Object, "Notice", Localize.Text(rewarded ? "Watch to the end to get your reward" : "Advertisement"), 22, Anchor.Bottom, new Vector2(0, -80), new Vector2(900, 30),
            TextAnchor.MiddleCenter, new Color(1, 1, 1, 0.7f));

        var screen = canvas.Object.AddComponent<AdScreen>();
        screen.placementId = placementId;
        screen.rewarded = rewarded;
        screen.progress = bar;
        screen.caption = caption;
        screen.glove = glove.RectTransform;
        screen.skipButton = UI.Button(canvas.Object, "SkipAdButton", Localize.Text("SKIP"), screen.Skip, Anchor.TopRight, new Vector2(-30, 30), new Vector2(150, 56)).Object;
        screen.closeButton = UI.Button(canvas.Object, "CloseAdButton", Localize.Text(rewarded ? "GET REWARD" : "CLOSE"), screen.Close, Anchor.TopRight, new Vector2(-30, 30),
            new Vector2(220, 56), Color.FromBytes(40, 150, 60)).Object;
        screen.closeButton.SetActive(false);
        return screen;
    }

    /// <summary>The banner's own canvas, kept across scenes, and the strip on it that moves to the side asked for.</summary>
    public static (SceneObject canvas, RectTransform strip) Banner()
    {
        var canvas = UI.Canvas("AdBanner", 800);
        canvas.Object.KeepAcrossLoads();
        var strip = UI.Panel(canvas.Object, "Banner", Anchor.Bottom, Vector2.Zero, new Vector2(468, 52), Color.FromBytes(20, 24, 40), 6);
        strip.RaycastTarget = false;
        var text = UI.Label(strip.Object, "Text", "TAMBLOR  ·  " + Localize.Text("Train every day, win the belt!"), 20, Anchor.Stretch, default, new Vector2(-16, 0),
            TextAnchor.MiddleCenter, Color.FromBytes(245, 190, 50));
        // One line on the strip, in every language: a longer slogan is drawn smaller.
        text.WordWrap = false;
        text.AutoSize = true;
        return (canvas.Object, strip.RectTransform);
    }

    /// <summary>The back key went down on the video; it acts when let go, so the screen below never sees that press.</summary>
    private bool backHeld;

    /// <summary>Back on the video: Escape, or the pad's Back or B as in the menus.</summary>
    private static bool BackDown => Input.BackPressed || Input.GetPadButtonDown(PadButton.FaceRight);

    private static bool BackStillHeld =>
        Input.GetKey(Key.Escape) || Input.GetPadButton(PadButton.Select) || Input.GetPadButton(PadButton.FaceRight);

    protected override void Update()
    {
        if (BackDown) backHeld = true;
        else if (backHeld && !BackStillHeld)
        {
            backHeld = false;
            Back();
            return;
        }
        if (closeButton.ActiveSelf) return;
        played += Time.UnscaledDeltaTime;
        float k = Math.Clamp(played / SimulatedAds.videoLength, 0, 1);
        progress.FillAmount = k;
        caption.Text = Localize.Text(lines[Math.Min((int)(k * lines.Length), lines.Length - 1)]);
        glove.AnchoredPosition = new Vector2(MathF.Sin(played * 5) * 160, -20 - MathF.Abs(MathF.Sin(played * 7)) * 40);
        if (k < 1) return;
        skipButton.SetActive(false);
        closeButton.SetActive(true);
    }

    public void Skip() => End(ShowResult.Skipped);

    /// <summary>The back key: leaves the video as its visible button does, skipping it or, at the end, collecting the reward.</summary>
    public void Back()
    {
        if (closeButton.ActiveSelf) Close();
        else Skip();
    }

    public void Close() => End(ShowResult.Finished);

    private void End(ShowResult result)
    {
        SceneObject.Destroy(Object);
        Object.SetActive(false);
        Ads.Finished(placementId, result);
    }
}
