using System.Text.Json;

namespace Nockpoint.Game.Content;

/// <summary>
/// Reads and checks stores.json: the bow store, then the outfit store, each a list of pages. Every bow and every
/// outfit sits on exactly one page, at most <see cref="StoreLayout.PageSize"/> to a page, in id order within a page;
/// prices are not negative. A special item (owned by a flag) is never on a page that sells a random unlock, and an
/// ordinary outfit on a page without one needs a mission, or nothing could ever unlock it.
/// </summary>
internal static class StoreTable
{
    public const string FileName = "stores.json";

    public const int MaxPrice = 1_000_000;

    /// <summary>Bows from this id on are the VIP, starter-pack, mission and holiday bows.</summary>
    internal const int SpecialBowsFrom = 30;

    private static readonly string[] Stores = ["bows", "outfits"];

    public static StoreLayout Parse(string json, IReadOnlyList<OutfitData> outfits, string file = FileName)
    {
        using var document = JsonTable.Parse(file, json, "stores");
        var stores = new List<List<StorePage>>();
        int index = 0;
        foreach (var item in document.RootElement.EnumerateArray())
        {
            var entry = JsonEntry.ForItem(file, "store", item, index);
            if (index >= Stores.Length) throw entry.EntryError($"is one store too many: the file holds the {Stores[0]} and the {Stores[1]}, in that order");
            string name = entry.RequireText("store");
            if (name != Stores[index]) throw entry.Error("store", $"must be \"{Stores[index]}\" (the {Stores[0]} come first, then the {Stores[1]}), not \"{name}\"");
            entry.Label = $"store \"{name}\"";
            bool bows = index == 0;
            var pages = ReadPages(entry, bows ? GameData.BowCount : GameData.OutfitCount, bows ? SpecialBowsFrom : GameData.OrdinaryOutfitCount);
            if (!bows) CheckMissions(entry, pages, outfits);
            entry.RejectUnknownFields();
            stores.Add(pages);
            index++;
        }
        if (stores.Count != Stores.Length) throw new GameDataException(file, $"{file}: holds {stores.Count} stores; it needs the {Stores[0]} and the {Stores[1]}, in that order");
        return new StoreLayout { BowPages = stores[0], OutfitPages = stores[1] };
    }

    private static List<StorePage> ReadPages(JsonEntry store, int count, int firstSpecial)
    {
        var list = store.RequireArray("pages");
        var pages = new List<StorePage>();
        var seenOn = new int[count];
        Array.Fill(seenOn, -1);
        int index = 0;
        foreach (var item in list.EnumerateArray())
        {
            var page = store.ItemOf("pages", item, index);
            int price = page.RequireIntIn("price", 0, MaxPrice);
            var ids = page.RequireArray("items");
            int size = ids.GetArrayLength();
            if (size is < 1 or > StoreLayout.PageSize) throw page.Error("items", $"must hold 1 to {StoreLayout.PageSize} ids, not {size}");
            var items = new int[size];
            int i = 0;
            foreach (var value in ids.EnumerateArray())
            {
                string at = $"items[{i}]";
                if (value.ValueKind != JsonValueKind.Number || !value.TryGetInt32(out int id)) throw page.Error(at, $"must be a whole number, not {JsonEntry.Describe(value)}");
                if (id < 0 || id >= count) throw page.Error(at, $"must be an id from 0 to {count - 1}, not {id}");
                if (seenOn[id] >= 0) throw page.Error(at, $"{id} is already on pages[{seenOn[id]}]");
                if (i > 0 && id < items[i - 1]) throw page.Error(at, $"{id} comes after {items[i - 1]}: a page lists its ids in order");
                if (id >= firstSpecial && price > 0) throw page.Error(at, $"{id} is owned by a flag and cannot be on a page that sells a random unlock (price {price})");
                seenOn[id] = index;
                items[i++] = id;
            }
            page.RejectUnknownFields();
            pages.Add(new StorePage { Items = items, Price = price });
            index++;
        }
        for (int id = 0; id < count; id++)
        {
            if (seenOn[id] < 0) throw store.Error("pages", $"put id {id} on no page; every one of the {count} must be on one");
        }
        return pages;
    }

    private static void CheckMissions(JsonEntry store, List<StorePage> pages, IReadOnlyList<OutfitData> outfits)
    {
        for (int p = 0; p < pages.Count; p++)
        {
            if (pages[p].Price > 0) continue;
            foreach (int id in pages[p].Items)
            {
                if (id < GameData.OrdinaryOutfitCount && outfits[id].Mission == OutfitMission.None)
                {
                    throw store.Error($"pages[{p}]",
                        $"holds outfit {id} (\"{outfits[id].nameOutfit}\"), which has no mission in {OutfitTable.FileName}, on a page without a random unlock: nothing could unlock it");
                }
            }
        }
    }
}
