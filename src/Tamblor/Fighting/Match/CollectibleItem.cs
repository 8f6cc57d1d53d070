using System.Numerics;

namespace Tamblor.Fighting.Match;

/// <summary>A pick-up lying in the ring ("RotateAndJumpItem"): its case spins and hops, so it is seen from anywhere.</summary>
public sealed class CollectibleItem : Behaviour
{
    public const float turnsPerSecond = 0.5f, hopHeight = 0.12f, hopsPerSecond = 1.5f;

    public bool isPlaying;
    private float age;

    public void Play()
    {
        isPlaying = true;
        age = 0;
    }

    protected override void Update()
    {
        if (!isPlaying || Object.ChildCount == 0) return;
        age += Time.DeltaTime;
        var body = Object.GetChild(0);
        body.LocalEuler = new Vector3(0, age * 360f * turnsPerSecond, 0);
        body.LocalPosition = new Vector3(0, MathF.Abs(MathF.Sin(age * MathF.PI * hopsPerSecond)) * hopHeight, 0);
    }
}
