namespace Tamblor.Menus.FighterEditor;

/// <summary>
/// Where a way out of the editor leads while some scenes of the game are still to come: a scene
/// that is not there gives way to the nearest one that is, and the log says which was missing.
/// </summary>
public static class SceneRoute
{
    private static readonly Dictionary<string, string[]> nearer = new()
    {
        ["career"] = new[] { "menu", "fight" },
        ["trainer"] = new[] { "menu", "fight" },
        ["menu"] = new[] { "fight" },
        ["instructions"] = new[] { "fight" },
    };

    public static string Nearest(string scene)
    {
        if (SceneManager.IsRegistered(scene)) return scene;
        if (nearer.TryGetValue(scene, out var options))
        {
            foreach (var option in options)
            {
                if (!SceneManager.IsRegistered(option)) continue;
                MyLog.Warning("Scene '" + scene + "' is missing: going to '" + option + "'");
                return option;
            }
        }
        MyLog.Warning("Scene '" + scene + "' is missing: staying in '" + SceneManager.Current.Name + "'");
        return SceneManager.Current.Name;
    }
}
