using System.Numerics;

namespace Tamblor.Content.Boxer;

/// <summary>
/// Puts the catalogue's meshes on a boxer's slots: one operation per kind of look. The fighter's
/// parameters add the rules of the player's gear on top (siren lights, bare-knuckle matches).
/// </summary>
public static class BoxerWardrobe
{
    public const int Female = 1;

    /// <summary>Head, upper body, arms, hands, palms and legs of a skin (99 means 0) and gender.</summary>
    public static void ShowBody(BoxerSlots s, int skin, int gender)
    {
        skin = BoxerParts.SkinIndex(skin);
        ShowGender(s, skin, gender);
        BoxerSlots.Show(s.armA, BoxerParts.armAMesh[skin]);
        BoxerSlots.Show(s.armB, BoxerParts.armBMesh[skin]);
        BoxerSlots.Show(s.handA, BoxerParts.handMesh[skin]);
        BoxerSlots.Show(s.handB, BoxerParts.handMesh[skin]);
        BoxerSlots.Show(s.handPalm[0], BoxerParts.handPalmMesh[skin]);
        BoxerSlots.Show(s.handPalm[1], BoxerParts.handPalmMesh[skin]);
        BoxerSlots.Show(s.legA, BoxerParts.legMesh[skin]);
        BoxerSlots.Show(s.legB, BoxerParts.legMesh[skin]);
        BoxerSlots.Show(s.calf[0], BoxerParts.calfMesh[skin]);
        BoxerSlots.Show(s.calf[1], BoxerParts.calfMesh[skin]);
    }

    /// <summary>Only the head and upper body follow the gender.</summary>
    public static void ShowGender(BoxerSlots s, int skin, int gender)
    {
        skin = BoxerParts.SkinIndex(skin);
        bool female = gender != 0;
        BoxerSlots.Show(s.head, female ? BoxerParts.headMeshW[skin] : BoxerParts.headMesh[skin]);
        BoxerSlots.Show(s.upperBody, female ? BoxerParts.upperBodyMeshW[skin] : BoxerParts.upperBodyMesh[skin]);
    }

    /// <summary>Hair cut and beard of a colour letter ("b" to "h"; anything else is "a"); 0 is none.</summary>
    public static void ShowHair(BoxerSlots s, string hairColor, int hairCut, int beard)
    {
        int set = HairStyles.SetOf(hairColor);
        var eyebrow = BoxerParts.eyebrow[set];
        for (int i = 0; i < 2; i++)
        {
            BoxerSlots.Show(s.eyebrow[i], eyebrow);
            if (s.eyebrow[i] == null) continue;
            s.eyebrow[i].LocalPosition = HairStyles.EyebrowPosition[i];
            s.eyebrow[i].LocalEuler = HairStyles.EyebrowEuler[i];
        }
        BoxerSlots.Show(s.hair, BoxerParts.hair[set][hairCut]);
        BoxerSlots.Show(s.beard, BoxerParts.beard[set][beard]);
    }

    /// <summary>The left and the right glove; the right one mirrored when asked (the fist gloves).</summary>
    public static void ShowGloves(BoxerSlots s, Mesh left, Mesh right, bool mirrorRight)
    {
        BoxerSlots.Show(s.glove[0], left);
        BoxerSlots.Show(s.glove[1], right);
        if (s.glove[1] != null) s.glove[1].LocalScale = mirrorRight ? new Vector3(-1, 1, 1) : Vector3.One;
    }

    /// <summary>The second of two boxers of one model: yellow glove on the left, purple on the right.</summary>
    public static void ShowTwinGloves(BoxerSlots s) =>
        ShowGloves(s, BoxerParts.gloves[Gloves.Yellow], BoxerParts.gloves[Gloves.Purple], false);

    /// <summary>Basic shorts 1 when wearing basic shorts 0, else basic shorts 0 (bare-knuckle twins).</summary>
    public static void ShowOtherBasicShorts(BoxerSlots s)
    {
        var first = BoxerParts.basicShorts[0];
        BoxerSlots.Show(s.lowerBody, BoxerSlots.MeshOf(s.lowerBody) == first ? BoxerParts.basicShorts[1] : first);
    }

    public static void ShowBoots(BoxerSlots s, Mesh left, Mesh right)
    {
        BoxerSlots.Show(s.boot[0], left);
        BoxerSlots.Show(s.boot[1], right);
    }

    /// <summary>Category 0: basic (and striped) shorts; any other category: the flag shorts of a nation.</summary>
    public static void ShowShorts(BoxerSlots s, int shortsNumber, int categoryNumber) =>
        BoxerSlots.Show(s.lowerBody, categoryNumber == 0 ? BoxerParts.basicShorts[shortsNumber] : BoxerParts.flagShorts[shortsNumber]);

    /// <summary>The belt of a championship at the waist; below 1 takes it off.</summary>
    public static void ShowAccessory(BoxerSlots s, int accessoryNumber)
    {
        if (s.accessory == null) return;
        BoxerSlots.Show(s.accessory, accessoryNumber < 1 ? null : BoxerParts.belts[accessoryNumber]);
        s.accessory.LocalPosition = BoxerRig.BeltOffset;
        s.accessory.LocalScale = Vector3.One;
        s.accessory.LocalRotation = Quaternion.Identity;
    }

    /// <summary>Heavy (1) and lean (2) builds widen or narrow the trunk; the head keeps its size.</summary>
    public static void ShowBuild(BoxerSlots s, int body)
    {
        var scale = body switch
        {
            1 => new Vector3(1.12f, 1f, 1.16f),
            2 => new Vector3(0.92f, 1.02f, 0.9f),
            _ => Vector3.One,
        };
        if (s.upperBody != null) s.upperBody.LocalScale = scale;
        if (s.lowerBody != null) s.lowerBody.LocalScale = new Vector3(scale.X, 1, scale.Z);
        if (s.head != null) s.head.LocalScale = new Vector3(1 / scale.X, 1 / scale.Y, 1 / scale.Z);
    }
}
