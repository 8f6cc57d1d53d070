namespace Tamblor.Content.Workouts;

/// <summary>The boxer's controllers in the rope, push-up and lift workouts (the bag and the dummy use the fight's own).</summary>
public static class WorkoutAnimations
{
    public static AnimatorController Rope()
    {
        var c = new AnimatorController("rope");
        var layer = c.BaseLayer;
        layer.AddState("relax", FighterClips.Bounce("relax", WorkoutClips.Skipping, WorkoutClips.Skipping.Lower(0.01f), 1.2f));
        layer.DefaultState = "relax";
        layer.AddState("jumpRope", WorkoutClips.JumpRope());
        layer.AddState("jumpRopeFail", WorkoutClips.JumpRopeFail()).Then("jumpRope", 0.15f);
        layer.AddAnyStateTransition("jumpRope", 0.1f).OnTrigger("jumpRope");
        layer.AddAnyStateTransition("jumpRopeFail", 0.08f).OnTrigger("jumpRopeFail");
        return c;
    }

    /// <summary>One clip the tapping workout plays at tapped positions.</summary>
    public static AnimatorController Tapped(AnimationClip clip)
    {
        var c = new AnimatorController(clip.Name);
        c.BaseLayer.AddState(clip.Name, clip);
        c.BaseLayer.DefaultState = clip.Name;
        return c;
    }
}
