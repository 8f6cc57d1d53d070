/*
 * Checks that, in a headless run without a window, both capture calls run their callbacks before
 * returning, leave nothing pending and log one message between them.
 */
namespace Tamblor.Tests.Engine.Rendering;

[Collection("Game")]
public class ScreenCaptureTests
{
    [Fact]
    public void WithoutAWindowCapturesWriteNothingSaySoOnceAndStillReportDone()
    {
        GameState.Fresh();
        var logged = new List<string>();
        // The sink is static state shared with other tests, so it is put back in the finally block
        // even if an assertion throws.
        var sink = Log.Sink;
        Log.Sink = (_, m) => logged.Add(m);
        try
        {
            string path = Path.Combine(Path.GetTempPath(), "tamblor-capture-" + Guid.NewGuid().ToString("N"), "shot.png");
            int done = 0;
            ScreenCapture.Capture(path, () => done++);
            var texture = ScreenCapture.CaptureTexture(() => done++);
            Assert.Equal(2, done);
            Assert.False(File.Exists(path));
            Assert.Equal((Screen.Width, Screen.Height), (texture.Width, texture.Height));
            Assert.False(ScreenCapture.HasPending);
            Assert.Single(logged, m => m.Contains("screen capture"));
        }
        finally
        {
            Log.Sink = sink;
        }
    }
}
