using System.Numerics;
using System.Text;

namespace Tamblor.Engine.UserInput;

/// <summary>
/// The game's rebindable controls: named actions with key and pad bindings, read as held, pressed
/// or released, and four of them read together as a 2D stick. Bindings save to one line of text
/// per action, which the game keeps in its prefs.
/// </summary>
public sealed class InputActions
{
    private readonly List<InputAction> actions = new();
    private readonly Dictionary<string, InputAction> byName = new();

    public const string MoveUp = "MoveUp", MoveDown = "MoveDown", MoveLeft = "MoveLeft", MoveRight = "MoveRight";

    /// <summary>A stick pushed less than this reads as centred; beyond it the range is stretched back to 0..1.</summary>
    public float DeadZone { get; set; } = 0.25f;

    public IReadOnlyList<InputAction> All => actions;

    /// <summary>The action of that name, created empty the first time.</summary>
    public InputAction Add(string name)
    {
        if (byName.TryGetValue(name, out var a)) return a;
        a = new InputAction(name);
        actions.Add(a);
        byName[name] = a;
        return a;
    }

    public InputAction? this[string name] => Get(name);

    /// <summary>The action of that name; a missing one is logged and null.</summary>
    public InputAction? Get(string name)
    {
        if (byName.TryGetValue(name, out var a)) return a;
        Log.Warning($"no input action named \"{name}\"");
        return null;
    }

    public bool Held(string action) => Get(action)?.Held ?? false;
    public bool Pressed(string action) => Get(action)?.Pressed ?? false;
    public bool Released(string action) => Get(action)?.Released ?? false;
    public float Value(string action) => Get(action)?.Value(Input.CurrentFrame) ?? 0f;

    /// <summary>
    /// The four move actions: WASD and the arrow keys, the left stick and the d-pad.
    /// </summary>
    public InputActions WithMovement()
    {
        Add(MoveUp).Bind(Key.W, Key.Up).Bind(PadButton.DpadUp).Bind(PadAxis.LeftY, -1);
        Add(MoveDown).Bind(Key.S, Key.Down).Bind(PadButton.DpadDown).Bind(PadAxis.LeftY, 1);
        Add(MoveLeft).Bind(Key.A, Key.Left).Bind(PadButton.DpadLeft).Bind(PadAxis.LeftX, -1);
        Add(MoveRight).Bind(Key.D, Key.Right).Bind(PadButton.DpadRight).Bind(PadAxis.LeftX, 1);
        return this;
    }

    /// <summary>The stick of the move actions: x right, y up, length at most 1 (a diagonal of keys is normalised).</summary>
    public Vector2 Stick() => Stick(MoveLeft, MoveRight, MoveDown, MoveUp);

    public Vector2 Stick(string left, string right, string down, string up) => Stick(Input.CurrentFrame, left, right, down, up);

    public Vector2 Stick(InputFrame f, string left, string right, string down, string up)
    {
        var v = new Vector2(ValueIn(f, right) - ValueIn(f, left), ValueIn(f, up) - ValueIn(f, down));
        return ApplyDeadZone(v, DeadZone);
    }

    /// <summary>Radial dead zone: centred inside it, then rescaled so the edge of the zone reads 0 and full push 1.</summary>
    public static Vector2 ApplyDeadZone(Vector2 v, float deadZone)
    {
        float length = v.Length();
        if (length <= deadZone || length < 1e-6f) return Vector2.Zero;
        float scaled = Math.Min(1f, (length - deadZone) / (1f - deadZone));
        return v / length * scaled;
    }

    private float ValueIn(InputFrame f, string action) => byName.TryGetValue(action, out var a) ? a.Value(f) : 0f;

    // ---- rebinding -------------------------------------------------------------------------

    /// <summary>Makes <paramref name="key"/> the action's only key, taking it away from any other action.</summary>
    public void Rebind(string action, Key key) => Rebind(action, InputBinding.Of(key));

    /// <summary>Makes <paramref name="button"/> the action's only pad button, taking it away from any other action.</summary>
    public void Rebind(string action, PadButton button) => Rebind(action, InputBinding.Of(button));

    private void Rebind(string action, InputBinding binding)
    {
        var target = Get(action);
        if (target == null) return;
        foreach (var a in actions) a.Remove(binding);
        target.RemoveAll(binding.Kind);
        target.Add(binding);
    }

    // ---- saving ----------------------------------------------------------------------------

    /// <summary>One line per action: "Jab=key:J,pad:FaceLeft".</summary>
    public string SaveBindings()
    {
        var sb = new StringBuilder();
        foreach (var a in actions)
        {
            sb.Append(a.Name).Append('=');
            for (int i = 0; i < a.Bindings.Count; i++)
            {
                if (i > 0) sb.Append(',');
                sb.Append(a.Bindings[i]);
            }
            sb.Append('\n');
        }
        return sb.ToString();
    }

    /// <summary>
    /// Applies saved bindings to the actions they name. Actions the text does not mention keep theirs;
    /// unknown actions and unreadable bindings are skipped and logged. False when anything was skipped.
    /// </summary>
    public bool LoadBindings(string text)
    {
        if (string.IsNullOrWhiteSpace(text)) return true;
        bool clean = true;
        foreach (var raw in text.Split('\n'))
        {
            string line = raw.Trim();
            if (line.Length == 0) continue;
            int eq = line.IndexOf('=');
            if (eq <= 0 || !byName.TryGetValue(line[..eq], out var action))
            {
                Log.Warning($"input bindings: skipped \"{line}\"");
                clean = false;
                continue;
            }
            var parsed = new List<InputBinding>();
            foreach (var part in line[(eq + 1)..].Split(',', StringSplitOptions.RemoveEmptyEntries))
            {
                if (InputBinding.TryParse(part, out var b)) parsed.Add(b);
                else
                {
                    Log.Warning($"input bindings: unreadable binding \"{part}\" of {action.Name}");
                    clean = false;
                }
            }
            action.Clear();
            foreach (var b in parsed) action.Add(b);
        }
        return clean;
    }
}
