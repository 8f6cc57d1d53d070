using System.Numerics;

namespace Tamblor.Engine.Animation;

/// <summary>
/// Plays an <see cref="AnimatorController"/> on the bones under its object: named states, triggers,
/// bools, crossfades, weighted layers and a playback speed. It is logic, not drawing: it runs after
/// Update on every host, and calls the model's method named by each animation event its clips pass.
/// </summary>
public sealed partial class Animator : Component
{
    private AnimatorController? controller;
    private int boundVersion = -1;
    private LayerPlayback[] layers = Array.Empty<LayerPlayback>();
    private float[] parameters = Array.Empty<float>();

    // Bones bound once per controller, and the pose buffers reused every step.
    private SceneObject?[] bones = Array.Empty<SceneObject?>();
    private Quaternion[] restRotation = [], poseRotation = [], rotationA = [], rotationB = [];
    private Vector3[] restPosition = [], posePosition = [], positionA = [], positionB = [];

    private readonly List<AnimationEvent> firedEvents = new();
    private readonly List<int> takenTriggers = new();
    private HashSet<(string kind, string name)>? reported;
    private int stepsUntilPose;

    /// <summary>Playback speed of every layer; 0 freezes the animation (and its events).</summary>
    public float Speed { get; set; } = 1f;

    /// <summary>Play in real time, unaffected by the global time scale (menus shown while the game is frozen).</summary>
    public bool UnscaledTime { get; set; }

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

    /// <summary>
    /// Pose the bones only when a window draws them (crowds): headless, times, states and events still
    /// advance but no bone moves. Leave it off for models whose bones the game logic reads.
    /// </summary>
    public bool PoseOnlyWhenDrawn { get; set; }

    /// <summary>Raised for each event a clip passes, before the model's method of that name is called.</summary>
    public event Action<Animator, AnimationEvent>? EventRaised;

    public AnimatorController? Controller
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
            if (playback != null && target != null) playback.Enter(target, normalizedTime, fade);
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
    public string? CurrentStateName(int layer = 0) => LayerFor(layer)?.Current.State?.Name;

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
    [System.Diagnostics.CodeAnalysis.MemberNotNullWhen(true, nameof(controller))]
    private bool HasController()
    {
        if (Bind()) return true;
        if (FirstReport("controller", "")) Log.Warning($"animator on '{Object?.Name}' has no controller");
        return false;
    }

    private LayerPlayback? LayerFor(int layer)
    {
        if (!HasController()) return null;
        if (layer >= 0 && layer < layers.Length) return layers[layer];
        Log.Warning($"animator on '{Object?.Name}': no layer {layer}");
        return null;
    }

    private AnimatorState? FindState(LayerPlayback? playback, string name)
    {
        if (playback == null || controller == null) return null;
        var state = playback.Layer.FindState(name);
        if (state == null && FirstReport("state", name))
            Log.Warning($"animator on '{Object?.Name}': no state \"{name}\" in layer \"{playback.Layer.Name}\" of \"{controller.Name}\"");
        return state;
    }

    /// <summary>Binds bones and layers to the controller the first time, and again after it changed.</summary>
    [System.Diagnostics.CodeAnalysis.MemberNotNullWhen(true, nameof(controller))]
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
        bones = new SceneObject?[n];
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
}
