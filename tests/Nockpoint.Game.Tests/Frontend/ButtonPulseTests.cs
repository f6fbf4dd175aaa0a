/*
 * Checks the scale animation that draws the eye to a button or picture. Each test opens a panel,
 * steps the clock to a known moment of the pulse and reads the widget's horizontal scale. What has
 * lost the highlight must be back at exactly 1, not frozen partway.
 */
using Nockpoint.Engine.Scene;

namespace Nockpoint.Game.Tests.Frontend;

public sealed class ButtonPulseTests
{
    [Fact]
    public void TheTabShownAndAReadyWatchButtonPulseGentlyAndStopWhenLeft()
    {
        using var menu = new MenuSession();
        menu.Ui.PressedWatchAdsBonusMainPanel();
        var card = menu.Ui.WatchAds.GameObject.Transform.Find("Card")!;
        menu.RunFor(0.25);
        // The ranges are tied to the time run: about 1.05 after a quarter second, close to 1.1
        // after half a second.
        Assert.InRange(Scale(card.Find("Tab0")!), 1.04f, 1.06f);
        Assert.InRange(Scale(card.Find("Watch")!), 1.04f, 1.06f);
        Assert.Equal(1f, Scale(card.Find("Tab1")!));

        menu.Ui.PressedTabBtnWatchAdsBonusPanel(2);
        menu.RunFor(0.5);
        Assert.Equal(1f, Scale(card.Find("Tab0")!));
        Assert.Equal(1f, Scale(card.Find("Watch")!));
        Assert.InRange(Scale(card.Find("Tab2")!), 1.09f, 1.1f);
    }

    [Fact]
    public void TheLitVipBenefitsPicturePulsesStronglyAndTheOthersRest()
    {
        using var menu = new MenuSession();
        menu.Ui.PressedVipAccessBtnMainPanel();
        var strip = menu.Ui.VipAccess.GameObject.Transform.Find("Card")!.Find("Content")!;
        menu.RunFor(0.5);
        Assert.InRange(Scale(strip.Find("Armor")!.Find("Picture")!), 1.45f, 1.5f);

        // Moving the highlight starts the new picture's pulse from rest: a quarter second gives
        // about 1.25, half the growth seen at half a second.
        menu.Ui.VipAccess.Highlight(2);
        menu.RunFor(0.25);
        Assert.Equal(1f, Scale(strip.Find("Armor")!.Find("Picture")!));
        Assert.InRange(Scale(strip.Find("Money")!.Find("Picture")!), 1.2f, 1.3f);
    }

    private static float Scale(Transform widget) => widget.LocalScale.X;
}
