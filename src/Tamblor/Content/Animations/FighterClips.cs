namespace Tamblor.Content.Animations;

/// <summary>
/// The clips of a boxer, built from the key poses. Timing is what makes the fight read: a jab lands
/// 0.15 s after it starts, a cross 0.2 s, a hook 0.26 s and an uppercut 0.3 s, all before the punch
/// sequence's first wait (speed / 15 = 0.33 s at the default speed) ends, so the fighter still
/// faces the point it aimed at; a hit fighter is off balance for 0.3 to 0.5 s, and one that took a
/// punch on the guard recovers with the end of its slip, 0.25 s later.
/// </summary>
public static class FighterClips
{
    public const float JabLands = 0.15f, CrossLands = 0.2f, HookLands = 0.26f, UppercutLands = 0.3f;

    /// <summary>How far into a hit reaction the boxer is back in balance, and when a slip behind the guard ends.</summary>
    public const float HitRecoveryAt = 0.75f, DodgeRecovers = 0.25f;

    public static AnimationClip Clip(string name, float length, bool loop, params (float time, Pose pose)[] keys)
    {
        var clip = new AnimationClip(name, length, loop);
        foreach (var (time, pose) in keys) pose.KeyInto(clip, time);
        return clip;
    }

    /// <summary>A stance that breathes: down and up once per loop.</summary>
    public static AnimationClip Bounce(string name, Pose high, Pose low, float period) =>
        Clip(name, period, true, (0f, high), (period * 0.5f, low));

    public static AnimationClip Jab(Pose stance) =>
        Clip("jab", 0.38f, false, (0f, stance), (0.13f, Poses.JabReach), (0.18f, Poses.JabReach), (0.38f, stance))
            .Event(JabLands, "HitJab");

    public static AnimationClip Cross(Pose stance) =>
        Clip("cross", 0.46f, false, (0f, stance), (0.06f, Poses.CrossLoad), (0.19f, Poses.CrossReach), (0.24f, Poses.CrossReach), (0.46f, stance))
            .Event(CrossLands, "HitCross");

    public static AnimationClip Hook(string name, Pose stance, bool left)
    {
        var load = Hand(Poses.HookLoad, left);
        var impact = Hand(Poses.HookImpact, left);
        return Clip(name, 0.55f, false, (0f, stance), (0.1f, load), (0.2f, Between(load, impact)), (0.26f, impact), (0.31f, impact), (0.55f, stance))
            .Event(HookLands, "HitHook");
    }

    public static AnimationClip Uppercut(string name, Pose stance, bool left)
    {
        var load = Hand(Poses.UppercutLoad, left);
        var impact = Hand(Poses.UppercutImpact, left);
        return Clip(name, 0.6f, false, (0f, stance), (0.14f, load), (0.3f, impact), (0.35f, impact), (0.6f, stance))
            .Event(UppercutLands, "HitUppercut");
    }

    public static AnimationClip Charge(string name, Pose stance, bool left)
    {
        var drawn = Hand(Poses.ChargeRight, left);
        // Held for the full charge of 2.5 s, then back to the stance.
        return Clip(name, 2.6f, false, (0f, stance), (0.2f, drawn), (2.45f, drawn), (2.6f, stance));
    }

    public static AnimationClip HitReaction(string name, Pose stance, Pose hit, float length) =>
        Clip(name, length, false, (0f, stance), (0.07f, hit), (0.16f, hit), (length, stance))
            .Event(length * HitRecoveryAt, "recoverConscience");

    /// <summary>The guard's hit reaction: a slip of the head behind the gloves, then steady again.</summary>
    public static AnimationClip Dodge(string name, Pose slip) =>
        Clip(name, 0.3f, false, (0f, Poses.Block), (0.1f, slip), (0.3f, Poses.Block))
            .Event(DodgeRecovers, "recoverConscience");

    /// <summary>A knockdown: knees go, the body drops and hits the canvas ("Fall", the floor impact) at 80%.</summary>
    public static AnimationClip Fall(string name, Pose stance, Pose down, Pose first, float length) =>
        Clip(name, length, false, (0f, stance), (length * 0.25f, first), (length * 0.55f, Between(first, down)), (length * 0.8f, down), (length, down))
            .Event(length * 0.8f, "Fall");

    public static AnimationClip GetUp(Pose stance) =>
        Clip("getUp", 1.4f, false, (0f, Poses.LyingOnBack), (0.45f, Poses.SittingUp), (0.9f, Poses.Kneeling), (1.4f, stance));

    public static AnimationClip Taunt(string name, Pose stance, Pose taunt) =>
        Clip(name, 1.4f, false, (0f, stance), (0.25f, taunt), (0.7f, taunt.Lower(0.05f)), (1.05f, taunt), (1.4f, stance));

    /// <summary>A shuffle of the feet; played on the legs alone, over whatever the arms do.</summary>
    public static AnimationClip Step(Pose stance)
    {
        var lift = stance.With(BoxerRig.LeftThigh, -30, 0, 4).With(BoxerRig.LeftShin, 40, 0, 0);
        var push = stance.With(BoxerRig.RightThigh, -6, 0, -4).With(BoxerRig.RightShin, 30, 0, 0);
        return Clip("fighterStep", 0.3f, false, (0f, stance), (0.1f, lift), (0.2f, push), (0.3f, stance));
    }

    /// <summary>The right-hand pose, or its mirror for the left hand.</summary>
    public static Pose Hand(Pose rightHanded, bool left) => left ? rightHanded.MirroredArms(Poses.Guard) : rightHanded;

    /// <summary>Halfway between two poses, so a swing arcs instead of cutting the corner.</summary>
    public static Pose Between(Pose a, Pose b)
    {
        var p = new Pose();
        foreach (var bone in Pose.Bones)
        {
            var e = (a.Rotation(bone) + b.Rotation(bone)) * 0.5f;
            p = p.With(bone, e.X, e.Y, e.Z);
        }
        var r = (a.Rotation("") + b.Rotation("")) * 0.5f;
        p = p.With("", r.X, r.Y, r.Z);
        foreach (var bone in Pose.MovingBones)
        {
            var m = (a.Position(bone) + b.Position(bone)) * 0.5f;
            p = p.At(bone, m.X, m.Y, m.Z);
        }
        return p;
    }
}
