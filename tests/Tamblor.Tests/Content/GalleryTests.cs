/*
 * Runs the gallery scene in a headless host and turns its pages by keys and buttons, reading the
 * result from the scene's objects. The constructor resets the state, registers and loads the
 * scene, and steps once before each test. One further test runs the gallery in a real window and
 * looks at its screenshot.
 */
using Tamblor.Tests.Platform;

namespace Tamblor.Tests.Content;

[Collection("Game")]
public sealed class GalleryTests : IDisposable
{
    private readonly HeadlessHost host;
    private int exceptions;

    public GalleryTests()
    {
        GameState.Fresh();
        // Subscribed before the scene loads, so that exceptions raised while the first page builds
        // are counted too.
        Log.ExceptionRaised += CountException;
        SceneManager.Register(GalleryScene.Name, GalleryScene.Build);
        host = new HeadlessHost();
        SceneManager.LoadNow(GalleryScene.Name);
        host.Step();
    }

    /// <summary>
    /// The event belongs to Log and outlives the test, so a handler left on it would keep this
    /// instance alive and counting.
    /// </summary>
    public void Dispose() => Log.ExceptionRaised -= CountException;

    [Fact]
    public void TheFirstPageShowsTheFirstFourteenFightersByName()
    {
        Assert.Equal(14, Stands());
        Assert.Contains("1  " + References.fighterName[1], Captions());
        Assert.Contains("13  " + References.fighterName[13], Captions());
    }

    [Fact]
    public void ArrowKeysAndButtonsTurnThePagesRoundAndEveryPageBuilds()
    {
        var gallery = SceneManager.FindFirst<Gallery>();
        var seen = new HashSet<string>();
        // Captions are read before each turn, so the first page is included. As many presses as
        // there are pages lead back to page 0.
        for (int i = 0; i < gallery.PageCount; i++)
        {
            foreach (var caption in Captions()) seen.Add(caption);
            host.Press(Key.Right);
            host.Step(3);
        }
        Assert.Equal(0, gallery.CurrentPage);
        Assert.Equal(0, exceptions);
        Assert.Contains("Union Jack", seen);
        Assert.Contains("Yellow and Black", seen);
        Assert.Contains("Venezuela", seen);
        Assert.Contains("''E'' Belt", seen);
        Assert.Contains("Ring girl", seen);

        host.PressButton("PreviousPage");
        host.Step(3);
        Assert.Equal(gallery.PageCount - 1, gallery.CurrentPage);
    }

    [Theory]
    [InlineData(Key.Right)]
    [InlineData(Key.Left)]
    public void TurningAPageWithTheArrowsLeavesTheButtonsUnfocused(Key key)
    {
        host.Press(key);
        host.Step(3);
        // Left works here as well, because from page 0 it goes round to the last page.
        Assert.NotEqual(0, SceneManager.FindFirst<Gallery>().CurrentPage);
        Assert.Null(UINavigation.Focused); // else the next Enter would turn the page once more
    }

    [WindowFact]
    public void TheGalleryDrawsItsFightersInTheWindow()
    {
        using var home = new TempFolder();
        string png = Path.Combine(home.Path, "gallery.png");
        var result = WindowTests.RunInWindow(
            new[] { "--scene", GalleryScene.Name, "--frames", "60", "--screenshot", png, "--data-dir", Path.Combine(home.Path, "data") },
            home.Path);

        Assert.True(result.ExitCode == 0, $"exit {result.ExitCode}: {result.Errors}");
        Assert.True(File.Exists(png), "no screenshot written: " + result.Errors);
        Assert.True(PngImage.Load(png).BrightnessVariance() > 200, "the gallery is nearly blank");
    }

    private void CountException(Exception e) => exceptions++;

    private static int Stands() => SceneManager.Find("Shelf")?.ChildCount ?? 0;

    /// <summary>
    /// A missing captions object gives an empty list, so a test fails on its assertion and not on a
    /// null.
    /// </summary>
    private static List<string> Captions() =>
        SceneManager.Find("Gallery UI/Captions")?.Children.Select(c => c.GetComponent<Label>().Text).ToList() ?? new List<string>();
}
