namespace Tamblor.Content.Boxer;

/// <summary>
/// The boxer meshes the catalogue hands out: body parts per skin (men's and women's heads and
/// upper bodies), hair, beards and eyebrows per colour set, and the gear lists by item number.
/// Built lazily and shared by every model.
/// </summary>
public static class BoxerParts
{
    public static readonly MeshList headMesh = new(SkinTones.Count, s => BoxerBody.Head(s, false));
    public static readonly MeshList headMeshW = new(SkinTones.Count, s => BoxerBody.Head(s, true));
    public static readonly MeshList upperBodyMesh = new(SkinTones.Count, s => BoxerBody.UpperBody(s, false));
    public static readonly MeshList upperBodyMeshW = new(SkinTones.Count, s => BoxerBody.UpperBody(s, true));
    public static readonly MeshList armAMesh = new(SkinTones.Count, BoxerBody.UpperArm);
    public static readonly MeshList armBMesh = armAMesh;
    public static readonly MeshList handMesh = new(SkinTones.Count, BoxerBody.Forearm);
    public static readonly MeshList handPalmMesh = new(SkinTones.Count, BoxerBody.Fist);
    public static readonly MeshList legMesh = new(SkinTones.Count, BoxerBody.Thigh);
    public static readonly MeshList calfMesh = new(SkinTones.Count, BoxerBody.Calf);

    /// <summary>Hair cuts by colour set then cut number; entry 0 of each set is no hair.</summary>
    public static readonly MeshList[] hair = Sets(HairStyles.CutCount, HairStyles.Cut);
    public static readonly MeshList[] beard = Sets(HairStyles.BeardCount, HairStyles.Beard);
    public static readonly MeshList eyebrow = new(HairStyles.SetCount, HairStyles.Eyebrow);

    public static readonly MeshList gloves = new(Gloves.Count, Gloves.Build);
    public static readonly MeshList boots = new(Boots.Count, Boots.Build);
    public static readonly MeshList basicShorts = new(Shorts.BasicCount, Shorts.Basic);
    public static readonly MeshList flagShorts = new(FlagShorts.Count, FlagShorts.Build);
    public static readonly MeshList belts = new(Belts.Count, Belts.Build);

    private static readonly MeshList sirenGloves = new(3, i => i switch { 0 => Gloves.SirenGray(), 1 => Gloves.SirenRed(), _ => Gloves.SirenBlue() });
    private static readonly MeshList sirenBoots = new(3, i => i switch { 0 => Boots.SirenGray(), 1 => Boots.SirenRed(), _ => Boots.SirenBlue() });

    public static Mesh sirenGrayGlove => sirenGloves[0];
    public static Mesh sirenRedGlove => sirenGloves[1];
    public static Mesh sirenBlueGlove => sirenGloves[2];
    public static Mesh sirenGrayBoot => sirenBoots[0];
    public static Mesh sirenRedBoot => sirenBoots[1];
    public static Mesh sirenBlueBoot => sirenBoots[2];

    /// <summary>Skin 99 (and any number outside the list) shows skin 0.</summary>
    public static int SkinIndex(int skin) => skin >= 0 && skin < SkinTones.Count ? skin : 0;

    private static MeshList[] Sets(int count, Func<int, int, Mesh> build)
    {
        var sets = new MeshList[HairStyles.SetCount];
        for (int set = 0; set < sets.Length; set++)
        {
            int s = set;
            sets[set] = new MeshList(count, n => build(s, n));
        }
        return sets;
    }
}
