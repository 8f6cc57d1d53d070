/*
 * Play and PlayOneShot enlist a source here, and AfterUpdate advances the listed sources by
 * unscaled time, dropping one as soon as its Advance returns false.
 */
namespace Tamblor.Engine.Sounds;

/// <summary>Keeps the time of every sounding source, one step at a time.</summary>
internal sealed class AudioSourceSystem : Loop.ISystem
{
    private static EngineState.AudioState S => EngineState.Current.Audio;

    public static void Add(AudioSource source)
    {
        var s = S;
        Loop.AddSystem(s.System);
        if (!s.Sounding.Contains(source)) s.Sounding.Add(source);
    }

    public static void Remove(AudioSource source) => S.Sounding.Remove(source);

    public void AfterUpdate()
    {
        float dt = Time.UnscaledDeltaTime;
        var sounding = S.Sounding;
        // Runs backwards so that RemoveAt shifts only entries already visited.
        for (int i = sounding.Count - 1; i >= 0; i--)
        {
            if (i < sounding.Count && !sounding[i].Advance(dt)) sounding.RemoveAt(i);
        }
    }
}
