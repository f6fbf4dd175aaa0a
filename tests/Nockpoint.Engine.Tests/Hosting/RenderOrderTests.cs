/*
 * Checks the order in which world renderers are drawn and how the camera maps between world and
 * screen. World and screen points have y up, with the screen's origin at the bottom left, while
 * recorded draw commands are in window pixels with y down. Each Dot is known by its radius, which
 * the recorded circle carries in pixels.
 */
using System.Numerics;
using Nockpoint.Engine.Hosting;
using Nockpoint.Engine.Rendering;
using Nockpoint.Engine.Scene;

namespace Nockpoint.Engine.Tests.Hosting;

public class RenderOrderTests
{
    private sealed class Dot(float radius) : Renderable
    {
        public override void Draw(DrawContext context) => context.WorldCircle(new Vector2(Transform.Position.X, Transform.Position.Y), radius, Color.White);
    }

    [Fact]
    public void World_renderers_draw_by_layer_then_order_through_the_camera()
    {
        using var host = new HeadlessHost();
        var cam = new GameObject(host.World, "cam").AddComponent(new Camera { OrthographicSize = 5 });
        host.World.MainCamera = cam;
        // Objects are added out of drawing order, so creation order cannot pass for sorting: front
        // has the lowest order but the higher layer, and must still come last.
        new GameObject(host.World, "front").AddComponent(new Dot(3) { SortingLayer = 1 });
        new GameObject(host.World, "back").AddComponent(new Dot(1) { SortingOrder = 5 });
        var moved = new GameObject(host.World, "mid");
        moved.Transform.Position = new Vector3(0, 5, 0);
        moved.AddComponent(new Dot(2) { SortingOrder = 6 });

        host.Step();

        var circles = host.Renderer.Commands.Where(c => c.Kind == DrawKind.Circle).ToList();
        // 720 px for 10 units: 72 px per unit; world y up becomes window y down.
        Assert.Equal(new[] { 72f, 144f, 216f }, circles.Select(c => c.Value));
        // The dot at world (0, 5) lies on the top edge of a view of half height 5, hence window y
        // 0.
        Assert.Equal(new Vector2(640, 0), circles[1].A);
    }

    [Fact]
    public void Screen_to_world_round_trips_and_centres_on_the_camera()
    {
        using var host = new HeadlessHost();
        var cam = new GameObject(host.World, "cam").AddComponent(new Camera { OrthographicSize = 5 });
        var topRight = cam.ScreenToWorldPoint(new Vector2(1280, 720));
        // The half width follows from the aspect: 1280 / 720 × 5 is about 8.89.
        Assert.Equal(1280f / 720f * 5f, topRight.X, 4);
        Assert.Equal(5f, topRight.Y, 4);
        Assert.Equal(new Vector2(640, 360), cam.WorldToScreenPoint(Vector2.Zero));
    }

    /// <summary>
    /// The natural half width is 9 × width / height. At 800 × 600 that is 12, below 17, so the
    /// width is raised to 17 and the height grows to 17 × 600 / 800 = 12.75. At 1600 × 600 it is
    /// 24, so the minimum changes nothing.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 0f, 16f, 9f)]
    [InlineData(1280, 720, 17f, 17f, 9.5625f)]
    [InlineData(800, 600, 17f, 17f, 12.75f)]
    [InlineData(800, 1400, 17f, 17f, 29.75f)]
    [InlineData(1600, 600, 17f, 24f, 9f)]
    public void A_screen_too_narrow_for_the_least_half_width_shows_more_height_instead(int width, int height, float minimumHalfWidth, float halfWidth, float halfHeight)
    {
        using var host = new HeadlessHost(width: width, height: height);
        var cam = new GameObject(host.World, "cam").AddComponent(new Camera { OrthographicSize = 9, MinimumHalfWidth = minimumHalfWidth });
        // An off-centre camera shows that its position is added to the view's extents.
        cam.Transform.Position = new Vector3(1, -2, 0);

        var topRight = cam.ScreenToWorldPoint(new Vector2(width, height));
        Assert.Equal(1 + halfWidth, topRight.X, 3);
        Assert.Equal(-2 + halfHeight, topRight.Y, 3);
        Assert.Equal(new Vector2(width, height), cam.WorldToScreenPoint(new Vector2(topRight.X, topRight.Y)));
    }
}
