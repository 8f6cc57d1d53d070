using System.Numerics;

namespace Tamblor.Engine.UserInterface;

/// <summary>
/// Named UI animations ("ShowControllers", "hitSmall", "FadeIn", ...) made of tweens over the position,
/// scale, rotation, colour or alpha of this object or of objects below it. <see cref="Play"/> starts one
/// from its beginning (the previous one stops where it is); when it ends, its last values stay and
/// <see cref="OnFinished"/> is raised with its name. Time is scaled game time unless <see cref="UnscaledTime"/>.
/// </summary>
public sealed class UIAnimation : Behaviour
{
    private readonly Dictionary<string, UIClip> clips = new();
    private UIClip? playing;
    private float time;

    /// <summary>Runs on real time, so it plays while the game's time scale is 0 (pause and rules windows).</summary>
    public bool UnscaledTime { get; set; }

    public event Action<string>? OnFinished;

    public bool IsPlaying => playing != null;
    public string? CurrentClip => playing?.Name;
    public bool IsPlayingClip(string name) => playing != null && playing.Name == name;
    public bool HasClip(string name) => clips.ContainsKey(name);

    /// <summary>Defines (or redefines) a clip; add its tweens on what this returns.</summary>
    public UIClip Add(string name)
    {
        var clip = new UIClip(name, Object);
        clips[name] = clip;
        return clip;
    }

    public bool Play(string name)
    {
        if (!clips.TryGetValue(name, out var clip))
        {
            Log.Warning($"no UI animation \"{name}\" on {Object.Name}");
            return false;
        }
        playing = clip;
        time = 0f;
        clip.Apply(0f);
        return true;
    }

    /// <summary>Stops where it is; nothing is raised.</summary>
    public void Stop() => playing = null;

    /// <summary>Shows a clip at a time without playing it (0 puts everything at its start values).</summary>
    public void Sample(string name, float at)
    {
        if (clips.TryGetValue(name, out var clip)) clip.Apply(at);
    }

    protected internal override void Update()
    {
        if (playing == null) return;
        time += UnscaledTime ? Time.UnscaledDeltaTime : Time.DeltaTime;
        var clip = playing;
        if (clip.Loop && clip.Length > 0f) time %= clip.Length;
        clip.Apply(time);
        if (clip.Loop || time < clip.Length) return;
        playing = null;
        if (OnFinished != null) SafeCall(() => OnFinished(clip.Name));
    }
}

/// <summary>A named list of tweens played together; each starts after its own delay.</summary>
public sealed class UIClip
{
    private readonly List<UITween> tweens = new();
    private readonly SceneObject owner;

    public string Name { get; }

    /// <summary>Starts over when it reaches its end, and never finishes.</summary>
    public bool Loop { get; set; }

    public float Length { get; private set; }

    internal UIClip(string name, SceneObject owner)
    {
        Name = name;
        this.owner = owner;
    }

    public UIClip Move(Vector2 from, Vector2 to, float duration, float delay = 0f, Ease ease = Ease.OutQuad, SceneObject? target = null) =>
        AddTween(UITween.Kind.Position, new Vector4(from, 0, 0), new Vector4(to, 0, 0), duration, delay, ease, target);

    public UIClip Scale(Vector2 from, Vector2 to, float duration, float delay = 0f, Ease ease = Ease.OutQuad, SceneObject? target = null) =>
        AddTween(UITween.Kind.Scale, new Vector4(from, 1, 0), new Vector4(to, 1, 0), duration, delay, ease, target);

    public UIClip Scale(float from, float to, float duration, float delay = 0f, Ease ease = Ease.OutQuad, SceneObject? target = null) =>
        Scale(new Vector2(from), new Vector2(to), duration, delay, ease, target);

    /// <summary>Degrees, clockwise on screen.</summary>
    public UIClip Rotate(float from, float to, float duration, float delay = 0f, Ease ease = Ease.OutQuad, SceneObject? target = null) =>
        AddTween(UITween.Kind.Rotation, new Vector4(from, 0, 0, 0), new Vector4(to, 0, 0, 0), duration, delay, ease, target);

    /// <summary>The colour of the target's graphic.</summary>
    public UIClip Color(Color from, Color to, float duration, float delay = 0f, Ease ease = Ease.Linear, SceneObject? target = null) =>
        AddTween(UITween.Kind.Color, new Vector4(from.R, from.G, from.B, from.A), new Vector4(to.R, to.G, to.B, to.A), duration, delay, ease, target);

    /// <summary>The target's canvas group alpha when it has one, else its graphic's alpha.</summary>
    public UIClip Fade(float from, float to, float duration, float delay = 0f, Ease ease = Ease.Linear, SceneObject? target = null) =>
        AddTween(UITween.Kind.Alpha, new Vector4(from, 0, 0, 0), new Vector4(to, 0, 0, 0), duration, delay, ease, target);

    /// <summary>Any value the game wants tweened (a fill amount, a counter).</summary>
    public UIClip Custom(Action<float> apply, float from, float to, float duration, float delay = 0f, Ease ease = Ease.Linear)
    {
        return AddTween(UITween.Kind.Custom, new Vector4(from, 0, 0, 0), new Vector4(to, 0, 0, 0), duration, delay, ease, owner, apply);
    }

    private UIClip AddTween(UITween.Kind kind, Vector4 from, Vector4 to, float duration, float delay, Ease ease, SceneObject? target,
        Action<float>? custom = null)
    {
        var t = new UITween(kind, target ?? owner, from, to, Math.Max(0f, duration), Math.Max(0f, delay), ease) { CustomApply = custom };
        // Kept in order of start: of the tweens on one property, the latest started one wins.
        int at = tweens.Count;
        while (at > 0 && tweens[at - 1].Delay > t.Delay) at--;
        tweens.Insert(at, t);
        for (int i = 0; i < tweens.Count; i++) tweens[i].LeadsItsProperty = !tweens.Take(i).Any(e => e.SameProperty(tweens[i]));
        Length = Math.Max(Length, t.Delay + t.Duration);
        return this;
    }

    internal void Apply(float time)
    {
        foreach (var t in tweens)
        {
            // A tween that has not started yet holds its start value only if nothing before it drives that property.
            if (time >= t.Delay || t.LeadsItsProperty) t.Apply(time);
        }
    }
}

internal sealed class UITween
{
    public enum Kind { Position, Scale, Rotation, Color, Alpha, Custom }

    private readonly Kind kind;
    private readonly SceneObject target;
    private readonly Vector4 from, to;
    private readonly Ease ease;
    public readonly float Duration, Delay;
    public Action<float>? CustomApply;
    public bool LeadsItsProperty;

    public bool SameProperty(UITween other) => other.kind == kind && other.target == target && (kind != Kind.Custom || other.CustomApply == CustomApply);

    public UITween(Kind kind, SceneObject target, Vector4 from, Vector4 to, float duration, float delay, Ease ease)
    {
        this.kind = kind;
        this.target = target;
        this.from = from;
        this.to = to;
        Duration = duration;
        Delay = delay;
        this.ease = ease;
    }

    public void Apply(float time)
    {
        if (target.IsDestroyed) return;
        float t = Duration <= 0f ? (time >= Delay ? 1f : 0f) : (time - Delay) / Duration;
        float k = Easing.Apply(ease, t);
        var v = from + (to - from) * k;
        switch (kind)
        {
            case Kind.Position:
                target.LocalPosition = new Vector3(v.X, v.Y, target.LocalPosition.Z);
                break;
            case Kind.Scale:
                target.LocalScale = new Vector3(v.X, v.Y, 1f);
                break;
            case Kind.Rotation:
                target.LocalEuler = new Vector3(0f, 0f, v.X);
                break;
            case Kind.Color:
                if (target.GetComponent<Graphic>() is { } g) g.Color = new Color(v.X, v.Y, v.Z, v.W);
                break;
            case Kind.Alpha:
                if (target.GetComponent<CanvasGroup>() is { } group) group.Alpha = v.X;
                else if (target.GetComponent<Graphic>() is { } graphic) graphic.Color = graphic.Color.WithAlpha(v.X);
                break;
            case Kind.Custom:
                CustomApply?.Invoke(v.X);
                break;
        }
    }
}
