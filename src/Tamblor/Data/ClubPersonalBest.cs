#nullable enable

namespace Tamblor.Data;

/// <summary>
/// The most fighters defeated in one won King of the Club run. Stored as best × factor − offset,
/// with four more copies each multiplied by a factor of its own, so an absent key reads as 0 and
/// a stored best reads back exactly.
/// </summary>
public static class ClubPersonalBest
{
    public const int Factor = 13;
    public const int Offset = 5;
    private const int CopyFactorA = 3, CopyFactorB = 17, CopyFactorC = 11, CopyFactorD = 19;

    public static int Best => (Keys.ClubBest.Get() + Offset) / Factor;

    public static void Store(int defeated)
    {
        Keys.ClubBest.Set(defeated * Factor - Offset);
        Keys.ClubBestCopyA.Set(defeated * CopyFactorA);
        Keys.ClubBestCopyB.Set(defeated * CopyFactorB);
        Keys.ClubBestCopyC.Set(defeated * CopyFactorC);
        Keys.ClubBestCopyD.Set(defeated * CopyFactorD);
    }

    /// <summary>A won run with more defeated fighters than the best stores the new count; returns whether it did.</summary>
    public static bool Improve(int defeated)
    {
        if (defeated <= Best) return false;
        Store(defeated);
        return true;
    }
}
