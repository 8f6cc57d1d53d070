/*
 * Runs sequences, which are iterators that pause on the waits they yield, and delayed calls on a
 * headless host, and checks the exact step in which they resume. The expected numbers rest on 60
 * steps to the second, with Time.FrameCount reading 1 during the first step. StartSequence runs
 * the iterator at once up to its first yield, and host.Step carries it on from there. The host,
 * the journal and NewHost come from the CoreTest base.
 */
using System.Collections;

namespace Tamblor.Tests.Engine;

[Collection("Game")]
public sealed class CoreSequenceTests : CoreTest
{
    /// <summary>Steps until the sequence is done; the number of steps it took, or -1 within the budget.</summary>
    private int StepsUntilDone(Sequence s, int budget = 5000)
    {
        // The check comes after the step, so a sequence that was already done still reports 1.
        for (int i = 1; i <= budget; i++)
        {
            host.Step();
            if (s.IsDone) return i;
        }
        return -1;
    }

    private static IEnumerator Waiting(Wait wait)
    {
        // Nothing follows the wait, so the sequence is done in the very step that ends it.
        yield return wait;
    }

    [Theory]
    [InlineData(1f, false, 60)]
    [InlineData(0.25f, false, 240)]
    [InlineData(0f, false, -1)]
    [InlineData(1f, true, 60)]
    [InlineData(0.25f, true, 60)]
    [InlineData(0f, true, 60)]
    public void ScaledWaitsFollowTheTimeScaleAndRealWaitsIgnoreIt(float timeScale, bool realTime, int expectedSteps)
    {
        // One second is 60 steps at full scale and 60 / 0.25 = 240 at quarter scale. At scale 0
        // the wait outlasts the 1000-step budget, hence -1.
        Time.TimeScale = timeScale;
        var s = NewHost().StartSequence(Waiting(realTime ? Wait.RealSeconds(1f) : Wait.Seconds(1f)));

        Assert.Equal(expectedSteps, StepsUntilDone(s, 1000));
    }

    [Fact]
    public void ScaledWaitsKeepTheirLengthLateInALongSession()
    {
        // Four hours in: the clock must still count single steps exactly.
        host.Step(60 * 60 * 60 * 4);
        Time.TimeScale = 0.25f;
        // Two scaled seconds at quarter speed take eight real ones: 8 * 60 = 480 steps. Around
        // 14400 seconds neighbouring floats lie about 0.001 apart, so summing steps of 1/240
        // second in a float would drift.
        var s = NewHost().StartSequence(Waiting(Wait.Seconds(2f)));

        Assert.Equal(480, StepsUntilDone(s));
    }

    [Fact]
    public void WaitUntilResumesOnTheStepTheConditionHolds()
    {
        bool ready = false;
        int resumedAt = -1;
        IEnumerator Run()
        {
            yield return Wait.Until(() => ready);
            resumedAt = Time.FrameCount;
        }
        NewHost().StartSequence(Run());
        host.Step(10);
        ready = true;
        host.Step(3);

        // Ten steps pass with the condition false; step 11 is the first to find it true.
        Assert.Equal(11, resumedAt);
    }

    [Fact]
    public void EndOfFrameResumesAfterEveryLateUpdateOfTheSameStep()
    {
        SceneObject.Create("j").AddComponent<Journal>();
        IEnumerator Run()
        {
            // This yield uses up the immediate run inside StartSequence, so the wait below begins
            // within a step, between update and late update.
            yield return null;
            journal.Add("before wait");
            yield return Wait.EndOfFrame;
            journal.Add("end of frame");
        }
        NewHost().StartSequence(Run());
        host.Step(2);

        // Started before the first step, the sequence resumes in the first step's update phase.
        Assert.Equal(new[] { "j.Awake", "j.OnEnable", "j.Start", "j.Update", "before wait", "j.LateUpdate", "end of frame", "j.Update", "j.LateUpdate" }, journal);
    }

    [Fact]
    public void NestedSequencesRunToTheEndBeforeTheOuterGoesOn()
    {
        var steps = new List<string>();
        IEnumerator Inner()
        {
            steps.Add("inner");
            yield return Wait.Seconds(0.5f);
            steps.Add("inner done");
        }
        IEnumerator Outer()
        {
            yield return Inner();
            steps.Add("outer at " + Time.FrameCount);
        }
        NewHost().StartSequence(Outer());
        host.Step(40);

        // The inner wait ends at step 30 and the outer goes on in that same step; the hand-over
        // costs none.
        Assert.Equal(new[] { "inner", "inner done", "outer at 30" }, steps);
    }

    [Fact]
    public void ASequenceStopsForGoodWhenItsObjectIsHidden()
    {
        int ticks = 0;
        IEnumerator Count()
        {
            while (true)
            {
                ticks++;
                yield return null;
            }
        }
        var owner = NewHost();
        var s = owner.StartSequence(Count());
        host.Step(5);
        owner.Object.SetActive(false);
        host.Step(5);
        owner.Object.SetActive(true);
        host.Step(5);

        // One tick from StartSequence itself and five from the steps before hiding; showing the
        // object again adds none.
        Assert.Equal(6, ticks);
        Assert.True(s.IsDone);
    }

    [Fact]
    public void ASequenceStopsWhenItsObjectIsDestroyedAndCannotStartOnAHiddenOne()
    {
        int ticks = 0;
        IEnumerator Count()
        {
            while (true)
            {
                ticks++;
                yield return Wait.Seconds(0.1f);
            }
        }
        var owner = NewHost();
        var s = owner.StartSequence(Count());
        // The 0.1 second wait needs six steps and none has run yet, so the tick made by
        // StartSequence stays the only one.
        SceneObject.Destroy(owner.Object);
        host.Step(30);
        Assert.True(s.IsDone);
        Assert.Equal(1, ticks);

        var hidden = NewHost("hidden");
        hidden.Object.SetActive(false);
        // On a hidden object the body is not even entered: the sequence comes back done and ticks
        // stays at 1.
        Assert.True(hidden.StartSequence(Count()).IsDone);
        Assert.Equal(1, ticks);
    }

    [Fact]
    public void InvokeCallsOnceAfterItsDelayInScaledTime()
    {
        var owner = NewHost();
        var calls = new List<int>();
        owner.Invoke(() => calls.Add(Time.FrameCount), 0.5f);
        Time.TimeScale = 0f;
        // These steps count as frames but add no scaled time, so the call needs 30 more
        // afterwards: 60 + 30 = 90.
        host.Step(60);
        Assert.Empty(calls);

        Time.TimeScale = 1f;
        host.Step(60);
        Assert.Equal(new[] { 90 }, calls);
        Assert.False(owner.IsInvoking());
    }

    [Fact]
    public void InvokeRepeatingCallsAtItsRateUntilCancelled()
    {
        var owner = NewHost();
        var calls = new List<int>();
        void Tick() => calls.Add(Time.FrameCount);
        owner.InvokeRepeating(Tick, 0.5f, 0.25f);
        host.Step(60);
        Assert.Equal(new[] { 30, 45, 60 }, calls);
        // Naming Tick again makes another delegate; the lookup still finds the call because
        // delegates with the same method and target are equal.
        Assert.True(owner.IsInvoking(Tick));

        owner.CancelInvoke(Tick);
        host.Step(60);
        Assert.Equal(3, calls.Count);
    }

    [Fact]
    public void ADelayedCallCanCancelTheOthers()
    {
        var owner = NewHost();
        var calls = new List<string>();
        // Both 0.1 second calls fall due in the same step, so the cancel must take hold while due
        // calls are still being run.
        owner.Invoke(() => { calls.Add("first"); owner.CancelInvoke(); }, 0.1f);
        owner.Invoke(() => calls.Add("second"), 0.1f);
        owner.InvokeRepeating(() => calls.Add("repeat"), 0.2f, 0.1f);
        host.Step(60);

        Assert.Equal(new[] { "first" }, calls);
    }
}
