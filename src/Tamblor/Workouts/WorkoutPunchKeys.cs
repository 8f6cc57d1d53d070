namespace Tamblor.Workouts;

/// <summary>
/// The punch keys and pad buttons of a workout, played on its on-screen punch buttons as in a fight.
/// A key counts only while the buttons are on screen and only from a press made there: a key held
/// while the buttons were hidden (a combo being shown) is not thrown when it is let go.
/// </summary>
public sealed class WorkoutPunchKeys : Behaviour
{
    public PunchButtons punchButtons;

    /// <summary>Per punch: the key went down while the buttons were shown, and is still down.</summary>
    private readonly bool[] armed = new bool[4];
    private readonly bool[] held = new bool[4];

    protected override void Update()
    {
        if (Ads.isShowing() || punchButtons == null) return;
        bool shown = punchButtons.Object.ActiveInHierarchy && Time.TimeScale > 0f;
        var actions = FightInputs.Actions;
        for (int i = 0; i < 4; i++)
        {
            bool down = actions.Held(FightInputs.Punches[i]);
            if (!shown)
            {
                // A charge begun before the buttons went away is let go, not thrown.
                if (armed[i]) punchButtons.StopIncreasingForce();
                armed[i] = false;
            }
            else if (down && !held[i])
            {
                armed[i] = true;
                punchButtons.PressButton((PunchType)i);
            }
            else if (!down && held[i] && armed[i])
            {
                armed[i] = false;
                punchButtons.ReleaseButton((PunchType)i);
            }
            held[i] = down;
        }
    }

    /// <summary>Whether a press of this punch is waiting to be thrown (tests).</summary>
    public bool IsArmed(PunchType type) => armed[(int)type];
}
