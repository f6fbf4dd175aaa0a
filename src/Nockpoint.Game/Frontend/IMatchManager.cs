namespace Nockpoint.Game.Frontend;

/// <summary>
/// The match manager as the menu's match buttons reach it: it sets up the fighters of a campaign level or a
/// two-player match. It registers itself in the world's services; until then the buttons open the match screens
/// without fighters.
/// </summary>
public interface IMatchManager
{
    void OnStartGameModeCampain();

    void OnStartGameMode2Player();

    /// <summary>Clears a two-player match.</summary>
    void OnEndGamePvP();
}
