using System.Numerics;

namespace Tamblor.Engine;

/// <summary>
/// Plays an <see cref="AnimatorController"/> on the bones under its object: named states, triggers,
/// bools, crossfades, weighted layers and a playback speed. It is logic, not drawing: it runs after
/// Update on every host, and calls the model's method named by each animation event its clips pass.
/// </summary>
public sealed class Animator : Component
{
    private AnimatorController controller;
    private int boundVersion = -1;
    private LayerPlayback[] layers = Array.Empty<LayerPlayback>();
    private float[] parameters = Array.Empty<float>();

    // Bones bound once per controller, and the pose buffers reused every step.
    private SceneObject[] bones = Array.Empty<SceneObject>();
    private Quaternion[] restRotation, poseRotation, rotationA, rotationB;
    private Vector3[] restPosition, posePosition, positionA, positionB;

    private readonly List<AnimationEvent> firedEvents = new();
    private readonly List<int> takenTriggers = new();
    private HashSet<(string kind, string name)> reported;
    private int stepsUntilPose;

    /// <summary>Playback speed of every layer; 0 freezes the animation (and its events).</summary>
    public float Speed { get; set; } = 1f;

    /// <summary>
    /// Write the pose only every Nth step (crowds): states, events and times still advance every step.
    /// Animators given the same interval take turns, so a crowd's cost spreads evenly over the steps.
    /// </summary>
    public int PoseInterval
    {
        get => poseInterval;
        set
        {
            poseInterval = Math.Max(1, value);
            stepsUntilPose = 1 + AnimatorSystem.NextPosePhase() % poseInterval;
        }
    }

    private int poseInterval = 1;

    /// <summary>Raised for each event a clip passes, before the model's method of that name is called.</summary>
    public event Action<Animator, AnimationEvent> EventRaised;

    public AnimatorController Controller
    {
        get => controller;
        set
        {
            if (controller == value) return;
            controller = value;
            boundVersion = -1;
            layers = Array.Empty<LayerPlayback>();
            parameters = Array.Empty<float>();
        }
    }

    protected override void LiveChanged(bool live)
    {
        if (live) AnimatorSystem.Add(this);
        else AnimatorSystem.Remove(this);
    }

    // ---- states ----------------------------------------------------------------------------

    /// <summary>Every layer: the layer argument of <see cref="Play"/>, <see cref="CrossFade"/> and <see cref="IsInState"/>.</summary>
    public const int AllLayers = -1;

    /// <summary>
    /// Plays a state at once from <paramref name="normalizedTime"/> (0 start, 1 end), dropping any fade;
    /// on every layer that has a state of that name unless a layer is given.
    /// </summary>
    public void Play(string state, int layer = AllLayers, float normalizedTime = 0f) => Enter(state, layer, normalizedTime, 0f);

    /// <summary>Fades from what plays to <paramref name="state"/> over <paramref name="duration"/> seconds (layers as for <see cref="Play"/>).</summary>
    public void CrossFade(string state, float duration, int layer = AllLayers) => Enter(state, layer, 0f, duration);

    private void Enter(string state, int layer, float normalizedTime, float fade)
    {
        if (layer != AllLayers)
        {
            var playback = LayerFor(layer);
            var target = FindState(playback, state);
            if (target != null) playback.Enter(target, normalizedTime, fade);
            return;
        }
        if (!HasController()) return;
        bool found = false;
        foreach (var playback in layers)
        {
            var target = playback.Layer.FindState(state);
            if (target == null) continue;
            playback.Enter(target, normalizedTime, fade);
            found = true;
        }
        if (!found && FirstReport("state", state)) Log.Warning($"animator on '{Object?.Name}': no state \"{state}\" in \"{controller.Name}\"");
    }

    /// <summary>The state playing on a layer (during a crossfade, the one fading in); null without a controller.</summary>
    public string CurrentStateName(int layer = 0) => LayerFor(layer)?.Current.State?.Name;

    /// <summary>Whether the layer (any layer unless one is given) plays that state.</summary>
    public bool IsInState(string name, int layer = AllLayers)
    {
        if (layer != AllLayers) return CurrentStateName(layer) == name;
        if (!HasController()) return false;
        foreach (var playback in layers)
        {
            if (playback.Current.State?.Name == name) return true;
        }
        return false;
    }

    public bool IsInTransition(int layer = 0) => LayerFor(layer)?.IsFading ?? false;

    /// <summary>Loops completed plus the fraction of the current one; at least 1 once a non-looping clip ended.</summary>
    public float NormalizedTime(int layer = 0) => LayerFor(layer)?.Current.NormalizedTime ?? 0f;

    public void SetLayerWeight(int layer, float weight)
    {
        var playback = LayerFor(layer);
        if (playback != null) playback.Weight = Math.Clamp(weight, 0f, 1f);
    }

    public float GetLayerWeight(int layer) => LayerFor(layer)?.Weight ?? 0f;

    public int LayerCount => Bind() ? layers.Length : 0;

    // ---- parameters ------------------------------------------------------------------------

    /// <summary>Sets a trigger; it stays set until a transition takes it or it is reset.</summary>
    public void SetTrigger(string name) => Set(name, 1f);
    public void ResetTrigger(string name) => Set(name, 0f);
    public void SetBool(string name, bool value) => Set(name, value ? 1f : 0f);
    public bool GetBool(string name) => Get(name) != 0f;
    public void SetFloat(string name, float value) => Set(name, value);
    public float GetFloat(string name) => Get(name);
    public void SetInteger(string name, int value) => Set(name, value);
    public int GetInteger(string name) => (int)Get(name);

    private void Set(string name, float value)
    {
        if (!HasController()) return;
        int id = controller.ParameterId(name);
        if (id >= parameters.Length) Array.Resize(ref parameters, controller.ParameterCount);
        parameters[id] = value;
    }

    private float Get(string name)
    {
        if (!Bind() || !controller.TryGetParameterId(name, out int id) || id >= parameters.Length) return 0f;
        return parameters[id];
    }

    // ---- binding ---------------------------------------------------------------------------

    /// <summary>Finds the bones again (after the model's parts were replaced); playback goes on.</summary>
    public void Rebind()
    {
        if (controller == null) return;
        boundVersion = -1;
        Bind();
    }

    /// <summary>Bound to a controller; an animator without one says so once and does nothing.</summary>
    private bool HasController()
    {
        if (Bind()) return true;
        if (FirstReport("controller", "")) Log.Warning($"animator on '{Object?.Name}' has no controller");
        return false;
    }

    private LayerPlayback LayerFor(int layer)
    {
        if (!HasController()) return null;
        if (layer >= 0 && layer < layers.Length) return layers[layer];
        Log.Warning($"animator on '{Object?.Name}': no layer {layer}");
        return null;
    }

    private AnimatorState FindState(LayerPlayback playback, string name)
    {
        if (playback == null) return null;
        var state = playback.Layer.FindState(name);
        if (state == null && FirstReport("state", name))
            Log.Warning($"animator on '{Object?.Name}': no state \"{name}\" in layer \"{playback.Layer.Name}\" of \"{controller.Name}\"");
        return state;
    }

    /// <summary>Binds bones and layers to the controller the first time, and again after it changed.</summary>
    private bool Bind()
    {
        if (controller == null) return false;
        if (boundVersion == controller.Version) return true;
        boundVersion = controller.Version;
        var paths = controller.BonePaths;
        int n = paths.Count;
        var oldBones = bones;
        var oldRestRotation = restRotation;
        var oldRestPosition = restPosition;
        bones = new SceneObject[n];
        restRotation = new Quaternion[n];
        poseRotation = new Quaternion[n];
        rotationA = new Quaternion[n];
        rotationB = new Quaternion[n];
        restPosition = new Vector3[n];
        posePosition = new Vector3[n];
        positionA = new Vector3[n];
        positionB = new Vector3[n];
        for (int i = 0; i < n; i++)
        {
            var bone = paths[i].Length == 0 ? Object : Object.Find(paths[i]);
            if (bone == null && FirstReport("bone", paths[i]))
                Log.Warning($"animator on '{Object.Name}': no bone \"{paths[i]}\" for controller \"{controller.Name}\"");
            bones[i] = bone;
            // A bone bound before has been posed since: its rest pose is the one taken then.
            int before = bone == null ? -1 : Array.IndexOf(oldBones, bone);
            restRotation[i] = before >= 0 ? oldRestRotation[before] : bone?.LocalRotation ?? Quaternion.Identity;
            restPosition[i] = before >= 0 ? oldRestPosition[before] : bone?.LocalPosition ?? Vector3.Zero;
        }

        var old = layers;
        layers = new LayerPlayback[controller.Layers.Count];
        for (int i = 0; i < layers.Length; i++)
        {
            var layer = controller.Layers[i];
            layers[i] = i < old.Length ? old[i] : new LayerPlayback { Weight = layer.DefaultWeight };
            layers[i].Layer = layer;
            // States of an older version of the controller are left behind for their namesakes.
            var current = layers[i].Current;
            var keep = current.State == null ? null : layer.FindState(current.State.Name);
            if (keep != null) layers[i].Current.State = keep;
            else layers[i].Current = default;
            layers[i].EndFade();
            layers[i].Allocate(n);
        }
        if (parameters.Length < controller.ParameterCount) Array.Resize(ref parameters, controller.ParameterCount);
        return true;
    }

    /// <summary>True the first time this animator meets a missing state, bone or event method of that name.</summary>
    private bool FirstReport(string kind, string name)
    {
        reported ??= new HashSet<(string, string)>();
        return reported.Add((kind, name));
    }

    // ---- stepping --------------------------------------------------------------------------

    /// <summary>Advances every layer by <paramref name="deltaTime"/> scaled seconds, writes the pose, then calls the events passed.</summary>
    internal void Advance(float deltaTime)
    {
        if (!Bind()) return;
        float dt = deltaTime * Math.Max(Speed, 0f);
        if (parameters.Length < controller.ParameterCount) Array.Resize(ref parameters, controller.ParameterCount);
        for (int i = 0; i < layers.Length; i++) AdvanceLayer(layers[i], dt);
        // A trigger is used up once every layer had the chance to take it (the layers of one model answer together).
        foreach (int id in takenTriggers) parameters[id] = 0f;
        takenTriggers.Clear();

        if (--stepsUntilPose <= 0)
        {
            stepsUntilPose = poseInterval;
            WritePose();
        }
        if (firedEvents.Count > 0) DispatchEvents();
    }

    private void AdvanceLayer(LayerPlayback layer, float dt)
    {
        if (layer.Current.State == null)
        {
            var first = layer.Layer.FindState(layer.Layer.DefaultState);
            if (first == null) return;
            layer.Enter(first, 0f, 0f);
        }
        TakeTransition(layer);

        if (layer.IsFading)
        {
            layer.FadeElapsed += dt;
            if (layer.Previous.State != null) AdvanceTime(ref layer.Previous, dt, false);
            if (layer.FadeElapsed >= layer.FadeDuration) layer.EndFade();
        }
        AdvanceTime(ref layer.Current, dt, true);

        var state = layer.Current.State;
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
        if (chosen == null) return;
        if (chosen.TriggerId >= 0) takenTriggers.Add(chosen.TriggerId);
        layer.Enter(chosen.ToState, 0f, chosen.Duration);
    }

    private AnimatorTransition FirstHolding(AnimatorTransition[] transitions, AnimatorState current)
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
        bool includeFrom = p.JustEntered;
        p.JustEntered = false;
        var events = fireEvents && state.Clip != null ? state.Clip.Events : null;
        if (length <= 0f)
        {
            if (includeFrom && events != null) Collect(events, -1f, 0f);
            return;
        }

        float to = from + dt * Math.Max(state.Speed, 0f);
        if (!state.Loop)
        {
            to = Math.Min(to, length);
            if (events != null) Collect(events, includeFrom ? from - 1e-6f : from, to);
            p.Time = to;
            return;
        }
        // A loop may wrap, even more than once in a long step: each pass fires its events once.
        float start = includeFrom ? from - 1e-6f : from;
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
        for (int i = 0; i < count && i < firedEvents.Count; i++)
        {
            var e = firedEvents[i];
            EventRaised?.Invoke(this, e);
            if (IsDestroyed || Object == null) break;
            if (!AnimationEventDispatch.Send(Object, e) && FirstReport("event", e.Name))
                Log.Warning($"COULDN'T FIND METHOD \"{e.Name}\" FOR ANIMATION EVENT ON '{Object.Name}'");
        }
        firedEvents.RemoveRange(0, Math.Min(count, firedEvents.Count));
    }

    // ---- pose ------------------------------------------------------------------------------

    private void WritePose()
    {
        int n = bones.Length;
        if (n == 0) return;
        Array.Copy(restRotation, poseRotation, n);
        Array.Copy(restPosition, posePosition, n);
        for (int li = 0; li < layers.Length; li++)
        {
            var layer = layers[li];
            float weight = layer.Weight;
            layer.HasLastPose = false;
            if (weight <= 0f || layer.Current.State == null) continue;
            // What the layer does not key stays as the layers below left it (the rest pose under layer 0).
            var baseRotation = li == 0 ? restRotation : poseRotation;
            var basePosition = li == 0 ? restPosition : posePosition;
            Array.Copy(baseRotation, rotationB, n);
            Array.Copy(basePosition, positionB, n);
            var allowed = layer.Layer.BoneAllowed;
            Sample(layer.Current, allowed, rotationB, positionB);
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
                lastRotation[b] = r;
                lastPosition[b] = p;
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
        var hasPosition = controller.BoneHasPosition;
        for (int b = 0; b < n; b++)
        {
            var bone = bones[b];
            if (bone == null) continue;
            bone.LocalRotation = poseRotation[b];
            if (hasPosition[b]) bone.LocalPosition = posePosition[b];
        }
    }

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
