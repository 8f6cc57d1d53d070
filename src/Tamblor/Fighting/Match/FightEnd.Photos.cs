using System.Collections;

namespace Tamblor.Fighting.Match;

/// <summary>
/// The three photos of a fight, saved in the pictures folder: the intro's and the knockdown's go to
/// the newspaper's top slot, the victory's to the bottom one. Each slot keeps the file it shows, so a
/// share sends exactly the picture on the page.
/// </summary>
public partial class Fight
{
    public string topScreenshotName = "ss_Top";
    public string bottomScreenshotName = "ss_Bottom";
    public string topScreenshotPath = "";
    public string bottomScreenshotPath = "";
    public Photo introPhoto = Photo.None, koPhoto = Photo.None, victoryPhoto = Photo.None;
    public readonly PhotoCamera photoCamera = new();
    public NewspaperPage newspaper;

    /// <summary>Placement of a photo: 0 the top slot, 1 the bottom slot, anything else both.</summary>
    private const int TopSlot = 0, BottomSlot = 1;

    /// <summary>The scene's first picture, once the fade from black has cleared it.</summary>
    public void CaptureIntroScreenshot() => StartSequence(TakePhoto("intro", 0f, false, TopSlot, p => introPhoto = p, waitForFade: true));

    public void CaptureKOScreenshot() => StartSequence(TakePhoto("knockout", 0f, true, TopSlot, p => koPhoto = p));

    /// <summary>The winner in the final shot, for the bottom slot.</summary>
    public void CaptureVictoryScreenshot() => StartSequence(TakePhoto("victory", 0f, true, BottomSlot, p => victoryPhoto = p));

    private IEnumerator TakePhoto(string what, float delay, bool flash, int placement, Action<Photo> keep, bool waitForFade = false)
    {
        if (delay > 0) yield return Wait.Seconds(delay);
        if (waitForFade) yield return Wait.Until(() => Fade.instance?.Shade == null || !Fade.instance.Shade.ActiveInHierarchy);
        if (flash) Audio.controller?.Play("cameraFlash");
        yield return Wait.EndOfFrame;
        photoCamera.Take(what, photo =>
        {
            keep(photo);
            if (placement != BottomSlot)
            {
                topScreenshotPath = photo.Path;
                newspaper?.top.Show(photo);
            }
            if (placement != TopSlot)
            {
                bottomScreenshotPath = photo.Path;
                newspaper?.bottom.Show(photo);
            }
        });
    }

    public void ShareTopScreenshot()
    {
        MyLog.Info("Sharing Newspaper's Top Screenshot");
        ShareWindow.Share(newspaper?.top.photo, newspaper?.headline.Text);
    }

    public void ShareBottomScreenshot()
    {
        MyLog.Info("Sharing Newspaper's Bottom Screenshot");
        ShareWindow.Share(newspaper?.bottom.photo, newspaper?.headline.Text);
    }

    /// <summary>The front page about this fight (not after a club run).</summary>
    public void ShowNewspaper()
    {
        if (isKOTC || newspaper == null) return;
        var winner = fighter[winnerNumber];
        var loser = fighter[loserNumber];
        var story = new FightStory(winner.name, loser.name, winner.gender == 1, LoserIsFemale(), winnerNumber == 0, Career.beltFight && isChampionship,
            victoryCondition, isKnockedDown, winner.hits, loser.falls, round, finalScore);
        newspaper.Show(NewspaperText.Headline(story), NewspaperText.Subtitle(story), NewspaperText.Body(story));
    }

    /// <summary>The catalogue's gender of the loser's model (the player's own fighter: the gender chosen).</summary>
    private bool LoserIsFemale() => FightRecords.IsFemale(fighterModel[loserNumber]);
}
