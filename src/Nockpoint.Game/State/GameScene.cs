using Nockpoint.Engine.Hosting;
using Nockpoint.Engine.Scene;
using Nockpoint.Game.Combat;
using Nockpoint.Game.Combat.Duel;
using Nockpoint.Game.Content;
using Nockpoint.Game.Frontend.Layout;
using Nockpoint.Game.Match;

namespace Nockpoint.Game.State;

/// <summary>
/// Scene 1, the game scene: the battlefield under the run's background set, the menus and match screens, and the
/// match manager. It is loaded under the profile; a match asked for from the command line opens on its first frame.
/// </summary>
internal sealed class GameScene : SceneDefinition
{
    public override string Name => "Game";

    public override void Build(World world)
    {
        var data = world.Services.Get<GameData>();
        var field = Battlefield.Build(world, data, world.Services.Get<GameController>().rdBG);
        field.Camera.GameObject.AddComponent<ShakeCamera>();
        var ui = FrontendBuilder.Build(world);
        MatchSceneBuilder.Build(world, field, ui);

        if (world.Services.TryGet<MatchLaunch>() is { } launch)
        {
            world.Services.Remove<MatchLaunch>();
            new GameObject(world, "LaunchShortcut").AddComponent(new LaunchShortcut { launch = launch });
        }
    }
}
