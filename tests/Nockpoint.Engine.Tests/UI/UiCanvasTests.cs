/*
 * Checks what a canvas lays out, draws and catches touches with, using a headless host whose
 * renderer records its draw commands. Make builds the host and an empty canvas, and Element hangs
 * one laid-out element under a parent. The tests then step a frame and read the element's last
 * window rectangle, the recorded commands or the pointer state. Rich text parsing is checked
 * directly, without a host.
 */
using System.Numerics;
using Nockpoint.Engine.Hosting;
using Nockpoint.Engine.Rendering;
using Nockpoint.Engine.Scene;
using Nockpoint.Engine.UI;

namespace Nockpoint.Engine.Tests.UI;

public class UiCanvasTests
{
    /// <summary>
    /// The caller owns the returned host and has to dispose it, which the tests do with a using
    /// declaration.
    /// </summary>
    private static (HeadlessHost Host, GameObject Canvas) Make(int width, int height)
    {
        var host = new HeadlessHost(width: width, height: height);
        var canvas = new GameObject(host.World, "canvas");
        canvas.AddComponent(new UiCanvas());
        return (host, canvas);
    }

    private static GameObject Element(World world, Transform parent, Action<RectTransform> layout, UiElement element)
    {
        var go = new GameObject(world, "e", parent);
        // The RectTransform is added and laid out before the element joins it, so the element
        // finds its layout in place from the start.
        layout(go.AddComponent(new RectTransform()));
        go.AddComponent(element);
        return go;
    }

    [Theory]
    [InlineData(1280, 720, 1f)]
    [InlineData(2560, 1440, 2f)]
    [InlineData(640, 360, 0.5f)]
    public void Layout_scales_with_the_window_height(int width, int height, float scale)
    {
        var (host, canvas) = Make(width, height);
        using var _ = host;
        var image = new UiImage();
        // 200x50 anchored to the top-right corner, 10 units in from each edge.
        Element(host.World, canvas.Transform, rt =>
        {
            rt.Anchor(1, 1);
            rt.SizeDelta = new Vector2(200, 50);
            rt.AnchoredPosition = new Vector2(-10, -10);
        }, image);

        host.Step();

        var r = image.LastWindowRect;
        // Window rectangles count y downwards from the top. At 2560 x 1440 the scale is 2, so the
        // left edge is 2560 - 420 = 2140 and the top edge is 20.
        Assert.Equal(width - 210 * scale, r.X, 2);
        Assert.Equal(10 * scale, r.Y, 2);
        Assert.Equal(200 * scale, r.Width, 2);
        Assert.Equal(50 * scale, r.Height, 2);
    }

    [Fact]
    public void Fill_fraction_clips_the_image_from_the_left()
    {
        var (host, canvas) = Make(1280, 720);
        using var _ = host;
        var bar = new UiImage { FillMethod = FillMethod.Horizontal, FillAmount = 0.25f, Color = Color.Green };
        Element(host.World, canvas.Transform, rt => rt.SizeDelta = new Vector2(400, 20), bar);

        host.Step();

        // A partly filled image is drawn inside a clip. Single also fails if more than one clip is
        // pushed, and a quarter of 400 gives the width of 100.
        var clip = host.Renderer.Commands.Single(c => c.Kind == DrawKind.PushClip);
        Assert.Equal(100f, clip.B.X, 2);
        // The clip has to be taken off again, or it would go on cutting whatever is drawn next.
        Assert.Contains(host.Renderer.Commands, c => c.Kind == DrawKind.PopClip);
    }

    [Fact]
    public void Later_siblings_draw_over_earlier_ones_and_hidden_branches_not_at_all()
    {
        var (host, canvas) = Make(1280, 720);
        using var _ = host;
        Element(host.World, canvas.Transform, _ => { }, new UiLabel { Text = "back" });
        var hidden = Element(host.World, canvas.Transform, _ => { }, new UiLabel { Text = "hidden" });
        // This child is not switched off itself; it must disappear because its parent is.
        Element(host.World, hidden.Transform, _ => { }, new UiLabel { Text = "child of hidden" });
        Element(host.World, canvas.Transform, _ => { }, new UiLabel { Text = "front" });
        hidden.SetActive(false);

        host.Step();

        // Texts are listed in drawing order, so the last one is on top.
        Assert.Equal(new[] { "back", "front" }, host.Renderer.Texts());
    }

    [Fact]
    public void Colour_tags_split_a_label_into_coloured_runs()
    {
        var runs = RichText.Parse("day 3 <color=red>(0/1)</color> done <b>");
        // Only the colour tags split the text and vanish from it. The unknown tag <b> stays in the
        // last run as ordinary characters.
        Assert.Equal(3, runs.Count);
        Assert.Equal("day 3 ", runs[0].Text);
        // A run outside any colour tag has a null colour rather than a default one.
        Assert.Null(runs[0].Color);
        Assert.Equal(Color.Red, runs[1].Color);
        Assert.Equal(" done <b>", runs[2].Text);
    }

    [Fact]
    public void Pointer_is_over_the_interface_only_on_touch_catching_elements()
    {
        var (host, canvas) = Make(1280, 720);
        using var _ = host;
        Element(host.World, canvas.Transform, rt =>
        {
            rt.Anchor(0, 0);
            rt.SizeDelta = new Vector2(100, 100);
        }, new UiImage { RaycastTarget = true });
        // RaycastTarget is left at its default here, so an image ignores touches unless it is told
        // to catch them.
        Element(host.World, canvas.Transform, rt => rt.SizeDelta = new Vector2(300, 300), new UiImage());

        host.Step();

        // Screen points have the origin at the bottom left, where the button sits.
        host.Input.Press(0, new Vector2(50, 50));
        host.Step();
        Assert.True(host.World.Input.IsPointerOverInterface(0));
        host.Input.Release(0);
        // Lets the first touch leave before the next one lands, so that the second answer is about
        // the new touch.
        host.Step();
        // The big image in the middle does not catch touches.
        host.Input.Press(1, new Vector2(640, 360));
        host.Step();
        Assert.False(host.World.Input.IsPointerOverInterface(0));
    }
}
