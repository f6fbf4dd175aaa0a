using Nockpoint.Engine.Scene;
using Nockpoint.Engine.UI;
using Nockpoint.Game.Frontend.Pictures;
using Nockpoint.Game.State;
using Nockpoint.Game.State.Profile;

namespace Nockpoint.Game.Frontend;

// The campaign's result screens: the lose panel and the win panel, their advert and their ways on.
public sealed partial class UIManager
{
    /// <summary>What a rewarded video on a result screen pays.</summary>
    public const int ResultVideoGold = 350;

    public const string RewardedVideoLoadedLog = "加载广告";

    public const string EndGameLoseClip = "endGameLose";
    public const string EndGameWinClip = "endGameWin";
    public const string EndGameDrawClip = "endGameDraw";

    /// <summary>The lose panel: the best score (not this match's), the level, and the advert for gold.</summary>
    public UiLabel? scoreTxtEndLoseGameModeCampaign;

    public UiLabel? levelTxtEndLoseGameModeCampaign;
    public GameObject? watchAdsLoseGame;

    /// <summary>The win panel: this run's score, the level just passed, the next boss and the advert for gold.</summary>
    public UiLabel? scoreTxtEndWinGameModeCampaign;

    public UiLabel? levelTxtEndWinGameModeCampaign;
    public UiLabel? nameNextBossEndWinGameModeCampaign;

    /// <summary>The next boss's figure, in its outfit's colour.</summary>
    public UiImage? animEndWinGame;

    public GameObject? watchAdsWinGame;

    /// <summary>The player has fallen: the match stops and the lose panel shows the best score.</summary>
    public void OnLoseGameModeCampaign()
    {
        var profile = Profile;
        Sound?.StopMusic();
        Sound?.SetAudioOther(EndGameLoseClip);
        watchAdsLoseGame?.SetActive(true);
        profile.stateGame = StateGame.EndGame;
        modeCampaignPanel?.SetActive(false);
        endLoseModeCampaignPanel?.SetActive(true);
        if (scoreTxtEndLoseGameModeCampaign is not null) scoreTxtEndLoseGameModeCampaign.Text = FormatNumber(profile.bestScore);
        if (levelTxtEndLoseGameModeCampaign is not null) levelTxtEndLoseGameModeCampaign.Text = LevelText(profile.level);
        OnHome();
        UpdateListOutfitUnlockeds();
    }

    /// <summary>
    /// The level is won (the match manager has raised and stored the level): the win panel shows this run's score,
    /// the level just passed and the next level's boss. With <paramref name="isCheckMission"/> the outfit missions are checked.
    /// </summary>
    public void OnWinGameModeCampaign(bool isCheckMission)
    {
        var profile = Profile;
        Sound?.StopMusic();
        watchAdsWinGame?.SetActive(true);
        Sound?.SetAudioOther(EndGameWinClip);
        profile.stateGame = StateGame.EndGame;
        if (scoreTxtEndWinGameModeCampaign is not null) scoreTxtEndWinGameModeCampaign.Text = FormatNumber(profile.score);
        if (levelTxtEndWinGameModeCampaign is not null) levelTxtEndWinGameModeCampaign.Text = LevelText(profile.level - 1);
        SetLevelTxtMainPanel();
        TwoPlayerHud.GameObject.SetActive(false);
        endWinModeCampaignPanel?.SetActive(true);

        if (nameNextBossEndWinGameModeCampaign is not null) nameNextBossEndWinGameModeCampaign.Text = BossName(profile.level);
        if (animEndWinGame is not null) animEndWinGame.Color = StickManPreviewSprite.OutfitColour(BossOutfit(profile.level));
        if (isCheckMission)
        {
            OnHome();
            UpdateListOutfitUnlockeds();
        }
    }

    /// <summary>A rewarded video for 350 gold; the button goes once it has paid.</summary>
    public void PressedAdsBtnLoseGameModeCampaign() =>
        ShowRewardedVideo(RewardedVideoLoadedLog, () => PayResultVideo(watchAdsLoseGame));

    /// <summary>The same level again, with an advert when one is due.</summary>
    public void PressedRestartLoseGameModeCampaign()
    {
        ShowInterstitialIfDue();
        Controls?.OnStartGameModeCampaign();
        OnStartModeCampaign();
        Match.SetState(StateGame.RunningGame);
        modeCampaignPanel?.SetActive(true);
        endLoseModeCampaignPanel?.SetActive(false);
        RestartBackgroundMusic();
    }

    /// <summary>Leaves the campaign for the main panel, with an advert when one is due.</summary>
    public void PressedHomeLoseGameModeCampaign() => LeaveCampaign(endLoseModeCampaignPanel);

    /// <summary>A rewarded video for 350 gold; the button goes at once and comes back with the next win.</summary>
    public void PressedAdsBtnWinGameModeCampaign()
    {
        watchAdsWinGame?.SetActive(false);
        ShowRewardedVideo(RewardedVideoLoadedLog, () => PayResultVideo(null));
    }

    /// <summary>On to the next level, without an advert.</summary>
    public void PressedResumeWinGameModeCampaign()
    {
        Match.SetState(StateGame.RunningGame);
        modeCampaignPanel?.SetActive(true);
        endWinModeCampaignPanel?.SetActive(false);
        ShowProgressBar();
        SetShieldTxtModeCampaign();
        SetHealTxtModeCampaign();
        Controls?.OnStartGameModeCampaign();
        animBoss?.SetActive(false);
        SetLevelTxtModeCampaign(Prefs.Plain.GetInt(PreferenceKeys.level));
        RestartBackgroundMusic();
    }

    /// <summary>Leaves the campaign for the main panel, with an advert when one is due.</summary>
    public void PressedHomeWinGameModeCampaign() => LeaveCampaign(endWinModeCampaignPanel);

    private void LeaveCampaign(GameObject? resultPanel)
    {
        ShowInterstitialIfDue();
        SetGoldBarTouchable(true);
        Match.SetState(StateGame.StartGame);
        modeCampaignPanel?.SetActive(false);
        ShowMenuAfterMatch();
        resultPanel?.SetActive(false);
        RestartBackgroundMusic();
    }

    // A completed video: counted for the missions, its button hidden, 350 gold shown and paid.
    private void PayResultVideo(GameObject? button)
    {
        CountWatchedVideo();
        button?.SetActive(false);
        GoldGift.Show(ResultVideoGold);
        Wallet.Credit(ResultVideoGold, GoldReason.Advert);
    }

    private string LevelText(int level) => Words.level + " " + FormatNumber(level);
}
