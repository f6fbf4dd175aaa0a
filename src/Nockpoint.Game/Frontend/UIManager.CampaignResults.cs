using Nockpoint.Engine.Scene;
using Nockpoint.Game.Frontend.Panels;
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

    public CampaignLosePanel CampaignLose { get; internal set; } = null!;

    public CampaignWinPanel CampaignWin { get; internal set; } = null!;

    /// <summary>The result panels' objects, for those who show things with them.</summary>
    public GameObject endLoseModeCampaignPanel => CampaignLose.GameObject;

    public GameObject endWinModeCampaignPanel => CampaignWin.GameObject;

    /// <summary>The flawless-win effect of the win panel, shown by the match manager.</summary>
    public GameObject? fxWin => CampaignWin.FlawlessEffect;

    /// <summary>The player has fallen: the match stops and the lose panel shows the best score.</summary>
    public void OnLoseGameModeCampaign()
    {
        Sound.StopMusic();
        Sound.SetAudioOther(EndGameLoseClip);
        Match.SetState(StateGame.EndGame);
        CampaignHud.GameObject.SetActive(false);
        CampaignLose.Show();
        OnHome();
        UpdateListOutfitUnlockeds();
    }

    /// <summary>
    /// The level is won (the match manager has raised and stored the level): the win panel shows this run's score,
    /// the level just passed and the next level's boss. With <paramref name="isCheckMission"/> the outfit missions are checked.
    /// </summary>
    public void OnWinGameModeCampaign(bool isCheckMission)
    {
        Sound.StopMusic();
        Sound.SetAudioOther(EndGameWinClip);
        Match.SetState(StateGame.EndGame);
        TwoPlayerHud.GameObject.SetActive(false);
        int next = Progress.Level.Value;
        CampaignWin.Show(BossOutfit(next), Progress.BossBows.GetOrDefault(BlackListSlot(next)));
        if (isCheckMission)
        {
            OnHome();
            UpdateListOutfitUnlockeds();
        }
    }

    /// <summary>A rewarded video for 350 gold; the button goes once it has paid.</summary>
    public void PressedAdsBtnLoseGameModeCampaign() =>
        ShowRewardedVideo(RewardedVideoLoadedLog, () => PayResultVideo(CampaignLose.HideAdvert));

    /// <summary>The same level again, with an advert when one is due.</summary>
    public void PressedRestartLoseGameModeCampaign()
    {
        ShowInterstitialIfDue();
        Controls.OnStartGameModeCampaign();
        OnStartModeCampaign();
        Match.SetState(StateGame.RunningGame);
        CampaignHud.GameObject.SetActive(true);
        CampaignLose.GameObject.SetActive(false);
        RestartBackgroundMusic();
    }

    /// <summary>Leaves the campaign for the main panel, with an advert when one is due.</summary>
    public void PressedHomeLoseGameModeCampaign() => LeaveCampaign(CampaignLose.GameObject);

    /// <summary>A rewarded video for 350 gold; the button goes at once and comes back with the next win.</summary>
    public void PressedAdsBtnWinGameModeCampaign()
    {
        CampaignWin.HideAdvert();
        ShowRewardedVideo(RewardedVideoLoadedLog, () => PayResultVideo(null));
    }

    /// <summary>On to the next level, without an advert.</summary>
    public void PressedResumeWinGameModeCampaign()
    {
        Match.SetState(StateGame.RunningGame);
        CampaignHud.GameObject.SetActive(true);
        CampaignWin.GameObject.SetActive(false);
        Controls.OnStartGameModeCampaign();
        CampaignHud.OnLevelStart(Progress.Level.Value, GameSettings.ControlSide.Value);
        RestartBackgroundMusic();
    }

    /// <summary>Leaves the campaign for the main panel, with an advert when one is due.</summary>
    public void PressedHomeWinGameModeCampaign() => LeaveCampaign(CampaignWin.GameObject);

    private void LeaveCampaign(GameObject resultPanel)
    {
        ShowInterstitialIfDue();
        SetGoldBarTouchable(true);
        Match.SetState(StateGame.StartGame);
        CampaignHud.GameObject.SetActive(false);
        ShowMenuAfterMatch();
        resultPanel.SetActive(false);
        RestartBackgroundMusic();
    }

    // A completed video: counted for the missions, its button hidden, 350 gold shown and paid.
    private void PayResultVideo(Action? hideButton)
    {
        CountWatchedVideo();
        hideButton?.Invoke();
        GoldGift.Show(ResultVideoGold);
        Wallet.Credit(ResultVideoGold, GoldReason.Advert);
    }
}
