/*
 * Pins down when a behaviour's lifecycle calls arrive, by comparing the journal with an exact
 * list. Awake, OnEnable and OnDisable come straight from adding a component or switching it or its
 * object on or off, while Start, Update and LateUpdate come only from host steps. The journal
 * field and Journal.entries are one list, so clearing it drops the set-up calls and keeps
 * recording.
 */
namespace Tamblor.Tests.Engine;

[Collection("Game")]
public sealed class CoreLifecycleTests : CoreTest
{
    private static Journal Add(SceneObject obj) => obj.AddComponent<Journal>();

    [Fact]
    public void ABehaviourGetsEveryCallInOrder()
    {
        var obj = SceneObject.Create("a");
        Add(obj);
        host.Step(2);
        // OnDisable is written here, so the next step adds nothing and the later destroy adds only
        // OnDestroy, with no second OnDisable.
        obj.SetActive(false);
        host.Step();
        SceneObject.Destroy(obj);
        host.Step();

        Assert.Equal(new[]
        {
            "a.Awake", "a.OnEnable", "a.Start", "a.Update", "a.LateUpdate", "a.Update", "a.LateUpdate", "a.OnDisable", "a.OnDestroy",
        }, journal);
    }

    [Fact]
    public void DestroyingALiveObjectDisablesItThenDestroysItAtTheEndOfTheStep()
    {
        var obj = SceneObject.Create("a");
        Add(obj);
        host.Step();
        journal.Clear();

        // Destroy only marks the object. It still gets a full Update and LateUpdate in the coming
        // step before it goes.
        SceneObject.Destroy(obj);
        Assert.Empty(journal);
        Assert.False(obj.IsDestroyed);
        host.Step();

        Assert.Equal(new[] { "a.Update", "a.LateUpdate", "a.OnDisable", "a.OnDestroy" }, journal);
        Assert.True(obj.IsDestroyed);
        Assert.Null(SceneManager.Find("a"));
    }

    [Fact]
    public void AnObjectActivatedLaterIsAwokenThenAndStartsOnItsNextStep()
    {
        var parent = SceneObject.Create("parent");
        parent.SetActive(false);
        // A child made under an inactive parent is not awoken, however many steps pass. Activating
        // the parent makes both calls at once.
        var child = SceneObject.Create("child", parent);
        Add(child);
        host.Step(3);
        Assert.Empty(journal);

        parent.SetActive(true);
        Assert.Equal(new[] { "child.Awake", "child.OnEnable" }, journal);
        host.Step();

        Assert.Equal(new[] { "child.Awake", "child.OnEnable", "child.Start", "child.Update", "child.LateUpdate" }, journal);
    }

    [Fact]
    public void HidingAndShowingAgainDoesNotRepeatAwakeOrStart()
    {
        var obj = SceneObject.Create("a");
        Add(obj);
        host.Step();
        obj.SetActive(false);
        obj.SetActive(true);
        host.Step();

        Assert.Equal(new[]
        {
            "a.Awake", "a.OnEnable", "a.Start", "a.Update", "a.LateUpdate", "a.OnDisable", "a.OnEnable", "a.Update", "a.LateUpdate",
        }, journal);
    }

    [Fact]
    public void AnObjectCreatedDuringUpdateStartsOnTheNextStep()
    {
        var spawner = NewHost("spawner");
        // The zero delay makes the callback run inside the step, so "late" is awoken there but
        // gets its Start and first Update one step later. The spawner is a Host, which writes
        // nothing to the journal.
        spawner.Invoke(() => Add(SceneObject.Create("late")), 0f);
        host.Step();
        Assert.Equal(new[] { "late.Awake", "late.OnEnable" }, journal);

        host.Step();
        Assert.Equal(new[] { "late.Awake", "late.OnEnable", "late.Start", "late.Update", "late.LateUpdate" }, journal);
    }

    [Fact]
    public void ADisabledComponentSkipsUpdatesButItsObjectStaysActive()
    {
        var obj = SceneObject.Create("a");
        var j = Add(obj);
        host.Step();
        journal.Clear();

        // Switching the component off and on writes OnDisable and OnEnable at once; the two steps
        // between add nothing, and Start is not repeated.
        j.Enabled = false;
        host.Step(2);
        j.Enabled = true;
        host.Step();

        Assert.Equal(new[] { "a.OnDisable", "a.OnEnable", "a.Update", "a.LateUpdate" }, journal);
        Assert.True(obj.ActiveInHierarchy);
    }
}
