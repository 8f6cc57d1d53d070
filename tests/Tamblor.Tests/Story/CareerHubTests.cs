/*
 * Tests the career hub in two ways: NextStoryEvent.Choose is called directly with made-up records,
 * and the other tests set saved keys, load the "career" scene and read what the hub shows or has
 * written back. The hub works out its state while loading, so keys have to be set before Load, and
 * a changed key needs another Load to take effect. Keys and the fields of CareerState outlive a
 * scene load, and several tests load twice to check what carries over.
 */
namespace Tamblor.Tests.Story;

using CareerState = global::Tamblor.CareerMode.Career;
using Record = global::Tamblor.CareerMode.NextStoryEvent.Record;

/// <summary>The hub: where Next leads, the record, the training allowance and the belt congratulation.</summary>
[Collection("Game")]
public class CareerHubTests : StoryTest
{
    /// <summary>
    /// Neighbouring rows often differ in one number to show where a choice turns. With 5 fights, a
    /// second club night changes Osgar's theme 2 into the ladder; with 2 club nights, going from 7
    /// to 8 fights changes the championships into Osgar's theme 3. A theme of -1 means that this
    /// person has nothing to say.
    /// </summary>
    public static TheoryData<Record, string, int, int> NextEvents => new()
    {
        // fights, club nights, invited, championship, amateur belts, bare-knuckle fights, bar belts -> scene, club theme, trainer theme
        { new Record(0, 0, 0, 0, 0, 0, 0), "championships", -1, -1 },
        { new Record(0, 0, 0, 10, 0, 0, 0), "ladder", -1, -1 },
        { new Record(1, 0, 0, 10, 0, 0, 0), "osgar", 0, -1 },
        { new Record(1, 0, 0, 10, 0, 0, 0, ClubIsOpen: false), "ladder", -1, -1 },
        { new Record(5, 1, 1, 3, 0, 0, 0), "osgar", 2, -1 },
        { new Record(5, 2, 1, 3, 0, 0, 0), "ladder", -1, -1 },
        { new Record(7, 2, 1, 0, 0, 0, 0), "championships", -1, -1 },
        { new Record(8, 2, 1, 0, 0, 0, 0), "osgar", 3, -1 },
        { new Record(12, 3, 1, 0, 0, 0, 0), "osgar", 4, -1 },
        { new Record(4, 0, 0, 0, 1, 0, 0), "trainer", -1, 7 },
        { new Record(5, 1, 1, 0, 1, 0, 0), "trainer", -1, 7 },
        { new Record(5, 0, 1, 0, 1, 1, 0), "trainer", -1, 8 },
        { new Record(6, 0, 1, 11, 1, 1, 0), "ladder", -1, -1 },
        { new Record(9, 0, 1, 0, 1, 1, 1), "championships", -1, -1 },
    };

    [Theory]
    [MemberData(nameof(NextEvents))]
    public void Next_leads_to_the_next_story_event(Record record, string scene, int clubTheme, int trainerTheme)
    {
        var choice = NextStoryEvent.Choose(record);
        Assert.Equal((scene, clubTheme, trainerTheme), (choice.Scene, choice.OsgarTheme, choice.TrainerTheme));
    }

    /// <summary>
    /// Only sums that are too high are repaired. 2 wins and 2 losses in 3 fights become 3 and 0,
    /// and 4 knockouts with 3 wins become 3. In the last row 2 + 1 is less than 4 fights, and it is
    /// left alone.
    /// </summary>
    [Theory]
    [InlineData(3, 2, 2, 0, 3, 0, 0)] // more wins and losses than fights: all wins
    [InlineData(3, 0, 5, 0, 0, 3, 0)] // no win: all losses
    [InlineData(5, 3, 2, 4, 3, 2, 3)] // more knockouts than wins
    [InlineData(4, 2, 1, 1, 2, 1, 1)] // a record that adds up stays
    public void The_record_is_repaired_when_it_does_not_add_up(int fights, int wins, int losses, int kos, int wantWins, int wantLosses, int wantKos)
    {
        Keys.CareerTotalFights.Set(fights);
        Keys.CareerWins.Set(wins);
        Keys.CareerLosses.Set(losses);
        Keys.CareerKnockouts.Set(kos);
        Load("career");
        // The repaired numbers must be written back to the keys, not just shown in the header.
        Assert.Equal((wantWins, wantLosses, wantKos), (Keys.CareerWins.Get(), Keys.CareerLosses.Get(), Keys.CareerKnockouts.Get()));
        Assert.Equal("Total Fights: " + fights + "     Wins: " + wantWins + "     Wins by K.O.: " + wantKos + "     Losses: " + wantLosses, Hub.headerLabel.Text);
    }

    [Fact]
    public void A_new_profile_is_welcomed_and_Next_goes_to_the_map_and_with_the_amateur_championship_to_the_ladder()
    {
        Load("career");
        Assert.Equal("Welcome to the Boxing Gym!", Hub.headerLabel.Text);
        Assert.Equal("championships", Hub.nextSceneName);

        // The hub on screen keeps its old choice, so the scene is loaded again to take in the new
        // championship.
        ChampionshipSignUp.SetChampionship(10);
        Load("career");
        Assert.Equal("Train for your first fight!", Hub.headerLabel.Text);
        Assert.Equal("ladder", Hub.nextSceneName);
    }

    /// <summary>
    /// The limit is raised to 3 before loading. A count of 0 brings it back to 2, while a count of
    /// 2 leaves it at 3 and the badge shows the one session left, 3 - 2. An empty badge text means
    /// that the badge is not checked.
    /// </summary>
    [Theory]
    [InlineData(0, 2, "")]  // a fight has reset the count: the extra training is used up
    [InlineData(2, 3, "1")] // still in the same fight's training
    public void The_extra_training_lasts_until_the_count_is_reset(int count, int limit, string badge)
    {
        ChampionshipSignUp.SetChampionship(1);
        Keys.TrainingCount.Set(count);
        CareerState.trainingLimit = 3;
        Load("career");
        Assert.Equal(limit, CareerState.trainingLimit);
        if (badge.Length > 0) Assert.Equal(badge, Hub.trainingBadge.GetChild(0).GetComponent<Label>().Text);
    }

    [Fact]
    public void The_extra_training_offer_is_armed_once_per_fight()
    {
        ChampionshipSignUp.SetChampionship(1);
        // Two sessions use up the normal limit of 2, the state in which the extra one is taken.
        Keys.TrainingCount.Set(2);
        Load("career");
        Hub.ExtraTraining();
        Assert.Equal((3, 0), (CareerState.trainingLimit, CareerState.availableExtraTrainingVideos));
        Assert.Equal("Choose a workout to improve your skills!", Hub.headerLabel.Text);
        // With the third session used as well, a reload must not bring the offer back during the
        // same fight.
        Keys.TrainingCount.Set(3);
        Load("career");
        Assert.Equal(0, CareerState.availableExtraTrainingVideos);
        Assert.False(Hub.extraTrainingButton.ActiveSelf);
    }

    [Fact]
    public void The_training_panel_restores_the_header_it_covered()
    {
        ChampionshipSignUp.SetChampionship(1);
        Load("career");
        string header = Hub.headerLabel.Text;
        Click("TrainingButton");
        Assert.Equal("Your opponent is a Out-Boxer", Hub.headerLabel.Text);
        // Escape has to close only the panel; the last assertion checks that it does not also
        // leave the hub.
        PressKey(Key.Escape);
        Assert.Equal(header, Hub.headerLabel.Text);
        Assert.Equal("career", CurrentScene);
    }

    [Fact]
    public void A_repeated_belt_congratulation_keeps_the_championship_whose_belt_was_won()
    {
        ChampionshipSignUp.SetChampionship(2);
        Keys.PendingBeltCongratulations.Set(1);
        Load("career");
        // Loading moves the championship from current to last and clears the current one, along
        // with its step.
        Assert.Equal((2, 0, 0), (Keys.LastChampionship.Get(), Keys.CurrentChampionship.Get(), Keys.CurrentStep.Get()));
        Assert.True(Hub.championWindow.ActiveSelf);
        Assert.Equal("You won the Asia's Championship", Hub.championLabel.Text);
        Assert.True(Keys.FlagShorts(Nations.Asian[0]).Get() == 1);

        // The current championship is already 0 on this second load, so copying it again would
        // overwrite the 2 that names the belt; the pending flag is cleared only by the OK button.
        Load("career"); // the window was not closed: the congratulation comes again
        Assert.Equal(2, Keys.LastChampionship.Get());
        Click("ChampionOkButton");
        Assert.Equal(0, Keys.PendingBeltCongratulations.Get());
    }

    [Fact]
    public void Without_a_fighter_the_hub_opens_the_editor()
    {
        // The hub itself sends the player on while loading, so the test asks for "career" and ends
        // up in "myfighter".
        Keys.CreatedFirstFighter.Set(0);
        Load("career", 4);
        Assert.Equal("myfighter", CurrentScene);
    }
}
