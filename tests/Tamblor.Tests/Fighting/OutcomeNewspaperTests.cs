/*
 * Covers the newspaper after a fight and what appears around it: photos, sharing, the gear
 * notification and the screenshot key. The text tests pass a FightStory built by Story straight to
 * NewspaperText, with no fight at all. The others play a fight to its end, wait for the timed
 * windows and read them, with a FakeGrabber standing in for the screen capture where the photo
 * files matter. That grabber has to be on the photo camera before the first picture is taken.
 */
namespace Tamblor.Tests.Fighting;

using Tamblor.Tests.Services;
using FightMatch = global::Tamblor.Fighting.Match.Fight;

[Collection("Game")]
public sealed class OutcomeNewspaperTests : OutcomeTest, IDisposable
{
    private readonly TemporaryPictures pictures = new();
    private readonly FakeGrabber grabber = new();

    /// <summary>
    /// xUnit builds a new instance for each test and disposes it afterwards, so pictures and
    /// grabber are not shared between tests.
    /// </summary>
    public void Dispose() => pictures.Dispose();

    /// <summary>
    /// The defaults describe a K.O. win of Max over Ivan in round 3 after 17 punches, so each test
    /// names only what differs from that.
    /// </summary>
    private static FightStory Story(bool belt = false, bool playerWon = true, string how = "K.O.", bool knockdown = true, int falls = 1, int score = 300,
        string winner = "Max", string loser = "Ivan", bool loserFemale = false) =>
        new(winner, loser, false, loserFemale, playerWon, belt, how, knockdown, 17, falls, 3, score);

    [Fact]
    public void The_headlines_follow_the_case()
    {
        Assert.Equal(new[] { "No Changes!", "The Champ is Back!" }, NewspaperText.Headlines(Story(belt: true, playerWon: false)));
        // This story is also a K.O., yet it gets the belt headlines: the belt is decided before
        // the way of winning.
        Assert.Equal(new[] { "Fight of the Year?", "Who's got the Belt?", "A New Champion!" }, NewspaperText.Headlines(Story(belt: true)));
        Assert.Equal(new[] { "T.K.O.", "Technical Knockout" }, NewspaperText.Headlines(Story(how: "T.K.O.")));
        Assert.Contains("He is back!", NewspaperText.Headlines(Story()));
        var upper = NewspaperText.Headlines(Story()).Select(h => h.ToUpperInvariant());
        // Headline picks one of the candidates and puts it in capitals. The pick can differ
        // between calls, so twelve are tried against the capitalised list.
        Assert.All(Enumerable.Range(0, 12), _ => Assert.Contains(NewspaperText.Headline(Story()), upper));
    }

    [Fact]
    public void Belt_subtitles_speak_of_the_winner_the_others_of_the_loser()
    {
        Assert.StartsWith("Max ", NewspaperText.Subtitle(Story(belt: true)));
        Assert.StartsWith("Ivan ", NewspaperText.Subtitle(Story()));
        // The range cuts off the name and its space, and the rest has to be one of the listed
        // phrases.
        Assert.Contains(NewspaperText.Subtitle(Story())["Ivan ".Length..], NewspaperText.SubtitlePhrases(Story()));
    }

    [Fact]
    public void After_a_decision_the_body_ends_on_the_score_and_the_round()
    {
        var body = NewspaperText.Body(Story(how: "score", knockdown: false));
        Assert.StartsWith("<b><size=25>Max wins!</size></b>\nNobody knew what to expect from a clash between <b>Max</b> and <b>Ivan</b>, but Ivan couldn't resist <b>17 punches</b> and <b>lost by score</b> on round 3.\nMax scored <b>300</b>.", body);
    }

    [Theory]
    [InlineData(2, false, " <b>2 times until he couldn't get up</b> on round 3.")]
    [InlineData(2, true, " <b>2 times until she couldn't get up</b> on round 3.")]
    [InlineData(0, false, "<b>got knocked out</b> <b></b> on round 3.")]
    public void After_a_knockdown_the_first_body_counts_the_losers_falls(int falls, bool female, string ending)
    {
        // A score of 0 leaves out the score sentence, so the text ends on the round. Two falls
        // give the count and a pronoun that follows loserFemale; no falls leave an empty bold
        // pair.
        var body = NewspaperText.BodyA(Story(falls: falls, loserFemale: female, score: 0));
        Assert.EndsWith(ending, body);
    }

    [Fact]
    public void The_second_body_sends_the_loser_to_the_hospital()
    {
        Assert.Equal("<b><size=25>Max wins!</size></b>\nIvan got knocked out after taking <b>17 punches</b> from Max, who scored <b>300</b>.\nSomebody take Ivan to the hospital!",
            NewspaperText.BodyB(Story()));
    }

    [Fact]
    public void A_players_name_cannot_open_a_tag_in_the_newspaper()
    {
        var body = NewspaperText.BodyB(Story(winner: "<size=90>Big</b>"));
        // Angle brackets in a name become « and », so the name cannot act as markup. ToPlain then
        // strips the newspaper's own tags and leaves the altered name readable.
        Assert.DoesNotContain("<size=90>", body);
        Assert.Contains("«size=90»Big«/b» wins!", RichText.ToPlain(body));
        Assert.StartsWith("«color=red»X ", NewspaperText.Subtitle(Story(belt: true, winner: "<color=red>X")));
    }

    [Fact]
    public void A_won_decision_ends_with_the_newspaper_showing_both_photos_of_the_fight_with_their_files()
    {
        FightMatch.isQuickFight = true;
        // With a limit of one round, the bell ends the fight and the judges decide.
        FightMatch.quickFightRoundLimit = 1;
        // Load is used instead of LoadRunning because the intro photo is taken before the first
        // round, and the grabber must be in place by then.
        var match = Load();
        match.photoCamera.grabber = grabber;
        LoadRunningFrom(match);
        match.fighter[1].health = 50;
        EndRoundSoon();
        Assert.True(host.StepUntil(() => match.hasEnded, 300));
        UntilResult(match);
        // The newspaper follows the result after a delay, so it is still hidden here and shown 3.2
        // seconds later.
        Assert.False(match.newspaper.IsShown);
        Seconds(3.2f);
        Assert.True(match.newspaper.IsShown);
        var top = match.newspaper.top;
        var bottom = match.newspaper.bottom;
        Assert.EndsWith("intro.png", top.photo.Path);
        Assert.EndsWith("victory.png", bottom.photo.Path);
        Assert.Equal(bottom.photo.Path, match.bottomScreenshotPath);
        Assert.True(File.Exists(top.photo.Path) && File.Exists(bottom.photo.Path));
        Assert.True(top.shareButton.ActiveSelf && bottom.shareButton.ActiveSelf);
        Assert.StartsWith(pictures.Folder, bottom.photo.Path);
        Assert.Contains("<b>lost by score</b> on round 1", match.newspaper.body.Text);
        // Comparing the headline with its own capitals checks the case without knowing which
        // headline was drawn.
        Assert.Equal(match.newspaper.headline.Text.ToUpperInvariant(), match.newspaper.headline.Text);

        Press(bottom.shareButton);
        Assert.True(Logged("Sharing Newspaper's Bottom Screenshot"));
        // The static open field holds the window on screen and is null once it closes.
        Assert.Equal(bottom.photo.Path, ShareWindow.open.photo.Path);
        Assert.Equal(match.newspaper.headline.Text, ShareWindow.open.Object.FindDeep("Message").GetComponent<Label>().Text);
        PressKey(Key.Escape);
        Assert.Null(ShareWindow.open);
        Assert.False(match.hud.IsRestartConfirmationShown); // the back key was the share window's
    }

    [Fact]
    public void A_photo_that_saved_no_file_leaves_its_slot_without_a_share_button()
    {
        grabber.writes = false;
        var match = Load();
        match.photoCamera.grabber = grabber;
        Seconds(2);
        // The grabber records the attempt even when it writes nothing, so the missing share button
        // is due to the missing file, not to a photo never taken.
        Assert.NotEmpty(grabber.paths);
        Assert.False(match.newspaper.top.CanShare);
        Assert.False(match.newspaper.top.shareButton.ActiveSelf);
        // The direct call goes round the hidden button and must still open nothing.
        match.ShareTopScreenshot();
        Assert.Null(ShareWindow.open);
    }

    [Fact]
    public void The_player_who_wins_sees_the_gear_notification_and_it_opens_the_fighter_editor()
    {
        var match = WinByKnockout();
        Seconds(2.5f);
        Assert.True(match.notification.IsShown);
        Assert.Equal("myfighter", match.notificationScene);
        // The win also stores the new item as owned, and the notification leads to the scene where
        // it can be worn.
        Assert.Equal(1, Keys.BasicShorts(8).Get());
        match.NotificationButton();
        host.Step(3);
        Assert.Equal("myfighter", SceneManager.Current.Name);
    }

    /// <summary>Skips to the first round of a loaded fight.</summary>
    private void LoadRunningFrom(FightMatch match)
    {
        Calm(match.fighter[1]);
        // Round 1 may begin while the countdown flag is still up, so both conditions are needed.
        // Unlike LoadRunning, this takes a match the caller has already prepared.
        Assert.True(host.StepUntil(() => match.round == 1 && !match.isCountingDown, 600));
    }

    [Fact]
    public void The_back_key_closes_the_newspaper_before_it_asks_for_a_rematch()
    {
        var match = WinByKnockout();
        Seconds(3.2f);
        Assert.True(match.newspaper.IsShown);
        PressKey(Key.Escape);
        Assert.False(match.newspaper.IsShown);
        // One press closes one window only; the restart question would need another.
        Assert.False(match.hud.IsRestartConfirmationShown);
    }

    [Fact]
    public void F12_takes_a_screenshot_in_any_scene_and_says_where_it_went()
    {
        var key = ScreenshotKey.Install();
        key.camera.grabber = grabber;
        SceneManager.LoadNow("menu");
        host.Step(2);
        // Getting the same object after a scene change shows that the key outlives scenes and that
        // a second Install adds no duplicate.
        Assert.Same(key, ScreenshotKey.Install());
        PressKey(Key.F12);
        Assert.Single(grabber.paths);
        Assert.True(File.Exists(grabber.paths[0]));
        Assert.StartsWith(pictures.Folder, grabber.paths[0]);
        Assert.Equal("Screenshot saved as " + grabber.paths[0], key.notice.Text);
        // With writing turned off, the second press has to replace the earlier success notice with
        // the failure text.
        grabber.writes = false;
        PressKey(Key.F12);
        Assert.Equal("Screenshot failed: nothing was saved", key.notice.Text);
    }

    [Theory]
    [InlineData("en", "Thursday, 24 December 2026")]
    [InlineData("fr", "jeudi 24 décembre 2026")]
    [InlineData("pt", "quinta-feira, 24 de dezembro de 2026")]
    [InlineData("es", "jueves, 24 de diciembre de 2026")]
    [InlineData("it", "giovedì 24 dicembre 2026")]
    public void The_front_page_dates_the_fight_in_the_players_language(string language, string date)
    {
        // The folder has to be set before the load, which looks there for a file named after the
        // language code plus the ending.
        Localize.tablesFolder = GameTexts.TablesFolder;
        Localize.LoadLocalizedText(language + Localize.FileEnding);
        // Languages differ in word order, linking words and capitals, so the whole text is
        // compared; the hour does not appear in it.
        Assert.Equal(date, NewspaperDate.Of(new DateTime(2026, 12, 24, 21, 0, 0)));
    }
}
