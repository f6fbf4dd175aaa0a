namespace Nockpoint.Engine.Timing;

/// <summary>
/// The frame's view of time, in seconds. Scaled time (<see cref="DeltaTime"/>, <see cref="TimeSinceStart"/>)
/// stops when <see cref="TimeScale"/> is 0; real time does not. Inside a physics step <see cref="DeltaTime"/>
/// is the fixed step.
/// </summary>
public sealed class GameTime
{
    private float _timeScale = 1f;
    private float _smoothDelta = 1f / 60f;

    /// <summary>Scaled seconds since the world started.</summary>
    public float TimeSinceStart { get; private set; }

    /// <summary>Scaled seconds of the current frame, or the fixed step inside a physics step.</summary>
    public float DeltaTime => InFixedStep ? FixedDeltaTime : FrameDeltaTime;

    /// <summary>Scaled seconds of the current frame.</summary>
    public float FrameDeltaTime { get; private set; }

    /// <summary>Real seconds of the current frame, capped at <see cref="MaximumDeltaTime"/>.</summary>
    public float UnscaledDeltaTime { get; private set; }

    /// <summary>A smoothed <see cref="FrameDeltaTime"/>, for frame-time displays and smooth motion.</summary>
    public float SmoothDeltaTime => _smoothDelta;

    /// <summary>Real seconds since the host started (read from its clock at the start of the frame).</summary>
    public float RealtimeSinceStartup { get; private set; }

    /// <summary>Scaled time of the last physics step.</summary>
    public float FixedTime { get; private set; }

    /// <summary>Seconds per physics step; 0.02 by default.</summary>
    public float FixedDeltaTime { get; set; } = 0.02f;

    /// <summary>The longest real frame counted, so a stall does not run a burst of catch-up steps.</summary>
    public float MaximumDeltaTime { get; set; } = 1f / 3f;

    public float TimeScale
    {
        get => _timeScale;
        set => _timeScale = value < 0 ? 0 : value;
    }

    public int FrameCount { get; private set; }

    public bool InFixedStep { get; internal set; }

    internal void BeginFrame(double realSeconds)
    {
        float real = (float)realSeconds;
        float raw = FrameCount == 0 ? 0f : real - RealtimeSinceStartup;
        if (raw < 0) raw = 0;
        UnscaledDeltaTime = MathF.Min(raw, MaximumDeltaTime);
        RealtimeSinceStartup = real;
        FrameDeltaTime = UnscaledDeltaTime * _timeScale;
        TimeSinceStart += FrameDeltaTime;
        if (FrameCount > 0) _smoothDelta += (FrameDeltaTime - _smoothDelta) * 0.2f;
        FrameCount++;
    }

    internal void AdvanceFixed() => FixedTime += FixedDeltaTime;
}
