namespace Tamblor.Engine;

/// <summary>Where one state of a layer is in its clip.</summary>
internal struct StatePlayback
{
    public AnimatorState State;
    public float Time;
    public int Loops;

    /// <summary>Set on entry: the first advance includes the start time, so an event at the start fires.</summary>
    public bool JustEntered;

    public StatePlayback(AnimatorState state, float time)
    {
        State = state;
        Time = time;
        Loops = 0;
        JustEntered = true;
    }

    public readonly float NormalizedTime => State == null || State.Length <= 0f ? 0f : Loops + Time / State.Length;
}

/// <summary>The running part of one layer: its weight, the state playing and the one fading out.</summary>
internal sealed class LayerPlayback
{
    public AnimatorLayer Layer;
    public float Weight;
    public StatePlayback Current;
    public StatePlayback Previous;
    public float FadeDuration;
    public float FadeElapsed;

    public bool IsFading => Previous.State != null;
    public float FadeProgress => FadeDuration <= 0f ? 1f : Math.Clamp(FadeElapsed / FadeDuration, 0f, 1f);

    public void Enter(AnimatorState state, float normalizedTime, float fadeDuration)
    {
        if (fadeDuration > 0f && Current.State != null)
        {
            Previous = Current;
            Previous.JustEntered = false;
            FadeDuration = fadeDuration;
            FadeElapsed = 0f;
        }
        else
        {
            Previous = default;
        }
        Current = new StatePlayback(state, Math.Clamp(normalizedTime, 0f, 1f) * state.Length);
    }
}
