/*
 * Carries the result of SDK start-up back to the requester by running one of two stored delegates
 * inside the SDK's own call.
 */
namespace Nockpoint.Engine.Services.Publisher;

/// <summary>How the SDK answers <see cref="IPublisherSdk.Initialize"/>: exactly one of the two callbacks, once.</summary>
public sealed class PublisherInitListener
{
    private readonly Action<PublisherUserInfo> _initialized;
    private readonly Action<string> _failed;

    public PublisherInitListener(Action<PublisherUserInfo> initialized, Action<string> failed)
    {
        ArgumentNullException.ThrowIfNull(initialized);
        ArgumentNullException.ThrowIfNull(failed);
        _initialized = initialized;
        _failed = failed;
    }

    public void OnInitialized(PublisherUserInfo user) => _initialized(user);

    /// <summary>
    /// OfflinePublisherSdk calls this from within Initialize, so the delegate can run before
    /// Initialize returns.
    /// </summary>
    public void OnFailed(string message) => _failed(message);
}
