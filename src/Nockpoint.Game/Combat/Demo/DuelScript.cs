using System.Collections;
using System.Numerics;
using Nockpoint.Engine.Scene;
using Nockpoint.Engine.Timing;
using Nockpoint.Game.State;
using Nockpoint.Game.State.Profile;

namespace Nockpoint.Game.Combat;

/// <summary>
/// The demo's script: the player draws (with its preview) and hits the enemy's body, the enemy aims with its
/// solution and answers, the player scores a headshot and then the kill, and at last draws a triple bow at a new
/// enemy. Each draw moves like a finger would, a little every frame.
/// </summary>
public sealed class DuelScript : Behaviour
{
    private static readonly WaitForSeconds Beat = new(0.5f);

    public Battlefield? field;
    public ScriptedFighter? player;
    public ScriptedFighter? enemy;

    /// <summary>Which part of the script is playing, for the log and the tests.</summary>
    public string step = "";

    protected override void Start()
    {
        var state = World.Services.Get<MatchState>();
        state.SetState(StateGame.RunningGame);
        state.SetMode(Mode.Endless);
        state.LongPreview = true;
        // Fighters come on the first frame, as the match brings them, not while the scene is being built.
        if (field is not null)
        {
            player ??= field.Spawn(FighterKind.Player, -11.5f, Battlefield.StandingY + 0.3f, DirectionFire.Right);
            enemy ??= field.Spawn(FighterKind.Enemy, 10.5f, Battlefield.StandingY + 0.8f, DirectionFire.Left);
        }
        StartCoroutine(Play());
    }

    private IEnumerator Play()
    {
        if (field is null || player is null || enemy is null) yield break;
        yield return new WaitForSeconds(0.8f);
        step = "body shot";
        yield return PlayerShot(enemy, BodyPartKind.Torso, 1f, 0.5f);
        yield return new WaitForSeconds(1.2f);
        step = "enemy answers";
        yield return EnemyShot(enemy, 0.9f);
        yield return new WaitForSeconds(1f);
        step = "headshot";
        yield return PlayerShot(enemy, BodyPartKind.Head, 0.8f, 0.3f);
        yield return new WaitForSeconds(1.2f);
        step = "kill";
        // The fallen enemy is taken away a little after its fall, as the match does.
        enemy.removeAfter = 2.5f;
        yield return PlayerShot(enemy, BodyPartKind.Torso, 0.8f, 0.3f);
        yield return new WaitForSeconds(2.5f);

        step = "triple bow";
        var second = field.Spawn(FighterKind.Enemy, 11.5f, Battlefield.StandingY + 0.6f, DirectionFire.Left);
        field.GiveBow(player, 7);
        yield return Beat;
        yield return PlayerShot(second, BodyPartKind.Torso, 1.2f, 1.2f);
        second.removeAfter = 1.5f;
        yield return new WaitForSeconds(2f);

        step = "shield";
        var tough = field.Spawn(FighterKind.Enemy, 10.5f, Battlefield.StandingY + 0.5f, DirectionFire.Left);
        tough.hp = tough.curHp = 40f;
        tough.GetShieldItem(2.2f, isRevive: true);
        field.GiveBow(player, 0);
        yield return Beat;
        yield return PlayerShot(tough, BodyPartKind.Torso, 0.6f, 0.2f);
        yield return new WaitForSeconds(2f);
        step = "fire";
        field.GiveBow(player, 4);
        yield return PlayerShot(tough, BodyPartKind.Torso, 0.6f, 0.2f);
        yield return new WaitForSeconds(2.5f);
        step = "ice";
        field.GiveBow(player, 6);
        yield return PlayerShot(tough, BodyPartKind.Torso, 0.6f, 0.2f);
        yield return new WaitForSeconds(2f);
        step = "bomb";
        field.GiveBow(player, 8);
        yield return PlayerShot(tough, BodyPartKind.Head, 0.6f, 0.2f);
        yield return new WaitForSeconds(2f);
        step = "done";
    }

    /// <summary>The player draws toward <paramref name="part"/> of <paramref name="target"/> over <paramref name="drawSeconds"/>, holds, and lets go.</summary>
    private IEnumerator PlayerShot(StickMan target, BodyPartKind part, float drawSeconds, float holdSeconds)
    {
        var bow = player!.bow!;
        while (!player.canFire) yield return null;
        var aim = target.bodyPart[(int)part].Transform.Position;
        var point = part == BodyPartKind.Torso ? new Vector2(aim.X, aim.Y - 1.6f) : new Vector2(aim.X, aim.Y);
        var full = bow.DragToHit(point);

        player.stickManAnimation!.stateStickMan = StateStickMan.Shooting;
        player.stickManAnimation.OnShooting();
        player.isClick = true;
        bow.StartDraw();
        float t = 0f;
        while (t < drawSeconds + holdSeconds)
        {
            t += Time.DeltaTime;
            float k = MathF.Min(1f, t / drawSeconds);
            bow.ContinueBowDraw(full * (0.25f + 0.75f * k), false);
            yield return null;
        }
        bow.FireArrow(full, false);
    }

    /// <summary>The enemy solves its aim at the player, turns, draws and shoots, then nocks again a second later.</summary>
    private IEnumerator EnemyShot(StickMan shooter, float seconds)
    {
        var bow = shooter.bow!;
        bow.CalculateAngleAndForceToTarget(false);
        float angle = bow.angleAutoFire;
        float force = bow.forceAutoFire;
        shooter.stickManAnimation!.stateStickMan = StateStickMan.Shooting;
        shooter.stickManAnimation.OnShooting();
        bow.drawingBow = true;
        float t = 0f;
        while (t < seconds)
        {
            t += Time.DeltaTime;
            float k = MathF.Min(1f, t / seconds);
            float turning = MathF.Min(1f, 2f * k);
            float drawing = MathF.Max(0f, 2f * k - 1f);
            float a = angle * turning;
            bow.EnemyContinueBowDraw(new Vector3(1f, MathF.Tan(a), 0f), true, force * drawing);
            yield return null;
        }
        bow.FireArrow(new Vector3(1f, MathF.Tan(angle), 0f) * force, true);
        bow.drawingBow = false;
        yield return new WaitForSeconds(1f);
        if (shooter.isDie) yield break;
        bow.BeginBowDraw(false);
        shooter.SetIdle();
    }
}
