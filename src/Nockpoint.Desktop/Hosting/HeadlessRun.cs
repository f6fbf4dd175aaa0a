using Nockpoint.Engine.Hosting;
using Nockpoint.Engine.Input;

namespace Nockpoint.Desktop.Hosting;

/// <summary>
/// Runs a world without a window through the engine's headless host: a manual clock stepped at 60 frames a second,
/// scripted input and a renderer that only records. For scripted runs, soak tests and machines with no display.
/// </summary>
public static class HeadlessRun
{
    public static int Run(HostContext host, GameInstaller game)
    {
        int frames = host.Options.Frames ?? throw new InvalidOperationException("a headless run needs a frame count");
        using var headless = new HeadlessHost(host.Options.Seed, host.Log);
        HostServices.Register(headless.World, host);
        headless.World.Services.Set(headless.Input);
        game(headless.World);

        var script = host.InputScript is { } s ? new InputScriptPlayer(s, headless.World) : null;
        int ran = 0;
        while (ran < frames && !headless.World.QuitRequested)
        {
            script?.Apply(headless.Input, headless.Clock.Seconds + headless.FrameSeconds, headless.World.Screen.Height);
            headless.Step();
            ran++;
        }
        host.Log.Info($"headless: ran {ran} frames ({ran * headless.FrameSeconds:F2} s of game time)");
        if (host.Options.UiDump is { } dump) UiDumpFile.Write(headless.World, dump, host.Log);
        return 0;
    }
}
