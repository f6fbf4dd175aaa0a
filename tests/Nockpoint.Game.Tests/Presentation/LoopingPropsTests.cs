/*
 * Runs two endless props in a headless host for a set time and reads where they stand: a flip-book
 * that swaps a renderer's sprite and a spinner that turns its transform.
 */
using Nockpoint.Engine.Hosting;
using Nockpoint.Engine.Rendering;
using Nockpoint.Engine.Scene;
using Nockpoint.Game.Presentation;

namespace Nockpoint.Game.Tests.Presentation;

public sealed class LoopingPropsTests
{
    private sealed class Picture(string name) : Sprite(name)
    {
        public override void Draw(IRenderer renderer, RectF rect, Color tint) { }
    }

    /// <summary>
    /// The picture is the whole number of delays passed, modulo three: 0.7 / 0.2 gives 3, back to
    /// "a", while 0.7 / 0.5 gives 1, "b". The times lie well between changes, so a frame more or
    /// less does not matter.
    /// </summary>
    [Theory]
    [InlineData(0f, 0.1, "a")]
    [InlineData(0f, 0.5, "c")] // 0.2 s a picture when no delay is set
    [InlineData(0f, 0.7, "a")] // round again after the last
    [InlineData(0.5f, 0.7, "b")]
    [InlineData(-1f, 0.5, "c")] // a delay below 0 is taken as none set
    public void TheFlipBookShowsEachPictureForItsDelayAndLoops(float delay, double seconds, string shown)
    {
        using var host = new HeadlessHost();
        var go = new GameObject(host.World, "Torch");
        var book = go.AddComponent<StartFbF>();
        book.SprR = go.AddComponent<WorldSpriteRenderer>();
        book.ListSpriteStart = [new Picture("a"), new Picture("b"), new Picture("c")];
        book.delay = delay;

        host.RunFor(seconds);

        Assert.Equal(shown, book.SprR.Sprite?.Name);
    }

    [Fact]
    public void AFlipBookWithoutPicturesKeepsWhatItHad()
    {
        using var host = new HeadlessHost();
        var go = new GameObject(host.World, "Torch");
        var renderer = go.AddComponent<WorldSpriteRenderer>();
        renderer.Sprite = new Picture("still");
        var book = go.AddComponent<StartFbF>();
        book.SprR = renderer;

        // Long enough for several changes at the default 0.2 s.
        host.RunFor(1.0);

        Assert.Equal("still", renderer.Sprite.Name);
    }

    [Fact]
    public void TheSpinnerTurnsItsSpeedEachSecond()
    {
        using var host = new HeadlessHost();
        var spinner = new GameObject(host.World, "Sun").AddComponent<UIUpdate>();
        spinner.speed = -45f;

        host.RunFor(2.0);

        // -45 a second for two seconds is -90; the tolerance of 2 covers about 0.04 s of turning.
        Assert.Equal(-90f, spinner.Transform.LocalRotation, 2f);
    }
}
