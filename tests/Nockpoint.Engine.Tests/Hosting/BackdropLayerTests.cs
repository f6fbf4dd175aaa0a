/*
 * Checks when the engine redraws the layer it keeps for backdrops and when it shows the kept one
 * again. A test steps a headless host and reads the RecordingRenderer: a Circle or RoundedRect
 * command means the backdrop itself was drawn in that frame, a CachedLayer command means the kept
 * layer was shown, and LayerRedraws counts the redraws. Scene sets up a world backdrop behind an
 * ordinary renderer, and Panel does the same job for a screen layer. Each change is usually
 * followed by a second, unchanged step, which proves that the redraw happens once and does not go
 * on.
 */
using System.Numerics;
using Nockpoint.Engine.Hosting;
using Nockpoint.Engine.Rendering;
using Nockpoint.Engine.Scene;

namespace Nockpoint.Engine.Tests.Hosting;

public class BackdropLayerTests
{
    // A backdrop picture with a setting of its own, drawn as one circle of its radius.
    private sealed class Hill(float radius) : Renderable
    {
        private float _radius = radius;

        public float Radius
        {
            get => _radius;
            // The change goes through SetContent, not a plain assignment; the test that sets
            // Radius relies on this to get the layer redrawn.
            set => SetContent(ref _radius, value);
        }

        public override void Draw(DrawContext context) => context.WorldCircle(Vector2.Zero, _radius, Color.Green);
    }

    private sealed class Dot : Renderable
    {
        public override void Draw(DrawContext context) => context.WorldLine(Vector2.Zero, Vector2.One, 0.1f, Color.Black);
    }

    private sealed class Scene : IDisposable
    {
        /// <summary>
        /// Host is set by its property initializer, which runs before this body, so the world is
        /// already there to be filled. The hill's layer -1 puts it before the dot on the default
        /// layer; a backdrop that came after the dot would not be kept at all.
        /// </summary>
        public Scene()
        {
            Camera = new GameObject(Host.World, "cam").AddComponent(new Camera { OrthographicSize = 5 });
            Host.World.MainCamera = Camera;
            Hill = new GameObject(Host.World, "hill").AddComponent(new Hill(2) { IsBackdrop = true, SortingLayer = -1 });
            new GameObject(Host.World, "dot").AddComponent(new Dot());
        }

        public HeadlessHost Host { get; } = new();

        public Camera Camera { get; }

        public Hill Hill { get; }

        public RecordingRenderer Renderer => Host.Renderer;

        /// <summary>Steps a frame and tells whether the hill was drawn in it (rather than shown from the kept layer).</summary>
        public bool StepDrawsHill()
        {
            int before = Renderer.LayerRedraws;
            Host.Step();
            bool drawn = Renderer.Commands.Any(c => c.Kind == DrawKind.Circle);
            // Ties the two signs together: the hill's circle is recorded in exactly those frames
            // where the redraw count rises by one. The kept layer and the dot's line must appear
            // once in every frame, redrawn or not.
            Assert.Equal(drawn, Renderer.LayerRedraws == before + 1);
            Assert.Single(Renderer.Commands, c => c.Kind == DrawKind.CachedLayer);
            Assert.Single(Renderer.Commands, c => c.Kind == DrawKind.Line);
            return drawn;
        }

        /// <summary>
        /// The renderer and the world's screen each hold a size of their own, so both are set to
        /// keep them in step.
        /// </summary>
        public void Resize(int width, int height)
        {
            Renderer.Width = Host.World.Screen.Width = width;
            Renderer.Height = Host.World.Screen.Height = height;
        }

        public void Dispose() => Host.Dispose();
    }

    [Fact]
    public void The_backdrop_is_drawn_once_and_again_only_when_it_or_the_screen_changes()
    {
        using var scene = new Scene();
        Assert.True(scene.StepDrawsHill());
        Assert.False(scene.StepDrawsHill());

        scene.Resize(1600, 900);
        Assert.True(scene.StepDrawsHill());
        Assert.False(scene.StepDrawsHill());

        scene.Hill.Radius = 3;
        Assert.True(scene.StepDrawsHill());
        Assert.False(scene.StepDrawsHill());

        // Moving the hill is enough to redraw the layer, without any change to its content.
        scene.Hill.Transform.Position = new Vector3(1, 0, 0);
        Assert.True(scene.StepDrawsHill());

        scene.Camera.OrthographicSize = 6;
        Assert.True(scene.StepDrawsHill());
        Assert.False(scene.StepDrawsHill());
    }

    [Fact]
    public void Showing_or_hiding_a_backdrop_renderer_draws_the_layer_again()
    {
        using var scene = new Scene();
        var far = new GameObject(scene.Host.World, "far").AddComponent(new Hill(1) { IsBackdrop = true, SortingLayer = -2 });
        Assert.True(scene.StepDrawsHill());
        Assert.False(scene.StepDrawsHill());

        far.GameObject.SetActive(false);
        Assert.True(scene.StepDrawsHill());
        Assert.False(scene.StepDrawsHill());

        far.GameObject.SetActive(true);
        Assert.True(scene.StepDrawsHill());
    }

    [Fact]
    public void A_camera_shake_moves_the_kept_layer_until_it_strays_past_the_margin()
    {
        using var scene = new Scene();
        scene.StepDrawsHill();
        // Window pixels for one world unit, used below to turn camera moves into the pixel shift
        // expected of the layer.
        float pixelsPerUnit = 1f / scene.Camera.UnitsPerPixel;

        // At 720 px for 10 units a world unit is 72 px, so this move should shift the layer by
        // (-7.2, 14.4) px, small enough to stay within the margin.
        scene.Camera.Transform.Position = new Vector3(0.1f, 0.2f, 0);
        Assert.False(scene.StepDrawsHill());
        var shift = scene.Renderer.Commands.Single(c => c.Kind == DrawKind.CachedLayer).A;
        // The camera went right and up, so the picture goes left and down.
        Assert.Equal(-0.1f * pixelsPerUnit, shift.X, 3);
        Assert.Equal(0.2f * pixelsPerUnit, shift.Y, 3);

        float margin = BackdropLayer.MarginFor(scene.Renderer.Height);
        // One and a half margins, turned from pixels into world units and measured from the
        // origin, where the camera stood when the layer was last drawn. The redraw takes the new
        // position as its base, so the shift is back to zero.
        scene.Camera.Transform.Position = new Vector3(0f, 1.5f * margin / pixelsPerUnit, 0);
        Assert.True(scene.StepDrawsHill());
        Assert.Equal(Vector2.Zero, scene.Renderer.Commands.Single(c => c.Kind == DrawKind.CachedLayer).A);
    }

    [Fact]
    public void A_backdrop_renderer_drawn_after_an_ordinary_one_is_drawn_every_frame()
    {
        using var host = new HeadlessHost();
        host.World.MainCamera = new GameObject(host.World, "cam").AddComponent(new Camera());
        new GameObject(host.World, "dot").AddComponent(new Dot());
        // Layer 1 comes after the dot's default layer. Kept with the backdrops, the hill would end
        // up behind the dot, so it has to be drawn in its place each frame.
        new GameObject(host.World, "late").AddComponent(new Hill(1) { IsBackdrop = true, SortingLayer = 1 });

        host.Step(3);

        // After three steps there is still a single circle, so Commands holds the last frame only,
        // while LayerRedraws counts across frames.
        Assert.Single(host.Renderer.Commands, c => c.Kind == DrawKind.Circle);
        Assert.DoesNotContain(host.Renderer.Commands, c => c.Kind == DrawKind.CachedLayer);
        Assert.Equal(0, host.Renderer.LayerRedraws);
    }

    // A screen layer kept as a backdrop: one panel of a settable colour, or nothing.
    private sealed class Panel : IScreenLayer
    {
        /// <summary>
        /// A plain property that signals nothing when set, unlike Hill.Radius, so a new colour can
        /// show only in what Draw issues.
        /// </summary>
        public Color? Color { get; set; } = new Color(0.2f, 0.4f, 0.6f);

        public int SortingOrder => 0;

        public bool IsVisible { get; set; } = true;

        public bool IsBackdrop => true;

        public void Draw(DrawContext context)
        {
            if (Color is { } c) context.Renderer.RoundedRect(new RectF(10, 10, 200, 100), 12, c);
        }
    }

    [Fact]
    public void A_backdrop_screen_layer_is_drawn_again_only_in_a_frame_that_draws_it_differently()
    {
        using var host = new HeadlessHost();
        var panel = new Panel();
        host.World.Rendering.AddLayer(panel);
        var renderer = host.Renderer;
        // Steps a frame and tells whether the panel itself was drawn, holding that to the redraw
        // count as StepDrawsHill does for the hill.
        bool StepDraws()
        {
            int before = renderer.LayerRedraws;
            host.Step();
            bool drawn = renderer.Commands.Any(c => c.Kind == DrawKind.RoundedRect);
            Assert.Equal(drawn, renderer.LayerRedraws == before + 1);
            return drawn;
        }

        Assert.True(StepDraws());
        Assert.False(StepDraws());
        Assert.Contains(renderer.Commands, c => c.Kind == DrawKind.CachedLayer && c.Value == 0);

        panel.Color = new Color(0.2f, 0.4f, 0.7f);
        Assert.True(StepDraws());
        Assert.False(StepDraws());

        // Only the width changes here, and that alone must redraw the layer.
        renderer.Width = host.World.Screen.Width = 1600;
        Assert.True(StepDraws());

        // Drawing nothing shows no layer, and a layer not shown is forgotten: it is drawn afresh when it returns.
        panel.Color = null;
        Assert.False(StepDraws());
        Assert.DoesNotContain(renderer.Commands, c => c.Kind == DrawKind.CachedLayer);
        // This is the colour the panel had before it drew nothing, so the redraw comes from the
        // layer having been dropped and not from a new colour.
        panel.Color = new Color(0.2f, 0.4f, 0.7f);
        Assert.True(StepDraws());
        panel.IsVisible = false;
        // One whole frame has to pass while the panel is hidden, or its absence would go
        // unnoticed.
        host.Step();
        panel.IsVisible = true;
        Assert.True(StepDraws());
    }
}
