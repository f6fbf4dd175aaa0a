using Nockpoint.Engine.Scene;
using Nockpoint.Engine.UI;
using Nockpoint.Game.Content;
using Nockpoint.Game.State;
using Nockpoint.Game.State.Profile;

namespace Nockpoint.Game.Frontend;

/// <summary>
/// Puts the texts of the profile's language into the menu's labels, and keeps the few words the screen
/// controller builds its own texts from (the level and best-score lines, the control side, the two-player result).
/// </summary>
public sealed class LanguageManager : Behaviour
{
    private readonly Bindable<int> _applied = new(-1);
    private GameSettings _settings = null!;
    private IDisposable? _languageBinding;

    /// <summary>The language whose words are in place (-1 before the first); panels that build texts from the words follow it.</summary>
    public IBindable<int> AppliedLanguage => _applied;

    /// <summary>The texts of every language, by language number.</summary>
    public IReadOnlyList<ContentLanguage> dataLanguage = [];

    /// <summary>The last argument of <see cref="SetVipText"/>.</summary>
    public bool vipPanel;

    // Words kept for composite texts; filled by SetLanguageTxt.
    public string level = "";
    public string best = "";
    public string score = "";
    public string player = "";
    public string win = "";
    public string draw = "";
    public string left = "";
    public string right = "";
    public string visitUs = "";

    // Labels of the main panel.
    public UiLabel? modeCampaign;
    public UiLabel? mode2Player;
    public UiLabel? vipMain;
    public UiLabel? outfitMain;
    public UiLabel? bowStoreMain;
    public UiLabel? coinStoreMain;
    public UiLabel? blackListMain;
    public UiLabel? missionMain;
    public UiLabel? starterPackMain;
    public UiLabel? noelPackMain;
    public UiLabel? watchAdsBonusMain;

    // Labels of the settings panel.
    public UiLabel? setting;
    public UiLabel? sound;
    public UiLabel? music;
    public UiLabel? control;
    public UiLabel? language;
    public UiLabel? onSound;
    public UiLabel? onMusic;
    public UiLabel? offSound;
    public UiLabel? offMusic;
    public UiLabel? termsOfService;
    public UiLabel? privacyPolicy;

    // Titles of the store and offer panels.
    public UiLabel? bowStoreBowStorePanel;
    public UiLabel? outfitOutFitPanel;
    public UiLabel? coinStorePanel;
    public UiLabel? titleBlackListPanel;
    public UiLabel? titleVipAccessPanel;
    public UiLabel? titleStarterPackPanel;
    public UiLabel? titleNoelPackPanel;
    public UiLabel? comingSoonNoelPackPanel;
    public UiLabel? titleWatchAdsBonusPanel;
    public UiLabel? titleMissionPanel;

    // Captions of the advert reward panels.
    public UiLabel? watchWatchAdsBonusPanel;
    public UiLabel? equipVideoRewardPanel;
    public UiLabel? noThankVideoRewardPanel;
    public UiLabel? getVipAccessPanel;
    public UiLabel? buyStarterPackPanel;
    public UiLabel? titleRecompensePanel;
    public UiLabel? okRecompensePanel;
    public UiLabel? itemTabCoinStore;
    public UiLabel? coinTabCoinStore;

    // Captions of the match screens.
    public UiLabel? time;
    public UiLabel? twoPlayerHelp;
    public UiLabel? titlePauseImage;
    public UiLabel? continuePauseImage;
    public UiLabel? replayPauseImage;
    public UiLabel? menuPauseImage;
    public UiLabel? titleQuitPanel;
    public UiLabel? yesQuitPanel;
    public UiLabel? noQuitPanel;
    public UiLabel? drawHint;
    public UiLabel? howToPlay;
    public UiLabel? pageNotOpened;
    public UiLabel? pictureSaved;
    public UiLabel? titleEndLose;
    public UiLabel? bestScoreEndLose;
    public UiLabel? replayEndLose;
    public UiLabel? menuEndLose;
    public UiLabel? titleEndWin;
    public UiLabel? scoreEndWin;
    public UiLabel? nextBossEndWin;
    public UiLabel? flawlessEndWin;
    public UiLabel? nextLevel;
    public UiLabel? menuEndWin;
    public UiLabel? player1EndPvP;
    public UiLabel? player2EndPvP;
    public UiLabel? score1EndPvP;
    public UiLabel? score2EndPvP;
    public UiLabel? headShot1EndPvP;
    public UiLabel? headShot2EndPvP;
    public UiLabel? shareEndPvp;
    public UiLabel? shareEndLose;
    public UiLabel? replayEndPvP;
    public UiLabel? menuEndPvp;
    public UiLabel? equip;
    public UiLabel? noThank;

    // Labels of the offer, black-list and login-bonus panels, for the panels that have them.
    public UiLabel? vipHelmet;
    public UiLabel? dailyGift;
    public UiLabel? money;
    public UiLabel? removeAds;
    public UiLabel? startForFree;
    public UiLabel? crushYourEnemyTotally;
    public UiLabel? getAReward;
    public UiLabel? spinAgain;
    public UiLabel? titleCompleteBlackList;
    public UiLabel? dailyReward;
    public UiLabel? comeBackDailyToGiftBetterReward;
    public UiLabel?[] days = new UiLabel?[5];

    // Labels of the mission panels, several showing the same word.
    public readonly List<UiLabel> claimMission = new();
    public readonly List<UiLabel> getARewardMission = new();
    public readonly List<UiLabel> okMission = new();
    public UiLabel? ok;
    public UiLabel? unLockRandom;

    protected override void Awake()
    {
        World.Services.Set(this);
        _settings = World.Services.Get<GameSettings>();
        if (dataLanguage.Count == 0) dataLanguage = World.Services.Get<GameData>().Languages;
        _languageBinding = _settings.Language.Bind(_ => SetLanguageTxt());
    }

    protected override void OnDestroy()
    {
        _languageBinding?.Dispose();
        if (World.Services.TryGet<LanguageManager>() == this) World.Services.Remove<LanguageManager>();
    }

    /// <summary>The texts of the profile's language; a number with no language reads as English.</summary>
    public ContentLanguage Current => dataLanguage[LanguageNumber.Normalize(_settings.Language.Value)];

    /// <summary>"level" and the level number, in the current language.</summary>
    public string LevelLine(int level) => this.level + " " + NumberText.Format(level);

    /// <summary>The name of outfit <paramref name="outfitId"/> (from 0) in the current language; "BOSS 3" for an id with no outfit.</summary>
    public string OutfitName(int outfitId)
    {
        var names = Current.OutfitNames;
        return outfitId >= 0 && outfitId < names.Count ? names[outfitId] : Current.Boss + " " + NumberText.Format(outfitId + 1);
    }

    /// <summary>The name of bow <paramref name="bowId"/> in the current language; empty for an id with no bow.</summary>
    public string BowName(int bowId)
    {
        var names = Current.BowNames;
        return bowId >= 0 && bowId < names.Count ? names[bowId] : "";
    }

    /// <summary>A boss is called by the outfit it wears; the match's own names come first where it gives them.</summary>
    public string BossName(int outfitId) => World.Services.TryGet<IOutfitNames>()?.NameOf(outfitId) ?? OutfitName(outfitId);

    /// <summary>Applies the profile's language to the kept words and every label.</summary>
    public void SetLanguageTxt()
    {
        var r = Current;
        level = r.Level;
        best = r.Best;
        score = r.Score;
        player = r.Player;
        win = r.Win;
        draw = r.Draw;
        left = r.Left;
        right = r.Right;
        visitUs = r.VisitUs;

        Set(modeCampaign, r.ModeCampaign);
        Set(mode2Player, r.Mode2Player);
        Set(vipMain, r.ExpertPack);
        Set(outfitMain, r.Outfit);
        Set(bowStoreMain, r.BowStore);
        Set(coinStoreMain, r.CoinStore);
        Set(blackListMain, r.BlackList);
        Set(missionMain, r.Missions);
        Set(starterPackMain, r.StarterPack);
        Set(noelPackMain, r.HolidayPack);
        Set(watchAdsBonusMain, r.WatchAdsBonus);

        Set(setting, r.Setting);
        Set(sound, r.Sound);
        Set(music, r.Music);
        Set(control, r.Control);
        Set(language, r.Language);
        Set(onSound, r.On);
        Set(onMusic, r.On);
        Set(offSound, r.Off);
        // The effects switch shows "off" in capitals, the music switch as written.
        Set(offMusic, r.Off.ToUpperInvariant());
        Set(termsOfService, r.TermsOfService);
        Set(privacyPolicy, r.PrivacyPolicy);

        Set(bowStoreBowStorePanel, r.BowStore);
        Set(outfitOutFitPanel, r.Outfit);
        Set(coinStorePanel, r.CoinStore);
        Set(titleBlackListPanel, r.BlackList);
        Set(titleVipAccessPanel, r.Vip + " " + r.Access);
        Set(titleStarterPackPanel, r.StarterPack);
        Set(titleNoelPackPanel, r.HolidayPack);
        Set(comingSoonNoelPackPanel, r.StoreComingSoon);
        Set(titleWatchAdsBonusPanel, r.WatchAdsBonus);
        Set(titleMissionPanel, r.Missions);
        Set(watchWatchAdsBonusPanel, r.StartForFree);
        Set(equipVideoRewardPanel, r.Equip);
        Set(noThankVideoRewardPanel, r.NoThank);
        Set(getVipAccessPanel, r.StartForFree);
        Set(buyStarterPackPanel, r.StartForFree);
        Set(titleRecompensePanel, r.Recompense);
        Set(okRecompensePanel, r.Ok);
        Set(itemTabCoinStore, r.CoinStoreItems);
        Set(coinTabCoinStore, r.CoinStore);

        Set(time, r.Time);
        Set(twoPlayerHelp, r.TwoPlayerHelp);
        Set(titlePauseImage, r.Paused);
        Set(continuePauseImage, r.ContinueTxt);
        Set(replayPauseImage, r.Replay);
        Set(menuPauseImage, r.Menu);
        Set(titleQuitPanel, r.QuitGame);
        Set(yesQuitPanel, r.Yes);
        Set(noQuitPanel, r.No);
        Set(drawHint, r.DrawHint);
        Set(howToPlay, r.HowToPlay);
        Set(pageNotOpened, r.PageNotOpened);
        Set(pictureSaved, r.PictureSaved);
        Set(titleEndLose, r.Defeat);
        Set(bestScoreEndLose, BestScoreCaption(r));
        Set(replayEndLose, r.Replay);
        Set(menuEndLose, r.Menu);
        Set(titleEndWin, r.Victory);
        // The win panel shows this run's score, so its caption is the score alone.
        Set(scoreEndWin, r.Score);
        Set(nextBossEndWin, r.NextBoss);
        Set(flawlessEndWin, r.Flawless);
        Set(nextLevel, r.NextLevel);
        Set(menuEndWin, r.Menu);
        Set(player1EndPvP, r.Player + " 1");
        Set(player2EndPvP, r.Player + " 2");
        Set(score1EndPvP, r.Score);
        Set(score2EndPvP, r.Score);
        Set(headShot1EndPvP, r.HeadShot);
        Set(headShot2EndPvP, r.HeadShot);
        Set(shareEndPvp, r.Share);
        Set(shareEndLose, r.Share);
        Set(replayEndPvP, r.Replay);
        Set(menuEndPvp, r.Menu);
        Set(equip, r.Equip);
        Set(noThank, r.NoThank);

        Set(vipHelmet, VipHelmetCaption(r));
        Set(dailyGift, DailyGiftCaption(r));
        Set(money, MoneyCaption(r));
        Set(removeAds, r.RemoveAds);
        Set(startForFree, r.StartForFree);
        Set(crushYourEnemyTotally, r.CrushYourEnemyTotally);
        Set(getAReward, r.GetAReward);
        Set(spinAgain, r.SpinAgain);
        Set(titleCompleteBlackList, r.CompleteBlackList);
        Set(dailyReward, r.DailyReward);
        Set(comeBackDailyToGiftBetterReward, r.ComeBackDaily);
        for (int i = 0; i < days.Length && i < r.Days.Count; i++) Set(days[i], r.Days[i]);
        Set(ok, r.Ok);
        Set(unLockRandom, r.UnlockRandom);
        foreach (var label in claimMission) Set(label, r.Claim);
        foreach (var label in getARewardMission) Set(label, r.GetAReward);
        foreach (var label in okMission) Set(label, r.Ok);
        _applied.Value = _settings.Language.Value;
    }

    /// <summary>Keeps <paramref name="isVip"/>; when true, opens the VIP access panel.</summary>
    public void SetVipText(bool isVip)
    {
        vipPanel = isVip;
        if (isVip) World.Services.Get<UIManager>().PressedVipAccessBtnMainPanel();
    }

    /// <summary>Every text any language can show, for the font.</summary>
    public static IEnumerable<string> AllTexts(IReadOnlyList<ContentLanguage> languages)
    {
        foreach (var r in languages)
        {
            string[] texts =
            [
                r.Sound, r.Music, r.Level, r.Best, r.Score, r.Player, r.Win, r.Draw, r.Left, r.Right,
                r.On, r.Off, r.Off.ToUpperInvariant(), r.VisitUs, r.Share, r.Setting, r.Control, r.Language,
                r.ModeCampaign, r.Mode2Player, r.ExpertPack, r.Vip + " " + r.Access, r.Outfit, r.BowStore,
                r.CoinStore, r.BlackList, r.DailyReward, r.TermsOfService, r.PrivacyPolicy, r.Missions,
                r.StarterPack, r.HolidayPack, r.WatchAdsBonus,
                r.Time, r.Paused, r.ContinueTxt, r.Replay, r.Menu, r.QuitGame, r.Yes, r.No, r.Defeat, BestScoreCaption(r),
                r.Victory, r.NextBoss, r.Flawless, r.NextLevel, r.HeadShot, r.Equip, r.NoThank, r.NewBow, r.NotiNewOutfit,
                r.DrawHint, r.HowToPlay, r.PageNotOpened, r.PictureSaved,
                r.Player + " 1", r.Player + " 2", r.Player + " 1 " + r.Win, r.Player + " 2 " + r.Win,
                r.Loading, r.HeadShotPopup, r.TwoPlayerHelp, r.Boss, r.AdvertTagline, r.AdvertBadge, r.AdvertVideo,
                r.AdvertRewardIn, r.AdvertRewardEarned,
                VipHelmetCaption(r), DailyGiftCaption(r), MoneyCaption(r), r.RemoveAds, r.StartForFree, r.CrushYourEnemyTotally,
                r.GetAReward, r.SpinAgain, r.CompleteBlackList, r.ComeBackDaily, r.Ok, r.UnlockRandom, r.Claim, r.NextFreeSpin,
                // Not on any screen yet, but baked so a panel that shows them needs nothing more.
                r.BeatMeIfYouCan, r.Archer, r.FreeTrialTerms, r.HowToPlay, r.KillHim, r.List, r.LanguageName, r.RestorePurchase,
            ];
            foreach (var text in texts) yield return text;
            foreach (var name in r.OutfitNames) yield return name;
            foreach (var name in r.BowNames) yield return name;
            foreach (var day in r.Days) yield return day;
            foreach (var notice in r.RecoveryNotices) yield return notice;
        }
    }

    private static string BestScoreCaption(ContentLanguage r) => r.Best + " " + r.Score;

    /// <summary>The VIP helmet's caption is written in capitals, whatever the record says.</summary>
    public static string VipHelmetCaption(ContentLanguage r) => r.VipHelmet.ToUpperInvariant();

    /// <summary>The VIP pack's boost of the daily gift.</summary>
    public static string DailyGiftCaption(ContentLanguage r) => "130% " + r.DailyGift;

    /// <summary>The VIP pack's boost of gold.</summary>
    public static string MoneyCaption(ContentLanguage r) => "120% " + r.Money;

    private static void Set(UiLabel? label, string text)
    {
        if (label is not null) label.Text = text;
    }
}
