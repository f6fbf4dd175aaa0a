namespace Nockpoint.Game.Combat;

/// <summary>Which of the three fighter templates a fighter is made from.</summary>
public enum FighterKind
{
    Player,
    Enemy,
    Boss,
}
