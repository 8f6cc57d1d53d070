using System.Collections;

namespace Tamblor.Fighting.Match;

/// <summary>The judges' decision after the last round, the player's final score and the ladder step.</summary>
public partial class Fight
{
    public const string leaderboard_best_score = MyServices.leaderboard_best_score;
    /// <summary>How long the judges' shot holds the face one of them pulls at the end.</summary>
    public const float emojiSeconds = 2f;

    public void JudgeFight()
    {
        hud?.ShowFightInfo(false);
        hud?.ShowPauseButton(false);
        showingJudges = true;
        for (int i = 0; i < 2; i++) finalScores[i] = fighter[i].health + (fighter[i].hits - fighter[1 - i].hits);
        winnerNumber = DecideWinner();
        loserNumber = 1 - winnerNumber;
        if (winnerNumber == 0 && CountsForThePlayer) Keys.BasicShorts(2).SetOnce();
        foreach (var f in fighter)
        {
            f.canMove = false;
            f.canLook = false;
            f.isDummy = true;
        }
        StartSequence(Decision());
    }

    /// <summary>Fewer falls wins; then the greater total; a draw on both is a coin toss.</summary>
    private int DecideWinner()
    {
        if (fighter[0].falls != fighter[1].falls) return fighter[0].falls < fighter[1].falls ? 0 : 1;
        if (finalScores[0] != finalScores[1]) return finalScores[0] > finalScores[1] ? 0 : 1;
        int winner = Rand.Range(0, 2);
        if (winner == 1 && isChampionship && trainerFight) Keys.FoughtTrainer.Set(1);
        return winner;
    }

    private IEnumerator Decision()
    {
        Fade.instance?.FadeOut();
        yield return Wait.Seconds(0.5f);

        Fade.instance?.FadeIn();
        ResetFightersPosition(LayoutEnd);
        judgeCamera?.SetActive(true);
        TrainerDialog.dialogTheme = winnerNumber == 1 ? 5 : 4;
        string winnerName = fighter[winnerNumber].name;
        foreach (var j in judge)
        {
            j?.ShowWinner(winnerName);
            yield return Wait.Seconds(1f);
        }

        confetti?.SetActive(true);
        Fade.instance?.FadeOut();
        yield return Wait.Seconds(2f);

        Fade.instance?.FadeIn();
        MyLog.Info(fighter[0].name + " (left) score: " + finalScores[0]);
        MyLog.Info(fighter[1].name + " (right) score: " + finalScores[1]);
        foreach (var j in judge) j?.HideWinner();
        // The judges' shot stays on while one of them pulls a face, long enough to see it.
        var pullsAFace = judge[Rand.Range(0, judge.Length)];
        pullsAFace?.JudgeEmoji();
        yield return Wait.Seconds(emojiSeconds);
        pullsAFace?.HideWinner();
        judgeCamera?.SetActive(false);
        showingJudges = false;
        ShowWinnerAndMenu();
    }

    public void CalculateFinalScore()
    {
        var player = fighter[0];
        finalScore = new ScoreSheet
        {
            Round = round,
            RoundLimit = roundLimit,
            EndedByKnockdown = isKnockedDown,
            InitialTime = initialTime,
            TimeLeft = time,
            Hits = player.hits,
            Jabs = player.jabs,
            Crosses = player.crosses,
            Hooks = player.hooks,
            Uppercuts = player.uppercuts,
            ConsecutiveHitsRecord = player.consecutiveHitsRecord,
            Punches = player.punches,
            TakenPunches = player.takenPunches,
            OpponentFalls = fighter[1].falls,
            PlayerFalls = player.falls,
        }.Total;
        MyLog.Info("<color=lime><b>ˆˆˆ FINAL SCORE: " + finalScore + " ˆˆˆ</b></color>");
        leaderboard = leaderboard_best_score;
        score = finalScore;
        if (!CountsForThePlayer) return;
        MyServices.ReportScore(leaderboard, score);
        if (winnerNumber == 0) ChampionshipScore.Add(finalScore);
    }

    /// <summary>A won ladder fight moves the player one step up; belt fights and the club do not.</summary>
    public void Qualify()
    {
        if (Career.beltFight || !isChampionship || isKOTC) return;
        Keys.CurrentOpponent.Set(Keys.NextOpponent.Get());
        Keys.CurrentStep.Set(Career.currentStep + 1);
    }
}
