using Nockpoint.Engine.Scene;
using Nockpoint.Game.Combat;
using Nockpoint.Game.Combat.Boss;
using Nockpoint.Game.Frontend;
using Nockpoint.Game.Presentation;

namespace Nockpoint.Game.Match;

/// <summary>
/// Puts the match side of the game scene together, as an editor would have: the match manager with the battlefield's
/// barrier, the screen controller's quit dialog and the boss's teleport flash, the two-player clock on its HUD panel,
/// and the boss's final blast.
/// </summary>
internal static class MatchSceneBuilder
{
    public static Manager Build(World world, Battlefield field, UIManager ui)
    {
        var manager = new GameObject(world, "Manager").AddComponent(new Manager
        {
            barrier = field.Barrier,
            QuitPanel = ui.QuitPanel,
            effectTeleport = TeleportFlash(world),
        });

        if (ui.mode2PlayerPanel is { } panel)
        {
            var clock = panel.AddComponent(new Mode2PlayerController { hud = new TwoPlayerClockHud(ui) });
            manager.mode2PlayerController = clock;
        }

        BossExplodeBuilder.Build(world);
        world.Services.Set<IOutfitNames>(new OutfitNames(world.Services.Get<Content.GameData>()));
        return manager;
    }

    private static GameObject TeleportFlash(World world)
    {
        var go = new GameObject(world, "effectTeleport");
        var flash = go.AddComponent(new ParticleEffect(ParticleStyles.Teleport) { SortingLayer = BattlefieldLayers.Effects, SortingOrder = 6 });
        go.AddComponent<ParticleGroup>().Set(flash);
        return go;
    }
}
