using System.ComponentModel;
using System.Diagnostics;
using Nockpoint.Engine.Services;
using Nockpoint.Engine.Services.Publisher;

namespace Nockpoint.Desktop.Publisher;

/// <summary>
/// Opens our web pages in the player's browser: the address is checked first (https, well formed, a host, no
/// user name), then the system's opener is started on it without a shell. Failures are logged, never thrown.
/// </summary>
public sealed class DesktopWebPageOpener : IWebPageOpener
{
    private readonly ILog _log;
    private readonly string _program;
    private readonly Func<ProcessStartInfo, bool> _start;

    /// <param name="start">Starts a program; true when it started. Tests pass a fake; by default the process is started and let go.</param>
    /// <param name="program">The opener; by default the one of the system this runs on.</param>
    public DesktopWebPageOpener(ILog log, Func<ProcessStartInfo, bool>? start = null, string? program = null)
    {
        _log = log;
        _program = program ?? BrowserCommand.ForThisSystem();
        _start = start ?? BrowserCommand.StartDetached;
    }

    public bool Open(string address)
    {
        if (!SecureWebAddress.TryParse(address, out var uri, out string problem))
        {
            _log.Warn($"web page: not opening \"{Shorten(address)}\": the address {problem}");
            return false;
        }
        var info = BrowserCommand.StartInfo(_program, uri.AbsoluteUri);
        try
        {
            if (_start(info))
            {
                _log.Info($"web page: asked {_program} to open {uri.AbsoluteUri}");
                return true;
            }
            _log.Warn($"web page: {_program} did not start for {uri.AbsoluteUri}");
        }
        catch (Exception e) when (e is Win32Exception or InvalidOperationException or PlatformNotSupportedException)
        {
            _log.Warn($"web page: cannot start {_program} to open {uri.AbsoluteUri}: {e.Message}");
        }
        return false;
    }

    // Addresses come from our own data, but a damaged one should not flood the log.
    private static string Shorten(string? address)
    {
        if (address is null) return "";
        return address.Length <= 120 ? address : address[..120] + "…";
    }
}
