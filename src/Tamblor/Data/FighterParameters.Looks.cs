#nullable enable

using System.Collections;
using System.Numerics;

namespace Tamblor.Data;

/// <summary>The looks of the player's model: body, gear, hair and the siren lights.</summary>
public sealed partial class FighterParameters
{
    private const float SirenPhase = 0.25f;
    private static readonly Vector3 BootGlowPosition = new(0, -0.2f, 0.05f);
    private static readonly Vector3 BootGlowScale = new(0.4f, 0.3f, 1f);
    // The glove's glow sits on the mitt, in front of the wrist.
    private static readonly Vector3 GloveGlowPosition = new(0, -0.09f, 0);
    private static readonly Vector3 GloveGlowScale = new(0.5f, 0.5f, 0.5f);

    public static readonly Color redGlow = Color.FromBytes(245, 65, 115);
    public static readonly Color blueGlow = Color.FromBytes(10, 155, 255);

    public bool hasSirenGloves, blinkingSirenGloves, hasSirenBoots, blinkingSirenBoots;
    /// <summary>The gloves' mesh while they are taken off; none before.</summary>
    public Mesh? originalMesh;
    public Mesh? newEyebrowMesh, newHairMesh, newBeardMesh;

    // The glows are made once per model and reused whenever the siren gear is worn again.
    private readonly SceneObject?[] gloveGlow = new SceneObject?[2];
    private readonly SceneObject?[] bootGlow = new SceneObject?[2];

    public void SetBody(int newSkinNumber, int newGender)
    {
        gender = newGender;
        currentSkin = BoxerParts.SkinIndex(newSkinNumber == 99 ? 0 : newSkinNumber);
        BoxerWardrobe.ShowBody(slots, currentSkin, newGender);
    }

    /// <summary>Swaps only head and upper body; the process-wide gender stays as it is.</summary>
    public void SetGender(int newGender) => BoxerWardrobe.ShowGender(slots, currentSkin, newGender);

    public void UpdateBoots(int bootsNumber)
    {
        currentBoots = bootsNumber;
        if (bootsNumber == Boots.Siren)
        {
            hasSirenBoots = true;
            if (!blinkingSirenBoots) StartSequence(SirenBoots());
            BoxerWardrobe.ShowBoots(slots, BoxerParts.sirenRedBoot, BoxerParts.sirenBlueBoot);
            return;
        }
        hasSirenBoots = false;
        var boots = BoxerParts.boots[bootsNumber];
        BoxerWardrobe.ShowBoots(slots, boots, boots);
    }

    public void UpdateGloves(int glovesNumber)
    {
        currentGloves = glovesNumber;
        bool bareKnuckles = Fight.isBareKnuckles;
        hasSirenGloves = glovesNumber == Gloves.Siren && !bareKnuckles;
        if (hasSirenGloves)
        {
            if (!blinkingSirenGloves) StartSequence(SirenGloves());
            BoxerWardrobe.ShowGloves(slots, BoxerParts.sirenRedGlove, BoxerParts.sirenBlueGlove, false);
            return;
        }
        var gloves = BoxerParts.gloves[glovesNumber];
        BoxerWardrobe.ShowGloves(slots, gloves, gloves, glovesNumber == Gloves.Fist && !bareKnuckles);
    }

    /// <summary>Takes the gloves off (keeping their mesh) or puts them back on (the lifts workout).</summary>
    public void HideGloves(bool hide)
    {
        if (hide)
        {
            originalMesh = BoxerSlots.MeshOf(glove[0]);
            BoxerSlots.Show(glove[0], null);
            BoxerSlots.Show(glove[1], null);
            return;
        }
        BoxerSlots.Show(glove[0], originalMesh);
        BoxerSlots.Show(glove[1], originalMesh);
    }

    /// <summary>Category 0 shows basic shorts, any other the flag shorts of a nation.</summary>
    public void UpdateShorts(int shortsNumber, int categoryNumber)
    {
        currentShortsCategory = categoryNumber;
        currentShorts = shortsNumber;
        BoxerWardrobe.ShowShorts(slots, shortsNumber, categoryNumber);
    }

    public void SetHairAndBeard(string newHairColor, int newHairCut, int newBeard)
    {
        int set = HairStyles.SetOf(newHairColor);
        newEyebrowMesh = BoxerParts.eyebrow[set];
        newHairMesh = BoxerParts.hair[set][newHairCut];
        newBeardMesh = BoxerParts.beard[set][newBeard];
        BoxerWardrobe.ShowHair(slots, newHairColor, newHairCut, newBeard);
        currentHairColor = newHairColor;
        currentHairCut = newHairCut;
        currentBeard = newBeard;
    }

    /// <summary>A championship belt at the waist; below 1 takes it off. Without a catalogue a belt stays as it was.</summary>
    public void UpdateAccessory(int accessoryNumber)
    {
        currentAccessory = accessoryNumber;
        if (accessoryNumber >= 1 && references == null) return;
        BoxerWardrobe.ShowAccessory(slots, accessoryNumber);
    }

    // ---- Siren lights ----

    public IEnumerator SirenGloves()
    {
        MakeGlows(gloveGlow, slots.gloveHolder[0], slots.gloveHolder[1], GloveGlowPosition, GloveGlowScale);
        blinkingSirenGloves = true;
        var lights = Blink(glove, gloveGlow, BoxerParts.sirenGrayGlove, BoxerParts.sirenRedGlove, BoxerParts.sirenBlueGlove, redFirst: true, () => hasSirenGloves);
        while (lights.MoveNext()) yield return lights.Current;
        blinkingSirenGloves = false;
    }

    public IEnumerator SirenBoots()
    {
        MakeGlows(bootGlow, boot[0], boot[1], BootGlowPosition, BootGlowScale);
        blinkingSirenBoots = true;
        var lights = Blink(boot, bootGlow, BoxerParts.sirenGrayBoot, BoxerParts.sirenRedBoot, BoxerParts.sirenBlueBoot, redFirst: false, () => hasSirenBoots);
        while (lights.MoveNext()) yield return lights.Current;
        blinkingSirenBoots = false;
    }

    /// <summary>
    /// The siren beat of a pair: red on the left, then blue on the right (the boots start on the
    /// blue), while the gear is worn. A phase that finds the gear changed ends the blinking at once.
    /// </summary>
    private static IEnumerator Blink(SceneObject[] pair, SceneObject?[] glows, Mesh gray, Mesh red, Mesh blue, bool redFirst, Func<bool> worn)
    {
        while (worn())
        {
            yield return Wait.Seconds(SirenPhase);
            if (!worn()) break;
            if (redFirst) Phase(pair, glows, red, gray, true); else Phase(pair, glows, gray, blue, false);
            yield return Wait.Seconds(SirenPhase);
            if (!worn()) break;
            if (redFirst) Phase(pair, glows, gray, blue, false); else Phase(pair, glows, red, gray, true);
        }
        SwitchGlows(glows, false, false);
    }

    /// <summary>One beat of a siren: the pair's meshes swapped and the glow of the lit side on.</summary>
    private static void Phase(SceneObject[] pair, SceneObject?[] glows, Mesh left, Mesh right, bool leftLit)
    {
        BoxerSlots.Show(pair[0], left);
        BoxerSlots.Show(pair[1], right);
        SwitchGlows(glows, leftLit, !leftLit);
    }

    /// <summary>The glow pair of a siren gear: red on the left, blue on the right.</summary>
    private static void MakeGlows(SceneObject?[] glows, SceneObject? left, SceneObject? right, Vector3 position, Vector3 scale)
    {
        if (glows[0] == null && left != null) glows[0] = Glow.Create(left, redGlow, position, scale);
        if (glows[1] == null && right != null) glows[1] = Glow.Create(right, blueGlow, position, scale);
    }

    private static void SwitchGlows(SceneObject?[] glows, bool left, bool right)
    {
        glows[0]?.SetActive(left);
        glows[1]?.SetActive(right);
    }

    /// <summary>Whether a siren glow is shining: 0 left, 1 right (for the gallery and tests).</summary>
    public bool IsGloveGlowOn(int side) => gloveGlow[side]?.ActiveSelf == true;

    public bool IsBootGlowOn(int side) => bootGlow[side]?.ActiveSelf == true;
}
