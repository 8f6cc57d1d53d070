namespace Tamblor.Fighting.Statistics;

/// <summary>
/// The numbers of one fight, round by round, for both boxers (0 the player's side, 1 the computer's):
/// the fight's rules report each punch thrown, landed or blocked, each knockdown and the end of each
/// round; the interval, the end of the fight and the history read them.
/// </summary>
public sealed class FightStatistics
{
    public const int Boxers = 2;

    private readonly List<RoundRecord[]> rounds = new();

    /// <summary>Rounds with a record so far (a round gets one at its first event).</summary>
    public int RoundCount => rounds.Count;

    /// <summary>What <paramref name="boxer"/> did in <paramref name="round"/> (from 1); an empty record for a round not fought.</summary>
    public RoundRecord Round(int round, int boxer)
    {
        if (!IsBoxer(boxer) || round < 1 || round > rounds.Count) return new RoundRecord();
        return rounds[round - 1][boxer];
    }

    /// <summary>The whole fight so far of one boxer.</summary>
    public RoundRecord Total(int boxer)
    {
        var total = new RoundRecord();
        for (int r = 1; r <= rounds.Count; r++) total.Add(Round(r, boxer));
        return total;
    }

    public void Thrown(int boxer, int round, PunchType type)
    {
        if (Record(boxer, round, type) is { } record) record.thrown[(int)type]++;
    }

    /// <summary>A punch got through the guard and took <paramref name="damage"/> health.</summary>
    public void Landed(int boxer, int round, PunchType type, float damage)
    {
        if (Record(boxer, round, type) is not { } record) return;
        record.landed[(int)type]++;
        record.damage[(int)type] += Math.Max(0f, damage);
    }

    /// <summary>A punch met the other's guard; what still came through is <paramref name="damage"/>.</summary>
    public void Blocked(int boxer, int round, PunchType type, float damage)
    {
        if (Record(boxer, round, type) is not { } record) return;
        record.blocked[(int)type]++;
        record.damage[(int)type] += Math.Max(0f, damage);
    }

    /// <summary><paramref name="boxer"/> put the other down.</summary>
    public void KnockedDown(int boxer, int round)
    {
        if (IsBoxer(boxer)) RoundRecords(round)[boxer].knockdowns++;
    }

    /// <summary>The bell: both boxers' wind as the round ends.</summary>
    public void EndOfRound(int round, float stamina0, float stamina1)
    {
        var records = RoundRecords(round);
        records[0].staminaLeft = stamina0;
        records[1].staminaLeft = stamina1;
    }

    private RoundRecord Record(int boxer, int round, PunchType type) =>
        IsBoxer(boxer) && type.IsPunch() ? RoundRecords(round)[boxer] : null;

    private static bool IsBoxer(int boxer) => boxer is >= 0 and < Boxers;

    /// <summary>The round's pair of records; the time before the first bell counts as round 1.</summary>
    private RoundRecord[] RoundRecords(int round)
    {
        round = Math.Max(1, round);
        while (rounds.Count < round) rounds.Add(new[] { new RoundRecord(), new RoundRecord() });
        return rounds[round - 1];
    }
}
