/*
 * Checks how named actions read keys, pad buttons and pad axes, and how their bindings are
 * changed, saved and loaded. Controls builds a fresh game, a host and a set of actions; a test
 * then feeds input to the host, steps it and reads the actions. Input given to the host shows in
 * the actions once a step has run.
 */
using System.Numerics;

namespace Tamblor.Tests.Engine;

[Collection("Game")]
public class InputActionsTests
{
    private static InputActions Controls(out HeadlessHost host)
    {
        GameState.Fresh();
        host = new HeadlessHost();
        var actions = new InputActions().WithMovement();
        actions.Add("Jab").Bind(Key.J).Bind(PadButton.FaceLeft);
        // The 1 picks the positive direction of the axis, which the saved form writes as a
        // trailing plus.
        actions.Add("Guard").Bind(Key.Space).Bind(PadAxis.LeftTrigger, 1);
        return actions;
    }

    [Fact]
    public void ActionIsPressedOnceHeldWhileDownAndReleasedOnce()
    {
        var actions = Controls(out var host);
        var seen = new List<string>();
        // Read once per step, because Pressed and Released are true for a single step. The three
        // flags join into one word, such as TrueTrueFalse for the step in which the key goes down.
        host.Stepped += (_, _) => seen.Add($"{actions.Pressed("Jab")}{actions.Held("Jab")}{actions.Released("Jab")}");
        host.Hold(Key.J);
        host.Step(2);
        host.Release(Key.J);
        host.Step(2);
        Assert.Equal(new[] { "TrueTrueFalse", "FalseTrueFalse", "FalseFalseTrue", "FalseFalseFalse" }, seen);
    }

    [Fact]
    public void PadButtonsAndAxesTriggerActions()
    {
        var actions = Controls(out var host);
        host.PressPad(PadButton.FaceLeft);
        host.Step();
        Assert.True(actions.Pressed("Jab"));
        var frame = new InputFrame { PadCount = 1 };
        frame.PadAxes[(int)PadAxis.LeftTrigger] = 0.8f;
        // The override supplies the whole input frame of the step, so the trigger can be set to
        // 0.8 directly.
        host.InputOverride = _ => frame;
        host.Step();
        Assert.True(actions.Held("Guard"));
    }

    [Theory]
    // keys held, stick x, y (x right, y up)
    [InlineData(new[] { Key.W }, 0f, 1f)]
    [InlineData(new[] { Key.Left }, -1f, 0f)]
    [InlineData(new[] { Key.W, Key.D }, 0.7071f, 0.7071f)]
    [InlineData(new[] { Key.S, Key.A }, -0.7071f, -0.7071f)]
    [InlineData(new[] { Key.A, Key.D }, 0f, 0f)]
    public void KeyboardStickIsNormalised(Key[] keys, float x, float y)
    {
        var actions = Controls(out var host);
        foreach (var k in keys) host.Hold(k);
        host.Step();
        // W and D together would give (1, 1), of length 1.414; divided by that, both parts become
        // 0.7071. A and D cancel out to zero.
        var stick = actions.Stick();
        Assert.Equal(x, stick.X, 3);
        Assert.Equal(y, stick.Y, 3);
    }

    [Theory]
    // pad stick as pushed (y down), expected stick (y up)
    [InlineData(0.2f, 0f, 0f, 0f)]      // inside the dead zone
    [InlineData(0.1f, -0.15f, 0f, 0f)]
    [InlineData(1f, 0f, 1f, 0f)]
    [InlineData(0f, -0.625f, 0f, 0.5f)] // (0.625 - 0.25) / 0.75
    public void PadStickHasADeadZone(float padX, float padY, float x, float y)
    {
        var actions = Controls(out var host);
        // The dead zone is measured on the length, not on each axis: (0.1, -0.15) is about 0.18
        // long, under 0.25. Pushing up is negative here and positive in the result.
        host.PushStick(new Vector2(padX, padY));
        host.Step();
        var stick = actions.Stick();
        Assert.Equal(x, stick.X, 3);
        Assert.Equal(y, stick.Y, 3);
    }

    [Fact]
    public void RebindingMovesAKeyAndBindingsSurviveSavingAndLoading()
    {
        var actions = Controls(out var host);
        actions.Rebind("Jab", Key.K);
        // Jab has just given up J, so Guard can take it. A key replaces the action's key and a pad
        // button its pad button, which is why Guard keeps its trigger axis.
        actions.Rebind("Guard", Key.J);
        actions.Rebind("Jab", PadButton.FaceDown);
        string saved = actions.SaveBindings();

        // A second call gives default bindings again, so what is held below can only come from the
        // saved text.
        var fresh = Controls(out host);
        Assert.True(fresh.LoadBindings(saved));
        host.Hold(Key.K);
        host.Hold(Key.J);
        host.Step();
        Assert.True(fresh.Held("Jab"));
        Assert.True(fresh.Held("Guard"));
        Assert.Equal(new[] { "key:K", "pad:FaceDown" }, fresh["Jab"].Bindings.Select(b => b.ToString()));
        Assert.Contains(fresh["Guard"].Bindings, b => b.ToString() == "axis:LeftTrigger+");
    }

    [Fact]
    public void DamagedBindingTextIsSkippedAndTheRestApplied()
    {
        var actions = Controls(out _);
        // False reports the damage, yet the good part is applied. The Jab line replaces the whole
        // list, so its default pad button goes too, while MoveUp, which the text does not name,
        // keeps its four bindings.
        Assert.False(actions.LoadBindings("Jab=key:L,key:Nope,pad:7\nKick=key:X\ngarbage"));
        Assert.Equal(new[] { "key:L" }, actions["Jab"].Bindings.Select(b => b.ToString()));
        Assert.Equal(4, actions["MoveUp"].Bindings.Count);
        // An action name that was never added reads as not held and does not throw.
        Assert.False(actions.Held("Nothing"));
    }
}
