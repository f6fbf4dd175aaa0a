namespace Nockpoint.Game.Combat;

/// <summary>The side that shot an arrow.</summary>
public enum OwnArrow
{
    Player = 0,
    Enemy = 1,
}
