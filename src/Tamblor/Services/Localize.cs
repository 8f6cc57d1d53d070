#nullable enable

using System.Text.Json;

namespace Tamblor.Services;

/// <summary>
/// Every visible text passes through here: the English text is looked up in the table of the chosen
/// language and its translation comes back, or the text itself when there is none. The component lives
/// on the start-up scene's program-wide object; making it loads the table of "favoriteLanguage" (or of
/// the system's language). A table that is missing or unreadable is logged and the game goes on in
/// English: start-up never waits for a table that will not come.
/// </summary>
public sealed partial class Localize : Behaviour
{
    public const string FileEnding = "_localization.json";

    public static Dictionary<string, string> localizedText = new();
    public static bool isReady;
    public static Language defaultLanguage = Language.English;
    public static Language currentLanguage = Language.English;
    public static string languagePrefix = "en";
    public static readonly Language[] supportedLanguages = { Language.English, Language.French, Language.Italian, Language.Portuguese, Language.Spanish };

    /// <summary>Where the tables are read from: the game's own "assets" folder (tests point it elsewhere).</summary>
    public static string tablesFolder = DefaultTablesFolder;

    /// <summary>The system's language as the environment gives it; tests set their own.</summary>
    public static Func<string, string?> environment = Environment.GetEnvironmentVariable;

    public static string DefaultTablesFolder => Path.Combine(AppContext.BaseDirectory, "assets");

    /// <summary>The translation of <paramref name="key"/>, or the key itself.</summary>
    public static string Text(string? key)
    {
        if (key == null) return "";
        if (localizedText.TryGetValue(key, out var value)) return value;
        if (localizedText.Count > 0) NoteMissing(key);
        return key;
    }

    public static bool GetIsReady() => isReady;

    protected override void Awake()
    {
        var device = DeviceLanguage.From(environment);
        MyLog.Info("<color=white><b>--- DEVICE LANGUAGE: " + device + " ---</b></color>");
        SetLanguage(Languages.Chosen(Keys.FavoriteLanguage.Get(), device));
    }

    public void SetLanguage(Language language)
    {
        currentLanguage = language;
        string? prefix = Languages.Prefix(language);
        if (prefix != null) languagePrefix = prefix;
        MyLog.Info("<color=white><b>--- AVAILABLE LANGUAGE: " + language + " ---</b></color>");
        LoadLocalizedText(languagePrefix + FileEnding);
    }

    /// <summary>
    /// Reads a table: file order, the first of a repeated key wins. The English table only mirrors the
    /// code's texts (English needs none), so losing it, or any table, leaves the game in English.
    /// </summary>
    public static void LoadLocalizedText(string fileName)
    {
        localizedText = new Dictionary<string, string>();
        translations = null;
        var items = LocalizationTable.Read(Path.Combine(tablesFolder, fileName), out string? problem);
        if (items == null) MyLog.Error("<color=red><b>!!! LANGUAGE TABLE " + fileName + " UNUSABLE (" + problem + "): showing English !!!</b></color>");
        else Fill(items);
        isReady = true;
    }

    private static void Fill(IEnumerable<LocalizationItem?> items)
    {
        foreach (var item in items)
        {
            if (item?.key == null || item.value == null) continue;
            if (localizedText.ContainsKey(item.key))
            {
                for (int i = 0; i < 3; i++) MyLog.Warning("<color=red><b>!!! REPEATED KEY " + item.key + " !!!</b></color>");
                Audio.controller?.Play("slip");
                continue;
            }
            localizedText.Add(item.key, item.value);
        }
    }

    public static void ResetStatics()
    {
        localizedText = new Dictionary<string, string>();
        isReady = false;
        currentLanguage = Language.English;
        languagePrefix = "en";
        tablesFolder = DefaultTablesFolder;
        environment = Environment.GetEnvironmentVariable;
        missing.Clear();
        translations = null;
    }
}

/// <summary>The records of a table file: { "items": [ { "key": ..., "value": ... } ] }.</summary>
public sealed class LocalizationData
{
    public List<LocalizationItem?>? items { get; set; }
}

public sealed class LocalizationItem
{
    // Either may be missing from a hand-edited table; such an item is skipped.
    public string? key { get; set; }
    public string? value { get; set; }
}

/// <summary>Reads a table file; null with the reason when it is missing or is not a table.</summary>
public static class LocalizationTable
{
    public static List<LocalizationItem?>? Read(string path, out string? problem)
    {
        problem = null;
        try
        {
            if (!File.Exists(path))
            {
                problem = "no file " + path;
                return null;
            }
            var data = JsonSerializer.Deserialize<LocalizationData>(File.ReadAllText(path));
            if (data?.items == null) problem = "no \"items\" array";
            return data?.items;
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException or NotSupportedException)
        {
            problem = e.Message;
            return null;
        }
    }
}
