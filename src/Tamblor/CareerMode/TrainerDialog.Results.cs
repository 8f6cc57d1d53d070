#nullable enable

namespace Tamblor.CareerMode;

// After a championship fight: the congratulation (theme 4) and the consolation (theme 5).
public partial class TrainerDialog
{
    public static readonly string[] WinLines = { "What a great fight, congratulations!", "Good job, kid!", "You did great today!", "Let's keep up the good work!" };
    public static readonly string[] FirstBeltLines = { "You've won your first belt!", "What a great first belt!", "Congratulations for the belt!" };
    public static readonly string[] BeltLines = { "You've won the belt!", "What a great championship!", "Your talent is undebatable!", "I knew you could win this championship!" };
    public static readonly string[] LossLines = { "Don't give up, kid!", "Focus! Focus!", "What doesn't kill you make you stronger!", "Let's train harder for the next championship!" };

    private bool AfterAWin(int node)
    {
        if (node != 0) return false;
        var lines = Keys.PendingBeltCongratulations.Get() == 1 ? (Career.belts == 1 ? FirstBeltLines : BeltLines) : WinLines;
        string line = Localize.Text(lines[Rand.Range(0, lines.Length)]) + Gains();
        Voice("trainerSpeech01");
        End(line, AfterWinScene());
        return true;
    }

    /// <summary>The first of the fight's rewarded points worth saying: defense, then punch, then stamina.</summary>
    private static string Gains()
    {
        (int points, string what)[] gains =
        {
            (Stats.rewardedDefense, "defense points"), (Stats.rewardedPunch, "punch force points"), (Stats.rewardedStamina, "stamina points"),
        };
        foreach (var (points, what) in gains)
        {
            if (points >= 1)
                return " " + Localize.Text("You've gained") + " <b>" + points + " " + Localize.Text(what) + "</b> " + Localize.Text("in this fight") + ".";
        }
        return "";
    }

    /// <summary>After the second championship fight the club host calls, then the creator asks once.</summary>
    private static string AfterWinScene()
    {
        if (Keys.CareerTotalFights.Get() <= 1) return CareerHubScene.Name;
        if (Keys.ClubInvite.Get() == 0 && SceneManager.IsRegistered("osgar")) return "osgar";
        if (Keys.AskedForReview.Get() == 0)
        {
            Quillon.dialogTheme = 0;
            return Quillon.SceneName;
        }
        return CareerHubScene.Name;
    }

    /// <summary>
    /// A lost fight ends the championship, except the amateur one: the player stays in it and tries
    /// again, or the stages that follow its belt could never be reached.
    /// </summary>
    private bool AfterALoss(int node)
    {
        if (node != 0) return false;
        Voice("trainerSpeech02");
        if (Career.currentChampionship != Championships.Amateur)
        {
            Career.currentChampionship = 0;
            Keys.CurrentChampionship.Set(0);
            Keys.CurrentStep.Set(0);
            ChampionshipScore.Clear();
        }
        End(LossLines[Rand.Range(0, LossLines.Length)], CareerHubScene.Name);
        return true;
    }
}
