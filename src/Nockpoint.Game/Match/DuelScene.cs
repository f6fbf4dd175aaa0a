using Nockpoint.Engine.Hosting;
using Nockpoint.Engine.Scene;
using Nockpoint.Game.Combat;
using Nockpoint.Game.Combat.Duel;
using Nockpoint.Game.Content;
using Nockpoint.Game.State;

namespace Nockpoint.Game.Match;

/// <summary>
/// The duel's scene: the battlefield with its camera kick, the duel's display with player one's drag line, and the
/// manager that brings the fighters on the first frame. It runs under a profile made before it, as the game scene does.
/// </summary>
internal sealed class DuelScene : SceneDefinition
{
    private readonly int _level;

    public DuelScene(int level)
    {
        _level = level;
    }

    public override string Name => "Duel";

    public override void Build(World world)
    {
        var data = world.Services.Get<GameData>();
        world.Screen.TargetFrameRate = LoadingManager.TargetFrameRate;
        var field = Battlefield.Build(world, data, world.Random.Range(0, data.Backgrounds.Count));
        field.Camera.GameObject.AddComponent<ShakeCamera>();

        var managerObject = new GameObject(world, "Manager");
        var manager = new DuelManager { level = _level };
        var hud = DuelHudBuilder.Build(world, manager);
        hud.lineHintFire1 = DragLine.Create(world, new GameObject(world, "HintFire1").Transform, "1");
        manager.hud = hud;
        managerObject.AddComponent(manager);
    }
}
