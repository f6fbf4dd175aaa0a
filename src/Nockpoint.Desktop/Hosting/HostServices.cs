using Nockpoint.Desktop.Audio;
using Nockpoint.Engine.Audio;
using Nockpoint.Engine.Scene;
using Nockpoint.Desktop.Publisher;
using Nockpoint.Engine.Services;
using Nockpoint.Engine.Services.Publisher;
using Nockpoint.Game.State;

namespace Nockpoint.Desktop.Hosting;

/// <summary>Fills a new world's service registry with the desktop's implementations, before the game is installed.</summary>
public static class HostServices
{
    public static void Register(World world, HostContext host)
    {
        world.Services.Set<ILog>(host.Log);
        world.Services.Set<ICalendar>(host.Calendar);
        world.Services.Set<IDeviceInfo>(host.Device);
        world.Services.Set<DataFolders>(host.Folders);
        world.Services.Set<DesktopAudioDevice>(host.Audio);
        world.Services.Set<IAudioDevice>(host.Audio);

        // The player's progress. A damaged store is moved aside and put back from the backups inside Open; what was
        // restored or lost is in preferences.Recovery (a service once the game is installed) for the window to show.
        var preferences = Preferences.Open(host.Folders.Data, host.Log);
        world.Services.Set(preferences);
        world.OnTeardown(preferences.Dispose);

        // Adverts and the publisher's pages: desktop stand-ins that draw house cards and open the browser.
        var pages = new DesktopWebPageOpener(host.Log);
        world.Services.Set<IWebPageOpener>(pages);
        world.Services.Set<IPublisherSdk>(new DesktopPublisherSdk(world, pages,
            host.Options.InstantVideos ? 0f : DesktopPublisherSdk.DefaultVideoSeconds));
    }
}
