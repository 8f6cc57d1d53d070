namespace Tamblor.Fighting.Controls;

/// <summary>
/// Plays the on-screen punch and guard buttons from the keyboard and the pad: a punch key held
/// is a finger held on its button, so the cooldowns, charging and guard work the same way. The charge
/// key plays the charge button of the tap punch mode.
/// </summary>
public sealed class FightKeys : Behaviour
{
    public PunchButtons punchButtons;
    public DefendButton defendButton;

    private readonly bool[] pressed = new bool[4];

    protected override void Update()
    {
        if (Ads.isShowing()) return; // a video on screen owns the keys
        var actions = FightInputs.Actions;
        if (punchButtons != null)
        {
            for (int i = 0; i < 4; i++)
            {
                bool held = actions.Held(FightInputs.Punches[i]);
                if (held && !pressed[i]) punchButtons.PressButton((PunchType)i);
                else if (!held && pressed[i]) punchButtons.ReleaseButton((PunchType)i);
                pressed[i] = held;
            }
            if (actions.Pressed(FightInputs.Charge)) punchButtons.PressCharge();
        }
        if (defendButton != null)
        {
            if (actions.Pressed(FightInputs.Guard)) defendButton.PointerDown();
            else if (actions.Released(FightInputs.Guard)) defendButton.PointerUp();
        }
    }
}
