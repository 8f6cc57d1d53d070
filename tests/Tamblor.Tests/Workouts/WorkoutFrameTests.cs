/*
 * Plays the heavy bag to check what surrounds a workout: the countdown, pausing and leaving, and
 * what is saved afterwards. PlayOneCombo performs the shown combo, which gets the clock running,
 * and EndSoon then shortens the time and runs on to the end screen. From there tests press Next, a
 * retry or a double offer, and compare the session's gains in Stats with the stored Keys. Bars are
 * filled before EndSoon when a test needs a level to keep.
 */
namespace Tamblor.Tests.Workouts;

/// <summary>The frame around every workout, played on the heavy bag: timer, exit window, end screen and its offers.</summary>
[Collection("Game")]
public sealed class WorkoutFrameTests : WorkoutTest
{
    /// <summary>
    /// The workout being played. A retry replaces it, so it must be read again from Workout.current
    /// before the helpers are used.
    /// </summary>
    private HeavyBag bag;

    public WorkoutFrameTests()
    {
        Load("heavybag");
        bag = (HeavyBag)Workout.current;
    }

    private void PlayOneCombo()
    {
        // Punches are only entered once the combo has been shown and the buttons are up.
        Assert.True(host.StepUntil(() => !bag.isShowingCombo && bag.punchButtons.ActiveSelf, 600));
        // Works on a copy, so the list can change during the presses without breaking the loop.
        foreach (var punch in HeavyBag.newCombo.ToList())
        {
            int before = bag.fighter.punches;
            PressPunch(punch);
            // Waits for the punch to be counted, then leaves time before the next one.
            Assert.True(host.StepUntil(() => bag.fighter.punches > before, 120));
            Seconds(0.6f);
        }
    }

    private void EndSoon()
    {
        PlayOneCombo();
        // Only sets the time left, so the clock must already be running from the combo.
        LeaveSeconds(1);
        RunToEndScreen(bag);
    }

    [Fact]
    public void TheTimerReadsOneMinuteThenFiftyNineAndRunsOutOnceFiftyNineSecondsLater()
    {
        int overs = 0;
        Tamblor.Workouts.Timer.timeOver += () => overs++;
        Assert.Equal("1:00", Clock.timerLabel.Text);
        Assert.True(host.StepUntil(() => !bag.isShowingCombo, 600));
        // Starting takes off the first second at once, so 59 are left. After 58.5 seconds 58 more
        // have gone and 0:01 shows; one second later the time is over.
        Clock.StartTimer();
        Assert.Equal("0:59", Clock.timerLabel.Text);
        Seconds(58.5f);
        Assert.Equal("0:01", Clock.timerLabel.Text);
        Assert.False(Clock.hasFinished);
        Seconds(1f);
        Assert.True(Clock.hasFinished);
        Assert.Equal("0:00", Clock.timerLabel.Text);
        // Runs past the end to show that timeOver is not raised again.
        Seconds(3f);
        Assert.Equal(1, overs);
    }

    [Fact]
    public void TheExitWindowStopsTheClockAndClosingItStartsItAgain()
    {
        PlayOneCombo();
        Assert.True(host.StepUntil(() => !bag.isShowingCombo, 600));
        LeaveSeconds(31);
        // Waiting for the change to 0:30 starts the test right at a tick, so the two seconds run
        // after closing the window give 0:28 and not a neighbouring value.
        Assert.True(host.StepUntil(() => Clock.timerLabel.Text == "0:30", 120));
        PressKey(Key.Escape);
        var exit = SceneManager.FindFirst<ExitTraining>();
        Assert.True(exit.IsShown);
        Assert.Equal(0f, Time.TimeScale);
        // Frames go on for ten seconds, but with the time scale at zero the clock must not move.
        Seconds(10f);
        Assert.Equal("0:30", Clock.timerLabel.Text);

        PressKey(Key.Escape);
        Assert.False(exit.IsShown);
        Assert.Equal(1f, Time.TimeScale);
        Seconds(2f);
        Assert.Equal("0:28", Clock.timerLabel.Text);
        Assert.True(Logged("Cancel training?"));
    }

    [Fact]
    public void LeavingThroughTheExitWindowSavesAndCountsNothing()
    {
        PlayOneCombo();
        PressKey(Key.Escape);
        Assert.True(host.PressButton("ExitYes"));
        host.Step(4);

        Assert.Equal("career", SceneManager.Current.Name);
        // Leaving has to undo the pause, or the next scene would start with time stopped.
        Assert.Equal(1f, Time.TimeScale);
        Assert.Equal(0f, Keys.PunchPoints.Get());
        Assert.Equal(0, Keys.HeavybagTraining.Get());
        // Makes sure that the scene was really found when loading it.
        Assert.False(Logged("No scene named career"));
    }

    [Fact]
    public void NextKeepsTheGainsCountsTheTrainingAndGoesBack()
    {
        Career.currentChampionship = 1;
        // A full bar gives one punch level, which Next turns into one stored punch point.
        Stats.instance.FillPunchBar(WorkoutHud.BarWidth);
        EndSoon();
        Assert.True(host.PressButton("NextButton"));
        host.Step(4);

        Assert.Equal("career", SceneManager.Current.Name);
        Assert.Equal(1f, Keys.PunchPoints.Get());
        Assert.Equal(1, Keys.TrainingCount.Get());
        Assert.Equal(1, Keys.HeavybagTraining.Get());
    }

    [Fact]
    public void ThePointsOfAWorkoutAreInTheNextFight()
    {
        Stats.instance.FillPunchBar(WorkoutHud.BarWidth);
        EndSoon();
        Assert.True(host.PressButton("NextButton"));
        host.Step(4);

        Keys.Tutorial.Set(1);
        // Loads the fight after the points are stored, so the player's description can only get
        // the bonus from the saved values.
        SceneManager.LoadNow(FightScene.Name);
        host.Step();
        var player = Tamblor.Fighting.Match.Fight.manager.fighter[0];
        Assert.Contains("extra punch force", player.fighterDescription);
    }

    [Fact]
    public void TheFridgeRattlesWhenTheWorkoutEnds()
    {
        EndSoon();
        Seconds(1f);
        Assert.True(Fridge.instance.anim.IsInState(Fridge.ShakeState));
    }

    [Fact]
    public void AfterTheTimeIsOverBackIsNextAndTheGainsAreKept()
    {
        Stats.instance.FillPunchBar(WorkoutHud.BarWidth);
        EndSoon();
        // Before the end Escape opens the exit window and leaving saves nothing; once the time is
        // over it acts like Next.
        PressKey(Key.Escape);
        host.Step(4);

        Assert.Equal("career", SceneManager.Current.Name);
        Assert.Equal(1f, Keys.PunchPoints.Get());
    }

    [Fact]
    public void WithNoLevelGainedOnlyTheRetryIsOfferedInTheDoublesPlace()
    {
        // No bar is filled here, and the punches of one combo are too few for a level, so there is
        // nothing to double.
        EndSoon();
        var retry = TrainingAds.retryInstance;
        var twice = TrainingAds.doubleStatsInstance;
        Assert.True(retry.IsShown);
        Assert.False(twice.IsShown);
        Assert.Equal(twice.Object.GetComponent<RectTransform>().AnchoredPosition, retry.Object.GetComponent<RectTransform>().AnchoredPosition);
    }

    [Fact]
    public void DoublePointsAfterAFullVideoDoublesTheGainsOnceAndHides()
    {
        Stats.instance.FillPunchBar(WorkoutHud.BarWidth);
        EndSoon();
        Assert.True(TrainingAds.doubleStatsInstance.IsShown);
        Assert.True(host.PressButton("DoubleOfferButton"));
        // Runs half a second past the video's length, so it counts as watched in full when closed.
        Seconds(SimulatedAds.videoLength + 0.5f);
        Assert.True(host.PressButton("CloseAdButton"));
        host.Step(4);

        // One level becomes two in the session, and Next then stores the doubled value.
        Assert.Equal(2f, Stats.instance.punchGains);
        Assert.False(TrainingAds.doubleStatsInstance.IsShown);
        Assert.True(host.PressButton("NextButton"));
        host.Step(4);
        Assert.Equal(2f, Keys.PunchPoints.Get());
    }

    [Fact]
    public void ARetryStartsTheWorkoutAgainAndIsNotOfferedTwiceInOneVisit()
    {
        Stats.instance.FillPunchBar(WorkoutHud.BarWidth);
        EndSoon();
        Assert.True(host.PressButton("RetryOfferButton"));
        Seconds(SimulatedAds.videoLength + 0.5f);
        Assert.True(host.PressButton("CloseAdButton"));
        host.Step(4);

        Assert.Equal(1, Career.trainingAttempts);
        // The retry has made a new workout, and EndSoon below would otherwise wait on the old one.
        bag = (HeavyBag)Workout.current;
        Assert.False(bag.isOver);
        // The level filled before the retry is gone; the new attempt starts from zero.
        Assert.Equal(0f, Stats.instance.punchGains);
        EndSoon();
        Assert.False(TrainingAds.retryInstance.IsShown);
    }

    [Fact]
    public void ASkippedVideoGrantsNothing()
    {
        Stats.instance.FillPunchBar(WorkoutHud.BarWidth);
        EndSoon();
        Assert.True(host.PressButton("DoubleOfferButton"));
        // One second in, the video is ended through the skip button, and the single level stays as
        // it was.
        Seconds(1f);
        Assert.True(host.PressButton("SkipAdButton"));
        host.Step(4);

        Assert.Equal(1f, Stats.instance.punchGains);
        Assert.True(Logged("The ad was skipped."));
    }
}
