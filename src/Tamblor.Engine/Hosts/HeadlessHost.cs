using System.Numerics;

namespace Tamblor.Engine.Hosts;

/// <summary>
/// Runs the game loop with no window: a fixed frame time, a virtual screen and scripted input,
/// as fast as the CPU allows. Scripted input describes what is held; a tap or a press lasts
/// <see cref="PressFrames"/> steps so the game sees both its down and its up edge.
/// </summary>
public sealed class HeadlessHost
{
    private readonly InputFrame held = new();
    private readonly List<(int untilFrame, Action release)> timedReleases = new();

    public const int PressFrames = 2;

    public int ScreenWidth { get; set; } = 1280;
    public int ScreenHeight { get; set; } = 720;

    /// <summary>Frames stepped by this host.</summary>
    public int Frames { get; private set; }

    /// <summary>When set, each step's input comes from here (a replayed log) instead of the script.</summary>
    public Func<int, InputFrame>? InputOverride { get; set; }

    /// <summary>Called after every step (recorders, tests watching state frame by frame).</summary>
    public event Action<int, InputFrame>? Stepped;

    public HeadlessHost(int width = 1280, int height = 720)
    {
        ScreenWidth = width;
        ScreenHeight = height;
        Loop.InputSource = NextFrame;
    }

    private InputFrame NextFrame()
    {
        if (InputOverride != null) return InputOverride(Frames);
        return Scripted();
    }

    /// <summary>The scripted input of this step (the headless host's devices).</summary>
    private InputFrame Scripted()
    {
        var f = held.Clone();
        f.ScreenWidth = ScreenWidth;
        f.ScreenHeight = ScreenHeight;
        held.Text = "";
        return f;
    }

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            Frames++;
            InputFrame? used = null;
            void Capture(InputFrame f) => used = f;
            Loop.InputSampled += Capture;
            try { Loop.Tick(Scripted); }
            finally { Loop.InputSampled -= Capture; }
            ReleaseDue();
            Stepped?.Invoke(Frames, used ?? InputFrame.Empty);
        }
    }

    /// <summary>Steps until the condition holds or the frame budget runs out; true when it held.</summary>
    public bool StepUntil(Func<bool> condition, int maxFrames)
    {
        for (int i = 0; i < maxFrames; i++)
        {
            if (condition()) return true;
            Step();
        }
        return condition();
    }

    public void StepSeconds(float seconds) => Step((int)MathF.Ceiling(seconds / Time.FixedStep));

    // ---- scripted input --------------------------------------------------------------------

    public void Hold(Key key) => held.KeysHeld.Add(key);
    public void Release(Key key) => held.KeysHeld.Remove(key);

    /// <summary>Presses a key for <see cref="PressFrames"/> steps, then lets go.</summary>
    public void Press(Key key)
    {
        Hold(key);
        After(() => Release(key));
    }

    public void HoldPad(PadButton b) { held.PadHeld.Add(b); held.PadCount = Math.Max(1, held.PadCount); }
    public void ReleasePad(PadButton b) => held.PadHeld.Remove(b);

    public void PressPad(PadButton b)
    {
        HoldPad(b);
        After(() => ReleasePad(b));
    }

    /// <summary>Pushes the left stick of pad 0 (x right, y down, each -1..1).</summary>
    public void PushStick(Vector2 direction)
    {
        held.PadCount = Math.Max(1, held.PadCount);
        held.PadAxes[(int)PadAxis.LeftX] = direction.X;
        held.PadAxes[(int)PadAxis.LeftY] = direction.Y;
    }

    public void ReleaseStick() => PushStick(Vector2.Zero);

    /// <summary>Moves the pointer and holds the left button (a touch on the desktop).</summary>
    public void PointerDown(Vector2 screen)
    {
        held.Mouse = screen;
        held.MouseButtons |= 1;
    }

    public void PointerMove(Vector2 screen) => held.Mouse = screen;
    public void PointerUp() => held.MouseButtons &= ~1;

    /// <summary>Taps a screen point: down for <see cref="PressFrames"/> steps, then up.</summary>
    public void Tap(Vector2 screen)
    {
        PointerDown(screen);
        After(PointerUp);
    }

    public void Type(string text) => held.Text += text;

    // ---- UI by name: pressed through the pointer path, as a finger on the element's centre ----

    private readonly Dictionary<string, int> heldButtons = new();
    private int nextFinger = 1;

    /// <summary>An active UI element by object name in the current scene; null when there is none.</summary>
    public SceneObject? FindUI(string name) => UI.Find(name);

    /// <summary>Presses a button (or any pointer-handling element) for <see cref="PressFrames"/> steps; false when not found.</summary>
    public bool PressButton(string name)
    {
        if (!HoldButton(name)) return false;
        After(() => ReleaseButton(name));
        return true;
    }

    /// <summary>Puts a finger down on the element's centre and keeps it there until <see cref="ReleaseButton"/>.</summary>
    public bool HoldButton(string name)
    {
        var obj = FindUI(name);
        var rt = obj?.GetComponent<RectTransform>();
        if (rt == null)
        {
            Log.Warning($"no active UI element named \"{name}\" to press");
            return false;
        }
        ReleaseButton(name);
        int finger = nextFinger++;
        heldButtons[name] = finger;
        held.Touches.Add((finger, rt.ScreenRect.Center));
        return true;
    }

    public void ReleaseButton(string name)
    {
        if (!heldButtons.Remove(name, out var finger)) return;
        held.Touches.RemoveAll(t => t.id == finger);
    }

    private void After(Action release) => timedReleases.Add((Frames + PressFrames, release));

    private void ReleaseDue()
    {
        for (int i = timedReleases.Count - 1; i >= 0; i--)
        {
            if (timedReleases[i].untilFrame > Frames) continue;
            timedReleases[i].release();
            timedReleases.RemoveAt(i);
        }
    }
}
