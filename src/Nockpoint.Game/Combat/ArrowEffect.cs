namespace Nockpoint.Game.Combat;

/// <summary>What a bow's arrows do besides their damage.</summary>
public enum ArrowEffect
{
    None,

    /// <summary>Sets the fighter hit on fire.</summary>
    Fire,

    /// <summary>Freezes the fighter hit for the bow's freeze time.</summary>
    Ice,

    /// <summary>Blasts what is near wherever it stops.</summary>
    Explosive,
}
