using System.Numerics;
using Nockpoint.Engine.Scene;
using Nockpoint.Game.Combat;
using Nockpoint.Game.Combat.Boss;
using Nockpoint.Game.Combat.Player;
using Nockpoint.Game.Match;

namespace Nockpoint.Game.Tests.Boss;

/// <summary>
/// The match manager as the boss sees it: its flags, the teleport flash, the win it is told about, and a boss
/// teleport run as one of its own routines. Containers and effect templates come from the battlefield's stand-in.
/// </summary>
internal sealed class FakeMatchManager : Behaviour, IMatchManager, ICombatHost
{
    public StandaloneCombatHost Inner { get; init; } = null!;

    public Transform Characters { get; init; } = null!;

    public GameObject? Teleport { get; init; }

    /// <summary>The player the AIs aim at (a scripted fighter, so not the manager's own player one).</summary>
    public StickMan? Target { get; set; }

    public int Wins { get; private set; }

    public int TeleportsAsked { get; private set; }

    public PlayerController? player1 => null;

    public PlayerController? player2 => null;

    public bool isEndGame { get; set; }

    public bool isSpawnBoss { get; set; } = true;

    public float expEnough => 10f;

    public Transform characterTF => Characters;

    public GameObject? effectTeleport => Teleport;

    StickMan? ICombatHost.player1 => Target;

    public bool isRestartGame { get; set; }

    public Transform poolTF => Inner.poolTF;

    public Transform arrowManager => Inner.arrowManager;

    public Template effectFireArrow => Inner.effectFireArrow;

    public Template effectIceArrow => Inner.effectIceArrow;

    public Template effectExplosionArrow => Inner.effectExplosionArrow;

    public Template effectSmallFire => Inner.effectSmallFire;

    public Template effectBigFire => Inner.effectBigFire;

    public void OnEndWinGameCampaign() => Wins++;

    public void BossTeleport(StickMan boss)
    {
        TeleportsAsked++;
        if (boss is BossController b) StartCoroutine(b.Teleport());
    }

    public void SpawnStickManPlayer(bool isPlayer1, bool isMove, bool isSpawnShield)
    {
    }

    public void RespawnStickManEnemy(int idPosY, Vector2 prevPos, bool isMove)
    {
    }

    public void SpawnStickManBoss(int idPosY, Vector2 prevPos, bool isMove)
    {
    }

    public void OnEndLoseGameCampaign()
    {
    }
}
