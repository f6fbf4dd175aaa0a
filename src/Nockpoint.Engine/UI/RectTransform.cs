using System.Numerics;
using Nockpoint.Engine.Rendering;
using Nockpoint.Engine.Scene;

namespace Nockpoint.Engine.UI;

/// <summary>
/// The layout of an interface element inside its parent, in canvas units (the canvas is 720 units high, y up,
/// origin at its bottom left). Anchors are fractions of the parent's rectangle; the pivot is a fraction of this
/// element's own rectangle; <see cref="AnchoredPosition"/> places the pivot relative to the anchors.
/// The transform's local scale scales the element and its children about the pivot.
/// </summary>
public sealed class RectTransform : Component
{
    public Vector2 AnchorMin { get; set; } = new(0.5f, 0.5f);

    public Vector2 AnchorMax { get; set; } = new(0.5f, 0.5f);

    public Vector2 Pivot { get; set; } = new(0.5f, 0.5f);

    public Vector2 AnchoredPosition { get; set; }

    /// <summary>Size beyond what the anchors span; the whole size when both anchors are the same point.</summary>
    public Vector2 SizeDelta { get; set; } = new(100, 100);

    /// <summary>The element's size in canvas units the last time its canvas laid it out (zero before that).</summary>
    public Vector2 LastLayoutSize { get; internal set; }

    /// <summary>The element's rectangle in window pixels the last time its canvas laid it out.</summary>
    public RectF LastWindowRect { get; internal set; }

    /// <summary>How canvas units of this element (and its children) mapped to window pixels when last drawn.</summary>
    internal UiSpace LastSpace { get; set; }

    /// <summary>An extra scale about the middle that a pressed button shows, on top of the transform's own scale.</summary>
    internal float PressScale { get; set; } = 1f;

    /// <summary>Sets the size while keeping the anchors.</summary>
    public void SetSize(float width, float height) => SizeDelta = new Vector2(width, height);

    /// <summary>Anchors at one point of the parent (x, y fractions) with the pivot there too.</summary>
    public RectTransform Anchor(float x, float y)
    {
        AnchorMin = AnchorMax = Pivot = new Vector2(x, y);
        return this;
    }

    /// <summary>Stretches over the whole parent.</summary>
    public RectTransform Stretch()
    {
        AnchorMin = Vector2.Zero;
        AnchorMax = Vector2.One;
        SizeDelta = Vector2.Zero;
        AnchoredPosition = Vector2.Zero;
        return this;
    }

    /// <summary>This element's rectangle in its parent's space: bottom-left corner and size.</summary>
    public (Vector2 Min, Vector2 Size) Layout(Vector2 parentMin, Vector2 parentSize)
    {
        var anchorMin = parentMin + AnchorMin * parentSize;
        var anchorMax = parentMin + AnchorMax * parentSize;
        var size = anchorMax - anchorMin + SizeDelta;
        var pivotPoint = Vector2.Lerp(anchorMin, anchorMax, Pivot) + AnchoredPosition;
        return (pivotPoint - Pivot * size, size);
    }

    /// <summary>Where the pivot sits in the parent's space.</summary>
    public Vector2 PivotPoint(Vector2 parentMin, Vector2 parentSize)
    {
        var (min, size) = Layout(parentMin, parentSize);
        return min + Pivot * size;
    }
}
