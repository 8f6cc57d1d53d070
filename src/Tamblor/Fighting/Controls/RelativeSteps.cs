using System.Numerics;

namespace Tamblor.Fighting.Controls;

/// <summary>
/// The movement option "steps relative to the opponent": forward on the stick walks at the opponent
/// and right steps round them, however far the boxers have circled. Off (the default), the stick's
/// directions are the ring's sides.
/// </summary>
public static class RelativeSteps
{
    public static bool isOn => Keys.RelativeSteps.Get() == 1;

    /// <summary>The stick turned from the opponent's frame into the ring's (x right, y forward on the ring).</summary>
    public static Vector2 Turn(Vector2 stick, Vector3 self, Vector3 opponent)
    {
        var toward = new Vector2(opponent.X - self.X, opponent.Z - self.Z);
        if (toward.LengthSquared() < 1e-6f) return stick;
        toward = Vector2.Normalize(toward);
        var right = new Vector2(toward.Y, -toward.X);
        return stick.X * right + stick.Y * toward;
    }
}
