/*
 * Sends Escape through a whole running game and checks which step back the UIManager took, what
 * can be tapped afterwards and whether the game was asked to quit. Each test opens a session in a
 * temporary folder, steps to the game scene and fetches the UIManager from the world's services.
 * Open brings up a screen through the panel handlers, Escape plays the key press, and Reachable
 * looks for a button by its path. A reload of the game scene makes a new controller, so the
 * UIManager has to be fetched again after one.
 */
using System.Numerics;
using Nockpoint.Engine.Input;
using Nockpoint.Engine.Rendering;
using Nockpoint.Engine.UI;
using Nockpoint.Game.Frontend;
using Nockpoint.Game.Presentation;

namespace Nockpoint.Game.Tests.Frontend;

/// <summary>Escape on each screen, and what the player can tap afterwards (read as the UI dump reads it).</summary>
public sealed class BackKeyTests
{
    /// <summary>
    /// These paths follow the names of the objects in the UI, so renaming a panel or button there
    /// breaks the lookup here.
    /// </summary>
    private const string Menu = "MainPanel/ModeCampain";
    private const string QuitNo = "QuitPanel/Card/No";
    private const string Resume = "PauseImage/Card/Resume";
    private const string PauseButton = "PausePanel/Pause";

    /// <summary>
    /// Each row holds the screen name given to Open, a button that must be tappable after Escape,
    /// and the expected step. For "quit dialog", Open's own Escape raises the dialog and the test's
    /// Escape closes it, so the campaign button is back in reach.
    /// </summary>
    public static TheoryData<string, string, BackStep> Screens => new()
    {
        { "menu", QuitNo, BackStep.AskToQuit },
        { "quit dialog", Menu, BackStep.ClosePanel },
        { "settings", Menu, BackStep.ClosePanel },
        { "bow store", Menu, BackStep.ClosePanel },
        { "coin store", Menu, BackStep.ClosePanel },
        { "campaign", Resume, BackStep.Pause },
        { "pause layer", PauseButton, BackStep.ClosePanel },
        { "two-player", Resume, BackStep.Pause },
        { "lose screen", Menu, BackStep.ClosePanel },
        { "chests", Menu, BackStep.ClosePanel },
        { "vip", Menu, BackStep.ClosePanel },
        { "starter pack", Menu, BackStep.ClosePanel },
    };

    [Theory]
    [MemberData(nameof(Screens))]
    public void EscapeTakesOneStepBack(string screen, string shownAfter, BackStep step)
    {
        using var folder = new TempFolder();
        using var game = new GameSession(folder.Path);
        game.StepUntilGameScene();
        game.Host.Step(2);
        var ui = game.World.Services.Get<UIManager>();
        Open(game, ui, screen);
        // Lets the screen run for half a second, so that Escape does not arrive in the frame that
        // opened it.
        game.Host.RunFor(0.5);

        Escape(game);

        Assert.Equal(step, ui.Back.LastStep);
        Assert.True(Reachable(game, shownAfter), $"after Escape on the {screen}, {shownAfter} cannot be tapped");
        // Escape on the menu may only ask; the request to quit has to wait for the dialog's Yes.
        Assert.False(game.World.QuitRequested);
    }

    [Fact]
    public void TheQuitDialogsYesQuitsAndTheMatchResumesFromThePauseLayer()
    {
        using var folder = new TempFolder();
        using var game = new GameSession(folder.Path);
        game.StepUntilGameScene();
        game.Host.Step(2);
        var ui = game.World.Services.Get<UIManager>();

        ui.PressedModeCampaignBtnMainPanel();
        game.Host.Step(2);
        // The first Escape pauses the match, which stops the time scale at 0; the second closes
        // the pause layer and must bring it back to 1.
        Escape(game);
        Assert.Equal(0f, game.World.Time.TimeScale);
        Escape(game);
        Assert.Equal(1f, game.World.Time.TimeScale);
        Assert.False(ui.pauseImage.ActiveSelf);

        ui.PressedMenuBtnPauseImage();
        game.StepUntilGameScene();
        game.Host.Step(2);
        // Going home from the pause layer reloads the scene, so the controller fetched earlier is
        // no longer the one on screen.
        ui = game.World.Services.Get<UIManager>();
        Escape(game);
        Assert.True(ui.QuitPanel.ActiveSelf);
        ui.PressedYesBtnQuitPanel();
        Assert.True(game.World.QuitRequested);
    }

    [Fact]
    public void EscapeOverAnAdvertCardClosesTheCardAndLeavesTheMenuAsItWas()
    {
        using var folder = new TempFolder();
        using var game = new GameSession(folder.Path);
        game.StepUntilGameScene();
        game.Host.Step(2);
        var ui = game.World.Services.Get<UIManager>();

        // A card over everything on a canvas of its own, as the desktop's advert stand-in draws one.
        var stage = UiBuilder.Canvas(game.World, "Advert", 1000);
        var card = UiBuilder.Stretched(stage, "Card");
        // As a raycast target the card takes the taps meant for the menu beneath it, which is what
        // makes it a cover and not just a picture.
        UiBuilder.Image(card, Color.Black).RaycastTarget = true;
        var close = UiBuilder.Stretched(card.GameObject, "Close");
        // On a stretched element a negative size delta is taken off the parent's size, here 1000
        // in width and 600 in height, which leaves the button in the middle of the card.
        close.SizeDelta = new Vector2(-1000f, -600f);
        UiBuilder.Image(close, Color.White).RaycastTarget = true;
        close.GameObject.AddComponent<UiButton>().OnClick += () => stage.SetActive(false);
        game.Host.Step(2);

        Escape(game);

        Assert.Equal(BackStep.ClosePanel, ui.Back.LastStep);
        // Only the close button's handler hides the stage, so this shows that Escape pressed that
        // button; the quit panel staying hidden shows that the same press did not also reach the
        // menu.
        Assert.False(stage.ActiveSelf);
        Assert.False(ui.QuitPanel.ActiveSelf);
        Assert.True(Reachable(game, Menu));
    }

    /// <summary>
    /// A name without a case, such as "menu", leaves the game on the main menu. The pause layer and
    /// the lose screen need a campaign match first, so those cases start one and run two frames
    /// before going on.
    /// </summary>
    private static void Open(GameSession game, UIManager ui, string screen)
    {
        switch (screen)
        {
            case "quit dialog": Escape(game); break;
            case "settings": ui.PressedSettingBtnMainPanel(); break;
            case "bow store": ui.PressedBowStoreBtnMainPanel(); break;
            case "coin store": ui.PressedCoinStoreMainPanel(); break;
            case "chests": ui.PressedWatchAdsBonusMainPanel(); break;
            case "vip": ui.PressedVipAccessBtnMainPanel(); break;
            case "starter pack": ui.OnStartStarterPackPanel(); break;
            case "campaign": ui.PressedModeCampaignBtnMainPanel(); break;
            case "pause layer":
                ui.PressedModeCampaignBtnMainPanel();
                game.Host.Step(2);
                Escape(game);
                break;
            case "two-player": ui.PressedMode2PlayerBtnMainPanel(); break;
            case "lose screen":
                ui.PressedModeCampaignBtnMainPanel();
                game.Host.Step(2);
                ui.OnLoseGameModeCampaign();
                break;
        }
    }

    /// <summary>
    /// The key is held for one frame before its release, so the game sees the press in a frame of
    /// its own; the two frames after it let the result show before the caller checks.
    /// </summary>
    private static void Escape(GameSession game)
    {
        game.Host.Input.KeyDown(KeyCode.Escape);
        game.Host.Step();
        game.Host.Input.KeyUp(KeyCode.Escape);
        game.Host.Step(2);
    }

    private static bool Reachable(GameSession game, string path) => UiQuery.TryFindButton(game.World, path, new List<VisibleButton>(), out _, out _);
}
