/*
 * Pins down what the catalogue unlocks and counts as new, which nations and opponents go with each
 * continent, and how a champion is put on show. The unlock calls write flags and new-item counters
 * to the saved Keys, VerifyUnlockables turns flags and belts into the static unlocked sets and the
 * skills, and SetUpScene yields the References instance that builds champions. Because this state
 * is static, each test begins with FreshGame.Start and ends with Prefs.ResetStatics, and the Game
 * collection keeps its classes from running side by side.
 */
namespace Tamblor.Tests.Data;

[Collection("Game")]
public sealed class CatalogueTests : IDisposable
{
    public CatalogueTests() => FreshGame.Start();

    public void Dispose() => Prefs.ResetStatics();

    [Fact]
    public void TheFirstSceneSetUpUnlocksTheFreeItemsAndCountsThemAsNew()
    {
        // The second set-up finds the free items already unlocked, so the counters below must stay
        // at 2 and not reach 4.
        FreshGame.SetUpScene();
        FreshGame.SetUpScene();

        foreach (int item in new[] { 0, 1 })
        {
            Assert.Equal(1, Keys.Gloves(item).Get());
            Assert.Equal(1, Keys.Boots(item).Get());
            Assert.Equal(1, Keys.BasicShorts(item).Get());
        }
        Assert.Equal(2, Keys.NewGloves.Get());
        Assert.Equal(2, Keys.NewBoots.Get());
        Assert.Equal(2, Keys.NewShorts.Get());
    }

    [Fact]
    public void TheSetUpTakesTheProfilesNameAndTrainer()
    {
        // With no name saved in the profile, slot 0, the player's own, falls back to "Fighter".
        FreshGame.SetUpScene();
        Assert.Equal("Fighter", References.fighterName[0]);

        Keys.Name.Set("Quadrado");
        Keys.Trainer.Set(3);
        Keys.TrainerGender.Set(1);
        var catalogue = FreshGame.SetUpScene();

        Assert.Same(catalogue, References.instance);
        Assert.Equal("Quadrado", References.fighterName[0]);
        Assert.Equal(3, References.currentTrainer);
        Assert.Equal(1, References.currentTrainerGender);
    }

    [Fact]
    public void UnlockingAnItemTwiceCountsItOnce()
    {
        References.UnlockGloves(7);
        References.UnlockGloves(7);

        Assert.Equal(1, Keys.Gloves(7).Get());
        Assert.Equal(1, Keys.NewGloves.Get());
    }

    [Fact]
    public void IndonesiaIsCountedOnlyByTheFirstContinentThatUnlocksIt()
    {
        // Continent 6 holds just nations 2 and 27, so two flag shorts become new.
        References.UnlockFlagShorts(6);
        Assert.Equal(1, Keys.FlagShorts(2).Get());
        Assert.Equal(1, Keys.FlagShorts(27).Get());
        Assert.Equal(2, Keys.NewShorts.Get());

        // Continent 2 has 14 nations, but 27 is already unlocked, so 13 are added and the counter
        // reaches 15.
        References.UnlockFlagShorts(2);
        Assert.Equal(2 + 13, Keys.NewShorts.Get());
        Assert.All(Nations.Asian, n => Assert.Equal(1, Keys.FlagShorts(n).Get()));
    }

    /// <summary>
    /// Valid continents run from 1 to 6; 0 and 7 are the nearest values outside, and none of these
    /// may throw or write a flag.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(7)]
    [InlineData(-1)]
    public void AnUnknownContinentUnlocksNothing(int continent)
    {
        References.UnlockFlagShorts(continent);
        Assert.Equal(0, Keys.NewShorts.Get());
        for (int n = 0; n < Nations.Count; n++) Assert.Equal(0, Keys.FlagShorts(n).Get());
    }

    /// <summary>
    /// The counts add up to 59, one more than the 58 nations, because Indonesia is in two
    /// continents.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 8)]
    [InlineData(2, 14)]
    [InlineData(3, 16)]
    [InlineData(4, 9)]
    [InlineData(5, 10)]
    [InlineData(6, 2)]
    [InlineData(7, 0)]
    public void ContinentsCountTheirNations(int continent, int count) =>
        Assert.Equal(count, References.continentNationsCount(continent));

    [Fact]
    public void EveryNationBelongsToOneContinentExceptIndonesiaToTwo()
    {
        for (int nation = 0; nation < Nations.Count; nation++)
        {
            int continents = 0;
            for (int c = 1; c <= 6; c++) if (Array.IndexOf(Nations.OfContinent(c), nation) >= 0) continents++;
            Assert.True(continents == (nation == 27 ? 2 : 1), Nations.All[nation].Name);
        }
        Assert.Equal("Indonesia", Nations.All[27].Name);
        // Although two continents list it, ContinentOf has to give a single answer, and that is
        // Asia.
        Assert.Equal(Championships.Asia, Nations.ContinentOf(27));
    }

    [Fact]
    public void TheEuropeanAndAfricanBeltsUnlockTheirSkillsAndTheAfricanOneIsSelected()
    {
        // Both belts are stored before the one call to VerifyUnlockables, which has to unlock two
        // skills but can select only one. A belt value above 1 still earns its skill.
        Keys.ChampionshipBelts(3).Set(1);
        Keys.ChampionshipBelts(1).Set(2);

        References.VerifyUnlockables();

        // The keys are read by their raw stored names, so renaming one in the skill code fails
        // here, as it would lose the skills in existing saves. The three keys checked last must
        // stay absent, since no belt was won for them.
        Assert.Equal(SpecialSkills.SelectionMarker(SpecialSkill.quickFeet), Prefs.GetInt("currentReligion"));
        Assert.Equal(SpecialSkills.UnlockMarker(SpecialSkill.quickFeet), Prefs.GetInt("factoryReset"));
        Assert.Equal(SpecialSkills.UnlockMarker(SpecialSkill.superDefense), Prefs.GetInt("trackHacker"));
        Assert.False(Prefs.HasKey("resetWins"));
        Assert.False(Prefs.HasKey("danceSamba"));
        Assert.False(Prefs.HasKey("eatPitangas"));
    }

    [Fact]
    public void ABeltDoesNotChangeASkillAlreadySelected()
    {
        // With a skill already chosen, the belt's skill is unlocked but does not take over the
        // selection; only an open choice is filled automatically.
        SpecialSkills.Select(SpecialSkill.strongLeft);
        Keys.ChampionshipBelts(2).Set(1);

        References.VerifyUnlockables();

        Assert.Equal(SpecialSkill.strongLeft, SpecialSkills.Selected);
        Assert.True(SpecialSkills.IsUnlocked(SpecialSkill.superStamina));
    }

    [Fact]
    public void OnlyAFlagOfExactlyOneUnlocksAnItem()
    {
        // Values of 2, 3 and -1 surround the valid 1 to show that the test is for equality, not
        // for being non-zero or positive.
        Keys.Gloves(5).Set(2);
        Keys.Gloves(6).Set(1);
        Keys.Boots(9).Set(-1);
        Keys.Boots(10).Set(1);
        Keys.BasicShorts(12).Set(3);
        Keys.FlagShorts(30).Set(1);
        Keys.FlagShorts(31).Set(2);
        Keys.ChampionshipBelts(9).Set(1);

        References.VerifyUnlockables();

        // Items 0 and 1, and accessory 0, are present without a flag being set here. The
        // comparison is exact, so an item left in the static sets by another test, such as gloves
        // 12, would fail it.
        Assert.Equal(new[] { 0, 1, 6 }, References.unlockedGloves);
        Assert.Equal(new[] { 0, 1, 10 }, References.unlockedBoots);
        Assert.Equal(new[] { 0, 1 }, References.unlockedBasicShorts);
        Assert.Equal(new[] { 30 }, References.unlockedFlagShorts);
        Assert.Equal(new[] { 0, 9 }, References.unlockedAccessories);
    }

    [Fact]
    public void TheUnlockedSetsNeverShrinkWhileTheProgramRuns()
    {
        Keys.Gloves(12).Set(1);
        // This first call moves the flag into the static set; without it the wipe below would
        // leave nothing to remember.
        References.VerifyUnlockables();
        Prefs.DeleteAll();

        References.VerifyUnlockables();

        Assert.Contains(12, References.unlockedGloves);
    }

    [Fact]
    public void TheWorldChampionshipHasEveryoneButTheTrainer()
    {
        var world = References.Opponents(Championships.World);
        Assert.Equal(25, world.Length);
        Assert.DoesNotContain(FighterRoster.Trainer, world);
        Assert.Equal(world.Length, world.Distinct().Count());
        // An unknown championship gives an empty ladder instead of an exception.
        Assert.Empty(References.Opponents(99));
    }

    [Fact]
    public void ContinentalChampionsTeachTheirBeltsSkillAndEveryOpponentComesFromTheContinent()
    {
        for (int c = Championships.Africa; c <= Championships.Oceania; c++)
        {
            var ladder = References.Opponents(c);
            // The last opponent of a ladder is its champion. Championships numbered after South
            // America are left out because the skill rule is checked only up to there.
            if (c <= Championships.SouthAmerica)
                Assert.Equal(SpecialSkills.OfChampionship(c), References.fighterSkill[ladder[^1]]);
            foreach (int f in ladder)
            {
                int nation = References.fighterNation[f];
                // Two North Americans also tour Oceania.
                bool visitor = c == Championships.Oceania && Nations.ContinentOf(nation) == Championships.NorthAmerica;
                Assert.True(Array.IndexOf(Nations.OfContinent(c), nation) >= 0 || visitor,
                    $"{References.fighterName[f]} in {Championships.Names[c]}");
            }
        }
    }

    [Fact]
    public void EveryComputerFighterHasANameAndALookOfTheirOwn()
    {
        Assert.Equal(FighterRoster.Count, References.fighterName.Length);
        Assert.Equal(FighterRoster.Count, FighterLooks.All.Length);
        var names = new HashSet<string>();
        var looks = new HashSet<FighterLook>();
        // Starts at 1 because slot 0 is the player, whose name comes from the profile.
        for (int f = 1; f < FighterRoster.Count; f++)
        {
            Assert.True(names.Add(References.fighterName[f]), References.fighterName[f]);
            Assert.True(looks.Add(FighterLooks.All[f]), References.fighterName[f]);
            var look = FighterLooks.All[f];
            Assert.InRange(look.Gloves, 0, Gear.Gloves.Length - 1);
            Assert.InRange(look.Boots, 0, Gear.Boots.Length - 1);
            // The shorts number is an index into the basic shorts for category 0 and into the
            // nations otherwise, so its upper limit depends on the category.
            Assert.InRange(look.Shorts, 0, look.ShortsCategory == 0 ? Gear.BasicShorts.Length - 1 : Nations.Count - 1);
            Assert.InRange(look.Accessory, 0, Gear.Belts.Length - 1);
        }
    }

    [Fact]
    public void TheGearCataloguesHaveTheirSizes()
    {
        Assert.Equal(24, Gear.Gloves.Length);
        Assert.Equal(16, Gear.Boots.Length);
        Assert.Equal(16, Gear.BasicShorts.Length);
        Assert.Equal(58, Nations.All.Length);
        Assert.Equal(12, Gear.Belts.Length);
        // Striped shorts must stay together at the end of the array: every index from
        // FirstStripedShorts on is striped and none before it.
        Assert.All(Gear.BasicShorts, s => Assert.Equal(Array.IndexOf(Gear.BasicShorts, s) >= Gear.FirstStripedShorts, s.IsStriped));
        Assert.All(Nations.All, n => Assert.NotEmpty(n.Flag.Bands));
    }

    [Fact]
    public void AChampionCelebratesFacingTheCameraWithTheCurrentChampionshipsBeltAtTheWaist()
    {
        var catalogue = FreshGame.SetUpScene();
        var built = new List<(int fighter, int belt)>();
        // The factories are replaced by ones that log each build as a pair, with -1 in the half
        // that does not apply, so one list shows both what was built and in which order.
        catalogue.fighter = (n, parent) =>
        {
            var model = BoxerRig.Create(parent, "Fighter" + n);
            built.Add((n, -1));
            return model;
        };
        catalogue.belt = (championship, parent) =>
        {
            built.Add((-1, championship));
            return SceneObject.Create("Belt", parent);
        };
        // The belt is chosen from this key when the champion is built, so it must be set before
        // InstantiateChampion.
        Keys.CurrentChampionship.Set(Championships.Asia);
        var podium = SceneObject.Create("Podium");

        var champion = catalogue.InstantiateChampion(21, podium, System.Numerics.Vector3.Zero);

        // The fighter comes first, because the belt hangs from the lower body of the finished
        // model.
        Assert.Equal(new[] { (21, -1), (-1, Championships.Asia) }, built);
        Assert.Same(podium, champion.Parent);
        // The half turn is made on the parent, not on the champion itself.
        Assert.Equal(180f, podium.LocalEuler.Y, 3);
        var belt = BoxerSlots.Of(champion).lowerBody.Children.LastOrDefault(c => c.Name == "Belt");
        Assert.NotNull(belt);
        Assert.NotSame(BoxerSlots.Of(champion).accessory, belt); // the worn belt, not the empty slot of the skeleton
        Assert.Equal(new System.Numerics.Vector3(0f, -0.05f, 0f), belt.LocalPosition);
    }

    [Fact]
    public void AChampionWithoutParentStandsAtTheGivenPlace()
    {
        var catalogue = FreshGame.SetUpScene();
        Assert.Same(catalogue, References.InScene());
        catalogue.fighter = (n, parent) => SceneObject.Create("Fighter" + n, parent);
        var place = new System.Numerics.Vector3(1f, 0f, 2f);

        // With no parent, the third argument is the champion's position in the world.
        var champion = catalogue.InstantiateChampion(8, null, place);

        Assert.Equal(place, champion.Position);
    }
}
