namespace Tamblor.Fighting.Presentation;

/// <summary>A letter of a menu title that takes a punch when tapped: it tilts, thuds, and counts the tap.</summary>
public sealed class HitElement : Behaviour
{
    public bool rotate = true;
    public float minimumRotation = -13f;
    public float maximumRotation = 13f;

    /// <summary>Taps on the letters since start-up; the main menu reads it to open its hidden test panel.</summary>
    public static int hits;

    public static void ResetStatics() => hits = 0;

    public void Hit()
    {
        MyLog.Info("Letter hit!");
        if (rotate)
        {
            var e = Object.LocalEuler;
            Object.LocalEuler = new System.Numerics.Vector3(e.X, e.Y, Rand.Range(minimumRotation, maximumRotation));
        }
        Audio.controller?.Play("randomPunch");
        hits++;
    }
}
