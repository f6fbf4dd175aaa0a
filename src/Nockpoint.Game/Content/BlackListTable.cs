/*
 * Turns the boss black list's JSON text into one checked BlackListData, throwing at the first bad
 * value. Parse reads the gold gifts directly through Ints, and each bow pool through Pool, which
 * adds the rule that it may not be empty. Ints checks the type and range of the elements but
 * leaves the length to its callers. The number of bows comes from the caller and sets the highest
 * id allowed.
 */
using System.Text.Json;

namespace Nockpoint.Game.Content;

/// <summary>Reads and checks blacklist.json: one entry with four positive gold gifts and five non-empty pools of bow ids.</summary>
internal static class BlackListTable
{
    public const string FileName = "blacklist.json";

    private const int GoldGifts = 4;

    // Twice the largest base must still be an int, since a refresh draws up to it.
    private const int MaxGold = int.MaxValue / 2;

    public static BlackListData Parse(string json, int bowCount, string file = FileName)
    {
        using var document = JsonTable.Parse(file, json, "black-list entries");
        int count = document.RootElement.GetArrayLength();
        if (count != 1) throw new GameDataException(file, $"{file}: holds {count} entries; it must hold exactly one");

        var entry = JsonEntry.ForItem(file, "black list", document.RootElement[0], 0);
        entry.Label = "black list";
        // The lowest base is 1. The highest is 1,073,741,823, which doubles to 2,147,483,646 and
        // still fits an int.
        var gold = Ints(entry, "goldBonus", 1, MaxGold);
        if (gold.Length != GoldGifts) throw entry.Error("goldBonus", $"holds {gold.Length} amounts; it must hold {GoldGifts}, one per gold gift");
        var data = new BlackListData
        {
            GoldBonus = gold,
            Bow1 = Pool(entry, "bow1", bowCount),
            Bow2Discrete = Pool(entry, "bow2Discrete", bowCount),
            Bow2Together = Pool(entry, "bow2Together", bowCount),
            Bow3Discrete = Pool(entry, "bow3Discrete", bowCount),
            Bow3Together = Pool(entry, "bow3Together", bowCount),
        };
        entry.RejectUnknownFields();
        return data;
    }

    /// <summary>
    /// Ids run from 0 to bowCount - 1, and a repeated id is kept. Each pool must hold a bow by
    /// itself, even the two that BlackListData.BowPool joins for the third tier.
    /// </summary>
    private static int[] Pool(JsonEntry entry, string field, int bowCount)
    {
        var pool = Ints(entry, field, 0, bowCount - 1);
        if (pool.Length == 0) throw entry.Error(field, "is empty; every tier's bosses need a bow");
        return pool;
    }

    private static int[] Ints(JsonEntry entry, string field, int min, int max)
    {
        var list = entry.RequireArray(field);
        var values = new int[list.GetArrayLength()];
        int i = 0;
        foreach (var item in list.EnumerateArray())
        {
            // The kind is tested first because TryGetInt32 throws on an element that is not a
            // number; for a fraction or an overflowing number it returns false. Both bounds are
            // inclusive.
            if (item.ValueKind != JsonValueKind.Number || !item.TryGetInt32(out int value) || value < min || value > max)
                throw entry.Error($"{field}[{i}]", $"must be a whole number from {min} to {max}, not {JsonEntry.Describe(item)}");
            values[i++] = value;
        }
        return values;
    }
}
