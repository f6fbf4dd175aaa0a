/*
 * Builds the widgets a store screen is made of and hands them back for the caller to fill and run.
 * A store first calls Card for the panel, then passes that panel and card to Grid, which makes a
 * view for each item and attaches a StorePager holding the scroll view, items, rings, dots and
 * unlock button. The info area is put together from InfoBox and the helpers that take its object.
 * Texts are mostly left empty and item states hidden, since the callers and the pager own what is
 * shown; nothing is kept here between calls.
 */
using System.Numerics;
using Nockpoint.Engine.Rendering;
using Nockpoint.Engine.Scene;
using Nockpoint.Engine.UI;
using Nockpoint.Game.Audio;
using Nockpoint.Game.Content;
using Nockpoint.Game.Frontend.Pictures;
using Nockpoint.Game.Frontend.Stores;
using Nockpoint.Game.Presentation;
using static Nockpoint.Game.Frontend.Layout.MenuWidgets;

namespace Nockpoint.Game.Frontend.Layout;

/// <summary>
/// The parts both stores share: the card, the paged grid of items (two rows of three to a page) with its dots and
/// its random-unlock button, and the info area's ten-segment bars.
/// </summary>
internal static class StoreGridBuilder
{
    public static readonly Vector2 CardSize = new(920f, 600f);

    // Down a little, clear of the gold bar over the top right of the menus.
    private static readonly Vector2 CardOffset = new(0f, -28f);
    /// <summary>
    /// Three columns of 180, each an item of 170 and a gap of 10. Grid also uses this as the scroll
    /// step and the page offset, so a change here must go with the column spacing there.
    /// </summary>
    public const float PageWidth = 540f;
    /// <summary>
    /// Two rows of 200, each an item of 190 and a gap of 10; the dots and the buttons under the
    /// grid are placed from this height.
    /// </summary>
    public const float GridHeight = 400f;
    public static readonly Vector2 ItemSize = new(170f, 190f);
    private const float GridLeft = 28f;
    /// <summary>
    /// Measured from the card's top edge, with negative values going down. InfoBox uses it too, so
    /// the grid and the info area start level.
    /// </summary>
    private const float GridTop = -84f;

    /// <summary>The store's panel with its card, title and close button.</summary>
    public static GameObject Card(GameObject root, string name, Action onClose, out GameObject card, out UiLabel title)
    {
        // The title is created empty and goes out to the caller, which supplies the store's name.
        var panel = Modal(root, name, CardSize, out card);
        card.GetComponent<RectTransform>()!.AnchoredPosition = CardOffset;
        title = TitleAndClose(card, "", onClose);
        return panel;
    }

    /// <summary>
    /// The grid of the pages' items (each item an object named by <paramref name="itemName"/> and its id), the dots,
    /// the unlock button and the pager behind them.
    /// </summary>
    public static StorePager Grid(GameObject panel, GameObject card, IReadOnlyList<StorePage> pages, int itemCount, Func<int, string> itemName,
        IStoreShelf shelf, out StoreItemView[] views, bool missions, Action watchVideo)
    {
        // Placed 40 below the grid's foot, at -84 - 400 - 40 = -524. With a height of 64 it ends
        // at -588, just inside the card's 600, so a taller grid needs a taller card.
        var video = Button(card, "WatchVideo", TopLeft, new Vector2(GridLeft, GridTop - GridHeight - 40f), new Vector2(140f, 64f),
            MenuPalette.Purple, MenuPalette.PurpleLip, watchVideo);
        Picture(video.GameObject, "Icon", new VideoIconSprite(), Left, new Vector2(10f, 3f), new Vector2(44f, 44f));
        Text(video.GameObject, "Gold", "+" + NumberText.Format(UIManager.StoreVideoGold), 26f, MenuPalette.GoldLight, Right, new Vector2(-10f, 3f), new Vector2(80f, 40f));

        var viewport = Node(card, "Grid", TopLeft, new Vector2(GridLeft, GridTop), new Vector2(PageWidth, GridHeight));
        var scroll = viewport.GameObject.AddComponent<UiScrollView>();
        scroll.Horizontal = true;
        // One scroll step equals the width of one page node, so that a resting position shows a
        // whole page and not parts of two.
        scroll.PageSize = PageWidth;
        // The content is as wide as all pages side by side: three pages give 1620.
        var content = Node(viewport.GameObject, "Content", TopLeft, Vector2.Zero, new Vector2(PageWidth * pages.Count, GridHeight));
        scroll.Content = content;

        // Indexed by item id, not by position, so itemCount must be greater than the highest id on
        // the pages. An id that is on no page leaves its entry null.
        views = new StoreItemView[itemCount];
        // These three lists run in parallel in page order: the same index gives an item's id, its
        // object and its ring. They can differ from the order of views, which goes by id.
        var ids = new List<int>();
        var items = new List<GameObject>();
        var rings = new List<GameObject>();
        for (int p = 0; p < pages.Count; p++)
        {
            var page = Node(content.GameObject, $"Page{p}", TopLeft, new Vector2(PageWidth * p, 0f), new Vector2(PageWidth, GridHeight)).GameObject;
            for (int i = 0; i < pages[p].Items.Count; i++)
            {
                int id = pages[p].Items[i];
                // Column is i % 3 and row is i / 3, so item 4 lands in column 1, row 1, at (185,
                // -205). A seventh item would start at -405, below the grid's 400, so a page holds
                // six at most.
                var position = new Vector2(5f + (i % 3) * 180f, -5f - (i / 3) * 200f);
                var view = Item(page, itemName(id), id, position, missions);
                views[id] = view;
                ids.Add(id);
                items.Add(view.Root);
                rings.Add(view.Ring);
            }
        }

        // Each dot takes 26: a margin of 5, the dot's 16 and another 5. Four pages make a row 104
        // wide, starting at 28 + 270 - 52 = 246, which centres it under the grid.
        float dotsWidth = pages.Count * 26f;
        var dotsRow = Node(card, "Dots", TopLeft, new Vector2(GridLeft + PageWidth / 2f - dotsWidth / 2f, GridTop - GridHeight - 12f), new Vector2(dotsWidth, 16f)).GameObject;
        // One dot for each page, in page order, all muted at first; the pager receives them to
        // mark the page shown.
        var dots = new UiImage[pages.Count];
        for (int p = 0; p < pages.Count; p++)
        {
            dots[p] = UiBuilder.Image(Node(dotsRow, $"Dot{p}", Left, new Vector2(p * 26f + 5f, 0f), new Vector2(16f, 16f)), MenuPalette.Muted, cornerRadius: 8f);
        }

        // The click action is empty because the pager, which receives this button below, is not
        // made until the button's parts exist.
        var unlock = Button(card, "Unlock", TopLeft, new Vector2(GridLeft + 170f, GridTop - GridHeight - 40f), new Vector2(240f, 64f),
            MenuPalette.Gold, MenuPalette.GoldDark, () => { });
        // The button's own background image, passed on so the pager can recolour the button. The
        // lookup relies on Button putting a UiImage on the same object.
        var face = unlock.GameObject.GetComponent<UiImage>()!;
        Picture(unlock.GameObject, "Dice", new DiceIconSprite(), Left, new Vector2(14f, 3f), new Vector2(42f, 42f));
        Picture(unlock.GameObject, "Coin", new CoinIconSprite(), Left, new Vector2(66f, 3f), new Vector2(36f, 36f));
        var price = Text(unlock.GameObject, "Price", "", 30f, MenuPalette.Text, Left, new Vector2(108f, 3f), new Vector2(120f, 44f), TextAnchor.MiddleLeft);

        var pager = panel.AddComponent<StorePager>();
        // Comes last because it takes the finished widgets; the id, item and ring arrays must keep
        // equal length and order.
        pager.Attach(shelf, scroll, pages, ids.ToArray(), items.ToArray(), rings.ToArray(), dots, unlock, face, price);
        return pager;
    }

    /// <summary>
    /// Builds one item's slot in its neutral state and returns the parts that change later,
    /// gathered in a view. The mission flag adds a progress bar and moves the name up to make room.
    /// </summary>
    private static StoreItemView Item(GameObject page, string name, int id, Vector2 position, bool missions)
    {
        var node = Node(page, name, TopLeft, position, ItemSize);
        var slot = UiBuilder.Image(node, StorePalette.LockedSlot, cornerRadius: 18f);
        // The slot's image is what the pointer hits, so the whole tile answers to the button added
        // to the same object.
        slot.RaycastTarget = true;
        var button = node.GameObject.AddComponent<UiButton>();
        node.GameObject.AddComponent<ButtonClickSound>().Clip = ClipNames.ClickButtonInfoScroll;
        // Ten larger than the item each way, so it stands out 5 on every side. That fills the 5
        // margin at the page's edge and meets the neighbouring tile's ring halfway across the gap.
        var ring = Node(node.GameObject, "Ring", Centre, Vector2.Zero, ItemSize + new Vector2(10f, 10f)).GameObject;
        UiBuilder.Image(ring.GetComponent<RectTransform>()!, Color.White, new RingSprite(MenuPalette.GoldLight, 6f, 22f));
        ring.SetActive(false);

        var picture = Picture(node.GameObject, "Picture", new BowIconSprite(), Top, new Vector2(0f, -22f), new Vector2(112f, 112f));
        // With missions the name sits at 34, above the bar, which covers 12 to 26; without them it
        // drops to 12.
        var label = Text(node.GameObject, "Name", "", 20f, MenuPalette.Text, Bottom, new Vector2(0f, missions ? 34f : 12f), new Vector2(156f, 30f));
        var level = Text(node.GameObject, "Level", "", 22f, MenuPalette.Caption, TopLeft, new Vector2(10f, -6f), new Vector2(56f, 28f), TextAnchor.MiddleLeft);
        var count = Text(node.GameObject, "Pieces", "", 20f, MenuPalette.Caption, TopRight, new Vector2(-10f, -6f), new Vector2(90f, 28f), TextAnchor.MiddleRight);
        // Stays null in a store without missions, so users of the view must check MissionBar
        // before setting it.
        UiImage? bar = null;
        if (missions)
        {
            bar = Bar(node.GameObject, "MissionBar", Bottom, new Vector2(0f, 12f), new Vector2(140f, 14f), MenuPalette.Green);
        }

        // Added after the picture and texts so that it is drawn over them and dims the whole tile
        // behind the lock.
        var mask = Layer(node.GameObject, "Mask");
        UiBuilder.Image(mask.GetComponent<RectTransform>()!, new Color(0.04f, 0.06f, 0.11f, 0.72f), cornerRadius: 18f);
        Picture(mask, "Lock", new LockIconSprite(), Centre, new Vector2(0f, 8f), new Vector2(64f, 64f));
        mask.SetActive(false);
        return new StoreItemView
        {
            Id = id, Root = node.GameObject, Slot = slot, Picture = picture, Name = label, Level = level, Count = count, Mask = mask, Ring = ring,
            MissionBar = bar,
        };
    }

    /// <summary>A caption and a ten-segment bar under it.</summary>
    public static TenSegmentBar Segments(GameObject parent, string name, Vector2 position, float width, out UiLabel caption)
    {
        caption = Text(parent, name + "Caption", "", 20f, MenuPalette.Caption, Top, position, new Vector2(width, 26f), TextAnchor.MiddleLeft);
        var row = Node(parent, name, Top, position + new Vector2(0f, -28f), new Vector2(width, 16f)).GameObject;
        var segments = new UiImage[StoreRules.Segments];
        // For a width of 300 and ten segments the step is 30: each segment is 27 wide and starts 1
        // into its step, leaving a gap of 3 to the next.
        float step = width / StoreRules.Segments;
        for (int i = 0; i < segments.Length; i++)
        {
            segments[i] = UiBuilder.Image(Node(row, $"Segment{i}", Left, new Vector2(i * step + 1f, 0f), new Vector2(step - 3f, 16f)), MenuPalette.BarTrack, cornerRadius: 4f);
        }
        return new TenSegmentBar(segments);
    }

    /// <summary>The name of the item the info area shows, at its top.</summary>
    public static UiLabel InfoName(GameObject info) => Text(info, "Name", "", 28f, MenuPalette.Text, Top, new Vector2(0f, -12f), new Vector2(290f, 38f));

    /// <summary>The upgrade button at the info area's foot, with its caption; its second line is the caller's.</summary>
    public static UiButton UpgradeButton(GameObject info, out UiImage face, out UiLabel caption)
    {
        // The click action is empty, so the caller has to add its own to the returned button. The
        // caption keeps to the top edge, which leaves the lower half free for the caller's line.
        var upgrade = Button(info, "Upgrade", Bottom, new Vector2(0f, 14f), new Vector2(260f, 72f), MenuPalette.Green, MenuPalette.GreenLip, () => { });
        face = upgrade.GameObject.GetComponent<UiImage>()!;
        caption = Text(upgrade.GameObject, "Caption", "", 24f, MenuPalette.Text, Top, new Vector2(0f, -6f), new Vector2(240f, 30f));
        return upgrade;
    }

    /// <summary>The info area's box at the card's right.</summary>
    public static GameObject InfoBox(GameObject card) =>
        MenuWidgets.Card(card, "Info", TopRight, new Vector2(-28f, GridTop), new Vector2(320f, 490f), MenuPalette.PanelRow, MenuPalette.PanelEdge, 20f);
}
