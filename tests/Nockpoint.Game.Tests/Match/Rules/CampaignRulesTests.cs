/*
 * Checks what the campaign does with kills, volleys and used items: score, coins, experience,
 * daily counters, the call for the boss and the end of the level. Some tests raise events directly
 * on the combat context, which isolates the payout from the fight; others hit real fighters and
 * let time run, because replacement and level end come later. Coins need care throughout, since
 * they pay when they land and not when the enemy falls.
 */
using Nockpoint.Game.Combat;
using Nockpoint.Game.Combat.Events;
using Nockpoint.Game.Match.Rules;
using Nockpoint.Game.Presentation;
using Nockpoint.Game.State;
using Nockpoint.Game.State.Profile;

namespace Nockpoint.Game.Tests.Match.Rules;

/// <summary>The campaign's rules, fed combat events by hand on a running level.</summary>
public sealed class CampaignRulesTests
{
    /// <summary>
    /// On level 7 a kill scores 7, doubled to 14 for an arrow to the head. VIP adds a coin to such
    /// a headshot (3 instead of 2) but nothing to other kills. A burn or an explosion pays as a
    /// body hit even when the part is the head.
    /// </summary>
    [Theory]
    [InlineData(BodyPartKind.Head, KillCause.Arrow, false, 14, 2, 2, 1)]
    [InlineData(BodyPartKind.Head, KillCause.Arrow, true, 14, 3, 2, 1)]
    [InlineData(BodyPartKind.L_Foot, KillCause.Arrow, true, 7, 1, 1, 0)]
    [InlineData(BodyPartKind.Torso, KillCause.Burn, false, 7, 1, 1, 0)]
    [InlineData(BodyPartKind.Head, KillCause.Explosion, true, 7, 1, 1, 0)]
    public void AnEnemyKillPaysScoreExperienceAndCoinsAndIsCounted(BodyPartKind part, KillCause cause, bool vip, int score, int coins, int exp, int headshots)
    {
        // The VIP flag is written to the store while the session is being set up, so the rules
        // find it in place from the start.
        using var game = new CampaignSession(7, stores: p => p.Plain.SetInt(PreferenceKeys.isVipAccess, vip ? 1 : 0));
        var wallet = game.World.Services.Get<Wallet>();
        var counters = game.World.Services.Get<DailyCounters>();
        int gold = wallet.Gold.Value;

        Events(game).Raise(new FighterKilled(game.Enemy, part, cause, game.Player));

        Assert.Equal(score, game.Progress.Score.Value);
        Assert.Equal(score, game.Progress.BestScore.Value);
        Assert.Equal(exp, game.Progress.Experience.Value);
        Assert.Equal(headshots, counters.Get(DailyCounter.Headshots));
        Assert.Equal(1, counters.Get(DailyCounter.EnemiesKilled));
        // Score and counters change at once, but the gold has not moved yet: the coins are still
        // on their way.
        Assert.Equal(gold, wallet.Gold.Value);
        Assert.True(game.StepUntil(() => wallet.Gold.Value == gold + coins, 8), $"paid {wallet.Gold.Value - gold} of {coins}");
        // Two more seconds after the full sum has arrived would reveal a coin that pays twice.
        game.Seconds(2);
        Assert.Equal(gold + coins, wallet.Gold.Value);
    }

    /// <summary>
    /// Level 1 needs 5 experience. A body kill on top of 3 gives 4, so another enemy comes; on top
    /// of 4 it gives 5 and calls the boss, as does a headshot worth 2 on top of 3.
    /// </summary>
    [Theory]
    [InlineData(BodyPartKind.Torso, 3, false)]
    [InlineData(BodyPartKind.Torso, 4, true)]
    [InlineData(BodyPartKind.Head, 3, true)]
    public void AFallenEnemyIsReplacedUntilTheExperienceCallsTheBoss(BodyPartKind part, int expBefore, bool boss)
    {
        using var game = new CampaignSession(1);
        Assert.Equal(5f, game.MatchManager.expEnough);
        game.Progress.AddExperience(expBefore);
        var fallen = game.Enemy;
        fallen.GetHit(100f, part, 0f);

        game.Seconds(1.1);

        Assert.Equal(boss, game.MatchManager.isSpawnBoss);
        Assert.Equal(boss ? 0 : 1, game.LivingEnemies().Count);
        // The flag is set before the boss exists, so his arrival is waited for separately.
        if (boss) Assert.True(game.StepUntil(() => game.Boss is not null, 3), "the boss comes");
    }

    [Fact]
    public void CoinsStillFlyingPayOnceWhenTheMatchIsLeftAndNothingMoreWhenTheyLand()
    {
        using var game = new CampaignSession(7);
        var wallet = game.World.Services.Get<Wallet>();
        int gold = wallet.Gold.Value;
        Events(game).Raise(new FighterKilled(game.Enemy, BodyPartKind.Head, KillCause.Arrow, game.Player));
        game.Seconds(0.5);
        var coins = FlyingCoins(game);
        Assert.Equal(2, coins.Count);

        foreach (var coin in coins) coin.PayNow();
        Assert.Equal(gold + 2, wallet.Gold.Value);
        // A second PayNow on a paid coin must add nothing, and neither may the landing in the
        // seconds that follow.
        foreach (var coin in coins) coin.PayNow();
        game.Seconds(6);

        Assert.Empty(FlyingCoins(game));
        Assert.Equal(gold + 2, wallet.Gold.Value);
    }

    [Fact]
    public void TheBossesFallEndsTheLevelThreeSecondsLaterOnceAndThePlayerCannotDieMeanwhile()
    {
        using var game = new CampaignSession(3);
        var boss = game.CallTheBoss();
        int level = game.Progress.Level.Value;

        boss.GetHit(1000f, BodyPartKind.Head, 0f);
        // The kill marks the match as ended at once, and that protects the player from the hit
        // below. The level itself goes up only after three seconds.
        Assert.True(game.MatchManager.isEndGame);
        game.Player.GetHit(1000f, BodyPartKind.Torso, 0f);
        Assert.False(game.Player.isDie);
        game.Seconds(2.9);
        Assert.Equal(level, game.Progress.Level.Value);
        game.Seconds(0.2);

        Assert.Equal(level + 1, game.Progress.Level.Value);
        Assert.Equal(1, game.World.Services.Get<DailyCounters>().Get(DailyCounter.LevelsPassed));
    }

    [Fact]
    public void ThePlayersVolleysAndItemsAreCountedAndTheEnemiesAreNot()
    {
        using var game = new CampaignSession(3);
        var counters = game.World.Services.Get<DailyCounters>();
        var events = Events(game);

        // A volley counts by its arrows, so this one event adds 3. The events raised for the enemy
        // must leave the counters alone.
        events.Raise(new ArrowsFired(game.Player, 3));
        events.Raise(new ArrowsFired(game.Enemy, 2));
        events.Raise(new ItemUsed(game.Player, FighterItem.Heal));
        events.Raise(new ItemUsed(game.Player, FighterItem.Shield));
        events.Raise(new ItemUsed(game.Enemy, FighterItem.Shield));

        Assert.Equal(3, counters.Get(DailyCounter.ArrowsShot));
        Assert.Equal(1, counters.Get(DailyCounter.HealsUsed));
        Assert.Equal(1, counters.Get(DailyCounter.ShieldsUsed));
    }

    [Theory]
    [InlineData(Mode.Endless, false, true)]
    [InlineData(Mode.PvP, true, false)]
    public void TheModeChoosesFriendlyFireAndThePreview(Mode mode, bool friendlyFire, bool preview)
    {
        using var game = new CampaignSession(3);
        game.MatchState.SetMode(mode);

        // Fetched after SetMode, because the mode decides which rules the context hands out.
        var rules = CombatContext.For(game.World).Rules;
        Assert.IsAssignableFrom<ModeRules>(rules);
        Assert.Equal(friendlyFire, rules.FriendlyFire);
        Assert.Equal(preview, rules.ShowsPreview(game.Player));
        Assert.False(rules.ShowsPreview(game.Enemy));
    }

    private static CombatEvents Events(CampaignSession game) => CombatContext.For(game.World).Events;

    /// <summary>
    /// Collects the coins under the pool that are active in the scene; inactive ones kept there for
    /// reuse are not flying. The list is a snapshot, so a test can go on using its coins after they
    /// have paid.
    /// </summary>
    private static List<CoinEffect> FlyingCoins(CampaignSession game)
    {
        var found = new List<CoinEffect>();
        var pool = game.MatchManager.poolTF;
        for (int i = 0; i < pool.ChildCount; i++)
        {
            if (pool.GetChild(i).GameObject.GetComponent<CoinEffect>() is { } coin && coin.GameObject.ActiveInHierarchy) found.Add(coin);
        }
        return found;
    }
}
