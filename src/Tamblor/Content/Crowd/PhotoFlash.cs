namespace Tamblor.Content.Crowd;

/// <summary>The events of a spectator's photo: the camera goes up, flashes, and comes down.</summary>
public sealed class PhotoFlash : Behaviour
{
    private const float FlashSeconds = 0.07f;

    private SceneObject photoCamera;
    private SceneObject flash;

    public void Set(SceneObject camera, SceneObject light)
    {
        photoCamera = camera;
        flash = light;
    }

    public void CameraUp() => photoCamera?.SetActive(true);

    public void CameraDown() => photoCamera?.SetActive(false);

    public void Flash()
    {
        flash?.SetActive(true);
        Invoke(HideFlash, FlashSeconds);
    }

    private void HideFlash() => flash?.SetActive(false);
}
