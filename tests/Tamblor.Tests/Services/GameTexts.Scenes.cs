namespace Tamblor.Tests.Services;

internal static partial class GameTexts
{
    /// <summary>
    /// Opens every scene of the game in the language of <paramref name="favoriteLanguage"/> (from the
    /// start-up, as a player does, then each scene by name) and gives back the texts they asked for
    /// that the table has no entry for.
    /// </summary>
    public static IReadOnlyCollection<string> MissingInScenes(int favoriteLanguage, int framesEach = 150)
    {
        GameState.Fresh();
        untranslated.Clear();
        Localize.tablesFolder = TablesFolder;
        Keys.FavoriteLanguage.Set(favoriteLanguage);
        var host = new HeadlessHost();
        SceneManager.LoadNow("intro");
        host.Step(framesEach);
        Assert.True(Localize.localizedText.Count > 0, "no table was loaded for language " + favoriteLanguage);
        foreach (var name in SceneManager.RegisteredNames.Order().ToList())
        {
            SceneManager.LoadNow(name);
            host.Step(framesEach);
            NoteUntranslatedLabels(name);
        }
        AskCatalogue();
        return Localize.Missing.ToList();
    }

    /// <summary>Labels on screen in another language still showing an English text the table translates.</summary>
    public static readonly List<string> untranslated = new();

    private static void NoteUntranslatedLabels(string scene)
    {
        if (Localize.currentLanguage == Language.English) return;
        foreach (var label in SceneManager.FindAll<Label>())
        {
            string text = label.Text ?? "";
            if (Localize.localizedText.TryGetValue(text, out var translation) && translation != text) untranslated.Add(scene + ": " + text);
        }
    }

    /// <summary>What the catalogue shows translated, whichever screen shows it: nations, gear, titles, styles, every lock page.</summary>
    private static void AskCatalogue()
    {
        foreach (var nation in Nations.Names) Localize.Text(nation);
        // The fighter editor's captions name the gear worn.
        foreach (var gloves in Gear.Gloves) Localize.Text(gloves.Name);
        foreach (var boots in Gear.Boots) Localize.Text(boots.Name);
        foreach (var shorts in Gear.BasicShorts) Localize.Text(shorts.Name);
        Localize.Text("No belt");
        for (int c = 1; c < Championships.Count; c++) Localize.Text(Championships.TitleKey(c));
        for (int f = 0; f < References.fighterName.Length; f++) FighterSelector.Details(f);
        var counts = new Dictionary<GearKind, int>
        {
            [GearKind.Gloves] = Gear.Gloves.Length, [GearKind.Boots] = Gear.Boots.Length, [GearKind.BasicShorts] = Gear.BasicShorts.Length,
            [GearKind.FlagShorts] = Nations.Names.Length, [GearKind.Accessory] = Gear.Belts.Length,
        };
        foreach (var (kind, count) in counts)
        {
            for (int item = 0; item < count; item++) Localize.Text(ChallengeTable.For(kind, item).Title);
        }
    }
}
