namespace Tamblor.Engine.Animation;

/// <summary>Steps every live animator after Update, in the order they went live.</summary>
internal sealed class AnimatorSystem : Loop.ISystem
{
    private static EngineState.AnimationState S => EngineState.Current.Animation;

    /// <summary>Hands out successive phases so animators that skip steps do not all pose on the same one.</summary>
    public static int NextPosePhase() => S.PosePhase++;

    public static void Add(Animator animator)
    {
        var s = S;
        Loop.AddSystem(s.System);
        s.Live.Add(animator);
        s.Dirty = true;
    }

    public static void Remove(Animator animator)
    {
        if (S.Live.Remove(animator)) S.Dirty = true;
    }

    public void AfterUpdate()
    {
        var s = S;
        if (s.Dirty)
        {
            s.Snapshot = s.Live.ToArray();
            s.Dirty = false;
        }
        foreach (var animator in s.Snapshot)
        {
            if (animator.IsActiveAndEnabled) animator.Advance(animator.UnscaledTime ? Time.UnscaledDeltaTime : Time.DeltaTime);
        }
    }
}
