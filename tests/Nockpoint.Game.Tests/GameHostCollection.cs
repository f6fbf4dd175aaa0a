namespace Nockpoint.Game.Tests;

/// <summary>Tests that build a game share its static singletons, so they run one at a time.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class GameHostCollection
{
    public const string Name = "Game host";
}
