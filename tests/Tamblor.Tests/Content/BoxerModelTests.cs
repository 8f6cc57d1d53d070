/*
 * Checks that a boxer's body can be read in two ways that agree: by child index, as the fighter
 * does, and by the named slots of BoxerSlots. Bodies come from BoxerRig.Create as a bare skeleton
 * or from BoxerModel.ForFighter dressed in a catalogue look, and the slots are then compared with
 * objects found by path or with the shared meshes in BoxerParts. Most comparisons ask for the very
 * same object, so an equal copy would fail. The rest checks the catalogue and the gear meshes
 * themselves.
 */
namespace Tamblor.Tests.Content;

[Collection("Game")]
public sealed class BoxerModelTests
{
    public BoxerModelTests()
    {
        GameState.Fresh();
    }

    [Fact]
    public void TheFightersChildReadingFindsTheSameHandsAsTheSlots()
    {
        var holder = SceneObject.Create("Mesh");
        var body = BoxerModel.ForFighter(5, holder);
        var slots = BoxerSlots.Of(body);

        // The fighter reads: s = first child of the body; head, hands and gloves by child index.
        var s = holder.GetChild(0).GetChild(0);
        // Under the chest, child 0 is the head, 1 the left arm and 2 the right arm, and child 0 of
        // an arm is its forearm. A change in this order breaks the fighter's reading even if the
        // slots still work.
        var leftHand = s.GetChild(1).GetChild(0);
        var rightHand = s.GetChild(2).GetChild(0);
        Assert.Same(slots.head, s.GetChild(0));
        Assert.Same(slots.handA, leftHand);
        Assert.Same(slots.handB, rightHand);
        // Child 1 of the forearm is the hand, and the glove is the hand's first child.
        Assert.Same(slots.glove[0], leftHand.GetChild(1).GetChild(0));
        Assert.Same(slots.glove[1], rightHand.GetChild(1).GetChild(0));
        Assert.Same(body.Find(BoxerRig.RightHand), rightHand.GetChild(1));
        Assert.Same(body.Find(BoxerRig.Belt), slots.accessory);
    }

    /// <summary>
    /// Pairs each slot name with its path in the skeleton. A digit at the end is the side, 0 for
    /// left and 1 for right, and Part splits it off again.
    /// </summary>
    public static TheoryData<string, string> NamedParts => new()
    {
        { "upperBody", BoxerRig.Chest }, { "lowerBody", BoxerRig.Hips }, { "head", BoxerRig.Head },
        { "hair", BoxerRig.Hair }, { "beard", BoxerRig.Beard }, { "eyebrow0", "Chest/Head/LeftEyebrow" }, { "eyebrow1", "Chest/Head/RightEyebrow" },
        { "armA", BoxerRig.LeftUpperArm }, { "armB", BoxerRig.RightUpperArm }, { "handA", BoxerRig.LeftForearm }, { "handB", BoxerRig.RightForearm },
        { "handPalm0", BoxerRig.LeftPalm }, { "handPalm1", BoxerRig.RightPalm }, { "gloveHolder0", BoxerRig.LeftHand }, { "gloveHolder1", BoxerRig.RightHand },
        { "glove0", BoxerRig.LeftGlove }, { "glove1", BoxerRig.RightGlove }, { "legA", BoxerRig.LeftThigh }, { "legB", BoxerRig.RightThigh },
        { "boot0", BoxerRig.LeftShin }, { "boot1", BoxerRig.RightShin }, { "calf0", "Hips/LeftThigh/LeftShin/LeftCalf" }, { "calf1", "Hips/RightThigh/RightShin/RightCalf" },
        { "foot0", BoxerRig.LeftFoot }, { "foot1", BoxerRig.RightFoot }, { "accessory", BoxerRig.Belt },
    };

    [Theory]
    [MemberData(nameof(NamedParts))]
    public void TheSkeletonNamesEachPartItBuilds(string part, string path)
    {
        // Built without a parent and without a look, so the test depends on the skeleton alone.
        var body = BoxerRig.Create(null);
        var slot = Part(BoxerSlots.Of(body), part);

        Assert.NotNull(slot);
        Assert.Same(body.Find(path), slot);
    }

    [Fact]
    public void ANewBoneInTheSkeletonDoesNotMoveANamedPart()
    {
        var body = BoxerRig.Create(null);
        var slots = BoxerSlots.Of(body);
        var head = slots.head;
        var gloveHolder = slots.gloveHolder[1];

        // Both new objects go in at index 0 and push their siblings up by one. A lookup by index
        // would now take the cap for the head, so the slots must be found by name.
        SceneObject.Create("Cap", slots.upperBody).SetSiblingIndex(0);
        SceneObject.Create("Watch", slots.handB).SetSiblingIndex(0);

        Assert.Same(head, BoxerSlots.Of(body).head);
        Assert.Same(gloveHolder, BoxerSlots.Of(body).gloveHolder[1]);
        // An object without the boxer's parts gives null, not a set of empty slots.
        Assert.Null(BoxerSlots.Of(SceneObject.Create("NotABoxer")));
    }

    [Fact]
    public void ACatalogueFighterWearsItsLook()
    {
        // This fighter wears glove and boot number 11, the siren set, whose left and right sides
        // use different meshes. That makes it a good check that sides are not mixed up.
        int model = 21;
        var look = FighterLooks.All[model];
        var slots = BoxerSlots.Of(BoxerModel.ForFighter(model, null));

        Assert.Same(BoxerParts.headMeshW[look.Skin], BoxerSlots.MeshOf(slots.head));
        Assert.Same(BoxerParts.hair[HairStyles.SetOf(look.HairColor)][look.Hair], BoxerSlots.MeshOf(slots.hair));
        Assert.Same(BoxerParts.flagShorts[look.Shorts], BoxerSlots.MeshOf(slots.lowerBody));
        Assert.Same(BoxerParts.belts[look.Accessory], BoxerSlots.MeshOf(slots.accessory));
        // Her siren gear shows its lights steady: red on the left, blue on the right.
        Assert.Equal((11, 11), (look.Gloves, look.Boots));
        Assert.Same(BoxerParts.sirenRedGlove, BoxerSlots.MeshOf(slots.glove[0]));
        Assert.Same(BoxerParts.sirenBlueBoot, BoxerSlots.MeshOf(slots.boot[1]));
    }

    [Fact]
    public void EveryCatalogueFighterLooksDifferent()
    {
        var seen = new HashSet<FighterLook>();
        // Starts at 1, so entry 0 may look like another fighter. Add gives false for a look that
        // is already in the set, and the message then names the second of the two.
        for (int model = 1; model < FighterLooks.All.Length; model++)
            Assert.True(seen.Add(FighterLooks.All[model]), $"fighter {model} looks like another fighter");
        Assert.Equal(FighterRoster.Count, FighterLooks.All.Length);
    }

    [Fact]
    public void EveryGearItemHasAMeshThatFitsItsIndices()
    {
        var lists = new[] { BoxerParts.gloves, BoxerParts.boots, BoxerParts.basicShorts, BoxerParts.flagShorts };
        foreach (var list in lists)
            for (int i = 0; i < list.Count; i++)
                AssertDrawable(list[i]);
        // Belt 0 means no belt and has no mesh, as asserted below, so the loop starts at 1.
        for (int belt = 1; belt < BoxerParts.belts.Count; belt++) AssertDrawable(BoxerParts.belts[belt]);
        Assert.Null(BoxerParts.belts[0]);
        // Fixed counts, so adding or removing an item of gear means changing these numbers too.
        Assert.Equal(24, BoxerParts.gloves.Count);
        Assert.Equal(16, BoxerParts.boots.Count);
        Assert.Equal(58, BoxerParts.flagShorts.Count);
    }

    [Fact]
    public void ABoxerIsDrawnWithAModestNumberOfMeshes()
    {
        var boxer = BoxerModel.ForFighter(3, null);
        // Renderers without a mesh draw nothing and are left out. Both limits, 18 and 40, are
        // allowed.
        int drawn = boxer.GetComponentsInChildren<MeshRenderer>().Count(r => r.Mesh != null);
        Assert.InRange(drawn, 18, 40);
    }

    [Fact]
    public void TwinBoxersWearYellowAndPurpleGlovesOrTheOtherBasicShorts()
    {
        var body = BoxerModel.ForFighter(11, null); // the coach wears basic shorts 2
        var slots = BoxerSlots.Of(body);

        FighterGearLook.WearTwinGloves(body);
        // Makes sure that the constant still points at the item with that name, since the mesh
        // checks below would pass with any glove at that index.
        Assert.Equal("Yellow", Tamblor.Data.Gear.Gloves[Gloves.Yellow].Name);
        Assert.Same(BoxerParts.gloves[Gloves.Yellow], BoxerSlots.MeshOf(slots.glove[0]));
        Assert.Same(BoxerParts.gloves[Gloves.Purple], BoxerSlots.MeshOf(slots.glove[1]));

        // The coach starts with the second basic shorts, index 1. One swap gives index 0 and
        // another goes back to 1.
        FighterGearLook.SwapBasicShorts(body);
        Assert.Same(BoxerParts.basicShorts[0], BoxerSlots.MeshOf(slots.lowerBody));
        FighterGearLook.SwapBasicShorts(body);
        Assert.Same(BoxerParts.basicShorts[1], BoxerSlots.MeshOf(slots.lowerBody));
    }

    private static SceneObject Part(BoxerSlots s, string part)
    {
        // Takes the side from a digit at the end: "glove1" gives 1 and is looked up as "glove",
        // while "head" gives -1 and keeps its full name.
        var side = char.IsDigit(part[^1]) ? part[^1] - '0' : -1;
        // An unknown name throws, so a misspelt row in NamedParts fails with its own name instead
        // of passing unnoticed.
        return (side < 0 ? part : part[..^1]) switch
        {
            "upperBody" => s.upperBody, "lowerBody" => s.lowerBody, "head" => s.head, "hair" => s.hair, "beard" => s.beard,
            "armA" => s.armA, "armB" => s.armB, "handA" => s.handA, "handB" => s.handB, "legA" => s.legA, "legB" => s.legB,
            "accessory" => s.accessory, "eyebrow" => s.eyebrow[side], "handPalm" => s.handPalm[side],
            "gloveHolder" => s.gloveHolder[side], "glove" => s.glove[side], "boot" => s.boot[side], "calf" => s.calf[side], "foot" => s.foot[side],
            _ => throw new ArgumentException(part),
        };
    }

    private static void AssertDrawable(Mesh mesh)
    {
        Assert.NotNull(mesh);
        // The upper limit is the largest 16-bit number, 65535, which keeps each vertex index
        // within 16 bits.
        Assert.InRange(mesh.Positions.Length, 24, ushort.MaxValue);
        // Colours are stored per vertex, so both arrays must have the same length.
        Assert.Equal(mesh.Positions.Length, mesh.Colors.Length);
        // An index equal to the length would already point past the last vertex.
        Assert.All(mesh.Indices, i => Assert.True(i < mesh.Positions.Length));
    }
}
