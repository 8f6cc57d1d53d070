/*
 * Builds a humanoid as a tree of joints with mesh parts hung on them, then sways it as the scene
 * runs. Build creates the joints through Bone, Arm and Leg, attaches the meshes with
 * ProofScene.Part, and stores the chest and both upper arms in the Figure component. Update turns
 * just those three joints; whatever hangs below them follows, so head, forearms and gloves move
 * while hips and legs keep their pose.
 */
using System.Numerics;
using Tamblor.Engine;

namespace Tamblor.Benchmark;

/// <summary>A 25-part humanoid of boxes, capsules and spheres on a skeleton of scene objects.</summary>
public sealed class Figure : Behaviour
{
    /// <summary>
    /// Update uses these without a null check, so Build must set all three before the first update.
    /// </summary>
    private SceneObject chest, leftArm, rightArm;
    /// <summary>
    /// Sine angle in radians, seeded by Build and advanced by Update.
    /// </summary>
    private float phase;

    public static SceneObject Build(string name, Vector3 position, float yaw, Color gear, Color skin)
    {
        var root = SceneObject.Create(name);
        root.LocalPosition = position;
        root.LocalEuler = new Vector3(0f, yaw, 0f);
        // One material object serves all parts of its colour, so changing it later recolours them
        // together.
        var skinMat = new Material(skin, "skin") { Shininess = 0.3f };
        var gearMat = new Material(gear, "gear") { Shininess = 0.6f };
        var darkMat = new Material(new Color(0.08f, 0.06f, 0.05f), "dark");
        var white = new Material(new Color(0.95f, 0.95f, 0.95f), "white");

        // The root stays at floor level and this height lifts the body onto the ring: 1.85 - 0.1 -
        // 0.42 - 0.42 puts the foot joint near 0.91 before the leg bends, close to the canvas top
        // at 0.94.
        var hips = Bone(root, "Hips", new Vector3(0f, 1.85f, 0f));
        ProofScene.Part(hips, "Shorts", MeshFactory.RoundedBox(new Vector3(0.36f, 0.26f, 0.22f), 0.05f), gearMat, Vector3.Zero);
        ProofScene.Part(hips, "Waistband", MeshFactory.Torus(0.16f, 0.03f, 16, 6), white, new Vector3(0f, 0.13f, 0f));
        var spine = Bone(hips, "Spine", new Vector3(0f, 0.15f, 0f));
        ProofScene.Part(spine, "Belly", MeshFactory.Capsule(0.14f, 0.3f), skinMat, new Vector3(0f, 0.1f, 0f));
        var chestBone = Bone(spine, "Chest", new Vector3(0f, 0.22f, 0f));
        ProofScene.Part(chestBone, "Torso", MeshFactory.RoundedBox(new Vector3(0.42f, 0.3f, 0.24f), 0.08f), skinMat, new Vector3(0f, 0.1f, 0f));
        var neck = Bone(chestBone, "Neck", new Vector3(0f, 0.26f, 0f));
        ProofScene.Part(neck, "Throat", MeshFactory.Cylinder(0.06f, 0.12f, 10), skinMat, Vector3.Zero);
        var head = Bone(neck, "Head", new Vector3(0f, 0.15f, 0f));
        ProofScene.Part(head, "Skull", MeshFactory.Sphere(0.12f, 12, 16), skinMat, Vector3.Zero);
        // Slightly larger than the skull and shifted up and back, so it covers the crown but
        // leaves the face clear: its front reaches z = 0.11, the skull's 0.12.
        ProofScene.Part(head, "Hair", MeshFactory.Sphere(0.125f, 8, 14), darkMat, new Vector3(0f, 0.03f, -0.015f));
        ProofScene.Part(head, "Nose", MeshFactory.Sphere(0.025f, 6, 8), skinMat, new Vector3(0f, -0.01f, 0.12f));
        ProofScene.Part(head, "Left eye", MeshFactory.Sphere(0.018f, 6, 8), darkMat, new Vector3(0.045f, 0.025f, 0.105f));
        ProofScene.Part(head, "Right eye", MeshFactory.Sphere(0.018f, 6, 8), darkMat, new Vector3(-0.045f, 0.025f, 0.105f));

        var figure = root.AddComponent<Figure>();
        figure.chest = chestBone;
        figure.leftArm = Arm(chestBone, "Left", 1f, skinMat, gearMat);
        figure.rightArm = Arm(chestBone, "Right", -1f, skinMat, gearMat);
        Leg(hips, "Left", 1f, skinMat, darkMat);
        Leg(hips, "Right", -1f, skinMat, darkMat);
        // Different X positions put figures out of step: at -0.9 and 0.9 the first sines are about
        // -0.78 and 0.78.
        figure.phase = position.X;
        return root;
    }

    private static SceneObject Bone(SceneObject parent, string name, Vector3 position)
    {
        var b = SceneObject.Create(name, parent);
        b.LocalPosition = position;
        return b;
    }

    /// <summary>
    /// The sign s mirrors the arm: 1 puts it at +X, -1 at -X, with the outward tilt flipped to
    /// match. Returns the upper arm, not the shoulder, because that is the joint Update swings; the
    /// deltoid stays fixed to the chest.
    /// </summary>
    private static SceneObject Arm(SceneObject chest, string side, float s, Material skin, Material gear)
    {
        var shoulder = Bone(chest, side + " Shoulder", new Vector3(0.25f * s, 0.2f, 0f));
        ProofScene.Part(shoulder, side + " Deltoid", MeshFactory.Sphere(0.075f, 8, 12), skin, Vector3.Zero);
        var upper = Bone(shoulder, side + " UpperArm", Vector3.Zero);
        upper.LocalEuler = new Vector3(-40f, 0f, 15f * s);
        ProofScene.Part(upper, side + " Biceps", MeshFactory.Capsule(0.055f, 0.3f), skin, new Vector3(0f, -0.14f, 0f));
        var fore = Bone(upper, side + " Forearm", new Vector3(0f, -0.28f, 0f));
        fore.LocalEuler = new Vector3(-110f, 0f, 0f);
        ProofScene.Part(fore, side + " Lower arm", MeshFactory.Capsule(0.045f, 0.27f), skin, new Vector3(0f, -0.12f, 0f));
        var hand = Bone(fore, side + " Hand", new Vector3(0f, -0.27f, 0f));
        ProofScene.Part(hand, side + " Glove", MeshFactory.Sphere(0.085f, 10, 12), gear, Vector3.Zero);
        return upper;
    }

    /// <summary>
    /// Returns nothing because the legs are never animated. They hang from the hips, so the chest's
    /// sway doesn't reach them.
    /// </summary>
    private static void Leg(SceneObject hips, string side, float s, Material skin, Material dark)
    {
        var thigh = Bone(hips, side + " Thigh", new Vector3(0.1f * s, -0.1f, 0f));
        thigh.LocalEuler = new Vector3(-10f, 0f, 4f * s);
        ProofScene.Part(thigh, side + " Thigh muscle", MeshFactory.Capsule(0.075f, 0.45f), skin, new Vector3(0f, -0.2f, 0f));
        var shin = Bone(thigh, side + " Shin", new Vector3(0f, -0.42f, 0f));
        shin.LocalEuler = new Vector3(18f, 0f, 0f);
        ProofScene.Part(shin, side + " Calf", MeshFactory.Capsule(0.06f, 0.42f), skin, new Vector3(0f, -0.2f, 0f));
        var foot = Bone(shin, side + " Foot", new Vector3(0f, -0.42f, 0f));
        ProofScene.Part(foot, side + " Boot", MeshFactory.RoundedBox(new Vector3(0.1f, 0.08f, 0.24f), 0.03f), dark, new Vector3(0f, -0.02f, 0.05f));
    }

    protected internal override void Update()
    {
        // Scaling by the frame's time keeps the speed independent of frame rate; at 3 radians a
        // second one sway takes about 2.1 seconds.
        phase += Time.DeltaTime * 3f;
        float sway = MathF.Sin(phase);
        // With sway between -1 and 1, the chest pitches from 5 to 11 degrees and yaws from -6 to
        // 6.
        chest.LocalEuler = new Vector3(8f + sway * 3f, sway * 6f, 0f);
        // Assigning the whole rotation replaces the pose set in Arm, so -40 and 15 must be
        // repeated here. The opposite signs of sway make one arm rise as the other drops: at sway
        // 1 they pitch to -32 and -48.
        leftArm.LocalEuler = new Vector3(-40f + sway * 8f, 0f, 15f);
        rightArm.LocalEuler = new Vector3(-40f - sway * 8f, 0f, -15f);
    }
}
