namespace Tamblor.Tests.Services;

/// <summary>
/// Whoever adds a text to the game adds its four translations: these fail, naming the texts, when a
/// text the code or a scene asks for has no entry in one of the tables.
/// </summary>
[Collection("Game")]
public class LocalizationCoverageTests
{
    public static TheoryData<string> Translations => new() { "en", "es", "fr", "pt", "it" };

    private static Dictionary<string, string> Table(string prefix)
    {
        var items = LocalizationTable.Read(Path.Combine(GameTexts.TablesFolder, prefix + Localize.FileEnding), out string problem);
        Assert.True(items != null, prefix + ": " + problem);
        return items.GroupBy(i => i.key).ToDictionary(g => g.Key, g => g.First().value);
    }

    // One text a line, as it is written in a table.
    private static string Listed(IEnumerable<string> texts) => string.Join("\n", texts.Select(t => System.Text.Json.JsonSerializer.Serialize(t)));

    private static void AssertEveryTextHasAnEntry(string prefix, IEnumerable<string> texts)
    {
        var table = Table(prefix);
        var missing = texts.Where(t => !table.ContainsKey(t)).ToList();
        Assert.True(missing.Count == 0, prefix + " has no entry for:\n" + Listed(missing));
    }

    [Theory]
    [MemberData(nameof(Translations))]
    public void EveryTextOfTheCodeHasAnEntry(string prefix) => AssertEveryTextHasAnEntry(prefix, GameTexts.InCode());

    [Theory]
    [MemberData(nameof(Translations))]
    public void EveryTextOfTheListsHasAnEntry(string prefix) => AssertEveryTextHasAnEntry(prefix, GameTexts.InLists());

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void EveryTextTheScenesShowHasAnEntry(int favoriteLanguage)
    {
        var missing = GameTexts.MissingInScenes(favoriteLanguage);
        Assert.True(missing.Count == 0, "language " + favoriteLanguage + " has no entry for:\n" + Listed(missing));
        var raw = GameTexts.untranslated.Distinct().ToList();
        Assert.True(raw.Count == 0, "language " + favoriteLanguage + " shows these in English (a label that skips Localize):\n" + string.Join("\n", raw));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void EveryLineAndAnswerOfEveryConversationHasAnEntry(int favoriteLanguage)
    {
        var missing = GameTexts.MissingInConversations(favoriteLanguage, out int nodes);
        Assert.True(missing.Count == 0, "language " + favoriteLanguage + " has no entry for:\n" + Listed(missing));
        // The story's scripts hold well over a hundred nodes: a walk that stopped early would pass on nothing.
        Assert.True(nodes > 120, nodes + " nodes drawn");
    }

    [Fact]
    public void EveryConversationOfTheGameIsWalked()
    {
        var speakers = typeof(Dialog).Assembly.GetTypes().Where(t => t.IsSubclassOf(typeof(Dialog)) && !t.IsAbstract);
        Assert.All(speakers, s => Assert.Contains(GameTexts.Conversations, c => c.Speaker == s));
    }
}
