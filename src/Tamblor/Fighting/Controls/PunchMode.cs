namespace Tamblor.Fighting.Controls;

/// <summary>
/// How the punch buttons play. Hold (the default): a press starts charging and letting go throws.
/// Tap, for players who cannot hold a button: a press throws at once, and the separate charge
/// control arms the next punch as a charged one, charging by itself until that punch lands; a
/// second press of it lets the charge go. Read at each press, so a change applies in the next fight
/// and in the one under way alike.
/// </summary>
public static class PunchMode
{
    public const int Hold = 0, Tap = 1;

    public static bool isTap => Keys.PunchMode.Get() == Tap;

    /// <summary>The hand drawn back while a tap-mode charge builds: the rear hand, as for a cross.</summary>
    public const PunchType chargeStance = PunchType.cross;
}
