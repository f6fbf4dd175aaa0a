using System.Numerics;
using Nockpoint.Engine.Rendering;
using Nockpoint.Engine.Scene;

namespace Nockpoint.Engine.UI;

/// <summary>
/// The root of an interface: draws its tree over the world and scales it with the window. The canvas is
/// <see cref="ReferenceHeight"/> units high and as wide as the window's aspect gives, so a 1280×720 window
/// maps one unit to one pixel. Elements wholly outside the window or outside a clipping parent are not drawn.
/// While drawing it records where its elements landed: touch-catching ones for the next frame's touches, and all
/// of them for <see cref="UiQuery"/>.
/// </summary>
public sealed partial class UiCanvas : Component, IScreenLayer
{
    private readonly List<UiHit> _hits = new();
    private readonly List<UiHit> _drawn = new();

    public float ReferenceHeight { get; set; } = 720f;

    public int SortingOrder { get; set; }

    /// <summary>
    /// Text is never drawn smaller than this many window pixels (0: no floor), however small the window or however
    /// much a label shrinks to fit: below it a label runs past its box rather than become unreadable.
    /// </summary>
    public float MinimumTextPixels { get; set; }

    public bool IsVisible => !IsDestroyed && GameObject.ActiveInHierarchy;

    /// <inheritdoc/>
    public bool IsBackdrop { get; set; }

    /// <summary>Window pixels per canvas unit for the current screen.</summary>
    public float ScaleFactor => World.Screen.Height / ReferenceHeight;

    /// <summary>The canvas size in canvas units for the current screen.</summary>
    public Vector2 Size => new(World.Screen.Width / ScaleFactor, ReferenceHeight);

    /// <summary>Which draw of the world's canvases this one's last was; later draws lie on top.</summary>
    internal int DrawStamp { get; private set; }

    private UiEventSystem Events => UiEventSystem.For(World);

    protected override void OnAttached()
    {
        World.Rendering.AddLayer(this);
        Events.Add(this);
    }

    protected override void OnDisable()
    {
        _hits.Clear();
        _drawn.Clear();
    }

    protected override void OnDestroy()
    {
        World.Rendering.RemoveLayer(this);
        Events.Remove(this);
        _hits.Clear();
        _drawn.Clear();
    }

    /// <summary>Whether a window point (pixels, top-left origin) is over a touch-catching element drawn last frame.</summary>
    public bool HitTest(Vector2 windowPoint) => IsVisible && TopmostAt(windowPoint) is not null;

    /// <summary>Every element drawn last frame with the part of it on screen, in drawing order (later lies on top).</summary>
    internal IReadOnlyList<UiHit> Drawn => _drawn;

    /// <summary>Where touch-catching elements were drawn last frame, in drawing order.</summary>
    internal IReadOnlyList<UiHit> Hits => _hits;

    public void Draw(DrawContext context)
    {
        _hits.Clear();
        _drawn.Clear();
        DrawStamp = Events.NextDrawStamp();
        var renderer = context.Renderer;
        float scale = renderer.Height / ReferenceHeight;
        var space = new UiSpace(new Vector2(scale), Vector2.Zero, renderer.Height) { MinimumTextPixels = MinimumTextPixels };
        var size = new Vector2(renderer.Width / scale, ReferenceHeight);
        var screen = new RectF(0, 0, renderer.Width, renderer.Height);
        var root = Transform;
        for (int i = 0; i < root.ChildCount; i++) DrawNode(context, root.GetChild(i).GameObject, Vector2.Zero, size, space, screen);
    }

    /// <summary>The topmost element drawn last frame under a window point that still catches touches.</summary>
    internal UiElement? TopmostAt(Vector2 windowPoint)
    {
        for (int i = _hits.Count - 1; i >= 0; i--)
        {
            var hit = _hits[i];
            if (!hit.Rect.Contains(windowPoint)) continue;
            var e = hit.Element;
            // Hidden, switched off or destroyed since it was drawn.
            if (e.IsDestroyed || !e.RaycastTarget || !e.GameObject.ActiveInHierarchy) continue;
            return e;
        }
        return null;
    }

    private void DrawNode(DrawContext context, GameObject go, Vector2 parentMin, Vector2 parentSize, UiSpace space, RectF clip)
    {
        if (!go.ActiveSelf || go.IsDestroyed) return;
        var rt = go.GetComponent<RectTransform>();
        Vector2 min = parentMin, size = parentSize;
        if (rt is not null) (min, size) = rt.Layout(parentMin, parentSize);

        var scale = go.Transform.LocalScale;
        if (scale != Vector2.One) space = space.ScaledAbout(min + (rt?.Pivot ?? new Vector2(0.5f)) * size, scale);
        // Press feedback shrinks toward the middle, wherever the pivot is.
        if (rt is not null && rt.PressScale != 1f) space = space.ScaledAbout(min + size / 2f, new Vector2(rt.PressScale));

        var rect = space.ToWindow(min, size);
        if (rt is not null)
        {
            rt.LastLayoutSize = size;
            rt.LastWindowRect = rect;
            rt.LastSpace = space;
        }

        bool visible = UiRects.Intersect(rect, clip, out var area);
        bool clipsChildren = false;
        var components = go.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is not UiElement e) continue;
            e.LastWindowRect = rect;
            if (visible)
            {
                e.Draw(context, rect, space);
                _drawn.Add(new UiHit(e, area));
                if (e.RaycastTarget) _hits.Add(new UiHit(e, area));
            }
            clipsChildren |= e.ClipChildren;
        }

        var t = go.Transform;
        if (t.ChildCount == 0) return;
        if (!clipsChildren)
        {
            for (int i = 0; i < t.ChildCount; i++) DrawNode(context, t.GetChild(i).GameObject, min, size, space, clip);
            return;
        }

        // Nothing of a clipping element's children shows outside it, so an element off screen skips them all.
        if (!visible) return;
        context.Renderer.PushClip(rect);
        for (int i = 0; i < t.ChildCount; i++) DrawNode(context, t.GetChild(i).GameObject, min, size, space, area);
        context.Renderer.PopClip();
    }
}
