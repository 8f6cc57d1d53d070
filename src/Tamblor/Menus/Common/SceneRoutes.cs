namespace Tamblor.Menus.Common;

/// <summary>
/// Where a way out of a menu leads when its scene is not in the game yet: the nearest scene that is,
/// so the player always lands somewhere and the log says which one was missing.
/// </summary>
public static class SceneRoutes
{
    private static readonly string[] Fallbacks = { "menu", "intro" };

    public static string Existing(string sceneName)
    {
        if (SceneManager.IsRegistered(sceneName)) return sceneName;
        foreach (var fallback in Fallbacks)
        {
            if (fallback != sceneName && SceneManager.IsRegistered(fallback))
            {
                MyLog.Warning("<color=red>No scene named " + sceneName + ": opening " + fallback + " instead</color>");
                return fallback;
            }
        }
        MyLog.Error("No scene named " + sceneName, null);
        return null;
    }
}
