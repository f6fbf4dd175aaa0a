namespace Nockpoint.Desktop.Tests;

/// <summary>Tests that run a whole host, one at a time (a game's singletons are process-wide).</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class HostCollection
{
    public const string Name = "host";
}
