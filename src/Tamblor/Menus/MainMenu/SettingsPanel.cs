using System.Numerics;

namespace Tamblor.Menus.MainMenu;

/// <summary>The settings panel of the menu. Its switches come in a later version; it shows the game's version meanwhile.</summary>
public static class SettingsPanel
{
    public static MenuWindow Build(SceneObject canvas, CanvasGroup under, Menu menu)
    {
        var window = MenuWindows.Build(canvas, under, "SettingsPanel", "SETTINGS", "Music, sound, language and controls settings come in the next version.",
            new Vector2(640, 320), ("CLOSE", menu.Settings));
        var box = window.Object.FindDeep("Box");
        var version = UI.Label(box, "Version", "v" + SetVersion.CurrentVersion, MenuStyle.SmallSize, Anchor.BottomRight, new Vector2(-18, -10), new Vector2(200, 26),
            TextAnchor.MiddleRight, MenuStyle.Muted);
        version.Bold = true;
        return window;
    }
}
