namespace Nockpoint.Game.Presentation.Characters;

/// <summary>What a character's show asks for at one moment.</summary>
public enum ShowStep
{
    None,
    /// <summary>"attack" once.</summary>
    Attack,
    /// <summary>Back to the start: "idle01" looping, the timer from 0.</summary>
    Restart,
    /// <summary>The walking show's walk out of view, after which the walk in starts again.</summary>
    WalkOut,
}
