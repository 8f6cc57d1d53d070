/*
 * Makes small props from coloured mesh parts: six objects to throw, a medkit and a landing marker.
 * Each method creates a new parentless object, hangs its parts on it through Ring.Part and returns
 * it, keeping no reference. Part positions are local, with y = 0 as the surface the prop lies on,
 * so the caller places the whole prop by its root.
 */
using System.Numerics;

namespace Tamblor.Content.Venues;

/// <summary>
/// What the crowd throws into the ring (a bottle, a tomato, a shoe, a soda can, a towel, a paper cup),
/// the club's medkit, and the red ring that marks where a thrown object is about to land.
/// </summary>
public static class Throwables
{
    /// <summary>
    /// The order is the kind number that Build switches on, so a new name needs a case of its own;
    /// without one it gets the default cup. ThrownProps.Objects is ordered differently (the can is
    /// 1 there, 3 here), so the numbers can't be exchanged.
    /// </summary>
    public static readonly string[] Names = { "Bottle", "Tomato", "Shoe", "SodaCan", "Towel", "PaperCup" };

    public static int Count => Names.Length;

    /// <summary>Thrown object number <paramref name="kind"/>, lying on the canvas.</summary>
    public static SceneObject Build(int kind, Vector3 at, Vector3 euler)
    {
        // The clamp keeps the name lookup inside the array: kind 9 is named as 5, PaperCup, and
        // the default case builds that cup too.
        var o = SceneObject.Create("Thrown" + Names[Math.Clamp(kind, 0, Count - 1)]);
        o.Position = at;
        o.Euler = euler;
        switch (kind)
        {
            case 0:
                // A cylinder stands upright, so 90 degrees about Z lays it along X; its centre is
                // one radius, 0.045, up so that it rests on the canvas.
                Ring.Part(o, "Glass", MeshFactory.Cylinder(0.045f, 0.2f, 10), new Vector3(0, 0.045f, 0), Color.FromBytes(40, 120, 60)).LocalEuler = new Vector3(0, 0, 90);
                Ring.Part(o, "Neck", MeshFactory.Cylinder(0.018f, 0.08f, 8), new Vector3(0.13f, 0.045f, 0), Color.FromBytes(40, 120, 60)).LocalEuler = new Vector3(0, 0, 90);
                // A radius 0.002 larger than the glass keeps the label outside it.
                Ring.Part(o, "Label", MeshFactory.Cylinder(0.047f, 0.08f, 10), new Vector3(-0.02f, 0.045f, 0), Color.FromBytes(235, 220, 180)).LocalEuler = new Vector3(0, 0, 90);
                break;
            case 1:
                // Squashing the sphere makes its half-height 0.06 × 0.8 = 0.048, so at y = 0.05 it
                // sits just above the canvas.
                Ring.Part(o, "Tomato", MeshFactory.Sphere(0.06f, 8, 10), new Vector3(0, 0.05f, 0), Color.FromBytes(210, 35, 25)).LocalScale = new Vector3(1.2f, 0.8f, 1.2f);
                Ring.Part(o, "Splat", MeshFactory.Cylinder(0.12f, 0.005f, 12), new Vector3(0.03f, 0.003f, 0.02f), Color.FromBytes(190, 30, 25));
                Ring.Part(o, "Stalk", MeshFactory.Box(0.03f, 0.01f, 0.03f), new Vector3(0, 0.1f, 0), Color.FromBytes(50, 130, 40));
                break;
            case 2:
                Ring.Part(o, "Sole", MeshFactory.Box(0.11f, 0.03f, 0.28f), new Vector3(0, 0.015f, 0), Color.FromBytes(240, 240, 240));
                Ring.Part(o, "Upper", MeshFactory.Box(0.1f, 0.07f, 0.2f), new Vector3(0, 0.06f, -0.03f), Color.FromBytes(30, 60, 150));
                Ring.Part(o, "Laces", MeshFactory.Box(0.06f, 0.01f, 0.08f), new Vector3(0, 0.1f, 0.02f), Color.White);
                break;
            case 3:
                // Turned about X instead of Z, so the can lies along Z and its lid is offset on
                // that axis: 0.06 for half the can plus 0.005 for half the lid.
                Ring.Part(o, "Can", MeshFactory.Cylinder(0.033f, 0.12f, 10), new Vector3(0, 0.033f, 0), Color.FromBytes(200, 20, 30)).LocalEuler = new Vector3(90, 0, 0);
                Ring.Part(o, "Top", MeshFactory.Cylinder(0.031f, 0.01f, 10), new Vector3(0, 0.033f, 0.065f), Color.FromBytes(200, 200, 205)).LocalEuler = new Vector3(90, 0, 0);
                break;
            case 4:
                Ring.Part(o, "Towel", MeshFactory.Box(0.45f, 0.02f, 0.3f), new Vector3(0, 0.01f, 0), Color.White).LocalEuler = new Vector3(0, 20, 0);
                Ring.Part(o, "Fold", MeshFactory.Box(0.2f, 0.02f, 0.3f), new Vector3(0.1f, 0.03f, 0), Color.FromBytes(235, 235, 235)).LocalEuler = new Vector3(0, 20, 0);
                // Slightly thicker than the towel at the same height, so the stripe stands 0.001
                // proud of the cloth. The three parts share the 20 degree turn to keep their edges
                // parallel.
                Ring.Part(o, "Stripe", MeshFactory.Box(0.45f, 0.022f, 0.04f), new Vector3(0, 0.01f, 0.1f), Color.FromBytes(200, 40, 40)).LocalEuler = new Vector3(0, 20, 0);
                break;
            default:
                Ring.Part(o, "Cup", MeshFactory.Cone(0.05f, 0.12f, 10), new Vector3(0, 0.05f, 0), Color.FromBytes(245, 245, 240)).LocalEuler = new Vector3(0, 0, 90);
                Ring.Part(o, "Band", MeshFactory.Cylinder(0.04f, 0.03f, 10), new Vector3(0.02f, 0.05f, 0), Color.FromBytes(220, 40, 40)).LocalEuler = new Vector3(0, 0, 90);
                Ring.Part(o, "Spill", MeshFactory.Cylinder(0.1f, 0.004f, 12), new Vector3(-0.08f, 0.002f, 0), Color.FromBytes(120, 70, 30));
                break;
        }
        return o;
    }

    /// <summary>The medkit: a white case with a red cross and a handle, that spins and hops while it waits.</summary>
    public static SceneObject Medkit()
    {
        var o = SceneObject.Create("Medkit");
        // Holding the parts in a child lets the case turn or hop without moving the root that
        // marks its place.
        var box = SceneObject.Create("Case", o);
        Ring.Part(box, "Body", MeshFactory.RoundedBox(new Vector3(0.34f, 0.22f, 0.14f), 0.03f), new Vector3(0, 0.16f, 0), Color.FromBytes(245, 245, 245));
        // One cross on the front and one on the back: the body's faces are at ±0.07, so the bars
        // stick out by 0.0035.
        foreach (float z in new[] { 0.071f, -0.071f })
        {
            Ring.Part(box, "CrossUp", MeshFactory.Box(0.05f, 0.15f, 0.005f), new Vector3(0, 0.16f, z), Color.FromBytes(210, 30, 35));
            Ring.Part(box, "CrossSide", MeshFactory.Box(0.15f, 0.05f, 0.005f), new Vector3(0, 0.16f, z), Color.FromBytes(210, 30, 35));
        }
        Ring.Part(box, "Handle", MeshFactory.Box(0.12f, 0.03f, 0.03f), new Vector3(0, 0.3f, 0), Color.FromBytes(60, 60, 60));
        return o;
    }

    /// <summary>A flat red ring on the canvas where an object is about to land.</summary>
    public static SceneObject TargetMarker()
    {
        var o = SceneObject.Create("ThrowTarget");
        // The discs share a centre, and each smaller one is 0.002 thicker, so its top lies 0.001
        // above the last; equal tops would flicker.
        Ring.Part(o, "Outer", MeshFactory.Cylinder(0.35f, 0.01f, 24), Vector3.Zero, Color.FromBytes(230, 30, 30));
        Ring.Part(o, "Inner", MeshFactory.Cylinder(0.25f, 0.012f, 24), Vector3.Zero, Color.FromBytes(250, 240, 230));
        Ring.Part(o, "Dot", MeshFactory.Cylinder(0.1f, 0.014f, 16), Vector3.Zero, Color.FromBytes(230, 30, 30));
        // Starts hidden, so the caller has to place it and switch it on.
        o.SetActive(false);
        return o;
    }
}
