/*
 * Checks that named clips of tweens drive a panel's position, scale and opacity as the host steps
 * time. The constructor builds a new state, host and panel for each test case and adds one linear
 * move clip; tests may add further clips, play one by name, step the host and read the panel back.
 * Time scale and the log sink are static, so the class belongs to the "Game" collection, whose
 * tests don't run in parallel with each other.
 */
using System.Numerics;

namespace Tamblor.Tests.Engine;

[Collection("Game")]
public class UIAnimationTests
{
    private readonly HeadlessHost host;
    private readonly UIImage panel;
    private readonly UIAnimation anim;

    public UIAnimationTests()
    {
        GameState.Fresh();
        host = new HeadlessHost();
        var canvas = UI.Canvas("Canvas");
        panel = UI.Panel(canvas.Object, "Controllers", Anchor.Bottom, new Vector2(0, 200), new Vector2(400, 100), Color.White);
        anim = panel.Object.AddComponent<UIAnimation>();
        // The clip moves Y from 200 to -20 in half a second, so linear easing gives 90 at the
        // midpoint.
        anim.Add("ShowControllers").Move(new Vector2(0, 200), new Vector2(0, -20), 0.5f, ease: Ease.Linear);
    }

    [Theory]
    [InlineData(false, 1f, 0.25f, 90f)]
    [InlineData(false, 1f, 0.5f, -20f)]
    [InlineData(false, 0f, 0.25f, 200f)]
    [InlineData(true, 0f, 0.25f, 90f)]
    [InlineData(false, 0.25f, 1f, 90f)]
    [InlineData(true, 0.25f, 0.5f, -20f)]
    public void TweensRunOnScaledOrUnscaledTime(bool unscaled, float timeScale, float seconds, float expectedY)
    {
        anim.UnscaledTime = unscaled;
        Time.TimeScale = timeScale;
        anim.Play("ShowControllers");
        // Scaled clips advance by seconds times the time scale: one second at 0.25 is a quarter
        // second of clip, hence 90. Unscaled clips ignore the scale, even when it is zero.
        host.StepSeconds(seconds);

        Assert.Equal(expectedY, panel.RectTransform.AnchoredPosition.Y, 1);
    }

    [Fact]
    public void FinishingKeepsTheLastValuesAndSaysWhichClipEnded()
    {
        var finished = new List<string>();
        anim.OnFinished += finished.Add;

        Assert.True(anim.Play("ShowControllers"));
        Assert.True(anim.IsPlayingClip("ShowControllers"));
        host.StepSeconds(0.6f);

        Assert.False(anim.IsPlaying);
        Assert.Equal(new[] { "ShowControllers" }, finished);
        Assert.Equal(-20f, panel.RectTransform.AnchoredPosition.Y, 3);
    }

    [Fact]
    public void TweensOnOnePropertyTakeTurnsByTheirDelays()
    {
        // A hit pop: grow quickly, then settle back.
        anim.Add("hitSmall").Scale(1.3f, 1f, 0.2f, delay: 0.1f, ease: Ease.Linear).Scale(1f, 1.3f, 0.1f, ease: Ease.Linear);

        anim.Play("hitSmall");
        // The delayed shrink is added first, yet the scale starts at 1, not 1.3: a tween still
        // waiting must not override the one that is running.
        Assert.Equal(1f, panel.RectTransform.Scale.X, 3);
        host.StepSeconds(0.05f);
        Assert.Equal(1.15f, panel.RectTransform.Scale.X, 2);
        host.StepSeconds(0.15f);
        // At 0.2 s the shrink is 0.1 s into its 0.2 s, halfway from 1.3 to 1.
        Assert.Equal(1.15f, panel.RectTransform.Scale.X, 2);
        host.StepSeconds(0.2f);
        Assert.Equal(1f, panel.RectTransform.Scale.X, 3);
    }

    [Fact]
    public void FadingUsesTheCanvasGroupWhenThereIsOne()
    {
        var group = panel.Object.AddComponent<CanvasGroup>();
        anim.Add("FadeIn").Fade(0f, 1f, 0.5f);

        anim.Play("FadeIn");
        host.StepSeconds(0.25f);
        Assert.Equal(0.5f, group.Alpha, 1);
        // The fade goes to the group alone, so the panel's own alpha stays 1.
        Assert.Equal(1f, panel.Color.A);
    }

    [Fact]
    public void AMissingClipIsLoggedAndNothingPlays()
    {
        var logged = new List<string>();
        var old = Log.Sink;
        Log.Sink = (_, m) => logged.Add(m);
        try
        {
            Assert.False(anim.Play("PresentRival"));
        }
        finally
        {
            Log.Sink = old;
        }
        Assert.False(anim.IsPlaying);
        Assert.Contains(logged, m => m.Contains("PresentRival"));
    }

    [Fact]
    public void ALoopingClipNeverFinishes()
    {
        var finished = 0;
        anim.OnFinished += _ => finished++;
        var clip = anim.Add("pulse").Scale(1f, 1.2f, 0.5f);
        clip.Loop = true;

        anim.Play("pulse");
        host.StepSeconds(2f);

        Assert.True(anim.IsPlaying);
        Assert.Equal(0, finished);
    }
}
