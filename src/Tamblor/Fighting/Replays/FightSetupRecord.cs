using System.Globalization;

namespace Tamblor.Fighting.Replays;

/// <summary>
/// The process-wide values a fight starts from beside the store: the match set-up, the career's
/// state, the conversations' themes, the attribute rewards and who plays the player's side. Written
/// into a recording as named options, and read back before a replay builds the fight; the same list
/// keeps the player's own values aside while a replay is watched. An option a recording lacks (one
/// made before the option existed) takes the value of a fresh start.
/// </summary>
public static class FightSetupRecord
{
    private sealed record Field(string Name, Func<string> Read, Action<string> Write, string Fresh);

    private static readonly CultureInfo Inv = CultureInfo.InvariantCulture;

    private static Field Flag(string name, Func<bool> read, Action<bool> write, bool fresh = false) =>
        new(name, () => read() ? "1" : "0", v => write(v == "1"), fresh ? "1" : "0");

    private static Field Number(string name, Func<int> read, Action<int> write, int fresh = 0) =>
        new(name, () => read().ToString(Inv), v => write(int.TryParse(v, NumberStyles.AllowLeadingSign, Inv, out int n) ? n : fresh), fresh.ToString(Inv));

    private static Field Decimal(string name, Func<float> read, Action<float> write, float fresh = 0f) =>
        new(name, () => read().ToString("R", Inv),
            v => write(float.TryParse(v, NumberStyles.Float, Inv, out float f) && float.IsFinite(f) ? f : fresh), fresh.ToString("R", Inv));

    private static readonly Field[] fields =
    {
        Flag("fight.canShowEndAds", () => Fight.canShowEndAds, v => Fight.canShowEndAds = v, fresh: true),
        Flag("fight.cheats", () => Fight.cheats, v => Fight.cheats = v),
        Flag("fight.trainerFight", () => Fight.trainerFight, v => Fight.trainerFight = v),
        Number("fight.scenario", () => Fight.scenario, v => Fight.scenario = v, Scenario.Random),
        Flag("fight.isKOTC", () => Fight.isKOTC, v => Fight.isKOTC = v),
        Flag("fight.endless", () => Fight.endless, v => Fight.endless = v),
        Flag("fight.isQuickFight", () => Fight.isQuickFight, v => Fight.isQuickFight = v),
        Flag("fight.isChampionship", () => Fight.isChampionship, v => Fight.isChampionship = v),
        Flag("fight.isCareer", () => Fight.isCareer, v => Fight.isCareer = v),
        Flag("fight.isBareKnuckles", () => Fight.isBareKnuckles, v => Fight.isBareKnuckles = v),
        Flag("fight.wasTutorial", () => Fight.wasTutorial, v => Fight.wasTutorial = v),
        Flag("fight.isTutorial", () => Fight.isTutorial, v => Fight.isTutorial = v),
        Decimal("fight.gameTime", () => Fight.gameTime, v => Fight.gameTime = v, 1f),
        Number("fight.quickFightRoundLimit", () => Fight.quickFightRoundLimit, v => Fight.quickFightRoundLimit = v),
        Number("fight.difficulty", () => Fight.difficulty, v => Fight.difficulty = v),
        Number("fight.clubOpponents", () => Fight.clubOpponents, v => Fight.clubOpponents = v, 3),
        Flag("fight.randomFighter0", () => Fight.randomFighter[0], v => Fight.randomFighter[0] = v),
        Flag("fight.randomFighter1", () => Fight.randomFighter[1], v => Fight.randomFighter[1] = v),
        Number("fight.fighterModel0", () => Fight.fighterModel[0], v => Fight.fighterModel[0] = v, 0),
        Number("fight.fighterModel1", () => Fight.fighterModel[1], v => Fight.fighterModel[1] = v, 1),
        Flag("fight.computerPlaysPlayer", () => Fight.computerPlaysPlayer, v => Fight.computerPlaysPlayer = v),
        Number("fight.sideDifficulty0", () => Fight.sideDifficulty[0], v => Fight.sideDifficulty[0] = v, 1),
        Number("fight.sideDifficulty1", () => Fight.sideDifficulty[1], v => Fight.sideDifficulty[1] = v, 1),
        Flag("fighters.fatalPunch", () => Character.fatalPunch, v => Character.fatalPunch = v),
        Decimal("fighters.refereeX", () => Character.refPosition.X, v => Character.refPosition.X = v),
        Decimal("fighters.refereeY", () => Character.refPosition.Y, v => Character.refPosition.Y = v),
        Decimal("fighters.refereeZ", () => Character.refPosition.Z, v => Character.refPosition.Z = v),
        Number("fighters.hitWords", () => HitElement.hits, v => HitElement.hits = v),
        Number("career.currentChampionship", () => Career.currentChampionship, v => Career.currentChampionship = v),
        Number("career.lastChampionship", () => Career.lastChampionship, v => Career.lastChampionship = v),
        Number("career.currentStep", () => Career.currentStep, v => Career.currentStep = v),
        Flag("career.beltFight", () => Career.beltFight, v => Career.beltFight = v),
        Number("career.trainingAttempts", () => Career.trainingAttempts, v => Career.trainingAttempts = v),
        Number("career.trainingLimit", () => Career.trainingLimit, v => Career.trainingLimit = v, 2),
        Number("career.trainingCount", () => Career.trainingCount, v => Career.trainingCount = v),
        Number("career.belts", () => Career.belts, v => Career.belts = v),
        Number("career.availableExtraTrainingVideos", () => Career.availableExtraTrainingVideos, v => Career.availableExtraTrainingVideos = v, 1),
        Number("dialog.trainer", () => TrainerDialog.dialogTheme, v => TrainerDialog.dialogTheme = v),
        Number("dialog.champion", () => ChampionDialog.dialogTheme, v => ChampionDialog.dialogTheme = v),
        Flag("dialog.championRevenge", () => ChampionDialog.hadRevenge, v => ChampionDialog.hadRevenge = v),
        Number("dialog.osgar", () => OsgarDialog.dialogTheme, v => OsgarDialog.dialogTheme = v),
        Number("dialog.quillon", () => Quillon.dialogTheme, v => Quillon.dialogTheme = v),
        Flag("stats.doubled", () => Stats.doubled, v => Stats.doubled = v),
        Flag("stats.changedStats", () => Stats.changedStats, v => Stats.changedStats = v),
        Number("stats.rewardedPunch", () => Stats.rewardedPunch, v => Stats.rewardedPunch = v),
        Number("stats.rewardedDefense", () => Stats.rewardedDefense, v => Stats.rewardedDefense = v),
        Number("stats.rewardedStamina", () => Stats.rewardedStamina, v => Stats.rewardedStamina = v),
        Flag("autoplay", () => FightScene.autoplay, v => FightScene.autoplay = v),
        new("autoplay.difficulty", () => FightScene.autoplayDifficulty?.ToString(Inv) ?? "",
            v => FightScene.autoplayDifficulty = int.TryParse(v, NumberStyles.None, Inv, out int n) ? n : null, ""),
    };

    /// <summary>Every field: the named ones, and any other of the match set-up (so a field added to it later is kept too).</summary>
    private static readonly Field[] all = fields.Concat(OtherSetUpFields()).ToArray();

    /// <summary>
    /// The match set-up's public static values of simple kinds that the list above does not name: a
    /// switch or a number added to the set-up shapes the fight the moment it exists, and so it is
    /// recorded from then on. A recording made before it existed leaves it as it is.
    /// </summary>
    private static IEnumerable<Field> OtherSetUpFields()
    {
        var named = fields.Select(f => f.Name).ToHashSet();
        foreach (var info in typeof(Fight).GetFields(System.Reflection.BindingFlags.Public | System.Reflection.BindingFlags.Static))
        {
            if (info.IsInitOnly || info.IsLiteral || info.Name == nameof(Fight.onFight)) continue;
            string name = "fight." + info.Name;
            if (info.FieldType == typeof(bool) && !named.Contains(name))
                yield return new(name, () => (bool)info.GetValue(null) ? "1" : "0", v => info.SetValue(null, v == "1"), null);
            else if (info.FieldType == typeof(int) && !named.Contains(name))
                yield return new(name, () => ((int)info.GetValue(null)).ToString(Inv), v => { if (int.TryParse(v, NumberStyles.AllowLeadingSign, Inv, out int n)) info.SetValue(null, n); }, null);
            else if (info.FieldType == typeof(int[]) && info.GetValue(null) is int[] numbers)
            {
                for (int i = 0; i < numbers.Length; i++)
                {
                    int index = i;
                    if (named.Contains(name + index)) continue;
                    yield return new(name + index, () => ((int[])info.GetValue(null))[index].ToString(Inv),
                        v => { if (int.TryParse(v, NumberStyles.AllowLeadingSign, Inv, out int n)) ((int[])info.GetValue(null))[index] = n; }, null);
                }
            }
        }
    }

    /// <summary>The values now, by option name.</summary>
    public static List<(string name, string value)> Capture() => all.Select(f => (f.Name, f.Read())).ToList();

    /// <summary>Writes the values now into a recording's options.</summary>
    public static void WriteInto(InputLog log)
    {
        foreach (var (name, value) in Capture()) log.SetOption(name, value);
    }

    /// <summary>Sets every value from a recording's options (a missing one as at a fresh start).</summary>
    public static void ApplyFrom(InputLog log) => Apply(log.Option);

    /// <summary>Sets every value from a list made by <see cref="Capture"/>.</summary>
    public static void Apply(List<(string name, string value)> values) =>
        Apply(name => values.FirstOrDefault(v => v.name == name).value);

    private static void Apply(Func<string, string> valueOf)
    {
        foreach (var f in all)
        {
            string value = valueOf(f.Name) ?? f.Fresh;
            if (value != null) f.Write(value);
        }
    }
}
