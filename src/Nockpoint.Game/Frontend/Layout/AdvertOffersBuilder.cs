/*
 * Builds five modal panels under one root when Build is called, and wires each to the objects that
 * run it. Each panel's method follows the same path: create the panel and its card, fill the card,
 * store the panel or its behaviour on the UIManager, and put the translatable labels into
 * LanguageManager fields. Those labels start empty and take their words from
 * LanguageManager.SetLanguageTxt, which skips a field that is still null. Four of the panels also
 * carry a behaviour, which receives the widgets it works on through Attach once they exist.
 */
using System.Numerics;
using Nockpoint.Engine.Rendering;
using Nockpoint.Engine.Scene;
using Nockpoint.Engine.UI;
using Nockpoint.Game.Content;
using Nockpoint.Game.Frontend.Panels;
using Nockpoint.Game.Frontend.Pictures;
using Nockpoint.Game.Presentation;
using Nockpoint.Game.Presentation.Characters;
using Nockpoint.Game.Rewards;
using static Nockpoint.Game.Frontend.Layout.MenuWidgets;

namespace Nockpoint.Game.Frontend.Layout;

/// <summary>
/// Lays out the panels that trade rewarded videos for rewards besides the chests: the chest reward panel, the VIP
/// offer with its three benefits, the starter pack, the one-time recompense, and the coin store's two tabs.
/// </summary>
internal static class AdvertOffersBuilder
{
    /// <summary>
    /// Shared by the VIP, starter pack and coin store cards. Positions inside them are fixed
    /// numbers, so a smaller size needs those rechecked: the VIP strip is 690 wide and leaves 35
    /// units on each side of 760.
    /// </summary>
    private static readonly Vector2 OfferSize = new(760f, 520f);

    /// <summary>
    /// Only the starter pack and the recompense take reward amounts from the data here, so
    /// data.AdvertRewards must be filled before this call. The video reward and coin store slots
    /// are built with empty amounts.
    /// </summary>
    public static void Build(GameObject root, UIManager ui, LanguageManager words, GameData data)
    {
        BuildVideoReward(root, ui, words);
        BuildVip(root, ui, words);
        BuildStarterPack(root, ui, words, data);
        BuildRecompense(root, ui, words, data.AdvertRewards);
        BuildCoinStore(root, ui, words);
    }

    /// <summary>
    /// The reward is not known at this point, so the bow holder stays empty and both slots get a
    /// placeholder item and no amount; VideoRewardPanel receives them all through Attach.
    /// </summary>
    private static void BuildVideoReward(GameObject root, UIManager ui, LanguageManager words)
    {
        var panel = Modal(root, "GetVideoRewardPanel", new Vector2(640f, 500f), out var card);
        var reward = panel.AddComponent<VideoRewardPanel>();
        ui.VideoReward = reward;
        Picture(card, "Chest", new ChestIconSprite(), Top, new Vector2(0f, -20f), new Vector2(90f, 90f));
        // A radius of half the side (190 / 2 = 95) turns the square plate into a disc. The bow
        // holder shares its centre and is 30 units smaller.
        UiBuilder.Image(Node(card, "Plate", Centre, new Vector2(0f, 30f), new Vector2(190f, 190f)), MenuPalette.PanelRow, cornerRadius: 95f);
        var holder = Node(card, "Bow", Centre, new Vector2(0f, 30f), new Vector2(160f, 160f)).GameObject;
        var (first, firstAmount) = RewardSlotWidgets.Build(card, "Slot1", Left, new Vector2(90f, 30f), RewardItem.Coin, "");
        var (second, secondAmount) = RewardSlotWidgets.Build(card, "Slot2", Right, new Vector2(-90f, 30f), RewardItem.Heal, "");
        // The out argument writes the new label straight into the LanguageManager field, so no
        // separate assignment follows. At 248 wide and 134 either side of the middle, the two
        // buttons leave 20 units between them.
        CaptionButton(card, "Equip", Bottom, new Vector2(-134f, 28f), new Vector2(248f, 70f), MenuPalette.Green, MenuPalette.GreenLip,
            new ShirtIconSprite(), out words.equipVideoRewardPanel, ui.PressedEquipGetVideoRewardPanel);
        CaptionButton(card, "NoThank", Bottom, new Vector2(134f, 28f), new Vector2(248f, 70f), MenuPalette.Slate, MenuPalette.SlateLip,
            new CloseIconSprite(), out words.noThankVideoRewardPanel, ui.PressedNoThanksGetVideoRewardPanel);
        // The two lists run in parallel: the amount at an index belongs to the slot at the same
        // index.
        reward.Attach(holder, [first, second], [firstAmount, secondAmount]);
    }

    /// <summary>
    /// The three benefits are kept in parallel arrays in the order armour, daily gift, money. The
    /// caption fields and the character below rely on that order too, so moving a benefit means
    /// changing all of them together.
    /// </summary>
    private static void BuildVip(GameObject root, UIManager ui, LanguageManager words)
    {
        var panel = Modal(root, "VipAccessPanel", OfferSize, out var card);
        var vip = panel.AddComponent<VipAccessPanel>();
        ui.VipAccess = vip;
        words.titleVipAccessPanel = TitleAndClose(card, "", ui.PressedBackBtnVipAccesPanel);

        var strip = Node(card, "Content", Centre, new Vector2(0f, 20f), new Vector2(690f, 220f)).GameObject;
        var scroll = strip.AddComponent<VipAccessScroll>();
        Sprite[] pictures = [new ShieldItemSprite(), new ChestIconSprite(), new CoinIconSprite()];
        string[] names = ["Armor", "DailyGift", "Money"];
        var captions = new UiLabel[3];
        var glows = new GameObject[3];
        var benefitPictures = new UiImage[3];
        var pulses = new TweenUI[3];
        for (int i = 0; i < 3; i++)
        {
            // Places the benefits at x = -230, 0 and 230. With glows 220 wide that leaves 10 units
            // between neighbours and a span of 680, which fits the 690-wide strip.
            var at = new Vector2((i - 1) * 230f, 0f);
            var glow = Node(strip, "OuterGlow" + names[i], Centre, at, new Vector2(220f, 220f));
            UiBuilder.Image(glow, MenuPalette.Gold, cornerRadius: 24f);
            glows[i] = glow.GameObject;
            // Smaller than the glow by 16, so 8 units of gold show on each side while the glow is
            // visible.
            var benefit = Card(strip, names[i], Centre, at, new Vector2(204f, 204f), MenuPalette.PanelRow, MenuPalette.PanelEdge, 20f);
            var picture = Picture(benefit, "Picture", pictures[i], Top, new Vector2(0f, -14f), new Vector2(120f, 120f));
            // The lit benefit's pulse grows its picture upward, clear of the caption under it.
            var pictureRect = picture.GameObject.GetComponent<RectTransform>()!;
            // The pivot and the position must change together. The picture's top edge is 14 below
            // the card's top and it is 120 high, so its bottom edge lies at -134; anchoring the
            // bottom pivot there leaves the picture where it was.
            pictureRect.Pivot = new Vector2(0.5f, 0f);
            pictureRect.AnchoredPosition = new Vector2(0f, -134f);
            pulses[i] = picture.GameObject.AddComponent<TweenUI>();
            benefitPictures[i] = picture;
            // Two lines where a boost and its word do not fit on one.
            captions[i] = Text(benefit, "Info", "", 22f, MenuPalette.Text, Bottom, new Vector2(0f, 10f), new Vector2(196f, 52f));
            captions[i].Wrap = true;
        }
        // The benefits' captions: "VIP HELMET", "130% daily gift", "120% money".
        words.vipHelmet = captions[0];
        words.dailyGift = captions[1];
        words.money = captions[2];

        var count = Text(card, "Num1", "", 34f, MenuPalette.GoldLight, Bottom, new Vector2(0f, 112f), new Vector2(300f, 44f));
        CaptionButton(card, "Get", Bottom, new Vector2(0f, 28f), new Vector2(320f, 76f), MenuPalette.Purple, MenuPalette.PurpleLip,
            new VideoIconSprite(), out words.getVipAccessPanel, ui.PressedGetVipAccessPanel);
        // The armour is the VIP set: a character wears it, bow and arrow in hand.
        var character = CharacterDisplay.AddTo(benefitPictures[0], CharacterDisplay.SharedData(root.World));
        // Comes last because it needs the finished widgets. Glows and pulses share the benefit
        // index, so entry 0 of both belongs to the armour, the benefit that also carries the
        // character.
        vip.Attach(count, glows, pulses, scroll, character);
        ui.vipAccessPanel = panel;
    }

    /// <summary>
    /// The amounts are written into the slots once, from the data at build time, so the slots'
    /// labels are not kept. Only the count label is handed on to StarterPackPanel.
    /// </summary>
    private static void BuildStarterPack(GameObject root, UIManager ui, LanguageManager words, GameData data)
    {
        var panel = Modal(root, "StarterPackPanel", OfferSize, out var card);
        var pack = panel.AddComponent<StarterPackPanel>();
        ui.StarterPack = pack;
        words.titleStarterPackPanel = TitleAndClose(card, "", ui.PressedBackBtnStarterPanel);
        UiBuilder.Image(Node(card, "Plate", Centre, new Vector2(-230f, 20f), new Vector2(170f, 170f)), MenuPalette.PanelRow, cornerRadius: 85f);
        var rewards = data.AdvertRewards;
        // A bow index at or past the end of the list falls back to the general bow icon. With five
        // bows, index 4 draws that bow's own picture and index 5 the icon.
        Sprite bow = rewards.StarterPackBow < data.Bows.Count ? new BowPictureSprite(data.Bows[rewards.StarterPackBow]) : new BowIconSprite();
        Picture(card, "Bow", bow, Centre, new Vector2(-230f, 20f), new Vector2(130f, 130f));
        // Heal and shield both show StarterPackItems, so one number sets the two. Items read as
        // "x" and the amount, gold as "+" and the amount.
        RewardSlotWidgets.Build(card, "Heal", Centre, new Vector2(-60f, 20f), RewardItem.Heal, "x" + UIManager.FormatNumber(rewards.StarterPackItems));
        RewardSlotWidgets.Build(card, "Shield", Centre, new Vector2(70f, 20f), RewardItem.Shield, "x" + UIManager.FormatNumber(rewards.StarterPackItems));
        RewardSlotWidgets.Build(card, "Coin", Centre, new Vector2(200f, 20f), RewardItem.Coin, "+" + UIManager.FormatNumber(rewards.StarterPackGold));
        var count = Text(card, "Num", "", 34f, MenuPalette.GoldLight, Bottom, new Vector2(0f, 112f), new Vector2(300f, 44f));
        CaptionButton(card, "BuyNow", Bottom, new Vector2(0f, 28f), new Vector2(320f, 76f), MenuPalette.Orange, MenuPalette.OrangeLip,
            new VideoIconSprite(), out words.buyStarterPackPanel, ui.PressedBuyNowStarterPackPanel);
        pack.Attach(count);
        ui.starterPackPanel = panel;
    }

    /// <summary>
    /// This panel has no behaviour of its own: its amounts are fixed here, and the UIManager holds
    /// the panel object and handles the button.
    /// </summary>
    private static void BuildRecompense(GameObject root, UIManager ui, LanguageManager words, AdvertRewardData rewards)
    {
        var panel = Modal(root, "RecompensePanel", new Vector2(620f, 440f), out var card);
        words.titleRecompensePanel = Text(card, "Title", "", 40f, MenuPalette.Text, Top, new Vector2(0f, -20f), new Vector2(540f, 60f));
        RewardSlotWidgets.Build(card, "Heal", Centre, new Vector2(-150f, 10f), RewardItem.Heal, "x" + UIManager.FormatNumber(rewards.RecompenseItems));
        RewardSlotWidgets.Build(card, "Shield", Centre, new Vector2(0f, 10f), RewardItem.Shield, "x" + UIManager.FormatNumber(rewards.RecompenseItems));
        RewardSlotWidgets.Build(card, "Coin", Centre, new Vector2(150f, 10f), RewardItem.Coin, "+" + UIManager.FormatNumber(rewards.RecompenseGold));
        // Named "Close" so the back key takes the gift too: it is the only way out and it is always paid.
        var ok = Button(card, "Close", Bottom, new Vector2(0f, 28f), new Vector2(240f, 70f), MenuPalette.Green, MenuPalette.GreenLip, ui.PressedOkRecompensePanel);
        words.okRecompensePanel = Text(ok.GameObject, "Caption", "", 30f, MenuPalette.Text, Centre, new Vector2(0f, 3f), new Vector2(220f, 50f));
        ui.recompensePanel = panel;
    }

    /// <summary>
    /// Both tabs' contents are built here and neither is hidden; CoinStorePanel gets them together
    /// with the tab parts.
    /// </summary>
    private static void BuildCoinStore(GameObject root, UIManager ui, LanguageManager words)
    {
        var panel = Modal(root, "CoinStorePanel", OfferSize, out var card);
        var store = panel.AddComponent<CoinStorePanel>();
        ui.CoinStore = store;
        words.coinStorePanel = TitleAndClose(card, "", ui.PressedBackBtnCoinStorePanel);

        // The names mislead slightly: itemTab and coinTab hold the glows behind the tabs, not the
        // buttons. The buttons stay inside Tab, already bound to their handlers.
        var (itemTab, itemShadow) = Tab(card, "ItemTab", -130f, ui.PressedItemTabCoinStore, out words.itemTabCoinStore);
        var (coinTab, coinShadow) = Tab(card, "CoinTab", 130f, ui.PressedCoinTabCoinStore, out words.coinTabCoinStore);

        var items = Node(card, "ScrollItem", Centre, new Vector2(0f, -50f), new Vector2(680f, 280f)).GameObject;
        UiBuilder.Image(items.GetComponent<RectTransform>()!, MenuPalette.PanelRow, cornerRadius: 20f);
        var heal = RewardSlotWidgets.Build(items, "Heal", Centre, new Vector2(-90f, 0f), RewardItem.Heal, "").Amount;
        var shield = RewardSlotWidgets.Build(items, "Shield", Centre, new Vector2(90f, 0f), RewardItem.Shield, "").Amount;

        // Takes exactly the rectangle of the item list, so the two overlap unless just one of them
        // is active.
        var coins = Node(card, "ScrollCoin", Centre, new Vector2(0f, -50f), new Vector2(680f, 280f)).GameObject;
        UiBuilder.Image(coins.GetComponent<RectTransform>()!, MenuPalette.PanelRow, cornerRadius: 20f);
        var gold = RewardSlotWidgets.Build(coins, "Gold", Centre, Vector2.Zero, RewardItem.Coin, "").Amount;
        // The first six arguments are all GameObjects and the last three all amount labels, so a
        // swapped pair still compiles and would switch or fill the wrong part. Keep the order:
        // item tab, coin tab, contents, then heal, shield and gold.
        store.Attach(itemTab, itemShadow, coinTab, coinShadow, items, coins, heal, shield, gold);
    }

    // A tab: a glow behind it while it is the tab on view, and a shade over it while it is not. Its handler plays
    // the click itself (a tab switched without a tap clicks too), so the press makes none.
    private static (GameObject Lit, GameObject Shadow) Tab(GameObject card, string name, float x, Action onPress, out UiLabel? caption)
    {
        // Eight units round the tab on every side.
        var glow = Node(card, name + "Glow", Top, new Vector2(x, -92f), new Vector2(256f, 80f));
        // The glow hangs on the card rather than on the button, and its top sits at -92 against
        // the button's -100, which gives the 8 units above; the 16 extra in height leaves 8 below.
        UiBuilder.Image(glow, MenuPalette.Gold, cornerRadius: 18f);
        var button = Button(card, name, Top, new Vector2(x, -100f), new Vector2(240f, 64f), MenuPalette.Blue, MenuPalette.BlueLip, onPress, clickOnPress: false);
        caption = Text(button.GameObject, "Caption", "", 28f, MenuPalette.Text, Centre, new Vector2(0f, 3f), new Vector2(220f, 50f));
        // A child of the button, at its full size and made after the caption, so it dims the words
        // along with the face.
        var shade = Node(button.GameObject, "Shadow", Centre, Vector2.Zero, new Vector2(240f, 64f));
        UiBuilder.Image(shade, MenuPalette.Dim, cornerRadius: 14f);
        return (glow.GameObject, shade.GameObject);
    }
}
