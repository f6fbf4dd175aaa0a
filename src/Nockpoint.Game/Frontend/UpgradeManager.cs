using Nockpoint.Engine.Scene;
using Nockpoint.Game.Frontend.Stores;
using Nockpoint.Game.State;
using Nockpoint.Game.State.Profile;

namespace Nockpoint.Game.Frontend;

/// <summary>
/// Keeps the copies of each bow held (pieces), rebuilt from the owned bows each time the game scene starts, and
/// makes sure the stored upgrade levels cover every bow and outfit. The levels themselves live in the
/// <see cref="Inventory"/>. Its first frame runs before the screen controller's, which adds the pieces of the
/// owned bows, so it is created first.
/// </summary>
public sealed class UpgradeManager : Behaviour
{
    private int[] _pieces = [];
    private Inventory _inventory = null!;
    private GameController _assets = null!;

    /// <summary>Copies of each bow held, by bow id.</summary>
    public IReadOnlyList<int> BowPieces => _pieces;

    protected override void Awake()
    {
        World.Services.Set(this);
        _inventory = World.Services.Get<Inventory>();
        _assets = World.Services.Get<GameController>();
    }

    protected override void Start()
    {
        int bows = _assets.bows.Length;
        CoverEvery(_inventory.OutfitLevels, _assets.outfitOfPlayers.Length);
        CoverEvery(_inventory.BowLevels, bows);
        _pieces = new int[bows];
    }

    protected override void OnDestroy()
    {
        if (World.Services.TryGet<UpgradeManager>() == this) World.Services.Remove<UpgradeManager>();
    }

    /// <summary>One more copy of bow <paramref name="bowId"/> is held; ids out of range are ignored.</summary>
    public void AddPiece(int bowId)
    {
        if (bowId >= 0 && bowId < _pieces.Length) _pieces[bowId]++;
    }

    /// <summary>Copies of bow <paramref name="bowId"/> held; 0 for a bow not owned.</summary>
    public int Pieces(int bowId) => bowId >= 0 && bowId < _pieces.Length ? _pieces[bowId] : 0;

    /// <summary>Whether bow <paramref name="bowId"/> holds the pieces for its next level and is below the top one.</summary>
    public bool CanUpgradeBow(int bowId)
    {
        int level = _inventory.BowLevel(bowId);
        return level < StoreRules.MaxLevel && Pieces(bowId) - 1 >= StoreRules.PiecesNeeded(level);
    }

    /// <summary>
    /// Spends the pieces of bow <paramref name="bowId"/>'s next level (its earliest copies) and raises the level. The
    /// level is written first: a process killed between the two writes keeps the pieces rather than losing them.
    /// </summary>
    public bool UpgradeBow(int bowId)
    {
        if (!CanUpgradeBow(bowId)) return false;
        int level = _inventory.BowLevel(bowId);
        int spent = StoreRules.PiecesNeeded(level);
        _inventory.BowLevels.SetAt(bowId, level + 1);
        _inventory.OwnedBows.Replace(StoreRules.WithoutEarliestCopies(_inventory.OwnedBows.Values, bowId, spent));
        _pieces[bowId] -= spent;
        return true;
    }

    /// <summary>Raises outfit <paramref name="outfitId"/>'s level by one, up to the top level.</summary>
    public bool UpgradeOutfit(int outfitId)
    {
        int level = _inventory.OutfitLevel(outfitId);
        if (outfitId < 0 || level >= StoreRules.MaxLevel) return false;
        _inventory.OutfitLevels.SetAt(outfitId, level + 1);
        return true;
    }

    // A stored list shorter than the templates (a first start, or items added since) keeps its levels and gives the
    // items it lacks level 0.
    private static void CoverEvery(Engine.Storage.StoredIntList levels, int count)
    {
        if (levels.Count >= count) return;
        var padded = new int[count];
        for (int i = 0; i < levels.Count; i++) padded[i] = levels[i];
        levels.Replace(padded);
    }
}
