using System.Numerics;
using Nockpoint.Engine.Rendering;
using Nockpoint.Engine.Scene;
using Nockpoint.Engine.Tweening;
using Nockpoint.Engine.UI;
using Nockpoint.Game.Content;
using Nockpoint.Game.Presentation;
using Nockpoint.Game.Rewards;
using Nockpoint.Game.Services;
using static Nockpoint.Game.Frontend.Layout.MenuWidgets;

namespace Nockpoint.Game.Frontend.Layout;

/// <summary>
/// Builds the front end of the game scene: the menu background,
/// the layer for fighters' floating texts, the menu canvas with every panel, and the singletons behind them.
/// The upgrade keeper and the language texts are made before the screen controller, whose first frame reads them.
/// </summary>
internal static class FrontendBuilder
{
    public const int BackgroundOrder = 0;
    public const int FighterLayerOrder = 5;
    public const int MenuOrder = 10;

    private const float GroundHeight = 250f;

    // Far clouds sit high and small, near ones lower and larger, clear of the title and the buttons:
    // (anchor x, anchor y, width, height); the anchor is also the pivot.
    private static readonly Vector4[] FarClouds = [new(0.25f, 0.80f, 190, 76), new(0.77f, 0.82f, 200, 80), new(0.55f, 0.97f, 150, 58)];
    private static readonly Vector4[] NearClouds = [new(0.19f, 0.30f, 240, 94), new(0.83f, 0.33f, 230, 90)];

    public static UIManager Build(World world)
    {
        var data = world.Services.Get<GameData>();
        // Made now rather than on the first pop-in: a frame system added while the frame systems tick (a click
        // opening a panel) would break their loop.
        Tweens.For(world);

        var background = ScaledCanvas(world, "MenuBackground", BackgroundOrder);
        // Sky, clouds and hills stay put: drawn once into a kept layer, again only when they change.
        background.GetComponent<UiCanvas>()!.IsBackdrop = true;
        var fighters = ScaledCanvas(world, "Canvas", FighterLayerOrder);
        var root = ScaledCanvas(world, "UIManager", MenuOrder);

        root.AddComponent<UpgradeManager>();
        var words = root.AddComponent<LanguageManager>();
        root.AddComponent<AdTriggerTracker>();
        var ui = root.AddComponent<UIManager>();
        ui.canvas = fighters;

        // Later siblings draw over earlier ones and take touches first: the match's HUDs lie under the menus,
        // the result screens over the main panel, the offers a result screen opens over it, a prize over those.
        BuildBackground(background, ui, data);
        MatchPanelsBuilder.Build(world, root, ui, words);
        MainPanelBuilder.Build(root, ui, words);
        CampaignResultsBuilder.Build(root, ui, words);
        TwoPlayerResultBuilder.Build(root, ui, words);
        SettingPanelBuilder.Build(root, ui, words, data.Site.Address.Host);
        OfferPanelsBuilder.Build(root, ui, words, data);
        // The black list's trade pays a watch-ads chest, whose reward panel must open over it.
        BlackListPanelsBuilder.Build(root, ui, words);
        WatchAdsBonusBuilder.Build(root, ui, words, data.AdvertRewards.Chests);
        AdvertOffersBuilder.Build(root, ui, words, data);
        BowStoreBuilder.Build(root, ui, words, data);
        OutfitStoreBuilder.Build(root, ui, words, data);
        MissionPanelBuilder.Build(root, root.AddComponent<DailyMissions>(), words);
        DailyBonusBuilder.Build(root, root.AddComponent<LoginBonus>(), words);
        root.AddComponent<FreeSpinClock>();
        NewWeaponPanelBuilder.Build(root, ui, words);
        GoldGiftBuilder.Build(root, ui);
        GoldSparkleBuilder.Build(root, ui);
        PauseLayerBuilder.Build(root, ui, words);
        SharedPictureNoticeBuilder.Build(root, ui, words);
        RecoveryNoticeBuilder.Build(world, root);
        ui.Back = root.AddComponent<BackKey>();
        ui.Back.Attach(root.Transform);
        return ui;
    }

    private static GameObject ScaledCanvas(World world, string name, int order)
    {
        var canvas = UiBuilder.Canvas(world, name, order);
        canvas.AddComponent<MoveMobile>();
        return canvas;
    }

    private static void BuildBackground(GameObject canvas, UIManager ui, GameData data)
    {
        var sky = UiBuilder.Stretched(canvas, "BgMainPanel");
        ui.bgMainPanel = UiBuilder.Image(sky, Color.White);
        ui.cloudImg1 = Clouds(sky.GameObject, "FarCloud", FarClouds);
        ui.cloudImg2 = Clouds(sky.GameObject, "NearCloud", NearClouds);

        var ground = UiBuilder.Stretched(sky.GameObject, "Ground");
        ground.AnchorMax = new Vector2(1f, 0f);
        ground.Pivot = new Vector2(0.5f, 0f);
        ground.SizeDelta = new Vector2(0f, GroundHeight);
        var image = UiBuilder.Image(ground, Color.White);
        ground.GameObject.AddComponent<MenuGround>().Bind(image, data.Backgrounds);
    }

    private static UiImage[] Clouds(GameObject parent, string name, Vector4[] layout)
    {
        var images = new UiImage[layout.Length];
        for (int i = 0; i < layout.Length; i++)
        {
            var l = layout[i];
            images[i] = UiBuilder.Image(Node(parent, $"{name}{i}", new Vector2(l.X, l.Y), Vector2.Zero, new Vector2(l.Z, l.W)), Color.White);
        }
        return images;
    }
}
