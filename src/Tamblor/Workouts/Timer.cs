using System.Collections;

namespace Tamblor.Workouts;

/// <summary>
/// The workout's countdown: shown as m:ss from the moment the scene is set up, started by the
/// workout's first counted action, bipping through its last five seconds, and announcing the end
/// once through <see cref="timeOver"/>. It runs on game time, so the exit window's stopped clock holds it.
/// </summary>
public sealed class Timer : Behaviour
{
    public static Timer instance;

    /// <summary>Raised once when the time runs out; the workouts listen while they are enabled.</summary>
    public static event Action timeOver;

    public int minutes = 1, seconds;
    public Label timerLabel;
    public bool hasStarted, hasFinished;
    /// <summary>The countdown is held (the heavy bag holds it while it shows a combo).</summary>
    public bool isPaused;

    private static readonly Color running = Color.White;
    private static readonly Color over = Color.FromBytes(230, 50, 40);

    protected override void Awake()
    {
        instance = this;
        timerLabel ??= GetComponent<Label>();
        RefreshLabel();
    }

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    public static void ResetStatics()
    {
        instance = null;
        timeOver = null;
    }

    /// <summary>Starts the countdown, once.</summary>
    public void StartTimer()
    {
        if (hasStarted) return;
        StartSequence(Countdown());
    }

    /// <summary>"1:00", "0:59", ... "0:05".</summary>
    public static string Format(int minutes, int seconds) => minutes + ":" + (seconds < 10 ? "0" : "") + seconds;

    public string Text => Format(minutes, seconds);

    private IEnumerator Countdown()
    {
        hasStarted = true;
        hasFinished = false;
        RefreshLabel();
        while (minutes > 0 || seconds > 0)
        {
            if (!isPaused)
            {
                if (seconds == 0 && minutes > 0)
                {
                    minutes--;
                    seconds = 59;
                }
                RefreshLabel();
                if (seconds is >= 1 and <= 5)
                {
                    Audio.controller?.Play("bip");
                    Animation?.Play("timerPop");
                }
            }
            yield return Wait.Seconds(1f);
            if (!isPaused && seconds > 0) seconds--;
        }
        RefreshLabel();
        hasFinished = true;
        Animation?.Play("timerShake");
        MyLog.Info("<color=red>Workout time is over</color>");
        timeOver?.Invoke();
        if (timerLabel != null) timerLabel.Color = over;
        Audio.controller?.Play("bipEnd");
    }

    private UIAnimation Animation => timerLabel?.Object.GetComponent<UIAnimation>();

    private void RefreshLabel()
    {
        if (timerLabel == null) return;
        timerLabel.Text = Text;
        if (!hasFinished) timerLabel.Color = running;
    }
}
