namespace Tamblor.Tests.Fighting;

using FightMatch = global::Tamblor.Fighting.Match.Fight;

[Collection("Game")]
public sealed class OutcomeVenueRulesTests : OutcomeTest
{
    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void The_bare_knuckle_rules_show_before_the_first_bare_knuckle_fight_and_stop_the_game(int foughtBefore, bool shown)
    {
        FightMatch.isBareKnuckles = true;
        Keys.TotalBareKnucklesFights.Set(foughtBefore);
        var match = Load();
        Assert.Equal(2, FightMatch.scenario); // bare knuckles fight in the city
        Assert.Equal(shown, match.IsRulesWindowShown);
        Assert.Equal(shown ? 0f : 1f, Time.TimeScale);
    }

    [Theory]
    [InlineData(5, true)]
    [InlineData(6, false)]
    public void The_club_rules_show_in_the_first_six_club_runs(int runsBefore, bool shown)
    {
        FightMatch.isKOTC = true;
        Keys.TotalClubFights.Set(runsBefore);
        var match = Load();
        Assert.Equal(shown, match.clubRules?.ActiveSelf ?? false);
    }

    [Theory]
    [InlineData("escape")]
    [InlineData("enter")]
    [InlineData("click")]
    public void A_rules_window_closes_with_escape_enter_or_a_click_and_the_game_goes_on(string how)
    {
        FightMatch.isBareKnuckles = true;
        var match = Load();
        Assert.True(match.IsRulesWindowShown);
        if (how == "escape") PressKey(Key.Escape);
        else if (how == "enter") PressKey(Key.Enter);
        else Press(match.bnRules.FindDeep("OkButton"));
        Assert.False(match.IsRulesWindowShown);
        Assert.Equal(1f, Time.TimeScale);
        Assert.False(match.isPaused); // the back key was the window's, not a pause
        host.Step(2);
        if (match.showingIntro) match.SkipButton();
        Assert.True(host.StepUntil(() => match.round == 1 && !match.isCountingDown, 1800));
    }

    [Fact]
    public void A_thrown_object_lands_on_the_healthier_fighter_and_hits_him_if_he_stays()
    {
        var match = LoadRunning();
        Calm(match.fighter[1]);
        match.fighter[1].health = 60;
        match.time = 15;
        match.EnableThrowables();
        for (int i = 0; i < 200 && match.throwTarget == null; i++) match.ThrowObject();
        Assert.NotNull(match.throwTarget);
        Assert.Equal(match.fighter[0].curPosition, match.objectTargetPosition);
        Assert.False(match.canThrowObject);
        match.fighter[0].canMove = false;
        float health = match.fighter[0].health;
        Seconds(2.7f);
        Assert.True(Logged("!!! An item has been thrown !!!"));
        Assert.True(match.fighter[0].health < health);
        Assert.True(match.canThrowObject);
        Assert.False(match.throwTarget.ActiveSelf);
        Assert.Equal(1, match.thrownObjects);
        // One a round: nothing more flies in until the next round's last twenty seconds.
        for (int i = 0; i < 200; i++) match.ThrowObject();
        Assert.Single(match.previousObjectModels);
    }

    [Fact]
    public void Nothing_is_thrown_before_the_last_twenty_seconds_or_before_throwing_is_allowed()
    {
        var match = LoadRunning();
        match.time = 30;
        match.EnableThrowables();
        for (int i = 0; i < 200; i++) match.ThrowObject();
        match.time = 15;
        match.canThrowObject = false;
        for (int i = 0; i < 200; i++) match.ThrowObject();
        Assert.Null(match.throwTarget);
    }

    [Fact]
    public void A_medkit_lands_on_the_far_side_of_the_ring_once_per_opponent()
    {
        FightMatch.isKOTC = true;
        Keys.TotalClubFights.Set(FightMatch.clubRulesRuns + 1);
        var match = LoadRunning();
        for (int i = 0; i < 100 && match.medkit == null; i++) match.ThrowMedkit();
        Assert.NotNull(match.medkit);
        var player = match.fighter[0].curPosition;
        Assert.True(Math.Sign(match.medkit.Position.X) == (player.X >= 0 ? -1 : 1) && Math.Sign(match.medkit.Position.Z) == (player.Z >= 0 ? -1 : 1));
        Assert.InRange(Math.Abs(match.medkit.Position.X), 1, 2);
        var first = match.medkit.Position;
        for (int i = 0; i < 100; i++) match.ThrowMedkit();
        Assert.Equal(first, match.medkit.Position);
        Seconds(1.2f);
        Assert.True(match.medkit.GetComponent<CollectibleItem>().isPlaying);
    }

    [Fact]
    public void The_ring_girl_waits_at_her_venues_place_and_stays_home_in_a_club_run()
    {
        var match = Load(scenario: 2);
        Assert.Equal(new System.Numerics.Vector3(-4, 0, 4), match.ringGirl.Object.Position);
        Assert.Equal(new System.Numerics.Vector3(0, 135, 0), match.ringGirl.Object.LocalEuler);
        FightMatch.isKOTC = true;
        Keys.TotalClubFights.Set(FightMatch.clubRulesRuns + 1);
        match = Load();
        Assert.False(match.ringGirl.Object.ActiveSelf);
        Assert.All(match.judge, j => Assert.False(j.Object.ActiveSelf));
    }
}
