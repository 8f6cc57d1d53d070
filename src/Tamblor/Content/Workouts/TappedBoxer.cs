namespace Tamblor.Content.Workouts;

/// <summary>
/// The player's boxer model alone (no fighter behind it), as the rope, push-up and lift workouts
/// show it; sits on the holder it was built into and names the model for the workout there.
/// </summary>
public sealed class TappedBoxer : Component
{
    public SceneObject model;

    /// <summary>The model, with its own animator, built into <paramref name="holder"/>.</summary>
    public static SceneObject Model(SceneObject holder, AnimatorController controller)
    {
        var model = BoxerModel.ForFighter(FighterRoster.Player, holder);
        var anim = model.AddComponent<Animator>();
        anim.Controller = controller;
        holder.AddComponent<TappedBoxer>().model = model;
        return model;
    }

    /// <summary>The model built into <paramref name="holder"/>, or null when none was.</summary>
    public static SceneObject ModelOn(SceneObject holder) => holder?.GetComponent<TappedBoxer>()?.model;
}
