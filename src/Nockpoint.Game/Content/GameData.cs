namespace Nockpoint.Game.Content;

/// <summary>
/// Every data asset of the game, loaded and checked once at start-up and kept in the world's services.
/// </summary>
public sealed class GameData
{
    /// <summary>The number of bows; ids run from 0 to 34.</summary>
    public const int BowCount = 35;

    /// <summary>The number of outfits; ids run from 0 to 19.</summary>
    public const int OutfitCount = 20;

    /// <summary>Outfits 0 to 17 are the ordinary ones of the store, which the boss black list draws from.</summary>
    public const int OrdinaryOutfitCount = 18;

    /// <summary>The outfit of VIP access, after the ordinary ones.</summary>
    public const int VipOutfit = 18;

    /// <summary>The bow of VIP access.</summary>
    public const int VipBow = 30;

    /// <summary>The holiday outfit, owned with the holiday pack.</summary>
    public const int HolidayOutfit = 19;

    /// <summary>The holiday pack's bows, this one and the next.</summary>
    public const int FirstHolidayBow = 32;

    public GameData(
        IReadOnlyList<BowData> bows, IReadOnlyList<BackgroundSet> backgrounds, IReadOnlyList<ContentLanguage> languages, WebSite site,
        FighterSet fighters, BarrierTuning barrier, IReadOnlyList<OutfitData> outfits, StoreLayout stores, BlackListData blackList,
        MissionTables missions, IReadOnlyList<int> loginGold, AdvertRewardData advertRewards)
    {
        Bows = bows;
        Backgrounds = backgrounds;
        Languages = languages;
        Site = site;
        Fighters = fighters;
        Barrier = barrier;
        Outfits = outfits;
        Stores = stores;
        BlackList = blackList;
        Missions = missions;
        LoginGold = loginGold;
        AdvertRewards = advertRewards;
    }

    /// <summary>Every bow, indexed by bow id.</summary>
    public IReadOnlyList<BowData> Bows { get; }

    /// <summary>The background sets, indexed by id; at least one.</summary>
    public IReadOnlyList<BackgroundSet> Backgrounds { get; }

    /// <summary>The texts of each language, indexed by language number.</summary>
    public IReadOnlyList<ContentLanguage> Languages { get; }

    /// <summary>Our web site, whose terms and privacy pages the settings open.</summary>
    public WebSite Site { get; }

    /// <summary>The tuning of the player, enemy and boss templates.</summary>
    public FighterSet Fighters { get; }

    /// <summary>The moving barrier's tuning.</summary>
    public BarrierTuning Barrier { get; }

    /// <summary>Every outfit, indexed by outfit id.</summary>
    public IReadOnlyList<OutfitData> Outfits { get; }

    /// <summary>The pages of the bow and outfit stores and their random-unlock prices.</summary>
    public StoreLayout Stores { get; }

    /// <summary>The boss black list's gold gifts and bow pools.</summary>
    public BlackListData BlackList { get; }

    /// <summary>The daily missions: the first week's days and the later weeks' pools.</summary>
    public MissionTables Missions { get; }

    /// <summary>The gold of the login bonus's gift days 1 to 4, in order.</summary>
    public IReadOnlyList<int> LoginGold { get; }

    /// <summary>What the watch-ads chests, the starter pack and the recompense pay.</summary>
    public AdvertRewardData AdvertRewards { get; }
}
