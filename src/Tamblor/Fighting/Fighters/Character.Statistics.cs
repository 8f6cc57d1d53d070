using Tamblor.Fighting.Statistics;

namespace Tamblor.Fighting.Fighters;

// What the fight's numbers hear from a fighter: each punch thrown, each punch taken, each fall.
public partial class Character
{
    private FightStatistics Statistics => InMatch && !isReferee ? fightManager.statistics : null;

    private void CountThrown(PunchType type) => Statistics?.Thrown(fighterNumber, Round, type);

    /// <summary>A punch of the opponent's reached this fighter; its cost is the health it took.</summary>
    private void CountPunchTaken(PunchType type, bool onTheGuard, float healthBefore)
    {
        if (Statistics is not { } statistics || opponent == null) return;
        float damage = healthBefore - health;
        if (onTheGuard) statistics.Blocked(opponent.fighterNumber, Round, type, damage);
        else statistics.Landed(opponent.fighterNumber, Round, type, damage);
    }

    private void CountFall()
    {
        if (opponent != null) Statistics?.KnockedDown(opponent.fighterNumber, Round);
    }
}
