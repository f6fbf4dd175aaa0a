/*
 * Builds the bonus panel in one pass, making a tab and a page for each chest and then the parts
 * they share: arrows, sentence and watch button. The loop collects each tab's changing parts in
 * arrays indexed by chest number, and these go to WatchAdsBonusPanel in one WatchAdsBonusWidgets.
 * That component decides what is shown, while clicks go to the UI manager. The chests passed in
 * supply the contents of the reward slots, which are fixed at build time.
 */
using System.Numerics;
using Nockpoint.Engine.Scene;
using Nockpoint.Engine.UI;
using Nockpoint.Game.Frontend.Panels;
using Nockpoint.Game.Frontend.Pictures;
using Nockpoint.Game.Presentation;
using Nockpoint.Game.Rewards;
using static Nockpoint.Game.Frontend.Layout.MenuWidgets;

namespace Nockpoint.Game.Frontend.Layout;

/// <summary>
/// Lays out the watch-ads bonus panel: the five chest tabs across the top, the page of the tab shown (the chest,
/// its bow and what else it pays) between the two arrows, and the watch button with its cover and sentence.
/// </summary>
internal static class WatchAdsBonusBuilder
{
    private const int Chests = WatchAdsChests.Count;

    /// <summary>
    /// The list must hold at least as many chests as the constant above, in tab order; a shorter
    /// one fails on the index in the loop.
    /// </summary>
    public static void Build(GameObject root, UIManager ui, LanguageManager words, IReadOnlyList<WatchAdsChest> chests)
    {
        var panel = Modal(root, "WatchAdsBonusPanel", new Vector2(860f, 600f), out var card);
        var bonus = panel.AddComponent<WatchAdsBonusPanel>();
        ui.WatchAds = bonus;
        words.titleWatchAdsBonusPanel = TitleAndClose(card, "", ui.PressedBackWatchAdsBonusPanel);

        // Parallel arrays: the same index in each belongs to the same chest.
        var pages = new GameObject[Chests];
        var glows = new GameObject[Chests];
        var claimable = new GameObject[Chests];
        var claimed = new GameObject[Chests];
        var holders = new GameObject[Chests];
        var tabPulses = new TweenUI[Chests];
        for (int t = 0; t < Chests; t++)
        {
            // A copy for the click handler. A lambda captures the loop variable itself, so without
            // the copy each tab would report the value it has after the loop ends.
            int tab = t;
            // Five tabs land at -256, -128, 0, 128 and 256. The 2 is the middle index of five, so
            // another number of chests would put the row off centre.
            float x = (t - 2) * 128f;
            // Made before the tab so that it lies behind it, and 12 larger each way, so just a
            // gold rim shows around the tab.
            var glow = Node(card, "Glow" + t, Top, new Vector2(x, -92f), new Vector2(124f, 84f));
            UiBuilder.Image(glow, MenuPalette.Gold, cornerRadius: 18f);
            glows[t] = glow.GameObject;
            var button = Button(card, "Tab" + t, Top, new Vector2(x, -96f), new Vector2(112f, 72f), MenuPalette.Blue, MenuPalette.BlueLip,
                () => ui.PressedTabBtnWatchAdsBonusPanel(tab));
            tabPulses[t] = button.GameObject.AddComponent<TweenUI>();
            Picture(button.GameObject, "Chest", new ChestIconSprite(), Centre, new Vector2(-18f, 2f), new Vector2(48f, 48f));
            // Tabs are counted from 0 in code but shown from 1.
            Text(button.GameObject, "Number", UIManager.FormatNumber(t + 1), 30f, MenuPalette.Text, Centre, new Vector2(26f, 2f), new Vector2(40f, 44f));
            claimable[t] = Notice(button.GameObject, 28f);
            // Covers the tab at its full size to mark a chest already claimed; the component
            // receives it to switch it on and off.
            var mark = Node(button.GameObject, "Claimed", Centre, Vector2.Zero, new Vector2(112f, 72f));
            UiBuilder.Image(mark, MenuPalette.Dim, cornerRadius: 14f);
            Picture(mark.GameObject, "Done", new ChestIconSprite(), Centre, new Vector2(0f, 2f), new Vector2(40f, 40f)).Color = MenuPalette.Muted;
            claimed[t] = mark.GameObject;

            // The pages lie on top of each other in the same place, so one at a time should be
            // active; the choice is the component's, as this loop hides none of them.
            var page = Node(card, "Page" + t, Centre, new Vector2(0f, -10f), new Vector2(620f, 280f)).GameObject;
            UiBuilder.Image(page.GetComponent<RectTransform>()!, MenuPalette.PanelRow, cornerRadius: 22f);
            Picture(page, "Chest", new ChestIconSprite(), Left, new Vector2(24f, 0f), new Vector2(150f, 150f));
            // Left empty: the component gets the holder as the place for the chest's bow.
            var holder = Node(page, "BowHolder", Centre, new Vector2(-10f, 0f), new Vector2(170f, 170f)).GameObject;
            holders[t] = holder;
            var chest = chests[t];
            RewardSlotWidgets.Build(page, "Slot1", Right, new Vector2(-150f, 0f), chest.FirstSlot, chest.SlotText(chest.FirstSlot));
            RewardSlotWidgets.Build(page, "Slot2", Right, new Vector2(-30f, 0f), chest.SecondSlot, chest.SlotText(chest.SecondSlot));
            pages[t] = page;
        }

        var left = IconButton(card, "Left", Left, new Vector2(22f, -10f), 64f, MenuPalette.Slate, MenuPalette.SlateLip,
            new ChevronIconSprite(true), ui.PressedLeftBtnWatchAdsBonusPanel).GameObject;
        var right = IconButton(card, "Right", Right, new Vector2(-86f, -10f), 64f, MenuPalette.Slate, MenuPalette.SlateLip,
            new ChevronIconSprite(false), ui.PressedRightBtnWatchAdsBonusPanel).GameObject;

        // The arrows sway outward, inviting a swipe to the other chests.
        SwayIcon(left, isLeft: true);
        // The sway goes in opposite directions, so each arrow needs its own flag.
        SwayIcon(right, isLeft: false);

        var sentence = Text(card, "Sentence", "", 28f, MenuPalette.GoldLight, Bottom, new Vector2(0f, 118f), new Vector2(700f, 40f));
        // The caption goes to the language manager, while the button itself goes to the component
        // along with its mask.
        var watch = CaptionButton(card, "Watch", Bottom, new Vector2(0f, 30f), new Vector2(300f, 76f), MenuPalette.Green, MenuPalette.GreenLip,
            new VideoIconSprite(), out var caption, ui.PressedWatchAdsBonusBtn);
        words.watchWatchAdsBonusPanel = caption;
        // The same size as the button and a child of it, so it covers the button fully and moves
        // with it.
        var mask = Node(watch.GameObject, "Mask", Centre, Vector2.Zero, new Vector2(300f, 76f));
        UiBuilder.Image(mask, MenuPalette.Dim, cornerRadius: 16f).RaycastTarget = true;

        // Comes after the loop and the shared widgets because it takes them all. The watch button
        // gets its own tween here, separate from those of the tabs.
        bonus.Attach(words, new WatchAdsBonusWidgets(pages, tabPulses, glows, claimable, claimed, holders, left, right, watch,
            watch.GameObject.AddComponent<TweenUI>(), mask.GameObject, sentence));
        ui.watchAdsBonusPanel = panel;
    }

    /// <summary>
    /// Puts the tween on the icon and not on the button, so the arrow moves while the button's face
    /// stays in place. It needs a child named "Icon" under the button; without one the lookup fails
    /// here, while the panel is being built.
    /// </summary>
    private static void SwayIcon(GameObject button, bool isLeft)
    {
        var sway = button.Transform.Find("Icon")!.GameObject.AddComponent<TweenUI>();
        sway.isPingPongMove = true;
        sway.isLeft = isLeft;
    }
}
