/*
 * Gives the advert cards one palette and thin wrappers over the engine's interface kit. A card
 * makes a node with Node or Stretched, then passes it to Image or Label, which add their component
 * to that node and return it for further settings. No state is kept between calls.
 */
using System.Numerics;
using Nockpoint.Engine.Rendering;
using Nockpoint.Engine.Scene;
using Nockpoint.Engine.UI;

namespace Nockpoint.Desktop.Publisher;

/// <summary>Small ways to lay out the stand-in's cards with the engine's interface kit, in canvas units.</summary>
internal static class CardLayout
{
    public static readonly Color Backdrop = Color.FromHex("#070B14E6");
    public static readonly Color Card = Color.FromHex("#F5F7FB");
    public static readonly Color Ink = Color.FromHex("#1B2540");
    public static readonly Color Faint = Color.FromHex("#6B7A99");
    public static readonly Color Accent = Color.FromHex("#E4572E");
    public static readonly Color Good = Color.FromHex("#3E9440");

    /// <summary>
    /// Callers pair a top anchor such as (0.5, 1) with a negative y and a bottom anchor such as
    /// (0.5, 0) with a positive one, so the offset points into the parent.
    /// </summary>
    public static RectTransform Node(GameObject parent, string name, Vector2 anchor, Vector2 position, Vector2 size) =>
        UiNode.Anchored(parent, name, anchor, position, size);

    public static RectTransform Stretched(GameObject parent, string name) => UiNode.Stretched(parent, name);

    /// <summary>
    /// Adds a new component on each call, so call it once per node.
    /// </summary>
    public static UiImage Image(RectTransform node, Color color, float cornerRadius = 0f, Sprite? sprite = null)
    {
        var image = node.GameObject.AddComponent<UiImage>();
        image.Color = color;
        image.CornerRadius = cornerRadius;
        image.Sprite = sprite;
        return image;
    }

    public static UiLabel Label(RectTransform node, string text, float size, Color color)
    {
        var label = node.GameObject.AddComponent<UiLabel>();
        label.Text = text;
        label.FontSize = size;
        label.Color = color;
        return label;
    }

    /// <summary>The game's own close button at a card's top-right corner.</summary>
    public static UiButton CloseButton(GameObject card, Action onClick) => Nockpoint.Game.Frontend.Layout.CloseButton.Build(card, onClick);
}
