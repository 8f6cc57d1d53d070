using static Tamblor.Content.Animations.FighterClips;

namespace Tamblor.Content.Animations;

/// <summary>
/// The animator controllers of the ring: every boxer's, the outboxer's (a close stance on layer 0
/// and a distance stance on layer 1, weighted by how far the opponent stands) and the referee's.
/// States, triggers and bools carry the names the fight code uses. The feet shuffle on a layer of
/// their own, so a step never cuts a punch short (the punch lands by its clip's event).
/// </summary>
public static class FighterAnimations
{
    public const string StepsLayer = "Steps";

    private static AnimatorController boxer, outboxer, referee;

    public static AnimatorController Boxer => boxer ??= BuildBoxer("boxer", distanceLayer: false);
    public static AnimatorController Outboxer => outboxer ??= BuildBoxer("outboxer", distanceLayer: true);
    public static AnimatorController Referee => referee ??= BuildReferee();

    /// <summary>The referee's, the outboxer's or the boxer's controller, by who the fighter is.</summary>
    public static AnimatorController ControllerFor(Character fighter) =>
        fighter.isReferee ? Referee : fighter.initFightStyle == FightStyle.outboxer ? Outboxer : Boxer;

    /// <summary>Whether layers 0 and 1 are the close and the distance stance.</summary>
    public static bool HasDistanceLayer(Animator animator) => animator != null && animator.Controller == outboxer && outboxer != null;

    private static readonly string[] Punches = { "jab", "cross", "hook", "leftHook", "uppercut", "leftUppercut" };
    /// <summary>The four victory taunts; a punch thrown at a fallen opponent plays the one of its type.</summary>
    public static readonly string[] Victories = { "victory01", "victory02", "victory03", "victory04" };
    /// <summary>The reaction to each punch type (jab to uppercut) a boxer plays when it is not blocked.</summary>
    public static readonly string[] HitStates = { "hitJab", "hitCross", "hitHook", "hitUppercut" };
    private static readonly Pose[] HitPoses = { Poses.HitJab, Poses.HitCross, Poses.HitHook, Poses.HitUppercut };
    /// <summary>How long a boxer reels from each punch; the heavier the punch, the longer.</summary>
    private static readonly float[] HitSeconds = { 0.4f, 0.5f, 0.55f, 0.65f };

    /// <summary>Seconds after a landed punch (jab to uppercut) at which its reaction gives the boxer his balance back.</summary>
    public static float HitRecoverySeconds(int punchType) => HitSeconds[Math.Clamp(punchType, 0, 3)] * HitRecoveryAt;

    /// <summary>Each fall: where the body ends up, the blow it buckles under first, and how long it takes.</summary>
    private static readonly (string state, Pose end, Pose blow, float seconds)[] Falls =
    {
        ("fall", Poses.LyingOnBack, Poses.Buckle, 1.1f),
        ("fallUpper", Poses.LyingOnBack, Poses.HitUppercut, 0.9f),
        ("fallOnRopes", Poses.SittingOnRopes, Poses.Buckle, 1.2f),
        ("fallOnCorner", Poses.SittingInCorner, Poses.Buckle, 1.2f),
    };

    /// <summary>The fall states; each has a bool of its name that holds the boxer down until it is cleared.</summary>
    public static readonly string[] FallStates = Array.ConvertAll(Falls, f => f.state);

    private static AnimatorController BuildBoxer(string name, bool distanceLayer)
    {
        var c = new AnimatorController(name);
        AddFighterStates(c.BaseLayer, Poses.Guard, Poses.GuardLow, withEvents: true);
        if (distanceLayer)
        {
            // Layer 1 plays the same moves from the distance stance; only layer 0 reports landings.
            var distance = c.AddLayer("Distance", 0f);
            AddFighterStates(distance, Poses.Relaxed, Poses.RelaxedLow, withEvents: false);
        }
        AddStepsLayer(c, Poses.Guard);
        return c;
    }

    private static void AddFighterStates(AnimatorLayer layer, Pose stance, Pose low, bool withEvents)
    {
        AnimationClip E(AnimationClip clip)
        {
            if (!withEvents) clip.Events.Clear();
            return clip;
        }

        layer.AddState("fightStance", Bounce("fightStance", stance, low, 0.9f));
        layer.DefaultState = "fightStance";
        layer.AddState("relax", Bounce("relax", Poses.Relaxed, Poses.RelaxedLow, 1.1f));
        layer.AddState("block", Bounce("block", Poses.Block, Poses.Block.Lower(0.11f), 0.8f));
        layer.AddState("dodgeLeft", E(Dodge("dodgeLeft", Poses.SlipLeft))).Then("block");
        layer.AddState("dodgeRight", E(Dodge("dodgeRight", Poses.SlipRight))).Then("block");

        layer.AddState("jab", E(Jab(stance))).Then("fightStance", 0.12f);
        layer.AddState("cross", E(Cross(stance))).Then("fightStance", 0.12f);
        layer.AddState("hook", E(Hook("hook", stance, left: false))).Then("fightStance", 0.12f);
        layer.AddState("leftHook", E(Hook("leftHook", stance, left: true))).Then("fightStance", 0.12f);
        layer.AddState("uppercut", E(Uppercut("uppercut", stance, left: false))).Then("fightStance", 0.12f);
        layer.AddState("leftUppercut", E(Uppercut("leftUppercut", stance, left: true))).Then("fightStance", 0.12f);
        layer.AddState("punchStance", Charge("punchStance", stance, left: false)).Then("fightStance", 0.15f);
        layer.AddState("leftPunchStance", Charge("leftPunchStance", stance, left: true)).Then("fightStance", 0.15f);

        for (int i = 0; i < 4; i++)
            layer.AddState(HitStates[i], E(HitReaction(HitStates[i], stance, HitPoses[i], HitSeconds[i]))).Then("fightStance");
        foreach (var (state, end, blow, seconds) in Falls) layer.AddState(state, E(Fall(state, stance, end, blow, seconds)));
        layer.AddState("getUp", GetUp(stance)).Then("fightStance", 0.2f);

        var taunts = new[] { Poses.ArmsUp, Poses.FistPump, Poses.ArmsWide, Poses.PointDown };
        for (int i = 0; i < 4; i++) layer.AddState(Victories[i], Taunt(Victories[i], stance, taunts[i])).Then("fightStance", 0.2f);

        layer.AddState("fighterSeat", Bounce("fighterSeat", Poses.Seated, Poses.Seated.With(BoxerRig.Chest, -14, 0, 0), 3f));
        layer.AddState("winnerUp", Bounce("winnerUp", Poses.ArmsUp, Poses.ArmsUp.Lower(0.05f), 0.8f));
        layer.AddState("loss", Bounce("loss", Poses.Dejected, Poses.Dejected.With(BoxerRig.Head, 36, 0, 0), 2.5f));

        foreach (var punch in Punches) layer.AddAnyStateTransition(punch, 0.05f).OnTrigger(punch);
        foreach (var v in Victories) layer.AddAnyStateTransition(v, 0.15f).OnTrigger(v);
        // The match puts the boxers back on guard between rounds.
        layer.AddAnyStateTransition("fightStance", 0.2f).OnTrigger("fightStance");

        // Only a fighter at rest changes stance: a punch in flight must reach its landing.
        foreach (var calm in new[] { "fightStance", "relax", "block", "punchStance", "leftPunchStance", "fighterSeat" })
        {
            if (calm != "relax") layer.AddTransition(calm, "relax", 0.25f).OnTrigger("relax");
            if (calm != "block") layer.AddTransition(calm, "block", 0.08f).When("block");
            if (calm is "fightStance" or "relax" or "block")
            {
                layer.AddTransition(calm, "punchStance", 0.12f).OnTrigger("punchStance");
                layer.AddTransition(calm, "leftPunchStance", 0.12f).OnTrigger("leftPunchStance");
            }
        }
        layer.AddTransition("block", "fightStance", 0.12f).When("block", false);
        layer.AddTransition("block", "dodgeLeft", 0.05f).OnTrigger("dodgeLeft");
        layer.AddTransition("block", "dodgeRight", 0.05f).OnTrigger("dodgeRight");
        foreach (var v in Victories) layer.AddTransition(v, "relax", 0.25f).OnTrigger("relax");

        foreach (var fall in FallStates)
        {
            layer.AddTransition(fall, "getUp", 0.25f).OnTrigger("idle");
            layer.AddTransition(fall, "getUp", 0.25f).When(fall, false);
        }
    }

    private static void AddStepsLayer(AnimatorController c, Pose stance)
    {
        var steps = c.AddLayer(StepsLayer, 1f, new BoneMask(BoxerRig.Hips));
        steps.AddState("still", null);
        steps.AddState("fighterStep", Step(stance)).Then("still", 0.05f);
        steps.AddAnyStateTransition("fighterStep", 0.05f).OnTrigger("fighterStep");
    }

    private static AnimatorController BuildReferee()
    {
        var c = new AnimatorController("referee");
        var layer = c.BaseLayer;
        var stand = Poses.RefereeStand;
        layer.AddState("refereeIdle", Bounce("refereeIdle", stand, stand.With(BoxerRig.Head, 4, 14, 0), 4f));
        layer.DefaultState = "refereeIdle";
        var stride = stand.With(BoxerRig.LeftThigh, -26, 0, 4).With(BoxerRig.LeftShin, 30, 0, 0).With(BoxerRig.RightThigh, 10, 0, -4);
        layer.AddState("refereeStep", Clip("refereeStep", 0.4f, false, (0f, stand), (0.2f, stride), (0.4f, stand))).Then("refereeIdle");
        layer.AddState("refereeCount", Clip("refereeCount", 1f, true, (0f, Poses.RefereeCountUp), (0.3f, Poses.RefereeCountUp), (0.55f, Poses.RefereeCountDown), (0.8f, Poses.RefereeCountUp)));
        layer.AddState("refereeFinish", Clip("refereeFinish", 1.2f, false, (0f, stand), (0.3f, Poses.RefereeStop), (0.9f, Poses.RefereeStop), (1.2f, stand))).Then("refereeIdle");
        layer.AddState("refereeWinnerUp", Bounce("refereeWinnerUp", Poses.RefereeRaise, Poses.RefereeRaise.Lower(0.02f), 1.5f));

        for (int i = 0; i < 4; i++) layer.AddState(HitStates[i], HitReaction(HitStates[i], stand, HitPoses[i], 0.5f)).Then("refereeIdle");
        foreach (var (state, end, blow, seconds) in Falls) layer.AddState(state, Fall(state, stand, end, blow, seconds));

        foreach (var t in new[] { "refereeIdle", "refereeCount", "refereeFinish" }) layer.AddAnyStateTransition(t, 0.2f).OnTrigger(t);
        layer.AddTransition("refereeIdle", "refereeStep", 0.1f).OnTrigger("refereeStep");
        layer.AddTransition("refereeStep", "refereeStep", 0.1f).OnTrigger("refereeStep");
        return c;
    }

    public static void ResetStatics()
    {
        boxer = outboxer = referee = null;
    }
}
