using System.Numerics;

namespace Tamblor.Engine.UserInput;

/// <summary>
/// Everything the player did as seen at one step: held keys, pointer, touches, pads and text typed.
/// A host fills one per step; recording a session is recording these.
/// </summary>
public sealed class InputFrame
{
    public static readonly InputFrame Empty = new();

    public HashSet<Key> KeysHeld { get; } = new();

    /// <summary>Pointer position in window pixels (top-left origin).</summary>
    public Vector2 Mouse { get; set; }

    /// <summary>Held mouse buttons: bit 0 left, 1 right, 2 middle.</summary>
    public int MouseButtons { get; set; }

    public float MouseWheel { get; set; }

    /// <summary>Touch points held this step: id and position in window pixels.</summary>
    public List<(int id, Vector2 position)> Touches { get; } = new();

    public int PadCount { get; set; }

    /// <summary>Buttons held on pad 0.</summary>
    public HashSet<PadButton> PadHeld { get; } = new();

    /// <summary>Axes of pad 0, indexed by <see cref="PadAxis"/>.</summary>
    public float[] PadAxes { get; } = new float[6];

    /// <summary>Characters typed this step (text fields).</summary>
    public string Text { get; set; } = "";

    /// <summary>Screen size this step, in pixels.</summary>
    public int ScreenWidth { get; set; } = 1280;
    public int ScreenHeight { get; set; } = 720;

    /// <summary>Whether the two frames hold the same input (an input log keeps only the steps that differ).</summary>
    public bool SameAs(InputFrame o)
    {
        if (o == this) return true;
        if (o == null || Mouse != o.Mouse || MouseButtons != o.MouseButtons || MouseWheel != o.MouseWheel
            || PadCount != o.PadCount || Text != o.Text || ScreenWidth != o.ScreenWidth || ScreenHeight != o.ScreenHeight)
            return false;
        if (!KeysHeld.SetEquals(o.KeysHeld) || !PadHeld.SetEquals(o.PadHeld) || Touches.Count != o.Touches.Count) return false;
        for (int i = 0; i < Touches.Count; i++)
        {
            if (Touches[i] != o.Touches[i]) return false;
        }
        for (int i = 0; i < PadAxes.Length; i++)
        {
            if (PadAxes[i] != o.PadAxes[i]) return false;
        }
        return true;
    }

    public InputFrame Clone()
    {
        var f = new InputFrame
        {
            Mouse = Mouse, MouseButtons = MouseButtons, MouseWheel = MouseWheel, PadCount = PadCount,
            Text = Text, ScreenWidth = ScreenWidth, ScreenHeight = ScreenHeight,
        };
        f.KeysHeld.UnionWith(KeysHeld);
        f.Touches.AddRange(Touches);
        f.PadHeld.UnionWith(PadHeld);
        PadAxes.CopyTo(f.PadAxes, 0);
        return f;
    }
}
