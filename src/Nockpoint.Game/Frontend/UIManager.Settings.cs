using Nockpoint.Engine.Scene;
using Nockpoint.Engine.UI;
using Nockpoint.Game.Content;
using Nockpoint.Game.Services;
using Nockpoint.Game.State;

namespace Nockpoint.Game.Frontend;

// The settings panel: control side, music, effects, language, the share line, VIP and our web pages.
public sealed partial class UIManager
{
    public UiLabel? controlTxtSettingPanel;
    public UiLabel? languageTxtSettingPanel;
    public UiLabel? fbTxtSettingPanel;

    /// <summary>The music switch: element 0 shows while the music is on, element 1 while it is off.</summary>
    public GameObject[] soundSettingPanel = [];

    /// <summary>The effects switch: element 0 shows while effects are on, element 1 while they are off.</summary>
    public GameObject[] musicSettingPanel = [];

    /// <summary>The picture beside the share line.</summary>
    public UiImage? fbImgSettingPanel;

    /// <summary>The VIP button of the settings; hidden for good once VIP is granted.</summary>
    public UiLabel? vipAccessSettingPanel;

    /// <summary>Swaps the side player one stands on, and with it which two-player label shows whose score.</summary>
    public void PressedControlBtnSettingPanel()
    {
        var profile = Profile;
        profile.control = 1 - profile.control;
        Prefs.Plain.SetInt(PreferenceKeys.control, profile.control);
        (scorePlayer1TxtMode2Player, scorePlayer2TxtMode2Player) = (scorePlayer2TxtMode2Player, scorePlayer1TxtMode2Player);
        SetControlTxt();
    }

    /// <summary>Switches the background music.</summary>
    public void PressedSoundBtnSettingPanel()
    {
        var profile = Profile;
        profile.sound = 1 - profile.sound;
        Prefs.Plain.SetInt(PreferenceKeys.sound, profile.sound);
        ShowSwitch(soundSettingPanel, profile.sound);
        Sound?.SetSound();
    }

    /// <summary>Switches the sound effects.</summary>
    public void PressedMusicBtnSettingPanel()
    {
        var profile = Profile;
        profile.music = 1 - profile.music;
        Prefs.Plain.SetInt(PreferenceKeys.audio, profile.music);
        ShowSwitch(musicSettingPanel, profile.music);
    }

    /// <summary>The language arrows: the right one steps forward through the three languages, the left one back.</summary>
    public void PressedLanguageBtnSettingPanel(bool isLeft)
    {
        var profile = Profile;
        profile.language = LanguageCycle.Step(profile.language, isLeft);
        Prefs.Plain.SetInt(PreferenceKeys.language, profile.language);
        LanguageManager.instance?.SetLanguageTxt();
        SetControlTxt();
        SetLanguageTxtSettingPanel();
        SetBestScoreTxtMainPanel();
        SetLevelTxtMainPanel();
        SetShareTxt();
    }

    public void PressedVipAccessBtnSettingPanel()
    {
        OpenVipAccessPanel();
        GoldBar.GameObject.SetActive(false);
    }

    /// <summary>Opens our terms of service in the player's browser.</summary>
    public void PressedTermOfService() => PublisherServices.OpenPage(World, World.Services.Get<GameData>().Site.TermsOfService);

    /// <summary>Opens our privacy policy in the player's browser.</summary>
    public void PressedPrivacyPolicy() => PublisherServices.OpenPage(World, World.Services.Get<GameData>().Site.PrivacyPolicy);

    public void PressedBackBtnSettingPanel()
    {
        UpdateListOutfitUnlockeds();
        OnHome();
        settingPanel?.SetActive(false);
        mainPanel?.SetActive(true);
    }

    private void SetControlTxt()
    {
        if (controlTxtSettingPanel is not null) controlTxtSettingPanel.Text = Profile.control == 1 ? Words.right : Words.left;
    }

    private void SetLanguageTxtSettingPanel()
    {
        if (languageTxtSettingPanel is not null) languageTxtSettingPanel.Text = LanguageCycle.Name(Profile.language);
    }

    // The share line keeps its laid-out text unless the player is to be asked to visit us instead.
    private void SetShareTxt()
    {
        if (Prefs.Plain.GetInt(PreferenceKeys.isShareFb) != 1) return;
        if (fbTxtSettingPanel is not null) fbTxtSettingPanel.Text = Words.visitUs;
        fbImgSettingPanel?.GameObject.SetActive(false);
    }

    // The VIP panel opens with its pop-in played from the start.
    private void OpenVipAccessPanel()
    {
        if (vipAccessPanel is null) return;
        vipAccessPanel.SetActive(false);
        vipAccessPanel.SetActive(true);
    }
}
