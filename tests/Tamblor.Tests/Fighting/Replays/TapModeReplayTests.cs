namespace Tamblor.Tests.Fighting.Replays;

using FightMatch = global::Tamblor.Fighting.Match.Fight;

/// <summary>A fight boxed in the tap punch mode keeps that mode in its recording and replays the same.</summary>
[Collection("Game")]
public sealed class TapModeReplayTests : ReplayTest
{
    [Fact]
    public void A_tap_mode_fight_replays_to_the_same_score_sheet_whatever_mode_the_watcher_plays_in()
    {
        Keys.PunchMode.Set(PunchMode.Tap);
        var match = FightByTheKeys();
        string fought = ScoreSheetOf(match);
        var recording = RecordingOfThisFight();
        Assert.Equal(PunchMode.Tap, Convert.ToInt32(recording.Log.StoredValues[Keys.PunchMode.Name]));

        Keys.PunchMode.Set(PunchMode.Hold); // the watcher went back to holding meanwhile
        var session = WatchReplay();

        Assert.Equal(recording.RecordedResult, session.ReplayedResult);
        Assert.Equal(fought, ScoreSheetOf(FightMatch.manager));
    }
}
