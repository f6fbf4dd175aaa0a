using System.Numerics;
using Nockpoint.Engine.Rendering;
using Nockpoint.Engine.Scene;

namespace Nockpoint.Engine.UI;

/// <summary>
/// The root of an interface: draws its tree over the world and scales it with the window. The canvas is
/// <see cref="ReferenceHeight"/> units high and as wide as the window's aspect gives, so a 1280×720 window
/// maps one unit to one pixel. Records where touch-catching elements were drawn for the pointer-over test.
/// </summary>
public sealed class UiCanvas : Component, IScreenLayer
{
    private readonly List<RectF> _hitRects = new();

    public float ReferenceHeight { get; set; } = 720f;

    public int SortingOrder { get; set; }

    public bool IsVisible => !IsDestroyed && GameObject.ActiveInHierarchy;

    /// <summary>Canvas units per window pixel the last time it was drawn (or for the current screen).</summary>
    public float ScaleFactor => World.Screen.Height / ReferenceHeight;

    /// <summary>The canvas size in canvas units for the current screen.</summary>
    public Vector2 Size => new(World.Screen.Width / ScaleFactor, ReferenceHeight);

    protected override void OnAttached()
    {
        World.Rendering.AddLayer(this);
        UiPointerTest.For(World).Add(this);
    }

    protected override void OnDestroy()
    {
        World.Rendering.RemoveLayer(this);
        UiPointerTest.For(World).Remove(this);
    }

    /// <summary>Whether a window point (pixels, top-left origin) is over a touch-catching element drawn last frame.</summary>
    public bool HitTest(Vector2 windowPoint)
    {
        if (!IsVisible) return false;
        foreach (var r in _hitRects)
        {
            if (r.Contains(windowPoint)) return true;
        }
        return false;
    }

    public void Draw(DrawContext context)
    {
        _hitRects.Clear();
        float scale = context.Renderer.Height / ReferenceHeight;
        var space = new UiSpace(new Vector2(scale), Vector2.Zero, context.Renderer.Height);
        var size = new Vector2(context.Renderer.Width / scale, ReferenceHeight);
        var root = Transform;
        for (int i = 0; i < root.ChildCount; i++) DrawNode(context, root.GetChild(i).GameObject, Vector2.Zero, size, space);
    }

    private void DrawNode(DrawContext context, GameObject go, Vector2 parentMin, Vector2 parentSize, UiSpace space)
    {
        if (!go.ActiveSelf || go.IsDestroyed) return;
        var rt = go.GetComponent<RectTransform>();
        Vector2 min = parentMin, size = parentSize;
        if (rt is not null) (min, size) = rt.Layout(parentMin, parentSize);

        var scale = go.Transform.LocalScale;
        if (scale != Vector2.One)
        {
            var pivot = min + (rt?.Pivot ?? new Vector2(0.5f)) * size;
            space = space.ScaledAbout(pivot, scale);
        }

        var rect = space.ToWindow(min, size);
        var components = go.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is not UiElement e) continue;
            e.LastWindowRect = rect;
            e.Draw(context, rect, space);
            if (e.RaycastTarget) _hitRects.Add(rect);
        }

        var t = go.Transform;
        for (int i = 0; i < t.ChildCount; i++) DrawNode(context, t.GetChild(i).GameObject, min, size, space);
    }
}
