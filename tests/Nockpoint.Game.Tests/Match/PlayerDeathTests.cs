/*
 * Follows a player's death in both kinds of match. In the campaign the fall ends the duel after
 * three seconds, clears the score but keeps the best, and a restart brings back a living player.
 * In a two-player match the other side scores at once and the fallen player is replaced under a
 * shield.
 */
using Nockpoint.Game.Combat;
using Nockpoint.Game.State;
using Nockpoint.Game.State.Profile;

namespace Nockpoint.Game.Tests.Match;

public sealed class PlayerDeathTests
{
    [Fact]
    public void ThePlayersFallEndsTheDuelThreeSecondsLaterAndATapStartsItAgain()
    {
        using var duel = new CampaignSession(2);
        duel.Enemy.GetHit(100f, BodyPartKind.Torso, 0f);
        Assert.Equal(2, duel.Progress.Score.Value);
        // Kept because duel.Player gives the new player after the restart, while IsDestroyed must
        // be asked of the old one.
        var fallen = duel.Player;
        fallen.GetHit(100f, BodyPartKind.Torso, 0f);

        // 2.9 and then 0.2 seconds bracket the three-second wait, so an ending that comes early or
        // late fails.
        duel.Seconds(2.9);
        Assert.Equal(StateGame.RunningGame, duel.MatchState.State.Value);
        duel.Seconds(0.2);
        Assert.Equal(StateGame.EndGame, duel.MatchState.State.Value);
        Assert.True(duel.Ui.endLoseModeCampaignPanel!.ActiveInHierarchy);
        Assert.True(fallen.IsDestroyed);
        Assert.Equal(0, duel.MatchManager.characterTF.ChildCount);
        Assert.Equal(0, duel.Progress.Score.Value);
        Assert.Equal(0, duel.Preferences.Plain.GetInt(PreferenceKeys.curScore));
        Assert.Equal(2, duel.Preferences.Plain.GetInt(PreferenceKeys.bestScore));

        duel.Ui.PressedRestartLoseGameModeCampaign();
        duel.Step();
        Assert.Equal(StateGame.RunningGame, duel.MatchState.State.Value);
        Assert.False(duel.Ui.endLoseModeCampaignPanel!.ActiveInHierarchy);
        Assert.False(duel.Player.isDie);
        Assert.Single(duel.LivingEnemies());
    }

    /// <summary>
    /// A null part stands for a bomb, which has no body part and scores 1 like a body hit. Only a
    /// killing head hit scores 2, and a shielded player survives the bomb, so nobody scores.
    /// </summary>
    [Theory]
    [InlineData(BodyPartKind.Head, false, 2)]
    [InlineData(BodyPartKind.L_ArmUpper, false, 1)]
    [InlineData(null, false, 1)]
    [InlineData(null, true, 0)]
    public void InATwoPlayerMatchTheFallenPlayersOpponentScores(BodyPartKind? part, bool shielded, int points)
    {
        using var duel = new CampaignSession(1);
        duel.MatchState.SetMode(Mode.PvP);
        var player = duel.Player;
        if (shielded) player.GetShieldItem(5f, true);
        if (part is null) player.GetBomb(100f);
        else player.GetHit(100f, part.Value, 0f);

        // Player one (on the left with control 0) fell, so player two scores.
        Assert.Equal(points, duel.MatchState.Score2.Value);
        Assert.Equal(0, duel.MatchState.Score1.Value);
        Assert.Equal(shielded, !player.isDie);
        if (shielded) return;

        duel.Seconds(3.1);
        Assert.True(player.IsDestroyed);
        var back = duel.Player;
        Assert.NotSame(player, back);
        Assert.True(back.isShield, "a respawned player starts under a shield");
        Assert.True(back.Position.X < 0);
    }
}
