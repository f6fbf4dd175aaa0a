using System.Collections;
using Nockpoint.Engine.Scene;
using Nockpoint.Engine.Timing;
using Nockpoint.Game.Combat;
using Nockpoint.Game.Combat.Boss;
using Nockpoint.Game.Combat.Enemy;
using Nockpoint.Game.Combat.Events;
using Nockpoint.Game.Combat.Player;
using Nockpoint.Game.State.Profile;

namespace Nockpoint.Game.Match.Rules;

/// <summary>
/// The campaign's rules. A fallen enemy pays its bounty (experience toward the boss, score, coins that pay one gold
/// each as they land) and a second later is replaced, or the boss comes once the experience is enough; the fallen
/// boss pays its bounty and three seconds later the level is won; the fallen player loses the level three seconds
/// later. No friendly fire; the player's draw shows the preview.
/// </summary>
public sealed class CampaignRules : ModeRules
{
    private static readonly WaitForSeconds NextEnemyWait = new(1f);
    private static readonly WaitForSeconds EndWait = new(3f);

    private readonly Progress _progress;
    private readonly Inventory _inventory;

    public CampaignRules(World world)
        : base(world)
    {
        _progress = world.Services.Get<Progress>();
        _inventory = world.Services.Get<Inventory>();
    }

    public override bool FriendlyFire => false;

    public override bool ShowsPreview(StickMan shooter) => shooter.isPlayer;

    protected override void OnFighterKilled(FighterKilled e)
    {
        switch (e.Victim)
        {
            case BossController boss:
                PayBoss(boss, e);
                break;
            case EnemyController enemy:
                PayEnemy(enemy, e);
                break;
            case PlayerController player:
                // The follow-ups run on the fallen body, so a match cleared meanwhile takes them along.
                player.StartCoroutine(LoseLater());
                break;
        }
    }

    private void PayEnemy(EnemyController enemy, FighterKilled e)
    {
        int level = _progress.Level.Value;
        var bounty = e.Cause == KillCause.Explosion
            ? EnemyBounty.ForExplosionKill(level)
            : EnemyBounty.ForArrowKill(e.Part, level, _inventory.IsVip);
        _progress.AddExperience(bounty.Exp);
        if (bounty.IsHeadshot) Counters.Increment(DailyCounter.Headshots);
        Counters.Increment(DailyCounter.EnemiesKilled);
        enemy.SpawnCoinEffect(bounty.Coins, GoldReason.Kill);
        AddScore(bounty.Score);
        Combat.Hud.SetHealTxtModeCampaign();
        Combat.Hud.SetShieldTxtModeCampaign();
        if (Match.MatchManager is { } manager) Match.Hud?.SetProgressBarLevel(manager.expEnough);
        enemy.StartCoroutine(NextAfter(enemy));
    }

    private void PayBoss(BossController boss, FighterKilled e)
    {
        int level = _progress.Level.Value;
        int coins = World.Random.Range(BossBounty.MinCoins, BossBounty.MaxCoinsExcluded);
        bool explosion = e.Cause == KillCause.Explosion;
        var bounty = explosion
            ? BossBounty.ForExplosionKill(level, coins, _inventory.IsVip)
            : BossBounty.ForArrowKill(e.Part, level, coins, _inventory.IsVip);
        // From now on the player cannot die.
        if (Match.MatchManager is { } manager) manager.isEndGame = true;
        if (bounty.IsHeadshot) Counters.Increment(DailyCounter.Headshots);
        boss.SpawnCoinEffect(bounty.Coins, GoldReason.Boss);
        AddScore(bounty.Score);
        if (explosion)
        {
            Combat.Hud.SetHealTxtModeCampaign();
            Combat.Hud.SetShieldTxtModeCampaign();
        }
        boss.StartCoroutine(WinLater());
    }

    // The HUD follows the stored score and counts its text up to it.
    private void AddScore(int points)
    {
        var score = _progress.Score;
        score.Set((int)Math.Min((long)score.Value + points, int.MaxValue));
        _progress.OfferBestScore(score.Value);
    }

    private IEnumerator NextAfter(EnemyController fallen)
    {
        yield return NextEnemyWait;
        var manager = Match.MatchManager;
        if (manager is null || manager.isSpawnBoss) yield break;
        var reference = ReferenceEnemy.Find(manager.characterTF);
        if (_progress.Experience.Value < manager.expEnough)
        {
            manager.RespawnStickManEnemy(reference.Row, reference.Position, fallen.isMove);
            yield break;
        }
        manager.isSpawnBoss = true;
        Match.Hud?.OnBossStartAppear();
        manager.SpawnStickManBoss(reference.Row, reference.Position, fallen.isMove);
    }

    private IEnumerator WinLater()
    {
        yield return EndWait;
        Match.MatchManager?.OnEndWinGameCampaign();
    }

    private IEnumerator LoseLater()
    {
        yield return EndWait;
        if (Match.MatchManager is not { isEndGame: false } manager) yield break;
        Match.Hud?.OnLoseGameModeCampaign();
        manager.OnEndLoseGameCampaign();
    }
}
