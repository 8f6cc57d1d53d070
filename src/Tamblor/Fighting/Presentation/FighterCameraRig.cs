using System.Numerics;

namespace Tamblor.Fighting.Presentation;

/// <summary>A fighter's own camera: a close shot from in front of him, with a light of its own.</summary>
public sealed class FighterCameraRig : Component
{
    public Light light;

    /// <summary>The light that goes with the camera on <paramref name="rig"/>, or null when it has none.</summary>
    public static Light LightOf(SceneObject rig) => rig?.GetComponent<FighterCameraRig>()?.light;

    public static SceneObject Create(SceneObject fighter, int side)
    {
        var obj = SceneObject.Create("FighterCamera" + side, fighter);
        obj.LocalPosition = new Vector3(0.3f, 1.55f, 2.3f);
        obj.LocalEuler = new Vector3(8, 180, 0);
        var camera = RingCamera.Add(obj, 40f, 1 + side);
        camera.Background = side == 0 ? Color.FromBytes(60, 12, 12) : Color.FromBytes(12, 22, 60);
        var lamp = SceneObject.Create("CameraLight", obj);
        var light = lamp.AddComponent<Light>();
        light.Kind = LightKind.Point;
        light.Intensity = 0.8f;
        light.Range = 5f;
        obj.AddComponent<FighterCameraRig>().light = light;
        obj.SetActive(false);
        return obj;
    }
}
