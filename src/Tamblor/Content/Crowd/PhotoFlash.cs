namespace Tamblor.Content.Crowd;

/// <summary>
/// The events of a spectator's photo: the camera goes up, flashes, and comes down. The clip times the
/// flash itself ("Flash", then "FlashOff"), so this answers events only and is never stepped.
/// </summary>
public sealed class PhotoFlash : Behaviour
{
    private SceneObject photoCamera;
    private SceneObject flash;

    public void Set(SceneObject camera, SceneObject light)
    {
        photoCamera = camera;
        flash = light;
    }

    public void CameraUp() => photoCamera?.SetActive(true);

    public void CameraDown()
    {
        flash?.SetActive(false);
        photoCamera?.SetActive(false);
    }

    /// <summary>Bursts of light are left out when the player asked for fewer flashes.</summary>
    public void Flash() => flash?.SetActive(FlashesAndShakes.ShowsFlashes);

    public void FlashOff() => flash?.SetActive(false);
}
