/*
 * Turns the background JSON text into a list of checked background sets, kept in file order. Parse
 * hands each array element to ReadSet, which reads the colours and passes the two cloud objects to
 * ReadClouds, which in turn has ReadPuff check each puff. The element's position travels down with
 * it for the id check and the error messages. The first fault throws, so a caller gets either the
 * complete list or nothing.
 */
using System.Text.Json;

namespace Nockpoint.Game.Content;

/// <summary>Reads and checks backgrounds.json: at least one background set, ids 0 upwards in order.</summary>
internal static class BackgroundTable
{
    public const string FileName = "backgrounds.json";

    public static IReadOnlyList<BackgroundSet> Parse(string json, string file = FileName)
    {
        using var document = JsonTable.Parse(file, json, "background sets");
        var sets = new List<BackgroundSet>();
        int index = 0;
        foreach (var item in document.RootElement.EnumerateArray())
        {
            sets.Add(ReadSet(file, item, index));
            index++;
        }

        // Reached with an empty array, for which the loop does not run; a random draw needs at
        // least one set to pick from.
        if (sets.Count == 0) throw new GameDataException(file, $"{file}: holds no background sets; the game needs at least one");
        return sets;
    }

    /// <summary>
    /// Both cloud layers are read, with their own unknown-field checks, before the set's own check
    /// at the end.
    /// </summary>
    private static BackgroundSet ReadSet(string file, JsonElement item, int index)
    {
        var entry = JsonEntry.ForItem(file, "background", item, index);
        var (id, name) = entry.RequireIdAndName(index);

        var set = new BackgroundSet
        {
            Id = id,
            Name = name,
            SkyTop = entry.RequireColor("skyTop"),
            SkyBottom = entry.RequireColor("skyBottom"),
            Hills = entry.RequireColor("hills"),
            Grass = entry.RequireColor("grass"),
            Soil = entry.RequireColor("soil"),
            FarClouds = ReadClouds(entry.RequireObject("farClouds")),
            NearClouds = ReadClouds(entry.RequireObject("nearClouds")),
        };
        entry.RejectUnknownFields();
        return set;
    }

    private static CloudLayer ReadClouds(JsonEntry entry)
    {
        var color = entry.RequireColor("color");
        var list = entry.RequireArray("puffs");
        int count = list.GetArrayLength();
        // The limits are inclusive. An empty layer is refused, and the upper bound is tested
        // before the array is allocated.
        if (count is < 1 or > CloudLayer.MaxPuffs) throw entry.Error("puffs", $"must hold 1 to {CloudLayer.MaxPuffs} puffs, not {count}");

        var puffs = new CloudPuff[count];
        int i = 0;
        foreach (var puff in list.EnumerateArray())
        {
            puffs[i] = ReadPuff(entry, puff, i);
            i++;
        }
        entry.RejectUnknownFields();
        return new CloudLayer { Color = color, Puffs = puffs };
    }

    private static CloudPuff ReadPuff(JsonEntry entry, JsonElement puff, int index)
    {
        const string shape = "must be three numbers [x, y, radius]";
        // The exact length of three also keeps k inside the three-element span below.
        if (puff.ValueKind != JsonValueKind.Array || puff.GetArrayLength() != 3) throw entry.Error("puffs", $"item {index} {shape}");
        Span<float> v = stackalloc float[3];
        int k = 0;
        foreach (var number in puff.EnumerateArray())
        {
            // TryGetSingle can succeed with infinity for a number too large for a float, such as
            // 1e39, so finiteness is tested separately.
            if (number.ValueKind != JsonValueKind.Number || !number.TryGetSingle(out v[k]) || !float.IsFinite(v[k]))
                throw entry.Error("puffs", $"item {index} {shape}");
            k++;
        }
        if (v[0] is < 0 or > 1 || v[1] is < 0 or > 1)
            throw entry.Error("puffs", $"item {index}: x and y must lie within 0 to 1 (fractions of the cloud's width and height)");
        // Unlike x and y, which may be exactly 0, a radius of 0 is refused: [0, 1, 0.5] passes and
        // [0, 1, 0] does not.
        if (v[2] is <= 0 or > 1)
            throw entry.Error("puffs", $"item {index}: the radius must be above 0 and at most 1 (a fraction of the cloud's height)");
        return new CloudPuff(v[0], v[1], v[2]);
    }
}
