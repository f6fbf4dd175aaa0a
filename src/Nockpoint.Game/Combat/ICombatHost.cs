using Nockpoint.Engine.Scene;

namespace Nockpoint.Game.Combat;

/// <summary>
/// What fighters, bows and arrows need from the match manager: its match flags, its containers, its shared
/// effect templates and the boss teleport. The match manager implements it and puts itself in
/// <see cref="CombatContext.Host"/>; until then <see cref="StandaloneCombatHost"/> keeps a duel going.
/// </summary>
public interface ICombatHost
{
    /// <summary>The level's boss is dead: from now on the player cannot die.</summary>
    bool isEndGame { get; }

    /// <summary>A restart happened: arrows in flight go back to the pool. The arrow container clears it once empty.</summary>
    bool isRestartGame { get; set; }

    /// <summary>The player's fighter, the target of the enemy's aim; null when there is none.</summary>
    StickMan? player1 { get; }

    /// <summary>Parent of flying coins and trajectory dots.</summary>
    Transform poolTF { get; }

    /// <summary>Parent of arrows in flight.</summary>
    Transform arrowManager { get; }

    Template effectFireArrow { get; }

    Template effectIceArrow { get; }

    Template effectExplosionArrow { get; }

    Template effectSmallFire { get; }

    Template effectBigFire { get; }

    /// <summary>A player's arrow entered the boss's teleport zone.</summary>
    void BossTeleport(StickMan boss);
}
