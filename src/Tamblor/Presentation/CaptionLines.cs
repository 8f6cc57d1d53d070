namespace Tamblor.Presentation;

/// <summary>
/// What a caption says for a sound that speaks: the referee's count word by word, and for the voices
/// without words (the trainer, the club host, the crowd, a boxer's cry) who is heard and how.
/// </summary>
public static class CaptionLines
{
    public static readonly string[] countWords = { "ONE", "TWO", "THREE", "FOUR", "FIVE", "SIX", "SEVEN", "EIGHT", "NINE", "TEN" };

    /// <summary>The English text of the caption for a sound, or null when the sound is not captioned.</summary>
    public static string For(string clipName)
    {
        if (string.IsNullOrEmpty(clipName)) return null;
        if (clipName.StartsWith("koCount", StringComparison.Ordinal)
            && int.TryParse(clipName.AsSpan("koCount".Length), out int n) && n >= 1 && n <= countWords.Length)
        {
            return countWords[n - 1];
        }
        if (clipName.StartsWith("trainerAngry", StringComparison.Ordinal)) return "[The trainer shouts]";
        if (clipName.StartsWith("trainer", StringComparison.Ordinal)) return "[The trainer speaks]";
        if (clipName.StartsWith("osgarAngry", StringComparison.Ordinal)) return "[The club host shouts]";
        if (clipName.StartsWith("osgar", StringComparison.Ordinal)) return "[The club host speaks]";
        if (clipName.StartsWith("scream", StringComparison.Ordinal)) return "[A cry of pain]";
        if (clipName.StartsWith("crowdCheer", StringComparison.Ordinal)) return "[The crowd cheers]";
        return clipName switch
        {
            "roundStart" => "[The bell: the round starts]",
            "roundEnd" => "[The bell: the round is over]",
            _ => null,
        };
    }

    /// <summary>Every caption text, for the tables.</summary>
    public static IEnumerable<string> All()
    {
        foreach (var w in countWords) yield return w;
        yield return "[The trainer shouts]";
        yield return "[The trainer speaks]";
        yield return "[The club host shouts]";
        yield return "[The club host speaks]";
        yield return "[A cry of pain]";
        yield return "[The crowd cheers]";
        yield return "[The bell: the round starts]";
        yield return "[The bell: the round is over]";
    }
}
