namespace Tamblor.Engine.UserInput;

/// <summary>A named thing the player does ("Jab", "Guard", "MoveUp"), triggered by any of its bindings.</summary>
public sealed class InputAction
{
    private readonly List<InputBinding> bindings = new();

    public string Name { get; }
    public IReadOnlyList<InputBinding> Bindings => bindings;

    /// <summary>How far an axis must be pushed for the action to count as held.</summary>
    public const float HeldThreshold = 0.5f;

    internal InputAction(string name) => Name = name;

    public InputAction Bind(params Key[] keys)
    {
        foreach (var k in keys) Add(InputBinding.Of(k));
        return this;
    }

    public InputAction Bind(params PadButton[] buttons)
    {
        foreach (var b in buttons) Add(InputBinding.Of(b));
        return this;
    }

    public InputAction Bind(PadAxis axis, int direction)
    {
        Add(InputBinding.Of(axis, direction));
        return this;
    }

    public void Add(InputBinding binding)
    {
        if (!bindings.Contains(binding)) bindings.Add(binding);
    }

    public bool Remove(InputBinding binding) => bindings.Remove(binding);

    public void Clear() => bindings.Clear();

    internal void RemoveAll(BindingKind kind) => bindings.RemoveAll(b => b.Kind == kind);

    /// <summary>The strongest of the bindings this frame, 0..1.</summary>
    public float Value(InputFrame f)
    {
        float v = 0f;
        for (int i = 0; i < bindings.Count; i++) v = MathF.Max(v, bindings[i].Value(f));
        return v;
    }

    public bool IsHeld(InputFrame f) => Value(f) >= HeldThreshold;

    public bool Held => IsHeld(Input.CurrentFrame);
    public bool Pressed => Held && !IsHeld(Input.PreviousFrame);
    public bool Released => !Held && IsHeld(Input.PreviousFrame);
}
