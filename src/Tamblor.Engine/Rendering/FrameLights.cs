/*
 * Collects ambient, directional, point and fog values for one camera position into fields that
 * Gather overwrites on each call. Point lights are kept by insertion in order of their gap to the
 * eye, nearest first, across three parallel arrays. The arrays are reused, so only the first
 * PointCount entries belong to the latest call.
 */
using System.Numerics;

namespace Tamblor.Engine.Rendering;

/// <summary>The lights of one camera's view, packed the way the lit shader takes them.</summary>
internal sealed class FrameLights
{
    private readonly float[] gaps = new float[LitShader.MaxPointLights];

    public Vector3 Ambient;
    public Vector3 DirectionalDirection;
    public Vector3 DirectionalColor;
    public readonly Vector4[] PointPositions = new Vector4[LitShader.MaxPointLights];
    public readonly Vector3[] PointColors = new Vector3[LitShader.MaxPointLights];
    public int PointCount;
    public Vector3 FogColor;
    public Vector2 FogRange;

    /// <summary>
    /// Picks the lights for a camera at <paramref name="eye"/>: the first directional light and, when
    /// there are more point lights than the shader takes, those whose reach comes nearest the camera.
    /// </summary>
    public void Gather(Vector3 eye)
    {
        var a = RenderSettings.AmbientColor;
        Ambient = new Vector3(a.R, a.G, a.B);
        DirectionalColor = Vector3.Zero;
        // Without a directional light the colour stays zero and the direction remains a valid unit
        // vector.
        DirectionalDirection = -Vector3.UnitY;
        PointCount = 0;
        bool haveDirectional = false;
        foreach (var l in RenderLists.Lights)
        {
            // Skipped before the kind is checked, so an unlit directional light does not take the
            // single directional place.
            if (l.Intensity <= 0f) continue;
            var c = new Vector3(l.Color.R, l.Color.G, l.Color.B) * l.Intensity;
            if (l.Kind == LightKind.Directional)
            {
                if (haveDirectional) continue;
                haveDirectional = true;
                DirectionalColor = c;
                DirectionalDirection = l.Object.Forward;
                continue;
            }
            var position = l.Object.Position;
            float range = Math.Max(0.01f, l.Range);
            // Distance to the edge of the light's reach, negative inside it: a light 12 away with
            // range 10 (gap 2) ranks before one 5 away with range 1 (gap 4).
            float gap = Vector3.Distance(eye, position) - range;
            int slot = PointCount;
            if (slot == LitShader.MaxPointLights)
            {
                // When full, the last entry has the largest gap; a light no nearer is dropped,
                // otherwise it replaces that entry.
                if (gap >= gaps[slot - 1]) continue;
                slot--;
            }
            else
            {
                PointCount++;
            }
            // Shifts farther lights back one slot, all three arrays together; equal gaps keep
            // their list order.
            while (slot > 0 && gaps[slot - 1] > gap)
            {
                gaps[slot] = gaps[slot - 1];
                PointPositions[slot] = PointPositions[slot - 1];
                PointColors[slot] = PointColors[slot - 1];
                slot--;
            }
            gaps[slot] = gap;
            PointPositions[slot] = new Vector4(position, range);
            PointColors[slot] = c;
        }
        var f = RenderSettings.FogColor;
        FogColor = new Vector3(f.R, f.G, f.B);
        FogRange = new Vector2(RenderSettings.FogStart, RenderSettings.FogEnd);
    }
}
