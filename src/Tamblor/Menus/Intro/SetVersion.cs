using System.Reflection;

namespace Tamblor.Menus.Intro;

/// <summary>The game's version, set up by the start-up scene and written to the store for the labels that show it.</summary>
public sealed class SetVersion : Behaviour
{
    public static SetVersion instance;

#if DEBUG
    public bool isBeta = true;
#else
    public bool isBeta = false;
#endif
    public string version = CurrentVersion;

    /// <summary>The version the build carries ("1.0"), without build metadata.</summary>
    public static string CurrentVersion
    {
        get
        {
            var v = typeof(SetVersion).Assembly.GetName().Version;
            return v == null ? "1.0" : v.Major + "." + v.Minor;
        }
    }

    protected override void Awake()
    {
        instance = this;
        (isBeta ? Keys.BetaVersion : Keys.FinalVersion).Set(version);
    }

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    public static void ResetStatics() => instance = null;
}
