using System.Numerics;
using Nockpoint.Engine.Mathematics;
using Nockpoint.Engine.Rendering;
using static Nockpoint.Engine.UI.ScrollMotion;

namespace Nockpoint.Engine.UI;

/// <summary>
/// A viewport the player drags to scroll its <see cref="Content"/> (a direct child), clipped to the viewport.
/// Free scrolling carries on with inertia after a flick and springs back past the edges. With
/// <see cref="PageCount"/> set it pages instead, along x when <see cref="Horizontal"/> is set (else along y):
/// page i puts the content's anchored position at −i × <see cref="PageSize"/> on x (or +i × on y), and a release
/// settles on the nearest page, or the next one over after a fast flick. Buttons inside stop being pressed once a
/// drag starts, so dragging never clicks them. It moves on real time, so it works while the game is paused.
/// The viewport catches touches itself; put an image on the same object to give it a background.
/// </summary>
public sealed partial class UiScrollView : UiElement, IUiDragHandler
{
    // Canvas units per second below which gliding and springing stop.
    private const float StopSpeed = 1f;

    private RectTransform? _viewport;
    private int _finger = -1;
    private bool _dragging;
    private bool _interactable = true;
    private int _pageCount;
    private Vector2 _contentStart;
    private Vector2 _pointerStart;
    private Vector2 _previousPosition;
    private Vector2 _velocity;
    private bool _snapping;
    private bool _snapFromSet;
    private float _snapFrom;
    private float _snapElapsed;
    private float _snapDuration;

    public UiScrollView()
    {
        RaycastTarget = true;
        ClipChildren = true;
    }

    /// <summary>What scrolls; must be a direct child of the scroll view.</summary>
    public RectTransform? Content { get; set; }

    public bool Horizontal { get; set; } = true;

    public bool Vertical { get; set; }

    /// <summary>Whether the player can drag it; switching it off mid-drag lets go and settles.</summary>
    public bool Interactable
    {
        get => _interactable;
        set
        {
            _interactable = value;
            if (!value && _finger >= 0) Release(dragged: _dragging, allowFlick: false);
        }
    }

    /// <summary>Keeps gliding after a flick when free scrolling.</summary>
    public bool Inertia { get; set; } = true;

    /// <summary>The fraction of its speed a glide keeps after one second.</summary>
    public float DecelerationRate { get; set; } = 0.135f;

    /// <summary>Stretches past the edges and springs back; otherwise the content stops at them.</summary>
    public bool Elastic { get; set; } = true;

    /// <summary>Roughly the seconds the spring back from past an edge takes.</summary>
    public float Elasticity { get; set; } = 0.1f;

    /// <summary>Number of pages; 0 scrolls freely.</summary>
    public int PageCount
    {
        get => _pageCount;
        set
        {
            if (value < 0) throw new ArgumentOutOfRangeException(nameof(value), $"a scroll view cannot have {value} pages");
            _pageCount = value;
            if (value > 0 && CurrentPage > value - 1) SetPage(value - 1);
        }
    }

    /// <summary>Width (or height) of a page in canvas units; 0 takes the viewport's size.</summary>
    public float PageSize { get; set; }

    /// <summary>Real seconds a settle onto a page takes.</summary>
    public float SnapSeconds { get; set; } = 0.25f;

    /// <summary>Release speed (canvas units per second) from which a swipe goes on to the next page rather than the nearest.</summary>
    public float FlickSpeed { get; set; } = 800f;

    /// <summary>The page shown or being settled on, from 0.</summary>
    public int CurrentPage { get; private set; }

    public bool IsDragging => _dragging;

    /// <summary>The content's speed in canvas units per second.</summary>
    public Vector2 Velocity => _velocity;

    /// <summary>Raised with the new page when <see cref="CurrentPage"/> changes (a release settling elsewhere, or <see cref="GoToPage"/>).</summary>
    public event Action<int>? PageChanged;

    /// <summary>Raised when a finger starts dragging the content.</summary>
    public event Action? DragStarted;

    /// <summary>Raised when the dragging finger lifts, before a paged view picks its page.</summary>
    public event Action? DragEnded;

    private int PagedAxis => Horizontal ? 0 : 1;

    // Later pages lie right (content moves left) or below (content moves up).
    private float PageDirection => Horizontal ? -1f : 1f;

    private RectTransform? Viewport => _viewport ??= GetComponent<RectTransform>();

    private float EffectivePageSize => PageSize > 0 ? PageSize : Viewport is { } v ? Get(v.LastLayoutSize, PagedAxis) : 0f;

    /// <summary>Stops a glide; a paged view still settles on its page.</summary>
    public void StopMovement() => _velocity = Vector2.Zero;

    public override void Draw(DrawContext context, RectF rect, UiSpace space)
    {
    }

    bool IUiDragHandler.OnPotentialDrag(in UiPointerEvent e)
    {
        if (!_interactable || Content is null || _finger >= 0) return false;
        _finger = e.FingerId;
        _velocity = Vector2.Zero;
        _snapping = false;
        return true;
    }

    void IUiDragHandler.OnBeginDrag(in UiPointerEvent e)
    {
        if (e.FingerId != _finger || Content is null) return;
        _dragging = true;
        _contentStart = _previousPosition = Content.AnchoredPosition;
        // From where the finger went down, so the content stays under it.
        _pointerStart = e.PressPosition;
        DragStarted?.Invoke();
    }

    void IUiDragHandler.OnDrag(in UiPointerEvent e)
    {
        if (e.FingerId != _finger || !_dragging || Content is null || Viewport is null) return;
        var pixelsPerUnit = Vector2.Abs(Viewport.LastSpace.Scale);
        if (pixelsPerUnit.X <= 0 || pixelsPerUnit.Y <= 0) return;
        var delta = (e.Position - _pointerStart) / pixelsPerUnit;
        bool paged = _pageCount > 0;
        if (!Horizontal || (paged && PagedAxis != 0)) delta.X = 0;
        if (!Vertical || (paged && PagedAxis != 1)) delta.Y = 0;

        var position = _contentStart + delta;
        var offset = Offset(position);
        position += offset;
        if (Elastic)
        {
            var view = Viewport.LastLayoutSize;
            if (offset.X != 0) position.X -= RubberDelta(offset.X, view.X);
            if (offset.Y != 0) position.Y -= RubberDelta(offset.Y, view.Y);
        }
        Content.AnchoredPosition = position;
    }

    void IUiDragHandler.OnEndDrag(in UiPointerEvent e)
    {
        if (e.FingerId != _finger) return;
        Release(_dragging, allowFlick: !e.Canceled);
    }

    protected override void OnAttached() => UiEventSystem.For(World).Add(this);

    protected override void OnDestroy() => UiEventSystem.For(World).Remove(this);

    protected override void OnDisable()
    {
        _finger = -1;
        _dragging = false;
        _velocity = Vector2.Zero;
        // Shown again, it is on its page rather than half-way there.
        if (_snapping && Content is not null && EffectivePageSize > 0)
        {
            Content.AnchoredPosition = With(Content.AnchoredPosition, PagedAxis, PagePosition(CurrentPage));
            _snapping = false;
        }
    }

    /// <summary>One frame of motion on real time: velocity while dragged, then glide, spring or page settle.</summary>
    internal void Tick(float dt)
    {
        if (Content is null || IsDestroyed || !GameObject.ActiveInHierarchy) return;
        if (Content.Transform.Parent != Transform)
            throw new InvalidOperationException($"The content of scroll view '{GameObject.Name}' must be its direct child.");
        var position = Content.AnchoredPosition;
        if (_dragging)
        {
            if (dt > 0) _velocity = Vector2.Lerp(_velocity, (position - _previousPosition) / dt, MathF.Min(1f, dt * 10f));
            _previousPosition = position;
            return;
        }
        if (_finger >= 0) return;
        if (_pageCount > 0) TickPaging(position, dt);
        else if (dt > 0) TickFree(position, dt);
    }

    private void TickFree(Vector2 position, float dt)
    {
        var offset = Offset(position);
        var next = position;
        for (int axis = 0; axis < 2; axis++)
        {
            float v = Get(_velocity, axis);
            float off = Get(offset, axis);
            float p = Get(position, axis);
            if (!(axis == 0 ? Horizontal : Vertical))
            {
                v = 0;
            }
            else if (Elastic && off != 0)
            {
                if (MathF.Abs(off) < 0.01f)
                {
                    p += off;
                    v = 0;
                }
                else
                {
                    p = Mathf2.SmoothDamp(p, p + off, ref v, Elasticity, dt);
                    if (MathF.Abs(v) < StopSpeed) v = 0;
                }
            }
            else if (Inertia)
            {
                v *= MathF.Pow(DecelerationRate, dt);
                if (MathF.Abs(v) < StopSpeed) v = 0;
                p += v * dt;
            }
            else
            {
                v = 0;
            }
            next = With(next, axis, p);
            _velocity = With(_velocity, axis, v);
        }
        if (!Elastic) next += Offset(next);
        if (next != position) Content!.AnchoredPosition = next;
    }

    // How far the content at this anchored position must move to be back within its bounds.
    private Vector2 Offset(Vector2 position)
    {
        if (Content is null || Viewport is null) return Vector2.Zero;
        if (_pageCount > 0)
        {
            int axis = PagedAxis;
            float first = PagePosition(0), last = PagePosition(_pageCount - 1);
            float p = Get(position, axis);
            float lo = MathF.Min(first, last), hi = MathF.Max(first, last);
            return With(Vector2.Zero, axis, p < lo ? lo - p : p > hi ? hi - p : 0f);
        }

        var view = Viewport.LastLayoutSize;
        var (min, size) = Content.Layout(Vector2.Zero, view);
        min += position - Content.AnchoredPosition;
        var max = min + size;
        // Content smaller than the view counts as filling it, spread about its pivot.
        for (int axis = 0; axis < 2; axis++)
        {
            float extra = Get(view, axis) - Get(size, axis);
            if (extra <= 0) continue;
            min = With(min, axis, Get(min, axis) - extra * Get(Content.Pivot, axis));
            max = With(max, axis, Get(max, axis) + extra * (1f - Get(Content.Pivot, axis)));
        }
        var offset = Vector2.Zero;
        if (Horizontal)
        {
            if (min.X > 0) offset.X = -min.X;
            else if (max.X < view.X) offset.X = view.X - max.X;
        }
        if (Vertical)
        {
            // A list that does not fill the view sits at its top.
            if (max.Y < view.Y) offset.Y = view.Y - max.Y;
            else if (min.Y > 0) offset.Y = -min.Y;
        }
        return offset;
    }
}
