namespace Tamblor.Fighting.Presentation;

/// <summary>
/// Every camera that films the ring. The ring's positions, the stick's directions and the corners are
/// laid out for a left-handed view (right on screen is +x, up the stick is +z away from the camera), so
/// these cameras mirror their picture; the player's corner then stands on the left.
/// </summary>
public static class RingCamera
{
    public static Camera Add(SceneObject obj, float fieldOfView, float depth = 0f)
    {
        var camera = obj.AddComponent<Camera>();
        camera.MirrorX = true;
        camera.FieldOfView = fieldOfView;
        camera.Depth = depth;
        return camera;
    }
}
