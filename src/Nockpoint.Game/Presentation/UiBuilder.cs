using System.Numerics;
using Nockpoint.Engine.Rendering;
using Nockpoint.Engine.Scene;
using Nockpoint.Engine.UI;

namespace Nockpoint.Game.Presentation;

/// <summary>Short ways to lay out interface objects in code, the way an editor would place them.</summary>
internal static class UiBuilder
{
    /// <summary>A root object with a canvas drawn at <paramref name="sortingOrder"/> (higher draws later).</summary>
    public static GameObject Canvas(World world, string name, int sortingOrder)
    {
        var go = new GameObject(world, name);
        go.AddComponent<UiCanvas>().SortingOrder = sortingOrder;
        return go;
    }

    /// <summary>A child anchored at one point of its parent (fractions), placed at <paramref name="position"/> from it.</summary>
    public static RectTransform Node(GameObject parent, string name, Vector2 anchor, Vector2 position, Vector2 size) =>
        UiNode.Anchored(parent, name, anchor, position, size);

    /// <summary>A child that covers its whole parent.</summary>
    public static RectTransform Stretched(GameObject parent, string name) => UiNode.Stretched(parent, name);

    public static UiImage Image(RectTransform node, Color color, Sprite? sprite = null, float cornerRadius = 0f)
    {
        var image = node.GameObject.AddComponent<UiImage>();
        image.Color = color;
        image.Sprite = sprite;
        image.CornerRadius = cornerRadius;
        return image;
    }

    public static UiLabel Label(RectTransform node, string text, float fontSize, Color color, TextAnchor alignment = TextAnchor.MiddleCenter)
    {
        var label = node.GameObject.AddComponent<UiLabel>();
        label.Text = text;
        label.FontSize = fontSize;
        label.Color = color;
        label.Alignment = alignment;
        return label;
    }
}
