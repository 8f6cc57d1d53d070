using System.Numerics;

namespace Tamblor.Content.Showroom;

/// <summary>Turns a gallery stand slowly so every side of the item is seen.</summary>
public sealed class Turntable : Behaviour
{
    public float degreesPerSecond = 35f;
    public float phase;

    protected override void Update()
    {
        phase += degreesPerSecond * Time.DeltaTime;
        Object.LocalEuler = new Vector3(0, MathF.Sin(phase * MathUtil.Deg2Rad) * 60f, 0);
    }
}
