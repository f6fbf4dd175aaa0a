/*
 * Checks that MissionTable.Parse reads the shipped missions and refuses damaged ones. The file is
 * one flat list: the seven days of the first week at indexes 0 to 6, then the six pools from index
 * 7. The failing cases edit one entry of a parsed copy and look for a fragment of the message.
 */
using System.Text.Json.Nodes;
using Nockpoint.Game.Content;

namespace Nockpoint.Game.Tests.Content;

public sealed class MissionTableTests
{
    private static string Shipped() => File.ReadAllText(Path.Combine(GameDataLoader.DefaultDirectory, MissionTable.FileName));

    [Fact]
    public void TheShippedTablesHoldSevenDaysOfSixAndSixPoolsWithOneBowMissionPerTier()
    {
        var tables = MissionTable.Parse(Shipped());
        Assert.Equal(7, tables.FirstWeek.Count);
        Assert.All(tables.FirstWeek, day => Assert.Equal(6, day.Count));
        Assert.Equal(6, tables.Pools.Count);
        Assert.Equal(5, tables.Pools[1].Count);
        // Pool 1 holds the bow missions, one for each of five tiers, so no other kind may stand in
        // it.
        Assert.All(tables.Pools[1], m => Assert.Equal(MissionKind.OwnBow, m.Kind));
        Assert.All(tables.Texts(), text => Assert.False(string.IsNullOrWhiteSpace(text)));
    }

    [Theory]
    [InlineData("pool 3", "field \"missions\" must not be empty")]
    [InlineData("day 2 slot 5 kind", "must be \"completeAll\"")]
    [InlineData("day 1 slot 0 kind", "belongs to the later weeks' pools only")]
    [InlineData("pool 0 kind", "must be one of")]
    [InlineData("day 3 slot 2 text", "must hold 4 texts")]
    [InlineData("day 1 slot 1 count", "count")]
    public void ABrokenTableStopsTheStartNamingTheEntryAndTheField(string damage, string message)
    {
        var root = JsonNode.Parse(Shipped(), documentOptions: new System.Text.Json.JsonDocumentOptions { CommentHandling = System.Text.Json.JsonCommentHandling.Skip })!.AsArray();
        // Days count from 1 and slots from 0, so Day(2, 5) is the sixth mission of root[1].
        JsonNode Day(int day, int slot) => root[day - 1]!["missions"]![slot]!;
        switch (damage)
        {
            // Pools follow the seven days, so pool 3 is root[10].
            case "pool 3": root[7 + 3]!["missions"] = new JsonArray(); break;
            // The last slot of a day is reserved for "completeAll", so a kind that is valid in
            // itself is still refused here.
            case "day 2 slot 5 kind": Day(2, 5)["kind"] = "useHeals"; break;
            case "day 1 slot 0 kind": Day(1, 0)["kind"] = "watchAdverts"; break;
            case "pool 0 kind": root[7]!["missions"]![0]!["kind"] = "share"; break;
            // Removing index 3 leaves three texts where four are required.
            case "day 3 slot 2 text": Day(3, 2)["text"]!.AsArray().RemoveAt(3); break;
            case "day 1 slot 1 count": Day(1, 1)["count"] = -1; break;
        }

        var error = Assert.Throws<GameDataException>(() => MissionTable.Parse(root.ToJsonString()));
        Assert.StartsWith("missions.json: ", error.Message);
        Assert.Contains(message, error.Message);
    }
}
