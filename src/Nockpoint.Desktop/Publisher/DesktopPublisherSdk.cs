using Nockpoint.Engine.Scene;
using Nockpoint.Engine.Services.Publisher;
using Nockpoint.Game.Content;

namespace Nockpoint.Desktop.Publisher;

/// <summary>
/// The publisher SDK on the desktop, where there is no advert network: interstitials are a full-screen house
/// card for the game, rewarded videos a card with a short countdown that pays only when it runs out, the exit
/// dialog is never used, and the privacy policy opens our own page. Cards are drawn with the engine's interface
/// kit above the game, so they work the same in a window and headless. Answers come on a later frame, as a real
/// SDK's would.
/// </summary>
public sealed class DesktopPublisherSdk : IPublisherSdk
{
    /// <summary>Real seconds a rewarded video takes to watch.</summary>
    public const float DefaultVideoSeconds = 5f;

    public const string ContactInformation = "support@nockpoint.example";

    private readonly World _world;
    private readonly IWebPageOpener _pages;
    private readonly float _videoSeconds;
    private AdvertStage? _stage;
    private bool _houseAdvertUp;

    public DesktopPublisherSdk(World world, IWebPageOpener pages, float videoSeconds = DefaultVideoSeconds)
    {
        ArgumentNullException.ThrowIfNull(world);
        ArgumentNullException.ThrowIfNull(pages);
        _world = world;
        _pages = pages;
        _videoSeconds = videoSeconds;
    }

    /// <summary>Whether a card is up or waiting to come up.</summary>
    public bool IsShowingAdvert => _stage is { } s && (s.Current is { IsClosed: false } || s.Waiting > 0);

    public void Initialize(PublisherInitListener listener)
    {
        ArgumentNullException.ThrowIfNull(listener);
        Stage.Answer(() => listener.OnInitialized(new PublisherUserInfo("desktop-" + Environment.UserName, "desktop")));
    }

    public void ShowInterstitial()
    {
        // One house advert at a time is plenty; a request while one is up or waiting is dropped, as networks do.
        if (_houseAdvertUp) return;
        _houseAdvertUp = true;
        _world.Log.Info("publisher: house advert");
        Stage.Enqueue(canvas =>
        {
            var card = InterstitialCard.Build(canvas);
            card.Closed += () => _houseAdvertUp = false;
            return card;
        });
    }

    public void ShowRewardedVideo(RewardedVideoListener listener)
    {
        ArgumentNullException.ThrowIfNull(listener);
        _world.Log.Info("publisher: rewarded video");
        Stage.Enqueue(canvas => RewardedVideoCard.Build(canvas, listener, _videoSeconds));
    }

    public bool IsExitDialogWanted() => false;

    public void ShowExitDialog() => _world.Log.Info("publisher: the desktop has no exit dialog of its own");

    public void QueryContactInformation(ContactListener listener)
    {
        ArgumentNullException.ThrowIfNull(listener);
        // Our own site's support address, the one the settings name; the constant without the game's data.
        var site = _world.Services.TryGet<GameData>()?.Site;
        string contact = site is null ? ContactInformation : "support@" + site.Address.Host;
        Stage.Answer(() => listener.OnSucceeded(contact));
    }

    public void ShowContactDialog(string title, string contactInformation)
    {
        _world.Log.Info($"publisher: contact \"{title}\": {contactInformation}");
        Stage.Enqueue(canvas => ContactCard.Build(canvas, title, contactInformation));
    }

    public void ShowPrivacyPolicy()
    {
        var site = _world.Services.TryGet<GameData>()?.Site;
        if (site is null)
        {
            _world.Log.Warn("publisher: no site is known, so there is no privacy policy to open");
            return;
        }
        _pages.Open(site.PrivacyPolicy);
    }

    private AdvertStage Stage => _stage is { IsDestroyed: false } stage ? stage : _stage = AdvertStage.Create(_world);
}
