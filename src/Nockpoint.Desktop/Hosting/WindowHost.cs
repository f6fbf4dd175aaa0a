using System.Diagnostics;
using Nockpoint.Desktop.Audio;
using Nockpoint.Desktop.Input;
using Nockpoint.Engine.Input;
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
    public const int DefaultWidth = 1280;
    public const int DefaultHeight = 720;
    public const string Title = "Nockpoint";

    private readonly HostContext _host;
    private readonly DesktopGame _game;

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
    /// <exception cref="HostStartException">No window could be opened.</exception>
    public int Run()
    {
        var log = _host.Log;
        var options = _host.Options;
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        var start = OpenWindow();

        World? world = null;
        DesktopFont? font = null;
        try
        {
            Raylib.SetExitKey(KeyboardKey.Null);
            Raylib.SetWindowMinSize(320, 180);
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

            font = DesktopFont.Load(start.Font(), log);
            startup.Mark("font ready");
            log.Info($"font: {font.CodepointCount} code points ({font.GlyphCount} glyphs) baked at {string.Join(", ", font.BakedSizes)} px, larger sizes when first needed (largest atlas {font.LargestAtlas.Width}x{font.LargestAtlas.Height})");

            RunFrames(world, font, startup, world.Services.Get<ScriptedInput>());
            return 0;
        }
        finally
        {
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
            Raylib.CloseWindow();
        }
    }

    /// <summary>Opens the window, starting meanwhile what needs none (once it is known there is a display to open it on).</summary>
    /// <exception cref="HostStartException">No window could be opened.</exception>
    private BackgroundStart OpenWindow()
    {
        BackgroundStart start;
        using (var display = DisplayProbe.Hold(out string? why))
        {
            if (why is not null) throw new HostStartException($"could not open a window: {why} (run under xvfb-run, or use --headless)");
            start = BackgroundStart.Begin(_host, _game, FontPath, _host.Options.FixedStep);
            // No multisampling: it triples the cost of a frame on a software rasteriser, and the renderer smooths its own edges.
            Raylib.SetConfigFlags(ConfigFlags.ResizableWindow);
            Raylib.InitWindow(DefaultWidth, DefaultHeight, Title);
        }
        if (!Raylib.IsWindowReady())
        {
            start.Abandon();
            throw new HostStartException("could not open a window (see raylib's warnings above)");
        }
        return start;
    }

    private void RunFrames(World world, DesktopFont font, StartupTimes startup, ScriptedInput scripted)
    {
        var log = _host.Log;
        var options = _host.Options;
        using var renderer = new RaylibRenderer(font);
        var input = new RaylibInput();
        var script = _host.InputScript is { } s ? new InputScriptPlayer(s) : null;
        var fingers = new VirtualFingerInput(new MergedInputSource(input, scripted), new RaylibGamepads());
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
}
