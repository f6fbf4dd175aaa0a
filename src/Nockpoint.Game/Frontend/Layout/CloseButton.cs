using System.Numerics;
using Nockpoint.Engine.Scene;
using Nockpoint.Engine.UI;
using Nockpoint.Game.Frontend.Pictures;

namespace Nockpoint.Game.Frontend.Layout;

/// <summary>
/// The game's close button: the red square with a cross at a card's top-right corner, named "Close" so Escape and
/// input scripts find it. Public because the desktop's advert cards use the same button as every panel.
/// </summary>
public static class CloseButton
{
    public const string Name = "Close";

    public const float Side = 56f;

    public static UiButton Build(GameObject card, Action onClose)
    {
        ArgumentNullException.ThrowIfNull(onClose);
        return MenuWidgets.IconButton(card, Name, MenuWidgets.TopRight, new Vector2(-16f, -16f), Side, MenuPalette.Red, MenuPalette.RedLip,
            new CloseIconSprite(), onClose);
    }
}
