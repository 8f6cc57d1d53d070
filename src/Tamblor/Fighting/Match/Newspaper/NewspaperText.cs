namespace Tamblor.Fighting.Match.Newspaper;

/// <summary>What the fight's newspaper needs to know about it.</summary>
public sealed record FightStory(
    string WinnerName, string LoserName, bool WinnerIsFemale, bool LoserIsFemale, bool PlayerWon, bool BeltFight,
    string VictoryCondition, bool ByKnockdown, int WinnerHits, int LoserFalls, int Round, int FinalScore);

/// <summary>
/// The front page's words: a headline, a subtitle and a body drawn from the lists of each case. Every
/// English piece goes through the localization; the names go in safe for rich text.
/// </summary>
public static class NewspaperText
{
    private static string T(string key) => Localize.Text(key);

    public static string[] Headlines(FightStory s)
    {
        if (s.BeltFight && !s.PlayerWon) return new[] { T("No Changes!"), T("The Champ is Back!") };
        if (s.BeltFight) return new[] { T("Fight of the Year?"), T("Who's got the Belt?"), T("A New Champion!") };
        if (s.VictoryCondition == "T.K.O.") return new[] { "T.K.O.", T("Technical Knockout") };
        return new[] { T("Fight of the Year?"), T(s.WinnerIsFemale ? "She is back!" : "He is back!"), T("What a Fight!"), T("Who's the Winner?") };
    }

    public static string[] SubtitlePhrases(FightStory s)
    {
        if (s.BeltFight && !s.PlayerWon) return new[] { T("still rules the championship"), T("has kept the belt") };
        if (s.BeltFight) return new[] { T("is the new champion"), T("has won the belt") };
        return new[] { T("has lost some teeth"), T("might need a plastic surgery"), T("should retire"), T("went straight to the hospital") };
    }

    /// <summary>The headline, in upper case.</summary>
    public static string Headline(FightStory s) => Pick(Headlines(s)).ToUpperInvariant();

    /// <summary>The belt fights speak of the winner, the others of the loser.</summary>
    public static string Subtitle(FightStory s) => RichTextSafe.Name(s.BeltFight ? s.WinnerName : s.LoserName) + " " + Pick(SubtitlePhrases(s));

    /// <summary>After a decision always the first body; after a knockdown either, half the time each.</summary>
    public static string Body(FightStory s) => !s.ByKnockdown || Rand.Range(0, 2) == 0 ? BodyA(s) : BodyB(s);

    public static string BodyA(FightStory s)
    {
        string w = RichTextSafe.Name(s.WinnerName), l = RichTextSafe.Name(s.LoserName);
        string x;
        if (s.ByKnockdown)
        {
            x = "<b>" + T("got knocked out") + "</b>";
            x += s.LoserFalls >= 1
                ? " <b>" + s.LoserFalls + " " + T(s.LoserIsFemale ? "times until she couldn't get up" : "times until he couldn't get up")
                : " <b>";
        }
        else
        {
            x = "<b>" + T("lost by score");
        }
        string y = s.FinalScore < 1 ? "." : ".\n" + w + " " + T("scored") + " <b>" + s.FinalScore + "</b>.";
        return "<b><size=25>" + w + " " + T("wins!") + "</size></b>\n" + T("Nobody knew what to expect from a clash between") + " <b>" + w + "</b> " +
            T("and") + " <b>" + l + "</b>, " + T("but") + " " + l + " " + T("couldn't resist") + " <b>" + s.WinnerHits + " " + T("punches") + "</b> " +
            T("and") + " " + x + "</b> " + T("on round") + " " + s.Round + y;
    }

    public static string BodyB(FightStory s)
    {
        string w = RichTextSafe.Name(s.WinnerName), l = RichTextSafe.Name(s.LoserName);
        return "<b><size=25>" + w + " " + T("wins!") + "</size></b>\n" + l + " " + T("got knocked out") + " " + T("after taking") + " <b>" + s.WinnerHits + " " +
            T("punches") + "</b> " + T("from") + " " + w + ", " + T("who scored") + " <b>" + s.FinalScore + "</b>.\n" + T("Somebody take") + " " + l + " " +
            T("to the hospital") + "!";
    }

    private static string Pick(string[] list) => list[Rand.Range(0, list.Length)];
}
