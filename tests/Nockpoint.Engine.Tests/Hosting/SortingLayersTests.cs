/*
 * Checks where a world renderer on the interface layer falls among the screen layers. Two Screen
 * layers of widths 100 and 110 have orders 0 and 10, and a Mark of width 1 takes its layer and
 * order from each case. Every rectangle's width serves as its name, so the widths recorded in one
 * frame give the drawing order.
 */
using Nockpoint.Engine.Hosting;
using Nockpoint.Engine.Rendering;
using Nockpoint.Engine.Scene;

namespace Nockpoint.Engine.Tests.Hosting;

public sealed class SortingLayersTests
{
    // Each draws one rectangle whose width names it, so the recorded order reads as names.
    private sealed class Mark(float name) : Renderable
    {
        public override void Draw(DrawContext context) => context.Renderer.Rect(new RectF(0, 0, name, 1), Color.White);
    }

    private sealed class Screen(float name, int order) : IScreenLayer
    {
        public int SortingOrder => order;

        public bool IsVisible => true;

        public void Draw(DrawContext context) => context.Renderer.Rect(new RectF(0, 0, name, 1), Color.White);
    }

    /// <summary>
    /// On an equal order the screen layer goes first: order 0 gives 100, 1, 110 and order 10 gives
    /// 100, 110, 1. Off the UI layer the renderer's order has no say against the screens: a lower
    /// layer goes before both, and a higher one after both even at order -50.
    /// </summary>
    [Theory]
    [InlineData(SortingLayers.UI, 1, new float[] { 100, 1, 110 })]
    [InlineData(SortingLayers.UI, 0, new float[] { 100, 1, 110 })]
    [InlineData(SortingLayers.UI, -5, new float[] { 1, 100, 110 })]
    [InlineData(SortingLayers.UI, 10, new float[] { 100, 110, 1 })]
    [InlineData(SortingLayers.Default, -2, new float[] { 1, 100, 110 })]
    [InlineData(SortingLayers.UI + 1, -50, new float[] { 100, 110, 1 })]
    public void ARendererOnTheInterfaceLayerIsDrawnAmongTheScreenLayersByItsOrder(int layer, int order, float[] drawn)
    {
        using var host = new HeadlessHost();
        var world = host.World;
        world.MainCamera = new GameObject(world, "camera").AddComponent(new Camera());
        // Added in reverse, so that only sorting can put 100 before 110.
        world.Rendering.AddLayer(new Screen(110, 10));
        world.Rendering.AddLayer(new Screen(100, 0));
        new GameObject(world, "figure").AddComponent(new Mark(1) { SortingLayer = layer, SortingOrder = order });

        host.Step();

        Assert.Equal(drawn, host.Renderer.Commands.Where(c => c.Kind == DrawKind.Rect).Select(c => c.B.X).ToArray());
    }
}
