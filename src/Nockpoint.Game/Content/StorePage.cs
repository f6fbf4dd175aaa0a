namespace Nockpoint.Game.Content;

/// <summary>One page of a store: its items in order (bow ids, or outfit template indexes) and its random-unlock price, 0 for none.</summary>
public sealed class StorePage
{
    public required IReadOnlyList<int> Items { get; init; }

    /// <summary>Gold the page's random unlock takes; 0 means the page has none.</summary>
    public required int Price { get; init; }
}
