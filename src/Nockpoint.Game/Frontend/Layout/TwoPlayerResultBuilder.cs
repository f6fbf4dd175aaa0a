/*
 * Builds the panel shown after a two-player match and wires it to its TwoPlayerResultPanel
 * component, which the UI manager keeps. Column is called once for each player and hands back four
 * or so labels by out parameters: captions go straight into the language manager's fields, and the
 * score and headshot values go to Attach together with the winner's notice. The three buttons call
 * the UI manager directly and need nothing from the component.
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
/// Lays out the two-player result panel: who won across the top, each player's score and headshots in a column
/// of their colour, and share, replay and home along the bottom.
/// </summary>
internal static class TwoPlayerResultBuilder
{
    public static void Build(GameObject root, UIManager ui, LanguageManager words)
    {
        var panel = Modal(root, "EndgamePvPPanel", new Vector2(660f, 500f), out var card);
        var result = panel.AddComponent<TwoPlayerResultPanel>();
        ui.TwoPlayerResult = result;
        var notice = Text(card, "Notice", "", 46f, MenuPalette.GoldLight, Top, new Vector2(0f, -22f), new Vector2(600f, 62f));

        // Columns are 290 wide with centres at -158 and 158, so they cover -303 to -13 and 13 to
        // 303: a gap of 26 between them and 27 to the card's edges.
        Column(card, "Player1", -158f, MenuPalette.Blue, out words.player1EndPvP, out words.score1EndPvP, out var score1,
            out words.headShot1EndPvP, out var headShot1);
        Column(card, "Player2", 158f, MenuPalette.Red, out words.player2EndPvP, out words.score2EndPvP, out var score2,
            out words.headShot2EndPvP, out var headShot2);
        // Must follow both Column calls, which create the labels passed here. Player 1's pair
        // comes before player 2's; all four labels have the same type, so the compiler would not
        // catch a swap.
        result.Attach(words, notice, score1, headShot1, score2, headShot2);

        // Three buttons of 196 at a spacing of 212 leave gaps of 16 and reach 310 of the card's
        // half width of 330.
        CaptionButton(card, "Share", Bottom, new Vector2(-212f, 28f), new Vector2(196f, 68f), MenuPalette.Blue, MenuPalette.BlueLip,
            new ShareIconSprite(), out words.shareEndPvp, ui.PressedShareBtnEndGamePvP);
        CaptionButton(card, "Replay", Bottom, new Vector2(0f, 28f), new Vector2(196f, 68f), MenuPalette.Orange, MenuPalette.OrangeLip,
            new RestartIconSprite(), out words.replayEndPvP, ui.PressedReplayBtnEndGamePvP);
        CaptionButton(card, "Home", Bottom, new Vector2(212f, 28f), new Vector2(196f, 68f), MenuPalette.Slate, MenuPalette.SlateLip,
            new HomeIconSprite(), out words.menuEndPvp, ui.PressedHomeBtnEndGamePvP);
    }

    /// <summary>
    /// The captions are nullable because they are written directly into the language manager's
    /// fields, while the two value labels are not, as the result panel takes them.
    /// </summary>
    private static void Column(
        GameObject card, string name, float x, Color colour, out UiLabel? player, out UiLabel? scoreCaption, out UiLabel score,
        out UiLabel? headShotCaption, out UiLabel headShot)
    {
        // Starts 104 down, under the notice, and ends at 376; the buttons' tops are at 404, so the
        // column can grow by less than 28.
        var column = Card(card, name, Top, new Vector2(x, -104f), new Vector2(290f, 272f), MenuPalette.PanelRow, MenuPalette.PanelRow, 18f);
        var pill = Card(column, "Player", Top, new Vector2(0f, -12f), new Vector2(220f, 48f), colour, colour, 24f);
        player = Text(pill, "Caption", "", 28f, MenuPalette.Text, Centre, new Vector2(0f, 2f), new Vector2(200f, 40f));
        scoreCaption = Text(column, "ScoreCaption", "", 24f, MenuPalette.Caption, Top, new Vector2(0f, -70f), new Vector2(260f, 32f));
        // The zeros here and in the headshot label are starting texts, to be replaced with the
        // match's values.
        score = Text(column, "Score", "0", 54f, MenuPalette.Text, Top, new Vector2(0f, -100f), new Vector2(260f, 62f));
        headShotCaption = Text(column, "HeadShotCaption", "", 24f, MenuPalette.Caption, Top, new Vector2(0f, -170f), new Vector2(260f, 32f));
        headShot = Text(column, "HeadShot", "0", 44f, MenuPalette.GoldLight, Top, new Vector2(0f, -202f), new Vector2(260f, 54f));
    }
}
