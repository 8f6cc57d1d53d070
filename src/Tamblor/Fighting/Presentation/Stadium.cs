namespace Tamblor.Fighting.Presentation;

/// <summary>
/// The stands round the ring: four children that all wear one grandstand, in the colours of the
/// championship being fought for, or the street's scaffold bleachers in the city.
/// </summary>
public sealed class Stadium : Behaviour
{
    public static Stadium instance;

    protected override void Awake() => instance = this;

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    protected override void Start()
    {
        var stands = Stands.crowdedGrandStandMeshes;
        if (Fight.scenario == Scenario.Stadium && Career.currentChampionship >= 1 && Career.currentChampionship <= 8) stands = Stands.Of(Career.currentChampionship);
        else if (Fight.scenario == Scenario.City) stands = Stands.cityGrandStandMeshes;
        var mesh = stands[Rand.Range(0, stands.Count)];
        if (Object.ChildCount < 4) return;
        for (int i = 0; i < 4; i++)
        {
            var renderer = Object.GetChild(i).GetComponent<MeshRenderer>();
            if (renderer != null) renderer.Mesh = mesh;
        }
    }

    /// <summary>Nothing to hide: every stand is in view of one camera or another.</summary>
    public void HideBackCrowd() { }
}
