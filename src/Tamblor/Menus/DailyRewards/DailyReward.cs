namespace Tamblor.Menus.DailyRewards;

/// <summary>
/// The daily reward panel of the main menu: seven day buttons, today's one lit. Only today's button
/// claims anything; the others change nothing at all.
/// </summary>
public sealed class DailyReward : Behaviour
{
    public static readonly Color todayColor = Color.FromBytes(255, 215, 5);
    public static readonly Color todayText = Color.FromBytes(25, 25, 25);
    public static readonly Color claimedColor = Color.FromBytes(75, 75, 75);
    public static readonly Color claimedText = Color.FromBytes(200, 200, 200);
    public static readonly Color claimedMark = Color.FromBytes(40, 150, 60);
    /// <summary>The tick a claimed day shows over its shorts, which are dimmed.</summary>
    public const string ClaimedMarkName = "Claimed";
    public const float claimedShortsAlpha = 0.35f;

    public static int dailyRewardCode;
    public static int currentRewardNumber;
    public static int nextRewardNumber;
    public static int nextRewardCode;
    public static string rewardName = "";
    /// <summary>Every daily reward is a pair of shorts.</summary>
    public static int rewardType;

    public Button[] dayButtons = new Button[DailyRewardCycle.Days];
    public UIAnimation[] dayAnimations = new UIAnimation[DailyRewardCycle.Days];
    public UIAnimation panelAnimation;
    public ExtraDailyReward extraReward;

    public static void ResetStatics()
    {
        dailyRewardCode = currentRewardNumber = nextRewardNumber = nextRewardCode = 0;
        rewardName = "";
        rewardType = 0;
    }

    protected override void Start()
    {
        currentRewardNumber = Keys.NextReward.Get();
        dailyRewardCode = DailyRewardCycle.TodayCode();
        for (int i = 0; i < dayButtons.Length; i++)
        {
            var caption = MenuButton.Caption(dayButtons[i]);
            if (caption != null) caption.Text = Localize.Text("DAY") + " " + (i + 1);
            ShowDay(i, i < currentRewardNumber ? DayState.Claimed : DayState.Waiting);
        }
        if (dailyRewardCode == 0)
        {
            MyLog.Info("<color=white><b> !!! Hiding Daily Reward Panel !!! </b></color>");
            Object.SetActive(false);
            return;
        }
        int today = DailyRewardCycle.Button(dailyRewardCode);
        ShowDay(today, DayState.Today);
        dayAnimations[today]?.Play("rewardPop");
    }

    /// <summary>A day button: claims its reward when it is today's.</summary>
    public void RetrieveReward(int rewardCode)
    {
        bool isToday = rewardCode == dailyRewardCode && dailyRewardCode != 0;
        UnlockReward(rewardCode, false);
        if (isToday) AfterClaim(rewardCode);
        Audio.controller?.Play("randomPunch");
    }

    /// <summary>
    /// Claims a reward: today's (from its button) or, with <paramref name="extra"/>, the next day's after
    /// a rewarded video. Any other code is refused before anything is written.
    /// </summary>
    public static void UnlockReward(int rewardCode, bool extra)
    {
        if (!DailyRewardCycle.IsRewardCode(rewardCode)) return;
        if (rewardCode != dailyRewardCode && !extra) return;
        var flag = DailyRewardCycle.UnlockFlag(rewardCode);
        rewardName = flag.Name;
        nextRewardNumber = DailyRewardCycle.NextPosition(rewardCode);
        nextRewardCode = DailyRewardCycle.NextCode(rewardCode);
        if (rewardCode == DailyRewardCycle.LastCode) Keys.RewardsOver.Set(1);

        flag.Set(1);
        MyLog.Info("Daily reward has been retrieved");
        Keys.NextReward.Set(nextRewardNumber);
        DailyRewardCycle.RecordClaim(GameClock.Now);
        MyLog.Info("Setting up next daily reward for tomorrow");
        dailyRewardCode = 0;
    }

    private void AfterClaim(int rewardCode)
    {
        int button = DailyRewardCycle.Button(rewardCode);
        ShowDay(button, DayState.Claimed);
        dayAnimations[button]?.Stop();
        panelAnimation?.Play("hideRewardWindow");
        if (nextRewardNumber <= 5 && extraReward != null) extraReward.Offer();
    }

    private enum DayState { Waiting, Today, Claimed }

    private void ShowDay(int i, DayState state)
    {
        var button = dayButtons[i];
        if (button == null) return;
        var look = button.Object.GetComponent<MenuButtonLook>();
        var caption = MenuButton.Caption(button);
        button.Interactable = state == DayState.Today;
        // Every day but today's is greyed as a button; a claimed one is also ticked and its shorts dimmed.
        button.Object.Find(ClaimedMarkName)?.SetActive(state == DayState.Claimed);
        var shorts = button.Object.Find("Shorts")?.GetComponent<CanvasGroup>();
        if (shorts != null) shorts.Alpha = state == DayState.Claimed ? claimedShortsAlpha : 1f;
        if (look == null) return;
        look.normalColor = state == DayState.Today ? todayColor : state == DayState.Claimed ? claimedColor : MenuStyle.Plate;
        look.normalText = state == DayState.Today ? todayText : state == DayState.Claimed ? claimedText : Color.White;
        if (caption != null) caption.Color = look.normalText;
    }
}
