using Nockpoint.Game.Combat.Player;
using Nockpoint.Game.Presentation;

namespace Nockpoint.Game.Match;

/// <summary>
/// What the fighters and the match manager need from the screen controller's match displays: the drag lines of both
/// players, the campaign HUD (score, level bar, boss banner and boss bar, flawless-win effect, pause overlay), the
/// result screens, the two-player scores and the black list of the level's bosses. The screen controller implements
/// it and sets itself in <see cref="MatchContext.Hud"/>.
/// </summary>
public interface IMatchHud
{
    /// <summary>Player one's drag line (<c>startHintFire1</c>, <c>endHintFire1</c>, <c>lineHintFire1</c>).</summary>
    IDragLine? dragLine1 { get; }

    /// <summary>Player two's drag line (<c>startHintFire2</c>, <c>endHintFire2</c>, <c>lineHintFire2</c>).</summary>
    IDragLine? dragLine2 { get; }

    /// <summary>The campaign HUD's boss bar, which the boss takes as its own health bar when it enters.</summary>
    IFillAmount? healthBarModeCampaignPanel { get; }

    /// <summary>The campaign HUD (<c>modeCampaignPanel</c>) is showing: a campaign match, not a two-player one.</summary>
    bool isModeCampaignPanelShown { get; }

    /// <summary>The bow id of each boss of the black-list run, by slot.</summary>
    IReadOnlyList<int> bowBlackLists { get; }

    /// <summary>The outfit id of each boss of the black-list run, by slot.</summary>
    IReadOnlyList<int> outfitBlackLists { get; }

    /// <summary>Seconds since the last advert; an interstitial is due from 30 s on.</summary>
    float timer { get; }


    /// <summary>Shows the level's progress: the profile's experience out of <paramref name="expEnough"/>.</summary>
    void SetProgressBarLevel(float expEnough);

    /// <summary>Writes a two-player score: player one's when <paramref name="isPlayer1"/>, else player two's.</summary>
    void SetScoreTxtPlayer(bool isPlayer1);

    /// <summary>The boss is on its way: the banner with its name shows and the level bar hides.</summary>
    void OnBossStartAppear();

    /// <summary>The boss has landed: the banner's picture hides.</summary>
    void OnBossEndAppear();

    /// <summary>Hides the whole boss banner (<c>animBoss</c>).</summary>
    void HideBossBanner();

    /// <summary>Shows or hides the win panel's flawless-win effect (<c>fxWin</c>).</summary>
    void ShowFlawlessWin(bool shown);

    /// <summary>Shows or hides the pause overlay (<c>pauseImage</c>).</summary>
    void ShowPauseImage(bool shown);

    /// <summary>The player has fallen in the campaign: the match stops and the lose screen opens.</summary>
    void OnLoseGameModeCampaign();

    /// <summary>The level is won (the level is already raised and stored): the win screen opens.</summary>
    void OnWinGameModeCampaign(bool isCheckMission);

    /// <summary>Rewrites the main panel's level text.</summary>
    void SetLevelTxtMainPanel();

    /// <summary>The black-list run is complete: its completion panel opens, with a gift draw when <paramref name="isRandom"/>.</summary>
    void OnCompleteBlackListPanel(bool isRandom);

    /// <summary>Starts the same campaign level again, from the lose screen or the pause layer.</summary>
    void PressedRestartLoseGameModeCampaign();

    /// <summary>Starts a two-player match, from the main menu or the pause layer.</summary>
    void PressedMode2PlayerBtnMainPanel();
}
