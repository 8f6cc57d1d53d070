using System.Numerics;

namespace Tamblor.Content.Workouts;

/// <summary>What the two tapping workouts' screens share: the big prompt and a line on how to tap.</summary>
internal static class TapScenes
{
    public static void Finish(WorkoutHud hud, TapWorkout workout, string hint)
    {
        workout.promptLabel = hud.prompt;
        workout.endScreen = hud.endScreen;
        hud.prompt.FontSize = 60f;
        UI.Label(hud.canvas.Object, "Hint", Localize.Text(hint), 24f, Anchor.Bottom, new Vector2(0f, -130f), new Vector2(760f, 32f),
            color: Color.FromBytes(235, 235, 235)).Outline = true;
    }
}
