/*
 * Drives the trainer's, champion's and creator's conversations and checks what they leave behind.
 * A test sets the dialog theme, and where needed the championship and opponent, before loading the
 * scene, because the opening line and answers depend on them. Answer then picks a reply by its
 * text, and the results are read from the store's Keys and the static fields of the career, the
 * fight and the dialogs. Those statics carry over between loads, which several tests use by
 * loading the same scene again with one condition changed.
 */
namespace Tamblor.Tests.Story;

using CareerState = global::Tamblor.CareerMode.Career;
using FightMatch = global::Tamblor.Fighting.Match.Fight;

/// <summary>What the scripts do to the store, the career and the next fight.</summary>
[Collection("Game")]
public class ScriptTests : StoryTest
{
    [Fact]
    public void A_sign_up_is_counted_once_at_the_node_that_signs_up_and_ending_a_championship_is_not_counted()
    {
        ChampionshipScore.Add(90);
        TrainerDialog.dialogTheme = 1;
        Load("trainer");
        Answer("Great! Tell me more!");
        Assert.Equal(0, Keys.ChampionshipsCompeted.Get());
        Answer("Cool, I think I can do that!");
        // Escape takes the conversation back, so the signing node is reached a second time. The
        // count must still be 1 afterwards, and the 90 points added at the start must be gone.
        PressKey(Key.Escape);
        Answer("Great! Tell me more!");
        Answer("Cool, I think I can do that!");
        Assert.Equal((1, 10, 3, 0), (Keys.ChampionshipsCompeted.Get(), Keys.CurrentChampionship.Get(), Keys.CurrentOpponent.Get(), ChampionshipScore.Total));

        // Championship 0 means none: setting it ends the current one and leaves the count at 1.
        ChampionshipSignUp.SetChampionship(0);
        Assert.Equal((1, 0), (Keys.ChampionshipsCompeted.Get(), Keys.CurrentChampionship.Get()));
    }

    [Fact]
    public void The_bare_knuckle_event_never_draws_the_trainer_as_the_opponent()
    {
        var drawn = new HashSet<int>();
        // Each seed gives a repeatable draw, and the set gathers the different opponents met over
        // 400 of them.
        for (int seed = 0; seed < 400; seed++)
        {
            Rand.Seed(seed);
            TrainerDialog.SetBareKnuckles();
            drawn.Add(FightMatch.fighterModel[1]);
        }
        Assert.DoesNotContain(FighterRoster.Trainer, drawn);
        Assert.All(drawn, n => Assert.InRange(n, 3, 19));
        Assert.Equal((true, false, 2), (FightMatch.isBareKnuckles, FightMatch.isChampionship, FightMatch.scenario));
    }

    [Fact]
    public void A_lost_amateur_fight_keeps_the_player_in_the_amateur_championship_and_another_loss_ends_its_championship()
    {
        ChampionshipSignUp.SetChampionship(10);
        Keys.CurrentStep.Set(1);
        // The career holds the championship in a field of its own beside the stored key, and the
        // second half checks that both become 0.
        CareerState.currentChampionship = 10;
        TrainerDialog.dialogTheme = 5;
        Load("trainer");
        Assert.Equal((10, 1), (Keys.CurrentChampionship.Get(), Keys.CurrentStep.Get()));

        ChampionshipSignUp.SetChampionship(3);
        ChampionshipScore.Add(40);
        // The theme is not set again; only the championship differs. Losing in 3 ends it and
        // clears the 40 points, while losing in 10 kept both championship and step.
        Load("trainer");
        Assert.Equal((0, 0, 0), (Keys.CurrentChampionship.Get(), CareerState.currentChampionship, ChampionshipScore.Total));
    }

    [Fact]
    public void Without_a_known_opponent_the_trainer_advises_without_naming_the_player()
    {
        Keys.Name.Set("Rocky");
        TrainerDialog.dialogTheme = 3;
        Load("trainer");
        Assert.DoesNotContain("Rocky", Conversation.NPCMessage.Text);
        Assert.StartsWith("I suggest training", Conversation.NPCMessage.Text);
    }

    [Fact]
    public void Against_a_slugger_with_no_training_done_the_trainer_suggests_the_heavy_bag()
    {
        ChampionshipSignUp.SetChampionship(3);
        Keys.CurrentOpponent.Set(2); // a slugger
        CareerState.currentChampionship = 3;
        TrainerDialog.dialogTheme = 3;
        Load("trainer");
        Assert.Equal("Your opponent Bohdan Kovalenko has powerful punches. I suggest training Heavy Bag.", Conversation.NPCMessage.Text);
        // The training already suggested is not offered again as an alternative answer.
        Assert.DoesNotContain("What if I train Heavy Bag?", ShownAnswers());
        Answer("OK, let's do it!");
        Next("heavybag");
    }

    [Fact]
    public void Stop_annoying_me_sends_the_player_to_the_fight_and_the_trainer_stops_offering_to_skip()
    {
        ChampionshipSignUp.SetChampionship(1);
        TrainerDialog.dialogTheme = 6;
        Load("trainer");
        Answer("No, I don't need training!");
        Answer("Stop annoying me!");
        Assert.Equal(1, Keys.ShouldTrainAdvice.Get());
        Assert.Equal("fight", Conversation.nextSceneName);

        // The advice scene is opened afresh, where the stored 1 takes the skipping answer off the
        // list.
        TrainerDialog.dialogTheme = 3;
        Load("trainer");
        Assert.DoesNotContain("I won't train, that fight is gonna be easy!", ShownAnswers());
    }

    [Fact]
    public void The_dethroned_champion_offers_a_non_title_rematch_once_a_run_never_for_the_amateur_belt()
    {
        ChampionshipSignUp.SetChampionship(11);
        Keys.CurrentOpponent.Set(23);
        // Both title flags start true, so finding them false after the answers shows that the
        // rematch cleared them.
        CareerState.beltFight = true;
        FightMatch.isChampionship = true;
        ChampionDialog.dialogTheme = 2;
        Load("champion");
        // The load itself turned theme 2 into 3, the rematch offer. It stays 2 once hadRevenge is
        // set, and also in championship 10 with hadRevenge cleared again.
        Assert.Equal(3, ChampionDialog.dialogTheme);
        Answer("Yeah!");
        Answer("We'll see...");
        Assert.True(ChampionDialog.hadRevenge);
        Assert.Equal((false, false, true, 23, 4), (CareerState.beltFight, FightMatch.isChampionship, FightMatch.isBareKnuckles, FightMatch.fighterModel[1], FightMatch.scenario));

        ChampionDialog.dialogTheme = 2;
        Load("champion");
        Assert.Equal(2, ChampionDialog.dialogTheme);

        ChampionDialog.hadRevenge = false;
        ChampionshipSignUp.SetChampionship(10);
        Load("champion");
        Assert.Equal(2, ChampionDialog.dialogTheme);
    }

    [Fact]
    public void The_creator_opens_the_game_s_page_in_the_browser_without_a_shell()
    {
        Quillon.dialogTheme = 0;
        Load("quillon");
        // Filled by the pageStarter delegate below, which records the start request and reports
        // success, so no browser opens during the test.
        System.Diagnostics.ProcessStartInfo started = null;
        ((Quillon)Conversation).pageStarter = info => { started = info; return true; };
        Answer("Yes, it's great!");
        Assert.DoesNotContain("Play Store", Conversation.NPCMessage.Text);
        Answer("Yes, sure!");
        Assert.Equal("xdg-open", started.FileName);
        Assert.False(started.UseShellExecute);
        // The page is passed as one separate argument, with no shell in between to interpret it.
        Assert.Equal(new[] { Quillon.GamePage }, started.ArgumentList);
        Assert.Contains(Quillon.GamePage, Conversation.NPCMessage.Text);
        Assert.Equal((1, 0), (Keys.AskedForReview.Get(), Keys.ReviewReminder.Get()));
        Next("career");
    }
}
