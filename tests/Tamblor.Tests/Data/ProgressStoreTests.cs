/*
 * Tests the saved progress: key names and profile prefixes, counters and set-once flags, the
 * resets, the disguised score, best and skill records, and a round trip through the SQLite store.
 * All of these work on whichever store Prefs holds, so the constructor starts from a fresh game
 * and Dispose resets the statics. Per-profile keys take their prefix at the last scene set-up, not
 * at the moment CurrentProfile is written. Where the stored form matters, a test goes past Keys
 * and reads the raw name through Prefs.
 */
using Tamblor.Tests.Platform;

namespace Tamblor.Tests.Data;

[Collection("Game")]
public sealed class ProgressStoreTests : IDisposable
{
    public ProgressStoreTests() => FreshGame.Start();

    public void Dispose() => Prefs.ResetStatics();

    /// <summary>
    /// Nothing has been written yet, so the plain keys fall back to 0 or the empty string.
    /// </summary>
    [Fact]
    public void AFreshStoreReadsAsAFirstStart()
    {
        Assert.Equal("p0", Keys.ReadProfilePrefix());
        Assert.Equal("", Keys.Name.Get());
        Assert.Equal("", Keys.Haircolor.Get());
        Assert.Equal(0, Keys.TotalFights.Get());
        Assert.Equal(0, Keys.CareerWins.Get());
        Assert.Equal(0, Keys.ChampionshipBelts(3).Get());
        Assert.Equal(0f, Keys.BasePunch.Get());
        // The disguised records must also take a missing value for 0, or for no skill, instead of
        // decoding the default into some other number.
        Assert.Equal(0, ClubPersonalBest.Best);
        Assert.Equal(0, ChampionshipScore.Total);
        Assert.Equal(SpecialSkill.none, SpecialSkills.Selected);
        Assert.Equal(0, Keys.CreatedFirstFighter.Get());
    }

    /// <summary>
    /// Pairs a key with the exact name it is stored under. Players' saved values sit under these
    /// names, so a changed spelling loses them, odd ones such as p0careerisBareKnucklesWins
    /// included. Names that begin with p0 belong to the first profile; the others are shared
    /// between profiles.
    /// </summary>
    public static TheoryData<StoreKey, string> StoreNames => new()
    {
        { Keys.Gloves(7), "gloves7" },
        { Keys.Boots(15), "boots15" },
        { Keys.BasicShorts(0), "basicShorts0" },
        { Keys.FlagShorts(57), "flagShorts57" },
        { Keys.GloveWins(12), "glove12wins" },
        { Keys.ChampionshipBelts(10), "p0championship10belts" },
        { Keys.Name, "p0name" },
        { Keys.WornGloves, "p0gloves" },
        { Keys.BasePunch, "p0bP" },
        { Keys.CareerBareKnucklesWins, "p0careerisBareKnucklesWins" },
        { Keys.TotalWins, "totalWins" },
        { Keys.MusicOff, "music" },
        { Keys.Panel("clubRulesPanel"), "clubRulesPanel" },
    };

    [Theory]
    [MemberData(nameof(StoreNames))]
    public void KeysAreStoredUnderTheirSchemaNames(StoreKey key, string storeName) =>
        Assert.Equal(storeName, key.StoreName);

    [Fact]
    public void PerProfileKeysFollowTheProfileOfTheLastSetUp()
    {
        Keys.CurrentProfile.Set(2);
        // The new profile is stored but not yet in effect, so this name still lands under p0.
        // SetUpScene below is what moves the prefix to p2.
        Keys.Name.Set("before");
        Assert.Equal("before", Prefs.GetString("p0name"));

        FreshGame.SetUpScene();
        Keys.Name.Set("Vandal");

        Assert.Equal("p2", References.currentProfile);
        Assert.Equal("Vandal", Prefs.GetString("p2name"));
        // Changing the profile redirects later writes and leaves the earlier profile's value as it
        // was.
        Assert.Equal("before", Prefs.GetString("p0name"));
    }

    [Fact]
    public void ACounterHandsBackItsOldValue()
    {
        // Increment returns the value from before the addition, as n++ does: 0, then 1, with 2
        // left in the store.
        Assert.Equal(0, Keys.TotalRounds.Increment());
        Assert.Equal(1, Keys.TotalRounds.Increment());
        Assert.Equal(2, Keys.TotalRounds.Get());
    }

    [Fact]
    public void ASetOnceFlagRunsItsSideEffectOnlyTheFirstTime()
    {
        int sideEffects = 0;
        Assert.True(Keys.Boots(7).SetOnce(() => sideEffects++));
        // The flag is already 1, so SetOnce returns false and skips the callback. Callers can use
        // the result to tell the first time from later ones.
        Assert.False(Keys.Boots(7).SetOnce(() => sideEffects++));
        Assert.Equal(1, Keys.Boots(7).Get());
        Assert.Equal(1, sideEffects);
    }

    [Fact]
    public void ResetItemsLocksGlovesAndShortsButKeepsBootsAndTheNextSceneFreesTheFreeItems()
    {
        // This set-up already stores the free items, so the missing gloves0 further down shows
        // that the reset removed it.
        FreshGame.SetUpScene();
        Keys.Gloves(57).Set(1);
        Keys.FlagShorts(57).Set(1);
        Keys.BasicShorts(9).Set(1);
        Keys.Boots(5).Set(1);

        StoreResets.ResetItems();

        Assert.False(Prefs.HasKey("gloves57"));
        Assert.False(Prefs.HasKey("flagShorts57"));
        Assert.False(Prefs.HasKey("basicShorts9"));
        Assert.False(Prefs.HasKey("gloves0"));
        // Boots survive ResetItems, unlike gloves and both kinds of shorts.
        Assert.Equal(1, Keys.Boots(5).Get());

        // The reset leaves even the free items locked. The next scene set-up writes them back, so
        // a scene has to follow before they can be worn.
        FreshGame.SetUpScene();
        Assert.Equal(1, Keys.Gloves(0).Get());
        Assert.Equal(1, Keys.Gloves(1).Get());
        Assert.Equal(1, Keys.BasicShorts(0).Get());
        Assert.Equal(1, Keys.BasicShorts(1).Get());
    }

    [Fact]
    public void ResetAllDataEmptiesTheStore()
    {
        // One int, one string and one float are stored, and each must read as its default after
        // the reset.
        Keys.CreatedFirstFighter.Set(1);
        Keys.Name.Set("Blocky");
        Keys.BaseStamina.Set(12.5f);

        StoreResets.ResetAllData();

        Assert.Equal(0, Keys.CreatedFirstFighter.Get());
        Assert.Equal("", Keys.Name.Get());
        Assert.Equal(0f, Keys.BaseStamina.Get());
    }

    [Fact]
    public void ResetAttributeGainsZeroesOnlyThePoints()
    {
        Keys.PunchPoints.Set(3f);
        Keys.StaminaPoints.Set(1.5f);
        // The base value is kept apart from the trained points. An attribute is the sum of the
        // two, so after this reset punch is back at 20.
        Keys.BasePunch.Set(20f);

        StoreResets.ResetAttributeGains();

        Assert.Equal(0f, Keys.PunchPoints.Get());
        Assert.Equal(0f, Keys.StaminaPoints.Get());
        Assert.Equal(20f, Keys.BasePunch.Get());
    }

    [Fact]
    public void TheChampionshipScoreTotalAddsUpAndClearsWhenQuitting()
    {
        ChampionshipScore.Add(120);
        ChampionshipScore.Add(80);
        Assert.Equal(200, ChampionshipScore.Total);
        // The total is kept in a changed form under an unrelated name, so the raw number must not
        // be the readable 200.
        Assert.NotEqual(200, Prefs.GetInt("currentLanguageReadSide"));

        ChampionshipScore.Clear();
        Assert.Equal(0, ChampionshipScore.Total);
    }

    /// <summary>
    /// Each run replaces the best only when it is higher: 3, 3, 4 ends at 4, and 5, 2 stays at 5.
    /// </summary>
    [Theory]
    [InlineData(new[] { 3 }, 3)]
    [InlineData(new[] { 3, 3 }, 3)]
    [InlineData(new[] { 3, 3, 4 }, 4)]
    [InlineData(new[] { 5, 2 }, 5)]
    [InlineData(new[] { 0 }, 0)]
    public void TheClubPersonalBestOnlyRisesWithMoreDefeatedFighters(int[] wonRuns, int best)
    {
        foreach (int defeated in wonRuns) ClubPersonalBest.Improve(defeated);
        Assert.Equal(best, ClubPersonalBest.Best);
    }

    [Fact]
    public void TheClubPersonalBestIsWrittenWithItsFourCopiesInDisguise()
    {
        Assert.True(ClubPersonalBest.Improve(3));
        // Improve reports whether the best has risen, so an equal 3 returns false.
        Assert.False(ClubPersonalBest.Improve(3));

        // The record and its four copies. Every name must be present after one improvement, and
        // none may hold the plain 3.
        string[] keys = { "particleLimit", "minutesPlaying", "ropeScoreLimit", "resetData", "formatDevice" };
        foreach (string key in keys)
        {
            Assert.True(Prefs.HasKey(key), key);
            Assert.NotEqual(3, Prefs.GetInt(key));
        }
    }

    [Fact]
    public void TheTenSkillMarkersAreDistinctAndNotZero()
    {
        var markers = new HashSet<int>();
        // Walks the enum by value, so the skills from quickFeet to strongLeft must stay
        // consecutive. Five skills with two markers each make the ten expected below.
        for (var skill = SpecialSkill.quickFeet; skill <= SpecialSkill.strongLeft; skill++)
        {
            markers.Add(SpecialSkills.UnlockMarker(skill));
            markers.Add(SpecialSkills.SelectionMarker(skill));
        }
        Assert.Equal(10, markers.Count);
        // A missing key reads as 0, so a marker of 0 would make a skill count as unlocked or
        // selected in an empty store.
        Assert.DoesNotContain(0, markers);
    }

    /// <summary>
    /// The name each skill's unlock marker is stored under. As with the other keys, a changed name
    /// loses what players have unlocked.
    /// </summary>
    public static TheoryData<SpecialSkill, string> SkillKeys => new()
    {
        { SpecialSkill.quickFeet, "factoryReset" },
        { SpecialSkill.superStamina, "resetWins" },
        { SpecialSkill.superDefense, "trackHacker" },
        { SpecialSkill.strongRight, "danceSamba" },
        { SpecialSkill.strongLeft, "eatPitangas" },
    };

    [Theory]
    [MemberData(nameof(SkillKeys))]
    public void OnlyItsOwnUnlockMarkerUnlocksASkill(SpecialSkill skill, string key)
    {
        // Unlocking needs the exact marker. A plain 1, -1, the skill's own selection marker and a
        // number one too high must all leave it locked.
        int[] lockedValues = { 1, -1, SpecialSkills.SelectionMarker(skill), SpecialSkills.UnlockMarker(skill) + 1 };
        foreach (int value in lockedValues)
        {
            Prefs.SetInt(key, value);
            Assert.False(SpecialSkills.IsUnlocked(skill), $"{key} = {value}");
        }
        // Another skill's valid marker must not work under this key either. The skill itself is
        // skipped, so at least one of the two is tried in every row.
        foreach (var other in new[] { SpecialSkill.quickFeet, SpecialSkill.strongLeft })
        {
            if (other == skill) continue;
            Prefs.SetInt(key, SpecialSkills.UnlockMarker(other));
            Assert.False(SpecialSkills.IsUnlocked(skill), $"{key} holds the marker of {other}");
        }

        SpecialSkills.Unlock(skill);
        Assert.True(SpecialSkills.IsUnlocked(skill));
    }

    [Fact]
    public void TheSelectedSkillReadsBackAndAnUnknownMarkerSelectsNothing()
    {
        SpecialSkills.Select(SpecialSkill.strongRight);
        Assert.Equal(SpecialSkill.strongRight, SpecialSkills.Selected);

        // Selecting and unlocking use different markers, so even the same skill's unlock marker
        // matches no selection and reads as none.
        Prefs.SetInt("currentReligion", SpecialSkills.UnlockMarker(SpecialSkill.strongRight));
        Assert.Equal(SpecialSkill.none, SpecialSkills.Selected);

        SpecialSkills.Select(SpecialSkill.none);
        Assert.True(SpecialSkills.NoneSelected);
    }

    [Fact]
    public void AReopenedStoreReadsBackEveryValueWritten()
    {
        using var temp = new TempFolder();
        string file = Path.Combine(temp.Path, SqlitePrefsStore.FileName);
        Prefs.UseStore(SqlitePrefsStore.Open(file));

        // The accented letter tests the text encoding. The fractions 31.5, 0.25 and 12 have exact
        // binary forms, so the values read back can be compared without a tolerance.
        Keys.Name.Set("Cabezón");
        Keys.Haircolor.Set("c");
        Keys.BasePunch.Set(31.5f);
        Keys.StaminaPoints.Set(0.25f);
        Keys.TotalWins.Set(12);
        Keys.ChampionshipBelts(3).Set(2);
        Keys.Gloves(13).Set(1);
        Keys.MusicOff.Set(1);
        ChampionshipScore.Add(345);
        ClubPersonalBest.Store(7);
        SpecialSkills.Unlock(SpecialSkill.superDefense);
        SpecialSkills.Select(SpecialSkill.superDefense);

        // Closing the store lets its last writes reach the disk; the file is then opened afresh.
        Prefs.UseStore(new MemoryPrefsStore());
        Prefs.UseStore(SqlitePrefsStore.Open(file));

        Assert.Equal("Cabezón", Keys.Name.Get());
        Assert.Equal("c", Keys.Haircolor.Get());
        Assert.Equal(31.5f, Keys.BasePunch.Get());
        Assert.Equal(0.25f, Keys.StaminaPoints.Get());
        Assert.Equal(12, Keys.TotalWins.Get());
        Assert.Equal(2, Keys.ChampionshipBelts(3).Get());
        Assert.Equal(1, Keys.Gloves(13).Get());
        Assert.Equal(1, Keys.MusicOff.Get());
        Assert.Equal(345, ChampionshipScore.Total);
        Assert.Equal(7, ClubPersonalBest.Best);
        Assert.True(SpecialSkills.IsUnlocked(SpecialSkill.superDefense));
        Assert.Equal(SpecialSkill.superDefense, SpecialSkills.Selected);
        // Lets go of the file store here, because temp is disposed as this method returns, before
        // the class's own Dispose runs.
        Prefs.ResetStatics();
    }
}
