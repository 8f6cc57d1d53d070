/*
 * Draws a pair of trunks from flat coloured panels rather than from a loaded texture. Build picks
 * the gear entry, makes a root rectangle and hands each part to Piece, which places it around the
 * root's centre by fractions of the width and height, so the picture scales with its width.
 */
using System.Numerics;

namespace Tamblor.Menus.DailyRewards;

/// <summary>A small flat picture of a pair of trunks in their colours: waistband, two legs and the side stripes.</summary>
public static class ShortsIcon
{
    public static RectTransform Build(SceneObject parent, string name, int basicShorts, Anchor anchor, Vector2 position, float width)
    {
        // An index outside the table falls back to its nearest end.
        var item = Data.Gear.BasicShorts[Math.Clamp(basicShorts, 0, Data.Gear.BasicShorts.Length - 1)];
        var root = UI.Rect(parent, name, anchor, position, new Vector2(width, width * 0.8f));
        float h = width * 0.8f;
        Piece(root, "LegLeft", new Vector2(-width * 0.23f, h * 0.1f), new Vector2(width * 0.46f, h * 0.72f), item.Main);
        Piece(root, "LegRight", new Vector2(width * 0.23f, h * 0.1f), new Vector2(width * 0.46f, h * 0.72f), item.Main);
        if (item.IsStriped)
        {
            Piece(root, "StripeLeft", new Vector2(-width * 0.42f, h * 0.1f), new Vector2(width * 0.07f, h * 0.72f), item.Trim);
            Piece(root, "StripeRight", new Vector2(width * 0.42f, h * 0.1f), new Vector2(width * 0.07f, h * 0.72f), item.Trim);
        }
        // The band covers -0.46h to -0.26h, exactly where the legs begin (0.1h - 0.36h), so
        // changing one height means moving the other.
        Piece(root, "Band", new Vector2(0, -h * 0.36f), new Vector2(width, h * 0.2f), item.Trim);
        return root;
    }

    private static void Piece(RectTransform root, string name, Vector2 at, Vector2 size, Color colour)
    {
        var piece = UI.Panel(root.Object, name, Anchor.Center, at, size, colour, size.X * 0.12f);
        piece.RaycastTarget = false;
    }
}
