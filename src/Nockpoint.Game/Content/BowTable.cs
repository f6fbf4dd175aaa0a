using System.Text.Json;

namespace Nockpoint.Game.Content;

/// <summary>Reads and checks bows.json: exactly <see cref="GameData.BowCount"/> bows, ids 0 upwards in order.</summary>
internal static class BowTable
{
    public const string FileName = "bows.json";

    private static readonly string[] ShotKindFields =
        ["isTrippleArrowTogether", "isTrippleArrowDiscrete", "isDoubleArrowTogether", "isDoubleArrowDiscrete"];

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
        int id = entry.RequireInt("id");
        if (id != index) throw entry.Error("id", $"must be {index}, not {id}: ids run from 0 upwards in order, each once");
        entry.Label = $"bow {id}";
        string name = entry.RequireText("name");
        entry.Label = $"bow {id} (\"{name}\")";

        var bow = new BowData
        {
            Id = id,
            Name = name,
            IsTrippleArrowTogether = entry.OptionalBool(ShotKindFields[0]),
            IsTrippleArrowDiscrete = entry.OptionalBool(ShotKindFields[1]),
            IsDoubleArrowTogether = entry.OptionalBool(ShotKindFields[2]),
            IsDoubleArrowDiscrete = entry.OptionalBool(ShotKindFields[3]),
            IsFireArrow = entry.OptionalBool("isFireArrow"),
            IsIceArrow = entry.OptionalBool("isIceArrow"),
            IsBombArrow = entry.OptionalBool("isBombArrow"),
        };
        entry.RejectUnknownFields();
        CheckOneShotKind(entry, bow);
        return bow;
    }

    private static void CheckOneShotKind(JsonEntry entry, BowData bow)
    {
        Span<bool> set = [bow.IsTrippleArrowTogether, bow.IsTrippleArrowDiscrete, bow.IsDoubleArrowTogether, bow.IsDoubleArrowDiscrete];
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
                $"fields \"{ShotKindFields[first]}\" and \"{ShotKindFields[i]}\" are both true; a bow has at most one shot kind");
        }
    }
}
