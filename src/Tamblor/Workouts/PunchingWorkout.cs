/*
 * Connects the punch events of Character to five abstract handlers, so a concrete workout supplies
 * only its reactions, subscribed from OnEnable until OnDisable.
 */
using Tamblor.Fighting.Fighters;

namespace Tamblor.Workouts;

/// <summary>A workout played with the punches: it hears the boxer's punches while it is enabled.</summary>
public abstract class PunchingWorkout : Workout
{
    public abstract void Jab();
    public abstract void Cross();
    public abstract void Hook();
    public abstract void UpperCut();
    public abstract void PunchHit();

    protected override void OnEnable()
    {
        base.OnEnable();
        Character.jab += Jab;
        Character.cross += Cross;
        Character.hook += Hook;
        Character.uppercut += UpperCut;
        Character.punchHit += PunchHit;
    }

    /// <summary>
    /// Removes exactly what OnEnable added; a handler left behind would keep hearing punches while
    /// disabled and run twice after the next enable.
    /// </summary>
    protected override void OnDisable()
    {
        base.OnDisable();
        Character.jab -= Jab;
        Character.cross -= Cross;
        Character.hook -= Hook;
        Character.uppercut -= UpperCut;
        Character.punchHit -= PunchHit;
    }
}
