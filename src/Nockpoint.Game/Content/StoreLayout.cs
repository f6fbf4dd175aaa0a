namespace Nockpoint.Game.Content;

/// <summary>The pages of the two stores, from stores.json.</summary>
public sealed class StoreLayout
{
    /// <summary>Items a page shows at most: two rows of three.</summary>
    public const int PageSize = 6;

    public required IReadOnlyList<StorePage> BowPages { get; init; }

    public required IReadOnlyList<StorePage> OutfitPages { get; init; }
}
