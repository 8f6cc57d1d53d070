namespace Tamblor.Tests.Fighting;

using FightMatch = global::Tamblor.Fighting.Match.Fight;

/// <summary>Fights that end the ways a fight can end, with the records they leave in the store.</summary>
public abstract class OutcomeTest : MatchTest
{
    /// <summary>The computer is put down and counted out; the player wins by K.O.</summary>
    protected FightMatch WinByKnockout(FightMatch match = null)
    {
        match ??= LoadRunning();
        Calm(match.fighter[1]);
        KnockDown(match.fighter[1]);
        Assert.True(host.StepUntil(() => match.hasEnded, 1200), "the count never ended the fight");
        return match;
    }

    /// <summary>The player falls a third time in the round: the opponent wins by T.K.O.</summary>
    protected FightMatch LoseByTko()
    {
        var match = LoadRunning();
        Calm(match.fighter[1]);
        KnockOut(match.fighter[0]);
        host.Step();
        Assert.True(match.hasEnded);
        return match;
    }

    /// <summary>A one-round fight to the bell that the player wins on the cards (the opponent fell once, got up).</summary>
    protected FightMatch ToTheBell(Action<FightMatch> before = null)
    {
        FightMatch.isQuickFight = true;
        FightMatch.quickFightRoundLimit = 1;
        var match = LoadRunning();
        Calm(match.fighter[1]);
        before?.Invoke(match);
        EndRoundSoon();
        Assert.True(host.StepUntil(() => match.hasEnded, 300));
        return match;
    }

    /// <summary>A career fight of a championship; a belt fight when asked.</summary>
    protected static void Championship(int number, bool belt = false)
    {
        FightMatch.isCareer = FightMatch.isChampionship = true;
        Career.currentChampionship = number;
        Career.beltFight = belt;
    }

    /// <summary>Runs until the judges have spoken and the result is shown.</summary>
    protected void UntilResult(FightMatch match) => Assert.True(host.StepUntil(() => !match.showingJudges, 1200));
}
