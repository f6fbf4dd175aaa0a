using System.Numerics;
using Nockpoint.Engine.Mathematics;
using Nockpoint.Game.State;

namespace Nockpoint.Game.Match;

/// <summary>
/// Where a campaign enemy stands: the first one in a random row, each later one relative to a reference enemy,
/// in another row than the reference. Rows and bounds are those of the enemy template, given for the right-hand
/// side; with <c>control</c> = 1 the enemies stand on the left and every x is mirrored. The boss is placed the same
/// way, except after a reference in row 0: in row 2 it takes row 2's own x range, in row 1 it may stand closer.
/// </summary>
public static class EnemyPlacement
{
    /// <summary>How far a moving duel's next enemy stands from the reference, world units.</summary>
    public const float MovingGap = 6.5f;

    /// <summary>The first enemy: a random row, a random x in that row's range.</summary>
    public static (Vector2 Position, int Row) First(IReadOnlyList<EnemyPosition> rows, int control, GameRandom random)
    {
        int row = random.Range(0, 3);
        float x = random.Range(rows[row].minXAndY.X, rows[row].maxXAndY.X);
        if (control == 1) x = -x;
        return (new Vector2(x, rows[row].minXAndY.Y), row);
    }

    /// <summary>
    /// The next enemy, placed from a reference enemy at x <paramref name="refX"/> in row <paramref name="refRow"/>.
    /// <paramref name="minX"/> and <paramref name="maxX"/> are the enemy area's near and far x edges on the right.
    /// </summary>
    public static (Vector2 Position, int Row) Next(
        IReadOnlyList<EnemyPosition> rows, float minX, float maxX, int control, bool isMove, int refRow, float refX, GameRandom random) =>
        Place(rows, minX, maxX, control, isMove, refRow, refX, random, false);

    /// <summary>The level's boss, placed from the reference enemy like <see cref="Next"/> with the boss's row-0 rule.</summary>
    public static (Vector2 Position, int Row) Boss(
        IReadOnlyList<EnemyPosition> rows, float minX, float maxX, int control, bool isMove, int refRow, float refX, GameRandom random) =>
        Place(rows, minX, maxX, control, isMove, refRow, refX, random, true);

    private static (Vector2 Position, int Row) Place(
        IReadOnlyList<EnemyPosition> rows, float minX, float maxX, int control, bool isMove, int refRow, float refX, GameRandom random, bool boss)
    {
        var (x, row) = control == 0
            ? OnTheRight(rows, minX, maxX, isMove, refRow, refX, random, boss)
            : OnTheLeft(rows, minX, maxX, isMove, refRow, refX, random, boss);
        return (new Vector2(x, rows[row].minXAndY.Y), row);
    }

    private static (float X, int Row) OnTheRight(
        IReadOnlyList<EnemyPosition> rows, float minX, float maxX, bool isMove, int refRow, float p, GameRandom random, bool boss)
    {
        if (isMove) return (p + MovingGap > maxX ? p - MovingGap : p + MovingGap, 0);
        switch (refRow)
        {
            case 0:
            {
                int row = random.Range(1, 3);
                if (row == 2) return (boss ? random.Range(rows[2].minXAndY.X, rows[2].maxXAndY.X) : random.Range(minX, maxX), 2);
                return (MathF.Min(p + random.Range(boss ? 0f : 5f, 10f), maxX), 1);
            }
            case 1:
                return random.Range(0, 2) == 0
                    ? (MathF.Min(p + random.Range(5f, 10f), maxX), 2)
                    : (MathF.Max(p - random.Range(5f, 10f), minX), 0);
            default:
                return random.Range(0, 2) == 0
                    ? (random.Range(minX, maxX), 0)
                    : (MathF.Max(p - random.Range(5f, 10f), minX), 1);
        }
    }

    private static (float X, int Row) OnTheLeft(
        IReadOnlyList<EnemyPosition> rows, float minX, float maxX, bool isMove, int refRow, float p, GameRandom random, bool boss)
    {
        if (isMove) return (p + MovingGap > -minX ? p - MovingGap : p + MovingGap, random.Range(0, 3));
        switch (refRow)
        {
            case 0:
            {
                int row = random.Range(1, 3);
                if (row == 2) return (boss ? random.Range(-rows[2].minXAndY.X, -rows[2].maxXAndY.X) : random.Range(-minX, -maxX), 2);
                return (MathF.Max(p - random.Range(0f, 10f), -maxX), 1);
            }
            case 1:
                return random.Range(0, 2) == 0
                    ? (MathF.Max(p - random.Range(5f, 10f), -maxX), 2)
                    : (MathF.Min(p + random.Range(5f, 10f), -minX), 0);
            default:
                return random.Range(0, 2) == 0
                    ? (random.Range(-minX, -maxX), 0)
                    : (MathF.Min(p + random.Range(5f, 10f), -minX), 1);
        }
    }
}
