using System.Collections;
using System.Numerics;
using Nockpoint.Engine.Timing;
using Nockpoint.Game.Content;
using Nockpoint.Game.Presentation;
using Nockpoint.Game.State;

namespace Nockpoint.Game.Combat.Boss;

// The dodge: the boss vanishes in a flash and comes back half a second later in another row.
public sealed partial class BossController
{
    private static readonly WaitForSeconds TeleportWait = new(BossRules.TeleportSeconds);

    /// <summary>
    /// Moves the boss to another row, at a random x of the enemy area's far row. The match manager runs this routine,
    /// as the boss itself is hidden while it is away (which also ends its own routines). Back on the field it starts a
    /// new wait, so an aimed shot in progress is dropped. A dead boss, or one already away, does not go.
    /// </summary>
    public IEnumerator Teleport()
    {
        if (isDie || !GameObject.ActiveSelf) yield break;

        var (min, max) = BossRules.NextRowDraw(idPosition);
        idPosition = BossRules.NextRow(idPosition, Random.Range(min, max));
        var rows = World.Services.Get<GameData>().Fighters.Enemy.postionEnemys;
        var far = rows[2];
        float x = Random.Range(far.minXAndY.X, far.maxXAndY.X);
        if (Settings.ControlSide.Value == 1) x = -x;
        float y = rows[idPosition].minXAndY.Y;

        var effect = Match.MatchManager?.effectTeleport;
        if (effect is not null)
        {
            effect.Transform.Position = Position;
            effect.SetActive(true);
            effect.GetComponent<ParticleGroup>()?.Play();
        }
        GameObject.SetActive(false);

        yield return TeleportWait;
        if (IsDestroyed || GameObject.IsPendingDestroy) yield break;

        Transform.Position = new Vector3(x, y, Transform.Position.Z);
        checkTeleport?.SetActive(false);
        GameObject.SetActive(true);
        EndStoppedTimers();
        isFire = false;
        isCountFire = false;
    }

    // Hiding stopped the boss's own timers; what they would have ended ends with the dodge, so a shield or a freeze
    // cannot stay for ever, and the boss bar catches up with a run-down that was cut short.
    private void EndStoppedTimers()
    {
        if (isShield)
        {
            isShield = false;
            effectShield?.SetActive(false);
        }
        if (isFreeze)
        {
            isFreeze = false;
            effectFreeze?.SetActive(false);
        }
        effectSmallFire?.Stop();
        SetHealthBar(false);
    }
}
