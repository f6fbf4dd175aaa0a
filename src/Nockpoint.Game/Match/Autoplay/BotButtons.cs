namespace Nockpoint.Game.Match.Autoplay;

/// <summary>The panels the bot looks at, by their objects' names, and the buttons it taps, by their paths from the panel down.</summary>
internal static class BotButtons
{
    public const string MainPanel = "MainPanel";
    public const string LosePanel = "EndLoseModeCampainPanel";
    public const string WinPanel = "EndWinModeCampainPanel";
    public const string TwoPlayerResultPanel = "EndgamePvPPanel";
    public const string NewWeaponPanel = "GetNewWeaponPanel";
    public const string BlackListGiftPanel = "CompleteBlackListPanel";

    /// <summary>The publisher's full-screen advert, which covers everything until closed.</summary>
    public const string Interstitial = "Interstitial";

    public const string CloseAdvert = Interstitial + "/Card/Close";
    public const string Campaign = MainPanel + "/ModeCampain";
    public const string TwoPlayer = MainPanel + "/Mode2Player";
    public const string NextLevel = WinPanel + "/Card/Next";
    public const string Restart = LosePanel + "/Card/Restart";
    public const string WinHome = WinPanel + "/Card/Home";
    public const string LoseHome = LosePanel + "/Card/Home";
    public const string Replay = TwoPlayerResultPanel + "/Card/Replay";
    public const string NewWeaponNoThanks = NewWeaponPanel + "/Card/NoThank";

    /// <summary>The day's watch-ads chests, offered over the first menu of a new day.</summary>
    public const string WatchAdsBonusPanel = "WatchAdsBonusPanel";
    public const string CloseWatchAdsBonus = WatchAdsBonusPanel + "/Card/Close";

    /// <summary>A returning player's one-time gift; its only button takes it.</summary>
    public const string RecompensePanel = "RecompensePanel";
    public const string TakeRecompense = RecompensePanel + "/Card/Close";

    public const string DailyBonusPanel = "DailyBonusPanel";
    public const string TakeDailyBonus = DailyBonusPanel + "/Card/Ok";
    public const string MissionPanel = "DailyMissionPanel";
    public const string Missions = MainPanel + "/Mission";
    public const string CloseMissions = MissionPanel + "/Card/Close";

    /// <summary>The mission panel's day tabs, by day.</summary>
    public static readonly string[] MissionDays = [.. Enumerable.Range(1, 7).Select(i => $"{MissionPanel}/Card/Day{i}")];

    /// <summary>The claim button of each mission row, by slot.</summary>
    public static readonly string[] ClaimMission = [.. Enumerable.Range(1, 6).Select(i => $"{MissionPanel}/Card/Mission{i}/Claim")];
    public const string KeepBlackListGift = BlackListGiftPanel + "/Card/Trade/Card/No";
    public const string CloseBlackListGift = BlackListGiftPanel + "/Card/Close";
}
