namespace Tamblor.Menus.FighterEditor;

/// <summary>
/// A fighter's name as the game keeps it: trimmed, at most 16 characters, and without "&lt;" or
/// "&gt;", since names are placed into rich text where those would start a tag.
/// </summary>
public static class FighterName
{
    public const int MaxLength = 16;

    public static string Clean(string typed)
    {
        if (string.IsNullOrEmpty(typed)) return "";
        var kept = new string(typed.Where(c => c != '<' && c != '>' && !char.IsControl(c)).ToArray()).Trim();
        return kept.Length <= MaxLength ? kept : kept[..MaxLength].TrimEnd();
    }
}
