namespace Tamblor.Workouts;

/// <summary>
/// The back key during a workout: a window asking whether to leave, with the game's clock stopped
/// while it is up. Leaving abandons the workout (nothing saved or counted). Once the time is over
/// the workout is done, and back means what Next means: its gains are kept.
/// </summary>
public sealed class ExitTraining : Behaviour
{
    public Button yesButton, noButton;
    public WorkoutEndScreen endScreen;
    /// <summary>The window's own canvas: while the window is up it owns the clicks.</summary>
    public Canvas windowCanvas;

    /// <summary>The dimmed window with the question; set by its builder before this comes alive.</summary>
    public SceneObject window;

    private SceneObject Window => window;
    public bool IsShown => Window != null && Window.ActiveSelf;

    protected override void Awake() => Window?.SetActive(false);

    protected override void Update()
    {
        if (!Input.BackPressed || Ads.isShowing()) return;
        if (Timer.instance != null && Timer.instance.hasFinished && endScreen != null)
        {
            endScreen.Next();
            return;
        }
        ShowExitWindow(!IsShown);
    }

    public void ShowExitWindow(bool show)
    {
        Window?.SetActive(show);
        if (windowCanvas != null) windowCanvas.Modal = show;
        Time.TimeScale = show ? 0f : 1f;
        MyLog.Info("Cancel training?");
        if (show && noButton != null) UINavigation.Focus(noButton);
    }

    public void ExitYes()
    {
        MyLog.Info("Yes, cancel training!");
        Time.TimeScale = 1f;
        var scene = SceneRoutes.Existing(WorkoutEndScreen.HubScene);
        if (scene != null) SceneManager.Load(scene);
    }

    public void ExitNo()
    {
        Time.TimeScale = 1f;
        MyLog.Info("No, don't cancel training!");
        Window?.SetActive(false);
        if (windowCanvas != null) windowCanvas.Modal = false;
    }

    protected override void OnDisable()
    {
        Time.TimeScale = 1f;
        MyLog.Info("Assuring TimeScale is 1");
    }
}
