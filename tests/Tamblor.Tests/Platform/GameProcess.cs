using System.Diagnostics;

namespace Tamblor.Tests.Platform;

/// <summary>Runs the built game as its own process, the way a player starts it.</summary>
public static class GameProcess
{
    public sealed record Result(int ExitCode, string Output, string Errors);

    public static string GameDll => Path.Combine(AppContext.BaseDirectory, "Tamblor.dll");

    /// <summary>
    /// Runs <c>dotnet Tamblor.dll args</c> with a private data home; <paramref name="wrapper"/> (a program
    /// and its arguments, such as xvfb-run) runs it inside another program.
    /// </summary>
    public static Result Run(IEnumerable<string> args, string dataHome, string[] wrapper = null, int timeoutMs = 120_000)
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
        using var process = Process.Start(psi)!;
        var output = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(timeoutMs))
        {
            process.Kill(true);
            throw new TimeoutException($"the game did not quit within {timeoutMs} ms: {string.Join(' ', args)}");
        }
        return new Result(process.ExitCode, output.Result, errors.Result);
    }
}
