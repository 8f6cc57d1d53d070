/*
 * Drives the quick fight set-up by pressing its buttons, then follows the choices into the fight
 * they start. Every test that uses the screen begins with LoadQuick, and those that need the
 * boxing itself go on through StartAndRunToTheFirstRound, which returns the running match. The
 * set-up's choices are read back from static fields of the match class, and the levels also from
 * the autopilot and the opponent's fighter. One test seals the preferences store to show that an
 * exhibition writes nothing to it; another checks the level table on its own, without a screen.
 */
namespace Tamblor.Tests.Menus;

using Tamblor.Tests.Fighting.Replays;

using FightMatch = global::Tamblor.Fighting.Match.Fight;

/// <summary>
/// "Computer plays my boxer" in the quick fight set-up: the switch and each side's level, pressed as
/// a player presses them, and the fight between two computers they start.
/// </summary>
[Collection("Game")]
public class WatchTheComputerTests : MenuTest
{
    private Quick Quick => SceneManager.FindFirst<Quick>();

    /// <summary>
    /// Both keys are written before the load, so the scene finds them in place when it starts. A
    /// test that wants another value must set it after this call.
    /// </summary>
    private void LoadQuick()
    {
        Keys.Tutorial.Set(1);
        Keys.Panel("quickFightInfo").Set(1);
        Load("quickfight");
    }

    /// <summary>
    /// Serves the note as well as the buttons, since each holds its label in a child named Text.
    /// </summary>
    private static string Caption(string button) => UI.Find(button).Find("Text").GetComponent<Label>().Text;

    /// <summary>Presses FIGHT! and runs until the first round is on.</summary>
    private FightMatch StartAndRunToTheFirstRound()
    {
        // The match is looked up only once the fight scene has come up and run one more step. The
        // intro is skipped, so the 600 steps need only cover the countdown. The round number alone
        // is not enough to wait for: the countdown must be over too, or callers would look at a
        // fight where nobody boxes yet.
        Click("StartButton");
        Assert.True(RunUntilScene("fight", 2f));
        host.Step();
        var match = FightMatch.manager;
        if (match.showingIntro) match.SkipButton();
        Assert.True(host.StepUntil(() => match.round == 1 && !match.isCountingDown, 600), "the first round never started");
        return match;
    }

    [Fact]
    public void The_switch_is_off_at_first_and_shows_the_levels_and_the_exhibition_note_only_while_on()
    {
        LoadQuick();
        Assert.Equal("COMPUTER PLAYS MY BOXER: OFF", Caption("ComputerPlaysPlayer"));
        Assert.False(OnScreen("ChangeDifficulty0") || OnScreen("ChangeDifficulty1") || OnScreen("ExhibitionNote"));

        Click("ComputerPlaysPlayer");
        Assert.Equal("COMPUTER PLAYS MY BOXER: ON", Caption("ComputerPlaysPlayer"));
        Assert.Equal("COMPUTER: MEDIUM", Caption("ChangeDifficulty0"));
        Assert.Equal("COMPUTER: MEDIUM", Caption("ChangeDifficulty1"));
        Assert.Equal("An exhibition: no attributes, achievements or records for your career", Caption("ExhibitionNote"));

        // The second press must undo the first in the fight as well as on screen, so the fight is
        // started and the static flag read.
        Click("ComputerPlaysPlayer");
        Assert.False(OnScreen("ChangeDifficulty0") || OnScreen("ExhibitionNote"));
        Click("StartButton");
        Assert.False(FightMatch.computerPlaysPlayer);
    }

    [Fact]
    public void Each_level_button_goes_round_easy_medium_hard_on_its_own_side()
    {
        LoadQuick();
        Click("ComputerPlaysPlayer");
        // Levels are 0 easy, 1 medium, 2 hard, and both sides start at 1. Two presses take the
        // player 1, 2, 0, and one press takes the opponent 1, 2, hence { 0, 2 } with the player's
        // side first.
        Click("ChangeDifficulty0");
        Assert.Equal("COMPUTER: HARD", Caption("ChangeDifficulty0"));
        Click("ChangeDifficulty0");
        Assert.Equal("COMPUTER: EASY", Caption("ChangeDifficulty0"));
        Assert.Equal("COMPUTER: MEDIUM", Caption("ChangeDifficulty1"));
        Click("ChangeDifficulty1");
        Click("StartButton");
        Assert.True(FightMatch.computerPlaysPlayer && FightMatch.isQuickFight);
        Assert.Equal(new[] { 0, 2 }, FightMatch.sideDifficulty);
    }

    [Fact]
    public void The_switch_is_read_in_the_players_language()
    {
        // The caption and its value are looked up as separate words. OFF and MEDIUM have no entry
        // here, so both buttons are pressed once before their captions are read.
        Localize.localizedText = new Dictionary<string, string>
        {
            ["COMPUTER PLAYS MY BOXER"] = "L'ORDINATEUR JOUE MON BOXEUR", ["ON"] = "OUI", ["COMPUTER"] = "ORDINATEUR", ["HARD"] = "DIFFICILE",
        };
        LoadQuick();
        Click("ComputerPlaysPlayer");
        Click("ChangeDifficulty1");
        Assert.Equal("L'ORDINATEUR JOUE MON BOXEUR: OUI", Caption("ComputerPlaysPlayer"));
        Assert.Equal("ORDINATEUR: DIFFICILE", Caption("ChangeDifficulty1"));
    }

    /// <summary>Presses of the player's level button and of the opponent's, from medium: 0 stays, 1 hard, 2 easy.</summary>
    [Theory]
    [InlineData(2, 0, 0, 1)]
    [InlineData(0, 1, 1, 2)]
    [InlineData(1, 2, 2, 0)]
    [InlineData(1, 1, 2, 2)]
    public void Each_sides_level_reaches_the_boxer_it_drives(int playerPresses, int opponentPresses, int playerLevel, int opponentLevel)
    {
        // The level is (1 + presses) modulo 3: two presses give 0, none gives 1.
        LoadQuick();
        Click("ComputerPlaysPlayer");
        for (int i = 0; i < playerPresses; i++) Click("ChangeDifficulty0");
        for (int i = 0; i < opponentPresses; i++) Click("ChangeDifficulty1");
        var match = StartAndRunToTheFirstRound();

        // The two levels travel by different ways: the player's goes to an Autopilot on the
        // match's object, the opponent's to the match's difficulty and its CPU fighter.
        var pilot = match.Object.GetComponent<Autopilot>();
        Assert.NotNull(pilot);
        Assert.Equal(playerLevel, pilot.difficulty);
        var level = AutopilotLevel.For(playerLevel);
        Assert.Equal((level.PunchChance, level.GuardOneIn, level.MaximumDecisionFrames), (pilot.punchChance, pilot.guardOneIn, pilot.maximumDecisionFrames));
        Assert.Equal(opponentLevel, FightMatch.difficulty);
        Assert.Equal(opponentLevel, match.fighter[1].difficulty);
        Assert.True(match.fighter[1].isCPU);
    }

    [Fact]
    public void The_harder_the_autopilot_the_quicker_it_decides_and_the_readier_it_punches_and_covers_up()
    {
        // GuardOneIn and TapJitterFrames fall as the level rises, while PunchChance grows. Levels
        // outside 0 to 2 take the nearest end: -1 is easy, 3 is hard.
        var (easy, medium, hard) = (AutopilotLevel.For(0), AutopilotLevel.For(1), AutopilotLevel.For(2));
        Assert.True(easy.MaximumDecisionFrames > medium.MaximumDecisionFrames && medium.MaximumDecisionFrames > hard.MaximumDecisionFrames);
        Assert.True(easy.PunchChance < medium.PunchChance && medium.PunchChance < hard.PunchChance);
        Assert.True(easy.GuardOneIn > medium.GuardOneIn && medium.GuardOneIn > hard.GuardOneIn);
        Assert.True(easy.TapJitterFrames > medium.TapJitterFrames && medium.TapJitterFrames > hard.TapJitterFrames);
        Assert.Equal(easy, AutopilotLevel.For(-1));
        Assert.Equal(hard, AutopilotLevel.For(3));
    }

    [Fact]
    public void A_whole_fight_between_two_computers_ends_with_its_statistics_and_gives_the_player_nothing()
    {
        var store = new WatchedStore();
        Prefs.UseStore(store);
        Keys.TotalFights.Set(5);
        Keys.TotalWins.Set(3);
        Keys.BasePunch.Set(12f);
        Keys.PunchPoints.Set(4f);
        LoadQuick();
        for (int i = 0; i < 3; i++) Click("LessRounds"); // two rounds
        Click("ComputerPlaysPlayer");
        Click("ChangeDifficulty0"); // the player's side on hard
        // The copy and the seal come after the set-up, whose own writes are allowed, and before
        // FIGHT! is pressed, so starting the fight is watched too.
        var before = store.Copy();
        store.Seal();

        var match = StartAndRunToTheFirstRound();
        Assert.True(OnScreen(ExhibitionTag.Name));
        Assert.Equal("COMPUTER VS COMPUTER", UI.Find(ExhibitionTag.Name).Find("Title").GetComponent<Label>().Text);
        bool intervalShown = false;
        // The interval's numbers are gone again by the end, so the condition notes them at each
        // step on its way to the result. The limit is 24,000 steps.
        Assert.True(host.StepUntil(() =>
        {
            intervalShown |= match.hud.roundStats.IsShown;
            return match.hud.IsGameOverShown;
        }, 60 * 400), "the fight never ended");

        Assert.True(match.hasEnded);
        // A fight that ends in round 1 has no interval to show.
        Assert.True(match.round == 1 || intervalShown, "the interval showed no numbers");
        Assert.True(match.hud.fightChart.IsShown, "the end shows no chart");
        Assert.True(match.statistics.Total(0).Thrown > 0 && match.statistics.Total(1).Thrown > 0, "both computers box");
        Assert.True(OnScreen(ExhibitionTag.Name), "the result is shown as the computers' fight");
        Assert.Empty(match.unlockedGear);
        // The list of written keys catches even a write that puts the same value back; comparing
        // the copies catches a changed value.
        var written = store.Written.Distinct().ToList();
        Assert.True(written.Count == 0, "written: " + string.Join(", ", written));
        Assert.Equal(before, store.Copy());
    }

    [Fact]
    public void A_fresh_player_watching_gets_a_fight_not_the_guided_first_one_which_stays_ahead()
    {
        LoadQuick();
        // Set after LoadQuick, which has just marked the tutorial as done.
        Keys.Tutorial.Set(0);
        Click("ComputerPlaysPlayer");
        var match = StartAndRunToTheFirstRound();
        Assert.False(FightMatch.isTutorial);
        Assert.False(match.fighter[1].isDummy);
        // Some seconds of boxing must pass before the key is read, to show that watching does not
        // mark the tutorial as done.
        Seconds(5);
        Assert.Equal(0, Keys.Tutorial.Get());
    }

    [Theory]
    [InlineData(Key.Z)] // the second jab key
    [InlineData(Key.C)] // the second hook key
    [InlineData(Key.I)] // the second guard key
    public void While_the_computers_box_the_players_keys_do_nothing_but_the_back_key_still_pauses(Key key)
    {
        LoadQuick();
        Click("ComputerPlaysPlayer");
        var match = StartAndRunToTheFirstRound();
        host.Hold(key);
        host.Step(3);
        Assert.False(Input.GetKey(key), key + " reached the fight");
        Assert.Equal(0f, match.hud.controls.GetComponent<CanvasGroup>().Alpha);
        // The key is let go before the pause, so that holding it again there is a fresh press. The
        // same key must be blocked in the fight and heard in the pause.
        host.Release(key);

        PressKey(Key.Escape);
        Assert.True(match.isPaused);
        Assert.True(match.hud.IsPausePanelShown);
        host.Hold(key);
        host.Step(3);
        Assert.True(Input.GetKey(key), "in the pause the keys are the menu's again");
    }
}
