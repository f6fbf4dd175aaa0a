namespace Nockpoint.Engine.Services.Publisher;

/// <summary>
/// The one test every address must pass before the game hands it to a browser: an absolute, well-formed
/// https address with a host name, no user name or password, and nothing a command line could misread
/// (no blanks, no control characters). Data files are checked with it when they load, and the page opener
/// checks again before starting anything.
/// </summary>
public static class SecureWebAddress
{
    /// <summary>True when <paramref name="text"/> passes; otherwise <paramref name="problem"/> says why, for a log line or a data error.</summary>
    public static bool TryParse(string? text, out Uri address, out string problem)
    {
        address = null!;
        if (string.IsNullOrEmpty(text))
        {
            problem = "is empty";
            return false;
        }
        foreach (char c in text)
        {
            if (char.IsWhiteSpace(c) || char.IsControl(c))
            {
                problem = "holds a blank or a control character";
                return false;
            }
        }
        if (!text.StartsWith("https://", StringComparison.OrdinalIgnoreCase))
        {
            problem = "must start with https://";
            return false;
        }
        if (!Uri.IsWellFormedUriString(text, UriKind.Absolute) || !Uri.TryCreate(text, UriKind.Absolute, out var uri))
        {
            problem = "is not a well-formed web address";
            return false;
        }
        if (uri.Scheme != Uri.UriSchemeHttps || uri.HostNameType != UriHostNameType.Dns || uri.Host.Length == 0)
        {
            problem = "must name a web host, as in https://example.org/";
            return false;
        }
        if (uri.UserInfo.Length > 0)
        {
            problem = "must not carry a user name or password";
            return false;
        }
        address = uri;
        problem = "";
        return true;
    }
}
