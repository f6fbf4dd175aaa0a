using System.Collections;
using Nockpoint.Engine.Timing;
using Nockpoint.Game.State;

namespace Nockpoint.Game.Combat;

/// <summary>
/// A fighter driven by a script rather than a player or the AI: the demo's fighters and the tests'. A kill pays
/// its coins (two for a headshot) and the fallen body stays on the field for <see cref="removeAfter"/> seconds
/// (for ever at 0).
/// </summary>
public sealed class ScriptedFighter : StickMan
{
    /// <summary>Seconds a dead fighter lies before it is removed; 0 keeps it.</summary>
    public float removeAfter;

    /// <summary>The body part of the killing blow, or null while alive.</summary>
    public string? killedBy;

    public override void GetHit(float damage, string bodyPart, float angle)
    {
        base.GetHit(damage, bodyPart, angle);
        CalculateBonus(bodyPart);
    }

    public override void GetBomb(float damage)
    {
        bool alive = !isDie;
        base.GetBomb(damage);
        if (alive && curHp <= 0) CalculateBonus(nameof(BodyPartKind.Torso));
    }

    public override void CalculateBonus(string bodyPart)
    {
        if (curHp > 0 || killedBy is not null) return;
        killedBy = bodyPart;
        ReturnHealthBar();
        if (!isPlayer) SpawnCoinEffect(bodyPart == nameof(BodyPartKind.Head) ? 2 : 1);
        StartCoroutine(DestroyFighter());
    }

    public override IEnumerator DestroyFighter()
    {
        effectShield?.SetActive(false);
        bow?.ClearHintFire();
        if (removeAfter <= 0f) yield break;
        yield return new WaitForSeconds(removeAfter);
        World.Destroy(GameObject);
    }

    protected override void Update()
    {
        var profile = GameController.instance;
        if (profile is not null && profile.stateGame != StateGame.RunningGame) return;
        if (isFreeze) return;
        base.Update();
    }
}
