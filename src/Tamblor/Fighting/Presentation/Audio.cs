namespace Tamblor.Fighting.Presentation;

/// <summary>
/// The sound effects of a scene. Each child is one named sound; playing a name plays every child of
/// that name, so a sound can be given several voices by adding children with the same name. The
/// lists hold the numbered families the fighters and workouts pick from.
/// </summary>
public sealed class Audio : Behaviour
{
    public static Audio controller;

    public SceneObject thisTransform;
    public int clipCount;
    public bool isEnabled = true;

    public readonly List<AudioSource> punchSounds = new();
    public readonly List<AudioSource> hitSounds = new();
    public readonly List<AudioSource> stepSounds = new();
    public readonly List<AudioSource> koCountSounds = new();
    public readonly List<AudioSource> heavybagHitSounds = new();
    public readonly List<AudioSource> bassNotes = new();

    private static readonly string[] punchNames = SoundEffects.punchNames;

    /// <summary>Creates the scene's sound controller with a child for every sound of the game.</summary>
    public static Audio Create(SceneObject parent = null)
    {
        var obj = SceneObject.Create("Audio", parent);
        foreach (var name in ClipRegistry.SoundNames)
        {
            var source = SceneObject.Create(name, obj).AddComponent<AudioSource>();
            source.Loop = ClipRegistry.Loops(name);
        }
        return obj.AddComponent<Audio>();
    }

    public static void ResetStatics() => controller = null;

    protected override void Awake()
    {
        controller = this;
        thisTransform = Object;
        clipCount = Object.ChildCount;
        FillLists();
        ClipRegistry.Prepare(ClipRegistry.SoundNames);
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
        // A caption is written whether or not the sound can be heard.
        Captions.Heard(clipName);
        if (!isEnabled) return;
        clipName = Resolve(clipName);
        foreach (var child in Object.Children)
        {
            if (child.Name != clipName) continue;
            var source = child.GetComponent<AudioSource>();
            if (source == null) continue;
            // A pitch of 1 keeps whatever the source was last set to (a female scream stays high).
            if (newPitch != 1f) source.Pitch = newPitch;
            PlaySource(source);
        }
    }

    /// <summary>Pausing and stopping work while the effects are off, so a charge sound never hangs on.</summary>
    public void Pause(string clipName)
    {
        clipName = Resolve(clipName);
        foreach (var child in Object.Children)
        {
            if (child.Name == clipName) child.GetComponent<AudioSource>()?.Pause();
        }
    }

    public void Stop(string clipName)
    {
        clipName = Resolve(clipName);
        foreach (var child in Object.Children)
        {
            if (child.Name == clipName) child.GetComponent<AudioSource>()?.Stop();
        }
    }

    public void ToggleSoundEffects(bool on)
    {
        isEnabled = on;
        Keys.SoundEffectsOff.Set(on ? 0 : 1);
        if (on) Play("");
        else Pause("");
        MyLog.Info(on ? "--- Sound Effects are <color=lime>enabled</color> ---" : "--- Sound Effects are <color=red>disabled</color> ---");
    }

    public void PlayPunch(int n) => PlayListed(punchSounds, n);
    public void PlayPunchHit(int n) => PlayListed(hitSounds, n);
    public void PlaySteps() => PlayListed(stepSounds, Rand.Range(0, stepSounds.Count));

    /// <summary>The referee's spoken count; <paramref name="count"/> 0 is "one".</summary>
    public void PlayKOCount(int count)
    {
        Captions.Heard(SoundEffects.Numbered("koCount", count + 1));
        PlayListed(koCountSounds, count);
    }

    public void PlayHeavybagHit(int n) => PlayListed(heavybagHitSounds, n);
    public void PlayBass(int n) => PlayListed(bassNotes, n);

    private void PlayListed(List<AudioSource> list, int n)
    {
        if (isEnabled && n >= 0 && n < list.Count) PlaySource(list[n]);
    }

    private static void PlaySource(AudioSource source)
    {
        source.Clip ??= ClipRegistry.Get(source.Object.Name);
        if (source.Clip != null) source.Play();
    }

    private void FillLists()
    {
        var numbered = SoundEffects.hitNames;
        for (int t = 0; t < 4; t++)
        {
            Add(punchSounds, punchNames[t]);
            Add(hitSounds, numbered[t]);
            Add(heavybagHitSounds, SoundEffects.Numbered("heavybagHit", t + 1));
            Add(bassNotes, SoundEffects.Numbered("bass", t + 1));
        }
        for (int v = 1; v <= 6; v++) Add(stepSounds, SoundEffects.Numbered("footstep", v));
        for (int n = 1; n <= 10; n++) Add(koCountSounds, SoundEffects.Numbered("koCount", n));
    }

    private void Add(List<AudioSource> list, string name)
    {
        var source = Object.Find(name)?.GetComponent<AudioSource>();
        if (source != null) list.Add(source);
    }

    /// <summary>The names that stand for one of several sounds.</summary>
    private static string Resolve(string clipName) => clipName switch
    {
        "randomPunch" => punchNames[Rand.Range(0, punchNames.Length)],
        "punch" => "punch0" + Rand.Range(1, 7),
        "footstep" => "footstep0" + Rand.Range(1, 7),
        _ => clipName,
    };
}
