using Nockpoint.Engine.Mathematics;

namespace Nockpoint.Game.Rewards;

/// <summary>
/// The five gifts of a completed black-list run: four gold amounts, which start at their base and a refresh
/// draws anew between the base and just under twice it, and a bow from the store's first bows.
/// </summary>
public sealed class BlackListGifts
{
    /// <summary>The bow gift is a store bow from 1 to 11 (the first bow everyone owns is never drawn).</summary>
    public const int FirstGiftBow = 1;

    public const int LastGiftBow = 11;

    /// <summary>Gold of the bow slot when no bow can be given.</summary>
    public const int BowSlotGold = 250;

    /// <summary>Gold of the bow slot when the trade doubles.</summary>
    public const int BowSlotTradedGold = 500;

    private readonly int[] _base;
    private readonly int[] _current;

    public BlackListGifts(IReadOnlyList<int> baseGold)
    {
        ArgumentNullException.ThrowIfNull(baseGold);
        if (baseGold.Count != BlackListGiftOdds.BowSlot) throw new ArgumentException($"there are {BlackListGiftOdds.BowSlot} gold gifts", nameof(baseGold));
        _base = [.. baseGold];
        _current = [.. baseGold];
    }

    /// <summary>The current gold of gift <paramref name="slot"/> (0 to 3).</summary>
    public int Gold(int slot) => _current[slot];

    /// <summary>The store bow of the bow gift, an index into the bow store's list.</summary>
    public int BowIndex { get; private set; } = FirstGiftBow;

    /// <summary>Back to the base gold, with a new bow: a run just completed.</summary>
    public void Reset(GameRandom random)
    {
        ArgumentNullException.ThrowIfNull(random);
        _base.CopyTo(_current, 0);
        DrawBow(random);
    }

    /// <summary>Draws every gold gift anew from its base to just under twice its base, and a new bow.</summary>
    public void Refresh(GameRandom random)
    {
        ArgumentNullException.ThrowIfNull(random);
        for (int i = 0; i < _current.Length; i++) _current[i] = random.Range(_base[i], 2 * _base[i]);
        DrawBow(random);
    }

    /// <summary>The gold a gift pays kept as it is: a gold slot's amount, or 250 for the bow slot when there is no bow to give.</summary>
    public int KeptGold(int slot) => slot == BlackListGiftOdds.BowSlot ? BowSlotGold : _current[slot];

    /// <summary>The gold a gift pays traded for gold: twice a gold slot's amount, 500 for the bow slot.</summary>
    public int TradedGold(int slot) => slot == BlackListGiftOdds.BowSlot ? BowSlotTradedGold : 2 * _current[slot];

    private void DrawBow(GameRandom random) => BowIndex = random.Range(FirstGiftBow, LastGiftBow + 1);
}
