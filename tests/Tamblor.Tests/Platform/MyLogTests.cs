using Tamblor.Engine;

namespace Tamblor.Tests.Platform;

[Collection("Game")]
public sealed class MyLogTests : IDisposable
{
    private readonly TempFolder temp = new();

    public MyLogTests()
    {
        GameState.Fresh();
    }

    public void Dispose()
    {
        MyLog.ResetStatics();
        temp.Dispose();
    }

    [Theory]
    [InlineData("<color=white><b>--- Player's First Session ---</b></color>", "--- Player's First Session ---")]
    [InlineData("<color=white><b>--- Sound Effects are <color=lime>enabled</color> ---</b></color>", "--- Sound Effects are enabled ---")]
    [InlineData("<size=30>big</size> <i>and</i> <color=#ff8800>hex</color>", "big and hex")]
    [InlineData("Quit game?", "Quit game?")]
    [InlineData("a < b and <tag> stay", "a < b and <tag> stay")]
    public void RichTextTagsBecomePlainText(string rich, string plain) => Assert.Equal(plain, LogText.Plain(rich));

    [Fact]
    public void ColoursBecomeTerminalEscapesThatEndPlain()
    {
        string ansi = LogText.Ansi("<color=red><b>!!! Forced loading !!!</b></color> after");

        Assert.Equal("\u001b[0m\u001b[38;2;255;0;0m\u001b[0m\u001b[38;2;255;0;0m\u001b[1m!!! Forced loading !!!" +
                     "\u001b[0m\u001b[38;2;255;0;0m\u001b[0m after", ansi);
    }

    [Theory]
    [InlineData(true, new[] { "--- a step ---", "Warning: careful", "Error: broken [Ring]" })]
    [InlineData(false, new[] { "Warning: careful", "Error: broken [Ring]" })]
    public void ReleaseBuildsKeepOnlyWarningsAndErrorsInTheFile(bool development, string[] expected)
    {
        MyLog.Install(development, temp.Path);
        var ring = SceneObject.Create("Ring");

        MyLog.Info("<color=white><b>--- a step ---</b></color>");
        MyLog.Warning("careful");
        MyLog.Error("<color=red>broken</color>", ring);
        MyLog.Close();

        var lines = File.ReadAllLines(Path.Combine(temp.Path, MyLog.FileName)).Select(l => l[8..]).ToArray();
        Assert.Equal(expected, lines);
    }

    [Fact]
    public void EngineLinesGoThroughTheGameLogAndTheLastSessionIsKept()
    {
        File.WriteAllText(Path.Combine(temp.Path, MyLog.FileName), "earlier session\n");
        MyLog.Install(true, temp.Path);

        Log.Error("no scene named \"x\"");
        MyLog.Error("missing object", null);

        Assert.Equal(new[] { "Error: no scene named \"x\"", "Error: missing object" }, MyLog.Recent.TakeLast(2));
        Assert.Equal("earlier session\n", File.ReadAllText(Path.Combine(temp.Path, MyLog.PreviousFileName)));
    }
}
