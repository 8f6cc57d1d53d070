/*
 * Plays through the seven-day reward cycle on a calendar the tests set themselves. OpenMenuOn sets
 * the day and loads the menu, which decides whether the panel shows and which day can be claimed.
 * A claim unlocks shorts, moves the stored position on and may offer the following day's reward
 * for watching a video. Position, dates and unlocked shorts live in the stored keys, so a second
 * visit within a test carries on from the first.
 */
namespace Tamblor.Tests.Menus;

[Collection("Game")]
public class DailyRewardTests : MenuTest
{
    private bool PanelShown => OnScreen("DailyRewardPanel");

    private void OpenMenuOn(DateTime day)
    {
        // Ten hours past midnight puts the clock inside the day, so the rewards are tested with a
        // time of day that isn't zero.
        Today = day.AddHours(10);
        MyLog.ResetStatics(); // only this visit's lines
        LoadMenu();
    }

    [Fact]
    public void Day_one_gives_shorts_nine_and_a_video_gives_day_two_at_once()
    {
        OpenMenuOn(new DateTime(2027, 3, 4));
        Assert.True(PanelShown);
        // Days map to codes 9 to 15, that is 8 plus the day: day one is 9, day two 10 and day
        // seven 15.
        Assert.Equal(9, DailyReward.dailyRewardCode);
        Assert.True(ButtonNamed("Day1").Interactable);
        Assert.False(ButtonNamed("Day2").Interactable);

        Click("Day1");
        Assert.Equal(1, Keys.BasicShorts(9).Get());
        // NextReward counts the days already claimed, so it is also the zero-based index of the
        // day to come: 1 after day one, 2 once the video has given day two.
        Assert.Equal(1, Keys.NextReward.Get());
        Assert.Equal(5, Keys.NextRewardDay.Get());
        Assert.Equal(4, Keys.LastRewardDay.Get());
        Assert.False(ButtonNamed("Day1").Interactable);
        Assert.True(OnScreen("ExtraRewardPanel"));
        Assert.True(OnScreen("Reward1")); // day two's shorts in the offer

        Click("WatchVideo");
        Assert.True(OnScreen("AdVideo"));
        // Runs slightly past the end of the video, so that closing it counts as having watched it;
        // leaving earlier is a skip and gives nothing.
        Seconds(SimulatedAds.videoLength + 0.2f);
        Click("CloseAdButton");
        Assert.Equal(1, Keys.BasicShorts(10).Get());
        Assert.Equal(2, Keys.NextReward.Get());
        Assert.False(OnScreen("ExtraRewardPanel"));
    }

    [Fact]
    public void A_skipped_video_gives_nothing()
    {
        OpenMenuOn(new DateTime(2027, 3, 4));
        Click("Day1");
        Click("WatchVideo");
        Click("SkipAdButton");
        Assert.True(Logged("The ad was skipped."));
        Assert.Equal(0, Keys.BasicShorts(10).Get());
        Assert.Equal(1, Keys.NextReward.Get());
        // The offer stays open after a skip, so the player can still start the video again.
        Assert.True(OnScreen("ExtraRewardPanel"));
    }

    [Fact]
    public void No_extra_offer_when_no_video_can_be_shown()
    {
        OpenMenuOn(new DateTime(2027, 3, 4));
        ((SimulatedAds)Ads.Service).unavailable.Add(Ads.rewardExtraDailyRewardID);
        // The advert is already marked unavailable here, so the claim itself must go through while
        // the offer stays hidden.
        Click("Day1");
        Assert.Equal(1, Keys.NextReward.Get());
        Assert.False(OnScreen("ExtraRewardPanel"));
    }

    /// <summary>
    /// Codes 10, 14 and 15 belong to days two, six and seven, while 0 belongs to no day of the
    /// cycle.
    /// </summary>
    [Theory]
    [InlineData(10)]
    [InlineData(14)]
    [InlineData(15)]
    [InlineData(0)]
    public void A_day_button_other_than_todays_changes_nothing(int code)
    {
        OpenMenuOn(new DateTime(2027, 3, 4));
        // Called directly because the buttons of later days can't be pressed; the method has to
        // refuse the code on its own.
        Menu.instance.dailyRewardPanel.GetComponent<DailyReward>().RetrieveReward(code);
        Assert.Equal(0, Keys.RewardsOver.Get());
        Assert.Equal(0, Keys.NextReward.Get());
        if (code != 0) Assert.Equal(0, Keys.BasicShorts(code).Get());
        Assert.Equal(0, DailyReward.nextRewardNumber);
        Assert.Equal(0, DailyReward.nextRewardCode);
        Assert.Equal(9, DailyReward.dailyRewardCode);
        Assert.True(ButtonNamed("Day1").Interactable);
    }

    /// <summary>Whether a day button shows its claimed mark: a tick over shorts seen dimmed.</summary>
    private static bool LooksClaimed(int day)
    {
        // A missing tick or a missing CanvasGroup counts as unclaimed. The two signs must agree,
        // so a day that is ticked but not dimmed, or the reverse, fails the calling test here.
        var button = UI.Find("Day" + day);
        var tick = button.FindDeep(DailyReward.ClaimedMarkName);
        var shorts = button.Find("Shorts").GetComponent<CanvasGroup>();
        bool marked = tick != null && tick.ActiveInHierarchy;
        Assert.Equal(marked, shorts != null && shorts.Alpha < 1f);
        return marked;
    }

    [Fact]
    public void Claimed_days_are_ticked_and_dimmed_and_the_days_to_come_are_not()
    {
        // Two days claimed, so days one and two carry the mark and day three is today's.
        Keys.NextReward.Set(2);
        OpenMenuOn(new DateTime(2027, 3, 4));
        Assert.Equal(new[] { true, true, false, false, false, false, false }, Enumerable.Range(1, 7).Select(LooksClaimed));
        Click("Day3");
        // Read without reloading the menu: the claim has to refresh the marks on the open panel.
        Assert.Equal(new[] { true, true, true, false, false, false, false }, Enumerable.Range(1, 7).Select(LooksClaimed));
    }

    [Fact]
    public void Day_seven_ends_the_cycle_for_good_with_no_extra_offer()
    {
        // Six days claimed leaves day seven, code 15, as the last one.
        Keys.NextReward.Set(6);
        OpenMenuOn(new DateTime(2027, 3, 4));
        Assert.Equal(15, DailyReward.dailyRewardCode);
        Click("Day7");
        Assert.Equal(1, Keys.BasicShorts(15).Get());
        Assert.Equal(1, Keys.RewardsOver.Get());
        Assert.Equal(7, Keys.NextReward.Get());
        Assert.False(OnScreen("ExtraRewardPanel"));

        // Five days later a new reward would be due by date, so it is RewardsOver that must keep
        // the panel hidden.
        OpenMenuOn(new DateTime(2027, 3, 9));
        Assert.False(PanelShown);
        Assert.True(Logged("!!! Hiding Daily Reward Panel !!!"));
    }

    [Fact]
    public void After_day_six_there_is_no_extra_offer()
    {
        // Five days claimed makes day six today's. Day seven is still to come after it, yet it
        // isn't offered for a video.
        Keys.NextReward.Set(5);
        OpenMenuOn(new DateTime(2027, 3, 4));
        Click("Day6");
        Assert.Equal(6, Keys.NextReward.Get());
        Assert.False(OnScreen("ExtraRewardPanel"));
    }

    [Theory]
    [InlineData(2027, 1, 31, 2027, 1, 31, false)] // the same day
    [InlineData(2027, 1, 31, 2027, 2, 1, true)]   // a claim on the 31st, back on the 1st
    [InlineData(2027, 1, 30, 2027, 1, 31, true)]  // the day of the month alone hid this until 31 March
    [InlineData(2027, 1, 15, 2027, 1, 16, true)]
    [InlineData(2027, 1, 15, 2027, 2, 3, true)]   // weeks later, on a smaller day of the month
    [InlineData(2027, 1, 15, 2027, 3, 15, true)]
    [InlineData(2027, 12, 31, 2028, 1, 1, true)]  // over the new year
    public void A_claim_is_offered_again_from_the_next_day_however_the_months_fall(int y, int m, int d, int y2, int m2, int d2, bool shown)
    {
        OpenMenuOn(new DateTime(y, m, d));
        Click("Day1");
        OpenMenuOn(new DateTime(y2, m2, d2));
        Assert.Equal(shown, PanelShown);
        // Checked in both directions, which works because OpenMenuOn clears the log; the first
        // visit's line would otherwise still be found.
        Assert.Equal(shown, Logged("!!! Available Reward Today !!!"));
        // Missed days don't move the cycle: even weeks later it is day two that waits.
        if (shown) Assert.True(ButtonNamed("Day2").Interactable);
    }

    [Fact]
    public void A_claim_on_the_31st_still_writes_the_days_of_the_month()
    {
        OpenMenuOn(new DateTime(2027, 1, 31));
        Click("Day1");
        // The day after 31 January is stored as 1, smaller than the last claim's 31. The full date
        // beside it is what keeps the order across months.
        Assert.Equal(1, Keys.NextRewardDay.Get());
        Assert.Equal(31, Keys.LastRewardDay.Get());
        Assert.Equal("2027-02-01", Keys.NextRewardDate.Get());
    }

    [Fact]
    public void A_fight_won_before_the_first_claim_does_not_block_the_cycle()
    {
        // Shorts can be owned without a claim, so the cycle must take its position from NextReward
        // and not from what is unlocked.
        Keys.BasicShorts(9).Set(1); // a win unlocks these shorts
        OpenMenuOn(new DateTime(2027, 3, 4));
        Assert.True(PanelShown);
        Assert.Equal(9, DailyReward.dailyRewardCode);
        Click("Day1");
        Assert.Equal(1, Keys.NextReward.Get());
        OpenMenuOn(new DateTime(2027, 3, 5));
        Assert.Equal(10, DailyReward.dailyRewardCode);
    }

    [Fact]
    public void Todays_button_is_reached_with_the_keys()
    {
        OpenMenuOn(new DateTime(2027, 3, 4));
        UINavigation.Focus(ButtonNamed("Day1"));
        PressKey(Key.Enter);
        Assert.Equal(1, Keys.NextReward.Get());
        // The claim opens the offer, and focus must move there for a player without a mouse to go
        // on.
        Assert.Equal("WatchVideo", FocusedName);
    }

    /// <summary>
    /// Each case fills one device and leaves the other at None; the body presses the pad if a pad
    /// button is given and the key otherwise.
    /// </summary>
    [Theory]
    [InlineData(Key.Escape, PadButton.None)]
    [InlineData(Key.None, PadButton.FaceRight)]
    [InlineData(Key.None, PadButton.Select)]
    public void Back_on_the_video_only_leaves_the_video(Key key, PadButton pad)
    {
        OpenMenuOn(new DateTime(2027, 3, 4));
        Click("Day1");
        Click("WatchVideo");
        if (pad != PadButton.None) PressPad(pad);
        else PressKey(key);
        // Gives the press a few frames to reach the menu behind the video, where it would open the
        // exit window.
        host.Step(3);
        Assert.False(OnScreen("ExitWindow"));
        Assert.False(OnScreen("AdVideo"));
        Assert.True(Logged("The ad was skipped."));
        Assert.True(OnScreen("ExtraRewardPanel"));
        Assert.Equal(0, Keys.BasicShorts(10).Get());
    }

    [Fact]
    public void The_pads_B_at_the_end_of_the_video_collects_the_reward()
    {
        OpenMenuOn(new DateTime(2027, 3, 4));
        Click("Day1");
        Click("WatchVideo");
        Seconds(SimulatedAds.videoLength + 0.2f);
        // The same button skips a running video; once the length has passed it closes the video
        // and pays day two's shorts, code 10.
        PressPad(PadButton.FaceRight);
        host.Step(3);
        Assert.False(OnScreen("AdVideo"));
        Assert.False(OnScreen("ExitWindow"));
        Assert.Equal(1, Keys.BasicShorts(10).Get());
    }
}
