namespace Tamblor.Engine.Core;

/// <summary>
/// Scenes are registered by lower-case name with a builder; loading one discards the previous scene
/// (all but the objects kept across loads) at the end of the current step.
/// </summary>
public static class SceneManager
{
    private static EngineState.SceneState S => EngineState.Current.Scenes;

    public static Scene Current => S.Current;
    public static Scene Persistent => S.Persistent;

    /// <summary>The name of the scene before the current one ("" for the first), so a screen can pick up where the player left it.</summary>
    public static string PreviousName => S.PreviousName;

    /// <summary>Raised after a scene's builder has run.</summary>
    public static event Action<string> SceneLoaded
    {
        add => S.SceneLoaded += value;
        remove => S.SceneLoaded -= value;
    }

    /// <summary>Raised just before a scene's builder runs, on the new, empty scene.</summary>
    public static event Action<string> SceneBuilding
    {
        add => S.SceneBuilding += value;
        remove => S.SceneBuilding -= value;
    }

    public static IEnumerable<string> RegisteredNames => S.Builders.Keys;

    public static void Register(string name, Action builder) => S.Builders[name] = builder;
    public static bool IsRegistered(string name) => S.Builders.ContainsKey(name);

    /// <summary>Asks for a scene; it replaces the current one at the end of this step.</summary>
    public static void Load(string name)
    {
        if (!S.Builders.ContainsKey(name))
        {
            Log.Error($"no scene named \"{name}\"");
            return;
        }
        S.PendingLoad = name;
    }

    public static bool HasPendingLoad => S.PendingLoad != null;

    /// <summary>Loads a scene at once (start-up and tests).</summary>
    public static void LoadNow(string name) => LoadNow(name, null);

    /// <summary>
    /// Loads a scene at once; <paramref name="betweenScenes"/> runs after the old scene is gone and
    /// before the new one is built (a replay hands the game back to the player there).
    /// </summary>
    public static void LoadNow(string name, Action? betweenScenes)
    {
        var s = S;
        s.PendingLoad = null;
        if (!s.Builders.TryGetValue(name, out var build))
        {
            Log.Error($"no scene named \"{name}\"");
            return;
        }
        s.PendingDestroy.RemoveAll(p => !p.obj.KeptAcrossLoads && !p.obj.Root.KeptAcrossLoads);
        s.Current.DestroyAll();
        Prefs.FlushBeforeSceneChange();
        betweenScenes?.Invoke();
        s.PreviousName = s.Current.Name;
        s.Current = new Scene(name);
        s.SceneBuilding?.Invoke(name);
        build();
        s.SceneLoaded?.Invoke(name);
    }

    internal static void ScheduleDestroy(SceneObject obj, float delay) => S.PendingDestroy.Add((obj, Time.ScaledClock + delay));

    /// <summary>End of a step: destroy what is due, then switch scenes if one was asked for.</summary>
    internal static void EndOfStep()
    {
        var s = S;
        if (s.PendingDestroy.Count > 0)
        {
            double now = Time.ScaledClock;
            foreach (var (obj, at) in s.PendingDestroy.ToArray())
            {
                if (at > now + 1e-6) continue;
                s.PendingDestroy.Remove((obj, at));
                obj.DestroyNow();
            }
        }
        if (s.PendingLoad != null) LoadNow(s.PendingLoad);
    }

    /// <summary>Finds a root or a path in the current scene, then among the kept objects.</summary>
    public static SceneObject? Find(string path) => Current.Find(path) ?? Persistent.Find(path);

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

    public static T? FindFirst<T>() where T : class => FindAll<T>().FirstOrDefault();
}
