using Raylib_cs;

namespace Tamblor.Engine;

/// <summary>
/// Reads the window's keyboard, mouse, wheel, typed text and first game controller into an
/// <see cref="InputFrame"/> per game step. Typed text and wheel turns are collected once per drawn
/// frame and handed to the next step, so none are lost or doubled when a frame runs 0 or 2 steps.
/// </summary>
public sealed class DesktopInputSource
{
    private static readonly Key[] Keys = Enum.GetValues<Key>().Where(k => k != Key.None).ToArray();
    private static readonly PadButton[] PadButtons = Enum.GetValues<PadButton>().Where(b => b != PadButton.None).ToArray();

    private readonly System.Text.StringBuilder pendingText = new();
    private float pendingWheel;

    /// <summary>Collects what arrived since the last drawn frame; the host calls it once per frame.</summary>
    public void Poll()
    {
        for (int c = Raylib.GetCharPressed(); c != 0; c = Raylib.GetCharPressed()) pendingText.Append(char.ConvertFromUtf32(c));
        pendingWheel += Raylib.GetMouseWheelMove();
    }

    /// <summary>The input of one step.</summary>
    public InputFrame Sample()
    {
        var f = new InputFrame
        {
            Mouse = Raylib.GetMousePosition(),
            MouseWheel = pendingWheel,
            Text = pendingText.ToString(),
            ScreenWidth = Raylib.GetScreenWidth(),
            ScreenHeight = Raylib.GetScreenHeight(),
        };
        pendingText.Clear();
        pendingWheel = 0f;
        foreach (var k in Keys)
        {
            if (Raylib.IsKeyDown((KeyboardKey)k)) f.KeysHeld.Add(k);
        }
        if (Raylib.IsMouseButtonDown(MouseButton.Left)) f.MouseButtons |= 1;
        if (Raylib.IsMouseButtonDown(MouseButton.Right)) f.MouseButtons |= 2;
        if (Raylib.IsMouseButtonDown(MouseButton.Middle)) f.MouseButtons |= 4;
        if (Raylib.IsGamepadAvailable(0))
        {
            f.PadCount = 1;
            foreach (var b in PadButtons)
            {
                if (Raylib.IsGamepadButtonDown(0, (GamepadButton)b)) f.PadHeld.Add(b);
            }
            for (int a = 0; a < f.PadAxes.Length; a++) f.PadAxes[a] = Raylib.GetGamepadAxisMovement(0, (GamepadAxis)a);
        }
        return f;
    }
}
