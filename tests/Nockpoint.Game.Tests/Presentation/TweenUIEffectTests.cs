/*
 * Runs TweenUI on bare objects in a headless host and reads the scale, image colour or anchored
 * position after a set stretch of simulated time. The pulse and the sway repeat, so their rows
 * sample both the first cycle and a later one, while the colour flash is followed to its end.
 * Expected values carry tolerances wherever a sample falls inside a moving tween.
 */
using Nockpoint.Engine.Hosting;
using Nockpoint.Engine.Rendering;
using Nockpoint.Engine.Scene;
using Nockpoint.Engine.UI;
using Nockpoint.Game.Presentation;

namespace Nockpoint.Game.Tests.Presentation;

public sealed class TweenUIEffectTests
{
    private const double Frame = 1.0 / 60.0;

    /// <summary>
    /// A full cycle lasts 1 s, half out and half back. The strong pulse peaks at 1.5, so 2.25 s is
    /// a quarter second into the third cycle and reads 1.25. The weak one peaks at 1.1, so 1.75 s
    /// is halfway back and reads 1.05.
    /// </summary>
    [Theory]
    [InlineData(true, 0.25, 1.25f)]
    [InlineData(true, 0.5, 1.5f)]
    [InlineData(true, 1.0, 1.0f)]
    [InlineData(true, 2.25, 1.25f)]
    [InlineData(false, 0.5, 1.1f)]
    [InlineData(false, 1.75, 1.05f)]
    public void APulseSwellsForHalfASecondAndShrinksBackEndlessly(bool strong, double seconds, float scale)
    {
        using var host = new HeadlessHost();
        var tween = new GameObject(host.World, "Glow").AddComponent<TweenUI>();

        if (strong) tween.OnStartScaleUpdate();
        else tween.OnStartScaleUpdateWatchAds();
        host.RunFor(seconds);

        Assert.Equal(scale, tween.Transform.LocalScale.X, 0.03f);
    }

    [Fact]
    public void EndingAPulseStopsItAtFullSize()
    {
        using var host = new HeadlessHost();
        var tween = new GameObject(host.World, "Glow").AddComponent<TweenUI>();
        tween.OnStartScaleUpdate();
        host.RunFor(0.3);

        tween.OnEndScaleUpdate();
        host.RunFor(0.3);

        // Exact, with no tolerance: the pulse was cut off part way up, so ending it has to set the
        // scale back as well as stop the tween.
        Assert.Equal(1f, tween.Transform.LocalScale.X);
    }

    [Fact]
    public void TheHighlightFlashesTwelveTenthsOfASecondThenStaysPlainWhite()
    {
        using var host = new HeadlessHost();
        var go = new GameObject(host.World, "Highlight");
        var image = go.AddComponent<UiImage>();
        // A colour other than white, so that the plain white at the end must come from the tween.
        image.Color = Color.FromHex("#FFD54F");
        var tween = go.AddComponent<TweenUI>();

        tween.OnStartTweenColor();
        // Tweens start on the frame after the call, so each check is one frame late.
        host.RunFor(0.1 + Frame);
        Assert.Equal(TweenUI.FlashAlpha, image.Color.A, 0.06f);
        host.RunFor(0.1);
        Assert.Equal(1f, image.Color.A, 0.06f);
        host.RunFor(0.9);
        Assert.Equal(TweenUI.FlashAlpha, image.Color.A, 0.06f);

        host.RunFor(0.2);
        Assert.Equal(Color.White, image.Color);
    }

    /// <summary>
    /// A sway's cycle is 4 s, reaching -10 to the left or 5 to the right. At 5 s the right one is 1
    /// s into its second cycle, halfway out at 2.5.
    /// </summary>
    [Theory]
    [InlineData(true, 1.0, -5f)]
    [InlineData(true, 2.0, -10f)]
    [InlineData(true, 3.0, -5f)]
    [InlineData(true, 4.0, 0f)]
    [InlineData(false, 2.0, 5f)]
    [InlineData(false, 5.0, 2.5f)]
    public void ASwayGoesOutTwoSecondsFromWhereItsParentHoldsItAndBackEndlessly(bool left, double seconds, float x)
    {
        using var host = new HeadlessHost();
        var holder = new GameObject(host.World, "Button");
        var arrow = new GameObject(host.World, "Icon");
        arrow.Transform.SetParent(holder.Transform);
        var rect = arrow.AddComponent<RectTransform>();
        // Neither 3 nor 4 survives: the expected positions count from zero, and y ends at exactly
        // 0.
        rect.AnchoredPosition = new System.Numerics.Vector2(3f, 4f);
        var sway = arrow.AddComponent<TweenUI>();
        sway.isPingPongMove = true;
        sway.isLeft = left;

        host.Step();
        host.RunFor(seconds);

        Assert.Equal(x, rect.AnchoredPosition.X, 0.4f);
        Assert.Equal(0f, rect.AnchoredPosition.Y);
    }
}
