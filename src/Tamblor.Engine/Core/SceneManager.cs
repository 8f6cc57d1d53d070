namespace Tamblor.Engine;

/// <summary>
/// Scenes are registered by lower-case name with a builder; loading one discards the previous scene
/// (all but the objects kept across loads) at the end of the current step.
/// </summary>
public static class SceneManager
{
    private static readonly Dictionary<string, Action> builders = new();
    private static readonly List<(SceneObject obj, double at)> pendingDestroy = new();
    private static string pendingLoad;

    public static Scene Current { get; private set; } = new("");
    public static Scene Persistent { get; private set; } = new("kept");

    /// <summary>Raised after a scene's builder has run.</summary>
    public static event Action<string> SceneLoaded;

    public static IEnumerable<string> RegisteredNames => builders.Keys;

    public static void Register(string name, Action builder) => builders[name] = builder;
    public static bool IsRegistered(string name) => builders.ContainsKey(name);

    /// <summary>Asks for a scene; it replaces the current one at the end of this step.</summary>
    public static void Load(string name)
    {
        if (!builders.ContainsKey(name))
        {
            Log.Error($"no scene named \"{name}\"");
            return;
        }
        pendingLoad = name;
    }

    public static bool HasPendingLoad => pendingLoad != null;

    /// <summary>Loads a scene at once (start-up and tests).</summary>
    public static void LoadNow(string name)
    {
        pendingLoad = null;
        if (!builders.TryGetValue(name, out var build))
        {
            Log.Error($"no scene named \"{name}\"");
            return;
        }
        pendingDestroy.RemoveAll(p => !p.obj.KeptAcrossLoads && !p.obj.Root.KeptAcrossLoads);
        Current.DestroyAll();
        Prefs.FlushBeforeSceneChange();
        Current = new Scene(name);
        build();
        SceneLoaded?.Invoke(name);
    }

    internal static void ScheduleDestroy(SceneObject obj, float delay) => pendingDestroy.Add((obj, Time.ScaledClock + delay));

    /// <summary>End of a step: destroy what is due, then switch scenes if one was asked for.</summary>
    internal static void EndOfStep()
    {
        if (pendingDestroy.Count > 0)
        {
            double now = Time.ScaledClock;
            foreach (var (obj, at) in pendingDestroy.ToArray())
            {
                if (at > now + 1e-6) continue;
                pendingDestroy.Remove((obj, at));
                obj.DestroyNow();
            }
        }
        if (pendingLoad != null) LoadNow(pendingLoad);
    }

    /// <summary>Discards every scene, kept objects included (tests and process restart).</summary>
    public static void Reset()
    {
        Current.DestroyAll();
        Persistent.DestroyAll();
        Current = new Scene("");
        Persistent = new Scene("kept");
        pendingDestroy.Clear();
        pendingLoad = null;
    }

    /// <summary>Finds a root or a path in the current scene, then among the kept objects.</summary>
    public static SceneObject Find(string path) => Current.Find(path) ?? Persistent.Find(path);

    public static IEnumerable<T> FindAll<T>() where T : class
    {
        foreach (var scene in new[] { Current, Persistent })
        {
            foreach (var obj in scene.AllObjects())
            {
                foreach (var c in obj.Components)
                {
                    if (c is T t) yield return t;
                }
            }
        }
    }

    public static T FindFirst<T>() where T : class => FindAll<T>().FirstOrDefault();
}
