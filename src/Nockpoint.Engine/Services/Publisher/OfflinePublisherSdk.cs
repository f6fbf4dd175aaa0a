namespace Nockpoint.Engine.Services.Publisher;

/// <summary>
/// An SDK with no network behind it, for headless runs and for a host that registered none: initialisation
/// fails with a message, no advert is ever available (so no video loads or pays), the exit dialog is not used
/// and the contact query fails. Every answer comes at once.
/// </summary>
public sealed class OfflinePublisherSdk : IPublisherSdk
{
    public const string OfflineMessage = "the publisher SDK is offline";

    public void Initialize(PublisherInitListener listener) => listener.OnFailed(OfflineMessage);

    public void ShowInterstitial()
    {
    }

    public void ShowRewardedVideo(RewardedVideoListener listener)
    {
    }

    public bool IsExitDialogWanted() => false;

    public void ShowExitDialog()
    {
    }

    public void QueryContactInformation(ContactListener listener) => listener.OnFailed();

    public void ShowContactDialog(string title, string contactInformation)
    {
    }

    public void ShowPrivacyPolicy()
    {
    }
}
