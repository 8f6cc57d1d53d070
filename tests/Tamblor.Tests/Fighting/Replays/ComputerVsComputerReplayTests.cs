/*
 * Fights a one-round match with the computer on both sides at unequal levels, then watches its
 * recording and compares the levels, results and score sheets.
 */
namespace Tamblor.Tests.Fighting.Replays;

using FightMatch = global::Tamblor.Fighting.Match.Fight;

/// <summary>A quick fight between two computers, watched again from its recording.</summary>
[Collection("Game")]
public sealed class ComputerVsComputerReplayTests : ReplayTest
{
    [Theory]
    [InlineData(2, 0)]
    [InlineData(0, 1)]
    public void It_replays_to_the_same_result_and_score_sheet_with_each_side_at_its_level(int playerLevel, int opponentLevel)
    {
        FightMatch.isQuickFight = true;
        FightMatch.quickFightRoundLimit = 1;
        FightMatch.computerPlaysPlayer = true;
        FightMatch.sideDifficulty = new[] { playerLevel, opponentLevel };
        FightMatch.fighterModel[1] = 5;
        var match = Load(0);
        Assert.True(host.StepUntil(() => match.hud.IsGameOverShown, 120000), "the fight never ended");
        string fought = ScoreSheetOf(match);
        // Overwrites the live levels so that the replay must take them from its recording. In the
        // 2-0 case both sides differ from 1; in the 0-1 case only the player's side does.
        FightMatch.sideDifficulty = new[] { 1, 1 };
        store.Seal();

        var session = WatchReplay();

        // The player's side keeps its level on an Autopilot component, the opponent's on the
        // fighter itself.
        var replayed = FightMatch.manager;
        Assert.Equal(playerLevel, replayed.Object.GetComponent<Autopilot>().difficulty);
        Assert.Equal(opponentLevel, replayed.fighter[1].difficulty);
        Assert.Equal(fought, ScoreSheetOf(replayed));
        Assert.Equal(session.Recording.RecordedResult, session.ReplayedResult);
        Assert.Empty(store.Written);
        host.Press(Key.Escape);
        host.Step(3);
        Assert.False(session.IsWatching);
    }
}
