namespace Nockpoint.Game.Combat;

/// <summary>What the pose animator is doing; only <see cref="Idle"/> and <see cref="Shooting"/> are used.</summary>
public enum StateStickMan
{
    None = 0,
    Idle = 1,
    Shooting = 2,
    OnHit = 3,
}
