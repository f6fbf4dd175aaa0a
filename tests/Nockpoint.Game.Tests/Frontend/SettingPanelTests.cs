/*
 * Checks the settings panel against the settings model, the stored preferences and the rest of the
 * interface. Changes come in both ways, through the panel's buttons and straight into the model,
 * and the texts and switches are read back from the UI. The language is stored as an index, where
 * 0 is Chinese, 1 Russian, 2 German and 3 English, and many expected texts depend on the index a
 * test starts with. The restart test runs two sessions on one folder, one after the other.
 */
using Nockpoint.Game.Frontend;
using Nockpoint.Game.State;
using Nockpoint.Game.State.Profile;

namespace Nockpoint.Game.Tests.Frontend;

public sealed class SettingPanelTests
{
    /// <summary>
    /// From index 0 the right arrow goes 1, 2, 3 and back to 0, and the left arrow wraps at once to
    /// 3, then 2, 1, 0. Four presses therefore cover the wrap in both directions.
    /// </summary>
    [Theory]
    [InlineData(false, new[] { "RUS", "GER", "ENG", "中文" })]
    [InlineData(true, new[] { "ENG", "GER", "RUS", "中文" })]
    public void TheArrowsStepThroughTheFourLanguages(bool isLeft, string[] names)
    {
        using var menu = new MenuSession(p => p.Plain.SetInt(PreferenceKeys.language, 0));
        var ui = menu.Ui;
        Assert.Equal("中文", ui.Settings.LanguageText);

        var seen = new List<string>();
        foreach (var _ in names)
        {
            ui.PressedLanguageBtnSettingPanel(isLeft);
            seen.Add(ui.Settings.LanguageText);
            // The preference is compared after each press, so a choice is stored at once and not
            // only when the panel closes.
            Assert.Equal(menu.Settings.Language.Value, menu.Prefs.Plain.GetInt(PreferenceKeys.language));
        }
        Assert.Equal(names, seen);
    }

    [Fact]
    public void ChangingTheLanguageRewritesTheMenuInIt()
    {
        using var menu = new MenuSession(p =>
        {
            p.Plain.SetInt(PreferenceKeys.language, 0);
            p.Plain.SetInt(PreferenceKeys.level, 7);
        });
        var ui = menu.Ui;
        Assert.Equal("等级 7", ui.Main.LevelText);

        // Left from 0 wraps to English; the next left press lands on German.
        ui.PressedLanguageBtnSettingPanel(true);
        Assert.Equal("LEVEL 7", ui.Main.LevelText);
        Assert.Equal("LEFT", ui.Settings.ControlText);
        ui.PressedLanguageBtnSettingPanel(true);

        // The level line reads the same in English and German, so the control side's text is what
        // proves the second change.
        Assert.Equal("LEVEL 7", ui.Main.LevelText);
        Assert.Equal("LINKS", ui.Settings.ControlText);
        Assert.Equal("KAMPAGNE", menu.Game.World.Services.Get<LanguageManager>().modeCampaign!.Text);
        // The two "off" labels differ in their capitals, so each has to get its own text.
        Assert.Equal("Aus", menu.Game.World.Services.Get<LanguageManager>().offSound!.Text);
        Assert.Equal("AUS", menu.Game.World.Services.Get<LanguageManager>().offMusic!.Text);
    }

    [Fact]
    public void SwitchingTheControlSideMovesPlayerOnesScoreToTheOtherSide()
    {
        using var menu = new MenuSession(p => p.Plain.SetInt(PreferenceKeys.language, 2));
        var ui = menu.Ui;
        // Different scores, 4 and 9, make a swap of the sides visible.
        menu.Match.AddPoints(1, 4, headshot: false);
        menu.Match.AddPoints(2, 9, headshot: false);
        Assert.Equal(("4", "9"), (ui.TwoPlayerHud.LeftScoreText, ui.TwoPlayerHud.RightScoreText));

        // Only the place of the scores changes: side 0 has player one on the left, side 1 on the
        // right, and the points stay with their players.
        ui.PressedControlBtnSettingPanel();
        Assert.Equal(1, menu.Prefs.Plain.GetInt(PreferenceKeys.control));
        Assert.Equal("RECHTS", ui.Settings.ControlText);
        Assert.Equal(("9", "4"), (ui.TwoPlayerHud.LeftScoreText, ui.TwoPlayerHud.RightScoreText));

        ui.PressedControlBtnSettingPanel();
        Assert.Equal(("4", "9"), (ui.TwoPlayerHud.LeftScoreText, ui.TwoPlayerHud.RightScoreText));
        Assert.Equal("LINKS", ui.Settings.ControlText);
    }

    [Fact]
    public void TheSettingsPanelFollowsItsModelAtOnce()
    {
        using var menu = new MenuSession(p => p.Plain.SetInt(PreferenceKeys.language, 2));
        var settings = menu.Game.World.Services.Get<GameSettings>();
        var panel = menu.Ui.Settings;
        Assert.True(panel.MusicSwitchOn);
        Assert.True(panel.EffectsSwitchOn);

        // The values are set on the model with no button pressed and no frame run, so the panel
        // and the preferences must follow from the change itself.
        settings.Music.Set(0);
        settings.Effects.Set(0);
        settings.ControlSide.Set(1);
        settings.Language.Set(1);

        Assert.False(panel.MusicSwitchOn);
        Assert.False(panel.EffectsSwitchOn);
        Assert.Equal("RUS", panel.LanguageText);
        Assert.Equal("СПРАВА", panel.ControlText);
        Assert.Equal((0, 0), (menu.Prefs.Plain.GetInt(PreferenceKeys.sound), menu.Prefs.Plain.GetInt(PreferenceKeys.audio)));
    }

    [Fact]
    public void EverySettingIsKeptAfterARestart()
    {
        using var folder = new TempFolder();
        // The first session must be disposed before the second opens the same folder, so that the
        // second reads only what was kept on disk.
        using (var first = new MenuSession(folder: folder.Path))
        {
            var ui = first.Ui;
            ui.PressedSettingBtnMainPanel();
            ui.PressedControlBtnSettingPanel();
            ui.PressedSoundBtnSettingPanel();
            ui.PressedMusicBtnSettingPanel();
            ui.PressedLanguageBtnSettingPanel(false);
            Assert.False(ui.Settings.MusicSwitchOn);
            ui.PressedBackBtnSettingPanel();
            Assert.True(ui.mainPanel!.ActiveSelf);
        }

        using var second = new MenuSession(folder: folder.Path);
        var settings = second.Settings;
        // One press each moved the control side from 0 to 1, music and effects from 1 to 0, and
        // the language from 0 to 1.
        Assert.Equal((1, 0, 0, 1), (settings.ControlSide.Value, settings.Music.Value, settings.Effects.Value, settings.Language.Value));
        Assert.Equal("RUS", second.Ui.Settings.LanguageText);
        Assert.Equal("СПРАВА", second.Ui.Settings.ControlText);
        Assert.False(second.Ui.Settings.MusicSwitchOn);
        Assert.False(second.Ui.Settings.EffectsSwitchOn);
    }

    [Fact]
    public void TheTermsAndPrivacyLinksOpenOurPages()
    {
        using var menu = new MenuSession();

        menu.Ui.PressedTermOfService();
        menu.Ui.PressedPrivacyPolicy();

        // Each press opens one page, in the order pressed.
        Assert.Equal(["https://nockpoint.example/terms-of-service/", "https://nockpoint.example/privacy-policy/"], menu.Pages.Opened);
    }
}
