/*
 * Checks how photos are named, captured and shared and how their folder is opened, with fakes in
 * place of the screen grabber and the started process. xunit builds a new instance for each test,
 * so the constructor resets the game state, sets up a headless host and stops the clock, and
 * Dispose releases the temporary pictures afterwards. The clock source, the recent log and the
 * share flag are static, which is why the class joins the "Game" collection, whose tests do not
 * run in parallel with one another.
 */
using System.Diagnostics;

namespace Tamblor.Tests.Services;

[Collection("Game")]
public sealed class SharingTests : IDisposable
{
    private readonly TemporaryPictures pictures = new();
    private static readonly string home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);

    public SharingTests()
    {
        GameState.Fresh();
        new HeadlessHost();
        GameClock.Source = () => new DateTime(2026, 12, 24, 15, 2, 7);
    }

    public void Dispose() => pictures.Dispose();

    [Theory]
    [InlineData("/srv/photos", "/srv/photos/Tamblor")]
    [InlineData("$HOME/Bilder", "~/Bilder/Tamblor")]
    [InlineData("relative/pics", "~/Pictures/Tamblor")]
    [InlineData("", "~/Pictures/Tamblor")]
    public void Photos_go_to_the_pictures_folder_or_else_to_pictures_in_the_home_folder(string setting, string expected)
    {
        // $HOME is passed as literal text, so PicturesFolder has to expand it itself. A relative
        // setting gives way to ~/Pictures instead of being resolved against the working directory.
        Environment.SetEnvironmentVariable("XDG_PICTURES_DIR", setting);
        Assert.Equal(expected.Replace("~", home), PicturesFolder.Path());
    }

    [Fact]
    public void A_photo_taken_in_the_same_second_as_another_gets_a_name_of_its_own()
    {
        string first = PicturesFolder.NewPhotoPath("victory", GameClock.Now);
        Assert.Equal(Path.Combine(pictures.Folder, "Tamblor 2026-12-24 15-02-07 victory.png"), first);
        Directory.CreateDirectory(pictures.Folder);
        File.WriteAllText(first, "taken");
        // The clock stands still, so this request would give the same name again; with the first
        // file now on disk it must move on to "(2)".
        string second = PicturesFolder.NewPhotoPath("victory", GameClock.Now);
        Assert.Equal(Path.Combine(pictures.Folder, "Tamblor 2026-12-24 15-02-07 victory (2).png"), second);
        Assert.Equal("taken", File.ReadAllText(first));
    }

    [Fact]
    public void A_capture_that_wrote_no_file_is_a_failed_photo()
    {
        var camera = new PhotoCamera { grabber = new FakeGrabber { writes = false } };
        Photo taken = null;
        // The assertions read taken right after this call, so Take must run the callback before it
        // returns; without a callback taken stays null and the test fails.
        camera.Take("victory", p => taken = p);
        Assert.False(taken.IsSaved);
        Assert.Contains(MyLog.Recent, l => l.Contains("Screen capture failed!"));
        Assert.DoesNotContain(MyLog.Recent, l => l.Contains("A new screenshot was saved"));
    }

    [Fact]
    public void A_capture_that_wrote_its_file_is_a_saved_photo()
    {
        var camera = new PhotoCamera { grabber = new FakeGrabber() };
        Photo taken = null;
        camera.Take("intro", p => taken = p);
        Assert.True(File.Exists(taken.Path));
        Assert.NotNull(taken.Picture);
        Assert.Contains(MyLog.Recent, l => l.Contains("A new screenshot was saved at " + taken.Path));
    }

    [Fact]
    public void Without_a_window_no_photo_is_attempted_and_no_folder_made()
    {
        Photo taken = null;
        new PhotoCamera().Take("intro", p => taken = p);
        Assert.False(taken.IsSaved);
        Assert.False(Directory.Exists(pictures.Root));
    }

    [Fact]
    public void The_folder_opens_with_xdg_open_started_directly_with_the_folder_as_its_one_argument()
    {
        // A shell would split this name at the spaces and the semicolon and run $(id); as one
        // ArgumentList entry it reaches xdg-open whole.
        string folder = Path.Combine(pictures.Root, "a; rm -rf ~ $(id)");
        Directory.CreateDirectory(folder);
        ProcessStartInfo started = null;
        Assert.True(FolderOpener.Open(folder, info => { started = info; return true; }));
        Assert.Equal("xdg-open", started.FileName);
        Assert.False(started.UseShellExecute);
        Assert.Equal(new[] { folder }, started.ArgumentList);
    }

    [Fact]
    public void A_missing_folder_is_not_opened()
    {
        bool started = false;
        // The starter would return true if called, so a false result can only come from the check
        // for the folder.
        Assert.False(FolderOpener.Open(Path.Combine(pictures.Root, "gone"), _ => started = true));
        Assert.False(started);
    }

    [Fact]
    public void Sharing_twice_quickly_opens_one_share_window_and_a_photo_without_a_file_none()
    {
        Assert.Null(ShareWindow.Share(Photo.None, "T.K.O."));
        var photo = new Photo(Path.Combine(pictures.Folder, "p.png"), null);
        var window = ShareWindow.Share(photo, "WHAT A FIGHT!");
        Assert.NotNull(window);
        // The first window is still open, so the second call returns null. Close has to clear the
        // static isProcessing, or later shares would be refused as well.
        Assert.Null(ShareWindow.Share(photo, "WHAT A FIGHT!"));
        Assert.Single(SceneManager.FindAll<ShareWindow>());
        Assert.Equal("Saved as " + photo.Path, window.Object.FindDeep("SavedPath").GetComponent<Label>().Text);
        window.Close();
        Assert.False(ShareWindow.isProcessing);
    }
}
