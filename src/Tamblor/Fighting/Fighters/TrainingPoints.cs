namespace Tamblor.Fighting.Fighters;

/// <summary>The player's attribute points earned in workouts since the last fight.</summary>
internal static class TrainingPoints
{
    public static float punch() => Keys.PunchPoints.Get();
    public static float defense() => Keys.DefensePoints.Get();
    public static float stamina() => Keys.StaminaPoints.Get();
}
