using Nockpoint.Game.Content;
using Nockpoint.Game.Frontend;
using Nockpoint.Game.State;

namespace Nockpoint.Game.Tests.Frontend;

/// <summary>The campaign's lose and win panels: what they show, their advert for gold and their ways on.</summary>
[Collection(GameHostCollection.Name)]
public sealed class CampaignResultsTests
{
    [Fact]
    public void TheLosePanelShowsTheBestScoreNotThisMatchs()
    {
        using var menu = new MenuSession(p =>
        {
            p.Plain.SetInt(GamePlayVariable.level, 6);
            p.Plain.SetInt(GamePlayVariable.bestScore, 900);
            p.Plain.SetInt(GamePlayVariable.language, 2);
        });
        var ui = menu.Ui;
        ui.PressedModeCampainBtnMainPanel();
        menu.Profile.score = 120;
        menu.Sound.Calls.Clear();

        ui.OnLoseGameModeCampain();

        Assert.Equal("900", ui.scoreTxtEndLoseGameModeCampain!.Text);
        Assert.Equal("LEVEL 6", ui.levelTxtEndLoseGameModeCampain!.Text);
        Assert.Equal(StateGame.EndGame, menu.Profile.stateGame);
        Assert.True(ui.endLoseModeCampainPanel!.ActiveSelf);
        Assert.True(ui.watchAdsLoseGame!.ActiveSelf);
        Assert.False(ui.modeCampainPanel!.ActiveSelf);
        Assert.Equal(["StopMusic", UIManager.EndGameLoseClip], menu.Sound.Calls);
    }

    [Fact]
    public void TheWinPanelShowsThisRunsScoreTheLevelJustPassedAndTheNextBoss()
    {
        // The match manager has already raised the level from 4 to 5; the run of levels 3 to 5 gives level 5 outfit 2.
        using var menu = new MenuSession(p =>
        {
            p.Plain.SetInt(GamePlayVariable.level, 4);
            p.Plain.SetInt(GamePlayVariable.bestScore, 900);
            p.Plain.SetInt(GamePlayVariable.startLv, 3);
            p.Plain.SetInt(GamePlayVariable.endLv, 5);
            p.SetIntArray(GamePlayVariable.bowBoss, [0, 1, 2]);
            p.SetIntArray(GamePlayVariable.outfitBoss, [6, 4, 2]);
        });
        var ui = menu.Ui;
        ui.PressedModeCampainBtnMainPanel();
        menu.Profile.score = 120;
        menu.Profile.level = 5;
        menu.Sound.Calls.Clear();

        ui.OnWinGameModeCampain(false);

        var level = LanguageManager.instance!.level;
        Assert.Equal("120", ui.scoreTxtEndWinGameModeCampain!.Text);
        Assert.Equal(level + " 4", ui.levelTxtEndWinGameModeCampain!.Text);
        Assert.Equal(level + " 5", ui.levelTxtMainPanel!.Text);
        Assert.Equal(menu.Game.World.Services.Get<GameData>().Outfits[2].nameOutfit, ui.nameNextBossEndWinGameModeCampain!.Text);
        Assert.Equal(StateGame.EndGame, menu.Profile.stateGame);
        Assert.True(ui.endWinModeCampainPanel!.ActiveSelf);
        Assert.True(ui.modeCampainPanel!.ActiveSelf);
        Assert.Equal(["StopMusic", UIManager.EndGameWinClip], menu.Sound.Calls);
    }

    [Fact]
    public void TheLosePanelsVideoPaysOnceWatchedAndThenGoes()
    {
        using var menu = new MenuSession(p => p.Secure.SetInt(GamePlayVariable.gold, 10));
        var ui = menu.Ui;
        ui.PressedModeCampainBtnMainPanel();
        ui.OnLoseGameModeCampain();

        ui.PressedAdsBtnLoseGameModeCampain();
        menu.Sdk.CloseLastVideoEarly();
        Assert.Equal(10, menu.Profile.gold);
        Assert.True(ui.watchAdsLoseGame!.ActiveSelf);

        ui.PressedAdsBtnLoseGameModeCampain();
        menu.Sdk.WatchLastVideo();
        Assert.Equal(360, menu.Profile.gold);
        Assert.False(ui.watchAdsLoseGame.ActiveSelf);
        Assert.Equal(1, menu.Prefs.Plain.GetInt(GamePlayVariable.countWatchAds));
        Assert.Equal("+350", ui.goldAddEffectGoldGift!.Text);
        Assert.True(ui.EffectGoldGiftPanel!.ActiveSelf);
        Assert.Contains("info: " + UIManager.RewardedVideoLoadedLog, menu.Game.Log.Lines);
    }

    [Fact]
    public void TheWinPanelsVideoButtonGoesAtOnceEvenIfTheVideoIsNotWatched()
    {
        using var menu = new MenuSession(p => p.Secure.SetInt(GamePlayVariable.gold, 10));
        var ui = menu.Ui;
        ui.OnWinGameModeCampain(false);

        ui.PressedAdsBtnWinGameModeCampain();
        Assert.False(ui.watchAdsWinGame!.ActiveSelf);
        menu.Sdk.CloseLastVideoEarly();
        Assert.Equal(10, menu.Profile.gold);

        ui.OnWinGameModeCampain(false);
        Assert.True(ui.watchAdsWinGame.ActiveSelf);
    }

    [Fact]
    public void RestartingAfterALossStartsTheSameLevelAgainAndAsksForAnAdvertOnlyWhenDue()
    {
        using var menu = new MenuSession(p => p.Plain.SetInt("IsF", 1));
        var ui = menu.Ui;
        int atStart = menu.Sdk.Interstitials;
        ui.PressedModeCampainBtnMainPanel();
        ui.OnLoseGameModeCampain();
        menu.Controls.Calls.Clear();

        ui.PressedRestartLoseGameModeCampain();

        Assert.Equal(atStart, menu.Sdk.Interstitials);
        Assert.Equal(["OnStartGameModeCampain"], menu.Controls.Calls);
        Assert.Equal(StateGame.RunningGame, menu.Profile.stateGame);
        Assert.True(ui.modeCampainPanel!.ActiveSelf);
        Assert.False(ui.endLoseModeCampainPanel!.ActiveSelf);

        menu.RunFor(UIManager.InterstitialPause);
        ui.OnLoseGameModeCampain();
        ui.PressedRestartLoseGameModeCampain();
        Assert.Equal(atStart + 1, menu.Sdk.Interstitials);
    }

    [Fact]
    public void TheNextLevelStartsWithoutAnAdvertOnAFreshLevelBar()
    {
        using var menu = new MenuSession(p =>
        {
            p.Plain.SetInt("IsF", 1);
            p.Plain.SetInt(GamePlayVariable.level, 8);
            p.Plain.SetInt(GamePlayVariable.language, 2);
        });
        var ui = menu.Ui;
        ui.PressedModeCampainBtnMainPanel();
        ui.OnBossStartAppear();
        ui.OnBossEndAppear();
        ui.OnWinGameModeCampain(true);
        menu.RunFor(UIManager.InterstitialPause);
        int before = menu.Sdk.Interstitials;
        menu.Controls.Calls.Clear();

        ui.PressedResumeWinGameModeCampain();

        Assert.Equal(before, menu.Sdk.Interstitials);
        Assert.Equal(["OnStartGameModeCampain"], menu.Controls.Calls);
        Assert.Equal("LEVEL 8", ui.levelTxtModeCampainPanel!.Text);
        Assert.False(ui.endWinModeCampainPanel!.ActiveSelf);
        Assert.False(ui.animBoss!.ActiveSelf);
        Assert.True(ui.progressBarModeCampainPanel!.Transform.Parent!.GameObject.ActiveSelf);
        Assert.False(ui.bossBarModeCampainPanel!.ActiveSelf);
        Assert.Equal(StateGame.RunningGame, menu.Profile.stateGame);
    }

    [Fact]
    public void GoingHomeFromTheWinPanelShowsTheMenuWithTouchableGoldAndNoPauseButton()
    {
        using var menu = new MenuSession();
        var ui = menu.Ui;
        ui.PressedModeCampainBtnMainPanel();
        Assert.False(ui.goldTxtMainPanel!.RaycastTarget);
        Assert.False(ui.coinStoreBtnGoldPanel!.ActiveSelf);
        ui.OnWinGameModeCampain(true);

        ui.PressedHomeWinGameModeCampain();

        Assert.True(ui.mainPanel!.ActiveSelf);
        Assert.True(ui.goldPanel!.ActiveSelf);
        Assert.True(ui.goldTxtMainPanel.RaycastTarget);
        Assert.True(ui.coinStoreBtnGoldPanel.ActiveSelf);
        Assert.False(ui.endWinModeCampainPanel!.ActiveSelf);
        Assert.False(ui.modeCampainPanel!.ActiveSelf);
        Assert.False(ui.pausePanel!.ActiveSelf);
        Assert.Equal(StateGame.StartGame, menu.Profile.stateGame);
    }
}
