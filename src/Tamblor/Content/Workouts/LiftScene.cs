using System.Numerics;

namespace Tamblor.Content.Workouts;

/// <summary>"lift": the boxer with a barbell, gloves off; every tap of Space moves the bar a step.</summary>
public static class LiftScene
{
    public const string Name = "lift";
    public const float LevelWidth = 240f;

    public static void Build()
    {
        GymRoom.Basics();
        GymRoom.Camera(new Vector3(-2.2f, 1.5f, -2.6f), new Vector3(0f, 1.05f, 0.2f), 44f);
        var holder = SceneObject.Create("Lift");
        holder.SetActive(false);
        var boxer = TappedBoxer.Model(holder, WorkoutAnimations.Tapped(WorkoutClips.LiftBarbell()));
        BarbellModel.Build(boxer);
        // The curls fill less per tap than the push-ups: shorter bars keep a level within a steady tapper's minute.
        var hud = WorkoutHud.Build("Lifts", punch: true, defense: true, stamina: false, barWidth: LevelWidth);
        var workout = holder.AddComponent<Lift>();
        TapScenes.Finish(hud, workout, "Tap Space (or click) for every move");
        holder.SetActive(true);
    }
}
