using Nockpoint.Desktop.Audio;
using Nockpoint.Desktop.Rendering;
using Nockpoint.Engine.Input;
using Nockpoint.Engine.Scene;
using Nockpoint.Engine.Timing;

namespace Nockpoint.Desktop.Hosting;

/// <summary>
/// The part of a window start that needs no window, begun on other threads just before the window opens (which
/// takes about a tenth of a second on a software rasteriser): the font's glyphs are rasterised, and the world is made
/// with the sound device, the player's stores and the scripted fingers. A game that does not read the display's size
/// is installed there too; any other is installed on the window's thread once the window is open.
/// </summary>
internal sealed class BackgroundStart
{
    private readonly HostContext _host;
    private readonly Task<PreparedFont> _font;
    private readonly Task<World> _world;
    private bool _fontTaken;

    private BackgroundStart(HostContext host, DesktopGame game, string fontPath, bool fixedStep)
    {
        _host = host;
        _font = Task.Run(() => DesktopFont.Prepare(fontPath, game.Texts()));
        _world = Task.Run(() =>
        {
            host.Audio = DesktopAudioDevice.Open(host.Log);
            IClock clock = fixedStep ? new ManualClock() : new StopwatchClock();
            var world = new World(clock, host.Log, host.Options.Seed);
            HostServices.Register(world, host);
            // Scripts and the bot press their fingers here, on top of the real devices.
            world.Services.Set(new ScriptedInput());
            if (!game.ReadsDisplayOnInstall) game.Install(world);
            return world;
        });
    }

    public static BackgroundStart Begin(HostContext host, DesktopGame game, string fontPath, bool fixedStep) => new(host, game, fontPath, fixedStep);

    /// <summary>The world with the host's services in it, once it is made; rethrows what stopped it.</summary>
    public World World() => _world.GetAwaiter().GetResult();

    /// <summary>The rasterised font, for the window's thread to upload; rethrows what stopped it.</summary>
    public PreparedFont Font()
    {
        _fontTaken = true;
        return _font.GetAwaiter().GetResult();
    }

    /// <summary>Frees the rasterised font if it was never taken (the start stopped before the font was needed).</summary>
    public void DiscardFont()
    {
        if (_fontTaken) return;
        _fontTaken = true;
        try
        {
            _font.Wait();
            _font.Result.Dispose();
        }
        catch (AggregateException)
        {
            // A font that failed made nothing to free.
        }
    }

    /// <summary>After a start that failed: waits for the work and frees what it made.</summary>
    public void Abandon()
    {
        DiscardFont();
        try
        {
            _world.Wait();
            _world.Result.TearDown();
        }
        catch (AggregateException)
        {
            // A world that failed made nothing to free; the start's own error is the one reported.
        }
        _host.Audio.Dispose();
    }
}
