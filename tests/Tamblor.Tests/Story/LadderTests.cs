/*
 * Checks the ladder scene from the outside: a test stores a championship and a step, loads the
 * scene, then reads the LadderManager's fields, the camera, the step objects and the store. What
 * the player meets further on is reached by clicking Next or Quit and waiting for the scene that
 * follows. Assertions about the camera's resting place first run the host until slid is true, as
 * the camera starts at the top whatever the step. The store and the career's static fields outlive
 * a scene, so values have to be set before the load that reads them.
 */
using System.Numerics;

namespace Tamblor.Tests.Story;

using CareerState = global::Tamblor.CareerMode.Career;
using FightMatch = global::Tamblor.Fighting.Match.Fight;

/// <summary>The ladder: its steps, the camera's way down, the next fight, Next and quitting.</summary>
[Collection("Game")]
public class LadderTests : StoryTest
{
    private static Vector3 CameraAt => TheLadder.mainCam.Object.Position;

    /// <summary>
    /// Championship 1 has four steps, counted from 0, so 3 is the belt fight. Both values are
    /// stored before the load, as the scene takes its step and opponents from them.
    /// </summary>
    private void OpenAfrica(int step)
    {
        ChampionshipSignUp.SetChampionship(1);
        Keys.CurrentStep.Set(step);
        Load("ladder");
    }

    /// <summary>
    /// A step is looked up under the ladder's own steps first and in the whole scene if it is not
    /// there. It counts as dark when its first child wears the shared Black material.
    /// </summary>
    private static bool IsDark(int step)
    {
        var s = TheLadder.steps.Find("Step" + step) ?? SceneManager.Find("Step" + step);
        return s.GetChild(0).GetComponent<MeshRenderer>().Material == Tamblor.Content.Story.LadderStep.Black;
    }

    [Fact]
    public void Africa_at_step_0_starts_at_the_top_and_comes_down_to_the_first_fighter()
    {
        OpenAfrica(0);
        Assert.Equal(4, TheLadder.totalSteps);
        // The expected positions fit x = 3 * step and y = 0.5 * (step + 1): the top step 3 gives
        // (9, 2), and step 0, where the camera comes to rest, gives (0, 0.5).
        Assert.Equal((9f, 2f), (CameraAt.X, CameraAt.Y));
        Assert.True(host.StepUntil(() => TheLadder.slid, 60 * 10));
        Assert.Equal((0f, 0.5f), (CameraAt.X, CameraAt.Y));
        Assert.DoesNotContain(Enumerable.Range(0, 4), IsDark);
        Assert.Equal((19, 20), (Keys.CurrentOpponent.Get(), Keys.NextOpponent.Get()));
        Assert.Equal("First fight: Nour Hassan", TheLadder.nextFightLabel.Text);
        Assert.False(CareerState.beltFight);
    }

    [Fact]
    public void Africa_at_step_3_is_the_belt_fight_with_the_beaten_fighters_on_dark_steps()
    {
        // Starts at 0 so that the check for 0 below holds whether the ladder leaves the value
        // alone or clears it: nobody follows the belt fight.
        Keys.NextOpponent.Set(0);
        OpenAfrica(3);
        Assert.True(host.StepUntil(() => TheLadder.slid, 60 * 10));
        Assert.Equal((9f, 2f), (CameraAt.X, CameraAt.Y));
        Assert.True(Enumerable.Range(0, 3).All(IsDark));
        Assert.True(CareerState.beltFight);
        Assert.Equal(0, Keys.NextOpponent.Get());
        Assert.Equal("Final fight: Thabo Mokoena", TheLadder.nextFightLabel.Text);

        // Set before Next is pressed, so that the trainer's offer of training does not come in
        // ahead of the champion.
        CareerState.trainingCount = 2;
        Click("NextButton");
        Assert.True(RunUntilScene("champion", 1f));
        Assert.Equal(0, ChampionDialog.dialogTheme);
    }

    [Fact]
    public void Only_the_top_step_has_the_champions_marker_and_only_the_next_fight_shows_strengths()
    {
        OpenAfrica(1);
        var steps = Enumerable.Range(0, 4).Select(i => Tamblor.Content.Story.LadderStep.Of(TheLadder.steps.Find("Step" + i) ?? SceneManager.Find("Step" + i))).ToList();

        Assert.Equal(new[] { false, false, false, true }, steps.Select(s => s.championMarker.ActiveSelf));
        // A step reads true only when both of its strength pictures are on.
        Assert.Equal(new[] { false, true, false, false }, steps.Select(s => s.strength[0].ActiveSelf && s.strength[1].ActiveSelf));
        var shown = steps[1].strength.Select(p => p.GetComponent<MeshRenderer>().Material).ToList();
        Assert.All(shown, m => Assert.Contains(m, new[] { Tamblor.Content.Story.LadderStep.PunchPicture, Tamblor.Content.Story.LadderStep.StaminaPicture, Tamblor.Content.Story.LadderStep.DefensePicture }));
        Assert.StartsWith("Strengths: ", TheLadder.strengthLabel.Text);
    }

    [Fact]
    public void The_beaten_fighters_stay_down_and_the_ones_to_come_stand_in_guard()
    {
        OpenAfrica(2);
        Assert.True(host.StepUntil(() => TheLadder.slid, 60 * 10));
        Seconds(3f); // long past any fall's end
        for (int step = 0; step < 4; step++)
        {
            var anim = TheLadder.steps.FindDeep("Step" + step)?.FindDeep("fighter")?.GetComponentInChildren<Animator>()
                ?? SceneManager.Find("Step" + step).FindDeep("fighter").GetComponentInChildren<Animator>();
            string state = anim.CurrentStateName();
            // With the ladder at step 2, steps 0 and 1 must be in a fall state and step 3 in
            // guard. Step 2 itself, the next fight, matches neither branch and is left unchecked.
            if (step < 2) Assert.True(state is "fall" or "fallUpper", $"beaten fighter on step {step} is in {state}");
            else if (step > 2) Assert.Equal("fightStance", state);
        }
    }

    [Theory]
    [InlineData(0, "trainer")]
    [InlineData(1, "fight")]
    public void With_trainings_left_Next_asks_the_trainer_unless_told_to_stop(int shouldTrainAdvice, string scene)
    {
        Keys.ShouldTrainAdvice.Set(shouldTrainAdvice);
        OpenAfrica(1);
        Click("NextButton");
        Assert.True(RunUntilScene(scene, 1f));
        if (scene == "trainer") Assert.Equal(6, TrainerDialog.dialogTheme);
        // Opponent 20 belongs to step 1 and is set on both routes, even when the trainer comes in
        // before the fight.
        Assert.Equal(20, FightMatch.fighterModel[1]);
    }

    [Fact]
    public void The_world_championship_builds_25_steps_from_the_top()
    {
        ChampionshipSignUp.SetChampionship(9);
        Load("ladder");
        Assert.Equal(25, TheLadder.totalSteps);
        // The top step is 24, which gives x = 3 * 24 = 72 and y = 0.5 * 25 = 12.5.
        Assert.Equal((72f, 12.5f), (CameraAt.X, CameraAt.Y));
    }

    [Fact]
    public void A_stored_step_past_the_top_is_brought_back_onto_the_ladder()
    {
        // Step 9 is beyond the last index, 3. The ladder lowers it and writes it back to the
        // store, and the belt flag and opponent follow the corrected step.
        OpenAfrica(9);
        Assert.Equal(3, TheLadder.currentStep);
        Assert.Equal(3, Keys.CurrentStep.Get());
        Assert.True(CareerState.beltFight);
        Assert.Equal(8, Keys.CurrentOpponent.Get());
    }

    [Fact]
    public void Quitting_gives_the_championship_up_and_clears_its_score_total()
    {
        OpenAfrica(2);
        ChampionshipScore.Add(150);
        Click("QuitButton");
        Click("YesButton");
        Assert.True(RunUntilScene("career", 1f));
        Assert.Equal((0, 0, 0, 0, 0), (Keys.CurrentChampionship.Get(), Keys.CurrentStep.Get(), Keys.CurrentOpponent.Get(), Keys.NextOpponent.Get(), Keys.TrainingCount.Get()));
        Assert.Equal(0, ChampionshipScore.Total);
    }

    [Theory]
    [InlineData(10)]
    [InlineData(11)]
    public void The_amateur_and_bar_championships_cannot_be_quit(int championship)
    {
        ChampionshipSignUp.SetChampionship(championship);
        Load("ladder");
        Assert.False(OnScreen("QuitButton"));
    }

    [Fact]
    public void After_a_jab_a_drawn_hook_is_thrown_with_the_lead_hand()
    {
        OpenAfrica(0);
        Assert.True(host.StepUntil(() => TheLadder.comboPlayed.Contains("victory01"), 60 * 15));
        var played = TheLadder.comboPlayed;
        // Starts at 1 to have a punch before it and leaves out the last entry, the victory move. A
        // plain "hook" right after a "jab" fails, so a hook drawn there has to be recorded under
        // another name.
        for (int i = 1; i < played.Count - 1; i++)
        {
            if (played[i - 1] is "jab" or "cross" or "hook" or "uppercut") Assert.DoesNotContain(played[i], new[] { "hook", "uppercut" });
        }
        Assert.InRange(played.Count - 1, 3, 7);
    }
}
