using Tamblor.Fighting.KingOfTheClub;
using Tamblor.Tests.Fighting;

namespace Tamblor.Tests.Club;

using FightMatch = global::Tamblor.Fighting.Match.Fight;

/// <summary>The rules windows of a first club run and a first bare-knuckle fight, closed as a player closes them.</summary>
[Collection("Game")]
public sealed class RulesWindowTests : MatchTest
{
    /// <summary>A first club run (its rules due) or a first bare-knuckle story fight.</summary>
    private FightMatch LoadFirst(bool club)
    {
        FightMatch.isBareKnuckles = true;
        FightMatch.isKOTC = club;
        FightMatch.isCareer = !club;
        if (club) FightMatch.clubOpponents = 3;
        FightMatch.fighterModel = new[] { 0, 1 };
        var match = Load(club ? 3 : 4);
        Assert.True(host.StepUntil(() => RulesWindows.Open(match) != null, 120), "no rules window");
        Assert.Equal(club ? RulesWindows.ClubRulesName : RulesWindows.BareKnucklesRulesName, RulesWindows.Open(match).Name);
        return match;
    }

    [Theory]
    [InlineData(true, "click")]
    [InlineData(false, "click")]
    [InlineData(true, "pad")]
    [InlineData(false, "pad")]
    [InlineData(false, "enter")]
    public void Ok_closes_the_rules_and_lets_the_time_run(bool club, string how)
    {
        var match = LoadFirst(club);
        Seconds(0.5f); // the window has been up a moment, as a player reads it
        var ok = RulesWindows.Open(match).FindDeep("OkButton");
        switch (how)
        {
            case "click": Press(ok); break;
            case "pad": host.PressPad(PadButton.FaceDown); host.Step(HeadlessHost.PressFrames + 1); break;
            default: PressKey(Key.Enter); break;
        }
        host.Step(2);
        Assert.Null(RulesWindows.Open(match));
        Assert.Equal(1f, Time.TimeScale);
        Assert.False(match.isPaused);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_skip_of_the_intro_behind_the_rules_leaves_their_ok_pressable(bool club)
    {
        var match = LoadFirst(club);
        match.SkipButton(); // the intro's skip, as its button or a harness calls it
        host.Step(5);
        Press(RulesWindows.Open(match).FindDeep("OkButton"));
        host.Step(2);
        Assert.Null(RulesWindows.Open(match));
        Assert.Equal(1f, Time.TimeScale);
        Assert.True(host.StepUntil(() => match.round == 1 && !match.isCountingDown, 60 * 30), "the fight never started after the rules");
    }
}
