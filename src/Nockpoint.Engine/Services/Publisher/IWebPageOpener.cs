namespace Nockpoint.Engine.Services.Publisher;

/// <summary>Opens a web page in the player's own browser, outside the game (the terms of service, the privacy policy).</summary>
public interface IWebPageOpener
{
    /// <summary>
    /// Opens <paramref name="address"/> if it is a well-formed https address; anything else is refused before any
    /// program is started. Returns whether the browser was asked to open it. Never throws for a bad address or a
    /// machine without a browser: the refusal is logged.
    /// </summary>
    bool Open(string address);
}
