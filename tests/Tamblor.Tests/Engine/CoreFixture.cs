namespace Tamblor.Tests.Engine;

/// <summary>Writes each lifecycle call it gets to the test's journal, as "name.Call".</summary>
public sealed class Journal : Behaviour
{
    /// <summary>Where every journal writes; each test starts a fresh one (Awake comes before any field could be set).</summary>
    public static List<string> entries = new();

    private void Note(string call) => entries.Add($"{Name}.{call}");

    protected override void Awake() => Note("Awake");
    protected override void OnEnable() => Note("OnEnable");
    protected override void OnDisable() => Note("OnDisable");
    protected override void Start() => Note("Start");
    protected internal override void Update() => Note("Update");
    protected internal override void LateUpdate() => Note("LateUpdate");
    protected override void OnDestroy() => Note("OnDestroy");
}

/// <summary>A behaviour that does nothing by itself: tests start sequences and delayed calls on it.</summary>
public sealed class Host : Behaviour
{
}

/// <summary>Fresh engine state for a test that drives the loop on the headless host.</summary>
public abstract class CoreTest
{
    protected readonly HeadlessHost host;
    protected readonly List<string> journal = new();

    protected CoreTest()
    {
        GameState.Fresh();
        host = new HeadlessHost();
        Journal.entries = journal;
    }

    protected static Host NewHost(string name = "host") => SceneObject.Create(name).AddComponent<Host>();
}
