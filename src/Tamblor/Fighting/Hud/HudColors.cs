namespace Tamblor.Fighting.Hud;

/// <summary>
/// The colours of the match display. With the colour-safe bars on, health, low health and stamina
/// take blue, orange and pale yellow, which stay apart for players who tell red from green badly,
/// and each bar carries a pattern of its own as well (<see cref="BarPatterns"/>).
/// </summary>
public static class HudColors
{
    public static bool colourSafe => Keys.ColourSafeBars.Get() == 1;

    public static readonly Color safeHealth = Color.FromBytes(30, 115, 225);
    public static readonly Color safeLowHealth = Color.FromBytes(240, 130, 0);
    public static readonly Color safeStamina = Color.FromBytes(250, 235, 130);

    public static Color Health(bool low) => colourSafe ? (low ? safeLowHealth : safeHealth) : (low ? red : green);

    public static Color Stamina => colourSafe ? safeStamina : stamina;

    /// <summary>A hit and a miss of a get-up game's marker.</summary>
    public static Color Success => colourSafe ? safeHealth : Color.Green;
    public static Color Failure => colourSafe ? safeLowHealth : Color.Red;

    public static readonly Color green = Color.FromBytes(48, 175, 25);
    public static readonly Color red = Color.FromBytes(130, 30, 30);
    public static readonly Color brightRed = Color.FromBytes(255, 90, 90);
    public static readonly Color lightGrey = Color.FromBytes(185, 185, 185);
    public static readonly Color midGrey = Color.FromBytes(85, 85, 85);

    public static readonly Color stamina = Color.FromBytes(250, 200, 40);
    public static readonly Color damage = Color.FromBytes(255, 235, 200);
    public static readonly Color barBack = new(0.05f, 0.05f, 0.07f, 0.85f);
    public static readonly Color plate = new(0.06f, 0.07f, 0.1f, 0.82f);
    public static readonly Color gold = Color.FromBytes(245, 190, 50);
    public static readonly Color corner0 = Color.FromBytes(200, 40, 40);
    public static readonly Color corner1 = Color.FromBytes(40, 90, 200);
}
