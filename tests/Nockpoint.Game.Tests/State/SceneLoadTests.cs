/*
 * Follows the change from the loading scene to the game scene, using a game scene slowed down so
 * that its progress can be watched. SlowScene spreads its preparation over a set number of steps
 * and hands the building to the real scene. The test samples the loading bar before each frame
 * until the scene changes, then checks the samples and which objects outlived the change.
 */
using Nockpoint.Engine.Hosting;
using Nockpoint.Engine.Scene;
using Nockpoint.Game.Frontend;
using Nockpoint.Game.State;
using Nockpoint.Game.State.Profile;

namespace Nockpoint.Game.Tests.State;

public sealed class SceneLoadTests
{
    private const int PreparationSteps = 10;

    [Fact]
    public void HeldLoadFollowsTheProgressThenSwapsInTheGameSceneUnderTheSameProfile()
    {
        using var folder = new TempFolder();
        // Registered before the first scene, so the load already finds the slow scene under the
        // game scene's index.
        using var game = new GameSession(folder.Path, beforeFirstScene: w =>
            w.Scenes.Register(NockpointGame.GameSceneIndex, new SlowScene(new GameScene(), PreparationSteps)));
        var manager = game.World.FindObjectOfType<LoadingManager>()!;
        var fill = manager.loadingImg!;

        game.Host.Step();
        var profile = game.Profile;
        var fills = new List<float>();
        // The limit of 100 samples ends the loop if the scene never changes; the next assertion
        // then fails.
        while (game.World.Scenes.ActiveSceneIndex == NockpointGame.LoadingSceneIndex && fills.Count < 100)
        {
            fills.Add(fill.FillAmount);
            game.Host.Step();
        }

        Assert.Equal(NockpointGame.GameSceneIndex, game.World.Scenes.ActiveSceneIndex);
        Assert.True(fills.Count >= PreparationSteps, $"the game scene came up after {fills.Count} frames, before it was ready");
        // The fill follows the progress up to 0.9, and goes full only once the held load has reached it.
        Assert.Contains(fills, f => f is > 0f and < 0.9f);
        for (int i = 1; i < fills.Count; i++) Assert.True(fills[i] >= fills[i - 1], $"fill went back at frame {i}");
        Assert.DoesNotContain(fills, f => f is > 0.9f and < 1f);
        Assert.Equal(1f, fills[^1]);
        int firstFull = fills.IndexOf(1f);
        // Sample indexes start at zero, so ten steps allow index 9 at the earliest. A bar that
        // never filled gives -1 and fails too.
        Assert.True(firstFull >= PreparationSteps - 1, $"the fill went full at frame {firstFull}, before the scene was ready");

        // The loading scene is gone; the profile and the loading screen stayed.
        Assert.True(manager.IsDestroyed);
        Assert.Same(profile, game.World.Services.Get<GameController>());
        Assert.False(profile.IsDestroyed);
        Assert.Equal(1, game.World.Services.Get<Progress>().Level.Value);
        Assert.False(game.World.Services.Get<Loading>().IsDestroyed);
        Assert.NotNull(game.World.FindObjectOfType<UIManager>());
    }

    /// <summary>The game scene with a preparation that takes several frames, like a scene with much to load.</summary>
    private sealed class SlowScene(SceneDefinition inner, int steps) : SceneDefinition
    {
        public override string Name => inner.Name;

        public override IEnumerable<float> Prepare(World world)
        {
            // With ten steps this yields 0.1, 0.2 and so on up to exactly 1.
            for (int i = 1; i <= steps; i++) yield return (float)i / steps;
        }

        public override void Build(World world) => inner.Build(world);
    }
}
