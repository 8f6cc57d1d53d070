/*
 * Builds a night street venue around the ring: sets the light and fog, gathers the fixed shapes in
 * one Scenery, then adds stands, crowds and lights under the venue's object. Build is the entry;
 * Buildings, Lamps and Cars only add shapes to the Scenery it hands them, and none of these reach
 * the venue until the closing Attach. Distances are measured from the ring's centre, with
 * Seating.Toward turning a side and a distance into a point for stands and buildings alike.
 */
using System.Numerics;

namespace Tamblor.Content.Venues;

/// <summary>
/// A ring set up in a city street at night: asphalt with road markings, scaffold bleachers full of
/// people, street lamps, strings of bulbs across the street, parked cars, and tall buildings
/// with lit windows all round.
/// </summary>
public static class Street
{
    public static void Build(Venue venue, float ringHeight)
    {
        var root = venue.Object;
        // RenderSettings is static, so these values belong to no object of the venue and stay
        // until other code sets them again.
        RenderSettings.AmbientColor = new Color(0.32f, 0.34f, 0.46f);
        RenderSettings.FogColor = Color.FromHex("#0E1424");
        RenderSettings.FogStart = 22f;
        RenderSettings.FogEnd = 60f;

        var s = new Scenery("Street");
        Props.Slab(s, 60f, "#2B2D33");
        // Thirteen dashes 1.2 m long at a pitch of 2.4 m, so gap and dash are equal.
        for (int d = -6; d <= 6; d++) s.Box(new Vector3(d * 2.4f, 0.004f, 3.9f), new Vector3(1.2f, 0.008f, 0.14f), "#D8D2B0");
        s.Box(new Vector3(0, 0.008f, -3.9f), new Vector3(30f, 0.01f, 0.12f), "#E8C23A");
        Buildings(s);
        Lamps(s);
        Cars(s);

        var stands = SceneObject.Create("Stands", root);
        var crowd = SceneObject.Create("Crowd", root);
        var stadium = stands.AddComponent<Stadium>();
        // The row count sets only the people, since Stands builds seven rows of benches whatever
        // is passed. A stand reaches 5.4 m back from its place, so the Near one ends at 12.2 m,
        // just short of the walls at 12.5 m.
        stadium.stands.Add(Seating.Grandstand(stands, crowd, Side.Far, 5.4f, photos: true, rows: 6));
        stadium.stands.Add(Seating.Grandstand(stands, crowd, Side.Left, 5.8f, photos: false, rows: 5));
        stadium.stands.Add(Seating.Grandstand(stands, crowd, Side.Right, 5.8f, photos: false, rows: 5));
        stadium.stands.Add(Seating.Grandstand(stands, crowd, Side.Near, 6.8f, photos: false, rows: 4));

        var lights = SceneObject.Create("RingLights", root);
        Props.Sun(lights, new Vector3(55, -30, 0), new Color(0.7f, 0.78f, 1f), 0.5f);
        Props.Lamp(lights, "Floodlight", new Vector3(-2.5f, ringHeight + 5f, -1f), new Color(1f, 0.96f, 0.88f), 0.75f, 10f);
        Props.Lamp(lights, "Floodlight", new Vector3(2.5f, ringHeight + 5f, 1f), new Color(1f, 0.96f, 0.88f), 0.75f, 10f);
        // Lights the street from close to the glowing heads that Lamps draws, so a moved lamp
        // needs both places changed.
        Props.Lamp(lights, "StreetLamp", new Vector3(-7.5f, 4.5f, 4f), new Color(1f, 0.65f, 0.3f), 0.8f, 9f);
        Props.Lamp(lights, "StreetLamp", new Vector3(7.5f, 4.5f, 4f), new Color(1f, 0.65f, 0.3f), 0.8f, 9f);
        // Attached last, so it is drawn after the people and stands that hide most of it.
        s.Attach(root);
    }

    /// <summary>Blocks of flats on every side, their windows lit here and there.</summary>
    private static void Buildings(Scenery s)
    {
        string[] walls = { "#5A4A44", "#4A5058", "#6A5A48", "#3E4650", "#5E4E5E" };
        int n = 0;
        foreach (var (side, along) in new[] { (Side.Far, 0f), (Side.Left, 0f), (Side.Right, 0f), (Side.Near, 0f) })
        {
            // n runs on across the sides while b restarts, so each side repeats the same five
            // heights and wall colours but its window pattern shifts.
            for (int b = -2; b <= 2; b++, n++)
            {
                // The remainder goes 0, 2, 4, 1, 3, giving neighbours of 9, 14, 19, 11.5 and 16.5
                // m.
                float height = 9f + (n * 7 % 5) * 2.5f;
                var centre = Seating.Toward(side, 15f, b * 6.2f + along);
                bool alongX = side is Side.Far or Side.Near;
                var size = alongX ? new Vector3(6f, height, 5f) : new Vector3(5f, height, 6f);
                s.Box(centre + new Vector3(0, height / 2, 0), size, walls[n % walls.Length]);
                var face = Seating.Toward(side, 12.45f, b * 6.2f + along);
                // Leaves out the top storey: a 9 m block gives 3 - 1 = 2 rows of windows, a 19 m
                // one 7 - 1 = 6.
                for (int floor = 0; floor < (int)(height / 2.4f) - 1; floor++)
                    for (int w = -2; w <= 2; w++)
                    {
                        // Leaves one window in four dark. The sum can be negative, as w starts at
                        // -2, but a remainder is still zero for multiples of four.
                        bool lit = (floor * 7 + w * 3 + n) % 4 != 0;
                        var offset = alongX ? new Vector3(w * 1.1f, 2.2f + floor * 2.4f, 0) : new Vector3(0, 2.2f + floor * 2.4f, w * 1.1f);
                        var window = alongX ? new Vector3(0.6f, 1f, 0.05f) : new Vector3(0.05f, 1f, 0.6f);
                        if (lit) s.GlowBox(face + offset, window, Color.FromHex((floor + w) % 3 == 0 ? "#F6D28A" : "#E8B860"));
                        else s.Box(face + offset, window, "#161A22");
                    }
            }
        }
        // Graffiti along the walls at street level.
        s.Box(new Vector3(-12.4f, 1.2f, 0), new Vector3(0.05f, 1.6f, 7f), "#2E8B3A");
        // The turn must come before the move, or the text would swing round the origin instead of
        // staying just in front of the green panel.
        BlockFont.Add(s.Lit, "STREET KINGS", Matrix4x4.CreateRotationY(-MathF.PI / 2) * Matrix4x4.CreateTranslation(-12.36f, 1.2f, 0), 0.1f, 0.02f, Paint.Hex("#F2C230"), RaisedFaces.Lit);
    }

    /// <summary>Street lamps and strings of bulbs hung across the street over the ring.</summary>
    private static void Lamps(Scenery s)
    {
        foreach (float x in new[] { -7.5f, 7.5f })
        {
            s.Bar(new Vector3(x, 0, 4.3f), new Vector3(x, 4.8f, 4.3f), 0.07f, "#2A2E36", 8);
            // Scaling x pulls the arm toward the middle of the street on both sides, whatever its
            // sign.
            s.Bar(new Vector3(x, 4.8f, 4.3f), new Vector3(x * 0.94f, 4.9f, 4f), 0.05f, "#2A2E36", 6);
            s.GlowBox(new Vector3(x * 0.94f, 4.75f, 4f), new Vector3(0.4f, 0.12f, 0.25f), Color.FromHex("#FFC56E"));
        }
        for (int line = -1; line <= 1; line++)
        {
            float z = line * 3.5f - 1f;
            for (int i = 0; i <= 24; i++)
            {
                // t goes from 0 to 1 along the string, and y sags as a parabola: 9 at the ends,
                // 8.1 at t = 0.25, 7.8 in the middle.
                float t = i / 24f;
                float x = -9f + 18f * t;
                // High enough to stay above the broadcast picture; the entrance shots look up at them.
                float y = 9f - 1.2f * (1 - (2 * t - 1) * (2 * t - 1));
                s.GlowBox(new Vector3(x, y, z), new Vector3(0.09f, 0.12f, 0.09f), Color.FromHex(i % 3 == 0 ? "#FF6B5A" : i % 3 == 1 ? "#FFE27A" : "#7AE0FF"));
            }
        }
    }

    private static void Cars(Scenery s)
    {
        foreach (var (x, z, colour) in new[] { (-10.5f, 7.5f, "#B3202A"), (10.8f, 8.2f, "#1E4FA8"), (-11f, -6f, "#E8E8E8") })
        {
            s.Box(new Vector3(x, 0.55f, z), new Vector3(1.8f, 0.7f, 4.2f), colour);
            s.Box(new Vector3(x, 1.15f, z - 0.2f), new Vector3(1.6f, 0.55f, 2.2f), colour);
            // Wider than the cabin by 0.02 but shorter, so the dark glass shows on the sides only.
            s.Box(new Vector3(x, 1.15f, z - 0.2f), new Vector3(1.62f, 0.4f, 2f), "#1A222E");
            foreach (var (wx, wz) in new[] { (-0.85f, -1.3f), (0.85f, -1.3f), (-0.85f, 1.3f), (0.85f, 1.3f) })
                s.Box(new Vector3(x + wx, 0.33f, z + wz), new Vector3(0.25f, 0.66f, 0.66f), "#111111");
        }
        // A fire hydrant and police tape barriers.
        s.Bar(new Vector3(8.8f, 0, 5.6f), new Vector3(8.8f, 0.7f, 5.6f), 0.12f, "#C62828", 8);
    }
}
