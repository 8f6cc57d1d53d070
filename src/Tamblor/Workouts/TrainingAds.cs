namespace Tamblor.Workouts;

/// <summary>
/// One of the end screen's video offers: the retry (the workout again, this run's gains dropped) or
/// the double points (this workout's gains doubled once). Its button, handed to it by the workout's
/// display, is hidden until the end screen asks for it.
/// </summary>
public sealed class TrainingAds : Behaviour, IAdListener
{
    /// <summary>True: the double-points offer; false: the retry offer.</summary>
    public bool doubleStats = true;

    public static TrainingAds doubleStatsInstance, retryInstance;

    /// <summary>A level was gained in this workout (kept by the attribute panel).</summary>
    public static bool changedStats
    {
        get => Stats.changedStats;
        set => Stats.changedStats = value;
    }

    /// <summary>The offer's button; set by its builder before the offer comes alive.</summary>
    public SceneObject button;

    private SceneObject Button => button;
    private string Placement => doubleStats ? Ads.rewardDoubleStatsID : Ads.rewardRetryTrainingID;

    protected override void Awake()
    {
        if (doubleStats) doubleStatsInstance = this;
        else retryInstance = this;
        Button?.SetActive(false);
        Ads.AddListener(this);
    }

    protected override void OnDestroy()
    {
        Ads.RemoveListener(this);
        if (doubleStatsInstance == this) doubleStatsInstance = null;
        if (retryInstance == this) retryInstance = null;
    }

    public bool IsShown => Button != null && Button.ActiveInHierarchy;

    public void ShowButton()
    {
        if (doubleStats)
        {
            if (changedStats) Button?.SetActive(true);
            return;
        }
        Button?.SetActive(true);
        // With no level gained the double offer stays hidden: the retry takes its place.
        if (!changedStats && doubleStatsInstance != null)
        {
            var mine = Object.GetComponent<RectTransform>();
            var theirs = doubleStatsInstance.Object.GetComponent<RectTransform>();
            if (mine != null && theirs != null) mine.AnchoredPosition = theirs.AnchoredPosition;
        }
    }

    public void WatchVideo()
    {
        if (!Ads.isRewardedAdLoaded(Placement))
        {
            Hide();
            return;
        }
        Ads.ShowRewardedAd(Placement);
        if (!doubleStats) Career.trainingAttempts++;
    }

    private void Hide()
    {
        if (Object.ActiveSelf) Button?.SetActive(false);
    }

    public void OnAdFinished(string placementId, ShowResult result)
    {
        MyLog.Info("Rodou o placement " + placementId);
        if (result != ShowResult.Finished || placementId != Placement) return;
        if (doubleStats)
        {
            Stats.instance?.DoublePoints();
            Hide();
            return;
        }
        Hide();
        MyLog.Info("<color=white>Retrying the workout</color>");
        SceneManager.Load(SceneManager.Current.Name);
    }

    public void OnAdReady(string placementId) { }
    public void OnAdError(string message) { }
    public void OnAdStarted(string placementId) { }
}
