/*
 * Casts rays at box, sphere and capsule colliders and checks which one is hit, how far away, and
 * on which side. Each test resets the game state, places objects with At, adds colliders and casts
 * at once; apart from the screen test none steps a host, so changes to position, layer or activity
 * must count in the very next cast. Hit reduces a cast to the collider or null for tests that
 * don't need the distance or normal.
 */
using System.Numerics;

namespace Tamblor.Tests.Engine.Collision;

[Collection("Game")]
public class RaycastTests
{
    private static void Fresh()
    {
        GameState.Fresh();
    }

    /// <summary>
    /// Scale is nullable because a default Vector3 is zero, which would flatten the object; null
    /// becomes one. For the angles, zero is a fitting default.
    /// </summary>
    private static SceneObject At(string name, Vector3 position, Vector3 euler = default, Vector3? scale = null)
    {
        var o = SceneObject.Create(name);
        o.LocalPosition = position;
        o.LocalEuler = euler;
        o.LocalScale = scale ?? Vector3.One;
        return o;
    }

    /// <summary>
    /// An unknown shape name throws, so a typing error in a test case can't pass as a miss.
    /// </summary>
    private static Collider Shape(SceneObject o, string shape) => shape switch
    {
        "box" => o.AddComponent<BoxCollider>(),
        "sphere" => o.AddComponent<SphereCollider>(),
        "capsule" => o.AddComponent<CapsuleCollider>(),
        _ => throw new ArgumentException(shape),
    };

    // A unit box, a sphere of radius 0.5 and a capsule of radius 0.5 and height 2, seen from -Z.
    [Theory]
    [InlineData("box", 0f, 0f, 4.5f)]
    [InlineData("box", 0.4f, 0.4f, 4.5f)]
    [InlineData("box", 0.6f, 0f, -1f)]
    [InlineData("sphere", 0f, 0f, 4.5f)]
    [InlineData("sphere", 0.45f, 0.45f, -1f)]
    [InlineData("capsule", 0f, 0.3f, 4.5f)]
    [InlineData("capsule", 0f, 0.9f, 4.7f)]
    [InlineData("capsule", 0f, -0.8f, 4.6f)]
    [InlineData("capsule", 0f, 1.1f, -1f)]
    public void RaysHitTheShapeWhereItIsAndMissBesideIt(string shape, float x, float y, float expected)
    {
        Fresh();
        var target = Shape(At("Target", Vector3.Zero), shape);
        // The ray starts at z = -5, so the distance is 5 minus the shape's depth at (x, y). For
        // the capsule at y = 0.9, the cap's centre is at 0.5, the depth is √(0.25 - 0.16) = 0.3,
        // and the distance is 4.7.
        bool hit = Tamblor.Engine.Collision.Physics.Raycast(new Ray(new Vector3(x, y, -5f), Vector3.UnitZ), out var h);
        // A negative expected distance marks a miss.
        Assert.Equal(expected >= 0f, hit);
        if (!hit) return;
        Assert.Same(target, h.Collider);
        Assert.Equal(expected, h.Distance, 3);
        Assert.True(Vector3.Distance(new Vector3(x, y, -5f + expected), h.Point) < 1e-4f, $"hit at {h.Point}");
        Assert.True(h.Normal.Z < 0f, $"normal {h.Normal} faces away from the ray");
    }

    [Fact]
    public void CollidersMoveTurnAndScaleWithTheirObject()
    {
        Fresh();
        var box = At("Plank", new Vector3(3f, 0f, 0f), new Vector3(0f, 90f, 0f), new Vector3(4f, 1f, 0.2f)).AddComponent<BoxCollider>();
        // Turned a quarter round Y, the plank's 4-unit length now runs along Z.
        Assert.True(Tamblor.Engine.Collision.Physics.Raycast(new Ray(new Vector3(3f, 0f, -1.9f + -5f), Vector3.UnitZ), out var h));
        // The plank's end is at z = -2 and the ray starts at -6.9, which leaves 4.9.
        Assert.Equal(5f - 0.1f, h.Distance, 3);
        // At z = 1.5 the ray meets the plank only if its length really runs along Z. The 0.2
        // thickness then puts the near face at x = 2.9.
        Assert.True(Tamblor.Engine.Collision.Physics.Raycast(new Ray(new Vector3(0f, 0f, 1.5f), Vector3.UnitX), out h));
        Assert.Equal(3f - 0.1f, h.Distance, 3);
        Assert.Equal(-1f, h.Normal.X, 3);
        // Moving the centre up 5 puts the box between y = 4.5 and 5.5, above the ray at y = 0.
        box.Center = new Vector3(0f, 5f, 0f);
        Assert.False(Tamblor.Engine.Collision.Physics.Raycast(new Ray(new Vector3(0f, 0f, 1.5f), Vector3.UnitX), out _));
    }

    [Fact]
    public void TheNearestLiveColliderInTheMaskIsHit()
    {
        Fresh();
        var near = At("Near", new Vector3(0f, 0f, 2f)).AddComponent<SphereCollider>();
        var far = At("Far", new Vector3(0f, 0f, 6f)).AddComponent<SphereCollider>();
        var ray = new Ray(Vector3.Zero, Vector3.UnitZ);
        Assert.True(Tamblor.Engine.Collision.Physics.Raycast(ray, out var h));
        Assert.Same(near, h.Collider);
        near.Object.Layer = 5;
        // The mask has one bit per layer; this one has all bits set but bit 5, so near is passed
        // over and far is hit behind it.
        Assert.Same(far, Hit(ray, layerMask: ~(1 << 5)));
        Assert.Same(near, Hit(ray, layerMask: 1 << 5));
        near.Enabled = false;
        Assert.Same(far, Hit(ray));
        far.Object.SetActive(false);
        Assert.Null(Hit(ray));
        Assert.Null(Hit(new Ray(new Vector3(0f, 0f, 6f), Vector3.UnitZ)));
        far.Object.SetActive(true);
        // The front of far is at 6 - 0.5 = 5.5, just out of reach.
        Assert.Null(Hit(ray, maxDistance: 5f));
        // A ray starting inside a collider does not hit it.
        Assert.Null(Hit(new Ray(new Vector3(0f, 0f, 6f), Vector3.UnitZ)));
    }

    [Fact]
    public void ATapOnTheScreenHitsTheObjectDrawnThere()
    {
        Fresh();
        new HeadlessHost(1280, 720).Step();
        var eye = At("Camera", new Vector3(0f, 5f, -8f));
        eye.LookAt(Vector3.Zero);
        var camera = eye.AddComponent<Camera>();
        var africa = At("Africa", new Vector3(-2f, 0f, 1f)).AddComponent<BoxCollider>();
        At("Europe", new Vector3(2f, 0f, 1f)).AddComponent<BoxCollider>();
        var screen = camera.WorldToScreenPoint(africa.Object.Position);
        // Projecting to the screen and back to a ray must agree. The two boxes mirror each other
        // about x = 0, so a flipped X would hit Europe.
        Assert.True(Tamblor.Engine.Collision.Physics.Raycast(camera.ScreenPointToRay(new Vector2(screen.X, screen.Y)), out var h));
        Assert.Equal("Africa", h.Object.Name);
    }

    /// <summary>
    /// A mask of -1 has all bits set, so by default no layer is left out.
    /// </summary>
    private static Collider Hit(Ray ray, float maxDistance = float.PositiveInfinity, int layerMask = -1) =>
        Tamblor.Engine.Collision.Physics.Raycast(ray, out var h, maxDistance, layerMask) ? h.Collider : null;
}
