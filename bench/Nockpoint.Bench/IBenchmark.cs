namespace Nockpoint.Bench;

/// <summary>One named benchmark; the runner finds every implementation by reflection.</summary>
public interface IBenchmark
{
    /// <summary>The name given on the command line, e.g. "prefs".</summary>
    string Name { get; }

    /// <summary>Runs the benchmark and prints its figures; the last lines are key=value pairs.</summary>
    void Run(string[] args);
}
