namespace Tamblor.Menus.GameSettings;

/// <summary>The window sizes the settings offer, all 16:9 like the game's canvas.</summary>
public static class WindowSizes
{
    public static readonly (int width, int height)[] All = { (960, 540), (1280, 720), (1600, 900), (1920, 1080), (2560, 1440) };

    /// <summary>The stored size (the default window when none is stored).</summary>
    public static (int width, int height) Current(int width, int height) => width > 0 && height > 0 ? (width, height) : (1280, 720);

    /// <summary>The first offered size wider than the current one, else the smallest.</summary>
    public static (int width, int height) Next(int width, int height)
    {
        var (w, _) = Current(width, height);
        foreach (var size in All)
        {
            if (size.width > w) return size;
        }
        return All[0];
    }
}
