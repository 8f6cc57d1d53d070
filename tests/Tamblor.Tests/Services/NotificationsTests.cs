/*
 * Plays out leaving the window, coming back and restarting by moving Today and calling
 * Application.SetFocused, so no real time passes. StartTheGame stands for a new process: static
 * state is reset while the values stored in Keys stay, and a reminder must survive through those.
 * The tests then read the due time from MyNotifications and the card from the menu, so
 * StartTheGame has to run before either a focus change or a look at the card.
 */
using Tamblor.Tests.Menus;

namespace Tamblor.Tests.Services;

/// <summary>The come-back reminder: kept at every change of focus, shown as a card at the first start after it fell due.</summary>
[Collection("Game")]
public class NotificationsTests : MenuTest
{
    /// <summary>A start of the game on the same store: fresh process-wide values, the start-up, the menu.</summary>
    private void StartTheGame()
    {
        // Without these resets, state left in memory by the previous start could carry the
        // reminder over, and a restart would prove nothing about what was stored.
        IntroComponents.Discard();
        MyNotifications.ResetStatics();
        Loading.ResetStatics();
        MyServices.askedForLogin = true;
        // A stored first fighter lets the start-up reach "menu"; on a fresh store it ends at
        // "myfighter" and the wait below would fail.
        Keys.CreatedFirstFighter.Set(1);
        Load("intro");
        Assert.True(RunUntilScene("menu", 6f));
        host.Step(2);
    }

    private static bool CardShown => Menu.instance.reminderCard.isOpen;

    [Fact]
    public void LeavingTheWindowSetsADailyRewardReminderADayLaterAndComingBackReplacesIt()
    {
        StartTheGame();
        Today = Today.AddHours(3);
        Application.SetFocused(false);

        Assert.Equal(MyNotifications.DailyRewardKind, Keys.PendingReminderKind.Get());
        Assert.Equal(Today.AddHours(24), MyNotifications.PendingDue());

        // Left at T, the reminder is due at T+24 hours; back at T+1, it must be due at T+25, so
        // the old due time may not remain.
        Today = Today.AddHours(1);
        Application.SetFocused(true);
        Assert.Equal(Today.AddHours(24), MyNotifications.PendingDue());
    }

    [Fact]
    public void AfterTheSeventhRewardTheReminderIsTheClubCall()
    {
        Keys.RewardsOver.Set(1);
        StartTheGame();
        Application.SetFocused(false);
        Assert.Equal(MyNotifications.ClubCallKind, Keys.PendingReminderKind.Get());
    }

    [Fact]
    public void WithRemindersOffAFocusChangeOnlyCancels()
    {
        StartTheGame();
        Keys.NotificationsOff.Set(1);
        Application.SetFocused(false);
        Assert.Null(MyNotifications.PendingDue());
    }

    [Fact]
    public void ARestartADayLaterShowsTheCardOnceAndItsButtonOpensTheClubHost()
    {
        StartTheGame();
        Application.SetFocused(false);
        Assert.False(CardShown);

        // One minute past the 24 hours, so the reminder has fallen due; the test with 23 hours
        // covers the other side.
        Today = Today.AddHours(24).AddMinutes(1);
        StartTheGame();
        Assert.True(CardShown);
        Assert.Equal(Localize.Text("DAILY REWARD") + "!", Menu.instance.reminderCard.title.Text);

        Click("Button0");
        Assert.Equal(10, OsgarDialog.dialogTheme);
        Assert.True(RunUntilScene(SceneManager.IsRegistered("osgar") ? "osgar" : "menu", 3f));

        // The first due time is still in the past here, so a missing card means that showing it
        // used the reminder up.
        Today = Today.AddHours(1);
        StartTheGame();
        Assert.False(CardShown);
    }

    [Fact]
    public void ARestartBeforeTheReminderIsDueShowsNoCard()
    {
        StartTheGame();
        Application.SetFocused(false);
        Today = Today.AddHours(23);
        StartTheGame();
        Assert.False(CardShown);
    }

    [Fact]
    public void EscapeClosesTheCard()
    {
        StartTheGame();
        Application.SetFocused(false);
        Today = Today.AddDays(2);
        StartTheGame();
        Assert.True(CardShown);

        // Escape must be spent on the card alone: the menu stays the current scene.
        PressKey(Key.Escape);
        Assert.False(CardShown);
        Assert.Equal("menu", CurrentScene);
    }
}
