/*
 * Sources join through Add when they play and leave once Advance returns false or Remove is
 * called, timed by unscaled delta.
 */
namespace Tamblor.Engine;

/// <summary>Keeps the time of every sounding source, one step at a time.</summary>
internal sealed class AudioSourceSystem : Loop.ISystem
{
    private static readonly AudioSourceSystem instance = new();
    private static readonly List<AudioSource> sounding = new();

    public static void Add(AudioSource source)
    {
        Loop.AddSystem(instance);
        if (!sounding.Contains(source)) sounding.Add(source);
    }

    public static void Remove(AudioSource source) => sounding.Remove(source);

    public void AfterUpdate()
    {
        float dt = Time.UnscaledDeltaTime;
        // Runs backwards so a removal shifts only sources already advanced: dropping index 1 of
        // three moves the third, and index 0 is next.
        for (int i = sounding.Count - 1; i >= 0; i--)
        {
            if (i < sounding.Count && !sounding[i].Advance(dt)) sounding.RemoveAt(i);
        }
    }

    public static void ResetStatics() => sounding.Clear();
}
