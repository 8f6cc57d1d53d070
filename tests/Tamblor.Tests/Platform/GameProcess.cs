using System.Diagnostics;

namespace Tamblor.Tests.Platform;

/// <summary>Runs the built game as its own process, the way a player starts it.</summary>
public static class GameProcess
{
    public sealed record Result(int ExitCode, string Output, string Errors);

    /// <summary>A game started and not yet waited for; what it prints is collected meanwhile.</summary>
    public sealed class Running : IDisposable
    {
        private readonly Task<string> output, errors;

        public Process Process { get; }

        internal Running(Process process)
        {
            Process = process;
            output = process.StandardOutput.ReadToEndAsync();
            errors = process.StandardError.ReadToEndAsync();
        }

        public Result WaitForExit(int timeoutMs = 120_000)
        {
            if (!Process.WaitForExit(timeoutMs))
            {
                Process.Kill(true);
                throw new TimeoutException($"the game did not quit within {timeoutMs} ms");
            }
            return new Result(Process.ExitCode, output.Result, errors.Result);
        }

        public void Dispose()
        {
            if (!Process.HasExited) Process.Kill(true);
            Process.Dispose();
        }
    }

    public static string GameDll => Path.Combine(AppContext.BaseDirectory, "Tamblor.dll");

    /// <summary>
    /// Runs <c>dotnet Tamblor.dll args</c> with a private data home; <paramref name="wrapper"/> (a program
    /// and its arguments, such as xvfb-run) runs it inside another program.
    /// </summary>
    public static Result Run(IEnumerable<string> args, string dataHome, string[] wrapper = null, int timeoutMs = 120_000)
    {
        using var game = Start(args, dataHome, wrapper);
        try { return game.WaitForExit(timeoutMs); }
        catch (TimeoutException e) { throw new TimeoutException($"{e.Message}: {string.Join(' ', args)}"); }
    }

    /// <summary>Starts the game like <see cref="Run"/> without waiting for it.</summary>
    public static Running Start(IEnumerable<string> args, string dataHome, string[] wrapper = null)
    {
        var psi = new ProcessStartInfo(wrapper?[0] ?? "dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        if (wrapper != null)
        {
            foreach (var w in wrapper.Skip(1)) psi.ArgumentList.Add(w);
            psi.ArgumentList.Add("dotnet");
        }
        psi.ArgumentList.Add(GameDll);
        foreach (var a in args) psi.ArgumentList.Add(a);
        // The default data folder must never be the real user's one.
        psi.Environment["XDG_DATA_HOME"] = dataHome;
        // Nor may the photos a fight takes land in the real user's pictures.
        psi.Environment["XDG_PICTURES_DIR"] = Path.Combine(dataHome, "Pictures");
        return new Running(Process.Start(psi)!);
    }
}
