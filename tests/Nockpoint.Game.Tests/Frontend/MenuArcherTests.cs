/*
 * Checks that the archer on the main menu follows the inventory and comes to rest once a campaign
 * starts. The test sets outfit and bow on the inventory, steps frames so that the character can
 * pick them up, then presses the campaign button and looks at the same character again.
 */
using Nockpoint.Engine.Rendering;
using Nockpoint.Game.Frontend;
using Nockpoint.Game.Presentation.Characters;
using Nockpoint.Game.State.Profile;

namespace Nockpoint.Game.Tests.Frontend;

public sealed class MenuArcherTests
{
    [Fact]
    public void TheMenusArcherWearsTheEquippedOutfitAndBowAndRestsWhenAMatchStarts()
    {
        using var folder = new TempFolder();
        using var game = new GameSession(folder.Path);
        game.StepUntilGameScene();
        game.Host.Step(2);
        var ui = game.World.Services.Get<UIManager>();
        var character = ui.Main.GetComponent<MenuCharacter>()!.Character;
        var inventory = game.World.Services.Get<Inventory>();

        // The values are zero-based indexes: outfit 6 is expected as skin "set07".
        inventory.CurrentOutfit.Set(6);
        inventory.CurrentBow.Set(30);
        game.Host.Step(2);

        Assert.Equal(("set07", "arrow/VIP", "bowl/bowVIP"), (character.SkinName, character.ArrowName, character.BowName));
        Assert.True(character.IsRunning);
        Assert.True(character.Renderer.Visible);
        Assert.Equal((SortingLayers.UI, MenuCharacter.SortingOrder), (character.Renderer.SortingLayer, character.Renderer.SortingOrder));

        ui.PressedModeCampaignBtnMainPanel();
        game.Host.Step();

        // One frame after the press, the same renderer must have left the UI layer for the default
        // one.
        Assert.False(character.IsRunning);
        Assert.Equal(StickManSkeleton.Rest, character.AnimationName);
        Assert.Equal((SortingLayers.Default, SkeletonAnimController.RestingSortingOrder), (character.Renderer.SortingLayer, character.Renderer.SortingOrder));
    }
}
