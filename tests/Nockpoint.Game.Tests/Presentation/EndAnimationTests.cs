/*
 * Checks that a reward held by a gold animation reaches the wallet once, whether the end event,
 * hiding the object or a second gift comes first. Holding a reward leaves the balance alone, so
 * each test notes the gold beforehand and compares after the payment.
 */
using Nockpoint.Game.Presentation;
using Nockpoint.Game.State.Profile;
using Nockpoint.Game.Tests.Frontend;
using Nockpoint.Engine.Scene;

namespace Nockpoint.Game.Tests.Presentation;

public sealed class EndAnimationTests
{
    [Theory]
    [InlineData(false)] // the animation reaches its end event
    [InlineData(true)]  // the panel is closed before it does
    public void TheGoldShownIsPaidExactlyOnceHoweverTheAnimationEnds(bool hiddenEarly)
    {
        using var menu = new MenuSession();
        int before = menu.Wallet.Gold.Value;
        var end = new GameObject(menu.Game.World, "GoldGift").AddComponent<EndAnimation>();

        end.Hold(menu.Wallet.Reward(150, GoldReason.Reward));
        // Hiding the object pays too, so in this case the End calls below find nothing left to
        // pay.
        if (hiddenEarly) end.GameObject.SetActive(false);
        end.End();
        // A second End and another show and hide retry the payment; the balance must still rise by
        // 150 only.
        end.End();
        end.GameObject.SetActive(true);
        end.GameObject.SetActive(false);

        Assert.Equal(before + 150, menu.Wallet.Gold.Value);
        Assert.False(end.IsWaiting);
    }

    [Fact]
    public void ASecondGiftPaysTheFirstBeforeShowingItsOwn()
    {
        using var menu = new MenuSession();
        int before = menu.Wallet.Gold.Value;
        var end = new GameObject(menu.Game.World, "GoldGift").AddComponent<EndAnimation>();
        var first = menu.Wallet.Reward(40, GoldReason.Reward);

        end.Hold(first);
        end.Hold(menu.Wallet.Reward(60, GoldReason.Reward));
        // Taking the second gift pays the first 40 at once; the 60 waits for End, which makes 100
        // in all.
        Assert.True(first.IsPaid);
        Assert.Equal(before + 40, menu.Wallet.Gold.Value);

        end.End();
        Assert.Equal(before + 100, menu.Wallet.Gold.Value);
    }

    [Fact]
    public void TheGoldGiftPaysItsRewardWhenItsTwoSecondsEndAndNotBefore()
    {
        using var menu = new MenuSession();
        int before = menu.Wallet.Gold.Value;

        menu.Ui.GoldGift.Show(menu.Wallet.Reward(250, GoldReason.Reward));
        menu.RunFor(1.5);
        Assert.Equal(before, menu.Wallet.Gold.Value);
        Assert.Equal("+250", menu.Ui.GoldGift.AmountText);

        // 1.5 s and 1.0 s make 2.5 s, past the two-second end.
        menu.RunFor(1.0);
        Assert.False(menu.Ui.GoldGift.IsShown);
        Assert.Equal(before + 250, menu.Wallet.Gold.Value);
        menu.Ui.InvokeGold();
        Assert.Equal(before + 250, menu.Wallet.Gold.Value);
    }
}
