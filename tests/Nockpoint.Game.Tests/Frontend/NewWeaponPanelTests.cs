/*
 * Checks what happens to a won item when its panel opens and when it is equipped or declined. The
 * tests hand a bow or outfit to the UI controller, close the panel with either button, and look at
 * what is presented next and what the stores hold. Winning already records ownership; the buttons
 * only decide whether the item is equipped, and closing moves on to the next outfit in
 * Stock.NewOutfits until the queue is empty.
 */
using Nockpoint.Game.Content;
using Nockpoint.Game.Frontend;
using Nockpoint.Game.State;

namespace Nockpoint.Game.Tests.Frontend;

/// <summary>The panel that presents a bow or an outfit just won, and the queue of outfits waiting for it.</summary>
public sealed class NewWeaponPanelTests
{
    [Fact]
    public void ClosingAnOutfitWithTwoMoreQueuedPresentsThemInTurn()
    {
        using var menu = new MenuSession();
        var ui = menu.Ui;
        var queued = new[] { Outfit(3), Outfit(5), Outfit(8) };
        ui.Stock.NewOutfits.AddRange(queued);
        // The item presented is the head of the queue and stays in it until the panel is closed.
        ui.GetOutfitUnlockOutfitPanel(ui.Stock.NewOutfits[0]);
        Assert.Equal("强盗", ui.NewItem.NameText);

        ui.PressedNoThankGetNewWeaponPanel();
        Assert.True(ui.getNewWeaponPanel!.ActiveSelf);
        Assert.Equal("武僧", ui.NewItem.NameText);
        Assert.Equal(5, ui.NewItem.OutfitId);

        ui.PressedEquipGetNewWeaponPanel();
        // Equipping stores the index, not the ID: outfit ID 5 becomes 4.
        Assert.Equal(4, menu.Prefs.Plain.GetInt(PreferenceKeys.curOutfit));
        Assert.Equal("维京人", ui.NewItem.NameText);

        ui.PressedNoThankGetNewWeaponPanel();
        Assert.False(ui.getNewWeaponPanel.ActiveSelf);
        Assert.Empty(ui.Stock.NewOutfits);
        // Declining the last outfit leaves the one equipped before it in place.
        Assert.Equal(4, menu.Inventory.CurrentOutfit.Value);
        // All three are owned, though only the second was equipped.
        Assert.Equal([3, 5, 8], menu.Prefs.GetIntArray(PreferenceKeys.outfitUnlocked));
        Assert.All(queued, o => Assert.True(o.canUse));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void OutfitsWonWhileABowIsPresentedAreEachPresentedAfterIt(bool equipBow)
    {
        using var menu = new MenuSession();
        var ui = menu.Ui;
        ui.GetBowUnlockBowStorePanel(ui.Stock.Bows[GameData.VipBow]);
        // Squire (kill 50 enemies) and Monk (kill 5 bosses) are both fulfilled while the bow is on show.
        menu.Prefs.Plain.SetInt(PreferenceKeys.enemyCount, 50);
        menu.Progress.Level.Set(6);
        // The refresh finds both outfits, but they have to wait: the bow must stay on the panel.
        ui.UpdateListOutfitUnlockeds();
        Assert.True(ui.NewItem.PresentsBow);

        if (equipBow) ui.PressedEquipGetNewWeaponPanel();
        else ui.PressedNoThankGetNewWeaponPanel();
        Assert.False(ui.NewItem.PresentsBow);
        // Either button on the bow leads to the first waiting outfit, and they come in order of
        // ID.
        Assert.Equal(4, ui.NewItem.OutfitId);

        ui.PressedNoThankGetNewWeaponPanel();
        Assert.Equal(5, ui.NewItem.OutfitId);
        ui.PressedNoThankGetNewWeaponPanel();
        Assert.False(ui.getNewWeaponPanel!.ActiveSelf);
        Assert.Empty(ui.Stock.NewOutfits);
    }

    [Fact]
    public void AnOutfitWonAgainIsOwnedOnce()
    {
        using var menu = new MenuSession();
        var ui = menu.Ui;

        // The two calls pass different objects with the same ID, so ownership has to be judged by
        // ID and not by reference.
        ui.GetOutfitUnlockOutfitPanel(Outfit(2));
        ui.PressedNoThankGetNewWeaponPanel();
        ui.GetOutfitUnlockOutfitPanel(Outfit(2));

        Assert.Equal([2], menu.Prefs.GetIntArray(PreferenceKeys.outfitUnlocked));
    }

    [Fact]
    public void EquippingABowWonStoresItAndClearsItsPicture()
    {
        using var menu = new MenuSession();
        var ui = menu.Ui;
        var bow = ui.Stock.Bows[7];
        // Read before the win, because winning a bow also adds one piece to its count.
        int piecesBefore = menu.Game.World.Services.Get<UpgradeManager>().BowPieces[7];

        ui.GetBowUnlockBowStorePanel(bow);

        Assert.True(ui.NewItem.PresentsBow);
        Assert.Equal("三叉", ui.NewItem.NameText);
        Assert.Equal(1, ui.NewItem.BowPictures);
        // The bow is owned as soon as it is presented, before a button is pressed; bow 0 comes
        // from the session's defaults.
        Assert.Equal([0, 7], menu.Prefs.GetIntArray(PreferenceKeys.bowUnlocked));
        Assert.Equal(piecesBefore + 1, menu.Game.World.Services.Get<UpgradeManager>().BowPieces[7]);
        Assert.DoesNotContain(bow, ui.Stock.LockedBows);

        ui.PressedEquipGetNewWeaponPanel();
        // The picture is counted a frame after the press, once its removal has gone through.
        menu.Step();

        Assert.Equal(7, menu.Prefs.Plain.GetInt(PreferenceKeys.curBow));
        Assert.Equal(0, ui.NewItem.BowPictures);
        Assert.False(ui.getNewWeaponPanel!.ActiveSelf);
    }

    [Fact]
    public void DecliningABowFromTheWatchAdsBonusOpensThatPanelAgain()
    {
        using var menu = new MenuSession();
        var ui = menu.Ui;
        // The flag is what marks the bow as coming from the bonus panel, and so decides where
        // closing leads.
        ui.isOpenWatchAdsPanel = true;
        ui.GetBowUnlockBowStorePanel(ui.Stock.Bows[3]);

        ui.PressedNoThankGetNewWeaponPanel();

        Assert.True(ui.watchAdsBonusPanel!.ActiveSelf);
        Assert.Equal(0, menu.Prefs.Plain.GetInt(PreferenceKeys.curBow));
    }

    /// <summary>
    /// Only the ID is filled in, which is enough: the panel finds the name from it, as the first
    /// test shows for IDs 3, 5 and 8.
    /// </summary>
    private static AccessoryUI Outfit(int id) => new() { ID = id };
}
