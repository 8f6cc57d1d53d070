/*
 * Builds a standing humanoid from simple shapes. Build makes a root at foot level, then works
 * outwards from the hips through calls to Bone, which adds a joint under an earlier one and gives
 * it a mesh. Part places a shape relative to its joint; HeadParts and GloveParts return the longer
 * lists for the head and hands. Positions are local to the parent joint, so a parent must exist
 * before its children, and turning a joint carries along whatever hangs from it.
 */
using System.Numerics;

namespace Tamblor.Content.Sandbox;

/// <summary>How one of the sandbox's boxers looks.</summary>
public sealed record SandboxLook(Color Skin, Color Gloves, Color Shorts, Color Band, Color Boots, Color Hair);

/// <summary>
/// A boxer of the proof scene: a skeleton of scene objects (Hips, Spine, Chest, Neck, Head, and each
/// side's UpperArm, Forearm, Hand, Thigh, Shin, Foot) with rounded body parts built on each bone, so
/// the animator moves the body by turning bones. Bones hang straight down at rest; clips pose them.
/// </summary>
public static class SandboxFigure
{
    /// <summary>
    /// The legs use up 0.06 + 0.42 + 0.42 = 0.9 of this, which puts the foot joint at 0.1 and the
    /// underside of the boot at the root's own height. If Thigh or Shin changes, this must change
    /// by the same amount, or the figure floats or sinks.
    /// </summary>
    public const float HipsHeight = 1.0f;
    /// <summary>
    /// Each length sets both a limb's mesh and the offset of the joint at its far end, so the two
    /// stay together when it changes.
    /// </summary>
    private const float UpperArm = 0.3f, Forearm = 0.27f, Thigh = 0.42f, Shin = 0.42f;

    /// <summary>Builds a figure standing at <paramref name="position"/>, turned by <paramref name="yaw"/> degrees.</summary>
    public static SceneObject Build(string name, Vector3 position, float yaw, SandboxLook look)
    {
        var root = SceneObject.Create(name);
        root.LocalPosition = position;
        root.LocalEuler = new Vector3(0f, yaw, 0f);
        // One white material serves the whole figure; the colours come from the tints of the
        // parts.
        var material = new Material(Color.White, name + " body") { Shininess = 0.35f };

        var hips = Bone(root, "Hips", new Vector3(0f, HipsHeight, 0f), material,
            Part(MeshFactory.RoundedBox(new Vector3(0.36f, 0.25f, 0.24f), 0.08f), new Vector3(0f, -0.05f, 0f), look.Shorts),
            Part(MeshFactory.RoundedBox(new Vector3(0.37f, 0.07f, 0.25f), 0.03f), new Vector3(0f, 0.08f, 0f), look.Band));
        var spine = Bone(hips, "Spine", new Vector3(0f, 0.12f, 0f), material,
            Part(MeshFactory.RoundedBox(new Vector3(0.31f, 0.24f, 0.2f), 0.09f), new Vector3(0f, 0.09f, 0f), look.Skin));
        var chest = Bone(spine, "Chest", new Vector3(0f, 0.2f, 0f), material,
            Part(MeshFactory.RoundedBox(new Vector3(0.42f, 0.3f, 0.24f), 0.1f), new Vector3(0f, 0.12f, 0.005f), look.Skin),
            Part(MeshFactory.Sphere(0.085f), new Vector3(0.19f, 0.22f, 0f), look.Skin),
            Part(MeshFactory.Sphere(0.085f), new Vector3(-0.19f, 0.22f, 0f), look.Skin));
        var neck = Bone(chest, "Neck", new Vector3(0f, 0.27f, 0f), material,
            Part(MeshFactory.Cylinder(0.058f, 0.13f, 12), new Vector3(0f, 0.04f, 0f), look.Skin));
        Bone(neck, "Head", new Vector3(0f, 0.09f, 0f), material, HeadParts(look));

        // Left is +X and right is -X. Only sideways offsets take the sign, so the shoulders land
        // at 0.22 and -0.22.
        foreach (var (side, x) in new[] { ("Left", 1f), ("Right", -1f) })
        {
            // The mesh is centred half a length below the shoulder, so turning the bone swings the
            // arm from its top end, not about its middle.
            var upper = Bone(chest, side + "UpperArm", new Vector3(0.22f * x, 0.2f, 0f), material,
                Part(MeshFactory.Capsule(0.062f, UpperArm + 0.06f), new Vector3(0f, -UpperArm / 2f, 0f), look.Skin));
            var fore = Bone(upper, side + "Forearm", new Vector3(0f, -UpperArm, 0f), material,
                Part(MeshFactory.Capsule(0.052f, Forearm + 0.04f), new Vector3(0f, -Forearm / 2f, 0f), look.Skin),
                Part(MeshFactory.Cylinder(0.058f, 0.07f, 12), new Vector3(0f, -Forearm + 0.03f, 0f), Color.White));
            Bone(fore, side + "Hand", new Vector3(0f, -Forearm, 0f), material, GloveParts(look.Gloves, x));

            var thigh = Bone(hips, side + "Thigh", new Vector3(0.1f * x, -0.06f, 0f), material,
                Part(MeshFactory.Capsule(0.1f, 0.26f), new Vector3(0.005f * x, -0.08f, 0f), look.Shorts),
                Part(MeshFactory.Capsule(0.078f, Thigh + 0.05f), new Vector3(0f, -Thigh / 2f - 0.02f, 0f), look.Skin));
            var shin = Bone(thigh, side + "Shin", new Vector3(0f, -Thigh, 0f), material,
                Part(MeshFactory.Capsule(0.06f, Shin), new Vector3(0f, -Shin / 2f + 0.02f, 0f), look.Skin),
                Part(MeshFactory.Cylinder(0.068f, 0.2f, 14), new Vector3(0f, -Shin + 0.11f, 0f), look.Boots));
            Bone(shin, side + "Foot", new Vector3(0f, -Shin, 0f), material,
                Part(MeshFactory.RoundedBox(new Vector3(0.12f, 0.1f, 0.27f), 0.045f), new Vector3(0f, -0.05f, 0.06f), look.Boots),
                Part(MeshFactory.Box(0.122f, 0.02f, 0.272f), new Vector3(0f, -0.1f, 0.06f), look.Boots * 0.45f));
        }
        return root;
    }

    private static MeshPart[] HeadParts(SandboxLook look)
    {
        // System.Numerics applies the left matrix first: the unit sphere is squashed, then moved.
        // The other way round, the 0.1 lift would be scaled too and shrink to 0.0128.
        var head = Matrix4x4.CreateScale(0.108f, 0.128f, 0.118f) * Matrix4x4.CreateTranslation(0f, 0.1f, 0.005f);
        // Centred higher and further back than the skull: the top reaches 0.245 against 0.228, but
        // the front stops at 0.112 against 0.123, which leaves the face bare.
        var hair = Matrix4x4.CreateScale(0.114f, 0.1f, 0.122f) * Matrix4x4.CreateTranslation(0f, 0.145f, -0.01f);
        var eye = MeshFactory.Sphere(0.014f, 6, 8);
        var ear = MeshFactory.Sphere(0.028f, 6, 8);
        var dark = new Color(0.08f, 0.06f, 0.05f);
        return new[]
        {
            new MeshPart(MeshFactory.Sphere(1f, 14, 18), head, look.Skin),
            new MeshPart(MeshFactory.Sphere(1f, 10, 16), hair, look.Hair),
            Part(ear, new Vector3(0.105f, 0.1f, 0f), look.Skin),
            Part(ear, new Vector3(-0.105f, 0.1f, 0f), look.Skin),
            Part(MeshFactory.Sphere(0.022f, 6, 8), new Vector3(0f, 0.09f, 0.12f), look.Skin),
            Part(eye, new Vector3(0.038f, 0.125f, 0.106f), dark),
            Part(eye, new Vector3(-0.038f, 0.125f, 0.106f), dark),
            Part(MeshFactory.Box(0.05f, 0.01f, 0.01f), new Vector3(0f, 0.05f, 0.112f), look.Skin * 0.7f),
        };
    }

    /// <summary>A boxing glove: a padded fist, its thumb on the inner side, a white cuff.</summary>
    private static MeshPart[] GloveParts(Color gloves, float side)
    {
        // The fist hangs below the wrist joint, in line with the resting arm.
        var fist = Matrix4x4.CreateScale(0.09f, 0.115f, 0.1f) * Matrix4x4.CreateTranslation(0f, -0.07f, 0.015f);
        return new[]
        {
            new MeshPart(MeshFactory.Sphere(1f, 12, 16), fist, gloves),
            Part(MeshFactory.Capsule(0.032f, 0.11f), new Vector3(-0.075f * side, -0.04f, 0.04f), gloves * 0.92f),
            Part(MeshFactory.Cylinder(0.068f, 0.06f, 14), new Vector3(0f, 0.01f, 0f), Color.White),
        };
    }

    private static MeshPart Part(Mesh mesh, Vector3 at, Color tint) => MeshPart.At(mesh, at, tint);

    /// <summary>
    /// Merges the parts into one mesh, so a bone has a single renderer and its parts move as one
    /// rigid piece.
    /// </summary>
    private static SceneObject Bone(SceneObject parent, string name, Vector3 localPosition, Material material, params MeshPart[] parts)
    {
        var bone = SceneObject.Create(name, parent);
        bone.LocalPosition = localPosition;
        MeshRenderer.Attach(bone, MeshFactory.Combine(parts), material);
        return bone;
    }
}
