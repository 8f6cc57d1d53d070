#nullable enable

namespace Tamblor.Data.GearLocks;

/// <summary>What the lock page of a locked item offers, by its one action button.</summary>
public enum LockType
{
    /// <summary>The description names the feat; no button.</summary>
    challenge = 0,
    /// <summary>"ACCEPT CHALLENGE": the next fight is against the challenge's opponent.</summary>
    acceptedChallenge = 1,
    /// <summary>"WATCH AD": a rewarded video unlocks the item.</summary>
    video = 2,
    /// <summary>A notice: the button puts the equipped gear back.</summary>
    notice = 3,
}
