/*
 * Builds the menu's home screen as a layer under the canvas root, with one helper for each region.
 * Presses go straight to methods of the UI manager, while caption labels are created empty and
 * stored on the language manager. Parts whose look changes later, such as progress fills, notices
 * and offer buttons, are collected in one MainPanelWidgets object that the helpers fill and the
 * panel receives last. The gold bar and the timed gift's component hang on the root instead, so
 * they don't share the main layer's active state.
 */
using System.Numerics;
using Nockpoint.Engine.Rendering;
using Nockpoint.Engine.Scene;
using Nockpoint.Engine.UI;
using Nockpoint.Game.Frontend.Panels;
using Nockpoint.Game.Frontend.Pictures;
using Nockpoint.Game.Presentation;
using Nockpoint.Game.Presentation.Characters;
using static Nockpoint.Game.Frontend.Layout.MenuWidgets;

namespace Nockpoint.Game.Frontend.Layout;

/// <summary>
/// Lays out the main panel: the level and best-score chips and the settings at the top, the title, the two
/// match buttons in the middle, the offers down the left, the gift, missions and watch-ads bonus down the
/// right, the three store tiles along the bottom and the player's archer on the ground beside them. The gold bar is
/// a panel of its own, since offers hide it.
/// </summary>
internal static class MainPanelBuilder
{
    /// <summary>
    /// Shared by the offers and the right column's two plain buttons. The spacing of both columns
    /// depends on it, since each caption hangs below its button.
    /// </summary>
    private const float SideButtonSize = 92f;
    private const float SideCaptionSize = 22f;

    private static readonly Color TileFace = Color.FromHex("#24325A");
    private static readonly Color TileLip = Color.FromHex("#141C36");

    /// <summary>
    /// Leaves the main layer active, unlike the modal panels, which are hidden as soon as they are
    /// made.
    /// </summary>
    public static void Build(GameObject root, UIManager ui, LanguageManager words)
    {
        var main = Layer(root, "MainPanel");
        var panel = main.AddComponent<MainPanel>();
        ui.Main = panel;
        var widgets = new MainPanelWidgets();

        BuildTopChips(main, widgets);
        // Created under the root after the main layer, so it draws over it and can be shown or
        // hidden separately.
        ui.GoldBar = BuildGoldBar(root, ui);
        IconButton(main, "Setting", TopRight, new Vector2(-24f, -20f), 56f, MenuPalette.Slate, MenuPalette.SlateLip,
            new GearIconSprite(MenuPalette.Slate), ui.PressedSettingBtnMainPanel);

        var title = Text(main, "Title", FrontendTexts.Title, 92f, MenuPalette.Text, Top, new Vector2(0f, -96f), new Vector2(820f, 104f));
        title.Shadow = MenuPalette.Shadow;
        Picture(main, "TitleArrow", new ArrowFlourishSprite(), Top, new Vector2(0f, -204f), new Vector2(380f, 26f));

        // The two ways into a match shrink as they are pressed but make no click: the match they open starts its own music.
        var campaign = Button(main, "ModeCampain", Centre, new Vector2(0f, 8f), new Vector2(400f, 108f), MenuPalette.Orange, MenuPalette.OrangeLip,
            ui.PressedModeCampaignBtnMainPanel, clickOnPress: false);
        Picture(campaign.GameObject, "Icon", new PlayIconSprite(), Left, new Vector2(30f, 4f), new Vector2(62f, 62f));
        words.modeCampaign = Text(campaign.GameObject, "Caption", "", 42f, MenuPalette.Text, Left, new Vector2(104f, 4f), new Vector2(272f, 64f));

        // Stacked under the campaign button with a gap of 16: that one spans 62 down to -46 around
        // the canvas centre, and this one -62 down to -150.
        var duel = Button(main, "Mode2Player", Centre, new Vector2(0f, -106f), new Vector2(400f, 88f), MenuPalette.Blue, MenuPalette.BlueLip,
            ui.PressedMode2PlayerBtnMainPanel, clickOnPress: false);
        Picture(duel.GameObject, "Icon", new TwoPlayersIconSprite(), Left, new Vector2(34f, 3f), new Vector2(56f, 56f));
        words.mode2Player = Text(duel.GameObject, "Caption", "", 34f, MenuPalette.Text, Left, new Vector2(104f, 3f), new Vector2(272f, 54f));

        BuildOffers(main, ui, words, widgets);
        BuildRightColumn(root, main, ui, words, widgets);
        BuildStoreTiles(main, ui, words, widgets);
        BuildCharacter(main);
        // Must stay after the helpers above, which fill the widgets and the caption labels handed
        // over here.
        panel.Attach(words, widgets);
    }

    private static void BuildTopChips(GameObject main, MainPanelWidgets widgets)
    {
        // The corner radius of 28 is half the height of 56, which gives the chip fully round ends.
        // It ends at 24 + 236 = 260, so the best-score chip at 272 leaves a gap of 12; widening
        // this one means moving the other.
        var level = Card(main, "Level", TopLeft, new Vector2(24f, -20f), new Vector2(236f, 56f), MenuPalette.PanelSolid, MenuPalette.PanelEdge, 28f);
        Picture(level, "Icon", new FlagIconSprite(), Left, new Vector2(10f, 0f), new Vector2(40f, 40f));
        widgets.Level = Text(level, "Value", "", 26f, MenuPalette.Text, Left, new Vector2(58f, 0f), new Vector2(166f, 40f), TextAnchor.MiddleLeft);

        var best = Card(main, "BestScore", TopLeft, new Vector2(272f, -20f), new Vector2(256f, 56f), MenuPalette.PanelSolid, MenuPalette.PanelEdge, 28f);
        Picture(best, "Icon", new TrophyIconSprite(), Left, new Vector2(10f, 0f), new Vector2(40f, 40f));
        widgets.BestScore = Text(best, "Value", "", 26f, MenuPalette.Text, Left, new Vector2(58f, 0f), new Vector2(186f, 40f), TextAnchor.MiddleLeft);
    }

    private static GoldBarPanel BuildGoldBar(GameObject root, UIManager ui)
    {
        var panel = Layer(root, "GoldPanel");
        var gold = panel.AddComponent<GoldBarPanel>();
        // The offset of -96 clears the settings button, which takes up 24 to 80 from the right
        // edge, and leaves 16 between them.
        var bar = Card(panel, "Gold", TopRight, new Vector2(-96f, -20f), new Vector2(258f, 56f), MenuPalette.PanelSolid, MenuPalette.PanelEdge, 28f);
        var coin = Node(bar, "GoldIcon", Left, new Vector2(6f, 0f), new Vector2(46f, 46f));
        UiBuilder.Image(coin, Color.White, new CoinIconSprite());
        // Fitted between its neighbours: the plus button ends 50 from the bar's right edge and the
        // number starts at 58. Its 144 width reaches to 56 from the left edge, just past the coin,
        // which ends at 52. A longer number needs a wider bar or a smaller font.
        var value = Text(bar, "Value", "0", 30f, MenuPalette.GoldLight, Right, new Vector2(-58f, 0f), new Vector2(144f, 44f), TextAnchor.MiddleRight);
        value.RaycastTarget = true;
        var coinStore = IconButton(bar, "CoinStore", Right, new Vector2(-6f, 0f), 44f, MenuPalette.Green, MenuPalette.GreenLip,
            new PlusIconSprite(), ui.PressedCoinStoreMainPanel).GameObject;
        gold.Attach(value, coinStore, coin);
        return gold;
    }

    private static void BuildOffers(GameObject main, UIManager ui, LanguageManager words, MainPanelWidgets widgets)
    {
        // The offers are 130 apart. Each needs 92 for the button and 30 for the caption below it,
        // so 8 remains before the next; a larger button or caption would run into its neighbour.
        var vip = SideButton(main, "VipAccess", Left, new Vector2(36f, 150f), MenuPalette.Purple, MenuPalette.PurpleLip, new CrownIconSprite(), ui.PressedVipAccessBtnMainPanel);
        widgets.VipAccess = vip;
        words.vipMain = SideCaption(vip);

        var starter = SideButton(main, "StarterPack", Left, new Vector2(36f, 20f), MenuPalette.Green, MenuPalette.GreenLip, new ChestIconSprite(), ui.OnStartStarterPackPanel);
        widgets.StarterPack = starter;
        words.starterPackMain = SideCaption(starter);

        var noel = SideButton(main, "NoelPack", Left, new Vector2(36f, -110f), MenuPalette.Red, MenuPalette.RedLip, new TreeIconSprite(), ui.PressedNoelPackBtnMainPanel);
        widgets.HolidayPack = noel;
        words.noelPackMain = SideCaption(noel);
    }

    private static void BuildRightColumn(GameObject root, GameObject main, UIManager ui, LanguageManager words, MainPanelWidgets widgets)
    {
        // Its centre lies 30 + 66 = 96 from the right edge, the same as the buttons below at 50 +
        // 46, so the column lines up although the widths differ.
        var gift = HitArea(main, "Gift", Right, new Vector2(-30f, 150f), new Vector2(132f, 132f), ui.PressedGiftBtnMainPanel);
        // HitArea has already put a clear image on the node to catch touches. It is reused as the
        // visible plate, and the radius of 66, half the side, makes it a circle.
        var plate = gift.GetComponent<UiImage>()!;
        plate.Color = Color.White.WithAlpha(0.14f);
        plate.CornerRadius = 66f;
        var box = Layer(gift.GameObject, "Box").AddComponent<GiftBoxAnimation>();
        var pill = Card(gift.GameObject, "Countdown", Bottom, new Vector2(0f, -30f), new Vector2(124f, 42f), MenuPalette.PanelSolid, MenuPalette.PanelEdge, 21f);
        var countdown = Text(pill, "Time", MinutesSecondsText.Zero, 26f, MenuPalette.GoldLight, Centre, Vector2.Zero, new Vector2(112f, 36f));
        // Tapped before it is ready, the gift's countdown pulses: that is how long is left.
        var pulse = pill.AddComponent<RefusalFeedback>();
        // Subscribes to the button's refusal event, which is separate from the click handler
        // passed to HitArea.
        gift.OnRefused += pulse.Pulse;
        // The gift's time runs whatever shows, so its keeper sits on the canvas, beside the panels.
        var timedGift = root.AddComponent<TimedGift>();
        timedGift.Attach(main, countdown, plate, box, pulse);
        ui.Gift = timedGift;

        var mission = SideButton(main, "Mission", Right, new Vector2(-50f, -20f), MenuPalette.Orange, MenuPalette.OrangeLip, new ClipboardIconSprite(), ui.PressedMissionBtnMainPanel);
        // Starts hidden; the widgets keep the badge so that it can be shown later.
        widgets.MissionNotice = Notice(mission);
        words.missionMain = SideCaption(mission);

        var bonus = SideButton(main, "WatchAdsBonus", Right, new Vector2(-50f, -150f), MenuPalette.Blue, MenuPalette.BlueLip, new VideoIconSprite(), ui.PressedWatchAdsBonusMainPanel);
        widgets.AdvertBonus = bonus;
        words.watchAdsBonusMain = SideCaption(bonus);
    }

    private static void BuildStoreTiles(GameObject main, UIManager ui, LanguageManager words, MainPanelWidgets widgets)
    {
        // Tiles are 240 wide and placed 262 apart around the centre, which leaves gaps of 22. The
        // black list tile has a progress bar like the others but no notice badge.
        var bow = StoreTile(main, "BowStore", -262f, new BowIconSprite(), ui.PressedBowStoreBtnMainPanel, out var bowCaption, out var bowProgress);
        widgets.BowStoreProgress = bowProgress;
        widgets.BowStoreNotice = Notice(bow, 40f);
        words.bowStoreMain = bowCaption;

        var outfit = StoreTile(main, "OutfitStore", 0f, new ShirtIconSprite(), ui.PressedOutFitBtnMainPanel, out var outfitCaption, out var outfitProgress);
        widgets.OutfitStoreProgress = outfitProgress;
        widgets.OutfitStoreNotice = Notice(outfit, 40f);
        words.outfitMain = outfitCaption;

        StoreTile(main, "BlackList", 262f, new SkullIconSprite(), ui.PressedBlackListBtnMainPanel, out var blackListCaption, out var blackListProgress);
        widgets.BlackListProgress = blackListProgress;
        words.blackListMain = blackListCaption;
    }

    // The player's archer stands on the grass left of the bow store, facing the tiles, under the offers' captions.
    private static void BuildCharacter(GameObject main)
    {
        // An empty node that only marks a place on the canvas. It spans -488 to -448 from the
        // centre, clear of the bow store tile, whose left edge is at -382.
        var spot = Node(main, "CharacterSpot", Bottom, new Vector2(-468f, 100f), new Vector2(40f, 124f));
        var world = main.World;
        // Created in the world rather than under the canvas, so it doesn't follow the menu layout
        // by parentage; MenuCharacter is given both the spot and the character.
        var character = SkeletonAnimController.AddTo(new GameObject(world, "MenuCharacter"), CharacterDisplay.SharedData(world), 1f);
        main.AddComponent<MenuCharacter>().Attach(spot, character);
    }

    /// <summary>
    /// Returns the tile so that callers can add a badge, and passes out the caption and the bar's
    /// fill image, which starts at zero. The text column starts at 102, past the icon's end at 96,
    /// with the caption above the middle and the bar below it.
    /// </summary>
    private static GameObject StoreTile(GameObject main, string name, float x, Sprite icon, Action onClick, out UiLabel caption, out UiImage? progress)
    {
        var tile = Button(main, name, Bottom, new Vector2(x, 22f), new Vector2(240f, 116f), TileFace, TileLip, onClick).GameObject;
        Picture(tile, "Icon", icon, Left, new Vector2(12f, 4f), new Vector2(84f, 84f));
        caption = Text(tile, "Caption", "", 24f, MenuPalette.Text, Left, new Vector2(102f, 20f), new Vector2(126f, 36f), TextAnchor.MiddleLeft);
        progress = Bar(tile, "Progress", Left, new Vector2(102f, -16f), new Vector2(124f, 16f), MenuPalette.Gold);
        return tile;
    }

    private static GameObject SideButton(GameObject main, string name, Vector2 anchor, Vector2 position, Color face, Color lip, Sprite icon, Action onClick) =>
        IconButton(main, name, anchor, position, SideButtonSize, face, lip, icon, onClick).GameObject;

    /// <summary>
    /// The caption hangs outside the button: with a height of 28 and an offset of -30, its top sits
    /// 2 below the button's edge. At 150 wide it overhangs a 92 button by 29 on each side, so a
    /// button needs at least that much room from the canvas edge; the offers' 36 leaves 7.
    /// </summary>
    private static UiLabel SideCaption(GameObject button) =>
        Text(button, "Caption", "", SideCaptionSize, MenuPalette.Text, Bottom, new Vector2(0f, -30f), new Vector2(150f, 28f));
}
