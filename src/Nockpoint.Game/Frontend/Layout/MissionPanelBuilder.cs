/*
 * Builds the object tree of two modals under one root and connects it to the mission logic in both
 * directions. Button callbacks go straight to the DailyMissions instance, while the widgets that
 * change later are collected into arrays and small records and passed to the panel components
 * through Attach. Captions are created empty; those that depend on the language are stored on
 * LanguageManager. Build runs the sequence: tabs, rows, chest side, then the chest-opening panel,
 * and only when both panels are attached does it hand them to the missions. One skeleton built
 * here serves both chest pictures.
 */
using System.Numerics;
using Nockpoint.Engine.Scene;
using Nockpoint.Engine.UI;
using Nockpoint.Game.Content;
using Nockpoint.Game.Frontend.Panels;
using Nockpoint.Game.Frontend.Pictures;
using Nockpoint.Game.Presentation;
using Nockpoint.Game.Presentation.Chests;
using Nockpoint.Game.Rewards;
using static Nockpoint.Game.Frontend.Layout.MenuWidgets;

namespace Nockpoint.Game.Frontend.Layout;

/// <summary>
/// Lays out the mission panel (day tabs along the top, the day's six missions on the left, the week's chest and
/// its points on the right) and the chest-opening panel, and hands them to the daily missions.
/// </summary>
internal static class MissionPanelBuilder
{
    /// <summary>
    /// The columns are fitted to this width by hand. Rows start at 40 and are 820 wide, so they end
    /// at 860, and the chest side, 290 wide and 30 in from the right, begins at 1180 - 30 - 290 =
    /// 860. Widening RowWidth alone would push the rows under the chest side.
    /// </summary>
    private static readonly Vector2 CardSize = new(1180f, 660f);
    private const float TabWidth = 112f;
    private const float TabStep = 122f;
    private const float RowHeight = 66f;
    private const float RowStep = 74f;
    private const float RowWidth = 820f;

    public static void Build(GameObject root, DailyMissions missions, LanguageManager words)
    {
        // Modal returns the panel object, which carries the component, and gives the card
        // separately; the visible widgets are parented to the card.
        var panelObject = Modal(root, "DailyMissionPanel", CardSize, out var card);
        var panel = panelObject.AddComponent<MissionPanel>();
        words.titleMissionPanel = TitleAndClose(card, "", missions.PressedBackBtnDailyMissionPanel);

        var tabs = new MissionTabWidgets[MissionTables.DaysPerWeek];
        for (int day = 0; day < tabs.Length; day++) tabs[day] = Tab(card, missions, day);
        // Spans the tab strip exactly: six steps and one tab make 6 * 122 + 112 = 844, from 40 to
        // 884. The 6 is written out for seven tabs and does not follow DaysPerWeek, so the two
        // must be changed together.
        var week = Bar(card, "WeekProgress", TopLeft, new Vector2(40f, -160f), new Vector2(TabStep * 6 + TabWidth, 10f), MenuPalette.Gold);

        var rows = new MissionRowWidgets[MissionTables.SlotsPerDay];
        for (int slot = 0; slot < rows.Length; slot++) rows[slot] = Row(card, missions, words, slot);

        var side = Node(card, "ChestSide", TopRight, new Vector2(-30f, -180f), new Vector2(290f, 440f)).GameObject;
        UiBuilder.Image(side.GetComponent<RectTransform>()!, MenuPalette.PanelRow, cornerRadius: 18f);
        var chest = HitArea(side, "Chest", Top, new Vector2(0f, -20f), new Vector2(220f, 220f), missions.OpenChest);
        // Built once and passed to both the small closed chest here and the large one in the
        // opening panel, which differ only in view and size.
        var chestData = ChestSkeleton.Build();
        var chestPicture = ChestPicture(chest.GameObject, "Picture", Vector2.Zero, new Vector2(210f, 210f), chestData, ChestSkeleton.ClosedView);
        var points = Bar(side, "Points", Top, new Vector2(0f, -262f), new Vector2(250f, 30f), MenuPalette.Orange);
        var pointsText = Text(side, "PointsText", "", 26f, MenuPalette.Text, Top, new Vector2(0f, -300f), new Vector2(250f, 36f));
        Contents(side, new Vector2(0f, -350f));

        panel.Attach(rows, tabs, week, points, pointsText, chest, chestPicture);
        var chestPanel = BuildChestPanel(root, missions, words, chestData);
        // Comes last because it needs both finished panels. The callbacks wired above already
        // point at this instance, but they run only on a tap.
        missions.Attach(panel, chestPanel);
    }

    /// <summary>
    /// The day is a parameter, so each button's callback captures its own value. Written inside the
    /// for loop of Build, the lambda would capture the shared loop variable and every tab would ask
    /// for the day after the last. Names and captions count from 1 while ShowDay gets the index
    /// from 0: the third tab is Day3 and calls ShowDay(2).
    /// </summary>
    private static MissionTabWidgets Tab(GameObject card, DailyMissions missions, int day)
    {
        var tab = Button(card, $"Day{day + 1}", TopLeft, new Vector2(40f + day * TabStep, -92f), new Vector2(TabWidth, 54f),
            Engine.Rendering.Color.White, new Engine.Rendering.Color(0.75f, 0.75f, 0.75f), () => missions.ShowDay(day));
        Text(tab.GameObject, "Caption", NumberText.Format(day + 1), 30f, MenuPalette.Text, Centre, new Vector2(0f, 3f), new Vector2(TabWidth - 10f, 44f));
        // Added after the caption so that it dims the number too. The notice is created later
        // still, in the initializer below, and so lies over the shade.
        var shade = Layer(tab.GameObject, "NotYetOpen");
        UiBuilder.Image(shade.GetComponent<RectTransform>()!, MenuPalette.Dim, cornerRadius: 10f);
        return new MissionTabWidgets { Face = tab.GameObject.GetComponent<UiImage>()!, NotYetOpen = shade, Notice = Notice(tab.GameObject, 30f) };
    }

    /// <summary>
    /// Slot counts from 0 and places the row: slot 5 sits at -186 - 5 * 74 = -556 and ends at -622,
    /// inside the 660 high card. As with the tabs, the parameter gives each claim callback its own
    /// slot.
    /// </summary>
    private static MissionRowWidgets Row(GameObject card, DailyMissions missions, LanguageManager words, int slot)
    {
        var row = Card(card, $"Mission{slot + 1}", TopLeft, new Vector2(40f, -186f - slot * RowStep), new Vector2(RowWidth, RowHeight),
            MenuPalette.PanelRow, MenuPalette.PanelEdge, 14f);
        var text = Text(row, "Text", "", 26f, MenuPalette.Text, Left, new Vector2(20f, 0f), new Vector2(500f, 48f), TextAnchor.MiddleLeft);
        Picture(row, "Coin", new CoinIconSprite(), Left, new Vector2(536f, 0f), new Vector2(34f, 34f));
        var gold = Text(row, "Gold", "", 26f, MenuPalette.GoldLight, Left, new Vector2(576f, 0f), new Vector2(90f, 40f), TextAnchor.MiddleLeft);

        // The locked plate, the claim button and the tick share the right end of the row; the
        // first two have the same position and size. None is hidden here, so whoever receives the
        // widgets must choose which one shows.
        var locked = Node(row, "Locked", Right, new Vector2(-14f, 0f), new Vector2(130f, 48f)).GameObject;
        UiBuilder.Image(locked.GetComponent<RectTransform>()!, MenuPalette.Slate, cornerRadius: 12f);
        Picture(locked, "Chest", new ChestIconSprite(), Centre, Vector2.Zero, new Vector2(40f, 40f)).Color = new Engine.Rendering.Color(1f, 1f, 1f, 0.45f);

        var claim = Button(row, "Claim", Right, new Vector2(-14f, 0f), new Vector2(130f, 48f), MenuPalette.Green, MenuPalette.GreenLip, () => missions.Claim(slot));
        // Each row adds its own caption to a collection, as one translated word has to reach the
        // button of every row.
        words.claimMission.Add(Text(claim.GameObject, "Caption", "", 24f, MenuPalette.Text, Centre, new Vector2(0f, 2f), new Vector2(120f, 40f)));
        var claimed = Picture(row, "Claimed", new TickIconSprite(), Right, new Vector2(-54f, 0f), new Vector2(46f, 46f)).GameObject;
        return new MissionRowWidgets { Row = row, Text = text, Gold = gold, Locked = locked, Claim = claim, Claimed = claimed };
    }

    // What the chest holds, as pictures and counts.
    private static void Contents(GameObject parent, Vector2 position)
    {
        // Kept clear of the side panel's edges, whose width it shares.
        var line = Node(parent, "Contents", Top, position, new Vector2(256f, 40f)).GameObject;
        // The four picture and count pairs are placed by hand from the left edge and use the full
        // 256: the last count starts at 236 and is 20 wide. A wider count needs the items after it
        // moved along.
        Picture(line, "Coin", new CoinIconSprite(), Left, new Vector2(0f, 0f), new Vector2(26f, 26f));
        Text(line, "Gold", NumberText.Format(MissionChest.Gold), 21f, MenuPalette.GoldLight, Left, new Vector2(28f, 0f), new Vector2(60f, 30f), TextAnchor.MiddleLeft);
        Picture(line, "Heal", new HealItemSprite(), Left, new Vector2(92f, 0f), new Vector2(26f, 26f));
        Text(line, "Heals", NumberText.Format(MissionChest.Heals), 21f, MenuPalette.Text, Left, new Vector2(120f, 0f), new Vector2(28f, 30f), TextAnchor.MiddleLeft);
        Picture(line, "Shield", new ShieldItemSprite(), Left, new Vector2(150f, 0f), new Vector2(26f, 26f));
        Text(line, "Shields", NumberText.Format(MissionChest.Shields), 21f, MenuPalette.Text, Left, new Vector2(178f, 0f), new Vector2(28f, 30f), TextAnchor.MiddleLeft);
        Picture(line, "Bow", new BowIconSprite(), Left, new Vector2(208f, 0f), new Vector2(26f, 26f));
        Text(line, "Bows", NumberText.Format(MissionChest.BowPieces), 21f, MenuPalette.Text, Left, new Vector2(236f, 0f), new Vector2(20f, 30f), TextAnchor.MiddleLeft);
    }

    private static MissionChestPanel BuildChestPanel(GameObject root, DailyMissions missions, LanguageManager words, Engine.Animation.SkeletonData chestData)
    {
        var panelObject = Modal(root, "MissionChestPanel", new Vector2(680f, 580f), out var card);
        var panel = panelObject.AddComponent<MissionChestPanel>();
        words.getARewardMission.Add(TitleAndClose(card, "", missions.CloseChest));
        var view = ChestSkeleton.OpenView;
        var picture = ChestPicture(card, "Chest", new Vector2(0f, 60f), new Vector2(380f, 300f), chestData, view);
        // Present because ChestPicture adds the display to the same object as the image.
        var chest = picture.GetComponent<ChestDisplay>()!;
        // The bursts come out of the seam, where the light is.
        float seam = (ChestSkeleton.SeamHeight - view.Center.Y) * MathF.Min(380f / view.Width, 300f / view.Height);
        var teleport = Burst(picture.GameObject, "Teleport", seam, 360f, MenuPalette.Text, MenuPalette.GoldLight, startReach: 0.35f);
        var glow = Burst(picture.GameObject, "Glow", seam, 300f, MenuPalette.Gold, MenuPalette.GoldLight, startReach: 0f);
        // Needs the display and both bursts, so it follows their creation.
        ChestAnimationEvents.AddTo(chest, teleport, glow);
        Contents(card, new Vector2(0f, -400f));
        var bow = Text(card, "BowName", "", 24f, MenuPalette.Caption, Bottom, new Vector2(0f, 112f), new Vector2(520f, 34f));
        var take = Button(card, "Take", Bottom, new Vector2(0f, 28f), new Vector2(220f, 70f), MenuPalette.Green, MenuPalette.GreenLip, missions.TakeChest);
        words.okMission.Add(Text(take.GameObject, "Caption", "", 32f, MenuPalette.Text, Centre, new Vector2(0f, 3f), new Vector2(200f, 56f)));
        panel.Attach(bow, chest);
        return panel;
    }

    private static UiImage ChestPicture(GameObject parent, string name, Vector2 position, Vector2 size, Engine.Animation.SkeletonData data, Engine.Rendering.RectF view)
    {
        var picture = UiBuilder.Image(Node(parent, name, Centre, position, size), Engine.Rendering.Color.White);
        ChestDisplay.AddTo(picture, data, view);
        return picture;
    }

    /// <summary>
    /// The height is measured from the parent's centre, positive upwards, which is the form the
    /// seam offset is computed in.
    /// </summary>
    private static UiParticleBurst Burst(GameObject parent, string name, float height, float size, Engine.Rendering.Color color, Engine.Rendering.Color accent, float startReach)
    {
        var burst = Node(parent, name, Centre, new Vector2(0f, height), new Vector2(size, size)).GameObject.AddComponent<UiParticleBurst>();
        burst.Color = color;
        burst.AccentColor = accent;
        burst.StartReach = startReach;
        burst.Duration = 0.9f;
        burst.SparkSize = 0.03f;
        return burst;
    }
}
