using System.Numerics;
using Nockpoint.Engine.Input;
using Nockpoint.Engine.Scene;
using Nockpoint.Engine.Timing;

namespace Nockpoint.Engine.UI;

/// <summary>
/// Routes the world's touches to its interface. A touch that begins goes to the topmost touch-catching element
/// drawn last frame, which is what the player saw: the nearest <see cref="IUiPointerHandler"/> on or above that
/// element is pressed, and the nearest <see cref="IUiDragHandler"/> may take the touch over once it moves past
/// <see cref="DragThreshold"/>.
/// <para>
/// Within a frame: the touch list is read; behaviours update (asking <see cref="Input.InputState.IsPointerOverInterface"/>
/// gets an answer from last frame's drawing and from the fingers already held); routines run; then, as a frame
/// system, this routes the frame's touches (presses in the frame a touch begins, clicks in the frame its release
/// is reported), moves scroll views and animates press feedback, on real time so all of it works while the game
/// is paused; late updates run; canvases draw and record where touches can land next frame. Relative to other
/// frame systems (tweens) it ticks in the order the systems were first made.
/// </para>
/// <para>
/// A point over a touch-catching element is over the interface, and so is a touch that began over one for as long
/// as it is held, its release frame included, wherever it has moved: a touch that began on a button never
/// reaches the world.
/// </para>
/// </summary>
public sealed class UiEventSystem : IFrameSystem
{
    private readonly World _world;
    private readonly List<UiCanvas> _canvases = new();
    private readonly List<UiScrollView> _scrollViews = new();
    private readonly List<UiButton> _animating = new();
    private readonly UiFinger[] _fingers = new UiFinger[InputState.MaxTouches];
    private int _drawStamp;

    private UiEventSystem(World world)
    {
        _world = world;
        for (int i = 0; i < _fingers.Length; i++) _fingers[i] = new UiFinger();
        world.Input.PointerOverInterfaceTest = IsPointerOverInterface;
    }

    /// <summary>How far (screen pixels) a finger must move from where it went down before a scroll view drags it and buttons under it let go.</summary>
    public float DragThreshold { get; set; } = 10f;

    /// <summary>The world's event system, made and registered with its frame loop on first use (a canvas does this).</summary>
    public static UiEventSystem For(World world)
    {
        ArgumentNullException.ThrowIfNull(world);
        return world.Services.GetOrAdd(world, static w =>
        {
            var created = new UiEventSystem(w);
            w.AddFrameSystem(created);
            return created;
        });
    }

    /// <summary>The topmost touch-catching element drawn last frame under a screen point (pixels, bottom-left origin), or null.</summary>
    public UiElement? ElementAt(Vector2 screenPoint)
    {
        var window = new Vector2(screenPoint.X, _world.Screen.Height - screenPoint.Y);
        UiElement? best = null;
        int bestStamp = int.MinValue;
        for (int i = 0; i < _canvases.Count; i++)
        {
            var canvas = _canvases[i];
            if (canvas.DrawStamp <= bestStamp || !canvas.IsVisible) continue;
            var hit = canvas.TopmostAt(window);
            if (hit is null) continue;
            best = hit;
            bestStamp = canvas.DrawStamp;
        }
        return best;
    }

    /// <summary>Whether a screen point is over a touch-catching element, regardless of any finger.</summary>
    public bool IsOverInterface(Vector2 screenPoint) => ElementAt(screenPoint) is not null;

    /// <summary>Whether this finger went down over a touch-catching element and has not lifted yet.</summary>
    public bool IsHeldOnInterface(int fingerId)
    {
        var f = Find(fingerId);
        return f is not null && f.OverInterface;
    }

    void IFrameSystem.Tick(GameTime time)
    {
        RouteTouches();
        float dt = time.UnscaledDeltaTime;
        int count = _scrollViews.Count;
        for (int i = 0; i < count; i++) _scrollViews[i].Tick(dt);
        for (int i = _animating.Count - 1; i >= 0; i--)
        {
            if (_animating[i].Animate(dt)) continue;
            _animating[i] = _animating[^1];
            _animating.RemoveAt(_animating.Count - 1);
        }
    }

    /// <summary>The world's canvases, in the order they were made (not the order they draw in).</summary>
    internal IReadOnlyList<UiCanvas> Canvases => _canvases;

    internal void Add(UiCanvas canvas)
    {
        if (!_canvases.Contains(canvas)) _canvases.Add(canvas);
    }

    internal void Remove(UiCanvas canvas) => _canvases.Remove(canvas);

    internal void Add(UiScrollView view)
    {
        if (!_scrollViews.Contains(view)) _scrollViews.Add(view);
    }

    internal void Remove(UiScrollView view) => _scrollViews.Remove(view);

    internal void Animate(UiButton button)
    {
        if (!_animating.Contains(button)) _animating.Add(button);
    }

    internal int NextDrawStamp() => ++_drawStamp;

    // The input layer hands over only a position; the touch at that position tells which finger it is.
    private bool IsPointerOverInterface(Vector2 screenPoint)
    {
        var input = _world.Input;
        for (int i = 0; i < input.TouchCount; i++)
        {
            var t = input.GetTouch(i);
            if (t.Position == screenPoint && IsHeldOnInterface(t.FingerId)) return true;
        }
        return IsOverInterface(screenPoint);
    }

    private void RouteTouches()
    {
        foreach (var f in _fingers) f.Seen = false;
        var input = _world.Input;
        // Handlers may change the touch list (a reset), so the count is read each time round.
        for (int i = 0; i < input.TouchCount; i++)
        {
            var t = input.GetTouch(i);
            var f = Find(t.FingerId);
            if (t.Phase == TouchPhase.Began)
            {
                if (f is not null) Finish(f, f.Position, canceled: true);
                f = Free();
                if (f is null) continue;
                Begin(f, t.FingerId, t.Position);
                f.Seen = true;
                continue;
            }
            if (f is null) continue;
            f.Seen = true;
            switch (t.Phase)
            {
                case TouchPhase.Ended:
                    Finish(f, t.Position, canceled: false);
                    break;
                case TouchPhase.Canceled:
                    Finish(f, t.Position, canceled: true);
                    break;
                default:
                    Move(f, t.Position);
                    break;
            }
        }
        // A finger missing from the list went away without a release (the input was reset).
        foreach (var f in _fingers)
        {
            if (f.Active && !f.Seen) Finish(f, f.Position, canceled: true);
        }
    }

    private void Begin(UiFinger f, int fingerId, Vector2 position)
    {
        f.Active = true;
        f.FingerId = fingerId;
        f.PressPosition = f.Position = position;
        var hit = ElementAt(position);
        f.Pressed = hit;
        f.OverInterface = hit is not null;
        if (hit is null) return;

        f.Press = FindHandler<IUiPointerHandler>(hit);
        var drag = FindHandler<IUiDragHandler>(hit);
        var e = Event(f, Vector2.Zero, over: true, canceled: false);
        f.Press?.OnPointerDown(e);
        if (drag is not null && drag.OnPotentialDrag(e)) f.Drag = drag;
    }

    private void Move(UiFinger f, Vector2 position)
    {
        var delta = position - f.Position;
        f.Position = position;
        if (f.Dragging)
        {
            if (delta != Vector2.Zero) f.Drag!.OnDrag(Event(f, delta, over: false, canceled: false));
            return;
        }

        if (f.Drag is not null && Vector2.Distance(position, f.PressPosition) >= DragThreshold)
        {
            f.Dragging = true;
            var press = f.Press;
            f.Press = null;
            press?.OnPointerUp(Event(f, delta, over: false, canceled: true));
            var e = Event(f, delta, over: false, canceled: false);
            f.Drag.OnBeginDrag(e);
            f.Drag.OnDrag(e);
            return;
        }

        if (f.Press is not null) f.Press.OnPointerMove(Event(f, delta, IsOver(f.Press, position), canceled: false));
    }

    private void Finish(UiFinger f, Vector2 position, bool canceled)
    {
        var delta = position - f.Position;
        f.Position = position;
        var press = f.Press;
        var drag = f.Drag;
        bool over = press is not null && !canceled && IsOver(press, position);
        var e = Event(f, delta, over, canceled);
        // Cleared first, so handlers that touch the interface see this finger gone.
        f.Clear();
        press?.OnPointerUp(e);
        drag?.OnEndDrag(e with { IsOverTarget = false });
    }

    private bool IsOver(IUiPointerHandler handler, Vector2 position)
    {
        var now = ElementAt(position);
        return now is not null && ReferenceEquals(FindHandler<IUiPointerHandler>(now), handler);
    }

    private static UiPointerEvent Event(UiFinger f, Vector2 delta, bool over, bool canceled) =>
        new(f.FingerId, f.Position, f.PressPosition, delta, f.Pressed, over, canceled);

    /// <summary>The nearest handler on the element's object or above it, stopping at the canvas.</summary>
    internal static T? FindHandler<T>(UiElement element) where T : class
    {
        for (var t = element.Transform; t is not null; t = t.Parent)
        {
            var go = t.GameObject;
            var handler = go.GetComponent<T>();
            if (handler is not null) return handler;
            if (go.GetComponent<UiCanvas>() is not null) break;
        }
        return null;
    }

    private UiFinger? Find(int fingerId)
    {
        foreach (var f in _fingers)
        {
            if (f.Active && f.FingerId == fingerId) return f;
        }
        return null;
    }

    private UiFinger? Free()
    {
        foreach (var f in _fingers)
        {
            if (!f.Active) return f;
        }
        return null;
    }
}
