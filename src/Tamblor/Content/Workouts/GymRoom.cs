using System.Numerics;

namespace Tamblor.Content.Workouts;

/// <summary>
/// The training room of the workouts: wooden floor with a rubber mat, brick walls with high windows,
/// posters, a bench with dumbbells, the old fridge in the corner, and fluorescent light. The camera
/// looks from -Z into the room; the back wall is at +Z.
/// </summary>
public static class GymRoom
{
    public const float BackWall = 4.2f, SideWall = 5.5f;

    public static void Build()
    {
        var root = SceneObject.Create("GymRoom");
        RenderSettings.AmbientColor = new Color(0.5f, 0.47f, 0.44f);
        RenderSettings.FogColor = Color.FromHex("#2A2420");
        RenderSettings.FogStart = 14f;
        RenderSettings.FogEnd = 40f;

        var s = new Scenery("Room");
        Props.Planks(s, 14f, 0.45f, "#8A6642", "#7E5C3A");
        s.Box(new Vector3(0, 0.006f, 0.3f), new Vector3(3.2f, 0.012f, 3.2f), "#2C2C30");
        for (int course = 0; course < 16; course++)
        {
            float y = 0.15f + course * 0.3f;
            string brick = course % 2 == 0 ? "#8E4A34" : "#844330";
            s.Box(new Vector3(0, y, BackWall), new Vector3(SideWall * 2, 0.28f, 0.3f), brick);
            s.Box(new Vector3(-SideWall, y, 0), new Vector3(0.3f, 0.28f, BackWall * 2 + 4f), brick);
            s.Box(new Vector3(SideWall, y, 0), new Vector3(0.3f, 0.28f, BackWall * 2 + 4f), brick);
        }
        for (int w = -1; w <= 1; w++)
            s.GlowBox(new Vector3(w * 3.2f, 3.9f, BackWall - 0.17f), new Vector3(1.8f, 1.2f, 0.05f), Color.FromHex("#CFE3F2"));
        s.Box(new Vector3(0, 2.75f, BackWall - 0.16f), new Vector3(SideWall * 2, 0.5f, 0.02f), "#1D2B53");
        Props.Poster(s, Matrix4x4.CreateTranslation(-3.6f, 1.7f, BackWall - 0.17f), "#F2E3B5", "#B3202A", "FIGHT NIGHT");
        Props.Poster(s, Matrix4x4.CreateTranslation(3.4f, 1.7f, BackWall - 0.17f), "#F2C230", "#151515", "TRAIN HARD");
        Props.Poster(s, Matrix4x4.CreateTranslation(-2.2f, 1.6f, BackWall - 0.17f), "#F4F4F4", "#1D2B53", "CHAMPIONS");
        // A bench with dumbbells along the right wall, a rack of them behind.
        s.Box(new Vector3(4.3f, 0.42f, 1.5f), new Vector3(0.4f, 0.1f, 1.4f), "#1A1A1A");
        s.Bar(new Vector3(4.3f, 0f, 1f), new Vector3(4.3f, 0.4f, 1f), 0.03f, "#5A5A5A");
        s.Bar(new Vector3(4.3f, 0f, 2f), new Vector3(4.3f, 0.4f, 2f), 0.03f, "#5A5A5A");
        s.Box(new Vector3(5.0f, 0.5f, 3.0f), new Vector3(0.5f, 0.05f, 1.6f), "#3A3A3A");
        for (int d = 0; d < 5; d++)
        {
            float z = 2.4f + d * 0.3f;
            s.Bar(new Vector3(4.88f, 0.58f, z), new Vector3(5.12f, 0.58f, z), 0.018f, "#7A7A7A");
            s.Lit.Ellipsoid(new Vector3(4.86f, 0.58f, z), new Vector3(0.03f, 0.07f, 0.07f), Paint.Hex("#202020"), 3, 8);
            s.Lit.Ellipsoid(new Vector3(5.14f, 0.58f, z), new Vector3(0.03f, 0.07f, 0.07f), Paint.Hex("#202020"), 3, 8);
        }
        // A spare bag hanging in the far left corner and a skipping rope on a hook.
        Props.HeavyBag(s, new Vector3(-4.6f, 3.1f, 3.2f), "#1A1A1A");
        s.Box(new Vector3(0, 4.4f, 2.2f), new Vector3(SideWall * 2, 0.12f, 0.12f), "#3A3A3A");
        for (int t = -1; t <= 1; t++) s.GlowBox(new Vector3(t * 3f, 4.6f, 0.8f), new Vector3(1.6f, 0.06f, 0.12f), Color.FromHex("#F6F8FF"));
        s.Attach(root);

        FridgeModel.Build(root, new Vector3(-4.75f, 0f, 2.3f), 90f);

        Props.Sun(root, new Vector3(55f, 25f, 0f), new Color(1f, 0.95f, 0.85f), 0.6f);
        Props.Lamp(root, "Tube", new Vector3(-1.5f, 4.2f, 0.5f), new Color(1f, 0.97f, 0.9f), 0.6f, 9f);
        Props.Lamp(root, "Tube", new Vector3(1.5f, 4.2f, 0.5f), new Color(1f, 0.97f, 0.9f), 0.6f, 9f);
        Props.Lamp(root, "Front", new Vector3(0f, 2.5f, -3f), new Color(0.95f, 0.95f, 1f), 0.45f, 8f);
    }

    /// <summary>The camera of a workout: the room seen from the front, the boxer in the middle.</summary>
    public static Camera Camera(Vector3 position, Vector3 lookAt, float fieldOfView = 44f)
    {
        var camera = RingCamera.Add(SceneObject.Create("Main Camera"), fieldOfView);
        camera.Background = Color.FromBytes(18, 18, 22);
        camera.Object.Position = position;
        camera.Object.LookAt(lookAt);
        return camera;
    }

    /// <summary>The catalogue and sound of a workout scene, and the player's boxer model under the template.</summary>
    public static void Basics()
    {
        var catalogue = SceneObject.Create(References.ObjectName).AddComponent<References>();
        catalogue.fighter = BoxerModel.ForFighter;
        Audio.Create();
        Music.Ensure();
        Build();
    }
}
