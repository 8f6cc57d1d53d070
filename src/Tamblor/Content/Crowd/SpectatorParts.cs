namespace Tamblor.Content.Crowd;

/// <summary>What <see cref="Spectator.Build"/> made under a spectator's object: the model and the parts the crowd dresses.</summary>
public sealed class SpectatorParts : Component
{
    public SceneObject model, upperBody, lowerBody, head, hair, armA, armB, handA, handB;
}
