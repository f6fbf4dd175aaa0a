/*
 * Checks the bows drawn for the advert chests against the shipped reward data. Both tests call
 * WatchAdsChests.DrawBows repeatedly with a seeded GameRandom, so a failure can be repeated, and
 * reuse one array that each call fills again.
 */
using Nockpoint.Engine.Mathematics;
using Nockpoint.Game.Content;
using Nockpoint.Game.Rewards;

namespace Nockpoint.Game.Tests.Rewards;

public sealed class WatchAdsChestsTests
{
    private static readonly IReadOnlyList<WatchAdsChest> Chests = GameDataLoader.Load(GameDataLoader.DefaultDirectory).AdvertRewards.Chests;

    [Theory]
    [InlineData(1)]
    [InlineData(7)]
    [InlineData(42)]
    [InlineData(1234)]
    public void EachChestsBowComesFromItsPoolAndTheLastTwoNeverMatch(int seed)
    {
        var random = new GameRandom(seed);
        var bows = new int[WatchAdsChests.Count];
        for (int day = 0; day < 200; day++)
        {
            WatchAdsChests.DrawBows(Chests, random, bows);
            for (int c = 0; c < WatchAdsChests.Count; c++) Assert.Contains(bows[c], Chests[c].BowPool);
            // Indexes 3 and 4 are the silver and gold chests, whose bows must differ on the same
            // day.
            Assert.NotEqual(bows[3], bows[4]);
            Assert.DoesNotContain(bows, id => id is 8 or 17 or 22 or > 23);
        }
    }

    [Fact]
    public void OverManyDaysTheGoldChestGivesEveryBowTheSilverOneLeft()
    {
        var random = new GameRandom(3);
        var bows = new int[WatchAdsChests.Count];
        var seen = new HashSet<int>();
        for (int day = 0; day < 500; day++)
        {
            WatchAdsChests.DrawBows(Chests, random, bows);
            seen.Add(bows[4]);
        }
        // Five hundred draws have to reach all five ids; 22 is absent although it lies between 18
        // and 23.
        Assert.Equal([18, 19, 20, 21, 23], seen.Order());
    }
}
