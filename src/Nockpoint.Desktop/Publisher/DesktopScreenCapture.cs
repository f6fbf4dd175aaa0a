using Nockpoint.Desktop.Rendering;
using Nockpoint.Engine.Services;
using Nockpoint.Engine.Services.Sharing;

namespace Nockpoint.Desktop.Publisher;

/// <summary>
/// Saves the frame the player saw into the cache folder: the window keeps the requests of a frame and, once that
/// frame is on screen (scaled to the window, before it is swapped), writes each one and answers it.
/// </summary>
public sealed class DesktopScreenCapture(string cacheFolder, ILog log) : IScreenCapture
{
    private readonly List<(string Path, Action<string?> Done)> _pending = [];

    public bool HasPending => _pending.Count > 0;

    public void CaptureAfterFrame(string fileName, Action<string?> done)
    {
        if (fileName.Length == 0 || Path.GetFileName(fileName) != fileName)
        {
            log.Warn($"screen capture: \"{fileName}\" is not a plain file name; nothing saved");
            done(null);
            return;
        }
        _pending.Add((Path.Combine(cacheFolder, fileName), done));
    }

    /// <summary>Call with the finished frame in the back buffer, as the screenshot of the command line is taken.</summary>
    public void SavePending()
    {
        if (_pending.Count == 0) return;
        // Answers may ask for another picture; that one waits for the next frame.
        var requests = _pending.ToArray();
        _pending.Clear();
        foreach (var (path, done) in requests) done(Save(path));
    }

    private string? Save(string path)
    {
        try
        {
            ScreenshotWriter.SaveFrame(path, withoutAlpha: true);
            log.Info($"screen capture saved to {path}");
            return path;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Warn($"screen capture: cannot write {path}: {e.Message}");
            return null;
        }
    }
}
