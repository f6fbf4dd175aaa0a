using Nockpoint.Game.Content;
using Nockpoint.Game.Frontend.Panels;
using Nockpoint.Game.Services;

namespace Nockpoint.Game.Frontend;

// The settings panel's buttons: the panel changes the settings model and shows it; the web pages open here.
public sealed partial class UIManager
{
    /// <summary>The settings panel.</summary>
    public SettingsPanel Settings { get; internal set; } = null!;

    /// <summary>Swaps the side player one stands on; the two-player HUD follows.</summary>
    public void PressedControlBtnSettingPanel() => Settings.ToggleControlSide();

    /// <summary>Switches the background music.</summary>
    public void PressedSoundBtnSettingPanel() => Settings.ToggleMusic();

    /// <summary>Switches the sound effects.</summary>
    public void PressedMusicBtnSettingPanel() => Settings.ToggleEffects();

    /// <summary>The language arrows: the right one steps forward through the three languages, the left one back.</summary>
    public void PressedLanguageBtnSettingPanel(bool isLeft) => Settings.StepLanguage(isLeft);

    public void PressedVipAccessBtnSettingPanel()
    {
        OpenVipAccessPanel();
        GoldBar.GameObject.SetActive(false);
    }

    /// <summary>Opens our terms of service in the player's browser.</summary>
    public void PressedTermOfService() => OpenPage(World.Services.Get<GameData>().Site.TermsOfService);

    /// <summary>Opens our privacy policy in the player's browser.</summary>
    public void PressedPrivacyPolicy() => OpenPage(World.Services.Get<GameData>().Site.PrivacyPolicy);

    /// <summary>Where a page's address shows when no browser opens it.</summary>
    public PageAddressNotice PageNotice { get; internal set; } = null!;

    // A page no browser could open shows its address instead, so the player is not left with nothing happening.
    private void OpenPage(string address)
    {
        if (!PublisherServices.OpenPage(World, address)) PageNotice.Show(address);
    }

    /// <summary>"How to play": the first-shot hint is wanted again, and a campaign level starts at once to show it.</summary>
    public void PressedHowToPlaySettingPanel()
    {
        Progress.TutorialDone.Set(0);
        PressedBackBtnSettingPanel();
        PressedModeCampaignBtnMainPanel();
    }

    public void PressedBackBtnSettingPanel()
    {
        UpdateListOutfitUnlockeds();
        OnHome();
        Settings.GameObject.SetActive(false);
        Main.GameObject.SetActive(true);
    }
}
