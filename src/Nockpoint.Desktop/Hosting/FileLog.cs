using System.Globalization;
using Nockpoint.Engine.Services;

namespace Nockpoint.Desktop.Hosting;

/// <summary>
/// The host's log: every line goes to <c>nockpoint.log</c> in the data folder, flushed at once so a crash loses
/// nothing; warnings and errors also go to stderr. The previous run's log is kept as <c>nockpoint.previous.log</c>.
/// </summary>
public sealed class FileLog : ILog, IDisposable
{
    public const string FileName = "nockpoint.log";
    public const string PreviousFileName = "nockpoint.previous.log";

    private readonly StreamWriter _file;
    private readonly TextWriter _stderr;
    private readonly object _gate = new();
    private bool _disposed;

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
            _file.WriteLine($"{DateTime.Now.ToString("yyyy-MM-dd HH:mm:ss.fff", CultureInfo.InvariantCulture)} {level}: {message}");
            if (toStderr) _stderr.WriteLine($"nockpoint: {level}: {message}");
        }
    }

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
