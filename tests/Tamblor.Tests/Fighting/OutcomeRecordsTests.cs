namespace Tamblor.Tests.Fighting;

using FightMatch = global::Tamblor.Fighting.Match.Fight;

[Collection("Game")]
public sealed class OutcomeRecordsTests : OutcomeTest
{
    [Fact]
    public void A_first_round_knockout_win_writes_every_record_of_a_win()
    {
        Keys.WornGloves.Set(3);
        Keys.ConsecutiveLosses.Set(2);
        var match = WinByKnockout();
        Assert.Equal(("K.O.", 0, 1), (match.victoryCondition, match.winnerNumber, match.round));
        Assert.Equal(1, Keys.TotalFights.Get());
        Assert.Equal(1, Keys.TotalRounds.Get());
        Assert.Equal(1, Keys.Fights.Get());
        Assert.Equal(1, Keys.Knockouts.Get());
        Assert.Equal(1, Keys.TotalKOs.Get());
        Assert.Equal(1, Keys.TotalWins.Get());
        Assert.Equal(1, Keys.ConsecutiveWins.Get());
        Assert.Equal(1, match.consecutiveWins);
        Assert.Equal(0, Keys.ConsecutiveLosses.Get());
        Assert.Equal(1, Keys.GloveWins(3).Get());
        Assert.Equal(1, Keys.FirstRoundWins.Get());
        Assert.Equal(1, Keys.BasicShorts(9).Get());
        Assert.True(LocalRecords.IsUnlocked(MyServices.achievement_first_victory));
        Assert.True(LocalRecords.IsUnlocked(MyServices.achievement_no_time_to_waste));
        // Not a career fight: the career records stay untouched.
        Assert.Equal(0, Keys.CareerTotalFights.Get() + Keys.CareerWins.Get() + Keys.CareerKnockouts.Get());
    }

    [Theory]
    [InlineData(24, 0)]
    [InlineData(25, 1)]
    public void The_twenty_sixth_knockout_unlocks_the_pink_gloves(int knockoutsBefore, int unlocked)
    {
        Keys.Knockouts.Set(knockoutsBefore);
        var match = LoadRunning();
        int newGloves = Keys.NewGloves.Get();
        WinByKnockout(match);
        Assert.Equal(unlocked, Keys.Gloves(7).Get());
        Assert.Equal(newGloves + unlocked, Keys.NewGloves.Get());
        Assert.Equal(unlocked == 1, Logged("### unlocked pink gloves ###"));
    }

    [Theory]
    [InlineData(98, 0)]
    [InlineData(99, 1)]
    public void The_hundredth_knockout_win_unlocks_the_fire_gloves(int before, int unlocked)
    {
        Keys.TotalKOs.Set(before);
        var match = WinByKnockout();
        Assert.Equal(unlocked, Keys.Gloves(9).Get());
        Assert.Equal(unlocked == 1, match.notification.IsShown && match.unlockedGear.Contains("fire gloves"));
    }

    [Theory]
    [InlineData("en", "Unlocked: fire gloves!")]
    [InlineData("fr", "Débloqué : gants de feu !")]
    [InlineData("pt", "Desbloqueado: luvas de fogo!")]
    [InlineData("es", "¡Desbloqueado: guantes de fuego!")]
    [InlineData("it", "Sbloccato: guantoni di fuoco!")]
    public void The_unlock_notice_names_the_gear_in_one_translated_phrase(string language, string notice)
    {
        Localize.tablesFolder = Tamblor.Tests.Services.GameTexts.TablesFolder;
        Localize.LoadLocalizedText(language + Localize.FileEnding);
        Keys.TotalKOs.Set(99);
        var match = WinByKnockout();
        Assert.Equal(notice, match.notification.text.Text);
    }

    [Fact]
    public void A_third_fall_loses_by_tko_unlocks_the_achievement_and_resets_no_run_of_wins()
    {
        Keys.ConsecutiveWins.Set(4);
        Keys.CareerConsecutiveWins.Set(4);
        var match = LoseByTko();
        Assert.Equal("T.K.O.", match.victoryCondition);
        Assert.True(LocalRecords.IsUnlocked(MyServices.achievement_tko));
        Assert.Equal(1, Keys.TotalLosses.Get());
        Assert.Equal(1, Keys.ConsecutiveLosses.Get());
        Assert.Equal(4, Keys.ConsecutiveWins.Get());
        Assert.Equal(4, Keys.CareerConsecutiveWins.Get());
        Assert.Equal(0, Keys.TotalWins.Get());
    }

    [Fact]
    public void A_second_end_of_the_fight_records_nothing_more()
    {
        var match = LoseByTko();
        match.EndFight();
        Seconds(1);
        match.EndFight();
        Assert.Equal(1, Keys.TotalFights.Get());
        Assert.Equal(1, Keys.TotalLosses.Get());
        Assert.Equal(1, MyLog.Recent.Count(l => l.Contains("THE FIGHT IS OVER")));
    }

    [Fact]
    public void A_championship_lost_by_knockdown_shows_the_player_out_of_the_championship()
    {
        Championship(2);
        Keys.Name.Set("Rocco");
        var match = LoseByTko();
        Assert.Equal(1, Keys.CareerTotalFights.Get());
        Assert.Equal(1, Keys.CareerLosses.Get());
        Assert.Equal(1, Keys.CareerConsecutiveLosses.Get());
        Assert.Equal("Rocco", match.hud.winnerLabel.Text);
        Assert.Equal("is out of the championship!", match.hud.victoryLabel.Text);
        Assert.Equal(5, TrainerDialog.dialogTheme);
    }

    [Fact]
    public void A_championship_decision_shows_the_winner_and_the_score_once_the_judges_finish()
    {
        Championship(2);
        var match = ToTheBell(m => m.fighter[0].falls = 1);
        Assert.Equal(1, match.winnerNumber);
        Assert.Equal("is out of the championship!", match.hud.victoryLabel.Text);
        UntilResult(match);
        Assert.Equal(match.fighter[1].name + " wins", match.hud.winnerLabel.Text);
        Assert.Equal("by score", match.hud.victoryLabel.Text);
    }

    [Fact]
    public void A_third_belt_of_europe_unlocks_the_gloves_the_boots_and_the_champions_achievements()
    {
        Championship(Championships.Europe, belt: true);
        Keys.CareerBelts.Set(2);
        Keys.ChampionshipBelts(Championships.Europe).Set(2);
        var match = WinByKnockout();
        Assert.Equal(3, Keys.CareerBelts.Get());
        Assert.Equal(3, Keys.ChampionshipBelts(Championships.Europe).Get());
        Assert.Equal(1, Keys.Belts.Get());
        Assert.Equal(1, Keys.PendingBeltCongratulations.Get());
        Assert.Equal(1, Keys.Boots(12).Get());
        Assert.Equal(1, Keys.Gloves(13).Get());
        Assert.Equal(1, Keys.Boots(2).Get());
        Assert.Equal(1, Keys.NewAccessories.Get());
        Assert.Equal("won the belt!", match.hud.victoryLabel.Text);
        Assert.Equal(2, ChampionDialog.dialogTheme);
        Assert.True(LocalRecords.IsUnlocked(MyServices.achievement_first_belt));
        Assert.True(LocalRecords.IsUnlocked(MyServices.achievement_european_champion));
        Assert.Equal(1, Keys.CareerWins.Get());
        Assert.Equal(1, Keys.CareerKnockouts.Get());
        // The belt goes round the winner's waist.
        Assert.NotNull(match.fighter[0].body.GetChild(1).GetComponentInChildren<Belt>());
    }

    [Fact]
    public void A_won_ladder_fight_moves_the_player_one_step_up()
    {
        Championship(2);
        Keys.NextOpponent.Set(5);
        WinByKnockout();
        Assert.Equal(1, Keys.CurrentStep.Get());
        Assert.Equal(5, Keys.CurrentOpponent.Get());
        Assert.Equal(1, Keys.CareerConsecutiveWins.Get());
    }

    [Fact]
    public void An_ended_career_fight_cannot_be_restarted()
    {
        Championship(2);
        var match = LoseByTko();
        Seconds(2.5f);
        Assert.True(match.hud.IsGameOverShown);
        Assert.False(match.hud.gameOverPanel.Find("RestartButton").ActiveSelf);
        match.RestartButton();
        match.RestartYes();
        host.Step(2);
        Assert.False(match.hud.IsRestartConfirmationShown);
        Assert.Same(match, FightMatch.manager);
        Assert.Equal(1, Keys.CareerLosses.Get());
    }

    [Theory]
    [InlineData(12, 0, 1)] // the first woman of the catalogue
    [InlineData(22, 0, 1)]
    [InlineData(0, 1, 1)]  // the player's own fighter, a woman
    [InlineData(0, 0, 0)]
    [InlineData(11, 0, 0)] // the trainer
    public void A_win_with_a_female_fighter_is_recorded(int model, int ownGender, int female)
    {
        FightMatch.fighterModel = new[] { model, 1 };
        Keys.Gender.Set(ownGender);
        WinByKnockout();
        Assert.Equal(female, Keys.FemaleVictory.Get());
        Assert.Equal(female == 1, LocalRecords.IsUnlocked(MyServices.achievement_fight_like_a_girl));
    }

    [Fact]
    public void The_attributes_trained_since_the_last_fight_are_balanced_and_folded_into_the_base()
    {
        Keys.PunchPoints.Set(4);
        Keys.DefensePoints.Set(4);
        Keys.StaminaPoints.Set(0);
        Keys.BaseStamina.Set(10);
        LoseByTko();
        Assert.Equal(4f, Keys.BasePunch.Get());
        Assert.Equal(4f, Keys.BaseDefense.Get());
        Assert.Equal(14f, Keys.BaseStamina.Get());
        Assert.Equal(4, Stats.rewardedStamina);
        Assert.Equal(0f, Keys.PunchPoints.Get() + Keys.DefensePoints.Get() + Keys.StaminaPoints.Get());
    }

    [Fact]
    public void The_lifetime_totals_grow_with_the_fight_and_earn_their_boots()
    {
        Keys.Steps.Set(99);
        Keys.Jab.Set(10);
        var match = LoadRunning();
        match.fighter[0].steps = 3;
        match.fighter[0].jabs = 2;
        match.fighter[0].crosses = 50;
        int newBoots = Keys.NewBoots.Get();
        WinByKnockout(match);
        Assert.Equal(102, Keys.Steps.Get());
        Assert.Equal(12, Keys.Jab.Get());
        Assert.Equal(50, Keys.Cross.Get());
        Assert.Equal(1, Keys.Boots(7).Get());
        Assert.Equal(0, Keys.Boots(8).Get());
        Assert.Equal(1, Keys.Boots(6).Get());
        Assert.Equal(newBoots + 2, Keys.NewBoots.Get());
    }

    [Fact]
    public void A_bare_knuckle_fight_counts_in_the_bare_knuckle_records()
    {
        FightMatch.isBareKnuckles = true;
        FightMatch.isCareer = true;
        WinByKnockout();
        Assert.Equal(1, Keys.TotalBareKnucklesFights.Get());
        Assert.Equal(1, Keys.CareerTotalBareKnucklesFights.Get());
        Assert.Equal(1, Keys.BareKnucklesWins.Get());
        Assert.Equal(0, Keys.CareerTotalFights.Get());
    }

    [Fact]
    public void Seven_wins_in_a_row_with_every_glove_from_two_to_eight_unlock_the_rainbow_gloves()
    {
        Keys.ConsecutiveWins.Set(6);
        for (int g = 2; g <= 8; g++) Keys.GloveWins(g).Set(1);
        WinByKnockout();
        Assert.Equal(1, Keys.Gloves(12).Get());
        Assert.True(LocalRecords.IsUnlocked(MyServices.achievement_unbeatable));
    }
}
