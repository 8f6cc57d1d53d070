/*
 * Tests scene loading, the object tree, and how positions and turns pass from parent to child. The
 * constructor registers two scene builders on the state the base class has just reset, and a
 * builder runs when its scene is loaded. LoadNow switches at once, while Load waits for the end of
 * the next host step, so tests using Load must step before checking the result. Objects made after
 * a load join the current scene and go with it unless they, or an ancestor, are kept.
 */
using System.Numerics;

namespace Tamblor.Tests.Engine;

[Collection("Game")]
public sealed class CoreSceneTests : CoreTest
{
    public CoreSceneTests()
    {
        SceneManager.Register("first", () =>
        {
            SceneObject.Create("Controller").AddComponent<Journal>();
            var kept = SceneObject.Create("Music");
            kept.AddComponent<Journal>();
            // This lets Music outlive the move to "second", while Controller, made in the same
            // scene, is destroyed.
            kept.KeepAcrossLoads();
        });
        SceneManager.Register("second", () => SceneObject.Create("Second").AddComponent<Journal>());
    }

    [Fact]
    public void LoadingASceneDiscardsTheOldOneAtTheEndOfTheStepButKeepsKeptObjects()
    {
        SceneManager.LoadNow("first");
        // One step gets the Start calls over with, so that after the clear only the calls of the
        // loading step are recorded.
        host.Step();
        var controller = SceneManager.Find("Controller");
        journal.Clear();

        // This only asks for the load: the old controller can still be found until the step ends.
        SceneManager.Load("second");
        Assert.Same(controller, SceneManager.Find("Controller"));
        host.Step();

        Assert.Equal("second", SceneManager.Current.Name);
        Assert.Null(SceneManager.Find("Controller"));
        Assert.True(controller.IsDestroyed);
        Assert.NotNull(SceneManager.Find("Music"));
        Assert.NotNull(SceneManager.Find("Second"));
        // Every Update comes before the first LateUpdate, and the old scene is torn down after
        // both. Entries from Second are filtered out because it is awoken during the same step.
        Assert.Equal(new[]
        {
            "Controller.Update", "Music.Update", "Controller.LateUpdate", "Music.LateUpdate",
            "Controller.OnDisable", "Controller.OnDestroy",
        }, journal.Where(e => !e.StartsWith("Second")));

        host.Step();
        Assert.Contains("Second.Start", journal);
    }

    [Fact]
    public void AKeptChildTakesItsWholeSubtreeAcrossALoad()
    {
        SceneManager.LoadNow("first");
        var rig = SceneObject.Create("Rig");
        var crowd = SceneObject.Create("Crowd", rig);
        var row = SceneObject.Create("Row", crowd);
        SceneObject.Create("Fan", row);

        // Keeping a child cuts it loose from its parent: Rig is destroyed, and Crowd is later
        // found as a root, by the path "Crowd/Row/Fan".
        crowd.KeepAcrossLoads();
        var stand = SceneObject.Create("Stand");
        var seat = SceneObject.Create("Seat", stand);
        // Stand joins after Crowd was kept, so SetParent itself has to carry Stand and its child
        // Seat into the persistent scene.
        stand.SetParent(crowd);
        SceneManager.Load("second");
        host.Step();

        Assert.True(rig.IsDestroyed);
        Assert.False(row.IsDestroyed);
        Assert.False(seat.IsDestroyed);
        Assert.Same(SceneManager.Persistent, row.Find("Fan").Scene);
        Assert.Same(SceneManager.Persistent, seat.Scene);
        Assert.NotNull(SceneManager.Find("Crowd/Row/Fan"));
    }

    [Fact]
    public void AnObjectCannotBePutUnderItsOwnDescendant()
    {
        var hips = SceneObject.Create("Hips");
        var spine = SceneObject.Create("Spine", hips);
        var chest = SceneObject.Create("Chest", spine);

        // This would close a loop, Hips to Spine to Chest and back to Hips, leaving the tree
        // without a root. The call is refused without throwing and the tree stays as it was.
        hips.SetParent(chest);

        Assert.Null(hips.Parent);
        Assert.Same(hips, chest.Root);
        Assert.Same(hips, SceneManager.Find("Hips"));
    }

    [Fact]
    public void LoadingAnUnknownSceneKeepsTheCurrentOne()
    {
        SceneManager.LoadNow("first");
        SceneManager.Load("nowhere");
        // The step gives the requested load its chance to run; an unknown name must not tear down
        // the current scene.
        host.Step();

        Assert.Equal("first", SceneManager.Current.Name);
        Assert.NotNull(SceneManager.Find("Controller"));
    }

    [Fact]
    public void ObjectsAreFoundByPathAndByChildIndexInCreationOrder()
    {
        var hips = SceneObject.Create("Hips");
        var spine = SceneObject.Create("Spine", hips);
        var leftThigh = SceneObject.Create("LeftThigh", hips);
        var rightThigh = SceneObject.Create("RightThigh", hips);
        var chest = SceneObject.Create("Chest", spine);
        // An inactive object must still be found by all the lookups below.
        chest.SetActive(false);

        Assert.Equal(new[] { spine, leftThigh, rightThigh }, hips.Children);
        Assert.Same(rightThigh, hips.GetChild(2));
        // An index outside the list gives null instead of throwing, on either side.
        Assert.Null(hips.GetChild(3));
        Assert.Null(hips.GetChild(-1));
        Assert.Same(chest, hips.Find("Spine/Chest"));
        Assert.Same(chest, SceneManager.Find("Hips/Spine/Chest"));
        Assert.Same(chest, hips.FindDeep("Chest"));
        // Find follows a path from the direct children, so a grandchild's bare name fails, while
        // FindDeep searches further down.
        Assert.Null(hips.Find("Chest"));
        Assert.Null(hips.Find("Spine/Neck"));

        // Moving the last child to the front pushes the others back by one, so LeftThigh goes from
        // 1 to 2.
        rightThigh.SetSiblingIndex(0);
        Assert.Equal(new[] { rightThigh, spine, leftThigh }, hips.Children);
        Assert.Equal(2, leftThigh.SiblingIndex);
    }

    [Fact]
    public void AChildTurnsAndMovesWithItsParent()
    {
        var parent = SceneObject.Create("parent");
        parent.LocalPosition = new Vector3(1, 0, 0);
        parent.LocalEuler = new Vector3(0, 90, 0);
        var child = SceneObject.Create("child", parent);
        child.LocalPosition = new Vector3(0, 0, 2);
        child.LocalEuler = new Vector3(-90, 0, 0);

        // Yaw 90 turns +Z to +X; the child then pitches its forward up to +Y.
        AssertNear(new Vector3(3, 0, 0), child.Position);
        AssertNear(Vector3.UnitX, parent.Forward);
        AssertNear(Vector3.UnitY, child.Forward);
        // TransformPoint includes the child's position, so subtracting it leaves only the
        // direction.
        AssertNear(Vector3.Normalize(child.TransformPoint(Vector3.UnitZ) - child.Position), child.Forward);

        child.Position = new Vector3(1, 5, 0);
        // Taking away the parent's (1, 0, 0) leaves (0, 5, 0), and the parent's yaw does not
        // change a vector along Y.
        AssertNear(new Vector3(0, 5, 0), child.LocalPosition);

        child.Rotation = MathUtil.FromEulerDegrees(0, 180, 0);
        AssertNear(-Vector3.UnitZ, child.Forward);
        // A world yaw of 180 under a parent turned by 90 leaves a local yaw of 90.
        AssertNear(new Vector3(0, 90, 0), child.LocalEuler);
    }

    /// <summary>
    /// Turning by angles leaves small rounding errors, so vectors are compared by distance and not
    /// for equality.
    /// </summary>
    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");
}
