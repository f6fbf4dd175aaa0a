/*
 * Checks the outfit table from two sides: how the parser rejects a broken one, and how the shipped
 * values are balanced. For the first, ShippedOutfits gives an editable tree of the real file, a
 * switch puts one named fault into it, and the tree goes back to text for OutfitTable.Parse, which
 * must throw with the expected message. The second loads the whole game data the normal way and
 * compares hpAdded between outfits.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Nockpoint.Game.Content;

namespace Nockpoint.Game.Tests.Outfit;

public sealed class OutfitTableTests
{
    /// <summary>
    /// The parser throws on comments by default, so they are skipped here to let the data file
    /// carry them.
    /// </summary>
    private static readonly JsonDocumentOptions ReadOptions = new() { CommentHandling = JsonCommentHandling.Skip };

    /// <summary>
    /// Some expected texts end in a space because a raw string cannot have a quote right before its
    /// closing quotes. The test trims that space off again.
    /// </summary>
    [Theory]
    [InlineData("word for hit points", """outfits.json: outfit 0 ("Ranger"): field "hpAdded" must be a whole number, not a text "lots" """)]
    [InlineData("negative hit points", """outfits.json: outfit 0 ("Ranger"): field "hpAdded" must lie within 0 to 100, not -3""")]
    [InlineData("misspelt field", """outfits.json: outfit 0 ("Ranger"): field "hpAdd" is not a known field""")]
    [InlineData("free upgrade", """outfits.json: outfit 0 ("Ranger"): field "costUpgrade" must lie within 1 to 100000, not 0""")]
    [InlineData("skin of no outfit", """outfits.json: outfit 0 ("Ranger"): field "idAnim" must be a whole number above 0 or a name with "_", not "0" """)]
    [InlineData("shared skin", """outfits.json: outfit 1 ("Hunter"): field "idAnim" "1" is already the skin of outfit 0""")]
    [InlineData("shared name", """outfits.json: outfit 1 ("ranger"): field "nameOutfit" "ranger" is already the name of outfit 0""")]
    [InlineData("ids out of order", """outfits.json: outfit at index 1: field "id" must be 1, not 2""")]
    [InlineData("no pieces", """outfits.json: outfit 0 ("Ranger"): field "pieces" must hold 1 to 12 pieces, not 0""")]
    [InlineData("tail", """outfits.json: outfit 0 ("Ranger"): field "pieces[0].bodyPart" must be a body part such as "Head", "Torso" or "L_Foot", not "Tail" """)]
    [InlineData("tiara", """outfits.json: outfit 0 ("Ranger"): field "pieces[0].kind" must be one of helmet, hornedHelm""")]
    [InlineData("boot on the head", """outfits.json: outfit 0 ("Ranger"): field "pieces[0].bodyPart" must be R_Foot or L_Foot for a boot, not Head""")]
    [InlineData("hard hood", """outfits.json: outfit 0 ("Ranger"): field "pieces[0].rigidBody" only hard headwear (helmets and crowns) can be a helmet, not a hood""")]
    [InlineData("helmet without a count", """outfits.json: outfit 3 ("Squire"): field "pieces[0].countBlockArrow" is missing""")]
    [InlineData("helmet of steel wool", """outfits.json: outfit 3 ("Squire"): field "pieces[0].countBlockArrow" must lie within 0 to 5, not 9""")]
    [InlineData("count on a cape", """outfits.json: outfit 0 ("Ranger"): field "pieces[1].countBlockArrow" does not belong here""")]
    [InlineData("two helmets", """outfits.json: outfit 3 ("Squire"): field "pieces[1].rigidBody" makes a second helmet; pieces[0] is already the helmet""")]
    [InlineData("two right boots", """outfits.json: outfit 3 ("Squire"): field "pieces[2]" puts a second boot on R_Foot (pieces[1] is one)""")]
    [InlineData("colour by name", """outfits.json: outfit 0 ("Ranger"): field "pieces[1].trim" must be a colour "#RRGGBB" or "#RRGGBBAA", not a text "gold" """)]
    [InlineData("no holiday outfit", "outfits.json: holds 19 outfits; the game has exactly 20, with ids 0 to 19 (18 is the VIP outfit, 19 the holiday outfit)")]
    public void ABrokenOutfitNamesTheFileTheOutfitAndTheField(string fault, string expected)
    {
        var outfits = ShippedOutfits();
        var ranger = outfits[0]!;
        var squire = outfits[3]!;
        // Returns the live node, not a copy, so an assignment through it changes the outfit in the
        // array.
        JsonNode Piece(JsonNode outfit, int i) => outfit["pieces"]![i]!;
        // There is no default case: a fault name without a match leaves the table intact, and the
        // test then fails because nothing is thrown.
        switch (fault)
        {
            case "word for hit points": ranger["hpAdded"] = "lots"; break;
            case "negative hit points": ranger["hpAdded"] = -3; break;
            case "misspelt field": ranger["hpAdd"] = 2; break;
            case "free upgrade": ranger["costUpgrade"] = 0; break;
            case "skin of no outfit": ranger["idAnim"] = "0"; break;
            case "shared skin": outfits[1]!["idAnim"] = "1"; break;
            // Differs from outfit 0's "Ranger" only in case, so this also shows that names are
            // compared without regard to case.
            case "shared name": outfits[1]!["nameOutfit"] = "ranger"; break;
            case "ids out of order": outfits[1]!["id"] = 2; break;
            case "no pieces": ranger["pieces"] = new JsonArray(); break;
            case "tail": Piece(ranger, 0)["bodyPart"] = "Tail"; break;
            case "tiara": Piece(ranger, 0)["kind"] = "tiara"; break;
            // Only the kind changes; the piece stays on the head, which is why the message blames
            // bodyPart.
            case "boot on the head": Piece(ranger, 0)["kind"] = "boot"; break;
            case "hard hood": Piece(ranger, 0)["rigidBody"] = true; break;
            case "helmet without a count": Piece(squire, 0).AsObject().Remove("countBlockArrow"); break;
            case "helmet of steel wool": Piece(squire, 0)["countBlockArrow"] = 9; break;
            case "count on a cape": Piece(ranger, 1)["countBlockArrow"] = 1; break;
            case "two helmets":
                // A JsonNode can have only one parent, so assigning the helmet itself to a second
                // slot would throw; the clone has none. It keeps rigidBody, and the new kind makes
                // it a different piece of hard headwear.
                squire["pieces"]![1] = Piece(squire, 0).DeepClone();
                Piece(squire, 1)["kind"] = "crown";
                break;
            case "two right boots": Piece(squire, 2)["bodyPart"] = "R_Foot"; break;
            case "colour by name": Piece(ranger, 1)["trim"] = "gold"; break;
            // Removes the last entry, so the remaining ids still run in order from 0 and only the
            // count is wrong.
            case "no holiday outfit": outfits.RemoveAt(19); break;
        }

        var e = Assert.Throws<GameDataException>(() => OutfitTable.Parse(outfits.ToJsonString()));

        // Compares the start only, so a message may go on, as the list of known kinds does after
        // hornedHelm.
        Assert.StartsWith(expected.TrimEnd(), e.Message);
        Assert.Equal("outfits.json", e.FileName);
    }

    [Fact]
    public void TheShippedOutfitsAddHitPointsGentlyAndTheVipOutfitMost()
    {
        var data = GameDataLoader.Load(GameDataLoader.DefaultDirectory);
        var outfits = data.Outfits;

        Assert.Equal(GameData.OutfitCount, outfits.Count);
        // The first outfit is a small step up from no outfit at all, and each next one a small step more.
        Assert.InRange(outfits[0].hpAdded, 1, data.Fighters.Player.hp * 0.2f);
        // Starts at 1 because each outfit is compared with the one before it. A step of 0 is
        // allowed, but a drop or a jump of more than 2 is not.
        for (int i = 1; i < GameData.OrdinaryOutfitCount; i++)
            Assert.InRange(outfits[i].hpAdded - outfits[i - 1].hpAdded, 0, 2);
        // Comparing with the last ordinary outfit is enough, since the loop has shown that no
        // ordinary one adds more than it.
        Assert.True(outfits[GameData.VipOutfit].hpAdded > outfits[GameData.OrdinaryOutfitCount - 1].hpAdded);
    }

    /// <summary>
    /// Reads the file anew on each call, so one case's edits never reach another.
    /// </summary>
    private static JsonArray ShippedOutfits()
    {
        string json = File.ReadAllText(Path.Combine(GameDataLoader.DefaultDirectory, OutfitTable.FileName));
        return JsonNode.Parse(json, documentOptions: ReadOptions)!.AsArray();
    }
}
