using Nockpoint.Engine.Scene;
using Nockpoint.Game.Combat.Enemy;
using Nockpoint.Game.State;

namespace Nockpoint.Game.Combat.Boss;

/// <summary>
/// The boss at the end of each campaign level: the enemy's shot cycle with a longer first idle, shields more often,
/// and, standing still on high levels, a teleport zone armed after each readied arrow that makes it dodge a player's
/// arrow to another row. It takes the campaign HUD's boss bar as its health bar, and its death wins the level.
/// </summary>
public sealed partial class BossController : AiStickMan
{
    /// <summary>The teleport zone: a trigger tagged "CheckTeleport" that a player's arrow enters just before it reaches the boss. Hidden unless armed.</summary>
    public GameObject? checkTeleport;

    protected override float FirstIdleSeconds => BossRules.FirstIdleSeconds;

    /// <summary>Sets the damage of its arrows and its hit points (full); it stands still until the entry says it moves.</summary>
    public override void OnStart(float damage, float hp)
    {
        base.OnStart(damage, hp);
        isMove = false;
    }

    /// <summary>The boss shows its hit points on the campaign HUD's boss bar, at once; its hit points stay as they are.</summary>
    public override void SpawnHealthBar()
    {
        healthBar = Match.Hud?.healthBarModeCampaignPanel;
        healthBarObject = null;
        SetHealthBar(false);
    }

    // The aim is recomputed before any shot; until then the last one stands.
    protected override void OnWaitStarted() => (rdAngleFire, rdForceFire) = LastSolution();

    // A boss that aims and shoots does not dodge.
    protected override void OnShootDecided() => checkTeleport?.SetActive(false);

    protected override bool RaisesShield(int level, int roll) => BossRules.RaisesShield(level, waitTime, roll);

    protected override void OnNoShot()
    {
        isCountFire = false;
        curTime = 0f;
    }

    // Only a boss standing still arms its zone: a moving one would dodge into rows it cannot hold.
    protected override void OnArrowRespawned()
    {
        if (isMove) return;
        if (BossRules.ArmsTeleport(Level, waitTime, Random.Range(0, 100))) checkTeleport?.SetActive(true);
    }
}
