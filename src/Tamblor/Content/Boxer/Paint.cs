using System.Numerics;

namespace Tamblor.Content.Boxer;

/// <summary>How texture coordinates of a patterned shape are taken.</summary>
public enum Projection
{
    /// <summary>The shape's own coordinates: around (u) and along (v) a surface of revolution.</summary>
    Surface,
    /// <summary>Seen from the front: u along X, v along Y, over a rectangle of the model.</summary>
    Front,
    /// <summary>Seen from the side: u along Z, v along Y.</summary>
    Side,
}

/// <summary>
/// The look of one shape: a vertex colour, or a pattern cell of the <see cref="GearAtlas"/>
/// laid on the shape by a projection. Optional colour field for smooth procedural shading.
/// </summary>
public readonly struct Paint
{
    private readonly Color color;
    private readonly int cell;
    private readonly Projection projection;
    private readonly Vector2 origin;
    private readonly Vector2 size;
    private readonly Func<Vector3, Color> field;

    private Paint(Color color, int cell, Projection projection, Vector2 origin, Vector2 size, Func<Vector3, Color> field)
    {
        this.color = color;
        this.cell = cell;
        this.projection = projection;
        this.origin = origin;
        this.size = size;
        this.field = field;
    }

    public static Paint Solid(Color color) => new(color, GearAtlas.WhiteCell, Projection.Surface, Vector2.Zero, Vector2.One, null);

    public static Paint Hex(string hex) => Solid(Color.FromHex(hex));

    /// <summary>Colour computed from the vertex position in model space (gradients, fades).</summary>
    public static Paint Field(Func<Vector3, Color> field) => new(Color.White, GearAtlas.WhiteCell, Projection.Surface, Vector2.Zero, Vector2.One, field);

    /// <summary>A pattern cell on the shape's own coordinates.</summary>
    public static Paint Pattern(int cell) => new(Color.White, cell, Projection.Surface, Vector2.Zero, Vector2.One, null);

    /// <summary>A pattern cell projected over the model-space rectangle from <paramref name="min"/> of <paramref name="size"/>.</summary>
    public static Paint Projected(int cell, Projection projection, Vector2 min, Vector2 size) =>
        new(Color.White, cell, projection, min, size, null);

    /// <summary>Whether every texture coordinate gives the same look: a shape may then share its seams and poles.</summary>
    internal bool IsPlain => cell == GearAtlas.WhiteCell;

    public Paint Tinted(Color tint) => new(tint, cell, projection, origin, size, field);

    internal Vector2 MapUV(Vector2 surfaceUV, Vector3 local, Vector3 model)
    {
        var uv = projection switch
        {
            Projection.Front => new Vector2((model.X - origin.X) / size.X, (model.Y - origin.Y) / size.Y),
            Projection.Side => new Vector2((model.Z - origin.X) / size.X, (model.Y - origin.Y) / size.Y),
            _ => surfaceUV,
        };
        return GearAtlas.Map(cell, uv);
    }

    internal Color ColorAt(Vector3 local, Vector3 model) => field != null ? field(model) * color : color;
}
