using System.Numerics;

namespace Tamblor.Fighting.KingOfTheClub;

/// <summary>
/// The animation of an item that lands in the ring to be picked up: it drops in with a bounce and
/// then turns slowly, so it catches the eye ("RotateAndJumpItem").
/// </summary>
public sealed class CollectibleItem : Behaviour
{
    public const string AnimationName = "RotateAndJumpItem";
    private const float DropSeconds = 0.45f, DropHeight = 1.6f, TurnSpeed = 90f;

    private Vector3 restingPosition;
    private float dropClock = DropSeconds;

    public void Play(string animation)
    {
        if (animation != AnimationName) return;
        restingPosition = Object.Position;
        dropClock = 0f;
    }

    protected override void Update()
    {
        Object.LocalEuler += new Vector3(0, TurnSpeed * Time.DeltaTime, 0);
        if (dropClock >= DropSeconds) return;
        dropClock = Math.Min(DropSeconds, dropClock + Time.DeltaTime);
        float t = dropClock / DropSeconds;
        // Falls in, then a small hop where it touches the canvas.
        float height = t < 0.7f ? DropHeight * (1 - t / 0.7f) * (1 - t / 0.7f) : 0.12f * MathF.Sin((t - 0.7f) / 0.3f * MathF.PI);
        Object.Position = restingPosition + new Vector3(0, height, 0);
    }
}
