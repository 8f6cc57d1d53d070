/*
 * Checks which of a scene's lights are handed to the shader for a frame. Add places lights in a
 * fresh scene, Gather collects them for a camera position, and the results are then read from the
 * FrameLights object, so Gather has to run first.
 */
using System.Numerics;

namespace Tamblor.Tests.Engine.Rendering;

[Collection("Game")]
public class FrameLightsTests
{
    private static Light Add(LightKind kind, Vector3 at, float range = 5f, float intensity = 1f)
    {
        var o = SceneObject.Create(kind + " light");
        o.LocalPosition = at;
        var l = o.AddComponent<Light>();
        l.Kind = kind;
        l.Range = range;
        l.Intensity = intensity;
        return l;
    }

    [Fact]
    public void WithMorePointLightsThanTheShaderTakesTheOnesReachingNearestTheCameraAreUsed()
    {
        GameState.Fresh();
        for (int i = 0; i < 8; i++) Add(LightKind.Point, new Vector3(i * 10f, 0f, 0f));
        // Distance less range is 3 here (75 - 72), against -5, 5, 15 and 25 for the lights at 0,
        // 10, 20 and 30. It ranks second, and the one at 30 is left out.
        Add(LightKind.Point, new Vector3(75f, 0f, 0f), range: 72f); // far, but its reach covers the camera
        Add(LightKind.Point, new Vector3(1f, 0f, 0f), intensity: 0f); // off: takes no slot
        var lights = new FrameLights();
        lights.Gather(Vector3.Zero);
        Assert.Equal(LitShader.MaxPointLights, lights.PointCount);
        // Only the first PointCount entries are read, and they are sorted because the order of the
        // slots does not matter.
        var xs = lights.PointPositions.Take(lights.PointCount).Select(p => p.X).Order().ToArray();
        Assert.Equal(new[] { 0f, 10f, 20f, 75f }, xs);
    }

    [Fact]
    public void TheFirstDirectionalLightShinesAlongItsForwardWithItsIntensity()
    {
        GameState.Fresh();
        var sun = Add(LightKind.Directional, Vector3.Zero, intensity: 0.5f);
        sun.Object.LocalEuler = new Vector3(90f, 0f, 0f); // pitched to look straight down
        // A stronger second directional light must neither replace the first nor add to it.
        Add(LightKind.Directional, Vector3.Zero, intensity: 3f);
        var lights = new FrameLights();
        lights.Gather(Vector3.Zero);
        Assert.Equal(new Vector3(0.5f), lights.DirectionalColor);
        // A pitch of 90 degrees leaves small rounding errors, so the direction is compared by
        // distance.
        Assert.True(Vector3.Distance(-Vector3.UnitY, lights.DirectionalDirection) < 1e-4f, $"{lights.DirectionalDirection}");
        Assert.Equal(0, lights.PointCount);
    }
}
