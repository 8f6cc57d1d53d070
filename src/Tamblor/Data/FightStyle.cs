#nullable enable

namespace Tamblor.Data;

/// <summary>How a fighter fights; the combat model and the computer opponent read it.</summary>
public enum FightStyle
{
    swarmer = 0,
    outboxer = 1,
    slugger = 2,
    boxerPuncher = 3,
}
