#nullable enable

namespace Tamblor.Services.Sharing;

/// <summary>A photo that was taken: the file it was saved as (empty when nothing was saved) and its picture, if any.</summary>
public sealed record Photo(string Path, Texture2D? Picture)
{
    public bool IsSaved => Path.Length > 0;

    public static readonly Photo None = new("", null);
}

/// <summary>Grabs the drawn frame into a file and a picture; <c>done</c> runs once the frame was served (or could not be).</summary>
public interface IScreenGrabber
{
    /// <summary>Whether there is a drawn frame to grab at all (none on the headless host).</summary>
    bool CanGrab { get; }

    void Grab(string path, Action<Texture2D?> done);
}

/// <summary>The window's frame, through the engine. With no window nothing is written, and the photo says so.</summary>
public sealed class EngineScreenGrabber : IScreenGrabber
{
    public bool CanGrab => Renderer.IsAvailable;

    public void Grab(string path, Action<Texture2D?> done)
    {
        // Where the frame is served at once (no window), the picture is not made yet: the photo has none.
        Texture2D? picture = null;
        ScreenCapture.Capture(path);
        picture = ScreenCapture.CaptureTexture(() => done(picture));
    }
}
