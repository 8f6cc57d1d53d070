/*
 * Builds an icon on first request and hands out the same texture afterwards. The public methods
 * give Icon a key and a function; when the key is new, Icon calls the function, which reads the
 * item's data and returns a painter from (u, v) to a colour. Icon samples the painter into an
 * array, then writes the texture and outlines the shape. Painters must return a fully clear colour
 * for empty space, since the outline is found from that.
 */
namespace Tamblor.Content.Kit;

/// <summary>
/// Small pictures of the gear for the item lists, painted from each item's own colours and
/// patterns (flags on flag shorts, flames on the flame gloves...), so the items are told apart at
/// a glance. Painted once per item and kept.
/// </summary>
public static class GearIcons
{
    private const int Size = 72;
    /// <summary>
    /// The key joins the kind and the item number, so gloves 3 and boots 3 stay apart. Callers
    /// share the stored texture and must not change it.
    /// </summary>
    private static readonly Dictionary<string, Texture2D> made = new();
    private static readonly Color Outline = new(0.05f, 0.05f, 0.07f, 1f);
    private static readonly Color SirenRed = Color.FromHex("#FF2D4A");
    private static readonly Color SirenBlue = Color.FromHex("#1E9BFF");

    /// <summary>
    /// A kind not named here is drawn as a belt.
    /// </summary>
    public static Texture2D For(GearKind kind, int item) => kind switch
    {
        GearKind.Gloves => Gloves(item),
        GearKind.Boots => Boots(item),
        GearKind.BasicShorts => BasicShorts(item),
        GearKind.FlagShorts => FlagShorts(item),
        _ => Belt(item),
    };

    public static Texture2D Gloves(int item) => Icon("gloves" + item, () =>
    {
        var g = Data.Gear.Gloves[item];
        // The named patterns bring their own colours; the item's main colour is used only when
        // none of them applies.
        Func<float, float, Color> mitt = g.Pattern switch
        {
            GlovesPattern.Flames => Patterns.Flames,
            GlovesPattern.YinYang => Patterns.YinYang,
            GlovesPattern.Rainbow => Patterns.Rainbow,
            GlovesPattern.UnionJack => Patterns.UnionJack,
            GlovesPattern.Dinosaur => Patterns.Scales,
            GlovesPattern.Fist => Patterns.FistPrint,
            GlovesPattern.Siren => (u, _) => u < 0.5f ? SirenRed : SirenBlue,
            _ => (_, _) => g.Main,
        };
        var cuff = g.Pattern == GlovesPattern.Siren ? Color.FromHex("#2A2D33") : g.Trim;
        return (u, v) =>
        {
            // A mitt with its thumb on the left over a cuff.
            bool inMitt = Ellipse(u, v, 0.54f, 0.6f, 0.3f, 0.32f) || Ellipse(u, v, 0.26f, 0.5f, 0.11f, 0.17f);
            bool inCuff = u > 0.34f && u < 0.74f && v > 0.08f && v < 0.32f;
            // Fits the pattern to the main ellipse, v from 0.28 to 0.92 becoming 0..1. The thumb
            // reaches further left, so a pattern can be asked for u down to about -0.08.
            if (inMitt) return mitt((u - 0.2f) / 0.64f, (v - 0.28f) / 0.64f);
            if (inCuff) return v > 0.22f ? cuff * 0.85f : cuff;
            return Color.Clear;
        };
    });

    public static Texture2D Boots(int item) => Icon("boots" + item, () =>
    {
        var b = Data.Gear.Boots[item];
        bool siren = b.Pattern == BootsPattern.Siren;
        Func<float, float, Color> shaft = b.Pattern switch
        {
            BootsPattern.Check => Patterns.Checks(b.Main, b.Trim, 5),
            BootsPattern.Siren => (u, _) => u < 0.47f ? SirenRed : SirenBlue,
            _ => (_, _) => b.Main,
        };
        var foot = b.Pattern == BootsPattern.TwoTone ? b.Trim : siren ? Color.FromHex("#2A2D33") : b.Main;
        var trim = siren ? Color.FromHex("#2A2D33") : b.Trim;
        return (u, v) =>
        {
            // The tests run from the top layer down, so the foot colours only what the sole and
            // the shaft leave free.
            if (v < 0.1f && v > 0.04f && u > 0.22f && u < 0.86f) return Color.FromHex("#EDEDED"); // sole
            bool inShaft = u > 0.24f && u < 0.62f && v > 0.2f && v < 0.92f;
            bool inFoot = Ellipse(u, v, 0.52f, 0.2f, 0.33f, 0.13f) && u > 0.2f;
            if (inShaft && v > 0.8f) return trim;
            // Rows 1/22 high take turns: v = 0.46 gives 10, even, a lace, and v = 0.5 gives 11,
            // bare shaft.
            if (inShaft && u > 0.5f && v > 0.35f && v < 0.78f && ((int)(v * 22) & 1) == 0) return trim; // laces
            if (inShaft) return shaft(u, v);
            if (inFoot) return foot;
            return Color.Clear;
        };
    });

    public static Texture2D BasicShorts(int item) => Icon("basicShorts" + item, () =>
    {
        var s = Data.Gear.BasicShorts[item];
        Func<float, float, Color> body = s.IsStriped ? Patterns.SideStripes(s.Main, s.Trim, 0.2f, 0.06f) : (_, _) => s.Main;
        return Trunks(body, s.Trim);
    });

    public static Texture2D FlagShorts(int nation) => Icon("flagShorts" + nation, () =>
    {
        var flag = Nations.All[nation].Flag;
        var band = flag.Bands.Length > 1 ? flag.Bands[^1] : Color.White;
        return Trunks((u, v) => FlagPainter.Paint(flag, u, v), band);
    });

    public static Texture2D Belt(int item) => Icon("belt" + item, () =>
    {
        if (item <= 0)
            return (u, v) =>
            {
                // No belt: a struck-through ring.
                float d = MathF.Sqrt((u - 0.5f) * (u - 0.5f) + (v - 0.5f) * (v - 0.5f));
                bool ring = d > 0.3f && d < 0.37f;
                // The bar ends at 0.34, within the ring's own thickness, so the two join without a
                // gap.
                bool bar = MathF.Abs((u - 0.5f) + (v - 0.5f)) < 0.05f && d < 0.34f;
                return ring || bar ? new Color(0.75f, 0.75f, 0.78f) : Color.Clear;
            };
        var belt = Data.Gear.Belts[item];
        return (u, v) =>
        {
            float x = (u - 0.5f) / 0.3f, y = (v - 0.5f) / 0.3f;
            // Inside the plate x and y run from -1 to 1, and BeltEmblems.Paint expects 0 to 1.
            if (x * x + y * y < 1f) return BeltEmblems.Paint(item, (x + 1) / 2, (y + 1) / 2);
            if (x * x + y * y < 1.25f) return belt.Plate;
            // The outermost 0.02 of the strap, above and below, takes the plate's colour as an
            // edging.
            if (v > 0.36f && v < 0.64f) return MathF.Abs(v - 0.5f) > 0.12f ? belt.Plate : belt.Strap;
            return Color.Clear;
        };
    });

    /// <summary>Boxing trunks: waistband on top, two legs below, the body painted by <paramref name="body"/>.</summary>
    private static Func<float, float, Color> Trunks(Func<float, float, Color> body, Color band) => (u, v) =>
    {
        bool inBand = u > 0.14f && u < 0.86f && v > 0.74f && v < 0.88f;
        bool inSeat = u > 0.14f && u < 0.86f && v > 0.46f && v <= 0.74f;
        bool inLegs = v > 0.14f && v <= 0.46f && ((u > 0.12f && u < 0.47f) || (u > 0.53f && u < 0.88f));
        if (inBand) return band;
        // One picture spans the seat and both legs, starting below the waistband, so a flag keeps
        // its top but loses its lower middle to the gap between the legs.
        if (inSeat || inLegs) return body((u - 0.12f) / 0.76f, (v - 0.14f) / 0.6f);
        return Color.Clear;
    };

    private static bool Ellipse(float u, float v, float cx, float cy, float rx, float ry)
    {
        float x = (u - cx) / rx, y = (v - cy) / ry;
        return x * x + y * y <= 1f;
    }

    /// <summary>Paints a picture (v upwards) into a texture with a dark outline round the shape.</summary>
    private static Texture2D Icon(string key, Func<Func<float, float, Color>> painter)
    {
        if (made.TryGetValue(key, out var known)) return known;
        var paint = painter();
        var shape = new Color[Size * Size];
        for (int y = 0; y < Size; y++)
            for (int x = 0; x < Size; x++)
                shape[y * Size + x] = paint((x + 0.5f) / Size, 1f - (y + 0.5f) / Size);
        var tex = new Texture2D(Size, Size) { Name = "icon " + key };
        for (int y = 0; y < Size; y++)
            for (int x = 0; x < Size; x++)
            {
                var c = shape[y * Size + x];
                // Looks in the array and not in the texture, so outline pixels already written
                // don't count as shape and the line stays one pixel thick.
                if (c.A <= 0f && NextToShape(shape, x, y)) c = Outline;
                tex.SetPixel(x, y, c);
            }
        tex.Apply();
        made[key] = tex;
        return tex;
    }

    /// <summary>
    /// Diagonal neighbours count, which closes the outline at corners. Places past the border are
    /// skipped, both to stay inside the array and to keep a row's end from meeting the next row's
    /// start.
    /// </summary>
    private static bool NextToShape(Color[] shape, int x, int y)
    {
        for (int dy = -1; dy <= 1; dy++)
            for (int dx = -1; dx <= 1; dx++)
            {
                int nx = x + dx, ny = y + dy;
                if (nx >= 0 && ny >= 0 && nx < Size && ny < Size && shape[ny * Size + nx].A > 0f) return true;
            }
        return false;
    }
}
