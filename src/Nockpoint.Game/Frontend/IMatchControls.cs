namespace Nockpoint.Game.Frontend;

/// <summary>
/// The match manager as the menu's match buttons and the pause layer reach it: it sets up and clears the fighters
/// of a campaign level or a two-player match, and pauses, restarts and leaves a match. It registers itself in the
/// world's services; until then the buttons open the match screens without fighters.
/// </summary>
public interface IMatchControls
{
    void OnStartGameModeCampaign();

    void OnStartGameMode2Player();

    /// <summary>Clears a two-player match.</summary>
    void OnEndGamePvP();

    /// <summary>Time stops and the pause overlay shows.</summary>
    void OnPauseGame();

    void OnResumeGame();

    /// <summary>The pause layer's restart: the same campaign level, or a new two-player match.</summary>
    void onRestartGame();

    /// <summary>The pause layer's way back to the menu: the game scene is loaded again.</summary>
    void OnResumeMenu();

    /// <summary>The quit dialog's yes: the game closes.</summary>
    void YesButton();

    /// <summary>The quit dialog's no: the dialog hides.</summary>
    void NoButton();
}
