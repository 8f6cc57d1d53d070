#nullable enable

using System.Numerics;

namespace Tamblor.Services.Sharing;

/// <summary>
/// Sharing a photo on the desktop: a window with the picture, the message that goes with it and the
/// file it was saved as, and a button that opens that folder so the player can send it on. One share
/// at a time: asking again while the window is up does nothing. Escape, Enter on Close, the pad's B
/// or a click on Close shut it.
/// </summary>
public sealed class ShareWindow : Behaviour
{
    public const string ObjectName = "ShareWindow";
    public const string shareSubject = "Photos from my favorite boxing game";
    public const string shareMessage = "This is my character in Tamblor";

    public static ShareWindow? open;
    private static int closedOnFrame = -1;

    public Photo photo = Photo.None;

    public static bool isProcessing => open != null;

    /// <summary>Whether the back key of this frame was the share window's.</summary>
    public static bool TookBackKey => open != null || closedOnFrame == Time.FrameCount;

    /// <summary>Shares a saved photo with a message; a photo without a file has nothing to share.</summary>
    public static ShareWindow? Share(Photo? photo, string? message)
    {
        if (isProcessing) return null;
        if (photo == null || !photo.IsSaved)
        {
            MyLog.Warning("Nothing to share: the photo was not saved");
            return null;
        }
        var canvas = UI.Canvas(ObjectName, 30);
        canvas.Modal = true;
        var root = canvas.Object;
        UI.Panel(root, "Shade", Anchor.Stretch, Vector2.Zero, Vector2.Zero, new Color(0, 0, 0, 0.7f));
        var box = UI.Panel(root, "Box", Anchor.Center, Vector2.Zero, new Vector2(760, 600), new Color(0.07f, 0.07f, 0.1f, 0.98f), 18).Object;
        var title = UI.Label(box, "Title", Localize.Text("Share your high score"), 36, Anchor.Top, new Vector2(0, 20), new Vector2(700, 48), TextAnchor.MiddleCenter,
            Color.FromBytes(255, 215, 5));
        title.Bold = true;
        if (photo.Picture != null) UI.RawImage(box, "Picture", Anchor.Top, new Vector2(0, 80), new Vector2(480, 270), photo.Picture);
        var text = UI.Label(box, "Message", string.IsNullOrEmpty(message) ? Localize.Text(shareMessage) : message, 24, Anchor.Top, new Vector2(0, 362),
            new Vector2(700, 60), TextAnchor.MiddleCenter, Color.White);
        text.RichText = false; // the headline carries the player's name as typed
        var path = UI.Label(box, "SavedPath", Localize.Text("Saved as") + " " + photo.Path, 18, Anchor.Top, new Vector2(0, 428), new Vector2(700, 56),
            TextAnchor.MiddleCenter, new Color(0.8f, 0.8f, 0.8f));
        path.RichText = false;
        var window = root.AddComponent<ShareWindow>();
        window.photo = photo;
        var folder = UI.Button(box, "OpenFolderButton", Localize.Text("OPEN FOLDER"), window.OpenFolder, Anchor.Bottom, new Vector2(-140, -26), new Vector2(250, 64),
            Color.FromBytes(40, 150, 60));
        UI.Button(box, "CloseButton", Localize.Text("CLOSE"), window.Close, Anchor.Bottom, new Vector2(140, -26), new Vector2(250, 64));
        UINavigation.Focus(folder);
        open = window;
        MyLog.Info(shareSubject + ": " + photo.Path);
        return window;
    }

    public void OpenFolder() => FolderOpener.Open(System.IO.Path.GetDirectoryName(photo.Path));

    protected override void Update()
    {
        if (Input.BackPressed || Input.GetPadButtonDown(PadButton.FaceRight)) Close();
    }

    public void Close()
    {
        if (Object.IsDestroyed) return;
        closedOnFrame = Time.FrameCount;
        if (open == this) open = null;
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
