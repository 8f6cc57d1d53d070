/*
 * Checks what the fight's display shows: health, damage and stamina bars, the comic word of a hit,
 * and the layout of the pause window. Tests set a fighter's values directly and then either call
 * the method that redraws the element or step the host for what is updated per frame. They read
 * the result from the positions, colours and active states of the interface objects.
 */
using System.Numerics;

namespace Tamblor.Tests.Fighting;

[Collection("Game")]
public sealed class MatchHudTests : MatchTest
{
    /// <summary>
    /// The bar moves 3.2 units for each point lost: at 60 health, 40 × 3.2 = 128, and at 0 it has
    /// moved 320.
    /// </summary>
    [Theory]
    [InlineData(100, 0)]
    [InlineData(60, 128)]
    [InlineData(0, 320)]
    public void A_health_bar_slides_out_of_its_frame_as_health_drops(float health, float x)
    {
        var match = LoadRunning();
        match.fighter[1].health = health;
        match.UpdateHealth(1);
        Assert.Equal(x, match.hud.healthBar[1].bar.AnchoredPosition.X, 2);
    }

    [Fact]
    public void The_damage_bar_trails_a_loss_and_jumps_to_a_gain()
    {
        var match = LoadRunning();
        Calm(match.fighter[1]);
        var bar = match.hud.healthBar[1];
        match.fighter[1].health = 60;
        match.UpdateHealth(1);
        host.Step();
        float trail = bar.damageBar.AnchoredPosition.X;
        // One step after the loss the damage bar has left 0 but is still far from its goal of 128,
        // which shows that it slides instead of jumping.
        Assert.InRange(trail, 0.1f, 10f);
        Seconds(20);
        Assert.Equal(128, bar.damageBar.AnchoredPosition.X, 0);
        match.fighter[1].health = 80;
        match.UpdateHealth(1);
        // Read without a step in between: 20 points lost times 3.2 is 64, so a gain moves the
        // damage bar inside UpdateHealth itself.
        Assert.Equal(64, bar.damageBar.AnchoredPosition.X, 2);
    }

    [Theory]
    [InlineData(24, true)]
    [InlineData(25, false)]
    public void A_health_bar_turns_red_below_a_quarter(float health, bool red)
    {
        var match = LoadRunning();
        match.fighter[0].health = health;
        match.UpdateHealth(0);
        Assert.Equal(red ? HudColors.red : HudColors.green, match.hud.healthBar[0].barImage.Color);
    }

    [Fact]
    public void The_stamina_bars_follow_the_fighters_every_frame()
    {
        var match = LoadRunning();
        Calm(match.fighter[1]);
        match.fighter[1].curStamina = 50;
        // Without this, recovery during the step could lift the stamina above 50 and shift the
        // bar.
        match.fighter[1].canRecoverStamina = false;
        host.Step();
        Assert.Equal(87.5f, match.hud.staminaBar[1].bar.AnchoredPosition.X, 0);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void Only_the_first_kind_of_hit_shows_a_comic_word(int type, bool shown)
    {
        var match = LoadRunning();
        match.ShowOnomatopoeia(match.fighter[1].Object.Position + new Vector3(0, 1.6f, 0), type, 1);
        var holder = match.hud.hitWord.Object.Parent;
        Assert.Equal(shown, holder.ActiveSelf);
        if (!shown) return;
        var rt = holder.GetComponent<RectTransform>();
        Assert.InRange(rt.Scale.X, 0.7f, 1.2f);
        Assert.InRange(rt.Scale.Y, 0.7f, 1.2f);
        Assert.InRange(rt.AnchoredPosition.X, 0, 1280);
        Assert.InRange(rt.AnchoredPosition.Y, 0, 720);
        Assert.True(match.hud.hitWord.Object.GetComponent<UIAnimation>().IsPlayingClip("hitMedium"));
    }

    [Fact]
    public void The_pause_window_ends_as_close_under_its_last_button_as_a_question_does()
    {
        var match = LoadRunning();
        match.Pause();
        match.QuitButton();
        host.Step();
        // The window's first child is taken as its frame; the margin is the frame's lower edge
        // minus the button's, in screen units.
        static float Margin(SceneObject window, string lastButton) =>
            window.GetChild(0).GetComponent<RectTransform>().ScreenRect.YMax
            - window.FindDeep(lastButton).GetComponent<RectTransform>().ScreenRect.YMax;
        Assert.Equal(Margin(match.hud.quitConfirmation, "YesButton"), Margin(match.hud.pausePanel, "QuitButton"), 1);
    }
}
