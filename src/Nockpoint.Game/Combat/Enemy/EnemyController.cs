using Nockpoint.Game.State;

namespace Nockpoint.Game.Combat.Enemy;

/// <summary>
/// The campaign's AI stick man: the shared shot cycle of <see cref="AiStickMan"/> with the enemy's own shield rule,
/// a first second of idling, and a death that pays experience toward the level's boss.
/// </summary>
public partial class EnemyController : AiStickMan
{
    /// <summary>The three rows of the enemy area, row 0 to row 2.</summary>
    public EnemyPosition[] postionEnemys = [];
}
