/*
 * Checks how BowTable.Parse reads the bow list, how it words each refusal, and whether the shipped
 * bows are balanced. Most tests start from ValidBows, which makes one valid entry per id, then
 * replace or remove an entry and let Json join the strings into the text for Parse. An entry's
 * position in the list must equal its id, so a test that replaces an entry puts it at the index of
 * the id it carries, unless the id itself is the fault. The balance test loads the real data files
 * instead.
 */
using Nockpoint.Game.Content;

namespace Nockpoint.Game.Tests.Content;

public sealed class BowTableTests
{
    /// <summary>
    /// The start of the message depends on what could be read: id and name give bow 12 ("Raven"), a
    /// bad name leaves bow 12, and a bad id leaves only "bow at index 12". Many rows omit the
    /// shooting values and still expect the name, id or flag error, so Parse must report those
    /// before a missing "damage". The row with the misspelt flag carries Stats, so the unknown
    /// field is its only fault.
    /// </summary>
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
    [InlineData("""{ "id": 11, "name": "Raven" }""", """bows.json: bow at index 12: field "id" is a duplicate id: bow 11 comes earlier""")]
    [InlineData("""{ "id": 12, "name": "Raven", "isDoubleArowTogether": true, """ + Stats + " }",
        """bows.json: bow 12 ("Raven"): field "isDoubleArowTogether" is not a known field""")]
    [InlineData("""{ "id": 12, "name": "Raven", "isDoubleArrowTogether": true, "isTripleArrowDiscrete": true }""",
        """bows.json: bow 12 ("Raven"): fields "isTripleArrowDiscrete" and "isDoubleArrowTogether" are both true""")]
    [InlineData("""{ "id": 12, "name": "Raven", "name": "Crow" }""", """bows.json: bow at index 12: field "name" appears twice""")]
    [InlineData("""[12, "Raven"]""", """bows.json: bow at index 12: must be an object""")]
    public void ABrokenBowNamesTheFileTheBowAndTheField(string brokenBow12, string expected)
    {
        var bows = ValidBows();
        // The 12 here and in the expected texts belong together: bow 11 before it is valid, which
        // is what makes id 11 a duplicate and id 13 a wrong position.
        bows[12] = brokenBow12;

        var e = Assert.Throws<GameDataException>(() => BowTable.Parse(Json(bows)));

        // Some expected texts stop before the end of the message, so only the start is compared.
        Assert.StartsWith(expected, e.Message);
        Assert.Equal("bows.json", e.FileName);
    }

    /// <summary>
    /// Each row changes one value of an otherwise valid bow. Two rows use values that pass their
    /// own range but fail together with another field: a maxForce of 2 lies within 1 to 10, yet 2
    /// times the ratioPerForce of 8 gives 16, below the required 26, while the unchanged 4 gives
    /// 32. Likewise a maxAngle of 20 lies within 15 to 85 but is too flat for a gravity of 20.
    /// </summary>
    [Theory]
    [InlineData("\"damage\": 1.5", "\"damage\": -1", "field \"damage\" must lie within 0.5 to 100, not -1")]
    [InlineData("\"damage\": 1.5", "\"damage\": 1e9", "field \"damage\" must lie within 0.5 to 100, not 1E+09")]
    [InlineData("\"damage\": 1.5, ", "", "field \"damage\" is missing")]
    [InlineData("\"maxForce\": 4", "\"maxForce\": 0.5", "field \"maxForce\" must lie within 1 to 10, not 0.5")]
    [InlineData("\"ratioPerForce\": 8", "\"ratioPerForce\": 1e9", "field \"ratioPerForce\" must lie within 2 to 30, not 1E+09")]
    [InlineData("\"maxAngle\": 60", "\"maxAngle\": 0.5", "field \"maxAngle\" must lie within 15 to 85, not 0.5")]
    [InlineData("\"maxAngle\": 60", "\"maxAngle\": 90", "field \"maxAngle\" must lie within 15 to 85, not 90")]
    [InlineData("\"range\": 6", "\"range\": 0", "field \"range\" must lie within 1 to 60, not 0")]
    [InlineData("\"timeReset\": 3", "\"timeReset\": 1e9", "field \"timeReset\" must lie within 0.5 to 20, not 1E+09")]
    [InlineData("\"maxForce\": 4", "\"maxForce\": 2", "field \"maxForce\" times ratioPerForce is the speed of a full draw, 16 units a second; it must be at least 26")]
    [InlineData("\"gravity\": 20", "\"gravity\": 200", "field \"gravity\" must lie within 0 to 60, not 200")]
    [InlineData("\"maxAngle\": 60", "\"maxAngle\": 20", "field \"maxAngle\" must be at least 28 degrees with a gravity of 20, or no shot reaches across the view, not 20")]
    [InlineData("\"gravity\": 20", "\"gravity\": \"low\"", "field \"gravity\" must be a number, not a text")]
    [InlineData("\"limbColor\": \"#8B5A2B\"", "\"limbColor\": \"brown\"", "field \"limbColor\" must be a colour")]
    [InlineData("\"name\": \"Raven\"", "\"name\": \"Raven\", \"isTripleArrowTogether\": true", "field \"diffYToTripleArrow\" is missing")]
    [InlineData("\"name\": \"Raven\"", "\"name\": \"Raven\", \"diffYToTripleArrow\": 0.3", "field \"diffYToTripleArrow\" does not belong here")]
    [InlineData("\"name\": \"Raven\"", "\"name\": \"Raven\", \"isIceArrow\": true", "field \"timeFreeze\" is missing")]
    [InlineData("\"name\": \"Raven\"", "\"name\": \"Raven\", \"timeFreeze\": 2", "field \"timeFreeze\" does not belong here")]
    [InlineData("\"name\": \"Raven\"", "\"name\": \"Raven\", \"isFireArrow\": true, \"isBombArrow\": true",
        "fields \"isFireArrow\" and \"isBombArrow\" are both true; a bow has at most one special arrow")]
    public void AnImpossibleShootingValueNamesTheBowAndTheField(string from, string to, string problem)
    {
        var bows = ValidBows();
        // The search texts must match Stats or the name exactly; a text that matches nothing
        // leaves the bow valid, and the test then fails because no exception comes. The row that
        // removes "damage" takes the comma with it, so the entry stays valid JSON.
        bows[12] = $$"""{ "id": 12, "name": "Raven", {{Stats}} }""".Replace(from, to, StringComparison.Ordinal);

        var e = Assert.Throws<GameDataException>(() => BowTable.Parse(Json(bows)));

        Assert.StartsWith($"bows.json: bow 12 (\"Raven\"): {problem}", e.Message);
    }

    [Fact]
    public void ATogetherBowReadsItsSpacingAndPutsItsArrowsOnEachNock()
    {
        var bows = ValidBows();
        // Together ends with a comma and Stats does not, so they must stand in this order. The two
        // spacing fields are accepted here because the triple-arrow flag is true; on a plain bow
        // the same field is refused.
        bows[7] = $$"""{ "id": 7, "name": "Fan", "isTripleArrowTogether": true, {{Together}} {{Stats}} }""";

        var parsed = BowTable.Parse(Json(bows));

        Assert.Equal(0.3f, parsed[7].Stats.diffYToTripleArrow);
        Assert.Equal(1.5f, parsed[7].Stats.diffAngleToTripleArrow);
        Assert.Equal(4f, parsed[7].Stats.maxForce);
        // Only bow 7 has a together flag, so bow 0 from ValidBows shows the opposite result.
        Assert.True(parsed[7].IsAddItem);
        Assert.False(parsed[0].IsAddItem);
    }

    [Fact]
    public void AMissingBowAtTheEndIsReported()
    {
        var bows = ValidBows();
        // Dropping the last entry keeps the other ids equal to their positions, so the count, 34
        // in place of 35, is the only thing wrong.
        bows.RemoveAt(bows.Count - 1);

        var e = Assert.Throws<GameDataException>(() => BowTable.Parse(Json(bows)));

        Assert.Equal("bows.json: holds 34 bows; the game has exactly 35, with ids 0 to 34", e.Message);
    }

    /// <summary>
    /// These faults lie above the level of a single bow, so the messages name the file alone: text
    /// that does not parse, and valid JSON whose top level is an object and not a list.
    /// </summary>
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
        // A flag written as false counts as absent, so isBombArrow does not clash with isIceArrow
        // under the rule of one special arrow. The ice flag makes timeFreeze a required field.
        bows[3] = """{ "id": 3, "name": "Twin", "isDoubleArrowDiscrete": true, "isIceArrow": true, "isBombArrow": false, "timeFreeze": 2, """ + Stats + " }";

        // Strict JSON has no comments, so this line proves that Parse skips them.
        var parsed = BowTable.Parse("// comment lines are allowed\n" + Json(bows));

        Assert.Equal(GameData.BowCount, parsed.Count);
        Assert.True(parsed[3].IsDoubleArrowDiscrete);
        Assert.True(parsed[3].IsIceArrow);
        Assert.False(parsed[3].IsBombArrow);
        Assert.False(parsed[3].IsDoubleArrowTogether);
        Assert.Equal("Twin", parsed[3].Name);
    }

    // The shooting values every bow carries, as the tail of its entry.
    private const string Stats =
        """ "damage": 1.5, "range": 6, "maxAngle": 60, "ratioPerForce": 8, "maxForce": 4, "gravity": 20, "timeReset": 3, "limbColor": "#8B5A2B", "fletchingColor": "#F2F2EE" """;

    /// <summary>
    /// Kept apart from Stats because a bow without a together flag may not carry these fields. The
    /// trailing comma lets Stats follow directly.
    /// </summary>
    private const string Together = """ "diffYToTripleArrow": 0.3, "diffAngleToTripleArrow": 1.5, """;

    [Fact]
    public void TheShippedOrdinaryBowsGrowStrongerDownTheList()
    {
        // Only the first 30 bows are meant to form a rising series; the later ones are left out of
        // the comparison.
        var bows = GameDataLoader.Load(GameDataLoader.DefaultDirectory).Bows.Take(30).ToList();

        // Within each volley kind an arrow hits harder, and every bow reaches further, than the bows before it.
        foreach (var kind in bows.GroupBy(b => (b.IsTripleArrowTogether || b.IsTripleArrowDiscrete ? 3 : b.IsDoubleArrowTogether || b.IsDoubleArrowDiscrete ? 2 : 1, b.IsBombArrow)))
        {
            // GroupBy keeps the list order within a group, so comparing the damage values with
            // their sorted copy shows whether they rise down the list. Equal neighbours pass.
            var damage = kind.Select(b => b.Stats.damage).ToList();
            Assert.Equal(damage.Order(), damage);
        }
        // The speed of a full draw is maxForce times ratioPerForce, for example 4 times 8 is 32
        // units a second. It is compared across all 30 bows, not per volley kind.
        var reach = bows.Select(b => b.Stats.maxForce * b.Stats.ratioPerForce).ToList();
        Assert.Equal(reach.Order(), reach);
        // The starting bow reaches a target across the field at the enemy AI's speed (25 units a second).
        Assert.True(bows[0].Stats.maxForce * bows[0].Stats.ratioPerForce >= 25f);
    }

    /// <summary>
    /// Returns a new list on each call, so a test may change its entries without touching another
    /// test.
    /// </summary>
    private static List<string> ValidBows()
    {
        var bows = new List<string>();
        for (int id = 0; id < GameData.BowCount; id++) bows.Add($$"""{ "id": {{id}}, "name": "Bow {{id}}", {{Stats}} }""");
        return bows;
    }

    /// <summary>
    /// Puts each bow on its own line and adds no checks, so broken entries reach Parse as they are.
    /// </summary>
    private static string Json(List<string> bows) => "[\n" + string.Join(",\n", bows) + "\n]";
}
