using Nockpoint.Engine.Rendering;

namespace Nockpoint.Engine.UI;

/// <summary>
/// A label drawn last frame with something to read: its rectangle (window pixels, origin top left, cut to the
/// window and to clipping parents) and the button it sits on, if any.
/// </summary>
public readonly record struct VisibleLabel(UiLabel Label, RectF Rect, UiButton? Button)
{
    public string Path => UiPath.Of(Label.GameObject);

    /// <summary>The text as a player reads it: colour tags left out, line breaks kept.</summary>
    public string Text => RichText.Plain(Label.Text);
}
