/*
 * Walks the match screens through the languages and checks that the text they draw uses only
 * characters found in NockpointGame.Texts(). The single test calls the UI controller's button
 * handlers and game events directly, going through campaign, pause, quit, lose, win, two-player
 * and new-item screens, and leaves each one before opening the next. A local function steps frames
 * and gathers characters from the renderer's text commands into one set, which is compared with
 * the font's only after the last language.
 */
using Nockpoint.Engine.Rendering;
using Nockpoint.Game.Frontend;
using Nockpoint.Game.State;

namespace Nockpoint.Game.Tests.Frontend;

public sealed class MatchScreenFontTests
{
    [Fact]
    public void EveryCharacterTheMatchScreensDrawInAnyLanguageIsInTheFont()
    {
        var font = new HashSet<char>(string.Concat(NockpointGame.Texts()));
        using var menu = new MenuSession(p => p.Secure.SetInt(PreferenceKeys.gold, 500));
        var ui = menu.Ui;
        var drawn = new HashSet<char>();
        void Look()
        {
            // Text is collected after each of twenty frames, so a label that appears or changes
            // partway is still caught.
            for (int i = 0; i < 20; i++)
            {
                menu.Step();
                foreach (var command in menu.Game.Host.Renderer.Commands)
                {
                    if (command.Kind == DrawKind.Text) drawn.UnionWith(command.Text!);
                }
            }
        }

        for (int language = 0; language < LanguageCycle.Count; language++)
        {
            menu.Settings.Language.Set(language);
            menu.Game.World.Services.Get<LanguageManager>().SetLanguageTxt();

            ui.PressedModeCampaignBtnMainPanel();
            ui.OnBossStartAppear();
            Look();
            ui.ShowPauseImage(true);
            ui.QuitPanel!.SetActive(true);
            Look();
            ui.ShowPauseImage(false);
            ui.QuitPanel.SetActive(false);
            ui.OnLoseGameModeCampaign();
            Look();
            ui.PressedRestartLoseGameModeCampaign();
            ui.ShowFlawlessWin(true);
            ui.OnWinGameModeCampaign(false);
            Look();
            ui.PressedHomeWinGameModeCampaign();

            ui.PressedMode2PlayerBtnMainPanel();
            ui.SetTimeTxtMode2Player(59);
            menu.Match.AddPoints(1, language, headshot: false);
            ui.OnEndGamePvP();
            Look();
            ui.PressedHomeBtnEndGamePvP();

            ui.GetBowUnlockBowStorePanel(ui.Stock.Bows[28]);
            Look();
            ui.PressedNoThankGetNewWeaponPanel();
            ui.GetOutfitUnlockOutfitPanel(new AccessoryUI { ID = 4 });
            Look();
            ui.PressedNoThankGetNewWeaponPanel();
        }

        // These samples from Latin, Cyrillic and Chinese text show that the walk really drew the
        // languages; an empty set would pass the last check unnoticed.
        Assert.Contains('Ü', drawn);
        Assert.Contains('Д', drawn);
        Assert.Contains('暂', drawn);
        Assert.Contains('·', drawn);
        Assert.Contains('\'', drawn);
        // The difference holds the drawn characters the font lacks, so a failure names them.
        Assert.Empty(drawn.Except(font));
    }
}
