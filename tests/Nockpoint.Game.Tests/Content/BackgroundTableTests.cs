/*
 * Checks that BackgroundTable.Parse reads a valid background set and refuses a broken one with a
 * message that leads to the fault. ValidSet is the shared starting point: it is a single JSON
 * object, so the tests wrap it in brackets to make the list that Parse expects. The failing cases
 * swap one piece of its text and compare the message of the GameDataException.
 */
using Nockpoint.Game.Content;

namespace Nockpoint.Game.Tests.Content;

public sealed class BackgroundTableTests
{
    /// <summary>
    /// The search texts in the theory rows must match this text exactly, spacing included. The two
    /// cloud layers differ in puff count, so "[[0.2, 0.3, 0.3]] }" with its closing brackets
    /// matches only nearClouds.
    /// </summary>
    private const string ValidSet = """
        {
          "id": 0, "name": "Meadow",
          "skyTop": "#4A9FDF", "skyBottom": "#C4E8F6", "hills": "#8CC7A1", "grass": "#6CBF5E", "soil": "#8A6A4A",
          "farClouds": { "color": "#E6F4FB", "puffs": [[0.2, 0.3, 0.3], [0.5, 0.5, 0.4]] },
          "nearClouds": { "color": "#FFFFFF", "puffs": [[0.2, 0.3, 0.3]] }
        }
        """;

    [Theory]
    [InlineData("\"#4A9FDF\"", "\"blue\"", "backgrounds.json: background 0 (\"Meadow\"): field \"skyTop\" must be a colour \"#RRGGBB\" or \"#RRGGBBAA\", not a text \"blue\"")]
    [InlineData("\"#4A9FDF\"", "\"4A9FDF\"", """background 0 ("Meadow"): field "skyTop" must be a colour""")]
    [InlineData("\"soil\": \"#8A6A4A\",", "", """background 0 ("Meadow"): field "soil" is missing""")]
    [InlineData("\"hills\": \"#8CC7A1\",", "\"hills\": \"#8CC7A1\", \"hils\": \"#8CC7A1\",", """background 0 ("Meadow"): field "hils" is not a known field""")]
    [InlineData("[[0.2, 0.3, 0.3]] }", "[[0.2, 0.3]] }", """background 0 ("Meadow"): field "nearClouds.puffs" item 0 must be three numbers [x, y, radius]""")]
    [InlineData("[0.5, 0.5, 0.4]", "[0.5, 0.5, 0]", """background 0 ("Meadow"): field "farClouds.puffs" item 1: the radius must be above 0""")]
    [InlineData("[0.5, 0.5, 0.4]", "[1.5, 0.5, 0.4]", """background 0 ("Meadow"): field "farClouds.puffs" item 1: x and y must lie within 0 to 1""")]
    [InlineData("\"color\": \"#E6F4FB\"", "\"colour\": \"#E6F4FB\"", """background 0 ("Meadow"): field "farClouds.color" is missing""")]
    [InlineData("\"puffs\": [[0.2, 0.3, 0.3]] }", "\"puffs\": [[0.2, 0.3, 0.3]], \"speed\": 2 }", """background 0 ("Meadow"): field "nearClouds.speed" is not a known field""")]
    [InlineData("\"puffs\": [[0.2, 0.3, 0.3]] }", "\"puffs\": [] }", """background 0 ("Meadow"): field "nearClouds.puffs" must hold 1 to 12 puffs, not 0""")]
    [InlineData("\"id\": 0", "\"id\": 1", """backgrounds.json: background at index 0: field "id" must be 0, not 1""")]
    public void ABrokenBackgroundNamesTheFileTheSetAndTheField(string find, string replace, string expected)
    {
        // Replace returns the text unchanged when nothing matches, so this line shows a stale
        // search text as such, not as a puzzling "no exception thrown".
        Assert.Contains(find, ValidSet);
        string json = "[" + ValidSet.Replace(find, replace) + "]";

        var e = Assert.Throws<GameDataException>(() => BackgroundTable.Parse(json));

        // Most rows leave out the file name, so this looks for a fragment and the next line checks
        // the prefix for all of them.
        Assert.Contains(expected, e.Message);
        Assert.StartsWith("backgrounds.json: ", e.Message);
    }

    [Fact]
    public void AFileWithoutBackgroundSetsIsReported()
    {
        var e = Assert.Throws<GameDataException>(() => BackgroundTable.Parse("[]"));

        Assert.Equal("backgrounds.json: holds no background sets; the game needs at least one", e.Message);
    }

    [Fact]
    public void AValidSetReadsItsColoursAndPuffs()
    {
        var set = Assert.Single(BackgroundTable.Parse("[" + ValidSet + "]"));

        Assert.Equal(Nockpoint.Engine.Rendering.Color.FromHex("#4A9FDF"), set.SkyTop);
        Assert.Equal(2, set.FarClouds.Puffs.Count);
        // Index 1 is the second puff in the text, [0.5, 0.5, 0.4], read as x, y and radius, so
        // this also pins the order of the puffs.
        Assert.Equal(new CloudPuff(0.5f, 0.5f, 0.4f), set.FarClouds.Puffs[1]);
    }
}
