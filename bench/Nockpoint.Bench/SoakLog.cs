using System.Globalization;
using Nockpoint.Engine.Services;

namespace Nockpoint.Bench;

/// <summary>The desktop's log as a soak run writes it: every line to a file in the data folder, flushed at once; nothing to the console.</summary>
internal sealed class SoakLog : ILog, IDisposable
{
    private readonly StreamWriter _file;
    private readonly object _gate = new();

    public SoakLog(string path)
    {
        FilePath = path;
        _file = new StreamWriter(new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read)) { AutoFlush = true };
    }

    public string FilePath { get; }

    public int Warnings { get; private set; }

    public void Info(string message) => Write("info", message);

    public void Warn(string message)
    {
        Warnings++;
        Write("warn", message);
    }

    public void Error(string message)
    {
        Warnings++;
        Write("error", message);
    }

    public void Dispose()
    {
        lock (_gate) _file.Dispose();
    }

    private void Write(string level, string message)
    {
        lock (_gate) _file.WriteLine($"{DateTime.Now.ToString("yyyy-MM-dd HH:mm:ss.fff", CultureInfo.InvariantCulture)} {level}: {message}");
    }
}
