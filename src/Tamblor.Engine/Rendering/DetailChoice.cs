namespace Tamblor.Engine.Rendering;

/// <summary>
/// Whether a mesh is drawn in its coarse look, from how many pixels a metre covers where it stands.
/// Going back to the full look needs a tenth more pixels than leaving it, so a part that hovers at
/// the boundary (a boxer stepping to and fro) does not flicker between the two.
/// </summary>
public static class DetailChoice
{
    public const float Margin = 1.1f;

    public static bool Coarse(bool wasCoarse, float pixelsPerMetre, float coarseBelow) =>
        coarseBelow > 0f && pixelsPerMetre < (wasCoarse ? coarseBelow * Margin : coarseBelow);

    /// <summary>Pixels a metre covers at one metre from a camera whose picture is <paramref name="pixelHeight"/> tall (divide by the distance for a perspective camera).</summary>
    public static float PixelsPerMetreAtOneMetre(in System.Numerics.Matrix4x4 projection, int pixelHeight) => pixelHeight * 0.5f * projection.M22;
}
