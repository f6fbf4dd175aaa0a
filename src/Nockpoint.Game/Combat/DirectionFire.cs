namespace Nockpoint.Game.Combat;

/// <summary>The direction a fighter shoots in.</summary>
public enum DirectionFire
{
    Left = 0,
    Right = 1,
}
