namespace Nockpoint.Game.Content;

/// <summary>The pages of the two stores, from stores.json.</summary>
public sealed class StoreLayout
{
    /// <summary>Items a page shows at most: two rows of three.</summary>
    public const int PageSize = 6;

    public required IReadOnlyList<StorePage> BowPages { get; init; }

    public required IReadOnlyList<StorePage> OutfitPages { get; init; }

    /// <summary>The page of <paramref name="pages"/> holding <paramref name="id"/>, or −1.</summary>
    public static int PageOf(IReadOnlyList<StorePage> pages, int id)
    {
        for (int p = 0; p < pages.Count; p++)
        {
            for (int i = 0; i < pages[p].Items.Count; i++)
            {
                if (pages[p].Items[i] == id) return p;
            }
        }
        return -1;
    }
}
