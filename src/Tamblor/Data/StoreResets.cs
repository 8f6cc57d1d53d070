#nullable enable

namespace Tamblor.Data;

/// <summary>The store-wide resets of the settings' test console.</summary>
public static class StoreResets
{
    public const string StartUpScene = "intro";

    /// <summary>Unlock families are cleared over this range, wider than any catalogue list.</summary>
    private const int ItemRange = 100;

    /// <summary>Deletes every key and starts the game again as on its first run.</summary>
    public static void ResetAllData()
    {
        Prefs.DeleteAll();
        References.RebuildUnlockables();
        SceneManager.Load(StartUpScene);
    }

    /// <summary>
    /// Locks the gloves, basic shorts and flag shorts again (boots stay unlocked) and restarts;
    /// the unlocked sets are rebuilt at once, and the free items are unlocked again.
    /// </summary>
    public static void ResetItems()
    {
        for (int n = 0; n < ItemRange; n++)
        {
            Keys.Gloves(n).Delete();
            Keys.BasicShorts(n).Delete();
            Keys.FlagShorts(n).Delete();
        }
        References.RebuildUnlockables();
        SceneManager.Load(StartUpScene);
    }

    /// <summary>Forgets the attribute points gained since the last fight.</summary>
    public static void ResetAttributeGains() => Stats.ResetStats();
}
