#nullable enable

namespace Tamblor.Data;

/// <summary>
/// The special skills in the store. Each skill has an unlock marker, written to its own key when
/// its belt is won, and a selection marker, written to the selected-skill key. Only the exact
/// unlock marker unlocks a skill, so a copied or edited value does not.
/// </summary>
public static class SpecialSkills
{
    // Indexed by SpecialSkill; entry 0 (none) is never stored.
    private static readonly int[] unlockMarkers = { 0, 7349, 2861, 9127, 4513, 6089 };
    private static readonly int[] selectionMarkers = { 0, 1187, 3371, 5923, 8246, 2719 };
    private static readonly IntKey?[] unlockKeys =
    {
        null, Keys.QuickFeetUnlock, Keys.SuperStaminaUnlock, Keys.SuperDefenseUnlock,
        Keys.StrongRightUnlock, Keys.StrongLeftUnlock,
    };

    public static int UnlockMarker(SpecialSkill skill) => unlockMarkers[(int)skill];

    public static int SelectionMarker(SpecialSkill skill) => selectionMarkers[(int)skill];

    /// <summary>The key that holds the unlock marker of a skill (none for <see cref="SpecialSkill.none"/>).</summary>
    public static IntKey? UnlockKey(SpecialSkill skill) => unlockKeys[(int)skill];

    /// <summary>The skill earned with the belt of a continental championship 1 to 5; none for the others.</summary>
    public static SpecialSkill OfChampionship(int championship) =>
        championship >= 1 && championship <= 5 ? (SpecialSkill)championship : SpecialSkill.none;

    public static bool IsUnlocked(SpecialSkill skill) =>
        UnlockKey(skill) is IntKey key && key.Get() == UnlockMarker(skill);

    public static void Unlock(SpecialSkill skill)
    {
        UnlockKey(skill)?.Set(UnlockMarker(skill));
    }

    /// <summary>The selected skill; none when nothing valid is selected.</summary>
    public static SpecialSkill Selected
    {
        get
        {
            int marker = Keys.SelectedSkill.Get();
            for (int s = 1; s < selectionMarkers.Length; s++)
                if (selectionMarkers[s] == marker) return (SpecialSkill)s;
            return SpecialSkill.none;
        }
    }

    /// <summary>True while no skill is selected (the store holds 0).</summary>
    public static bool NoneSelected => Keys.SelectedSkill.Get() == 0;

    /// <summary>Selects a skill; none clears the selection.</summary>
    public static void Select(SpecialSkill skill) => Keys.SelectedSkill.Set(SelectionMarker(skill));
}
