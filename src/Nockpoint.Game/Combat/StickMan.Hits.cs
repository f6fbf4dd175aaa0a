using System.Numerics;
using Nockpoint.Engine.Physics;
using Nockpoint.Engine.Rendering;
using Nockpoint.Engine.Scene;
using Nockpoint.Game.Presentation;
using Nockpoint.Game.Combat.Events;

namespace Nockpoint.Game.Combat;

// Hits, blasts and the floating texts they show.
public abstract partial class StickMan
{
    /// <summary>Body hits are shown in white; head hits in yellow.</summary>
    public static readonly Color BodyHitColor = Color.White;

    public static readonly Color HeadHitColor = new(1f, 0.88f, 0.1f);

    /// <summary>
    /// An arrow shot by <paramref name="shooter"/> hit <paramref name="part"/> with <paramref name="damage"/>;
    /// <paramref name="angle"/> is the arrow's rotation in degrees, for the camera kick. The head takes double.
    /// </summary>
    public virtual void GetHit(float damage, BodyPartKind part, float angle, StickMan? shooter = null)
    {
        bool head = part == BodyPartKind.Head;
        if (head)
        {
            Context.Events.Raise(new Headshot(this, shooter));
            ShowHeadShotText();
            curHp -= 2f * damage;
            if (!isPlayer)
            {
                Context.CameraShake?.Shake(0.2f, 0.1f, angle);
                ShowDamageText(HeadHitColor, 2f * damage);
            }
        }
        else
        {
            curHp -= damage;
            if (!isPlayer) ShowDamageText(BodyHitColor, damage);
        }

        // After the boss has fallen the player cannot die.
        if (Context.Host.isEndGame && isPlayer && curHp <= 0) curHp = 1;
        SetHealthBar(true);

        if (curHp <= 0)
        {
            isDie = true;
            ReleaseBow();
            Active();
            Voice(head ? FighterClips.headshot : FighterClips.dead);
            Fall(part, KillCause.Arrow, shooter);
        }
        else
        {
            Voice(FighterClips.hitBody);
        }
    }

    /// <summary>Caught in a bomb arrow's blast: no double damage, no sound; only a boss shows the damage.</summary>
    public virtual void GetBomb(float damage, StickMan? shooter = null)
    {
        curHp -= damage;
        if (isBoss) ShowDamageText(BodyHitColor, damage);
        SetHealthBar(true);
        if (curHp > 0) return;
        if (!isDie)
        {
            isDie = true;
            ReleaseBow();
            Active();
        }
        Fall(BodyPartKind.Torso, KillCause.Explosion, shooter);
    }

    /// <summary>
    /// The first blow that leaves no hit points: the kill is told to the match's rules, then the fighter falls in its
    /// own way (<see cref="OnFallen"/>). Later blows on the body change nothing.
    /// </summary>
    protected void Fall(BodyPartKind part, KillCause cause, StickMan? shooter)
    {
        if (hasFallen || curHp > 0) return;
        hasFallen = true;
        // The rules' follow-ups start first, so one due with the body's removal still runs.
        Context.Events.Raise(new FighterKilled(this, part, cause, shooter));
        OnFallen(part, cause);
    }

    /// <summary>The fallen body's own business (its bar, its outfit, its removal); each kind of fighter has its own.</summary>
    protected abstract void OnFallen(BodyPartKind part, KillCause cause);

    private void ShowHeadShotText()
    {
        if (templateHeadShotTxt is null) return;
        var text = World.Pool.Spawn(templateHeadShotTxt, Context.Hud.canvas);
        var voice = text.Transform.ChildCount > 0 ? text.Transform.GetChild(0).GameObject : null;
        bool effectsOn = Settings.AreEffectsOn;
        if (voice is not null)
        {
            voice.SetActive(effectsOn);
            if (effectsOn) Context.Sound.SetAudioHuman(voice, FighterClips.headshot);
        }
        text.Transform.LocalScale = new Vector2(0.05f, 0.05f);
        var p = Position;
        text.Transform.Position = new Vector3(dirFire == DirectionFire.Right ? p.X + 3.5f : p.X - 3.5f, p.Y + 3f, p.Z);
        text.GetComponent<TweenUI>()?.OnStart(1f);
        headShottxt = text;
    }

    /// <summary>A floating "-N" that flies backwards: hit points are shown ten times larger than they are kept.</summary>
    private void ShowDamageText(Color color, float amount)
    {
        if (templateDamageGotTxt is null) return;
        var go = World.Pool.Spawn(templateDamageGotTxt, Context.Hud.canvas);
        go.Transform.LocalScale = new Vector2(0.05f, 0.05f);
        var p = Position;
        go.Transform.Position = p + new Vector3(Random.Range(-1f, 1f), Random.Range(-0.3f, 0.3f), 0f);
        var label = go.GetComponent<WorldText>();
        if (label is not null)
        {
            label.Color = color;
            label.text = DamageLabels.For(amount);
        }
        go.GetComponent<TweenUI>()?.OnStart(3f);
        int vx = Random.Range(4, 8);
        if (dirFire == DirectionFire.Right) vx = -vx;
        int vy = Random.Range(15, 20);
        var body = go.GetComponent<Rigidbody2D>();
        if (body is not null) body.LinearVelocity = new Vector2(vx, vy);
    }

    /// <summary>Plays a clip in the fighter's own voice.</summary>
    protected void Voice(string clip)
    {
        if (audioSource is not null) Context.Sound.SetAudioHuman(audioSource, clip);
    }
}
