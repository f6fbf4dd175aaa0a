using Nockpoint.Game.Frontend;
using Nockpoint.Game.State;

namespace Nockpoint.Game.Tests.Frontend;

[Collection(GameHostCollection.Name)]
public sealed class SettingPanelTests
{
    [Theory]
    [InlineData(false, new[] { "RUS", "GER", "中文" })]
    [InlineData(true, new[] { "GER", "RUS", "中文" })]
    public void TheArrowsStepThroughTheThreeLanguages(bool isLeft, string[] names)
    {
        using var menu = new MenuSession(p => p.Plain.SetInt(PreferenceKeys.language, 0));
        var ui = menu.Ui;
        Assert.Equal("中文", ui.languageTxtSettingPanel!.Text);

        var seen = new List<string>();
        foreach (var _ in names)
        {
            ui.PressedLanguageBtnSettingPanel(isLeft);
            seen.Add(ui.languageTxtSettingPanel.Text);
            Assert.Equal(menu.Profile.language, menu.Prefs.Plain.GetInt(PreferenceKeys.language));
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
        Assert.Equal("等级 7", ui.levelTxtMainPanel!.Text);

        ui.PressedLanguageBtnSettingPanel(true);

        Assert.Equal("LEVEL 7", ui.levelTxtMainPanel.Text);
        Assert.Equal("LINKS", ui.controlTxtSettingPanel!.Text);
        Assert.Equal("KAMPAGNE", LanguageManager.instance!.modeCampaign!.Text);
        Assert.Equal("Aus", LanguageManager.instance.offSound!.Text);
        Assert.Equal("AUS", LanguageManager.instance.offMusic!.Text);
    }

    [Fact]
    public void SwitchingTheControlSideSwapsWhichLabelShowsWhoseScore()
    {
        using var menu = new MenuSession(p => p.Plain.SetInt(PreferenceKeys.language, 2));
        var ui = menu.Ui;
        var left = ui.scorePlayer1TxtMode2Player!;
        var right = ui.scorePlayer2TxtMode2Player!;
        menu.Profile.score1 = 4;
        menu.Profile.score2 = 9;

        ui.PressedControlBtnSettingPanel();
        Assert.Equal(1, menu.Prefs.Plain.GetInt(PreferenceKeys.control));
        Assert.Equal("RECHTS", ui.controlTxtSettingPanel!.Text);
        ui.SetScoreTxtPlayer(true);
        ui.SetScoreTxtPlayer(false);
        Assert.Equal(("9", "4"), (left.Text, right.Text));

        ui.PressedControlBtnSettingPanel();
        Assert.Same(left, ui.scorePlayer1TxtMode2Player);
        Assert.Same(right, ui.scorePlayer2TxtMode2Player);
        Assert.Equal("LINKS", ui.controlTxtSettingPanel.Text);
    }

    [Fact]
    public void EverySettingIsKeptAfterARestart()
    {
        using var folder = new TempFolder();
        using (var first = new MenuSession(folder: folder.Path))
        {
            var ui = first.Ui;
            ui.PressedSettingBtnMainPanel();
            ui.PressedControlBtnSettingPanel();
            ui.PressedSoundBtnSettingPanel();
            ui.PressedMusicBtnSettingPanel();
            ui.PressedLanguageBtnSettingPanel(false);
            Assert.False(ui.soundSettingPanel[0].ActiveSelf);
            Assert.True(ui.soundSettingPanel[1].ActiveSelf);
            ui.PressedBackBtnSettingPanel();
            Assert.True(ui.mainPanel!.ActiveSelf);
        }

        using var second = new MenuSession(folder: folder.Path);
        var profile = second.Profile;
        Assert.Equal((1, 0, 0, 1), (profile.control, profile.sound, profile.music, profile.language));
        Assert.Equal("RUS", second.Ui.languageTxtSettingPanel!.Text);
        Assert.Equal("СПРАВА", second.Ui.controlTxtSettingPanel!.Text);
        Assert.True(second.Ui.soundSettingPanel[1].ActiveSelf);
        Assert.True(second.Ui.musicSettingPanel[1].ActiveSelf);
        Assert.False(second.Ui.musicSettingPanel[0].ActiveSelf);
    }

    [Fact]
    public void TheTermsAndPrivacyLinksOpenOurPages()
    {
        using var menu = new MenuSession();

        menu.Ui.PressedTermOfService();
        menu.Ui.PressedPrivacyPolicy();

        Assert.Equal(["https://nockpoint.example/terms-of-service/", "https://nockpoint.example/privacy-policy/"], menu.Pages.Opened);
    }
}
