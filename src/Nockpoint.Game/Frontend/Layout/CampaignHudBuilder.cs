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
/// Lays out the campaign HUD: the score and level at the top centre with the level bar beneath (the boss bar
/// takes its place while the boss fights), the heal and shield buttons at the bottom on the player's side, and
/// the boss banner across the upper middle.
/// </summary>
internal static class CampaignHudBuilder
{
    private const float ItemSide = 78f;

    public static void Build(GameObject root, UIManager ui, LanguageManager words)
    {
        var campaign = Layer(root, "ModeCampainPanel");
        var hud = campaign.AddComponent<CampaignHud>();
        ui.CampaignHud = hud;

        var scoreBar = Card(campaign, "Score", Top, new Vector2(0f, -16f), new Vector2(300f, 92f), MenuPalette.PanelSolid, MenuPalette.PanelEdge, 24f);
        var score = Text(scoreBar, "Score", "0", 44f, MenuPalette.Text, Top, new Vector2(0f, -4f), new Vector2(280f, 52f));
        var level = Text(scoreBar, "Level", "", 24f, MenuPalette.Caption, Bottom, new Vector2(0f, 6f), new Vector2(280f, 30f));
        var progress = Bar(campaign, "ProgressBar", Top, new Vector2(0f, -118f), new Vector2(260f, 18f), MenuPalette.Gold);

        var bossBar = Node(campaign, "BossBar", Top, new Vector2(0f, -114f), new Vector2(390f, 40f));
        Picture(bossBar.GameObject, "Skull", new SkullIconSprite(), Left, Vector2.Zero, new Vector2(40f, 40f));
        var health = Bar(bossBar.GameObject, "Health", Left, new Vector2(48f, 0f), new Vector2(340f, 24f), MenuPalette.Red);
        health.FillAmount = 1f;
        bossBar.GameObject.SetActive(false);

        var items = BuildItems(campaign, ui, out var heal, out var shield);
        var banner = BuildBossBanner(campaign, out var bossName);
        ui.FirstShot = BuildFirstShotHint(campaign, words);
        hud.Attach(words, score, level, progress, new UiImageFill(health), bossBar.GameObject, items, heal, shield, banner, bossName);
        campaign.SetActive(false);
    }

    // The heal and shield buttons side by side, each with its stock at its top right and its price beneath, low in
    // the ground under the fighters' feet: the health bars float just above the ground and must stay in view.
    private static RectTransform BuildItems(GameObject campaign, UIManager ui, out CampaignItemButton heal, out CampaignItemButton shield)
    {
        var item = Node(campaign, "Item", Bottom, new Vector2(-520f, 0f), new Vector2(200f, 112f));
        heal = ItemButton(item.GameObject, "Heal", Left, new HealItemSprite(), ui.PressedHealBtnModeCampaign);
        shield = ItemButton(item.GameObject, "Shield", Right, new ShieldItemSprite(), ui.PressedShieldBtnModeCampaign);
        return item;
    }

    private static CampaignItemButton ItemButton(GameObject item, string name, Vector2 anchor, Sprite sprite, Action onClick)
    {
        var node = Node(item, name, anchor, new Vector2(0f, 12f), new Vector2(ItemSide, ItemSide));
        var image = UiBuilder.Image(node, Color.White, sprite);
        image.RaycastTarget = true;
        var button = node.GameObject.AddComponent<UiButton>();
        button.OnClick += onClick;

        var count = Text(node.GameObject, "Count", "", 30f, MenuPalette.GoldLight, TopRight, new Vector2(8f, 8f), new Vector2(48f, 36f));

        var tag = Card(node.GameObject, "Price", Bottom, new Vector2(0f, -26f), new Vector2(78f, 28f), MenuPalette.PanelSolid, MenuPalette.PanelEdge, 14f);
        Picture(tag, "Coin", new CoinIconSprite(), Left, new Vector2(4f, 0f), new Vector2(22f, 22f));
        var price = Text(tag, "Value", NumberText.Format(Combat.StickMan.ItemPrice), 20f, MenuPalette.GoldLight, Right, new Vector2(-8f, 1f), new Vector2(46f, 24f), TextAnchor.MiddleRight, shadow: false);
        // A tap with neither stock nor gold enough shakes the button and shows its price in red.
        var refusal = node.GameObject.AddComponent(new RefusalFeedback { Label = price });
        button.OnRefused += refusal.Shake;
        return new CampaignItemButton(count, tag, image, refusal);
    }

    // The hand presses in the sky before the player, where a drag starts, with the line saying what to do under the
    // score; nothing of it takes a touch.
    private static FirstShotHint BuildFirstShotHint(GameObject campaign, LanguageManager words)
    {
        const float handSide = 104f;
        var layer = Layer(campaign, "FirstShotHint");
        var press = new Vector2(-170f, 40f);
        var ring = Node(layer, "Ring", Centre, press, new Vector2(64f, 64f));
        UiBuilder.Image(ring, MenuPalette.GoldLight.WithAlpha(0f), cornerRadius: 32f);
        // The fingertip is the top middle of the picture: the picture hangs below the point pressed.
        var hand = Picture(layer, "Hand", new HandIconSprite(), Centre, press + new Vector2(0f, -handSide / 2f), new Vector2(handSide, handSide));

        var line = Card(layer, "Line", Top, new Vector2(0f, -150f), new Vector2(720f, 56f), MenuPalette.PanelSolid, MenuPalette.PanelEdge, 20f);
        words.drawHint = Text(line, "Text", "", 28f, MenuPalette.Text, Centre, new Vector2(0f, 1f), new Vector2(690f, 44f));

        var hint = layer.AddComponent<FirstShotHint>();
        hint.Attach(hand.GameObject.GetComponent<RectTransform>()!, ring);
        layer.SetActive(false);
        return hint;
    }

    // The banner is the first child of its object, popping in each time the boss is called.
    private static GameObject BuildBossBanner(GameObject campaign, out UiLabel bossName)
    {
        var anim = Layer(campaign, "AnimBoss");
        var banner = Card(anim, "Banner", Centre, new Vector2(0f, 150f), new Vector2(600f, 118f), MenuPalette.Red, MenuPalette.RedLip, 30f);
        banner.AddComponent<AutoScale>();
        Picture(banner, "Skull", new SkullIconSprite(), Left, new Vector2(22f, 0f), new Vector2(80f, 80f));
        bossName = Text(banner, "Name", "", 52f, MenuPalette.Text, Left, new Vector2(116f, 2f), new Vector2(460f, 76f));
        anim.SetActive(false);
        return anim;
    }
}
