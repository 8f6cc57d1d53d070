using System.Numerics;

namespace Tamblor.Menus.Common;

/// <summary>
/// The 3D picture behind every menu: the ring under a hard top light in a dark hall, with a few lamps
/// in the dark behind it. The camera stands just inside the near ropes, at a boxer's height.
/// </summary>
public static class MenuBackdrop
{
    public const float CanvasHeight = 0.6f;
    public static readonly Vector3 CameraPosition = new(0.35f, 1.8f, -2.6f);
    public static readonly Vector3 LookAt = new(0.35f, 1.45f, 0.6f);

    public static Camera Build(float fieldOfView = 60f)
    {
        RenderSettings.AmbientColor = new Color(0.3f, 0.3f, 0.36f);
        RenderSettings.FogColor = Color.FromBytes(8, 8, 12);
        RenderSettings.FogStart = 9f;
        RenderSettings.FogEnd = 26f;

        var hall = SceneObject.Create("Hall");
        // A side of the ring faces the camera, not a corner post.
        Ring.Build(hall, CanvasHeight).Object.LocalEuler = new Vector3(0f, 45f, 0f);
        Part(hall, "Floor", MeshFactory.Box(40f, 0.1f, 40f), Color.FromBytes(30, 27, 26), new Vector3(0, -0.05f, 0));
        Part(hall, "BackWall", MeshFactory.Box(40f, 12f, 0.2f), Color.FromBytes(18, 18, 24), new Vector3(0, 6f, 12f));
        // A row of dim lamps far back reads as the rest of the hall in the dark.
        for (int i = -3; i <= 3; i++)
        {
            var lamp = Part(hall, "HallLamp", MeshFactory.Sphere(0.18f, 8, 6), Color.FromBytes(255, 214, 150), new Vector3(i * 3.2f, 5.2f, 11.6f));
            lamp.GetComponent<MeshRenderer>().Material.Unlit = true;
        }

        var top = SceneObject.Create("TopLight").AddComponent<Light>();
        top.Object.Euler = new Vector3(70f, 10f, 0f);
        top.Intensity = 1.1f;
        top.Color = Color.FromBytes(255, 246, 228);
        var rim = SceneObject.Create("RimLight").AddComponent<Light>();
        rim.Object.Euler = new Vector3(25f, 200f, 0f);
        rim.Intensity = 0.55f;
        rim.Color = Color.FromBytes(120, 150, 255);
        // From behind the camera, so the faces of boxers turned to it are not in shadow.
        var face = SceneObject.Create("FaceLight").AddComponent<Light>();
        face.Object.Euler = new Vector3(18f, 0f, 0f);
        face.Intensity = 0.45f;
        face.Color = Color.FromBytes(255, 236, 214);

        // Filmed like the fight, so the ring's lettering reads the right way round.
        var camera = RingCamera.Add(SceneObject.Create("Main Camera"), fieldOfView);
        camera.Object.Tag = Camera.MainCameraTag;
        camera.Background = Color.FromBytes(8, 8, 12);
        camera.Object.Position = CameraPosition;
        camera.Object.LookAt(LookAt);
        camera.Object.AddComponent<ScreenRatioAdapter>().justDetect = true;
        return camera;
    }

    private static SceneObject Part(SceneObject parent, string name, Mesh mesh, Color colour, Vector3 at)
    {
        var obj = SceneObject.Create(name, parent);
        obj.LocalPosition = at;
        // Matte: on a software rasterizer the highlights of a floor that fills the screen cost the frame.
        MeshRenderer.Attach(obj, mesh, new Material(colour, name) { Shininess = 0f });
        return obj;
    }
}
