/*
 * Checks the store pages together with the outfits they sell. StoreTable.Parse takes the parsed
 * outfits as its second argument, because whether an outfit may stand on a page depends on its
 * mission. The failing cases damage a fresh copy of the shipped stores or outfits and compare the
 * start of the message.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Nockpoint.Game.Content;

namespace Nockpoint.Game.Tests.Content;

public sealed class StoreTableTests
{
    private static readonly JsonDocumentOptions ReadOptions = new() { CommentHandling = JsonCommentHandling.Skip };

    [Fact]
    public void TheShippedStoresHoldEveryBowAndOutfitOnPagesOfSix()
    {
        var data = GameDataLoader.Load(GameDataLoader.DefaultDirectory);
        Assert.Equal(6, data.Stores.BowPages.Count);
        Assert.Equal(4, data.Stores.OutfitPages.Count);
        // The last bow page has price 0, which means that it sells no random unlock; giving it a
        // price is one of the faults below.
        Assert.Equal(0, data.Stores.BowPages[^1].Price);
        // The last outfit page holds exactly these two, in this order.
        Assert.Equal([GameData.VipOutfit, GameData.HolidayOutfit], data.Stores.OutfitPages[^1].Items);
    }

    [Theory]
    [InlineData("id out of range", """stores.json: store "bows": field "pages[1].items[2]" must be an id from 0 to 34, not 35""")]
    [InlineData("negative price", """stores.json: store "outfits": field "pages[2].price" must lie within 0 to 1000000, not -5""")]
    [InlineData("bow twice", """stores.json: store "bows": field "pages[1].items[0]" 0 is already on pages[0]""")]
    [InlineData("special bow sold", """stores.json: store "bows": field "pages[5].items[0]" 30 is owned by a flag and cannot be on a page that sells a random unlock (price 100)""")]
    [InlineData("outfit without a way in", """stores.json: store "outfits": field "pages[0]" holds outfit 12 ("Gladiator"), which has no mission""")]
    public void ABrokenStoreNamesTheStoreThePageAndTheField(string fault, string expected)
    {
        var stores = Shipped(StoreTable.FileName);
        // The bow store comes first in the file and the outfit store second; the edits below
        // depend on that order.
        var bows = stores[0]!["pages"]!.AsArray();
        var outfitPages = stores[1]!["pages"]!.AsArray();
        switch (fault)
        {
            // Ids run from 0 to 34, so 35 is the first one out of range.
            case "id out of range": bows[1]!["items"]!.AsArray()[2] = 35; break;
            case "negative price": outfitPages[2]!["price"] = -5; break;
            // Bow 0 is already on the first page, and the message points to both places.
            case "bow twice": bows[1]!["items"]!.AsArray()[0] = 0; break;
            // Page 5 holds bows that are owned by a flag, so any price above 0 would offer them as
            // a random unlock.
            case "special bow sold": bows[5]!["price"] = 100; break;
            case "outfit without a way in":
                // Outfit 12 moves to the first page, which sells nothing; the page it leaves keeps five.
                outfitPages[2]!["items"]!.AsArray().RemoveAt(0);
                outfitPages[0]!["items"] = new JsonArray(0, 1, 2, 3, 4, 12);
                outfitPages[1]!["items"] = new JsonArray(5, 6, 7, 8, 9, 10);
                // Outfit 11 lost its place on the second page to the shift and takes the spot that
                // 12 left. Each moved id is still on one page, so the duplicate check stays quiet
                // and only the missing mission of outfit 12 is left to report.
                outfitPages[2]!["items"]!.AsArray().Insert(0, 11);
                break;
        }

        // The outfits stay as shipped, so the error can come only from the edited stores.
        var outfits = OutfitTable.Parse(File.ReadAllText(Path.Combine(GameDataLoader.DefaultDirectory, OutfitTable.FileName)));
        var e = Assert.Throws<GameDataException>(() => StoreTable.Parse(stores.ToJsonString(), outfits));
        Assert.StartsWith(expected, e.Message);
    }

    /// <summary>
    /// The target and the mission depend on each other: outfit 4 has a mission that needs
    /// countMission, while outfit 14 has none and may not carry one.
    /// </summary>
    [Theory]
    [InlineData("missing target", """outfits.json: outfit 4 ("Monk"): field "countMission" is missing""")]
    [InlineData("target without mission", """outfits.json: outfit 14 ("Shogun"): field "countMission" does not belong here""")]
    [InlineData("unknown mission", """outfits.json: outfit 0 ("Ranger"): field "mission" must be one of playDays""")]
    public void ABrokenMissionNamesTheOutfitAndTheField(string fault, string expected)
    {
        var outfits = Shipped(OutfitTable.FileName);
        switch (fault)
        {
            case "missing target": outfits[4]!.AsObject().Remove("countMission"); break;
            case "target without mission": outfits[14]!["countMission"] = 5; break;
            case "unknown mission": outfits[0]!["mission"] = "winMatches"; break;
        }
        var e = Assert.Throws<GameDataException>(() => OutfitTable.Parse(outfits.ToJsonString()));
        Assert.StartsWith(expected, e.Message);
    }

    /// <summary>
    /// Parses the file on each call, so a test can edit the tree freely.
    /// </summary>
    private static JsonArray Shipped(string file) =>
        JsonNode.Parse(File.ReadAllText(Path.Combine(GameDataLoader.DefaultDirectory, file)), documentOptions: ReadOptions)!.AsArray();
}
