namespace Tamblor.Engine.Rendering;

public enum LightKind { Directional, Point }

/// <summary>A light of the one lit shader. Directional lights shine along the object's forward (+Z).</summary>
public sealed class Light : Component
{
    public LightKind Kind { get; set; } = LightKind.Directional;
    public Color Color { get; set; } = Color.White;
    public float Intensity { get; set; } = 1f;

    /// <summary>Distance at which a point light has faded out.</summary>
    public float Range { get; set; } = 10f;

    protected override void LiveChanged(bool live) => RenderLists.Track(RenderLists.Lights, this, live);
}
