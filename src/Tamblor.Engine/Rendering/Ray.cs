using System.Numerics;

namespace Tamblor.Engine.Rendering;

/// <summary>A half-line from an origin along a direction (picking things under the pointer).</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Vector3 GetPoint(float distance) => Origin + Direction * distance;
}
