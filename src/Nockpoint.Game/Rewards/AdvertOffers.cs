using Nockpoint.Engine.Services;
using Nockpoint.Engine.Storage;
using Nockpoint.Game.State;

namespace Nockpoint.Game.Rewards;

/// <summary>
/// What the advert offers keep between starts: the videos counted toward VIP and toward the next starter pack,
/// whether a starter pack and the recompense were ever had, and the day's chest bows. Each is read from the store
/// when it is used, since a new day (the daily gifts) resets the chest bows under the same key.
/// </summary>
public sealed class AdvertOffers
{
    /// <summary>Videos that grant VIP for good.</summary>
    public const int VipVideos = 10;

    /// <summary>Videos that pay one starter pack.</summary>
    public const int StarterPackVideos = 5;

    // Stored on players' machines under these names.
    private const string VipVideosKey = "VipAD";
    private const string StarterVideosKey = "BuyAD";
    private const string DayVideoFlagKey = "IsWatchAdsVideo";

    public AdvertOffers(Preferences preferences, ILog log)
    {
        ArgumentNullException.ThrowIfNull(preferences);
        var plain = preferences.Plain;
        Plain = plain;
        VipVideosWatched = new StoredInt(plain, VipVideosKey);
        StarterVideosWatched = new StoredInt(plain, StarterVideosKey);
        StarterPackReceived = new StoredInt(plain, PreferenceKeys.isStarterPack);
        RecompenseSettled = new StoredInt(plain, PreferenceKeys.isReceiveRecompense);
        ChestBows = new StoredIntList(plain, PreferenceKeys.idBowBonusWatAdsBonusPanel, log);
        DayVideoFlag = new StoredInt(plain, DayVideoFlagKey);
    }

    private IPreferenceStore Plain { get; }

    /// <summary>Completed videos toward VIP ("VipAD").</summary>
    public StoredInt VipVideosWatched { get; }

    /// <summary>Completed videos toward the next starter pack, 0 to 4 ("BuyAD").</summary>
    public StoredInt StarterVideosWatched { get; }

    /// <summary>1 once a starter pack was received ("IsStarterPack"); its bow comes with the first only.</summary>
    public StoredInt StarterPackReceived { get; }

    /// <summary>1 once the recompense question is settled, paid or not ("IsReceiveRecompense").</summary>
    public StoredInt RecompenseSettled { get; }

    /// <summary>Today's five chest bow ids; empty until drawn ("IDBowBonusWatAdsBonusPanel").</summary>
    public StoredIntList ChestBows { get; }

    /// <summary>A day flag ("IsWatchAdsVideo") nothing reads any more; saves keep it, cleared with each new day.</summary>
    public StoredInt DayVideoFlag { get; }

    /// <summary>Reads every value from the store again.</summary>
    public void Load()
    {
        VipVideosWatched.Load();
        StarterVideosWatched.Load();
        StarterPackReceived.Load();
        RecompenseSettled.Load();
        ChestBows.Load();
        DayVideoFlag.Load();
    }

    /// <summary>A new day: the chest bows are drawn again and the day flag cleared.</summary>
    public void StartDay()
    {
        ChestBows.Load();
        ChestBows.Replace([]);
        DayVideoFlag.Load();
        DayVideoFlag.Set(0);
    }

    /// <summary>Notes the day VIP was granted ("LastOpenDayVIP").</summary>
    public void RecordVipDay(DateTime today) => Plain.SetString(PreferenceKeys.lastOpenDayVip, StoredDate.ToText(today));
}
