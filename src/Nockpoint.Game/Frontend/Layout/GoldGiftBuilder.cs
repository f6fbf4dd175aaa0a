/*
 * Assembles the gold-gift effect as one full-canvas layer, gives its amount label and burst to a
 * GoldGiftPanel, and leaves the layer hidden with that panel published on the UI manager.
 */
using System.Numerics;
using Nockpoint.Engine.Scene;
using Nockpoint.Game.Frontend.Panels;
using Nockpoint.Game.Frontend.Pictures;
using Nockpoint.Game.Presentation;
using static Nockpoint.Game.Frontend.Layout.MenuWidgets;

namespace Nockpoint.Game.Frontend.Layout;

/// <summary>The gold-gift effect over everything: a burst, a large coin and "+" with the amount. It lets touches through.</summary>
internal static class GoldGiftBuilder
{
    public static void Build(GameObject root, UIManager ui)
    {
        var panel = Layer(root, "EffectGoldGiftPanel");
        // Added before the coin and the amount so that, as the earliest sibling, it draws behind
        // them.
        var burstNode = Node(panel, "Burst", Centre, new Vector2(0f, 40f), new Vector2(440f, 440f));
        var burst = burstNode.GameObject.AddComponent<UiParticleBurst>();
        burst.Duration = 1.2f;
        Picture(panel, "Coin", new CoinIconSprite(), Centre, new Vector2(0f, 60f), new Vector2(132f, 132f));
        var amount = Text(panel, "Amount", "+0", 84f, MenuPalette.GoldLight, Centre, new Vector2(0f, -60f), new Vector2(420f, 100f));
        amount.Shadow = MenuPalette.Shadow;
        // Sits on the layer itself, so burst, coin and amount scale together.
        panel.AddComponent<AutoScale>();
        var gift = panel.AddComponent<GoldGiftPanel>();
        gift.Attach(amount, burst);
        panel.SetActive(false);
        ui.GoldGift = gift;
    }
}
