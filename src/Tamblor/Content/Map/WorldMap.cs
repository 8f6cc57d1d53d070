using System.Numerics;

namespace Tamblor.Content.Map;

/// <summary>
/// The championship map's world: a dark ocean with a chart's grid, the six continents as low
/// coloured islands made of rounded patches (each with the collider a tap hits), and on them the
/// models of the nine championships, a trophy on a pedestal in the continent's colour.
/// The map is seen from the south, so east is toward −x.
/// </summary>
public static class WorldMap
{
    public sealed record Continent(string Name, int Championship, Vector3 Centre, string Colour, (float east, float south, float rx, float rz)[] Patches);

    public static readonly Continent[] Continents =
    {
        new("Africa", 1, new(0f, 0, 0.9f), "#E08A2E", new[] { (0f, -0.45f, 0.95f, 0.6f), (0.3f, 0.45f, 0.6f, 0.85f), (0.95f, -0.15f, 0.3f, 0.25f) }),
        new("Asia", 2, new(-2.9f, 0, -1.1f), "#E8C53A", new[] { (0f, 0f, 1.7f, 0.8f), (-0.5f, 0.85f, 0.35f, 0.45f), (0.95f, 0.75f, 0.4f, 0.4f), (0.2f, -0.75f, 1.5f, 0.4f) }),
        new("Europe", 3, new(0.1f, 0, -2.1f), "#3C78D8", new[] { (0f, 0f, 0.85f, 0.42f), (0.2f, -0.6f, 0.3f, 0.4f), (-0.55f, 0.35f, 0.3f, 0.25f) }),
        new("NorthAmerica", 4, new(3.5f, 0, -1.6f), "#D8463C", new[] { (0f, 0f, 1f, 0.85f), (-1f, -0.6f, 0.5f, 0.3f), (0.9f, -1f, 0.35f, 0.28f), (-0.15f, 1f, 0.35f, 0.45f) }),
        new("SouthAmerica", 5, new(2.9f, 0, 1.9f), "#3FA34D", new[] { (0f, -0.3f, 0.7f, 0.7f), (-0.1f, 0.6f, 0.35f, 0.7f) }),
        new("Oceania", 6, new(-4.4f, 0, 1.9f), "#9B59B6", new[] { (0f, 0f, 0.8f, 0.55f), (1.15f, 0.6f, 0.15f, 0.3f), (0.2f, -0.8f, 0.35f, 0.15f) }),
    };

    /// <summary>Where each championship's model stands, by championship number (0 unused).</summary>
    public static readonly Vector3[] ModelSpots =
    {
        Vector3.Zero,
        new(0.1f, 0, 0.5f), new(-3.1f, 0, -1.1f), new(0.1f, 0, -2.1f), new(3.5f, 0, -1.5f), new(2.9f, 0, 1.6f), new(-4.4f, 0, 1.9f),
        new(3.2f, 0, 0.2f), new(-1.3f, 0, -1.0f), new(-1.7f, 0, 1.9f),
    };

    public static readonly string[] ChampionshipObjectNames = { "", "Africa", "Asia", "Europe", "NorthAmerica", "SouthAmerica", "Oceania", "Panamerica", "Eurafrasia", "World" };

    private static readonly string[] ModelColours = { "", "#E08A2E", "#E8C53A", "#3C78D8", "#D8463C", "#3FA34D", "#9B59B6", "#C0392B", "#1ABC9C", "#F5C518" };

    public static void Ocean(SceneObject parent)
    {
        var s = new Scenery("Ocean");
        s.Box(new Vector3(-0.4f, -0.06f, 0.2f), new Vector3(16f, 0.1f, 9f), "#123A5C");
        // The chart's lines of latitude and longitude.
        for (int i = -4; i <= 4; i++) s.Box(new Vector3(-0.4f, -0.005f, i * 1f + 0.2f), new Vector3(16f, 0.004f, 0.02f), "#1E5480");
        for (int i = -8; i <= 7; i++) s.Box(new Vector3(i * 1f - 0.4f, -0.005f, 0.2f), new Vector3(0.02f, 0.004f, 9f), "#1E5480");
        s.Attach(parent);
    }

    /// <summary>A continent under <paramref name="group"/>, with its collider, named for the taps.</summary>
    public static SceneObject BuildContinent(Continent c, SceneObject group)
    {
        var obj = SceneObject.Create(c.Name, group);
        obj.Position = c.Centre;
        var s = new Scenery(c.Name + " land");
        float minX = 0, maxX = 0, minZ = 0, maxZ = 0;
        foreach (var (east, south, rx, rz) in c.Patches)
        {
            var at = new Vector3(-east, 0, south);
            Patch(s, at, rx, rz, c.Colour);
            minX = MathF.Min(minX, at.X - rx); maxX = MathF.Max(maxX, at.X + rx);
            minZ = MathF.Min(minZ, at.Z - rz); maxZ = MathF.Max(maxZ, at.Z + rz);
        }
        s.Attach(obj);
        var collider = obj.AddComponent<BoxCollider>();
        collider.Center = new Vector3((minX + maxX) / 2, 0.1f, (minZ + maxZ) / 2);
        collider.Size = new Vector3(maxX - minX, 0.3f, maxZ - minZ);
        return obj;
    }

    /// <summary>A rounded patch of land: an ellipse of thin slabs, a little higher in the middle.</summary>
    private static void Patch(Scenery s, Vector3 at, float rx, float rz, string colour)
    {
        const int slices = 9;
        for (int i = 0; i < slices; i++)
        {
            float t = (i + 0.5f) / slices * 2 - 1;
            float half = MathF.Sqrt(1 - t * t) * rx;
            s.Box(at + new Vector3(0, 0.04f, t * rz), new Vector3(half * 2, 0.08f, rz * 2f / slices + 0.01f), colour);
        }
        s.Box(at + new Vector3(0, 0.09f, 0), new Vector3(rx * 1.1f, 0.04f, rz * 1.1f), colour);
    }

    /// <summary>
    /// A championship's model: a pedestal in its colour with a gold trophy; the world championship's is
    /// the biggest. Named after the championship, with a collider, so a tap on it selects it too.
    /// </summary>
    public static SceneObject BuildChampionship(int number, SceneObject group)
    {
        var obj = SceneObject.Create(ChampionshipObjectNames[number], group);
        obj.LocalPosition = ModelSpots[number] + new Vector3(0, 0.2f, 0);
        float size = number == 9 ? 1.5f : number >= 7 ? 1.2f : 1f;
        var s = new Scenery("Trophy " + number);
        s.Bar(Vector3.Zero, new Vector3(0, 0.12f * size, 0), 0.2f * size, "#2B2B30", 12);
        s.Bar(new Vector3(0, 0.12f * size, 0), new Vector3(0, 0.16f * size, 0), 0.17f * size, ModelColours[number], 12);
        s.Bar(new Vector3(0, 0.16f * size, 0), new Vector3(0, 0.3f * size, 0), 0.04f * size, "#F5C518", 8);
        s.Bar(new Vector3(0, 0.3f * size, 0), new Vector3(0, 0.48f * size, 0), 0.11f * size, "#F5C518", 10);
        s.Bar(new Vector3(-0.16f * size, 0.42f * size, 0), new Vector3(-0.1f * size, 0.36f * size, 0), 0.02f * size, "#F5C518", 6);
        s.Bar(new Vector3(0.16f * size, 0.42f * size, 0), new Vector3(0.1f * size, 0.36f * size, 0), 0.02f * size, "#F5C518", 6);
        s.Attach(obj);
        var collider = obj.AddComponent<BoxCollider>();
        collider.Center = new Vector3(0, 0.25f * size, 0);
        collider.Size = new Vector3(0.5f, 0.55f, 0.5f) * size;
        return obj;
    }

    /// <summary>The green tick over a championship whose belt is won.</summary>
    public static SceneObject BeltMark(SceneObject model, string name)
    {
        var mark = SceneObject.Create(name, model);
        mark.LocalPosition = new Vector3(0, 0.9f, 0);
        var s = new Scenery(name + " tick");
        s.Bar(new Vector3(-0.12f, 0.08f, 0), new Vector3(-0.03f, -0.02f, 0), 0.035f, "#2ECC71", 6);
        s.Bar(new Vector3(-0.03f, -0.02f, 0), new Vector3(0.16f, 0.2f, 0), 0.035f, "#2ECC71", 6);
        s.Attach(mark);
        mark.SetActive(false);
        return mark;
    }
}
