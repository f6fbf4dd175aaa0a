namespace Nockpoint.Engine.Services.Sharing;

/// <summary>The device's share sheet: hands one file, with a subject and a text, to whatever the player shares with.</summary>
public interface IShareSheet
{
    /// <summary>
    /// Shows the sheet for <paramref name="request"/>. Returns where the player can find the file now, to be told on
    /// screen, or null when the sheet itself shows it. Never throws: problems are logged.
    /// </summary>
    string? Show(ShareRequest request);
}
