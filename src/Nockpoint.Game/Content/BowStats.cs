using Nockpoint.Engine.Rendering;

namespace Nockpoint.Game.Content;

/// <summary>
/// How a bow shoots and looks: the values its template carries. Forces are drag lengths in world units,
/// speeds world units per second, angles degrees, times seconds.
/// </summary>
public sealed class BowStats
{
    /// <summary>What a bow built in code (a test fixture) shoots with when no stats are given: the starting bow's numbers.</summary>
    public static readonly BowStats Starter = new()
    {
        damage = 1.5f,
        range = 6,
        maxAngle = 60f,
        ratioPerForce = 8f,
        maxForce = 4f,
        gravity = 20f,
        timeReset = 3f,
        LimbColor = new Color(0.55f, 0.36f, 0.2f),
        FletchingColor = new Color(0.9f, 0.9f, 0.92f),
    };

    /// <summary>Hit points each arrow takes away (twice as many on the head).</summary>
    public required float damage { get; init; }

    /// <summary>Physics steps between the dots of the long trajectory preview.</summary>
    public required int range { get; init; }

    /// <summary>Largest aim angle above or below the horizontal, degrees.</summary>
    public required float maxAngle { get; init; }

    /// <summary>Horizontal launch speed per unit of force.</summary>
    public required float ratioPerForce { get; init; }

    /// <summary>Cap on the force, which is the drag length in world units.</summary>
    public required float maxForce { get; init; }

    /// <summary>Vertical speed an arrow loses per second.</summary>
    public required float gravity { get; init; }

    /// <summary>Seconds a stuck arrow stays before it goes back to the pool.</summary>
    public required float timeReset { get; init; }

    /// <summary>Vertical spacing of the extra arrows of a together volley on the string, world units.</summary>
    public float diffYToTripleArrow { get; init; }

    /// <summary>Vertical speed added to or taken from the extra arrows of a together volley.</summary>
    public float diffAngleToTripleArrow { get; init; }

    /// <summary>Seconds an ice arrow freezes its target.</summary>
    public float timeFreeze { get; init; }

    public required Color LimbColor { get; init; }

    public required Color FletchingColor { get; init; }
}
