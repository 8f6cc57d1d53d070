using System.Globalization;
using Tamblor.Fighting.Statistics;

namespace Tamblor.Tests.Fighting.Replays;

using FightMatch = global::Tamblor.Fighting.Match.Fight;

/// <summary>
/// A fight fought to its game-over panel on the headless host, then its replay. The fight is one
/// round in the gym (a quick fight), boxed through the keys by a fixed script, or by the autopilot.
/// </summary>
public abstract class ReplayTest : MatchTest
{
    /// <summary>The player's store, which a replay must never write to.</summary>
    protected readonly WatchedStore store = new();

    protected ReplayTest()
    {
        Prefs.UseStore(store);
        Keys.Tutorial.Set(1);
        Keys.Name.Set("Rocky");
        Keys.BasePunch.Set(30f);
        Keys.BaseStamina.Set(12f);
    }

    /// <summary>A one-round quick fight in the gym, boxed through the keys until its game-over panel shows.</summary>
    protected FightMatch FightByTheKeys(int rounds = 1)
    {
        FightMatch.isQuickFight = true;
        FightMatch.quickFightRoundLimit = rounds;
        FightMatch.fighterModel[1] = 3;
        var match = Load(0);
        int beat = 0;
        while (!match.hud.IsGameOverShown && beat < 4000)
        {
            Box(beat++);
        }
        Assert.True(match.hud.IsGameOverShown, "the fight never reached its game-over panel");
        return match;
    }

    /// <summary>One beat of the script: walk in, punch in a varied pattern, guard now and then.</summary>
    private void Box(int beat)
    {
        Key[] punches = { Key.J, Key.J, Key.L, Key.U, Key.J, Key.O, Key.L };
        if (beat % 9 == 0) host.Hold(Key.W);
        if (beat % 9 == 3) host.Release(Key.W);
        if (beat % 13 == 5) host.Hold(Key.Space);
        if (beat % 13 == 8) host.Release(Key.Space);
        if (beat % 29 == 11) host.Hold(Key.A);
        if (beat % 29 == 14) host.Release(Key.A);
        host.Press(punches[beat % punches.Length]);
        host.Step(6 + beat % 5);
    }

    /// <summary>A whole fight played by the autopilot on the player's side, to its game-over panel.</summary>
    protected FightMatch FightByTheAutopilot(int difficulty)
    {
        AutoplayRunner.Prepare(difficulty);
        Prefs.UseStore(store);
        Keys.Tutorial.Set(1);
        FightMatch.fighterModel[1] = 5;
        FightMatch.difficulty = difficulty;
        var match = Load(0);
        Assert.True(host.StepUntil(() => match.hud.IsGameOverShown, 120000), "the autoplayed fight never ended");
        return match;
    }

    protected static FightRecording RecordingOfThisFight()
    {
        var recording = ReplayButtons.Recording();
        Assert.NotNull(recording);
        return recording;
    }

    /// <summary>Everything the fight's end is made of: the result line, the cards, and both boxers' numbers.</summary>
    protected static string ScoreSheetOf(FightMatch match)
    {
        static string Numbers(Character f) => string.Create(CultureInfo.InvariantCulture,
            $"{f.name}: hits {f.hits} jabs {f.jabs} crosses {f.crosses} hooks {f.hooks} uppercuts {f.uppercuts} punches {f.punches} taken {f.takenPunches} falls {f.falls} steps {f.steps} health {f.health:R} stamina {f.curStamina:R}");
        return string.Create(CultureInfo.InvariantCulture,
            $"{FightResultLine.Of(match)} | cards {match.finalScores[0]:R}-{match.finalScores[1]:R} | time left {match.time} | {Numbers(match.fighter[0])} | {Numbers(match.fighter[1])} | {StatisticsOf(match.statistics)}");
    }

    /// <summary>The fight's statistics, round by round and boxer by boxer.</summary>
    protected static string StatisticsOf(FightStatistics statistics)
    {
        var rounds = new List<string>();
        for (int round = 1; round <= statistics.RoundCount; round++)
        {
            for (int boxer = 0; boxer < FightStatistics.Boxers; boxer++)
            {
                var r = statistics.Round(round, boxer);
                rounds.Add(string.Create(CultureInfo.InvariantCulture,
                    $"r{round}b{boxer} thrown {string.Join(",", r.thrown)} landed {string.Join(",", r.landed)} blocked {string.Join(",", r.blocked)} damage {string.Join(",", r.damage.Select(d => d.ToString("R", CultureInfo.InvariantCulture)))} down {r.knockdowns} wind {r.staminaLeft:R}"));
            }
        }
        return string.Join("; ", rounds);
    }

    /// <summary>Presses "WATCH REPLAY" and plays the replay until its game-over panel, with the watcher's presses given along the way.</summary>
    protected ReplaySession WatchReplay(Action<int> watcher = null, int maxSteps = 60000, bool requireEnd = true)
    {
        Assert.True(host.PressButton(ReplayButtons.WatchButton));
        host.Step();
        Assert.True(host.StepUntil(() => FightScene.replay != null || host.Frames > 100000, 10));
        var session = FightScene.replay;
        Assert.NotNull(session);
        for (int i = 0; i < maxSteps && session.ReplayedResult == null; i++)
        {
            watcher?.Invoke(i);
            host.Step();
        }
        if (requireEnd) Assert.True(session.ReplayedResult != null, "the replay never reached its game-over panel");
        return session;
    }
}

/// <summary>A store in memory that counts the writes it is given after <see cref="Seal"/>.</summary>
public sealed class WatchedStore : IPrefsStore
{
    private readonly Dictionary<string, object> values = new();
    private bool sealedOff;

    public int WritesAfterSeal => Written.Count;

    /// <summary>The keys written after <see cref="Seal"/>, in order.</summary>
    public List<string> Written { get; } = new();

    public IReadOnlyDictionary<string, object> Values => values;

    public void Seal() => sealedOff = true;

    public Dictionary<string, object> Copy() => new(values);

    public bool TryRead(string key, [System.Diagnostics.CodeAnalysis.NotNullWhen(true)] out object value) => values.TryGetValue(key, out value);

    public void Write(string key, object value)
    {
        if (sealedOff) Written.Add(key);
        values[key] = value;
    }

    public void Delete(string key)
    {
        if (sealedOff) Written.Add(key);
        values.Remove(key);
    }

    public void DeleteAll()
    {
        if (sealedOff) Written.Add("*");
        values.Clear();
    }

    public IDisposable BeginBatch() => new Nothing();
    public bool Flush(TimeSpan timeout) => true;
    public void Dispose() { }

    private sealed class Nothing : IDisposable
    {
        public void Dispose() { }
    }
}
