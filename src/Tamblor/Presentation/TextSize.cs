namespace Tamblor.Presentation;

/// <summary>
/// The reader's text size: 100, 125 or 150 percent of every label's own size, on every screen. It is
/// given to the interface before each scene is built and at once when the setting changes.
/// </summary>
public static class TextSize
{
    public static readonly int[] Percents = { 100, 125, 150 };

    /// <summary>The stored size; anything else than the three sizes reads as 100.</summary>
    public static int Percent => Array.IndexOf(Percents, Keys.TextSize.Get()) >= 0 ? Keys.TextSize.Get() : 100;

    public static void Set(int percent)
    {
        Keys.TextSize.Set(Array.IndexOf(Percents, percent) >= 0 ? percent : 100);
        Apply();
    }

    public static void Apply() => UI.TextScale = Percent / 100f;

    /// <summary>Every scene is built with the size in force.</summary>
    public static void FollowScenes() => SceneManager.SceneBuilding += _ => Apply();
}
