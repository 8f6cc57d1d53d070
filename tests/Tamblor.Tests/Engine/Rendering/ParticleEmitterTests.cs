/*
 * Checks the life of particles from Play to the last one's end, without drawing. Emitter starts a
 * fresh game and applies the settings before the test calls Play; the headless host then moves
 * time on, by single steps or by seconds. The tests read the live count, positions and playing
 * state between those steps.
 */
using System.Numerics;

namespace Tamblor.Tests.Engine.Rendering;

[Collection("Game")]
public class ParticleEmitterTests
{
    private static ParticleEmitter Emitter(out HeadlessHost host, Action<ParticleEmitter> setup)
    {
        GameState.Fresh();
        host = new HeadlessHost();
        var e = SceneObject.Create("Sparks").AddComponent<ParticleEmitter>();
        setup(e);
        return e;
    }

    [Theory]
    [InlineData(10f, 5, 0)]
    [InlineData(600f, 20, 0)]
    [InlineData(60f, 30, 100)]
    public void LiveParticlesNeverExceedTheMaximum(float rate, int max, int burst)
    {
        // With a life of 2 seconds even the slowest case would hold 10 * 2 = 20 particles against
        // a maximum of 5. In the last case the burst of 100 alone passes the maximum of 30.
        var e = Emitter(out var host, p => { p.EmissionRate = rate; p.MaxParticles = max; p.Burst = burst; p.Lifetime = 2f; });
        e.Play();
        // Play emits the burst at once, so the count is taken before the first step as well.
        int most = e.ParticleCount;
        for (int i = 0; i < 180; i++)
        {
            host.Step();
            most = Math.Max(most, e.ParticleCount);
        }
        // Each case asks for more than the maximum: emission fills up to it and waits there.
        Assert.Equal(max, most);
    }

    [Fact]
    public void StopEndsEmissionAndTheLastParticlesLiveOutTheirLife()
    {
        var e = Emitter(out var host, p => { p.EmissionRate = 30f; p.Lifetime = 0.5f; });
        e.Play();
        host.StepSeconds(1f);
        Assert.True(e.ParticleCount > 0);
        e.Stop();
        Assert.False(e.IsPlaying);
        int atStop = e.ParticleCount;
        host.Step();
        Assert.True(e.ParticleCount <= atStop);
        // One step and a full lifetime have now passed since Stop, so even the youngest particle
        // has ended.
        host.StepSeconds(0.5f);
        Assert.Equal(0, e.ParticleCount);
        host.StepSeconds(1f);
        // Still empty a second later, so nothing is emitted after Stop.
        Assert.Equal(0, e.ParticleCount);
    }

    [Fact]
    public void ParticlesLeaveAlongForwardFallWithGravityAndFollowScaledTime()
    {
        // Without spread or steady emission, the twenty burst particles share one path and one
        // age, so a single expected position fits them all.
        var e = Emitter(out var host, p => { p.EmissionRate = 0f; p.Burst = 20; p.Spread = 0f; p.Speed = 3f; p.Gravity = 10f; p.Lifetime = 5f; });
        e.Object.LocalPosition = new Vector3(0f, 2f, 0f);
        e.Object.LocalEuler = new Vector3(0f, 90f, 0f); // forward is +X
        e.Play();
        Assert.Equal(20, e.ParticleCount);
        host.StepSeconds(0.5f);
        foreach (var p in e.Live.ToArray())
        {
            // 3 units a second for 0.5 seconds is 1.5.
            Assert.Equal(1.5f, p.Position.X, 1);
            // The exact fall is 10 * 0.5 * 0.5 / 2 = 1.25. Asking for only 1 leaves room for the
            // error of moving in steps.
            Assert.True(p.Position.Y < 2f - 1f, $"fell only to {p.Position.Y}");
        }
        float x = e.Live[0].Position.X;
        Time.TimeScale = 0f;
        host.StepSeconds(0.5f);
        // With time scaled to zero the host still steps, but the particle must not move at all.
        Assert.Equal(x, e.Live[0].Position.X);
    }

    [Fact]
    public void DurationStopsPlayingByItself()
    {
        var e = Emitter(out var host, p => { p.EmissionRate = 20f; p.Duration = 0.5f; });
        e.Play();
        host.StepSeconds(0.4f);
        Assert.True(e.IsPlaying);
        // 0.6 seconds in total, past the duration of 0.5, and nobody has called Stop.
        host.StepSeconds(0.2f);
        Assert.False(e.IsPlaying);
    }
}
