using System.Collections;
using Nockpoint.Engine.Timing;
using Nockpoint.Game.State;

namespace Nockpoint.Game.Combat.Boss;

// The boss's fall: the helmet flies, the bounty is paid, and three seconds later the level is won.
public sealed partial class BossController
{
    private static readonly WaitForSeconds WinWait = new(3f);

    private bool _fallen;

    /// <summary>Only on the killing hit: the helmet flies off, the bounty of an arrow kill on <paramref name="bodyPart"/> is paid and the death routine starts.</summary>
    public override void CalculateBonus(string bodyPart)
    {
        if (curHp > 0 || _fallen) return;
        ReleaseOutfit();
        Pay(BossBounty.ForArrowKill(bodyPart, Level, DrawCoins(), IsVip()), refreshItems: false);
    }

    public override void GetBomb(float damage)
    {
        base.GetBomb(damage);
        if (curHp > 0 || _fallen) return;
        ReleaseOutfit();
        Pay(BossBounty.ForExplosionKill(Level, DrawCoins(), IsVip()), refreshItems: true);
    }

    /// <summary>From now on the player cannot die; three seconds later the level is won and the boss removed.</summary>
    public override IEnumerator DestroyFighter()
    {
        checkTeleport?.SetActive(false);
        effectShield?.SetActive(false);
        var manager = Match.MatchManager;
        if (manager is not null) manager.isEndGame = true;

        yield return WinWait;

        manager?.OnEndWinGameCampaign();
        World.Destroy(GameObject);
    }

    private void Pay(BossBounty bounty, bool refreshItems)
    {
        _fallen = true;
        if (bounty.IsHeadshot)
        {
            var plain = World.Services.TryGet<Preferences>()?.Plain;
            plain?.SetInt(PreferenceKeys.headshotCount, plain.GetInt(PreferenceKeys.headshotCount) + 1);
        }
        SpawnCoinEffect(bounty.Coins);
        Match.Hud?.RunEffectScoreModeCampaign(bounty.Score);
        if (refreshItems)
        {
            Context.Hud.SetHealTxtModeCampaign();
            Context.Hud.SetShieldTxtModeCampaign();
        }
        StartCoroutine(DestroyFighter());
    }

    private int DrawCoins() => Random.Range(BossBounty.MinCoins, BossBounty.MaxCoinsExcluded);

    private static bool IsVip() => GameController.instance?.isVipAccess == 1;
}
