/*
 * Checks where EnemyPlacement puts the first enemy, the next one and the boss, using a fixed table
 * of three rows and no running game. Positions are random, so the tests draw many times from a
 * seeded GameRandom and check ranges and the set of rows seen. Control 0 puts enemies at positive
 * x and control 1 mirrors them to negative x; multiplying by side folds both cases onto the same
 * positive ranges.
 */
using System.Numerics;
using Nockpoint.Engine.Mathematics;
using Nockpoint.Game.Match;
using Nockpoint.Game.State;

namespace Nockpoint.Game.Tests.Match;

public sealed class EnemyPlacementTests
{
    private const float MinX = 9f;
    private const float MaxX = 15f;

    /// <summary>
    /// The two X values span a row's range, and the Y of minXAndY is the height at which its enemy
    /// stands.
    /// </summary>
    private static readonly EnemyPosition[] Rows =
    [
        new() { minXAndY = new(9.5f, -3.3f), maxXAndY = new(12f, 0f) },
        new() { minXAndY = new(10.5f, -2.7f), maxXAndY = new(13.5f, 0f) },
        new() { minXAndY = new(12f, -2.1f), maxXAndY = new(14.5f, 0f) },
    ];

    [Theory]
    [InlineData(0, 0)]
    [InlineData(0, 1)]
    [InlineData(0, 2)]
    [InlineData(1, 0)]
    [InlineData(1, 1)]
    [InlineData(1, 2)]
    public void TheNextEnemyStandsInAnotherRowWithinTheEnemyArea(int control, int refRow)
    {
        var random = new GameRandom(refRow * 10 + control);
        float side = control == 0 ? 1f : -1f;
        var rowsSeen = new HashSet<int>();
        for (int i = 0; i < 300; i++)
        {
            float refX = side * random.Range(Rows[refRow].minXAndY.X, Rows[refRow].maxXAndY.X);
            var (position, row) = EnemyPlacement.Next(Rows, MinX, MaxX, control, false, refRow, refX, random);
            Assert.NotEqual(refRow, row);
            // The limit is the whole enemy area of 9 to 15, not the chosen row's own range.
            Assert.InRange(side * position.X, MinX, MaxX);
            Assert.Equal(Rows[row].minXAndY.Y, position.Y);
            rowsSeen.Add(row);
        }
        // Three rows less the reference's leave two, and both must turn up within 300 draws.
        Assert.Equal(2, rowsSeen.Count);
    }

    /// <summary>
    /// The gap is 6.5. From 10 it leads outwards to 16.5, within the limit of 17; from 12 it would
    /// reach 18.5, so the enemy goes inwards to 5.5, even though that is below MinX.
    /// </summary>
    [Theory]
    [InlineData(10f, 16.5f)]
    [InlineData(12f, 5.5f)]
    public void InAMovingDuelTheNextEnemyStandsAFixedGapAwayInRowZero(float refX, float expectedX)
    {
        var (position, row) = EnemyPlacement.Next(Rows, MinX, 17f, 0, true, 2, refX, new GameRandom(1));
        Assert.Equal(new Vector2(expectedX, Rows[0].minXAndY.Y), position);
        Assert.Equal(0, row);
    }

    [Fact]
    public void TheFirstEnemyStandsInItsRowOnTheEnemiesSide()
    {
        var random = new GameRandom(3);
        for (int i = 0; i < 100; i++)
        {
            var (position, row) = EnemyPlacement.First(Rows, control: 1, random);
            Assert.InRange(-position.X, Rows[row].minXAndY.X, Rows[row].maxXAndY.X);
            Assert.Equal(Rows[row].minXAndY.Y, position.Y);
        }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void AfterARowZeroReferenceTheBossTakesRowTwosOwnRangeOrMayStandCloserInRowOne(int control)
    {
        var random = new GameRandom(11 + control);
        float side = control == 0 ? 1f : -1f;
        float p = side * 10f;
        var rowsSeen = new HashSet<int>();
        bool closer = false;
        for (int i = 0; i < 300; i++)
        {
            var (position, row) = EnemyPlacement.Boss(Rows, MinX, MaxX, control, false, 0, p, random);
            float x = side * position.X;
            if (row == 2) Assert.InRange(x, Rows[2].minXAndY.X, Rows[2].maxXAndY.X);
            else Assert.InRange(x, 10f, MaxX);
            // An enemy in row 1 stands at least 5 further out; the boss may come nearer.
            if (row == 1 && x < 15f && x - 10f < 5f) closer = true;
            rowsSeen.Add(row);
        }
        Assert.Equal([1, 2], rowsSeen.Order());
        Assert.True(closer);
    }
}
