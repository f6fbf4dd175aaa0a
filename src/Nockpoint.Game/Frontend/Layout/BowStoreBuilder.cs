/*
 * Assembles the store's widgets once and leaves their behaviour to BowStorePanel. That component
 * is added early, because the grid and the upgrade panel's button need it as a target, but it gets
 * its widgets only at the end, through Attach. StoreGridBuilder supplies the card, grid, info box,
 * segment bars and upgrade button, and this code adds what is particular to bows. Until Attach has
 * run the store has no widgets to work on, so it must not be used before then.
 */
using System.Numerics;
using Nockpoint.Engine.Scene;
using Nockpoint.Engine.UI;
using Nockpoint.Game.Content;
using Nockpoint.Game.Frontend.Panels;
using Nockpoint.Game.Frontend.Pictures;
using Nockpoint.Game.Presentation;
using static Nockpoint.Game.Frontend.Layout.MenuWidgets;

namespace Nockpoint.Game.Frontend.Layout;

/// <summary>Lays out the bow store: the paged bows at the left, the tapped bow's info and the upgrade at the right, and the upgrade panel.</summary>
internal static class BowStoreBuilder
{
    /// <summary>
    /// Reads the page setup and the number of bows from the game data, so both must be loaded
    /// before the layout is built.
    /// </summary>
    public static void Build(GameObject root, UIManager ui, LanguageManager words, GameData data)
    {
        var panel = StoreGridBuilder.Card(root, "BowStorePanel", ui.PressedBackBtnBowStorePanel, out var card, out var title);
        words.bowStoreBowStorePanel = title;
        var store = panel.AddComponent<BowStorePanel>();
        // Bow ids are turned into strings by the lambda, 3 giving "Bow3". The items come back
        // through the out parameter and the pager as the result, and both are passed on to the
        // store.
        var pager = StoreGridBuilder.Grid(panel, card, data.Stores.BowPages, data.Bows.Count, id => $"Bow{id}", store, out var items, missions: false, ui.PressedWatchVideoBowStorePanel);

        var info = StoreGridBuilder.InfoBox(card);
        var name = StoreGridBuilder.InfoName(info);
        // The info box is stacked by hand: bow from 48 to 178, arrow from 182 to 218, damage row
        // from 222, arrows row from 254, bars at 288 and 336. Making one taller means shifting
        // everything under it.
        var bow = Picture(info, "Bow", new BowIconSprite(), Top, new Vector2(-20f, -48f), new Vector2(130f, 130f));
        // The sprite given here is only a start; the store holds the picture and can set another,
        // while the animation component works on the same image.
        var arrow = Picture(info, "Arrow", new BowIconSprite(), Top, new Vector2(0f, -182f), new Vector2(200f, 36f));
        arrow.GameObject.AddComponent<Stores.ArrowShotAnimation>().Attach(arrow);
        var damageCaption = Text(info, "DamageCaption", "", 22f, MenuPalette.Caption, TopLeft, new Vector2(20f, -222f), new Vector2(200f, 30f), TextAnchor.MiddleLeft);
        var damage = Text(info, "Damage", "", 26f, MenuPalette.GoldLight, TopRight, new Vector2(-20f, -222f), new Vector2(90f, 30f), TextAnchor.MiddleRight);
        var arrowsCaption = Text(info, "ArrowsCaption", "", 22f, MenuPalette.Caption, TopLeft, new Vector2(20f, -254f), new Vector2(200f, 30f), TextAnchor.MiddleLeft);
        var arrows = Text(info, "Arrows", "", 26f, MenuPalette.GoldLight, TopRight, new Vector2(-20f, -254f), new Vector2(90f, 30f), TextAnchor.MiddleRight);
        var health = StoreGridBuilder.Segments(info, "Health", new Vector2(0f, -288f), 280f, out var healthCaption);
        var damageBar = StoreGridBuilder.Segments(info, "DamageBar", new Vector2(0f, -336f), 280f, out var damageBarCaption);

        var upgrade = StoreGridBuilder.UpgradeButton(info, out var upgradeFace, out var upgradeCaption);
        // A child of the upgrade button, so it moves and hides together with it.
        var pieces = Text(upgrade.GameObject, "Pieces", "", 24f, MenuPalette.GoldLight, Bottom, new Vector2(0f, 10f), new Vector2(240f, 30f));

        // Parented to the store panel, not to root, so it disappears with the store, and created
        // after the grid and info box so that it lies over them.
        var upgradePanel = Modal(panel, "UpgradePanel", new Vector2(460f, 380f), out var upgradeCard);
        var upgradeName = Text(upgradeCard, "Name", "", 36f, MenuPalette.Text, Top, new Vector2(0f, -24f), new Vector2(420f, 50f));
        var upgradeBow = Picture(upgradeCard, "Bow", new BowIconSprite(), Centre, new Vector2(0f, 20f), new Vector2(150f, 150f));
        var upgradeDamage = Text(upgradeCard, "Damage", "", 30f, MenuPalette.GoldLight, Bottom, new Vector2(0f, 100f), new Vector2(420f, 40f));
        // Bound to the store instance itself, which is why the component has to exist before this
        // button is made.
        var ok = Button(upgradeCard, "Ok", Bottom, new Vector2(0f, 20f), new Vector2(200f, 64f), MenuPalette.Green, MenuPalette.GreenLip, store.CloseUpgradePanel);
        // A fixed text that isn't handed to the store or to LanguageManager, so it stays the same
        // in every language.
        Text(ok.GameObject, "Caption", "OK", 30f, MenuPalette.Text, Centre, new Vector2(0f, 3f), new Vector2(180f, 44f));

        // Must come after all widgets exist, as it passes their references in one go.
        store.Attach(ui, words, new BowStoreWidgets
        {
            Items = items, Name = name, Bow = bow, Arrow = arrow, DamageCaption = damageCaption, Damage = damage, ArrowsCaption = arrowsCaption,
            Arrows = arrows, HealthCaption = healthCaption, Health = health, DamageBarCaption = damageBarCaption, DamageBar = damageBar,
            Upgrade = upgrade, UpgradeFace = upgradeFace, UpgradeCaption = upgradeCaption, Pieces = pieces,
            UpgradePanel = upgradePanel, UpgradeName = upgradeName, UpgradeDamage = upgradeDamage, UpgradeBow = upgradeBow,
        }, pager);
        ui.BowStore = store;
    }
}
