/*
 * Checks what UiQuery reports about the buttons and labels on screen: their paths, rectangles,
 * texts and whether a touch can reach them. Each test builds a small screen with UiFixture, steps
 * a frame so that it is drawn, and then queries the world into a list it supplies. Some tests
 * change the screen after that frame, since the answer has to match the present state and not just
 * the last drawing.
 */
using System.Numerics;
using Nockpoint.Engine.Rendering;
using Nockpoint.Engine.Scene;
using Nockpoint.Engine.UI;

namespace Nockpoint.Engine.Tests.UI;

public class UiQueryTests
{
    // canvas/Panel/ModeCampaign, canvas/XPanel/ModeCampaign and canvas/Panel/Shop/Close.
    private static UiFixture Menu()
    {
        // Two buttons share the name ModeCampain under different panels, so the bare name is
        // ambiguous and only a longer path tells them apart.
        var ui = new UiFixture();
        var panel = ui.Box(null, Vector2.Zero, new Vector2(600, 720), "Panel");
        ui.Button(panel.Transform, new Vector2(100, 500), new Vector2(300, 100), "ModeCampain");
        var shop = ui.Box(panel.Transform, new Vector2(0, 0), new Vector2(600, 300), "Shop");
        ui.Button(shop.Transform, new Vector2(500, 200), new Vector2(60, 60), "Close");
        var other = ui.Box(null, new Vector2(700, 0), new Vector2(580, 720), "XPanel");
        ui.Button(other.Transform, new Vector2(100, 500), new Vector2(300, 100), "ModeCampain");
        ui.Host.Step();
        return ui;
    }

    /// <summary>
    /// A path matches when its names equal the last names of a button's path. "Shop/Close" fits
    /// "Panel/Shop/Close", but "Panel/Close" skips Shop and fits nothing. "ModeCampain" fits two
    /// buttons, so the search reports a count of 2 and no button found.
    /// </summary>
    [Theory]
    [InlineData("Panel/ModeCampain", "Panel/ModeCampain", 1)]
    [InlineData("XPanel/ModeCampain", "XPanel/ModeCampain", 1)]
    [InlineData("Shop/Close", "Panel/Shop/Close", 1)]
    [InlineData("Close", "Panel/Shop/Close", 1)]
    [InlineData("ModeCampain", null, 2)]
    [InlineData("anel/ModeCampain", null, 0)] // whole names only
    [InlineData("canvas/Panel/ModeCampain", null, 0)] // the canvas is not part of a path
    [InlineData("Panel/Close", null, 0)] // the names must follow each other
    [InlineData("Panel", null, 0)] // a panel is no button
    public void A_path_names_one_button_by_whole_names_from_its_end(string path, string? expected, int matches)
    {
        using var ui = Menu();
        var buttons = new List<VisibleButton>();

        bool found = UiQuery.TryFindButton(ui.World, path, buttons, out var button, out int count);

        Assert.Equal(expected is not null, found);
        Assert.Equal(matches, count);
        if (expected is not null) Assert.Equal(expected, button.Path);
        // The list receives all three visible buttons whatever the path matched, so a caller can
        // show what was there when a search fails.
        Assert.Equal(3, buttons.Count);
    }

    /// <summary>
    /// The ways a button can be out of reach. The first three leave it out of the list altogether;
    /// the last keeps it listed but marks it unreachable.
    /// </summary>
    public enum Concealment
    {
        HiddenBeforeTheDraw,
        HiddenSinceTheDraw,
        CanvasHidden,
        CoveredByAPanelOverIt,
    }

    [Theory]
    [InlineData(Concealment.HiddenBeforeTheDraw)]
    [InlineData(Concealment.HiddenSinceTheDraw)]
    [InlineData(Concealment.CanvasHidden)]
    [InlineData(Concealment.CoveredByAPanelOverIt)]
    public void A_button_a_touch_cannot_reach_is_never_found(Concealment concealment)
    {
        using var ui = new UiFixture();
        var panel = ui.Box(null, Vector2.Zero, new Vector2(600, 400), "Panel");
        ui.Button(panel.Transform, new Vector2(100, 100), new Vector2(200, 80), "Go");
        // Dim is added to the canvas after Panel, so it lies on top, and as a raycast target over
        // the full window it takes the touches meant for the button.
        if (concealment == Concealment.CoveredByAPanelOverIt)
            ui.Box(null, Vector2.Zero, new Vector2(1280, 720), "Dim").AddComponent(new UiImage { RaycastTarget = true });
        // The order around this step is what separates the cases: hidden before it, the button is
        // never drawn; hidden after it, the button was drawn but must still be left out.
        if (concealment == Concealment.HiddenBeforeTheDraw) panel.SetActive(false);
        ui.Host.Step();
        if (concealment == Concealment.HiddenSinceTheDraw) panel.SetActive(false);
        if (concealment == Concealment.CanvasHidden) ui.Canvas.GameObject.SetActive(false);
        var buttons = new List<VisibleButton>();

        Assert.False(UiQuery.TryFindButton(ui.World, "Panel/Go", buttons, out _, out int matches));
        Assert.Equal(0, matches);
        if (concealment != Concealment.CoveredByAPanelOverIt)
        {
            Assert.Empty(buttons);
            return;
        }
        // A covered button still shows, dimmed under the panel; it just cannot be pressed.
        var covered = Assert.Single(buttons);
        Assert.Equal("Panel/Go", covered.Path);
        Assert.False(covered.Reachable);
        Assert.False(covered.Enabled);
    }

    /// <summary>
    /// The canvas scales with the window. At 640 by 360 the factor is 0.5, so the button is 100 by
    /// 40 with its bottom at 50, and its top edge lies at 360 - 50 - 40 = 270.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 100f, 540f, 200f, 80f)]
    [InlineData(640, 360, 50f, 270f, 100f, 40f)]
    public void A_button_s_rect_is_where_it_was_drawn_in_window_pixels(int width, int height, float x, float y, float w, float h)
    {
        using var ui = new UiFixture(width, height);
        ui.Button(null, new Vector2(100, 100), new Vector2(200, 80), "Go");
        ui.Host.Step();
        var buttons = new List<VisibleButton>();

        UiQuery.Buttons(ui.World, buttons);

        var go = Assert.Single(buttons);
        Assert.Equal(new RectF(x, y, w, h), go.Rect);
        Assert.True(go.Enabled);
    }

    [Fact]
    public void A_button_s_rect_is_cut_to_the_part_a_clipping_parent_shows()
    {
        using var ui = new UiFixture();
        var view = ui.Box(null, new Vector2(0, 0), new Vector2(250, 720), "View");
        view.AddComponent(new UiImage { ClipChildren = true });
        ui.Button(view.Transform, new Vector2(200, 100), new Vector2(100, 100), "Half");
        ui.Host.Step();
        var buttons = new List<VisibleButton>();

        UiQuery.Buttons(ui.World, buttons);

        // The button runs from x 200 to 300 but the view ends at 250, so 50 px of width remain.
        // Its height is not cut: y is 720 - 100 - 100 = 520.
        Assert.Equal(new RectF(200, 520, 50, 100), Assert.Single(buttons).Rect);
    }

    [Fact]
    public void Labels_are_read_as_a_player_reads_them_and_know_the_button_they_sit_on()
    {
        using var ui = new UiFixture();
        var buy = ui.Button(null, new Vector2(100, 100), new Vector2(200, 80), "Buy");
        ui.Box(buy.Transform, Vector2.Zero, new Vector2(100, 80), "Price").AddComponent(new UiLabel { Text = "<color=#FFCC00>100</color> gold" });
        ui.Box(null, new Vector2(100, 600), new Vector2(400, 80), "Title").AddComponent(new UiLabel { Text = "Two\nlines" });
        // This label and the two after it must be left out: one has no text, one is fully
        // transparent, and one starts at x 1400, beyond the 1280 px window.
        ui.Box(null, new Vector2(100, 400), new Vector2(400, 80), "Empty").AddComponent(new UiLabel());
        ui.Box(null, new Vector2(100, 300), new Vector2(400, 80), "Faded").AddComponent(new UiLabel { Text = "gone", Color = Color.Clear });
        ui.Box(null, new Vector2(1400, 300), new Vector2(400, 80), "OffScreen").AddComponent(new UiLabel { Text = "far" });
        ui.Host.Step();
        var labels = new List<VisibleLabel>();

        UiQuery.Labels(ui.World, labels);

        Assert.Equal(["Buy/Price", "Title"], labels.Select(l => l.Path));
        Assert.Equal(["100 gold", "Two\nlines"], labels.Select(l => l.Text));
        // Price sits inside the button's transform and reports that button; Title has no button
        // above it and reports null.
        Assert.Same(buy, labels[0].Button);
        Assert.Null(labels[1].Button);
    }
}
