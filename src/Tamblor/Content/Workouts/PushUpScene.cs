using System.Numerics;

namespace Tamblor.Content.Workouts;

/// <summary>"pushup": the boxer on the mat, seen from the side; every tap of Space is a step of the push-up.</summary>
public static class PushUpScene
{
    public const string Name = "pushup";

    public static void Build()
    {
        GymRoom.Basics();
        GymRoom.Camera(new Vector3(-3.2f, 1.5f, -1.2f), new Vector3(0f, 0.45f, 0.9f), 42f);
        var holder = SceneObject.Create("PushUp");
        holder.SetActive(false);
        TappedBoxer.Model(holder, WorkoutAnimations.Tapped(WorkoutClips.PushUp()));
        var hud = WorkoutHud.Build("Push-ups", punch: false, defense: true, stamina: true);
        var workout = holder.AddComponent<PushUp>();
        TapScenes.Finish(hud, workout, "Tap Space (or click) for every move");
        holder.SetActive(true);
    }
}
