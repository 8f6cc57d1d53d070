using System.Numerics;

namespace Tamblor.Content.Workouts;

/// <summary>What the two tapping workouts' screens share: the big prompt and a line on how to tap.</summary>
internal static class TapScenes
{
    public static void Finish(WorkoutHud hud, TapWorkout workout, string howTo)
    {
        workout.promptLabel = hud.prompt;
        workout.endScreen = hud.endScreen;
        hud.prompt.FontSize = 60f;
        var hint = UI.Label(hud.canvas.Object, "Hint", Localize.Text(howTo), 24f, Anchor.Bottom, new Vector2(0f, -190f), new Vector2(760f, 32f),
            color: Color.FromBytes(235, 235, 235));
        hint.Outline = true;
        hud.endScreen.hints.Add(hint.Object);
    }
}
