namespace Tamblor.Workouts;

/// <summary>
/// The end of a workout: Next keeps the gains and goes back to the career hub; beside it the offers
/// to watch a video for a retry (once per visit of the hub) or for double points (when a level was gained).
/// </summary>
public sealed class WorkoutEndScreen : Behaviour
{
    public const string HubScene = "career";

    public Button nextButton;
    public TrainingAds retryOffer, doubleOffer;
    /// <summary>Lines that only matter while working (how to play), put away for the end screen.</summary>
    public readonly List<SceneObject> hints = new();
    private bool leaving;

    public bool IsShown => nextButton != null && nextButton.Object.ActiveInHierarchy;

    public void Show()
    {
        foreach (var hint in hints) hint.SetActive(false);
        if (nextButton != null)
        {
            nextButton.Object.SetActive(true);
            UINavigation.Focus(nextButton);
        }
        if (Career.trainingAttempts == 0 && Ads.isRewardedAdLoaded(Ads.rewardRetryTrainingID)) retryOffer?.ShowButton();
        if (Ads.isRewardedAdLoaded(Ads.rewardDoubleStatsID)) doubleOffer?.ShowButton();
    }

    /// <summary>Stores the workout's gains (and counts the training) and returns to the hub.</summary>
    public void Next()
    {
        if (leaving) return;
        leaving = true;
        Stats.instance?.SaveStats(false);
        MyLog.Info("<color=white>Workout saved: back to the career</color>");
        var scene = SceneRoutes.Existing(HubScene);
        if (scene != null) SceneManager.Load(scene);
    }
}
