/*
 * Checks that advancing running tweens creates no garbage, by starting endless tweens of several
 * kinds, letting them settle, and measuring the bytes allocated over 300 ticks.
 */
using System.Numerics;
using Nockpoint.Engine.Scene;
using Nockpoint.Engine.Tweening;
using Nockpoint.Engine.UI;

namespace Nockpoint.Engine.Tests.Tweening;

public class TweenAllocationTests
{
    [Fact]
    public void Ticking_running_tweens_allocates_nothing()
    {
        using var w = new TweenWorld();
        float counter = 0;
        for (int i = 0; i < 10; i++)
        {
            var t = w.NewTransform($"t{i}");
            var swatch = new Swatch();
            var rect = t.GameObject.AddComponent<RectTransform>();
            // Endless loops keep each tween alive throughout the measurement.
            w.Tweens.Move(t, new Vector3(i, 1, 0), 0.3f).SetLoops(Tween.Endless, LoopType.Yoyo).OnStepComplete(() => counter++);
            w.Tweens.RotateBy(t, 90, 0.2f).SetLoops(Tween.Endless, LoopType.Incremental).SetEase(EaseKind.OutElastic);
            w.Tweens.Scale(t, 2f, 0.25f).SetLoops(Tween.Endless).SetEase(EaseKind.OutBounce);
            w.Tweens.Tint(swatch, Rendering.Color.Red, 0.4f).SetLoops(Tween.Endless, LoopType.Yoyo).SetUnscaledTime();
            w.Tweens.MoveAnchored(rect, new Vector2(5, 5), 0.35f).SetLoops(Tween.Endless).SetDelay(0.1f);
            w.Tweens.Float(() => counter, v => counter = v, 100, 0.5f, swatch).SetLoops(Tween.Endless);
        }
        var jumper = w.NewTransform("jumper");
        w.Tweens.Jump(jumper, new Vector3(3, 0, 0), 1, 3, 0.6f).SetLoops(Tween.Endless, LoopType.Yoyo);
        // Steps before measuring, so that one-time work on the first ticks is not counted.
        w.Step(3);

        // Ticks the tween system directly, which keeps the rest of the world's frame out of the
        // figure.
        var system = (IFrameSystem)w.Tweens;
        // Counts this thread only, so tests running in parallel do not disturb it.
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 300; i++) system.Tick(w.World.Time);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        // Ten rounds of six tweens plus the jumper make 61, so the zero was not reached by tweens
        // having ended.
        Assert.Equal(61, w.Tweens.ActiveCount);
    }
}
