using Nockpoint.Engine.UI;
using Nockpoint.Game.State;

namespace Nockpoint.Game.Frontend;

// The two-player HUD (the clock and the two scores) and its result panel.
public sealed partial class UIManager
{
    /// <summary>The two-player score labels. The control switch swaps the references, so player one's score goes to the other side.</summary>
    public UiLabel? scorePlayer1TxtMode2Player;

    public UiLabel? scorePlayer2TxtMode2Player;

    /// <summary>The match clock, minutes and seconds left.</summary>
    public UiLabel? timeMode2PlayerTxt;

    /// <summary>The result panel: who won, and both players' scores and headshots.</summary>
    public UiLabel? noticeEndgameModePvP;

    public UiLabel? score1EndPvP;
    public UiLabel? score2EndPvP;
    public UiLabel? headShot1EndPvP;
    public UiLabel? headShot2EndPvP;

    /// <summary>Sets the two-player HUD up for a match: no items, no gold bar, both scores 0, the clock running.</summary>
    public void OnStartMode2Player()
    {
        item?.GameObject.SetActive(false);
        GoldBar.GameObject.SetActive(false);
        if (scorePlayer1TxtMode2Player is not null) scorePlayer1TxtMode2Player.Text = "0";
        if (scorePlayer2TxtMode2Player is not null) scorePlayer2TxtMode2Player.Text = "0";
        Profile.isPlayMode2Player = true;
    }

    /// <summary>Writes the time left, <paramref name="time"/> seconds, as the gift countdown does: 60 reads "01 00".</summary>
    public void SetTimeTxtMode2Player(int time)
    {
        if (timeMode2PlayerTxt is not null) timeMode2PlayerTxt.Text = MinutesSecondsText.For(time);
    }

    /// <summary>Writes player one's or player two's score into the label that now holds that player's score.</summary>
    public void SetScoreTxtPlayer(bool isPlayer1)
    {
        var profile = Profile;
        var label = isPlayer1 ? scorePlayer1TxtMode2Player : scorePlayer2TxtMode2Player;
        if (label is not null) label.Text = FormatNumber(isPlayer1 ? profile.score1 : profile.score2);
    }

    /// <summary>Leaves a two-player match straight for the main panel; the match manager clears it.</summary>
    public void PressedBackBtnMode2Player()
    {
        Profile.stateGame = StateGame.StartGame;
        ShowMenuAfterMatch();
        mode2PlayerPanel?.SetActive(false);
        Controls?.OnEndGamePvP();
    }

    /// <summary>
    /// Time is up (the caller has ended the match's state): the match is cleared and the result panel says who won,
    /// with both players' scores and headshots.
    /// </summary>
    public void OnEndGamePvP()
    {
        var profile = Profile;
        Sound?.StopMusic();
        Controls?.OnEndGamePvP();

        var words = Words;
        bool draw = profile.score1 == profile.score2;
        string notice = profile.score1 > profile.score2 ? words.player + " 1 " + words.win
            : profile.score2 > profile.score1 ? words.player + " 2 " + words.win
            : words.draw;
        if (noticeEndgameModePvP is not null) noticeEndgameModePvP.Text = notice;
        Sound?.SetAudioOther(draw ? EndGameDrawClip : EndGameWinClip);

        SetNumber(score1EndPvP, profile.score1);
        SetNumber(headShot1EndPvP, profile.headShot1);
        SetNumber(score2EndPvP, profile.score2);
        SetNumber(headShot2EndPvP, profile.headShot2);

        endgamePvPPanel?.SetActive(true);
        UpdateListOutfitUnlockeds();
        OnHome();
    }

    /// <summary>Counts a share for the daily missions.</summary>
    public void PressedShareBtnEndGamePvP()
    {
        var plain = Prefs.Plain;
        plain.SetInt(PreferenceKeys.countShareGame, plain.GetInt(PreferenceKeys.countShareGame) + 1);
    }

    /// <summary>Another two-player match at once, without an advert.</summary>
    public void PressedReplayBtnEndGamePvP()
    {
        endgamePvPPanel?.SetActive(false);
        Profile.stateGame = StateGame.RunningGame;
        Controls?.OnStartGameMode2Player();
        OnStartMode2Player();
        RestartBackgroundMusic();
    }

    /// <summary>Back to the main panel, with an advert when one is due.</summary>
    public void PressedHomeBtnEndGamePvP()
    {
        ShowInterstitialIfDue();
        endgamePvPPanel?.SetActive(false);
        Profile.stateGame = StateGame.StartGame;
        ShowMenuAfterMatch();
        mode2PlayerPanel?.SetActive(false);
        RestartBackgroundMusic();
    }

    private static void SetNumber(UiLabel? label, int value)
    {
        if (label is not null) label.Text = FormatNumber(value);
    }
}
