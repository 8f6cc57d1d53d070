using System.Numerics;

namespace Tamblor.Engine.Core;

/// <summary>
/// Everything the engine remembers between two calls, in one place. The static classes the game
/// calls (<see cref="Loop"/>, <see cref="SceneManager"/>, <see cref="Time"/>, <see cref="UI"/>,
/// <see cref="Renderer"/>, ...) keep no fields of their own: they read and write the parts of
/// <see cref="Current"/>. A process starts with a fresh one; <see cref="Reset"/> hands out another,
/// so a test or a tool starts exactly where a new process would.
/// What stays static elsewhere holds no state a run could see: scratch lists emptied before each
/// use, and caches of values computed from their key alone (event methods by name, font files found).
/// </summary>
public sealed class EngineState
{
    public static EngineState Current { get; private set; } = new();

    /// <summary>
    /// Destroys every object of the running state (so behaviours unsubscribe from the game's events as
    /// they would at a scene change), then replaces it with a fresh one.
    /// </summary>
    public static void Reset()
    {
        var old = Current;
        old.Scenes.Current.DestroyAll();
        old.Scenes.Persistent.DestroyAll();
        Current = new EngineState();
        old.Store.Store.Dispose(); // a file store writes what it still holds and lets go of the file
    }

    internal readonly LoopState Loop = new();
    internal readonly SceneState Scenes = new();
    internal readonly TimeState Time = new();
    internal readonly RandomState Random = new();
    internal readonly LogState Log = new();
    internal readonly AppState App = new();
    internal readonly CalendarState Calendar = new();
    internal readonly RenderState Render = new();
    internal readonly AnimationState Animation = new();
    internal readonly AudioState Audio = new();
    internal readonly PhysicsState Physics = new();
    internal readonly UIState UI = new();
    internal readonly InputState Input = new();
    internal readonly StoreState Store = new();

    internal sealed class LoopState
    {
        public readonly List<Behaviour> Live = new();
        public Behaviour[] Snapshot = Array.Empty<Behaviour>();
        public bool Dirty;
        public readonly List<Loop.ISystem> Systems = new();
        public Func<InputFrame> InputSource = () => InputFrame.Empty;
        public Action<InputFrame>? InputSampled;
        public Func<InputFrame, int>? Pacer;
    }

    internal sealed class SceneState
    {
        public readonly Dictionary<string, Action> Builders = new();
        public readonly List<(SceneObject obj, double at)> PendingDestroy = new();
        public string? PendingLoad;
        public Scene Current = new("");
        public string PreviousName = "";
        public Scene Persistent = new("kept");
        public Action<string>? SceneLoaded;
        public Action<string>? SceneBuilding;
    }

    internal sealed class TimeState
    {
        public float TimeScale = 1f;
        public float DeltaTime;
        public float UnscaledDeltaTime;
        // The clocks add up in double: a float sum of 1/60 steps drifts visibly within an hour of play,
        // which would stretch every wait and delayed call of a long session.
        public double ScaledClock;
        public double UnscaledClock;
        public int FrameCount;
    }

    internal sealed class RandomState
    {
        public System.Random Generator = new(1);
        public int Seed = 1;
    }

    internal sealed class LogState
    {
        public Action<LogLevel, string> Sink = Core.Log.DefaultSink;
        public Action<Exception>? ExceptionRaised;
    }

    internal sealed class AppState
    {
        public bool QuitRequested;
        public bool IsFocused = true;
        public Action<bool>? FocusChanged;
        public bool IsFullScreen;
        public bool? FullScreenRequest;
        public (int width, int height)? WindowSizeRequest;
        /// <summary>Done once the first frame is on screen; done from the start where no window will draw one.</summary>
        public TaskCompletionSource FirstFrame = Shown();

        public static TaskCompletionSource Shown()
        {
            var done = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
            done.SetResult();
            return done;
        }
    }

    internal sealed class CalendarState
    {
        public Func<DateTime> Source = GameClock.SystemNow;
    }

    internal sealed class RenderState
    {
        public IRenderBackend? Backend;
        public int DrawCalls;
        public int ObjectsDrawn;
        public float Scale = 1f;
        public int FlushEveryVertices;
        public readonly List<MeshRenderer> Meshes = new();
        public readonly List<Camera> Cameras = new();
        public readonly List<Light> Lights = new();
        public readonly List<SpriteRenderer> Sprites = new();
        public readonly List<ParticleEmitter> Emitters = new();
        public Color AmbientColor = RenderSettings.DefaultAmbient;
        public Color FogColor = Color.Black;
        public float FogStart;
        public float FogEnd;
        public readonly List<(string? path, Texture2D? texture, Action? done)> PendingCaptures = new();
        public bool WarnedHeadlessCapture;
    }

    internal sealed class AnimationState
    {
        public readonly AnimatorSystem System = new();
        public readonly List<Animator> Live = new();
        public Animator[] Snapshot = Array.Empty<Animator>();
        public bool Dirty;
        public int PosePhase;
    }

    internal sealed class AudioState
    {
        public readonly AudioSourceSystem System = new();
        public readonly List<AudioSource> Sounding = new();
        public readonly List<IDeviceAudio> Loaded = new();
        public readonly List<IDeviceAudio> Streams = new();
        public bool Attempted;
        public bool IsReady;
        public float MasterVolume = 1f;
        public readonly float[] ChannelVolumes = { 1f, 1f };
        public Func<bool> Open = () => RaylibAudio.Open();
    }

    internal sealed class PhysicsState
    {
        public readonly List<Collider> Live = new();
    }

    internal sealed class InputState
    {
        public InputFrame Current = InputFrame.Empty;
        public InputFrame Previous = InputFrame.Empty;
        public readonly List<Touch> Touches = new();
        public bool DevelopmentInputs;
        public int ScreenWidth = 1280;
        public int ScreenHeight = 720;
    }

    internal sealed class StoreState
    {
        public IPrefsStore Store = new MemoryPrefsStore();
        public readonly List<StoreJournal> Journals = new();
        public StoreProblem? StartupIssue;
        public string DataFolder = Storage.DataFolder.Default();
    }

    internal sealed class UIState
    {
        public readonly UIInput Input = new();
        public readonly List<Canvas> Canvases = new();
        public int NextCanvasSerial;
        public readonly Dictionary<int, UIInput.Press> Presses = new();
        public Selectable? Hovered;
        public Vector2 LastMouse = new(float.NaN, float.NaN);
        public Selectable? Focused;
        public Selectable? Submitting;
        public InputField? Editing;
        public float TextScale = 1f;
    }
}
