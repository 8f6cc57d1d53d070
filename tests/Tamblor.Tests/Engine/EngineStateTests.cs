/*
 * Changes state across many engine subsystems, calls Loop.Reset and checks that the defaults are
 * back. The values set beforehand differ from those defaults, so a subsystem that the reset passed
 * over would show up in its assert.
 */
namespace Tamblor.Tests.Engine;

/// <summary>A reset leaves nothing of the run before it: every subsystem starts as in a new process.</summary>
[Collection("Game")]
public sealed class EngineStateTests
{
    [Fact]
    public void AResetEngineRemembersNothingOfTheRunBefore()
    {
        GameState.Fresh();
        // Kept to show that the reset puts a new state object in place instead of clearing this
        // one.
        var before = EngineState.Current;
        var host = new HeadlessHost(640, 480);
        SceneManager.Register("left-over", () => { });
        var light = SceneObject.Create("Lamp").AddComponent<Light>();
        SceneObject.Create("Wall").AddComponent<BoxCollider>();
        host.Step(3);
        Time.TimeScale = 0.25f;
        Rand.Seed(99);
        Renderer.Scale = 0.5f;
        RenderSettings.FogEnd = 40f;
        Input.DevelopmentInputs = true;
        GameClock.Source = () => new DateTime(2001, 1, 1);
        Log.Sink = (_, _) => { };
        Prefs.SetInt("kept", 1);
        Application.Quit();

        Loop.Reset();

        Assert.NotSame(before, EngineState.Current);
        Assert.Equal(0, Time.FrameCount);
        Assert.Equal(1f, Time.TimeScale);
        Assert.Equal(1, Rand.CurrentSeed);
        Assert.Equal(1f, Renderer.Scale);
        Assert.Equal(0f, RenderSettings.FogEnd);
        Assert.False(Input.DevelopmentInputs);
        Assert.Equal((1280, 720), (Screen.Width, Screen.Height));
        Assert.NotEqual(2001, GameClock.Now.Year);
        Assert.False(Application.QuitRequested);
        Assert.False(SceneManager.IsRegistered("left-over"));
        Assert.Equal(0, Loop.LiveBehaviourCount);
        Assert.Empty(RenderLists.Lights);
        // The ray runs from z = -5 through the origin, where the wall was left, so a surviving
        // collider would be hit.
        Assert.False(Physics.Raycast(new Ray(new System.Numerics.Vector3(0, 0, -5), System.Numerics.Vector3.UnitZ), out _));
        Assert.Equal(0, Prefs.GetInt("kept"));
        // The old reference itself must report destruction; an empty light list alone would not
        // show that.
        Assert.True(light.IsDestroyed);
    }
}
