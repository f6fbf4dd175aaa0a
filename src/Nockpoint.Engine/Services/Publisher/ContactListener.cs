/*
 * Hands the outcome of a contact query to one of two delegates fixed at construction, run directly
 * on the caller's thread.
 */
namespace Nockpoint.Engine.Services.Publisher;

/// <summary>How the SDK answers <see cref="IPublisherSdk.QueryContactInformation"/>: the contact text, or failure.</summary>
public sealed class ContactListener
{
    private readonly Action<string> _succeeded;
    private readonly Action _failed;

    public ContactListener(Action<string> succeeded, Action failed)
    {
        // Null is refused here so the callbacks can invoke both delegates unchecked.
        ArgumentNullException.ThrowIfNull(succeeded);
        ArgumentNullException.ThrowIfNull(failed);
        _succeeded = succeeded;
        _failed = failed;
    }

    public void OnSucceeded(string contactInformation) => _succeeded(contactInformation);

    public void OnFailed() => _failed();
}
