using System.Numerics;
using Nockpoint.Game.Frontend;
using Nockpoint.Game.State;

namespace Nockpoint.Game.Tests.Frontend;

/// <summary>The first-shot hint: once for a new player, until the first arrow flies; never for a player who has played.</summary>
public sealed class FirstShotHintTests
{
    [Fact]
    public void ANewPlayerIsShownHowToShootUntilTheFirstArrowFliesAndThenNeverAgain()
    {
        using var folder = new TempFolder();
        using (var game = StartAtMenu(folder.Path))
        {
            var ui = game.World.Services.Get<UIManager>();
            ui.PressedModeCampaignBtnMainPanel();
            game.Host.RunFor(1.0);
            Assert.True(ui.FirstShot.IsShown);
            string line = game.World.Services.Get<LanguageManager>().drawHint!.Text;
            Assert.NotEmpty(line);
            Assert.Contains(line, game.Host.Renderer.Texts());

            // The hand goes on pressing and dragging while the player waits.
            float before = ui.FirstShot.CycleTime;
            game.Host.RunFor(0.5);
            Assert.NotEqual(before, ui.FirstShot.CycleTime);

            // The player presses on the battlefield, drags back and lets go: the arrow flies and the hint goes.
            game.Host.Input.Press(0, new Vector2(640f, 400f));
            game.Host.Step(2);
            for (int i = 1; i <= 10; i++)
            {
                game.Host.Input.Move(0, new Vector2(640f - 20f * i, 400f - 8f * i));
                game.Host.Step();
            }
            Assert.True(ui.FirstShot.IsShown);
            game.Host.Input.Release(0);
            game.Host.Step(3);
            Assert.False(ui.FirstShot.IsShown);
            Assert.Equal(1, game.Preferences.Plain.GetInt(PreferenceKeys.isPlayTutorial));

            ui.PressedModeCampaignBtnMainPanel();
            game.Host.Step();
            Assert.False(ui.FirstShot.IsShown);
        }

        using (var again = StartAtMenu(folder.Path))
        {
            var ui = again.World.Services.Get<UIManager>();
            ui.PressedModeCampaignBtnMainPanel();
            again.Host.Step();
            Assert.False(ui.FirstShot.IsShown);

            // "How to play" in the settings asks for it again, and starts a level to show it in.
            ui.PressedSettingBtnMainPanel();
            again.Host.Step();
            ui.PressedHowToPlaySettingPanel();
            again.Host.Step();
            Assert.True(ui.FirstShot.IsShown);
            Assert.True(ui.CampaignHud.GameObject.ActiveSelf);
        }
    }

    [Fact]
    public void APlayerFromBeforeTheHintIsNotShownIt()
    {
        using var folder = new TempFolder();
        GameSession.EditStores(folder.Path, p =>
        {
            p.Plain.SetInt(PreferenceKeys.isFirstPlay, 1);
            p.Plain.SetInt(PreferenceKeys.level, 4);
        });
        using var game = StartAtMenu(folder.Path);
        var ui = game.World.Services.Get<UIManager>();
        ui.PressedModeCampaignBtnMainPanel();
        game.Host.Step();
        Assert.False(ui.FirstShot.IsShown);
    }

    private static GameSession StartAtMenu(string folder)
    {
        var game = new GameSession(folder);
        game.StepUntilGameScene();
        game.Host.Step(2);
        return game;
    }
}
