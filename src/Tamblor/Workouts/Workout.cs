namespace Tamblor.Workouts;

/// <summary>
/// What every workout does around its exercise: it listens for the timer's end while enabled, and
/// its end stops the counting, says so on the prompt, counts the workout, checks the gear earned by
/// workouts and shows the end screen a second later.
/// </summary>
public abstract class Workout : Behaviour
{
    /// <summary>The workout time has run out.</summary>
    public bool isOver;
    /// <summary>The end of the workout has run (counted, end screen on its way).</summary>
    public bool hasEnded;

    /// <summary>The line the workout shows to tell the player what to do (or that it is over).</summary>
    public Label promptLabel;
    public WorkoutEndScreen endScreen;

    /// <summary>The workout of the current scene.</summary>
    public static Workout current;

    protected override void Awake() => current = this;

    protected override void OnDestroy()
    {
        if (current == this) current = null;
    }

    protected override void OnEnable() => Timer.timeOver += FinishTraining;
    protected override void OnDisable() => Timer.timeOver -= FinishTraining;

    /// <summary>The timer ran out.</summary>
    public abstract void FinishTraining();

    /// <summary>The global counter of this workout ("heavybagTraining", ...).</summary>
    protected abstract IntKey Counter { get; }

    protected static Stats Panel => Stats.instance;

    protected static void StartTimer() => Timer.instance?.StartTimer();

    public static string OverText => Localize.Text("The training is over") + "!";

    /// <summary>The end every workout shares: counted once, the challenges checked, the end screen in a second.</summary>
    protected void EndWorkout(string logLine)
    {
        if (hasEnded) return;
        hasEnded = true;
        isOver = true;
        MyLog.Info(logLine);
        ShowPrompt(OverText);
        Counter.Increment();
        Challenges.CheckChallenges();
        Fridge.instance?.Shake(1.5f);
        Invoke(ShowEndButtons, 1f);
    }

    protected void ShowPrompt(string text)
    {
        if (promptLabel == null) return;
        promptLabel.Text = text;
        promptLabel.Object.SetActive(true);
    }

    public void ShowEndButtons() => endScreen?.Show();
}
