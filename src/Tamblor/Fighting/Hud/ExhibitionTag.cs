using System.Numerics;

namespace Tamblor.Fighting.Hud;

/// <summary>
/// The tag over a fight between two computer boxers: whose fight it is, and that it is an
/// exhibition the player's career takes nothing from. It stays up through the result, in the corner
/// the player's stick would hold, clear of the buttons of the fight's end.
/// </summary>
public static class ExhibitionTag
{
    public const string Name = "ExhibitionTag";

    public static SceneObject Build(SceneObject canvas)
    {
        var tag = UI.Panel(canvas, Name, Anchor.BottomLeft, new Vector2(16, -6), new Vector2(320, 54), new Color(0f, 0f, 0f, 0.55f), 10);
        tag.RaycastTarget = false;
        var title = UI.Label(tag.Object, "Title", Localize.Text("COMPUTER VS COMPUTER"), 22, Anchor.Top, new Vector2(0, 4), new Vector2(300, 28),
            TextAnchor.MiddleCenter, HudColors.gold);
        title.Bold = true;
        title.AutoSize = true;
        title.WordWrap = false;
        var line = UI.Label(tag.Object, "Line", Localize.Text("Exhibition: nothing counts for your career"), 15, Anchor.Bottom, new Vector2(0, -4), new Vector2(300, 22),
            TextAnchor.MiddleCenter, new Color(1f, 1f, 1f, 0.8f));
        line.AutoSize = true;
        line.WordWrap = false;
        return tag.Object;
    }
}
