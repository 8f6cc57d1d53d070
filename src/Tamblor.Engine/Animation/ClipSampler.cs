using System.Numerics;

namespace Tamblor.Engine;

/// <summary>Reads a bone track at a time: rotations slerp between keys, positions lerp.</summary>
internal static class ClipSampler
{
    public static Quaternion Rotation(List<(float time, Quaternion rotation)> keys, float t, float length, bool loop)
    {
        int i = KeyBefore(keys, t, out int count);
        if (i < 0) return keys[0].rotation;
        if (i == count - 1)
        {
            // A loop eases from its last key back into its first across the wrap.
            if (!loop || count == 1) return keys[i].rotation;
            float span = length - keys[i].time + keys[0].time;
            return span <= 1e-6f ? keys[i].rotation : Quaternion.Slerp(keys[i].rotation, keys[0].rotation, (t - keys[i].time) / span);
        }
        var (t0, r0) = keys[i];
        var (t1, r1) = keys[i + 1];
        return Quaternion.Slerp(r0, r1, Fraction(t0, t1, t));
    }

    public static Vector3 Position(List<(float time, Vector3 position)> keys, float t, float length, bool loop)
    {
        int i = KeyBefore(keys, t, out int count);
        if (i < 0) return keys[0].position;
        if (i == count - 1)
        {
            if (!loop || count == 1) return keys[i].position;
            float span = length - keys[i].time + keys[0].time;
            return span <= 1e-6f ? keys[i].position : Vector3.Lerp(keys[i].position, keys[0].position, (t - keys[i].time) / span);
        }
        var (t0, p0) = keys[i];
        var (t1, p1) = keys[i + 1];
        return Vector3.Lerp(p0, p1, Fraction(t0, t1, t));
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
