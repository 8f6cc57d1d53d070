namespace Tamblor.Engine.Animation;

/// <summary>A named state of a layer: the clip it plays, at what speed, and where a non-looping clip goes when it ends.</summary>
public sealed class AnimatorState
{
    public string Name { get; }
    public AnimationClip Clip { get; }
    public AnimatorLayer Layer { get; }

    /// <summary>Multiplies the animator's playback speed for this state.</summary>
    public float Speed { get; set; } = 1f;

    /// <summary>The state faded to when this state's clip ends; null holds the last pose. Ignored for looping clips.</summary>
    public string? Next { get; set; }

    public float NextFadeDuration { get; set; } = 0.1f;

    public bool Loop => Clip != null && Clip.Loop;
    public float Length => Clip == null ? 0f : Clip.Length;

    /// <summary>For each of the clip's tracks, the index of its bone in the controller's bone list.</summary>
    internal int[] TrackBones = Array.Empty<int>();
    internal BoneTrack[] Tracks = Array.Empty<BoneTrack>();

    internal AnimatorState(AnimatorLayer layer, string name, AnimationClip clip, float speed)
    {
        Layer = layer;
        Name = name;
        Clip = clip;
        Speed = speed;
    }

    /// <summary>When the clip ends, fade to <paramref name="state"/> over <paramref name="fadeDuration"/> seconds.</summary>
    public AnimatorState Then(string state, float fadeDuration = 0.1f)
    {
        Next = state;
        NextFadeDuration = fadeDuration;
        return this;
    }

    public override string ToString() => Name;
}
