namespace Nockpoint.Game.State;

/// <summary>Whether a match is running; fighters and the two-player clock act only in <see cref="RunningGame"/>.</summary>
public enum StateGame
{
    /// <summary>In the menus.</summary>
    StartGame = 0,

    /// <summary>A match is being played.</summary>
    RunningGame = 1,

    /// <summary>A match has ended.</summary>
    EndGame = 2,
}
