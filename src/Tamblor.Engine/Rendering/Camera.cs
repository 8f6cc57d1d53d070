using System.Numerics;

namespace Tamblor.Engine.Rendering;

/// <summary>
/// A view of the scene: perspective or orthographic, drawn into a viewport rectangle (0..1 of the screen,
/// top-left origin), showing only the layers in its culling mask. Cameras draw in order of <see cref="Depth"/>.
/// World-to-screen and screen-to-ray use engine math, so they work on the headless host.
/// </summary>
public sealed class Camera : Component
{
    public float FieldOfView { get; set; } = 60f;
    public bool Orthographic { get; set; }

    /// <summary>Half the view height in world units, for orthographic cameras.</summary>
    public float OrthographicSize { get; set; } = 5f;

    public float NearClip { get; set; } = 0.05f;
    public float FarClip { get; set; } = 500f;
    public RectF Viewport { get; set; } = RectF.Unit;
    public int CullingMask { get; set; } = -1;
    public Color Background { get; set; } = new(0.1f, 0.1f, 0.12f);

    /// <summary>False: draw over what earlier cameras drew, clearing only depth.</summary>
    public bool ClearColor { get; set; } = true;

    public float Depth { get; set; }

    public const string MainCameraTag = "MainCamera";

    /// <summary>
    /// The scene's main camera: the live one whose object is tagged <see cref="MainCameraTag"/>, else
    /// the one drawn first (lowest depth). Tag it when a background camera draws before it.
    /// </summary>
    public static Camera? Main
    {
        get
        {
            Camera? first = null;
            foreach (var c in RenderLists.Cameras)
            {
                if (c.Object.Tag == MainCameraTag) return c;
                if (first == null || c.Depth < first.Depth) first = c;
            }
            return first;
        }
    }

    /// <summary>The cameras that draw this frame, in the order they were enabled.</summary>
    public static IReadOnlyList<Camera> Live => RenderLists.Cameras;

    protected override void LiveChanged(bool live) => RenderLists.Track(RenderLists.Cameras, this, live);

    public RectF PixelRect => new(Viewport.X * Screen.Width, Viewport.Y * Screen.Height, Viewport.Width * Screen.Width, Viewport.Height * Screen.Height);

    public float Aspect
    {
        get
        {
            var r = PixelRect;
            return r.Height <= 0 ? 1f : r.Width / r.Height;
        }
    }

    public bool Shows(int layer) => (CullingMask & (1 << layer)) != 0;

    /// <summary>View matrix (world to camera), camera looking along its object's +Z.</summary>
    public Matrix4x4 ViewMatrix
    {
        get
        {
            var pos = Object.Position;
            var rot = Object.Rotation;
            var fwd = Vector3.Transform(Vector3.UnitZ, rot);
            var up = Vector3.Transform(Vector3.UnitY, rot);
            return Matrix4x4.CreateLookAt(pos, pos + fwd, up);
        }
    }

    /// <summary>
    /// Shows the picture mirrored left to right, as a left-handed world is seen: world -X on the left
    /// of the screen. Picking and world-to-screen follow the mirrored picture.
    /// </summary>
    public bool MirrorX { get; set; }

    private static readonly Matrix4x4 mirror = Matrix4x4.CreateScale(-1f, 1f, 1f);

    public Matrix4x4 ProjectionMatrix
    {
        get
        {
            var p = Orthographic
                ? Matrix4x4.CreateOrthographic(OrthographicSize * 2f * Aspect, OrthographicSize * 2f, NearClip, FarClip)
                : Matrix4x4.CreatePerspectiveFieldOfView(FieldOfView * MathUtil.Deg2Rad, Aspect, NearClip, FarClip);
            return MirrorX ? p * mirror : p;
        }
    }

    /// <summary>Screen position in pixels (top-left origin) and, in Z, the distance in front of the camera.</summary>
    public Vector3 WorldToScreenPoint(Vector3 world)
    {
        var clip = Vector4.Transform(new Vector4(world, 1f), ViewMatrix * ProjectionMatrix);
        float w = Orthographic ? 1f : clip.W;
        if (Math.Abs(w) < 1e-9f) w = 1e-9f;
        var ndc = new Vector2(clip.X / w, clip.Y / w);
        var r = PixelRect;
        float depth = Vector3.Dot(world - Object.Position, Object.Forward);
        return new Vector3(r.X + (ndc.X * 0.5f + 0.5f) * r.Width, r.Y + (0.5f - ndc.Y * 0.5f) * r.Height, depth);
    }

    /// <summary>The ray from the camera through a screen pixel (top-left origin).</summary>
    public Ray ScreenPointToRay(Vector2 screen)
    {
        var r = PixelRect;
        float nx = (screen.X - r.X) / r.Width * 2f - 1f;
        float ny = 1f - (screen.Y - r.Y) / r.Height * 2f;
        Matrix4x4.Invert(ViewMatrix * ProjectionMatrix, out var inv);
        if (Orthographic)
        {
            var near = Vector4.Transform(new Vector4(nx, ny, 0f, 1f), inv);
            var p = new Vector3(near.X, near.Y, near.Z) / near.W;
            return new Ray(p, Object.Forward);
        }
        var a = Vector4.Transform(new Vector4(nx, ny, 0f, 1f), inv);
        var b = Vector4.Transform(new Vector4(nx, ny, 0.5f, 1f), inv);
        var pa = new Vector3(a.X, a.Y, a.Z) / a.W;
        var pb = new Vector3(b.X, b.Y, b.Z) / b.W;
        return new Ray(Object.Position, Vector3.Normalize(pb - pa));
    }
}
