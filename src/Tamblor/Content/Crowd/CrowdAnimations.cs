/*
 * Builds the two animator controllers for spectators, one seated and one standing, wholly from
 * keyframes written in code. Both hold the same state names; a single flag passed from Build to
 * the cheering clips decides whether a cheer is a finite clip that leads back to crowdSeated01 or
 * a short loop with no follow-up state. Each clip is a set of rotation keys in degrees per bone
 * path, and the looping ones end on the pose they start with, so the wrap does not jump.
 */
using System.Numerics;

namespace Tamblor.Content.Crowd;

/// <summary>
/// The spectators' animation states. Seated people sway, clap, cheer for a moment and take photos,
/// then settle back into "crowdSeated01"; standing people keep cheering (hands up, fist pumps, a bat
/// waved over the head in the club). Bones: "upperBody" with "head", "armA"/"handA" (the right arm)
/// and "armB"/"handB"; arms hang along -Y, so X -90 points one forward and Z 180 straight up.
/// </summary>
public static class CrowdAnimations
{
    /// <summary>
    /// Bones are named by their path from parent to child, so a hand's rotation adds to its arm's
    /// and the arm's to the upper body's. The strings must match the names in the animated figure's
    /// hierarchy.
    /// </summary>
    public const string UpperBody = "upperBody";
    public const string Head = "upperBody/head";
    public const string ArmA = "upperBody/armA";
    public const string HandA = "upperBody/armA/handA";
    public const string ArmB = "upperBody/armB";
    public const string HandB = "upperBody/armB/handB";

    /// <summary>
    /// Filled on first use by the two properties and then kept: later callers get the same
    /// instance, so a state added to it would show for all of them.
    /// </summary>
    private static AnimatorController seated, standing;

    public static AnimatorController Seated => seated ??= Build("crowd seated", true);
    public static AnimatorController Standing => standing ??= Build("crowd standing", false);

    /// <summary>
    /// For each cheer the flag goes both to the clip's builder and to Cheer, and the two must
    /// agree: true gives a clip that ends and a follow-up state, false gives a loop and none.
    /// </summary>
    private static AnimatorController Build(string name, bool seatedBlock)
    {
        var c = new AnimatorController(name);
        c.AddState("crowdSeated01", Sway());
        c.AddState("crowdSeated02", Clap());
        // A seated spectator cheers for a few seconds and sits back; a standing one never stops.
        Cheer(c, "crowdHandsUp", HandsUp(seatedBlock), seatedBlock);
        // The sign belongs to the arm: ArmA rises with positive Z and ArmB with negative, so they
        // take 1 and -1.
        Cheer(c, "crowdPunchUp01", PunchUp(ArmA, HandA, ArmB, 1f, seatedBlock), seatedBlock);
        Cheer(c, "crowdPunchUp02", PunchUp(ArmB, HandB, ArmA, -1f, seatedBlock), seatedBlock);
        Cheer(c, "crowdSeatedPunchUp01", SeatedPunchUp(seatedBlock), seatedBlock);
        Cheer(c, "crowdBat01", Bat(seatedBlock), seatedBlock);
        // The photo clip is finite in both controllers, so it leads back to crowdSeated01 whatever
        // the flag.
        c.AddState("crowdSeatedPicture", Picture()).Then("crowdSeated01", 0.3f);
        return c;
    }

    private static void Cheer(AnimatorController c, string state, AnimationClip clip, bool settle)
    {
        var s = c.AddState(state, clip);
        if (settle) s.Then("crowdSeated01", 0.3f);
    }

    private static AnimationClip Sway()
    {
        var clip = new AnimationClip("crowdSeated01", 4f, loop: true);
        foreach (var (t, lean, look) in new[] { (0f, 6f, -12f), (2f, 9f, 12f), (4f, 6f, -12f) })
        {
            clip.Rotate(UpperBody, t, new Vector3(lean, 0, 0));
            clip.Rotate(Head, t, new Vector3(-4, look, 0));
        }
        // One arm pose keyed at both ends keeps the arms still on the body while it leans from 6
        // to 9 degrees and back.
        Rest(clip, 0f, 4f);
        return clip;
    }

    /// <summary>
    /// Picture starts and ends on these same arm angles, and SeatedPunchUp holds its idle arm at
    /// them; change them together or the arms will shift between those states.
    /// </summary>
    private static void Rest(AnimationClip clip, params float[] times)
    {
        foreach (var t in times)
        {
            clip.Rotate(ArmA, t, new Vector3(-30, 0, 8));
            clip.Rotate(HandA, t, new Vector3(-55, 0, 0));
            clip.Rotate(ArmB, t, new Vector3(-30, 0, -8));
            clip.Rotate(HandB, t, new Vector3(-55, 0, 0));
        }
    }

    private static AnimationClip Clap()
    {
        var clip = new AnimationClip("crowdSeated02", 0.5f, loop: true);
        for (int k = 0; k <= 2; k++)
        {
            float t = k * 0.25f;
            // The keys at 0, 0.25 and 0.5 s give 28, 8 and 28 degrees: hands apart, together,
            // apart, one clap per loop.
            float open = k % 2 == 0 ? 28f : 8f;
            clip.Rotate(UpperBody, t, new Vector3(4, 0, 0));
            clip.Rotate(ArmA, t, new Vector3(-55, -open, 0));
            clip.Rotate(HandA, t, new Vector3(-60, 0, 0));
            clip.Rotate(ArmB, t, new Vector3(-55, open, 0));
            clip.Rotate(HandB, t, new Vector3(-60, 0, 0));
        }
        return clip;
    }

    private static AnimationClip HandsUp(bool settle)
    {
        float length = settle ? 2.4f : 0.8f;
        var clip = new AnimationClip("crowdHandsUp", length, loop: !settle);
        // Adding 0.4 repeatedly drifts in floating point; the 0.001 margin keeps the last key, at
        // the clip's very end, from being lost. Length must be an even number of steps (6 or 2
        // here) for the first and last poses to match.
        for (float t = 0; t <= length + 0.001f; t += 0.4f)
        {
            // Rounding recovers the whole step number from the drifted time before its parity is
            // tested.
            bool up = MathF.Round(t / 0.4f) % 2 == 0;
            clip.Rotate(UpperBody, t, new Vector3(up ? -4 : 2, 0, 0));
            clip.Rotate(Head, t, new Vector3(up ? -15 : -5, 0, 0));
            clip.Rotate(ArmA, t, new Vector3(-10, 0, up ? 165 : 145));
            clip.Rotate(HandA, t, new Vector3(up ? 0 : -25, 0, 0));
            clip.Rotate(ArmB, t, new Vector3(-10, 0, up ? -165 : -145));
            clip.Rotate(HandB, t, new Vector3(up ? 0 : -25, 0, 0));
        }
        return clip;
    }

    /// <summary>One fist pumping up over and over; <paramref name="side"/> mirrors the rotations.</summary>
    private static AnimationClip PunchUp(string arm, string hand, string otherArm, float side, bool settle)
    {
        string name = side > 0 ? "crowdPunchUp01" : "crowdPunchUp02";
        float length = settle ? 2.4f : 0.6f;
        var clip = new AnimationClip(name, length, loop: !settle);
        for (float t = 0; t <= length + 0.001f; t += 0.3f)
        {
            // Odd steps are up, so the fist starts and ends low: 0.6 s gives down, up, down, and
            // 2.4 s gives four pumps.
            bool up = MathF.Round(t / 0.3f) % 2 == 1;
            clip.Rotate(arm, t, new Vector3(-20, 0, side * (up ? 170 : 70)));
            clip.Rotate(hand, t, new Vector3(up ? 0 : -110, 0, 0));
            clip.Rotate(otherArm, t, new Vector3(-15, 0, -side * 10));
            clip.Rotate(Head, t, new Vector3(up ? -12 : 0, 0, 0));
        }
        return clip;
    }

    private static AnimationClip SeatedPunchUp(bool settle)
    {
        float length = settle ? 1.8f : 0.6f;
        var clip = new AnimationClip("crowdSeatedPunchUp01", length, loop: !settle);
        for (float t = 0; t <= length + 0.001f; t += 0.3f)
        {
            bool up = MathF.Round(t / 0.3f) % 2 == 1;
            clip.Rotate(UpperBody, t, new Vector3(up ? 14 : 8, 0, 0));
            clip.Rotate(ArmA, t, new Vector3(-60, 0, up ? 120 : 40));
            clip.Rotate(HandA, t, new Vector3(up ? -10 : -100, 0, 0));
            clip.Rotate(ArmB, t, new Vector3(-30, 0, -8));
            clip.Rotate(HandB, t, new Vector3(-55, 0, 0));
        }
        return clip;
    }

    /// <summary>Both hands on a bat held over the head, swung left and right.</summary>
    private static AnimationClip Bat(bool settle)
    {
        float length = settle ? 2f : 1f;
        var clip = new AnimationClip("crowdBat01", length, loop: !settle);
        for (float t = 0; t <= length + 0.001f; t += 0.5f)
        {
            float swing = MathF.Round(t / 0.5f) % 2 == 0 ? -14f : 14f;
            // The arms are children of the upper body and keep one pose, so this twist alone
            // carries the bat from side to side.
            clip.Rotate(UpperBody, t, new Vector3(-3, swing, 0));
            clip.Rotate(ArmA, t, new Vector3(-25, 0, 150));
            clip.Rotate(HandA, t, new Vector3(-40, 0, 0));
            clip.Rotate(ArmB, t, new Vector3(-25, 0, -150));
            clip.Rotate(HandB, t, new Vector3(-40, 0, 0));
        }
        return clip;
    }

    /// <summary>How long a camera's flash shines.</summary>
    public const float FlashSeconds = 0.07f;

    /// <summary>The camera raised to the eye, two flashes, and down again.</summary>
    private static AnimationClip Picture()
    {
        var clip = new AnimationClip("crowdSeatedPicture", 2.6f);
        // Both flashes fall while the camera is held up, from 0.5 to 2.1 s. FlashSeconds must stay
        // under the 0.7 s between them, or the first FlashOff would come after the second Flash.
        clip.Event(0f, "CameraUp").Event(1.0f, "Flash").Event(1.0f + FlashSeconds, "FlashOff")
            .Event(1.7f, "Flash").Event(1.7f + FlashSeconds, "FlashOff").Event(2.5f, "CameraDown");
        // The second number blends from lowered (0) to raised (1): ArmA's X goes from -30 to -105
        // and its Z from 8 to -22, while ArmB's Z mirrors it from -8 to 22, bringing the hands
        // together before the face.
        foreach (var (t, raise) in new[] { (0f, 0f), (0.5f, 1f), (2.1f, 1f), (2.6f, 0f) })
        {
            clip.Rotate(UpperBody, t, new Vector3(6 - raise * 8, 0, 0));
            clip.Rotate(Head, t, new Vector3(-raise * 10, 0, 0));
            clip.Rotate(ArmA, t, new Vector3(-30 - raise * 75, 0, 8 - raise * 30));
            clip.Rotate(HandA, t, new Vector3(-55 - raise * 55, 0, 0));
            clip.Rotate(ArmB, t, new Vector3(-30 - raise * 70, 0, -8 + raise * 30));
            clip.Rotate(HandB, t, new Vector3(-55 - raise * 55, 0, 0));
        }
        return clip;
    }
}
