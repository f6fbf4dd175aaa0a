using System.Numerics;
using Nockpoint.Engine.Rendering;
using Nockpoint.Engine.Scene;
using Nockpoint.Engine.UI;
using Nockpoint.Game.Content;
using Nockpoint.Game.Frontend.Panels;
using Nockpoint.Game.Frontend.Pictures;
using Nockpoint.Game.Presentation;
using static Nockpoint.Game.Frontend.Layout.MenuWidgets;

namespace Nockpoint.Game.Frontend.Layout;

/// <summary>
/// Lays out the store and offer panels the main panel opens: each a card with its title, its picture, what the
/// player has of it where that is known, and a close button.
/// </summary>
internal static class OfferPanelsBuilder
{
    private static readonly Vector2 CardSize = new(620f, 420f);

    public static void Build(GameObject root, UIManager ui, LanguageManager words, GameData data)
    {
        var noel = Panel(root, "NoelPackPanel", new TreeIconSprite(), ui.PressedBackBtnNoelPackPanel, out words.titleNoelPackPanel);
        ui.noelPackPanel = noel.GameObject;
        HolidayContents(noel.GameObject.Transform.Find("Card")!.GameObject, data);
        words.comingSoonNoelPackPanel = noel.Info;
        ui.missionPanel = Panel(root, "MissionPanel", new ClipboardIconSprite(), ui.PressedBackBtnMissionPanel, out words.titleMissionPanel).GameObject;
    }

    // The holiday pack is not offered yet: its two bows and its outfit stand beside the tree, and it says so.
    private static void HolidayContents(GameObject card, GameData data)
    {
        Picture(card, "HolidayOutfit", new OutfitFigureSprite(data.Outfits[GameData.HolidayOutfit]), Centre, new Vector2(-200f, 6f), new Vector2(130f, 130f));
        Picture(card, "HolidayBow1", BowPictureSprite.For(data.Bows, GameData.FirstHolidayBow), Centre, new Vector2(170f, 6f), new Vector2(110f, 110f));
        Picture(card, "HolidayBow2", BowPictureSprite.For(data.Bows, GameData.FirstHolidayBow + 1), Centre, new Vector2(230f, 6f), new Vector2(110f, 110f));
    }

    private static OfferPanel Panel(GameObject root, string name, Sprite icon, Action onClose, out UiLabel? title)
    {
        var panel = Modal(root, name, CardSize, out var card);
        var offer = panel.AddComponent<OfferPanel>();
        title = TitleAndClose(card, "", onClose);
        var halo = Node(card, "Halo", Centre, new Vector2(0f, 6f), new Vector2(200f, 200f));
        UiBuilder.Image(halo, MenuPalette.PanelRow, cornerRadius: 100f);
        Picture(card, "Picture", icon, Centre, new Vector2(0f, 6f), new Vector2(150f, 150f));
        offer.Attach(Text(card, "Info", "", 30f, MenuPalette.GoldLight, Bottom, new Vector2(0f, 34f), new Vector2(420f, 44f)));
        return offer;
    }
}
