#nullable enable

namespace Tamblor.Data;

/// <summary>The bookkeeping of unlocked gear and earned skills.</summary>
public sealed partial class References
{
    /// <summary>The items the player may equip. They only grow while the program runs.</summary>
    public static readonly SortedSet<int> unlockedGloves = new();
    public static readonly SortedSet<int> unlockedBoots = new();
    public static readonly SortedSet<int> unlockedBasicShorts = new();
    public static readonly SortedSet<int> unlockedFlagShorts = new();
    public static readonly SortedSet<int> unlockedAccessories = new();

    public static void UnlockGloves(int glovesNumber) => Keys.Gloves(glovesNumber).SetOnce(() => NewGloves(1));

    public static void UnlockBoots(int bootsNumber) => Keys.Boots(bootsNumber).SetOnce(() => NewBoots(1));

    public static void UnlockBasicShorts(int shortsNumber) => Keys.BasicShorts(shortsNumber).SetOnce(() => NewShorts(1));

    /// <summary>Unlocks the flag shorts of every nation of continent 1 to 6 not unlocked yet.</summary>
    public static void UnlockFlagShorts(int continent)
    {
        foreach (int nation in Nations.OfContinent(continent))
            Keys.FlagShorts(nation).SetOnce(() => NewShorts(1));
    }

    public static void NewGloves(int quantity) => Keys.NewGloves.Add(quantity);

    public static void NewShorts(int quantity) => Keys.NewShorts.Add(quantity);

    public static void NewBoots(int quantity) => Keys.NewBoots.Add(quantity);

    public static void NewAccessories(int quantity) => Keys.NewAccessories.Add(quantity);

    /// <summary>
    /// Brings the earned skills and the unlocked sets up to date with the store. The first
    /// continental belt in championship order selects its skill when none is selected yet.
    /// </summary>
    public static void VerifyUnlockables()
    {
        for (int c = Championships.Africa; c <= Championships.SouthAmerica; c++)
        {
            if (Keys.ChampionshipBelts(c).Get() <= 0) continue;
            var skill = SpecialSkills.OfChampionship(c);
            SpecialSkills.Unlock(skill);
            if (SpecialSkills.NoneSelected) SpecialSkills.Select(skill);
        }

        Keys.Gloves(0).Set(1);
        Keys.Gloves(1).Set(1);
        FillUnlocked();
    }

    /// <summary>Adds to the unlocked sets every item whose flag the store holds (and the always-free ones).</summary>
    private static void FillUnlocked()
    {
        AddUnlocked(unlockedGloves, Gear.Gloves.Length, Keys.Gloves);

        unlockedBoots.Add(0);
        unlockedBoots.Add(1);
        AddUnlocked(unlockedBoots, Gear.Boots.Length, Keys.Boots);

        unlockedBasicShorts.Add(0);
        unlockedBasicShorts.Add(1);
        AddUnlocked(unlockedBasicShorts, Gear.BasicShorts.Length, Keys.BasicShorts);

        AddUnlocked(unlockedFlagShorts, Nations.Count, Keys.FlagShorts);

        unlockedAccessories.Add(0);
        for (int n = 0; n < Gear.Belts.Length; n++)
            if (Keys.ChampionshipBelts(n).Get() > 0) unlockedAccessories.Add(n);
    }

    /// <summary>
    /// Empties the unlocked sets and fills them again from the store: after a reset took unlocks
    /// back, a locked item must not stay equippable until the program restarts.
    /// </summary>
    public static void RebuildUnlockables()
    {
        unlockedGloves.Clear();
        unlockedBoots.Clear();
        unlockedBasicShorts.Clear();
        unlockedFlagShorts.Clear();
        unlockedAccessories.Clear();
        FillUnlocked();
    }

    private static void AddUnlocked(SortedSet<int> set, int count, Func<int, IntKey> flag)
    {
        for (int n = 0; n < count; n++)
            if (flag(n).IsOne) set.Add(n);
    }
}
