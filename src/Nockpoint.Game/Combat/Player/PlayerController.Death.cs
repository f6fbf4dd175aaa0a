using System.Collections;
using Nockpoint.Engine.Timing;
using Nockpoint.Game.State;

namespace Nockpoint.Game.Combat.Player;

// The player's fall: the helmet flies off, the opponent scores in a two-player match, and 3 s later the same side
// comes back (two-player match) or the campaign level is lost.
public sealed partial class PlayerController
{
    private static readonly WaitForSeconds FallenWait = new(3f);

    private bool _fallen;

    public override void GetHit(float damage, string bodyPart, float angle)
    {
        base.GetHit(damage, bodyPart, angle);
        CalculateBonus(bodyPart);
    }

    /// <summary>Nothing unless this hit killed: the bar goes, the helmet flies, the opponent scores, the death routine starts.</summary>
    public override void CalculateBonus(string bodyPart)
    {
        if (curHp > 0 || _fallen) return;
        Fall(PlayerSide.KillPoints(bodyPart));
    }

    /// <summary>A raised shield makes the player immune to blasts.</summary>
    public override void GetBomb(float damage)
    {
        if (isShield) return;
        base.GetBomb(damage);
        if (curHp <= 0 && !_fallen) Fall(1);
    }

    public override IEnumerator DestroyFighter()
    {
        var profile = GameController.instance;
        bool twoPlayer = profile?.modePlay == Mode.PvP;
        bool playerTwo = twoPlayer && PlayerSide.IsPlayerTwo(Transform.Position.X, profile!.control);
        bow?.ClearHintFire();
        effectShield?.SetActive(false);
        var hud = _match.Hud;
        (playerTwo ? hud?.dragLine2 : hud?.dragLine1)?.Hide();

        yield return FallenWait;

        var manager = _match.MatchManager;
        if (twoPlayer)
        {
            if (bow is not null) bow.drawingBow = false;
            if (playerTwo) manager?.SpawnStickManPlayer(false, false, true);
            else if (PlayerSide.IsPlayerOne(Transform.Position.X, profile!.control)) manager?.SpawnStickManPlayer(true, false, true);
        }
        else if (manager is not null && !manager.isEndGame)
        {
            hud?.OnLoseGameModeCampaign();
            manager.OnEndLoseGameCampaign();
        }
        World.Destroy(GameObject);
    }

    private void Fall(int points)
    {
        _fallen = true;
        ReturnHealthBar();
        ReleaseOutfit();
        ScoreForOpponent(points);
        StartCoroutine(DestroyFighter());
    }

    // Two-player match: the side that did not fall scores. A fighter exactly at x = 0 scores nobody.
    private void ScoreForOpponent(int points)
    {
        var profile = GameController.instance;
        if (profile is null || profile.modePlay != Mode.PvP) return;
        float x = Transform.Position.X;
        if (PlayerSide.IsPlayerOne(x, profile.control))
        {
            profile.score2 += points;
            _match.Hud?.SetScoreTxtPlayer(false);
        }
        else if (PlayerSide.IsPlayerTwo(x, profile.control))
        {
            profile.score1 += points;
            _match.Hud?.SetScoreTxtPlayer(true);
        }
    }
}
