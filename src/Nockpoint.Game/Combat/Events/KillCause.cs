namespace Nockpoint.Game.Combat.Events;

/// <summary>What took a fighter's last hit points.</summary>
public enum KillCause
{
    /// <summary>An arrow struck a body part.</summary>
    Arrow,

    /// <summary>A bomb arrow's blast.</summary>
    Explosion,

    /// <summary>The fire of a fire arrow burned on; it counts as a body kill.</summary>
    Burn,
}
