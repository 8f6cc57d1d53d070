using System.Numerics;

namespace Tamblor.Engine.Animation;

/// <summary>A named moment of a clip; passing it calls the method of that name on the model.</summary>
public readonly record struct AnimationEvent(float Time, string Name, string? Argument = null);

/// <summary>Keyframes of one bone: local rotations, and positions where the clip moves the bone.</summary>
public sealed class BoneTrack
{
    public List<(float time, Quaternion rotation)> Rotations { get; } = new();
    public List<(float time, Vector3 position)> Positions { get; } = new();
}

/// <summary>
/// Keyframes of bone rotations (and positions) by bone path relative to the animated object
/// ("Hips/Spine/Chest/RightUpperArm"), plus named events at times.
/// </summary>
public sealed class AnimationClip
{
    public string Name { get; }
    public float Length { get; set; }
    public bool Loop { get; set; }
    public Dictionary<string, BoneTrack> Tracks { get; } = new();
    public List<AnimationEvent> Events { get; } = new();

    public AnimationClip(string name, float length, bool loop = false)
    {
        Name = name;
        Length = length;
        Loop = loop;
    }

    public AnimationClip Rotate(string bonePath, float time, Vector3 eulerDegrees) => Rotate(bonePath, time, MathUtil.FromEulerDegrees(eulerDegrees));

    public AnimationClip Rotate(string bonePath, float time, Quaternion rotation)
    {
        var list = Track(bonePath).Rotations;
        list.Add((time, rotation));
        list.Sort((a, b) => a.time.CompareTo(b.time));
        return this;
    }

    public AnimationClip Move(string bonePath, float time, Vector3 position)
    {
        var list = Track(bonePath).Positions;
        list.Add((time, position));
        list.Sort((a, b) => a.time.CompareTo(b.time));
        return this;
    }

    public AnimationClip Event(float time, string name, string? argument = null)
    {
        Events.Add(new AnimationEvent(time, name, argument));
        Events.Sort((a, b) => a.Time.CompareTo(b.Time));
        return this;
    }

    private BoneTrack Track(string path)
    {
        if (!Tracks.TryGetValue(path, out var t)) Tracks[path] = t = new BoneTrack();
        return t;
    }
}
