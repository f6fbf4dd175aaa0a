using System.Numerics;
using Nockpoint.Engine.Rendering;
using Nockpoint.Game.State;

namespace Nockpoint.Game.Content;

/// <summary>
/// The tuning of one fighter template of fighters.json: "player", "enemy" or "boss". Positions are world units
/// for a fighter on the right-hand side unless they say otherwise, speeds world units per second.
/// </summary>
public sealed class FighterData
{
    public required string Id { get; init; }

    /// <summary>Maximum hit points (enemies and bosses get theirs from the level at spawn).</summary>
    public required float hp { get; init; }

    /// <summary>Vertical speed of a fighter in a moving duel.</summary>
    public required float speed { get; init; }

    /// <summary>x: near edge of the spawn area; y: lowest height of a moving fighter.</summary>
    public required Vector2 minXAndMinY { get; init; }

    /// <summary>x: far edge of the spawn area; y: highest height of a moving fighter.</summary>
    public required Vector2 maxXAndMaxY { get; init; }

    /// <summary>How fast the idle torso bobs, world units per second.</summary>
    public required float poseSpeed { get; init; }

    /// <summary>How fast the idle bow arm swings, radians per second.</summary>
    public required float poseSpeedAngle { get; init; }

    public required Color BodyColor { get; init; }

    /// <summary>The headband and trim that tell the sides apart.</summary>
    public required Color AccentColor { get; init; }

    /// <summary>Ragdoll tuning of the twelve body parts, indexed by <see cref="Combat.BodyPartKind"/>.</summary>
    public required IReadOnlyList<BodyPartTuning> Parts { get; init; }

    /// <summary>AI only: how fast it turns its bow toward the aim, degrees per second.</summary>
    public float accelAngle { get; init; }

    /// <summary>AI only: how fast it draws toward the aim force, force per second.</summary>
    public float accelForce { get; init; }

    /// <summary>Enemy only: the three rows of the enemy area, row 0 to row 2.</summary>
    public IReadOnlyList<EnemyPosition> postionEnemys { get; init; } = [];

    /// <summary>Boss only: the row its teleports count from.</summary>
    public int idPosition { get; init; }

    public override string ToString() => $"fighter \"{Id}\"";
}
