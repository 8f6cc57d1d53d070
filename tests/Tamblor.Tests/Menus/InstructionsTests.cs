/*
 * Checks the how-to-play page: its table of controls and its one button, whose caption and target
 * depend on the stored Tutorial key. Before the first fight the button starts the guided fight;
 * afterwards the page leads back. OpenInstructions loads the scene at once, so the key has to be
 * set before it is called.
 */
namespace Tamblor.Tests.Menus;

using FightMatch = global::Tamblor.Fighting.Match.Fight;

[Collection("Game")]
public sealed class InstructionsTests : MyFighterTest
{
    private void OpenInstructions()
    {
        SceneManager.LoadNow(InstructionsScene.Name);
        host.Step(2);
    }

    [Fact]
    public void The_page_names_every_action_for_keys_pad_and_mouse()
    {
        OpenInstructions();
        foreach (var row in InstructionsScene.Rows)
        {
            // An action name and its three devices; a device without a control for the action
            // still needs some text, as blank cells fail.
            Assert.Equal(4, row.Length);
            Assert.All(row, cell => Assert.False(string.IsNullOrWhiteSpace(cell)));
        }
        Assert.Contains(InstructionsScene.Rows, r => r[0] == "Jab" && r[1].Contains('J'));
        Assert.Equal("FIRST FIGHT", host.FindUI("ContinueButton").GetComponentInChildren<Label>().Text);
    }

    [Fact]
    public void Before_the_first_fight_its_button_starts_the_guided_fight()
    {
        Keys.Tutorial.Set(0);
        // A flag left from a club run, which the guided fight has to clear.
        FightMatch.isKOTC = true;
        OpenInstructions();
        Tap("ContinueButton");
        Seconds(0.6f);
        Assert.Equal(FightScene.Name, SceneName);
        host.Step(2);
        Assert.True(FightMatch.isTutorial);
        Assert.False(FightMatch.isKOTC);
    }

    [Fact]
    public void The_back_key_goes_to_the_trainer_or_the_nearest_scene_there_is_and_says_which_was_missing()
    {
        Keys.Tutorial.Set(1);
        OpenInstructions();
        Assert.Equal("BACK", host.FindUI("ContinueButton").GetComponentInChildren<Label>().Text);
        PressKey(Key.Escape);
        Seconds(0.6f);
        // Follows the registered scenes, so the test holds with or without a trainer scene.
        string expected = SceneManager.IsRegistered("trainer") ? "trainer" : "menu";
        Assert.Equal(expected, SceneName);
        if (expected != "trainer") Assert.True(Logged("No scene named trainer: opening " + expected + " instead"));
    }
}
