/*
 * Covers actions the game turns down: buying an item without enough gold, taking a gift before its
 * time, and opening a page when there is no browser. Each test sets up the refusal, performs the
 * action, and checks both the sign the player gets and that the gold or stock stayed as it was.
 * Item and gift taps go through the input and the button lookup, while the page links are pressed
 * by calling the UI manager.
 */
using System.Numerics;
using Nockpoint.Engine.UI;
using Nockpoint.Game.Frontend;
using Nockpoint.Game.State;
using Nockpoint.Game.State.Profile;

namespace Nockpoint.Game.Tests.Frontend;

/// <summary>A tap the game refuses says so, and changes nothing.</summary>
public sealed class RefusedActionTests
{
    [Theory]
    [InlineData("Item/Heal")]
    [InlineData("Item/Shield")]
    public void AnItemWithNoStockAndTooLittleGoldShakesWithARedPriceAndCostsNothing(string path)
    {
        using var folder = new TempFolder();
        using var game = new GameSession(folder.Path);
        game.StepUntilGameScene();
        game.Host.Step(2);
        var world = game.World;
        // With 99 gold and no stock, a tap can neither use an item nor buy one; the same 99 must
        // be there afterwards.
        world.Services.Get<Wallet>().Credit(99, GoldReason.Test);
        var ui = world.Services.Get<UIManager>();
        ui.PressedModeCampaignBtnMainPanel();
        game.Host.RunFor(0.5);

        Tap(game, path);

        var inventory = world.Services.Get<Inventory>();
        Assert.Equal(99, world.Services.Get<Wallet>().Gold.Value);
        Assert.Equal((0, 0), (inventory.Heal.Value, inventory.Shield.Value));
        var button = path.EndsWith("Heal", StringComparison.Ordinal) ? ui.CampaignHud.Heal : ui.CampaignHud.Shield;
        Assert.True(button.IsShakingWithRedPrice);
        // The shake is timed, so the run goes a tenth of a second past its length before the
        // button must be at rest.
        game.Host.RunFor(RefusalFeedback.ShakeSeconds + 0.1);
        Assert.False(button.IsShakingWithRedPrice);
    }

    [Fact]
    public void AGiftTappedEarlyPulsesItsCountdownAndPaysNothing()
    {
        // A gift countdown still running and a known 7 gold make any payment visible in the
        // balance.
        using var menu = new MenuSession(p =>
        {
            p.Plain.SetInt(PreferenceKeys.timeOfGift, 10);
            p.Plain.SetFloat(PreferenceKeys.timeGift, 30f);
            p.Secure.SetInt(PreferenceKeys.gold, 7);
        });
        menu.Step(2);

        Tap(menu.Game, "MainPanel/Gift");

        Assert.True(menu.Ui.Gift.CountdownPulsing);
        Assert.False(menu.Ui.Gift.IsReady);
        Assert.Equal(7, menu.Wallet.Gold.Value);
        Assert.False(menu.Ui.GoldGift.IsShown);
    }

    [Fact]
    public void APageNoBrowserOpensShowsItsAddress()
    {
        using var menu = new MenuSession();
        menu.Pages.NoBrowser = true;
        var ui = menu.Ui;
        ui.PressedSettingBtnMainPanel();
        menu.Step();

        ui.PressedPrivacyPolicy();
        menu.Step(2);

        // The fake still records the address it was asked for when it can't open it, which gives
        // the text that the notice, the screen and the log must all show.
        string address = Assert.Single(menu.Pages.Opened);
        Assert.True(ui.PageNotice.IsShown);
        Assert.Equal(address, ui.PageNotice.AddressText);
        Assert.Contains(address, menu.Game.Host.Renderer.Texts());
        Assert.Contains(menu.Game.Log.Lines, l => l.Contains(address, StringComparison.Ordinal));

        // With a browser again the next link must not bring the notice back, so it is hidden
        // first.
        menu.Pages.NoBrowser = false;
        ui.PageNotice.Hide();
        ui.PressedTermOfService();
        Assert.False(ui.PageNotice.IsShown);
    }

    // A player's tap in the middle of the button the path names, the way an input script's tap line makes it.
    private static void Tap(GameSession game, string path)
    {
        Assert.True(UiQuery.TryFindButton(game.World, path, new List<VisibleButton>(), out var found, out int matches), $"{path}: {matches} matches");
        var centre = found.Rect.Center;
        game.Host.Input.Press(0, new Vector2(centre.X, game.World.Screen.Height - centre.Y));
        // Press and release each get a frame of their own, so the game sees the button go down
        // before it comes up.
        game.Host.Step();
        game.Host.Input.Release(0);
        game.Host.Step();
    }
}
