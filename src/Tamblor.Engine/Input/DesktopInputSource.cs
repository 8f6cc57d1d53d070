using System.Numerics;
using System.Text;
using Raylib_cs;

namespace Tamblor.Engine;

/// <summary>
/// Reads the window's keyboard, mouse, pad 0 and typed characters into one <see cref="InputFrame"/>
/// per step. The window polls its devices once per drawn frame, so steps run within one drawn frame
/// see the same held input, and what happens once (characters typed, the wheel) goes to the first of them.
/// </summary>
internal sealed class DesktopInputSource
{
    private static readonly Key[] Keys = Enum.GetValues<Key>().Where(k => k != Key.None).ToArray();
    private static readonly PadButton[] PadButtons = Enum.GetValues<PadButton>().Where(b => b != PadButton.None).ToArray();
    private const int MaxPads = 4;

    private readonly StringBuilder typed = new();
    private readonly KeyTaps taps = new();
    private float wheel;

    /// <summary>Call once per drawn frame, after the window polled its events: collects what happened once (typing, taps, the wheel).</summary>
    public void Poll()
    {
        wheel += Raylib.GetMouseWheelMove();
        for (int k = Raylib.GetKeyPressed(); k != 0; k = Raylib.GetKeyPressed()) taps.Note((Key)k);
        for (int c = Raylib.GetCharPressed(); c != 0; c = Raylib.GetCharPressed())
        {
            if (c >= 32) typed.Append(char.ConvertFromUtf32(c));
        }
    }

    /// <summary>The input of the coming step.</summary>
    public InputFrame Sample()
    {
        var f = new InputFrame
        {
            Mouse = Raylib.GetMousePosition(),
            MouseWheel = wheel,
            ScreenWidth = Raylib.GetScreenWidth(),
            ScreenHeight = Raylib.GetScreenHeight(),
        };
        foreach (var key in Keys)
        {
            if (Raylib.IsKeyDown((KeyboardKey)key)) f.KeysHeld.Add(key);
        }
        taps.HoldIn(f);
        if (Raylib.IsMouseButtonDown(MouseButton.Left)) f.MouseButtons |= 1;
        if (Raylib.IsMouseButtonDown(MouseButton.Right)) f.MouseButtons |= 2;
        if (Raylib.IsMouseButtonDown(MouseButton.Middle)) f.MouseButtons |= 4;
        SamplePads(f);
        if (typed.Length > 0)
        {
            f.Text = typed.ToString();
            typed.Clear();
        }
        wheel = 0f;
        return f;
    }

    private static void SamplePads(InputFrame f)
    {
        for (int i = 0; i < MaxPads; i++)
        {
            if (Raylib.IsGamepadAvailable(i)) f.PadCount++;
        }
        if (!Raylib.IsGamepadAvailable(0)) return;
        foreach (var b in PadButtons)
        {
            if (Raylib.IsGamepadButtonDown(0, (GamepadButton)b)) f.PadHeld.Add(b);
        }
        for (int a = 0; a < f.PadAxes.Length; a++) f.PadAxes[a] = Raylib.GetGamepadAxisMovement(0, (GamepadAxis)a);
        // Triggers rest at -1 on the window's pads; the game reads them as 0 (released) to 1 (pulled).
        f.PadAxes[(int)PadAxis.LeftTrigger] = (f.PadAxes[(int)PadAxis.LeftTrigger] + 1f) * 0.5f;
        f.PadAxes[(int)PadAxis.RightTrigger] = (f.PadAxes[(int)PadAxis.RightTrigger] + 1f) * 0.5f;
    }
}
