#nullable enable

using System.Globalization;

namespace Tamblor.Services;

/// <summary>The languages the game speaks, and every other one the system may name.</summary>
public enum Language { English, Spanish, French, Portuguese, Italian, Other }

public static class Languages
{
    /// <summary>The number "favoriteLanguage" stores for a language (1 English ... 5 Italian).</summary>
    public static int Number(Language language) => language == Language.Other ? 0 : (int)language + 1;

    /// <summary>The language a stored choice asks for: 0 follows the system, 1 to 5 the game's own; anything else is English.</summary>
    public static Language Chosen(int favoriteLanguage, Language device) => favoriteLanguage switch
    {
        0 => device,
        >= 1 and <= 5 => (Language)(favoriteLanguage - 1),
        _ => Language.English,
    };

    /// <summary>The table prefix of a language; null for one the game has no table for.</summary>
    public static string? Prefix(Language language) => language switch
    {
        Language.English => "en",
        Language.Spanish => "es",
        Language.French => "fr",
        Language.Portuguese => "pt",
        Language.Italian => "it",
        _ => null,
    };

    /// <summary>The language of a two-letter code ("fr"), Other for the rest.</summary>
    public static Language FromCode(string code) => code switch
    {
        "en" => Language.English,
        "es" => Language.Spanish,
        "fr" => Language.French,
        "pt" => Language.Portuguese,
        "it" => Language.Italian,
        _ => Language.Other,
    };

    /// <summary>A language's own name, as its button shows it to a speaker of it.</summary>
    public static string OwnName(Language language) => language switch
    {
        Language.English => "English",
        Language.Spanish => "Español",
        Language.French => "Français",
        Language.Portuguese => "Português",
        Language.Italian => "Italiano",
        _ => CultureInfo.InvariantCulture.TextInfo.ToTitleCase(language.ToString()),
    };
}

/// <summary>
/// The system's language, read as the C library does for messages: LC_ALL, then LC_MESSAGES, then LANG
/// ("pt_BR.UTF-8" is Portuguese); "C", "POSIX" and nothing at all are English.
/// </summary>
public static class DeviceLanguage
{
    public static Language From(Func<string, string?> environment)
    {
        foreach (var name in new[] { "LC_ALL", "LC_MESSAGES", "LANG" })
        {
            string? value = environment(name);
            if (string.IsNullOrWhiteSpace(value)) continue;
            return FromLocale(value);
        }
        return Language.English;
    }

    public static Language FromLocale(string locale)
    {
        string code = locale.Trim().ToLowerInvariant();
        if (code is "c" or "posix" || code.StartsWith("c.", StringComparison.Ordinal)) return Language.English;
        int end = code.IndexOfAny(new[] { '_', '-', '.', '@' });
        if (end >= 0) code = code[..end];
        return Languages.FromCode(code);
    }
}
