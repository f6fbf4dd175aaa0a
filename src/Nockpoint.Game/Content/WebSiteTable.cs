/*
 * Reads the single site entry and builds a WebSite from its address, throwing at the first broken
 * rule.
 */
using Nockpoint.Engine.Services.Publisher;

namespace Nockpoint.Game.Content;

/// <summary>Reads and checks site.json: exactly one site whose address is https, well formed and ends in "/".</summary>
internal static class WebSiteTable
{
    public const string FileName = "site.json";

    public static WebSite Parse(string json, string file = FileName)
    {
        using var document = JsonTable.Parse(file, json, "sites");
        int count = document.RootElement.GetArrayLength();
        // Checked before element 0 is taken, which an empty array would not have.
        if (count != 1) throw new GameDataException(file, $"{file}: holds {count} sites; it must hold exactly one, our own");

        var entry = JsonEntry.ForItem(file, "site", document.RootElement[0], 0);
        entry.Label = "site";
        string text = entry.RequireText("address");
        if (!SecureWebAddress.TryParse(text, out var address, out string problem)) throw entry.Error("address", problem);
        // WebSite resolves its page paths against this address, and Uri drops whatever follows the
        // last slash: "/game" would lose "game", while "/game/" keeps it.
        if (!address.AbsolutePath.EndsWith('/') || address.Query.Length > 0 || address.Fragment.Length > 0)
            throw entry.Error("address", "must be the site's folder, ending in \"/\", with no query or fragment; the page names are added to it");
        entry.RejectUnknownFields();
        return new WebSite(address);
    }
}
