using System.Numerics;
using System.Text;
using Raylib_cs;

namespace Tamblor.Engine.Backend;

/// <summary>
/// Reads the window's keyboard, mouse, pad 0 and typed characters into one <see cref="InputFrame"/>
/// per step. The window polls its devices once per drawn frame, so steps run within one drawn frame
/// see the same held input, and what happens once (characters typed, the wheel) goes to the first of them.
/// Key presses come from the window's queue (<see cref="KeyTaps"/>); mouse buttons, for which the
/// window keeps none, from the engine's own X connection where there is one (<see cref="XInputButtons"/>).
/// </summary>
internal sealed class DesktopInputSource : IDisposable
{
    private static readonly Key[] Keys = Enum.GetValues<Key>().Where(k => k != Key.None).ToArray();
    private static readonly PadButton[] PadButtons = Enum.GetValues<PadButton>().Where(b => b != PadButton.None).ToArray();
    private const int MaxPads = 4;

    private readonly StringBuilder typed = new();
    private readonly KeyTaps taps = new();
    /// <summary>Keys pressed since the last <see cref="Poll"/>, even those already let go.</summary>
    private readonly HashSet<Key> pressedThisFrame = new();
    private readonly MouseButtonQueue clicks = new();
    private XInputButtons? buttons;
    private bool buttonsTried;
    private bool acceptsPresses;
    private float wheel;

    /// <summary>Whether the player asked for full screen on or off in this frame.</summary>
    public bool FullScreenToggled => FullScreenShortcut.IsIn(pressedThisFrame, k => Raylib.IsKeyDown((KeyboardKey)k));

    /// <summary>Call once per drawn frame, after the window polled its events: collects what happened once (typing, taps, clicks, the wheel).</summary>
    public void Poll()
    {
        wheel += Raylib.GetMouseWheelMove();
        pressedThisFrame.Clear();
        for (int k = Raylib.GetKeyPressed(); k != 0; k = Raylib.GetKeyPressed())
        {
            taps.Note((Key)k);
            if (Enum.IsDefined((Key)k)) pressedThisFrame.Add((Key)k);
        }
        PollButtons();
        for (int c = Raylib.GetCharPressed(); c != 0; c = Raylib.GetCharPressed())
        {
            if (c >= 32) typed.Append(char.ConvertFromUtf32(c));
        }
    }

    /// <summary>
    /// While set, there is no window yet: a step sees nothing held or pressed, on a screen of the
    /// window's asked-for size (<see cref="Screen"/>), as the devices are before anyone could touch them.
    /// </summary>
    public bool BeforeWindow { get; set; }

    /// <summary>The input of the coming step.</summary>
    public InputFrame Sample()
    {
        if (BeforeWindow) return new InputFrame { ScreenWidth = Screen.Width, ScreenHeight = Screen.Height };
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
        // The queue brings the clicks quicker than a frame; the window's own state stays in as well, for
        // what raw button events do not report (a touch screen's emulated pointer). The raw events reach
        // the engine no later than the window's events, so the two never make one click twice.
        f.MouseButtons = buttons != null ? clicks.NextStep() : 0;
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

    /// <summary>
    /// Queues the frame's button presses and releases. A press counts only while the game's window has
    /// the focus and the pointer is on it (the raw events come from the whole screen); a release always
    /// counts, so no button stays held when it is let go elsewhere.
    /// </summary>
    private void PollButtons()
    {
        if (!buttonsTried)
        {
            buttonsTried = true;
            buttons = XInputButtons.TryOpen();
        }
        if (buttons == null) return;
        acceptsPresses = Raylib.IsWindowFocused() && Raylib.IsCursorOnScreen();
        buttons.Read(NoteButton);
    }

    private void NoteButton(int xButton, bool down)
    {
        if (down && !acceptsPresses) return;
        // X numbers the buttons left 1, middle 2, right 3; the frame's bits are left, right, middle.
        int button = xButton switch { 1 => 0, 3 => 1, 2 => 2, _ => -1 };
        clicks.Note(button, down);
    }

    public void Dispose()
    {
        buttons?.Dispose();
        buttons = null;
        buttonsTried = false;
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
