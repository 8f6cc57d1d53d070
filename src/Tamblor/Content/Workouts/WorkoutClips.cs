using System.Numerics;
using static Tamblor.Content.Animations.FighterClips;

namespace Tamblor.Content.Workouts;

/// <summary>
/// The boxer's workout clips. The rope's turn lasts <see cref="RopeTurn"/> seconds at speed 1: the rope
/// passes overhead at the start, comes down in front, under the feet at the middle (the boxer's hop is
/// at its top then) and up behind. The jump window opens as the rope comes down in front and closes
/// once it has passed under the feet. Push-ups and curls are played at tapped positions, never by time.
/// </summary>
public static class WorkoutClips
{
    private const string C = BoxerRig.Chest, H = BoxerRig.Head;
    private const string LUA = BoxerRig.LeftUpperArm, LFA = BoxerRig.LeftForearm, RUA = BoxerRig.RightUpperArm, RFA = BoxerRig.RightForearm;
    private const string LT = BoxerRig.LeftThigh, LS = BoxerRig.LeftShin, RT = BoxerRig.RightThigh, RS = BoxerRig.RightShin;

    public const string Rope = "Rope";
    public const float RopeTurn = 0.8f, WindowOpens = 0.2f, WindowCloses = 0.46f;

    /// <summary>Standing tall, hands at the hips turning the rope's handles.</summary>
    public static readonly Pose Skipping = new Pose()
        .With(C, 4, 0, 0).With(H, 4, 0, 0)
        .With(LUA, 0, 0, 10).With(LFA, -50, 0, 0)
        .With(RUA, 0, 0, -10).With(RFA, -50, 0, 0)
        .With(LT, -4, 0, 2).With(LS, 8, 0, 0).With(RT, -4, 0, -2).With(RS, 8, 0, 0);

    public static readonly Pose SkipCrouch = Skipping.With(LT, -16, 0, 2).With(LS, 26, 0, 0).With(RT, -16, 0, -2).With(RS, 26, 0, 0).Lower(0.05f);
    public static readonly Pose SkipHop = Skipping.With(LT, -8, 0, 2).With(LS, 20, 0, 0).With(RT, -8, 0, -2).With(RS, 20, 0, 0).Lower(-0.13f);

    public static AnimationClip JumpRope()
    {
        var clip = Clip("jumpRope", RopeTurn, true,
            (0f, Skipping), (0.14f, SkipCrouch), (0.3f, SkipHop), (0.4f, SkipHop.Lower(-0.12f)), (0.5f, SkipHop), (0.64f, SkipCrouch), (RopeTurn, Skipping));
        KeyRope(clip, (0f, 0f), (0.2f, 90f), (0.4f, 180f), (0.6f, 270f), (RopeTurn, 360f));
        return clip.Event(WindowOpens, "CanJumpRope").Event(WindowCloses, "CantJumpRope");
    }

    /// <summary>The rope catches the feet: the boxer stumbles onto a knee and gets up again.</summary>
    public static AnimationClip JumpRopeFail()
    {
        var stumble = Skipping.With(C, 30, 0, 6).With(H, -10, 0, 0).With(LUA, -50, 0, 30).With(RUA, -50, 0, -30)
            .With(LT, -40, 0, 2).With(LS, 50, 0, 0).With(RT, 10, 0, -2).With(RS, 30, 0, 0).Lower(0.15f, 0.15f);
        var clip = Clip("jumpRopeFail", 2.2f, false,
            (0f, Skipping), (0.25f, stumble), (0.6f, Poses.Kneeling), (1.5f, Poses.Kneeling), (2.0f, SkipCrouch), (2.2f, Skipping));
        KeyRope(clip, (0f, 180f), (2.2f, 180f));
        return clip;
    }

    private static void KeyRope(AnimationClip clip, params (float time, float angle)[] keys)
    {
        foreach (var (time, angle) in keys) clip.Rotate(Rope, time, new Vector3(angle, 0f, 0f));
    }

    /// <summary>Up on straight arms at the start and the end, chest to the floor in the middle.</summary>
    public static AnimationClip PushUp()
    {
        var up = Plank(68f, upperArm: -66f, forearm: 0f, spread: 10f);
        var down = Plank(80f, upperArm: -10f, forearm: -72f, spread: 48f);
        return Clip("pushup01", 1f, false, (0f, up), (0.5f, down), (1f, up));
    }

    /// <summary>The body straight from the toes, tilted <paramref name="tilt"/> degrees from standing.</summary>
    private static Pose Plank(float tilt, float upperArm, float forearm, float spread) => new Pose()
        .With("", tilt, 0, 0)
        .With(C, 0, 0, 0).With(H, -50, 0, 0)
        .With(LUA, upperArm, 0, spread).With(LFA, forearm, 0, 0)
        .With(RUA, upperArm, 0, -spread).With(RFA, forearm, 0, 0)
        .With(LT, 0, 0, 3).With(LS, 0, 0, 0).With(RT, 0, 0, -3).With(RS, 0, 0, 0)
        .Lower(0f);

    /// <summary>A barbell curl: bar at the thighs, up to the chest at the middle, down again.</summary>
    public static AnimationClip LiftBarbell()
    {
        var hang = new Pose()
            .With(C, 2, 0, 0).With(H, 6, 0, 0)
            .With(LUA, 6, 0, 6).With(LFA, -14, 0, 0)
            .With(RUA, 6, 0, -6).With(RFA, -14, 0, 0)
            .With(LT, -2, 0, 5).With(LS, 4, 0, 0).With(RT, -2, 0, -5).With(RS, 4, 0, 0);
        var curled = hang.With(C, -4, 0, 0).With(H, -2, 0, 0).With(LUA, 2, 0, 6).With(LFA, -140, 0, 0).With(RUA, 2, 0, -6).With(RFA, -140, 0, 0);
        return Clip("liftBarbell", 1f, false, (0f, hang), (0.5f, curled), (1f, hang));
    }
}
