/*
 * Follows a fight from loading through countdown, rounds and intervals to its end, and checks the
 * clock, labels, recovery and difficulty on the way. Static choices such as the scenario, the
 * quick fight and its round limit are set before the fight is loaded. Most round tests then calm
 * the opponent, cut the round short with EndRoundSoon and step the host until the wanted state
 * appears. The number given to StepUntil is an upper limit on steps, not an exact duration.
 */
namespace Tamblor.Tests.Fighting;

using FightMatch = global::Tamblor.Fighting.Match.Fight;

[Collection("Game")]
public sealed class MatchFlowTests : MatchTest
{
    [Fact]
    public void A_gym_fight_skips_the_intro_and_counts_down_at_once()
    {
        var match = Load(scenario: 0);
        Assert.False(match.showingIntro);
        Assert.True(match.isCountingDown);
        Assert.Equal(0f, FightMatch.gameTime);
        Assert.Equal("3", match.hud.countdownLabel.Text);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    public void A_venue_left_to_chance_is_the_gym_the_stadium_or_the_city(int seed)
    {
        // The seed must come before Load, because the venue is drawn while the fight loads.
        // Scenario 99 asks for the draw, and InRange accepts both ends, so 0, 1 and 2 all pass.
        Rand.Seed(seed);
        Load(scenario: 99);
        Assert.InRange(FightMatch.scenario, 0, 2);
        Assert.True(Logged("RANDOM SCENARIO"));
    }

    [Fact]
    public void A_one_round_quick_fight_ends_when_its_round_does()
    {
        FightMatch.isQuickFight = true;
        FightMatch.quickFightRoundLimit = 1;
        var match = LoadRunning();
        Calm(match.fighter[1]);
        Assert.Equal(1, match.roundLimit);
        EndRoundSoon();
        Assert.True(host.StepUntil(() => match.hasEnded, 200));
        // With a limit of one, the end of round one leads straight to the judges: the round number
        // stays at 1 and no interval opens.
        Assert.Equal(1, match.round);
        Assert.False(match.showingInterval);
        Assert.True(match.showingJudges);
    }

    [Theory]
    [InlineData(7, false)]
    [InlineData(8, true)]
    public void The_round_label_turns_red_from_round_eight(int round, bool red)
    {
        FightMatch.isQuickFight = true;
        FightMatch.quickFightRoundLimit = 12;
        var match = LoadRunning();
        Calm(match.fighter[1]);
        // The round is set one lower than wanted so that the game itself makes the step: for 8 it
        // is set to 7, and the label is read once the interval has led to round 8. The limit of 12
        // keeps the fight from ending first.
        match.round = round - 1;
        EndRoundSoon();
        Assert.True(host.StepUntil(() => match.round == round, 1500));
        Assert.Equal("ROUND " + round, match.hud.roundLabel.Text);
        var c = match.hud.roundLabel.Color;
        // Only red and green are compared, so a difference in blue or alpha would go unnoticed.
        Assert.Equal(red, c.R == HudColors.red.R && c.G == HudColors.red.G);
    }

    /// <summary>
    /// The colour changes between 11 and 10 seconds. At 0 the text is empty, but the colour must
    /// still be bright red.
    /// </summary>
    [Theory]
    [InlineData(45, "45", false)]
    [InlineData(11, "11", false)]
    [InlineData(10, "10", true)]
    [InlineData(1, "1", true)]
    [InlineData(0, "", true)]
    public void The_clock_is_grey_then_bright_red_and_blank_at_zero(int seconds, string text, bool red)
    {
        var match = LoadRunning();
        match.time = seconds;
        // Called directly rather than by stepping the host, so the running clock cannot change the
        // value before it is read.
        match.RefreshClock();
        Assert.Equal(text, match.hud.roundClock.Text);
        Assert.Equal(red ? HudColors.brightRed : HudColors.lightGrey, match.hud.roundClock.Color);
    }

    [Fact]
    public void The_clock_is_mid_grey_during_a_countdown()
    {
        var match = Load();
        Assert.Equal(HudColors.midGrey, match.hud.roundClock.Color);
    }

    [Fact]
    public void After_an_interval_a_hurt_fighter_gets_twenty_back_and_full_stamina()
    {
        var match = LoadRunning();
        Calm(match.fighter[1]);
        // 79 and 80 lie on either side of the line: the boxer at 79 comes back with 79 + 20 = 99
        // and full stamina, while the one at 80 keeps 80 and is still short of full stamina when
        // round two starts.
        match.fighter[0].health = 79;
        match.fighter[0].curStamina = 30;
        match.fighter[1].health = 80;
        match.fighter[1].curStamina = 30;
        EndRoundSoon();
        Assert.True(host.StepUntil(() => match.showingInterval, 200));
        Assert.True(host.StepUntil(() => match.round == 2, 1200));
        Assert.Equal(99, match.fighter[0].health);
        Assert.Equal(100, match.fighter[0].curStamina, 0);
        Assert.Equal(80, match.fighter[1].health);
        Assert.True(match.fighter[1].curStamina < 100);
    }

    [Theory]
    [InlineData(0, 0.25f)]
    [InlineData(1, 0.175f)]
    [InlineData(2, 0.125f)]
    public void The_players_stamina_recovers_faster_with_every_round(int difficulty, float raise)
    {
        // The player's model sets the match difficulty from the record when the fight builds it.
        RecordFor(difficulty);
        var match = Load();
        Assert.Equal(difficulty, FightMatch.difficulty);
        float before = 0;
        // The speed is sampled at each step while the round is still 0, so the last sample is the
        // value just before round one raises it. At difficulty 1 the speed must then be 0.175
        // higher in round one and 0.35 higher in round two.
        Assert.True(host.StepUntil(() => { if (match.round == 0) before = match.fighter[0].staminaRecoverySpeed; return match.round == 1; }, 600));
        float first = match.fighter[0].staminaRecoverySpeed;
        Calm(match.fighter[1]);
        EndRoundSoon();
        Assert.True(host.StepUntil(() => match.round == 2, 1500));
        Assert.Equal(before + raise, first, 3);
        Assert.Equal(before + 2 * raise, match.fighter[0].staminaRecoverySpeed, 3);
    }

    [Theory]
    [InlineData(2, 0)]
    [InlineData(0, 1)]
    [InlineData(0, 2)]
    public void Both_boxers_fight_at_the_difficulty_of_this_match_not_the_last_one(int lastMatch, int earned)
    {
        // The static difficulty is preset to something other than what the record earns. With 2
        // left over and 0 earned, a boxer built from the old value would show 2 and fail the test.
        FightMatch.difficulty = lastMatch;
        RecordFor(earned);
        var match = Load();
        Assert.Equal(earned, match.initDifficulty);
        Assert.Equal(earned, match.fighter[0].difficulty);
        Assert.Equal(earned, match.fighter[1].difficulty);
    }

    /// <summary>A record that earns difficulty 0 (a fresh player), 1 or 2.</summary>
    private static void RecordFor(int difficulty)
    {
        // Difficulty 0 needs no stored record, so the keys stay as they are.
        if (difficulty == 0) return;
        // Difficulty 2 is ten wins in ten fights with two belts and ten career fights; difficulty
        // 1 is six wins and two losses in ten with one belt and no career fights. The keys must be
        // set before the fight loads.
        Keys.TotalWins.Set(difficulty == 2 ? 10 : 6);
        Keys.TotalLosses.Set(difficulty == 2 ? 0 : 2);
        Keys.TotalFights.Set(10);
        Keys.Belts.Set(difficulty);
        Keys.CareerTotalFights.Set(difficulty == 2 ? 10 : 0);
    }

    [Fact]
    public void The_skip_button_ends_the_interval_early()
    {
        var match = LoadRunning();
        Calm(match.fighter[1]);
        EndRoundSoon();
        Assert.True(host.StepUntil(() => match.showingInterval, 200));
        // Lets the interval get under way before the skip; the next test presses the button after
        // only 0.2 seconds.
        Seconds(1);
        Press(match.hud.skipButton);
        Assert.False(match.showingInterval);
        Assert.True(match.isCountingDown);
        Assert.True(host.StepUntil(() => match.round == 2, 300));
    }

    [Fact]
    public void Skipping_the_interval_at_once_leaves_nothing_of_it_behind()
    {
        var match = LoadRunning();
        Calm(match.fighter[1]);
        EndRoundSoon();
        Assert.True(host.StepUntil(() => match.showingInterval, 200));
        Seconds(0.2f);
        Press(match.hud.skipButton); // before the interval's scene has even been set
        // Gives anything the interval had scheduled time to run. A step that survived the skip
        // would switch on the camera, seats or board, or move the ring girl or the opponent, and
        // the checks below would catch it.
        Seconds(1.5f);
        Assert.False(match.intervalCamera.ActiveSelf);
        Assert.False(Ring.instance.ringSeats.ActiveSelf);
        Assert.False(match.ringGirl.board.ActiveSelf);
        Assert.Equal(match.ringGirlPos, match.ringGirl.Object.Position);
        Assert.Equal(match.ringPosition + FightMatch.startPosition[1], match.fighter[1].Object.Position);
        Assert.True(host.StepUntil(() => match.round == 2, 300));
    }

    [Theory]
    [InlineData(false)] // guard up at the bell
    [InlineData(true)]  // a punch still in the air at the bell
    public void In_the_interval_both_boxers_sit_on_their_stools(bool punching)
    {
        var match = LoadRunning();
        var cpu = match.fighter[1];
        Calm(cpu);
        match.time = 1;
        // Runs to the bell first, so that the guard or the punch reaction is in place just as the
        // round ends and the interval has to clear it.
        Assert.True(host.StepUntil(() => match.time == 0, 120));
        if (punching) cpu.anim.Play("hitCross"); // deaf to the bell's "relax" until the reaction ends
        else
        {
            cpu.Block(true);
            host.Step(10);
        }
        Assert.True(host.StepUntil(() => Ring.instance.ringSeats.ActiveSelf, 120));
        // The seats appear before the poses are checked; two more seconds let both animators reach
        // the stool.
        Seconds(2);
        Assert.Equal("fighterSeat", match.fighter[0].anim.CurrentStateName());
        Assert.Equal("fighterSeat", cpu.anim.CurrentStateName());
        Assert.False(cpu.isBlocking);
    }
}
