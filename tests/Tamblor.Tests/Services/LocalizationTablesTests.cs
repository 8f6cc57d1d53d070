/*
 * Checks the shipped language tables as plain data, without starting a scene. Each test gets its
 * entries through Read, which stops the test with the reader's own problem text when a table
 * cannot be read. English is the reference: its keys are the set the other tables must match, and
 * the key itself is the wording a translation is compared with.
 */
namespace Tamblor.Tests.Services;

/// <summary>The five tables shipped with the game: readable, complete, the same texts in each, and drawable.</summary>
public class LocalizationTablesTests
{
    public static TheoryData<string> Prefixes => new() { "en", "es", "fr", "pt", "it" };

    private static List<LocalizationItem> Read(string prefix)
    {
        var items = LocalizationTable.Read(Path.Combine(GameTexts.TablesFolder, prefix + Localize.FileEnding), out string problem);
        Assert.True(items != null, problem);
        return items;
    }

    [Theory]
    [MemberData(nameof(Prefixes))]
    public void EveryTableTranslatesTheSameTextsOnceEach(string prefix)
    {
        var english = Read("en").Select(i => i.key).ToList();
        var items = Read(prefix);

        // The sorted lists compared next keep their duplicates, so once English is known to repeat
        // nothing, equality also rules out a repeated, missing or extra key in the other table.
        Assert.Equal(english.Count, english.Distinct().Count());
        Assert.Equal(english.OrderBy(k => k, StringComparer.Ordinal), items.Select(i => i.key).OrderBy(k => k, StringComparer.Ordinal));
        Assert.All(items, i => Assert.False(string.IsNullOrWhiteSpace(i.value), prefix + ": empty value for " + i.key));
    }

    [Theory]
    [MemberData(nameof(Prefixes))]
    public void TheFontsDrawEveryCharacterOfEveryTable(string prefix)
    {
        var missing = Read(prefix).SelectMany(i => i.value).Where(c => !Fonts.Covers(c)).Distinct().ToList();
        Assert.True(missing.Count == 0, prefix + " uses characters the fonts lack: " + string.Concat(missing));
    }

    /// <summary>
    /// Only a key with two spaces or more is held against its value: "No belt" has one space and
    /// could stay the same, a three-word text could not.
    /// </summary>
    [Theory]
    [InlineData("es")]
    [InlineData("fr")]
    [InlineData("pt")]
    [InlineData("it")]
    public void ATranslationIsNotTheEnglishLeftInPlace(string prefix)
    {
        // Names, numbers and words the languages share (OK, JAB, Afro) may stay; sentences may not.
        var untranslated = Read(prefix).Where(i => i.value == i.key && i.key.Count(c => c == ' ') >= 2).Select(i => i.key).ToList();
        Assert.True(untranslated.Count == 0, prefix + " leaves these in English:\n" + string.Join("\n", untranslated));
    }

    [Fact]
    public void TheRichTextTagsOfATextSurviveItsTranslation()
    {
        foreach (var prefix in new[] { "es", "fr", "pt", "it" })
        {
            foreach (var item in Read(prefix))
            {
                Assert.Equal(Tags(item.key), Tags(item.value));
            }
        }
    }

    /// <summary>
    /// Joins the tags in order, so "&lt;b&gt;Hi&lt;/b&gt;" gives "&lt;b&gt;&lt;/b&gt;" and a tag
    /// lost, added, altered or moved past another makes the two sides differ.
    /// </summary>
    private static string Tags(string text) => string.Concat(System.Text.RegularExpressions.Regex.Matches(text, "<[^>]+>").Select(m => m.Value));
}
