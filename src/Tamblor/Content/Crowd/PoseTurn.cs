using System.Numerics;

namespace Tamblor.Content.Crowd;

/// <summary>
/// How far a spectator's part can turn away from its rest (the pose it is built in) under any pose
/// of an animation controller: the sum, along the bones from the model to the part, of the largest
/// turn any clip gives each of them. Clips blend and fade between their keys along the shortest arc,
/// so no pose turns a bone further than its furthest key. A bone some clip moves is free.
/// </summary>
public static class PoseTurn
{
    /// <summary>A part that may turn any way at all.</summary>
    public const float Free = float.PositiveInfinity;

    /// <summary>The most, in radians, the part at <paramref name="bonePath"/> ("upperBody/head") turns from its rest.</summary>
    public static float Most(AnimatorController controller, string bonePath)
    {
        float sum = 0f;
        int end = 0;
        while (end >= 0)
        {
            end = bonePath.IndexOf('/', end + 1);
            sum += MostOfBone(controller, end < 0 ? bonePath : bonePath[..end]);
            if (float.IsInfinity(sum)) return Free;
        }
        return sum;
    }

    /// <summary>
    /// How far, at most, turning the bones down to <paramref name="bonePath"/> as far as the clips do
    /// moves a point seen from the part, for each metre between the point and the part (pivots
    /// included): each bone turning by t moves it by 2·sin(t/2) of its distance, and a bone further
    /// down turns what the bones above have moved already.
    /// </summary>
    public static float Sway(AnimatorController controller, string bonePath)
    {
        float grown = 1f;
        int end = 0;
        while (end >= 0)
        {
            end = bonePath.IndexOf('/', end + 1);
            float turn = MostOfBone(controller, end < 0 ? bonePath : bonePath[..end]);
            if (float.IsInfinity(turn)) return Free;
            grown *= 1f + 2f * MathF.Sin(MathF.Min(turn, MathF.PI) / 2f);
        }
        return grown - 1f;
    }

    private static float MostOfBone(AnimatorController controller, string bone)
    {
        float most = 0f;
        foreach (var layer in controller.Layers)
        {
            foreach (var state in layer.States)
            {
                if (state.Clip == null || !state.Clip.Tracks.TryGetValue(bone, out var track)) continue;
                if (track.Positions.Count > 0) return Free;
                foreach (var (_, rotation) in track.Rotations) most = MathF.Max(most, Angle(rotation));
            }
        }
        return most;
    }

    /// <summary>The angle of a rotation, in radians.</summary>
    public static float Angle(Quaternion q) => 2f * MathF.Acos(MathF.Min(1f, MathF.Abs(Quaternion.Normalize(q).W)));

    /// <summary>The bones from the model down to <paramref name="part"/>, as a clip names them ("upperBody/head/hair").</summary>
    public static string PathOf(SceneObject part, SceneObject model)
    {
        var names = new List<string>();
        for (var o = part; o != null && o != model; o = o.Parent) names.Add(o.Name);
        names.Reverse();
        return string.Join('/', names);
    }
}
