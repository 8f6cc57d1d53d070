namespace Tamblor.Engine;

/// <summary>
/// What is live in the running scenes, kept up to date by the components themselves as they are
/// enabled, hidden or destroyed, so drawing a frame never walks the scene tree.
/// </summary>
internal static class RenderLists
{
    public static readonly List<MeshRenderer> Meshes = new();
    public static readonly List<Camera> Cameras = new();
    public static readonly List<Light> Lights = new();
    public static readonly List<SpriteRenderer> Sprites = new();
    public static readonly List<ParticleEmitter> Emitters = new();

    public static void Track<T>(List<T> list, T item, bool live)
    {
        if (live) list.Add(item);
        else list.Remove(item);
    }

    public static void Clear()
    {
        Meshes.Clear();
        Cameras.Clear();
        Lights.Clear();
        Sprites.Clear();
        Emitters.Clear();
    }
}
