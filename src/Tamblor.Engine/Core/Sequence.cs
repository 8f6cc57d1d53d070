using System.Collections;

namespace Tamblor.Engine.Core;

internal enum SequencePhase { Update, EndOfFrame }

/// <summary>
/// A running timed sequence: a C# iterator that yields waits. Yielding null waits for the next step;
/// yielding another iterator or a <see cref="Sequence"/> waits for it to finish.
/// </summary>
public sealed class Sequence
{
    private readonly Behaviour owner;
    private readonly Stack<IEnumerator> stack = new();
    private object? waiting;

    public bool IsDone { get; private set; }

    internal Sequence(Behaviour owner, IEnumerator routine)
    {
        this.owner = owner;
        stack.Push(routine);
    }

    public void Stop()
    {
        IsDone = true;
        stack.Clear();
        waiting = null;
    }

    /// <summary>Runs the sequence on until its next wait that is not yet over.</summary>
    internal void Advance(SequencePhase phase)
    {
        if (IsDone) return;
        if (waiting != null)
        {
            if (!IsOver(waiting, phase)) return;
            waiting = null;
        }
        else if (phase == SequencePhase.EndOfFrame)
        {
            return;
        }

        while (stack.Count > 0)
        {
            var top = stack.Peek();
            bool moved;
            try { moved = top.MoveNext(); }
            catch (Exception e)
            {
                Log.Exception(e, owner);
                Stop();
                return;
            }
            if (IsDone) return;
            if (!moved)
            {
                stack.Pop();
                continue;
            }
            var y = top.Current;
            switch (y)
            {
                case IEnumerator nested:
                    stack.Push(nested);
                    continue;
                case null:
                    waiting = Wait.NextFrameMarker.Create();
                    return;
                case Wait w:
                    waiting = w.Begin();
                    return;
                default:
                    waiting = y;
                    return;
            }
        }
        IsDone = true;
    }

    private static bool IsOver(object w, SequencePhase phase) => w switch
    {
        Wait.EndOfFrameWait => phase == SequencePhase.EndOfFrame,
        Wait.NextFrameMarker m => phase == SequencePhase.Update && m.Frame < Time.FrameCount,
        Wait wait => phase == SequencePhase.Update && wait.IsOver(),
        Sequence s => s.IsDone,
        _ => true,
    };
}

/// <summary>The waits a timed sequence can yield.</summary>
public abstract class Wait
{
    internal virtual Wait Begin() => this;
    internal abstract bool IsOver();

    /// <summary>Waits this many seconds of scaled game time.</summary>
    public static Wait Seconds(float seconds) => new SecondsWait(seconds, scaled: true);

    /// <summary>Waits this many seconds of real time, whatever the time scale.</summary>
    public static Wait RealSeconds(float seconds) => new SecondsWait(seconds, scaled: false);

    /// <summary>Waits until the current step has been drawn (after every LateUpdate).</summary>
    public static Wait EndOfFrame => new EndOfFrameWait();

    /// <summary>Waits for the next step.</summary>
    public static Wait? NextFrame => null;

    public static Wait Until(Func<bool> condition) => new ConditionWait(condition, true);
    public static Wait While(Func<bool> condition) => new ConditionWait(condition, false);

    /// <summary>Waits a span on the game clock (scaled) or the real one.</summary>
    internal sealed class SecondsWait : Wait
    {
        private readonly float seconds;
        private readonly bool scaled;
        private double until;
        public SecondsWait(float seconds, bool scaled) { this.seconds = seconds; this.scaled = scaled; }
        private double Clock => scaled ? Time.ScaledClock : Time.UnscaledClock;
        internal override Wait Begin() { until = Clock + seconds; return this; }
        internal override bool IsOver() => Clock >= until - 1e-6;
    }

    internal sealed class EndOfFrameWait : Wait
    {
        internal override bool IsOver() => false;
    }

    internal sealed class NextFrameMarker : Wait
    {
        public int Frame;
        public static NextFrameMarker Create() => new() { Frame = Time.FrameCount };
        internal override bool IsOver() => Frame < Time.FrameCount;
    }

    internal sealed class ConditionWait : Wait
    {
        private readonly Func<bool> condition;
        private readonly bool until;
        public ConditionWait(Func<bool> condition, bool until) { this.condition = condition; this.until = until; }
        internal override bool IsOver() => condition() == until;
    }
}
