using Nockpoint.Desktop.Audio;
using Nockpoint.Desktop.Input;
using Nockpoint.Engine.Input;
using Nockpoint.Game.Match;
using Nockpoint.Desktop.Rendering;
using Nockpoint.Engine.Hosting;
using Nockpoint.Engine.Rendering;
using Nockpoint.Engine.Scene;
using Nockpoint.Engine.Timing;
using Raylib_cs;

namespace Nockpoint.Desktop.Hosting;

/// <summary>
/// Runs a world in a native window: the real clock, raylib drawing, mouse, touch, keyboard and gamepad fingers, F11 for borderless
/// full screen. Ends when the window is closed, the game quits, or the frame budget of --frames is spent.
/// </summary>
public sealed class WindowHost
{
    public const int DefaultWidth = WindowPlacement.DefaultWidth;
    public const int DefaultHeight = WindowPlacement.DefaultHeight;
    public const string Title = "Nockpoint";

    private readonly HostContext _host;
    private readonly DesktopGame _game;
    private WindowPlacement? _placement;

    public WindowHost(HostContext host, DesktopGame game)
    {
        _host = host;
        _game = game;
    }

    /// <summary>The game time of one frame under <c>--fixed-step</c>, as in a headless run.</summary>
    private const double FixedStepSeconds = 1.0 / 60.0;

    /// <summary>Where the font ships, beside the executable.</summary>
    public static string FontPath => Path.Combine(AppContext.BaseDirectory, "assets", "fonts", "NotoSansSC-Bold-Subset.otf");

    /// <summary>Opens the window, runs the game, closes everything; returns the process exit code.</summary>
    /// <exception cref="HostStartException">No window could be opened, or the game could not start in it.</exception>
    public int Run()
    {
        var log = _host.Log;
        var options = _host.Options;
        // Before any window: a damaged font is told as a message, and the window for it opens with raylib's own font.
        CheckFont();
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        var start = OpenWindow();

        World? world = null;
        DesktopFont? font = null;
        bool running = false, keepWindow = false;
        try
        {
            Raylib.SetExitKey(KeyboardKey.Null);
            PlaceWindow(new WindowPlacementFile(_host.Folders.Data, log).Load());
            WindowIcon.Apply(log);
            Rlgl.DisableBackfaceCulling();
            var startup = new StartupTimes();
            startup.Mark("window open");

            world = start.World();
            startup.Mark("world ready");
            UpdateScreen(world.Screen);
            if (_game.ReadsDisplayOnInstall)
            {
                _game.Install(world);
                startup.Mark("game installed");
            }

            font = FontProblem(() => DesktopFont.Load(start.Font(), log));
            startup.Mark("font ready");
            log.Info($"font: {font.CodepointCount} code points ({font.GlyphCount} glyphs) baked at {string.Join(", ", font.BakedSizes)} px, larger sizes when first needed (largest atlas {font.LargestAtlas.Width}x{font.LargestAtlas.Height})");

            running = true;
            RunFrames(world, font, startup, world.Services.Get<ScriptedInput>());
            return 0;
        }
        catch when (!running && options.ShowsErrorsInWindow)
        {
            // The start-up failure is shown in this window, which has not drawn a frame yet.
            keepWindow = true;
            throw;
        }
        finally
        {
            if (_placement is { } placement) new WindowPlacementFile(_host.Folders.Data, log).Save(placement);
            if (world is null)
            {
                start.Abandon();
            }
            else
            {
                world.TearDown();
                start.DiscardFont();
                _host.Audio.Dispose();
            }
            font?.Dispose();
            if (!keepWindow) Raylib.CloseWindow();
        }
    }

    /// <summary>Opens the window, starting meanwhile what needs none (once it is known there is a display to open it on).</summary>
    /// <exception cref="HostStartException">No window could be opened.</exception>
    private BackgroundStart OpenWindow()
    {
        BackgroundStart start;
        using (var display = DisplayProbe.Hold(out string? why))
        {
            if (why is not null) throw new HostStartException($"could not open a window: {why} (run under xvfb-run, or use --headless)") { NoWindow = true };
            start = BackgroundStart.Begin(_host, _game, FontPath, _host.Options.FixedStep);
            // No multisampling: it triples the cost of a frame on a software rasteriser, and the renderer smooths its own edges.
            Raylib.SetConfigFlags(ConfigFlags.ResizableWindow);
            Raylib.InitWindow(DefaultWidth, DefaultHeight, Title);
        }
        if (!Raylib.IsWindowReady())
        {
            start.Abandon();
            throw new HostStartException("could not open a window (see raylib's warnings above)") { NoWindow = true };
        }
        return start;
    }

    private static void CheckFont() => FontProblem(() =>
    {
        DesktopFont.CheckFile(FontPath);
        return true;
    });

    private static T FontProblem<T>(Func<T> use)
    {
        try
        {
            return use();
        }
        catch (InvalidDataException e)
        {
            throw new HostStartException($"the game's font cannot be used: {e.Message}", e);
        }
    }

    private void RunFrames(World world, DesktopFont font, StartupTimes startup, ScriptedInput scripted)
    {
        var log = _host.Log;
        var options = _host.Options;
        using var renderer = new RaylibRenderer(font);
        var input = new RaylibInput();
        var script = _host.InputScript is { } s ? new InputScriptPlayer(s, world) : null;
        var fingers = new VirtualFingerInput(new MergedInputSource(input, scripted), new RaylibGamepads(), TwoPlayerKeys.LeftSide, TwoPlayerKeys.RightSide);
        world.Services.Set(fingers);
        var loop = new GameLoop(world, fingers, renderer);
        var stats = new FrameStats();
        var pacer = new FramePacer();
        pacer.Start();

        while (true)
        {
            bool closing = Raylib.WindowShouldClose();
            // One more frame is drawn after a close only when it is wanted as the screenshot.
            if (closing && options.Screenshot is null) break;
            stats.BeginFrame();

            if (Raylib.IsKeyPressed(KeyboardKey.F11)) Raylib.ToggleBorderlessWindowed();
            TrackPlacement();
            var viewport = UpdateScreen(world.Screen);
            input.Viewport = viewport;
            bool steady = world.Clock is ManualClock;
            // A fixed-step frame plays what falls due by the end of its step, as a headless frame does.
            script?.Apply(scripted, world.Clock.Seconds + (steady ? FixedStepSeconds : 0.0), viewport.RenderHeight);
            fingers.Update(steady ? (float)FixedStepSeconds : (float)pacer.LastFrameSeconds, viewport.RenderWidth, viewport.RenderHeight);

            Raylib.BeginDrawing();
            renderer.BeginFrame(viewport);
            if (world.Clock is ManualClock manual) manual.Advance(FixedStepSeconds);
            loop.RunFrame();
            VirtualFingerRings.Draw(renderer, fingers);
            renderer.EndFrame();
            int frame = stats.Frames + 1;
            bool last = closing || world.QuitRequested || frame == options.Frames;
            if (last && options.Screenshot is not null)
            {
                ScreenshotWriter.SaveFrame(options.Screenshot);
                log.Info($"screenshot of frame {frame} saved to {Path.GetFullPath(options.Screenshot)}");
            }
            stats.EndBusy();
            Raylib.EndDrawing();
            if (frame == 1) log.Info($"first frame shown {startup.Now():F0} ms after the process started ({startup})");
            font.BakePending();
            pacer.EndFrame(world.Screen.TargetFrameRate);
            stats.EndFrame();
            if (last) break;
        }
        if (options.UiDump is { } dump) UiDumpFile.Write(world, dump, log);
        log.Info(stats.Summary());
    }

    /// <summary>Keeps the screen facts current: render size (asked for, or the window's) and the monitor's size.</summary>
    private Viewport UpdateScreen(ScreenInfo screen)
    {
        int windowWidth = Raylib.GetRenderWidth(), windowHeight = Raylib.GetRenderHeight();
        var (width, height) = screen.RequestedResolution ?? (windowWidth, windowHeight);
        var viewport = Viewport.Fit(width, height, windowWidth, windowHeight);
        screen.Width = viewport.RenderWidth;
        screen.Height = viewport.RenderHeight;

        int monitor = Raylib.GetCurrentMonitor();
        int displayWidth = Raylib.GetMonitorWidth(monitor), displayHeight = Raylib.GetMonitorHeight(monitor);
        screen.DisplayWidth = displayWidth > 0 ? displayWidth : windowWidth;
        screen.DisplayHeight = displayHeight > 0 ? displayHeight : windowHeight;
        return viewport;
    }

    // The saved window when it still fits a monitor, else the default size for the monitor it opened on.
    private void PlaceWindow(WindowPlacement? saved)
    {
        int monitor = saved is null ? Raylib.GetCurrentMonitor() : MonitorUnder(saved);
        var origin = Raylib.GetMonitorPosition(monitor);
        int workWidth = Raylib.GetMonitorWidth(monitor), workHeight = Raylib.GetMonitorHeight(monitor);
        var placement = WindowPlacement.Choose(saved, (int)origin.X, (int)origin.Y, workWidth, workHeight);
        var (minWidth, minHeight) = WindowPlacement.MinimumSize(workWidth, workHeight);
        Raylib.SetWindowMinSize(minWidth, minHeight);
        Raylib.SetWindowSize(placement.Width, placement.Height);
        Raylib.SetWindowPosition(placement.X, placement.Y);
        if (placement.FullScreen) Raylib.ToggleBorderlessWindowed();
        _placement = placement;
        _host.Log.Info($"window {placement.Width}x{placement.Height} at {placement.X},{placement.Y}{(placement.FullScreen ? ", full screen" : "")} on a {workWidth}x{workHeight} monitor");
    }

    // The monitor holding the middle of a saved window, else the one the window opened on.
    private static int MonitorUnder(WindowPlacement saved)
    {
        int midX = saved.X + saved.Width / 2, midY = saved.Y + saved.Height / 2;
        for (int m = 0; m < Raylib.GetMonitorCount(); m++)
        {
            var origin = Raylib.GetMonitorPosition(m);
            if (midX >= origin.X && midX < origin.X + Raylib.GetMonitorWidth(m) && midY >= origin.Y && midY < origin.Y + Raylib.GetMonitorHeight(m)) return m;
        }
        return Raylib.GetCurrentMonitor();
    }

    // Full screen keeps the windowed size and place underneath, so a window left full screen comes back windowed at them.
    private void TrackPlacement()
    {
        if (_placement is not { } known) return;
        bool full = Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode);
        if (full)
        {
            if (!known.FullScreen) _placement = known with { FullScreen = true };
            return;
        }
        var position = Raylib.GetWindowPosition();
        int x = (int)position.X, y = (int)position.Y, width = Raylib.GetScreenWidth(), height = Raylib.GetScreenHeight();
        // A new record only when something moved: this runs every frame.
        if (known.FullScreen || x != known.X || y != known.Y || width != known.Width || height != known.Height)
            _placement = new WindowPlacement(x, y, width, height, false);
    }
}
