namespace Tamblor.Tests.Menus;

/// <summary>A whole evening as a player has it: the menu, a quick fight, back to the menu, and out, with one kind of input at a time.</summary>
[Collection("Game")]
public class JourneyTests : MenuTest
{
    public enum Device { Keys, Pad, Mouse }

    private void Press(Device device, string button)
    {
        if (device == Device.Mouse)
        {
            Click(button);
            return;
        }
        // Move the focus onto the button with Tab (keys) or the d-pad, then press it.
        for (int i = 0; i < 40 && FocusedName != button; i++)
        {
            if (device == Device.Keys) PressKey(Key.Tab);
            else PressPad(UINavigation.Focused == null ? PadButton.DpadDown : NextPadDirection(button));
        }
        Assert.Equal(button, FocusedName);
        if (device == Device.Keys) PressKey(Key.Enter);
        else PressPad(PadButton.FaceDown);
    }

    /// <summary>The d-pad direction from the focused control toward the wanted one.</summary>
    private static PadButton NextPadDirection(string button)
    {
        var from = UINavigation.Focused.RectTransform.Rect.Center;
        var to = UI.Find(button).GetComponent<RectTransform>().Rect.Center;
        var d = to - from;
        return MathF.Abs(d.X) > MathF.Abs(d.Y) ? (d.X > 0 ? PadButton.DpadRight : PadButton.DpadLeft) : (d.Y > 0 ? PadButton.DpadDown : PadButton.DpadUp);
    }

    [Theory]
    [InlineData(Device.Keys)]
    [InlineData(Device.Pad)]
    [InlineData(Device.Mouse)]
    public void Menu_to_a_quick_fight_and_back_to_the_menu_then_exit(Device device)
    {
        Tamblor.Data.Keys.Tutorial.Set(1);
        Tamblor.Data.Keys.Panel("quickFightInfo").Set(1);
        LoadMenu();
        Seconds(1f);
        Press(device, "QuickFight");
        Assert.True(RunUntilScene("quickfight", 2f));
        host.Step(2);
        Press(device, "StartButton");
        Assert.True(RunUntilScene("fight", 2f));
        host.Step(2);

        var match = global::Tamblor.Fighting.Match.Fight.manager;
        if (match.showingIntro) match.SkipButton();
        Assert.True(host.StepUntil(() => match.round == 1 && !match.isCountingDown, 900), "the first round never started");
        var opponent = match.fighter[1];
        opponent.roundFalls = 2;
        opponent.health = 0;
        opponent.Fall(PunchType.jab);
        Assert.True(host.StepUntil(() => UI.Find("ExitButton") != null, 60 * 20), "no way out after the fight");
        Seconds(0.5f);
        Press(device, "ExitButton");
        Assert.True(RunUntilScene("menu", 3f));
        host.Step(2);

        if (device == Device.Mouse) Click("Exit");
        else if (device == Device.Keys) PressKey(Key.Escape);
        else PressPad(PadButton.FaceRight);
        Press(device, "Button0"); // YES
        Assert.True(Application.QuitRequested);
        Assert.False(LoggedMissingScene());
    }
}
