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

    /// <summary>The loading screen's word, shown with cycling dots after it.</summary>
    public required string Loading { get; init; }

    /// <summary>The text that pops up over a head an arrow hit.</summary>
    public required string HeadShotPopup { get; init; }

    /// <summary>How each player draws in a two-player match, under its clock.</summary>
    public required string TwoPlayerHelp { get; init; }

    /// <summary>The word a boss is called by when its outfit has no name ("BOSS 3").</summary>
    public required string Boss { get; init; }

    /// <summary>The house advert's line under the game's name.</summary>
    public required string AdvertTagline { get; init; }

    /// <summary>The mark that says a card is an advert.</summary>
    public required string AdvertBadge { get; init; }

    /// <summary>The title of the rewarded video's card.</summary>
    public required string AdvertVideo { get; init; }

    /// <summary>The rewarded video's countdown; "{0}" is the seconds left.</summary>
    public required string AdvertRewardIn { get; init; }

    public required string AdvertRewardEarned { get; init; }

    /// <summary>The outfits' names by outfit id; the bosses wear them and are called by them.</summary>
    public required IReadOnlyList<string> OutfitNames { get; init; }

    /// <summary>The bows' names by bow id.</summary>
    public required IReadOnlyList<string> BowNames { get; init; }

    // The captions of the offer, black-list and login-bonus panels.

    public required string BeatMeIfYouCan { get; init; }

    public required string Archer { get; init; }

    /// <summary>Shown in capitals.</summary>
    public required string VipHelmet { get; init; }

    /// <summary>Follows "130% ".</summary>
    public required string DailyGift { get; init; }

    /// <summary>Follows "120% ".</summary>
    public required string Money { get; init; }

    public required string RemoveAds { get; init; }

    /// <summary>The button that plays a rewarded video.</summary>
    public required string StartForFree { get; init; }

    /// <summary>The terms of a subscription's free trial.</summary>
    public required string FreeTrialTerms { get; init; }

    public required string HowToPlay { get; init; }

    public required string KillHim { get; init; }

    public required string CrushYourEnemyTotally { get; init; }

    public required string List { get; init; }

    public required string GetAReward { get; init; }

    public required string SpinAgain { get; init; }

    /// <summary>The title of the panel that pays the gift of a completed black list.</summary>
    public required string CompleteBlackList { get; init; }

    public required string ComeBackDaily { get; init; }

    /// <summary>The five slots of the login bonus, "day 1" to "day 5".</summary>
    public required IReadOnlyList<string> Days { get; init; }

    public required string Ok { get; init; }

    /// <summary>The language's name in itself.</summary>
    public required string LanguageName { get; init; }

    public required string RestorePurchase { get; init; }

    public required string UnlockRandom { get; init; }

    /// <summary>The first-shot hint's line under the hand: press, pull back, let go.</summary>
    public required string DrawHint { get; init; }

    /// <summary>Shown over a page's address when no browser could be started to open it.</summary>
    public required string PageNotOpened { get; init; }

    /// <summary>The claim button of a finished daily mission.</summary>
    public required string Claim { get; init; }

    /// <summary>Written before the free-spin countdown.</summary>
    public required string NextFreeSpin { get; init; }
    // The stores' words.
    public required string StoreDamage { get; init; }

    public required string StoreHealth { get; init; }

    /// <summary>The upgrade's text once an item is at its top level.</summary>
    public required string StoreComingSoon { get; init; }

    /// <summary>The caption of the arrows a bow looses per shot.</summary>
    public required string StoreArrows { get; init; }

    public required string StoreUpgrade { get; init; }

    /// <summary>Shown on a special item not yet owned.</summary>
    public required string StoreLocked { get; init; }

    /// <summary>The outfit missions' sentences by mission kind (0 to 5), "{0}" standing for the target.</summary>
    public required IReadOnlyList<string> OutfitMissions { get; init; }

    /// <summary>The watch-ads bonus's sentence on a chest not yet reachable: the iron, bronze, silver and gold chests.</summary>
    public required string IronChest { get; init; }

    public required string BronzeChest { get; init; }

    public required string SilverChest { get; init; }

    public required string GoldChest { get; init; }

    /// <summary>The title of the one-time gift for a returning player.</summary>
    public required string Recompense { get; init; }

    /// <summary>The coin store's items tab.</summary>
    public required string CoinStoreItems { get; init; }

    /// <summary>The title of the customer-service dialog.</summary>
    public required string CustomerService { get; init; }

    /// <summary>The black-list completion's button that draws the gifts anew.</summary>
    public required string Refresh { get; init; }

    /// <summary>The question of the black-list gift's trade offer.</summary>
    public required string TradeGift { get; init; }

    /// <summary>Over the path of a picture just shared.</summary>
    public required string PictureSaved { get; init; }

    /// <summary>What the start tells a player whose saved profile it had to mend, by <see cref="State.RecoveryNotice"/>.</summary>
    public required IReadOnlyList<string> RecoveryNotices { get; init; }

    public override string ToString() => $"language {Id} (\"{Name}\")";
}
