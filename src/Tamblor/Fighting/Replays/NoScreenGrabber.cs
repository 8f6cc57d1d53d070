namespace Tamblor.Fighting.Replays;

/// <summary>A replay takes no photos: the pictures folder keeps only those of fights really fought.</summary>
public sealed class NoScreenGrabber : IScreenGrabber
{
    public bool CanGrab => false;

    public void Grab(string path, Action<Texture2D> done) { }
}
