using System.Numerics;
using Nockpoint.Engine.Scene;

namespace Nockpoint.Engine.UI;

/// <summary>Makes the interface objects that layouts are built from: a child with a laid-out rectangle.</summary>
public static class UiNode
{
    /// <summary>A child anchored (and pivoted) at one point of its parent, in fractions, placed at <paramref name="position"/> from it; canvas units.</summary>
    public static RectTransform Anchored(GameObject parent, string name, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var go = new GameObject(parent.World, name, parent.Transform);
        var rect = go.AddComponent<RectTransform>().Anchor(anchor.X, anchor.Y);
        rect.AnchoredPosition = position;
        rect.SizeDelta = size;
        return rect;
    }

    /// <summary>A child that covers its whole parent.</summary>
    public static RectTransform Stretched(GameObject parent, string name)
    {
        var go = new GameObject(parent.World, name, parent.Transform);
        return go.AddComponent<RectTransform>().Stretch();
    }
}
