using Nockpoint.Engine.Scene;
using Nockpoint.Engine.Services.Publisher;
using Nockpoint.Game.Frontend;

namespace Nockpoint.Game.Services;

/// <summary>
/// The settings' customer-service button: it asks the publisher for the contact text once and shows it in the
/// publisher's contact dialog when pressed. When the publisher has no contact text to give, the button goes away.
/// </summary>
public sealed class CustomerServiceButton : Behaviour
{
    /// <summary>The contact text the publisher answered with.</summary>
    public string contactInformation = "";

    /// <summary>The button itself, hidden when the query fails.</summary>
    public GameObject? Support;

    protected override void Start() =>
        PublisherServices.Sdk(World).QueryContactInformation(new ContactListener(
            text => contactInformation = text,
            () => Support?.SetActive(false)));

    public void ClickSupport()
    {
        var words = World.Services.Get<LanguageManager>().Current;
        PublisherServices.Sdk(World).ShowContactDialog(words.CustomerService, contactInformation);
    }

    public void Clickprivacy() => PublisherServices.Sdk(World).ShowPrivacyPolicy();
}
