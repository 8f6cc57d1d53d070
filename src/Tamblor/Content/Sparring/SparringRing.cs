/*
 * Builds the ring from plain boxes and cylinders, all hung by Part under one root object that
 * Build returns. Heights are measured from the canvas top at y = 0, with the platform and gym
 * floor below it. Posts and ropes share the distance Half from the centre, and turnbuckles and
 * ropes share one height formula, so these must change together.
 */
using System.Numerics;

namespace Tamblor.Content.Sparring;

/// <summary>
/// A plain training ring: a blue canvas on a raised platform, four corner posts (red and blue
/// corners), three ropes a side, and a dark gym floor around it. The grid of the fight is the
/// square -2..2; the ropes run just outside it.
/// </summary>
public static class SparringRing
{
    /// <summary>
    /// Half is the distance from the centre to each rope line, 0.75 beyond the fight's grid. Only
    /// the canvas is placed by PlatformHeight; the other parts carry their own heights.
    /// </summary>
    private const float Half = 2.75f, PlatformHeight = 0.0f;

    public static SceneObject Build()
    {
        var ring = SceneObject.Create("Ring");
        var canvas = new Material(Color.FromBytes(52, 92, 160), "canvas") { Shininess = 0.05f };
        var apron = new Material(Color.FromBytes(24, 30, 48), "apron") { Shininess = 0.1f };
        var floor = new Material(Color.FromBytes(46, 40, 36), "gym floor") { Shininess = 0.3f };
        var rope = new Material(Color.FromBytes(235, 235, 235), "rope") { Shininess = 0.6f };
        var pad = new Material(Color.FromBytes(40, 40, 40), "turnbuckle");

        Part(ring, "Floor", MeshFactory.Box(30f, 0.1f, 30f), floor, new Vector3(0, -0.65f, 0));
        // Boxes are placed by their centres, so this one spans -0.61 to -0.01: slightly sunk into
        // the floor, whose top is at -0.6, and just under the canvas top, so the surfaces don't
        // coincide and flicker.
        Part(ring, "Platform", MeshFactory.Box(Half * 2 + 0.5f, 0.6f, Half * 2 + 0.5f), apron, new Vector3(0, -0.31f, 0));
        Part(ring, "Canvas", MeshFactory.Box(Half * 2 + 0.4f, 0.02f, Half * 2 + 0.4f), canvas, new Vector3(0, PlatformHeight - 0.01f, 0));
        // Painted logo ring in the centre of the canvas.
        Part(ring, "CentreMark", MeshFactory.Cylinder(0.9f, 0.005f, 32), new Material(Color.FromBytes(70, 115, 185), "mark"), new Vector3(0, 0.002f, 0));

        var red = new Material(Color.FromBytes(200, 30, 35), "red corner");
        var blue = new Material(Color.FromBytes(30, 60, 200), "blue corner");
        var white = new Material(Color.FromBytes(225, 225, 225), "neutral corner");
        // Signs of x and z, scaled by Half below: red stands at (-2.75, 2.75), diagonally opposite
        // blue.
        var corners = new[] { (-1, 1, red), (1, -1, blue), (1, 1, white), (-1, -1, white) };
        foreach (var (sx, sz, m) in corners)
        {
            var at = new Vector3(sx * Half, 0f, sz * Half);
            Part(ring, "Post", MeshFactory.Cylinder(0.07f, 1.45f, 12), m, at + new Vector3(0, 0.72f, 0));
            for (int r = 0; r < 3; r++) Part(ring, "Turnbuckle", MeshFactory.Box(0.16f, 0.14f, 0.16f), pad, at + new Vector3(0, 0.45f + r * 0.4f, 0));
        }
        for (int r = 0; r < 3; r++)
        {
            // Gives 0.45, 0.85 and 1.25, the heights of the turnbuckles.
            float y = 0.45f + r * 0.4f;
            // At 5.5 long, a rope reaches from post centre to post centre; opposite sides share
            // one mesh.
            var alongX = MeshFactory.Box(Half * 2, 0.04f, 0.04f);
            var alongZ = MeshFactory.Box(0.04f, 0.04f, Half * 2);
            Part(ring, "Rope", alongX, rope, new Vector3(0, y, Half));
            Part(ring, "Rope", alongX, rope, new Vector3(0, y, -Half));
            Part(ring, "Rope", alongZ, rope, new Vector3(Half, y, 0));
            Part(ring, "Rope", alongZ, rope, new Vector3(-Half, y, 0));
        }
        return ring;
    }

    /// <summary>
    /// The position is relative to the parent, so parts follow the ring's root.
    /// </summary>
    private static void Part(SceneObject parent, string name, Mesh mesh, Material material, Vector3 position)
    {
        var o = SceneObject.Create(name, parent);
        o.LocalPosition = position;
        MeshRenderer.Attach(o, mesh, material);
    }
}
