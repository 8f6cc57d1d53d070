#nullable enable

using System.ComponentModel;
using System.Diagnostics;

namespace Tamblor.Services;

/// <summary>
/// Opens a web address in the desktop's browser: "xdg-open" started directly (no shell) with the
/// address as its one argument, and only for an http or https address, so nothing in it can become a command.
/// </summary>
public static class WebPage
{
    public static bool Open(string? address, Func<ProcessStartInfo, bool>? start = null)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || (uri.Scheme != Uri.UriSchemeHttps && uri.Scheme != Uri.UriSchemeHttp))
        {
            MyLog.Warning("Not a web address: " + address);
            return false;
        }
        var info = new ProcessStartInfo("xdg-open") { UseShellExecute = false };
        info.ArgumentList.Add(uri.AbsoluteUri);
        try
        {
            return (start ?? StartProcess)(info);
        }
        catch (Exception e) when (e is Win32Exception or InvalidOperationException or IOException)
        {
            MyLog.Warning("Could not open " + address + ": " + e.Message);
            return false;
        }
    }

    private static bool StartProcess(ProcessStartInfo info)
    {
        using var process = Process.Start(info);
        return process != null;
    }
}
