/*
 * Gives callers one shared spelling for each key they pass to the stores in Preferences. The class
 * has no state and runs no code: a constant carries neither the value's type nor the store it
 * lives in, so the caller must pick both. A missing key reads as a default, so a changed string
 * throws nothing and simply looks like lost progress. Renaming a constant leaves saved data
 * intact, because only its value is stored.
 */
namespace Nockpoint.Game.State;

/// <summary>
/// The names of the preference keys. These strings are stored on players' machines: never change one.
/// Keys written only as a literal by the one feature that uses them ("IsF", "VipAD", "BuyAD", "numFreeSpin",
/// "time", "timeX2", "IsRewarded300Point", "IsWatchAdsVideo") have no constant here.
/// </summary>
public static class PreferenceKeys
{
    // Profile and settings
    public const string isFirstPlay = "IsFirstPlay";
    public const string control = "Control";
    public const string sound = "Sound";
    public const string audio = "Audio";
    /// <summary>
    /// Loading reads this as an int from the plain store and passes it through
    /// LanguageNumber.Normalize before indexing the language table.
    /// </summary>
    public const string language = "Language";
    /// <summary>
    /// The stored string starts with a small i, unlike the other "Is" keys, and must keep that
    /// casing to match saved data.
    /// </summary>
    public const string isShareFb = "isShareFb";
    public const string isPlayTutorial = "IsPlayTutorial";

    // Economy and items ("Gold" and "IsConvertDataGold" live in the secure store)
    public const string gold = "Gold";
    /// <summary>
    /// Reads as 0 when missing or tampered with, so 0 alone does not prove the gold was never
    /// converted; Preferences.SealedStoreLost marks the case where the sealed store was lost.
    /// </summary>
    public const string isConvertDataGold = "IsConvertDataGold";
    public const string maxGold = "MaxGold";
    public const string heal = "Heal";
    public const string shield = "Shield";

    // Campaign progress
    public const string level = "Level";
    public const string curScore = "CurScore";
    public const string bestScore = "BestScore";
    public const string startLv = "StartLv";
    public const string endLv = "EndLv";
    public const string bowBoss = "BowBoss";
    public const string outfitBoss = "OutfitBoss";
    public const string isFreeRefresh = "IsFreeRefresh";

    // Unlocks and upgrades
    public const string curBow = "CurBow";
    public const string curOutfit = "CurOutfit";
    public const string bowUnlocked = "BowUnlocked";
    public const string outfitUnlocked = "OutfitUnlocked";
    public const string bowLevel = "BowLevel";
    public const string outfitLevel = "OutfitLevel";

    // Lifetime statistics
    public const string arrowShootedCount = "ArrowShootedCount";
    public const string headshotCount = "HeadshotCount";
    public const string enemyCount = "EnemyCount";
    public const string day = "Day";
    public const string lastOpenDay = "LastOpenDay";
    public const string isFirstGetGift = "IsFirstGetGift";

    // Daily counters
    public const string countPlayModeCampaign = "PlayModeCampainNTime";
    public const string countPlayMode2Player = "PlayMode2PlayerNTime";
    public const string countPassLevel = "CountPassLevel";
    public const string countWinAbsolute = "WinAbsoluteNTime";
    public const string countUseHeal = "UseNHeal";
    public const string countUseShield = "UseNShield";
    public const string countShareGame = "ShareGameNTime";
    /// <summary>
    /// Stored without the "Count" prefix that the next key has, so a key's string cannot be worked
    /// out from its constant's name.
    /// </summary>
    public const string countWatchAds = "WatchAds";
    public const string countWatchAdsBonus = "CountWatchAdsBonus";
    public const string idBowBonusWatAdsBonusPanel = "IDBowBonusWatAdsBonusPanel";

    // Daily missions and score rewards
    public const string isFirstMission = "IsFirstMission";
    public const string lastOpenDayMission = "LastOpenDayMission";
    public const string dayMission = "DayMission";
    public const string countMission = "CountMission";
    public const string day1 = "Day1";
    public const string day2 = "Day2";
    public const string day3 = "Day3";
    public const string day4 = "Day4";
    public const string day5 = "Day5";
    public const string day6 = "Day6";
    public const string day7 = "Day7";
    public const string day1Week = "Day1Week";
    public const string day2Week = "Day2Week";
    public const string day3Week = "Day3Week";
    public const string day4Week = "Day4Week";
    public const string day5Week = "Day5Week";
    public const string day6Week = "Day6Week";
    public const string day7Week = "Day7Week";
    public const string canReward = "CanReward";
    public const string isRewarded = "IsRewarded";

    // Offers, adverts and timers
    public const string isVipAccess = "IsVipAccess";
    /// <summary>
    /// "VIP" is in capitals here and in the next key, but "Vip" in "IsVipAccess".
    /// </summary>
    public const string dayOpenVip = "DayOpenVIP";
    public const string lastOpenDayVip = "LastOpenDayVIP";
    public const string isStarterPack = "IsStarterPack";
    public const string isNoelPack = "IsNoelPack";
    public const string isReceiveRecompense = "IsReceiveRecompense";
    public const string timeOfGift = "TimeOfGift";
    /// <summary>
    /// A separate entry from "TimeOfGift"; mixing up the two still compiles and reads the other
    /// value.
    /// </summary>
    public const string timeGift = "TimeGift";
}
