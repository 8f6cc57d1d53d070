using System.Numerics;

namespace Tamblor.Presentation;

/// <summary>A shelf of items: the first child of each of its children turns about the vertical axis.</summary>
public sealed class RotateItems : Behaviour
{
    public const float speed = 40f;
    /// <summary>Turn the other way (the default).</summary>
    public bool left = true;

    protected override void Update()
    {
        float step = (left ? -speed : speed) * Time.DeltaTime;
        // Each slot of the shelf shows its item as its first part; whatever else a slot holds stays still.
        foreach (var slot in Object.Children)
        {
            var item = slot.Children.FirstOrDefault();
            if (item != null) item.LocalRotation *= Quaternion.CreateFromAxisAngle(Vector3.UnitY, step * MathUtil.Deg2Rad);
        }
    }
}
