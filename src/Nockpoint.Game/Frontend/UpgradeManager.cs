using Nockpoint.Engine.Scene;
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

    // A stored list shorter than the templates (a first start, or bows added since) starts over at level 0.
    private static void CoverEvery(Engine.Storage.StoredIntList levels, int count)
    {
        if (levels.Count < count) levels.Replace(new int[count]);
    }
}
