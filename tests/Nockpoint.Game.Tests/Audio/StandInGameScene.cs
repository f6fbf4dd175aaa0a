using Nockpoint.Engine.Hosting;
using Nockpoint.Engine.Scene;

namespace Nockpoint.Game.Tests.Audio;

/// <summary>An empty scene under the game scene's index: the sound service starts its music when it shows.</summary>
internal sealed class StandInGameScene : SceneDefinition
{
    public override string Name => "Game";

    public override void Build(World world)
    {
    }

    public static void Show(World world)
    {
        world.Scenes.Register(NockpointGame.GameSceneIndex, new StandInGameScene());
        world.Scenes.LoadSceneNow(NockpointGame.GameSceneIndex);
    }
}
