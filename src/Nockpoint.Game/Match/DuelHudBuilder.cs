using System.Numerics;
using Nockpoint.Engine.Rendering;
using Nockpoint.Engine.Scene;
using Nockpoint.Engine.UI;
using Nockpoint.Game.Presentation;

namespace Nockpoint.Game.Match;

/// <summary>
/// Lays out the duel's display on a 720-unit-high canvas: gold and score at the top left (the coins fly to the gold),
/// the level and a pause button at the top right, and the pause and defeat overlays over everything, hidden.
/// </summary>
internal static class DuelHudBuilder
{
    public const int SortingOrder = 10;

    private static readonly Color Text = Color.FromHex("#F5F7FB");
    private static readonly Color Shadow = Color.FromHex("#0D131F99");
    private static readonly Color Panel = Color.FromHex("#1B25408C");
    private static readonly Color Veil = Color.FromHex("#0D131FB3");

    public static DuelHud Build(World world, DuelManager manager)
    {
        var root = UiBuilder.Canvas(world, "modeCampainPanel", SortingOrder);
        var hud = root.AddComponent<DuelHud>();
        hud.manager = manager;

        hud.goldTxtModeCampainPanel = Caption(root, "GoldTxt", new(0f, 1f), new(40, -50), TextAnchor.MiddleLeft);
        hud.scoreTxtModeCampainPanel = Caption(root, "ScoreTxt", new(0f, 1f), new(40, -100), TextAnchor.MiddleLeft);
        hud.levelTxtModeCampainPanel = Caption(root, "LevelTxt", new(1f, 1f), new(-140, -50), TextAnchor.MiddleRight);

        var pause = UiBuilder.Node(root, "PauseBtn", new(1f, 1f), new(-60, -50), new(72, 72));
        UiBuilder.Image(pause, Panel, cornerRadius: 18).RaycastTarget = true;
        UiBuilder.Label(UiBuilder.Stretched(pause.GameObject, "Glyph"), DuelHud.PauseGlyph, 34, Text);
        hud.pauseBtnModeCampainPanel = pause.GameObject.AddComponent<UiButton>();
        hud.pauseBtnModeCampainPanel.OnClick += manager.OnPauseGame;

        hud.pauseImage = Overlay(root, "pauseImage", DuelHud.PausedText, DuelHud.ResumeHint, manager.OnResumeGame);
        hud.losePanel = Overlay(root, "losePanel", DuelHud.DefeatedText, DuelHud.AgainHint, manager.OnStartDuel);
        return hud;
    }

    private static UiLabel Caption(GameObject root, string name, Vector2 anchor, Vector2 position, TextAnchor alignment)
    {
        var node = UiBuilder.Node(root, name, anchor, position, new(360, 48));
        node.Pivot = anchor;
        var label = UiBuilder.Label(node, "", 34, Text, alignment);
        label.Shadow = Shadow;
        return label;
    }

    // A veil over the whole battlefield that catches every touch; a tap anywhere on it runs onTap.
    private static GameObject Overlay(GameObject root, string name, string title, string hint, Action onTap)
    {
        var veil = UiBuilder.Stretched(root, name);
        UiBuilder.Image(veil, Veil).RaycastTarget = true;
        veil.GameObject.AddComponent<UiButton>().OnClick += onTap;
        var heading = UiBuilder.Label(UiBuilder.Node(veil.GameObject, "Title", new(0.5f, 0.5f), new(0, 40), new(900, 120)), title, 96, Text);
        heading.Shadow = Shadow;
        UiBuilder.Label(UiBuilder.Node(veil.GameObject, "Hint", new(0.5f, 0.5f), new(0, -50), new(900, 60)), hint, 34, Text);
        veil.GameObject.SetActive(false);
        return veil.GameObject;
    }
}
