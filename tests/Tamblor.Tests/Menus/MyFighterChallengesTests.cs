/*
 * Checks the rules that unlock gear: each item has a readable lock page and can be earned, and
 * thresholds, streaks and repeated checks give the right flags, badges and log lines. The first
 * class runs no fight; it writes records or calls the granting code, then reads the stored flags
 * or the catalogue's unlocked sets. Earn chooses the granting path for an item and leaves the rest
 * to GrantedElsewhere, and UnlockedSet names the set in which the item must then appear.
 * GearFeatFightTests covers two feats through a loaded match.
 */
using Tamblor.Tests.Data;

namespace Tamblor.Tests.Menus;

/// <summary>The lock page of every item and how each one is earned.</summary>
[Collection("Game")]
public sealed class MyFighterChallengesTests
{
    public MyFighterChallengesTests()
    {
        FreshGame.Start();
        // The log is static, and several tests count or search its lines, so lines from an earlier
        // test must not remain.
        MyLog.ResetStatics();
    }

    /// <summary>
    /// The records are named by their raw stored strings and not through Keys, so a renamed key
    /// breaks a row here.
    /// </summary>
    public static TheoryData<string, int, string, string> RecordedFeats => new()
    {
        // record, value, flag it unlocks, log line
        { "p0jab", 120, "boots8", "green boots" },
        { "p0steps", 100, "boots7", "blue and white boots" },
        { "p0cross", 50, "boots6", "blue boots" },
        { "refereeFalls", 1, "gloves8", "purple gloves" },
        { "uppercutKO", 1, "boots4", "red boots" },
        { "p0championship10belts", 1, "boots2", "black and white boots" },
        { "p0championship7belts", 1, "boots3", "check boots" },
        { "p0championship8belts", 2, "boots5", "red and white boots" },
        { "p0kotcWins", 1, "boots9", "green and white boots" },
        { "p0championship9belts", 1, "boots10", "yellow boots" },
        { "p0careerBelts", 3, "boots12", "yellow and black boots" },
        { "p0clubWinStreak", 40, "gloves11", "siren gloves" },
    };

    [Theory]
    [MemberData(nameof(RecordedFeats))]
    public void A_feat_recorded_before_the_flag_existed_unlocks_its_item_once_when_the_editor_opens(string record, int value, string flag, string colours)
    {
        Prefs.SetInt(record, value);
        // The counts are taken as a baseline because only a rise would mean that this unlock
        // raised a badge.
        int badgesBefore = Keys.NewBoots.Get() + Keys.NewGloves.Get();

        Challenges.CheckChallenges();

        Assert.Equal(1, Prefs.GetInt(flag));
        Assert.Equal("<color=blue><b>### unlocked " + colours + " ###</b></color>", Challenges.UnlockedLine(colours));
        Assert.Contains("### unlocked " + colours + " ###", MyLog.Recent); // the log keeps the text without its tags
        Assert.Equal(badgesBefore, Keys.NewBoots.Get() + Keys.NewGloves.Get()); // no badge
        // The flag is now set, so a second check must add no line to the log: an unlock is
        // announced once.
        int lines = MyLog.Recent.Count;
        Challenges.CheckChallenges();
        Assert.Equal(lines, MyLog.Recent.Count);
    }

    [Fact]
    public void Three_belts_unlock_boots_12_and_no_other_item()
    {
        Keys.CareerBelts.Set(3);
        Challenges.CheckChallenges();
        // Pairs 0 and 1 are expected at 0 as well, since CheckChallenges does not grant the free
        // pairs.
        for (int n = 0; n < Gear.Boots.Length; n++) Assert.Equal(n == 12 ? 1 : 0, Keys.Boots(n).Get());
        for (int n = 0; n < Gear.Gloves.Length; n++) Assert.Equal(0, Keys.Gloves(n).Get());
    }

    /// <summary>
    /// The two rows sit on either side of the limit: 99 jabs give nothing, exactly 100 are enough.
    /// </summary>
    [Theory]
    [InlineData(99, 0)]
    [InlineData(100, 1)]
    public void A_hundred_jabs_are_needed_for_the_green_boots(int jabs, int unlocked)
    {
        Keys.Jab.Set(jabs);
        Challenges.CheckChallenges();
        Assert.Equal(unlocked, Keys.Boots(8).Get());
    }

    [Fact]
    public void All_four_workouts_unlock_gloves_3_quietly()
    {
        Keys.HeavybagTraining.Set(1);
        // The 2 shows that a workout done more than once still counts as one of the four.
        Keys.PushupTraining.Set(2);
        Keys.RopeTraining.Set(1);
        Challenges.CheckChallenges();
        // Three of the four workouts are done at this point, which must not be enough.
        Assert.Equal(0, Keys.Gloves(3).Get());
        Keys.CurlTraining.Set(1);
        Challenges.CheckChallenges();
        Assert.Equal(1, Keys.Gloves(3).Get());
        Assert.DoesNotContain(MyLog.Recent, l => l.Contains("### unlocked"));
    }

    public static TheoryData<GearKind, int> EveryItem()
    {
        // The rows come from the enum and the gear counts, so an item added to the catalogue is
        // tested without a change here, and fails until it has a lock page and a way to be earned.
        var items = new TheoryData<GearKind, int>();
        foreach (var kind in Enum.GetValues<GearKind>())
            for (int n = 0; n < Gear.Count(kind); n++) items.Add(kind, n);
        return items;
    }

    [Theory]
    [MemberData(nameof(EveryItem))]
    public void Every_item_has_a_lock_page_and_a_rule_a_player_can_meet(GearKind kind, int item)
    {
        var info = ChallengeTable.For(kind, item);
        Assert.False(string.IsNullOrWhiteSpace(info.Title));
        // The tags are stripped first, so a description made only of markup counts as blank.
        Assert.False(string.IsNullOrWhiteSpace(RichText.ToPlain(info.Description)));

        Earn(kind, item);
        // Earning may only write a stored flag, so this runs before the catalogue's set is read.
        References.VerifyUnlockables();
        Assert.Contains(item, UnlockedSet(kind));
    }

    [Fact]
    public void Gloves_16_asks_for_a_video_and_gloves_2_for_a_challenge_against_fighter_2()
    {
        var video = ChallengeTable.Gloves(16);
        Assert.Equal(LockType.video, video.Kind);
        Assert.Equal("Watch a video to unlock these gloves", video.Description);
        var challenge = ChallengeTable.Gloves(2);
        Assert.Equal((LockType.acceptedChallenge, 2, "career"), (challenge.Kind, challenge.Opponent, challenge.Scene));
        Assert.Contains(References.fighterName[2], challenge.Description);
        // Index 2 is the third word of the plain description, so rewording that sentence can break
        // the check.
        Assert.Equal("Asian", RichText.ToPlain(ChallengeTable.FlagShorts(27).Description).Split(' ')[2]); // Indonesia
    }

    [Fact]
    public void A_club_defeat_starts_the_siren_streak_again()
    {
        // The 39 defeats and the one after the loss would make 40 if the loss did not reset the
        // streak; gloves 11 staying locked shows that it did. The next 39 then complete a new run
        // of 40.
        for (int i = 0; i < 39; i++) GearFeats.ClubFighterDefeated();
        GearFeats.ClubFightLost();
        GearFeats.ClubFighterDefeated();
        Assert.Equal(0, Keys.Gloves(11).Get());
        for (int i = 0; i < 39; i++) GearFeats.ClubFighterDefeated();
        Assert.Equal((1, 1), (Keys.Gloves(11).Get(), Keys.Boots(11).Get()));
        Assert.Equal(1, Keys.NewGloves.Get());
    }

    /// <summary>Does what the item's rule asks, through the code that grants it.</summary>
    private static void Earn(GearKind kind, int item)
    {
        var info = ChallengeTable.For(kind, item);
        // The first matching case wins, so boots 4 and 11 must stay above the range 2 to 12, which
        // would otherwise take them.
        switch (kind)
        {
            case GearKind.Gloves when item == 2:
                GearFeats.FightWon(2);
                break;
            case GearKind.Gloves when item == 3:
                Keys.HeavybagTraining.Set(1);
                Keys.PushupTraining.Set(1);
                Keys.RopeTraining.Set(1);
                Keys.CurlTraining.Set(1);
                Challenges.CheckChallenges();
                break;
            case GearKind.Gloves when item == 8:
                Keys.RefereeFalls.Set(1);
                Challenges.CheckChallenges();
                break;
            case GearKind.Gloves when item == 11:
            case GearKind.Boots when item == 11:
                // Gloves 11 and boots 11 come from the same streak, so one loop earns both.
                for (int i = 0; i < GearFeats.ClubStreakForSiren; i++) GearFeats.ClubFighterDefeated();
                break;
            case GearKind.Boots when item == 4:
                GearFeats.KnockedOut(PunchType.uppercut);
                break;
            case GearKind.Boots when item >= 2 && item <= 12:
                // The records are filled together, so one case serves the whole range. Which
                // record earns which boots is checked by RecordedFeats.
                Keys.Steps.Set(100);
                Keys.Jab.Set(100);
                Keys.Cross.Set(50);
                Keys.KotcWins.Set(1);
                Keys.CareerBelts.Set(3);
                foreach (int c in new[] { Championships.Amateur, Championships.Panamerica, Championships.Eurafrasia, Championships.World })
                    Keys.ChampionshipBelts(c).Set(1);
                Challenges.CheckChallenges();
                break;
            case GearKind.Gloves when item is 4 or 5 or 6 or 10:
                // Raising the three attributes to 100 together meets the rule of whichever of
                // these gloves is asked for.
                foreach (var attribute in new[] { Keys.BasePunch, Keys.BaseDefense, Keys.BaseStamina }) attribute.Set(100f);
                Stats.UnlockAttributeGloves();
                break;
            case GearKind.BasicShorts when DailyRewardCycle.IsRewardCode(item):
                DailyRewardCycle.UnlockFlag(item).SetOnce(); // what claiming that day's reward writes
                break;
            case GearKind.FlagShorts:
                // Flag shorts are unlocked by continent, so the item number is first turned into
                // the continent it belongs to.
                References.UnlockFlagShorts(Nations.ContinentOf(item));
                break;
            case GearKind.Accessory:
                // The accessory's number is also the number of the championship whose belt it is.
                Keys.ChampionshipBelts(item).Set(1);
                break;
            default:
                if (info.Kind == LockType.video && kind == GearKind.Gloves) References.UnlockGloves(item);
                else if (info.Kind == LockType.video) References.UnlockBoots(item);
                else if (item > 1) GrantedElsewhere(kind, item);
                break;
        }
    }

    /// <summary>
    /// Items whose feat is decided when a fight ends (wins, knockouts, streaks, belts, club runs):
    /// the fight's outcome sets their flag through the catalogue's unlock, as here.
    /// </summary>
    private static void GrantedElsewhere(GearKind kind, int item)
    {
        if (kind == GearKind.Gloves) References.UnlockGloves(item);
        else References.UnlockBasicShorts(item);
    }

    /// <summary>
    /// The last arm takes any kind not listed, so a new kind needs its own arm or the accessories
    /// would be searched for it.
    /// </summary>
    private static SortedSet<int> UnlockedSet(GearKind kind) => kind switch
    {
        GearKind.Gloves => References.unlockedGloves,
        GearKind.Boots => References.unlockedBoots,
        GearKind.BasicShorts => References.unlockedBasicShorts,
        GearKind.FlagShorts => References.unlockedFlagShorts,
        _ => References.unlockedAccessories,
    };
}

/// <summary>The gear our own rules grant, earned in a real fight.</summary>
[Collection("Game")]
public sealed class GearFeatFightTests : Fighting.MatchTest
{
    /// <summary>
    /// The hook row is the control: the match ends in the same way, but neither the record nor the
    /// boots may be set.
    /// </summary>
    [Theory]
    [InlineData(PunchType.uppercut, 1)]
    [InlineData(PunchType.hook, 0)]
    public void A_knockout_by_uppercut_earns_the_red_boots(PunchType finisher, int unlocked)
    {
        var match = LoadRunning();
        var opponent = match.fighter[1];
        // With two falls already counted and no health left, this fall decides the match at once,
        // so no further frames are stepped.
        opponent.roundFalls = 2;
        opponent.health = 0;
        opponent.Fall(finisher);
        Assert.True(match.hasEnded);
        Assert.Equal((unlocked, unlocked), (Keys.UppercutKO.Get(), Keys.Boots(4).Get()));
    }

    [Fact]
    public void Beating_fighter_2_earns_gloves_2()
    {
        // The opponent's model is static and is set before the match loads; index 1 is also the
        // opponent's place in match.fighter.
        global::Tamblor.Fighting.Match.Fight.fighterModel[1] = 2;
        var match = LoadRunning();
        KnockOut(match.fighter[1]);
        Assert.Equal(1, Keys.Gloves(2).Get());
        Assert.Equal(3, Keys.NewGloves.Get()); // the two free pairs and the new one
    }
}
