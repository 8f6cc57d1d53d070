namespace Tamblor.Menus.Common;

/// <summary>The colours and type sizes every menu shares: black and gold, with the red of the ring's corner.</summary>
public static class MenuStyle
{
    public static readonly Color Gold = Color.FromBytes(255, 215, 5);
    public static readonly Color Red = Color.FromBytes(196, 28, 36);
    public static readonly Color Ink = Color.FromBytes(25, 25, 25);
    public static readonly Color Plate = new(0.05f, 0.05f, 0.07f, 0.86f);
    public static readonly Color Window = new(0.07f, 0.07f, 0.1f, 0.97f);
    public static readonly Color Dim = new(0f, 0f, 0f, 0.6f);
    public static readonly Color Muted = new(1f, 1f, 1f, 0.55f);
    public static readonly Color Disabled = new(0.2f, 0.2f, 0.22f, 0.85f);

    public const float TitleSize = 84f;
    public const float HeadingSize = 44f;
    public const float ButtonSize = 30f;
    public const float BodySize = 24f;
    public const float SmallSize = 18f;

    /// <summary>A bold label with a dark outline, readable over the 3D picture.</summary>
    public static Label Heading(SceneObject parent, string name, string text, float size, Anchor anchor, System.Numerics.Vector2 position,
        System.Numerics.Vector2 box, Color? color = null, TextAnchor alignment = TextAnchor.MiddleCenter)
    {
        var label = UI.Label(parent, name, text, size, anchor, position, box, alignment, color ?? Color.White);
        label.Bold = true;
        label.Outline = true;
        label.OutlineWidth = 2f;
        label.WordWrap = false;
        label.AutoSize = true;
        return label;
    }
}
