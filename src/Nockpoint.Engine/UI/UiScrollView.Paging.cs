/*
 * Picks the page a paged scroll view rests on and slides the content there. Release and GoToPage
 * choose a page, record it through SetPage and normally arm a slide with StartSnap; TickPaging,
 * run from Tick while no finger holds the view, then moves the content frame by frame. The snap
 * fields carry the slide between those calls.
 */
using System.Numerics;
using Nockpoint.Engine.Mathematics;
using static Nockpoint.Engine.UI.ScrollMotion;

namespace Nockpoint.Engine.UI;

// Paging: where each page puts the content, going to a page, and the settle after a release.
public sealed partial class UiScrollView
{
    /// <summary>Moves to a page (held within the pages), sliding over <see cref="SnapSeconds"/> or at once.</summary>
    public void GoToPage(int page, bool animate = true)
    {
        if (_pageCount == 0) throw new InvalidOperationException($"Scroll view '{GameObject.Name}' has no pages; set PageCount first.");
        page = Math.Clamp(page, 0, _pageCount - 1);
        _velocity = Vector2.Zero;
        SetPage(page);
        if (!animate && Content is not null && EffectivePageSize > 0)
        {
            Content.AnchoredPosition = With(Content.AnchoredPosition, PagedAxis, PagePosition(page));
            _snapping = false;
            return;
        }
        // Before the first layout the page size is unknown; the settle happens once it is.
        StartSnap(animate ? SnapSeconds : 0f);
    }

    private void Release(bool dragged, bool allowFlick)
    {
        // Cleared before DragEnded is raised, so a handler that switches Interactable off does not
        // enter Release again.
        _finger = -1;
        _dragging = false;
        if (dragged) DragEnded?.Invoke();
        // Free scrolling leaves with its velocity intact, which TickFree turns into the glide.
        if (_pageCount == 0 || Content is null) return;
        float size = EffectivePageSize;
        if (size > 0)
        {
            int axis = PagedAxis;
            float page = Get(Content.AnchoredPosition, axis) * PageDirection / size;
            // With horizontal pages of 400 and content at x = -480, page is 1.2 and the nearest is
            // 1; a flick at -900 goes to 2, one at +900 to 1.
            int target = (int)MathF.Floor(page + 0.5f);
            float speed = Get(_velocity, axis);
            if (dragged && allowFlick && MathF.Abs(speed) >= FlickSpeed)
                target = speed * PageDirection > 0 ? (int)MathF.Floor(page) + 1 : (int)MathF.Ceiling(page) - 1;
            SetPage(Math.Clamp(target, 0, _pageCount - 1));
        }
        _velocity = Vector2.Zero;
        StartSnap(SnapSeconds);
    }

    private void TickPaging(Vector2 position, float dt)
    {
        if (EffectivePageSize <= 0) return;
        int axis = PagedAxis;
        float current = Get(position, axis);
        float target = PagePosition(CurrentPage);
        if (!_snapping)
        {
            // Something moved the content or resized the pages: settle again.
            if (MathF.Abs(current - target) <= 0.01f) return;
            StartSnap(SnapSeconds);
        }
        // The start is read on the first tick rather than in StartSnap, so a slide retargeted
        // midway continues from where the content is.
        if (!_snapFromSet)
        {
            _snapFrom = current;
            _snapFromSet = true;
        }
        _snapElapsed += dt;
        float t = _snapDuration <= 0 ? 1f : Mathf2.Clamp01(_snapElapsed / _snapDuration);
        // Cubic ease-out: half the time covers 0.875 of the distance.
        float eased = 1f - (1f - t) * (1f - t) * (1f - t);
        Content!.AnchoredPosition = With(position, axis, t >= 1f ? target : Mathf2.LerpUnclamped(_snapFrom, target, eased));
        if (t >= 1f) _snapping = false;
    }

    private float PagePosition(int page) => PageDirection * page * EffectivePageSize;

    private void StartSnap(float seconds)
    {
        _snapping = true;
        _snapFromSet = false;
        _snapElapsed = 0f;
        _snapDuration = seconds;
    }

    /// <summary>
    /// CurrentPage is stored before the event, so handlers read the new page; an unchanged page
    /// raises nothing.
    /// </summary>
    private void SetPage(int page)
    {
        if (page == CurrentPage) return;
        CurrentPage = page;
        PageChanged?.Invoke(page);
    }
}
