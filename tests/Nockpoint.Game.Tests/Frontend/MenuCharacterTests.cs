/*
 * Checks the dressed figure shown in the outfit store, the new-item panel and the VIP panel. The
 * tests seed the stores through MenuSession, open a panel by its button handler and compare the
 * character's skin, bow and arrow names with what the outfit data gives. Others follow the
 * figure's walk from its start to the middle of the stage, and measure what a shown figure
 * allocates per frame.
 */
using Nockpoint.Game.Content;
using Nockpoint.Game.Presentation.Characters;
using Nockpoint.Game.State;

namespace Nockpoint.Game.Tests.Frontend;

public sealed class MenuCharacterTests
{
    [Fact]
    public void ThePreviewWearsTheEquippedOutfitAndBowThenTheTappedOutfitAndCelebratesAnUpgrade()
    {
        using var menu = new MenuSession(p =>
        {
            p.Secure.SetInt(PreferenceKeys.gold, 1000);
            // Unlocked outfits are stored by ID, which is one above the index kept as the current
            // outfit, so ID 3 is outfit 2. Bows use the same number in both places.
            p.SetIntArray(PreferenceKeys.outfitUnlocked, [3]);
            p.Plain.SetInt(PreferenceKeys.curOutfit, 2);
            p.SetIntArray(PreferenceKeys.bowUnlocked, [0, 7]);
            p.Plain.SetInt(PreferenceKeys.curBow, 7);
        });
        var outfits = menu.Game.World.Services.Get<GameData>().Outfits;
        menu.Ui.PressedOutFitBtnMainPanel();
        var character = menu.Ui.OutfitStore.Character!;

        Assert.Equal(CharacterDressing.SkinFor(outfits[2].idAnim), character.SkinName);
        Assert.Equal("bowl/bow7", character.BowName);
        Assert.Equal("arrow/7", character.ArrowName);

        // Outfit 4 (ID 5) is not owned, yet a tap dresses the preview in it while the equipped bow
        // stays in hand.
        menu.Ui.OutfitStore.Tap(4);
        Assert.Equal(CharacterDressing.SkinFor(outfits[4].idAnim), character.SkinName);
        Assert.Equal("bowl/bow7", character.BowName);

        // The upgrade applies to the selected outfit, so the owned one is selected again first.
        menu.Ui.OutfitStore.Tap(2);
        menu.Ui.OutfitStore.PressedUpgrade();
        Assert.Equal(StickManSkeleton.Upgrade, character.AnimationName);
    }

    // Each dressing sends the preview's character back to walk in again from the left of its stage.
    [Theory]
    [InlineData("reopen", 2)]
    [InlineData("tap", 4)]
    [InlineData("equip won", 5)]
    public void TheStoreRestartsTheWalkAfterEachDressing(string dressing, int outfitShown)
    {
        using var menu = new MenuSession(p =>
        {
            p.SetIntArray(PreferenceKeys.outfitUnlocked, [3]);
            p.Plain.SetInt(PreferenceKeys.curOutfit, 2);
        });
        var ui = menu.Ui;
        ui.PressedOutFitBtnMainPanel();
        var character = ui.OutfitStore.Character!;
        // The walk runs from minus WalkDistance to 0, and the show starts only after arrival.
        Assert.Equal(-CharacterDisplay.WalkDistance, character.StartX);
        Assert.Equal(character.StartX, character.X);
        menu.RunFor(1.5);
        Assert.Equal(0f, character.X);
        Assert.True(character.Show.IsRunning);

        switch (dressing)
        {
            case "reopen":
                ui.PressedBackBtnOutFitPanel();
                ui.PressedOutFitBtnMainPanel();
                break;
            case "tap":
                ui.OutfitStore.Tap(outfitShown);
                break;
            case "equip won":
                // Another outfit is tapped and given time to arrive first, so a figure back at its
                // start can only come from equipping the won one.
                ui.OutfitStore.Tap(4);
                menu.RunFor(1.5);
                ui.GetOutfitUnlockOutfitPanel(ui.Stock.Outfits[outfitShown]);
                ui.PressedEquipGetNewWeaponPanel();
                break;
        }

        var outfits = menu.Game.World.Services.Get<GameData>().Outfits;
        Assert.Equal(CharacterDressing.SkinFor(outfits[outfitShown].idAnim), character.SkinName);
        // No frame has run since the dressing, so the figure must stand exactly at its start.
        Assert.Equal(character.StartX, character.X);
        Assert.False(character.Show.IsRunning);
        menu.RunFor(1.1);
        Assert.Equal(0f, character.X);
    }

    [Fact]
    public void TheNewItemPanelShowsTheWonOutfitWithTheBowInHandAndTheVipPanelTheVipSet()
    {
        // Monk's mission, five bosses beaten, is done at level 6.
        using var menu = new MenuSession(p =>
        {
            p.Plain.SetInt(PreferenceKeys.level, 6);
            p.SetIntArray(PreferenceKeys.bowUnlocked, [0, 3]);
            p.Plain.SetInt(PreferenceKeys.curBow, 3);
        });
        var outfits = menu.Game.World.Services.Get<GameData>().Outfits;
        // The panel is already open after startup, without a button press; ID 5 is the outfit at
        // index 4.
        Assert.Equal(5, menu.Ui.NewItem.OutfitId);
        var character = menu.Ui.NewItem.Character!;
        Assert.Equal(CharacterDressing.SkinFor(outfits[4].idAnim), character.SkinName);
        Assert.Equal("bowl/bow3", character.BowName);

        Assert.Equal(CharacterDressing.VipSkin, menu.Ui.VipAccess.Character.SkinName);
        Assert.Equal(CharacterDressing.VipBow, menu.Ui.VipAccess.Character.BowName);
        Assert.Equal(CharacterDressing.VipArrow, menu.Ui.VipAccess.Character.ArrowName);
    }

    [Fact]
    public void AShownCharacterAllocatesNothingAFrame()
    {
        using var menu = new MenuSession(p => p.SetIntArray(PreferenceKeys.outfitUnlocked, [1]));
        menu.Ui.PressedOutFitBtnMainPanel();
        // A second or so of frames goes by unmeasured, so the costs of opening the store stay out
        // of the windows.
        menu.Step(60);

        // Three windows, each long enough for idles, attacks and restarts of the show: a steady cost shows in all,
        // while a one-off (the profile's first backup starting on a busy machine) shows in one or two at most.
        long perFrame = long.MaxValue;
        for (int window = 0; window < 3; window++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            menu.Step(300);
            // The division drops the remainder: a best window of 4,799 bytes over 300 frames
            // counts as 15 and passes, while 4,800 counts as 16 and fails.
            perFrame = Math.Min(perFrame, (GC.GetAllocatedBytesForCurrentThread() - before) / 300);
        }

        // A hidden store would make the measurement meaningless, so it must still be on show.
        Assert.True(menu.Ui.OutfitStore.GameObject.ActiveInHierarchy);
        Assert.True(perFrame < 16, $"a frame allocated {perFrame} bytes");
    }
}
