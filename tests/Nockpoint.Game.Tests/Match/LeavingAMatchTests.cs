/*
 * Leaves a level-one campaign match at five awkward moments, once by restarting and once by going
 * home, and checks that no trace of the old match survives. Moments crosses each moment with both
 * exits, ReachTheMoment plays the session up to the named point, and the test then pauses, leaves
 * and lets six seconds pass before it looks. Coins are judged against a range, because the kills
 * on the way may have paid different amounts.
 */
using Nockpoint.Game.Combat;
using System.Numerics;
using Nockpoint.Game.State;

namespace Nockpoint.Game.Tests.Match;

public sealed class LeavingAMatchTests
{
    public static TheoryData<string, bool> Moments()
    {
        // The strings are the keys of the switch in ReachTheMoment. Its default branch takes any
        // unlisted name, so a misspelt moment would quietly run as the last case instead of
        // failing.
        var data = new TheoryData<string, bool>();
        foreach (var moment in new[] { "mid-shot", "coins flying", "boss jumping in", "boss fallen", "player fallen" })
        {
            data.Add(moment, true);
            data.Add(moment, false);
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(Moments))]
    public void RestartingOrGoingHomeAtAnyMomentLeavesNothingBehindAndCountsOnce(string moment, bool restart)
    {
        using var game = new CampaignSession(1);
        game.Player.GetShieldItem(60f, true);
        int gold = game.Wallet.Gold.Value;
        var (fewestCoins, mostCoins) = ReachTheMoment(game, moment);
        // Read after the run-up and before leaving, since the kills on the way raise the score and
        // a restart clears it.
        int score = game.Progress.Score.Value;

        game.MatchManager.OnPauseGame();
        if (restart) game.MatchManager.onRestartGame();
        else game.MatchManager.OnResumeMenu();
        // Long enough to outlast the three-second wait that follows a fall, so an ending left over
        // from the old match would show in the checks below.
        game.Seconds(6);

        Assert.Equal(1f, game.World.Time.TimeScale);
        // Only a restart counts as a new campaign play. The level and the pass count stay put even
        // after the boss has fallen, because the match is left one second after the fall, before
        // the level ends.
        Assert.Equal(restart ? 1 : 0, game.Stored(PreferenceKeys.countPlayModeCampaign));
        Assert.Equal(0, game.Stored(PreferenceKeys.countPassLevel));
        Assert.Equal(1, game.Stored(PreferenceKeys.level));
        // A restart ends the score run; the way home keeps it for the next start.
        Assert.Equal(restart ? 0 : score, game.Stored(PreferenceKeys.curScore));
        Assert.False(game.Ui.endWinModeCampaignPanel!.ActiveSelf);
        Assert.False(game.Ui.endLoseModeCampaignPanel!.ActiveSelf);
        Assert.False(game.Ui.pauseImage!.ActiveSelf);
        // Coins still flying either arrive (a restart) or pay as the scene goes (the menu): none is lost or paid twice.
        Assert.InRange(game.Wallet.Gold.Value, gold + fewestCoins, gold + mostCoins);
        Assert.Null(game.Boss);
        if (restart)
        {
            Assert.Equal(StateGame.RunningGame, game.MatchState.State.Value);
            Assert.False(game.Player.isDie);
            Assert.Single(game.LivingEnemies());
            Assert.Equal(2, game.MatchManager.characterTF.ChildCount);
            Assert.Equal(0, game.Progress.Score.Value);
        }
        else
        {
            Assert.Equal(StateGame.StartGame, game.MatchState.State.Value);
            Assert.True(game.Ui.mainPanel!.ActiveSelf);
            Assert.Equal(0, game.MatchManager.characterTF.ChildCount);

            // The reloaded scene plays as the first did: a shot from the pool flies.
            game.Ui.PressedModeCampaignBtnMainPanel();
            game.Step();
            Assert.Single(game.LivingEnemies());
            // The count is stored and survives the trip home, so the new shot is measured as a
            // difference.
            int shots = game.Stored(PreferenceKeys.arrowShootedCount);
            game.Gesture(new Vector2(400, 300), new Vector3(-3f, -1f, 0f));
            Assert.Equal(shots + 1, game.Stored(PreferenceKeys.arrowShootedCount));
        }
    }

    // Plays up to the moment; returns the fewest and most coins the kills so far can have paid.
    private static (int Fewest, int Most) ReachTheMoment(CampaignSession game, string moment)
    {
        switch (moment)
        {
            case "mid-shot":
                game.Hold(new Vector2(400, 300), new Vector3(-3f, -1f, 0f));
                return (0, 0);
            case "coins flying":
                game.Enemy.GetHit(100f, BodyPartKind.Head, 0f);
                game.Step(5);
                return (2, 2);
            case "boss jumping in":
                // Each headshot kill gives 2 experience and level 1 needs 5, so the third kill (2,
                // 4, 6) calls the boss. Three kills at 2 coins each make the 6 returned below.
                while (!game.MatchManager.isSpawnBoss)
                {
                    Assert.True(game.StepUntil(() => game.LivingEnemies().Count > 0, 3));
                    game.LivingEnemies()[0].GetHit(100f, BodyPartKind.Head, 0f);
                    game.Seconds(1.1);
                }
                Assert.True(game.StepUntil(() => game.Boss is { isJump: true }, 2), "the boss is in the air");
                return (6, 6);
            case "boss fallen":
                game.CallTheBoss().GetHit(1000f, BodyPartKind.Head, 0f);
                game.Seconds(1);
                // A boss's headshot pays 9 or 12.
                return (6 + 9, 6 + 12);
            default:
                game.Player.GetHit(1000f, BodyPartKind.Torso, 0f);
                game.Seconds(1);
                return (0, 0);
        }
    }
}
