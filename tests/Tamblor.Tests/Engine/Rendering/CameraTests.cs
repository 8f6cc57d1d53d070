/*
 * Checks the camera's mapping between world and screen, and which camera counts as the main one.
 * The pixel numbers rest on a 1280 by 720 screen whose y grows downwards, and viewports are given
 * as fractions of it. Tests call Fresh first and then place their cameras, because Camera.Main
 * chooses among the cameras that are live at that moment.
 */
using System.Numerics;

namespace Tamblor.Tests.Engine.Rendering;

[Collection("Game")]
public class CameraTests
{
    private static Camera MakeCamera(bool orthographic, RectF viewport, float depth = 0f)
    {
        var o = SceneObject.Create("Camera " + depth);
        o.LocalPosition = new Vector3(1f, 2f, -6f);
        // Seen from (1, 2, -6) the view is slanted on all axes, so a swapped axis or a wrong sign
        // cannot cancel out.
        o.LookAt(new Vector3(0f, 1f, 0f));
        var cam = o.AddComponent<Camera>();
        cam.Orthographic = orthographic;
        cam.OrthographicSize = 3f;
        cam.Viewport = viewport;
        cam.Depth = depth;
        return cam;
    }

    private static void Fresh()
    {
        GameState.Fresh();
        new HeadlessHost(1280, 720).Step();
    }

    /// <summary>
    /// The columns are orthographic, then x, y, width and height of the viewport. The partial ones
    /// show that the viewport's offset and size count both ways.
    /// </summary>
    public static TheoryData<bool, float, float, float, float> Views => new()
    {
        { false, 0f, 0f, 1f, 1f },
        { false, 0.5f, 0.1f, 0.5f, 0.4f },
        { true, 0f, 0f, 1f, 1f },
        { true, 0.7f, 0.05f, 0.28f, 0.35f },
    };

    [Theory]
    [MemberData(nameof(Views))]
    public void ScreenPointOfAWorldPointCastsARayBackThroughIt(bool orthographic, float x, float y, float w, float h)
    {
        Fresh();
        var cam = MakeCamera(orthographic, new RectF(x, y, w, h));
        foreach (var world in new[] { new Vector3(0f, 1f, 0f), new Vector3(0.7f, 1.6f, 1.5f), new Vector3(-1.2f, 0.3f, -2f) })
        {
            var screen = cam.WorldToScreenPoint(world);
            // Z is the depth in front of the camera; a point behind it could still give plausible
            // x and y.
            Assert.True(screen.Z > 0f);
            Assert.True(cam.PixelRect.Contains(new Vector2(screen.X, screen.Y)), $"{world} falls outside the viewport at {screen}");
            var ray = cam.ScreenPointToRay(new Vector2(screen.X, screen.Y));
            Assert.InRange(ray.Direction.Length(), 0.999f, 1.001f);
            // The point lies on the ray: its distance from the line is ~0.
            var toPoint = world - ray.Origin;
            // With a direction of length 1 this is how far along the ray the point's nearest spot
            // lies, and GetPoint then gives that spot.
            var along = Vector3.Dot(toPoint, ray.Direction);
            Assert.True(along > 0f);
            Assert.True(Vector3.Distance(ray.GetPoint(along), world) < 1e-3f, $"ray misses {world} by {Vector3.Distance(ray.GetPoint(along), world)}");
        }
    }

    [Fact]
    public void TheLookedAtPointIsTheViewportCentreAndUpIsUpOnScreen()
    {
        Fresh();
        var cam = MakeCamera(false, new RectF(0.5f, 0.5f, 0.5f, 0.5f));
        var centre = cam.WorldToScreenPoint(new Vector3(0f, 1f, 0f));
        // The viewport covers the lower right quarter, so its centre is at 0.75 * 1280 = 960 and
        // 0.75 * 720 = 540.
        Assert.Equal(960f, centre.X, 2);
        Assert.Equal(540f, centre.Y, 2);
        Assert.True(cam.WorldToScreenPoint(new Vector3(0f, 1.5f, 0f)).Y < centre.Y);
        float distance = Vector3.Distance(cam.Object.Position, new Vector3(0f, 1f, 0f));
        // Depth is measured along the view axis and equals the plain distance only because this
        // point lies on that axis.
        Assert.Equal(distance, centre.Z, 3);
    }

    [Fact]
    public void OrthographicSizeIsHalfTheViewHeightInWorldUnits()
    {
        Fresh();
        var o = SceneObject.Create("Top");
        o.LocalPosition = new Vector3(0f, 10f, 0f);
        // Looking exactly straight down would run parallel to the up axis and leave the roll
        // undecided. The tiny offset makes world Z run along the screen's height.
        o.LookAt(new Vector3(0f, 0f, 0.0001f));
        var cam = o.AddComponent<Camera>();
        cam.Orthographic = true;
        cam.OrthographicSize = 4f;
        var a = cam.WorldToScreenPoint(new Vector3(0f, 0f, 0f));
        var b = cam.WorldToScreenPoint(new Vector3(0f, 0f, 4f));
        // Size 4 means 8 units over 720 pixels, or 90 pixels a unit, so 4 units give 360.
        Assert.Equal(360f, MathF.Abs(b.Y - a.Y), 1);
        // Closer to the camera, same size: 2 units across is a quarter of the 720-pixel view height.
        var nearer = cam.WorldToScreenPoint(new Vector3(2f, 5f, 0f));
        Assert.Equal(180f, MathF.Abs(nearer.X - a.X), 1);
    }

    [Fact]
    public void MainIsTheLiveCameraOfLowestDepth()
    {
        Fresh();
        var back = MakeCamera(false, RectF.Unit, depth: 1f);
        var front = MakeCamera(false, RectF.Unit, depth: -1f);
        Assert.Same(front, Camera.Main);
        front.Object.SetActive(false);
        Assert.Same(back, Camera.Main);
        SceneObject.Destroy(back.Object);
        // A step runs between Destroy and the check, so that the destruction has been carried out.
        new HeadlessHost().Step();
        Assert.Null(Camera.Main);
    }

    [Fact]
    public void ACameraTaggedMainWinsOverABackgroundDrawnFirst()
    {
        Fresh();
        var background = MakeCamera(true, RectF.Unit, depth: -1f);
        var main = MakeCamera(false, RectF.Unit, depth: 0f);
        main.Object.Tag = Camera.MainCameraTag;
        // The tag beats depth: the background at -1 would win otherwise. A disabled camera loses
        // its claim even with the tag, and depth decides again.
        Assert.Same(main, Camera.Main);
        main.Enabled = false;
        Assert.Same(background, Camera.Main);
    }
}
