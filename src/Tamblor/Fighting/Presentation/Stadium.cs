namespace Tamblor.Fighting.Presentation;

/// <summary>
/// The stands round the ring: four children that all wear one grandstand, in the colours of the
/// championship being fought for, or the street's scaffold bleachers in the city.
/// </summary>
public sealed class Stadium : Behaviour
{
    public static Stadium instance;

    /// <summary>The four stands, as the venue built them.</summary>
    public readonly List<MeshRenderer> stands = new();

    protected override void Awake() => instance = this;

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    protected override void Start()
    {
        var meshes = Stands.crowdedGrandStandMeshes;
        if (Fight.scenario == Scenario.Stadium && Career.currentChampionship >= 1 && Career.currentChampionship <= 8) meshes = Stands.Of(Career.currentChampionship);
        else if (Fight.scenario == Scenario.City) meshes = Stands.cityGrandStandMeshes;
        var mesh = meshes[Rand.Range(0, meshes.Count)];
        if (stands.Count < 4) return;
        for (int i = 0; i < 4; i++)
        {
            if (stands[i] != null) stands[i].Mesh = mesh;
        }
    }

    /// <summary>Nothing to hide: every stand is in view of one camera or another.</summary>
    public void HideBackCrowd() { }
}
