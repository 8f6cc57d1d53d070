using System.Numerics;

namespace Tamblor.Fighting.Presentation;

/// <summary>
/// The ring: the stage, the corner stools of the interval, the judges' table, two stairs and the
/// label on the apron, each handed to it by <see cref="Build"/>; the ropes are added when it starts. Each fight dresses it anew:
/// a stage colour, a rope set (a championship's own colours in its fights), a table, stairs, and
/// the name of the championship on the apron.
/// </summary>
public sealed class Ring : Behaviour
{
    public static Ring instance;

    public const float half = RingParts.Half;

    public bool onlyGrayOrGoldStage;
    public SceneObject ringStage;
    public SceneObject judgeTable;
    public SceneObject[] ringStairs = new SceneObject[2];
    public SceneObject ringText;
    public string ringLabel = "";
    public SceneObject ringSeats;
    public SceneObject ringRopes;
    public float height;

    protected override void Awake()
    {
        instance = this;
    }

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    protected override void Start()
    {
        int stage = onlyGrayOrGoldStage ? (Rand.Range(0, 2) == 0 ? 1 : 4) : Rand.Range(0, RingParts.StageCount);
        Show(ringStage, RingParts.Stage(stage, height));

        // A championship brings its own rope colours.
        var ropes = RingParts.RopesOf(Fight.isChampionship ? Career.currentChampionship : 0);
        ringRopes = SceneObject.Create("ringRopes", Object);
        MeshRenderer.Attach(ringRopes, RingParts.Ropes(ropes[Rand.Range(0, ropes.Length)], height), GearAtlas.Material);

        Show(judgeTable, RingParts.JudgeTable(Rand.Range(0, 2)));
        var stairs = RingParts.Stairs(Rand.Range(0, 2), height);
        foreach (var s in ringStairs) Show(s, height > 0.2f ? stairs : null);

        ringLabel = Fight.isChampionship && Career.currentChampionship > 0 && Career.currentChampionship < References.championship.Length
            ? Localize.Text(References.championship[Career.currentChampionship] + "'s Championship")
            : "Tamblor";
        Show(ringText, RingParts.Label(ringLabel, height));
    }

    public void ShowSeats(bool show) => ringSeats?.SetActive(show);

    /// <summary>Builds the ring with its canvas top at <paramref name="canvasHeight"/>.</summary>
    public static Ring Build(SceneObject parent, float canvasHeight)
    {
        var ring = SceneObject.Create("Ring", parent);
        var stage = Holder("Stage", ring, Vector3.Zero, 0);
        var seats = SceneObject.Create("RingSeats", ring);
        Part(seats, "Stool", MeshFactory.Cylinder(0.2f, 0.5f, 12), new Vector3(-half + 0.35f, canvasHeight + 0.25f, half - 0.35f), Color.FromBytes(200, 40, 40));
        Part(seats, "Stool", MeshFactory.Cylinder(0.2f, 0.5f, 12), new Vector3(half - 0.35f, canvasHeight + 0.25f, -half + 0.35f), Color.FromBytes(40, 80, 200));
        seats.SetActive(false);
        var table = Holder("JudgeTable", ring, new Vector3(0, 0, -half - 1.6f), 0);
        float reach = half + 0.35f + Math.Max(1, MathF.Round(canvasHeight / 0.3f)) * 0.3f;
        var stairsLeft = Holder("Stairs", ring, new Vector3(-reach, 0, half - 0.7f), -90);
        var stairsRight = Holder("Stairs", ring, new Vector3(reach, 0, -half + 0.7f), 90);
        var text = Holder("RingText", ring, new Vector3(0, 0, -half - 0.37f), 0);

        var component = ring.AddComponent<Ring>();
        component.ringStage = stage;
        component.judgeTable = table;
        component.ringStairs[0] = stairsLeft;
        component.ringStairs[1] = stairsRight;
        component.ringText = text;
        component.ringSeats = seats;
        component.height = canvasHeight;
        return component;
    }

    /// <summary>A simple coloured part of a ringside prop.</summary>
    internal static SceneObject Part(SceneObject parent, string name, Mesh mesh, Vector3 position, Color colour)
    {
        var obj = SceneObject.Create(name, parent);
        obj.LocalPosition = position;
        MeshRenderer.Attach(obj, mesh, new Material(colour, name));
        return obj;
    }

    private static SceneObject Holder(string name, SceneObject ring, Vector3 at, float turn)
    {
        var obj = SceneObject.Create(name, ring);
        obj.LocalPosition = at;
        obj.LocalEuler = new Vector3(0, turn, 0);
        // Canvas, padding and wood show no highlights; matte, the big canvas is much cheaper to draw.
        MeshRenderer.Attach(obj, null, GearAtlas.MatteMaterial);
        return obj;
    }

    private static void Show(SceneObject part, Mesh mesh)
    {
        var renderer = part?.GetComponent<MeshRenderer>();
        if (renderer != null) renderer.Mesh = mesh;
    }
}
