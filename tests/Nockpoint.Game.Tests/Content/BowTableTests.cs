using Nockpoint.Game.Content;

namespace Nockpoint.Game.Tests.Content;

public sealed class BowTableTests
{
    [Theory]
    [InlineData("""{ "id": 12, "name": "Raven", "isDoubleArrowTogether": "yes" }""",
        """bows.json: bow 12 ("Raven"): field "isDoubleArrowTogether" must be true or false""")]
    [InlineData("""{ "id": 12, "name": "Raven", "isFireArrow": 1 }""",
        """bows.json: bow 12 ("Raven"): field "isFireArrow" must be true or false""")]
    [InlineData("""{ "id": 12 }""", """bows.json: bow 12: field "name" is missing""")]
    [InlineData("""{ "id": 12, "name": " " }""", """bows.json: bow 12: field "name" must not be empty""")]
    [InlineData("""{ "id": 12, "name": 7 }""", """bows.json: bow 12: field "name" must be a text in quotes, not a number 7""")]
    [InlineData("""{ "name": "Raven" }""", """bows.json: bow at index 12: field "id" is missing""")]
    [InlineData("""{ "id": "12", "name": "Raven" }""", "bows.json: bow at index 12: field \"id\" must be a whole number, not a text \"12\"")]
    [InlineData("""{ "id": 12.5, "name": "Raven" }""", """bows.json: bow at index 12: field "id" must be a whole number""")]
    [InlineData("""{ "id": 13, "name": "Raven" }""", """bows.json: bow at index 12: field "id" must be 12, not 13""")]
    [InlineData("""{ "id": 12, "name": "Raven", "isDoubleArowTogether": true }""",
        """bows.json: bow 12 ("Raven"): field "isDoubleArowTogether" is not a known field""")]
    [InlineData("""{ "id": 12, "name": "Raven", "isDoubleArrowTogether": true, "isTrippleArrowDiscrete": true }""",
        """bows.json: bow 12 ("Raven"): fields "isTrippleArrowDiscrete" and "isDoubleArrowTogether" are both true""")]
    [InlineData("""{ "id": 12, "name": "Raven", "name": "Crow" }""", """bows.json: bow at index 12: field "name" appears twice""")]
    [InlineData("""[12, "Raven"]""", """bows.json: bow at index 12: must be an object""")]
    public void ABrokenBowNamesTheFileTheBowAndTheField(string brokenBow12, string expected)
    {
        var bows = ValidBows();
        bows[12] = brokenBow12;

        var e = Assert.Throws<GameDataException>(() => BowTable.Parse(Json(bows)));

        Assert.StartsWith(expected, e.Message);
        Assert.Equal("bows.json", e.FileName);
    }

    [Fact]
    public void AMissingBowAtTheEndIsReported()
    {
        var bows = ValidBows();
        bows.RemoveAt(bows.Count - 1);

        var e = Assert.Throws<GameDataException>(() => BowTable.Parse(Json(bows)));

        Assert.Equal("bows.json: holds 34 bows; the game has exactly 35, with ids 0 to 34", e.Message);
    }

    [Theory]
    [InlineData("[ { \"id\": 0, ]", "bows.json: is not valid JSON near line 1")]
    [InlineData("{ \"bows\": [] }", "bows.json: must hold a list [ ... ] of bows at the top level")]
    [InlineData("", "bows.json: is not valid JSON")]
    public void AFileThatIsNotAListOfBowsIsReported(string json, string expected)
    {
        var e = Assert.Throws<GameDataException>(() => BowTable.Parse(json));

        Assert.StartsWith(expected, e.Message);
    }

    [Fact]
    public void ValidBowsReadWithTheirFlags()
    {
        var bows = ValidBows();
        bows[3] = """{ "id": 3, "name": "Twin", "isDoubleArrowDiscrete": true, "isIceArrow": true, "isBombArrow": false }""";

        var parsed = BowTable.Parse("// comment lines are allowed\n" + Json(bows));

        Assert.Equal(GameData.BowCount, parsed.Count);
        Assert.True(parsed[3].IsDoubleArrowDiscrete);
        Assert.True(parsed[3].IsIceArrow);
        Assert.False(parsed[3].IsBombArrow);
        Assert.False(parsed[3].IsDoubleArrowTogether);
        Assert.Equal("Twin", parsed[3].Name);
    }

    private static List<string> ValidBows()
    {
        var bows = new List<string>();
        for (int id = 0; id < GameData.BowCount; id++) bows.Add($$"""{ "id": {{id}}, "name": "Bow {{id}}" }""");
        return bows;
    }

    private static string Json(List<string> bows) => "[\n" + string.Join(",\n", bows) + "\n]";
}
