namespace Tamblor.Content.Boxer;

/// <summary>
/// The faces of a box, named by the local axis each one faces. A box against a wall or on a floor
/// need not send the faces that touch it, nor ones no camera can reach.
/// </summary>
[Flags]
public enum BoxFaces
{
    None = 0,
    PositiveX = 1,
    NegativeX = 2,
    PositiveY = 4,
    NegativeY = 8,
    PositiveZ = 16,
    NegativeZ = 32,
    All = PositiveX | NegativeX | PositiveY | NegativeY | PositiveZ | NegativeZ,
    /// <summary>Every face but the one lying on the floor.</summary>
    AllButBottom = All & ~NegativeY,
}
