/*
 * Carries a released drag through to the next nocked arrow. FireArrow(diff, isAuto) turns the drag
 * into a launch speed, sends the main arrow off and, by volley kind, launches the extras with it
 * or leaves them to a coroutine. Each of these paths ends in FinishShot, which lets the fighter
 * shoot again and forgets the arrows. ReleaseBow and OnEndGame deal with arrows not yet flying.
 * They all share currentArrow, currentArrow1 and currentArrow2, which BeginBowDraw fills
 * beforehand.
 */
using System.Collections;
using System.Numerics;
using Nockpoint.Engine.Physics;
using Nockpoint.Engine.Scene;
using Nockpoint.Engine.Timing;
using Nockpoint.Game.Combat.Events;

namespace Nockpoint.Game.Combat;

// The shot: the launch, the volleys of the multi-arrow kinds, the player's count, and the bow's fall.
public sealed partial class BowScript
{
    /// <summary>
    /// Spaces the arrows of a volley and also ends it: a triple in turn leaves at 0, 0.1 and 0.2 s
    /// and finishes at about 0.3 s.
    /// </summary>
    private static readonly WaitForSeconds VolleyGap = new(0.1f);

    /// <summary>Releases the string. A drag of 0.2 or less shoots nothing and leaves the bow ready.</summary>
    public void FireArrow(Vector3 diff, bool isAuto)
    {
        if (Length(diff) <= BowMath.DeadZone || stickMan is null)
        {
            isInitial = true;
            RenderBowString();
            countKeoCung = 0;
            return;
        }
        drawingBow = false;
        if (stickMan.audioSource is { } voice) _context.Sound.SetAudioHuman(voice, FighterClips.fire);
        // The extras were spawned as children of the main arrow, so they move to the shaft before
        // it flies, or it would carry them along.
        if (IsTriple)
        {
            Unhook(currentArrow1);
            Unhook(currentArrow2);
        }
        else if (IsDouble)
        {
            Unhook(currentArrow1);
        }
        _context.Events.Raise(new ArrowsFired(stickMan, VolleySize));

        float angle = BowMath.AimAngle(new Vector2(diff.X, diff.Y), isAuto, Direction, maxAngle);
        float force = BowMath.Force(new Vector2(diff.X, diff.Y), maxForce);
        var speed = BowMath.LaunchSpeeds(force, angle, ratioPerForce, Direction);
        Launch(currentArrow, speed.X, speed.Y);
        TrackShots(1);

        switch (volley)
        {
            // The spread is added to the vertical speed, not to the angle: with speed.Y 5 and a
            // spread of 2, the arrows leave at 5, 7 and 3.
            case VolleyKind.TripleTogether:
                TrackShots(2);
                Launch(currentArrow1, speed.X, diffAngleToTripleArrow + speed.Y);
                Launch(currentArrow2, speed.X, -diffAngleToTripleArrow + speed.Y);
                StartCoroutine(FireArrow());
                break;
            case VolleyKind.TripleInTurn:
                StartCoroutine(FireTripleArrowDiscrete(angle, force));
                break;
            case VolleyKind.DoubleTogether:
                TrackShots(1);
                Launch(currentArrow1, speed.X, -1.5f * diffAngleToTripleArrow + speed.Y);
                StartCoroutine(FireArrow());
                break;
            case VolleyKind.DoubleInTurn:
                StartCoroutine(FireDoubleArrowDiscrete(angle, force));
                break;
            default:
                StartCoroutine(FireArrow());
                break;
        }

        // Each branch waits at least 0.1 s before FinishShot sets this back to true, so clearing
        // it after the switch lasts.
        stickMan.canFire = false;
        ClearHintFire();
        RenderBowString();
        countKeoCung = 0;
    }

    /// <summary>The end of a shot, 0.1 s after the release.</summary>
    public IEnumerator FireArrow()
    {
        yield return VolleyGap;
        FinishShot();
    }

    /// <summary>The second arrow leaves 0.1 s after the first, with its speed.</summary>
    public IEnumerator FireDoubleArrowDiscrete(float angle, float force)
    {
        yield return VolleyGap;
        var speed = BowMath.LaunchSpeeds(force, angle, ratioPerForce, Direction);
        Launch(currentArrow1, speed.X, speed.Y);
        TrackShots(1);
        yield return VolleyGap;
        FinishShot();
    }

    /// <summary>The second and third arrows leave 0.1 s apart, each from where the bow is at its moment.</summary>
    public IEnumerator FireTripleArrowDiscrete(float angle, float force)
    {
        // This arrow has already left; clearing the field keeps ReleaseBow and OnEndGame to the
        // ones still waiting.
        currentArrow = null;
        var speed = BowMath.LaunchSpeeds(force, angle, ratioPerForce, Direction);
        yield return VolleyGap;
        Launch(currentArrow1, speed.X, speed.Y);
        currentArrow1 = null;
        TrackShots(1);
        yield return VolleyGap;
        Launch(currentArrow2, speed.X, speed.Y);
        currentArrow2 = null;
        TrackShots(1);
        yield return VolleyGap;
        FinishShot();
    }

    /// <summary>The fighter died: 0.1 s later the bow falls, and the arrows it still holds fall with it.</summary>
    public IEnumerator ReleaseBow()
    {
        yield return VolleyGap;
        drawingBow = false;
        var arm = stickMan?.armToBowParent;
        if (rigid is not null)
        {
            rigid.Simulated = true;
            rigid.AddForce(VelocityAt(arm, 0));
        }
        RenderBowString();
        // Child 1 of the arm gives the arrows' push, child 0 the bow's; a velocity of (2, 1)
        // becomes a force of (20, 10).
        var push = 10f * VelocityAt(arm, 1);
        Drop(currentArrow, push);
        Drop(currentArrow1, push);
        Drop(currentArrow2, push);
    }

    /// <summary>The match is over: arrows still on the string go (back to the pool, so none outlives its fighter).</summary>
    public void OnEndGame()
    {
        Discard(ref currentArrow);
        Discard(ref currentArrow1);
        Discard(ref currentArrow2);
    }

    /// <summary>
    /// Clears the fields before nocking, because BeginBowDraw returns an arrow it finds there, not
    /// yet flying, to the pool. A living player gets a new arrow here; other fighters need their
    /// own BeginBowDraw call, as in DuelScript.EnemyShot.
    /// </summary>
    private void FinishShot()
    {
        if (stickMan is null) return;
        stickMan.canFire = true;
        stickMan.isClick = false;
        currentArrow = null;
        currentArrow1 = null;
        currentArrow2 = null;
        if (stickMan.isPlayer && !stickMan.isDie)
        {
            BeginBowDraw(false);
            stickMan.SetIdle();
            isInitial = true;
        }
    }

    /// <summary>
    /// Each arrow carries the bow's whole damage; a volley does not split it. A missing arrow is
    /// skipped.
    /// </summary>
    private void Launch(Arrow? arrow, float h, float v)
    {
        if (arrow is null) return;
        arrow.horizontalSpeed = h;
        arrow.verticalSpeed = v;
        arrow.shooter = stickMan;
        arrow.OnStart(damage, timeFreeze);
    }

    private void Unhook(Arrow? arrow)
    {
        if (arrow is not null && BowShaft is not null) arrow.Transform.SetParent(BowShaft, true);
    }

    private int VolleySize => IsTriple ? 3 : IsDouble ? 2 : 1;

    // The player's arrows count toward the advert trigger as they leave the string.
    private void TrackShots(int count)
    {
        if (stickMan is { isPlayer: true }) _context.ShotTracker?.OnFireArrow(count);
    }

    /// <summary>
    /// Walks from the arm to the given child, then to that child's first child, and reads its body;
    /// a missing link gives zero, so no push.
    /// </summary>
    private static Vector2 VelocityAt(Transform? arm, int child)
    {
        if (arm is null || arm.ChildCount <= child) return Vector2.Zero;
        var holder = arm.GetChild(child);
        if (holder.ChildCount == 0) return Vector2.Zero;
        return holder.GetChild(0).GameObject.GetComponent<Rigidbody2D>()?.LinearVelocity ?? Vector2.Zero;
    }

    /// <summary>
    /// Detaches the arrow before physics takes over, so it no longer follows the bow. Arrows in
    /// flight keep their course.
    /// </summary>
    private static void Drop(Arrow? arrow, Vector2 push)
    {
        if (arrow is null || arrow.isFly || arrow.IsDestroyed) return;
        arrow.Transform.SetParent(null, true);
        if (arrow.rigid is null) return;
        arrow.rigid.Simulated = true;
        arrow.rigid.BodyType = RigidbodyType2D.Dynamic;
        arrow.rigid.AddForce(push);
    }

    /// <summary>
    /// The field is cleared in every case, but only an arrow not flying and still out of the pool
    /// is returned, so none goes back twice.
    /// </summary>
    private void Discard(ref Arrow? arrow)
    {
        if (arrow is not null && !arrow.isFly && !arrow.IsDestroyed && World.Pool.IsOut(arrow.GameObject)) World.Pool.Return(arrow.GameObject);
        arrow = null;
    }
}
