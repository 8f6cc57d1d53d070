namespace Tamblor.Engine.Rendering;

/// <summary>How a material is lit, which picks the shader program it is drawn with.</summary>
public enum Shading
{
    /// <summary>Lights worked out per pixel, with highlights when the material has shininess.</summary>
    PerPixel,
    /// <summary>
    /// Lights worked out at the corners of the triangles and blended across them, without highlights:
    /// for small or distant things (a crowd), where it looks the same and costs a software
    /// rasterizer far less.
    /// </summary>
    PerVertex,
}
