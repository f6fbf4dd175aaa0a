using System.Numerics;
using Nockpoint.Engine.Rendering;
using Nockpoint.Engine.Scene;
using Nockpoint.Game.Frontend.Panels;
using Nockpoint.Game.Frontend.Pictures;
using Nockpoint.Game.Presentation;
using static Nockpoint.Game.Frontend.Layout.MenuWidgets;

namespace Nockpoint.Game.Frontend.Layout;

/// <summary>
/// Lays out the panel that presents a bow or an outfit just won: its title, the prize on a plate in turning light and a burst of
/// sparks (a bow's picture, or a figure wearing the outfit), its name, and equip or no thanks.
/// </summary>
internal static class NewWeaponPanelBuilder
{
    private static readonly Vector2 PrizeAt = new(0f, 34f);
    private const float RaysDegreesPerSecond = 24f;

    public static void Build(GameObject root, UIManager ui, LanguageManager words)
    {
        var panel = Modal(root, "GetNewWeaponPanel", new Vector2(540f, 500f), out var card);
        var newItem = panel.AddComponent<NewItemPanel>();
        ui.NewItem = newItem;
        var title = Text(card, "Title", "", 42f, MenuPalette.GoldLight, Top, new Vector2(0f, -22f), new Vector2(480f, 60f));

        // Light turning slowly behind the prize, under the sparks.
        var rays = Node(card, "Rays", Centre, PrizeAt, new Vector2(330f, 330f)).GameObject;
        rays.AddComponent<LightRays>();
        rays.AddComponent<UIUpdate>().speed = RaysDegreesPerSecond;

        var sparks = Node(card, "EffectNewBow", Centre, PrizeAt, new Vector2(380f, 380f)).GameObject;
        var burst = sparks.AddComponent<UiParticleBurst>();
        burst.Duration = 1.2f;
        sparks.AddComponent<BurstOnShow>();

        var plate = Node(card, "NewBowPanel", Centre, PrizeAt, new Vector2(210f, 210f));
        UiBuilder.Image(plate, MenuPalette.PanelRow, cornerRadius: 105f);
        var bowHolder = Node(card, "Bow", Centre, PrizeAt, new Vector2(170f, 170f)).GameObject;
        var figure = Picture(card, "Outfit", new StickManPreviewSprite(), Centre, PrizeAt, new Vector2(180f, 180f));
        figure.GameObject.SetActive(false);

        var name = Text(card, "Name", "", 36f, MenuPalette.Text, Bottom, new Vector2(0f, 116f), new Vector2(480f, 50f));
        CaptionButton(card, "Equip", Bottom, new Vector2(-124f, 28f), new Vector2(228f, 70f), MenuPalette.Green, MenuPalette.GreenLip,
            new ShirtIconSprite(), out var equip, ui.PressedEquipGetNewWeaponPanel);
        words.equip = equip;
        CaptionButton(card, "NoThank", Bottom, new Vector2(124f, 28f), new Vector2(228f, 70f), MenuPalette.Slate, MenuPalette.SlateLip,
            new CloseIconSprite(), out var noThank, ui.PressedNoThankGetNewWeaponPanel);
        words.noThank = noThank;
        newItem.Attach(words, title, name, plate.GameObject, sparks, bowHolder, figure);
    }
}
