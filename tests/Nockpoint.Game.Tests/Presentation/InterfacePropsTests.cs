/*
 * Tests two interface props on a headless host: the canvas scaler, which keeps either the
 * reference width or height according to the window's shape, and the lightning, which plays its
 * pictures for a number of passes and then deactivates its own object.
 */
using Nockpoint.Engine.Hosting;
using Nockpoint.Engine.Rendering;
using Nockpoint.Engine.Scene;
using Nockpoint.Engine.UI;
using Nockpoint.Game.Presentation;

namespace Nockpoint.Game.Tests.Presentation;

public sealed class InterfacePropsTests
{
    /// <summary>
    /// The reference size is 1280 by 720. At 4:3 the width stays 1280, so the height becomes 1280 *
    /// 768 / 1024 = 960.
    /// </summary>
    [Theory]
    [InlineData(2160, 1080, true, 720f)] // 2:1, wider than 16:9: the height is kept
    [InlineData(1280, 720, false, 720f)] // exactly 16:9: the width is kept, which comes to the same
    [InlineData(1024, 768, false, 960f)] // 4:3: the width is kept, the canvas grows taller
    public void TheScalerKeepsTheHeightOnlyOnScreensWiderThanSixteenByNine(int width, int height, bool matchesHeight, float canvasHeight)
    {
        using var host = new HeadlessHost(width: width, height: height);
        var go = new GameObject(host.World, "Canvas");
        var canvas = go.AddComponent<UiCanvas>();
        var scaler = go.AddComponent<MoveMobile>();

        // No frame has run yet, so the scaler must fit the canvas as soon as it is added.
        Assert.Equal(matchesHeight, scaler.MatchesHeight);
        Assert.Equal(canvasHeight, canvas.ReferenceHeight, 3);
    }

    [Fact]
    public void TheScalerFollowsTheWindowWhenItChangesSize()
    {
        using var host = new HeadlessHost();
        var go = new GameObject(host.World, "Canvas");
        var canvas = go.AddComponent<UiCanvas>();
        go.AddComponent<MoveMobile>();
        host.Step();

        host.World.Screen.Width = 800;
        host.World.Screen.Height = 800;
        // The new size is picked up during a step. A square window is narrower than 16:9, so the
        // width stays 1280 and the height becomes 1280 too.
        host.Step();

        Assert.Equal(1280f, canvas.ReferenceHeight, 3);
        Assert.Equal(1280f, canvas.Size.X, 3);
    }

    [Theory]
    [InlineData(0, false, 0)] // nothing to play: hidden at once
    [InlineData(2, false, 3)] // two passes of three pictures, 0.2 s each, then hidden
    public void TheLightningPlaysItsPassesThenHides(int count, bool loop, int pictures)
    {
        using var host = new HeadlessHost();
        var frames = new[] { new Frame("a"), new Frame("b"), new Frame("c") };
        var go = new GameObject(host.World, "Lightning");
        // Kept inactive while the fields are filled in, so the effect starts with them set when it
        // is activated below.
        go.SetActive(false);
        var image = go.AddComponent<UiImage>();
        var lightning = go.AddComponent<EffectLightningLine>();
        lightning.mUISprite = image;
        lightning.UISpriteNameLightning = frames[..pictures];
        lightning.count = count;
        lightning.isLoop = loop;

        var shown = new List<string>();
        go.SetActive(true);
        // The frame limit makes an effect that never hides fail the assertion below instead of
        // looping forever.
        for (int frame = 0; frame < 120 && go.ActiveSelf; frame++)
        {
            // Notes a name only when the picture changes. The last and first pictures differ, so
            // two passes of three give six entries.
            if (image.Sprite is { } s && (shown.Count == 0 || shown[^1] != s.Name)) shown.Add(s.Name);
            host.Step();
        }

        Assert.False(go.ActiveSelf);
        Assert.Equal(count * pictures, shown.Count);
        // Two passes of three pictures at 0.2 s make 1.2 s. No frame runs before the activation,
        // so the world's time measures the effect alone.
        if (count > 0) Assert.InRange(host.World.Time.TimeSinceStart, count * pictures * 0.2f - 0.05f, count * pictures * 0.2f + 0.1f);
    }

    private sealed class Frame(string name) : Sprite(name)
    {
        public override void Draw(IRenderer renderer, RectF rect, Color tint)
        {
        }
    }
}
