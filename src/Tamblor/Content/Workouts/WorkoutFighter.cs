using System.Numerics;

namespace Tamblor.Content.Workouts;

/// <summary>The player's boxer in a workout: side 0, outside any match, wearing the player's own model.</summary>
public static class WorkoutFighter
{
    public static Character Create(Vector3 position, float angleY)
    {
        // Whatever the last fight was, a workout trains the player's own fighter.
        Fight.fighterModel[0] = FighterRoster.Player;
        return FighterTemplate.Create<Character>("Fighter0", position, new Vector3(0f, angleY, 0f), f =>
        {
            f.fighterNumber = 0;
            f.onFight = false;
        });
    }

    /// <summary>
    /// The fight's four punch buttons (no guard: nothing punches back in a workout), their force bar and
    /// their keys, handed to the boxer on the workout's canvas.
    /// </summary>
    public static PunchButtons GivePunchButtons(Character fighter, SceneObject canvas)
    {
        var buttons = PunchPanel.Build(canvas, 0, out var guard);
        guard.Object.SetActive(false);
        fighter.punchButtons = buttons;
        fighter.extraPunchForceBar = PunchPanel.BuildForceBar(canvas);
        canvas.AddComponent<WorkoutPunchKeys>().punchButtons = buttons;
        return buttons;
    }
}
