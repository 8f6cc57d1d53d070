#nullable enable

namespace Tamblor.Data.GearLocks;

/// <summary>
/// What the lock page shows for one item: its title, the (already localized) description and the
/// kind of lock. An accepted challenge also names the opponent and the scene it is fought from.
/// </summary>
public sealed record LockInfo(string Title, string Description, LockType Kind)
{
    public int Opponent { get; init; } = -1;
    public string? Scene { get; init; }
}
