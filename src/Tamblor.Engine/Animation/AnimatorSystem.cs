namespace Tamblor.Engine;

/// <summary>Steps every live animator after Update, in the order they went live.</summary>
internal sealed class AnimatorSystem : Loop.ISystem
{
    private static readonly AnimatorSystem instance = new();
    private static readonly List<Animator> live = new();
    private static Animator[] snapshot = Array.Empty<Animator>();
    private static bool dirty;
    private static int posePhase;

    /// <summary>Hands out successive phases so animators that skip steps do not all pose on the same one.</summary>
    public static int NextPosePhase() => posePhase++;

    public static void Add(Animator animator)
    {
        Loop.AddSystem(instance);
        live.Add(animator);
        dirty = true;
    }

    public static void Remove(Animator animator)
    {
        if (live.Remove(animator)) dirty = true;
    }

    public void AfterUpdate()
    {
        if (dirty)
        {
            snapshot = live.ToArray();
            dirty = false;
        }
        foreach (var animator in snapshot)
        {
            if (animator.IsActiveAndEnabled) animator.Advance(animator.UnscaledTime ? Time.UnscaledDeltaTime : Time.DeltaTime);
        }
    }

    public static void ResetStatics()
    {
        live.Clear();
        snapshot = Array.Empty<Animator>();
        dirty = false;
        posePhase = 0;
    }
}
