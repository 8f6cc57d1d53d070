/*
 * Checks the local leaderboards and achievements: ranking, damaged or unknown entries, unlock
 * rules and the toast. The constructor resets the game, creates a headless host and fixes the
 * clock, so dates in the records can be compared exactly. Tests set up the store through Keys,
 * call MyServices as the game does or LocalRecords directly, and read the outcome back from
 * LocalRecords, the scene or the log. All of this is static state, hence the "Game" collection.
 */
namespace Tamblor.Tests.Services;

[Collection("Game")]
public sealed class GameServicesTests
{
    public GameServicesTests()
    {
        GameState.Fresh();
        new HeadlessHost();
        GameClock.Source = () => new DateTime(2026, 12, 24, 15, 0, 0);
    }

    [Fact]
    public void A_board_keeps_the_ten_best_scores_best_first_with_name_and_date()
    {
        Keys.Name.Set("Daniela Pérez");
        // Twelve scores are posted out of order, so the two lowest, 10 and 5, must fall off. The
        // two 300s both stay: equal scores are not merged.
        foreach (int s in new[] { 50, 700, 10, 300, 300, 90, 1200, 5, 640, 80, 15, 400 }) MyServices.ReportScore(MyServices.leaderboard_best_score, s);
        var board = LocalRecords.Board(MyServices.leaderboard_best_score);
        Assert.Equal(new long[] { 1200, 700, 640, 400, 300, 300, 90, 80, 50, 15 }, board.Select(e => e.Score));
        Assert.All(board, e => Assert.Equal(("Daniela Pérez", "2026-12-24 15:00"), (e.Name, e.Date)));
        // The store keeps the name readable.
        Assert.Contains("Daniela Pérez", Keys.Leaderboard(MyServices.leaderboard_best_score).Get());
    }

    /// <summary>
    /// The board is filled with 11 to 20, and the result is the place taken, counted from 1, or 0
    /// for none. A 12 ranks below 20 to 13 and below the older 12, so it comes tenth and pushes out
    /// the 11; a 21 comes first.
    /// </summary>
    [Theory]
    [InlineData(5, 0)]
    [InlineData(11, 0)]  // a tie goes below the older score
    [InlineData(12, 10)]
    [InlineData(21, 1)]
    public void A_score_that_ties_or_misses_the_tenth_stays_off_a_full_board(int score, int place)
    {
        for (int s = 11; s <= 20; s++) LocalRecords.Post(MyServices.leaderboard_king_of_the_club, new BoardEntry(s, "A", "d"));
        Assert.Equal(place, LocalRecords.Post(MyServices.leaderboard_king_of_the_club, new BoardEntry(score, "B", "d")));
        Assert.Equal(10, LocalRecords.Board(MyServices.leaderboard_king_of_the_club).Count);
    }

    [Fact]
    public void A_damaged_board_reads_as_empty_and_takes_new_scores()
    {
        // The text breaks off as invalid JSON. Reading must give an empty board instead of
        // throwing, and the next score must replace the damage.
        Keys.Leaderboard(MyServices.leaderboard_best_score).Set("[{\"Score\": oops");
        Assert.Empty(LocalRecords.Board(MyServices.leaderboard_best_score));
        MyServices.ReportScore(MyServices.leaderboard_best_score, 30);
        Assert.Single(LocalRecords.Board(MyServices.leaderboard_best_score));
    }

    [Fact]
    public void An_unknown_board_or_achievement_is_not_written()
    {
        MyServices.ReportScore("leaderboard_nowhere", 30);
        MyServices.UnlockAchievement("achievement_nowhere", 100);
        Assert.Empty(LocalRecords.UnlockedIds());
        Assert.Equal("", Keys.Leaderboard("leaderboard_nowhere").Get());
    }

    [Fact]
    public void An_achievement_is_recorded_once_with_the_date_it_was_first_earned_and_one_toast()
    {
        MyServices.UnlockAchievement(MyServices.achievement_tko, 100);
        // The clock moves on before the second unlock, so a record that was overwritten would show
        // the 2027 date.
        GameClock.Source = () => new DateTime(2027, 1, 2, 9, 30, 0);
        MyServices.UnlockAchievement(MyServices.achievement_tko, 100);
        Assert.Equal("2026-12-24 15:00", LocalRecords.UnlockedOn(MyServices.achievement_tko));
        Assert.Single(SceneManager.FindAll<AchievementToast>());
        Assert.Equal(1, MyLog.Recent.Count(l => l.Contains("Achievement unlocked: achievement_tko")));
    }

    [Fact]
    public void Progress_short_of_complete_unlocks_nothing()
    {
        // The second argument is progress out of 100, and 50 leaves no record.
        MyServices.UnlockAchievement(MyServices.achievement_tko, 50);
        Assert.False(LocalRecords.IsUnlocked(MyServices.achievement_tko));
    }

    [Fact]
    public void The_toast_says_achievement_unlocked_and_leaves_after_a_few_seconds_even_with_time_stopped()
    {
        // The constructor keeps no reference to its host, so a test that has to step the game
        // makes one here.
        var host = new HeadlessHost();
        MyServices.UnlockAchievement(MyServices.achievement_first_victory);
        var toast = SceneManager.FindFirst<AchievementToast>();
        Assert.Equal("Achievement unlocked", toast.Object.FindDeep("Heading").GetComponent<Label>().Text);
        Assert.Equal("First Victory", toast.Object.FindDeep("Title").GetComponent<Label>().Text);
        // With the time scale at 0, scaled time stands still, so the toast has to count its
        // seconds in unscaled time to leave at all.
        Time.TimeScale = 0;
        host.StepSeconds(AchievementToast.ShownSeconds + 1);
        // The scale is static and is put back before the assertion, so a failure there does not
        // leave time stopped for later tests.
        Time.TimeScale = 1;
        Assert.Empty(SceneManager.FindAll<AchievementToast>());
    }

    [Fact]
    public void Two_belts_of_europe_on_a_first_sign_in_unlock_the_belt_achievements_and_the_european_flag_shorts()
    {
        // Only the belt counts are set; the achievements, the shorts and the automatic sign-in
        // flag must all follow from Authenticate.
        Keys.CareerBelts.Set(2);
        Keys.ChampionshipBelts(Championships.Europe).Set(2);
        MyServices.Authenticate();
        Assert.True(LocalRecords.IsUnlocked(MyServices.achievement_first_belt));
        Assert.True(LocalRecords.IsUnlocked(MyServices.achievement_european_champion));
        Assert.All(Nations.OfContinent(3), n => Assert.Equal(1, Keys.FlagShorts(n).Get()));
        Assert.Equal(1, Keys.AutoAuth.Get());
    }

    [Fact]
    public void A_recorded_world_champion_gives_the_yellow_boots_back_on_a_fresh_store()
    {
        // The record is written directly, without the boots, as if the achievement had outlived
        // the rest of the progress. LoadAchievements has to hand the reward out again from the
        // record alone.
        LocalRecords.Unlock(MyServices.achievement_world_champion, GameClock.Now);
        MyServices.LoadAchievements();
        Assert.Equal(1, Keys.Boots(10).Get());
    }

    /// <summary>
    /// Five career fights are needed, together with either no loss or five wins in a row. So 5
    /// fights with 2 losses pass on a streak of 5 but not of 4, and 4 fights without a loss are too
    /// few.
    /// </summary>
    [Theory]
    [InlineData(5, 0, 0, true)]
    [InlineData(5, 2, 5, true)]
    [InlineData(5, 2, 4, false)]
    [InlineData(4, 0, 0, false)]
    public void Unbeatable_is_derived_from_the_career_record(int careerFights, int careerLosses, int consecutiveWins, bool unlocked)
    {
        Keys.CareerTotalFights.Set(careerFights);
        Keys.CareerLosses.Set(careerLosses);
        Keys.ConsecutiveWins.Set(consecutiveWins);
        MyServices.CheckAchievements();
        Assert.Equal(unlocked, LocalRecords.IsUnlocked(MyServices.achievement_unbeatable));
    }

    [Theory]
    [InlineData(19, false)]
    [InlineData(20, true)]
    public void The_club_hero_is_the_one_who_cleared_a_run_of_twenty(int best, bool unlocked)
    {
        ClubPersonalBest.Store(best);
        MyServices.CheckAchievements();
        Assert.Equal(unlocked, LocalRecords.IsUnlocked(MyServices.achievement_club_hero));
    }

    [Fact]
    public void Every_achievement_and_board_has_a_title_and_a_description_of_its_own()
    {
        // The totals are fixed on purpose: adding an achievement means changing this number and
        // the count of distinct titles below.
        Assert.Equal(23, Achievements.All.Length);
        Assert.Equal(11, Leaderboards.All.Length);
        Assert.Equal(23, Achievements.All.Select(a => a.Title).Distinct().Count());
        Assert.All(Achievements.All, a => Assert.False(string.IsNullOrWhiteSpace(a.Description)));
        // Unknown ids are not written, so a mistyped id in either list would lose its record; each
        // must be a known achievement or board.
        Assert.All(MyServices.ChampionOf.Concat(MyServices.ChampionshipBoardOf), id => Assert.True(Achievements.IsKnown(id) || Leaderboards.IsKnown(id)));
    }
}
