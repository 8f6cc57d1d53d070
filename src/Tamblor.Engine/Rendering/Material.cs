namespace Tamblor.Engine.Rendering;

/// <summary>How a surface looks under the one lit shader: base colour, optional texture, emission.</summary>
public sealed class Material
{
    public string Name { get; set; } = "material";
    public Color Color { get; set; } = Color.White;

    /// <summary>Added after lighting: glows and blinking lights.</summary>
    public Color Emission { get; set; } = Color.Black;

    public Texture2D? Texture { get; set; }

    /// <summary>Ignores lights (sky, screens, sprites).</summary>
    public bool Unlit { get; set; }

    /// <summary>Drawn after opaque surfaces with alpha blending.</summary>
    public bool Transparent { get; set; }

    /// <summary>0 = matte (no highlights are worked out), 1 = shiny highlights.</summary>
    public float Shininess { get; set; } = 0.2f;

    /// <summary>Per pixel, or per vertex for small, distant things (which then have no highlights).</summary>
    public Shading Shading { get; set; } = Shading.PerPixel;

    public Material() { }
    public Material(Color color, string name = "material") { Color = color; Name = name; }

    public Material Clone() => (Material)MemberwiseClone();
}
