namespace Nockpoint.Engine.Services.Publisher;

/// <summary>
/// The two answers to <see cref="IPublisherSdk.ShowRewardedVideo"/>: loaded when the video is ready to play,
/// then completed only if it was watched to the end. The reward is paid in the completed callback and nowhere else.
/// </summary>
public sealed class RewardedVideoListener
{
    private readonly Action _loaded;
    private readonly Action _completed;

    public RewardedVideoListener(Action loaded, Action completed)
    {
        ArgumentNullException.ThrowIfNull(loaded);
        ArgumentNullException.ThrowIfNull(completed);
        _loaded = loaded;
        _completed = completed;
    }

    public void OnLoaded() => _loaded();

    public void OnCompleted() => _completed();
}
