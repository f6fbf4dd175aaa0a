namespace Nockpoint.Game.Combat.Events;

/// <summary>The items a fighter can use in a match.</summary>
public enum FighterItem
{
    Heal,
    Shield,
}
