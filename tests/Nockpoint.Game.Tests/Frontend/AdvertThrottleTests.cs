/*
 * Checks when the menu controller shows an interstitial: at a start of the game, after a reload of
 * the game scene, on leaving a screen and on the pause menu's way home. Each test runs a session's
 * frames forward past or short of the throttle and reads the count kept by a fake SDK, which also
 * holds rewarded videos until the test finishes them. Where the session may have shown an advert
 * while opening, the test takes the count first and compares against it.
 */
using Nockpoint.Game.Frontend;
using Nockpoint.Game.State;
using Nockpoint.Game.Tests.Match;

namespace Nockpoint.Game.Tests.Frontend;

public sealed class AdvertThrottleTests
{
    [Fact]
    public void AStartOfTheGameNeverOpensWithAnAdvert()
    {
        // Both sessions use this folder, so the second start reads the IsF of 1 left by the first
        // and must still show nothing.
        using var folder = new TempFolder();
        using (var first = new MenuSession(folder: folder.Path))
        {
            Assert.Equal(0, first.Sdk.Interstitials);
            Assert.Equal(1, first.Prefs.Plain.GetInt("IsF"));
        }

        using var second = new MenuSession(folder: folder.Path);
        Assert.Equal(0, second.Sdk.Interstitials);
    }

    [Fact]
    public void ThePauseMenusWayHomeShowsOneAdvertNotOneMoreForTheReload()
    {
        using var game = new CampaignSession(1);
        int before = game.Sdk.Interstitials;
        // One second past the pause makes an advert due, so exactly one more proves both that the
        // way home shows it and that the reload adds none.
        game.Seconds(UIManager.InterstitialPause + 1);

        game.MatchManager.OnPauseGame();
        game.MatchManager.OnResumeMenu();
        game.Seconds(1);

        Assert.Equal(before + 1, game.Sdk.Interstitials);
    }

    [Fact]
    public void ReloadingTheGameSceneMakesAFreshControllerThatOpensWithAnAdvert()
    {
        using var menu = new MenuSession(p => p.Plain.SetInt("IsF", 1));
        var first = menu.Ui;
        // The old controller's timer is past the 30 seconds by now, so a timer near zero after the
        // reload cannot have been carried over.
        menu.RunFor(40);
        int before = menu.Sdk.Interstitials;

        menu.Game.World.Scenes.LoadScene(NockpointGame.GameSceneIndex);
        menu.Step(2);

        Assert.NotSame(first, menu.Ui);
        Assert.True(first.IsDestroyed);
        Assert.Equal(before + 1, menu.Sdk.Interstitials);
        Assert.InRange(menu.Ui.timer, 0f, 0.1f);
        Assert.False(menu.Ui.ShowInterstitialIfDue());
    }

    [Fact]
    public void LeavingAScreenShowsAnAdvertOnlyThirtySecondsAfterTheStartOrACompletedVideo()
    {
        using var menu = new MenuSession(p => p.Plain.SetInt("IsF", 1));
        var ui = menu.Ui;
        int atStart = menu.Sdk.Interstitials;
        int paid = 0;

        // 29.5 and then 0.6 more seconds bracket the limit of 30. The refused call must leave the
        // timer running, or 30.1 would not be due either.
        menu.RunFor(29.5);
        Assert.False(ui.ShowInterstitialIfDue());
        menu.RunFor(0.6);
        Assert.True(ui.ShowInterstitialIfDue());

        ui.ShowRewardedVideo("加载广告", () => paid++);
        menu.Sdk.WatchLastVideo();
        Assert.Equal(1, paid);
        Assert.Equal(0f, ui.timer);
        menu.RunFor(10);
        Assert.False(ui.ShowInterstitialIfDue());

        // A video closed early pays nothing and leaves the throttle running.
        ui.ShowRewardedVideo("加载广告", () => paid++);
        menu.Sdk.CloseLastVideoEarly();
        // 10 + 20.1 gives 30.1 seconds since the completed video; had the early close reset the
        // timer, only 20.1 would count and nothing would be due.
        menu.RunFor(20.1);
        Assert.Equal(1, paid);
        Assert.True(ui.ShowInterstitialIfDue());

        Assert.Equal(atStart + 2, menu.Sdk.Interstitials);
        Assert.Contains("info: 加载广告", menu.Game.Log.Lines);
    }

    [Fact]
    public void LeavingACampaignMatchAsksForAnAdvertOnlyWhenDue()
    {
        using var menu = new MenuSession(p => p.Plain.SetInt("IsF", 1));
        var ui = menu.Ui;
        int atStart = menu.Sdk.Interstitials;

        ui.PressedModeCampaignBtnMainPanel();
        Assert.Equal(StateGame.RunningGame, menu.Match.State.Value);
        ui.PressedHomeLoseGameModeCampaign();
        Assert.Equal(atStart, menu.Sdk.Interstitials);

        // The first visit home came too soon after the start; waiting out the pause makes the same
        // two presses show one advert.
        menu.RunFor(UIManager.InterstitialPause);
        ui.PressedModeCampaignBtnMainPanel();
        ui.PressedHomeLoseGameModeCampaign();
        Assert.Equal(atStart + 1, menu.Sdk.Interstitials);
        Assert.True(ui.mainPanel!.ActiveSelf);
        Assert.Equal(StateGame.StartGame, menu.Match.State.Value);
    }
}
