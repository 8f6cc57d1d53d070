using System.Numerics;

namespace Tamblor.Menus.FighterEditor;

/// <summary>
/// One choice on a page: a tile with the item's picture, a gold frame while it is the one shown on
/// the model, a thick white ring while the keys are on it, and a padlock while it is still locked.
/// </summary>
public sealed class ItemTile
{
    public static readonly Color TileColor = new(0.16f, 0.18f, 0.24f, 1f);
    public static readonly Color MarkColor = Color.FromBytes(255, 215, 0);
    /// <summary>The focus ring: white and thick, so it never reads as the worn item's gold frame.</summary>
    public static readonly Color FocusColor = Color.White;
    public const float FocusWidth = 5f, FocusPadding = 1f;

    public Button button;
    public UIImage background;
    public UIImage icon;
    public SceneObject mark;
    public SceneObject lockIcon;
    public string caption;

    public bool IsMarked => mark.ActiveSelf;
    public bool IsLocked => lockIcon.ActiveSelf;

    /// <summary>A square tile at <paramref name="position"/> (top-left) showing <paramref name="picture"/> or a plain colour.</summary>
    public static ItemTile Create(SceneObject parent, string name, Vector2 position, float size, Texture2D picture, Color? swatch, string caption, Action onClick)
    {
        var button = UI.Button(parent, name, null, onClick, Anchor.TopLeft, position, new Vector2(size, size), TileColor);
        var tile = new ItemTile { button = button, background = button.Object.GetComponent<UIImage>(), caption = caption };
        button.FocusColor = FocusColor;
        button.FocusWidth = FocusWidth;
        button.FocusPadding = FocusPadding;
        var mark = UI.Panel(button.Object, "Mark", Anchor.Stretch, Vector2.Zero, Vector2.Zero, MarkColor, size * 0.2f);
        mark.RaycastTarget = false;
        var inset = UI.Panel(mark.Object, "Inset", Anchor.Stretch, Vector2.Zero, new Vector2(-8, -8), TileColor, size * 0.16f);
        inset.RaycastTarget = false;
        tile.mark = mark.Object;
        mark.Object.SetActive(false);

        if (picture != null)
        {
            tile.icon = UI.Image(button.Object, "Icon", Anchor.Stretch, Vector2.Zero, new Vector2(-size * 0.16f, -size * 0.16f), picture);
            tile.icon.PreserveAspect = true;
        }
        else
        {
            tile.icon = UI.Panel(button.Object, "Icon", Anchor.Center, Vector2.Zero, new Vector2(size * 0.66f, size * 0.66f), swatch ?? Color.White, size * 0.33f);
        }
        tile.icon.RaycastTarget = false;
        tile.lockIcon = Padlock(button.Object, size);
        tile.lockIcon.SetActive(false);
        return tile;
    }

    /// <summary>A small padlock in the tile's lower right corner.</summary>
    private static SceneObject Padlock(SceneObject tile, float size)
    {
        float s = Math.Max(18f, size * 0.3f);
        var root = UI.Rect(tile, "Lock", Anchor.BottomRight, new Vector2(-3, -3), new Vector2(s, s));
        var disc = UI.Panel(root.Object, "Disc", Anchor.Stretch, Vector2.Zero, Vector2.Zero, new Color(0.05f, 0.05f, 0.07f, 0.9f), s / 2f);
        disc.RaycastTarget = false;
        var shackle = UI.Panel(root.Object, "Shackle", Anchor.Top, new Vector2(0, s * 0.14f), new Vector2(s * 0.42f, s * 0.42f), new Color(0.8f, 0.8f, 0.84f), s * 0.21f);
        shackle.RaycastTarget = false;
        var hole = UI.Panel(shackle.Object, "Hole", Anchor.Stretch, new Vector2(0, s * 0.06f), new Vector2(-s * 0.18f, -s * 0.12f), new Color(0.05f, 0.05f, 0.07f), s * 0.12f);
        hole.RaycastTarget = false;
        var body = UI.Panel(root.Object, "Body", Anchor.Bottom, new Vector2(0, -s * 0.16f), new Vector2(s * 0.56f, s * 0.4f), MarkColor, s * 0.06f);
        body.RaycastTarget = false;
        return root.Object;
    }

    public void SetMarked(bool marked) => mark.SetActive(marked);

    /// <summary>A locked item shows its padlock and a dimmer picture.</summary>
    public void SetLocked(bool locked)
    {
        lockIcon.SetActive(locked);
        if (icon.Sprite != null) icon.Color = locked ? new Color(0.62f, 0.62f, 0.66f) : Color.White;
    }
}
