using System.Numerics;
using Nockpoint.Engine.Rendering;
using Nockpoint.Engine.Scene;
using Nockpoint.Engine.UI;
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
    private const float ItemSide = 86f;

    public static void Build(GameObject root, UIManager ui)
    {
        var campaign = Layer(root, "ModeCampainPanel");
        ui.modeCampaignPanel = campaign;

        var scoreBar = Card(campaign, "Score", Top, new Vector2(0f, -16f), new Vector2(300f, 92f), MenuPalette.Panel, MenuPalette.PanelEdge.WithAlpha(0.6f), 24f);
        ui.scoreTxtModeCampaignPanel = Text(scoreBar, "Score", "0", 44f, MenuPalette.Text, Top, new Vector2(0f, -4f), new Vector2(280f, 52f));
        ui.levelTxtModeCampaignPanel = Text(scoreBar, "Level", "", 24f, MenuPalette.Caption, Bottom, new Vector2(0f, 6f), new Vector2(280f, 30f));
        ui.progressBarModeCampaignPanel = Bar(campaign, "ProgressBar", Top, new Vector2(0f, -118f), new Vector2(260f, 18f), MenuPalette.Gold);

        var bossBar = Node(campaign, "BossBar", Top, new Vector2(0f, -114f), new Vector2(390f, 40f));
        Picture(bossBar.GameObject, "Skull", new SkullIconSprite(), Left, Vector2.Zero, new Vector2(40f, 40f));
        var health = Bar(bossBar.GameObject, "Health", Left, new Vector2(48f, 0f), new Vector2(340f, 24f), MenuPalette.Red);
        health.FillAmount = 1f;
        ui.healthBarModeCampaignPanel = new UiImageFill(health);
        ui.bossBarModeCampaignPanel = bossBar.GameObject;
        bossBar.GameObject.SetActive(false);

        BuildItems(campaign, ui);
        BuildBossBanner(campaign, ui);
        campaign.SetActive(false);
    }

    // The heal and shield buttons side by side, each with its stock at its top right and its price beneath.
    private static void BuildItems(GameObject campaign, UIManager ui)
    {
        var item = Node(campaign, "Item", Bottom, new Vector2(-520f, 34f), new Vector2(200f, 112f));
        ui.item = item;
        ui.healImgModeCampaignPanel = ItemButton(item.GameObject, "Heal", Left, new HealItemSprite(), ui.PressedHealBtnModeCampaign,
            out ui.healTxtModeCampaignPanel, out ui.valueHealModeCampaign);
        ui.shieldImgModeCampaignPanel = ItemButton(item.GameObject, "Shield", Right, new ShieldItemSprite(), ui.PressedShieldBtnModeCampaign,
            out ui.shieldTxtModeCampaignPanel, out ui.valueShieldModeCampaign);
    }

    private static UiImage ItemButton(GameObject item, string name, Vector2 anchor, Sprite sprite, Action onClick, out UiLabel? count, out GameObject? price)
    {
        var node = Node(item, name, anchor, new Vector2(0f, 12f), new Vector2(ItemSide, ItemSide));
        var image = UiBuilder.Image(node, Color.White, sprite);
        image.RaycastTarget = true;
        node.GameObject.AddComponent<UiButton>().OnClick += onClick;

        count = Text(node.GameObject, "Count", "", 30f, MenuPalette.GoldLight, TopRight, new Vector2(8f, 8f), new Vector2(48f, 36f));

        var tag = Card(node.GameObject, "Price", Bottom, new Vector2(0f, -26f), new Vector2(78f, 28f), MenuPalette.PanelSolid, MenuPalette.PanelEdge, 14f);
        Picture(tag, "Coin", new CoinIconSprite(), Left, new Vector2(4f, 0f), new Vector2(22f, 22f));
        Text(tag, "Value", UIManager.FormatNumber(Combat.StickMan.ItemPrice), 20f, MenuPalette.GoldLight, Right, new Vector2(-8f, 1f), new Vector2(46f, 24f), TextAnchor.MiddleRight, shadow: false);
        price = tag;
        return image;
    }

    // The banner is the first child of its object, popping in each time the boss is called.
    private static void BuildBossBanner(GameObject campaign, UIManager ui)
    {
        var anim = Layer(campaign, "AnimBoss");
        var banner = Card(anim, "Banner", Centre, new Vector2(0f, 150f), new Vector2(600f, 118f), MenuPalette.Red, MenuPalette.RedLip, 30f);
        banner.AddComponent<AutoScale>();
        Picture(banner, "Skull", new SkullIconSprite(), Left, new Vector2(22f, 0f), new Vector2(80f, 80f));
        ui.nameBoss = Text(banner, "Name", "", 52f, MenuPalette.Text, Left, new Vector2(116f, 2f), new Vector2(460f, 76f));
        anim.SetActive(false);
        ui.animBoss = anim;
    }
}
