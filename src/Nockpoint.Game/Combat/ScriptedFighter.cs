using System.Collections;
using Nockpoint.Engine.Timing;
using Nockpoint.Game.Combat.Events;
using Nockpoint.Game.State.Profile;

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
    public BodyPartKind? killedBy;

    protected override void OnFallen(BodyPartKind part, KillCause cause)
    {
        killedBy = part;
        ReturnHealthBar();
        // A scripted duel has no match rules: the fallen enemy drops its coins itself.
        if (!isPlayer) SpawnCoinEffect(part == BodyPartKind.Head && cause == KillCause.Arrow ? 2 : 1, GoldReason.Kill);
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
        if (!MatchState.IsRunning) return;
        if (isFreeze) return;
        base.Update();
    }
}
