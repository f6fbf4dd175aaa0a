/*
 * Checks UiScrollView in its two uses: a paged horizontal strip and a free vertical list. The
 * paged tests share Store, which builds three pages with one button each and records clicks and
 * page changes. They drag with the scripted finger, release it, let the host run and then compare
 * the content's position. Drag leaves the finger down, so a test that wants the release must ask
 * for it, and the speed at that moment decides between settling and flicking on.
 */
using System.Numerics;
using Nockpoint.Engine.Rendering;
using Nockpoint.Engine.Scene;
using Nockpoint.Engine.UI;

namespace Nockpoint.Engine.Tests.UI;

public class UiScrollViewTests
{
    // A 600×400 viewport at (100, 100) paging a 1800-unit strip of three pages; a button on each page.
    private sealed class Store : IDisposable
    {
        public Store(int width = 1280, int height = 720)
        {
            Ui = new UiFixture(width, height);
            var view = Ui.Box(null, new Vector2(100, 100), new Vector2(600, 400), "view");
            View = view.AddComponent(new UiScrollView { PageCount = 3 });
            var content = Ui.Box(view.Transform, Vector2.Zero, new Vector2(1800, 400), "content");
            View.Content = content.GetComponent<RectTransform>();
            for (int page = 0; page < 3; page++)
            {
                // Each button is centred on its page, so the item of the page in view lies at
                // canvas point (400, 300), the viewport's middle, where Drag puts the finger.
                var button = Ui.Button(content.Transform, new Vector2(page * 600 + 250, 150), new Vector2(100, 100), $"item {page}");
                // The red value differs per page, which lets a test find one page's button among
                // the draw commands.
                button.GetComponent<UiImage>()!.Color = new Color(0.1f * page, 0.5f, 1f);
                // The handler needs its own copy, because the loop variable is shared by all the
                // handlers and would be 3 by the time one runs.
                int p = page;
                button.OnClick += () => Clicks.Add(p);
            }
            View.PageChanged += page => Pages.Add(page);
            Ui.Host.Step();
        }

        public UiFixture Ui { get; }

        public UiScrollView View { get; }

        public float X => View.Content!.AnchoredPosition.X;

        public List<int> Clicks { get; } = new();

        public List<int> Pages { get; } = new();

        /// <summary>Screen pixels of a point given in canvas units.</summary>
        public Vector2 Screen(float x, float y) => new Vector2(x, y) * Ui.Canvas.ScaleFactor;

        /// <summary>Drags from the viewport's middle by <paramref name="units"/> across <paramref name="steps"/> frames, then holds still.</summary>
        public void Drag(float units, int steps, int holdFrames)
        {
            var from = Screen(400, 300);
            Ui.Press(from);
            // Each step takes one frame, so fewer steps for the same distance mean a faster
            // finger.
            for (int i = 1; i <= steps; i++) Ui.MoveTo(from + Screen(units * i / steps, 0));
            Ui.Host.Step(holdFrames);
        }

        public void Dispose() => Ui.Dispose();
    }

    /// <summary>
    /// At 2560 by 1440 the scale is 2 and the finger travels 300 px, yet the content must still
    /// move 150 units.
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(2560, 1440)]
    public void The_content_follows_the_finger_in_canvas_units(int width, int height)
    {
        using var store = new Store(width, height);

        store.Drag(-150, steps: 3, holdFrames: 2);

        Assert.True(store.View.IsDragging);
        Assert.Equal(-150f, store.X, 2);
    }

    /// <summary>
    /// Pages are 600 units wide, so the turning point is 300: a drag of 250 falls back to page 0
    /// and one of 350 goes to page 1. A drag of 900 ends halfway between pages 1 and 2 and goes to
    /// 2.
    /// </summary>
    [Theory]
    [InlineData(-250, 0)]
    [InlineData(-350, 1)]
    [InlineData(-900, 2)]
    [InlineData(200, 0)] // past the first page's edge
    [InlineData(-1500, 2)] // past the last page's edge
    public void A_slow_release_settles_on_the_nearest_page(float units, int expectedPage)
    {
        using var store = new Store();

        // Holding still for 40 frames lets the finger's speed die away, so only the position picks
        // the page.
        store.Drag(units, steps: 10, holdFrames: 40);
        store.Ui.Release();
        store.Ui.Host.RunFor(0.5);

        Assert.Equal(expectedPage, store.View.CurrentPage);
        Assert.Equal(-600f * expectedPage, store.X, 2);
        // Settling back on page 0 changes no page and so raises no event.
        Assert.Equal(expectedPage == 0 ? [] : new[] { expectedPage }, store.Pages);
    }

    [Fact]
    public void Past_an_edge_the_content_stretches_less_than_the_finger_moves()
    {
        using var store = new Store();

        store.Drag(200, steps: 4, holdFrames: 1);

        Assert.InRange(store.X, 1f, 199f);
    }

    [Fact]
    public void A_fast_flick_goes_on_to_the_next_page()
    {
        using var store = new Store();

        // 120 units is less than half a page, so a slow release would fall back to page 0.
        // Covering it in one frame and letting go at once makes it a flick.
        store.Drag(-120, steps: 1, holdFrames: 0);
        store.Ui.Release();
        store.Ui.Host.RunFor(0.5);

        Assert.Equal(1, store.View.CurrentPage);
        Assert.Equal(-600f, store.X, 2);
    }

    [Fact]
    public void GoToPage_raises_the_page_event_and_moves_there_even_while_paused()
    {
        using var store = new Store();
        // With the time scale at zero, the page can only arrive if the movement runs on real time.
        store.Ui.World.Time.TimeScale = 0f;

        store.View.GoToPage(2);
        // The event comes from the call itself, before any frame has run or the content has moved.
        Assert.Equal(new[] { 2 }, store.Pages);
        store.Ui.Host.RunFor(0.1);
        Assert.InRange(store.X, -1199f, -1f); // on its way
        store.Ui.Host.RunFor(0.3);
        Assert.Equal(-1200f, store.X, 2);

        store.View.GoToPage(1, animate: false);
        Assert.Equal(-600f, store.X, 2);
        // Page 1 is already current, so this adds no event. The next call asks for page 7 and is
        // held to the last page, 2, which gives the recorded 2, 1, 2.
        store.View.GoToPage(1);
        store.View.GoToPage(7, animate: false);
        Assert.Equal(new[] { 2, 1, 2 }, store.Pages);
        Assert.Equal(-1200f, store.X, 2);
    }

    /// <summary>
    /// The limit between a tap and a drag lies somewhere between 6 and 40 units.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(6, 1)] // a tap that wobbles a little still clicks
    [InlineData(-40, 0)] // a drag: the button moves along under the finger, yet does not click
    public void A_drag_that_starts_on_a_button_inside_does_not_click_it(float moveBy, int expectedClicks)
    {
        using var store = new Store();

        store.Drag(moveBy, steps: 1, holdFrames: 1);
        store.Ui.Release();

        Assert.Equal(expectedClicks, store.Clicks.Count);
    }

    [Fact]
    public void Content_outside_the_viewport_is_neither_drawn_nor_touchable()
    {
        using var store = new Store();
        var secondPageColour = new Color(0.1f, 0.5f, 1f);
        // The item's centre is at 100 + 600 + 300 = 1000, while the viewport ends at 700.
        var secondPage = store.Screen(1000, 300); // where page 1's item lies, right of the viewport

        Assert.DoesNotContain(store.Ui.Host.Renderer.Commands, c => c.Kind == DrawKind.Rect && c.Color == secondPageColour);
        store.Ui.Press(secondPage);
        store.Ui.Release();
        Assert.Empty(store.Clicks);

        store.View.GoToPage(1, animate: false);
        // The position changes at once, but the draw commands show it only after another frame.
        store.Ui.Host.Step();
        Assert.Contains(store.Ui.Host.Renderer.Commands, c => c.Kind == DrawKind.Rect && c.Color == secondPageColour);
        store.Ui.Press(store.Screen(400, 300));
        store.Ui.Release();
        Assert.Equal(new[] { 1 }, store.Clicks);
    }

    [Fact]
    public void Free_scrolling_glides_after_a_flick_and_springs_back_inside_its_edges()
    {
        using var ui = new UiFixture();
        var view = ui.Box(null, new Vector2(100, 100), new Vector2(600, 400), "list");
        var list = view.AddComponent(new UiScrollView { Horizontal = false, Vertical = true });
        // 1200 units tall, hanging from the viewport's top edge: it scrolls up by at most 800.
        var content = new GameObject(ui.World, "rows", view.Transform).AddComponent(new RectTransform());
        // Anchored and pivoted at the top left, the content has y 0 when its top meets the
        // viewport's top, and y grows as the list scrolls up.
        content.AnchorMin = content.AnchorMax = content.Pivot = new Vector2(0, 1);
        content.SizeDelta = new Vector2(600, 1200);
        list.Content = content;
        ui.Host.Step();

        // Touch points count up from the bottom of the window, so going from 200 to 400 pushes the
        // content up.
        ui.Press(new Vector2(400, 200));
        ui.MoveTo(new Vector2(400, 400));
        ui.Release();
        float atRelease = content.AnchoredPosition.Y;
        ui.Host.Step(10);
        Assert.True(content.AnchoredPosition.Y > atRelease + 10, "keeps gliding after the finger lifts");
        ui.Host.RunFor(4);
        Assert.InRange(content.AnchoredPosition.Y, 0f, 800f);
        Assert.Equal(Vector2.Zero, list.Velocity);

        // Pulled down past the top, it stretches, then springs back once let go.
        content.AnchoredPosition = Vector2.Zero;
        // The glide has ended with zero velocity, so only this drag moves the content from here
        // on.
        ui.Press(new Vector2(400, 400));
        ui.MoveTo(new Vector2(400, 200));
        ui.Host.Step(30);
        Assert.InRange(content.AnchoredPosition.Y, -199f, -1f);
        ui.Release();
        ui.Host.RunFor(2);
        Assert.Equal(0f, content.AnchoredPosition.Y, 2);
    }
}
