/*
 * Creates the widget tree of both panels once and hands it over; nothing here reacts to play. Each
 * half follows the same path: a modal and its card, then the widgets with their click handlers
 * bound to UIManager methods, then a panel component that receives them through Attach and is
 * published on UIManager. Panel titles go to LanguageManager, while the gift panel's other
 * captions go to the panel itself. Labels start empty, and what depends on the run (highlights,
 * won marks, trade offer) starts inactive, so the panel components must fill and show it.
 */
using System.Numerics;
using Nockpoint.Engine.Rendering;
using Nockpoint.Engine.Scene;
using Nockpoint.Engine.UI;
using Nockpoint.Game.Frontend.Panels;
using Nockpoint.Game.Frontend.Pictures;
using Nockpoint.Game.Presentation;
using static Nockpoint.Game.Frontend.Layout.MenuWidgets;

namespace Nockpoint.Game.Frontend.Layout;

/// <summary>
/// Lays out the black-list panel (the run's bosses in a row) and the completion panel (the beaten run, the five
/// gifts of the spinner, their buttons and the trade offer over them).
/// </summary>
internal static class BlackListPanelsBuilder
{
    /// <summary>
    /// Sizes are in UI units. The boss row is 40 narrower than its card and as tall as one entry,
    /// so a taller entry also needs a taller card.
    /// </summary>
    private static readonly Vector2 ListCard = new(1040f, 520f);
    private static readonly Vector2 ListEntry = new(180f, 300f);
    private static readonly Vector2 GiftCard = new(1120f, 680f);
    private static readonly Vector2 GiftEntry = new(120f, 176f);
    /// <summary>
    /// The step is the side plus the gap: 172 - 150 leaves 22 between slots. A highlight is 14
    /// wider than its slot, so two neighbouring ones still stay 8 apart.
    /// </summary>
    private const float SlotSide = 150f;
    private const float SlotStep = 172f;

    /// <summary>
    /// Needs a live UIManager, since its methods are bound as click handlers while the layout runs,
    /// and a LanguageManager whose title fields are set here.
    /// </summary>
    public static void Build(GameObject root, UIManager ui, LanguageManager words)
    {
        BuildList(root, ui, words);
        BuildGift(root, ui, words);
    }

    /// <summary>
    /// The close button needs no reference kept, as its handler is bound inside TitleAndClose; only
    /// the level label and the row reach the panel component.
    /// </summary>
    private static void BuildList(GameObject root, UIManager ui, LanguageManager words)
    {
        var panel = Modal(root, "BlackListPanel", ListCard, out var card);
        words.titleBlackListPanel = TitleAndClose(card, "", ui.PressedBackBtnBlackListPanel);
        var levels = Text(card, "Info", "", 30f, MenuPalette.GoldLight, Top, new Vector2(0f, -78f), new Vector2(420f, 40f));
        // An empty box of 1000 by 300 for the boss row, set 40 below the card's middle to leave
        // room for the title and the level line.
        var content = Node(card, "Content", Centre, new Vector2(0f, -40f), new Vector2(ListCard.X - 40f, ListEntry.Y)).GameObject;
        var list = panel.AddComponent<BlackListPanel>();
        list.Attach(levels, new BlackListEntries(content, ListEntry, 18f));
        ui.BlackList = list;
    }

    /// <summary>
    /// The card is stacked from the top: boss row from 100 to 276, gift slots from 300 to 450
    /// (centre at 340 + 35), then the buttons. Changing one height means moving what lies under it.
    /// </summary>
    private static void BuildGift(GameObject root, UIManager ui, LanguageManager words)
    {
        var panel = Modal(root, "CompleteBlackListPanel", GiftCard, out var card);
        var title = Text(card, "Title", "", 40f, MenuPalette.Text, Top, new Vector2(0f, -20f), new Vector2(640f, 60f));
        words.titleCompleteBlackList = title;
        var close = IconButton(card, "Close", TopRight, new Vector2(-16f, -16f), 56f, MenuPalette.Red, MenuPalette.RedLip, new CloseIconSprite(), ui.PressedBackBtnCompleteBlackListPanel);
        var content = Node(card, "Content", Top, new Vector2(0f, -100f), new Vector2(GiftCard.X - 40f, GiftEntry.Y)).GameObject;

        var gifts = Node(card, "Gifts", Centre, new Vector2(0f, -35f), new Vector2(5 * SlotStep, SlotSide)).GameObject;
        // One index stands for the same slot in each array. Amounts has only four entries because
        // the fifth slot holds a bow, so index 4 must not be used on it.
        var highlights = new UiImage[5];
        var marks = new GameObject[5];
        var amounts = new UiLabel[4];
        // Filled in only by the last pass of the loop. The null! silences the compiler, so with a
        // loop of fewer than five passes the panel would be handed nulls without a warning.
        GameObject bowGift = null!;
        UiImage bowGiftPicture = null!;
        UiLabel bowName = null!;
        for (int i = 0; i < 5; i++)
        {
            // Subtracting 2 centres the five slots: i = 0 lands at -344, i = 2 at 0 and i = 4 at
            // 344.
            var slot = Node(gifts, "Gift" + i, Centre, new Vector2((i - 2) * SlotStep, 0f), new Vector2(SlotSide, SlotSide)).GameObject;
            // Made before the face and 14 larger, so the face covers its middle and a rim of 7
            // shows on each side.
            var glow = Node(slot, "Highlight", Centre, Vector2.Zero, new Vector2(SlotSide + 14f, SlotSide + 14f));
            highlights[i] = UiBuilder.Image(glow, Color.White, cornerRadius: 22f);
            glow.GameObject.AddComponent<TweenUI>();
            glow.GameObject.SetActive(false);
            Card(slot, "Face", Centre, Vector2.Zero, new Vector2(SlotSide, SlotSide), MenuPalette.PanelRow, MenuPalette.PanelEdge, 18f);
            if (i < 4)
            {
                Picture(slot, "Coin", new CoinIconSprite(), Centre, new Vector2(0f, 18f), new Vector2(76f, 76f));
                amounts[i] = Text(slot, "Amount", "", 32f, MenuPalette.GoldLight, Bottom, new Vector2(0f, 22f), new Vector2(SlotSide - 12f, 40f));
            }
            else
            {
                // The bow's picture and name share one parent, so the panel can show or hide the
                // whole gift through a single object.
                bowGift = Node(slot, "BowGift", Centre, Vector2.Zero, new Vector2(SlotSide, SlotSide)).GameObject;
                bowGiftPicture = Picture(bowGift, "Bow", new BowIconSprite(), Centre, new Vector2(0f, 16f), new Vector2(96f, 96f));
                bowName = Text(bowGift, "BowName", "", 20f, MenuPalette.Caption, Bottom, new Vector2(0f, 18f), new Vector2(SlotSide - 12f, 30f));
            }
            // Added after the face and the gift so that it lies on top of them in the corner.
            var mark = Picture(slot, "Rewarded", new TrophyIconSprite(), TopRight, new Vector2(-6f, -6f), new Vector2(48f, 48f)).GameObject;
            mark.SetActive(false);
            marks[i] = mark;
        }

        // Claim and SpinAgain share the same spot at x = 170, and the two refresh buttons share x
        // = -170. The panel gets all four buttons, so it can pick which one of each pair is seen;
        // two active at once would overlap.
        var claim = CaptionButton(card, "Claim", Bottom, new Vector2(170f, 90f), new Vector2(300f, 84f), MenuPalette.Green, MenuPalette.GreenLip,
            new ChestIconSprite(), out var claimCaption, ui.PressedClaimBtnCompleteBlackList);
        var freeRefresh = CaptionButton(card, "Refresh", Bottom, new Vector2(-170f, 90f), new Vector2(280f, 84f), MenuPalette.Blue, MenuPalette.BlueLip,
            new RestartIconSprite(), out var freeCaption, ui.PressedRefreshBtnCompleteBlackListPanel);
        // Takes the same handler as the free refresh, so the click alone doesn't tell UIManager
        // which of the two was pressed.
        var videoRefresh = CaptionButton(card, "RefreshVideo", Bottom, new Vector2(-170f, 90f), new Vector2(280f, 84f), MenuPalette.Purple, MenuPalette.PurpleLip,
            new VideoIconSprite(), out var videoCaption, ui.PressedRefreshBtnCompleteBlackListPanel);
        var spinAgain = CaptionButton(card, "SpinAgain", Bottom, new Vector2(170f, 90f), new Vector2(320f, 84f), MenuPalette.Purple, MenuPalette.PurpleLip,
            new VideoIconSprite(), out var spinCaption, ui.PressedSpinAgainCompleteBlackListPanel);

        // The trade offer takes the buttons' place under the gifts, so the won slot stays in sight; it holds every
        // touch on the card and is a modal of its own, so Escape answers it with "no".
        var trade = Layer(card, "Trade");
        UiBuilder.Image(trade.GetComponent<RectTransform>()!, MenuPalette.Dim.WithAlpha(0.25f), cornerRadius: 28f).RaycastTarget = true;
        // Its top edge is at 24 + 196 = 220 above the card's bottom, just under the slots, whose
        // lower edge is at 230. A taller offer would cover the won gift.
        var tradeCard = Card(trade, "Card", Bottom, new Vector2(0f, 24f), new Vector2(940f, 196f), MenuPalette.PanelSolid, MenuPalette.Gold, 24f);
        var tradeTitle = Text(tradeCard, "Title", "", 32f, MenuPalette.Text, Top, new Vector2(0f, -10f), new Vector2(600f, 46f));
        // Give, swap sign and receive run from the left at 70, 196 and 282, each 16 after the end
        // of the one before. Coins and bow lie on the same spot in both boxes, so one of them is
        // to be shown at a time.
        var give = Node(tradeCard, "Give", Left, new Vector2(70f, -22f), new Vector2(110f, 110f)).GameObject;
        var giveCoins = Picture(give, "Coins", new CoinIconSprite(), Centre, Vector2.Zero, new Vector2(90f, 90f)).GameObject;
        var giveBow = Picture(give, "Bow", new BowIconSprite(), Centre, Vector2.Zero, new Vector2(100f, 100f));
        Picture(tradeCard, "Swap", new SwapIconSprite(), Left, new Vector2(196f, -22f), new Vector2(70f, 70f));
        var receive = Node(tradeCard, "Receive", Left, new Vector2(282f, -22f), new Vector2(110f, 110f)).GameObject;
        // Two coins of 80, shifted 14 either way, span 108 and fit the box of 110. Their common
        // parent lets the pair be switched as one.
        var receiveCoins = Node(receive, "Coins", Centre, Vector2.Zero, new Vector2(110f, 110f)).GameObject;
        Picture(receiveCoins, "Coin1", new CoinIconSprite(), Centre, new Vector2(-14f, 8f), new Vector2(80f, 80f));
        Picture(receiveCoins, "Coin2", new CoinIconSprite(), Centre, new Vector2(14f, -8f), new Vector2(80f, 80f));
        var receiveBowPicture = Picture(receive, "Bow", new BowIconSprite(), Centre, Vector2.Zero, new Vector2(100f, 100f));
        var no = Button(tradeCard, "No", Right, new Vector2(-300f, -22f), new Vector2(200f, 76f), MenuPalette.Red, MenuPalette.RedLip, ui.PressedNoTrade);
        var noCaption = Text(no.GameObject, "Caption", "", 32f, MenuPalette.Text, Centre, new Vector2(0f, 3f), new Vector2(180f, 50f));
        var yes = Button(tradeCard, "Yes", Right, new Vector2(-70f, -22f), new Vector2(200f, 76f), MenuPalette.Green, MenuPalette.GreenLip, ui.PressedYesTrade);
        var yesCaption = Text(yes.GameObject, "Caption", "", 32f, MenuPalette.Text, Centre, new Vector2(0f, 3f), new Vector2(180f, 50f));
        trade.SetActive(false);

        var gift = panel.AddComponent<BlackListGiftPanel>();
        // Each trade bow is passed twice, as an object to switch on or off and as a picture whose
        // sprite can be changed.
        gift.Attach(new BlackListGiftWidgets
        {
            Row = new BlackListEntries(content, GiftEntry, 14f),
            Highlights = highlights,
            WonMarks = marks,
            Amounts = amounts,
            BowGift = bowGift,
            BowGiftPicture = bowGiftPicture,
            BowGiftName = bowName,
            Claim = claim,
            FreeRefresh = freeRefresh,
            VideoRefresh = videoRefresh,
            SpinAgain = spinAgain,
            Close = close,
            Trade = trade,
            GiveCoins = giveCoins,
            GiveBow = giveBow.GameObject,
            GiveBowPicture = giveBow,
            ReceiveCoins = receiveCoins,
            ReceiveBow = receiveBowPicture.GameObject,
            ReceiveBowPicture = receiveBowPicture,
            Captions = new BlackListGiftCaptions(claimCaption, freeCaption, videoCaption, spinCaption, tradeTitle, yesCaption, noCaption),
        });
        // Published only after Attach, so whoever reaches the panel through UIManager finds it
        // with its widgets.
        ui.BlackListGift = gift;
    }
}
