using System.Numerics;

namespace Tamblor.Content.Venues;

/// <summary>
/// An underground fight club: a ring on the bare concrete of a basement, a chain-link fence, bare
/// bulbs and red neon, a DJ at his decks, and a rough crowd on its feet right against the ropes,
/// some waving baseball bats.
/// </summary>
public static class Club
{
    public static void Build(Venue venue, float ringHeight)
    {
        var root = venue.Object;
        RenderSettings.AmbientColor = new Color(0.34f, 0.24f, 0.28f);
        RenderSettings.FogColor = Color.FromHex("#0A0608");
        RenderSettings.FogStart = 14f;
        RenderSettings.FogEnd = 40f;

        var s = new Scenery("Club");
        Props.Slab(s, 40f, "#3A3A3C");
        // Oil stains and painted marks on the concrete.
        s.Box(new Vector3(-6f, 0.004f, 5f), new Vector3(2.4f, 0.006f, 1.6f), "#2A2A2C");
        s.Box(new Vector3(5.5f, 0.004f, -5f), new Vector3(1.8f, 0.006f, 2.2f), "#2E2E30");
        Fence(s);
        Basement(s, RaisedFaces.GlowingInAFight(ringHeight));

        var crowd = SceneObject.Create("Crowd", root);
        Seating.Standing(crowd, Side.Far, 4.0f, 3, 13, bats: true);
        Seating.Standing(crowd, Side.Left, 4.0f, 3, 10);
        Seating.Standing(crowd, Side.Right, 4.0f, 3, 10, bats: true);
        Seating.Standing(crowd, Side.Near, 5.3f, 2, 12);
        Dj.Build(root, new Vector3(5.8f, 0, 6.8f), -150f);

        var lights = SceneObject.Create("RingLights", root);
        Props.Sun(lights, new Vector3(70, 10, 0), new Color(1f, 0.9f, 0.85f), 0.35f);
        Props.Lamp(lights, "Bulb", new Vector3(0, 3.2f, 0), new Color(1f, 0.85f, 0.65f), 1.0f, 8f);
        Props.Lamp(lights, "Neon", new Vector3(-5f, 2.5f, 6f), new Color(1f, 0.1f, 0.2f), 1.0f, 9f);
        Props.Lamp(lights, "Neon", new Vector3(5.5f, 2.5f, 6f), new Color(0.7f, 0.2f, 1f), 1.0f, 9f);
        // Attached last, so it is drawn after the people and stands that hide most of it.
        s.Attach(root);
    }

    private static void Fence(Scenery s)
    {
        const float r = 7.6f;
        for (int side = 0; side < 4; side++)
        {
            for (int p = -4; p <= 4; p++)
            {
                var at = side switch { 0 => new Vector3(p * 1.9f, 0, r), 1 => new Vector3(-r, 0, p * 1.9f), 2 => new Vector3(r, 0, p * 1.9f), _ => new Vector3(p * 1.9f, 0, -r - 1f) };
                s.Bar(at, at + new Vector3(0, 2.6f, 0), 0.04f, "#8A8E96", 6);
            }
            // The mesh as a lattice of thin wires.
            for (int k = -15; k <= 15; k++)
            {
                float o = k * 0.5f;
                Vector3 a, b;
                if (side == 0) { a = new Vector3(o - 1.3f, 0.1f, r); b = new Vector3(o + 1.3f, 2.5f, r); }
                else if (side == 1) { a = new Vector3(-r, 0.1f, o - 1.3f); b = new Vector3(-r, 2.5f, o + 1.3f); }
                else if (side == 2) { a = new Vector3(r, 0.1f, o - 1.3f); b = new Vector3(r, 2.5f, o + 1.3f); }
                else continue;
                s.Bar(a, b, 0.008f, "#6A6E76", 3);
                s.Bar(new Vector3(b.X, a.Y, b.Z), new Vector3(a.X, b.Y, a.Z), 0.008f, "#6A6E76", 3);
            }
        }
    }

    private static void Basement(Scenery s, RaisedFaces neon)
    {
        // Pillars, the back wall with its neon, crates and barrels.
        foreach (var (x, z) in new[] { (-6.5f, 3f), (6.5f, 3f), (-6.5f, -3.5f), (6.5f, -3.5f) })
        {
            s.Box(new Vector3(x, 2f, z), new Vector3(0.5f, 4f, 0.5f), "#5A5A5E");
            s.Box(new Vector3(x, 1.0f, z), new Vector3(0.52f, 0.25f, 0.52f), "#C9A33A");
        }
        s.Box(new Vector3(0, 2.5f, 9.5f), new Vector3(22f, 5f, 0.4f), "#2E2A2C");
        Props.Neon(s, Matrix4x4.CreateTranslation(-3.5f, 2.6f, 9.25f), "NO RULES", 0.12f, Color.FromHex("#FF2A3A"), neon);
        Props.Neon(s, Matrix4x4.CreateTranslation(3.8f, 3.1f, 9.25f), "CLUB", 0.14f, Color.FromHex("#B45CFF"), neon);
        foreach (var (x, z) in new[] { (-8.6f, 6.5f), (-8.2f, 5.6f), (8.6f, -6f) })
        {
            s.Box(new Vector3(x, 0.35f, z), new Vector3(0.7f, 0.7f, 0.7f), "#6A4A2A");
            s.Box(new Vector3(x, 0.36f, z), new Vector3(0.72f, 0.08f, 0.72f), "#4A3018");
        }
        foreach (var (x, z) in new[] { (8.4f, 5.5f), (8.9f, 6.3f) })
            s.Lit.Lathe(BoxerBody.Profile((0.28f, 0f), (0.3f, 0.45f), (0.28f, 0.9f)), Matrix4x4.CreateTranslation(x, 0, z), Paint.Hex("#2E5A8E"), 1f, 1f, 12);
        for (int i = -2; i <= 2; i++) Props.HangingLamp(s, new Vector3(i * 2.2f, 3.6f, 1.5f * (i % 2)), 1.2f, "#2A2A2A", Color.FromHex("#FFD9A0"));
    }
}
