/*
 * Tests how a fighter's model takes its difficulty, looks and attributes from the saved keys, and
 * how later gear changes behave. A test sets the keys first and then builds the model with
 * PlayerModel; the saved looks are on it after the next host step, so DressedPlayer steps once
 * before it returns the component. Meshes are compared by reference with the lists in BoxerParts.
 * The fight, the fighter parameters and Prefs keep static state, which the constructor and Dispose
 * reset so that one test can't colour the next.
 */
using System.Numerics;

namespace Tamblor.Tests.Data;

using FightMatch = global::Tamblor.Fighting.Match.Fight;

[Collection("Game")]
public sealed class FighterParametersTests : IDisposable
{
    private readonly HeadlessHost host;

    public FighterParametersTests()
    {
        FreshGame.Start();
        FighterParameters.ResetStatics();
        FightMatch.ResetStatics();
        host = new HeadlessHost();
    }

    public void Dispose()
    {
        FightMatch.ResetStatics();
        FighterParameters.ResetStatics();
        Prefs.ResetStatics();
    }

    /// <summary>
    /// The expected value is 0 for easy, 1 for medium and 2 for hard. Rows lie close to the limits
    /// of the rule, so a changed comparison or divisor moves at least one of them to another level.
    /// </summary>
    [Theory]
    [InlineData(10, 0, 10, 2, 10, 0, false, 2)] // 10 / 1.1 is below 10 wins
    [InlineData(10, 0, 10, 2, 11, 0, false, 1)] // 11 / 1.1 = 10 is not below 10
    [InlineData(6, 2, 8, 1, 8, 0, false, 1)]
    [InlineData(6, 2, 4, 1, 8, 0, false, 0)]    // the stored count is raised to wins + losses, but the rule reads the old 4
    [InlineData(6, 2, 8, 0, 8, 0, false, 0)]    // no belt yet
    [InlineData(3, 9, 12, 3, 1, 0, false, 0)]   // more losses than wins
    [InlineData(10, 0, 10, 2, 10, 3, false, 1)] // a losing streak lowers hard to medium
    [InlineData(6, 2, 8, 1, 8, 4, false, 0)]    // and medium to easy
    [InlineData(10, 0, 10, 2, 10, 0, true, 0)]  // King of the Club is always easy
    public void DifficultyFollowsThePlayersRecord(int wins, int losses, int fights, int belts, int careerFights, int lossStreak, bool kotc, int expected)
    {
        Keys.TotalWins.Set(wins);
        Keys.TotalLosses.Set(losses);
        Keys.TotalFights.Set(fights);
        Keys.Belts.Set(belts);
        Keys.CareerTotalFights.Set(careerFights);
        Keys.CareerConsecutiveLosses.Set(lossStreak);
        FightMatch.isKOTC = kotc;

        // Building the model applies the rule, so the difficulty can be read without stepping the
        // host.
        PlayerModel();

        Assert.Equal(expected, FightMatch.difficulty);
        // The stored count is raised when it is too low: 6 wins and 2 losses turn a stored 4 into
        // 8, while 3 and 9 leave a stored 12 alone.
        Assert.Equal(Math.Max(fights, wins + losses), Keys.TotalFights.Get());
    }

    [Fact]
    public void TheSavedLooksDressTheModelsSlots()
    {
        // A belt's mesh needs the catalogue, so the scene is set up before the model is built.
        FreshGame.SetUpScene();
        Keys.Gender.Set(1);
        Keys.Skin.Set(2);
        // The gear numbers differ from one another, so a number that lands in the wrong slot fails
        // an assertion below.
        Keys.WornGloves.Set(9);
        Keys.WornBoots.Set(4);
        Keys.WornShorts.Set(17);
        Keys.ShortsCategory.Set(1);
        Keys.Haircolor.Set("c");
        Keys.Haircut.Set(5);
        Keys.Beard.Set(0);
        Keys.Accessory.Set(3);
        Keys.Name.Set("Rita");

        var model = PlayerModel();
        host.Step();

        var fp = model.GetComponent<FighterParameters>();
        Assert.Equal("Rita", model.Name);
        Assert.Equal(1, References.fighterGender[0]);
        // Gender 1 takes head and chest from the W lists, with the skin number as the index. The
        // palm comes from a list without a W and uses the same index.
        Assert.Same(BoxerParts.headMeshW[2], MeshOf(model, "Chest/Head"));
        Assert.Same(BoxerParts.upperBodyMeshW[2], MeshOf(model, "Chest"));
        Assert.Same(BoxerParts.handPalmMesh[2], MeshOf(model, BoxerRig.RightPalm));
        Assert.Same(BoxerParts.gloves[9], MeshOf(model, BoxerRig.LeftGlove));
        Assert.Same(BoxerParts.boots[4], MeshOf(model, BoxerRig.RightShin));
        Assert.Same(BoxerParts.flagShorts[17], MeshOf(model, BoxerRig.Hips));
        // The hair colour picks the set and the haircut picks the mesh within it: "c" is set 2,
        // and cut 5 is its sixth entry.
        Assert.Same(BoxerParts.hair[2][5], MeshOf(model, BoxerRig.Hair));
        Assert.Null(MeshOf(model, BoxerRig.Beard));
        Assert.Same(BoxerParts.eyebrow[2], MeshOf(model, "Chest/Head/RightEyebrow"));
        Assert.Same(BoxerParts.belts[3], MeshOf(model, BoxerRig.Belt));
        Assert.Equal(new Vector3(0, -0.05f, 0), model.Find(BoxerRig.Belt).LocalPosition);
        Assert.Equal(("c", 5, 0, 9, 4, 17, 1), (fp.currentHairColor, fp.currentHairCut, fp.currentBeard, fp.currentGloves, fp.currentBoots, fp.currentShorts, fp.currentShortsCategory));
    }

    /// <summary>
    /// "a" is set 0 and "h" is set 7. "z" has no set and falls back to set 0, so a damaged saved
    /// letter still gives the fighter hair.
    /// </summary>
    [Theory]
    [InlineData("z", 0)]
    [InlineData("a", 0)]
    [InlineData("h", 7)]
    public void HairColourLettersPickTheirSetAndUnknownOnesTheFirst(string letter, int set)
    {
        var fp = DressedPlayer();
        fp.SetHairAndBeard(letter, 4, 2);
        Assert.Same(BoxerParts.hair[set][4], BoxerSlots.MeshOf(fp.hair));
        Assert.Same(BoxerParts.beard[set][2], BoxerSlots.MeshOf(fp.beard));
    }

    [Fact]
    public void Skin99ShowsSkin0AndSetGenderSwapsOnlyHeadAndChest()
    {
        var fp = DressedPlayer();
        // Skin 99 is replaced by 0 in currentSkin as well, so the gender change below looks up
        // index 0 and not 99.
        fp.SetBody(99, 0);
        Assert.Equal(0, fp.currentSkin);
        Assert.Same(BoxerParts.headMesh[0], BoxerSlots.MeshOf(fp.head));

        fp.SetGender(1);
        Assert.Same(BoxerParts.headMeshW[0], BoxerSlots.MeshOf(fp.head));
        Assert.Same(BoxerParts.upperBodyMeshW[0], BoxerSlots.MeshOf(fp.upperBody));
        // The static gender still holds the saved 0. SetGender changes the meshes shown on this
        // model, not that value.
        Assert.Equal(0, FighterParameters.gender);
    }

    [Fact]
    public void SirenGlovesBlinkRedLeftThenBlueRightAndStopWhenChanged()
    {
        var fp = DressedPlayer();
        fp.UpdateGloves(11);
        Assert.True(fp.blinkingSirenGloves);

        // The phases are about 0.25 s long. 0.26 s reaches the first, with red on glove 0, and
        // another 0.25 s, 0.51 s in all, reaches the second, with blue on glove 1.
        host.StepSeconds(0.26f);
        Assert.Same(BoxerParts.sirenRedGlove, BoxerSlots.MeshOf(fp.glove[0]));
        Assert.Same(BoxerParts.sirenGrayGlove, BoxerSlots.MeshOf(fp.glove[1]));
        Assert.True(fp.IsGloveGlowOn(0) && !fp.IsGloveGlowOn(1));

        host.StepSeconds(0.25f);
        Assert.Same(BoxerParts.sirenGrayGlove, BoxerSlots.MeshOf(fp.glove[0]));
        Assert.Same(BoxerParts.sirenBlueGlove, BoxerSlots.MeshOf(fp.glove[1]));
        Assert.True(!fp.IsGloveGlowOn(0) && fp.IsGloveGlowOn(1));

        fp.UpdateGloves(3);
        // Steps through one more phase, so a blink still under way would show by lighting a glow
        // or by replacing the mesh of pair 3.
        host.StepSeconds(0.26f);
        Assert.False(fp.blinkingSirenGloves);
        Assert.False(fp.IsGloveGlowOn(0) || fp.IsGloveGlowOn(1));
        Assert.Same(BoxerParts.gloves[3], BoxerSlots.MeshOf(fp.glove[1]));
    }

    [Fact]
    public void ChangingFromSirenBootsStopsTheBlinkingWithinAPhase()
    {
        var fp = DressedPlayer();
        fp.UpdateBoots(11);
        host.StepSeconds(0.26f);
        // The boots begin with blue on index 1, whereas the gloves begin with red on index 0.
        Assert.Same(BoxerParts.sirenBlueBoot, BoxerSlots.MeshOf(fp.boot[1]));
        Assert.True(fp.IsBootGlowOn(1) && !fp.IsBootGlowOn(0));

        fp.UpdateBoots(3);
        // The change may take until the next phase to end the blinking, so the flag, the glows and
        // the mesh are checked after a phase has passed.
        host.StepSeconds(0.25f);
        Assert.False(fp.blinkingSirenBoots);
        Assert.False(fp.IsBootGlowOn(0) || fp.IsBootGlowOn(1));
        Assert.Same(BoxerParts.boots[3], BoxerSlots.MeshOf(fp.boot[0]));
    }

    [Fact]
    public void SirenGlovesInABareKnuckleMatchAreThePlainMeshWithoutBlinking()
    {
        // Set before the gloves go on, because the kind of match decides whether pair 11 gets its
        // siren.
        FightMatch.isBareKnuckles = true;
        var fp = DressedPlayer();
        fp.UpdateGloves(11);
        // 0.6 s spans two phases of 0.25 s, enough for any blinking to have replaced the plain
        // mesh.
        host.StepSeconds(0.6f);
        Assert.False(fp.hasSirenGloves || fp.blinkingSirenGloves);
        Assert.Same(BoxerParts.gloves[11], BoxerSlots.MeshOf(fp.glove[0]));
        Assert.Same(BoxerParts.gloves[11], BoxerSlots.MeshOf(fp.glove[1]));
    }

    /// <summary>
    /// Pair 15 is mirrored by an X scale of -1 on glove 1, while glove 0 keeps 1. A bare-knuckle
    /// match turns this off, and pair 14 shows that ordinary gloves are not mirrored.
    /// </summary>
    [Theory]
    [InlineData(15, false, -1f)]
    [InlineData(15, true, 1f)]
    [InlineData(14, false, 1f)]
    public void TheFistGlovesMirrorTheRightGloveOutsideBareKnuckles(int gloves, bool bareKnuckles, float scaleX)
    {
        FightMatch.isBareKnuckles = bareKnuckles;
        var fp = DressedPlayer();
        fp.UpdateGloves(gloves);
        Assert.Equal(scaleX, fp.glove[1].LocalScale.X);
        Assert.Equal(1f, fp.glove[0].LocalScale.X);
    }

    [Fact]
    public void HiddenGlovesComeBackWithTheirMesh()
    {
        var fp = DressedPlayer();
        fp.UpdateGloves(7);
        // Hiding empties both slots but must leave the worn number in place, because showing the
        // gloves again is given no number to go by.
        fp.HideGloves(true);
        Assert.Null(BoxerSlots.MeshOf(fp.glove[0]));
        Assert.Null(BoxerSlots.MeshOf(fp.glove[1]));

        fp.HideGloves(false);
        Assert.Same(BoxerParts.gloves[7], BoxerSlots.MeshOf(fp.glove[1]));
    }

    [Fact]
    public void ABeltNeedsTheCatalogueButTakingItOffDoesNot()
    {
        var fp = DressedPlayer();
        // The belt's slot is found by its place among the lower body's children, so adding or
        // reordering children there breaks this lookup.
        var belt = fp.lowerBody.GetChild(2);
        // No scene has been set up yet, so there is no catalogue to take belt 4 from and the slot
        // stays empty.
        fp.UpdateAccessory(4);
        Assert.Null(BoxerSlots.MeshOf(belt));

        fp.references = FreshGame.SetUpScene();
        fp.UpdateAccessory(4);
        Assert.Same(BoxerParts.belts[4], BoxerSlots.MeshOf(belt));

        // Without the catalogue a request for belt 9 changes nothing and belt 4 stays on. Number 0
        // still clears the slot, since that needs no mesh.
        fp.references = null;
        fp.UpdateAccessory(9);
        Assert.Same(BoxerParts.belts[4], BoxerSlots.MeshOf(belt));
        fp.UpdateAccessory(0);
        Assert.Null(BoxerSlots.MeshOf(belt));
    }

    [Fact]
    public void AttributesAreReadUnderTheProfileOfTheLastSetUp()
    {
        Keys.CurrentProfile.Set(2);
        // Written through Prefs with the prefix spelled out, because the profile takes effect when
        // the model is set up, which has not happened yet.
        Prefs.SetFloat("p2" + Keys.BasePunch.Name, 12f);
        Prefs.SetFloat("p2" + Keys.StaminaPoints.Name, 3.5f);
        PlayerModel();
        Assert.Equal("p2", FighterParameters.currentProfile);
        // The stored 12 is returned although 99 is passed in. Defense was not stored for this
        // profile, so it reads 0 below.
        Assert.Equal(12f, FighterParameters.basePunch(99));
        Assert.Equal(3.5f, FighterParameters.stamina());
        Assert.Equal(0f, FighterParameters.defense());
    }

    [Fact]
    public void GearAndHairNumbersOutsideTheirListsWearTheFirstItemAndAreLogged()
    {
        FreshGame.SetUpScene();
        Keys.Skin.Set(-4);
        Keys.WornGloves.Set(99);
        Keys.WornBoots.Set(int.MaxValue);
        // Category 0 takes its shorts from basicShorts, where 77 lies outside the list; category 1
        // would take them from flagShorts.
        Keys.ShortsCategory.Set(0);
        Keys.WornShorts.Set(77);
        Keys.Haircut.Set(50);
        Keys.Beard.Set(-3);
        Keys.Accessory.Set(40);
        var model = PlayerModel();
        host.Step();

        var fp = model.GetComponent<FighterParameters>();
        // The component keeps the replaced numbers and not the stored ones, so code that reads
        // these fields gets a valid index.
        Assert.Equal((0, 0, 0, 0, 0, 0), (fp.currentGloves, fp.currentBoots, fp.currentShorts, fp.currentHairCut, fp.currentBeard, fp.currentAccessory));
        Assert.Same(BoxerParts.gloves[0], MeshOf(model, BoxerRig.LeftGlove));
        Assert.Same(BoxerParts.boots[0], MeshOf(model, BoxerRig.RightShin));
        Assert.Same(BoxerParts.basicShorts[0], MeshOf(model, BoxerRig.Hips));
        Assert.Same(BoxerParts.headMesh[0], MeshOf(model, "Chest/Head"));
        // Every replaced value must be reported under its full stored name. The quotes in the
        // search keep one name from matching as part of a longer one.
        foreach (var key in new[] { "p0skin", "p0gloves", "p0boots", "p0shorts", "p0haircut", "p0beard", "p0accessory" })
        {
            Assert.Contains(MyLog.Problems, w => w.Contains($"'{key}'"));
        }
    }

    /// <summary>
    /// Reading limits a value to the range from 0 to Keys.AttributeMax: -12 reads as 0, 4e7 as the
    /// maximum, and 37.5 comes back unchanged.
    /// </summary>
    [Theory]
    [InlineData(4e7f, Keys.AttributeMax)]
    [InlineData(-12f, 0f)]
    [InlineData(float.MaxValue, Keys.AttributeMax)]
    [InlineData(37.5f, 37.5f)]
    public void StoredAttributesAreClampedWhereTheyAreRead(float stored, float read)
    {
        // Stored through Prefs under the raw names, so the limiting seen below can't come from a
        // key's own Set.
        Prefs.SetFloat("p0bD", stored);
        Prefs.SetFloat("p0defense", stored);

        Assert.Equal(read, FighterParameters.baseDefense());
        Assert.Equal(read, FighterParameters.defense());
        Assert.Equal(read, Keys.DefensePoints.Get());
    }

    private static SceneObject PlayerModel() => BoxerModel.ForFighter(FighterRoster.Player, null);

    /// <summary>The player's model after its first frame, when the saved looks are on.</summary>
    private FighterParameters DressedPlayer()
    {
        var fp = PlayerModel().GetComponent<FighterParameters>();
        host.Step();
        return fp;
    }

    private static Mesh MeshOf(SceneObject model, string path) => BoxerSlots.MeshOf(model.Find(path));
}
