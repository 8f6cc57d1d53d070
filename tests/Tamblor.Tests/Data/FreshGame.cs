using Tamblor.Data;
using Tamblor.Engine;

namespace Tamblor.Tests.Data;

/// <summary>An empty in-memory store and the catalogue as at program start.</summary>
internal static class FreshGame
{
    public static void Start()
    {
        Loop.Reset();
        Prefs.ResetStatics();
        References.ResetStatics();
        Stats.ResetStatics();
        Career.ResetStatics();
    }

    /// <summary>What a scene with a catalogue does when it is set up.</summary>
    public static References SetUpScene() => SceneObject.Create(References.ObjectName).AddComponent<References>();
}
