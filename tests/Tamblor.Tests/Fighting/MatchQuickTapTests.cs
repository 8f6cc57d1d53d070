/*
 * Checks that taps too short for any frame to see still count as presses. Tap notes a key in a
 * KeyTaps queue, and the input override set by WindowInput has HoldIn turn queued taps into held
 * keys, frame by frame. WindowInput has to run before the host is stepped, or the noted taps reach
 * no frame.
 */
namespace Tamblor.Tests.Fighting;

/// <summary>
/// A key that goes down and up between two drawn frames, as the window sees a quick tap: it is never
/// held when the window looks, only reported as pressed.
/// </summary>
[Collection("Game")]
public sealed class MatchQuickTapTests : MatchTest
{
    private readonly KeyTaps taps = new();

    private void WindowInput() => host.InputOverride = _ =>
    {
        var frame = new InputFrame { ScreenWidth = host.ScreenWidth, ScreenHeight = host.ScreenHeight };
        taps.HoldIn(frame);
        return frame;
    };

    private void Tap(Key key)
    {
        // One step shows the key down and the next shows it up, so the following tap is a new
        // press.
        taps.Note(key);
        host.Step(2);
    }

    [Fact]
    public void A_tap_between_two_frames_pauses_and_resumes_the_fight()
    {
        var match = LoadRunning();
        Calm(match.fighter[1]);
        WindowInput();
        Tap(Key.Escape);
        Assert.True(match.isPaused);
        Tap(Key.Escape);
        Assert.False(match.hud.IsPausePanelShown);
        Assert.True(match.isCountingDown);
    }

    [Fact]
    public void Two_taps_of_one_key_between_two_frames_pause_and_resume()
    {
        var match = LoadRunning();
        Calm(match.fighter[1]);
        WindowInput();
        taps.Note(Key.Escape);
        taps.Note(Key.Escape);
        // Two taps need four frames: down, up, down, up.
        host.Step(4);
        Assert.False(match.hud.IsPausePanelShown);
        Assert.True(match.isCountingDown);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Each_tap_between_two_frames_is_one_press(int tapCount)
    {
        var queue = new KeyTaps();
        for (int i = 0; i < tapCount; i++) queue.Note(Key.Left);
        int presses = 0;
        bool wasHeld = false;
        for (int step = 0; step < 10; step++)
        {
            var frame = new InputFrame();
            queue.HoldIn(frame);
            bool held = frame.KeysHeld.Contains(Key.Left);
            // Only a change from up to down counts. Two taps must read down, up, down, up to give
            // 2; without the gap they would merge into 1.
            if (held && !wasHeld) presses++;
            wasHeld = held;
        }
        Assert.Equal(tapCount, presses);
        Assert.False(wasHeld);
    }

    [Fact]
    public void A_tap_between_two_frames_throws_a_jab()
    {
        var match = LoadRunning();
        Calm(match.fighter[1]);
        WindowInput();
        Tap(Key.J);
        Assert.Equal(1, match.fighter[0].jabs);
    }
}
