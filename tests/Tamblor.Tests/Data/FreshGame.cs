namespace Tamblor.Tests.Data;

/// <summary>An empty in-memory store and the catalogue as at program start.</summary>
internal static class FreshGame
{
    public static void Start() => GameState.Fresh();

    /// <summary>What a scene with a catalogue does when it is set up.</summary>
    public static References SetUpScene() => SceneObject.Create(References.ObjectName).AddComponent<References>();
}
