namespace Tamblor.Engine.Core;

public enum LogLevel { Info, Warning, Error }

/// <summary>
/// The engine's diagnostic output. The game installs its own sink (its log file and console);
/// until then warnings and errors go to standard error.
/// </summary>
public static class Log
{
    public static Action<LogLevel, string> Sink
    {
        get => S.Sink;
        set => S.Sink = value;
    }

    private static EngineState.LogState S => EngineState.Current.Log;

    public static void Info(string message) => Sink(LogLevel.Info, message);
    public static void Warning(string message) => Sink(LogLevel.Warning, message);
    public static void Error(string message) => Sink(LogLevel.Error, message);

    /// <summary>An exception thrown by a behaviour: logged, and the game goes on.</summary>
    public static void Exception(Exception e, Component source)
    {
        Sink(LogLevel.Error, $"{e.GetType().Name} in {source?.GetType().Name} on '{source?.Object?.Name}': {e.Message}\n{e.StackTrace}");
        S.ExceptionRaised?.Invoke(e);
    }

    /// <summary>Tests subscribe to fail on any exception a behaviour throws.</summary>
    public static event Action<Exception> ExceptionRaised
    {
        add => S.ExceptionRaised += value;
        remove => S.ExceptionRaised -= value;
    }

    internal static void DefaultSink(LogLevel level, string message)
    {
        if (level != LogLevel.Info) Console.Error.WriteLine($"[{level}] {message}");
    }
}
