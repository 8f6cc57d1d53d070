#nullable enable

// Opening the window is the one thing the game asks of the backend directly.
using Tamblor.Engine.Backend;

namespace Tamblor;

public static class Program
{
    public static int Main(string[] args)
    {
        // Nothing may touch the disk before the whole command line is known to be good.
        if (!CommandLine.TryParse(args, out var options, out string? error)) return UsageError(error);
        if (options.Help)
        {
            Console.Out.Write(CommandLine.Usage());
            return 0;
        }
        GameScenes.RegisterAll();
        InputLog? replay = null;
        if (options.Replay != null && (replay = InputLog.Load(options.Replay, out string? replayError)) == null)
        {
            return UsageError($"--replay: '{options.Replay}' is not an input log: {replayError}");
        }
        string? replayProblem = replay == null ? null : SessionRecording.ProblemWith(replay);
        if (replayProblem != null) return UsageError($"--replay: '{options.Replay}' cannot be played: {replayProblem}");
        if (replay != null) SessionRecording.ApplyOptions(replay, options);
        string scene = replay?.Scene ?? options.Scene ?? GameScenes.DefaultScene;
        if (!SceneManager.IsRegistered(scene))
        {
            return UsageError($"--scene: no scene named '{scene}' (there are: {string.Join(", ", SceneManager.RegisteredNames.Order())})");
        }
        string dataFolder = options.DataDir != null ? Path.GetFullPath(options.DataDir) : DataFolder.Default();
        string? filesError = CommandLineFiles.Check(options, dataFolder);
        if (filesError != null) return UsageError(filesError);

        using var interruption = new Interruption();
        int seed = StartUp(options, dataFolder, replay);
        var recorder = options.Record != null ? SessionRecording.Start(seed, scene, options) : null;
        int code = 1;
        bool recordingLost = false;
        try
        {
            code = options.Headless ? RunHeadless(options, scene, replay, interruption) : RunWindow(options, scene, replay, interruption);
            if (interruption.Requested)
            {
                MyLog.Session($"<color=white><b>--- {interruption.SignalName}: saving and quitting ---</b></color>");
                code = interruption.ExitCode;
            }
        }
        finally
        {
            // Even a session that crashed keeps its recording: it is what plays the crash again.
            if (recorder != null && !recorder.Save(options.Record))
            {
                recordingLost = true;
                Console.Error.WriteLine($"Tamblor: --record: the input log could not be written to '{options.Record}'");
            }
            // Let go of the store file and the log file before the process ends.
            Prefs.UseStore(new MemoryPrefsStore());
            MyLog.Close();
        }
        return recordingLost && code == 0 ? 1 : code;
    }

    private static int UsageError(string error)
    {
        Console.Error.WriteLine($"Tamblor: {error}");
        Console.Error.WriteLine("Try 'Tamblor --help' for the list of options.");
        return CommandLine.UsageError;
    }

    /// <summary>Data folder, log, progress store, development inputs and the random seed; returns the seed.</summary>
    private static int StartUp(CommandLineOptions options, string dataFolder, InputLog? replay)
    {
        DataFolder.Path = dataFolder;
        MyLog.Install(options.Dev || MyLog.isDevelopment, DataFolder.Path);
        Prefs.Open(DataFolder.Path);
        GameAnalytics.Open(DataFolder.Path);
        SoundSettings.Apply();
        Input.DevelopmentInputs = options.Dev;
        // Without --seed every start plays differently; the log keeps the seed so a session can be played again.
        int seed = replay?.Seed ?? options.Seed ?? (int)(GameClock.Now.Ticks & int.MaxValue);
        Rand.Seed(seed);
        MyLog.Session($"<color=white><b>--- Tamblor starting: seed {seed}, data in {DataFolder.Path} ---</b></color>");
        return seed;
    }

    private static int RunHeadless(CommandLineOptions options, string scene, InputLog? replay, Interruption interruption)
    {
        var host = new HeadlessHost();
        if (replay != null && FightRecording.IsFight(replay)) return FightReplayRun.Headless(host, new FightRecording(replay), Console.Out, Console.Error, () => interruption.Requested);
        using var replayStore = SessionRecording.StoreFor(replay);
        // Unattended fights: the fight scene, unless another scene was asked for.
        if (options.Autoplay && (options.Scene == null || scene == FightScene.Name)) return AutoplayRunner.Run(host, options.Fights ?? 1, Console.Out, options.Difficulty, () => interruption.Requested) ? 0 : 1;
        if (replay != null) new InputReplayer(replay).AttachTo(host);
        LoadFirstScene(scene);
        int frames = options.Frames ?? replay?.Steps ?? int.MaxValue;
        for (int i = 0; i < frames && !Application.QuitRequested && !interruption.Requested; i++) host.Step();
        return 0;
    }

    private static int RunWindow(CommandLineOptions options, string scene, InputLog? replay, Interruption interruption)
    {
        // A scripted run (--frames) steps once per drawn frame, so its screenshot shows the state
        // the headless host reaches after as many frames.
        var host = new DesktopHost
        {
            QuitAfterFrames = options.Frames ?? 0,
            ScreenshotPath = options.Screenshot,
            OneStepPerFrame = options.Frames != null,
            Icon = GameIcon.Picture(),
            FirstStepBesideWindow = true,
        };
        WindowMemory.Attach(host);
        host.FrameDrawn += frame =>
        {
            if (frame == 1) MyLog.Session($"<color=white>{host.StartupReport}</color>");
        };
        bool isFightReplay = replay != null && FightRecording.IsFight(replay);
        ReplaySession? fightReplay = null;
        IDisposable? replayStore = null;
        // The first scene is built while the window opens.
        bool opened = host.Open(() =>
        {
            if (isFightReplay)
            {
                fightReplay = FightReplayRun.BeginInWindow(new FightRecording(replay));
                return;
            }
            replayStore = SessionRecording.StoreFor(replay);
            // Watching the computer play: a store of its own, so the player's progress is untouched and
            // the first-fight lessons (which wait for a player's taps) are not shown.
            if (options.Autoplay && scene == FightScene.Name) AutoplayRunner.Prepare(options.Difficulty);
            else FightScene.autoplay = options.Autoplay;
            // The window's devices are the input; a replay takes their place.
            if (replay != null) new InputReplayer(replay).Install();
            LoadFirstScene(scene);
        });
        if (!opened)
        {
            fightReplay?.Close();
            replayStore?.Dispose();
            return 1;
        }
        if (fightReplay != null)
        {
            int result = FightReplayRun.Window(host.RunFrame, fightReplay, Console.Out, Console.Error, () => interruption.Requested);
            host.Close();
            return result;
        }
        using (replayStore)
        {
            while (!interruption.Requested && host.RunFrame()) { }
        }
        host.Close();
        return 0;
    }

    private static void LoadFirstScene(string scene)
    {
        // A session that skips the start-up still speaks the chosen language.
        if (scene != IntroScene.Name) IntroComponents.Ensure();
        SceneManager.LoadNow(scene);
        StartupBanner.Show(Prefs.StartupProblem);
        ScreenshotKey.Install();
    }
}
