using System.Globalization;

namespace Tamblor.Engine.UserInput;

public enum BindingKind { Key, PadButton, PadAxis }

/// <summary>
/// One way to trigger an action: a key, a pad button, or one direction of a pad axis
/// (e.g. the left stick pushed left is <c>PadAxis.LeftX</c> with direction -1).
/// </summary>
public readonly record struct InputBinding(BindingKind Kind, int Code, int Direction = 1)
{
    public static InputBinding Of(Key key) => new(BindingKind.Key, (int)key);
    public static InputBinding Of(PadButton button) => new(BindingKind.PadButton, (int)button);
    public static InputBinding Of(PadAxis axis, int direction) => new(BindingKind.PadAxis, (int)axis, direction < 0 ? -1 : 1);

    /// <summary>How far the binding is pushed in this frame, 0..1 (keys and buttons are 0 or 1).</summary>
    public float Value(InputFrame f) => Kind switch
    {
        BindingKind.Key => f.KeysHeld.Contains((Key)Code) ? 1f : 0f,
        BindingKind.PadButton => f.PadCount > 0 && f.PadHeld.Contains((PadButton)Code) ? 1f : 0f,
        _ => f.PadCount > 0 ? Math.Clamp(f.PadAxes[Code] * Direction, 0f, 1f) : 0f,
    };

    /// <summary>Text form for saved bindings: "key:J", "pad:FaceLeft", "axis:LeftX-".</summary>
    public override string ToString() => Kind switch
    {
        BindingKind.Key => "key:" + (Key)Code,
        BindingKind.PadButton => "pad:" + (PadButton)Code,
        _ => "axis:" + (PadAxis)Code + (Direction < 0 ? "-" : "+"),
    };

    public static bool TryParse(string text, out InputBinding binding)
    {
        binding = default;
        int colon = text.IndexOf(':');
        if (colon < 0) return false;
        string kind = text[..colon].Trim(), name = text[(colon + 1)..].Trim();
        switch (kind)
        {
            case "key" when Enum.TryParse(name, out Key key) && Named(name):
                binding = Of(key);
                return true;
            case "pad" when Enum.TryParse(name, out PadButton button) && Named(name):
                binding = Of(button);
                return true;
            case "axis" when name.Length > 1 && (name[^1] == '+' || name[^1] == '-')
                             && Enum.TryParse(name[..^1], out PadAxis axis) && Named(name[..^1]):
                binding = Of(axis, name[^1] == '-' ? -1 : 1);
                return true;
            default:
                return false;
        }
    }

    // Enum.TryParse also takes numbers; saved bindings use names only.
    private static bool Named(string name) => !int.TryParse(name, NumberStyles.Integer, CultureInfo.InvariantCulture, out _);
}
