using Tamblor.Data;
using Tamblor.Engine;

namespace Tamblor;

/// <summary>
/// The sound effects of a scene. Each child is one named sound; playing a name plays every child of
/// that name, so a sound can be given several voices by adding children with the same name.
/// </summary>
public sealed class Audio : Behaviour
{
    public static Audio controller;

    private static readonly string[] punchNames = { "jab", "cross", "hook", "uppercut" };

    public SceneObject thisTransform;
    public int clipCount;
    public bool isEnabled = true;

    /// <summary>Creates the scene's sound controller with a child for every registered sound.</summary>
    public static Audio Create()
    {
        var obj = SceneObject.Create("Audio");
        foreach (var name in ClipRegistry.SoundNames) SceneObject.Create(name, obj).AddComponent<AudioSource>();
        return obj.AddComponent<Audio>();
    }

    protected override void Awake()
    {
        controller = this;
        thisTransform = Object;
        clipCount = Object.ChildCount;
    }

    protected override void Start()
    {
        isEnabled = Keys.SoundEffectsOff.Get() != 1;
        MyLog.Info(isEnabled
            ? "<color=white><b>--- Sound Effects are <color=lime>enabled</color> ---</b></color>"
            : "<b><color=white>--- Sound Effects are <color=red>disabled</color> ---</color></b>");
    }

    protected override void OnDestroy()
    {
        if (controller == this) controller = null;
    }

    public void Play(string clipName, float newPitch = 1f)
    {
        if (!isEnabled) return;
        clipName = Resolve(clipName);
        foreach (var source in SourcesNamed(clipName))
        {
            if (newPitch != 1f) source.Pitch = newPitch;
            source.Clip ??= ClipRegistry.Get(clipName);
            if (source.Clip != null) source.Play();
        }
    }

    /// <summary>Pausing and stopping work while the effects are off, so a charge sound never hangs on.</summary>
    public void Pause(string clipName)
    {
        foreach (var source in SourcesNamed(Resolve(clipName))) source.Pause();
    }

    public void Stop(string clipName)
    {
        foreach (var source in SourcesNamed(Resolve(clipName))) source.Stop();
    }

    public void ToggleSoundEffects(bool on)
    {
        isEnabled = on;
        Keys.SoundEffectsOff.Set(on ? 0 : 1);
        if (on) Play("");
        else Pause("");
        MyLog.Info(on ? "--- Sound Effects are <color=lime>enabled</color> ---" : "--- Sound Effects are <color=red>disabled</color> ---");
    }

    public void PlayPunch(int n) => PlayListed(punchNames, n);
    public void PlayPunchHit(int n) => Play("hit" + Capitalized(punchNames, n));
    public void PlaySteps() => Play("footstep");

    /// <summary>The referee's spoken count; <paramref name="count"/> 0 is "one".</summary>
    public void PlayKOCount(int count) => Play("koCount" + count);

    public void PlayHeavybagHit(int n) => Play("heavybagHit" + n);
    public void PlayBass(int n) => Play("bass" + n);

    private void PlayListed(string[] names, int n)
    {
        if (n >= 0 && n < names.Length) Play(names[n]);
    }

    private static string Capitalized(string[] names, int n) =>
        n >= 0 && n < names.Length ? char.ToUpperInvariant(names[n][0]) + names[n][1..] : "";

    /// <summary>The names that stand for one of several sounds.</summary>
    private static string Resolve(string clipName) => clipName switch
    {
        "randomPunch" => punchNames[Rand.Range(0, punchNames.Length)],
        "punch" => "punch0" + Rand.Range(1, 7),
        "footstep" => "footstep0" + Rand.Range(1, 7),
        _ => clipName,
    };

    private IEnumerable<AudioSource> SourcesNamed(string clipName)
    {
        foreach (var child in Object.Children)
        {
            if (child.Name != clipName) continue;
            var source = child.GetComponent<AudioSource>();
            if (source != null) yield return source;
        }
    }
}
