/*
 * Assembles the outfit store from the shared StoreGridBuilder parts and adds what is particular to
 * outfits: the preview stage, the mission progress and the price. The store component is created
 * early because the grid takes it as an argument, but it gets its widgets only at the end, in one
 * Attach call. Texts start empty, and the page list and outfit count come from the game data.
 */
using System.Numerics;
using Nockpoint.Engine.Rendering;
using Nockpoint.Engine.Scene;
using Nockpoint.Engine.UI;
using Nockpoint.Game.Content;
using Nockpoint.Game.Frontend.Panels;
using Nockpoint.Game.Frontend.Pictures;
using Nockpoint.Game.Frontend.Stores;
using Nockpoint.Game.Presentation;
using Nockpoint.Game.Presentation.Characters;
using static Nockpoint.Game.Frontend.Layout.MenuWidgets;

namespace Nockpoint.Game.Frontend.Layout;

/// <summary>Lays out the outfit store: the paged outfits at the left, the tapped outfit's mission, stats and upgrade at the right.</summary>
internal static class OutfitStoreBuilder
{
    private static readonly Color PreviewSky = Color.FromHex("#A9CBEA");
    private static readonly Color PreviewGround = Color.FromHex("#6AAF55");

    public static void Build(GameObject root, UIManager ui, LanguageManager words, GameData data)
    {
        var panel = StoreGridBuilder.Card(root, "OutfitPanel", ui.PressedBackBtnOutFitPanel, out var card, out var title);
        words.outfitOutFitPanel = title;
        var store = panel.AddComponent<OutfitStorePanel>();
        // Item names count from 1 while ids count from 0, so id 0 becomes Outfit1.
        var pager = StoreGridBuilder.Grid(panel, card, data.Stores.OutfitPages, data.Outfits.Count, id => $"Outfit{id + 1}", store, out var items, missions: true, ui.PressedWatchVideooutfitPanel);

        var info = StoreGridBuilder.InfoBox(card);
        var name = StoreGridBuilder.InfoName(info);
        // The character walks in from one side of its stage and out of the other: laid out a walk left of the
        // middle, and only seen inside the stage.
        // A little daylit field, so every outfit (and the bare ink figure) stands out against it.
        var preview = MenuWidgets.Card(info, "Preview", Top, new Vector2(0f, -48f), new Vector2(292f, 146f), PreviewSky, MenuPalette.PanelEdge, 14f);
        preview.GetComponent<UiImage>()!.ClipChildren = true;
        // Created before the figure so that the figure stands in front of it. At 288 wide in a 292
        // stage, it leaves 2 on each side for the edge.
        UiBuilder.Image(Node(preview, "Ground", Bottom, new Vector2(0f, 2f), new Vector2(288f, 18f)), PreviewGround, cornerRadius: 10f);
        var figure = Picture(preview, "Figure", new ShirtIconSprite(), Bottom, new Vector2(-CharacterDisplay.WalkDistance, 0f), new Vector2(146f, 146f));
        var mission = Text(info, "Mission", "", 22f, MenuPalette.Caption, Top, new Vector2(0f, -198f), new Vector2(290f, 30f));
        // Bar and progress text share a line: the bar runs from -135 to 55 about the middle and
        // the text from 60 to 150, so widening either makes them meet.
        var missionBar = Bar(info, "MissionBar", Top, new Vector2(-40f, -236f), new Vector2(190f, 18f), MenuPalette.Green);
        var missionProgress = Text(info, "MissionProgress", "", 20f, MenuPalette.GoldLight, Top, new Vector2(105f, -230f), new Vector2(90f, 28f), TextAnchor.MiddleRight);
        var health = StoreGridBuilder.Segments(info, "Health", new Vector2(0f, -288f), 280f, out var healthCaption);
        var damage = StoreGridBuilder.Segments(info, "DamageBar", new Vector2(0f, -336f), 280f, out var damageCaption);

        var upgrade = StoreGridBuilder.UpgradeButton(info, out var upgradeFace, out var upgradeCaption);
        // Coin and price are children of the upgrade button and move with it. The coin is handed
        // over as its own object, so it can be switched separately from the price text.
        var coin = Picture(upgrade.GameObject, "Coin", new CoinIconSprite(), Bottom, new Vector2(-60f, 10f), new Vector2(28f, 28f));
        var price = Text(upgrade.GameObject, "Price", "", 24f, MenuPalette.GoldLight, Bottom, new Vector2(16f, 9f), new Vector2(150f, 30f));

        store.Attach(ui, words, new OutfitStoreWidgets
        {
            Items = items, Name = name, Figure = figure, Mission = mission, MissionProgress = missionProgress, MissionBar = missionBar,
            HealthCaption = healthCaption, Health = health, DamageCaption = damageCaption, Damage = damage,
            Upgrade = upgrade, UpgradeFace = upgradeFace, UpgradeCaption = upgradeCaption, Price = price,
            PriceCoin = coin.GameObject,
        }, pager);
        // Published after Attach, so the store reached through the UI manager already has its
        // widgets.
        ui.OutfitStore = store;
    }
}
