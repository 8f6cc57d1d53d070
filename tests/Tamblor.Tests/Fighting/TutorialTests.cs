/*
 * Plays the tutorial on the headless host and checks what the player sees at each step.
 * LoadTutorial stores 0 under the tutorial key before loading, which makes the match a lesson, and
 * waits out the countdown. The lesson then runs in a fixed order: movement, four punches,
 * blocking, stamina, finished. Other tests cover the round clock, a store that has already done
 * the tutorial, and the pause window over the lesson card.
 */
namespace Tamblor.Tests.Fighting;

using FightMatch = global::Tamblor.Fighting.Match.Fight;

[Collection("Game")]
public sealed class TutorialTests : MatchTest
{
    /// <summary>
    /// The order matters: the index is the punch step and also the child index of the button shown
    /// for it. Child 4 is the button of the blocking step.
    /// </summary>
    private static readonly Key[] punchKeys = { Key.J, Key.L, Key.U, Key.O };

    [Theory]
    [InlineData("button", false)]
    [InlineData("back key", false)]  // the back key on the stamina panel does what its OK button does
    [InlineData("enter", false)]     // the panel takes the keyboard's focus on its OK button
    [InlineData("button", true)]     // against the trainer the sparring goes on
    public void A_player_walks_through_every_step_and_the_tutorial_is_done(string close, bool trainer)
    {
        // Static, so it is set before the load for the match to start with it.
        FightMatch.trainerFight = trainer;
        var match = LoadTutorial();
        var buttons = match.punchButtons[0].Object;

        Assert.True(Logged("Movement tutorial"));
        Assert.True(match.tutorialPanels.swipePanel.ActiveSelf);
        Assert.True(match.tutorialGrid.ActiveSelf);
        for (int i = 0; i < 5; i++) Assert.False(buttons.GetChild(i).ActiveSelf);
        Walk(match, () => match.tutorialStep == FightMatch.punchingStep);

        Assert.True(Logged("Punching tutorial"));
        Assert.False(match.tutorialPanels.swipePanel.ActiveSelf);
        Assert.False(match.tutorialGrid.ActiveSelf);
        for (int punch = 0; punch < 4; punch++)
        {
            Assert.Equal((FightMatch.punchingStep, punch), (match.tutorialStep, match.punchTutoStep));
            // Only the button being taught is visible: at punch 2, child 2 is active and 0, 1, 3
            // and 4 are not.
            for (int i = 0; i < 5; i++) Assert.Equal(i == punch, buttons.GetChild(i).ActiveSelf);
            Assert.True(HintShown(buttons, punch));
            PressKey(punchKeys[punch]);
            // Gives the lesson time to move on. The next pass asserts the new punch step, and
            // after the fourth punch the blocking step is asserted instead.
            Seconds(1f);
        }

        Assert.Equal(FightMatch.blockingStep, match.tutorialStep);
        Assert.True(Logged("Blocking tutorial"));
        // The opponent stops being a dummy for the blocking lesson, and is one again by the
        // stamina step below.
        Assert.False(match.fighter[1].isDummy);
        Assert.Equal(FightStyle.swarmer, match.fighter[1].fightStyle);
        Assert.False(buttons.GetChild(3).ActiveSelf);
        Assert.True(HintShown(buttons, 4));
        host.Hold(Key.Space);
        // By the end of 2.2 seconds of guarding, the lesson must have moved on to stamina.
        Seconds(2.2f);
        host.Release(Key.Space);

        Assert.Equal(FightMatch.staminaStep, match.tutorialStep);
        Assert.True(Logged("Stamina tutorial"));
        Assert.True(match.fighter[1].isDummy);
        Assert.False(buttons.GetChild(4).ActiveSelf);
        Assert.True(match.hud.fightInfo.ActiveSelf);
        Assert.False(match.tutorialPanels.IsStaminaPanelShown);
        // The panel comes up with a delay: hidden when the step begins, shown 1.1 seconds later.
        Seconds(1.1f);
        Assert.True(match.tutorialPanels.IsStaminaPanelShown);

        if (close == "back key") PressKey(Key.Escape);
        else if (close == "enter") PressKey(Key.Enter);
        else Press(ButtonNamed("StaminaOkButton"));

        Assert.False(match.tutorialPanels.IsStaminaPanelShown);
        Assert.False(match.isPaused);
        // The three ways of closing end in the same state, but only the back key logs this line.
        Assert.Equal(close == "back key", Logged("--- Closing Stamina Tutorial window ---"));
        Assert.Equal(FightMatch.finishedStep, match.tutorialStep);
        Assert.True(Logged("Tutorial was finished!"));
        // LoadTutorial had stored 0; the 1 records that the tutorial is done.
        Assert.Equal(1, Keys.Tutorial.Get());
        Assert.False(FightMatch.isTutorial);
        Assert.False(FightMatch.wasTutorial);
        if (trainer)
        {
            Assert.False(match.fighter[1].isDummy);
            // Against the trainer all five buttons return without hints, since the fight carries
            // on from here.
            for (int i = 0; i < 5; i++) Assert.True(buttons.GetChild(i).ActiveSelf && !HintShown(buttons, i));
            Assert.False(Logged("Closing Tutorial"));
        }
        else
        {
            Assert.Equal(1, TrainerDialog.dialogTheme);
            Assert.True(Logged("Closing Tutorial"));
            Seconds(2f);
            // The fight leaves for the main menu once the game has one.
            Assert.True(SceneManager.IsRegistered("menu") ? SceneManager.Current.Name == "menu" : Logged("No scene named menu"));
        }
    }

    [Fact]
    public void The_tutorial_fights_in_silence_and_its_round_clock_stays_put()
    {
        var match = LoadTutorial();
        Assert.DoesNotContain(Music.currentSong, new[] { "Bongo Room Beat", "Bell Ringer Beat" });
        int clock = match.time;
        // Longer than a whole round, so a running clock would have changed the time or the round.
        Seconds(FightMatch.roundSeconds + 5);
        Assert.Equal((clock, 1), (match.time, match.round));
        Assert.False(match.hasEnded);
        Assert.True(FightMatch.isTutorial);
    }

    [Fact]
    public void A_store_that_has_done_the_tutorial_never_sees_it()
    {
        var match = LoadRunning();
        Assert.False(FightMatch.isTutorial);
        Assert.False(Logged("Movement tutorial"));
        // Without the lesson there is no grid at all, while the swipe panel exists but is
        // inactive.
        Assert.Null(match.tutorialGrid);
        Assert.False(match.tutorialPanels.swipePanel.ActiveSelf);
        for (int i = 0; i < 5; i++) Assert.True(match.punchButtons[0].Object.GetChild(i).ActiveSelf);
        Assert.False(HintShown(match.punchButtons[0].Object, 0));
    }

    [Fact]
    public void The_pause_window_shows_over_the_lesson_card()
    {
        var match = LoadTutorial();
        var card = match.tutorialPanels.swipePanel;
        Assert.True(card.ActiveSelf);
        PressKey(Key.Escape);
        Assert.True(match.isPaused);
        var pause = match.hud.pausePanel;
        var title = pause.FindDeep("Title").GetComponent<RectTransform>().ScreenRect;
        var cardRect = card.GetComponent<RectTransform>().ScreenRect;
        // Two rectangles overlap when, on both axes, each starts before the other ends. With a
        // title from 100 to 300 and a card from 250 to 500, 100 < 500 and 250 < 300 hold, so they
        // overlap on that axis; edges that only touch do not count.
        bool overlaps = title.X < cardRect.XMax && cardRect.X < title.XMax && title.Y < cardRect.YMax && cardRect.Y < title.YMax;
        // The canvas draws its children in order: a card after the window would hide the window's title.
        Assert.True(!overlaps || !card.ActiveInHierarchy || card.SiblingIndex < pause.SiblingIndex,
            $"the card (drawn {card.SiblingIndex}) covers the pause title (drawn {pause.SiblingIndex})");
        PressKey(Key.Escape);
        Assert.False(match.hud.IsPausePanelShown);
        // Closing the window does not resume the fight at once; a countdown may still run, so both
        // flags are awaited.
        Assert.True(host.StepUntil(() => !match.isPaused && !match.isCountingDown, 600), "the fight never resumed");
        Assert.True(card.ActiveSelf); // the lesson goes on where it was
    }

    private FightMatch LoadTutorial()
    {
        // Must come before Load, or the match would not start as a tutorial.
        Keys.Tutorial.Set(0);
        var match = Load();
        Assert.True(FightMatch.isTutorial);
        Assert.True(host.StepUntil(() => !match.isCountingDown, 600), "the countdown never ended");
        return match;
    }

    /// <summary>Steps up and down the ring, as a player trying the keys does, until the lesson moves on.</summary>
    private void Walk(FightMatch match, Func<bool> done)
    {
        // Alternating W and S keeps the boxer from walking one way all the time. done is asked
        // before each try, so no key is pressed after the lesson has moved on; 20 tries of 0.45
        // seconds allow 9 seconds of walking.
        for (int i = 0; i < 20 && !done(); i++)
        {
            var key = i % 2 == 0 ? Key.W : Key.S;
            host.Hold(key);
            Seconds(0.45f);
            host.Release(key);
            host.Step(2);
        }
        Assert.True(done(), "five steps did not finish the movement lesson; steps: " + match.fighter[0].steps);
    }

    /// <summary>
    /// Tells whether the hint marker of one button, 0 to 4, is active. The two Same checks make
    /// sure that the buttons are those of punchButtons[0] and that the marker hangs on the button
    /// of that index; otherwise the answer could concern another button.
    /// </summary>
    private bool HintShown(SceneObject buttons, int button)
    {
        Assert.Same(Match.punchButtons[0].Object, buttons);
        var marker = Match.tutorialPanels.hintMarkers[button];
        Assert.Same(Match.punchButtons[0].faces[button].Button, marker.Parent);
        return marker.ActiveSelf;
    }
}
