using System.Numerics;

namespace Nockpoint.Game.State;

/// <summary>
/// One row of the enemy area. x values are for the right-hand side (mirrored when enemies stand on the left);
/// only <see cref="minXAndY"/>.Y places a fighter, <see cref="maxXAndY"/>.Y is unused.
/// </summary>
public sealed class EnemyPosition
{
    /// <summary>x: the row's nearer x bound; y: the height a fighter of this row stands at (world units).</summary>
    public Vector2 minXAndY;

    /// <summary>x: the row's farther x bound (world units).</summary>
    public Vector2 maxXAndY;
}
