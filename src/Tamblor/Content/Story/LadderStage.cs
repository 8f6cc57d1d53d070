using System.Numerics;

namespace Tamblor.Content.Story;

/// <summary>
/// The hall the ladder stands in: a dark floor, a deep red back wall with a band of light along the
/// top, spotlights over the staircase, and the camera looking straight at the steps.
/// </summary>
public static class LadderStage
{
    public const float CameraZ = -8f;

    public static Camera Build(int totalSteps)
    {
        RenderSettings.AmbientColor = new Color(0.32f, 0.3f, 0.34f);
        RenderSettings.FogColor = Color.FromHex("#120C10");
        RenderSettings.FogStart = 18f;
        RenderSettings.FogEnd = 60f;
        float length = Math.Max(totalSteps, 4) * 3f + 20f;
        var s = new Scenery("Hall");
        s.Box(new Vector3(length / 2 - 10f, LadderStep.Floor - 0.05f, 4f), new Vector3(length, 0.1f, 30f), "#17151A");
        s.Box(new Vector3(length / 2 - 10f, 6f, 9f), new Vector3(length, 16f, 0.3f), "#4A0F14");
        s.GlowBox(new Vector3(length / 2 - 10f, 13.5f, 8.8f), new Vector3(length, 0.25f, 0.05f), Color.FromHex("#F2C230"));
        for (float x = -6f; x < length - 10f; x += 6f)
            s.GlowBox(new Vector3(x, 4f + x * 0.16f, 8.8f), new Vector3(0.08f, 3f, 0.05f), Color.FromHex("#7A1A22"));
        var root = SceneObject.Create("LadderHall");
        s.Attach(root);
        Props.Sun(root, new Vector3(50f, -30f, 0f), new Color(1f, 0.95f, 0.88f), 0.75f);
        for (int i = 0; i < totalSteps; i += 3)
            Props.Lamp(root, "Spot" + i, new Vector3(3f * i, 0.5f * i + 4f, -2.5f), new Color(1f, 0.92f, 0.8f), 0.7f, 10f);

        var camera = RingCamera.Add(SceneObject.Create("Main Camera"), 38f);
        camera.Background = Color.FromHex("#0E0A0D");
        camera.Object.Position = new Vector3(0, 0.5f, CameraZ);
        camera.Object.Euler = new Vector3(4f, 0f, 0f);
        return camera;
    }
}
