/*
 * Checks how cameras and interface elements follow the shape of the screen, on a bare host without
 * loading a menu scene. The aspect class is a static value of ScreenRatioAdapter: some tests
 * obtain it by sizing the host and adding the adapter, another writes it directly to drive a
 * WidescreenPositioner. The last two tests cover a background camera's reference width and the
 * turning of shelf items.
 */
using System.Numerics;

namespace Tamblor.Tests.Menus;

[Collection("Game")]
public class ScreenAdaptationTests
{
    private readonly HeadlessHost host;

    /// <summary>
    /// Runs before each test case, as xUnit builds a new instance every time. Without the resets,
    /// the aspect class of the previous case would carry over.
    /// </summary>
    public ScreenAdaptationTests()
    {
        Loop.Reset();
        ScreenRatioAdapter.ResetStatics();
        host = new HeadlessHost();
    }

    /// <summary>
    /// Each expected class equals width divided by height, times ten, with the fraction dropped:
    /// 1280 / 1024 is 1.25 and gives 12. Only the 4:3 and 3:2 rows expect a field of view other
    /// than 60.
    /// </summary>
    [Theory]
    [InlineData(1280, 1024, 12, "5:4", 60f)]
    [InlineData(800, 600, 13, "4:3", 70f)]
    [InlineData(1440, 960, 15, "3:2", 62f)]
    [InlineData(1280, 800, 16, "16:10", 60f)]
    [InlineData(1920, 1080, 17, "16:9", 60f)]
    [InlineData(2160, 1080, 20, "18:9", 60f)]
    [InlineData(2340, 1080, 21, "19.5:9", 60f)]
    [InlineData(2560, 1080, 23, "19.5:9", 60f)]  // wider still: laid out as the wide shape
    [InlineData(1080, 1080, 10, "Unknown", 60f)]
    public void The_screen_is_sorted_into_its_aspect_class(int width, int height, int aspectClass, string label, float fieldOfView)
    {
        host.ScreenWidth = width;
        host.ScreenHeight = height;
        host.Step();
        var camera = SceneObject.Create("Main Camera").AddComponent<Camera>();
        var adapter = camera.Object.AddComponent<ScreenRatioAdapter>();
        Assert.Equal(aspectClass, ScreenRatioAdapter.aspect);
        Assert.Equal(label, adapter.label);
        Assert.Equal(fieldOfView, camera.FieldOfView);
        // Wide begins at class 21, so 18:9 with its 20 is still a normal screen.
        Assert.Equal(aspectClass >= 21, AspectClasses.IsWide(aspectClass));
    }

    [Fact]
    public void Only_detecting_leaves_the_field_of_view_alone()
    {
        host.ScreenWidth = 800;
        host.ScreenHeight = 600;
        host.Step();
        var camera = SceneObject.Create("Main Camera").AddComponent<Camera>();
        camera.FieldOfView = 42f;
        // The adapter works as soon as it is added to an active object, so the object is switched
        // off until justDetect is set. The 42 would otherwise be replaced by the 70 of a 4:3
        // screen.
        camera.Object.SetActive(false);
        camera.Object.AddComponent<ScreenRatioAdapter>().justDetect = true;
        camera.Object.SetActive(true);
        Assert.Equal(13, ScreenRatioAdapter.aspect);
        Assert.Equal(42f, camera.FieldOfView);
    }

    [Fact]
    public void A_wide_screen_moves_an_element_to_its_wide_place_and_back()
    {
        var canvas = UI.Canvas("UI");
        var element = UI.Rect(canvas.Object, "Panel", Anchor.Center, new Vector2(10, 20), new Vector2(50, 50));
        var positioner = element.Object.AddComponent<WidescreenPositioner>();
        positioner.widePosition_x = 300f; // y left at 0 keeps its own
        host.Step();
        Assert.Equal(new Vector2(10, 20), element.AnchoredPosition);
        // The positioner picks up the changed class on the next step; 23 is wide and 17 is not.
        ScreenRatioAdapter.aspect = 23;
        host.Step();
        Assert.Equal(new Vector2(300, 20), element.AnchoredPosition);
        ScreenRatioAdapter.aspect = 17;
        host.Step();
        Assert.Equal(new Vector2(10, 20), element.AnchoredPosition);
    }

    /// <summary>
    /// Each width is the aspect times 2.85, and the comparison allows no tolerance.
    /// </summary>
    [Theory]
    [InlineData(4f / 3f, 3.8f)]
    [InlineData(1.3339844f, 3.8018553f)]
    [InlineData(16f / 9f, 5.066667f)]
    public void A_background_camera_takes_its_reference_width(float ownAspect, float width)
    {
        Assert.Equal(width, BackgroundCamSettings.ReferenceWidth(ownAspect));
    }

    [Fact]
    public void A_shelf_turns_the_first_child_of_each_item_forty_degrees_a_second()
    {
        var shelf = SceneObject.Create("Shelf");
        // The slot is the shelf's child and the item is the slot's first child; the item is the
        // one expected to turn.
        var item = SceneObject.Create("Item", SceneObject.Create("Slot", shelf));
        shelf.AddComponent<RotateItems>();
        host.StepSeconds(1f);
        var forward = Vector3.Transform(Vector3.UnitZ, item.LocalRotation);
        // Recovers the turn about the vertical axis from where the item's forward direction now
        // points. The sign is dropped because either direction passes, and two degrees of slack
        // allow for the frame steps.
        float degrees = MathF.Atan2(forward.X, forward.Z) * 180f / MathF.PI;
        Assert.InRange(MathF.Abs(degrees), 38f, 42f);
    }
}
