namespace Nockpoint.Engine.Services;

/// <summary>A log that keeps its lines in memory; used by tests and the headless host.</summary>
public sealed class MemoryLog : ILog
{
    private readonly List<string> _lines = new();
    private readonly object _gate = new();

    /// <summary>Every line so far, each prefixed with its level ("info: ", "warn: ", "error: ").</summary>
    public IReadOnlyList<string> Lines
    {
        get { lock (_gate) return _lines.ToArray(); }
    }

    public void Info(string message) => Add("info: " + message);

    public void Warn(string message) => Add("warn: " + message);

    public void Error(string message) => Add("error: " + message);

    private void Add(string line)
    {
        lock (_gate) _lines.Add(line);
    }
}
