using System.Collections;
using Nockpoint.Engine.Timing;
using Nockpoint.Game.Combat.Events;

namespace Nockpoint.Game.Combat.Player;

// The player's fall: the bar goes, the helmet flies off, the preview and the drag line go, and the body is removed
// 3 s later. What the kill scores and who comes back are the match rules' business.
public sealed partial class PlayerController
{
    private static readonly WaitForSeconds FallenWait = new(3f);

    /// <summary>A raised shield makes the player immune to blasts.</summary>
    public override void GetBomb(float damage, StickMan? shooter = null)
    {
        if (isShield) return;
        base.GetBomb(damage, shooter);
    }

    protected override void OnFallen(BodyPartKind part, KillCause cause)
    {
        ReturnHealthBar();
        ReleaseOutfit();
        StartCoroutine(DestroyFighter());
    }

    public override IEnumerator DestroyFighter()
    {
        bool playerTwo = MatchState.Mode.Value == State.Mode.PvP && PlayerSide.IsPlayerTwo(Transform.Position.X, Settings.ControlSide.Value);
        bow?.ClearHintFire();
        effectShield?.SetActive(false);
        var hud = _match.Hud;
        (playerTwo ? hud?.dragLine2 : hud?.dragLine1)?.Hide();

        yield return FallenWait;

        if (bow is not null) bow.drawingBow = false;
        World.Destroy(GameObject);
    }
}
