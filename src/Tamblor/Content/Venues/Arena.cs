using System.Numerics;

namespace Tamblor.Content.Venues;

/// <summary>
/// The stadium of a title fight: a dark hall with full grandstands on every side, photographers'
/// flashes, glowing sponsor boards round the ring, a lighting rig over the canvas throwing beams of
/// light through the haze, and coloured show lights for the fighters' entrance.
/// </summary>
public static class Arena
{
    public static void Build(Venue venue, float ringHeight)
    {
        var root = venue.Object;
        RenderSettings.AmbientColor = new Color(0.4f, 0.4f, 0.5f);
        RenderSettings.FogColor = Color.FromHex("#07080E");
        RenderSettings.FogStart = 18f;
        RenderSettings.FogEnd = 45f;

        var s = new Scenery("Arena");
        Props.Slab(s, 50f, "#14161C");
        Props.Rug(s, new Vector3(0, 0.012f, 0), new Vector2(9.6f, 9.6f), "#3A0E12");
        Boards(s, RaisedFaces.GlowingInAFight(ringHeight));
        // The rig in meshes of its own: high over every camera's view, they are culled whole instead of
        // riding along with the floor's blocks under them.
        var rig = new Scenery("Arena rig");
        Rig(rig, ringHeight);

        var stands = SceneObject.Create("Stands", root);
        var crowd = SceneObject.Create("Crowd", root);
        var stadium = stands.AddComponent<Stadium>();
        stadium.stands.Add(Seating.Grandstand(stands, crowd, Side.Far, 5.2f, photos: true));
        stadium.stands.Add(Seating.Grandstand(stands, crowd, Side.Left, 5.6f, photos: true));
        stadium.stands.Add(Seating.Grandstand(stands, crowd, Side.Right, 5.6f, photos: true));
        stadium.stands.Add(Seating.Grandstand(stands, crowd, Side.Near, 6.6f, photos: true, rows: 5));

        venue.mainLights = SceneObject.Create("MainLights", root);
        Props.Sun(venue.mainLights, new Vector3(65, 15, 0), new Color(0.95f, 0.95f, 1f), 0.45f);
        // Two banks of lamps over the ring: every light is worked out for every pixel on software rendering.
        foreach (float z in new[] { -2f, 2f })
        {
            Props.Lamp(venue.mainLights, "RingLight", new Vector3(0, ringHeight + 5.5f, z), new Color(1f, 0.97f, 0.92f), 1.8f, 11.5f);
        }

        venue.introLights = SceneObject.Create("IntroLights", root);
        Props.Lamp(venue.introLights, "ShowLight", new Vector3(-3, ringHeight + 4, 0), new Color(0.3f, 0.45f, 1f), 1.4f, 12f);
        Props.Lamp(venue.introLights, "ShowLight", new Vector3(3, ringHeight + 4, 0), new Color(1f, 0.25f, 0.6f), 1.4f, 12f);
        Props.LightBeam(venue.introLights, new Vector3(-5f, 12f, -3f), new Vector3(-1f, ringHeight, 0), 1f, new Color(0.3f, 0.45f, 1f, 0.12f));
        Props.LightBeam(venue.introLights, new Vector3(5f, 12f, 3f), new Vector3(1f, ringHeight, 0), 1f, new Color(1f, 0.25f, 0.6f, 0.12f));
        venue.introLights.SetActive(false);
        // The rig, culled in nearly every view, goes first: it leaves the order of the rest as it was.
        rig.Attach(root);
        // Attached last, so it is drawn after the people and stands that hide most of it.
        s.Attach(root);
    }

    /// <summary>Sponsor boards glowing in front of the first rows.</summary>
    private static void Boards(Scenery s, RaisedFaces faces)
    {
        var words = new[] { ("TAMBLOR", "#B3202A", "#FFFFFF"), ("KNOCKOUT", "#1E4FA8", "#F2C230"), ("FIGHT TV", "#101010", "#2EE6D6") };
        Props.AdBoard(s, Matrix4x4.CreateTranslation(0, 0, 4.35f), 9.5f, words[0].Item1, Color.FromHex(words[0].Item2), Color.FromHex(words[0].Item3), faces);
        Props.AdBoard(s, Matrix4x4.CreateRotationY(-MathF.PI / 2) * Matrix4x4.CreateTranslation(-4.75f, 0, 0), 8.5f, words[1].Item1, Color.FromHex(words[1].Item2), Color.FromHex(words[1].Item3), faces);
        Props.AdBoard(s, Matrix4x4.CreateRotationY(MathF.PI / 2) * Matrix4x4.CreateTranslation(4.75f, 0, 0), 8.5f, words[2].Item1, Color.FromHex(words[2].Item2), Color.FromHex(words[2].Item3), faces);
    }

    /// <summary>The truss over the ring with its lamps, and the big screen hung under it.</summary>
    private static void Rig(Scenery s, float ringHeight)
    {
        // Above the count's view from the top, which looks down from under fourteen metres.
        float y = ringHeight + 13.5f;
        foreach (var (a, b) in new[] { ((-4f, -4f), (4f, -4f)), ((4f, -4f), (4f, 4f)), ((4f, 4f), (-4f, 4f)), ((-4f, 4f), (-4f, -4f)) })
        {
            s.Bar(new Vector3(a.Item1, y, a.Item2), new Vector3(b.Item1, y, b.Item2), 0.08f, "#3A3D44", 6);
            s.Bar(new Vector3(a.Item1, y + 0.4f, a.Item2), new Vector3(b.Item1, y + 0.4f, b.Item2), 0.08f, "#3A3D44", 6);
        }
        for (int i = -3; i <= 3; i += 2)
            foreach (float z in new[] { -4f, 4f })
            {
                s.Box(new Vector3(i, y - 0.25f, z), new Vector3(0.35f, 0.35f, 0.35f), "#1A1A1A");
                s.GlowBox(new Vector3(i, y - 0.44f, z), new Vector3(0.26f, 0.03f, 0.26f), Color.FromHex("#FFF6DC"));
            }
        // A four-sided screen over the centre.
        s.Box(new Vector3(0, y + 1.2f, 0), new Vector3(2.6f, 1.6f, 2.6f), "#101012");
        foreach (float z in new[] { -1.31f, 1.31f }) s.GlowBox(new Vector3(0, y + 1.2f, z), new Vector3(2.4f, 1.4f, 0.02f), Color.FromHex("#1E4FA8"));
        foreach (float x in new[] { -1.31f, 1.31f }) s.GlowBox(new Vector3(x, y + 1.2f, 0), new Vector3(0.02f, 1.4f, 2.4f), Color.FromHex("#B3202A"));
    }
}
