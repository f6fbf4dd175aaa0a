using System.Numerics;
using Nockpoint.Engine.Physics;
using Nockpoint.Engine.Rendering;
using Nockpoint.Engine.Scene;
using Nockpoint.Game.Presentation;
using Nockpoint.Game.State;

namespace Nockpoint.Game.Combat;

// Hits, blasts and the floating texts they show.
public abstract partial class StickMan
{
    /// <summary>Body hits are shown in white; head hits in yellow.</summary>
    public static readonly Color BodyHitColor = Color.White;

    public static readonly Color HeadHitColor = new(1f, 0.88f, 0.1f);

    /// <summary>
    /// An arrow hit <paramref name="bodyPart"/> (the name of the part's object) with <paramref name="damage"/>;
    /// <paramref name="angle"/> is the arrow's rotation in degrees, for the camera kick. The head takes double.
    /// </summary>
    public virtual void GetHit(float damage, string bodyPart, float angle)
    {
        bool head = bodyPart == nameof(BodyPartKind.Head);
        if (head)
        {
            CreditHeadshot();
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
        }
        else
        {
            Voice(FighterClips.hitBody);
        }
    }

    /// <summary>Caught in a bomb arrow's blast: no double damage, no sound; only a boss shows the damage.</summary>
    public virtual void GetBomb(float damage)
    {
        curHp -= damage;
        if (isBoss) ShowDamageText(BodyHitColor, damage);
        SetHealthBar(true);
        if (curHp <= 0 && !isDie)
        {
            isDie = true;
            ReleaseBow();
            Active();
        }
    }

    // In a two-player match the headshot counts for the shooter's side, told by where the victim stands.
    private void CreditHeadshot()
    {
        var profile = GameController.instance;
        if (profile is null || profile.modePlay != Mode.PvP) return;
        float x = Transform.Position.X;
        int control = profile.control;
        if ((x < 0 && control == 0) || (x > 0 && control == 1)) profile.headShot2++;
        else if ((x < 0 && control == 1) || (x > 0 && control == 0)) profile.headShot1++;
    }

    private void ShowHeadShotText()
    {
        if (templateHeadShotTxt is null) return;
        var text = World.Pool.Spawn(templateHeadShotTxt, Context.Hud.canvas);
        var voice = text.Transform.ChildCount > 0 ? text.Transform.GetChild(0).GameObject : null;
        bool effectsOn = GameController.instance?.music == 1;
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
