namespace Tamblor.CareerMode.ChampionshipMap;

/// <summary>
/// Signing the player up for a championship, from the map or from the trainer; a number outside
/// the catalogue's championships ends the current one.
/// </summary>
public static class ChampionshipEntry
{
    public static void SetChampionship(int newChampionshipNumber)
    {
        Keys.ChampionshipsCompeted.Increment();
        MyLog.Info("championship" + newChampionshipNumber + "_Begin");
        bool known = newChampionshipNumber >= 1 && newChampionshipNumber <= Data.Championships.Bar;
        Career.currentChampionship = known ? newChampionshipNumber : 0;
        if (known) MyLog.Info("<color=green><b>SIGNED UP FOR " + Data.Championships.Names[newChampionshipNumber] + "'s championship!</b></color>");
        Keys.CurrentChampionship.Set(Career.currentChampionship);
        Keys.LastChampionship.Set(Career.lastChampionship);
        Keys.CurrentStep.Set(0);
        Keys.TrainingCount.Set(0);
        Career.currentStep = 0;
        if (known)
        {
            Keys.CurrentOpponent.Set(Data.Championships.Opponents[newChampionshipNumber][0]);
            return;
        }
        MyLog.Error("<color=red><b>!!! Championship ZERO !!!</b></color>");
        Keys.CurrentOpponent.Set(1);
    }
}
