/*
 * Turns the text of fighters.json into a FighterSet in one pass, stopping at the first fault with
 * a GameDataException. Parse walks the top-level array, ReadFighter builds one template from each
 * item, and ReadParts, ReadRows and Area handle the nested pieces. Which fields a template must
 * have, and which it must not, follows from its id alone. JsonEntry remembers the fields it was
 * asked for, so each object is read completely before RejectUnknownFields looks for leftovers.
 */
using System.Text.Json;
using Nockpoint.Game.Combat;
using Nockpoint.Game.State;

namespace Nockpoint.Game.Content;

/// <summary>
/// Reads and checks fighters.json: the tuning of the player, enemy and boss templates, each exactly once, with
/// all twelve body parts and the fields their kind needs (the enemy's three rows, the AI's turn and draw speeds).
/// Every number has a range that keeps the game playable: areas and rows on the fighter's own half of the view,
/// hit points up to the boss's cap, masses the ragdoll joints can hold together.
/// </summary>
internal static class FighterTable
{
    public const string FileName = "fighters.json";

    /// <summary>
    /// The order matters: Parse stores each template at its id's index here and then picks player,
    /// enemy and boss by the numbers 0, 1 and 2.
    /// </summary>
    private static readonly string[] Kinds = ["player", "enemy", "boss"];

    /// <summary>
    /// Upper bound of "hp" for all three templates, itself allowed.
    /// </summary>
    private const float MaxHp = Match.LevelParameters.BossHpCap;
    private const float MinMass = 0.1f;
    private const float MaxMass = 50f;

    /// <summary>
    /// The caller supplies the text; the file name only serves the error messages. Entries may come
    /// in any order, since each is placed by its id and not by its position.
    /// </summary>
    public static FighterSet Parse(string json, string file = FileName)
    {
        using var document = JsonTable.Parse(file, json, "fighters");
        var found = new FighterData?[Kinds.Length];
        // Shared by all ReadFighter calls, which add their ids to it, so a repeated id is noticed
        // across entries.
        var seen = new HashSet<string>(StringComparer.Ordinal);
        int index = 0;
        foreach (var item in document.RootElement.EnumerateArray())
        {
            var fighter = ReadFighter(file, item, index, seen);
            // The index is never -1, because ReadFighter has already refused ids outside Kinds.
            found[Array.IndexOf(Kinds, fighter.Id)] = fighter;
            index++;
        }

        // Must run before the set is built: it is what makes the null-forgiving reads below hold.
        for (int k = 0; k < Kinds.Length; k++)
        {
            if (found[k] is null) throw new GameDataException(file, $"{file}: fighter \"{Kinds[k]}\" is missing; the file holds \"player\", \"enemy\" and \"boss\"");
        }
        return new FighterSet { Player = found[0]!, Enemy = found[1]!, Boss = found[2]! };
    }

    private static FighterData ReadFighter(string file, JsonElement item, int index, HashSet<string> seen)
    {
        var entry = JsonEntry.ForItem(file, "fighter", item, index);
        // Until the id is known, messages name the entry by position, such as "fighter at index
        // 1".
        string id = entry.RequireText("id");
        // The comparison is case-sensitive, so "Player" is refused.
        if (Array.IndexOf(Kinds, id) < 0) throw entry.Error("id", $"must be \"player\", \"enemy\" or \"boss\", not \"{id}\"");
        // Told before any field is read: the fields a second "player" carries would otherwise be blamed instead.
        if (!seen.Add(id)) throw entry.Error("id", $"is a duplicate id: fighter \"{id}\" comes earlier in the file, and each fighter appears once");
        // Set before any nested entry is made, because RequireObject and ItemOf copy the label as
        // it stands at that moment.
        entry.Label = $"fighter \"{id}\"";

        bool ai = id != "player";
        var min = Area(entry, "minXAndMinY", ai);
        var max = Area(entry, "maxXAndMaxY", ai);
        // Equal edges pass. A player area from x -14 to -6 is accepted, while -6 to -14 fails, as
        // -6 > -14.
        if (min.X > max.X || min.Y > max.Y) throw entry.Error("maxXAndMaxY", $"must not lie below or left of minXAndMinY ({max.X}, {max.Y} against {min.X}, {min.Y})");

        // The initializers run in the order written, so the first bad field in this order is the
        // one reported. Each conditional either requires a field or refuses its presence,
        // depending on the kind.
        var fighter = new FighterData
        {
            Id = id,
            hp = entry.RequireFloatIn("hp", 1f, MaxHp),
            speed = entry.RequireFloatIn("speed", 0f, 50f),
            minXAndMinY = min,
            maxXAndMaxY = max,
            poseSpeed = entry.RequireFloatIn("poseSpeed", 0f, 10f),
            poseSpeedAngle = entry.RequireFloatIn("poseSpeedAngle", 0f, 20f),
            BodyColor = entry.RequireColor("bodyColor"),
            AccentColor = entry.RequireColor("accentColor"),
            Parts = ReadParts(entry.RequireObject("parts")),
            accelAngle = ai ? entry.RequireFloatIn("accelAngle", 10f, 2000f) : Forbid(entry, "accelAngle", "only an AI fighter turns its bow by itself"),
            accelForce = ai ? entry.RequireFloatIn("accelForce", 0.5f, 100f) : Forbid(entry, "accelForce", "only an AI fighter draws by itself"),
            postionEnemys = id == "enemy" ? ReadRows(entry) : ForbidRows(entry),
            idPosition = id == "boss" ? ReadRow(entry) : (int)Forbid(entry, "idPosition", "only the boss counts its teleport rows"),
        };
        // Has to stay after the last read: a field not yet asked for would be rejected as unknown.
        entry.RejectUnknownFields();
        return fighter;
    }

    private static BodyPartTuning[] ReadParts(JsonEntry parts)
    {
        // Part names in the file must match the enum's names exactly. The names come in value
        // order, so position i fits the cast below as long as the values run from 0 without gaps.
        var names = Enum.GetNames<BodyPartKind>();
        var tuning = new BodyPartTuning[names.Length];
        for (int i = 0; i < names.Length; i++)
        {
            var part = parts.RequireObject(names[i]);
            float mass = part.RequireFloatIn("mass", MinMass, MaxMass);
            if ((BodyPartKind)i == BodyPartKind.Torso)
            {
                if (part.Has("limits")) throw part.Error("limits", "does not belong here: the torso hangs from nothing");
                // The torso gets 0 for both limits, which the file may not set.
                tuning[i] = new BodyPartTuning(mass, 0f, 0f);
            }
            else
            {
                var limits = part.RequirePoint("limits");
                // Equal limits and the ends themselves pass: [-30, 45] is accepted, [45, -30] is
                // not.
                if (limits.X > limits.Y || limits.X < -180 || limits.Y > 180)
                    throw part.Error("limits", $"must be [lower, upper] degrees with lower ≤ upper within -180 to 180, not [{limits.X}, {limits.Y}]");
                tuning[i] = new BodyPartTuning(mass, limits.X, limits.Y);
            }
            part.RejectUnknownFields();
        }
        // Catches an extra part; a misspelt one is reported earlier, as the correct name missing.
        parts.RejectUnknownFields();
        return tuning;
    }

    private static EnemyPosition[] ReadRows(JsonEntry entry)
    {
        var list = entry.RequireArray("rows");
        // Checked before the loop, so the fixed array of three cannot overflow.
        if (list.GetArrayLength() != 3) throw entry.Error("rows", $"must hold exactly 3 rows (row 0 to row 2), not {list.GetArrayLength()}");
        var rows = new EnemyPosition[3];
        int i = 0;
        foreach (var item in list.EnumerateArray())
        {
            var row = entry.ItemOf("rows", item, i);
            var near = Area(row, "minXAndY", ai: true);
            var far = Area(row, "maxXAndY", ai: true);
            // Only x is compared, both corners lying on the right half where a larger x is farther
            // from the middle.
            if (near.X > far.X) throw row.Error("maxXAndY", $"must not lie nearer the middle than minXAndY ({far.X} against {near.X})");
            row.RejectUnknownFields();
            rows[i++] = new EnemyPosition { minXAndY = near, maxXAndY = far };
        }
        return rows;
    }

    // A corner of a fighter's area, on its own half of the view: the player's on the left, the others' on the right
    // (the sides swap by mirroring when the control setting asks).
    private static System.Numerics.Vector2 Area(JsonEntry entry, string field, bool ai)
    {
        // With a gap of 2, an AI corner needs x of at least 2 and a player corner x of at most -2.
        const float w = FieldView.HalfWidth, h = FieldView.HalfHeight, gap = FieldView.MiddleGap;
        return ai
            ? entry.RequirePointIn(field, gap, w, -h, h, "the right half of the view, where enemies stand")
            : entry.RequirePointIn(field, -w, -gap, -h, h, "the left half of the view, where the player stands");
    }

    private static EnemyPosition[] ForbidRows(JsonEntry entry)
    {
        Forbid(entry, "rows", "only the enemy template has rows");
        return [];
    }

    private static int ReadRow(JsonEntry entry)
    {
        int row = entry.RequireInt("idPosition");
        if (row is < 0 or > 2) throw entry.Error("idPosition", $"must be a row 0 to 2, not {row}");
        return row;
    }

    /// <summary>
    /// Refuses the field whatever its value, even null. The 0 returned lets the call stand as the
    /// field's value in an initializer.
    /// </summary>
    private static float Forbid(JsonEntry entry, string field, string why)
    {
        if (entry.Has(field)) throw entry.Error(field, $"does not belong here: {why}");
        return 0f;
    }
}
