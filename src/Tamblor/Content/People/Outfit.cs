namespace Tamblor.Content.People;

/// <summary>
/// What one person round the ring wears, slot by slot (a null mesh leaves the slot empty).
/// Skin and hair come from the boxer's own sets, so people and boxers look of one world.
/// </summary>
public sealed class Outfit
{
    public int Skin { get; init; }
    public int Gender { get; init; }
    public string HairColor { get; init; } = "a";
    public int Hair { get; init; }
    public int Beard { get; init; }
    public Mesh Top { get; init; }
    public Mesh Sleeve { get; init; }
    public Mesh LowerSleeve { get; init; }
    public Mesh Hand { get; init; }
    public Mesh Waist { get; init; }
    public Mesh Thigh { get; init; }
    public Mesh Shin { get; init; }
}
