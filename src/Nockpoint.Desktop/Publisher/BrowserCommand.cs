using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Nockpoint.Desktop.Publisher;

/// <summary>
/// The program each desktop system opens a web address with, started directly (no shell) with the address as
/// its one argument, so nothing in the address is ever read as a command.
/// </summary>
public static class BrowserCommand
{
    public const string Linux = "xdg-open";
    public const string MacOs = "open";
    public const string Windows = "explorer.exe";

    /// <summary>The program for the system this runs on.</summary>
    public static string ForThisSystem() =>
        RuntimeInformation.IsOSPlatform(OSPlatform.Windows) ? Windows
        : RuntimeInformation.IsOSPlatform(OSPlatform.OSX) ? MacOs
        : Linux;

    /// <summary>How to start <paramref name="program"/> on <paramref name="address"/>: no shell, no window, the address as one argument.</summary>
    public static ProcessStartInfo StartInfo(string program, string address)
    {
        var info = new ProcessStartInfo(program)
        {
            UseShellExecute = false,
            CreateNoWindow = true,
        };
        info.ArgumentList.Add(address);
        return info;
    }

    /// <summary>Starts the program and lets it go; true when it started.</summary>
    public static bool StartDetached(ProcessStartInfo info)
    {
        using var process = Process.Start(info);
        return process is not null;
    }
}
