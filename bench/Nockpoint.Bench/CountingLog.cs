using Nockpoint.Engine.Services;

namespace Nockpoint.Bench;

/// <summary>A log for long runs: it keeps counts and each distinct warning and error once, not every line.</summary>
internal sealed class CountingLog : ILog
{
    private readonly Dictionary<string, int> _warnings = new(StringComparer.Ordinal);

    public int Lines { get; private set; }

    public int Errors { get; private set; }

    /// <summary>Each distinct warning or error with how often it came.</summary>
    public IReadOnlyDictionary<string, int> Warnings => _warnings;

    public void Info(string message) => Lines++;

    public void Warn(string message) => Note("warn: " + message);

    public void Error(string message)
    {
        Errors++;
        Note("error: " + message);
    }

    private void Note(string line)
    {
        Lines++;
        _warnings[line] = _warnings.GetValueOrDefault(line) + 1;
    }
}
