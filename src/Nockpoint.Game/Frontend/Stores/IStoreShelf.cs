namespace Nockpoint.Game.Frontend.Stores;

/// <summary>What a store's pager asks of its store: the items it holds, by the ids its pages list.</summary>
public interface IStoreShelf
{
    /// <summary>An item was tapped (a press and a release less than <see cref="StoreTap.MaxTravel"/> apart).</summary>
    void Tap(int id);

    /// <summary>Whether a random unlock of its page can land on the item.</summary>
    bool CanWin(int id);

    /// <summary>Records the item won, before the gold is taken, so a process killed in between never loses it.</summary>
    void RecordWin(int id);

    /// <summary>Shows the item won, once the roll has stopped on it (or the store closed mid-roll).</summary>
    void PresentWin(int id);

    /// <summary>The items of the page rolling take their plain colours (true) or their usual ones again.</summary>
    void ShowRolling(IReadOnlyList<int> ids, bool rolling);
}
