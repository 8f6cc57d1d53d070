/*
 * Dresses a venue as a bar and sets the scene's light and fog to match. Build collects the fixed
 * geometry in one Scenery, which Counter and Room fill with boxes, limbs and signs in world metres
 * round a ring at the origin. The crowd and the lamps become scene objects of their own under the
 * venue's root. Nothing in the scenery hangs on that root until the final Attach, so shapes must
 * be added before it.
 */
using System.Numerics;

namespace Tamblor.Content.Venues;

/// <summary>
/// A sports bar: a ring pushed in among the tables, a long counter with shelves of bottles, beer
/// taps, neon signs and a TV, a pool table, warm low lamps and regulars crowding round with drinks.
/// </summary>
public static class Bar
{
    public static void Build(Venue venue, float ringHeight)
    {
        var root = venue.Object;
        // Ambient light and fog are global settings, not part of the venue object, so they stay in
        // force until other code sets them again.
        RenderSettings.AmbientColor = new Color(0.46f, 0.36f, 0.28f);
        RenderSettings.FogColor = Color.FromHex("#1A120C");
        RenderSettings.FogStart = 16f;
        RenderSettings.FogEnd = 40f;

        var s = new Scenery("Bar");
        Props.Planks(s, 30f, 0.3f, "#6A4428", "#5E3C22");
        // One choice of letter faces serves the signs of both Counter and Room. The ring's height
        // matters here alone; the furniture and lamps stand at fixed heights.
        var neon = RaisedFaces.GlowingInAFight(ringHeight);
        Counter(s, neon);
        Room(s, neon);

        var crowd = SceneObject.Create("Crowd", root);
        Seating.Standing(crowd, Side.Far, 3.9f, 2, 10);
        Seating.Standing(crowd, Side.Left, 4.0f, 2, 7, along: 0.5f);
        Seating.Standing(crowd, Side.Right, 4.0f, 2, 7, along: -0.5f);
        Seating.Standing(crowd, Side.Near, 5.4f, 1, 10);

        var lights = SceneObject.Create("RingLights", root);
        Props.Sun(lights, new Vector3(65, 30, 0), new Color(1f, 0.85f, 0.7f), 0.4f);
        // The lamp and neon meshes in the scenery carry no light source, so these point lights do
        // their work. Move a sign or lamp and its light has to be moved by hand.
        Props.Lamp(lights, "Lamp", new Vector3(-1.5f, 3.2f, 0), new Color(1f, 0.82f, 0.6f), 0.8f, 8f);
        Props.Lamp(lights, "Lamp", new Vector3(1.5f, 3.2f, 0), new Color(1f, 0.82f, 0.6f), 0.8f, 8f);
        Props.Lamp(lights, "Neon", new Vector3(0, 2.4f, 7f), new Color(0.2f, 0.6f, 1f), 0.8f, 8f);
        Props.Lamp(lights, "Neon", new Vector3(-6.5f, 2.4f, 3f), new Color(1f, 0.3f, 0.4f), 0.7f, 7f);
        // Attached last, so it is drawn after the people and stands that hide most of it.
        s.Attach(root);
    }

    private static void Counter(Scenery s, RaisedFaces neon)
    {
        // The bar along the back wall, its shelves of bottles behind.
        s.Box(new Vector3(0, 0.55f, 6.8f), new Vector3(9f, 1.1f, 0.7f), "#4A2A16");
        // The top ends at 1.12 + 0.03 = 1.15 m, the height from which the beer taps rise.
        s.Box(new Vector3(0, 1.12f, 6.8f), new Vector3(9.2f, 0.06f, 0.8f), "#2A160A");
        s.Box(new Vector3(0, 0.12f, 6.42f), new Vector3(9f, 0.06f, 0.06f), "#C9A33A");
        s.Box(new Vector3(0, 2.5f, 8.3f), new Vector3(12f, 5f, 0.3f), "#3A2A20");
        string[] bottles = { "#2E8B3A", "#8E4A1A", "#D8D8D8", "#6A1A2A", "#C9A33A", "#1E4FA8" };
        for (int shelf = 0; shelf < 3; shelf++)
        {
            float y = 1.5f + shelf * 0.55f;
            s.Box(new Vector3(0, y, 8.0f), new Vector3(6f, 0.04f, 0.3f), "#5A3A22");
            // Bottles run from x = -2.8 to -2.8 + 21 * 0.27 = 2.87, inside the shelf's half width
            // of 3. The tallest ends 0.38 above its shelf, below the next one at 0.55. Adding the
            // shelf number shifts the colours, so no bottle stands above one of its own colour.
            for (int b = 0; b < 22; b++)
                s.Lit.Limb(new Vector3(-2.8f + b * 0.27f, y + 0.02f, 8.0f), new Vector3(-2.8f + b * 0.27f, y + 0.3f + (b % 3) * 0.04f, 8.0f), 0.045f, 0.02f, Paint.Hex(bottles[(b + shelf) % bottles.Length]), 1f, 6);
        }
        for (int t = 0; t < 4; t++) s.Bar(new Vector3(-1.2f + t * 0.8f, 1.15f, 6.7f), new Vector3(-1.2f + t * 0.8f, 1.55f, 6.7f), 0.03f, "#C8CCD4", 6);
        for (int st = 0; st < 7; st++) Props.Stool(s, new Vector3(-3.6f + st * 1.2f, 0, 6.0f), 0.8f, "#8E1B1B", "#2A2A2A");
        Props.Neon(s, Matrix4x4.CreateTranslation(-3.8f, 3.7f, 8.1f), "COLD BEER", 0.08f, Color.FromHex("#3AB0FF"), neon);
        // Signs are centred on their place: 59 columns of 0.08 plus the 0.25 margin make 4.97 m,
        // so this one starts at x = 1.115, just clear of the TV's edge at 0.95. Longer text would
        // run into it.
        Props.Neon(s, Matrix4x4.CreateTranslation(3.6f, 3.7f, 8.1f), "SPORTS BAR", 0.08f, Color.FromHex("#FF4A5A"), neon);
        // The TV over the counter shows the fight.
        s.Box(new Vector3(0, 3.6f, 8.1f), new Vector3(1.9f, 1.1f, 0.08f), "#0A0A0A");
        // Each layer of the picture sits a little nearer the ring than the one behind, so their
        // front faces never share a plane and flicker.
        s.GlowBox(new Vector3(0, 3.6f, 8.05f), new Vector3(1.75f, 0.95f, 0.02f), Color.FromHex("#2F5FA8"));
        s.GlowBox(new Vector3(0, 3.45f, 8.03f), new Vector3(1.2f, 0.4f, 0.01f), Color.FromHex("#4F7FC8"));
    }

    private static void Room(Scenery s, RaisedFaces neon)
    {
        s.Box(new Vector3(-9f, 2.5f, 0), new Vector3(0.3f, 5f, 18f), "#4A3428");
        s.Box(new Vector3(9f, 2.5f, 0), new Vector3(0.3f, 5f, 18f), "#4A3428");
        s.Box(new Vector3(-8.84f, 0.6f, 0), new Vector3(0.04f, 1.2f, 18f), "#2A1A10");
        s.Box(new Vector3(8.84f, 0.6f, 0), new Vector3(0.04f, 1.2f, 18f), "#2A1A10");
        // Turned first, then moved: the quarter turn points the letters' local -Z at the room. In
        // the other order the move would be turned too, and the sign would land at (-2.5, 2.6,
        // -8.8).
        Props.Neon(s, Matrix4x4.CreateRotationY(-MathF.PI / 2) * Matrix4x4.CreateTranslation(-8.8f, 2.6f, 2.5f), "OPEN", 0.09f, Color.FromHex("#FF4A5A"), neon);
        // A pool table and the tables of the regulars.
        s.Box(new Vector3(6.6f, 0.78f, -2.5f), new Vector3(1.4f, 0.12f, 2.6f), "#4A2A16");
        // The cloth rests on the slab's top at 0.84 and is 0.2 smaller each way, leaving a rim of
        // 0.1.
        s.Box(new Vector3(6.6f, 0.85f, -2.5f), new Vector3(1.2f, 0.02f, 2.4f), "#1E6A3A");
        s.Box(new Vector3(6.6f, 0.38f, -2.5f), new Vector3(1.0f, 0.76f, 2f), "#3A2010");
        foreach (var (x, z) in new[] { (-6.8f, 5.2f), (-7f, -1.5f), (6.8f, 4.6f), (-6.5f, -5.5f) })
        {
            Props.Table(s, new Vector3(x, 0, z), 0.8f, "#6A4428", "#2A2A2A");
            // A glass of beer, starting just above the table top, which ends at 0.765.
            s.Lit.Limb(new Vector3(x + 0.15f, 0.77f, z), new Vector3(x + 0.15f, 0.95f, z), 0.035f, 0.035f, Paint.Hex("#E0A030"), 1f, 6);
        }
        for (int i = -1; i <= 1; i++) Props.HangingLamp(s, new Vector3(i * 3f, 3.4f, 0), 1f, "#1E4A2A", Color.FromHex("#FFE2A8"));
    }
}
