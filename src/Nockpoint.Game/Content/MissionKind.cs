namespace Nockpoint.Game.Content;

/// <summary>What a daily mission asks of the player, numbered as the mission tables have always counted them.</summary>
public enum MissionKind
{
    /// <summary>Earn gold over the player's whole history ("MaxGold").</summary>
    EarnGold = 0,

    /// <summary>Own a number of bow copies.</summary>
    OwnBows = 1,

    /// <summary>Own a number of outfits.</summary>
    OwnOutfits = 2,

    /// <summary>Own one bow: the target is its id (in later weeks, the bow drawn for the day).</summary>
    OwnBow = 3,

    /// <summary>Own one outfit: the target is its id.</summary>
    OwnOutfit = 4,

    ReachLevel = 5,
    PlayCampaign = 6,
    PlayTwoPlayer = 7,

    /// <summary>Win campaign levels at full hit points.</summary>
    FlawlessWins = 8,

    UseShields = 9,
    UseHeals = 10,
    Share = 11,
    BuyVip = 12,

    /// <summary>Finish the day's five other missions; always the day's sixth.</summary>
    CompleteAll = 13,

    PassLevels = 14,
    WatchAdverts = 15,
}
