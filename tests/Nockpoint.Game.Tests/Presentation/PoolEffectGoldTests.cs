/*
 * Checks the menu's pool of gold sparkles, both by asking it directly and through the menu calls
 * that lead to it. A request takes the first effect that is not playing, moves it and starts it;
 * an effect becomes free again once its duration has run out.
 */
using System.Numerics;
using Nockpoint.Engine.UI;
using Nockpoint.Game.Frontend.Panels;
using Nockpoint.Game.Presentation;
using Nockpoint.Game.Tests.Frontend;

namespace Nockpoint.Game.Tests.Presentation;

/// <summary>The gold sparkles: the first one free plays where it is asked, and none when all are playing.</summary>
public sealed class PoolEffectGoldTests
{
    [Fact]
    public void TheFirstSparkleNotPlayingMovesAndPlaysAndNoneWhenAllPlay()
    {
        using var menu = new MenuSession();
        var pool = menu.Ui.GoldSparkles;
        var effects = pool.Effects;
        menu.Step();

        // No frame runs inside the loop, so the earlier effects are still playing and each request
        // must take the next one.
        for (int i = 0; i < effects.Count; i++)
        {
            Assert.Same(effects[i], pool.ActiveEffectGold(new Vector2(100f * i, 50f)));
            Assert.True(effects[i].IsPlaying);
        }
        Assert.Null(pool.ActiveEffectGold(new Vector2(999f, 999f)));
        // The refused request must not have moved an effect that was already playing.
        for (int i = 0; i < effects.Count; i++) Assert.Equal(new Vector2(100f * i, 50f), Position(effects[i]));

        // All effects have finished by now, so the search begins at the first one again.
        menu.RunFor(effects[0].Duration + 0.1);
        Assert.Same(effects[0], pool.ActiveEffectGold(new Vector2(300f, 200f)));
        Assert.Same(effects[1], pool.ActiveEffectGold(new Vector2(310f, 200f)));
        Assert.Equal(new Vector2(300f, 200f), Position(effects[0]));
    }

    [Fact]
    public void ASparkleAskedForOnAButtonIsDrawnOverItsMiddle()
    {
        using var menu = new MenuSession();
        menu.RunFor(0.5);
        var coin = menu.Ui.GoldBar.CoinIcon!;

        menu.Ui.PlayGoldEffect();
        // A frame has to run before the sparkle's window rectangle reflects its new place.
        menu.Step();

        var sparkle = menu.Ui.GoldSparkles.Effects[0];
        Assert.True(sparkle.IsPlaying);
        var drawn = sparkle.GetComponent<RectTransform>()!.LastWindowRect.Center;
        Assert.Equal(coin.LastWindowRect.Center.X, drawn.X, 1);
        Assert.Equal(coin.LastWindowRect.Center.Y, drawn.Y, 1);
    }

    [Fact]
    public void AGoldGiftEndsWithASparkleOnTheGoldBarsCoin()
    {
        using var menu = new MenuSession();
        menu.RunFor(0.5);

        menu.Ui.GoldGift.Show(150);
        // Stops 0.2 s before the panel's end; the next 0.3 s go only 0.1 s past it, while the
        // sparkle is still playing.
        menu.RunFor(GoldGiftPanel.Seconds - 0.2);
        Assert.DoesNotContain(menu.Ui.GoldSparkles.Effects, e => e.IsPlaying);
        menu.RunFor(0.3);

        Assert.False(menu.Ui.GoldGift.IsShown);
        Assert.Contains(menu.Ui.GoldSparkles.Effects, e => e.IsPlaying);
    }

    /// <summary>
    /// Anchored positions are in the same space as the point passed to the pool, so they compare
    /// directly.
    /// </summary>
    private static Vector2 Position(UiParticleBurst effect) => effect.GetComponent<RectTransform>()!.AnchoredPosition;
}
