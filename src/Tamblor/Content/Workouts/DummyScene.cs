/*
 * Sets up the dummy workout: room and camera, then the fighter and the dummy, then the HUD, and
 * last the DummyWorkout component that is given references to them.
 */
using System.Numerics;

namespace Tamblor.Content.Workouts;

/// <summary>"dummy": free punching at the training dummy with the fight's punch buttons and keys.</summary>
public static class DummyScene
{
    public const string Name = "dummy";

    public static void Build()
    {
        GymRoom.Basics();
        GymRoom.Camera(new Vector3(1.9f, 1.9f, -3.1f), new Vector3(-0.3f, 1.1f, 0.7f));

        var fighter = WorkoutFighter.Create(Vector3.Zero, 0f);
        // The dummy's front is its local +Z, so the half turn makes it face the fighter at the
        // origin, 0.9 m away.
        var dummyAnim = DummyModel.Build(new Vector3(0f, 0f, 0.9f), 180f);

        var hud = WorkoutHud.Build("Dummy", punch: true, defense: false, stamina: true);
        var canvas = hud.canvas.Object;
        var buttons = WorkoutFighter.GivePunchButtons(fighter, canvas);
        var feedback = WorkoutHud.PopLabel(canvas, "Feedback", new Vector2(0f, -200f), 56f);
        hud.prompt.Text = Localize.Text("Punch the dummy") + "!";
        var hint = UI.Label(canvas, "Hint", Localize.Text("Every punch that lands counts: uppercuts and hooks the most"), 22f, Anchor.Bottom, new Vector2(-80f, -20f), new Vector2(760f, 30f),
            color: Color.FromBytes(235, 235, 235));
        hint.Outline = true;
        hud.endScreen.hints.Add(hint.Object);

        // The fields are filled after AddComponent returns, so code that DummyWorkout runs while
        // being added can't rely on them.
        var workout = fighter.Object.AddComponent<DummyWorkout>();
        workout.dummyAnim = dummyAnim;
        workout.punchButtons = buttons.Object;
        workout.feedbackLabel = feedback;
        workout.promptLabel = hud.prompt;
        workout.endScreen = hud.endScreen;
    }
}
