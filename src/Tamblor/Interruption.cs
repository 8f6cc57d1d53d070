using System.Runtime.InteropServices;

namespace Tamblor;

/// <summary>
/// Ctrl+C (SIGINT) and SIGTERM end the session the ordinary way: the main loop sees <see cref="Requested"/>
/// after its current frame and the program shuts down as if the game had quit (the recording is saved,
/// the store and the log are closed). A second signal, for a game that does not get there, ends the
/// process at once.
/// </summary>
public sealed class Interruption : IDisposable
{
    private readonly List<PosixSignalRegistration> registrations = new();
    private volatile int signal;

    public Interruption()
    {
        foreach (var s in new[] { PosixSignal.SIGINT, PosixSignal.SIGTERM })
        {
            try { registrations.Add(PosixSignalRegistration.Create(s, OnSignal)); }
            catch (PlatformNotSupportedException) { }
        }
    }

    /// <summary>Whether a signal asked the game to end.</summary>
    public bool Requested => signal != 0;

    /// <summary>The exit code of an interrupted program: 128 plus the signal's number, as shells expect.</summary>
    public int ExitCode => signal == 0 ? 0 : 128 + signal;

    /// <summary>"SIGINT" or "SIGTERM", for the log.</summary>
    public string SignalName => signal == 2 ? "SIGINT" : signal == 15 ? "SIGTERM" : $"signal {signal}";

    private void OnSignal(PosixSignalContext context)
    {
        // Runs on a thread of its own: only the flag is set here; the main thread does the rest.
        if (signal != 0) return;
        signal = context.Signal == PosixSignal.SIGINT ? 2 : 15;
        context.Cancel = true;
    }

    public void Dispose()
    {
        foreach (var r in registrations) r.Dispose();
        registrations.Clear();
    }
}
