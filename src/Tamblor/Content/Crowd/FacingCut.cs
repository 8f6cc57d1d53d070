using System.Numerics;

namespace Tamblor.Content.Crowd;

/// <summary>
/// Which triangles of a spectator's part can face a camera. A triangle turned away from every eye
/// that sees it is culled by the driver all the same, but only after its vertices were shaded and
/// it was set up: the main thread's work. Leaving it out of the mesh changes no pixel, as long as no
/// camera can come round to its front before the triangles are chosen again: a camera may move
/// <see cref="EyeTolerance"/> from where it was, and the part may turn as far as its clips turn it
/// (<see cref="PoseTurn.Sway"/>), so what is left out faces away by more than both could make up.
/// </summary>
public static class FacingCut
{
    /// <summary>How far a camera may move before a piece chooses its triangles again.</summary>
    public const float EyeTolerance = 1f;
    /// <summary>Parts that can turn further (arms, hands) are kept whole: hardly anything of them faces away for sure.</summary>
    public const float MostTurn = 1f;
    /// <summary>No point of a spectator's part is further than this from a bone it hangs from.</summary>
    public const float Reach = 1f;

    /// <summary>
    /// Whether the triangle (<paramref name="a"/>, <paramref name="b"/>, <paramref name="c"/>, in the
    /// part's space at rest) may face one of <paramref name="eyes"/> (in the same space) while the
    /// part's poses move an eye, as the part sees it, by <paramref name="sway"/> of its distance
    /// (<see cref="PoseTurn.Sway"/>) and the eyes themselves move up to <see cref="EyeTolerance"/>.
    /// </summary>
    public static bool MayFace(Vector3 a, Vector3 b, Vector3 c, List<Vector3> eyes, float sway)
    {
        var normal = Vector3.Cross(b - a, c - a);
        float area = normal.Length();
        // A triangle without area covers no pixel.
        if (area < 1e-12f) return false;
        normal /= area;
        foreach (var eye in eyes)
        {
            var toEye = eye - a;
            float slack = EyeTolerance + sway * (toEye.Length() + Reach + EyeTolerance);
            if (Vector3.Dot(normal, toEye) + slack >= 0f) return true;
        }
        return false;
    }
}
