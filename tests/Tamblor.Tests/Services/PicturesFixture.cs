namespace Tamblor.Tests.Services;

/// <summary>A pictures folder of the test's own (XDG_PICTURES_DIR), removed afterwards.</summary>
public sealed class TemporaryPictures : IDisposable
{
    private readonly string previous = Environment.GetEnvironmentVariable("XDG_PICTURES_DIR");
    public readonly string Root = Path.Combine(Path.GetTempPath(), "tamblor-pictures-" + Guid.NewGuid().ToString("N"));

    public TemporaryPictures() => Environment.SetEnvironmentVariable("XDG_PICTURES_DIR", Root);

    public string Folder => Path.Combine(Root, PicturesFolder.GameFolder);

    public void Dispose()
    {
        Environment.SetEnvironmentVariable("XDG_PICTURES_DIR", previous);
        if (Directory.Exists(Root)) Directory.Delete(Root, true);
    }
}

/// <summary>A frame grabber for the headless host: writes a small file (or, when told, nothing) and hands back a picture.</summary>
public sealed class FakeGrabber : IScreenGrabber
{
    public bool writes = true;
    public readonly List<string> paths = new();

    public bool CanGrab => true;

    public void Grab(string path, Action<Texture2D> done)
    {
        paths.Add(path);
        if (writes)
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path));
            File.WriteAllBytes(path, new byte[] { 0x89, (byte)'P', (byte)'N', (byte)'G' });
        }
        done(new Texture2D(8, 4));
    }
}
