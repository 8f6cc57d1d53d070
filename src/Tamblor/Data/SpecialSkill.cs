#nullable enable

namespace Tamblor.Data;

/// <summary>
/// The special skills. Skills 1 to 5 are earned with the belts of championships 1 to 5, so a
/// continental championship's number is also the number of its skill.
/// </summary>
public enum SpecialSkill
{
    none = 0,
    quickFeet = 1,
    superStamina = 2,
    superDefense = 3,
    strongRight = 4,
    strongLeft = 5,
}
