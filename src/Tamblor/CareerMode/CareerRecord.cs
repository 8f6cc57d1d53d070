#nullable enable

namespace Tamblor.CareerMode;

/// <summary>The career record the hub shows: championship fights, wins, wins by knockout, losses.</summary>
public readonly record struct CareerRecord(int TotalFights, int TotalClubFights, int Wins, int WinsByKo, int Losses)
{
    public static CareerRecord Read() => new(Keys.CareerTotalFights.Get(), Keys.CareerTotalClubFights.Get(),
        Keys.CareerWins.Get(), Keys.CareerKnockouts.Get(), Keys.CareerLosses.Get());

    /// <summary>
    /// A record whose wins and losses add up to more fights than were fought is rewritten so that
    /// they fit (all wins when there were any, else all losses), and knockouts never exceed wins.
    /// </summary>
    public static CareerRecord Repair()
    {
        var r = Read();
        if (r.Wins + r.Losses > r.TotalFights)
        {
            MyLog.Warning("<color=red>Career record did not add up: " + r + "</color>");
            Keys.CareerLosses.Set(r.Wins == 0 ? r.TotalFights : 0);
            Keys.CareerWins.Set(r.Wins == 0 ? 0 : r.TotalFights);
            r = Read();
        }
        if (r.WinsByKo > r.Wins)
        {
            Keys.CareerKnockouts.Set(r.Wins);
            r = Read();
        }
        return r;
    }

    public const string Space = "     ";

    /// <summary>"Total Fights: 3     Wins: 2     Wins by K.O.: 1     Losses: 1", each word localized.</summary>
    public string Line() =>
        Localize.Text("Total Fights") + ": " + TotalFights + Space + Localize.Text("Wins") + ": " + Wins + Space +
        Localize.Text("Wins by K.O.") + ": " + WinsByKo + Space + Localize.Text("Losses") + ": " + Losses;
}
