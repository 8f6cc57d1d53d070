#nullable enable

namespace Tamblor.Data.GearLocks;

/// <summary>
/// The forms a challenge description takes, built from localized pieces. The yellow part is the
/// feat, coloured by the description label's rich text.
/// </summary>
public static class ChallengeText
{
    public const string GlovesEnding = "to unlock these gloves";
    public const string BootsEnding = "to unlock these boots";

    private static string L(string key) => Localize.Text(key);

    private static string Yellow(string text) => "<color=yellow>" + text + "</color> ";

    public static string YellowSentence(string sentence, string ending) => Yellow(L(sentence)) + L(ending);

    public static string YellowCount(string verb, int n, string obj, string ending) => Yellow(L(verb) + " " + n + " " + L(obj)) + L(ending);

    public static string YellowLevel(string sentence, int n, string ending) => Yellow(L(sentence) + " " + n) + L(ending);

    public static string Plain(string sentence, string ending) => L(sentence) + " " + L(ending);

    public static string Whole(string sentence) => L(sentence);

    public static string Count(string verb, int n, string obj) => L(verb) + " " + n + " " + L(obj);
}
