using System.Numerics;

namespace Tamblor.Presentation;

/// <summary>A light that drifts after the fight's focus at its own height, so the boxers stay in its pool.</summary>
public sealed class PointLight : Behaviour
{
    public const float followRate = 2.5f;

    protected override void Update()
    {
        var match = Fight.manager;
        if (match == null) return;
        var p = Object.Position;
        var goal = new Vector3(match.focus.X, p.Y, match.focus.Z);
        Object.Position = p + (goal - p) * Math.Clamp(followRate * Time.DeltaTime, 0f, 1f);
    }
}
