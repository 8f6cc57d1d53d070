/*
 * Tests the on-screen joystick in three ways: fed with touches by hand, fed from the mouse through
 * the host's touch list, and placed as a component on a canvas. One finger owns the stick from the
 * moment it goes down on it until it lifts, and its offset from the centre gives the direction.
 * Screen y grows downwards and the direction's y upwards, so the sign flips on the way.
 */
using System.Numerics;

namespace Tamblor.Tests.Engine;

[Collection("Game")]
public class InputJoystickTests
{
    private static readonly Vector2 Centre = new(200, 500);

    [Theory]
    // finger offset from the centre (screen, y down) -> direction (x right, y up)
    [InlineData(90f, 0f, 1f, 0f)]
    [InlineData(0f, -45f, 0f, 0.4118f)]   // half way: (0.5 - 0.15) / 0.85
    [InlineData(300f, 0f, 1f, 0f)]         // beyond the radius: full push
    [InlineData(10f, 5f, 0f, 0f)]          // inside the dead zone
    [InlineData(-90f, 90f, -0.7071f, -0.7071f)]
    public void DirectionPointsFromTheCentreToTheFinger(float dx, float dy, float x, float y)
    {
        var stick = new VirtualJoystick { Center = Centre };
        stick.Feed(new Touch(3, Centre, Vector2.Zero, TouchPhase.Began));
        // Full push is reached 90 away from the centre. An offset of (10, 5) is about 11.2 long,
        // or 0.124 of that, and falls inside the 0.15 dead zone. (-90, 90) is longer than 90 and
        // is cut to length 1.
        stick.Feed(new Touch(3, Centre + new Vector2(dx, dy), Vector2.Zero, TouchPhase.Moved));
        Assert.Equal(x, stick.Direction.X, 3);
        Assert.Equal(y, stick.Direction.Y, 3);
    }

    [Fact]
    public void OnlyATouchBegunOnTheStickHoldsItUntilThatFingerLifts()
    {
        var stick = new VirtualJoystick { Center = Centre };
        stick.Feed(new Touch(0, new Vector2(1000, 300), Vector2.Zero, TouchPhase.Began)); // a punch button
        Assert.False(stick.IsHeld);

        stick.Feed(new Touch(1, Centre + new Vector2(0, 20), Vector2.Zero, TouchPhase.Began));
        // If this finger were taken, the direction would drop to zero, as it lies exactly on the
        // centre.
        stick.Feed(new Touch(0, Centre, Vector2.Zero, TouchPhase.Moved)); // the other finger slides over it
        stick.Feed(new Touch(1, Centre + new Vector2(-90, 0), Vector2.Zero, TouchPhase.Moved));
        Assert.True(stick.IsHeld);
        Assert.Equal(-1f, stick.Direction.X, 3);

        stick.Feed(new Touch(1, Centre + new Vector2(-90, 0), Vector2.Zero, TouchPhase.Ended));
        Assert.False(stick.IsHeld);
        Assert.Equal(Vector2.Zero, stick.Direction);
    }

    [Fact]
    public void TheMouseDrivesTheStickOnTheHeadlessHost()
    {
        GameState.Fresh();
        var host = new HeadlessHost();
        var stick = new VirtualJoystick { Center = Centre };
        // The stick is not a component here, so the test passes it the touches after each step;
        // the mouse arrives among them as a touch.
        host.Stepped += (_, _) => stick.Feed(Input.Touches);
        host.PointerDown(Centre);
        host.Step();
        host.PointerMove(Centre + new Vector2(0, -90));
        host.Step();
        Assert.Equal(1f, stick.Direction.Y, 3);
        host.PointerUp();
        host.Step();
        Assert.False(stick.IsHeld);
    }

    [Fact]
    public void OnTheUIItTakesTheFingerThatGoesDownOnItAndMovesItsKnob()
    {
        GameState.Fresh();
        var host = new HeadlessHost(2560, 1440); // twice the reference size: canvas units are 2 pixels
        var canvas = UI.Canvas("Canvas");
        var pad = UI.Image(canvas.Object, "Joystick", Anchor.BottomLeft, new Vector2(120, -120), new Vector2(180, 180));
        var knob = UI.Image(pad.Object, VirtualJoystick.KnobName, Anchor.Center, Vector2.Zero, new Vector2(60, 60));
        // The knob covers the middle of the pad, so it is left out of pointer hits and a press
        // there lands on the pad.
        knob.RaycastTarget = false;
        var stick = pad.Object.AddComponent<VirtualJoystick>();
        host.Step();
        var centre = pad.RectTransform.ScreenRect.Center;

        host.PointerDown(new Vector2(2000, 300)); // elsewhere on the screen
        host.Step();
        Assert.False(stick.IsHeld);
        // The first press has to end before the next one, because the stick is taken by a press
        // that begins on it, not by a pointer sliding in.
        host.PointerUp();
        host.Step();

        host.PointerDown(centre);
        host.Step();
        // 400 pixels are 200 canvas units, well past the rim at 90, which is half the pad's 180
        // width. The knob therefore stops at 90.
        host.PointerMove(centre + new Vector2(400, 0)); // past the rim: full push to the right
        host.Step();
        Assert.True(stick.IsHeld);
        Assert.Equal(1f, stick.Direction.X, 3);
        Assert.Equal(0f, stick.Direction.Y, 3);
        Assert.Equal(90f, knob.RectTransform.AnchoredPosition.X, 2);

        host.PointerUp();
        host.Step();
        Assert.False(stick.IsHeld);
        Assert.Equal(Vector2.Zero, knob.RectTransform.AnchoredPosition);
    }
}
