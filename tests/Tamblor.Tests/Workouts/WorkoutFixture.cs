using WorkoutTimer = Tamblor.Workouts.Timer;

namespace Tamblor.Tests.Workouts;

/// <summary>A workout scene on the headless host with a fresh store, played with the player's keys.</summary>
public abstract class WorkoutTest : IDisposable
{
    protected readonly HeadlessHost host;

    protected WorkoutTest()
    {
        GameState.Fresh();
        Rand.Seed(11);
        // A boxer has been made, so the way back from a workout is the career hub itself.
        Keys.CreatedFirstFighter.Set(1);
        MyServices.askedForLogin = true;
        host = new HeadlessHost();
    }

    public void Dispose() => Prefs.ResetStatics();

    protected static readonly Key[] PunchKeys = { Key.J, Key.L, Key.U, Key.O };

    protected static WorkoutTimer Clock => WorkoutTimer.instance;

    protected void Load(string scene)
    {
        SceneManager.LoadNow(scene);
        host.Step();
    }

    protected void Seconds(float seconds) => host.StepSeconds(seconds);

    /// <summary>A key pressed and let go, with one more frame so the next press is seen anew.</summary>
    protected void PressKey(Key key)
    {
        host.Press(key);
        host.Step(HeadlessHost.PressFrames + 1);
    }

    protected void PressPunch(PunchType type) => PressKey(PunchKeys[(int)type]);

    /// <summary>Runs the clock down to a few seconds from the end.</summary>
    protected static void LeaveSeconds(int seconds)
    {
        Clock.minutes = 0;
        Clock.seconds = seconds;
    }

    /// <summary>Runs until the workout has ended and its end screen is up.</summary>
    protected void RunToEndScreen(Workout workout)
    {
        Assert.True(host.StepUntil(() => workout.endScreen.IsShown, 60 * 90), "the end screen never came");
    }

    protected static bool Logged(string line) => MyLog.Recent.Any(l => l.Contains(line));
}
