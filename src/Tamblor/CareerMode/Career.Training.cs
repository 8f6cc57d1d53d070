#nullable enable

namespace Tamblor.CareerMode;

// The workouts' part of the career state.
public partial class Career
{
    /// <summary>Retries of a workout started since the career hub last opened: one per visit.</summary>
    public static int trainingAttempts;
}
