using System.Numerics;

namespace Tamblor.Content.Workouts;

/// <summary>Small helpers for the props' own clips: keys of the prop object's rotation and position.</summary>
internal static class PropClips
{
    /// <summary>A clip turning the animated object itself ("" is its own path) through Euler keys.</summary>
    public static AnimationClip Turn(string name, float length, bool loop, params (float time, Vector3 euler)[] keys)
    {
        var clip = new AnimationClip(name, length, loop);
        foreach (var (time, euler) in keys) clip.Rotate("", time, euler);
        return clip;
    }

    /// <summary>A controller that rests in a still state and plays each clip once when asked, back to rest after.</summary>
    public static AnimatorController Reacting(string name, string rest, params AnimationClip[] clips)
    {
        var c = new AnimatorController(name);
        var layer = c.BaseLayer;
        layer.AddState(rest, Turn(rest, 1f, true, (0f, Vector3.Zero), (1f, Vector3.Zero)));
        layer.DefaultState = rest;
        foreach (var clip in clips) layer.AddState(clip.Name, clip).Then(rest, 0.1f);
        return c;
    }

    public static SceneObject Part(SceneObject parent, string name, ShapeBuilder b)
    {
        var o = SceneObject.Create(name, parent);
        MeshRenderer.Attach(o, b.Build(), GearAtlas.MatteMaterial);
        return o;
    }
}
