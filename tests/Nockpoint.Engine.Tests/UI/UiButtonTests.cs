/*
 * Checks how buttons answer touches: when a click fires, what blocks it, which of several
 * overlapping buttons gets it, how a press looks, and how long a touch counts as being over the
 * interface. Each test builds buttons with a UiFixture and steps the host once, so that they have
 * been laid out and drawn. It then plays touches and compares counters raised by the button's
 * events. The fixture's Press, MoveTo and Release calls each run a frame, so their effects can be
 * checked straight away.
 */
using System.Numerics;
using Nockpoint.Engine.Scene;
using Nockpoint.Engine.UI;

namespace Nockpoint.Engine.Tests.UI;

public class UiButtonTests
{
    /// <summary>
    /// The middle of the 100 x 100 button at (100, 100) that most tests here place; the point below
    /// is clear of it.
    /// </summary>
    private static readonly Vector2 OnButton = new(150, 150);
    private static readonly Vector2 OffButton = new(600, 500);

    [Theory]
    [InlineData(false, false, 1)] // straight up
    [InlineData(true, false, 0)] // slid off and lifted elsewhere
    [InlineData(true, true, 1)] // slid off and back before lifting
    public void A_click_fires_on_release_over_the_button(bool slideOff, bool comeBack, int expectedClicks)
    {
        using var ui = new UiFixture();
        var button = ui.Button(null, new Vector2(100, 100), new Vector2(100, 100));
        int clicks = 0, presses = 0;
        button.OnClick += () => clicks++;
        button.OnPressed += () => presses++;
        ui.Host.Step();

        ui.Press(OnButton);
        // OnPressed fires as the touch lands, while OnClick waits for the release.
        Assert.Equal((0, 1), (clicks, presses));
        if (slideOff) ui.MoveTo(OffButton);
        if (comeBack) ui.MoveTo(OnButton);
        Assert.Equal(0, clicks);
        ui.Release();

        Assert.Equal(expectedClicks, clicks);
        // A few idle frames show that nothing fires late or twice.
        ui.Host.Step(5);
        Assert.Equal((expectedClicks, 1), (clicks, presses));
    }

    /// <summary>
    /// Ways to keep a button from clicking. The two WhileHeld cases take effect after the press has
    /// landed, the others before it.
    /// </summary>
    public enum Blocker
    {
        NotInteractable,
        ParentHiddenBeforePress,
        ParentHiddenWhileHeld,
        MadeUninteractableWhileHeld,
        ImageNotCatchingTouches,
    }

    [Theory]
    [InlineData(Blocker.NotInteractable)]
    [InlineData(Blocker.ParentHiddenBeforePress)]
    [InlineData(Blocker.ParentHiddenWhileHeld)]
    [InlineData(Blocker.MadeUninteractableWhileHeld)]
    [InlineData(Blocker.ImageNotCatchingTouches)]
    public void No_click_from_a_button_that_cannot_take_it(Blocker blocker)
    {
        using var ui = new UiFixture();
        var panel = ui.Box(null, Vector2.Zero, new Vector2(400, 400), "panel");
        var button = ui.Button(panel.Transform, new Vector2(100, 100), new Vector2(100, 100));
        int clicks = 0, refused = 0, presses = 0;
        button.OnClick += () => clicks++;
        button.OnRefused += () => refused++;
        button.OnPressed += () => presses++;
        ui.Host.Step();
        // Changed after the last draw, so only what holds when the touch arrives can tell.
        if (blocker == Blocker.NotInteractable) button.Interactable = false;
        if (blocker == Blocker.ParentHiddenBeforePress) panel.SetActive(false);
        if (blocker == Blocker.ImageNotCatchingTouches) button.GetComponent<UiImage>()!.RaycastTarget = false;

        ui.Press(OnButton);
        // In the WhileHeld cases the button is still usable when the touch arrives, so it takes
        // the press and is cancelled afterwards.
        bool heldFirst = blocker is Blocker.ParentHiddenWhileHeld or Blocker.MadeUninteractableWhileHeld;
        Assert.Equal(heldFirst, button.IsPressed);
        Assert.Equal(heldFirst ? 1 : 0, presses);
        if (blocker == Blocker.ParentHiddenWhileHeld) panel.SetActive(false);
        if (blocker == Blocker.MadeUninteractableWhileHeld) button.Interactable = false;
        // Gives the button a frame to be cancelled while the finger is still down, before the
        // release that would otherwise click.
        ui.Host.Step();
        ui.Release();

        Assert.Equal(0, clicks);
        Assert.False(button.IsPressed);
        // Only a tap on a button that is there but will not take it is a refusal the game can answer.
        Assert.Equal(blocker == Blocker.NotInteractable ? 1 : 0, refused);
    }

    [Fact]
    public void The_later_of_two_overlapping_siblings_gets_the_click()
    {
        using var ui = new UiFixture();
        var back = ui.Button(null, new Vector2(100, 100), new Vector2(100, 100), "back");
        var front = ui.Button(null, new Vector2(120, 120), new Vector2(100, 100), "front");
        int backClicks = 0, frontClicks = 0;
        back.OnClick += () => backClicks++;
        front.OnClick += () => frontClicks++;
        ui.Host.Step();

        // (150, 150) lies inside both buttons, which span 100 to 200 and 120 to 220 on each axis,
        // so the later sibling takes it alone.
        ui.Press(OnButton);
        ui.Release();
        ui.Press(new Vector2(110, 110)); // only the back one is there
        ui.Release();

        Assert.Equal(1, frontClicks);
        Assert.Equal(1, backClicks);
    }

    [Fact]
    public void A_canvas_drawn_later_is_on_top_whatever_order_the_canvases_were_made_in()
    {
        using var ui = new UiFixture();
        var popup = new GameObject(ui.World, "popup").AddComponent(new UiCanvas { SortingOrder = 5 });
        // This button is made before the one it has to beat, so creation order alone would give
        // the click to the wrong one; the canvas's SortingOrder has to decide.
        var over = ui.Button(popup.Transform, new Vector2(100, 100), new Vector2(100, 100), "popup button");
        var under = ui.Button(null, new Vector2(100, 100), new Vector2(100, 100), "hud button");
        int overClicks = 0, underClicks = 0;
        over.OnClick += () => overClicks++;
        under.OnClick += () => underClicks++;
        ui.Host.Step();

        ui.Press(OnButton);
        ui.Release();

        Assert.Equal((1, 0), (overClicks, underClicks));
    }

    [Fact]
    public void Pressing_shrinks_the_button_on_real_time_even_while_the_game_is_paused()
    {
        using var ui = new UiFixture();
        var button = ui.Button(null, new Vector2(100, 100), new Vector2(100, 100));
        var image = button.GetComponent<UiImage>()!;
        // Stops scaled time, so the shrink can only move if it runs on real time.
        ui.World.Time.TimeScale = 0f;
        ui.Host.Step();

        ui.Press(OnButton);
        ui.Host.Step(6); // 0.1 s
        Assert.True(button.IsPressed);
        // The pressed button is drawn at nine tenths of its 100-unit width.
        Assert.Equal(90f, image.LastWindowRect.Width, 2);
        Assert.Equal(150f, image.LastWindowRect.Center.X, 2); // about its middle, though its pivot is a corner

        ui.Release();
        ui.Host.Step(6);
        Assert.Equal(100f, image.LastWindowRect.Width, 2);
    }

    [Fact]
    public void A_touch_that_began_on_a_button_stays_over_the_interface_until_it_lifts()
    {
        using var ui = new UiFixture();
        ui.Button(null, new Vector2(100, 100), new Vector2(100, 100));
        var probe = new GameObject(ui.World, "fighter").AddComponent(new OverInterfaceProbe());
        ui.Host.Step();

        // The touch slides off and stays off, yet it still counts as over the interface until it
        // lifts, because it began on a button.
        ui.Press(OnButton);
        ui.MoveTo(OffButton);
        ui.Host.Step();
        ui.Release();
        ui.Press(OffButton); // a new touch away from the interface
        ui.Release();

        // One entry for each frame with a touch: press, move, extra step and release of the first,
        // then press and release of the second. The frame of a release still reports its touch.
        Assert.Equal(new[] { true, true, true, true, false, false }, probe.Seen);
    }

    /// <summary>Asks what a fighter asks in its update: is the first touch over the interface?</summary>
    private sealed class OverInterfaceProbe : Behaviour
    {
        /// <summary>
        /// Filled in frame order; frames without a touch add nothing, so the list's length also
        /// shows how many frames had one.
        /// </summary>
        public List<bool> Seen { get; } = new();

        protected override void Update()
        {
            if (Input.TouchCount > 0) Seen.Add(Input.IsPointerOverInterface(0));
        }
    }
}
