using System.Numerics;

namespace Tamblor.Content.Kit;

/// <summary>
/// Championship belts, worn round the waist over the trunks: a leather strap, a big gold front
/// plate carrying the championship's decoration and two side plates. Item 0 is no belt.
/// </summary>
public static class Belts
{
    public static int Count => Data.Gear.Belts.Length;

    public static Mesh Build(int championship)
    {
        if (championship < 1 || championship >= Count) return null;
        var item = Data.Gear.Belts[championship];
        int emblem = (int)item.Decoration;
        int cell = GearAtlas.Cell("belt emblem " + emblem, (u, v) => BeltEmblems.Paint(emblem, u, v));
        var gold = Paint.Solid(item.Plate);
        var b = new ShapeBuilder(item.Title).DropBuried();
        b.Lathe(BoxerBody.Profile((0.163f, -0.035f), (0.164f, 0f), (0.163f, 0.035f)), Matrix4x4.Identity, Paint.Solid(item.Strap), 1.16f, 0.84f, 20);
        b.Ellipsoid(new Vector3(0, 0, 0.132f), new Vector3(0.095f, 0.075f, 0.02f), gold, 6, 16);
        b.Disc(0.06f, Matrix4x4.CreateTranslation(0, 0, 0.1525f), Paint.Pattern(cell), 20);
        foreach (float s in new[] { -1f, 1f })
        {
            float a = 0.95f * s;
            var at = new Vector3(MathF.Sin(a) * 0.164f * 1.16f, 0, MathF.Cos(a) * 0.164f * 0.84f);
            b.Ellipsoid(at, new Vector3(0.035f, 0.04f, 0.035f), gold, 5, 10);
        }
        return b.Build();
    }
}
