using System.Collections;
using Nockpoint.Engine.Timing;
using Nockpoint.Game.Match;
using Nockpoint.Game.State;

namespace Nockpoint.Game.Combat.Enemy;

// The enemy's fall: the bounty (score, coins, experience), then a second later the next enemy or the boss, and the
// body removed 1.5 s after that.
public partial class EnemyController
{
    private static readonly WaitForSeconds ReplaceWait = new(1f);
    private static readonly WaitForSeconds RemoveWait = new(1.5f);

    private bool _fallen;

    /// <summary>Only on the killing hit: pays the bounty of an arrow kill on <paramref name="bodyPart"/> and starts the death routine.</summary>
    public override void CalculateBonus(string bodyPart)
    {
        if (curHp > 0 || _fallen) return;
        var profile = GameController.instance;
        int level = profile?.level ?? 1;
        Pay(EnemyBounty.ForArrowKill(bodyPart, level, profile?.isVipAccess == 1));
    }

    public override void GetBomb(float damage)
    {
        base.GetBomb(damage);
        if (curHp <= 0 && !_fallen) Pay(EnemyBounty.ForExplosionKill(GameController.instance?.level ?? 1));
    }

    public override IEnumerator DestroyFighter()
    {
        effectShield?.SetActive(false);
        var plain = World.Services.TryGet<Preferences>()?.Plain;
        plain?.SetInt(PreferenceKeys.enemyCount, plain.GetInt(PreferenceKeys.enemyCount) + 1);
        var manager = Match.MatchManager;
        if (manager is not null) Match.Hud?.SetProgressBarLevel(manager.expEnough);

        yield return ReplaceWait;

        if (manager is not null && !manager.isSpawnBoss)
        {
            var reference = ReferenceEnemy.Find(manager.characterTF);
            int exp = GameController.instance?.exp ?? 0;
            if (exp < manager.expEnough)
            {
                manager.RespawnStickManEnemy(reference.Row, reference.Position, isMove);
            }
            else if (!manager.isSpawnBoss)
            {
                manager.isSpawnBoss = true;
                Match.Hud?.OnBossStartAppear();
                manager.SpawnStickManBoss(reference.Row, reference.Position, isMove);
            }
        }
        StartCoroutine(DestroyEnemy());
    }

    /// <summary>Removes the fallen body 1.5 s later.</summary>
    public IEnumerator DestroyEnemy()
    {
        yield return RemoveWait;
        World.Destroy(GameObject);
    }

    private void Pay(EnemyBounty bounty)
    {
        _fallen = true;
        ReturnHealthBar();
        var profile = GameController.instance;
        if (profile is not null) profile.exp += bounty.Exp;
        if (bounty.IsHeadshot)
        {
            var plain = World.Services.TryGet<Preferences>()?.Plain;
            plain?.SetInt(PreferenceKeys.headshotCount, plain.GetInt(PreferenceKeys.headshotCount) + 1);
        }
        SpawnCoinEffect(bounty.Coins);
        Match.Hud?.RunEffectScoreModeCampaign(bounty.Score);
        Context.Hud.SetHealTxtModeCampaign();
        Context.Hud.SetShieldTxtModeCampaign();
        StartCoroutine(DestroyFighter());
    }
}
