/*
 * Checks how PointerTracker turns the pointers reported in a frame into press and release samples.
 * Report starts a tracker frame and passes on the pointers, then Written reads the samples
 * directly, or Frame lets an InputState pull them through TrackerSource. The tracker remembers
 * pressed pointers between frames, so the order of frames within a test matters.
 */
using System.Numerics;
using Nockpoint.Desktop.Input;
using Nockpoint.Engine.Input;

namespace Nockpoint.Desktop.Tests.Input;

public class PointerTrackerTests
{
    private readonly PointerTracker _tracker = new();
    private readonly PointerSample[] _samples = new PointerSample[InputState.MaxTouches];

    [Fact]
    public void A_mouse_press_ends_with_one_release_at_the_last_position_and_the_engine_sees_it_end()
    {
        var input = new InputState();
        var source = new TrackerSource(this);

        Frame(source, input, (0, new Vector2(10, 10), true));
        Assert.Equal(TouchPhase.Began, input.GetTouch(0).Phase);
        Frame(source, input, (0, new Vector2(30, 12), true));
        Assert.Equal(TouchPhase.Moved, input.GetTouch(0).Phase);
        // The button is up now, yet one more sample is needed, or the engine would not see the
        // touch end.
        Frame(source, input, (0, new Vector2(30, 12), false));
        Assert.Equal(TouchPhase.Ended, input.GetTouch(0).Phase);
        // With the release already given, moving the mouse changes MousePosition but makes no
        // touch.
        Frame(source, input, (0, new Vector2(50, 50), false));
        Assert.Equal(0, input.TouchCount);
        Assert.Equal(new Vector2(50, 50), input.MousePosition);
    }

    [Fact]
    public void A_touch_that_vanishes_is_released_once_where_it_was_last_seen()
    {
        Report((1, new Vector2(5, 5), true), (2, new Vector2(100, 40), true));
        // Pointer 2 is left out, not reported as up. The tracker must release it itself, at its
        // last place (100, 40).
        Report((1, new Vector2(6, 5), true));

        Assert.Equal(new[] { new PointerSample(1, new Vector2(6, 5), true), new PointerSample(2, new Vector2(100, 40), false) }, Written());

        // A second frame without pointer 2 must not release it again.
        Report((1, new Vector2(6, 5), true));
        Assert.Equal(new[] { new PointerSample(1, new Vector2(6, 5), true) }, Written());
    }

    [Fact]
    public void A_pointer_that_was_never_pressed_is_not_released()
    {
        // Seen but not pressed, then gone: there is no press to end.
        Report((0, new Vector2(1, 1), false));
        Report();

        Assert.Empty(Written());
    }

    private void Report(params (int Id, Vector2 Position, bool Pressed)[] pointers)
    {
        // Must come before the reports, since a pointer not reported after it counts as gone.
        _tracker.BeginFrame();
        foreach (var p in pointers) _tracker.Report(p.Id, p.Position, p.Pressed);
    }

    /// <summary>
    /// Write returns how many samples it filled. They are copied out because the next call uses the
    /// same buffer again.
    /// </summary>
    private PointerSample[] Written() => _samples.AsSpan(0, _tracker.Write(_samples)).ToArray();

    private void Frame(TrackerSource source, InputState input, params (int Id, Vector2 Position, bool Pressed)[] pointers)
    {
        // The pointers are reported first because BeginFrame reads them from the source.
        Report(pointers);
        input.BeginFrame(source);
    }

    /// <summary>
    /// Gives InputState the owner's tracker, which a nested class may reach although it is private;
    /// no key is ever down.
    /// </summary>
    private sealed class TrackerSource(PointerTrackerTests owner) : IInputSource
    {
        public int ReadPointers(Span<PointerSample> pointers) => owner._tracker.Write(pointers);

        public bool IsKeyDown(KeyCode key) => false;
    }
}
