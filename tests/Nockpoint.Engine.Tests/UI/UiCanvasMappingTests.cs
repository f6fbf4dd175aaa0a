/*
 * Checks the mapping between world points and canvas points, in both directions and at several
 * window sizes. The tests set up an orthographic main camera, which the canvas needs for the
 * mapping, and compare results with hand-worked points or with where an element was really drawn.
 * The last test pins the errors raised when the camera or the canvas is missing.
 */
using System.Numerics;
using Nockpoint.Engine.Rendering;
using Nockpoint.Engine.Scene;
using Nockpoint.Engine.UI;

namespace Nockpoint.Engine.Tests.UI;

public class UiCanvasMappingTests
{
    private static Camera MainCamera(World world, Vector2 at, float orthographicSize)
    {
        var go = new GameObject(world, "camera");
        go.Transform.LocalPosition = new Vector3(at, 0);
        var camera = go.AddComponent(new Camera { OrthographicSize = orthographicSize });
        // The canvas finds its camera through the world, so creating one without this assignment
        // would not be enough.
        world.MainCamera = camera;
        return camera;
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(2560, 1440)]
    public void The_camera_centre_is_the_canvas_centre_and_its_top_edge_the_canvas_top(int width, int height)
    {
        using var ui = new UiFixture(width, height);
        MainCamera(ui.World, new Vector2(2, 1), 5);

        // Canvas units stay 1280 x 720 in both windows, so the same numbers hold. The size of 5 is
        // half the view's height in world units, so the top edge is at 1 + 5 = 6.
        Assert.Equal(new Vector2(640, 360), ui.Canvas.WorldToCanvasPoint(new Vector2(2, 1)));
        Assert.Equal(new Vector2(640, 720), ui.Canvas.WorldToCanvasPoint(new Vector2(2, 6)));
        Assert.Equal(new Vector2(2, 6), ui.Canvas.CanvasToWorldPoint(new Vector2(640, 720)));
    }

    [Theory]
    [InlineData(1280, 720, 0, 0)]
    [InlineData(1280, 720, -4.5f, 2.25f)]
    [InlineData(1920, 1080, 6, -3)]
    public void An_element_placed_at_a_world_point_is_drawn_over_it_and_maps_back(int width, int height, float x, float y)
    {
        using var ui = new UiFixture(width, height);
        var camera = MainCamera(ui.World, new Vector2(1, -0.5f), 4);
        // A health bar under a scaled, stretched, offset holder, anchored to its holder's top right.
        var holder = new GameObject(ui.World, "holder", ui.Canvas.Transform);
        var holderRect = holder.AddComponent(new RectTransform()).Stretch();
        holderRect.SizeDelta = new Vector2(-100, -60);
        holderRect.AnchoredPosition = new Vector2(30, -20);
        holder.Transform.LocalScale = new Vector2(1.5f, 1.5f);
        var bar = new GameObject(ui.World, "bar", holder.Transform);
        var barRect = bar.AddComponent(new RectTransform()).Anchor(1, 1);
        // With a centred pivot the anchored position places the bar's middle, which is the point
        // compared below.
        barRect.Pivot = new Vector2(0.5f, 0.5f);
        barRect.SizeDelta = new Vector2(80, 10);
        var image = bar.AddComponent(new UiImage());
        var world = new Vector2(x, y);

        // No frame has run since the holder and bar were made, so the mapping must work from their
        // settings and not from an earlier drawing.
        barRect.AnchoredPosition = ui.Canvas.WorldToAnchoredPosition(world, barRect);
        ui.Host.Step();

        var drawnAt = image.LastWindowRect.Center;
        // The expected point comes from the camera alone, so the canvas is checked against a
        // separate route from world to window.
        var expected = camera.WorldToWindow(world);
        Assert.Equal(expected.X, drawnAt.X, 2);
        Assert.Equal(expected.Y, drawnAt.Y, 2);
        var back = ui.Canvas.AnchoredPositionToWorld(barRect);
        Assert.Equal(x, back.X, 3);
        Assert.Equal(y, back.Y, 3);
    }

    [Fact]
    public void Mapping_without_a_camera_or_outside_the_canvas_says_what_is_missing()
    {
        using var ui = new UiFixture();
        var stray = new GameObject(ui.World, "stray").AddComponent(new RectTransform());

        // Must come before the camera is made, since this is the case without one.
        var noCamera = Assert.Throws<InvalidOperationException>(() => ui.Canvas.WorldToCanvasPoint(Vector2.Zero));
        Assert.Contains("MainCamera", noCamera.Message);
        MainCamera(ui.World, Vector2.Zero, 5);
        // The stray element has no parent and so no canvas above it; the message has to name it.
        var outside = Assert.Throws<ArgumentException>(() => ui.Canvas.WorldToAnchoredPosition(Vector2.Zero, stray));
        Assert.Contains("'stray'", outside.Message);
    }
}
