#nullable enable

namespace Tamblor.Services.Sharing;

/// <summary>
/// Takes photos into the pictures folder. A photo counts as taken only when its file exists after the
/// capture: a capture that wrote nothing (no window, a folder that cannot be written) is reported as
/// failed, in the log and to the caller.
/// </summary>
public sealed class PhotoCamera
{
    public IScreenGrabber grabber = new EngineScreenGrabber();

    public void Take(string what, Action<Photo> done)
    {
        // Without a window there is no picture: nothing is attempted, and no folder is made.
        if (!grabber.CanGrab)
        {
            MyLog.Info("No " + what + " photo: there is no window to capture");
            done(Photo.None);
            return;
        }
        string path;
        try
        {
            path = PicturesFolder.NewPhotoPath(what, GameClock.Now);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            MyLog.Warning("Screen capture failed! The pictures folder cannot be used: " + e.Message);
            done(Photo.None);
            return;
        }
        grabber.Grab(path, picture =>
        {
            if (!File.Exists(path))
            {
                MyLog.Warning("Screen capture failed! Nothing was written to " + path);
                done(Photo.None);
                return;
            }
            MyLog.Info("A new screenshot was saved at " + path);
            done(new Photo(path, picture));
        });
    }
}
