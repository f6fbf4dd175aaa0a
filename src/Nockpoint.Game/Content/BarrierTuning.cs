using System.Numerics;

namespace Nockpoint.Game.Content;

/// <summary>
/// The moving barrier's tuning, from barrier.json: where it stands, how far up and down it travels, how fast it
/// moves and spins, and its size. World units, seconds and degrees.
/// </summary>
public sealed record BarrierTuning
{
    /// <summary>Where the barrier stands across the field; 0 is the middle, between the fighters.</summary>
    public required float X { get; init; }

    /// <summary>The height it starts from and returns to on every reset, within <see cref="minAndMaxY"/>.</summary>
    public required float StartY { get; init; }

    /// <summary>The lowest (x) and highest (y) height of its middle; it turns round at each.</summary>
    public required Vector2 minAndMaxY { get; init; }

    /// <summary>World units per second up and down.</summary>
    public required float speedMove { get; init; }

    /// <summary>Degrees per second of the spin that starts after its tenth turn at the bottom.</summary>
    public required float speedRotate { get; init; }

    /// <summary>Width and height of the barrier's picture and collider, world units.</summary>
    public required Vector2 Size { get; init; }
}
