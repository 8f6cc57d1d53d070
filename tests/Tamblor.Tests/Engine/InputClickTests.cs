using System.Numerics;

namespace Tamblor.Tests.Engine;

/// <summary>Mouse clicks quicker than a drawn frame, and the full-screen keys, as the window hands them on.</summary>
[Collection("Game")]
public class InputClickTests
{
    private const int Left = 0, Right = 1;

    /// <summary>Notes the changes (button, down) of one drawn frame, then hands out the held bits of each step.</summary>
    private static int[] Steps(MouseButtonQueue queue, int steps, params (int button, bool down)[] frame)
    {
        foreach (var (button, down) in frame) queue.Note(button, down);
        return Enumerable.Range(0, steps).Select(_ => queue.NextStep()).ToArray();
    }

    [Fact]
    public void APressAndReleaseInOneFrameAreTwoStepsInOrder()
    {
        var queue = new MouseButtonQueue();

        Assert.Equal(new[] { 1, 0, 0 }, Steps(queue, 3, (Left, true), (Left, false)));
    }

    [Fact]
    public void ADoubleClickInOneFrameIsTwoClicks()
    {
        var queue = new MouseButtonQueue();

        Assert.Equal(new[] { 1, 0, 1, 0 }, Steps(queue, 4, (Left, true), (Left, false), (Left, true), (Left, false)));
    }

    [Fact]
    public void ButtonsKeepTheirOrderAcrossEachOther()
    {
        var queue = new MouseButtonQueue();

        // A left click, then a right press, all between two frames: the right button is never seen
        // down together with the left, since it went down after the left came up.
        Assert.Equal(new[] { 1, 2, 2 }, Steps(queue, 3, (Left, true), (Left, false), (Right, true)));
    }

    [Fact]
    public void AHeldButtonStaysHeldAcrossFramesAndARepeatedPressChangesNothing()
    {
        var queue = new MouseButtonQueue();

        Assert.Equal(new[] { 1, 1 }, Steps(queue, 2, (Left, true)));
        Assert.Equal(new[] { 1, 1 }, Steps(queue, 2, (Left, true)));
        Assert.Equal(new[] { 0 }, Steps(queue, 1, (Left, false), (5, true)));
        Assert.Equal(0, queue.Pending);
    }

    [Fact]
    public void AOneFrameClickReachesAButtonAsAClick()
    {
        Loop.Reset();
        var host = new HeadlessHost();
        var canvas = UI.Canvas("Canvas");
        var button = UI.Button(canvas.Object, "btPlay", "Play", null);
        var events = new List<string>();
        button.OnPress += () => events.Add("press");
        button.OnRelease += () => events.Add("release");
        button.OnClick += () => events.Add("click");
        host.Step();
        var centre = button.Object.GetComponent<RectTransform>().ScreenRect.Center;
        var queue = new MouseButtonQueue();
        host.InputOverride = _ => new InputFrame { Mouse = centre, MouseButtons = queue.NextStep() };

        queue.Note(Left, true);
        queue.Note(Left, false);
        host.Step(3);

        Assert.Equal(new[] { "press", "release", "click" }, events);
    }

    [Theory]
    [InlineData(true, new[] { Key.F11 }, new Key[0])]
    [InlineData(true, new[] { Key.Enter }, new[] { Key.LeftAlt })]
    [InlineData(true, new[] { Key.RightAlt, Key.Enter }, new Key[0])]
    [InlineData(false, new[] { Key.Enter }, new Key[0])]
    [InlineData(false, new Key[0], new[] { Key.F11, Key.LeftAlt })]
    public void FullScreenFollowsTheKeysPressedInTheFrameEvenWhenAlreadyLetGo(bool toggles, Key[] pressed, Key[] held)
    {
        Assert.Equal(toggles, FullScreenShortcut.IsIn(pressed.ToHashSet(), held.Contains));
    }
}
