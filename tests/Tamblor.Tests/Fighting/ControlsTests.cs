/*
 * Plays the sparring scene through a headless host and checks that keys, pad, stick and screen
 * buttons drive the player's boxer. Sparring resets the shared state, applies a test's settings,
 * loads the scene and silences the computer. The tests then feed input to the host, step it and
 * read the counters and flags of the player or the state of the PunchButtons panel. Input takes
 * effect only as the host steps, so each press is followed by enough steps to be both held and
 * released.
 */
using System.Numerics;

namespace Tamblor.Tests.Fighting;

/// <summary>
/// The boxers, the match and the stored settings are static, so these tests must not run beside
/// others that use them; xUnit runs the tests of one collection one after another.
/// </summary>
[Collection("Game")]
public sealed class ControlsTests
{
    /// <summary>The sparring ring with the computer standing still, and the player's controls on screen.</summary>
    private static (HeadlessHost host, Character player, PunchButtons panel) Sparring(Action before = null)
    {
        FightersRing.Reset();
        // Runs after the reset, which would otherwise undo it, and before the scene is built, so
        // that the panel finds the settings in place.
        before?.Invoke();
        SceneManager.Register(SparringScene.Name, SparringScene.Build);
        var host = new HeadlessHost();
        SceneManager.LoadNow(SparringScene.Name);
        host.Step();
        // Stopped only after the first step, once the computer's boxer is in the scene; its
        // running sequences would otherwise move it or throw punches during a test.
        Character.playerTwo.StopAllSequences();
        return (host, Character.playerOne, Tamblor.Fighting.Match.Fight.manager.punchButtons[0]);
    }

    [Theory]
    [InlineData(null, -130f, 135f)]
    [InlineData(0, -130f, 135f)]
    [InlineData(1, -82f, 99f)]
    [InlineData(7, 0f, 165f)]
    public void TheStoredLayoutPlacesTheButtons(int? layout, float jabX, float jabY)
    {
        // A null layout stores nothing and must give the same places as layout 0.
        var (_, _, panel) = Sparring(() => { if (layout is int l) Keys.ControllerLayout.Set(l); });
        var jab = panel.Object.GetChild(0).GetComponent<RectTransform>();
        Assert.Equal(new Vector2(jabX, jabY), jab.AnchoredPosition); // y runs down on screen
        // The guard button, child 4 of the panel, has the same place in every layout tested.
        Assert.Equal(new Vector2(-25f, -75f), panel.Object.GetChild(4).GetComponent<RectTransform>().AnchoredPosition);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void LettersShowOnlyWhenAskedFor(int setting, bool shown)
    {
        var (_, _, panel) = Sparring(() => Keys.PunchButtonLetters.Set(setting));
        var letter = panel.Object.GetChild(0).GetChild(3);
        Assert.Equal(shown, letter.ActiveSelf);
        // The letter's text is there even while it is hidden; the setting only switches the object
        // on or off.
        Assert.Equal("J", letter.GetComponent<Label>().Text);
    }

    /// <summary>
    /// The rows change one factor at a time. Against the jab's 0.25 s, a panel stamina of 0 gives
    /// 0.3 (x 1.2) and a stamina of 20 gives 0.375 (x 1.5); a multiplier of 3 turns the uppercut's
    /// 0.5 into 1.5.
    /// </summary>
    [Theory]
    [InlineData(PunchType.jab, 100f, 100f, 1f, 0.25f)]
    [InlineData(PunchType.cross, 100f, 100f, 1f, 0.3333f)]
    [InlineData(PunchType.hook, 100f, 100f, 1f, 0.4f)]
    [InlineData(PunchType.uppercut, 100f, 100f, 1f, 0.5f)]
    [InlineData(PunchType.jab, 100f, 0f, 1f, 0.3f)]      // a tired landing slows the refill
    [InlineData(PunchType.jab, 20f, 100f, 1f, 0.375f)]   // below 30 stamina the base speed drops by 1.5
    [InlineData(PunchType.uppercut, 100f, 100f, 3f, 1.5f)] // after a blocked uppercut
    public void CooldownCirclesRefillInTime(PunchType type, float stamina, float panelStamina, float multiplier, float seconds) =>
        Assert.Equal(seconds, PunchButtons.RefillSeconds(type, stamina, panelStamina, multiplier), 3);

    [Fact]
    public void AJabKeyThrowsAJabAndItsButtonComesBackAfterAboutAQuarterSecond()
    {
        var (host, player, panel) = Sparring();
        host.Press(Key.J);
        host.Step(3); // held for two steps, let go on the third: thrown
        Assert.Equal(1, player.jabs);
        Assert.False(player.canJab);
        Assert.False(panel.ButtonFor(PunchType.jab).Interactable);

        host.StepSeconds(0.27f); // the landing's stamina (99) slows it by a hair
        Assert.True(player.canJab);
        Assert.Equal(1f, panel.jabCooldown.FillAmount);
        Assert.True(panel.ButtonFor(PunchType.jab).Interactable);
    }

    [Fact]
    public void AJabIsThrownWhileTheCrossButtonStillCoolsDown()
    {
        var (host, player, _) = Sparring();
        // Puts the opponent within reach, so that the cross lands and the player is free to punch
        // again before the circle has refilled.
        FightersRing.Put(Character.playerTwo, Vector3.Zero);
        host.Press(Key.L);
        host.StepSeconds(0.25f); // the cross has landed; its circle needs a third of a second
        Assert.False(player.canCross);
        // This second cross comes during the cooldown and must be lost: the count below stays at 1
        // while the jab goes through.
        host.Press(Key.L);
        host.Press(Key.J);
        host.Step(3);
        Assert.Equal((1, 1), (player.crosses, player.jabs));
    }

    [Fact]
    public void HoldingAPunchKeyChargesAndLettingGoThrowsIt()
    {
        var (host, player, _) = Sparring();
        host.Hold(Key.U);
        host.StepSeconds(1f);
        // A second of holding charges about 4; the margin allows for the steps around the press.
        Assert.InRange(player.extraPunchForce, 3.8f, 4.2f);
        Assert.Equal(0, player.hooks);
        host.Release(Key.U);
        host.Step();
        Assert.Equal(1, player.hooks);
    }

    [Fact]
    public void TheGuardKeyHoldsTheGuardUp()
    {
        var (host, player, panel) = Sparring();
        host.Hold(Key.Space);
        host.Step(2);
        Assert.True(player.isBlocking);
        // The guard button shrinks to nine tenths while held.
        Assert.Equal(new Vector2(0.9f, 0.9f), panel.Object.GetChild(4).GetComponent<RectTransform>().Scale);
        host.Release(Key.Space);
        host.Step(2);
        Assert.False(player.isBlocking);
    }

    [Fact]
    public void OneTapOnTheGuardButtonRaisesAndDropsTheGuardOnce()
    {
        var (host, _, panel) = Sparring();
        FightersRing.Put(Character.playerTwo, Vector3.Zero); // close enough for the computer to counter an open guard
        var guard = panel.Object.GetChild(4);
        var r = guard.GetComponent<RectTransform>().ScreenRect;

        // Every drop of the guard gives the computer its roll for a counter: one tap, one roll.
        Rand.Seed(5);
        host.Tap(new Vector2(r.X + r.Width / 2, r.Y + r.Height / 2));
        host.Step(HeadlessHost.PressFrames + 1);
        // The next random number shows how many were drawn since the seed. A second drop of the
        // guard would draw once more and shift it.
        int afterTap = Rand.Range(0, int.MaxValue);

        Rand.Seed(5);
        var defend = guard.GetComponent<DefendButton>();
        // The reference run: the same seed, with one press and one release sent straight to the
        // button.
        defend.PointerDown();
        defend.PointerUp();
        Assert.Equal(Rand.Range(0, int.MaxValue), afterTap);
    }

    [Fact]
    public void APadPlaysTheSameButtons()
    {
        var (host, player, _) = Sparring();
        host.PressPad(PadButton.FaceUp);
        host.Step(3);
        Assert.Equal(1, player.crosses);
        host.StepSeconds(0.7f); // no guard while the punch is on its way
        host.HoldPad(PadButton.RightShoulder);
        host.Step(2);
        Assert.True(player.isBlocking);
    }

    /// <summary>
    /// The larger axis wins and becomes a whole step with its sign, so (-0.9, 0.2) gives -1 along
    /// x. Equal sizes, as in (-0.5, 0.5), give no step. The stick's y becomes the ring's z.
    /// </summary>
    [Theory]
    [InlineData(0.7f, 0.7f, 0f, 0f)]
    [InlineData(-0.5f, 0.5f, 0f, 0f)]
    [InlineData(0.8f, 0.3f, 1f, 0f)]
    [InlineData(-0.9f, 0.2f, -1f, 0f)]
    [InlineData(0.1f, 0.6f, 0f, 1f)]
    [InlineData(0.2f, -0.9f, 0f, -1f)]
    public void TheStrongerAxisOfTheStickIsTheStep(float x, float y, float stepX, float stepZ) =>
        Assert.Equal(new Vector3(stepX, 0f, stepZ), FighterController.StepForStick(new Vector2(x, y)));

    [Fact]
    public void AStickHeldAtFortyFiveDegreesMakesNoStepAndHeldRightWalksOnStepByStep()
    {
        var (host, player, _) = Sparring();
        host.PushStick(new Vector2(0.8f, -0.8f)); // up and right at once
        host.StepSeconds(0.5f);
        Assert.Equal(0, player.steps);

        // Moves the opponent to a corner, out of the row the player is about to walk along.
        FightersRing.Put(Character.playerTwo, new Vector3(2, 0, 2));
        host.PushStick(new Vector2(1f, 0f));
        host.StepSeconds(0.4f);
        host.ReleaseStick();
        // Time enough for one more step, which must not come once the stick is let go.
        host.StepSeconds(0.3f);
        Assert.Equal(2, player.steps); // one unit in 0.2 s, back to back
        // Two steps to the right from x = -1 end at x = 1.
        Assert.Equal(new Vector3(1, 0, 0), player.curPosition);
    }

    [Fact]
    public void ThePanelWithoutAGuardButtonIgnoresTheGuardDisplay()
    {
        FightersRing.Reset();
        var panel = SceneObject.Create("Panel").AddComponent<PunchButtons>();
        // The panel is made bare, outside any scene, so it has no guard button; the call passes by
        // not throwing.
        panel.PressedDefend(true);
        Assert.False(panel.HasGuardButton);
    }
}
