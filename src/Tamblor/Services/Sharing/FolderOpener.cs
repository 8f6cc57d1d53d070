#nullable enable

using System.Diagnostics;
using System.ComponentModel;

namespace Tamblor.Services.Sharing;

/// <summary>
/// Shows a saved photo's folder in the desktop's file manager: "xdg-open" started directly (no shell),
/// with the folder as its one argument, so no file name can become a command.
/// </summary>
public static class FolderOpener
{
    /// <summary>Starts the opener; returns false (and logs why) when it could not be started.</summary>
    public static bool Open(string? folder, Func<ProcessStartInfo, bool>? start = null)
    {
        if (string.IsNullOrEmpty(folder) || !Directory.Exists(folder))
        {
            MyLog.Warning("There is no folder to open: " + folder);
            return false;
        }
        var info = new ProcessStartInfo("xdg-open") { UseShellExecute = false };
        info.ArgumentList.Add(Path.GetFullPath(folder));
        try
        {
            return (start ?? StartProcess)(info);
        }
        catch (Exception e) when (e is Win32Exception or InvalidOperationException or IOException)
        {
            MyLog.Warning("Could not open " + folder + ": " + e.Message);
            return false;
        }
    }

    private static bool StartProcess(ProcessStartInfo info)
    {
        using var process = Process.Start(info);
        return process != null;
    }
}
