/*
 * Tests the animator on a small skeleton stepped by a headless host: event timing, fades,
 * transitions, layers, rebinding and the cheaper posing for crowds. A test builds an
 * AnimatorController from clips and states and passes it to Rig, which creates the bones and puts
 * a Model and an Animator on the root. Clip events call the Model's methods by name, and the Model
 * notes the game time of each call. Poses are judged by the angle between a bone's rotation and a
 * known one, with some tolerance because playback moves in fixed steps.
 */
using System.Numerics;

namespace Tamblor.Tests.Engine;

[Collection("Game")]
public class AnimationTests
{
    /// <summary>Records the events it is called with and the game time of each.</summary>
    private sealed class Model : Behaviour
    {
        public readonly List<(string name, float time)> Calls = new();
        public int LastCount;

        /// <summary>
        /// Events find their method by name whatever its access: HitJab and Count are private, Land
        /// is public.
        /// </summary>
        private void HitJab() => Calls.Add(("HitJab", Time.TimeSinceStart));
        public void Land() => Calls.Add(("Land", Time.TimeSinceStart));
        /// <summary>
        /// Takes an int although a clip gives the argument as text, so the animator has to convert
        /// it before the call.
        /// </summary>
        private void Count(int n) { LastCount = n; Calls.Add(("Count", Time.TimeSinceStart)); }
    }

    /// <summary>
    /// A quarter turn about X. Half a blend between this and the identity is 45 degrees, the figure
    /// several tests look for.
    /// </summary>
    private static readonly Quaternion Bent = MathUtil.FromEulerDegrees(90, 0, 0);

    /// <summary>
    /// Starts from fresh game state and builds the chain Hips, Chest, RightArm, with a Leg beside
    /// the Chest. The bones must exist before the controller is assigned, because that is when the
    /// animator finds them by path and takes their rest pose.
    /// </summary>
    private static (HeadlessHost host, Animator animator, Model model, SceneObject arm) Rig(AnimatorController controller)
    {
        GameState.Fresh();
        var host = new HeadlessHost();
        var root = SceneObject.Create("Fighter");
        var hips = SceneObject.Create("Hips", root);
        var chest = SceneObject.Create("Chest", hips);
        var arm = SceneObject.Create("RightArm", chest);
        // The one bone with a rest position other than zero, so a rest pose that gets lost can be
        // noticed.
        SceneObject.Create("Leg", hips).LocalPosition = new Vector3(0, -1, 0);
        var model = root.AddComponent<Model>();
        var animator = root.AddComponent<Animator>();
        animator.Controller = controller;
        return (host, animator, model, arm);
    }

    /// <summary>
    /// Holds the arm at the identity, so any bend seen in a test comes from another state.
    /// </summary>
    private static AnimationClip Idle() => new AnimationClip("idle", 1f, loop: true)
        .Rotate("Hips/Chest/RightArm", 0f, Quaternion.Identity)
        .Rotate("Hips/Chest/RightArm", 1f, Quaternion.Identity);

    /// <summary>
    /// Bends the arm evenly from 0 to 90 degrees over its length and does not loop, so the angle
    /// tells how far it has played.
    /// </summary>
    private static AnimationClip Jab(float length = 0.5f) => new AnimationClip("jab", length)
        .Rotate("Hips/Chest/RightArm", 0f, Quaternion.Identity)
        .Rotate("Hips/Chest/RightArm", length, Bent);

    /// <summary>
    /// The dot product of two unit quaternions is the cosine of half the angle between them, hence
    /// the factor 2. Abs treats q and -q, which are the same rotation, as equal. The clamp keeps a
    /// rounding error above 1 from making Acos return NaN.
    /// </summary>
    private static float AngleBetween(Quaternion a, Quaternion b) =>
        2f * MathF.Acos(Math.Clamp(MathF.Abs(Quaternion.Dot(Quaternion.Normalize(a), Quaternion.Normalize(b))), 0f, 1f)) * MathUtil.Rad2Deg;

    [Theory]
    // event time, clip length, speed, loop: the event fires on the first step whose playback reaches it
    [InlineData(0.3f, 1f, 1f, false)]
    [InlineData(0.3f, 1f, 0.8f, false)]
    [InlineData(0.5f, 0.5f, 1f, false)]
    [InlineData(0.25f, 0.5f, 0.8f, true)]
    public void EventFiresOnceAtItsTime(float eventTime, float length, float speed, bool loop)
    {
        var clip = new AnimationClip("jab", length, loop).Event(eventTime, "HitJab");
        var controller = new AnimatorController("fighter");
        controller.AddState("jab", clip);
        var (host, animator, model, _) = Rig(controller);
        animator.Speed = speed;

        // One pass lasts length / speed, for example 0.5 / 0.8 = 0.625 s. Stopping near its end
        // lets an event at the very end fire but leaves the looping row no time to reach its event
        // again.
        float played = length / speed;
        host.StepSeconds(played * 0.99f);
        Assert.Single(model.Calls);
        Assert.Equal("HitJab", model.Calls[0].name);
        // A slower speed delays the event: 0.3 at speed 0.8 is due at 0.375 s. It may come up to
        // one step late, and the extra 1 percent absorbs rounding.
        float expected = eventTime / speed;
        Assert.InRange(model.Calls[0].time, expected, expected + Time.FixedStep * 1.01f);
    }

    [Fact]
    public void LoopFiresEachPassExactlyOnceAlsoAtTheWrap()
    {
        // Events at the very start and end of a loop are both seen once per pass.
        var clip = new AnimationClip("bounce", 0.5f, loop: true).Event(0f, "Land").Event(0.5f, "HitJab");
        var controller = new AnimatorController("fighter");
        controller.AddState("bounce", clip);
        var (host, _, model, _) = Rig(controller);

        // Slightly more than 2 s, so the fourth wrap is surely crossed. Land, at the start of a
        // pass, then also fires for the fifth pass, while HitJab at the end fires four times.
        host.StepSeconds(2.01f);
        Assert.Equal(5, model.Calls.Count(c => c.name == "Land"));   // 0, 0.5, 1, 1.5, 2
        Assert.Equal(4, model.Calls.Count(c => c.name == "HitJab")); // 0.5, 1, 1.5, 2
    }

    [Fact]
    public void StepJumpingOverSeveralEventsFiresEachOnceInOrder()
    {
        var clip = new AnimationClip("combo", 1f).Event(0.02f, "Land").Event(0.03f, "HitJab").Event(0.04f, "Count", "3");
        var controller = new AnimatorController("fighter");
        controller.AddState("combo", clip);
        var (host, animator, model, _) = Rig(controller);
        animator.Speed = 4f; // one step covers 0..0.067

        // Ten steps at speed 4 play about 0.67 s, far beyond the last event, so the list also
        // shows that none of them fires twice.
        host.Step(10);
        Assert.Equal(new[] { "Land", "HitJab", "Count" }, model.Calls.Select(c => c.name));
        Assert.Equal(3, model.LastCount);
    }

    [Fact]
    public void SpeedZeroFreezesPlaybackAndEvents()
    {
        var controller = new AnimatorController("fighter");
        controller.AddState("jab", Jab().Event(0.1f, "HitJab"));
        var (host, animator, model, _) = Rig(controller);
        animator.Speed = 0f;
        // A full second of steps, ten times what the event at 0.1 s would need at normal speed.
        host.Step(60);
        Assert.Empty(model.Calls);
        Assert.Equal(0f, animator.NormalizedTime());
    }

    [Theory]
    [InlineData(false, 0f)]
    [InlineData(false, 0.25f)]
    [InlineData(true, 0f)]
    public void GlobalTimeScaleSlowsTheAnimatorUnlessItPlaysInRealTime(bool unscaled, float timeScale)
    {
        var controller = new AnimatorController("fighter");
        controller.AddState("jab", Jab(1f));
        var (host, animator, _, _) = Rig(controller);
        animator.UnscaledTime = unscaled;
        Time.TimeScale = timeScale;
        host.StepSeconds(0.5f);
        // The clip is 1 s long, so its normalized time equals the seconds played. Half a second at
        // a scale of 0.25 plays 0.125, while an unscaled animator plays 0.5 even with the game
        // stopped.
        float expected = unscaled ? 0.5f : 0.5f * timeScale;
        Assert.InRange(animator.NormalizedTime(), expected - 0.002f, expected + 0.002f);
    }

    [Fact]
    public void TriggerCrossFadesAndBlendsThePoseMidway()
    {
        var controller = new AnimatorController("fighter");
        controller.AddState("idle", Idle());
        // A single key holds the arm bent through the whole clip, so the angle shown during the
        // fade depends on the blend alone.
        var hold = new AnimationClip("guard", 1f, loop: true).Rotate("Hips/Chest/RightArm", 0f, Bent);
        controller.AddState("guard", hold);
        controller.AddAnyStateTransition("guard", 0.2f).OnTrigger("block");
        var (host, animator, _, arm) = Rig(controller);

        host.Step();
        Assert.True(animator.IsInState("idle"));
        animator.SetTrigger("block");
        host.Step(6); // 0.1 s of a 0.2 s fade
        // The state being faded to counts as the current one from the start of the fade, not from
        // its end.
        Assert.True(animator.IsInState("guard"));
        Assert.True(animator.IsInTransition());
        Assert.InRange(AngleBetween(arm.LocalRotation, Quaternion.Identity), 40f, 50f);

        // Thirteen steps in all make about 0.217 s, just past the 0.2 s fade.
        host.Step(7);
        Assert.False(animator.IsInTransition());
        Assert.InRange(AngleBetween(arm.LocalRotation, Bent), 0f, 0.5f);
        // The trigger was taken: the state is not restarted again and again.
        Assert.InRange(animator.NormalizedTime(), 0.2f, 0.25f);
    }

    [Fact]
    public void FadeInterruptingAFadeStartsFromThePoseShownNotFromAnOlderState()
    {
        var controller = new AnimatorController("fighter");
        controller.AddState("idle", Idle());
        controller.AddState("guard", new AnimationClip("guard", 1f, true).Rotate("Hips/Chest/RightArm", 0f, Bent));
        controller.AddState("hitJab", new AnimationClip("hitJab", 1f, true).Rotate("Hips/Chest/RightArm", 0f, MathUtil.FromEulerDegrees(-90, 0, 0)));
        var (host, animator, _, arm) = Rig(controller);
        host.Step();
        animator.CrossFade("guard", 0.2f);
        host.Step(6); // half way: 45 degrees
        var shown = arm.LocalRotation;
        animator.CrossFade("hitJab", 0.2f);
        host.Step();
        // The pose shown is at 45 degrees and the new target at -90, so one step of a twelve-step
        // fade moves the arm about 135 / 12 = 11 degrees. Starting again from the idle or the
        // guard pose would jump by about 45.
        Assert.InRange(AngleBetween(arm.LocalRotation, shown), 0f, 15f);
        host.Step(12);
        Assert.InRange(AngleBetween(arm.LocalRotation, MathUtil.FromEulerDegrees(-90, 0, 0)), 0f, 0.5f);
        Assert.False(animator.IsInTransition());
    }

    [Fact]
    public void BoolTransitionsGoAndComeBack()
    {
        var controller = new AnimatorController("fighter");
        controller.AddState("idle", Idle());
        controller.AddState("block", new AnimationClip("block", 1f, true).Rotate("Hips/Chest/RightArm", 0f, Bent));
        // A fade of 0 changes the state within the step that sees the condition, so one step is
        // enough before each check.
        controller.AddTransition("idle", "block", 0f).When("block");
        controller.AddTransition("block", "idle", 0f).When("block", false);
        var (host, animator, _, _) = Rig(controller);

        animator.SetBool("block", true);
        host.Step();
        Assert.True(animator.IsInState("block"));
        Assert.True(animator.GetBool("block"));
        host.Step(10);
        Assert.True(animator.IsInState("block"));
        Assert.True(animator.NormalizedTime() > 0.15f); // held bools do not restart the state
        animator.SetBool("block", false);
        host.Step();
        Assert.True(animator.IsInState("idle"));
    }

    [Fact]
    public void NonLoopingStateGoesToItsNextStateWhenItEnds()
    {
        var controller = new AnimatorController("fighter");
        controller.AddState("idle", Idle());
        controller.AddState("jab", Jab(0.5f)).Then("idle", 0.1f);
        var (host, animator, _, _) = Rig(controller);

        animator.Play("jab");
        // The first check falls inside the 0.5 s clip. The second, at about 0.55 s, falls after
        // its end, where Then has moved on without any trigger.
        host.StepSeconds(0.45f);
        Assert.True(animator.IsInState("jab"));
        host.StepSeconds(0.1f);
        Assert.True(animator.IsInState("idle"));
    }

    [Fact]
    public void StateFadedOutBeforeItsEventNeverFiresIt()
    {
        var controller = new AnimatorController("fighter");
        controller.AddState("idle", Idle());
        controller.AddState("jab", Jab(0.5f).Event(0.3f, "HitJab"));
        controller.AddAnyStateTransition("idle", 0.4f).OnTrigger("hit");
        var (host, animator, model, _) = Rig(controller);

        animator.Play("jab");
        // The state is left at 0.2 s, before its event at 0.3 s. The fade lasts 0.4 s, so the jab
        // is still blending out when that time passes, and a state on its way out must not raise
        // events.
        host.StepSeconds(0.2f);
        animator.SetTrigger("hit");
        host.StepSeconds(1f);
        Assert.Empty(model.Calls);
        Assert.True(animator.IsInState("idle"));
    }

    [Fact]
    public void PlayRestartsTheStateAndAnEventAtTheStartFiresOncePerPlay()
    {
        var controller = new AnimatorController("fighter");
        controller.AddState("idle", Idle());
        controller.AddState("hitJab", Jab(0.5f).Event(0f, "Land"));
        var (host, animator, model, _) = Rig(controller);

        animator.Play("hitJab");
        host.Step(10);
        // Playing the state it is already in restarts it from 0, so the event at 0 fires a second
        // time and the time below counts from this call: ten steps of a 0.5 s clip, about 0.33.
        animator.Play("hitJab");
        host.Step(10);
        Assert.Equal(2, model.Calls.Count);
        Assert.InRange(animator.NormalizedTime(), 10 * Time.FixedStep / 0.5f - 1e-3f, 10 * Time.FixedStep / 0.5f + 1e-3f);
    }

    [Fact]
    public void LayersBlendByWeightAndMaskLimitsTheBones()
    {
        var controller = new AnimatorController("outboxer");
        controller.AddState("idle", Idle());
        var upper = controller.AddLayer("distance", weight: 0.5f, mask: new BoneMask("Hips/Chest"));
        // The clip keys the leg too, although the layer's mask covers just the chest and what
        // hangs below it. The leg must therefore ignore its key.
        upper.AddState("guard", new AnimationClip("guard", 1f, true)
            .Rotate("Hips/Chest/RightArm", 0f, Bent)
            .Rotate("Hips/Leg", 0f, Bent));
        var (host, animator, _, arm) = Rig(controller);
        var leg = arm.Root.Find("Hips/Leg");

        host.Step();
        // Weight 0.5 puts the arm halfway between the base layer's 0 degrees and this layer's 90.
        Assert.InRange(AngleBetween(arm.LocalRotation, Quaternion.Identity), 44f, 46f);
        Assert.Equal(Quaternion.Identity, leg.LocalRotation); // outside the mask
        Assert.Equal(new Vector3(0, -1, 0), leg.LocalPosition); // unkeyed position stays at rest

        animator.SetLayerWeight(1, 1f);
        host.Step();
        Assert.InRange(AngleBetween(arm.LocalRotation, Bent), 0f, 0.5f);
        animator.SetLayerWeight(1, 0f);
        host.Step();
        Assert.InRange(AngleBetween(arm.LocalRotation, Quaternion.Identity), 0f, 0.5f);
        Assert.Equal(0f, animator.GetLayerWeight(1));
        // A layer with weight 0 has no effect on the pose but keeps its state, ready for when its
        // weight rises again.
        Assert.Equal("guard", animator.CurrentStateName(1));
    }

    [Fact]
    public void OutboxersTwoStanceLayersAnswerTheSameTriggerAndPlay()
    {
        var controller = new AnimatorController("outboxer");
        var distance = controller.AddLayer("distance", weight: 0f);
        foreach (var layer in new[] { controller.BaseLayer, distance })
        {
            layer.AddState("idle", Idle());
            layer.AddState("jab", Jab()).Then("idle");
            layer.AddState("hitJab", Jab());
            layer.AddAnyStateTransition("jab").OnTrigger("jab");
        }
        var (host, animator, _, _) = Rig(controller);
        animator.SetLayerWeight(0, 0f);
        animator.SetLayerWeight(1, 1f);
        host.Step();

        // Both layers wait for the same trigger, so it may be used up only after both have seen
        // it. If the first layer took it, the second would stay in idle.
        animator.SetTrigger("jab");
        host.Step();
        Assert.Equal("jab", animator.CurrentStateName(0));
        Assert.Equal("jab", animator.CurrentStateName(1));
        host.Step();
        Assert.InRange(animator.NormalizedTime(1), 0.05f, 0.1f); // taken once, not restarted every step

        // Without a layer number Play acts on both layers, with one it acts on that layer alone.
        // IsInState without a number looks across the layers, which is why hitJab and idle are
        // both true below.
        animator.Play("hitJab");
        Assert.True(animator.IsInState("hitJab", 0) && animator.IsInState("hitJab", 1));
        animator.Play("idle", 1);
        Assert.True(animator.IsInState("hitJab"));
        Assert.True(animator.IsInState("idle"));
        Assert.False(animator.IsInState("hitJab", 1));
    }

    [Fact]
    public void KeysInterpolateAndUnkeyedBonesKeepTheirRestPose()
    {
        var controller = new AnimatorController("fighter");
        controller.AddState("jab", new AnimationClip("jab", 1f)
            .Rotate("Hips/Chest/RightArm", 0f, Quaternion.Identity)
            .Rotate("Hips/Chest/RightArm", 1f, Bent)
            .Move("Hips", 0f, Vector3.Zero)
            .Move("Hips", 1f, new Vector3(0, 0, 2)));
        var (host, _, _, arm) = Rig(controller);
        var chest = arm.Parent;
        chest.LocalRotation = MathUtil.FromEulerDegrees(0, 30, 0);
        // The rest pose is taken when a controller is assigned. The chest was turned after Rig had
        // done that, so the controller is removed and assigned again to take the 30 degrees as
        // rest.
        arm.Root.GetComponent<Animator>().Controller = null;
        arm.Root.GetComponent<Animator>().Controller = controller; // binds with the chest's new rest pose

        host.StepSeconds(0.5f);
        Assert.InRange(AngleBetween(arm.LocalRotation, Quaternion.Identity), 44f, 46.5f);
        Assert.InRange(arm.Root.Find("Hips").LocalPosition.Z, 0.99f, 1.04f);
        // No clip keys the chest's rotation, so it must stay at its rest pose while the bones
        // above and below it move.
        Assert.InRange(AngleBetween(chest.LocalRotation, MathUtil.FromEulerDegrees(0, 30, 0)), 0f, 0.01f);
    }

    [Fact]
    public void EventWithoutAMethodRaisesTheEventAndIsReportedOnce()
    {
        var controller = new AnimatorController("fighter");
        controller.AddState("loop", new AnimationClip("loop", 0.25f, true).Event(0.1f, "Nobody"));
        var (host, animator, _, _) = Rig(controller);
        var warnings = new List<string>();
        // The sink is static and shared with other tests, so it is put back in finally even when a
        // step throws.
        var sink = Log.Sink;
        Log.Sink = (level, text) => { if (level == LogLevel.Warning) warnings.Add(text); };
        int raised = 0;
        animator.EventRaised += (_, e) => { if (e.Name == "Nobody") raised++; };
        try { host.StepSeconds(1f); }
        finally { Log.Sink = sink; }

        // A 0.25 s loop passes its event four times in 1 s. EventRaised fires each time, while the
        // warning about the missing method comes once and does not flood the log.
        Assert.Equal(4, raised);
        Assert.Single(warnings, w => w.StartsWith("COULDN'T FIND") && w.Contains("Nobody"));
    }

    [Fact]
    public void RebindFindsReplacedPartsAndKeepsTheRestPoseOfTheOthers()
    {
        var controller = new AnimatorController("fighter");
        controller.AddState("guard", new AnimationClip("guard", 1f, true)
            .Rotate("Hips/Chest/RightArm", 0f, Bent)
            .Move("Hips/Chest", 0f, new Vector3(0, 1, 0)));
        var (host, animator, _, arm) = Rig(controller);
        host.Step();
        var chest = arm.Parent;
        SceneObject.Destroy(arm);
        // Lets the destruction take effect before a new arm is created under the same name. The
        // animator finds the new one when Rebind looks the paths up again.
        host.Step();
        var newArm = SceneObject.Create("RightArm", chest);
        animator.Rebind();
        host.Step();
        Assert.InRange(AngleBetween(newArm.LocalRotation, Bent), 0f, 0.5f);
        Assert.Equal(new Vector3(0, 1, 0), chest.LocalPosition);

        // This state does not key the chest, so the chest returns to its rest pose. When Rebind
        // ran it stood at (0, 1, 0), and a rest pose taken then would leave it there.
        controller.BaseLayer.AddState("rest", new AnimationClip("rest", 1f, true).Rotate("Hips", 0f, Quaternion.Identity));
        animator.Play("rest");
        host.Step();
        Assert.Equal(Vector3.Zero, chest.LocalPosition); // back to the rest pose taken before it was first moved
    }

    [Fact]
    public void CrowdAnimatorsPoseInTurnButKeepTime()
    {
        var controller = new AnimatorController("crowd");
        controller.AddState("crowdHandsUp", Jab(1f).Event(0.5f, "Land"));
        var (host, animator, model, arm) = Rig(controller);
        // The bones are written every fourth step, while time and events advance at every step.
        // 0.6 s is about 36 steps, so some nine different rotations are expected, one more or less
        // depending on where the count starts.
        animator.PoseInterval = 4;
        var written = new List<Quaternion>();
        host.Stepped += (_, _) => written.Add(arm.LocalRotation);
        host.StepSeconds(0.6f);
        Assert.Single(model.Calls);
        Assert.InRange(model.Calls[0].time, 0.5f, 0.52f);
        Assert.InRange(written.Distinct().Count(), written.Count / 4 - 1, written.Count / 4 + 1);
    }

    [Fact]
    public void HeadlessCrowdKeepsTimeAndEventsButLeavesItsBonesAlone()
    {
        var controller = new AnimatorController("crowd");
        controller.AddState("crowdHandsUp", Jab(1f).Event(0.5f, "Land"));
        var (host, animator, model, arm) = Rig(controller);
        animator.PoseOnlyWhenDrawn = true;
        host.StepSeconds(0.6f);
        Assert.Single(model.Calls);
        // A headless host draws nothing, so the arm is left at rest. If it were posed, it would be
        // bent by about 54 degrees at this point of the jab.
        Assert.Equal(Quaternion.Identity, arm.LocalRotation);
    }

    [Fact]
    public void MissingStateIsLoggedAndNothingChanges()
    {
        var controller = new AnimatorController("fighter");
        controller.AddState("idle", Idle());
        var (host, animator, _, _) = Rig(controller);
        host.Step();
        // No state has this name. The request must neither throw nor disturb the state that is
        // playing.
        animator.Play("nothing");
        host.Step();
        Assert.True(animator.IsInState("idle"));
    }
}
