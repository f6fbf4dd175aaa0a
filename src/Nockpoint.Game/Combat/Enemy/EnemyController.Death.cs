using System.Collections;
using Nockpoint.Engine.Timing;
using Nockpoint.Game.Combat.Events;

namespace Nockpoint.Game.Combat.Enemy;

// The enemy's fall: its bar and shield go and the body is removed 2.5 s later. What the kill pays and who comes
// next are the campaign rules' business.
public partial class EnemyController
{
    private static readonly WaitForSeconds RemoveWait = new(2.5f);

    protected override void OnFallen(BodyPartKind part, KillCause cause)
    {
        ReturnHealthBar();
        StartCoroutine(DestroyFighter());
    }

    public override IEnumerator DestroyFighter()
    {
        effectShield?.SetActive(false);
        yield return RemoveWait;
        World.Destroy(GameObject);
    }
}
