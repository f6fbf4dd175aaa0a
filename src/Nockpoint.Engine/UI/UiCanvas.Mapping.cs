using System.Numerics;
using Nockpoint.Engine.Rendering;
using Nockpoint.Engine.Scene;

namespace Nockpoint.Engine.UI;

// Mapping between the world, the screen and canvas units, for interface things that follow fighters
// (health bars, floating damage texts). Canvas points are canvas units from the canvas's bottom-left corner, y up.
public sealed partial class UiCanvas
{
    /// <summary>A screen point (pixels, bottom-left origin) in canvas units.</summary>
    public Vector2 ScreenToCanvasPoint(Vector2 screen) => screen / ScaleFactor;

    /// <summary>A canvas point in screen pixels (bottom-left origin).</summary>
    public Vector2 CanvasToScreenPoint(Vector2 canvasPoint) => canvasPoint * ScaleFactor;

    /// <summary>Where a world point (world units) shows on the canvas, through <paramref name="camera"/> or the world's main camera.</summary>
    public Vector2 WorldToCanvasPoint(Vector2 world, Camera? camera = null) =>
        ScreenToCanvasPoint(CameraOrMain(camera).WorldToScreenPoint(world));

    /// <summary>The world point (world units) under a canvas point.</summary>
    public Vector2 CanvasToWorldPoint(Vector2 canvasPoint, Camera? camera = null)
    {
        var world = CameraOrMain(camera).ScreenToWorldPoint(CanvasToScreenPoint(canvasPoint));
        return new Vector2(world.X, world.Y);
    }

    /// <summary>
    /// The anchored position (canvas units) that puts <paramref name="element"/>'s pivot over a world point,
    /// whatever its anchors and parents. The element must be inside this canvas; a parent scaled to zero has no answer.
    /// </summary>
    public Vector2 WorldToAnchoredPosition(Vector2 world, RectTransform element, Camera? camera = null)
    {
        ArgumentNullException.ThrowIfNull(element);
        var canvasPoint = WorldToCanvasPoint(world, camera);
        ParentFrame(element, out var parentMin, out var parentSize, out var parentSpace);
        var local = (canvasPoint - parentSpace.Offset) / parentSpace.Scale;
        var anchorPoint = Vector2.Lerp(parentMin + element.AnchorMin * parentSize, parentMin + element.AnchorMax * parentSize, element.Pivot);
        return local - anchorPoint;
    }

    /// <summary>The world point (world units) under <paramref name="element"/>'s pivot.</summary>
    public Vector2 AnchoredPositionToWorld(RectTransform element, Camera? camera = null)
    {
        ArgumentNullException.ThrowIfNull(element);
        ParentFrame(element, out var parentMin, out var parentSize, out var parentSpace);
        var pivot = element.PivotPoint(parentMin, parentSize);
        return CanvasToWorldPoint(pivot * parentSpace.Scale + parentSpace.Offset, camera);
    }

    private Camera CameraOrMain(Camera? camera)
    {
        var c = camera ?? World.MainCamera;
        if (c is null || c.IsDestroyed) throw new InvalidOperationException("No camera to map world points through: set World.MainCamera or pass one.");
        return c;
    }

    private void ParentFrame(RectTransform element, out Vector2 min, out Vector2 size, out UiSpace space)
    {
        var parent = element.Transform.Parent
            ?? throw new ArgumentException($"'{element.GameObject.Name}' is not inside canvas '{GameObject.Name}'.", nameof(element));
        Frame(parent, element, out min, out size, out space);
    }

    // A node's rectangle in its parent's layout space, and the map from its children's layout space to canvas
    // units (its own scale included), walked down from the canvas as drawing does.
    private void Frame(Transform node, RectTransform element, out Vector2 min, out Vector2 size, out UiSpace space)
    {
        if (node == Transform)
        {
            min = Vector2.Zero;
            size = Size;
            space = new UiSpace(Vector2.One, Vector2.Zero, 0f);
            return;
        }
        var parent = node.Parent
            ?? throw new ArgumentException($"'{element.GameObject.Name}' is not inside canvas '{GameObject.Name}'.", nameof(element));
        Frame(parent, element, out min, out size, out space);
        var rt = node.GameObject.GetComponent<RectTransform>();
        if (rt is not null) (min, size) = rt.Layout(min, size);
        var scale = node.LocalScale;
        if (scale != Vector2.One) space = space.ScaledAbout(min + (rt?.Pivot ?? new Vector2(0.5f)) * size, scale);
    }
}
