namespace Tamblor.Engine.Rendering;

/// <summary>
/// What is live in the running scenes, kept up to date by the components themselves as they are
/// enabled, hidden or destroyed, so drawing a frame never walks the scene tree.
/// </summary>
internal static class RenderLists
{
    private static EngineState.RenderState S => EngineState.Current.Render;

    public static List<MeshRenderer> Meshes => S.Meshes;
    public static List<Camera> Cameras => S.Cameras;
    public static List<Light> Lights => S.Lights;
    public static List<SpriteRenderer> Sprites => S.Sprites;
    public static List<ParticleEmitter> Emitters => S.Emitters;

    public static void Track<T>(List<T> list, T item, bool live)
    {
        if (live) list.Add(item);
        else list.Remove(item);
    }
}
