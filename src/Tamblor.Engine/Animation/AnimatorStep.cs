/*
 * Moves one animator on by a step. Advance goes through the layers in order, letting each take a
 * transition and move its clip times while passed events gather in firedEvents. Taken triggers are
 * cleared only after that loop; then, if a pose is due, WritePose blends the layers in scratch
 * buffers and writes the bones. Events go out last, so handlers that change states cannot disturb
 * the layer loop or the blend.
 */
using System.Numerics;

namespace Tamblor.Engine.Animation;

/// <summary>One step of an animator: transitions, clip times and their events, then the blended pose.</summary>
public sealed partial class Animator
{
    // ---- stepping --------------------------------------------------------------------------

    /// <summary>Advances every layer by <paramref name="deltaTime"/> scaled seconds, writes the pose, then calls the events passed.</summary>
    internal void Advance(float deltaTime)
    {
        if (!Bind()) return;
        // A negative speed counts as 0. With dt at 0 clip times stand still, yet transitions are
        // still tested and taken.
        float dt = deltaTime * Math.Max(Speed, 0f);
        // Another animator sharing the controller can register a parameter without raising
        // Version; Bind then returns early and leaves this array short.
        if (parameters.Length < controller.ParameterCount) Array.Resize(ref parameters, controller.ParameterCount);
        for (int i = 0; i < layers.Length; i++) AdvanceLayer(layers[i], dt);
        // A trigger is used up once every layer had the chance to take it (the layers of one model answer together).
        foreach (int id in takenTriggers) parameters[id] = 0f;
        takenTriggers.Clear();

        // The counter falls even while the second condition fails, so the pose is written on the
        // first step that allows it. With an interval of 3 it runs 2, 1, 0 and writes every third
        // step.
        if (--stepsUntilPose <= 0 && (!PoseOnlyWhenDrawn || Renderer.IsAvailable))
        {
            stepsUntilPose = poseInterval;
            WritePose();
        }
        if (firedEvents.Count > 0) DispatchEvents();
    }

    private void AdvanceLayer(LayerPlayback layer, float dt)
    {
        // Current is also empty after a rebind that found no state of the old name, so the layer
        // starts over from its default.
        if (layer.Current.State == null)
        {
            var first = layer.Layer.DefaultState == null ? null : layer.Layer.FindState(layer.Layer.DefaultState);
            if (first == null) return;
            layer.Enter(first, 0f, 0f);
        }
        // Comes before the times move, so a state entered here already advances by this step's dt.
        TakeTransition(layer);

        if (layer.IsFading)
        {
            layer.FadeElapsed += dt;
            // The clip fading out keeps moving but raises no events; only the current state does.
            if (layer.Previous.State != null) AdvanceTime(ref layer.Previous, dt, false);
            if (layer.FadeElapsed >= layer.FadeDuration) layer.EndFade();
        }
        AdvanceTime(ref layer.Current, dt, true);

        var state = layer.Current.State;
        // AdvanceTime stops a non-looping clip exactly at its length, so this holds on the step
        // that reaches it. Time left over is dropped: at 0.95 of 1 second, a dt of 0.1 loses 0.05.
        if (!state.Loop && state.Next != null && layer.Current.Time >= state.Length)
        {
            var next = FindState(layer, state.Next);
            if (next != null) layer.Enter(next, 0f, state.NextFadeDuration);
        }
    }

    private void TakeTransition(LayerPlayback layer)
    {
        var current = layer.Current.State;
        var chosen = FirstHolding(layer.Layer.AnyState, current) ?? FirstHolding(layer.Layer.OutgoingOf(current), current);
        if (chosen?.ToState == null) return;
        if (chosen.TriggerId >= 0) takenTriggers.Add(chosen.TriggerId);
        layer.Enter(chosen.ToState, 0f, chosen.Duration);
    }

    /// <summary>
    /// Returns the first match in the order the transitions were added, so an earlier one wins when
    /// several hold.
    /// </summary>
    private AnimatorTransition? FirstHolding(AnimatorTransition[] transitions, AnimatorState current)
    {
        foreach (var t in transitions)
        {
            // Bools hold for many steps: only a trigger may restart the state that plays.
            if (t.ToState == current && t.TriggerId < 0) continue;
            if (t.Holds(parameters)) return t;
        }
        return null;
    }

    /// <summary>Moves a state's time on, collecting the events passed when <paramref name="fireEvents"/>.</summary>
    private void AdvanceTime(ref StatePlayback p, float dt, bool fireEvents)
    {
        var state = p.State;
        float length = state.Length;
        float from = p.Time;
        // Collect leaves out its lower bound, so an event exactly at the entry time would be
        // missed; on the first advance the bound is set slightly lower.
        bool includeFrom = p.JustEntered;
        p.JustEntered = false;
        var events = fireEvents && state.Clip != null ? state.Clip.Events : null;
        // Must return before the loop below, where subtracting a length of 0 would never end.
        // Events at time 0 fire once, on entry.
        if (length <= 0f)
        {
            if (includeFrom && events != null) Collect(events, -1f, 0f);
            return;
        }

        float to = from + dt * Math.Max(state.Speed, 0f);
        if (!state.Loop)
        {
            // Once the clip has ended, from equals to and the range is empty, so an event at the
            // very end does not repeat.
            to = Math.Min(to, length);
            if (events != null) Collect(events, includeFrom ? from - 1e-6f : from, to);
            p.Time = to;
            return;
        }
        // A loop may wrap, even more than once in a long step: each pass fires its events once.
        float start = includeFrom ? from - 1e-6f : from;
        // With length 1, from 0.9 and dt 0.3, to is 1.2: events in (0.9, 1] are collected, to
        // becomes 0.2, then events from 0 through 0.2 follow.
        while (to >= length)
        {
            if (events != null) Collect(events, start, length);
            to -= length;
            p.Loops++;
            start = -1e-6f;
        }
        if (events != null) Collect(events, start, to);
        p.Time = to;
    }

    /// <summary>Adds the events in (after, upTo].</summary>
    private void Collect(List<AnimationEvent> events, float after, float upTo)
    {
        // Callers keep upTo within the clip's length, so an event timed beyond it does not fire.
        for (int i = 0; i < events.Count; i++)
        {
            float t = events[i].Time;
            if (t > after && t <= upTo) firedEvents.Add(events[i]);
        }
    }

    private void DispatchEvents()
    {
        // A handler may play states or fire more events; work on what this step collected.
        int count = firedEvents.Count;
        // Events added by a handler lie past count and wait for a later dispatch. The second test
        // guards against a handler that shrinks the list.
        for (int i = 0; i < count && i < firedEvents.Count; i++)
        {
            var e = firedEvents[i];
            EventRaised?.Invoke(this, e);
            if (IsDestroyed || Object == null) break;
            if (!AnimationEventDispatch.Send(Object, e) && FirstReport("event", e.Name))
                Log.Warning($"COULDN'T FIND METHOD \"{e.Name}\" FOR ANIMATION EVENT ON '{Object.Name}'");
        }
        // After an early break this also drops the events not yet sent.
        firedEvents.RemoveRange(0, Math.Min(count, firedEvents.Count));
    }

    // ---- pose ------------------------------------------------------------------------------

    private void WritePose()
    {
        int n = bones.Length;
        if (n == 0) return;
        // Starting from rest returns a bone to its rest rotation once no active layer keys it.
        Array.Copy(restRotation, poseRotation, n);
        Array.Copy(restPosition, posePosition, n);
        for (int li = 0; li < layers.Length; li++)
        {
            var layer = layers[li];
            float weight = layer.Weight;
            // Stays false for a skipped layer, so an older last pose is not taken for a current
            // one.
            layer.HasLastPose = false;
            if (weight <= 0f || layer.Current.State == null) continue;
            // What the layer does not key stays as the layers below left it (the rest pose under layer 0).
            var baseRotation = li == 0 ? restRotation : poseRotation;
            var basePosition = li == 0 ? restPosition : posePosition;
            Array.Copy(baseRotation, rotationB, n);
            Array.Copy(basePosition, positionB, n);
            var allowed = layer.Layer.BoneAllowed;
            Sample(layer.Current, allowed, rotationB, positionB);
            // Buffers B hold the pose faded to and A the one faded from; at 1, A is not read.
            float fade = 1f;
            if (layer.FadesFromFrozen)
            {
                Array.Copy(layer.FrozenRotation, rotationA, n);
                Array.Copy(layer.FrozenPosition, positionA, n);
                fade = layer.FadeProgress;
            }
            else if (layer.IsFading)
            {
                Array.Copy(baseRotation, rotationA, n);
                Array.Copy(basePosition, positionA, n);
                Sample(layer.Previous, allowed, rotationA, positionA);
                fade = layer.FadeProgress;
            }
            var lastRotation = layer.LastRotation;
            var lastPosition = layer.LastPosition;
            for (int b = 0; b < n; b++)
            {
                if (!allowed[b]) continue;
                var r = rotationB[b];
                var p = positionB[b];
                if (fade < 1f)
                {
                    r = Quaternion.Slerp(rotationA[b], r, fade);
                    p = Vector3.Lerp(positionA[b], p, fade);
                }
                // Stored before the layer weight is applied, so it holds the layer's own blend.
                lastRotation[b] = r;
                lastPosition[b] = p;
                // A weight of 0.25 moves the bone a quarter of the way from the pose below to this
                // layer's.
                if (weight < 1f)
                {
                    r = Quaternion.Slerp(poseRotation[b], r, weight);
                    p = Vector3.Lerp(posePosition[b], p, weight);
                }
                poseRotation[b] = r;
                posePosition[b] = p;
            }
            layer.HasLastPose = true;
        }
        var hasPosition = controller!.BoneHasPosition; // bound before any step
        for (int b = 0; b < n; b++)
        {
            var bone = bones[b];
            if (bone == null) continue;
            bone.LocalRotation = poseRotation[b];
            // Positions no clip keys are left alone, so other code may move those bones.
            if (hasPosition[b]) bone.LocalPosition = posePosition[b];
        }
    }

    /// <summary>
    /// Overwrites only keyed, allowed bones, so the caller must fill both buffers with a base pose
    /// first.
    /// </summary>
    private static void Sample(in StatePlayback p, bool[] allowed, Quaternion[] rotation, Vector3[] position)
    {
        var state = p.State;
        var tracks = state.Tracks;
        var boneOf = state.TrackBones;
        for (int k = 0; k < tracks.Length; k++)
        {
            var track = tracks[k];
            int b = boneOf[k];
            if (!allowed[b]) continue;
            if (track.Rotations.Count > 0) rotation[b] = ClipSampler.Rotation(track.Rotations, p.Time, state.Length, state.Loop);
            if (track.Positions.Count > 0) position[b] = ClipSampler.Position(track.Positions, p.Time, state.Length, state.Loop);
        }
    }
}
