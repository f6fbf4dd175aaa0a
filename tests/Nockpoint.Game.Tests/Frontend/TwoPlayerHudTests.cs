/*
 * Drives a two-player match through the UI manager and reads back the HUD, the result panel, the
 * match state and the calls that reached the fake controls and sound. Most tests start the match
 * from the main panel, because that press resets the scores and sets the state to running. The
 * recorded calls are cleared before the step under test, so the lists then hold only what that
 * step caused. Leaving a match is covered by its three ways out: replay, home and the back button.
 */
using Nockpoint.Game.Frontend;
using Nockpoint.Game.State;

namespace Nockpoint.Game.Tests.Frontend;

/// <summary>The two-player HUD's clock and its result panel.</summary>
public sealed class TwoPlayerHudTests
{
    /// <summary>
    /// Both parts have two digits with a space between them: 60 seconds are one minute and nothing
    /// over, 9 keeps its leading zeros.
    /// </summary>
    [Theory]
    [InlineData(60, "01 00")]
    [InlineData(59, "00 59")]
    [InlineData(9, "00 09")]
    [InlineData(0, "00 00")]
    public void TheClockReadsMinutesAndSeconds(int seconds, string expected)
    {
        using var menu = new MenuSession();

        menu.Ui.SetTimeTxtMode2Player(seconds);

        Assert.Equal(expected, menu.Ui.TwoPlayerHud.ClockText);
    }

    [Fact]
    public void AMatchStartsWithBothScoresAtNoughtNoItemsAndNoGoldBar()
    {
        using var menu = new MenuSession();
        var ui = menu.Ui;
        // Points left over from before the start; the noughts below show that starting clears
        // them.
        menu.Match.AddPoints(1, 7, headshot: false);

        ui.PressedMode2PlayerBtnMainPanel();

        Assert.Equal(["OnStartGameMode2Player"], menu.Controls.Calls);
        Assert.Equal(("0", "0"), (ui.TwoPlayerHud.ScoreText(true), ui.TwoPlayerHud.ScoreText(false)));
        Assert.False(ui.CampaignHud.ItemsShownInHierarchy);
        Assert.False(ui.GoldBar.GameObject.ActiveSelf);
        Assert.True(menu.Match.HasPlayedTwoPlayer);
        Assert.Equal(StateGame.RunningGame, menu.Match.State.Value);
    }

    /// <summary>
    /// The scores include the headshots, so 4 with 2 headshots means two plain points and two
    /// points from headshots. The notices are Russian because the language is set to 1, and a draw
    /// has a clip of its own.
    /// </summary>
    [Theory]
    [InlineData(3, 3, 1, 0, "НИЧЬЯ", UIManager.EndGameDrawClip)]
    [InlineData(4, 2, 2, 2, "ИГРОК 1 ПОБЕДИЛ", UIManager.EndGameWinClip)]
    [InlineData(1, 5, 0, 3, "ИГРОК 2 ПОБЕДИЛ", UIManager.EndGameWinClip)]
    public void TheResultSaysWhoWonWithBothPlayersScoresAndHeadshots(int score1, int score2, int headShot1, int headShot2, string notice, string clip)
    {
        using var menu = new MenuSession(p => p.Plain.SetInt(PreferenceKeys.language, 1));
        var ui = menu.Ui;
        ui.PressedMode2PlayerBtnMainPanel();
        var match = menu.Match;
        // The headshot points are held back here and added one by one below, so the total comes
        // out at the given score.
        match.AddPoints(1, score1 - headShot1, headshot: false);
        match.AddPoints(2, score2 - headShot2, headshot: false);
        for (int i = 0; i < headShot1; i++) match.AddPoints(1, 1, headshot: true);
        for (int i = 0; i < headShot2; i++) match.AddPoints(2, 1, headshot: true);
        // The state is set by hand, since no clock runs the match to its end here.
        match.SetState(StateGame.EndGame);
        menu.Controls.Calls.Clear();
        menu.Sound.Calls.Clear();

        ui.OnEndGamePvP();

        Assert.Equal(notice, ui.TwoPlayerResult.NoticeText);
        // The music stops before the result's clip plays; the list fixes that order.
        Assert.Equal(["StopMusic", clip], menu.Sound.Calls);
        Assert.Equal(["OnEndGamePvP"], menu.Controls.Calls);
        // Player one's score and headshots come first, then player two's.
        Assert.Equal(
            [score1.ToString(), headShot1.ToString(), score2.ToString(), headShot2.ToString()],
            ui.TwoPlayerResult.NumberTexts());
        Assert.True(ui.endgamePvPPanel!.ActiveSelf);
    }

    [Fact]
    public void TheResultsButtonsShareReplayAndGoHome()
    {
        using var menu = new MenuSession(p => p.Plain.SetInt("IsF", 1));
        var ui = menu.Ui;
        ui.PressedMode2PlayerBtnMainPanel();
        ui.OnEndGamePvP();
        // Lets the pause after the result run out before counting, so an interstitial the result
        // itself brought up is already in the starting number.
        menu.RunFor(UIManager.InterstitialPause);
        int before = menu.Sdk.Interstitials;
        menu.Controls.Calls.Clear();

        ui.PressedShareBtnEndGamePvP();
        ui.PressedShareBtnEndGamePvP();
        Assert.Equal(2, menu.Prefs.Plain.GetInt(PreferenceKeys.countShareGame));

        ui.PressedReplayBtnEndGamePvP();
        Assert.Equal(["OnStartGameMode2Player"], menu.Controls.Calls);
        // Replay goes straight into the next match without an interstitial, while going home below
        // adds exactly one.
        Assert.Equal(before, menu.Sdk.Interstitials);
        Assert.False(ui.endgamePvPPanel!.ActiveSelf);
        Assert.Equal(StateGame.RunningGame, menu.Match.State.Value);

        ui.OnEndGamePvP();
        ui.PressedHomeBtnEndGamePvP();
        Assert.Equal(before + 1, menu.Sdk.Interstitials);
        Assert.True(ui.mainPanel!.ActiveSelf);
        Assert.False(ui.mode2PlayerPanel!.ActiveSelf);
        Assert.Equal(StateGame.StartGame, menu.Match.State.Value);
    }

    [Fact]
    public void TheBackButtonClearsTheMatchWithoutAResult()
    {
        using var menu = new MenuSession();
        var ui = menu.Ui;
        ui.PressedMode2PlayerBtnMainPanel();
        menu.Controls.Calls.Clear();

        // The controls hear the same end of match as after a full game, but the result panel stays
        // closed and the menu returns with its gold bar.
        ui.PressedBackBtnMode2Player();

        Assert.Equal(["OnEndGamePvP"], menu.Controls.Calls);
        Assert.False(ui.endgamePvPPanel!.ActiveSelf);
        Assert.False(ui.mode2PlayerPanel!.ActiveSelf);
        Assert.True(ui.mainPanel!.ActiveSelf);
        Assert.True(ui.GoldBar.GameObject.ActiveSelf);
        Assert.Equal(StateGame.StartGame, menu.Match.State.Value);
    }
}
