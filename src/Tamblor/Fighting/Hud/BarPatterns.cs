using System.Numerics;

namespace Tamblor.Fighting.Hud;

/// <summary>
/// The patterns laid over the bars when the colour-safe bars are on, so no bar is told by its hue
/// alone: a health bar running low is hatched, a stamina bar is cut into tenths.
/// </summary>
public static class BarPatterns
{
    public const string Name = "Pattern";

    private static Texture2D hatch, tenths;

    /// <summary>Dark diagonal stripes, for a bar about twelve times as long as it is high.</summary>
    public static Texture2D Hatch => hatch ??= Make("hatch", 288, 24, (x, y) => ((x + y) / 6) % 2 == 0);

    /// <summary>A dark notch at every tenth of the length.</summary>
    public static Texture2D Tenths => tenths ??= Make("tenths", 200, 8, (x, _) => x % 20 >= 18);

    private static Texture2D Make(string name, int width, int height, Func<int, int, bool> dark)
    {
        var texture = new Texture2D(width, height) { Name = name };
        var ink = new Color(0f, 0f, 0f, 0.42f);
        for (int y = 0; y < height; y++)
        {
            for (int x = 0; x < width; x++) texture.SetPixel(x, y, dark(x, y) ? ink : Color.Clear);
        }
        texture.Apply();
        return texture;
    }

    /// <summary>Lays a pattern over a bar's fill (hidden until <see cref="Show"/>).</summary>
    public static UIImage Add(UIImage fill, Texture2D pattern)
    {
        var image = UI.Image(fill.Object, Name, Anchor.Stretch, Vector2.Zero, Vector2.Zero, pattern, Color.White);
        image.RaycastTarget = false;
        image.Object.SetActive(false);
        return image;
    }

    public static void Show(UIImage fill, bool show) => fill?.Object.Find(Name)?.SetActive(show);
}
