using System.Runtime.InteropServices;

namespace Tamblor.Engine.Backend;

/// <summary>
/// Every mouse button press and release on an X display, in order, read from a connection of the
/// engine's own. The window polls a button's state once per frame and keeps no queue for the mouse,
/// so a press and release between two frames would never be seen. XInput2's raw button events may be
/// selected by any client on the root window, do not take the events away from the game's window,
/// and come one by one. They carry no position: the pointer is read from the window as usual.
/// Where there is no X display or no XInput2 (Wayland without X, no libXi), <see cref="TryOpen"/>
/// returns null and the window's own polling is used.
/// </summary>
internal sealed unsafe class XInputButtons : IDisposable
{
    private const string X11 = "libX11.so.6";
    private const string Xi = "libXi.so.6";
    private const int GenericEvent = 35;
    private const int XI_RawButtonPress = 15;
    private const int XI_RawButtonRelease = 16;
    private const int XIAllMasterDevices = 1;
    private const int EventSize = 192; // sizeof(XEvent) on 64-bit X11

    // Offsets into XGenericEventCookie and XIRawEvent (64-bit X11).
    private const int CookieExtension = 32, CookieEvtype = 36, CookieData = 48;
    private const int RawEventDetail = 56;

    private IntPtr display;
    private readonly int opcode;
    private readonly byte[] buttonMap;
    private readonly IntPtr eventBuffer = Marshal.AllocHGlobal(EventSize);

    private XInputButtons(IntPtr display, int opcode, byte[] buttonMap)
    {
        this.display = display;
        this.opcode = opcode;
        this.buttonMap = buttonMap;
    }

    /// <summary>A connection listening to every button, or null (logged) where that cannot be had.</summary>
    public static XInputButtons? TryOpen()
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))) return null;
        IntPtr display = IntPtr.Zero;
        try
        {
            display = XOpenDisplay(IntPtr.Zero);
            if (display == IntPtr.Zero) return null;
            int major = 2, minor = 2;
            if (!XQueryExtension(display, "XInputExtension", out int opcode, out _, out _) || XIQueryVersion(display, ref major, ref minor) != 0)
            {
                Log.Info("no XInput2 on this display: mouse buttons are read once per frame");
                XCloseDisplay(display);
                return null;
            }
            byte* mask = stackalloc byte[4];
            new Span<byte>(mask, 4).Clear();
            mask[XI_RawButtonPress >> 3] |= (byte)(1 << (XI_RawButtonPress & 7));
            mask[XI_RawButtonRelease >> 3] |= (byte)(1 << (XI_RawButtonRelease & 7));
            var eventMask = new XIEventMask { DeviceId = XIAllMasterDevices, MaskLength = 4, Mask = mask };
            XISelectEvents(display, XDefaultRootWindow(display), &eventMask, 1);
            XFlush(display);
            Log.Info($"mouse buttons: every press and release read through XInput2 {major}.{minor}");
            return new XInputButtons(display, opcode, ButtonMap(display));
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException or BadImageFormatException)
        {
            Log.Info($"XInput2 not available ({e.GetType().Name}): mouse buttons are read once per frame");
            if (display != IntPtr.Zero) XCloseDisplay(display);
            return null;
        }
    }

    /// <summary>
    /// Raw events name the physical button; the pointer's mapping (a left-handed swap, for one) says
    /// which button the player means.
    /// </summary>
    private static byte[] ButtonMap(IntPtr display)
    {
        var map = new byte[256];
        int count;
        fixed (byte* m = map) count = XGetPointerMapping(display, m, map.Length);
        return map[..Math.Max(count, 0)];
    }

    /// <summary>
    /// Hands every press and release that arrived since the last call to <paramref name="noted"/>, as
    /// X buttons (1 left, 2 middle, 3 right, 4 and up the wheel), in order; never waits.
    /// </summary>
    public void Read(Action<int, bool> noted)
    {
        if (display == IntPtr.Zero) return;
        while (XPending(display) > 0)
        {
            XNextEvent(display, eventBuffer);
            byte* e = (byte*)eventBuffer;
            if (*(int*)e != GenericEvent || *(int*)(e + CookieExtension) != opcode) continue;
            if (!XGetEventData(display, eventBuffer)) continue;
            try
            {
                int type = *(int*)(e + CookieEvtype);
                if (type != XI_RawButtonPress && type != XI_RawButtonRelease) continue;
                byte* raw = *(byte**)(e + CookieData);
                int physical = *(int*)(raw + RawEventDetail);
                int button = physical >= 1 && physical <= buttonMap.Length ? buttonMap[physical - 1] : physical;
                if (button != 0) noted(button, type == XI_RawButtonPress);
            }
            finally { XFreeEventData(display, eventBuffer); }
        }
    }

    public void Dispose()
    {
        if (display != IntPtr.Zero) XCloseDisplay(display);
        display = IntPtr.Zero;
        Marshal.FreeHGlobal(eventBuffer);
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct XIEventMask
    {
        public int DeviceId;
        public int MaskLength;
        public byte* Mask;
    }

    [DllImport(X11)] private static extern IntPtr XOpenDisplay(IntPtr name);
    [DllImport(X11)] private static extern int XCloseDisplay(IntPtr display);
    [DllImport(X11)] private static extern ulong XDefaultRootWindow(IntPtr display);
    [DllImport(X11)] private static extern int XFlush(IntPtr display);
    [DllImport(X11)] private static extern int XPending(IntPtr display);
    [DllImport(X11)] private static extern int XNextEvent(IntPtr display, IntPtr xevent);
    [DllImport(X11)] private static extern int XGetPointerMapping(IntPtr display, byte* map, int count);
    [DllImport(X11)] [return: MarshalAs(UnmanagedType.Bool)] private static extern bool XGetEventData(IntPtr display, IntPtr cookie);
    [DllImport(X11)] private static extern void XFreeEventData(IntPtr display, IntPtr cookie);

    [DllImport(X11, CharSet = CharSet.Ansi, BestFitMapping = false)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static extern bool XQueryExtension(IntPtr display, string name, out int opcode, out int firstEvent, out int firstError);

    [DllImport(Xi)] private static extern int XIQueryVersion(IntPtr display, ref int major, ref int minor);
    [DllImport(Xi)] private static extern int XISelectEvents(IntPtr display, ulong window, XIEventMask* masks, int count);
}
