/*
 * Starts a campaign at level 7 over a stored level 3, then plays it to a win to see when the store
 * changes. Enough experience and a killed enemy bring on the boss, whose death is the win.
 */
using Nockpoint.Game.Combat;
using Nockpoint.Game.State;
using Nockpoint.Game.State.Profile;
using Nockpoint.Game.Tests.Match;

namespace Nockpoint.Game.Tests.State;

public sealed class LaunchedLevelTests
{
    [Fact]
    public void ALevelAskedForOnTheCommandLineIsPlayedButNotStoredUntilAWin()
    {
        using var game = new CampaignSession(7, stores: p => p.Plain.SetInt(PreferenceKeys.level, 3));
        var progress = game.World.Services.Get<Progress>();

        Assert.Equal(7, progress.Level.Value);
        Assert.Equal(3, game.Stored(PreferenceKeys.level));

        game.Player.GetShieldItem(60f, true);
        progress.AddExperience((int)game.MatchManager.expEnough);
        game.LivingEnemies()[0].GetHit(1e9f, BodyPartKind.Torso, 0f);
        // The pattern also fails on null, so this waits for the boss to appear and then to land.
        Assert.True(game.StepUntil(() => game.Boss is { isJump: false }, 4), "the boss lands");
        Assert.Equal(3, game.Stored(PreferenceKeys.level));
        game.Boss!.GetHit(1e9f, BodyPartKind.Head, 0f);
        Assert.True(game.StepUntil(() => game.Stored(PreferenceKeys.level) != 3, 10), "the win never stored a level");

        // One past the level played, not one past the stored 3.
        Assert.Equal(8, game.Stored(PreferenceKeys.level));
        Assert.Equal(8, progress.Level.Value);
    }
}
