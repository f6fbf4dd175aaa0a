using Nockpoint.Engine.Services;
using Raylib_cs;

namespace Nockpoint.Desktop.Audio;

/// <summary>
/// The machine's sound output. Without a sound card raylib's device fails to open without saying so, and sounds
/// loaded then are invalid (an alias of one crashes), so everything that plays sound asks <see cref="IsReady"/> first
/// and the game runs silently when it is false.
/// </summary>
public sealed class DesktopAudioDevice : IDisposable
{
    private bool _open;

    private DesktopAudioDevice(bool ready)
    {
        _open = ready;
    }

    /// <summary>Whether sound can be played: the device opened. False for the headless host and machines without sound.</summary>
    public bool IsReady => _open;

    /// <summary>Opens the default output device; a failure is logged and leaves a silent device.</summary>
    public static DesktopAudioDevice Open(ILog log)
    {
        Raylib.InitAudioDevice();
        bool ready = Raylib.IsAudioDeviceReady();
        if (ready) log.Info("audio: output device ready");
        else log.Warn("audio: no sound device could be opened; the game runs silently");
        return new DesktopAudioDevice(ready);
    }

    /// <summary>A device that never plays, for runs without a window.</summary>
    public static DesktopAudioDevice Silent() => new(false);

    public void Dispose()
    {
        if (!_open) return;
        _open = false;
        Raylib.CloseAudioDevice();
    }
}
