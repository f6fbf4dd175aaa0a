using System.Numerics;
using Nockpoint.Engine.Scene;

namespace Nockpoint.Engine.Tweening;

/// <summary>
/// A running tween and the handle to it: it blends one property of its target from the value it has when the
/// tween starts running (after its delay) to an end value over <see cref="Duration"/> seconds. Started through
/// <see cref="Tweens"/>; the setters return the tween so they chain. A handle is never reused: once the tween has
/// completed, been killed or been replaced it stays inactive, and every call on it does nothing.
/// </summary>
public abstract class Tween
{
    /// <summary>A loop count that never ends.</summary>
    public const int Endless = -1;

    // Frame times carry float noise; a loop or delay this close to its end (far under a frame) counts as ended,
    // so a half-second tween stepped at 60 frames a second lands on its 30th frame and not its 31st.
    private const double EndTolerance = 1e-5;

    private readonly Vector4 _end;
    private Vector4 _from;
    private Vector4 _to;
    private Vector4 _firstFrom;
    private Vector4 _firstTo;
    private EaseKind _ease = EaseKind.OutQuad;
    private LoopType _loopType;
    private int _loops = 1;
    private float _delay;
    private double _delayLeft;
    private double _elapsed;
    private bool _relative;
    private bool _unscaled;
    private bool _started;
    private bool _paused;
    private bool _forward = true;
    private int _generation;
    private Action? _onComplete;
    private Action? _onStepComplete;

    private protected Tween(object? target, TweenProperty property, Vector4 end, float seconds)
    {
        if (!float.IsFinite(seconds) || seconds < 0)
            throw new ArgumentOutOfRangeException(nameof(seconds), seconds, "a tween lasts zero or more seconds");
        Target = target;
        Property = property;
        _end = end;
        Duration = seconds;
    }

    /// <summary>The object the tween changes, the key for <see cref="Tweens.Kill(object, bool)"/>; null for an unkeyed float tween.</summary>
    public object? Target { get; }

    /// <summary>Seconds of one loop.</summary>
    public float Duration { get; }

    /// <summary>True until the tween completes, is killed, is replaced or loses its target; a paused tween is still active.</summary>
    public bool IsActive { get; private set; } = true;

    public bool IsPlaying => IsActive && !_paused;

    /// <summary>True once the tween has reached its end, by itself or through <see cref="Kill(bool)"/> with complete.</summary>
    public bool IsComplete { get; private set; }

    /// <summary>Loops played to their end so far.</summary>
    public int CompletedLoops { get; private set; }

    internal TweenProperty Property { get; }

    /// <summary>The curve of the progress; <see cref="EaseKind.OutQuad"/> unless set.</summary>
    public Tween SetEase(EaseKind ease)
    {
        _ease = ease;
        return this;
    }

    /// <summary>Plays <paramref name="loops"/> times in all (<see cref="Endless"/> for ever).</summary>
    public Tween SetLoops(int loops, LoopType type = LoopType.Restart)
    {
        if (loops == 0 || loops < Endless)
            throw new ArgumentOutOfRangeException(nameof(loops), loops, "a tween plays one or more loops, or -1 for endless");
        _loops = loops;
        _loopType = type;
        return this;
    }

    /// <summary>Waits this many seconds (in the tween's own time) before it reads its start value and begins.</summary>
    public Tween SetDelay(float seconds)
    {
        if (!float.IsFinite(seconds) || seconds < 0)
            throw new ArgumentOutOfRangeException(nameof(seconds), seconds, "a delay is zero or more seconds");
        _delay = seconds;
        if (!_started) _delayLeft = seconds;
        return this;
    }

    /// <summary>Treats the end value as a change added to the start value (turn by 90 degrees rather than to 90).</summary>
    public Tween SetRelative(bool relative = true)
    {
        if (!_started) _relative = relative;
        return this;
    }

    /// <summary>Runs on real time, so the tween plays while the game is paused (time scale 0): menus and their effects.</summary>
    public Tween SetUnscaledTime(bool unscaled = true)
    {
        _unscaled = unscaled;
        return this;
    }

    /// <summary>Called once when the tween reaches its end (not when it is killed without completing, replaced or loses its target).</summary>
    public Tween OnComplete(Action? action)
    {
        _onComplete = action;
        return this;
    }

    /// <summary>Called at the end of every loop, the last one included (just before the completion action).</summary>
    public Tween OnStepComplete(Action? action)
    {
        _onStepComplete = action;
        return this;
    }

    /// <summary>
    /// Stops the tween for good. With <paramref name="complete"/> it first jumps to where it would have ended after
    /// all its loops (the end of the current loop when endless) and calls the completion action.
    /// </summary>
    public void Kill(bool complete = false)
    {
        if (!IsActive) return;
        _generation++;
        if (!complete || TargetIsGone())
        {
            IsActive = false;
            return;
        }
        if (!_started) Begin();
        var final = FinalValue();
        IsActive = false;
        IsComplete = true;
        Write(final);
        _onComplete?.Invoke();
    }

    /// <summary>Plays again from the beginning: its delay, then from the start value it read when it first began.</summary>
    public void Restart()
    {
        if (!IsActive) return;
        _generation++;
        _elapsed = 0;
        _delayLeft = _delay;
        _forward = true;
        _paused = false;
        CompletedLoops = 0;
        if (!_started || TargetIsGone()) return;
        _from = _firstFrom;
        _to = _firstTo;
        Write(_from);
    }

    /// <summary>Holds the tween where it is; <see cref="Play"/> carries on from there.</summary>
    public void Pause() => _paused = true;

    public void Play() => _paused = false;

    /// <summary>Reads the property's current value.</summary>
    private protected abstract Vector4 Read();

    private protected abstract void Write(Vector4 value);

    /// <summary>Writes the value at <paramref name="eased"/> progress of a loop from <paramref name="from"/> to <paramref name="to"/>.</summary>
    private protected virtual void Apply(Vector4 from, Vector4 to, float eased) => Write(Blend(from, to, eased));

    // Exact at both ends, unlike a + (b - a) * t, so a tween lands on its end value to the last bit.
    private protected static Vector4 Blend(Vector4 from, Vector4 to, float t) => from * (1f - t) + to * t;

    /// <summary>Kills the tween quietly because a newer one took over its property.</summary>
    internal void Replace()
    {
        if (!IsActive) return;
        _generation++;
        IsActive = false;
    }

    internal void Advance(float scaledSeconds, float realSeconds)
    {
        if (!IsActive || _paused) return;
        if (TargetIsGone())
        {
            IsActive = false;
            return;
        }

        double dt = _unscaled ? realSeconds : scaledSeconds;
        if (_delayLeft > 0)
        {
            _delayLeft -= dt;
            if (_delayLeft > EndTolerance) return;
            dt = Math.Max(0, -_delayLeft);
            _delayLeft = 0;
        }
        if (!_started) Begin();

        _elapsed += dt;
        while (_elapsed >= Duration - EndTolerance)
        {
            CompletedLoops++;
            if (_loops != Endless && CompletedLoops >= _loops)
            {
                Finish();
                return;
            }
            _elapsed = Math.Max(0, _elapsed - Duration);
            NextLoop();
            if (!Notify(_onStepComplete)) return;
            // A zero-length endless tween would otherwise loop for ever inside one frame.
            if (Duration == 0) break;
        }

        float t = Duration > 0 ? (float)Math.Clamp(_elapsed / Duration, 0, 1) : 1f;
        Apply(_from, _to, Ease.Evaluate(_ease, _forward ? t : 1f - t));
    }

    private void Begin()
    {
        _started = true;
        _from = Read();
        _to = _relative ? _from + _end : _end;
        _firstFrom = _from;
        _firstTo = _to;
    }

    private void Finish()
    {
        IsActive = false;
        IsComplete = true;
        Write(LoopEnd());
        _onStepComplete?.Invoke();
        _onComplete?.Invoke();
    }

    private void NextLoop()
    {
        switch (_loopType)
        {
            case LoopType.Yoyo:
                _forward = !_forward;
                break;
            case LoopType.Incremental:
                var change = _to - _from;
                _from = _to;
                _to += change;
                break;
        }
    }

    // Where the current loop ends.
    private Vector4 LoopEnd() => _forward ? _to : _from;

    // Where the tween ends after all its loops.
    private Vector4 FinalValue()
    {
        if (_loops == Endless) return LoopEnd();
        int after = _loops - CompletedLoops - 1;
        return _loopType switch
        {
            LoopType.Yoyo => after % 2 == 0 ? LoopEnd() : _forward ? _from : _to,
            LoopType.Incremental => _to + (_to - _from) * after,
            _ => _to,
        };
    }

    // False when the callback killed or restarted the tween, which then must not carry on with this frame.
    private bool Notify(Action? action)
    {
        if (action is null) return true;
        int generation = _generation;
        action();
        return IsActive && generation == _generation;
    }

    private bool TargetIsGone() => Target switch
    {
        Transform t => t.GameObject.IsDestroyed,
        Component c => c.IsDestroyed,
        GameObject g => g.IsDestroyed,
        _ => false,
    };
}
