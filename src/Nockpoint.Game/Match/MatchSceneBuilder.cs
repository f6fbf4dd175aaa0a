using System.Numerics;
using Nockpoint.Engine.Scene;
using Nockpoint.Game.Combat;
using Nockpoint.Game.Combat.Boss;
using Nockpoint.Game.Combat.Props;
using Nockpoint.Game.Frontend;
using Nockpoint.Game.Presentation;

namespace Nockpoint.Game.Match;

/// <summary>
/// Puts the match side of the game scene together, as an editor would have: the match manager with the battlefield's
/// barrier, the screen controller's quit dialog and the boss's teleport flash, the two-player clock on its HUD panel,
/// the fireworks of the win panel and the boss's final blast.
/// </summary>
internal static class MatchSceneBuilder
{
    public static MatchManager Build(World world, Battlefield field, UIManager ui)
    {
        var manager = new GameObject(world, "Manager").AddComponent(new MatchManager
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

        if (ui.endWinModeCampaignPanel is { } win) win.AddComponent(new ShowWithPanel { companion = WinFireworks(world) });
        BossExplodeBuilder.Build(world);
        world.Services.Set<IOutfitNames>(new OutfitNames(world.Services.Get<Content.GameData>(), world.Services.Get<State.Profile.GameSettings>()));
        return manager;
    }

    // Two fireworks high on either side of the win panel, going off while it shows.
    private static GameObject WinFireworks(World world)
    {
        var go = new GameObject(world, "FireWorksWin");
        FireWorkController.Create(world, go.Transform, new Vector2(-11.5f, 4f), maxTimeSpawn: 1.3f);
        FireWorkController.Create(world, go.Transform, new Vector2(11.5f, 3f), maxTimeSpawn: 1.7f, isPlayOnFirst: false);
        go.SetActive(false);
        return go;
    }

    private static GameObject TeleportFlash(World world)
    {
        var go = new GameObject(world, "effectTeleport");
        var flash = go.AddComponent(new ParticleEffect(ParticleStyles.Teleport) { SortingLayer = BattlefieldLayers.Effects, SortingOrder = 6 });
        go.AddComponent<ParticleGroup>().Set(flash);
        return go;
    }
}
