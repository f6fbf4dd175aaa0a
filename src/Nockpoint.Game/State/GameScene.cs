using Nockpoint.Engine.Hosting;
using Nockpoint.Engine.Scene;
using Nockpoint.Game.Frontend.Layout;

namespace Nockpoint.Game.State;

/// <summary>Scene 1, the game scene: the menus (and, later, the matches). It is loaded under the profile.</summary>
internal sealed class GameScene : SceneDefinition
{
    public override string Name => "Game";

    public override void Build(World world)
    {
        GameCamera.Create(world);
        FrontendBuilder.Build(world);
    }
}
