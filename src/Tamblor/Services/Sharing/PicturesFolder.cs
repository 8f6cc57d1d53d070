#nullable enable

using System.Globalization;

namespace Tamblor.Services.Sharing;

/// <summary>
/// Where the game's photos go: "Tamblor" in the user's pictures folder (XDG_PICTURES_DIR when it names
/// an absolute folder, else ~/Pictures). Each photo gets a name of its own from the time it was taken
/// and never replaces a file that is already there.
/// </summary>
public static class PicturesFolder
{
    public const string GameFolder = "Tamblor";

    public static string Path()
    {
        string home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        string pictures = Environment.GetEnvironmentVariable("XDG_PICTURES_DIR") ?? "";
        // The user-dirs file writes it as "$HOME/Pictures"; anything relative or empty is not a place to write to.
        if (pictures.StartsWith("$HOME", StringComparison.Ordinal)) pictures = home + pictures[5..];
        if (!System.IO.Path.IsPathFullyQualified(pictures)) pictures = System.IO.Path.Combine(home, "Pictures");
        return System.IO.Path.Combine(pictures, GameFolder);
    }

    /// <summary>A file name for a photo taken now, e.g. "Tamblor 2026-12-24 15-02-07 victory.png", numbered when taken.</summary>
    public static string NewPhotoPath(string what, DateTime when)
    {
        string folder = Path();
        string stem = "Tamblor " + when.ToString("yyyy-MM-dd HH-mm-ss", CultureInfo.InvariantCulture) + " " + what;
        string path = System.IO.Path.Combine(folder, stem + ".png");
        for (int n = 2; File.Exists(path); n++) path = System.IO.Path.Combine(folder, stem + " (" + n + ").png");
        return path;
    }
}
