namespace Tamblor.Data;

/// <summary>
/// The player-facing words of the catalogue and the attribute panel. English is also the key of
/// each text in the localization tables; without a table the English text is shown.
/// </summary>
internal static class Texts
{
    public static string Localized(string english) => english;
}
