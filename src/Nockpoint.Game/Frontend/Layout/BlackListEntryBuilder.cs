using System.Numerics;
using Nockpoint.Engine.Scene;
using Nockpoint.Engine.UI;
using Nockpoint.Game.Content;
using Nockpoint.Game.Frontend.Panels;
using Nockpoint.Game.Frontend.Pictures;
using Nockpoint.Game.Presentation;
using static Nockpoint.Game.Frontend.Layout.MenuWidgets;

namespace Nockpoint.Game.Frontend.Layout;

/// <summary>
/// Builds one boss of the black list: a card with the boss in its outfit, its bow with the bow's name, the
/// boss's name, and the red stamp a beaten boss gets. The card starts off to the side, where it slides in from.
/// </summary>
internal static class BlackListEntryBuilder
{
    /// <summary>Where a card waits before it slides in, relative to its place.</summary>
    public const float SlideFrom = 1400f;

    // The stamp is pressed down from a larger size.
    private const float StampStartScale = 2.2f;

    public static BlackListEntry Build(GameObject content, float x, Vector2 size, int outfitId, int bowId, string bossName, string bowName)
    {
        var data = content.World.Services.Get<GameData>();
        var root = Node(content, "Entry", Centre, new Vector2(x, 0f), size).GameObject;
        var cardNode = Node(root, "Content", Centre, new Vector2(SlideFrom, 0f), size);
        var card = Card(cardNode.GameObject, "Card", Centre, Vector2.Zero, size, MenuPalette.PanelRow, MenuPalette.PanelEdge, 18f);

        float w = size.X;
        float h = size.Y;
        var outfit = outfitId >= 0 && outfitId < data.Outfits.Count ? data.Outfits[outfitId] : null;
        Picture(card, "Portrait", new OutfitFigureSprite(outfit), Top, new Vector2(0f, -h * 0.06f), new Vector2(w * 0.8f, w * 0.8f));
        var bowSlot = Node(card, "Bow", Bottom, new Vector2(0f, h * 0.30f), new Vector2(w * 0.9f, h * 0.14f)).GameObject;
        // The bow stands upright and slender, so its picture reaches above and below the name's line.
        float bowSide = h * 0.22f;
        float nameLeft = bowSide * 0.8f;
        Picture(bowSlot, "Icon", BowPictureSprite.For(data.Bows, bowId), Left, new Vector2(-bowSide * 0.15f, 0f), new Vector2(bowSide, bowSide));
        Text(bowSlot, "BowName", bowName, h * 0.065f, MenuPalette.Caption, Left, new Vector2(nameLeft, 0f), new Vector2(w * 0.9f - nameLeft, h * 0.12f), TextAnchor.MiddleLeft);

        var stampGroup = Node(card, "Defeat", Centre, new Vector2(0f, h * 0.12f), new Vector2(w, w)).GameObject;
        var stamp = Node(stampGroup, "Stamp", Centre, Vector2.Zero, new Vector2(w * 0.7f, w * 0.7f));
        UiBuilder.Image(stamp, MenuPalette.Red.WithAlpha(0.35f), cornerRadius: w * 0.35f);
        Picture(stamp.GameObject, "Skull", new SkullIconSprite(), Centre, Vector2.Zero, new Vector2(w * 0.5f, w * 0.5f)).Color = MenuPalette.Red;
        stampGroup.SetActive(false);

        Text(card, "Name", bossName, h * 0.07f, MenuPalette.Text, Bottom, new Vector2(0f, h * 0.09f), new Vector2(w * 0.92f, h * 0.12f));

        var entry = root.AddComponent<BlackListEntry>();
        entry.Attach(cardNode, stampGroup, stamp, StampStartScale);
        return entry;
    }
}
