using System.Globalization;
using Nockpoint.Engine.Services;

namespace Nockpoint.Desktop.Hosting;

/// <summary>
/// The host's log: every line goes to <c>nockpoint.log</c> in the data folder, flushed at once so a crash loses
/// nothing; warnings and errors also go to stderr. The previous run's log is kept as <c>nockpoint.previous.log</c>.
/// A run never makes the file bigger than <see cref="MaxBytes"/>: past <see cref="InfoBytes"/> info lines are left out
/// (a headless soak at thousands of frames a second would otherwise fill the disk), and past the limit everything is.
/// </summary>
public sealed class FileLog : ILog, IDisposable
{
    public const string FileName = "nockpoint.log";
    public const string PreviousFileName = "nockpoint.previous.log";

    public const long MaxBytes = 1024 * 1024;
    public const long InfoBytes = 768 * 1024;

    private readonly StreamWriter _file;
    private readonly TextWriter _stderr;
    private readonly object _gate = new();
    private bool _disposed;
    private bool _infoDropped;
    private bool _full;

    private FileLog(string path, TextWriter stderr)
    {
        FilePath = path;
        _stderr = stderr;
        _file = new StreamWriter(new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read)) { AutoFlush = true };
    }

    /// <summary>Full path of the log file.</summary>
    public string FilePath { get; }

    public static FileLog Open(string folder, TextWriter? stderr = null)
    {
        Directory.CreateDirectory(folder);
        string path = Path.Combine(folder, FileName);
        if (File.Exists(path)) File.Move(path, Path.Combine(folder, PreviousFileName), overwrite: true);
        return new FileLog(path, stderr ?? Console.Error);
    }

    public void Info(string message) => Write("info", message, toStderr: false);

    public void Warn(string message) => Write("warn", message, toStderr: true);

    public void Error(string message) => Write("error", message, toStderr: true);

    private void Write(string level, string message, bool toStderr)
    {
        lock (_gate)
        {
            if (_disposed) return;
            if (toStderr) _stderr.WriteLine($"nockpoint: {level}: {message}");
            long size = _file.BaseStream.Position;
            if (!toStderr && size >= InfoBytes)
            {
                if (!_infoDropped) Line("info", $"the log passed {InfoBytes / 1024} KB: info lines are left out from here on");
                _infoDropped = true;
                return;
            }
            if (size + message.Length * 3L + 64 > MaxBytes)
            {
                if (!_full) Line("warn", $"the log reached {MaxBytes / 1024} KB: nothing more is written to it this run (warnings still go to stderr)");
                _full = true;
                return;
            }
            Line(level, message);
        }
    }

    private void Line(string level, string message) =>
        _file.WriteLine($"{DateTime.Now.ToString("yyyy-MM-dd HH:mm:ss.fff", CultureInfo.InvariantCulture)} {level}: {message}");

    public void Dispose()
    {
        lock (_gate)
        {
            if (_disposed) return;
            _disposed = true;
            _file.Dispose();
        }
    }
}
