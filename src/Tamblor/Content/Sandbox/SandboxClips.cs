using System.Numerics;

namespace Tamblor.Content.Sandbox;

/// <summary>
/// The sandbox boxers' animation: a fight stance that bounces on the balls of the feet ("idle", looping)
/// and a jab ("punch") whose "PunchLanded" event marks the moment the fist is out.
/// </summary>
public static class SandboxClips
{
    public const string Idle = "idle";
    public const string Punch = "punch";
    public const string PunchTrigger = "punch";
    public const float PunchLandsAt = 0.14f;

    private const string Hips = "Hips";
    private const string Spine = Hips + "/Spine";
    private const string Chest = Spine + "/Chest";
    private const string Head = Chest + "/Neck/Head";

    private static string UpperArm(string side) => $"{Chest}/{side}UpperArm";
    private static string Forearm(string side) => $"{UpperArm(side)}/{side}Forearm";
    private static string Hand(string side) => $"{Forearm(side)}/{side}Hand";
    private static string Thigh(string side) => $"{Hips}/{side}Thigh";
    private static string Shin(string side) => $"{Thigh(side)}/{side}Shin";
    private static string Foot(string side) => $"{Shin(side)}/{side}Foot";

    public static AnimatorController Controller()
    {
        var controller = new AnimatorController("sandbox boxer");
        controller.AddState(Idle, IdleClip());
        controller.AddState(Punch, PunchClip()).Then(Idle, 0.15f);
        controller.AddTransition(Idle, Punch, 0.06f).OnTrigger(PunchTrigger);
        return controller;
    }

    /// <summary>Down and up twice a second: knees give, the guard bobs, the head stays behind the gloves.</summary>
    public static AnimationClip IdleClip()
    {
        var clip = new AnimationClip(Idle, 0.7f, loop: true);
        foreach (var (t, dip) in new[] { (0f, 0f), (0.35f, 1f), (0.7f, 0f) })
        {
            Stance(clip, t, dip);
            Guard(clip, t, "Right", dip);
        }
        return clip;
    }

    /// <summary>A jab: the lead (left) hand shoots straight out with a small turn of the chest, then comes back to guard.</summary>
    public static AnimationClip PunchClip()
    {
        var clip = new AnimationClip(Punch, 0.5f);
        Stance(clip, 0f, 0f);
        Guard(clip, 0f, "Right", 0f);
        Stance(clip, 0.12f, 0.6f, chestYaw: -14f);
        clip.Rotate(UpperArm("Left"), 0.12f, new Vector3(-86f, 12f, 0f))
            .Rotate(Forearm("Left"), 0.12f, new Vector3(-6f, 0f, 0f))
            .Rotate(Hand("Left"), 0.12f, new Vector3(0f, 0f, -90f))
            .Rotate(UpperArm("Right"), 0.12f, new Vector3(-42f, 0f, 18f))
            .Rotate(Forearm("Right"), 0.12f, new Vector3(-124f, 0f, 0f));
        clip.Rotate(Chest, 0.2f, new Vector3(4f, -12f, 0f))
            .Rotate(UpperArm("Left"), 0.2f, new Vector3(-84f, 10f, 0f))
            .Rotate(Forearm("Left"), 0.2f, new Vector3(-10f, 0f, 0f));
        Stance(clip, 0.5f, 0f);
        Guard(clip, 0.5f, "Right", 0f);
        clip.Event(PunchLandsAt, "PunchLanded");
        return clip;
    }

    /// <summary>Legs, hips and trunk of the stance; <paramref name="dip"/> 0 is up, 1 is the bottom of the bounce.</summary>
    private static void Stance(AnimationClip clip, float t, float dip, float chestYaw = 10f)
    {
        float knee = 26f + 10f * dip;
        clip.Move(Hips, t, new Vector3(0f, SandboxFigure.HipsHeight - 0.05f - 0.035f * dip, 0f))
            .Rotate(Hips, t, new Vector3(0f, -18f, 0f))
            .Rotate(Spine, t, new Vector3(8f, 0f, 0f))
            .Rotate(Chest, t, new Vector3(6f, chestYaw, 0f))
            .Rotate(Head, t, new Vector3(-8f - 2f * dip, 8f, 0f))
            // Left foot forward, right foot back, both knees bent.
            .Rotate(Thigh("Left"), t, new Vector3(-24f - knee * 0.5f, 18f, 4f))
            .Rotate(Shin("Left"), t, new Vector3(knee, 0f, 0f))
            .Rotate(Foot("Left"), t, new Vector3(-2f - knee * 0.5f + 24f, 0f, 0f))
            .Rotate(Thigh("Right"), t, new Vector3(12f - knee * 0.5f, 28f, -6f))
            .Rotate(Shin("Right"), t, new Vector3(knee, 0f, 0f))
            .Rotate(Foot("Right"), t, new Vector3(-12f - knee * 0.5f + 6f, 0f, 0f));
    }

    /// <summary>Both gloves up by the chin, elbows in; the hand named by <paramref name="rear"/> held a little higher.</summary>
    private static void Guard(AnimationClip clip, float t, string rear, float dip)
    {
        foreach (var side in new[] { "Left", "Right" })
        {
            bool isRear = side == rear;
            float inward = side == "Left" ? -1f : 1f;
            clip.Rotate(UpperArm(side), t, new Vector3(isRear ? -40f : -55f, 0f, inward * (14f + 3f * dip)))
                .Rotate(Forearm(side), t, new Vector3(isRear ? -122f : -110f - 4f * dip, 0f, 0f))
                .Rotate(Hand(side), t, new Vector3(0f, 0f, 0f));
        }
    }
}
