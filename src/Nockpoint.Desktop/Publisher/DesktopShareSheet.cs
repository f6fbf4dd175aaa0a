using System.ComponentModel;
using System.Diagnostics;
using Nockpoint.Engine.Services;
using Nockpoint.Engine.Services.Sharing;

namespace Nockpoint.Desktop.Publisher;

/// <summary>
/// The desktop's stand-in for a phone's share sheet: there is nothing to share with, so the file's folder is opened in
/// the system's file manager (the web page opener's program, started without a shell, the folder as its one
/// argument) and the file's path goes back to the game to be shown.
/// </summary>
public sealed class DesktopShareSheet : IShareSheet
{
    private readonly ILog _log;
    private readonly string _program;
    private readonly Func<ProcessStartInfo, bool> _start;

    /// <param name="start">Starts a program; true when it started. Tests pass a fake; by default the process is started and let go.</param>
    /// <param name="program">The opener; by default the one of the system this runs on.</param>
    public DesktopShareSheet(ILog log, Func<ProcessStartInfo, bool>? start = null, string? program = null)
    {
        _log = log;
        _program = program ?? BrowserCommand.ForThisSystem();
        _start = start ?? BrowserCommand.StartDetached;
    }

    public string? Show(ShareRequest request)
    {
        string file = Path.GetFullPath(request.FilePath);
        _log.Info($"share: \"{request.Subject}\" \"{request.Text}\" with {file}");
        if (Path.GetDirectoryName(file) is not { Length: > 0 } folder || !Directory.Exists(folder))
        {
            _log.Warn($"share: the folder of {file} is missing; nothing opened");
            return file;
        }
        try
        {
            if (_start(BrowserCommand.StartInfo(_program, folder))) _log.Info($"share: asked {_program} to open {folder}");
            else _log.Warn($"share: {_program} did not start for {folder}");
        }
        catch (Exception e) when (e is Win32Exception or InvalidOperationException or PlatformNotSupportedException)
        {
            // A machine without a file manager still has the file; the game says where it is.
            _log.Warn($"share: cannot start {_program} to open {folder}: {e.Message}");
        }
        return file;
    }
}
