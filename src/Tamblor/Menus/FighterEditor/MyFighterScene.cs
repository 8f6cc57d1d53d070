using System.Numerics;

namespace Tamblor.Menus.FighterEditor;

/// <summary>
/// The "myfighter" scene: a lit studio floor with the player's boxer on the right half of the
/// screen, turning on its stand, and the editor's pages on the left.
/// </summary>
public static class MyFighterScene
{
    public const string Name = MyFighter.SceneName;

    public static void Build()
    {
        SceneObject.Create(References.ObjectName).AddComponent<References>();
        Audio.Create();
        Fade.Create();

        var camera = Studio();
        var stand = SceneObject.Create("Stand");
        Platform(stand);
        var model = BoxerRig.Create(stand, "Player");
        BoxerRig.ApplyGuardPose(model);
        var animator = model.AddComponent<Animator>();
        animator.Controller = FighterAnimations.Boxer;
        var fighter = model.AddComponent<FighterParameters>();
        var turn = stand.AddComponent<RotateObject>();

        stand.AddComponent<StageFraming>().camera = camera;

        var editor = SceneObject.Create("MyFighter").AddComponent<MyFighter>();
        editor.fighter = fighter;
        editor.fighterAnimator = animator;
        var view = EditorLayout.Build(editor);
        editor.view = view;
        turn.isBlocked = () => view.IsLockPageOpen || view.IsNamePanelOpen || view.IsExitWindowOpen;
    }

    /// <summary>A low round platform the boxer stands and turns on.</summary>
    private static void Platform(SceneObject stand)
    {
        var rim = SceneObject.Create("PlatformRim", stand);
        MeshRenderer.Attach(rim, MeshFactory.Cylinder(0.8f, 0.06f, 40), new Material(Color.FromHex("#B8892B"), "matte") { Shininess = 0.2f });
        rim.LocalPosition = new Vector3(0, -0.035f, 0);
        var top = SceneObject.Create("PlatformTop", stand);
        MeshRenderer.Attach(top, MeshFactory.Cylinder(0.74f, 0.07f, 40), new Material(Color.FromHex("#8E1B1B"), "matte") { Shininess = 0f });
        top.LocalPosition = new Vector3(0, -0.03f, 0);
    }

    /// <summary>Camera, lights and a round floor with a soft spot under the boxer.</summary>
    private static Camera Studio()
    {
        RenderSettings.AmbientColor = new Color(0.45f, 0.45f, 0.5f);
        var camera = SceneObject.Create("Main Camera").AddComponent<Camera>();
        // Measures the screen's class for the opening; the studio keeps its own field of view, set below.
        camera.Object.AddComponent<ScreenRatioAdapter>().justDetect = true;
        camera.Object.LocalPosition = new Vector3(0, 0.82f, 3.9f);
        camera.Object.LocalEuler = new Vector3(0, 180, 0);
        camera.FieldOfView = 42f;
        camera.Background = new Color(0.1f, 0.11f, 0.15f);

        var key = SceneObject.Create("Key Light").AddComponent<Light>();
        key.Object.LocalEuler = new Vector3(40, 200, 0);
        key.Intensity = 0.9f;
        var rim = SceneObject.Create("Rim Light").AddComponent<Light>();
        rim.Kind = LightKind.Point;
        rim.Object.LocalPosition = new Vector3(2.5f, 3f, -2f);
        rim.Range = 10f;
        rim.Color = new Color(0.95f, 0.7f, 0.35f);
        rim.Intensity = 0.8f;

        return camera;
    }
}

/// <summary>Keeps the stand in the middle of the right half of the picture, whatever the window's shape.</summary>
public sealed class StageFraming : Behaviour
{
    public Camera camera;

    protected override void LateUpdate()
    {
        if (camera == null) return;
        float distance = camera.Object.LocalPosition.Z;
        float halfHeight = distance * MathF.Tan(camera.FieldOfView * 0.5f * MathUtil.Deg2Rad);
        float halfWidth = halfHeight * camera.Aspect;
        // The picture is mirrored like the ring's: screen right is world +X.
        var p = Object.LocalPosition;
        Object.LocalPosition = new Vector3(halfWidth * 0.5f, p.Y, p.Z);
    }
}
