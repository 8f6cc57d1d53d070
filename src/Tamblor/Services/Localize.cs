namespace Tamblor.Services;

/// <summary>Every visible text passes through here. With no language table loaded a text reads as itself.</summary>
public partial class Localize
{
    public static string Text(string key) => key;
}
