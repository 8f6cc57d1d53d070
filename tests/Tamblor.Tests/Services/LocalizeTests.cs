/*
 * Runs Localize on small tables the tests write themselves. Each test gets a temporary folder of
 * its own, which the constructor makes the tables folder and Dispose deletes. The usual order is
 * to write the tables, store the favourite language and only then create the Localize component,
 * because creating it is what loads a table. Results are read from static members of Localize and
 * from the log, so the class shares the "Game" collection, whose tests do not run in parallel with
 * each other.
 */
using Tamblor.Tests.Menus;

namespace Tamblor.Tests.Services;

/// <summary>The language tables: which one is loaded, what a lookup gives, and what a bad table does.</summary>
[Collection("Game")]
public class LocalizeTests : MenuTest, IDisposable
{
    /// <summary>
    /// The random part of the name keeps one test's tables out of reach of another's, as xUnit
    /// builds a new instance for each case.
    /// </summary>
    private readonly string folder = Path.Combine(Path.GetTempPath(), "tamblor-localize-" + Guid.NewGuid().ToString("N"));

    public LocalizeTests()
    {
        Directory.CreateDirectory(folder);
        Localize.tablesFolder = folder;
    }

    public void Dispose() => Directory.Delete(folder, true);

    private void Table(string prefix, string json) => File.WriteAllText(Path.Combine(folder, prefix + Localize.FileEnding), json);

    /// <summary>
    /// Keys and values go into the JSON unescaped, so a quote or a backslash in one would make the
    /// table unreadable.
    /// </summary>
    private static string Items(params (string key, string value)[] items) =>
        "{\"items\":[" + string.Join(",", items.Select(i => "{\"key\":\"" + i.key + "\",\"value\":\"" + i.value + "\"}")) + "]}";

    private static void CreateLocalize() => SceneObject.Create("Texts").AddComponent<Localize>();

    [Fact]
    public void TheChosenLanguageIsLoadedAndAMissingKeyReadsAsItself()
    {
        Table("fr", Items(("DAY", "JOUR")));
        Keys.FavoriteLanguage.Set(3);
        CreateLocalize();

        Assert.True(Localize.GetIsReady());
        Assert.Equal(Language.French, Localize.currentLanguage);
        Assert.Equal("JOUR", Localize.Text("DAY"));
        // This key is not in the table: the lookup hands the key back and also notes it in
        // Missing, which the coverage tests rely on to name texts without an entry.
        Assert.Equal("Personal best", Localize.Text("Personal best"));
        Assert.Contains("Personal best", Localize.Missing);
    }

    [Fact]
    public void BeforeAnyTableATextReadsAsItself()
    {
        // No component is created here, so no table has been loaded when the lookup runs.
        Assert.False(Localize.GetIsReady());
        Assert.Equal("Personal best", Localize.Text("Personal best"));
    }

    /// <summary>
    /// A stored 0 leaves the choice to LANG, while 1 to 5 override it: 5 with a French system still
    /// gives Italian and "GIORNO". A number outside that range, 9 here, gives English and does not
    /// fall back to the Italian system language.
    /// </summary>
    [Theory]
    [InlineData("de_DE.UTF-8", 0, Language.Other, "DAY")]
    [InlineData("pt_BR.UTF-8", 0, Language.Portuguese, "DIA")]
    [InlineData("es_ES.UTF-8", 1, Language.English, "DAY")]
    [InlineData("fr_FR.UTF-8", 5, Language.Italian, "GIORNO")]
    [InlineData("it_IT", 9, Language.English, "DAY")]
    public void TheStoredChoiceOrElseTheSystemsLanguagePicksTheTable(string lang, int favorite, Language expected, string day)
    {
        Table("en", Items(("DAY", "DAY")));
        Table("pt", Items(("DAY", "DIA")));
        Table("it", Items(("DAY", "GIORNO")));
        // Answers for LANG alone, so an LC_ALL or LC_MESSAGES set on the machine running the tests
        // cannot change the outcome.
        Localize.environment = name => name == "LANG" ? lang : null;
        Keys.FavoriteLanguage.Set(favorite);
        CreateLocalize();

        Assert.Equal(expected, Localize.currentLanguage);
        // A language the game does not speak keeps the prefix it had: English.
        Assert.Equal(Languages.Prefix(expected) ?? "en", Localize.languagePrefix);
        Assert.Equal(day, Localize.Text("DAY"));
    }

    /// <summary>
    /// LC_ALL wins over LC_MESSAGES, and that over LANG; a null passes the question on to the next.
    /// "C" counts as an answer, so it gives English even though LANG says French. A language
    /// without a table gives Other, not English, and a bare "pt" is enough without country or
    /// encoding.
    /// </summary>
    [Theory]
    [InlineData(null, null, "fr_FR.UTF-8", Language.French)]
    [InlineData("it_IT.UTF-8", null, "fr_FR.UTF-8", Language.Italian)]
    [InlineData(null, "es_MX", "fr_FR.UTF-8", Language.Spanish)]
    [InlineData("C", null, "fr_FR.UTF-8", Language.English)]
    [InlineData(null, null, "POSIX", Language.English)]
    [InlineData(null, null, null, Language.English)]
    [InlineData(null, null, "ja_JP.UTF-8", Language.Other)]
    [InlineData(null, null, "pt", Language.Portuguese)]
    public void TheSystemsLanguageIsReadAsTheCLibraryReadsIt(string lcAll, string lcMessages, string lang, Language expected)
    {
        var env = new Dictionary<string, string> { ["LC_ALL"] = lcAll, ["LC_MESSAGES"] = lcMessages, ["LANG"] = lang };
        Assert.Equal(expected, DeviceLanguage.From(name => env.GetValueOrDefault(name)));
    }

    [Fact]
    public void ARepeatedKeyKeepsTheFirstValueAndIsReportedThreeTimes()
    {
        Table("es", Items(("FIGHT", "PELEA"), ("FIGHT", "LUCHA")));
        Keys.FavoriteLanguage.Set(2);
        CreateLocalize();

        Assert.Equal("PELEA", Localize.Text("FIGHT"));
        // The count is exact, so one report more or fewer in the recent log lines fails the test.
        Assert.Equal(3, MyLog.Recent.Count(l => l.Contains("!!! REPEATED KEY FIGHT !!!")));
    }

    /// <summary>
    /// The cases are JSON cut off before its end, text that is not JSON, valid JSON without
    /// "items", and null, for which no file is written.
    /// </summary>
    [Theory]
    [InlineData("{\"items\":[{\"key\":\"DAY\",\"value\":\"JOUR\"}")]
    [InlineData("not a table")]
    [InlineData("{\"other\":[]}")]
    [InlineData(null)]
    public void ABrokenOrMissingTableLeavesTheGameInEnglishAndReady(string json)
    {
        if (json != null) Table("fr", json);
        Keys.FavoriteLanguage.Set(3);
        CreateLocalize();

        // Ready must turn true after a failed load as well, since the start-up waits for it before
        // it moves on.
        Assert.True(Localize.GetIsReady());
        Assert.Equal("DAY", Localize.Text("DAY"));
        Assert.Contains(MyLog.Problems, l => l.Contains("LANGUAGE TABLE fr_localization.json UNUSABLE"));
    }

    [Fact]
    public void AStartUpWithABrokenTableStillRoutesOnInEnglish()
    {
        Table("fr", "{\"items\":[");
        Keys.FavoriteLanguage.Set(3);
        Load("intro");

        // With no fighter created, the start-up leads to "myfighter"; the limit of 6 turns an
        // endless wait into a failure.
        Assert.True(RunUntilScene("myfighter", 6f), "the start-up waited for a table that will never load");
        Assert.Contains(MyLog.Problems, l => l.Contains("UNUSABLE"));
    }

    [Fact]
    public void TheLabelComponentsTranslateAndCapitalise()
    {
        Table("fr", Items(("Next", "Suivant")));
        Keys.FavoriteLanguage.Set(3);
        CreateLocalize();
        var canvas = UI.Canvas("Test");
        var translated = UI.Label(canvas.Object, "Translated", "Next");
        translated.Object.AddComponent<TranslateText>();
        var capitals = UI.Label(canvas.Object, "Capitals", "cœur d'élite");
        capitals.Object.AddComponent<TextSettings>();
        // The labels are read only after these frames, which give both components the chance to
        // change them. The capitals text holds œ and é, so upper-casing plain ASCII letters would
        // not pass.
        host.Step(2);

        Assert.Equal("Suivant", translated.Text);
        Assert.Equal("CŒUR D'ÉLITE", capitals.Text);
    }
}
