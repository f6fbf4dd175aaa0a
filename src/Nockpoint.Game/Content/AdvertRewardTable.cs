/*
 * Turns the advert reward JSON text into one checked AdvertRewardData, or throws at the first
 * value that breaks a rule. Parse accepts a single entry and reads its chests, then the starter
 * pack, then the recompense, building the result once every part has passed. Each chest goes
 * through Bows and Slot for its bow pool and its two shown rewards. At each level the known fields
 * are read first and RejectUnknownFields comes last. No state is kept between calls.
 */
using System.Text.Json;
using Nockpoint.Game.Rewards;

namespace Nockpoint.Game.Content;

/// <summary>
/// Reads and checks advert-rewards.json: one entry with the five watch-ads chests (amounts not negative, bows that
/// are not owned by a flag, two different slots), the starter pack and the recompense.
/// </summary>
internal static class AdvertRewardTable
{
    public const string FileName = "advert-rewards.json";

    /// <summary>
    /// Upper bound for every item count and gold amount here; zero is accepted as the lower bound.
    /// </summary>
    public const int MaxAmount = 1_000_000;

    /// <summary>
    /// The order is significant: Slot casts a name's position straight to RewardItem, so it must
    /// follow that enum's numeric values. Reordering either one alone would silently swap rewards.
    /// </summary>
    private static readonly string[] SlotNames = ["coin", "heal", "shield"];

    public static AdvertRewardData Parse(string json, string file = FileName)
    {
        using var document = JsonTable.Parse(file, json, "advert-reward entries");
        int count = document.RootElement.GetArrayLength();
        if (count != 1) throw new GameDataException(file, $"{file}: holds {count} entries; it must hold exactly one");

        var entry = JsonEntry.ForItem(file, "advert rewards", document.RootElement[0], 0);
        entry.Label = "advert rewards";
        var chests = Chests(entry);

        var pack = entry.RequireObject("starterPack");
        // Any bow id in the game is accepted here, while the chest pools stop below
        // StoreTable.SpecialBowsFrom.
        int packBow = pack.RequireIntIn("bow", 0, GameData.BowCount - 1);
        int packItems = pack.RequireIntIn("items", 0, MaxAmount);
        int packGold = pack.RequireIntIn("gold", 0, MaxAmount);
        pack.RejectUnknownFields();

        var recompense = entry.RequireObject("recompense");
        int recompenseItems = recompense.RequireIntIn("items", 0, MaxAmount);
        int recompenseGold = recompense.RequireIntIn("gold", 0, MaxAmount);
        recompense.RejectUnknownFields();
        entry.RejectUnknownFields();

        return new AdvertRewardData
        {
            Chests = chests,
            StarterPackBow = packBow,
            StarterPackItems = packItems,
            StarterPackGold = packGold,
            RecompenseItems = recompenseItems,
            RecompenseGold = recompenseGold,
        };
    }

    private static WatchAdsChest[] Chests(JsonEntry entry)
    {
        var list = entry.RequireArray("chests");
        int count = list.GetArrayLength();
        // Checked before the loop, so the array is completely filled and its last element can be
        // examined afterwards.
        if (count != WatchAdsChests.Count) throw entry.Error("chests", $"holds {count} chests; it must hold {WatchAdsChests.Count}, one per video of the day");
        var chests = new WatchAdsChest[count];
        int c = 0;
        foreach (var item in list.EnumerateArray())
        {
            var chest = entry.ItemOf("chests", item, c);
            int heal = chest.RequireIntIn("heal", 0, MaxAmount);
            int shield = chest.RequireIntIn("shield", 0, MaxAmount);
            int gold = chest.RequireIntIn("gold", 0, MaxAmount);
            var bows = Bows(chest);
            var first = Slot(chest, "firstSlot");
            var second = Slot(chest, "secondSlot");
            // Compared after conversion, so "coin" with "coin" fails while "coin" with "heal"
            // passes.
            if (first == second) throw chest.Error("secondSlot", "shows the same reward as firstSlot");
            chest.RejectUnknownFields();
            chests[c++] = new WatchAdsChest(heal, shield, gold, bows, first, second);
        }
        // The gold chest draws from what the silver one left.
        if (chests[^1].BowPool.Length < 2)
            throw entry.Error($"chests[{count - 1}].bows", "must hold at least 2 bows: the last chest never gives the bow the one before gave");
        return chests;
    }

    /// <summary>
    /// Gives the chest's bow ids in file order, without repeats, so a pool of length 2 really
    /// offers two different bows.
    /// </summary>
    private static int[] Bows(JsonEntry chest)
    {
        var list = chest.RequireArray("bows");
        var bows = new int[list.GetArrayLength()];
        if (bows.Length == 0) throw chest.Error("bows", "is empty; every chest gives a bow");
        int i = 0;
        foreach (var item in list.EnumerateArray())
        {
            int max = StoreTable.SpecialBowsFrom - 1;
            if (item.ValueKind != JsonValueKind.Number || !item.TryGetInt32(out int id) || id < 0 || id > max)
                throw chest.Error($"bows[{i}]", $"must be a bow id from 0 to {max} (later bows are owned by a flag), not {JsonEntry.Describe(item)}");
            // The search covers just the i ids stored so far. The unfilled rest of the array holds
            // zeros, so searching it would report bow 0 as a duplicate: in [3, 0], the second id
            // is compared with 3 alone and accepted.
            if (Array.IndexOf(bows, id, 0, i) >= 0) throw chest.Error($"bows[{i}]", $"{id} is already in the list");
            bows[i++] = id;
        }
        return bows;
    }

    private static RewardItem Slot(JsonEntry chest, string field)
    {
        string name = chest.RequireText(field);
        // IndexOf matches exactly, including case, and gives -1 for an unknown name, which must be
        // stopped before the cast.
        int index = Array.IndexOf(SlotNames, name);
        if (index < 0) throw chest.Error(field, $"must be one of {string.Join(", ", SlotNames)}, not \"{name}\"");
        return (RewardItem)index;
    }
}
