/*
 * Pins down how a fixed-size render area is fitted into a window and how window points map back to
 * render pixels, including the one-to-one case and a window of no size.
 */
using System.Numerics;
using Nockpoint.Desktop.Rendering;

namespace Nockpoint.Desktop.Tests.Rendering;

public class ViewportTests
{
    [Theory]
    [InlineData(1280, 720, 1280, 720, 1f, 0f, 0f)]
    [InlineData(800, 600, 1280, 720, 1.2f, 160f, 0f)]
    [InlineData(1280, 720, 1000, 1000, 0.78125f, 0f, 218.75f)]
    [InlineData(640, 360, 1920, 1080, 3f, 0f, 0f)]
    public void The_render_area_is_scaled_to_fit_and_centred(int rw, int rh, int ww, int wh, float scale, float offsetX, float offsetY)
    {
        // The smaller of the two ratios wins: 800x600 in 1280x720 gives min(1.6, 1.2) = 1.2, so
        // the area is 960 wide and leaves (1280 − 960) / 2 = 160 on each side.
        var v = Viewport.Fit(rw, rh, ww, wh);

        Assert.Equal(scale, v.Scale, 4);
        var area = v.WindowRect;
        Assert.Equal(offsetX, area.X, 3);
        Assert.Equal(offsetY, area.Y, 3);
        Assert.Equal(rw * scale, area.Width, 3);
        Assert.Equal(rh * scale, area.Height, 3);
        // The area is centred: equal bars on both sides.
        Assert.Equal(ww - area.Right, area.X, 3);
        Assert.Equal(wh - area.Bottom, area.Y, 3);
    }

    [Theory]
    [InlineData(160f, 0f, 0f, 600f)]
    [InlineData(1120f, 720f, 800f, 0f)]
    [InlineData(640f, 360f, 400f, 300f)]
    [InlineData(100f, 100f, -50f, 516.6667f)]
    public void Window_points_become_render_pixels_from_the_bottom_left(float wx, float wy, float sx, float sy)
    {
        var v = Viewport.Fit(800, 600, 1280, 720);

        // For (100, 100), x is (100 − 160) / 1.2 = −50 and y is 600 − 100 / 1.2 = 516.667; points
        // on the bars are not clamped.
        var screen = v.WindowToScreen(new Vector2(wx, wy));

        Assert.Equal(sx, screen.X, 3);
        Assert.Equal(sy, screen.Y, 3);
    }

    [Fact]
    public void A_window_drawn_one_to_one_only_flips_y()
    {
        var v = Viewport.Window(1280, 720);

        Assert.False(v.IsLetterboxed);
        Assert.Equal(new Vector2(10, 700), v.WindowToScreen(new Vector2(10, 20)));
    }

    [Fact]
    public void A_minimised_window_still_gives_a_usable_viewport()
    {
        // A zero size would make the scale zero, and mapping a point divides by it.
        var v = Viewport.Fit(1280, 720, 0, 0);

        Assert.True(v.Scale > 0);
        Assert.True(float.IsFinite(v.WindowToScreen(Vector2.Zero).X));
    }
}
