/*
 * Runs from FightRecords when a championship win was a belt fight. It raises the belt counts and
 * hands out gear through GearUnlock, which grants an item once, so winning the same belt again
 * repeats no unlock.
 */
namespace Tamblor.Fighting.Match.Outcome;

/// <summary>A championship belt won by the player: the belt counts and the gear that belts earn.</summary>
public static class BeltRecords
{
    public const int BeltsForYellowBlackBoots = 3;

    public static void BeltWon(Fight match)
    {
        int n = Career.currentChampionship;
        string name = match.fighter[match.winnerNumber].name;
        Keys.PendingBeltCongratulations.Set(1);
        match.WriteResult(name, Localize.Text("won the belt") + "!");
        MyLog.Info("<color=lime>" + name + " has won the championship's belt!</color>");

        // Increment returns the count before this belt, hence the + 1: a stored 2 gives 3 and
        // earns the boots.
        if (Keys.CareerBelts.Increment() + 1 >= BeltsForYellowBlackBoots) GearUnlock.Boots(match, 12, "yellow and black boots");
        int ofThisChampionship = Keys.ChampionshipBelts(n).Increment() + 1;
        // With notify off, the gloves are still flagged, counted and logged.
        if (ofThisChampionship >= 3 && n == Championships.Europe) GearUnlock.Gloves(match, 13, "golden gloves", notify: false);
        if (n == Championships.Panamerica && Keys.Skin.Get() == 3) GearUnlock.Gloves(match, 14, "dinosaur gloves");

        Keys.Belts.Increment();
        References.NewAccessories(1);
        MyServices.CheckAchievements();

        if (n == Championships.Panamerica) GearUnlock.Boots(match, 3, "check boots");
        else if (n == Championships.Eurafrasia) GearUnlock.Boots(match, 5, "red and white boots");
        else if (n == Championships.World) GearUnlock.Boots(match, 10, "yellow boots");
    }
}
