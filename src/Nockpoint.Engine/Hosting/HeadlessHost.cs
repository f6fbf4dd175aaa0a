using Nockpoint.Engine.Input;
using Nockpoint.Engine.Rendering;
using Nockpoint.Engine.Scene;
using Nockpoint.Engine.Services;
using Nockpoint.Engine.Timing;

namespace Nockpoint.Engine.Hosting;

/// <summary>
/// Runs a world without a window: a manual clock, scripted input and a recording renderer.
/// Tests, benchmarks and soak runs use it; only one should live at a time when the game's singletons are involved.
/// </summary>
public sealed class HeadlessHost : IDisposable
{
    private bool _disposed;

    public HeadlessHost(int? seed = 1, ILog? log = null, int width = 1280, int height = 720)
    {
        Clock = new ManualClock();
        Log = log ?? new MemoryLog();
        Renderer = new RecordingRenderer(width, height);
        World = new World(Clock, Log, seed);
        World.Screen.Width = width;
        World.Screen.Height = height;
        World.Screen.DisplayWidth = width;
        World.Screen.DisplayHeight = height;
        Input = new ScriptedInput();
        Loop = new GameLoop(World, Input, Renderer);
    }

    public ManualClock Clock { get; }

    public ILog Log { get; }

    public RecordingRenderer Renderer { get; }

    public World World { get; }

    public ScriptedInput Input { get; }

    public GameLoop Loop { get; }

    /// <summary>Real seconds the clock moves per frame; 1/60 by default.</summary>
    public double FrameSeconds { get; set; } = 1.0 / 60.0;

    /// <summary>Moves the clock by one frame and runs that frame.</summary>
    public void Step()
    {
        Clock.Advance(FrameSeconds);
        Loop.RunFrame();
    }

    public void Step(int frames)
    {
        for (int i = 0; i < frames; i++) Step();
    }

    /// <summary>Steps frames for this many real seconds.</summary>
    public void RunFor(double seconds)
    {
        int frames = (int)Math.Ceiling(seconds / FrameSeconds - 1e-9);
        Step(frames);
    }

    /// <summary>Steps until <paramref name="condition"/> holds; false if it did not within <paramref name="maxFrames"/>.</summary>
    public bool StepUntil(Func<bool> condition, int maxFrames = 6000)
    {
        for (int i = 0; i < maxFrames; i++)
        {
            if (condition()) return true;
            Step();
        }
        return condition();
    }

    public void Dispose()
    {
        if (_disposed) return;
        _disposed = true;
        World.TearDown();
    }
}
