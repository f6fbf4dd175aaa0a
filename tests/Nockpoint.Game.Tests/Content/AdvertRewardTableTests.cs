/*
 * Checks the advert rewards: the values in the shipped file, the message for each kind of broken
 * file, and the daily draw of bows for the chests. The broken files are made from the shipped one
 * by spoiling a single spot, so all the rest stays valid and the message has to name that spot.
 * The draw is tested on chests built by hand, without the file.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Nockpoint.Game.Content;
using Nockpoint.Game.Rewards;

namespace Nockpoint.Game.Tests.Content;

public sealed class AdvertRewardTableTests
{
    /// <summary>
    /// The default options throw on a comment in JSON, so without this a file that has comments
    /// could not be read here.
    /// </summary>
    private static readonly JsonDocumentOptions ReadOptions = new() { CommentHandling = JsonCommentHandling.Skip };

    [Fact]
    public void TheShippedRewardsPayWhatThePanelsShow()
    {
        var rewards = GameDataLoader.Load(GameDataLoader.DefaultDirectory).AdvertRewards;
        // Each text is a chest's first slot and then its second, in the order of the file.
        Assert.Equal(["+35 x1", "x1 +50", "x1 x1", "x2 x2", "x3 +500"],
            rewards.Chests.Select(c => c.SlotText(c.FirstSlot) + " " + c.SlotText(c.SecondSlot)));
        Assert.Equal((31, 10, 1000), (rewards.StarterPackBow, rewards.StarterPackItems, rewards.StarterPackGold));
        Assert.Equal((2, 500), (rewards.RecompenseItems, rewards.RecompenseGold));
    }

    /// <summary>
    /// Each expected text is only the start of the message, so a row may stop early, as the unknown
    /// slot does after "not".
    /// </summary>
    [Theory]
    [InlineData("four chests", """advert-rewards.json: advert rewards: field "chests" holds 4 chests; it must hold 5""")]
    [InlineData("negative heal", """advert-rewards.json: advert rewards: field "chests[2].heal" must lie within 0 to 1000000, not -1""")]
    [InlineData("negative pack gold", """advert-rewards.json: advert rewards: field "starterPack.gold" must lie within 0 to 1000000, not -5""")]
    [InlineData("negative recompense", """advert-rewards.json: advert rewards: field "recompense.items" must lie within 0 to 1000000, not -2""")]
    [InlineData("flag bow in a chest", """advert-rewards.json: advert rewards: field "chests[0].bows[1]" must be a bow id from 0 to 29""")]
    [InlineData("bow out of range", """advert-rewards.json: advert rewards: field "starterPack.bow" must lie within 0 to 34, not 35""")]
    [InlineData("bow twice", """advert-rewards.json: advert rewards: field "chests[1].bows[1]" 6 is already in the list""")]
    [InlineData("empty pool", """advert-rewards.json: advert rewards: field "chests[3].bows" is empty""")]
    [InlineData("one bow for the last chest", """advert-rewards.json: advert rewards: field "chests[4].bows" must hold at least 2 bows""")]
    [InlineData("unknown slot", """advert-rewards.json: advert rewards: field "chests[0].firstSlot" must be one of coin, heal, shield, not""")]
    [InlineData("same slot twice", """advert-rewards.json: advert rewards: field "chests[1].secondSlot" shows the same reward as firstSlot""")]
    [InlineData("misspelt field", """advert-rewards.json: advert rewards: field "chests[0].shields" is not a known field""")]
    [InlineData("missing recompense", """advert-rewards.json: advert rewards: field "recompense" is missing""")]
    public void ABrokenFileNamesTheEntryAndTheField(string fault, string expected)
    {
        var file = JsonNode.Parse(File.ReadAllText(Path.Combine(GameDataLoader.DefaultDirectory, AdvertRewardTable.FileName)), documentOptions: ReadOptions)!.AsArray();
        var entry = file[0]!.AsObject();
        var chests = entry["chests"]!.AsArray();
        // The faults are plain names matched here. One without a case would leave the file whole,
        // and the test would then fail because Parse throws nothing.
        switch (fault)
        {
            case "four chests": chests.RemoveAt(4); break;
            case "negative heal": chests[2]!["heal"] = -1; break;
            case "negative pack gold": entry["starterPack"]!["gold"] = -5; break;
            case "negative recompense": entry["recompense"]!["items"] = -2; break;
            // Bow 30 is within the 0 to 34 allowed for the starter pack, but a chest takes only 0
            // to 29.
            case "flag bow in a chest": chests[0]!["bows"]!.AsArray()[1] = 30; break;
            case "bow out of range": entry["starterPack"]!["bow"] = 35; break;
            // Works only while bow 6 also stands elsewhere in this chest's list, ahead of index 1.
            case "bow twice": chests[1]!["bows"]!.AsArray()[1] = 6; break;
            case "empty pool": chests[3]!["bows"] = new JsonArray(); break;
            // A list with the single bow 18. That is enough to pass as not empty, but the last
            // chest needs two.
            case "one bow for the last chest": chests[4]!["bows"] = new JsonArray(18); break;
            case "unknown slot": chests[0]!["firstSlot"] = "gem"; break;
            // Relies on this chest's first slot being the shield in the shipped file.
            case "same slot twice": chests[1]!["secondSlot"] = "shield"; break;
            case "misspelt field": chests[0]!["shields"] = 1; break;
            case "missing recompense": entry.Remove("recompense"); break;
        }

        var e = Assert.Throws<GameDataException>(() => AdvertRewardTable.Parse(file.ToJsonString()));
        Assert.StartsWith(expected, e.Message);
    }

    [Fact]
    public void ALastChestWhosePoolDiffersFromTheOneBeforeStillDrawsFromItsOwnPool()
    {
        var chest = new WatchAdsChest(0, 0, 0, [1, 2], RewardItem.Coin, RewardItem.Heal);
        // The fourth chest can only give bow 5, which the last chest's pool of 1 and 2 does not
        // hold, so a draw that looks for the fourth chest's bow in the last pool finds none.
        var chests = new[] { chest, chest, chest, new WatchAdsChest(0, 0, 0, [5], RewardItem.Coin, RewardItem.Heal), chest };
        var bows = new int[WatchAdsChests.Count];
        var seen = new HashSet<int>();
        // A fixed seed makes the hundred draws the same on each run.
        var random = new Nockpoint.Engine.Mathematics.GameRandom(9);
        for (int day = 0; day < 100; day++)
        {
            WatchAdsChests.DrawBows(chests, random, bows);
            seen.Add(bows[4]);
        }
        // Both bows must turn up and no other: a 5 would mean the wrong pool, and a missing 1 or 2
        // a draw that cannot reach all of its own.
        Assert.Equal([1, 2], seen.Order());
    }
}
