namespace Tamblor.Fighting.Match.Outcome;

/// <summary>
/// A name typed by a player goes into texts that render tags: its angle brackets are shown as « and »,
/// so a name such as "&lt;b&gt;Max" reads as typed and can never open a tag of the text around it.
/// </summary>
public static class RichTextSafe
{
    public static string Name(string name) => string.IsNullOrEmpty(name) ? "" : name.Replace('<', '«').Replace('>', '»');
}
