using System.Numerics;
using Tamblor.Content.Boxer;
using Tamblor.Engine;

namespace Tamblor.Content.Gear;

/// <summary>
/// Championship belts, worn round the waist over the trunks: a leather strap, a big gold front
/// plate carrying the championship's decoration and two side plates. Item 0 is no belt.
/// </summary>
public static class Belts
{
    public const int Count = 12;

    private static readonly string[] straps =
    {
        "#161616", "#1E5E2A", "#8E1B1B", "#1F3F8F", "#161616", "#2B6A2E", "#6B3A1E", "#161616", "#3A1E5E", "#111111", "#5A5A5A", "#7A2E10",
    };

    public static Mesh Build(int championship)
    {
        if (championship < 1 || championship >= Count) return null;
        int cell = GearAtlas.Cell("belt emblem " + championship, (u, v) => BeltEmblems.Paint(championship, u, v));
        var gold = Paint.Hex("#E2B33C");
        var b = new ShapeBuilder("belt " + BeltEmblems.Names[championship]);
        b.Lathe(BoxerBody.Profile((0.163f, -0.035f), (0.164f, 0f), (0.163f, 0.035f)), Matrix4x4.Identity, Paint.Hex(straps[championship]), 1.16f, 0.84f, 20);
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
