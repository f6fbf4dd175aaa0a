/*
 * Lets the bot play the real campaign from level 1, win two levels and lose the third, then
 * compares the stored profile with what happened. The seed is fixed, and the loss is forced by a
 * huge hit.
 */
using Nockpoint.Game.Combat;
using Nockpoint.Game.State;

namespace Nockpoint.Game.Tests.Match;

public sealed class AutoplayTests
{
    [Fact]
    public void TheBotWinsTwoLevelsThroughTheTouchListThenLosesOneAndTheProfileShowsIt()
    {
        using var game = new CampaignSession(1, seed: 4, autoplay: true);
        var bot = game.Bot!;
        // Waiting for the running state as well as the second win means the third level has begun.
        Assert.True(game.StepUntil(() => bot.wins == 2 && game.MatchState.State.Value == StateGame.RunningGame, 300), $"{bot.wins} wins, {bot.losses} losses");
        Assert.Equal(0, bot.losses);

        // The third level is lost: the player falls however well the bot shoots.
        Assert.True(game.StepUntil(() => game.MatchManager.player1 is { isDie: false }, 2));
        game.Player.GetHit(1000f, BodyPartKind.Torso, 0f);
        Assert.True(game.StepUntil(() => bot.losses == 1, 10));

        Assert.Equal(2, bot.wins);
        Assert.True(bot.shots > 6, "it shot its way through");
        // Two passes move the level from 1 to 3, and the lost attempt counts as played but not as
        // passed. The loss clears the current score while the best score stays.
        Assert.Equal(3, game.Stored(PreferenceKeys.level));
        Assert.Equal(3, game.Stored(PreferenceKeys.countPlayModeCampaign));
        Assert.Equal(2, game.Stored(PreferenceKeys.countPassLevel));
        Assert.Equal(0, game.Stored(PreferenceKeys.curScore));
        Assert.True(game.Stored(PreferenceKeys.bestScore) >= 2 * (5 + 10), "two levels of kills and bosses are in the best score");
        Assert.True(game.Stored(PreferenceKeys.enemyCount) >= 2);
        Assert.True(game.Ui.endLoseModeCampaignPanel!.ActiveSelf);

        // It goes on: the lose panel's restart brings the same level back.
        Assert.True(game.StepUntil(() => game.MatchState.State.Value == StateGame.RunningGame, 5));
        Assert.Equal(3, game.Progress.Level.Value);
    }
}
