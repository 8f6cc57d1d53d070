using System.Numerics;

namespace Tamblor.Engine.Animation;

/// <summary>Reads a bone track at a time: rotations slerp between keys, positions lerp.</summary>
internal static class ClipSampler
{
    public static Quaternion Rotation(List<(float time, Quaternion rotation)> keys, float t, float length, bool loop) =>
        Sample<Quaternion, Slerp>(keys, t, length, loop);

    public static Vector3 Position(List<(float time, Vector3 position)> keys, float t, float length, bool loop) =>
        Sample<Vector3, Lerp>(keys, t, length, loop);

    // The blend is a type argument rather than a delegate so each track kind compiles to its own direct call.
    private interface IBlend<T> { static abstract T Between(T a, T b, float f); }
    private readonly struct Slerp : IBlend<Quaternion> { public static Quaternion Between(Quaternion a, Quaternion b, float f) => Quaternion.Slerp(a, b, f); }
    private readonly struct Lerp : IBlend<Vector3> { public static Vector3 Between(Vector3 a, Vector3 b, float f) => Vector3.Lerp(a, b, f); }

    private static T Sample<T, TBlend>(List<(float time, T value)> keys, float t, float length, bool loop) where TBlend : IBlend<T>
    {
        int i = KeyBefore(keys, t, out int count);
        if (i < 0) return keys[0].value;
        if (i == count - 1)
        {
            // A loop eases from its last key back into its first across the wrap.
            if (!loop || count == 1) return keys[i].value;
            float span = length - keys[i].time + keys[0].time;
            return span <= 1e-6f ? keys[i].value : TBlend.Between(keys[i].value, keys[0].value, (t - keys[i].time) / span);
        }
        var (t0, v0) = keys[i];
        var (t1, v1) = keys[i + 1];
        return TBlend.Between(v0, v1, Fraction(t0, t1, t));
    }

    private static float Fraction(float t0, float t1, float t) => t1 - t0 <= 1e-6f ? 1f : Math.Clamp((t - t0) / (t1 - t0), 0f, 1f);

    /// <summary>The last key at or before <paramref name="t"/>, -1 when t is before the first key.</summary>
    private static int KeyBefore<T>(List<(float time, T value)> keys, float t, out int count)
    {
        count = keys.Count;
        int lo = 0, hi = count - 1, found = -1;
        while (lo <= hi)
        {
            int mid = (lo + hi) >> 1;
            if (keys[mid].time <= t) { found = mid; lo = mid + 1; }
            else hi = mid - 1;
        }
        return found;
    }
}
