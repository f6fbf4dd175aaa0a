namespace Nockpoint.Game.State.Profile;

/// <summary>The counters the daily missions and the statistics read, each kept under its own preference key.</summary>
public enum DailyCounter
{
    /// <summary>Campaign levels started ("PlayModeCampainNTime").</summary>
    CampaignPlays,

    /// <summary>Two-player matches started ("PlayMode2PlayerNTime").</summary>
    TwoPlayerPlays,

    /// <summary>Campaign levels won ("CountPassLevel").</summary>
    LevelsPassed,

    /// <summary>Levels won without a hit taken ("WinAbsoluteNTime").</summary>
    FlawlessWins,

    /// <summary>Heal items used ("UseNHeal").</summary>
    HealsUsed,

    /// <summary>Shield items used ("UseNShield").</summary>
    ShieldsUsed,

    /// <summary>Shares of the game ("ShareGameNTime").</summary>
    Shares,

    /// <summary>Rewarded videos watched to the end ("WatchAds").</summary>
    AdvertsWatched,

    /// <summary>Chests of the watch-ads bonus taken today ("CountWatchAdsBonus").</summary>
    AdvertBonusChests,

    /// <summary>Arrows shot, ever ("ArrowShootedCount").</summary>
    ArrowsShot,

    /// <summary>Headshots, ever ("HeadshotCount").</summary>
    Headshots,

    /// <summary>Enemies killed, ever ("EnemyCount").</summary>
    EnemiesKilled,
}
