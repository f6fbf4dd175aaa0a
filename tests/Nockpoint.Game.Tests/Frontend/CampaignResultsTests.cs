/*
 * Tests the end of a campaign match, lost or won, and the ways out of it: restart, next level and
 * home. Each test calls the UI method that the end of a match triggers, then reads the panel, the
 * match state and the recorded sounds, manager calls and adverts. The recorders also catch calls
 * made while the campaign starts, so a test clears them or notes a count before the step it
 * judges. Rewarded videos are finished or cut short by hand through the session's Sdk.
 */
using Nockpoint.Game.Content;
using Nockpoint.Game.Frontend;
using Nockpoint.Game.State;

namespace Nockpoint.Game.Tests.Frontend;

/// <summary>The campaign's lose and win panels: what they show, their advert for gold and their ways on.</summary>
public sealed class CampaignResultsTests
{
    /// <summary>
    /// The two scores differ, 900 saved and 120 in this match, so the text shows which one the
    /// panel took.
    /// </summary>
    [Fact]
    public void TheLosePanelShowsTheBestScoreNotThisMatchs()
    {
        using var menu = new MenuSession(p =>
        {
            p.Plain.SetInt(PreferenceKeys.level, 6);
            p.Plain.SetInt(PreferenceKeys.bestScore, 900);
            p.Plain.SetInt(PreferenceKeys.language, 2);
        });
        var ui = menu.Ui;
        ui.PressedModeCampaignBtnMainPanel();
        menu.Progress.Score.Set(120);
        menu.Sound.Calls.Clear();

        ui.OnLoseGameModeCampaign();

        Assert.Equal("900", ui.CampaignLose.ScoreText);
        Assert.Equal("LEVEL 6", ui.CampaignLose.LevelText);
        Assert.Equal(StateGame.EndGame, menu.Match.State.Value);
        Assert.True(ui.endLoseModeCampaignPanel!.ActiveSelf);
        Assert.True(ui.CampaignLose.AdvertShown);
        Assert.False(ui.CampaignHud.GameObject.ActiveSelf);
        // The whole list is compared, so order counts: the music stops before the losing clip
        // plays.
        Assert.Equal(["StopMusic", UIManager.EndGameLoseClip], menu.Sound.Calls);
    }

    [Fact]
    public void TheWinPanelShowsThisRunsScoreTheLevelJustPassedAndTheNextBoss()
    {
        // The match manager has already raised the level from 4 to 5; the run of levels 3 to 5 gives level 5 outfit 2.
        using var menu = new MenuSession(p =>
        {
            p.Plain.SetInt(PreferenceKeys.level, 4);
            p.Plain.SetInt(PreferenceKeys.bestScore, 900);
            p.Plain.SetInt(PreferenceKeys.startLv, 3);
            p.Plain.SetInt(PreferenceKeys.endLv, 5);
            p.SetIntArray(PreferenceKeys.bowBoss, [0, 1, 2]);
            p.SetIntArray(PreferenceKeys.outfitBoss, [6, 4, 2]);
        });
        var ui = menu.Ui;
        ui.PressedModeCampaignBtnMainPanel();
        menu.Progress.Score.Set(120);
        // Stands in for the match manager, which raises the level before the panel opens. The
        // panel therefore shows 5 - 1 = 4 as the level passed, while the main panel shows 5.
        menu.Progress.Level.Set(5);
        menu.Sound.Calls.Clear();

        ui.OnWinGameModeCampaign(false);

        // The word for level is taken from the language service, so the expected texts hold in
        // whatever language the session starts.
        var level = menu.Game.World.Services.Get<LanguageManager>().level;
        Assert.Equal("120", ui.CampaignWin.ScoreText);
        Assert.Equal(level + " 4", ui.CampaignWin.LevelText);
        Assert.Equal(level + " 5", ui.Main.LevelText);
        Assert.Equal("强盗", ui.CampaignWin.NextBossText);
        var boss = ui.CampaignWin.NextBossCharacter!;
        // Level 5 is the third of the run, index 5 - 3 = 2. That gives bow 2, seen in the bow and
        // arrow names, and outfit 2, whose skin is named set3.
        Assert.Equal(("set3", "bowl/bow2", "arrow/2"), (boss.SkinName, boss.BowName, boss.ArrowName));
        Assert.Equal(StateGame.EndGame, menu.Match.State.Value);
        Assert.True(ui.endWinModeCampaignPanel!.ActiveSelf);
        // Unlike after a loss, the HUD stays active behind the win panel.
        Assert.True(ui.CampaignHud.GameObject.ActiveSelf);
        Assert.Equal(["StopMusic", UIManager.EndGameWinClip], menu.Sound.Calls);
    }

    [Fact]
    public void TheLosePanelsVideoPaysOnceWatchedAndThenGoes()
    {
        using var menu = new MenuSession(p => p.Secure.SetInt(PreferenceKeys.gold, 10));
        var ui = menu.Ui;
        ui.PressedModeCampaignBtnMainPanel();
        ui.OnLoseGameModeCampaign();

        ui.PressedAdsBtnLoseGameModeCampaign();
        // A video closed early pays nothing and leaves the button, so the player may try again.
        menu.Sdk.CloseLastVideoEarly();
        Assert.Equal(10, menu.Wallet.Gold.Value);
        Assert.True(ui.CampaignLose.AdvertShown);

        ui.PressedAdsBtnLoseGameModeCampaign();
        menu.Sdk.WatchLastVideo();
        // The reward is 350: 10 + 350 = 360. Of the two videos opened, the one watched to its end
        // is paid and counted.
        Assert.Equal(360, menu.Wallet.Gold.Value);
        Assert.False(ui.CampaignLose.AdvertShown);
        Assert.Equal(1, menu.Prefs.Plain.GetInt(PreferenceKeys.countWatchAds));
        Assert.Equal("+350", ui.GoldGift.AmountText);
        Assert.True(ui.GoldGift.IsShown);
        Assert.Contains("info: " + UIManager.RewardedVideoLoadedLog, menu.Game.Log.Lines);
    }

    /// <summary>
    /// The win panel differs from the lose panel: its button goes on the press itself, whatever
    /// becomes of the video. Showing the panel again brings it back.
    /// </summary>
    [Fact]
    public void TheWinPanelsVideoButtonGoesAtOnceEvenIfTheVideoIsNotWatched()
    {
        using var menu = new MenuSession(p => p.Secure.SetInt(PreferenceKeys.gold, 10));
        var ui = menu.Ui;
        ui.OnWinGameModeCampaign(false);

        ui.PressedAdsBtnWinGameModeCampaign();
        Assert.False(ui.CampaignWin.AdvertShown);
        menu.Sdk.CloseLastVideoEarly();
        Assert.Equal(10, menu.Wallet.Gold.Value);

        ui.OnWinGameModeCampaign(false);
        Assert.True(ui.CampaignWin.AdvertShown);
    }

    [Fact]
    public void RestartingAfterALossStartsTheSameLevelAgainAndAsksForAnAdvertOnlyWhenDue()
    {
        using var menu = new MenuSession(p => p.Plain.SetInt("IsF", 1));
        var ui = menu.Ui;
        // Adverts are compared with this count, so any that were asked for while the session
        // started don't disturb the test.
        int atStart = menu.Sdk.Interstitials;
        ui.PressedModeCampaignBtnMainPanel();
        ui.OnLoseGameModeCampaign();
        menu.Controls.Calls.Clear();

        ui.PressedRestartLoseGameModeCampaign();

        Assert.Equal(atStart, menu.Sdk.Interstitials);
        Assert.Equal(["OnStartGameModeCampaign"], menu.Controls.Calls);
        Assert.Equal(StateGame.RunningGame, menu.Match.State.Value);
        Assert.True(ui.CampaignHud.GameObject.ActiveSelf);
        Assert.False(ui.endLoseModeCampaignPanel!.ActiveSelf);

        // Once the pause has passed, the same restart asks for one advert. The first restart came
        // too soon and asked for none.
        menu.RunFor(UIManager.InterstitialPause);
        ui.OnLoseGameModeCampaign();
        ui.PressedRestartLoseGameModeCampaign();
        Assert.Equal(atStart + 1, menu.Sdk.Interstitials);
    }

    [Fact]
    public void TheNextLevelStartsWithoutAnAdvertOnAFreshLevelBar()
    {
        using var menu = new MenuSession(p =>
        {
            p.Plain.SetInt("IsF", 1);
            p.Plain.SetInt(PreferenceKeys.level, 8);
            p.Plain.SetInt(PreferenceKeys.language, 2);
        });
        var ui = menu.Ui;
        ui.PressedModeCampaignBtnMainPanel();
        // Leaves the boss banner and bar in place of the level bar, so the next level has
        // something to put back.
        ui.OnBossStartAppear();
        ui.OnBossEndAppear();
        ui.OnWinGameModeCampaign(true);
        // Waits until an advert would be due. The unchanged count then shows that going on to the
        // next level doesn't ask for one, rather than that it was too early.
        menu.RunFor(UIManager.InterstitialPause);
        int before = menu.Sdk.Interstitials;
        menu.Controls.Calls.Clear();

        ui.PressedResumeWinGameModeCampaign();

        Assert.Equal(before, menu.Sdk.Interstitials);
        Assert.Equal(["OnStartGameModeCampaign"], menu.Controls.Calls);
        // Nothing in this test raises the level, so the HUD shows the saved 8.
        Assert.Equal("LEVEL 8", ui.CampaignHud.LevelText);
        Assert.False(ui.endWinModeCampaignPanel!.ActiveSelf);
        Assert.False(ui.CampaignHud.BossBannerShown);
        Assert.True(ui.CampaignHud.LevelBarShown);
        Assert.False(ui.CampaignHud.BossBarShown);
        Assert.Equal(StateGame.RunningGame, menu.Match.State.Value);
    }

    [Fact]
    public void GoingHomeFromTheWinPanelShowsTheMenuWithTouchableGoldAndNoPauseButton()
    {
        using var menu = new MenuSession();
        var ui = menu.Ui;
        ui.PressedModeCampaignBtnMainPanel();
        // The gold bar can't be touched during a match. Going home must undo this, or the menu's
        // gold would stay dead.
        Assert.False(ui.GoldBar.IsTouchable);
        ui.OnWinGameModeCampaign(true);

        ui.PressedHomeWinGameModeCampaign();

        Assert.True(ui.mainPanel!.ActiveSelf);
        Assert.True(ui.GoldBar.GameObject.ActiveSelf);
        Assert.True(ui.GoldBar.IsTouchable);
        Assert.False(ui.endWinModeCampaignPanel!.ActiveSelf);
        Assert.False(ui.CampaignHud.GameObject.ActiveSelf);
        Assert.False(ui.pausePanel!.ActiveSelf);
        // Going home also resets the match state, from the end of the match to the state before a
        // start.
        Assert.Equal(StateGame.StartGame, menu.Match.State.Value);
    }
}
