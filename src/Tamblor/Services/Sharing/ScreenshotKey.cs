using System.Numerics;

namespace Tamblor.Services.Sharing;

/// <summary>
/// F12 takes a screenshot in every scene (Space is the guard in a fight, so it is not the key here).
/// A line at the bottom of the screen says where it was saved, or that it failed.
/// </summary>
public sealed class ScreenshotKey : Behaviour
{
    public const string ObjectName = "ScreenshotKey";
    private const float NoticeSeconds = 3f;

    public readonly PhotoCamera camera = new();
    public Label notice;
    private float noticeLeft;

    /// <summary>Puts the key in place for the whole run of the program (once).</summary>
    public static ScreenshotKey Install()
    {
        var existing = SceneManager.FindFirst<ScreenshotKey>();
        if (existing != null) return existing;
        var canvas = UI.Canvas(ObjectName, 50);
        canvas.Object.KeepAcrossLoads();
        var key = canvas.Object.AddComponent<ScreenshotKey>();
        key.notice = UI.Label(canvas.Object, "Notice", "", 20, Anchor.StretchBottom, new Vector2(0, -8), new Vector2(-40, 34), TextAnchor.MiddleCenter, Color.White);
        key.notice.RichText = false;
        key.notice.Shadow = true;
        key.notice.Object.SetActive(false);
        return key;
    }

    protected override void Update()
    {
        if (Input.GetKeyDown(Key.F12)) camera.Take("screenshot", Say);
        if (noticeLeft <= 0) return;
        noticeLeft -= Time.UnscaledDeltaTime;
        if (noticeLeft <= 0) notice.Object.SetActive(false);
    }

    private void Say(Photo photo)
    {
        notice.Text = photo.IsSaved ? Localize.Text("Screenshot saved as") + " " + photo.Path : Localize.Text("Screenshot failed: nothing was saved");
        notice.Object.SetActive(true);
        noticeLeft = NoticeSeconds;
    }
}
