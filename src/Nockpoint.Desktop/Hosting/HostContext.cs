using Nockpoint.Desktop.Audio;
using Nockpoint.Desktop.Options;
using Nockpoint.Engine.Input;
using Nockpoint.Engine.Services;

namespace Nockpoint.Desktop.Hosting;

/// <summary>What the host has set up before a world exists: its options, folders, log and the desktop's services.</summary>
public sealed record HostContext(HostOptions Options, DataFolders Folders, ILog Log, ICalendar Calendar, IDeviceInfo Device)
{
    /// <summary>The sound output; silent until a window host opens the device.</summary>
    public DesktopAudioDevice Audio { get; set; } = DesktopAudioDevice.Silent();

    /// <summary>The input script to play, read and checked before the game starts; null without --input-script.</summary>
    public InputScript? InputScript { get; init; }
}
