using System.Numerics;

namespace Tamblor.Content.Workouts;

/// <summary>The player's boxer model alone (no fighter behind it), as the rope, push-up and lift workouts show it.</summary>
public static class TappedBoxer
{
    /// <summary>The model as the first child of <paramref name="holder"/>, with its own animator.</summary>
    public static SceneObject Model(SceneObject holder, AnimatorController controller)
    {
        var model = BoxerModel.ForFighter(FighterRoster.Player, holder);
        var anim = model.AddComponent<Animator>();
        anim.Controller = controller;
        return model;
    }
}
