/*
 * Compares the two punch modes through the keys of fighter 0. In the hold mode a punch key charges
 * while it is down and throws on release; in the tap mode it throws on the press, and a separate
 * charge key starts and drops the charge. The mode is read from Keys.PunchMode, which tests set
 * before loading or change during the fight; tests that leave it alone rely on the hold mode being
 * the default. Close is for tests that need the opponent within reach, while the others look only
 * at flags and counters.
 */
using System.Numerics;

namespace Tamblor.Tests.Fighting;

/// <summary>The tap punch mode, played through the real fight with the keys a player presses.</summary>
[Collection("Game")]
public sealed class MatchPunchModeTests : MatchTest
{
    private Tamblor.Fighting.Match.Fight Close()
    {
        var match = LoadRunning();
        Calm(match.fighter[1]);
        // One unit along x from the player is near enough for a jab to land, which the damage test
        // depends on.
        FightersRing.Put(match.fighter[1], match.fighter[0].curPosition + new Vector3(1, 0, 0));
        return match;
    }

    [Theory]
    [InlineData(PunchMode.Hold, 0, true)]
    [InlineData(PunchMode.Tap, 1, false)]
    public void A_punch_key_still_held_charges_in_the_hold_mode_and_has_already_thrown_in_the_tap_mode(int mode, int crosses, bool charging)
    {
        Keys.PunchMode.Set(mode);
        var match = LoadRunning();
        Calm(match.fighter[1]);

        host.Hold(Key.L);
        // After three steps the hold row has 0 crosses and a charge, the tap row 1 cross and none.
        // The release adds 1 in the first case and 0 in the second, so both end at 1.
        host.Step(3);

        Assert.Equal(crosses, match.fighter[0].crosses);
        Assert.Equal(charging, match.fighter[0].canIncreaseForce);
        host.Release(Key.L);
        host.Step(2);
        Assert.Equal(1, match.fighter[0].crosses); // the release throws only what was not thrown yet
    }

    [Fact]
    public void In_the_tap_mode_the_charge_key_charges_by_itself_and_the_next_tap_lands_harder()
    {
        Keys.PunchMode.Set(PunchMode.Tap);
        var match = Close();
        var me = match.fighter[0];
        var foe = match.fighter[1];

        PressKey(Key.J);
        Seconds(0.6f);
        float plain = 100f - foe.health;
        Assert.True(plain > 0f, "the plain jab did not land");

        PressKey(Key.LeftShift); // pressed and let go: no holding
        Seconds(1f);
        Assert.True(me.canIncreaseForce);
        Assert.False(me.canMove);
        // The bar fills with time, and the key press itself takes some frames, so a range is
        // checked instead of one exact value.
        Assert.InRange(me.extraPunchForceBar.FillAmount, 0.36f, 0.46f);

        // Health is read again because the plain jab has already lowered it.
        float before = foe.health;
        PressKey(Key.J);
        Seconds(0.6f);
        float charged = before - foe.health;

        Assert.Equal(2, me.jabs);
        // The charged jab must cost over 2 points more: if the plain one took 5, this one has to
        // take more than 7.
        Assert.True(charged > plain + 2f, $"charged {charged} against plain {plain}");
        Assert.False(me.canIncreaseForce); // the landing ends the charge
        Assert.True(me.canMove);
    }

    [Fact]
    public void A_second_press_of_the_charge_key_lets_the_charge_go()
    {
        Keys.PunchMode.Set(PunchMode.Tap);
        var match = LoadRunning();
        Calm(match.fighter[1]);
        var me = match.fighter[0];

        PressKey(Key.LeftShift);
        Seconds(0.5f);
        Assert.True(me.canIncreaseForce);
        PressKey(Key.LeftShift);

        Assert.False(me.canIncreaseForce);
        Assert.True(me.canMove);
        Assert.Equal(0f, me.extraPunchForce);
    }

    [Fact]
    public void The_charge_key_does_nothing_in_the_hold_mode()
    {
        // No mode is set, so this runs in the default hold mode.
        var match = LoadRunning();
        Calm(match.fighter[1]);
        PressKey(Key.LeftShift);
        Seconds(0.5f);
        Assert.False(match.fighter[0].canIncreaseForce);
    }

    [Fact]
    public void The_charge_button_is_on_screen_in_the_tap_mode_only_and_a_click_on_it_charges()
    {
        var match = LoadRunning();
        Calm(match.fighter[1]);
        // The button exists in both modes and is only switched on or off, so it can appear during
        // a running fight.
        var charge = match.punchButtons[0].chargeButton;
        Assert.NotNull(charge);
        Assert.False(charge.ActiveSelf);

        Keys.PunchMode.Set(PunchMode.Tap); // changed while the fight runs
        host.Step();
        Assert.True(charge.ActiveInHierarchy);
        Assert.Equal("SHIFT", charge.FindDeep("Icon").GetComponent<Label>().Text);
        Press(charge);
        Assert.True(match.fighter[0].canIncreaseForce);
    }

    [Fact]
    public void A_rebound_charge_control_charges_from_its_new_key()
    {
        try
        {
            Keys.PunchMode.Set(PunchMode.Tap);
            FightInputs.Actions.Rebind(FightInputs.Charge, Key.B);
            var match = LoadRunning();
            Calm(match.fighter[1]);
            PressKey(Key.LeftShift);
            Assert.False(match.fighter[0].canIncreaseForce);
            PressKey(Key.B);
            Assert.True(match.fighter[0].canIncreaseForce);
        }
        finally
        {
            // Bindings are static, so they are restored even when an assertion fails; otherwise
            // later tests would charge with B.
            FightInputs.ResetStatics();
        }
    }

    [Fact]
    public void The_autopilot_charges_with_the_charge_key_in_the_tap_mode_and_throws_after()
    {
        Keys.PunchMode.Set(PunchMode.Tap);
        FightScene.autoplay = true;
        var match = Close();
        var pilot = match.Object.GetComponent<Autopilot>();
        // A chance of 1 takes luck out of both decisions, so 120 steps are enough for each.
        pilot.chargeChance = 1f;
        pilot.punchChance = 1f;
        var me = match.fighter[0];

        Assert.True(host.StepUntil(() => me.canIncreaseForce, 120), "the autopilot never charged");
        // The total is taken while the charge is on, so a higher one later proves a punch thrown
        // after charging began.
        int punches = me.jabs + me.crosses + me.hooks + me.uppercuts;
        Assert.True(host.StepUntil(() => me.jabs + me.crosses + me.hooks + me.uppercuts > punches, 120), "the charged punch never came");
    }
}
