#nullable enable

namespace Tamblor.CareerMode;

/// <summary>
/// What the hub's Next opens: the ladder or the championship map, the club host's nights between
/// championship fights, and, once the amateur belt is won, the trainer's bare-knuckle trip and the
/// sports-bar championship.
/// </summary>
public static class NextStoryEvent
{
    /// <summary>A scene to open and the conversation theme it plays (-1: none).</summary>
    public readonly record struct Choice(string Scene, int OsgarTheme = -1, int TrainerTheme = -1);

    public sealed record Record(int TotalFights, int ClubNights, int ClubInvite, int CurrentChampionship,
        int AmateurBelts, int BareKnuckleFights, int BarBelts, bool ClubIsOpen = true);

    public static Choice Choose(Record r)
    {
        var choice = ByClubNights(r);
        if (r.AmateurBelts > 0)
        {
            if (r.BareKnuckleFights <= 0) return new Choice(TrainerDialog.SceneName, TrainerTheme: 7);
            if (r.CurrentChampionship != Championships.Bar && r.BarBelts <= 0) return new Choice(TrainerDialog.SceneName, TrainerTheme: 8);
        }
        return choice;
    }

    private static Choice ByClubNights(Record r)
    {
        var championship = new Choice(r.CurrentChampionship != 0 ? LadderScene.Name : "championships");
        if (r.TotalFights < 1) return championship;
        // The club host's nights wait until the club is in the game.
        if (!r.ClubIsOpen) return championship;
        if (r.ClubInvite == 0) return new Choice("osgar", OsgarTheme: 0);
        if (r.TotalFights >= 5 && r.ClubNights == 1) return new Choice("osgar", OsgarTheme: 2);
        if (r.TotalFights >= 8 && r.ClubNights == 2) return new Choice("osgar", OsgarTheme: 3);
        if (r.TotalFights >= 12 && r.ClubNights == 3) return new Choice("osgar", OsgarTheme: 4);
        return championship;
    }

    /// <summary>The record as the store holds it now.</summary>
    public static Record FromStore(int totalFights, int clubNights) => new(
        totalFights, clubNights, Keys.ClubInvite.Get(), Career.currentChampionship,
        Keys.ChampionshipBelts(Championships.Amateur).Get(), Keys.CareerTotalBareKnucklesFights.Get(), Keys.ChampionshipBelts(Championships.Bar).Get(),
        SceneManager.IsRegistered("osgar"));
}
