namespace Nockpoint.Game.Content;

/// <summary>
/// The texts of one language, by language number (0 Chinese, 1 Russian, 2 German), as languages.json gives them.
/// Captions are written the way they show: short ones in capitals where the script has them. The on and off
/// words are not, because one settings label shows "off" in capitals and the other as written.
/// </summary>
public sealed class ContentLanguage
{
    public required int Id { get; init; }

    /// <summary>The language's own name in English, for messages ("Chinese").</summary>
    public required string Name { get; init; }

    /// <summary>The setting that switches the background music.</summary>
    public required string Sound { get; init; }

    /// <summary>The setting that switches the sound effects.</summary>
    public required string Music { get; init; }

    public required string Level { get; init; }

    public required string Best { get; init; }

    public required string Score { get; init; }

    public required string Player { get; init; }

    public required string Win { get; init; }

    public required string Draw { get; init; }

    public required string Left { get; init; }

    public required string Right { get; init; }

    public required string On { get; init; }

    public required string Off { get; init; }

    public required string VisitUs { get; init; }

    public required string Share { get; init; }

    public required string Setting { get; init; }

    public required string Control { get; init; }

    public required string Language { get; init; }

    public required string ModeCampaign { get; init; }

    public required string Mode2Player { get; init; }

    /// <summary>The caption of the VIP offer on the main menu.</summary>
    public required string ExpertPack { get; init; }

    public required string Vip { get; init; }

    public required string Access { get; init; }

    public required string Outfit { get; init; }

    public required string BowStore { get; init; }

    public required string CoinStore { get; init; }

    public required string BlackList { get; init; }

    public required string DailyReward { get; init; }

    public required string Replay { get; init; }

    public required string Menu { get; init; }

    public required string HeadShot { get; init; }

    public required string Time { get; init; }

    /// <summary>The button that goes on to the next campaign level.</summary>
    public required string NextLevel { get; init; }

    /// <summary>The pause overlay's way back into the match.</summary>
    public required string ContinueTxt { get; init; }

    public required string Equip { get; init; }

    public required string NoThank { get; init; }

    /// <summary>The title of the panel that presents an outfit just won.</summary>
    public required string NotiNewOutfit { get; init; }

    // The menu's own captions, which have no text in the original record.

    public required string TermsOfService { get; init; }

    public required string PrivacyPolicy { get; init; }

    public required string Missions { get; init; }

    public required string StarterPack { get; init; }

    public required string HolidayPack { get; init; }

    public required string WatchAdsBonus { get; init; }

    public required string Paused { get; init; }

    /// <summary>The question of the quit dialog.</summary>
    public required string QuitGame { get; init; }

    public required string Yes { get; init; }

    public required string No { get; init; }

    /// <summary>The title of the campaign's lose panel.</summary>
    public required string Defeat { get; init; }

    /// <summary>The title of the campaign's win panel.</summary>
    public required string Victory { get; init; }

    /// <summary>The caption over the next level's boss on the win panel.</summary>
    public required string NextBoss { get; init; }

    /// <summary>The title of the panel that presents a bow just won.</summary>
    public required string NewBow { get; init; }

    /// <summary>The win panel's mark of a level won without losing a hit point.</summary>
    public required string Flawless { get; init; }

    // The stores' words.
    public required string StoreDamage { get; init; }

    public required string StoreHealth { get; init; }

    /// <summary>The caption of the arrows a bow looses per shot.</summary>
    public required string StoreArrows { get; init; }

    public required string StoreUpgrade { get; init; }

    /// <summary>Shown on a special item not yet owned.</summary>
    public required string StoreLocked { get; init; }

    /// <summary>The outfit missions' sentences by mission kind (0 to 5), "{0}" standing for the target.</summary>
    public required IReadOnlyList<string> OutfitMissions { get; init; }

    public override string ToString() => $"language {Id} (\"{Name}\")";
}
