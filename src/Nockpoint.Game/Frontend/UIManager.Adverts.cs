using Nockpoint.Engine.Services.Publisher;
using Nockpoint.Game.Services;
using Nockpoint.Game.State.Profile;

namespace Nockpoint.Game.Frontend;

// The publisher SDK as the front end uses it, and the advert throttle.
public sealed partial class UIManager
{
    /// <summary>Seconds that must pass after an advert (an interstitial, or a rewarded video watched to the end) before another interstitial.</summary>
    public const float InterstitialPause = AdvertThrottle.PauseSeconds;

    private IPublisherSdk Publisher => PublisherServices.Sdk(World);

    private IScreenSound Sound => World.Services.Get<IScreenSound>();

    /// <summary>
    /// Asks for an interstitial advert only when <see cref="timer"/> has reached <see cref="InterstitialPause"/>; the
    /// actions that leave a match or a result screen call it. Returns whether one was asked for.
    /// </summary>
    public bool ShowInterstitialIfDue()
    {
        if (!_adverts.TakeIfDue()) return false;
        Publisher.ShowInterstitial();
        return true;
    }

    /// <summary>
    /// Asks for a rewarded video. On loaded only <paramref name="loadedLog"/> is logged; on completion the advert
    /// throttle starts again and <paramref name="completed"/> pays the reward. A video that is not completed pays nothing.
    /// </summary>
    public void ShowRewardedVideo(string loadedLog, Action completed)
    {
        ArgumentNullException.ThrowIfNull(completed);
        Publisher.ShowRewardedVideo(new RewardedVideoListener(
            () => World.Log.Info(loadedLog),
            () =>
            {
                _adverts.Restart();
                completed();
            }));
    }

    /// <summary>Adds one to today's count of rewarded videos watched ("WatchAds"), which the daily missions read.</summary>
    public void CountWatchedVideo() => Counters.Increment(DailyCounter.AdvertsWatched);
}
