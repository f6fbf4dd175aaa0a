using System.Collections;
using System.Numerics;
using Nockpoint.Engine.Physics;
using Nockpoint.Engine.Timing;
using Nockpoint.Game.Presentation;
using Nockpoint.Game.Combat.Events;
using Nockpoint.Game.State.Profile;

namespace Nockpoint.Game.Combat;

// Items and the timed states: heal, shield, burning and freezing.
public abstract partial class StickMan
{
    /// <summary>What a heal or a shield costs when none is in stock.</summary>
    public const int ItemPrice = 100;

    /// <summary>
    /// Back to full health. Unless it is a revival it is paid for: a heal item from stock, else 100 gold; with
    /// neither nothing happens at all. A dead fighter cannot be healed.
    /// </summary>
    public void GetHealItem(bool isRevive)
    {
        if (isDie) return;
        if (!isRevive && !PayForItem(heal: true)) return;
        curHp = hp;
        Voice(FighterClips.heal);
        SetHealthBar(false);
        if (effectHeal is not null)
        {
            effectHeal.GameObject.SetActive(true);
            effectHeal.Play();
        }
    }

    /// <summary>
    /// A shield for <paramref name="timeWait"/> seconds, paid for like a heal unless it is a revival (free). A new
    /// shield replaces what is left of an old one.
    /// </summary>
    public void GetShieldItem(float timeWait, bool isRevive)
    {
        if (isDie) return;
        if (!isRevive && !PayForItem(heal: false)) return;
        isShield = true;
        effectShield?.SetActive(true);
        Voice(FighterClips.useShield);
        StopCoroutine(effectItem);
        effectItem = StartCoroutine(ShieldTimer(timeWait));
    }

    /// <summary>Set on fire by a fire arrow: a boss burns for <paramref name="timeDie"/> hit points in 2 s, anyone else for 1.1.</summary>
    public void GetFireArrow(float timeDie)
    {
        if (effectSmallFire is null && effectSmallFireParent is not null)
        {
            effectSmallFire = World.Instantiate(Context.Host.effectSmallFire, effectSmallFireParent).GetComponent<ParticleGroup>();
        }
        if (effectSmallFire is not null)
        {
            effectSmallFire.GameObject.SetActive(true);
            effectSmallFire.Play();
        }
        Voice(FighterClips.fireGrowSmall);
        StartCoroutine(Burning(timeDie));
    }

    /// <summary>Frozen by an ice arrow for <paramref name="timeFreeze"/> seconds: it does not move, aim, shoot or bob.</summary>
    public void GetIceArrow(float timeFreeze)
    {
        isFreeze = true;
        Voice(FighterClips.ice);
        effectFreeze?.SetActive(true);
        StartCoroutine(Thaw(timeFreeze));
    }

    // One from stock, else the price in gold; the use is told to the match's rules.
    private bool PayForItem(bool heal)
    {
        var inventory = World.Services.Get<Inventory>();
        bool paid = heal ? inventory.TryUseHeal() : inventory.TryUseShield();
        if (!paid) paid = World.Services.Get<Wallet>().TrySpend(ItemPrice, heal ? GoldReason.HealItem : GoldReason.ShieldItem);
        if (!paid) return false;
        Context.Events.Raise(new ItemUsed(this, heal ? FighterItem.Heal : FighterItem.Shield));
        return true;
    }

    private IEnumerator ShieldTimer(float timeWait)
    {
        yield return new WaitForSeconds(timeWait);
        isShield = false;
        effectShield?.SetActive(false);
    }

    private IEnumerator Thaw(float timeFreeze)
    {
        yield return new WaitForSeconds(timeFreeze);
        isFreeze = false;
        effectFreeze?.SetActive(false);
    }

    private IEnumerator Burning(float timeDie)
    {
        float tick = isBoss && !isPlayer ? timeDie / 100f : 0.011f;
        for (int i = 0; i < 100; i++)
        {
            yield return TickWait;
            curHp -= tick;
            if (curHp <= 0) break;
            SetHealthBar(false);
        }
        effectSmallFire?.Stop();

        if (curHp <= 0)
        {
            if (effectDeadFire is null && effectDeadFireParent is not null)
            {
                effectDeadFire = World.Instantiate(Context.Host.effectBigFire, effectDeadFireParent).GetComponent<ParticleGroup>();
            }
            if (effectDeadFire is not null)
            {
                effectDeadFire.GameObject.SetActive(true);
                effectDeadFire.Play();
            }
            Voice(FighterClips.fireGrowSmall);
        }

        if (Context.Host.isEndGame && isPlayer && curHp <= 0) curHp = 1;
        if (isDie || curHp > 0) yield break;

        isDie = true;
        ReleaseBow();
        Active();
        // Burning to death counts as a body kill.
        Fall(BodyPartKind.Torso, KillCause.Burn, null);
        int control = Settings.ControlSide.Value;
        if (bodyPart.Length > 1) bodyPart[1].AddForce(new Vector2(control == 1 ? -45f : 45f, 10f), ForceMode2D.Impulse);
        if (!isBoss) ReturnHealthBar();
    }
}
