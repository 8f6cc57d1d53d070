using System.Diagnostics;
using Tamblor.Engine;

namespace Tamblor;

public static class Program
{
    public static int Main(string[] args)
    {
        // Nothing may touch the disk before the whole command line is known to be good.
        if (!CommandLine.TryParse(args, out var options, out string error)) return UsageError(error);
        if (options.Help)
        {
            Console.Out.Write(CommandLine.Usage());
            return 0;
        }
        GameScenes.RegisterAll();
        string scene = options.Scene ?? GameScenes.DefaultScene;
        if (!SceneManager.IsRegistered(scene))
        {
            return UsageError($"--scene: no scene named '{scene}' (there are: {string.Join(", ", SceneManager.RegisteredNames.Order())})");
        }

        StartUp(options);
        int code = options.Headless ? RunHeadless(options, scene) : RunWindow(options, scene);
        Prefs.UseStore(new MemoryPrefsStore());
        MyLog.Close();
        return code;
    }

    private static int UsageError(string error)
    {
        Console.Error.WriteLine($"Tamblor: {error}");
        Console.Error.WriteLine("Try 'Tamblor --help' for the list of options.");
        return CommandLine.UsageError;
    }

    /// <summary>Data folder, log, progress store, random seed and development inputs, in that order.</summary>
    private static void StartUp(CommandLineOptions options)
    {
        DataFolder.Path = options.DataDir != null ? Path.GetFullPath(options.DataDir) : DataFolder.Default();
        MyLog.Install(options.Dev || MyLog.isDevelopment, DataFolder.Path);
        Prefs.Open(DataFolder.Path);
        Input.DevelopmentInputs = options.Dev;
        // Without --seed every start plays differently; the log keeps the seed so a session can be played again.
        int seed = options.Seed ?? (int)(Stopwatch.GetTimestamp() & int.MaxValue);
        Rand.Seed(seed);
        MyLog.Info($"<color=white><b>--- Tamblor starting: seed {seed}, data in {DataFolder.Path} ---</b></color>");
    }

    private static int RunHeadless(CommandLineOptions options, string scene)
    {
        var host = new HeadlessHost();
        SceneManager.LoadNow(scene);
        if (options.Frames is int frames)
        {
            host.Step(frames);
            return 0;
        }
        while (true) host.Step();
    }

    private static int RunWindow(CommandLineOptions options, string scene)
    {
        // A scripted run (--frames) steps once per drawn frame, so its screenshot shows the state
        // the headless host reaches after as many frames.
        var host = new DesktopHost
        {
            QuitAfterFrames = options.Frames ?? 0,
            ScreenshotPath = options.Screenshot,
            OneStepPerFrame = options.Frames != null,
        };
        if (!host.Open()) return 1;
        SceneManager.LoadNow(scene);
        while (host.RunFrame()) { }
        host.Close();
        return 0;
    }
}
