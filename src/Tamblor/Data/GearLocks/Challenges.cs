#nullable enable

namespace Tamblor.Data.GearLocks;

/// <summary>
/// The editor's re-check of recorded feats: a feat recorded before its unlock flag existed still
/// unlocks its item when the fighter editor opens. Flags are set once, with a log line, and the
/// new-item counters are left alone.
/// </summary>
public static class Challenges
{
    public static void CheckChallenges()
    {
        if (Keys.HeavybagTraining.Get() != 0 && Keys.PushupTraining.Get() != 0 && Keys.RopeTraining.Get() != 0 && Keys.CurlTraining.Get() != 0)
            Keys.Gloves(3).SetOnce();
        Grant(Keys.RefereeFalls.Get() > 0, Keys.Gloves(8), "purple gloves");
        Grant(Keys.Steps.Get() >= 100, Keys.Boots(7), "blue and white boots");
        Grant(Keys.Jab.Get() >= 100, Keys.Boots(8), "green boots");
        Grant(Keys.Cross.Get() >= 50, Keys.Boots(6), "blue boots");
        Grant(Keys.UppercutKO.Get() == 1, Keys.Boots(4), "red boots");
        Grant(Keys.ChampionshipBelts(Championships.Amateur).Get() > 0, Keys.Boots(2), "black and white boots");
        Grant(Keys.ChampionshipBelts(Championships.Panamerica).Get() > 0, Keys.Boots(3), "check boots");
        Grant(Keys.ChampionshipBelts(Championships.Eurafrasia).Get() > 0, Keys.Boots(5), "red and white boots");
        Grant(Keys.KotcWins.Get() > 0, Keys.Boots(9), "green and white boots");
        Grant(Keys.ChampionshipBelts(Championships.World).Get() > 0, Keys.Boots(10), "yellow boots");
        Grant(Keys.CareerBelts.Get() > 2, Keys.Boots(12), "yellow and black boots");
        // The club streak is ours: a streak recorded before the siren gear existed still earns it.
        bool sirenStreak = Keys.ClubWinStreak.Get() >= GearFeats.ClubStreakForSiren;
        Grant(sirenStreak, Keys.Gloves(GearFeats.SirenGloves), "siren gloves");
        Grant(sirenStreak, Keys.Boots(GearFeats.SirenBoots), "siren boots");
    }

    private static void Grant(bool feat, IntKey flag, string colourWords)
    {
        if (!feat) return;
        flag.SetOnce(() => MyLog.Info(UnlockedLine(colourWords)));
    }

    public static string UnlockedLine(string colourWords) => "<color=blue><b>### unlocked " + colourWords + " ###</b></color>";
}
