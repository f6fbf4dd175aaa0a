namespace Nockpoint.Game.Match;

/// <summary>The screen controller's two-player HUD as the match clock reaches it.</summary>
public interface ITwoPlayerHud
{
    /// <summary>Shows the seconds left, as minutes and seconds.</summary>
    void SetTimeTxtMode2Player(int time);

    /// <summary>The clock ran out: the match ends and the result panel opens.</summary>
    void OnEndGamePvP();
}
