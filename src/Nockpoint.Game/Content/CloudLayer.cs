using Nockpoint.Engine.Rendering;

namespace Nockpoint.Game.Content;

/// <summary>The look of one cloud layer of a background set: its colour and the puffs its clouds are made of.</summary>
public sealed class CloudLayer
{
    /// <summary>Most puffs a cloud may have; more would only cost drawing time.</summary>
    public const int MaxPuffs = 12;

    public required Color Color { get; init; }

    public required IReadOnlyList<CloudPuff> Puffs { get; init; }
}
