using Nockpoint.Engine.Scene;
using Nockpoint.Game.Frontend.Panels;
using Nockpoint.Game.State;
using Nockpoint.Game.State.Profile;

namespace Nockpoint.Game.Frontend;

// The way into, through and out of a two-player match: its HUD and its result panel.
public sealed partial class UIManager
{
    /// <summary>The two-player HUD: the clock and the two scores.</summary>
    public TwoPlayerHud TwoPlayerHud { get; internal set; } = null!;

    /// <summary>The two-player result panel.</summary>
    public TwoPlayerResultPanel TwoPlayerResult { get; internal set; } = null!;

    /// <summary>The two-player HUD's object, for those who show things with it.</summary>
    public GameObject mode2PlayerPanel => TwoPlayerHud.GameObject;

    public GameObject endgamePvPPanel => TwoPlayerResult.GameObject;

    /// <summary>Sets the two-player HUD up for a match: no items, no gold bar, both scores 0, the clock running.</summary>
    public void OnStartMode2Player()
    {
        CampaignHud.ShowItems(false);
        GoldBar.GameObject.SetActive(false);
        Match.ResetScores();
        Match.HasPlayedTwoPlayer = true;
    }

    /// <summary>Writes the time left, <paramref name="time"/> seconds: 60 reads "01 00".</summary>
    public void SetTimeTxtMode2Player(int time) => TwoPlayerHud.SetTime(time);

    /// <summary>The scores follow the match state by themselves; this writes them again.</summary>
    public void SetScoreTxtPlayer(bool isPlayer1) => TwoPlayerHud.ShowScores();

    /// <summary>Leaves a two-player match straight for the main panel; the match manager clears it.</summary>
    public void PressedBackBtnMode2Player()
    {
        Match.SetState(StateGame.StartGame);
        ShowMenuAfterMatch();
        TwoPlayerHud.GameObject.SetActive(false);
        Controls.OnEndGamePvP();
        RestartBackgroundMusic();
    }

    /// <summary>
    /// Time is up (the caller has ended the match's state): the match is cleared and the result panel says who won,
    /// with both players' scores and headshots.
    /// </summary>
    public void OnEndGamePvP()
    {
        Sound.StopMusic();
        Controls.OnEndGamePvP();
        bool draw = TwoPlayerResult.Show();
        Sound.SetAudioOther(draw ? EndGameDrawClip : EndGameWinClip);
        UpdateListOutfitUnlockeds();
        OnHome();
    }

    /// <summary>Shares a picture of the result and counts the share for the daily missions.</summary>
    public void PressedShareBtnEndGamePvP()
    {
        Counters.Increment(DailyCounter.Shares);
        ShareScreenShot.Share();
    }

    /// <summary>Another two-player match at once, without an advert.</summary>
    public void PressedReplayBtnEndGamePvP()
    {
        TwoPlayerResult.GameObject.SetActive(false);
        Match.SetState(StateGame.RunningGame);
        Controls.OnStartGameMode2Player();
        OnStartMode2Player();
        RestartBackgroundMusic();
    }

    /// <summary>Back to the main panel, with an advert when one is due.</summary>
    public void PressedHomeBtnEndGamePvP()
    {
        ShowInterstitialIfDue();
        TwoPlayerResult.GameObject.SetActive(false);
        Match.SetState(StateGame.StartGame);
        ShowMenuAfterMatch();
        TwoPlayerHud.GameObject.SetActive(false);
        RestartBackgroundMusic();
    }
}
