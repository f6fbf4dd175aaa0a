using System.Collections;
using System.Numerics;
using Nockpoint.Engine.Scene;
using Nockpoint.Engine.Timing;
using Nockpoint.Engine.Tweening;
using Nockpoint.Game.Combat;
using Nockpoint.Game.Combat.Boss;
using Nockpoint.Game.State;

namespace Nockpoint.Game.Match;

// The level's boss: its entry (a spinning jump in from beyond the screen edge) and its teleports.
public sealed partial class MatchManager
{
    /// <summary>How far beyond the screen edge the boss's body starts its jump, world units.</summary>
    private const float EntryOffscreen = 2f;

    private const float EntrySeconds = 0.5f;
    private const float EntryJumpHeight = 10f;

    private static readonly WaitForSeconds BeforeEntry = new(1f);
    private static readonly WaitForSeconds EntryTime = new(EntrySeconds);

    /// <summary>The boss comes: a second later it jumps in, placed like a new enemy from the reference.</summary>
    public void SpawnStickManBoss(int idPosY, Vector2 prevPos, bool isMove) => StartCoroutine(BossEntry(idPosY, prevPos, isMove));

    /// <summary>A player's arrow entered the boss's teleport zone: it teleports, as a routine of the manager (the boss hides meanwhile).</summary>
    public void BossTeleport(StickMan boss)
    {
        if (boss is BossController controller) StartCoroutine(controller.Teleport());
    }

    private IEnumerator BossEntry(int idPosY, Vector2 prevPos, bool isMove)
    {
        yield return BeforeEntry;
        int control = _settings.ControlSide.Value;

        var go = World.Instantiate(_bossTemplate, characterTF);
        go.Tag = CombatTags.Enemy;
        // The template faces left; it faces the player on whichever side the boss stands.
        go.Transform.LocalScale = new Vector2(control == 1 ? 1f : -1f, 1f);
        var boss = go.GetComponent<BossController>()!;

        int slot = LevelParameters.BlackListSlot(_progress.Level.Value, _progress.BlackListStart.Value, _progress.BlackListEnd.Value);
        int bowId = Entry(Hud?.bowBlackLists, slot, 0);
        int outfitId = Entry(Hud?.outfitBlackLists, slot, 0);

        boss.OnStart(damageBoss, hpBoss);
        boss.isPlayer = false;
        boss.isMove = isMove;
        boss.isJump = true;
        DressBoss(boss, outfitId);

        var enemy = _data.Fighters.Enemy;
        var (position, _) = EnemyPlacement.Boss(enemy.postionEnemys, enemy.minXAndMinY.X, enemy.maxXAndMaxY.X, control, isMove, idPosY, prevPos.X, Random);
        go.Transform.Position = new Vector3(position.X, position.Y, 0f);
        var body = go.Transform.GetChild(0);
        float width = World.Services.Get<GameController>().width;
        // The body starts beyond the screen edge on the boss's side; the root is mirrored when the boss stands on the right.
        body.LocalPosition = control == 0
            ? new Vector3(position.X - width - EntryOffscreen, 0f, 0f)
            : new Vector3(-(position.X + width + EntryOffscreen), 0f, 0f);

        boss.dirFire = control == 1 ? DirectionFire.Right : DirectionFire.Left;
        var bow = LinkBow(boss, bowId);

        var tweens = Tweens.For(World);
        tweens.RotateLocal(body, -360f, EntrySeconds).SetEase(EaseKind.Linear);
        // The root stays put during the jump, so its own position is where the body's local origin lands.
        tweens.Jump(body, go.Transform.Position, EntryJumpHeight, 1, EntrySeconds).SetEase(EaseKind.Linear);
        bow.OnStart(damageBoss);

        yield return EntryTime;
        if (boss.GameObject.IsPendingDestroy) yield break;
        if (boss.isMove) MoveArmsWithBody(boss);
        Hud?.OnBossEndAppear();
        boss.SpawnHealthBar();
        SwitchVoice(boss);
        boss.SetIdle();
        boss.isJump = false;
    }

    private static int Entry(IReadOnlyList<int>? list, int slot, int fallback) =>
        list is not null && slot >= 0 && slot < list.Count ? list[slot] : fallback;

    private Template BossTemplate() => FighterTemplates.Create<BossController>(_data.Fighters.Boss, FighterKind.Boss);
}
