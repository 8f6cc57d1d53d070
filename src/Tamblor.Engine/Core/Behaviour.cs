using System.Collections;

namespace Tamblor.Engine.Core;

/// <summary>
/// A component with the engine lifecycle, called in this order: <see cref="Awake"/> when first live,
/// <see cref="OnEnable"/>/<see cref="OnDisable"/>, <see cref="Start"/> before its first step,
/// <see cref="Update"/> every step, <see cref="LateUpdate"/> after every step, <see cref="OnDestroy"/>.
/// </summary>
public abstract class Behaviour : Component
{
    private bool awoken;
    internal bool started;
    internal readonly List<Sequence> sequences = new();
    internal readonly List<DelayedCall> delayedCalls = new();

    protected virtual void Awake() { }
    protected virtual void OnEnable() { }
    protected virtual void OnDisable() { }
    protected virtual void Start() { }
    protected internal virtual void Update() { }
    protected internal virtual void LateUpdate() { }
    protected virtual void OnDestroy() { }

    internal override void Added()
    {
        if (Object.ActiveInHierarchy) EnsureAwake();
        base.Added();
    }

    internal override void HierarchyActivated()
    {
        EnsureAwake();
        base.HierarchyActivated();
    }

    private void EnsureAwake()
    {
        if (awoken) return;
        awoken = true;
        SafeCall(Awake);
    }

    protected override void LiveChanged(bool live)
    {
        if (live)
        {
            Loop.Register(this);
            SafeCall(OnEnable);
        }
        else
        {
            Loop.Unregister(this);
            // Sequences belong to a live object: hiding the object stops them.
            if (!Object.ActiveInHierarchy || IsDestroyed) StopAllSequences();
            SafeCall(OnDisable);
        }
    }

    internal override void DestroyedByObject()
    {
        if (IsActiveAndEnabled) LiveChanged(false);
        StopAllSequences();
        delayedCalls.Clear();
        base.DestroyedByObject();
        if (awoken) SafeCall(OnDestroy);
    }

    internal void RunStart()
    {
        started = true;
        SafeCall(Start);
    }

    // Update and LateUpdate run for every live behaviour every step: call them without a delegate.
    internal void RunUpdate()
    {
        try { Update(); }
        catch (Exception e) { Log.Exception(e, this); }
    }

    internal void RunLateUpdate()
    {
        try { LateUpdate(); }
        catch (Exception e) { Log.Exception(e, this); }
    }

    internal void SafeCall(Action a)
    {
        try { a(); }
        catch (Exception e) { Log.Exception(e, this); }
    }

    // ---- timed sequences -------------------------------------------------------------------

    /// <summary>Starts a timed sequence; it runs at once up to its first wait.</summary>
    public Sequence StartSequence(IEnumerator routine)
    {
        var seq = new Sequence(this, routine);
        if (!Object.ActiveInHierarchy)
        {
            Log.Warning($"sequence not started: {Object.Name} is inactive");
            seq.Stop();
            return seq;
        }
        sequences.Add(seq);
        seq.Advance(SequencePhase.Update);
        return seq;
    }

    public void StopSequence(Sequence seq) => seq?.Stop();

    public void StopAllSequences()
    {
        foreach (var s in sequences.ToArray()) s.Stop();
        sequences.Clear();
    }

    // ---- delayed calls ---------------------------------------------------------------------

    /// <summary>Calls <paramref name="action"/> once after <paramref name="delay"/> scaled seconds.</summary>
    public void Invoke(Action action, float delay) => delayedCalls.Add(new DelayedCall(action, Time.ScaledClock + delay, -1f));

    /// <summary>Calls <paramref name="action"/> after <paramref name="delay"/> and then every <paramref name="rate"/> scaled seconds.</summary>
    public void InvokeRepeating(Action action, float delay, float rate) =>
        delayedCalls.Add(new DelayedCall(action, Time.ScaledClock + delay, Math.Max(rate, 1e-4f)));

    public void CancelInvoke() => delayedCalls.Clear();
    public void CancelInvoke(Action action) => delayedCalls.RemoveAll(d => d.Action == action);
    public bool IsInvoking(Action action) => delayedCalls.Exists(d => d.Action == action);
    public bool IsInvoking() => delayedCalls.Count > 0;

    // Reused every step so running delayed calls allocates nothing.
    private static readonly List<DelayedCall> dueNow = new();

    internal void RunDelayedCalls()
    {
        if (delayedCalls.Count == 0) return;
        double now = Time.ScaledClock;
        // A call may cancel or add calls: run the ones due now, as they were before any of them ran.
        dueNow.Clear();
        foreach (var d in delayedCalls)
        {
            if (d.DueAt <= now + 1e-6) dueNow.Add(d);
        }
        foreach (var call in dueNow)
        {
            if (IsDestroyed) break;
            if (!delayedCalls.Contains(call)) continue;
            if (call.Rate < 0) delayedCalls.Remove(call);
            else call.DueAt += call.Rate;
            SafeCall(call.Action);
        }
        dueNow.Clear();
    }
}

internal sealed class DelayedCall
{
    public readonly Action Action;
    public double DueAt;
    public readonly float Rate;

    public DelayedCall(Action action, double dueAt, float rate)
    {
        Action = action;
        DueAt = dueAt;
        Rate = rate;
    }
}
