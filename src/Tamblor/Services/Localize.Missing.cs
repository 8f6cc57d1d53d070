#nullable enable

namespace Tamblor.Services;

public sealed partial class Localize
{
    private static readonly HashSet<string> missing = new();
    private static HashSet<string>? translations;

    /// <summary>Texts asked for while a table was loaded that it has no entry for (each logged once).</summary>
    public static IReadOnlyCollection<string> Missing => missing;

    private static void NoteMissing(string key)
    {
        // Texts with nothing to translate (a number, a name the player typed) are not a gap in a table,
        // nor is a text that is already a translation, handed back by a caller that translates twice.
        if (!HasLetters(key) || IsTranslation(key) || !missing.Add(key)) return;
        MyLog.Warning("<color=red><b>!!! NO " + languagePrefix + " TEXT FOR \"" + key + "\" !!!</b></color>");
    }

    private static bool IsTranslation(string text)
    {
        translations ??= new HashSet<string>(localizedText.Values);
        return translations.Contains(text);
    }

    private static bool HasLetters(string text)
    {
        foreach (char c in text)
        {
            if (char.IsLetter(c)) return true;
        }
        return false;
    }
}
