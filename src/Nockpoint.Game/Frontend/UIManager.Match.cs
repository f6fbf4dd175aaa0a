using Nockpoint.Engine.Scene;
using Nockpoint.Engine.UI;
using Nockpoint.Game.State;

namespace Nockpoint.Game.Frontend;

// The match screens as far as the menu reaches them: starting a match, the two-player score labels that the
// control side swaps, and the way home. The match manager sets up the fighters.
public sealed partial class UIManager
{
    /// <summary>The two-player score labels. The control switch swaps the references, so player one's score goes to the other side.</summary>
    public UiLabel? scorePlayer1TxtMode2Player;

    public UiLabel? scorePlayer2TxtMode2Player;

    public UiLabel? scoreTxtModeCampainPanel;
    public UiLabel? levelTxtModeCampainPanel;

    public void PressedModeCampainBtnMainPanel()
    {
        mainPanel?.SetActive(false);
        bgMainPanel?.GameObject.SetActive(false);
        item?.GameObject.SetActive(true);
        bgInGame?.GameObject.SetActive(true);
        modeCampainPanel?.SetActive(true);
        pausePanel?.SetActive(true);
        World.Services.TryGet<IMatchControls>()?.OnStartGameModeCampain();
        OnStartModeCampain();
        Profile.stateGame = StateGame.RunningGame;
    }

    public void OnStartModeCampain()
    {
        var profile = Profile;
        if (goldTxtMainPanel is not null) goldTxtMainPanel.RaycastTarget = false;
        if (item is not null)
        {
            item.GameObject.SetActive(true);
            item.AnchoredPosition = profile.control == 1 ? itemStartPosition with { X = -itemStartPosition.X } : itemStartPosition;
        }
        SetScoreTxtModeCampain(Prefs.Plain.GetInt(GamePlayVariable.curScore));
        if (levelTxtModeCampainPanel is not null) levelTxtModeCampainPanel.Text = Words.level + " " + FormatNumber(profile.level);
    }

    /// <summary>Writes the campaign score, the number alone.</summary>
    public void SetScoreTxtModeCampain(int score)
    {
        if (scoreTxtModeCampainPanel is not null) scoreTxtModeCampainPanel.Text = FormatNumber(score);
    }

    public void PressedMode2PlayerBtnMainPanel()
    {
        mainPanel?.SetActive(false);
        bgMainPanel?.GameObject.SetActive(false);
        item?.GameObject.SetActive(true);
        bgInGame?.GameObject.SetActive(true);
        mode2PlayerPanel?.SetActive(true);
        pausePanel?.SetActive(true);
        World.Services.TryGet<IMatchControls>()?.OnStartGameMode2Player();
        OnStartMode2Player();
        Profile.stateGame = StateGame.RunningGame;
    }

    public void OnStartMode2Player()
    {
        item?.GameObject.SetActive(false);
        goldPanel?.SetActive(false);
        if (scorePlayer1TxtMode2Player is not null) scorePlayer1TxtMode2Player.Text = "0";
        if (scorePlayer2TxtMode2Player is not null) scorePlayer2TxtMode2Player.Text = "0";
        Profile.isPlayMode2Player = true;
    }

    /// <summary>Writes player one's or player two's score into the label that now holds that player's score.</summary>
    public void SetScoreTxtPlayer(bool isPlayer1)
    {
        var profile = Profile;
        var label = isPlayer1 ? scorePlayer1TxtMode2Player : scorePlayer2TxtMode2Player;
        if (label is not null) label.Text = FormatNumber(isPlayer1 ? profile.score1 : profile.score2);
    }

    /// <summary>Leaves a two-player match straight for the main panel.</summary>
    public void PressedBackBtnMode2Player()
    {
        Profile.stateGame = StateGame.StartGame;
        Profile.isPlayMode2Player = false;
        ShowMenuAfterMatch();
        mode2PlayerPanel?.SetActive(false);
        World.Services.TryGet<IMatchControls>()?.OnEndGamePvP();
    }

    /// <summary>Leaves a campaign match for the main panel, with an advert when one is due.</summary>
    public void PressedHomeLoseGameModeCampain()
    {
        ShowInterstitialIfDue();
        if (goldTxtMainPanel is not null) goldTxtMainPanel.RaycastTarget = true;
        Profile.stateGame = StateGame.StartGame;
        ShowMenuAfterMatch();
        endLoseModeCampainPanel?.SetActive(false);
        modeCampainPanel?.SetActive(false);
    }

    private void ShowMenuAfterMatch()
    {
        mainPanel?.SetActive(true);
        bgMainPanel?.GameObject.SetActive(true);
        goldPanel?.SetActive(true);
        item?.GameObject.SetActive(false);
        bgInGame?.GameObject.SetActive(false);
        OnHome();
    }
}
