/*
 * Builds the HUD as one layer under the given root and leaves it switched off. The labels whose
 * values change during a match go to the TwoPlayerHud component, which is also stored on the UI
 * manager, while the fixed captions go to the language manager to be filled in.
 */
using System.Numerics;
using Nockpoint.Engine.Rendering;
using Nockpoint.Engine.Scene;
using Nockpoint.Engine.UI;
using Nockpoint.Game.Frontend.Panels;
using Nockpoint.Game.Frontend.Pictures;
using static Nockpoint.Game.Frontend.Layout.MenuWidgets;

namespace Nockpoint.Game.Frontend.Layout;

/// <summary>
/// Lays out the two-player HUD: the clock at the top centre between the two players' scores, the way back at the
/// top right, and how each side draws along the bottom.
/// </summary>
internal static class TwoPlayerHudBuilder
{
    public static void Build(GameObject root, UIManager ui, LanguageManager words)
    {
        var duel = Layer(root, "Mode2PlayerPanel");
        var hud = duel.AddComponent<TwoPlayerHud>();
        ui.TwoPlayerHud = hud;

        var clock = Card(duel, "Clock", Top, new Vector2(0f, -16f), new Vector2(200f, 96f), MenuPalette.PanelSolid, MenuPalette.PanelEdge, 24f);
        words.time = Text(clock, "Caption", "", 22f, MenuPalette.Caption, Top, new Vector2(0f, -6f), new Vector2(180f, 28f));
        // The starting text only; the label is handed to the HUD component, which owns it from
        // then on.
        var time = Text(clock, "Time", "01 00", 46f, MenuPalette.GoldLight, Bottom, new Vector2(0f, 6f), new Vector2(180f, 56f));

        // The pills sit at equal distances either side of the clock: the left one covers -390 to
        // -210 and the clock -100 to 100, leaving 110 between them.
        var left = ScorePill(duel, "ScorePlayer1", -300f, MenuPalette.Blue);
        var right = ScorePill(duel, "ScorePlayer2", 300f, MenuPalette.Red);
        hud.Attach(time, left, right);

        IconButton(duel, "Back", TopRight, new Vector2(-24f, -20f), 60f, MenuPalette.Slate, MenuPalette.SlateLip, new CloseIconSprite(), ui.PressedBackBtnMode2Player);

        var help = Card(duel, "Help", Bottom, new Vector2(0f, 12f), new Vector2(1180f, 38f), MenuPalette.PanelSolid, MenuPalette.PanelSolid, 19f);
        words.twoPlayerHelp = Text(help, "Text", "", 20f, MenuPalette.Caption, Centre, new Vector2(0f, 1f), new Vector2(1160f, 30f), shadow: false);
        // Switched off once everything is built and attached, so the HUD stays unseen until a
        // two-player match turns it on.
        duel.SetActive(false);
    }

    /// <summary>
    /// Returns just the score's label, since the pill itself does not change. The radius of 36 is
    /// half the height of 72, which makes the ends fully round.
    /// </summary>
    private static UiLabel ScorePill(GameObject panel, string name, float x, Color colour)
    {
        var pill = Card(panel, name, Top, new Vector2(x, -20f), new Vector2(180f, 72f), colour, colour, 36f);
        return Text(pill, "Score", "0", 44f, MenuPalette.Text, Centre, new Vector2(0f, 2f), new Vector2(160f, 56f));
    }
}
