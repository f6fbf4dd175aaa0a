namespace Nockpoint.Game.Content;

/// <summary>
/// Our web site, from site.json: the settings panel opens its terms-of-service and privacy-policy pages in the
/// player's browser. The address was checked on load to be a well-formed https address ending in "/".
/// </summary>
public sealed class WebSite
{
    public const string TermsOfServicePath = "terms-of-service/";
    public const string PrivacyPolicyPath = "privacy-policy/";

    public WebSite(Uri address)
    {
        Address = address;
        TermsOfService = new Uri(address, TermsOfServicePath).AbsoluteUri;
        PrivacyPolicy = new Uri(address, PrivacyPolicyPath).AbsoluteUri;
    }

    /// <summary>The site's root, such as https://nockpoint.example/.</summary>
    public Uri Address { get; }

    /// <summary>The address of the terms of service page.</summary>
    public string TermsOfService { get; }

    /// <summary>The address of the privacy policy page.</summary>
    public string PrivacyPolicy { get; }
}
