using Nockpoint.Engine.Scene;
using Nockpoint.Engine.UI;
using Nockpoint.Game.Frontend.Pictures;
using Nockpoint.Game.State;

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
    public UiLabel? scoreTxtEndLoseGameModeCampain;

    public UiLabel? levelTxtEndLoseGameModeCampain;
    public GameObject? watchAdsLoseGame;

    /// <summary>The win panel: this run's score, the level just passed, the next boss and the advert for gold.</summary>
    public UiLabel? scoreTxtEndWinGameModeCampain;

    public UiLabel? levelTxtEndWinGameModeCampain;
    public UiLabel? nameNextBossEndWinGameModeCampain;

    /// <summary>The next boss's figure, in its outfit's colour.</summary>
    public UiImage? animEndWinGame;

    public GameObject? watchAdsWinGame;

    /// <summary>The player has fallen: the match stops and the lose panel shows the best score.</summary>
    public void OnLoseGameModeCampain()
    {
        var profile = Profile;
        Sound?.StopMusic();
        Sound?.SetAudioOther(EndGameLoseClip);
        watchAdsLoseGame?.SetActive(true);
        profile.stateGame = StateGame.EndGame;
        modeCampainPanel?.SetActive(false);
        endLoseModeCampainPanel?.SetActive(true);
        if (scoreTxtEndLoseGameModeCampain is not null) scoreTxtEndLoseGameModeCampain.Text = FormatNumber(profile.bestScore);
        if (levelTxtEndLoseGameModeCampain is not null) levelTxtEndLoseGameModeCampain.Text = LevelText(profile.level);
        OnHome();
        UpdateListOutfitUnlockeds();
    }

    /// <summary>
    /// The level is won (the match manager has raised and stored the level): the win panel shows this run's score,
    /// the level just passed and the next level's boss. With <paramref name="isCheckMission"/> the outfit missions are checked.
    /// </summary>
    public void OnWinGameModeCampain(bool isCheckMission)
    {
        var profile = Profile;
        Sound?.StopMusic();
        watchAdsWinGame?.SetActive(true);
        Sound?.SetAudioOther(EndGameWinClip);
        profile.stateGame = StateGame.EndGame;
        if (scoreTxtEndWinGameModeCampain is not null) scoreTxtEndWinGameModeCampain.Text = FormatNumber(profile.score);
        if (levelTxtEndWinGameModeCampain is not null) levelTxtEndWinGameModeCampain.Text = LevelText(profile.level - 1);
        SetLevelTxtMainPanel();
        mode2PlayerPanel?.SetActive(false);
        endWinModeCampainPanel?.SetActive(true);

        if (nameNextBossEndWinGameModeCampain is not null) nameNextBossEndWinGameModeCampain.Text = BossName(profile.level);
        if (animEndWinGame is not null) animEndWinGame.Color = StickManPreviewSprite.OutfitColour(BossOutfit(profile.level));
        if (isCheckMission)
        {
            OnHome();
            UpdateListOutfitUnlockeds();
        }
    }

    /// <summary>A rewarded video for 350 gold; the button goes once it has paid.</summary>
    public void PressedAdsBtnLoseGameModeCampain() =>
        ShowRewardedVideo(RewardedVideoLoadedLog, () => PayResultVideo(watchAdsLoseGame));

    /// <summary>The same level again, with an advert when one is due.</summary>
    public void PressedRestartLoseGameModeCampain()
    {
        ShowInterstitialIfDue();
        Controls?.OnStartGameModeCampain();
        OnStartModeCampain();
        Profile.stateGame = StateGame.RunningGame;
        modeCampainPanel?.SetActive(true);
        endLoseModeCampainPanel?.SetActive(false);
        RestartBackgroundMusic();
    }

    /// <summary>Leaves the campaign for the main panel, with an advert when one is due.</summary>
    public void PressedHomeLoseGameModeCampain() => LeaveCampaign(endLoseModeCampainPanel);

    /// <summary>A rewarded video for 350 gold; the button goes at once and comes back with the next win.</summary>
    public void PressedAdsBtnWinGameModeCampain()
    {
        watchAdsWinGame?.SetActive(false);
        ShowRewardedVideo(RewardedVideoLoadedLog, () => PayResultVideo(null));
    }

    /// <summary>On to the next level, without an advert.</summary>
    public void PressedResumeWinGameModeCampain()
    {
        Profile.stateGame = StateGame.RunningGame;
        modeCampainPanel?.SetActive(true);
        endWinModeCampainPanel?.SetActive(false);
        ShowProgressBar();
        SetShieldTxtModeCampain();
        SetHealTxtModeCampain();
        Controls?.OnStartGameModeCampain();
        animBoss?.SetActive(false);
        SetLevelTxtModeCampain(Prefs.Plain.GetInt(GamePlayVariable.level));
        RestartBackgroundMusic();
    }

    /// <summary>Leaves the campaign for the main panel, with an advert when one is due.</summary>
    public void PressedHomeWinGameModeCampain() => LeaveCampaign(endWinModeCampainPanel);

    private void LeaveCampaign(GameObject? resultPanel)
    {
        ShowInterstitialIfDue();
        SetGoldBarTouchable(true);
        Profile.stateGame = StateGame.StartGame;
        modeCampainPanel?.SetActive(false);
        ShowMenuAfterMatch();
        resultPanel?.SetActive(false);
        RestartBackgroundMusic();
    }

    // A completed video: counted for the missions, its button hidden, 350 gold shown and paid.
    private void PayResultVideo(GameObject? button)
    {
        CountWatchedVideo();
        button?.SetActive(false);
        ShowGoldGiftEffect(ResultVideoGold);
        EffectCoinMoneyPanel(ResultVideoGold, true);
    }

    private string LevelText(int level) => Words.level + " " + FormatNumber(level);
}
