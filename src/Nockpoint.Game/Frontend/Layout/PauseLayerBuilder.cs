using System.Numerics;
using Nockpoint.Engine.Scene;
using Nockpoint.Game.Frontend.Pictures;
using Nockpoint.Game.Frontend.Panels;
using static Nockpoint.Game.Frontend.Layout.MenuWidgets;

namespace Nockpoint.Game.Frontend.Layout;

/// <summary>
/// Lays out what covers a match while it is held: the pause overlay (resume, restart, menu) and the quit dialog.
/// Both take every touch, so no draw starts beneath them, and both open without a pop-in, since game time may
/// stand still while they show.
/// </summary>
internal static class PauseLayerBuilder
{
    public static void Build(GameObject root, UIManager ui, LanguageManager words)
    {
        var pause = Modal(root, "PauseImage", new Vector2(420f, 400f), out var card, popIn: false);
        ui.Pause.Attach(pause);
        words.titlePauseImage = Text(card, "Title", "", 44f, MenuPalette.Text, Top, new Vector2(0f, -22f), new Vector2(360f, 60f));
        CaptionButton(card, "Resume", Top, new Vector2(0f, -102f), new Vector2(320f, 74f), MenuPalette.Green, MenuPalette.GreenLip,
            new PlayIconSprite(), out words.continuePauseImage, ui.PressedResumeBtnPauseImage);
        CaptionButton(card, "Restart", Top, new Vector2(0f, -190f), new Vector2(320f, 74f), MenuPalette.Orange, MenuPalette.OrangeLip,
            new RestartIconSprite(), out words.replayPauseImage, ui.PressedRestartBtnPauseImage);
        CaptionButton(card, "Menu", Top, new Vector2(0f, -278f), new Vector2(320f, 74f), MenuPalette.Slate, MenuPalette.SlateLip,
            new HomeIconSprite(), out words.menuPauseImage, ui.PressedMenuBtnPauseImage);

        var quit = Modal(root, "QuitPanel", new Vector2(480f, 280f), out var dialog, popIn: false);
        ui.Quit = quit.AddComponent<QuitDialog>();
        words.titleQuitPanel = Text(dialog, "Question", "", 40f, MenuPalette.Text, Top, new Vector2(0f, -40f), new Vector2(420f, 60f));
        CaptionButton(dialog, "Yes", Bottom, new Vector2(-110f, 34f), new Vector2(190f, 70f), MenuPalette.Red, MenuPalette.RedLip,
            new CloseIconSprite(), out words.yesQuitPanel, ui.PressedYesBtnQuitPanel);
        CaptionButton(dialog, "No", Bottom, new Vector2(110f, 34f), new Vector2(190f, 70f), MenuPalette.Green, MenuPalette.GreenLip,
            new PlayIconSprite(), out words.noQuitPanel, ui.PressedNoBtnQuitPanel);
    }
}
