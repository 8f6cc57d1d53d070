#nullable enable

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
    public Label? notice;
    private float noticeLeft;

    /// <summary>Puts the key in place for the whole run of the program (once).</summary>
    public static ScreenshotKey Install()
    {
        var existing = SceneManager.FindFirst<ScreenshotKey>();
        if (existing != null) return existing;
        // No canvas until there is something to say: an idle key must not sit over every screen's UI.
        var holder = SceneObject.Create(ObjectName);
        holder.KeepAcrossLoads();
        return holder.AddComponent<ScreenshotKey>();
    }

    private Label Notice()
    {
        if (notice != null && !notice.Object.IsDestroyed) return notice;
        var canvas = UI.Canvas(ObjectName + "Notice", 50);
        canvas.Object.SetParent(Object);
        notice = UI.Label(canvas.Object, "Notice", "", 20, Anchor.StretchBottom, new Vector2(0, -8), new Vector2(-40, 34), TextAnchor.MiddleCenter, Color.White);
        notice.RichText = false;
        notice.Shadow = true;
        return notice;
    }

    protected override void Update()
    {
        if (Input.GetKeyDown(Key.F12)) camera.Take("screenshot", Say);
        if (noticeLeft <= 0) return;
        noticeLeft -= Time.UnscaledDeltaTime;
        if (noticeLeft <= 0 && notice?.RectTransform.Canvas is { } canvas) SceneObject.Destroy(canvas.Object);
    }

    private void Say(Photo photo)
    {
        Notice().Text = photo.IsSaved ? Localize.Text("Screenshot saved as") + " " + photo.Path : Localize.Text("Screenshot failed: nothing was saved");
        noticeLeft = NoticeSeconds;
    }
}
