/*
 * Pins the arithmetic behind the stores, calling the rules directly without starting a game. It
 * covers the stat bar's segments, bow damage and upgrades, outfit prices, level colours, telling a
 * tap from a drag, page snapping and the random unlock roll. The expected numbers are the
 * contract, so a changed formula shows up here as a changed row.
 */
using Nockpoint.Engine.Mathematics;
using Nockpoint.Game.Frontend.Stores;

namespace Nockpoint.Game.Tests.Frontend;

public sealed class StoreRulesTests
{
    /// <summary>
    /// A filled segment holds total / 10 + 1 in whole numbers. For 25 that is 3: eight segments
    /// take 24, the ninth gets the 1 left over and the tenth stays empty. An exact 10 gives 2 each,
    /// so five segments fill and not ten.
    /// </summary>
    [Theory]
    [InlineData(6, new[] { 1, 1, 1, 1, 1, 1, 0, 0, 0, 0 })]
    [InlineData(25, new[] { 3, 3, 3, 3, 3, 3, 3, 3, 1, 0 })]
    [InlineData(0, new[] { 0, 0, 0, 0, 0, 0, 0, 0, 0, 0 })]
    [InlineData(9, new[] { 1, 1, 1, 1, 1, 1, 1, 1, 1, 0 })]
    [InlineData(10, new[] { 2, 2, 2, 2, 2, 0, 0, 0, 0, 0 })]
    [InlineData(100, new[] { 11, 11, 11, 11, 11, 11, 11, 11, 11, 1 })]
    public void TenSegmentsFillFromTheLeftWithTheRestInTheNext(int total, int[] expected)
    {
        var segments = new int[StoreRules.Segments];
        StoreRules.TenSegments(total, segments);
        Assert.Equal(expected, segments);
    }

    /// <summary>
    /// The bonus grows from the base and doesn't compound: 7 at level 3 is 7 + 3 × 2.1 = 13.3.
    /// </summary>
    [Theory]
    [InlineData(10f, 0, 10f)]
    [InlineData(10f, 1, 13f)]
    [InlineData(10f, 6, 28f)]
    [InlineData(7f, 3, 13.3f)]
    public void EachLevelAddsThirtyPercentOfTheBaseDamage(float baseDamage, int level, float expected) =>
        Assert.Equal(expected, StoreRules.BowDamage(baseDamage, level), 4);

    [Fact]
    public void AnUpgradeSpendsTheEarliestCopiesOfThatBowAndKeepsTheOthersInOrder()
    {
        int[] owned = [2, 5, 2, 7, 2, 2, 5];
        // The first upgrade takes three copies. The 2s at the first, third and fifth places go,
        // and the fourth 2 stays between 7 and 5. Each further level needs three more.
        Assert.Equal([5, 7, 2, 5], StoreRules.WithoutEarliestCopies(owned, 2, StoreRules.PiecesNeeded(0)));
        Assert.Equal([6, 9, 12, 15, 18], [StoreRules.PiecesNeeded(1), StoreRules.PiecesNeeded(2), StoreRules.PiecesNeeded(3), StoreRules.PiecesNeeded(4), StoreRules.PiecesNeeded(5)]);
    }

    [Theory]
    [InlineData(0, 100)]
    [InlineData(1, 200)]
    [InlineData(2, 400)]
    [InlineData(5, 3200)]
    public void AnOutfitUpgradeDoublesInPriceEachLevel(int level, int price) => Assert.Equal(price, StoreRules.OutfitUpgradePrice(100, level));

    /// <summary>
    /// Level 0 has an entry to itself, levels 1 to 5 share the next, and 6 starts another.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    [InlineData(5, 1)]
    [InlineData(6, 2)]
    public void LevelTextsTakeTheirColourByFives(int level, int entry) => Assert.Equal(entry, StoreRules.LevelColourIndex(level));

    [Theory]
    [InlineData(19.9f, true)]
    [InlineData(20f, false)]
    public void AReleaseUnderTwentyPixelsFromThePressIsATap(float travel, bool tap) =>
        Assert.Equal(tap, StoreTap.IsTap(new(100f, 100f), new(100f + travel, 100f)));

    /// <summary>
    /// Page n rests at -540 × n, so the last of the six rests at -2700. At -2780 the swipe is 80
    /// past it, more than the 67.5 needed, and -1 says there is no page to go to.
    /// </summary>
    [Theory]
    [InlineData(-70f, true, 1)] // an eighth of 540 is 67.5: past it, on to the next page
    [InlineData(-60f, true, 0)] // short of it, back
    [InlineData(-600f, false, 1)] // back from page 2, not far enough: stays on page 1
    [InlineData(-1050f, false, 2)] // back from page 2 by less than an eighth
    [InlineData(-1000f, false, 1)] // back from page 2 by more than an eighth
    [InlineData(-2780f, true, -1)] // on the last page, a swipe on leaves it
    [InlineData(25f, false, 0)] // pulled past the first page
    public void ASwipeSettlesByTheEighthRule(float contentX, bool towardNext, int page) =>
        Assert.Equal(page, PageSnap.Target(contentX, towardNext, 540f, 6));

    [Fact]
    public void ARollOverOneItemTakesOneStepAndPicksIt()
    {
        var roll = UnlockRoll.Draw(1, new GameRandom(3));
        Assert.Equal(1, roll.Steps);
        Assert.Equal(0, roll.Winner);
    }

    [Theory]
    [InlineData(2)]
    [InlineData(5)]
    [InlineData(6)]
    public void EveryItemOfAPageIsEquallyLikely(int candidates)
    {
        const int Rolls = 12_000;
        var wins = new int[candidates];
        for (int seed = 0; seed < Rolls; seed++)
        {
            var roll = UnlockRoll.Draw(candidates, new GameRandom(seed));
            // For 5 items the length runs from 10 to 14, one possible length for each item.
            Assert.InRange(roll.Length, 2 * candidates, 3 * candidates - 1);
            Assert.Equal(roll.At(roll.Steps - 1), roll.Winner);
            wins[roll.Winner]++;
        }
        double expected = (double)Rolls / candidates;
        // With 5 items each should win about 2400 times, and 2160 to 2640 is accepted. The seeds
        // are fixed, so the counts are the same on each run.
        foreach (int w in wins) Assert.InRange(w, expected * 0.9, expected * 1.1);
    }
}
