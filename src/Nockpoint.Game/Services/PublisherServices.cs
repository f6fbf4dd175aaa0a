using Nockpoint.Engine.Scene;
using Nockpoint.Engine.Services.Publisher;

namespace Nockpoint.Game.Services;

/// <summary>
/// Finds the publisher SDK and the page opener the host registered. A host that registered none gets an offline
/// SDK (no adverts, nothing paid) and no pages, each noted once in the log, so the game still runs.
/// </summary>
public static class PublisherServices
{
    public static IPublisherSdk Sdk(World world)
    {
        var sdk = world.Services.TryGet<IPublisherSdk>();
        if (sdk is not null) return sdk;
        world.Log.Warn("no publisher SDK is registered: adverts are off and rewarded videos pay nothing");
        var offline = new OfflinePublisherSdk();
        world.Services.Set<IPublisherSdk>(offline);
        return offline;
    }

    /// <summary>Opens one of our web pages in the player's browser; false (and a log line) when it cannot.</summary>
    public static bool OpenPage(World world, string address)
    {
        var opener = world.Services.TryGet<IWebPageOpener>();
        if (opener is null)
        {
            world.Log.Warn($"no web page opener is registered; cannot open {address}");
            return false;
        }
        return opener.Open(address);
    }
}
