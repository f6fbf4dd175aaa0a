using System.Numerics;
using Nockpoint.Engine.Rendering;
using Nockpoint.Engine.Scene;
using Nockpoint.Engine.UI;
using Nockpoint.Game.Frontend.Pictures;
using Nockpoint.Game.Presentation;
using Nockpoint.Game.Rewards;
using static Nockpoint.Game.Frontend.Layout.MenuWidgets;

namespace Nockpoint.Game.Frontend.Layout;

/// <summary>One reward slot as the advert panels show it: the item's picture on a round plate and its amount below.</summary>
internal static class RewardSlotWidgets
{
    public static Sprite PictureOf(RewardItem item) => item switch
    {
        RewardItem.Coin => new CoinIconSprite(),
        RewardItem.Heal => new HealItemSprite(),
        _ => new ShieldItemSprite(),
    };

    /// <summary>A slot at <paramref name="position"/>; returns its picture and its amount label.</summary>
    public static (UiImage Picture, UiLabel Amount) Build(GameObject parent, string name, Vector2 anchor, Vector2 position, RewardItem item, string amount)
    {
        var slot = Node(parent, name, anchor, position, new Vector2(110f, 140f)).GameObject;
        UiBuilder.Image(Node(slot, "Plate", Top, new Vector2(0f, -4f), new Vector2(96f, 96f)), MenuPalette.PanelRow, cornerRadius: 48f);
        var picture = Picture(slot, "Item", PictureOf(item), Top, new Vector2(0f, -14f), new Vector2(76f, 76f));
        var label = Text(slot, "Amount", amount, 28f, MenuPalette.GoldLight, Bottom, new Vector2(0f, 4f), new Vector2(110f, 36f));
        return (picture, label);
    }
}
