namespace Nockpoint.Game.Combat.Player;

/// <summary>Where a player's draw stands.</summary>
public enum DrawPhase
{
    /// <summary>No finger pulls the string.</summary>
    Idle,

    /// <summary>A finger pulls the string from <see cref="DrawGesture.Start"/>.</summary>
    Drawing,
}
