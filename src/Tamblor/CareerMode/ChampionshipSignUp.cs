#nullable enable

namespace Tamblor.CareerMode;

/// <summary>
/// Signing the player up for a championship (the map and the trainer do it); 0 ends the current one.
/// A new championship starts from its first step with no training done and an empty score total.
/// </summary>
public static class ChampionshipSignUp
{
    public static void SetChampionship(int newChampionshipNumber)
    {
        bool real = newChampionshipNumber >= 1 && newChampionshipNumber < Championships.Count;
        // Ending a championship is not entering one: it is neither counted nor reported as a beginning.
        if (real)
        {
            Keys.ChampionshipsCompeted.Increment();
            GameAnalytics.LogEvent("championship" + newChampionshipNumber + "_Begin");
        }
        Career.currentChampionship = real ? newChampionshipNumber : 0;
        Career.currentStep = 0;
        Career.trainingCount = 0;
        if (real) MyLog.Info("<color=green><b>SIGNED UP FOR " + Championships.Names[newChampionshipNumber] + "'s championship!</b></color>");
        Keys.CurrentChampionship.Set(Career.currentChampionship);
        Keys.LastChampionship.Set(Career.lastChampionship);
        Keys.CurrentStep.Set(0);
        Keys.TrainingCount.Set(0);
        ChampionshipScore.Clear();
        if (real)
        {
            Keys.CurrentOpponent.Set(Championships.Opponents[newChampionshipNumber][0]);
        }
        else
        {
            MyLog.Error("<color=red><b>!!! Championship ZERO !!!</b></color>", null);
            Keys.CurrentOpponent.Set(1);
        }
    }
}
