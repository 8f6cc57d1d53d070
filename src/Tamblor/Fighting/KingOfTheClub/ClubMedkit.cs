using System.Numerics;

namespace Tamblor.Fighting.KingOfTheClub;

/// <summary>The club's medkit: thrown in now and then when the player is hurt, on the half of the ring away from him.</summary>
public static class ClubMedkit
{
    /// <summary>One throw in this many chances.</summary>
    public const int Chance = 3;
    public const float LandingDelay = 1f;

    public static void ThrowMedkit(Fight fight)
    {
        if (!Fight.isKOTC || fight.thrownMedKits != 0 || Rand.Range(0, Chance) != 0) return;
        var player = fight.fighter[0];
        if (player == null) return;
        fight.PlaySound("throw");
        if (fight.medkit == null)
        {
            fight.medkit = ThrownProps.Medkit();
            fight.medkit.Name = "Medkit";
            fight.medkit.AddComponent<CollectibleItem>();
        }
        else fight.medkit.SetActive(true);
        fight.medkit.Position = FarHalfSpot(player.curPosition);
        fight.Invoke(() => Land(fight), LandingDelay);
        fight.thrownMedKits++;
    }

    /// <summary>A grid point one or two steps past the middle of the ring, on the side the player is not.</summary>
    public static Vector3 FarHalfSpot(Vector3 player)
    {
        float x = player.X >= 0 ? -Rand.Range(1, 3) : Rand.Range(1, 3);
        float z = player.Z >= 0 ? -Rand.Range(1, 3) : Rand.Range(1, 3);
        return new Vector3(x, player.Y, z);
    }

    private static void Land(Fight fight)
    {
        if (fight.medkit == null) return;
        fight.PlaySound("objectHit");
        var item = fight.medkit.GetComponent<CollectibleItem>();
        if (item == null) MyLog.Error("<color=red><b>!!! COULDN'T FIND COLLECTIBLE ITEM !!!</b></color>", fight.medkit);
        else item.Play(CollectibleItem.AnimationName);
    }
}
