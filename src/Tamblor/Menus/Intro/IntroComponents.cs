namespace Tamblor.Menus.Intro;

/// <summary>
/// The program-wide object the start-up scene leaves behind: it lives across scene loads, and a change
/// of language destroys it so the next start-up makes it again with the new texts (it carries
/// <see cref="Localize"/>).
/// </summary>
public sealed class IntroComponents : Behaviour
{
    public static IntroComponents instance;

    /// <summary>Makes the object once; a second start-up keeps the one there is.</summary>
    public static IntroComponents Ensure()
    {
        if (instance != null && !instance.IsDestroyed) return instance;
        var obj = SceneObject.Create("IntroComponents");
        obj.KeepAcrossLoads();
        var components = obj.AddComponent<IntroComponents>();
        // Making it loads the chosen language's texts.
        obj.AddComponent<Localize>();
        obj.AddComponent<CloseOrMinimize>();
        return components;
    }

    /// <summary>Destroys the object (a change of language), so the next start-up makes a new one.</summary>
    public static void Discard()
    {
        if (instance != null && !instance.IsDestroyed) SceneObject.Destroy(instance.Object);
        instance = null;
    }

    protected override void Awake() => instance = this;

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    public static void ResetStatics() => instance = null;
}
