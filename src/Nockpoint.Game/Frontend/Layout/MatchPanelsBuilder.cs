using System.Numerics;
using Nockpoint.Engine.Rendering;
using Nockpoint.Engine.Scene;
using Nockpoint.Engine.UI;
using Nockpoint.Game.Frontend.Pictures;
using Nockpoint.Game.Presentation;
using Nockpoint.Game.State;
using static Nockpoint.Game.Frontend.Layout.MenuWidgets;

namespace Nockpoint.Game.Frontend.Layout;

/// <summary>
/// Lays out what the menu shows of a match: the match background (the run's sky, in the world behind the
/// fighters), the campaign and two-player score bars, and the pause layer's way home.
/// </summary>
internal static class MatchPanelsBuilder
{
    /// <summary>Behind everything else drawn in the world.</summary>
    public const int BackgroundSortingLayer = -100;

    public static void Build(World world, GameObject root, UIManager ui)
    {
        var sky = new GameObject(world, "BgInGame");
        ui.bgInGame = sky.AddComponent<WorldSpriteRenderer>();
        ui.bgInGame.SortingLayer = BackgroundSortingLayer;
        ui.bgInGame.Size = new Vector2(2f * GameCamera.HalfHeight * 16f / 9f, 2f * GameCamera.HalfHeight);
        sky.AddComponent<ScaleBG>();
        sky.SetActive(false);

        var item = Node(root, "Item", Bottom, new Vector2(-520f, 30f), new Vector2(200f, 90f));
        ui.item = item;
        item.GameObject.SetActive(false);

        var campaign = Layer(root, "ModeCampainPanel");
        var scoreBar = Card(campaign, "Score", Top, new Vector2(0f, -16f), new Vector2(300f, 92f), MenuPalette.Panel, MenuPalette.PanelEdge.WithAlpha(0.6f), 24f);
        ui.scoreTxtModeCampainPanel = Text(scoreBar, "Score", "0", 44f, MenuPalette.Text, Top, new Vector2(0f, -4f), new Vector2(280f, 52f));
        ui.levelTxtModeCampainPanel = Text(scoreBar, "Level", "", 24f, MenuPalette.Caption, Bottom, new Vector2(0f, 6f), new Vector2(280f, 30f));
        campaign.SetActive(false);
        ui.modeCampainPanel = campaign;

        var duel = Layer(root, "Mode2PlayerPanel");
        ui.scorePlayer1TxtMode2Player = ScorePill(duel, "ScorePlayer1", -300f, MenuPalette.Blue);
        ui.scorePlayer2TxtMode2Player = ScorePill(duel, "ScorePlayer2", 300f, MenuPalette.Red);
        duel.SetActive(false);
        ui.mode2PlayerPanel = duel;

        var pause = Layer(root, "PausePanel");
        IconButton(pause, "Home", TopLeft, new Vector2(24f, -20f), 60f, MenuPalette.Slate, MenuPalette.SlateLip, new CloseIconSprite(), () =>
        {
            if (ui.mode2PlayerPanel is { ActiveSelf: true }) ui.PressedBackBtnMode2Player();
            else ui.PressedHomeLoseGameModeCampain();
            pause.SetActive(false);
        });
        pause.SetActive(false);
        ui.pausePanel = pause;
    }

    private static UiLabel ScorePill(GameObject panel, string name, float x, Color colour)
    {
        var pill = Card(panel, name, Top, new Vector2(x, -20f), new Vector2(180f, 72f), colour, colour, 36f);
        return Text(pill, "Score", "0", 44f, MenuPalette.Text, Centre, new Vector2(0f, 2f), new Vector2(160f, 56f));
    }
}
