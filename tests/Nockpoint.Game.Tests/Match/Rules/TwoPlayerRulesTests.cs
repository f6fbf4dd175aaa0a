/*
 * Checks how a two-player match scores. A kill gives points to the side opposite the fallen player
 * and brings that player back shielded, while head hits feed a separate headshot count. The sides
 * depend on the control setting, which PlayerAt resolves from a position.
 */
using Nockpoint.Game.Combat;
using Nockpoint.Game.Combat.Events;
using Nockpoint.Game.Match.Rules;

namespace Nockpoint.Game.Tests.Match.Rules;

/// <summary>The two-player match's rules, fed combat events by hand.</summary>
public sealed class TwoPlayerRulesTests
{
    /// <summary>
    /// The other side gets 2 for an arrow to the head and 1 for any other kill here, including an
    /// explosion at the head.
    /// </summary>
    [Theory]
    [InlineData(2, BodyPartKind.Head, KillCause.Arrow, 2, 0)]
    [InlineData(2, BodyPartKind.R_ArmUpper, KillCause.Arrow, 1, 0)]
    [InlineData(2, BodyPartKind.Head, KillCause.Explosion, 1, 0)]
    [InlineData(1, BodyPartKind.Torso, KillCause.Burn, 0, 1)]
    [InlineData(1, BodyPartKind.Head, KillCause.Arrow, 0, 2)]
    public void AFallenPlayerScoresForTheOtherSideWhoComesBackShielded(int fallen, BodyPartKind part, KillCause cause, int score1, int score2)
    {
        using var game = new CampaignSession(1, twoPlayer: true);
        // Held from before the event, so that the player who comes back can be told apart from the
        // one who fell.
        var victim = fallen == 1 ? game.MatchManager.player1! : game.MatchManager.player2!;
        var shooter = fallen == 1 ? game.MatchManager.player2! : game.MatchManager.player1!;

        CombatContext.For(game.World).Events.Raise(new FighterKilled(victim, part, cause, shooter));

        Assert.Equal(score1, game.MatchState.Score1.Value);
        Assert.Equal(score2, game.MatchState.Score2.Value);
        // A kill alone leaves the headshot counts at zero, even when it was a head kill. They grow
        // only from Headshot events.
        Assert.Equal(0, game.MatchState.HeadShots1 + game.MatchState.HeadShots2);
        game.Seconds(3.1);
        var back = fallen == 1 ? game.MatchManager.player1! : game.MatchManager.player2!;
        Assert.NotSame(victim, back);
        Assert.True(back.isShield);
    }

    [Fact]
    public void EveryHeadHitCountsAHeadshotForTheShootersSide()
    {
        using var game = new CampaignSession(1, twoPlayer: true);
        var events = CombatContext.For(game.World).Events;

        // The first argument is the player hit and the second the shooter, so player one gets two
        // headshots and player two one. No points are scored, because nobody fell.
        events.Raise(new Headshot(game.MatchManager.player2!, game.MatchManager.player1));
        events.Raise(new Headshot(game.MatchManager.player2!, game.MatchManager.player1));
        events.Raise(new Headshot(game.MatchManager.player1!, game.MatchManager.player2));

        Assert.Equal(2, game.MatchState.HeadShots1);
        Assert.Equal(1, game.MatchState.HeadShots2);
        Assert.Equal(0, game.MatchState.Score1.Value + game.MatchState.Score2.Value);
    }

    [Fact]
    public void APlayersArrowHurtsTheOtherPlayerAndNobodySeesThePreview()
    {
        using var game = new CampaignSession(1, twoPlayer: true);
        var rules = Assert.IsType<TwoPlayerRules>(CombatContext.For(game.World).Rules);

        Assert.True(rules.FriendlyFire);
        Assert.False(rules.ShowsPreview(game.MatchManager.player1!));
        // With control 0 the right half belongs to player two, and control 1 swaps the halves. The
        // exact middle belongs to nobody and gives 0.
        Assert.Equal(2, TwoPlayerRules.PlayerAt(5f, 0));
        Assert.Equal(1, TwoPlayerRules.PlayerAt(5f, 1));
        Assert.Equal(0, TwoPlayerRules.PlayerAt(0f, 0));
    }
}
