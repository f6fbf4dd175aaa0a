using System.Numerics;
using Nockpoint.Engine.Rendering;
using Nockpoint.Engine.Scene;
using Nockpoint.Engine.UI;
using Nockpoint.Game.Frontend.Pictures;
using Nockpoint.Game.Presentation;

namespace Nockpoint.Game.Frontend.Layout;

/// <summary>
/// The menus' building blocks, laid out the way an editor would place them: positions and sizes are canvas
/// units of a 1280 × 720 layout, each node anchored (and pivoted) at one point of its parent.
/// </summary>
internal static class MenuWidgets
{
    public static readonly Vector2 Centre = new(0.5f, 0.5f);
    public static readonly Vector2 Top = new(0.5f, 1f);
    public static readonly Vector2 Bottom = new(0.5f, 0f);
    public static readonly Vector2 Left = new(0f, 0.5f);
    public static readonly Vector2 Right = new(1f, 0.5f);
    public static readonly Vector2 TopLeft = new(0f, 1f);
    public static readonly Vector2 TopRight = new(1f, 1f);

    public static RectTransform Node(GameObject parent, string name, Vector2 anchor, Vector2 position, Vector2 size) =>
        UiBuilder.Node(parent, name, anchor, position, size);

    /// <summary>A child covering its whole parent.</summary>
    public static GameObject Layer(GameObject parent, string name) => UiBuilder.Stretched(parent, name).GameObject;

    public static UiImage Picture(GameObject parent, string name, Sprite sprite, Vector2 anchor, Vector2 position, Vector2 size) =>
        UiBuilder.Image(Node(parent, name, anchor, position, size), Color.White, sprite);

    public static UiLabel Text(
        GameObject parent, string name, string text, float fontSize, Color color, Vector2 anchor, Vector2 position, Vector2 size,
        TextAnchor alignment = TextAnchor.MiddleCenter, bool shadow = true)
    {
        var label = UiBuilder.Label(Node(parent, name, anchor, position, size), text, fontSize, color, alignment);
        if (shadow) label.Shadow = MenuPalette.Shadow;
        return label;
    }

    /// <summary>A flat rounded card with a thin lighter edge; children go on the returned object.</summary>
    public static GameObject Card(GameObject parent, string name, Vector2 anchor, Vector2 position, Vector2 size, Color fill, Color edge, float radius)
    {
        var card = Node(parent, name, anchor, position, size);
        UiBuilder.Image(card, edge, cornerRadius: radius);
        var inner = UiBuilder.Stretched(card.GameObject, "Face");
        inner.SizeDelta = new Vector2(-4f, -4f);
        UiBuilder.Image(inner, fill, cornerRadius: MathF.Max(0f, radius - 2f));
        return card.GameObject;
    }

    /// <summary>
    /// A pressable block in one colour on a darker lip, with press feedback: it clicks as it is pressed (unless
    /// <paramref name="clickOnPress"/> is false) and shrinks while held; <paramref name="onClick"/> runs on
    /// release over it.
    /// </summary>
    public static UiButton Button(
        GameObject parent, string name, Vector2 anchor, Vector2 position, Vector2 size, Color face, Color lip, Action onClick, bool clickOnPress = true)
    {
        var node = Node(parent, name, anchor, position, size);
        var image = UiBuilder.Image(node, Color.White, new ButtonFaceSprite(face, lip));
        image.RaycastTarget = true;
        return Pressable(node.GameObject, onClick, clickOnPress);
    }

    /// <summary>A pressable area with no face of its own (the picture is its children), with the buttons' press feedback.</summary>
    public static UiButton HitArea(GameObject parent, string name, Vector2 anchor, Vector2 position, Vector2 size, Action onClick)
    {
        var node = Node(parent, name, anchor, position, size);
        UiBuilder.Image(node, Color.Clear).RaycastTarget = true;
        return Pressable(node.GameObject, onClick, clickOnPress: true);
    }

    private static UiButton Pressable(GameObject node, Action onClick, bool clickOnPress)
    {
        var button = node.AddComponent<UiButton>();
        button.OnClick += onClick;
        if (clickOnPress) node.AddComponent<ButtonClickSound>();
        return button;
    }

    /// <summary>A square icon button: a coloured face with a picture in its middle.</summary>
    public static UiButton IconButton(GameObject parent, string name, Vector2 anchor, Vector2 position, float side, Color face, Color lip, Sprite icon, Action onClick)
    {
        var button = Button(parent, name, anchor, position, new Vector2(side, side), face, lip, onClick);
        Picture(button.GameObject, "Icon", icon, Centre, new Vector2(0f, side * 0.04f), new Vector2(side * 0.66f, side * 0.66f));
        return button;
    }

    /// <summary>A progress bar: a dark track with a fill from the left; returns the fill image.</summary>
    public static UiImage Bar(GameObject parent, string name, Vector2 anchor, Vector2 position, Vector2 size, Color fill)
    {
        var track = Node(parent, name, anchor, position, size);
        UiBuilder.Image(track, MenuPalette.BarTrack, cornerRadius: size.Y / 2f);
        var inner = UiBuilder.Stretched(track.GameObject, "Fill");
        inner.SizeDelta = new Vector2(-4f, -4f);
        var image = UiBuilder.Image(inner, fill, cornerRadius: size.Y / 2f - 2f);
        image.FillMethod = FillMethod.Horizontal;
        image.FillAmount = 0f;
        return image;
    }

    /// <summary>The red notice at a button's top-right corner, hidden until there is something to notice.</summary>
    public static GameObject Notice(GameObject button, float side = 36f)
    {
        var badge = Picture(button, "Notice", new NoticeBadgeSprite(), TopRight, new Vector2(side * 0.3f, side * 0.3f), new Vector2(side, side)).GameObject;
        badge.SetActive(false);
        return badge;
    }

    /// <summary>
    /// A modal panel: a dimmed layer over the whole canvas that takes every touch, and a card in its middle that
    /// pops in each time the panel opens. The pop-in runs on game time, so panels that open while the game is
    /// paused are made without it (<paramref name="popIn"/> false). Returns the panel (hidden) and its card.
    /// </summary>
    public static GameObject Modal(GameObject canvasRoot, string name, Vector2 size, out GameObject card, bool popIn = true)
    {
        var panel = Layer(canvasRoot, name);
        UiBuilder.Image(panel.GetComponent<RectTransform>()!, MenuPalette.Dim).RaycastTarget = true;
        card = Card(panel, "Card", Centre, Vector2.Zero, size, MenuPalette.PanelSolid, MenuPalette.PanelEdge, 28f);
        if (popIn) card.AddComponent<AutoScale>();
        panel.SetActive(false);
        return panel;
    }

    /// <summary>A button with a picture at its left and a caption beside it; the caption's text is the language's.</summary>
    public static UiButton CaptionButton(
        GameObject parent, string name, Vector2 anchor, Vector2 position, Vector2 size, Color face, Color lip, Sprite icon, out UiLabel caption, Action onClick)
    {
        var button = Button(parent, name, anchor, position, size, face, lip, onClick);
        float side = size.Y * 0.62f;
        Picture(button.GameObject, "Icon", icon, Left, new Vector2(size.Y * 0.22f, 3f), new Vector2(side, side));
        float textLeft = size.Y * 0.22f + side + 8f;
        caption = Text(button.GameObject, "Caption", "", size.Y * 0.40f, MenuPalette.Text, Left, new Vector2(textLeft, 3f),
            new Vector2(size.X - textLeft - 12f, size.Y * 0.64f));
        return button;
    }

    /// <summary>The title of a modal card, and its close button at the card's top-right corner.</summary>
    public static UiLabel TitleAndClose(GameObject card, string title, Action onClose)
    {
        var label = Text(card, "Title", title, 40f, MenuPalette.Text, Top, new Vector2(0f, -20f), new Vector2(440f, 60f));
        CloseButton.Build(card, onClose);
        return label;
    }
}
