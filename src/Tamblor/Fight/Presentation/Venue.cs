/*
 * Builds everything a fight is seen in: floor, ring, crowd and lights, all under one root object.
 * Build is the way in; the venue number picks entries from the colour tables and switches on the
 * extras of venue 1, and Stands fills three sides with randomly placed spectators. Ambient light
 * and fog go into the static RenderSettings rather than the root, so they outlast the venue until
 * something sets them again.
 */
using System.Numerics;
using Tamblor.Engine;

namespace Tamblor;

/// <summary>
/// The room around the ring: floor, stands with a crowd, lights. Each venue has its own floor, walls and
/// light; the stadium also has show lights for the intro and main lights that the intro dims.
/// </summary>
public sealed class Venue : Behaviour
{
    /// <summary>
    /// Set by Build for venue 1 alone; in other venues both light fields stay null, so code that
    /// uses them must check first.
    /// </summary>
    public SceneObject mainLights;
    public SceneObject introLights;

    /// <summary>
    /// Indexed by venue number, like ambient below: both hold five entries, so a new venue needs
    /// one in each, and a number outside 0 to 4 throws.
    /// </summary>
    private static readonly Color[] floorColour =
    {
        Color.FromBytes(95, 75, 55), Color.FromBytes(25, 25, 32), Color.FromBytes(70, 70, 75), Color.FromBytes(60, 40, 30), Color.FromBytes(80, 50, 35),
    };
    private static readonly Color[] ambient =
    {
        new(0.42f, 0.4f, 0.38f), new(0.28f, 0.28f, 0.36f), new(0.36f, 0.38f, 0.45f), new(0.3f, 0.24f, 0.2f), new(0.34f, 0.27f, 0.22f),
    };
    private static readonly Color[] shirtColours =
    {
        Color.FromBytes(200, 50, 50), Color.FromBytes(50, 90, 190), Color.FromBytes(230, 230, 230), Color.FromBytes(40, 40, 45),
        Color.FromBytes(220, 180, 60), Color.FromBytes(60, 150, 80), Color.FromBytes(150, 80, 160), Color.FromBytes(230, 120, 40),
    };

    /// <summary>Builds the venue and the ring for a venue number.</summary>
    public static Venue Build(int scenario, float ringHeight)
    {
        var root = SceneObject.Create("Venue");
        var venue = root.AddComponent<Venue>();
        RenderSettings.AmbientColor = ambient[scenario];
        RenderSettings.FogColor = new Color(0.02f, 0.02f, 0.035f);
        RenderSettings.FogStart = 22f;
        RenderSettings.FogEnd = 60f;

        Ring.Part(root, "Floor", MeshFactory.Plane(60, 60), Vector3.Zero, floorColour[scenario]);
        // The returned component is not kept here; Ring.instance is how other code reaches it.
        Ring.Build(root, ringHeight);
        Stands(root, scenario);

        var key = SceneObject.Create("KeyLight", root);
        key.LocalEuler = new Vector3(62, 20, 0);
        key.AddComponent<Light>().Intensity = scenario == 2 ? 0.85f : 0.6f;
        var ringLights = SceneObject.Create("RingLights", root);
        // Only the stadium dims its lights for the intro's show; elsewhere the ring lights stay on.
        if (scenario == 1) venue.mainLights = ringLights;
        for (int i = 0; i < 3; i++)
        {
            var spot = SceneObject.Create("RingLight", ringLights);
            // The three lamps form a triangle 5.5 above the canvas: x is -3.2, 0 and 3.2, with the
            // middle one at z 2.5 and the outer two at -1.5. Their range of 12 reaches well past
            // the canvas.
            spot.LocalPosition = new Vector3((i - 1) * 3.2f, ringHeight + 5.5f, i == 1 ? 2.5f : -1.5f);
            var light = spot.AddComponent<Light>();
            light.Kind = LightKind.Point;
            light.Intensity = 0.55f;
            light.Range = 12f;
            light.Color = new Color(1f, 0.96f, 0.88f);
        }
        // The judges' table on the camera's side has a lamp of its own.
        var table = SceneObject.Create("TableLight", root);
        // The table stands on the floor, so the lamp's height ignores ringHeight: it hangs 2.4
        // above the table top's centre.
        table.LocalPosition = new Vector3(0, 3.2f, -Ring.half - 1.2f);
        var lamp = table.AddComponent<Light>();
        lamp.Kind = LightKind.Point;
        lamp.Intensity = 0.9f;
        lamp.Range = 6f;
        lamp.Color = new Color(1f, 0.92f, 0.8f);
        if (scenario == 1)
        {
            venue.introLights = SceneObject.Create("IntroLights", root);
            var show = SceneObject.Create("ShowLight", venue.introLights);
            show.LocalPosition = new Vector3(0, ringHeight + 4, -2);
            var light = show.AddComponent<Light>();
            light.Kind = LightKind.Point;
            light.Color = new Color(0.6f, 0.7f, 1f);
            light.Intensity = 1.2f;
            light.Range = 14f;
            // The show light starts switched off, leaving the ring lights to light the venue until
            // the intro lights are activated.
            venue.introLights.SetActive(false);
        }
        return venue;
    }

    /// <summary>Rows of spectators on tiers round the ring; the near side stays open for the camera.</summary>
    private static void Stands(SceneObject root, int scenario)
    {
        var stands = SceneObject.Create("Stands", root);
        // Stadium.instance is therefore set only in venue 1.
        if (scenario == 1) stands.AddComponent<Stadium>();
        int rows = scenario == 1 ? 6 : scenario == 0 ? 2 : 4;
        var body = MeshFactory.RoundedBox(new Vector3(0.42f, 0.55f, 0.3f), 0.08f);
        var head = MeshFactory.Sphere(0.13f, 8, 10);
        var skin = new[] { Color.FromBytes(240, 200, 165), Color.FromBytes(190, 140, 100), Color.FromBytes(120, 80, 55) };
        // Meshes and materials are made once and shared by the whole crowd, which lets the
        // instanced spectators be drawn together. Changing one of these materials recolours
        // everyone who wears it.
        var headMaterials = Array.ConvertAll(skin, c => new Material(c, "crowdHead"));
        var shirtMaterials = Array.ConvertAll(shirtColours, c => new Material(c, "crowdShirt"));
        var tierMaterial = new Material(Color.FromBytes(35, 35, 45), "tier");
        // Each pair holds the direction outward from the ring and the direction in which the row
        // runs.
        foreach (var (side, along) in new[] { (new Vector3(0, 0, 1), new Vector3(1, 0, 0)), (new Vector3(-1, 0, 0), new Vector3(0, 0, 1)), (new Vector3(1, 0, 0), new Vector3(0, 0, 1)) })
        {
            for (int row = 0; row < rows; row++)
            {
                // Each row is 0.9 further out and 0.45 higher: the sixth row of venue 1 is 9.7 out
                // with a rise of 2.25.
                float distance = 5.2f + row * 0.9f;
                float rise = row * 0.45f;
                var tier = SceneObject.Create("Tier", stands);
                tier.LocalPosition = side * distance + new Vector3(0, rise / 2, 0);
                // The depth of 0.9 equals the row spacing, so neighbouring tiers meet without a
                // gap. The extra 0.05 gives the front row, whose rise is 0, a thin slab and puts
                // each tier's top at rise + 0.025.
                MeshRenderer.Attach(tier, MeshFactory.Box(along.X > 0 ? 13 : 0.9f, rise + 0.05f, along.Z > 0 ? 13 : 0.9f), tierMaterial);
                // Fifteen places 0.8 apart reach 5.6 either way, 5.7 with the random shift, inside
                // the tier's 6.5.
                for (int seat = -7; seat <= 7; seat++)
                {
                    // About one place in ten stays empty.
                    if (Rand.Range(0, 10) == 0) continue;
                    var fan = SceneObject.Create("Spectator", stands);
                    // The body is 0.55 tall, so a centre at rise + 0.3 rests its underside on the
                    // tier's top.
                    fan.LocalPosition = side * distance + along * (seat * 0.8f + Rand.Range(-0.1f, 0.1f)) + new Vector3(0, rise + 0.3f, 0);
                    // Turns the spectator to face inward, against side: 90 degrees on the -x
                    // stand, -90 on the +x stand and a half turn at the back.
                    fan.LocalEuler = new Vector3(0, MathF.Atan2(-side.X, -side.Z) * 180 / MathF.PI, 0);
                    var torso = MeshRenderer.Attach(fan, body, shirtMaterials[Rand.Range(0, shirtMaterials.Length)]);
                    torso.Instanced = true;
                    var h = SceneObject.Create("Head", fan);
                    // The head is a child of the spectator, so it takes on the same place and
                    // turn.
                    h.LocalPosition = new Vector3(0, 0.42f, 0);
                    MeshRenderer.Attach(h, head, headMaterials[Rand.Range(0, headMaterials.Length)]).Instanced = true;
                }
            }
        }
    }
}
