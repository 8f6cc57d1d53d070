using System.Numerics;

namespace Tamblor.Content.Venues;

/// <summary>
/// Which faces of a thin block standing out of a surface (toward its local -Z, like a <see cref="BlockFont"/>
/// letter) are worth sending. The back lies on the surface and is never seen. A glowing block is one flat
/// colour, so its sides only widen the outline of its front: a side goes where it shows at least
/// <see cref="LeastPixels"/> of a 720-line window from the camera that films it, and is left out where it
/// would show less (or faces away). A lit block keeps its sides, since the light tells them from the front.
/// </summary>
public sealed class RaisedFaces
{
    /// <summary>A side narrower than this many pixels from the camera is not sent.</summary>
    public const float LeastPixels = 0.5f;

    private static readonly (Vector3 normal, BoxFaces face)[] sides =
    {
        (Vector3.UnitX, BoxFaces.PositiveX), (-Vector3.UnitX, BoxFaces.NegativeX),
        (Vector3.UnitY, BoxFaces.PositiveY), (-Vector3.UnitY, BoxFaces.NegativeY),
    };

    private readonly BoxFaces always;
    private readonly Eye[] eyes;

    private RaisedFaces(BoxFaces always, params Eye[] eyes)
    {
        this.always = always;
        this.eyes = eyes;
    }

    /// <summary>Lit blocks: every face but the back.</summary>
    public static readonly RaisedFaces Lit = new(BoxFaces.All & ~BoxFaces.PositiveZ);

    /// <summary>Lit blocks lower than any camera ever stands (the ring's apron): no back and no underside.</summary>
    public static readonly RaisedFaces LitBelowTheCameras = new(BoxFaces.All & ~BoxFaces.PositiveZ & ~BoxFaces.NegativeY);

    /// <summary>Glowing blocks filmed from the <paramref name="eyes"/>: a side goes where one of them sees it.</summary>
    public static RaisedFaces Glowing(params Eye[] eyes) => new(BoxFaces.NegativeZ, eyes);

    /// <summary>
    /// Glowing blocks of a fight venue round a canvas at <paramref name="canvasHeight"/>: filmed by the broadcast
    /// camera wherever it follows the fight, circling the ring in the intro and looking down on a count, and by the close shots (replays, punch
    /// camera, the fighters' own) from a boxer's height anywhere over the canvas.
    /// </summary>
    public static RaisedFaces GlowingInAFight(float canvasHeight)
    {
        var eyes = new List<Eye>();
        var broadcast = Cam.mountPosition + Cam.originalCamPosition;
        foreach (float x in new[] { -RingParts.Half, 0f, RingParts.Half })
            foreach (float z in new[] { -RingParts.Half, 0f, RingParts.Half })
            {
                eyes.Add(new Eye(broadcast + new Vector3(x, 0, z), Cam.defaultFieldOfView));
                eyes.Add(new Eye(new Vector3(x, canvasHeight + CloseShotHeight, z), CloseShotFieldOfView));
            }
        eyes.Add(new Eye(Cam.mountPosition + Cam.topCamPosition, Cam.defaultFieldOfView));
        for (int i = 0; i < CirclingSteps; i++)
        {
            var turn = Matrix4x4.CreateRotationY(MathF.Tau * i / CirclingSteps);
            eyes.Add(new Eye(Cam.mountPosition + Vector3.Transform(Cam.originalCamPosition, turn), Cam.circularFieldOfView));
        }
        return Glowing(eyes.ToArray());
    }

    /// <summary>The height over the canvas of the close shots' cameras.</summary>
    private const float CloseShotHeight = 1.65f;
    private const float CloseShotFieldOfView = 38f;
    private const int CirclingSteps = 16;

    /// <summary>The faces to send of a block of <paramref name="size"/> placed by <paramref name="place"/>.</summary>
    public BoxFaces For(Vector3 size, Matrix4x4 place)
    {
        var faces = always;
        foreach (var (normal, face) in sides)
        {
            var centre = Vector3.Transform(normal * size / 2f, place);
            var outward = Vector3.Normalize(Vector3.TransformNormal(normal, place));
            foreach (var eye in eyes)
            {
                if (eye.SidePixels(centre, outward, size.Z) < LeastPixels) continue;
                faces |= face;
                break;
            }
        }
        return faces;
    }
}

/// <summary>A camera's place and vertical field of view, in degrees, as far as a thin side's width goes.</summary>
public readonly record struct Eye(Vector3 Position, float FieldOfView)
{
    private const float WindowLines = 720f;

    /// <summary>How wide, in pixels of a 720-line window, a side <paramref name="depth"/> deep facing <paramref name="outward"/> shows.</summary>
    public float SidePixels(Vector3 centre, Vector3 outward, float depth)
    {
        var toEye = Position - centre;
        float distance = toEye.Length();
        float pixelsPerMetre = WindowLines / (2f * MathF.Tan(FieldOfView * MathUtil.Deg2Rad / 2f) * distance);
        return depth * Vector3.Dot(outward, toEye) / distance * pixelsPerMetre;
    }
}
