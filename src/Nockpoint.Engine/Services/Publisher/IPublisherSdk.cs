namespace Nockpoint.Engine.Services.Publisher;

/// <summary>
/// The publisher's SDK as the game reaches it: adverts between screens, rewarded videos, the exit and
/// customer-service dialogs and the privacy page. It is one shared instance registered in the world's services.
/// Every call returns at once; the SDK answers later through the listener's callbacks, on the game thread,
/// during a frame. Nothing is reported as an error: an advert that cannot be shown simply never calls back.
/// </summary>
public interface IPublisherSdk
{
    /// <summary>Starts the SDK; it answers once, with a user record or a failure message.</summary>
    void Initialize(PublisherInitListener listener);

    /// <summary>Shows a full-screen advert if one is available; the game carries on without waiting for it.</summary>
    void ShowInterstitial();

    /// <summary>
    /// Shows a rewarded video. The listener hears loaded once the video is ready and completed only after the
    /// player has watched it to the end; a video closed early or that fails calls neither back again, so it pays
    /// nothing. Several requests may be outstanding; each completion belongs to its own listener.
    /// </summary>
    void ShowRewardedVideo(RewardedVideoListener listener);

    /// <summary>Whether the back key should bring up the SDK's own exit dialog instead of the game's quit panel.</summary>
    bool IsExitDialogWanted();

    /// <summary>Shows the SDK's exit dialog; asked for right after <see cref="IsExitDialogWanted"/> answered true.</summary>
    void ShowExitDialog();

    /// <summary>Asks once for the customer-service contact text.</summary>
    void QueryContactInformation(ContactListener listener);

    /// <summary>Shows the customer-service dialog with a title and the contact text the query returned.</summary>
    void ShowContactDialog(string title, string contactInformation);

    /// <summary>Shows the publisher's privacy policy.</summary>
    void ShowPrivacyPolicy();
}
