using System.Numerics;

namespace Tamblor.Content.Boxer;

/// <summary>
/// The skeleton every boxer, trainer, referee and spectator shares. Each bone is a scene object;
/// the mesh slots sit on the bones in this child order, and <see cref="BoxerSlots"/> on the root
/// names each part for the code that dresses and moves it:
/// <code>
/// Boxer (root, on the floor, facing +Z; the boxer's left is +X)
///  0 Chest (upper body, pivots at the waist)
///     0 Head: 0 Hair, 1 Beard, 2 LeftEyebrow, 3 RightEyebrow
///     1 LeftUpperArm: 0 LeftForearm: 0 LeftPalm, 1 LeftHand: 0 LeftGlove
///     2 RightUpperArm: 0 RightForearm: 0 RightPalm, 1 RightHand: 0 RightGlove
///  1 Hips (shorts): 0 LeftThigh: 0 LeftShin (boot): 0 LeftCalf, 1 LeftFoot
///                   1 RightThigh: 0 RightShin (boot): 0 RightCalf, 1 RightFoot
///                   2 Belt
/// </code>
/// With all rotations at zero the boxer stands straight with the arms hanging; limb meshes run
/// down their bone's local -Y. Animation clips address bones by the paths below.
/// </summary>
public static class BoxerRig
{
    public const string Root = "Boxer";
    public const string Chest = "Chest";
    public const string Head = "Chest/Head";
    public const string Hair = "Chest/Head/Hair";
    public const string Beard = "Chest/Head/Beard";
    public const string LeftUpperArm = "Chest/LeftUpperArm";
    public const string LeftForearm = "Chest/LeftUpperArm/LeftForearm";
    public const string LeftPalm = "Chest/LeftUpperArm/LeftForearm/LeftPalm";
    public const string LeftHand = "Chest/LeftUpperArm/LeftForearm/LeftHand";
    public const string LeftGlove = "Chest/LeftUpperArm/LeftForearm/LeftHand/LeftGlove";
    public const string RightUpperArm = "Chest/RightUpperArm";
    public const string RightForearm = "Chest/RightUpperArm/RightForearm";
    public const string RightPalm = "Chest/RightUpperArm/RightForearm/RightPalm";
    public const string RightHand = "Chest/RightUpperArm/RightForearm/RightHand";
    public const string RightGlove = "Chest/RightUpperArm/RightForearm/RightHand/RightGlove";
    public const string Hips = "Hips";
    public const string LeftThigh = "Hips/LeftThigh";
    public const string LeftShin = "Hips/LeftThigh/LeftShin";
    public const string LeftFoot = "Hips/LeftThigh/LeftShin/LeftFoot";
    public const string RightThigh = "Hips/RightThigh";
    public const string RightShin = "Hips/RightThigh/RightShin";
    public const string RightFoot = "Hips/RightThigh/RightShin/RightFoot";
    public const string Belt = "Hips/Belt";

    // Joint offsets from the parent joint, in metres.
    public static readonly Vector3 ChestOffset = new(0, 1.02f, 0);
    public static readonly Vector3 HeadOffset = new(0, 0.5f, 0);
    public static readonly Vector3 ShoulderOffset = new(0.2f, 0.44f, 0);
    public const float UpperArmLength = 0.29f;
    public const float ForearmLength = 0.26f;
    public static readonly Vector3 HipsOffset = new(0, 1.0f, 0);
    public static readonly Vector3 HipJointOffset = new(0.1f, -0.08f, 0);
    public const float ThighLength = 0.46f;
    public const float ShinLength = 0.40f;
    /// <summary>Where a championship belt sits on the hips.</summary>
    public static readonly Vector3 BeltOffset = new(0, -0.05f, 0);

    /// <summary>
    /// Creates the bare skeleton with an empty mesh slot on every part, its <see cref="BoxerSlots"/> on the root.
    /// Every slot draws its mesh's coarse look where a camera shows it too small to tell the two apart;
    /// there the head draws its hair, beard and brows with it, each forearm its hand or glove, and each boot its calf (<see cref="CoarseBundle"/>).
    /// </summary>
    public static SceneObject Create(SceneObject parent, string name = Root)
    {
        var root = SceneObject.Create(name, parent);
        var s = root.AddComponent<BoxerSlots>();
        var chest = s.upperBody = Bone("Chest", root, ChestOffset);
        var head = s.head = Bone("Head", chest, HeadOffset);
        s.hair = Bone("Hair", head, Vector3.Zero);
        s.beard = Bone("Beard", head, Vector3.Zero);
        s.eyebrow[0] = Bone("LeftEyebrow", head, Vector3.Zero);
        s.eyebrow[1] = Bone("RightEyebrow", head, Vector3.Zero);
        s.armA = Arm(s, 0, "Left", chest, 1);
        s.armB = Arm(s, 1, "Right", chest, -1);
        var hips = s.lowerBody = Bone("Hips", root, HipsOffset);
        s.legA = Leg(s, 0, "Left", hips, 1);
        s.legB = Leg(s, 1, "Right", hips, -1);
        s.accessory = Bone("Belt", hips, BeltOffset);
        root.AddComponent<FistsUnderGloves>().Watch(s);
        // Parts that never move on their bone are drawn in one go where the person is small.
        new CoarseBundle(Slot(head), Slot(s.hair), Slot(s.beard), Slot(s.eyebrow[0]), Slot(s.eyebrow[1]));
        for (int i = 0; i < 2; i++)
        {
            new CoarseBundle(Slot(i == 0 ? s.handA : s.handB), Slot(s.handPalm[i]), Slot(s.glove[i]));
            new CoarseBundle(Slot(s.boot[i]), Slot(s.calf[i]));
        }
        return root;
    }

    private static MeshRenderer Slot(SceneObject bone) => bone.GetComponent<MeshRenderer>();

    /// <summary>The boxer's guard: fists at the chin, left foot forward, knees soft.</summary>
    public static void ApplyGuardPose(SceneObject boxer)
    {
        Pose(boxer, Chest, new Vector3(6, -12, 0));
        Pose(boxer, Head, new Vector3(4, 10, 0));
        Pose(boxer, LeftUpperArm, new Vector3(-38, 0, 14));
        Pose(boxer, LeftForearm, new Vector3(-118, -10, -12));
        Pose(boxer, RightUpperArm, new Vector3(-30, 0, -12));
        Pose(boxer, RightForearm, new Vector3(-128, 14, 14));
        Pose(boxer, LeftThigh, new Vector3(-16, 0, 4));
        Pose(boxer, LeftShin, new Vector3(18, 0, 0));
        Pose(boxer, RightThigh, new Vector3(12, 0, -4));
        Pose(boxer, RightShin, new Vector3(10, 0, 0));
    }

    /// <summary>Standing at ease: arms down by the sides (trainers, referees, ring girls).</summary>
    public static void ApplyRelaxedPose(SceneObject body)
    {
        Pose(body, LeftUpperArm, new Vector3(0, 0, 6));
        Pose(body, LeftForearm, new Vector3(-12, 0, 0));
        Pose(body, RightUpperArm, new Vector3(0, 0, -6));
        Pose(body, RightForearm, new Vector3(-12, 0, 0));
    }

    /// <summary>Seated on a chair at ringside (judges).</summary>
    public static void ApplySeatedPose(SceneObject body)
    {
        Pose(body, LeftThigh, new Vector3(-90, 0, 4));
        Pose(body, LeftShin, new Vector3(90, 0, 0));
        Pose(body, RightThigh, new Vector3(-90, 0, -4));
        Pose(body, RightShin, new Vector3(90, 0, 0));
        Pose(body, LeftUpperArm, new Vector3(-30, 0, 4));
        Pose(body, LeftForearm, new Vector3(-60, 0, 0));
        Pose(body, RightUpperArm, new Vector3(-30, 0, -4));
        Pose(body, RightForearm, new Vector3(-60, 0, 0));
    }

    public static void Pose(SceneObject boxer, string path, Vector3 euler)
    {
        var bone = boxer.Find(path);
        if (bone != null) bone.LocalEuler = euler;
    }

    private static SceneObject Arm(BoxerSlots s, int i, string side, SceneObject chest, float x)
    {
        var upper = Bone(side + "UpperArm", chest, ShoulderOffset with { X = ShoulderOffset.X * x });
        var fore = Bone(side + "Forearm", upper, new Vector3(0, -UpperArmLength, 0));
        if (i == 0) s.handA = fore; else s.handB = fore;
        s.handPalm[i] = Bone(side + "Palm", fore, new Vector3(0, -ForearmLength, 0));
        s.gloveHolder[i] = Bone(side + "Hand", fore, new Vector3(0, -ForearmLength, 0), withSlot: false);
        s.glove[i] = Bone(side + "Glove", s.gloveHolder[i], Vector3.Zero);
        return upper;
    }

    private static SceneObject Leg(BoxerSlots s, int i, string side, SceneObject hips, float x)
    {
        var thigh = Bone(side + "Thigh", hips, HipJointOffset with { X = HipJointOffset.X * x });
        var shin = s.boot[i] = Bone(side + "Shin", thigh, new Vector3(0, -ThighLength, 0));
        s.calf[i] = Bone(side + "Calf", shin, Vector3.Zero);
        s.foot[i] = Bone(side + "Foot", shin, new Vector3(0, -ShinLength, 0), withSlot: false);
        return thigh;
    }

    private static SceneObject Bone(string name, SceneObject parent, Vector3 offset, bool withSlot = true)
    {
        var bone = SceneObject.Create(name, parent);
        bone.LocalPosition = offset;
        if (withSlot) MeshRenderer.Attach(bone, null, GearAtlas.Material).CoarseBelowPixelsPerMetre = ShapeBuilder.CoarseBelowPixelsPerMetre;
        return bone;
    }
}
