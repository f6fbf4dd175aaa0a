/*
 * Drives the bow store both through scripted taps and drags and through direct calls on the UI,
 * then compares the inventory, the wallet and the labels on screen. The saved profile is seeded
 * before the session starts, so each test chooses its own gold and owned bows. Play feeds a script
 * to the input frame by frame, and LabelText reads back what is shown. Owned bows are a list in
 * the order won, with repeats: copies beyond the first serve as pieces for upgrades.
 */
using Nockpoint.Engine.Input;
using Nockpoint.Engine.UI;
using Nockpoint.Game.State;

namespace Nockpoint.Game.Tests.Frontend;

public sealed class BowStoreTests
{
    [Fact]
    public void UpgradingABowHeldFourTimesSpendsItsEarliestCopiesAndShowsNoPiecesLeft()
    {
        using var menu = new MenuSession(p => p.SetIntArray(PreferenceKeys.bowUnlocked, [0, 3, 0, 0, 0]));
        Play(menu, """
            0.1 tap MainPanel/BowStore
            0.6 tap BowStorePanel/Card/Info/Upgrade
            """, seconds: 1.2);

        var inventory = menu.Game.World.Services.Get<Nockpoint.Game.State.Profile.Inventory>();
        // Order shows which copies were spent: taking the first three zeros from 0,3,0,0,0 leaves
        // 3,0, while taking the last three would leave 0,3.
        Assert.Equal([3, 0], inventory.OwnedBows.Values);
        Assert.Equal(1, inventory.BowLevel(0));
        // Four copies are one bow and three pieces. The first upgrade costs all three, and the
        // next one asks for six.
        Assert.Equal("0/6", LabelText(menu, "BowStorePanel/Card/Info/Upgrade/Pieces"));
        Assert.Equal("0/6", LabelText(menu, "Page0/Bow0/Pieces"));
        Assert.Equal("+1", LabelText(menu, "Page0/Bow0/Level"));
        Assert.EndsWith(" +1", LabelText(menu, "UpgradePanel/Card/Name"));
    }

    [Fact]
    public void ALockedBowTappedShowsItsInfoWithoutBeingEquipped()
    {
        using var menu = new MenuSession();
        Play(menu, """
            0.1 tap MainPanel/BowStore
            0.6 tap Page0/Bow3
            """, seconds: 1.0);

        // Selecting and equipping are separate: the tap moves the store's selection to bow 3 while
        // the profile's current bow stays 0.
        Assert.Equal(0, menu.Game.World.Services.Get<Nockpoint.Game.State.Profile.Inventory>().CurrentBow.Value);
        Assert.Equal(3, menu.Ui.BowStore.SelectedBow);
        Assert.Equal("2", menu.Ui.BowStore.ArrowsText);
        Assert.False(menu.Ui.BowStore.UpgradeEnabled);
    }

    [Fact]
    public void EquippingABowJustWonShowsItInTheStoreWithItsUpgradeReady()
    {
        // Three copies of bow 3 held: the fourth, won now, is its third piece, enough for the first upgrade.
        using var menu = new MenuSession(p => p.SetIntArray(PreferenceKeys.bowUnlocked, [0, 3, 3, 3]));
        var ui = menu.Ui;
        // The store is opened before the win, so the checks below prove that an open store
        // refreshes its selection and its piece count.
        ui.PressedBowStoreBtnMainPanel();
        Assert.Equal(0, ui.BowStore.SelectedBow);

        ui.GetBowUnlockBowStorePanel(ui.Stock.Bows[3]);
        ui.PressedEquipGetNewWeaponPanel();

        Assert.Equal(3, ui.BowStore.SelectedBow);
        Assert.Equal("2", ui.BowStore.ArrowsText);
        Assert.Equal("3/3", ui.BowStore.PiecesText);
        Assert.True(ui.BowStore.UpgradeEnabled);
    }

    /// <summary>
    /// The outcome must not depend on watching the roll. Closing the store halfway has to finish it
    /// at once, with the same bow, price and prize panel as waiting it out.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ARandomUnlockTakesThePriceOnceAndGivesOneBowOfThePageEvenWhenTheStoreClosesMidRoll(bool closeMidRoll)
    {
        // 1200 gold covers two unlocks at 500, so a second press is refused because a roll is
        // running, not for want of gold. One payment leaves 700, two would leave 200.
        using var menu = new MenuSession(p => p.Secure.SetInt(PreferenceKeys.gold, 1200));
        var inventory = menu.Game.World.Services.Get<Nockpoint.Game.State.Profile.Inventory>();
        Play(menu, """
            0.1 tap MainPanel/BowStore
            0.6 tap BowStorePanel/Card/Unlock
            """, seconds: 0.8);
        var pager = menu.Ui.BowStore.Pager;
        // The button hides as the roll starts; a press that still reaches it rolls nothing more.
        Assert.False(pager.UnlockShown);
        pager.PressedUnlock();
        Assert.True(pager.IsRolling);
        Assert.False(pager.ScrollEnabled);
        // Recorded and paid as the roll starts: a process killed now keeps the bow.
        Assert.Equal(2, inventory.OwnedBows.Count);
        Assert.Equal(700, menu.Game.World.Services.Get<Nockpoint.Game.State.Profile.Wallet>().Gold.Value);
        Assert.True(menu.Ui.GoldSparkles.Effects[0].IsPlaying); // where the price was taken

        if (closeMidRoll) menu.Ui.PressedBackBtnBowStorePanel();
        else menu.RunFor(4.0);

        Assert.False(pager.IsRolling);
        Assert.True(pager.ScrollEnabled);
        // The first page holds bows 0 to 5, and a repeat of bow 0 is a valid result.
        Assert.InRange(inventory.OwnedBows[1], 0, 5);
        Assert.True(menu.Ui.NewItem.GameObject.ActiveSelf);
        // The prize shown must be the bow recorded when the roll began, so the animation can't end
        // on a different one.
        Assert.Equal(inventory.OwnedBows[1], menu.Ui.NewItem.BowId);
        Assert.Equal(700, menu.Game.World.Services.Get<Nockpoint.Game.State.Profile.Wallet>().Gold.Value);
    }

    [Theory]
    [InlineData(499, false)]
    [InlineData(500, true)]
    public void TheUnlockButtonIsDimmedAndStillUntilThePriceIsAffordableThenPulsesAfreshOnEachChange(int gold, bool affordable)
    {
        using var menu = new MenuSession(p => p.Secure.SetInt(PreferenceKeys.gold, gold));
        menu.Ui.PressedBowStoreBtnMainPanel();
        var unlock = menu.Ui.BowStore.Pager.UnlockButton;
        var face = unlock.GameObject.GetComponent<UiImage>()!;
        // The button's resting scale isn't uniform, so the pulse is judged against this vector and
        // not against 1.
        var rest = new System.Numerics.Vector2(1f, 0.8f);
        Assert.Equal("500", menu.Ui.BowStore.Pager.UnlockPriceText);
        Assert.Equal(rest, unlock.Transform.LocalScale);
        Assert.Equal(affordable, unlock.Interactable);
        Assert.Equal(affordable ? 1f : 0.15f, face.Color.A);

        menu.RunFor(0.3);
        Assert.Equal(affordable, unlock.Transform.LocalScale != rest);
        // One more gold takes 499 to 500 and 500 to 501. In both cases the scale is back at rest
        // right after the change, because the pulse starts over.
        menu.Wallet.Credit(1, Nockpoint.Game.State.Profile.GoldReason.Advert);
        Assert.Equal(rest, unlock.Transform.LocalScale);
    }

    [Theory]
    [InlineData(15f, 0, 4)] // a short drag on an item is still a tap
    [InlineData(40f, 0, 0)] // less than an eighth of a page: back, and no tap
    [InlineData(100f, 1, 0)] // past an eighth: on to the next page
    public void ADragOverTheGridTapsOrTurnsThePageByHowFarItWent(float distance, int page, int selected)
    {
        using var menu = new MenuSession();
        Play(menu, "0.1 tap MainPanel/BowStore", seconds: 0.5);
        var buttons = new List<VisibleButton>();
        UiQuery.Buttons(menu.Game.World, buttons);
        var item = buttons.Find(b => b.Path.EndsWith("Page0/Bow4", StringComparison.Ordinal)).Rect.Center;
        // Gives a point dx to the left of the item's centre, so a growing dx drags towards the
        // next page. The invariant culture keeps the numbers in the form the script is written in
        // on any machine.
        string at(float dx) => string.Create(System.Globalization.CultureInfo.InvariantCulture, $"{item.X - dx:0} {item.Y:0}");
        Play(menu, $"""
            0.05 press {at(0)}
            0.10 move {at(distance / 3)}
            0.15 move {at(distance * 2 / 3)}
            0.20 move {at(distance)}
            0.25 release
            """, seconds: 1.0);

        Assert.Equal(page, menu.Ui.BowStore.Pager.CurrentPage);
        Assert.Equal(selected, menu.Ui.BowStore.SelectedBow);
    }

    /// <summary>
    /// Runs a script for the given time, rounded down to whole frames. Script times count from this
    /// call, so a second Play in the same session starts again at zero.
    /// </summary>
    private static void Play(MenuSession menu, string script, double seconds)
    {
        var host = menu.Game.Host;
        var player = new InputScriptPlayer(InputScript.Parse(script, "store script"), menu.Game.World);
        double start = host.Clock.Seconds;
        for (int i = 0; i < (int)(seconds / host.FrameSeconds); i++)
        {
            // The time passed is that of the end of the coming frame, and input goes in before the
            // step so that the same frame sees it.
            player.Apply(host.Input, host.Clock.Seconds - start + host.FrameSeconds, menu.Game.World.Screen.Height);
            menu.Step();
        }
    }

    // The labels as the screen shows them, the way --ui-dump reads them.
    private static string LabelText(MenuSession menu, string path)
    {
        var labels = new List<VisibleLabel>();
        UiQuery.Labels(menu.Game.World, labels);
        var found = labels.FindAll(l => l.Path.EndsWith(path, StringComparison.Ordinal));
        // Paths are matched by their ending, so a short one may fit several labels. Anything but
        // one match fails and lists the paths shown.
        Assert.True(found.Count == 1, $"{found.Count} labels end with {path}; shown: {string.Join(", ", labels.ConvertAll(l => l.Path))}");
        return found[0].Text;
    }
}
