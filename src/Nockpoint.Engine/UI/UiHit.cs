using Nockpoint.Engine.Rendering;

namespace Nockpoint.Engine.UI;

/// <summary>Where an element was drawn, cut to the clip it was drawn under (window pixels).</summary>
internal readonly record struct UiHit(UiElement Element, RectF Rect);
