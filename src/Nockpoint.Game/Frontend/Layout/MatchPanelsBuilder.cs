using System.Numerics;
using Nockpoint.Engine.Scene;
using Nockpoint.Game.Frontend.Panels;
using Nockpoint.Game.Frontend.Pictures;
using Nockpoint.Game.Match;
using Nockpoint.Game.Presentation;
using Nockpoint.Game.State;
using static Nockpoint.Game.Frontend.Layout.MenuWidgets;

namespace Nockpoint.Game.Frontend.Layout;

/// <summary>
/// Lays out what lies under the menus of a match: the match background (the run's sky, in the world behind the
/// fighters), both players' drag lines, the campaign and two-player HUDs and the pause button. Everything a match
/// opens over the menus (result screens, the pause overlay, the quit dialog) is laid out after the menus.
/// </summary>
internal static class MatchPanelsBuilder
{
    /// <summary>Behind everything else drawn in the world.</summary>
    public const int BackgroundSortingLayer = -100;

    public static void Build(World world, GameObject root, UIManager ui, LanguageManager words)
    {
        var sky = new GameObject(world, "BgInGame");
        ui.bgInGame = sky.AddComponent<WorldSpriteRenderer>();
        ui.bgInGame.SortingLayer = BackgroundSortingLayer;
        ui.bgInGame.IsBackdrop = true;
        ui.bgInGame.Size = new Vector2(2f * GameCamera.HalfHeight * 16f / 9f, 2f * GameCamera.HalfHeight);
        sky.AddComponent<ScaleBG>();
        sky.SetActive(false);

        var hints = new GameObject(world, "HintFire");
        ui.SetDragLines(DragLine.Create(world, hints.Transform, "1"), DragLine.Create(world, hints.Transform, "2"));

        CampaignHudBuilder.Build(root, ui, words);
        TwoPlayerHudBuilder.Build(root, ui, words);

        var pause = Layer(root, "PausePanel");
        IconButton(pause, "Pause", TopLeft, new Vector2(24f, -20f), 60f, MenuPalette.Slate, MenuPalette.SlateLip, new PauseIconSprite(), ui.PressedPauseBtnPausePanel);
        ui.Pause = pause.AddComponent<PausePanel>();
        pause.SetActive(false);
    }
}
