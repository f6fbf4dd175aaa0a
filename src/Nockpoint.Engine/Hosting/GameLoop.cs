using Nockpoint.Engine.Input;
using Nockpoint.Engine.Rendering;
using Nockpoint.Engine.Scene;

namespace Nockpoint.Engine.Hosting;

/// <summary>
/// One frame of the world, the same for every host: time and input, starts, capped fixed steps (fixed updates,
/// then physics and its contacts), updates, routines, frame systems (tweens), late updates, drawing, end-of-frame
/// routines, deferred destroys, scene swaps and end-of-frame systems (the preference commit).
/// </summary>
public sealed class GameLoop
{
    private readonly World _world;
    private readonly IInputSource _input;
    private readonly IRenderer? _renderer;
    private readonly DrawContext? _drawContext;
    private float _accumulator;
    private double _lastBehindWarning = double.NegativeInfinity;
    private bool _droppedLastFrame;

    public GameLoop(World world, IInputSource input, IRenderer? renderer)
    {
        _world = world;
        _input = input;
        _renderer = renderer;
        if (renderer is not null) _drawContext = new DrawContext(renderer, null);
    }

    /// <summary>Most fixed steps run in one frame; the rest of a long frame is dropped (and a warning logged).</summary>
    public int MaxFixedStepsPerFrame { get; set; } = 8;

    public World World => _world;

    /// <summary>Fixed steps dropped because a frame could not keep up.</summary>
    public int DroppedFixedSteps { get; private set; }

    public void RunFrame()
    {
        var w = _world;
        var time = w.Time;
        time.BeginFrame(w.Clock.Seconds);
        w.Input.BeginFrame(_input);

        w.ApplyPendingLists();
        w.RunStarts();

        _accumulator += time.FrameDeltaTime;
        int steps = 0;
        bool dropped = false;
        float step = time.FixedDeltaTime;
        while (_accumulator >= step && step > 0)
        {
            if (steps == MaxFixedStepsPerFrame)
            {
                int count = (int)(_accumulator / step);
                DroppedFixedSteps += count;
                _accumulator -= count * step;
                dropped = true;
                // One long frame (a scene being built, the window being dragged) is a stall, not a machine that
                // cannot keep up; warn only when frames keep dropping steps.
                if (_droppedLastFrame && time.RealtimeSinceStartup - _lastBehindWarning > 5)
                {
                    _lastBehindWarning = time.RealtimeSinceStartup;
                    w.Log.Warn($"frame loop is behind: dropped {count} physics steps");
                }
                break;
            }
            time.InFixedStep = true;
            time.AdvanceFixed();
            w.RunFixedUpdate();
            w.StepFixedSystems(step);
            time.InFixedStep = false;
            _accumulator -= step;
            steps++;
        }

        _droppedLastFrame = dropped;

        w.ApplyPendingLists();
        w.RunStarts();
        w.RunUpdate();
        w.Routines.ResumeAfterUpdate();
        w.TickFrameSystems();
        w.RunLateUpdate();

        if (_renderer is not null)
        {
            if (_renderer is RecordingRenderer rec) rec.BeginFrame();
            w.Rendering.Draw(_renderer, w.MainCamera is { IsDestroyed: false } cam ? cam : null, _drawContext!);
        }

        w.Routines.ResumeEndOfFrame();
        w.ProcessDestroys();
        w.Scenes.EndOfFrame();
        w.RunEndOfFrameSystems();
    }
}
