using System.Collections;
using Nockpoint.Engine.Timing;
using Nockpoint.Game.Combat.Events;

namespace Nockpoint.Game.Combat.Boss;

// The boss's fall: the helmet flies, the teleport zone and the shield go, and the body is removed 3 s later, as the
// level is won. What the kill pays and the win are the campaign rules' business.
public sealed partial class BossController
{
    private static readonly WaitForSeconds RemoveWait = new(3f);

    protected override void OnFallen(BodyPartKind part, KillCause cause)
    {
        ReleaseOutfit();
        StartCoroutine(DestroyFighter());
    }

    public override IEnumerator DestroyFighter()
    {
        checkTeleport?.SetActive(false);
        effectShield?.SetActive(false);
        yield return RemoveWait;
        World.Destroy(GameObject);
    }
}
