namespace Tamblor.Engine.Animation;

/// <summary>
/// The shared description of how a kind of model animates: layers of named states and transitions,
/// and the parameters (triggers, bools, floats, ints) they test. Built once in content code and shared
/// by every animator of that kind; each <see cref="Animator"/> keeps its own playback and parameter values.
/// Give clips all their bone tracks before they first play: a track added to a clip in use is not bound.
/// </summary>
public sealed class AnimatorController
{
    private readonly List<AnimatorLayer> layers = new();
    private readonly Dictionary<string, int> parameterIds = new();
    private readonly List<string> bonePaths = new();
    private bool compiled;

    public string Name { get; }
    public IReadOnlyList<AnimatorLayer> Layers => layers;
    public AnimatorLayer BaseLayer => layers[0];

    /// <summary>Grows when states, transitions or layers are added, so animators bind their bones again.</summary>
    internal int Version { get; private set; }

    public AnimatorController(string name)
    {
        Name = name;
        layers.Add(new AnimatorLayer(this, "Base", 0, 1f, null));
    }

    public AnimatorLayer AddLayer(string name, float weight = 1f, BoneMask? mask = null)
    {
        var layer = new AnimatorLayer(this, name, layers.Count, weight, mask);
        layers.Add(layer);
        Changed();
        return layer;
    }

    public AnimatorState AddState(string name, AnimationClip clip, float speed = 1f) => BaseLayer.AddState(name, clip, speed);
    public AnimatorTransition AddTransition(string from, string to, float duration = 0.1f) => BaseLayer.AddTransition(from, to, duration);
    public AnimatorTransition AddAnyStateTransition(string to, float duration = 0.1f) => BaseLayer.AddAnyStateTransition(to, duration);

    /// <summary>Every bone path any clip of the controller keys, in a fixed order animators bind to.</summary>
    internal IReadOnlyList<string> BonePaths
    {
        get
        {
            Compile();
            return bonePaths;
        }
    }

    /// <summary>Per bone: does any clip key its position (the others keep their rest position).</summary>
    internal bool[] BoneHasPosition { get; private set; } = Array.Empty<bool>();

    internal int ParameterCount => parameterIds.Count;

    /// <summary>The slot of a parameter; a name seen for the first time gets a new one.</summary>
    internal int ParameterId(string name)
    {
        if (!parameterIds.TryGetValue(name, out int id)) parameterIds[name] = id = parameterIds.Count;
        return id;
    }

    internal bool TryGetParameterId(string name, out int id) => parameterIds.TryGetValue(name, out id);

    internal void Changed()
    {
        compiled = false;
        Version++;
    }

    internal void Compile()
    {
        if (compiled) return;
        compiled = true;
        bonePaths.Clear();
        var index = new Dictionary<string, int>();
        var hasPosition = new List<bool>();
        foreach (var layer in layers)
        {
            foreach (var state in layer.States)
            {
                var clip = state.Clip;
                int n = clip == null ? 0 : clip.Tracks.Count;
                state.TrackBones = new int[n];
                state.Tracks = new BoneTrack[n];
                if (clip == null) continue;
                int k = 0;
                foreach (var (path, track) in clip.Tracks)
                {
                    if (!index.TryGetValue(path, out int bone))
                    {
                        index[path] = bone = bonePaths.Count;
                        bonePaths.Add(path);
                        hasPosition.Add(false);
                    }
                    if (track.Positions.Count > 0) hasPosition[bone] = true;
                    state.TrackBones[k] = bone;
                    state.Tracks[k] = track;
                    k++;
                }
            }
        }
        BoneHasPosition = hasPosition.ToArray();
        foreach (var layer in layers) layer.Compile(bonePaths);
    }
}
