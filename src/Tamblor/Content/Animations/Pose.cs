using System.Numerics;

namespace Tamblor.Content.Animations;

/// <summary>
/// A whole-body pose: local Euler angles (degrees) per bone of the boxer rig, and local positions
/// for the few bones that move (the root, the chest and the hips). Poses are built from the guard
/// by overriding bones, so every key of a clip sets every bone it animates.
/// </summary>
public sealed class Pose
{
    /// <summary>The animated bones; "" is the model's root (falls lay the whole body down).</summary>
    public static readonly string[] Bones =
    {
        BoxerRig.Chest, BoxerRig.Head, BoxerRig.LeftUpperArm, BoxerRig.LeftForearm, BoxerRig.RightUpperArm, BoxerRig.RightForearm,
        BoxerRig.LeftThigh, BoxerRig.LeftShin, BoxerRig.RightThigh, BoxerRig.RightShin,
    };

    public static readonly string[] MovingBones = { "", BoxerRig.Chest, BoxerRig.Hips };

    private readonly Dictionary<string, Vector3> rotations = new();
    private readonly Dictionary<string, Vector3> positions = new();

    public Pose() { }

    private Pose(Pose from)
    {
        foreach (var (k, v) in from.rotations) rotations[k] = v;
        foreach (var (k, v) in from.positions) positions[k] = v;
    }

    public Pose With(string bone, float x, float y, float z)
    {
        var p = new Pose(this);
        p.rotations[bone] = new Vector3(x, y, z);
        return p;
    }

    public Pose At(string bone, float x, float y, float z)
    {
        var p = new Pose(this);
        p.positions[bone] = new Vector3(x, y, z);
        return p;
    }

    /// <summary>The root, chest and hips lowered (or raised) and moved forward by these amounts.</summary>
    public Pose Lower(float down, float forward = 0f) =>
        At(BoxerRig.Chest, 0f, BoxerRig.ChestOffset.Y - down, forward).At(BoxerRig.Hips, 0f, BoxerRig.HipsOffset.Y - down, forward * 0.6f);

    public Vector3 Rotation(string bone) => rotations.TryGetValue(bone, out var e) ? e : Vector3.Zero;

    public Vector3 Position(string bone) => positions.TryGetValue(bone, out var p) ? p : RestPosition(bone);

    private static Vector3 RestPosition(string bone) =>
        bone == BoxerRig.Chest ? BoxerRig.ChestOffset : bone == BoxerRig.Hips ? BoxerRig.HipsOffset : Vector3.Zero;

    /// <summary>
    /// The same move with the other hand: arms swap and the upper body turns the other way; the
    /// legs keep the orthodox stance, the left foot forward.
    /// </summary>
    public Pose MirroredArms(Pose stance)
    {
        var p = new Pose(this);
        Swap(p, BoxerRig.LeftUpperArm, BoxerRig.RightUpperArm);
        Swap(p, BoxerRig.LeftForearm, BoxerRig.RightForearm);
        foreach (var bone in new[] { BoxerRig.Chest, BoxerRig.Head })
        {
            var e = Rotation(bone);
            var guard = stance.Rotation(bone);
            // Turn by as much from the stance, the other way round.
            p.rotations[bone] = new Vector3(e.X, guard.Y - (e.Y - guard.Y), -e.Z);
        }
        return p;
    }

    private void Swap(Pose p, string a, string b)
    {
        var ea = Rotation(a);
        var eb = Rotation(b);
        p.rotations[a] = new Vector3(eb.X, -eb.Y, -eb.Z);
        p.rotations[b] = new Vector3(ea.X, -ea.Y, -ea.Z);
    }

    /// <summary>Writes this pose as the key at <paramref name="time"/> of a clip.</summary>
    public void KeyInto(AnimationClip clip, float time)
    {
        foreach (var bone in Bones) clip.Rotate(bone, time, Rotation(bone));
        foreach (var bone in MovingBones) clip.Move(bone, time, Position(bone));
        clip.Rotate("", time, Rotation(""));
    }
}
