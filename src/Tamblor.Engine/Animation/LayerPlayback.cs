using System.Numerics;

namespace Tamblor.Engine.Animation;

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

/// <summary>The running part of one layer: its weight, the state playing and what it fades from.</summary>
internal sealed class LayerPlayback
{
    public AnimatorLayer Layer = null!; // set when the animator binds its controller
    public float Weight;
    public StatePlayback Current;
    public StatePlayback Previous;
    public float FadeDuration;
    public float FadeElapsed;

    /// <summary>
    /// The layer's last pose, and the pose a fade started from when it interrupted another fade:
    /// fading from that still picture avoids a jump back to the older state.
    /// </summary>
    public Quaternion[] LastRotation = [], FrozenRotation = [];
    public Vector3[] LastPosition = [], FrozenPosition = [];
    public bool HasLastPose;
    public bool FadesFromFrozen;

    public bool IsFading => Previous.State != null || FadesFromFrozen;
    public float FadeProgress => FadeDuration <= 0f ? 1f : Math.Clamp(FadeElapsed / FadeDuration, 0f, 1f);

    public void Allocate(int bones)
    {
        LastRotation = new Quaternion[bones];
        FrozenRotation = new Quaternion[bones];
        LastPosition = new Vector3[bones];
        FrozenPosition = new Vector3[bones];
        HasLastPose = false;
        FadesFromFrozen = false;
    }

    public void Enter(AnimatorState state, float normalizedTime, float fadeDuration)
    {
        bool interrupts = IsFading;
        Previous = default;
        FadesFromFrozen = false;
        if (fadeDuration > 0f && Current.State != null)
        {
            if (interrupts && HasLastPose)
            {
                Array.Copy(LastRotation, FrozenRotation, LastRotation.Length);
                Array.Copy(LastPosition, FrozenPosition, LastPosition.Length);
                FadesFromFrozen = true;
            }
            else
            {
                Previous = Current;
                Previous.JustEntered = false;
            }
            FadeDuration = fadeDuration;
            FadeElapsed = 0f;
        }
        Current = new StatePlayback(state, Math.Clamp(normalizedTime, 0f, 1f) * state.Length);
    }

    public void EndFade()
    {
        Previous = default;
        FadesFromFrozen = false;
    }
}
