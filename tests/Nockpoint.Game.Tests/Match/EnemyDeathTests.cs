/*
 * Checks what the death of an enemy pays and who takes its place, in a running campaign level. The
 * hits go straight to GetHit or GetBomb, so no arrow has to be aimed. Score and experience are
 * there at once, while coins, the replacement and the removal of the body need the clock to run,
 * which is why the tests step between their assertions. The last test covers how ReferenceEnemy
 * picks an enemy from the field.
 */
using Nockpoint.Game.Combat;
using System.Numerics;
using Nockpoint.Game.Combat.Enemy;
using Nockpoint.Game.State;

namespace Nockpoint.Game.Tests.Match;

public sealed class EnemyDeathTests
{
    /// <summary>
    /// Score is the level, doubled for a headshot: 7 gives 14. A headshot pays 2 coins, or 3 with
    /// VIP access, while a torso hit with VIP still pays 1.
    /// </summary>
    [Theory]
    [InlineData(BodyPartKind.Head, false, 7, 14, 2, 2, 1)]
    [InlineData(BodyPartKind.Head, true, 7, 14, 3, 2, 1)]
    [InlineData(BodyPartKind.Torso, true, 7, 7, 1, 1, 0)]
    [InlineData(BodyPartKind.R_Foot, false, 40, 40, 1, 1, 0)]
    public void AKillingHitPaysScoreCoinsAndExperience(BodyPartKind part, bool vip, int level, int score, int coins, int exp, int headshots)
    {
        using var duel = new CampaignSession(level, stores: p => p.Plain.SetInt(PreferenceKeys.isVipAccess, vip ? 1 : 0));
        int gold = duel.Wallet.Gold.Value;
        duel.Enemy.GetHit(100f, part, 0f);

        Assert.Equal(score, duel.Progress.Score.Value);
        Assert.Equal(exp, duel.Progress.Experience.Value);
        Assert.Equal(headshots, duel.Preferences.Plain.GetInt(PreferenceKeys.headshotCount));
        Assert.Equal(score, duel.Preferences.Plain.GetInt(PreferenceKeys.curScore));
        // Coins reach the wallet some time after the kill, so the test waits for the sum and then
        // runs two more seconds to show that no extra coin follows.
        Assert.True(duel.StepUntil(() => duel.Wallet.Gold.Value == gold + coins, 8), $"paid {duel.Wallet.Gold.Value - gold} of {coins}");
        duel.Seconds(2);
        Assert.Equal(gold + coins, duel.Wallet.Gold.Value);
        Assert.Equal(1, duel.Preferences.Plain.GetInt(PreferenceKeys.enemyCount));
    }

    [Fact]
    public void AnExplosionKillPaysOneCoinWithoutTheVipBonusOrAHeadshot()
    {
        // VIP access is on so that a bonus wrongly added to an explosion kill would show up as a
        // second coin.
        using var duel = new CampaignSession(9, stores: p => p.Plain.SetInt(PreferenceKeys.isVipAccess, 1));
        int gold = duel.Wallet.Gold.Value;
        duel.Enemy.GetBomb(100f);
        Assert.Equal(9, duel.Progress.Score.Value);
        Assert.Equal(1, duel.Progress.Experience.Value);
        Assert.True(duel.StepUntil(() => duel.Wallet.Gold.Value == gold + 1, 8));
        duel.Seconds(2);
        Assert.Equal(gold + 1, duel.Wallet.Gold.Value);
        Assert.Equal(0, duel.Preferences.Plain.GetInt(PreferenceKeys.headshotCount));
    }

    [Fact]
    public void AFallenEnemyIsReplacedOneSecondLaterByExactlyOneAndItsBodyGoesAfterwards()
    {
        using var duel = new CampaignSession(3);
        var first = duel.Enemy;
        first.GetHit(100f, BodyPartKind.Torso, 0f);
        // More blows on the body pay and replace nothing more.
        first.GetHit(100f, BodyPartKind.Head, 0f);
        first.GetBomb(100f);
        Assert.Equal(3, duel.Progress.Score.Value);

        // 0.9 and then 0.2 seconds bracket the one-second wait for the replacement.
        duel.Seconds(0.9);
        Assert.Empty(duel.LivingEnemies());
        duel.Seconds(0.2);
        // Enemy asserts that exactly one living enemy is on the field, so reading it also rules
        // out a second replacement from the extra blows.
        var second = duel.Enemy;
        Assert.NotSame(first, second);
        Assert.NotEqual(first.idPosition, second.idPosition);
        Assert.False(first.IsDestroyed, "the body lies a while");

        duel.Seconds(2);
        Assert.True(first.IsDestroyed);
        Assert.Same(second, duel.Enemy);
        Assert.Equal(2, duel.MatchManager.enemiesSpawned);
    }

    [Fact]
    public void TheReferenceIsTheFirstLivingEnemyElseTheLastOneLookedAt()
    {
        using var duel = new CampaignSession(3);
        var first = duel.Enemy;
        var row = first.idPosition;
        duel.MatchManager.RespawnStickManEnemy(first.idPosition, new Vector2(first.Position.X, first.Position.Y), false);
        duel.Step();
        var second = duel.LivingEnemies()[1];

        // Setting the flag instead of dealing a hit leaves both enemies on the field, so the
        // search still passes over them.
        first.isDie = true;
        var reference = ReferenceEnemy.Find(duel.MatchManager.characterTF);
        Assert.Equal(second.idPosition, reference.Row);
        Assert.Equal(second.Position.X, reference.Position.X);

        // With both dead the search falls back to the one it visited last, here the second.
        second.isDie = true;
        reference = ReferenceEnemy.Find(duel.MatchManager.characterTF);
        Assert.Equal(second.idPosition, reference.Row);

        first.isDie = false;
        Assert.Equal(row, ReferenceEnemy.Find(duel.MatchManager.characterTF).Row);
        // The player's transform holds no enemy, which gives the default of position zero and row
        // 0.
        Assert.Equal(new ReferenceEnemy(Vector2.Zero, 0), ReferenceEnemy.Find(duel.Player.Transform));
    }
}
