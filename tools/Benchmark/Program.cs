using Tamblor.Engine;

namespace Tamblor.Benchmark;

public static class Program
{
    public static int Main(string[] args)
    {
        ProofScene.Register();
        SceneManager.LoadNow(ProofScene.Name);
        var host = new DesktopHost { QuitAfterFrames = 60, ScreenshotPath = args.Length > 0 ? args[0] : "bench.png", OneStepPerFrame = true };
        return host.Run();
    }
}
