/*
 * Checks how the profile component, GameController, registers itself and its services in a world.
 * Without the stores it must fail with a message naming them. A second profile must not replace
 * the first one's services or reset their state, and its removal must not unregister the first.
 */
using Nockpoint.Engine.Hosting;
using Nockpoint.Engine.Scene;
using Nockpoint.Game.State;
using Nockpoint.Game.State.Profile;

namespace Nockpoint.Game.Tests.State;

public sealed class ProfileServiceTests
{
    [Fact]
    public void AProfileInAWorldWithoutItsStoresNamesTheMissingService()
    {
        using var host = new HeadlessHost(seed: 1);

        var e = Assert.Throws<InvalidOperationException>(() =>
            new GameObject(host.World, "GameController").AddComponent<GameController>());

        Assert.Contains(typeof(Preferences).FullName!, e.Message);
    }

    [Fact]
    public void ASecondProfileLeavesTheFirstAndARunInProgressAlone()
    {
        using var folder = new TempFolder();
        using var game = new GameSession(folder.Path);
        game.StepUntilGameScene();
        var services = game.World.Services;
        var first = services.Get<GameController>();
        var wallet = services.Get<Wallet>();
        var progress = services.Get<Progress>();
        // Marks the run in progress, so progress or match state that the second profile replaced
        // or reset would show below.
        progress.AddExperience(5);
        services.Get<MatchState>().TutorialFinished = false;

        var second = new GameObject(game.World, "GameController").AddComponent<GameController>();
        game.Host.Step();

        Assert.Same(first, services.Get<GameController>());
        Assert.Same(wallet, services.Get<Wallet>());
        Assert.Same(progress, services.Get<Progress>());
        Assert.Equal(5, progress.Experience.Value);
        Assert.False(services.Get<MatchState>().TutorialFinished);

        // Destroying the second keeps the first registered; destroying the first takes it out.
        game.World.Destroy(second.GameObject);
        // Gives the destruction a frame to take effect before the services are read.
        game.Host.Step();
        Assert.Same(first, services.Get<GameController>());
        game.World.Destroy(first.GameObject);
        game.Host.Step();
        // TryGet returns null here, which shows that the second profile did not take over the
        // registration.
        Assert.Null(services.TryGet<GameController>());
    }
}
