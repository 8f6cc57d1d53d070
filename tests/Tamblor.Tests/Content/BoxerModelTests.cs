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
        var leftHand = s.GetChild(1).GetChild(0);
        var rightHand = s.GetChild(2).GetChild(0);
        Assert.Same(slots.head, s.GetChild(0));
        Assert.Same(slots.handA, leftHand);
        Assert.Same(slots.handB, rightHand);
        Assert.Same(slots.glove[0], leftHand.GetChild(1).GetChild(0));
        Assert.Same(slots.glove[1], rightHand.GetChild(1).GetChild(0));
        Assert.Same(body.Find(BoxerRig.RightHand), rightHand.GetChild(1));
        Assert.Same(body.Find(BoxerRig.Belt), slots.accessory);
    }

    [Fact]
    public void ACatalogueFighterWearsItsLook()
    {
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
        for (int belt = 1; belt < BoxerParts.belts.Count; belt++) AssertDrawable(BoxerParts.belts[belt]);
        Assert.Null(BoxerParts.belts[0]);
        Assert.Equal(24, BoxerParts.gloves.Count);
        Assert.Equal(16, BoxerParts.boots.Count);
        Assert.Equal(58, BoxerParts.flagShorts.Count);
    }

    [Fact]
    public void ABoxerIsDrawnWithAModestNumberOfMeshes()
    {
        var boxer = BoxerModel.ForFighter(3, null);
        int drawn = boxer.GetComponentsInChildren<MeshRenderer>().Count(r => r.Mesh != null);
        Assert.InRange(drawn, 18, 40);
    }

    [Fact]
    public void TwinBoxersWearYellowAndPurpleGlovesOrTheOtherBasicShorts()
    {
        var body = BoxerModel.ForFighter(11, null); // the coach wears basic shorts 2
        var slots = BoxerSlots.Of(body);

        FighterGearLook.WearTwinGloves(body);
        Assert.Equal("Yellow", Tamblor.Data.Gear.Gloves[Gloves.Yellow].Name);
        Assert.Same(BoxerParts.gloves[Gloves.Yellow], BoxerSlots.MeshOf(slots.glove[0]));
        Assert.Same(BoxerParts.gloves[Gloves.Purple], BoxerSlots.MeshOf(slots.glove[1]));

        FighterGearLook.SwapBasicShorts(body);
        Assert.Same(BoxerParts.basicShorts[0], BoxerSlots.MeshOf(slots.lowerBody));
        FighterGearLook.SwapBasicShorts(body);
        Assert.Same(BoxerParts.basicShorts[1], BoxerSlots.MeshOf(slots.lowerBody));
    }

    private static void AssertDrawable(Mesh mesh)
    {
        Assert.NotNull(mesh);
        Assert.InRange(mesh.Positions.Length, 24, ushort.MaxValue);
        Assert.Equal(mesh.Positions.Length, mesh.Colors.Length);
        Assert.All(mesh.Indices, i => Assert.True(i < mesh.Positions.Length));
    }
}
