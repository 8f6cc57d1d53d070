namespace Tamblor.Tests.Story;

using FightMatch = global::Tamblor.Fighting.Match.Fight;

/// <summary>
/// A whole story from a fresh store, pressing what a player presses: the trainer's introduction and
/// the tutorial, the amateur ladder and its belt, the bare-knuckle trip, the bar championship and the
/// dethroned champion's rematch, with the hub's next event and the records checked at every step.
/// </summary>
[Collection("Game")]
public class StoryRunTests : StoryTest
{
    private int fights, bareKnuckleFights;

    public StoryRunTests()
    {
        // The club host's nights are the club's own story; this run is the trainer's and the champions'.
        Keys.ClubInvite.Set(1);
    }

    /// <summary>Waits for the round, knocks the opponent out (the fight's own end of a fight) and presses Continue.</summary>
    private void WinTheFight()
    {
        Assert.True(RunUntilScene("fight", 3f));
        host.Step(2);
        var match = FightMatch.manager;
        for (int frame = 0; frame < 60 * 20 && !(match.round == 1 && !match.isCountingDown); frame++)
        {
            if (match.showingIntro) match.SkipButton();
            // The rules of a first bare-knuckle fight wait for their OK.
            var rules = global::Tamblor.Fighting.KingOfTheClub.RulesWindows.Open(match);
            if (rules != null && rules.ActiveInHierarchy) PressKey(Key.Enter);
            host.Step();
        }
        Assert.True(match.round == 1 && !match.isCountingDown, "the first round never started (round " + match.round + ")");
        var opponent = match.fighter[1];
        opponent.roundFalls = 2;
        opponent.health = 0;
        opponent.Fall(PunchType.jab);
        Assert.True(host.StepUntil(() => UI.Find("ExitButton") != null, 60 * 30), "no way out after the fight");
        Seconds(0.5f);
        Click("ExitButton");
        Assert.True(host.StepUntil(() => CurrentScene != "fight", 60 * 5), "Continue left the player in the fight");
        host.Step(2);
    }

    /// <summary>The trainer's word after a won fight, and the creator's question the first time he drops by.</summary>
    private void AfterTheWin()
    {
        Assert.Equal("trainer", CurrentScene);
        Assert.Equal(4, TrainerDialog.dialogTheme);
        if (Conversation.nextSceneName == "quillon")
        {
            Next("quillon");
            Answer("No");
            Answer("No");
            Assert.Equal(1, Keys.AskedForReview.Get());
        }
        Next("career");
    }

    private void HubNext(string scene)
    {
        Assert.Equal(scene, Hub.nextSceneName);
        Click("NextButton");
        Assert.True(RunUntilScene(scene, 2f), "the hub's Next did not open " + scene);
        host.Step(2);
    }

    private void AssertRecord(int championshipFights, int step)
    {
        Assert.Equal((championshipFights, championshipFights, 0), (Keys.CareerTotalFights.Get(), Keys.CareerWins.Get(), Keys.CareerLosses.Get()));
        Assert.Equal(step, Keys.CurrentStep.Get());
        Assert.Equal("Total Fights: " + championshipFights + "     Wins: " + championshipFights + "     Wins by K.O.: " + championshipFights + "     Losses: 0",
            Hub.headerLabel.Text);
    }

    /// <summary>Every fight of a ladder from the hub, the last through the champion's challenge.</summary>
    private void ClimbTheLadder(int championship, int steps, bool firstLadder)
    {
        for (int step = 0; step < steps; step++)
        {
            HubNext("ladder");
            Assert.Equal(championship, TheLadder.currentChampionship);
            Assert.Equal(step, TheLadder.currentStep);
            Click("NextButton");
            if (firstLadder && step == 0)
            {
                // With both trainings left the trainer asks first; the player sends him away for good.
                Assert.True(RunUntilScene("trainer", 1f));
                host.Step(2);
                Assert.Equal(6, TrainerDialog.dialogTheme);
                Answer("No, I don't need training!");
                Answer("Stop annoying me!");
                Next("fight");
            }
            bool belt = step == steps - 1;
            if (belt)
            {
                Assert.True(RunUntilScene("champion", 1f));
                host.Step(2);
                Next("fight");
            }
            WinTheFight();
            fights++;
            if (belt) return;
            AfterTheWin();
            AssertRecord(fights, step + 1);
        }
    }

    [Fact]
    public void The_story_from_the_first_word_to_the_bar_rematch()
    {
        LoadMenu();
        Seconds(1f);
        Click("StoryMode");
        Assert.True(RunUntilScene("trainer", 3f));
        host.Step(2);

        // The introduction and the tutorial against the trainer.
        Assert.Equal(0, TrainerDialog.dialogTheme);
        Answer("Yeah!");
        Answer("Let's do it!");
        Answer("Cool!");
        Assert.Equal(FighterRoster.Trainer, FightMatch.fighterModel[1]);
        Next("fight");
        var tutorial = FightMatch.manager;
        Assert.True(FightMatch.isTutorial);
        tutorial.CloseStaminaTutorial();
        Assert.True(RunUntilScene("trainer", 5f), "the tutorial did not hand over to the trainer");
        host.Step(2);

        // The sign-up for the amateur championship.
        Assert.Equal(1, TrainerDialog.dialogTheme);
        Answer("Great! Tell me more!");
        Answer("Cool, I think I can do that!");
        Next("career");
        Assert.Equal("Train for your first fight!", Hub.headerLabel.Text);
        Assert.Equal((10, 0), (Keys.CurrentChampionship.Get(), Keys.CareerTotalFights.Get()));

        // The amateur ladder and its belt.
        ClimbTheLadder(10, 4, firstLadder: true);
        Assert.Equal("champion", CurrentScene);
        Assert.Equal(2, ChampionDialog.dialogTheme); // no rematch for the amateur belt
        Next("career");
        Assert.True(Hub.championWindow.ActiveSelf);
        Assert.Equal("You won the Amateur's Championship", Hub.championLabel.Text);
        Assert.Equal((1, 10, 0, 4), (Keys.ChampionshipBelts(10).Get(), Keys.LastChampionship.Get(), Keys.CurrentChampionship.Get(), Keys.CareerWins.Get()));
        Click("ChampionOkButton");
        Assert.Equal(0, Keys.PendingBeltCongratulations.Get());

        // The bare-knuckle trip.
        HubNext("trainer");
        Assert.Equal(7, TrainerDialog.dialogTheme);
        Answer("Yey!");
        Answer("Sounds great!");
        Next("fight");
        Assert.True(FightMatch.isBareKnuckles);
        Assert.NotEqual(FighterRoster.Trainer, FightMatch.fighterModel[1]);
        WinTheFight();
        bareKnuckleFights++;
        AfterTheWin();
        Assert.Equal((bareKnuckleFights, fights), (Keys.CareerTotalBareKnucklesFights.Get(), Keys.CareerTotalFights.Get()));

        // The sports-bar championship.
        HubNext("trainer");
        Assert.Equal(8, TrainerDialog.dialogTheme);
        Answer("Yeah!");
        Answer("OK, let's roll!");
        Next("career");
        Assert.Equal(11, Keys.CurrentChampionship.Get());
        Assert.Equal("ladder", Hub.nextSceneName);
        ClimbTheLadder(11, 5, firstLadder: false);

        // The bar champion wants the belt back without gloves: a fight outside the championship.
        Assert.Equal("champion", CurrentScene);
        Assert.Equal(3, ChampionDialog.dialogTheme);
        Answer("Yeah!");
        Answer("We'll see...");
        Next("fight");
        Assert.False(FightMatch.isChampionship);
        WinTheFight();
        bareKnuckleFights++;
        AfterTheWin();
        Assert.Equal((1, fights, fights, bareKnuckleFights), (Keys.ChampionshipBelts(11).Get(), Keys.CareerTotalFights.Get(), Keys.CareerWins.Get(), Keys.CareerTotalBareKnucklesFights.Get()));
        Assert.Equal((11, 0), (Keys.LastChampionship.Get(), Keys.CurrentChampionship.Get()));
        Assert.True(Hub.championWindow.ActiveSelf);
        Assert.Equal("championships", Hub.nextSceneName);
    }
}
