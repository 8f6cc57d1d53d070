/*
 * Captures the static set-up of a match, sends it through an input log's text and applies it
 * again, checking that nothing is lost and that absent options fall back to fresh values.
 */
using System.Reflection;

namespace Tamblor.Tests.Fighting.Replays;

using FightMatch = global::Tamblor.Fighting.Match.Fight;

[Collection("Game")]
public sealed class FightSetupRecordTests
{
    public FightSetupRecordTests() => GameState.Fresh();

    [Fact]
    public void Every_switch_and_number_of_the_match_set_up_is_recorded()
    {
        var recorded = FightSetupRecord.Capture().Select(v => v.name).ToHashSet();
        // Reflection makes a new writable public static bool, int or float field fail here until
        // Capture records it as "fight." plus its name.
        var setUp = typeof(FightMatch).GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(f => !f.IsInitOnly && !f.IsLiteral && f.Name != nameof(FightMatch.onFight)
                && (f.FieldType == typeof(bool) || f.FieldType == typeof(int) || f.FieldType == typeof(float)));

        Assert.All(setUp, f => Assert.Contains("fight." + f.Name, recorded));
        // The filter above skips arrays, so this element is checked by hand.
        Assert.Contains("fight.fighterModel1", recorded);
    }

    [Fact]
    public void A_recorded_set_up_comes_back_whole_over_another()
    {
        FightMatch.isCareer = true;
        FightMatch.scenario = 4;
        FightMatch.fighterModel[1] = 9;
        FightMatch.gameTime = 0.5f;
        Career.currentChampionship = 7;
        Character.fatalPunch = true;
        FightScene.autoplay = true;
        FightScene.autoplayDifficulty = 2;
        var log = new InputLog();
        FightSetupRecord.WriteInto(log);
        var recorded = FightSetupRecord.Capture();

        // Wipes the live values first, so what the assertions find must have travelled through the
        // log's text.
        GameState.Reset();
        FightSetupRecord.ApplyFrom(InputLog.Parse(log.ToText()));

        Assert.Equal(recorded, FightSetupRecord.Capture());
        Assert.Equal(9, FightMatch.fighterModel[1]);
        Assert.Equal(2, FightScene.autoplayDifficulty);
    }

    [Fact]
    public void A_recording_without_an_option_starts_that_value_fresh()
    {
        Career.trainingLimit = 3;
        FightMatch.clubOpponents = 8;

        // With no options in the log, the 3 and 8 set above must give way to 2 and 3.
        FightSetupRecord.ApplyFrom(new InputLog());

        Assert.Equal(2, Career.trainingLimit);
        Assert.Equal(3, FightMatch.clubOpponents);
        Assert.Null(FightScene.autoplayDifficulty);
    }
}
