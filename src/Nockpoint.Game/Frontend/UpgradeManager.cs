using Nockpoint.Engine.Scene;
using Nockpoint.Game.State;

namespace Nockpoint.Game.Frontend;

/// <summary>
/// Keeps the upgrade state of bows and outfits: the copies of each bow held (pieces) and the upgrade level of
/// each bow and outfit. Its first frame runs before the screen controller's, which adds the pieces of the
/// unlocked bows, so it is created first.
/// </summary>
public sealed class UpgradeManager : Behaviour
{
    public static UpgradeManager? instance;

    /// <summary>Copies of each bow held, by bow id; rebuilt from "BowUnlocked" each time the game scene starts.</summary>
    public int[] bowPiece = [];

    /// <summary>Upgrade level of each bow, mirror of "BowLevel".</summary>
    public int[] bowLevel = [];

    /// <summary>Upgrade level of each outfit by template index, mirror of "OutfitLevel".</summary>
    public int[] outfitLevel = [];

    protected override void Awake()
    {
        if (instance is null) instance = this;
        World.OnTeardown(ClearInstance);
    }

    protected override void Start()
    {
        var profile = GameController.instance;
        int bows = profile?.bows.Length ?? 0;
        int outfits = profile?.outfitOfPlayers.Length ?? 0;
        var preferences = World.Services.Get<Preferences>();

        outfitLevel = LoadLevels(preferences, PreferenceKeys.outfitLevel, outfits);
        bowLevel = LoadLevels(preferences, PreferenceKeys.bowLevel, bows);
        bowPiece = new int[bows];
    }

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    // A stored array shorter than the templates (a first start, or bows added since) starts over at level 0.
    private static int[] LoadLevels(Preferences preferences, string key, int count)
    {
        var levels = preferences.GetIntArray(key);
        if (levels.Length >= count) return levels;
        levels = new int[count];
        preferences.SetIntArray(key, levels);
        return levels;
    }

    private static void ClearInstance() => instance = null;
}
