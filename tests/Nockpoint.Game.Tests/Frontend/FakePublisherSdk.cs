using Nockpoint.Engine.Services.Publisher;

namespace Nockpoint.Game.Tests.Frontend;

/// <summary>An SDK that counts interstitials and holds rewarded videos until the test finishes or abandons them.</summary>
internal sealed class FakePublisherSdk : IPublisherSdk
{
    private readonly List<RewardedVideoListener> _videos = new();

    public int Interstitials { get; private set; }

    public int VideosAsked => _videos.Count;

    public void Initialize(PublisherInitListener listener) => listener.OnInitialized(new PublisherUserInfo("test", "tests"));

    public void ShowInterstitial() => Interstitials++;

    public void ShowRewardedVideo(RewardedVideoListener listener) => _videos.Add(listener);

    /// <summary>The last video asked for loads and is watched to its end.</summary>
    public void WatchLastVideo()
    {
        var video = _videos[^1];
        video.OnLoaded();
        video.OnCompleted();
    }

    /// <summary>The first video asked for loads and is watched to its end (one asked earlier finishing later).</summary>
    public void WatchFirstVideo()
    {
        var video = _videos[0];
        video.OnLoaded();
        video.OnCompleted();
    }

    /// <summary>The last video loads and is closed before its end: only loaded is heard.</summary>
    public void CloseLastVideoEarly() => _videos[^1].OnLoaded();

    public bool IsExitDialogWanted() => false;

    public void ShowExitDialog()
    {
    }

    /// <summary>What the contact query answers; null fails it.</summary>
    public string? ContactInformation { get; set; }

    public List<(string Title, string Text)> ContactDialogs { get; } = new();

    public void QueryContactInformation(ContactListener listener)
    {
        if (ContactInformation is null) listener.OnFailed();
        else listener.OnSucceeded(ContactInformation);
    }

    public void ShowContactDialog(string title, string contactInformation) => ContactDialogs.Add((title, contactInformation));

    public void ShowPrivacyPolicy()
    {
    }
}
