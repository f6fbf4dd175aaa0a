/*
 * Follows a boss from its killing blow to the reward and the won level. Each test notes score and
 * gold beforehand and checks differences, so starting balances don't matter. The arena's boss has
 * 30 hit points, which a blow of 100 exceeds, and the fake match manager counts the wins that
 * arrive three seconds after death.
 */
using Nockpoint.Game.Combat;
using Nockpoint.Game.State;
using Nockpoint.Game.State.Profile;

namespace Nockpoint.Game.Tests.Boss;

public sealed class BossDeathTests
{
    [Theory]
    [InlineData(false, new[] { 9, 12 })]
    [InlineData(true, new[] { 13, 18 })]
    public void AHeadshotKillAtLevel10PaysAHundredAndThreeTimesTheCoinsButNoExperience(bool vip, int[] coins)
    {
        using var arena = new BossArena(level: 10, vip: vip);
        int score = arena.Field.Progress.Score.Value;
        var plain = arena.Field.Preferences.Plain;
        int gold = arena.Field.Wallet.Gold.Value;
        int exp = arena.Field.Progress.Experience.Value;

        // At level 10 the shield factor is 0, so no randomly raised shield can get in the way. The
        // kill draws 3 or 4 coins and the head triples them to 9 or 12. With VIP, 3 drawn coins
        // become 13 and 4 become 18, hence two accepted values per case.
        arena.Boss.GetHit(100f, BodyPartKind.Head, 0f);
        arena.Seconds(6);

        Assert.Equal(100, arena.Field.Progress.Score.Value - score);
        Assert.Contains(arena.Field.Wallet.Gold.Value - gold, coins);
        Assert.Equal(1, plain.GetInt(PreferenceKeys.headshotCount));
        Assert.Equal(exp, arena.Field.Progress.Experience.Value);
    }

    [Fact]
    public void AnExplosionKillPaysTheBodyScoreAndCountsNoHeadshot()
    {
        using var arena = new BossArena(level: 12);
        int score = arena.Field.Progress.Score.Value;
        int gold = arena.Field.Wallet.Gold.Value;

        arena.Boss.GetBomb(100f);
        arena.Seconds(6);

        // Five points per level: 5 × 12 = 60, without the doubling a headshot brings.
        Assert.Equal(60, arena.Field.Progress.Score.Value - score);
        Assert.InRange(arena.Field.Wallet.Gold.Value - gold, 3, 4);
        Assert.Equal(0, arena.Field.Preferences.Plain.GetInt(PreferenceKeys.headshotCount));
    }

    [Fact]
    public void TheBossesDeathWinsTheLevelThreeSecondsLaterExactlyOnce()
    {
        using var arena = new BossArena(level: 40);
        var boss = arena.Boss;
        int score = arena.Field.Progress.Score.Value;
        // Zone and shield are switched on first, so finding them off after the kill shows that
        // death cleared them.
        boss.checkTeleport!.SetActive(true);
        boss.GetShieldItem(5f, true);

        boss.GetHit(100f, BodyPartKind.Torso, 0f);
        // The score is read with no frame run since the blow, so it is paid within GetHit itself.
        int paid = arena.Field.Progress.Score.Value - score;
        Assert.True(paid > 0, "the kill paid no score");
        Assert.True(arena.MatchManager.isEndGame);
        Assert.False(boss.checkTeleport.ActiveSelf);
        Assert.False(boss.effectShield!.ActiveSelf);
        // More blows and a burn on the fallen body change nothing.
        boss.GetHit(100f, BodyPartKind.Head, 0f);
        boss.GetBomb(100f);
        boss.GetFireArrow(5f);

        // 2.9 s and then 0.2 s more bracket the three-second mark: no win and a standing body
        // before it, one win and a destroyed boss after it.
        arena.Seconds(2.9);
        Assert.Equal(0, arena.MatchManager.Wins);
        Assert.False(boss.IsDestroyed);

        arena.Seconds(0.2);
        Assert.Equal(1, arena.MatchManager.Wins);
        Assert.True(boss.IsDestroyed);
        // Time for a second win to show up if one of the later blows had started its own
        // countdown.
        arena.Seconds(4);
        Assert.Equal(1, arena.MatchManager.Wins);
        Assert.Equal(paid, arena.Field.Progress.Score.Value - score);
    }

    [Fact]
    public void ABurnThatKillsTheBossPaysABodyKillAndWinsTheLevel()
    {
        using var arena = new BossArena(level: 10);
        int score = arena.Field.Progress.Score.Value;
        arena.Boss.curHp = 1f;

        arena.Boss.GetFireArrow(3f);
        // Covers both the burn that takes the last hit point and the three seconds from death to
        // the win.
        arena.Seconds(5.5);

        Assert.Equal(50, arena.Field.Progress.Score.Value - score);
        Assert.True(arena.MatchManager.isEndGame);
        Assert.Equal(1, arena.MatchManager.Wins);
    }
}
