/*
 * Turns missions.json into a MissionTables, using an entry's position to decide what it must be:
 * the first seven are days, the next six are pools. Parse sends them to ReadDay or ReadPool, which
 * check the entry's number and then share ReadMissions, ReadMission and ReadTexts for the
 * contents. Rules that depend on the slot are applied afterwards, once the missions have been
 * read. The kind names accepted from the file and those shown in errors come from the same naming
 * policy.
 */
using System.Text.Json;

namespace Nockpoint.Game.Content;

/// <summary>
/// Reads and checks missions.json: first the seven days of the first week ("day" 1 to 7, six missions each, the
/// sixth finishing the day), then the six pools of the later weeks ("pool" 0 to 5). A later week's slot 1 is one
/// bow mission per bow tier and its slot 5 finishes the day; the other slots count what a day's counters hold.
/// </summary>
internal static class MissionTable
{
    public const string FileName = "missions.json";

    /// <summary>Bow tiers a later week draws slot 1's bow from.</summary>
    public const int BowTiers = 5;

    /// <summary>
    /// Maps the file's spelling to the enum: OwnBow is written "ownBow", and the ordinal comparison
    /// refuses "OwnBow". Renaming a MissionKind member changes what the file must say.
    /// </summary>
    private static readonly Dictionary<string, MissionKind> Kinds = Enum.GetValues<MissionKind>()
        .ToDictionary(k => JsonNamingPolicy.CamelCase.ConvertName(k.ToString()), k => k, StringComparer.Ordinal);

    // What a later week's pools may hold besides the bow and finish-the-day slots: today's counters.
    private static readonly MissionKind[] LaterWeekCounters =
        [MissionKind.FlawlessWins, MissionKind.UseShields, MissionKind.UseHeals, MissionKind.PassLevels, MissionKind.WatchAdverts];

    public static MissionTables Parse(string json, string file = FileName)
    {
        using var document = JsonTable.Parse(file, json, "mission days and pools");
        var firstWeek = new List<IReadOnlyList<MissionData>>();
        var pools = new List<IReadOnlyList<MissionData>>();
        int index = 0;
        foreach (var item in document.RootElement.EnumerateArray())
        {
            var entry = JsonEntry.ForItem(file, "entry", item, index);
            // Index 0 to 6 is a day and 7 to 12 a pool, whose slot is the index less 7, so entry 9
            // fills slot 2. A fourteenth entry, index 13, is refused before it is read.
            if (index < MissionTables.DaysPerWeek) firstWeek.Add(ReadDay(entry, index));
            else if (index < MissionTables.DaysPerWeek + MissionTables.SlotsPerDay) pools.Add(ReadPool(entry, index - MissionTables.DaysPerWeek));
            else throw entry.EntryError($"is one too many: the file holds {MissionTables.DaysPerWeek} first-week days and {MissionTables.SlotsPerDay} pools");
            entry.RejectUnknownFields();
            index++;
        }
        // Only a short file gets this far with a wrong total, since a surplus entry has already
        // thrown inside the loop.
        if (index != MissionTables.DaysPerWeek + MissionTables.SlotsPerDay)
        {
            throw new GameDataException(file,
                $"{file}: holds {index} entries; it must hold {MissionTables.DaysPerWeek} first-week days (\"day\" 1 to 7) then {MissionTables.SlotsPerDay} pools (\"pool\" 0 to 5)");
        }
        return new MissionTables(firstWeek, pools);
    }

    private static MissionData[] ReadDay(JsonEntry entry, int index)
    {
        int day = entry.RequireInt("day");
        if (day != index + 1) throw entry.Error("day", $"must be {index + 1}, not {day}: the first week's days come first, in order");
        // Replaces the positional label once the number is confirmed, so errors from the missions
        // below name the day.
        entry.Label = $"first-week day {day}";
        var missions = ReadMissions(entry);
        if (missions.Length != MissionTables.SlotsPerDay) throw entry.Error("missions", $"must hold {MissionTables.SlotsPerDay} missions, not {missions.Length}");
        for (int slot = 0; slot < missions.Length; slot++)
        {
            var kind = missions[slot].Kind;
            bool finishesDay = slot == MissionTables.CompleteAllSlot;
            // The two sides must agree, which enforces both directions: slot 5 holding "share"
            // gives false against true, and slot 2 holding "completeAll" gives true against false.
            // Both throw.
            if ((kind == MissionKind.CompleteAll) != finishesDay)
                throw entry.Error($"missions[{slot}].kind", finishesDay ? "must be \"completeAll\": a day's sixth mission finishes the day" : "may be \"completeAll\" only in slot 5");
            if (kind is MissionKind.PassLevels or MissionKind.WatchAdverts)
                throw entry.Error($"missions[{slot}].kind", "belongs to the later weeks' pools only");
        }
        return missions;
    }

    private static MissionData[] ReadPool(JsonEntry entry, int slot)
    {
        int pool = entry.RequireInt("pool");
        if (pool != slot) throw entry.Error("pool", $"must be {slot}, not {pool}: the pools follow the days, in slot order");
        entry.Label = $"pool {pool}";
        var missions = ReadMissions(entry);
        if (missions.Length == 0) throw entry.Error("missions", "must not be empty: each day draws one mission from it");
        // Other pools may have any length above zero; this one is tied to the number of bow tiers,
        // so changing BowTiers means changing the file too.
        if (slot == MissionTables.BowSlot && missions.Length != BowTiers)
            throw entry.Error("missions", $"must hold {BowTiers} missions, one per bow tier, not {missions.Length}");
        for (int i = 0; i < missions.Length; i++)
        {
            var kind = missions[i].Kind;
            // Slots 1 and 5 admit a single kind. Slots 0, 2, 3 and 4 take the kinds in
            // LaterWeekCounters, so "share" is valid in a first-week day but not in a pool.
            bool allowed = slot switch
            {
                MissionTables.BowSlot => kind == MissionKind.OwnBow,
                MissionTables.CompleteAllSlot => kind == MissionKind.CompleteAll,
                _ => Array.IndexOf(LaterWeekCounters, kind) >= 0,
            };
            if (!allowed)
            {
                // Must follow the same cases as the switch above, or the message would ask for a
                // kind that the check refuses.
                string wanted = slot switch
                {
                    MissionTables.BowSlot => "\"ownBow\"",
                    MissionTables.CompleteAllSlot => "\"completeAll\"",
                    _ => "one of " + string.Join(", ", LaterWeekCounters.Select(k => $"\"{NameOf(k)}\"")),
                };
                throw entry.Error($"missions[{i}].kind", $"must be {wanted} in pool {slot}, not \"{NameOf(kind)}\"");
            }
        }
        return missions;
    }

    private static MissionData[] ReadMissions(JsonEntry entry)
    {
        var list = entry.RequireArray("missions");
        var missions = new MissionData[list.GetArrayLength()];
        int i = 0;
        foreach (var item in list.EnumerateArray())
        {
            // A mission gets an entry of its own, so its unknown fields are checked here, apart
            // from those of the day or pool around it.
            var mission = entry.ItemOf("missions", item, i);
            missions[i++] = ReadMission(mission);
            mission.RejectUnknownFields();
        }
        return missions;
    }

    private static MissionData ReadMission(JsonEntry entry)
    {
        string name = entry.RequireText("kind");
        if (!Kinds.TryGetValue(name, out var kind))
            throw entry.Error("kind", $"\"{name}\" is not a mission kind; the kinds are {string.Join(", ", Kinds.Keys.Select(k => $"\"{k}\""))}");
        // The kind is read first because it sets the range of count. For ownBow and ownOutfit
        // count is an id, so it stops one below the number of items; for other kinds it is a
        // target up to 1,000,000.
        int count = kind switch
        {
            MissionKind.OwnBow => entry.RequireIntIn("count", 0, GameData.BowCount - 1),
            MissionKind.OwnOutfit => entry.RequireIntIn("count", 0, GameData.OutfitCount - 1),
            _ => entry.RequireIntIn("count", 0, 1_000_000),
        };
        return new MissionData
        {
            Kind = kind,
            Count = count,
            Score = entry.RequireIntIn("score", 0, 1000),
            Gold = entry.RequireIntIn("gold", 0, 100_000),
            Text = ReadTexts(entry),
        };
    }

    private static string[] ReadTexts(JsonEntry entry)
    {
        var list = entry.RequireArray("text");
        if (list.GetArrayLength() != LanguageNumber.Count)
            throw entry.Error("text", $"must hold {LanguageNumber.Count} texts, one per language (Chinese, Russian, German, English), not {list.GetArrayLength()}");
        // Filled in file order, so a text's position is its language number. The length check
        // above keeps the loop within the array and leaves no slot null.
        var texts = new string[LanguageNumber.Count];
        int i = 0;
        foreach (var item in list.EnumerateArray())
        {
            string? text = item.ValueKind == JsonValueKind.String ? item.GetString() : null;
            if (string.IsNullOrWhiteSpace(text)) throw entry.Error($"text[{i}]", $"must be a text in quotes, not {JsonEntry.Describe(item)}");
            texts[i++] = text;
        }
        return texts;
    }

    /// <summary>
    /// Gives the same spelling as the keys of Kinds, so a name quoted in an error can be typed into
    /// the file as it stands.
    /// </summary>
    private static string NameOf(MissionKind kind) => JsonNamingPolicy.CamelCase.ConvertName(kind.ToString());
}
