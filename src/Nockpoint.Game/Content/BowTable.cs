/*
 * Turns the bow JSON text into the full list of bows, in which a bow's position is also its id.
 * ReadBow gathers the shot-kind and special-arrow flags, lets CheckAtMostOne refuse conflicting
 * ones, and then has BowStatsReader read the shooting values that suit those flags. The total is
 * checked after the last bow, so a fault inside a bow is reported before a wrong count.
 */
using System.Text.Json;

namespace Nockpoint.Game.Content;

/// <summary>Reads and checks bows.json: exactly <see cref="GameData.BowCount"/> bows, ids 0 upwards in order.</summary>
internal static class BowTable
{
    public const string FileName = "bows.json";

    /// <summary>
    /// ReadBow picks flags by position in this array and the next, so a change of order must be
    /// repeated in its kind and special indexes.
    /// </summary>
    private static readonly string[] ShotKindFields =
        ["isTripleArrowTogether", "isTripleArrowDiscrete", "isDoubleArrowTogether", "isDoubleArrowDiscrete"];

    private static readonly string[] SpecialFields = ["isFireArrow", "isIceArrow", "isBombArrow"];

    public static IReadOnlyList<BowData> Parse(string json, string file = FileName)
    {
        using var document = JsonTable.Parse(file, json, "bows");
        var bows = new List<BowData>();
        int index = 0;
        foreach (var item in document.RootElement.EnumerateArray())
        {
            bows.Add(ReadBow(file, item, index));
            index++;
        }

        if (bows.Count != GameData.BowCount)
        {
            throw new GameDataException(file,
                $"{file}: holds {bows.Count} bows; the game has exactly {GameData.BowCount}, with ids 0 to {GameData.BowCount - 1}");
        }
        return bows;
    }

    private static BowData ReadBow(string file, JsonElement item, int index)
    {
        var entry = JsonEntry.ForItem(file, "bow", item, index);
        var (id, name) = entry.RequireIdAndName(index);

        Span<bool> kind = stackalloc bool[ShotKindFields.Length];
        for (int i = 0; i < kind.Length; i++) kind[i] = entry.OptionalBool(ShotKindFields[i]);
        Span<bool> special = stackalloc bool[SpecialFields.Length];
        for (int i = 0; i < special.Length; i++) special[i] = entry.OptionalBool(SpecialFields[i]);
        // The two groups are checked separately, so a bow may shoot three arrows and also set them
        // on fire. One flag per group means the order in which BowData.Volley and BowData.Effect
        // test them cannot matter.
        CheckAtMostOne(entry, ShotKindFields, kind, "shot kind");
        CheckAtMostOne(entry, SpecialFields, special, "special arrow");

        var bow = new BowData
        {
            Id = id,
            Name = name,
            IsTripleArrowTogether = kind[0],
            IsTripleArrowDiscrete = kind[1],
            IsDoubleArrowTogether = kind[2],
            IsDoubleArrowDiscrete = kind[3],
            IsFireArrow = special[0],
            IsIceArrow = special[1],
            IsBombArrow = special[2],
            Stats = BowStatsReader.Read(entry, together: kind[0] || kind[2], ice: special[1]),
        };
        entry.RejectUnknownFields();
        return bow;
    }

    /// <summary>
    /// Remembers the first flag set and throws at a second, naming both. With true, false, true,
    /// false, first becomes 0 and the throw comes at i = 2. No flag at all passes.
    /// </summary>
    private static void CheckAtMostOne(JsonEntry entry, string[] fields, ReadOnlySpan<bool> set, string what)
    {
        int first = -1;
        for (int i = 0; i < set.Length; i++)
        {
            if (!set[i]) continue;
            if (first < 0)
            {
                first = i;
                continue;
            }
            throw entry.EntryError(
                $"fields \"{fields[first]}\" and \"{fields[i]}\" are both true; a bow has at most one {what}");
        }
    }
}
