/*
 * Checks that FighterTable.Parse accepts the shipped fighters file and names the fighter and the
 * field when one value is broken. The failing cases load the shipped file as a JSON tree through
 * ShippedFighters, damage one spot chosen by the name of the fault, and write the tree back to
 * text for Parse. They rely on the file's order of player, enemy and boss. Because the real file
 * is the base, a change to its structure can affect these cases as well.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Nockpoint.Game.Combat;
using Nockpoint.Game.Content;

namespace Nockpoint.Game.Tests.Content;

public sealed class FighterTableTests
{
    /// <summary>
    /// JsonNode.Parse throws on comments by default, so they must be skipped for the file to load
    /// when it holds any.
    /// </summary>
    private static readonly JsonDocumentOptions ReadOptions = new() { CommentHandling = JsonCommentHandling.Skip };

    /// <summary>
    /// The first argument is a label that the switch below turns into an edit; the second is the
    /// start of the expected message. A label without a matching case would leave the data valid,
    /// and the test would fail for want of an exception.
    /// </summary>
    [Theory]
    [InlineData("enemy without a foot", """fighters.json: fighter "enemy": field "parts.L_Foot" is missing""")]
    [InlineData("negative hit points", """fighters.json: fighter "player": field "hp" must lie within 1 to 450, not -5""")]
    [InlineData("a billion hit points", """fighters.json: fighter "boss": field "hp" must lie within 1 to 450, not 1E+09""")]
    [InlineData("enemy that never draws", """fighters.json: fighter "enemy": field "accelForce" must lie within 0.5 to 100, not 0""")]
    [InlineData("enemy that turns at once", """fighters.json: fighter "enemy": field "accelAngle" must lie within 10 to 2000, not 1E+09""")]
    [InlineData("heavy head", """fighters.json: fighter "player": field "parts.Head.mass" must lie within 0.1 to 50, not 1E+09""")]
    [InlineData("player off screen", """fighters.json: fighter "player": field "maxXAndMaxY" must lie within x -16 to -2 and y -9 to 9 (the left half of the view, where the player stands), not [1E+09, 1.5]""")]
    [InlineData("enemy off screen", """fighters.json: fighter "enemy": field "minXAndMinY" must lie within x 2 to 16 and y -9 to 9 (the right half of the view, where enemies stand), not [-1E+09, -3.35]""")]
    [InlineData("player on the enemy's side", """fighters.json: fighter "player": field "minXAndMinY" must lie within x -16 to -2""")]
    [InlineData("row under the ground", """fighters.json: fighter "enemy": field "rows[2].minXAndY" must lie within x 2 to 16 and y -9 to 9""")]
    [InlineData("player that aims by itself", """fighters.json: fighter "player": field "accelAngle" does not belong here""")]
    [InlineData("two rows", """fighters.json: fighter "enemy": field "rows" must hold exactly 3 rows (row 0 to row 2), not 2""")]
    [InlineData("row with a word", """fighters.json: fighter "enemy": field "rows[1].maxXAndY" must be two numbers [x, y], not a text""")]
    [InlineData("boss in row 3", """fighters.json: fighter "boss": field "idPosition" must be a row 0 to 2, not 3""")]
    [InlineData("torso with limits", """fighters.json: fighter "boss": field "parts.Torso.limits" does not belong here""")]
    [InlineData("head limits upside down", """fighters.json: fighter "player": field "parts.Head.limits" must be [lower, upper] degrees""")]
    [InlineData("movement upside down", """fighters.json: fighter "enemy": field "maxXAndMaxY" must not lie below or left of minXAndMinY""")]
    [InlineData("archer", "fighters.json: fighter at index 0: field \"id\" must be \"player\", \"enemy\" or \"boss\", not \"archer\"")]
    [InlineData("no boss", """fighters.json: fighter "boss" is missing""")]
    [InlineData("two enemies", """fighters.json: fighter at index 2: field "id" is a duplicate id: fighter "enemy" comes earlier""")]
    [InlineData("two players", """fighters.json: fighter at index 1: field "id" is a duplicate id: fighter "player" comes earlier""")]
    public void ABrokenFighterNamesTheFileTheFighterAndTheField(string fault, string expected)
    {
        var fighters = ShippedFighters();
        var player = fighters[0]!;
        var enemy = fighters[1]!;
        var boss = fighters[2]!;
        switch (fault)
        {
            case "enemy without a foot": enemy["parts"]!.AsObject().Remove("L_Foot"); break;
            case "negative hit points": player["hp"] = -5; break;
            case "a billion hit points": boss["hp"] = 1e9; break;
            case "enemy that never draws": enemy["accelForce"] = 0; break;
            case "enemy that turns at once": enemy["accelAngle"] = 1e9; break;
            case "heavy head": player["parts"]!["Head"]!["mass"] = 1e9; break;
            case "player off screen": player["maxXAndMaxY"] = new JsonArray(1e9, 1.5); break;
            case "enemy off screen": enemy["minXAndMinY"] = new JsonArray(-1e9, -3.35); break;
            // Both corners move, so the area stays in order (10 to 14) and the only fault is that
            // it lies outside x -16 to -2.
            case "player on the enemy's side": player["minXAndMinY"] = new JsonArray(10, -3.35); player["maxXAndMaxY"] = new JsonArray(14, 1.5); break;
            // x 12 is inside the enemy's half, so only y -20 breaks the limit of -9.
            case "row under the ground": enemy["rows"]![2]!["minXAndY"] = new JsonArray(12, -20); break;
            case "player that aims by itself": player["accelAngle"] = 90; break;
            case "two rows": enemy["rows"]!.AsArray().RemoveAt(2); break;
            case "row with a word": enemy["rows"]![1]!["maxXAndY"] = "far"; break;
            case "boss in row 3": boss["idPosition"] = 3; break;
            case "torso with limits": boss["parts"]!["Torso"]!["limits"] = new JsonArray(-10, 10); break;
            // The pair is lower then upper, so 40 before -40 is the wrong way round.
            case "head limits upside down": player["parts"]!["Head"]!["limits"] = new JsonArray(40, -40); break;
            // The point (15, -4) lies inside the enemy's half of the view, so the range check
            // passes and the comparison with minXAndMinY has to catch it.
            case "movement upside down": enemy["maxXAndMaxY"] = new JsonArray(15, -4); break;
            // This also leaves the file without a player, but the unknown id must be reported
            // before the missing fighter.
            case "archer": player["id"] = "archer"; break;
            case "no boss": fighters.RemoveAt(2); break;
            // A JSON node can have only one parent, so assigning the enemy itself would throw; the
            // clone has none. The copy takes the boss's place, and the duplicate must be reported
            // ahead of the missing boss.
            case "two enemies": fighters[2] = enemy.DeepClone(); break;
            // The enemy renamed: its AI fields are not what is wrong with it.
            case "two players": enemy["id"] = "player"; break;
        }

        var e = Assert.Throws<GameDataException>(() => FighterTable.Parse(fighters.ToJsonString()));

        Assert.StartsWith(expected, e.Message);
        Assert.Equal("fighters.json", e.FileName);
    }

    [Fact]
    public void TheShippedFightersCarryTheirKindsFields()
    {
        var set = FighterTable.Parse(File.ReadAllText(Path.Combine(GameDataLoader.DefaultDirectory, FighterTable.FileName)));

        Assert.Equal(12, set.Player.Parts.Count);
        Assert.Equal(3, set.Enemy.postionEnemys.Count);
        // A player has no rows, and the list is then empty, not null, so callers can loop over it.
        Assert.Empty(set.Player.postionEnemys);
        Assert.True(set.Enemy.accelAngle > 0 && set.Boss.accelForce > 0);
        // The file may not give the player an accelAngle, and the field then reads as 0.
        Assert.Equal(0f, set.Player.accelAngle);
        // Every row stands inside the enemy's own area, so a respawn relative to any row stays on its side.
        foreach (var row in set.Enemy.postionEnemys)
        {
            // Only x is compared, since x decides the side of the view; a row's height is not
            // checked against the area here.
            Assert.InRange(row.minXAndY.X, set.Enemy.minXAndMinY.X, set.Enemy.maxXAndMaxY.X);
            Assert.InRange(row.maxXAndY.X, set.Enemy.minXAndMinY.X, set.Enemy.maxXAndMaxY.X);
        }
        // Parts is indexed by the number of the BodyPartKind. The torso may not carry limits in
        // the file, so its lower angle stays 0.
        Assert.Equal(0f, set.Boss.Parts[(int)BodyPartKind.Torso].LowerAngle);
    }

    /// <summary>
    /// Reads the file anew for each case, so the edits of one case cannot reach the next. The
    /// result is the list itself, with player, enemy and boss at 0, 1 and 2.
    /// </summary>
    private static JsonArray ShippedFighters()
    {
        string text = File.ReadAllText(Path.Combine(GameDataLoader.DefaultDirectory, FighterTable.FileName));
        return JsonNode.Parse(text, documentOptions: ReadOptions)!.AsArray();
    }
}
