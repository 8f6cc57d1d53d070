namespace Tamblor.Fighting.Fighters;

/// <summary>The spray of sweat (and, when hurt, blood) thrown off a fighter's face by a landed punch.</summary>
public static class SpillParticles
{
    /// <summary>Where the spray leaves the head, in head space: the face of this rig's head.</summary>
    public static readonly System.Numerics.Vector3 OnHead = new(0f, 0.17f, 0.12f);

    public static ParticleEmitter Create(SceneObject parent)
    {
        var spray = SceneObject.Create("SpillParticles", parent).AddComponent<ParticleEmitter>();
        spray.Burst = 4;
        spray.EmissionRate = 20f;
        spray.Duration = 0.15f;
        spray.Lifetime = 0.7f;
        spray.Speed = 1.6f;
        spray.Spread = 30f;
        spray.Size = 0.035f;
        spray.EndSizeFactor = 0.6f;
        spray.Gravity = 6f;
        return spray;
    }
}
