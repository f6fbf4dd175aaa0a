using Nockpoint.Game.State.Profile;

namespace Nockpoint.Game.Rewards;

/// <summary>What the missions read of the profile: the player's whole history and today's counters.</summary>
public sealed class MissionFacts
{
    private readonly Wallet _wallet;
    private readonly Progress _progress;
    private readonly Inventory _inventory;
    private readonly DailyCounters _counters;

    public MissionFacts(Wallet wallet, Progress progress, Inventory inventory, DailyCounters counters)
    {
        _wallet = wallet;
        _progress = progress;
        _inventory = inventory;
        _counters = counters;
    }

    public int MaxGold => _wallet.MaxGold.Value;
    public int Level => _progress.Level.Value;
    public bool IsVip => _inventory.IsVip;

    /// <summary>Bow copies owned: a bow counts once per copy.</summary>
    public int BowCopies => _inventory.OwnedBows.Count;

    public int Outfits => _inventory.OwnedOutfits.Count;

    public bool OwnsBow(int id) => _inventory.OwnedBows.Contains(id);

    public bool OwnsOutfit(int id) => _inventory.OwnedOutfits.Contains(id);

    public int Counter(DailyCounter counter) => _counters.Get(counter);
}
