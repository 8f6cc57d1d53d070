using System.Diagnostics;

namespace Tamblor.Tests.Platform;

/// <summary>Runs the built game as its own process, the way a player starts it.</summary>
public static class GameProcess
{
    public sealed record Result(int ExitCode, string Output, string Errors);

    public static string GameDll => Path.Combine(AppContext.BaseDirectory, "Tamblor.dll");

    /// <summary>Runs <c>dotnet Tamblor.dll args</c> (or <paramref name="wrapper"/> around it) with a private data home.</summary>
    public static Result Run(IEnumerable<string> args, string dataHome, string wrapper = null, int timeoutMs = 120_000)
    {
        var psi = new ProcessStartInfo(wrapper ?? "dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        if (wrapper != null)
        {
            psi.ArgumentList.Add("-a");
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
