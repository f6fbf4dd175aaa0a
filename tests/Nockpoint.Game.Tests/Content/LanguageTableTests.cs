/*
 * Checks that LanguageTable.Parse reads the four shipped languages in their fixed order and
 * refuses a file with a broken entry or a missing language. The failing cases parse the shared
 * shipped text into a new tree, change it and pass it on as text.
 */
using System.Text.Json.Nodes;
using Nockpoint.Game.Content;

namespace Nockpoint.Game.Tests.Content;

public sealed class LanguageTableTests
{
    /// <summary>
    /// Read once and shared; a string cannot change, so the edits made to a parsed tree stay within
    /// their test.
    /// </summary>
    private static readonly string Shipped = File.ReadAllText(Path.Combine(GameDataLoader.DefaultDirectory, LanguageTable.FileName));

    [Fact]
    public void TheShippedLanguagesAreChineseRussianGermanAndEnglishInThatOrder()
    {
        var languages = LanguageTable.Parse(Shipped);

        Assert.Equal(["Chinese", "Russian", "German", "English"], languages.Select(l => l.Name));
        Assert.Equal("CAMPAIGN", languages[3].ModeCampaign);
        Assert.Equal("战役模式", languages[0].ModeCampaign);
        Assert.Equal("КАМПАНИЯ", languages[1].ModeCampaign);
        Assert.Equal("KAMPAGNE", languages[2].ModeCampaign);
    }

    /// <summary>
    /// A null value means that the field is removed; any other value is written to it, which adds
    /// the field if the name is new, as with "levle".
    /// </summary>
    [Theory]
    [InlineData(1, "level", null, """language 1 ("Russian"): field "level" is missing""")]
    [InlineData(2, "left", "  ", """language 2 ("German"): field "left" must not be empty""")]
    [InlineData(0, "levle", "等级", """language 0 ("Chinese"): field "levle" is not a known field""")]
    [InlineData(1, "id", "2", """language at index 1: field "id" must be 1, not 2""")]
    public void ABrokenLanguageNamesTheFileTheLanguageAndTheField(int index, string field, string? value, string expected)
    {
        var file = JsonNode.Parse(Shipped, documentOptions: new() { CommentHandling = System.Text.Json.JsonCommentHandling.Skip })!.AsArray();
        var entry = file[index]!.AsObject();
        // The id must be written as a number, or the row would test for a wrong type and not for a
        // wrong position.
        if (value is null) entry.Remove(field);
        else entry[field] = field == "id" ? JsonValue.Create(int.Parse(value)) : JsonValue.Create(value);

        var e = Assert.Throws<GameDataException>(() => LanguageTable.Parse(file.ToJsonString()));

        Assert.StartsWith("languages.json: ", e.Message);
        Assert.Contains(expected, e.Message);
    }

    [Fact]
    public void AFileWithoutAllFourLanguagesIsRefused()
    {
        var file = JsonNode.Parse(Shipped, documentOptions: new() { CommentHandling = System.Text.Json.JsonCommentHandling.Skip })!.AsArray();
        // Index 3 is the last entry, so ids 0 to 2 still match their positions and only the count
        // is wrong.
        file.RemoveAt(3);

        var e = Assert.Throws<GameDataException>(() => LanguageTable.Parse(file.ToJsonString()));

        Assert.Contains("holds 3 languages; the game has exactly 4", e.Message);
    }
}
