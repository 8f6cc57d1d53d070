#nullable enable

using System.Globalization;

namespace Tamblor.Services.Notifications;

/// <summary>
/// The come-back reminder. A closed game can deliver nothing, and the game installs nothing that runs
/// without it: so the one pending reminder (its kind and when it is due) is kept in the store, replaced
/// at every change of focus and at every start, and a start that finds it due shows it as a card.
/// </summary>
public static class MyNotifications
{
    public const string DailyRewardCategory = "daily_reward_call";
    public const string ClubCategory = "king_of_the_club_call";
    public const int DailyRewardKind = 0, ClubCallKind = 1;
    private const string DueFormat = "yyyy-MM-dd HH:mm:ss";

    public static int delayHours = 24, delayMinutes = 0, delaySeconds = 0;

    /// <summary>The reminder this start found due, waiting for the card to show it; -1 when none.</summary>
    public static int deliveredKind = -1;

    public static bool areEnabled => Keys.NotificationsOff.Get() == 0;

    /// <summary>At start-up: a due reminder is delivered (once), then the next one is set for a day after this opening.</summary>
    public static void Initialize()
    {
        var due = PendingDue();
        if (due != null && due.Value <= GameClock.Now && areEnabled)
        {
            deliveredKind = Keys.PendingReminderKind.Get() == ClubCallKind ? ClubCallKind : DailyRewardKind;
            MyLog.Info("<color=white><b>--- Reminder due: " + Category(deliveredKind) + " ---</b></color>");
        }
        Reschedule();
    }

    /// <summary>What a change of focus does: the pending reminder is dropped and, with reminders on, one is set anew.</summary>
    public static void Reschedule()
    {
        CancelAll();
        ScheduleLocalNotification(Keys.RewardsOver.Get() != 0 ? ClubCallKind : DailyRewardKind);
    }

    public static void ScheduleLocalNotification(int kind)
    {
        if (!areEnabled) return;
        var due = GameClock.Now + new TimeSpan(delayHours, delayMinutes, delaySeconds);
        Keys.PendingReminderKind.Set(kind);
        Keys.PendingReminderDue.Set(due.ToString(DueFormat, CultureInfo.InvariantCulture));
    }

    public static void CancelAll()
    {
        if (Keys.PendingReminderDue.Get().Length > 0) Keys.PendingReminderDue.Set("");
    }

    public static DateTime? PendingDue()
    {
        string text = Keys.PendingReminderDue.Get();
        return DateTime.TryParseExact(text, DueFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out var due) ? due : null;
    }

    /// <summary>The delivered reminder for the card, handed out once.</summary>
    public static int TakeDelivered()
    {
        int kind = deliveredKind;
        deliveredKind = -1;
        return kind;
    }

    public static string Title(int kind) => Localize.Text(kind == ClubCallKind ? "Time to fight" : "DAILY REWARD") + "!";

    public static string Body(int kind) => Localize.Text(kind == ClubCallKind ? "The fight club is waiting for you" : "Come fight with your new clothes") + "!";

    public static string Category(int kind) => kind == ClubCallKind ? ClubCategory : DailyRewardCategory;

    /// <summary>What opening the reminder does: the club host's call (theme 10).</summary>
    public static void Open()
    {
        MyLog.Info("<color=white><b>--- Opening the reminder: to the club host ---</b></color>");
        OsgarDialog.dialogTheme = 10;
        string scene = SceneRoutes.Existing("osgar");
        if (scene != null) SceneManager.Load(scene);
    }

    public static void ResetStatics()
    {
        deliveredKind = -1;
        delayHours = 24;
        delayMinutes = delaySeconds = 0;
    }
}
