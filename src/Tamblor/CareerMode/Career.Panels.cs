/*
 * Answers the player inside the hub: Update gives the back key to whatever is open and turns taps
 * into hits on the boxer or the bag, while the button methods open and close the training, sign-in
 * and champion windows. The training panel borrows the header, so opening saves its text and
 * closing restores it. The extra workout takes a longer way round: the button only starts a video,
 * and ExtraTraining runs when OnAdFinished reports that it was watched to the end. The progress
 * fields it reads are filled by the hub's Start.
 */
#nullable enable

using System.Collections;
using System.Numerics;

namespace Tamblor.CareerMode;

// The hub's panels and windows, and what a click on the boxer or the bag does.
public partial class Career : IAdListener
{
    public static readonly Color HeaderWhite = Color.White, HeaderYellow = MenuStyle.Gold;
    public const float SparkleEvery = 2f;

    public int beltSparkles;

    /// <summary>
    /// Paired with OnDisable, so video results reach the hub only while it is enabled.
    /// </summary>
    protected override void OnEnable() => Ads.AddListener(this);

    protected override void OnDisable() => Ads.RemoveListener(this);

    protected override void Update()
    {
        // A back key the services screen has already taken must not close something here as well.
        // Taps are dropped in the same cases.
        if (leaving || Ads.isShowing() || Menus.GameServices.ServicesScreen.TookBackKey) return;
        if (Input.BackPressed)
        {
            // One press closes one thing, in this order: training panel, sign-in window, champion
            // window. Only when none is open does the press leave the hub.
            if (isShowingTrainingPanel) HideTrainingPanel();
            else if (signInWindow != null && signInWindow.ActiveSelf) CloseSignInWindow();
            else if (championWindow != null && championWindow.ActiveSelf) ShowChampionWindow(false);
            else BackButton();
            return;
        }
        var touches = Input.Touches;
        for (int i = 0; i < touches.Count; i++)
        {
            // Only the step a finger goes down counts, so holding it gives one hit and not one
            // each step.
            if (touches[i].Phase == TouchPhase.Began) TapAt(touches[i].Position);
        }
    }

    /// <summary>A ray from the camera through the tap: the boxer flinches, the bag swings.</summary>
    private void TapAt(Vector2 screen)
    {
        var camera = Camera.Main;
        if (camera == null) return;
        if (!Physics.Raycast(camera.ScreenPointToRay(screen), out var hit)) return;
        // The boxer is known by its tag and the bag by its exact name; renaming either in the
        // scene would make taps on it do nothing.
        if (hit.Object?.Tag == "Character") HitBoxer();
        else if (hit.Object?.Name == "HeavyBag") ShakeBag();
    }

    public void HitBoxer()
    {
        // The range follows the array's length, so a name added to hitAnimation is picked without
        // a change here.
        fighterAnim?.Play(hitAnimation[Rand.Range(0, hitAnimation.Length)]);
        Audio.controller?.Play("randomPunch");
    }

    public void ShakeBag()
    {
        heavyBag?.Play(PunchBagModel.SwingState);
        // The number completes the sound's name: 1 gives heavybagHit01.
        Audio.controller?.Play("heavybagHit0" + Rand.Range(1, 5));
    }

    // ---- Training panel ----

    public void TrainingButton()
    {
        PunchSound();
        if (headerLabel != null)
        {
            headerLabel.Color = HeaderWhite;
            // Must be saved before the next line overwrites it, or closing the panel would restore
            // the training text.
            previousHeaderText = headerLabel.Text;
            headerLabel.Text = TrainingHeader();
            if (trainingCount >= trainingLimit) headerLabel.Color = HeaderYellow;
        }
        trainingPanel?.SetActive(true);
        panelAnimation?.Play("ShowTrainingPanel");
        isShowingTrainingPanel = true;
    }

    private string TrainingHeader()
    {
        // The cases go from most to least pressing: a reached limit hides the opponent's style,
        // and the general invitation is left for when no opponent is known.
        if (trainingCount >= trainingLimit) return Localize.Text("You've reached your training limit") + "!";
        int opponent = Keys.CurrentOpponent.Get();
        // The number is used as an index, so it must lie inside the style table; 0 stands for no
        // opponent and falls through to the general text.
        if (opponent != 0 && currentChampionship != 0 && opponent > 0 && opponent < References.fighterStyle.Length)
            return Localize.Text("Your opponent is a") + " " + Localize.Text(StyleName(References.fighterStyle[opponent]));
        return Localize.Text("Choose a workout to improve your skills") + "!";
    }

    /// <summary>
    /// The result is a text key that TrainingHeader passes to Localize, so changing a name here
    /// also changes which translation is looked up.
    /// </summary>
    public static string StyleName(FightStyle style) => style switch
    {
        FightStyle.swarmer => "Swarmer",
        FightStyle.outboxer => "Out-Boxer",
        FightStyle.slugger => "Slugger",
        FightStyle.boxerPuncher => "Boxer-Puncher",
        _ => "Dummy",
    };

    public void HideTrainingPanel()
    {
        if (headerLabel != null)
        {
            headerLabel.Color = HeaderWhite;
            headerLabel.Text = previousHeaderText;
        }
        panelAnimation?.Play("HideTrainingPanel");
        trainingPanel?.SetActive(false);
        isShowingTrainingPanel = false;
        // Keyboard and pad go on from the hub's own button and not from a control of the panel
        // just closed.
        if (firstButton != null && firstButton.IsInteractable()) UINavigation.Focus(firstButton);
    }

    /// <summary>No training left: the advice to fight, or the offer of one more workout for a video.</summary>
    private void ShowTrainingLimitAdvice()
    {
        trainingAdvice?.SetActive(true);
        askTrainerButton?.SetActive(false);
        extraTrainingButton?.SetActive(false);
        if (trainingAdviceLabel != null) trainingAdviceLabel.Text = Localize.Text("NO MORE TRAINING") + "\n" + Localize.Text("It's time to fight") + "!";
        // The advice to fight is already in place and is replaced only when a video is loaded and
        // this fight's offer is unused.
        if (Ads.isRewardedAdLoaded(Ads.rewardExtraTrainingID) && availableExtraTrainingVideos > 0)
        {
            if (trainingAdviceLabel != null) trainingAdviceLabel.Text = Localize.Text("Watch a video to get 1 extra training session");
            extraTrainingButton?.SetActive(true);
        }
    }

    /// <summary>
    /// Grants nothing by itself; the workout comes through OnAdFinished once the video ends.
    /// </summary>
    public void WatchExtraTrainingVideo() => Ads.ShowRewardedAd(Ads.rewardExtraTrainingID);

    public void ExtraTraining()
    {
        // With 2 workouts done, a limit of 3 leaves 3 - 2 = 1 session. It has to be set before
        // trainingsLeft is worked out below.
        trainingLimit = 3;
        // Uses up the offer, which CheckTrainingCount arms again when the count is back at 0.
        availableExtraTrainingVideos = 0;
        if (headerLabel != null) headerLabel.Text = Localize.Text("Choose a workout to improve your skills") + "!";
        // Replaces the saved header too, so closing the training panel does not bring back the
        // text from before the reward.
        previousHeaderText = headerLabel?.Text ?? "";
        trainingAdvice?.SetActive(false);
        askTrainerButton?.SetActive(true);
        trainingsLeft = trainingLimit - trainingCount;
        SetBadge(trainingBadge, trainingsLeft);
    }

    public void CloseTrainingAdvice()
    {
        PunchSound();
        trainingAdvice?.SetActive(false);
    }

    public void ShowAttributesInfo(bool show) => panelAnimation?.Play(show ? "ShowAttributesInfo" : "HideAttributesInfo");

    // ---- Game services ----

    public void ShowAchievements()
    {
        PunchSound();
        // Without a sign-in the window opens instead, and the achievements have to be asked for
        // again afterwards.
        if (MyServices.isAuthenticated()) MyServices.ShowAchievements();
        else signInWindow?.SetActive(true);
    }

    public void SignIn()
    {
        CloseSignInWindow();
        MyServices.Authenticate();
    }

    public void CloseSignInWindow()
    {
        PunchSound();
        MyLog.Info("<color=white>--- Closing Sign-In panel ---</color>");
        signInWindow?.SetActive(false);
    }

    // ---- The champion window ----

    public void ShowChampionWindow(bool show)
    {
        int n = Keys.LastChampionship.Get();
        if (championLabel != null)
            championLabel.Text = Localize.Text("You won the") + " " + (n >= 0 && n < Championships.Count ? Localize.Text(Championships.TitleKey(n)) : "");
        // Index 0 still gets a title above but counts as having no logo; the error is only logged
        // and the window opens or closes all the same.
        if (n < 1 || n >= Championships.Count) MyLog.Error("<color=red><b>CHAMPIONSHIP LOGO NOT FOUND</b></color>", Object);
        // Closing is what ends the congratulation: while this key stays 1, each opening of the hub
        // shows the window again.
        if (!show) Keys.PendingBeltCongratulations.Set(0);
        championWindow?.SetActive(show);
        FighterParameters.instance?.UpdateAccessory(lastChampionship);
        // Belts count from 1 and the boards from 0, so belt 1 reports to entry 0, and the last
        // belt with a board is the one equal to the array's length.
        if (show && n >= 1 && n <= MyServices.ChampionshipBoardOf.Length) MyServices.ReportScore(MyServices.ChampionshipBoardOf[n - 1], ChampionshipScore.Total);
        if (show) StartSequence(SparkleBelt());
        else if (firstButton != null && firstButton.IsInteractable()) UINavigation.Focus(firstButton);
    }

    /// <summary>
    /// Waits before the first sparkle, so the count is 1 after about 2 seconds and 2 after about 4.
    /// </summary>
    private IEnumerator SparkleBelt()
    {
        yield return Wait.Seconds(SparkleEvery);
        while (true)
        {
            beltSparkles++;
            MyLog.Info("Belt sparkled");
            yield return Wait.Seconds(SparkleEvery);
        }
    }

    // ---- Advertising ----

    public void OnAdReady(string placementId) { }

    /// <summary>
    /// A failed video changes nothing, so the offer is not used up.
    /// </summary>
    public void OnAdError(string message) { }

    public void OnAdStarted(string placementId) { }

    public void OnAdFinished(string placementId, ShowResult result)
    {
        // Both must hold: a video from another placement, or one not watched to the end, earns no
        // workout.
        if (placementId == Ads.rewardExtraTrainingID && result == ShowResult.Finished) ExtraTraining();
    }
}
