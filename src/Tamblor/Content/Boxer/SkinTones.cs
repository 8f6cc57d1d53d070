namespace Tamblor.Content.Boxer;

/// <summary>The skin colours a boxer can have. Skin 3 is the green one of the dinosaur challenge.</summary>
public static class SkinTones
{
    public const int Green = 3;

    private static readonly Color[] tones =
    {
        Color.FromHex("#F1C6A5"), // fair
        Color.FromHex("#C98E62"), // tan
        Color.FromHex("#7A4B2E"), // brown
        Color.FromHex("#5FAE4A"), // green
        Color.FromHex("#E0AC7E"), // light olive
        Color.FromHex("#4A2C1B"), // deep brown
        Color.FromHex("#A86F48"), // bronze
    };

    public static int Count => tones.Length;

    /// <summary>Skin number 99 (and any unknown number) shows skin 0.</summary>
    public static Color Of(int skin) => skin >= 0 && skin < tones.Length ? tones[skin] : tones[0];

    /// <summary>Lips, ears' insides and knuckles: the skin a little darker and redder.</summary>
    public static Color Shade(int skin) => Of(skin) * new Color(0.82f, 0.7f, 0.68f);
}
