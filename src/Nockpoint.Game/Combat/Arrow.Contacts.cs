using System.Collections;
using System.Numerics;
using Nockpoint.Engine.Physics;
using Nockpoint.Engine.Scene;
using Nockpoint.Engine.Timing;
using Nockpoint.Game.Presentation;

namespace Nockpoint.Game.Combat;

// What an arrow does with what it touches, and the blast and pushes it gives.
public sealed partial class Arrow
{
    /// <summary>Reach of a bomb arrow's blast, world units.</summary>
    public const float BlastRadius = 4f;

    public void OnTriggerEnter2D(Collider2D other)
    {
        if (!isFly) return;
        var go = other.GameObject;
        string tag = go.Tag;

        if (tag == CombatTags.Enemy || tag == CombatTags.Player)
        {
            // An enemy's arrow flies through enemies, and every arrow through a fighter in its entry jump.
            if (countCollider == 0 && (tag == CombatTags.Player || ownArrow == OwnArrow.Player)) HitBody(other);
            return;
        }
        if (tag == CombatTags.Arrow)
        {
            var opposing = go.GetComponent<Arrow>();
            if (opposing is null || opposing.ownArrow == ownArrow) return;
            if (other.AttachedRigidbody is { } body) StartCoroutine(TransferOutfitImpact(body, Velocity));
            if (effect == ArrowEffect.Explosive) AffectBombArrow();
            return;
        }
        if (tag == CombatTags.Ground)
        {
            Stick(go.Transform);
            if (_settings.AreEffectsOn) _context.Sound.SetAudioHuman(GameObject, FighterClips.hitWood);
            if (effect == ArrowEffect.Explosive) AffectBombArrow();
            return;
        }
        if (tag == CombatTags.Helmet)
        {
            HitHelmet(go, other);
            return;
        }
        if (tag == CombatTags.Shield)
        {
            HitShield(go);
            return;
        }
        if (tag == CombatTags.CheckTeleport && ownArrow == OwnArrow.Player && go.GetComponent<CheckTeleport>()?.boss is { } boss)
        {
            _context.Host.BossTeleport(boss);
        }
    }

    private void HitBody(Collider2D part)
    {
        var bodyPart = part.GameObject.GetComponent<BodyPart>();
        var fighter = bodyPart?.stickMan;
        if (fighter is null || fighter.isJump) return;
        Stick(part.Transform);
        // A player's arrow in a player's body only hurts where the match's rules allow friendly fire.
        bool deals = part.GameObject.Tag == CombatTags.Enemy || ownArrow == OwnArrow.Enemy || _context.Rules.FriendlyFire;
        if (deals && !fighter.isDie)
        {
            fighter.GetHit(damage, bodyPart!.Kind, RotationDegrees(), shooter);
            if (!fighter.isDie)
            {
                switch (effect)
                {
                    case ArrowEffect.Fire:
                        fighter.GetFireArrow(damage);
                        break;
                    case ArrowEffect.Ice:
                        fighter.GetIceArrow(timeFreeze);
                        break;
                }
            }
        }
        if (part.AttachedRigidbody is { } body) StartCoroutine(TransferEnemyImpact(body, Velocity));
        if (effect == ArrowEffect.Explosive) AffectBombArrow();
    }

    private void HitHelmet(GameObject go, Collider2D collider)
    {
        var helmet = go.GetComponent<Helmet>();
        var wearer = helmet?.stickMan;
        if (helmet is null || wearer is null) return;
        bool otherSide = wearer.isPlayer ? ownArrow == OwnArrow.Enemy : ownArrow == OwnArrow.Player;
        if (!otherSide) return;
        if (effect == ArrowEffect.Explosive) AffectBombArrow();
        Stick(go.Transform);
        if (helmet.countBlockArrow > 0)
        {
            helmet.countBlockArrow--;
            return;
        }
        // The last arrow it can take knocks it off.
        go.Transform.SetParent(wearer.Transform, true);
        if (collider.AttachedRigidbody is { } body) StartCoroutine(TransferOutfitImpact(body, Velocity));
    }

    private void HitShield(GameObject go)
    {
        var shield = go.GetComponent<Shield>();
        if (shield?.stickMan is null || shield.stickMan.ID == ID) return;
        countCollider = 1;
        if (rigid is not null) rigid.Simulated = false;
        isFly = false;
        if (go.Transform.ChildCount > 0 && go.Transform.GetChild(0).GameObject.GetComponent<ParticleEffect>() is { } sparks)
        {
            var a = Transform.Position;
            var s = go.Transform.Position;
            sparks.startRotation = -MathF.Atan2(a.Y - s.Y, a.X - s.X);
            sparks.Play();
        }
        if (_settings.AreEffectsOn) _context.Sound.SetAudioHuman(GameObject, FighterClips.attackShield);
        ReturnToPool();
    }

    /// <summary>
    /// The arrow stops in <paramref name="target"/> and moves with it from now on. It sinks in where it struck, as
    /// placed on what it hit then (a fast arrow may end its step deep inside, or through the back), and is drawn
    /// behind what it hit.
    /// </summary>
    private void Stick(Transform target)
    {
        var contact = PhysicsWorld2D.For(World).CurrentTrigger;
        var p = Transform.Position;
        var struck = new Vector2(p.X, p.Y) + contact.RewindOffset - contact.OtherRewindOffset;
        float speed = Velocity.Length();
        if (speed > 1e-4f) struck += Velocity / speed * Penetration;
        Transform.Position = new Vector3(struck.X, struck.Y, p.Z);

        if (trailRenderer is not null) trailRenderer.Visible = false;
        isReset = true;
        countCollider = 1;
        if (rigid is not null) rigid.Simulated = false;
        isFly = false;
        SetOrder(-1);
        Transform.SetParent(target, true);
        if (effect == ArrowEffect.Fire) effectFireArrow?.SetActive(false);
        else if (effect == ArrowEffect.Ice) effectIce?.SetActive(false);
    }

    /// <summary>
    /// A bomb arrow's blast: the first fighter's part or arrow within 4 units is taken; a body part's fighter is
    /// hurt (whoever shot) and the part pushed, harder the further it is.
    /// </summary>
    private void AffectBombArrow()
    {
        if (_settings.AreEffectsOn) _context.Sound.SetAudioHuman(GameObject, FighterClips.arrowExplosion);
        var p = Transform.Position;
        var centre = new Vector2(p.X, p.Y);
        var found = PhysicsWorld2D.For(World).OverlapCircle(centre, BlastRadius, layerPlayerAndArrow);

        effectExplosion = World.Instantiate(_context.Host.effectExplosionArrow, Transform);
        effectExplosion.GetComponent<ParticleGroup>()?.Play();
        // The effect is made anew for each blast; it goes once its particles are done.
        World.Destroy(effectExplosion, 2f);

        if (found is null || found.GameObject.CompareTag(CombatTags.Shield)) return;
        var fighter = found.GameObject.GetComponent<BodyPart>()?.stickMan;
        if (fighter is null) return;
        if (!fighter.isDie) fighter.GetBomb(damage, shooter);
        var body = found.AttachedRigidbody;
        if (body is null) return;
        var b = body.Transform.Position;
        float d = Vector2.Distance(new Vector2(b.X, b.Y), centre);
        StartCoroutine(TransferEnemyImpact(body, Velocity * (d + 1f) / 5f));
    }

    /// <summary>At the end of the frame the struck body gets the arrow's momentum: most on limbs, less on the torso, little on helmets and arrows.</summary>
    private static IEnumerator TransferEnemyImpact(Rigidbody2D body, Vector2 velocity)
    {
        yield return WaitForEndOfFrame.Instance;
        if (body.IsDestroyed) yield break;
        var go = body.GameObject;
        float k = go.GetComponent<BodyPart>()?.Kind == BodyPartKind.Torso ? 2.5f
            : go.CompareTag(CombatTags.Helmet) || go.CompareTag(CombatTags.Arrow) ? 0.25f
            : 3f;
        body.AddForce(velocity * k, ForceMode2D.Impulse);
    }

    /// <summary>At the end of the frame the struck body is set loose and knocked away.</summary>
    private static IEnumerator TransferOutfitImpact(Rigidbody2D body, Vector2 velocity)
    {
        yield return WaitForEndOfFrame.Instance;
        if (body.IsDestroyed) yield break;
        body.Constraints = RigidbodyConstraints2D.None;
        body.AddForce(velocity * 0.75f, ForceMode2D.Impulse);
    }
}
