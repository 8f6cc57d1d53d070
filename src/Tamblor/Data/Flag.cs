#nullable enable

namespace Tamblor.Data;

/// <summary>How a flag's colour bands are laid out on the shorts.</summary>
public enum FlagPattern
{
    /// <summary>Equal stripes top to bottom (one band is a plain field); repeat a colour for a wider stripe.</summary>
    HorizontalBands,
    /// <summary>Equal stripes from the hoist outwards.</summary>
    VerticalBands,
    /// <summary>Equal stripes from the lower hoist corner to the upper fly corner.</summary>
    DiagonalBands,
    /// <summary>Bands: field, cross, optional inner cross; the cross sits towards the hoist.</summary>
    NordicCross,
    /// <summary>Bands: field, cross reaching the edges.</summary>
    Cross,
    /// <summary>Bands: field, a short cross of equal arms in the centre.</summary>
    GreekCross,
    /// <summary>Bands: saltire, top and bottom triangles, hoist and fly triangles.</summary>
    Saltire,
    /// <summary>Bands: field, disc, optional lower half of the disc.</summary>
    Disc,
    /// <summary>Bands: field, diamond, disc inside the diamond.</summary>
    Diamond,
    /// <summary>Bands: top hoist, top fly, bottom hoist, bottom fly quarters.</summary>
    Quarters,
}

/// <summary>What covers part of the bands at the hoist.</summary>
public enum FlagOverlay
{
    None,
    /// <summary>A rectangle in the upper hoist corner.</summary>
    Canton,
    /// <summary>A triangle from the hoist edge to the middle.</summary>
    HoistTriangle,
    /// <summary>A vertical band along the hoist.</summary>
    HoistBand,
    /// <summary>The Union Jack in the upper hoist corner.</summary>
    UnionJackCanton,
}

/// <summary>A symbol drawn on the overlay when there is one, else in the centre.</summary>
public enum FlagEmblem
{
    None,
    Star,
    Stars,
    CrescentAndStar,
    Leaf,
    Sun,
    Eagle,
    Wheel,
    CoatOfArms,
    Script,
    Disc,
}

/// <summary>The look of a nation's flag, as the flag shorts paint it.</summary>
public sealed record Flag(FlagPattern Pattern, Color[] Bands, FlagOverlay Overlay, Color OverlayColor, FlagEmblem Emblem, Color EmblemColor)
{
    public static Flag Horizontal(params string[] bands) => Of(FlagPattern.HorizontalBands, bands);
    public static Flag Vertical(params string[] bands) => Of(FlagPattern.VerticalBands, bands);

    public static Flag Of(FlagPattern pattern, params string[] bands) =>
        new(pattern, Array.ConvertAll(bands, Color.FromHex), FlagOverlay.None, Color.Clear, FlagEmblem.None, Color.Clear);

    public Flag With(FlagOverlay overlay, string color) => this with { Overlay = overlay, OverlayColor = Color.FromHex(color) };

    public Flag With(FlagEmblem emblem, string color) => this with { Emblem = emblem, EmblemColor = Color.FromHex(color) };
}
