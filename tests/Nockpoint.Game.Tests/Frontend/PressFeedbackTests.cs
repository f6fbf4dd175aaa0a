/*
 * Presses real menu buttons through the headless input and watches two results: the click sounds
 * recorded by the menu's fake sound and the scale the button is drawn at. Each case finds its
 * button by path, presses at its centre, lets frames run, then releases, so the moment of the
 * click can be told from the moment of the action. The second test does the same with a store
 * item, where a press and a drag have sounds of their own.
 */
using System.Numerics;
using Nockpoint.Engine.UI;
using Nockpoint.Game.Audio;
using Nockpoint.Game.State;

namespace Nockpoint.Game.Tests.Frontend;

/// <summary>A menu button clicks the moment it is pressed and shows smaller while held.</summary>
public sealed class PressFeedbackTests
{
    [Theory]
    [InlineData(false, "MainPanel/Setting", 1, 0.9f, 1)]
    [InlineData(false, "MainPanel/ModeCampain", 0, 0.9f, 0)]
    [InlineData(false, "MainPanel/Mode2Player", 0, 0.9f, 0)]
    [InlineData(false, "MainPanel/Gift", 0, 1f, 0)] // refused: the gift's time is not up
    [InlineData(true, "CoinStorePanel/Card/ItemTab", 0, 0.9f, 1)] // the tab's own handler clicks, once
    public void APressClicksAndShrinksUntilReleased(bool inCoinStore, string path, int clicksWhileHeld, float heldScale, int clicksAfterRelease)
    {
        using var menu = new MenuSession(p =>
        {
            p.Plain.SetInt(PreferenceKeys.timeOfGift, 10);
            p.Plain.SetFloat(PreferenceKeys.timeGift, 30f);
        });
        if (inCoinStore) menu.Ui.PressedCoinStoreMainPanel();
        menu.RunFor(0.5); // the store's card has popped in
        Assert.True(UiQuery.TryFindButton(menu.Game.World, path, new List<VisibleButton>(), out var found, out int matches), $"{path}: {matches} matches");
        var button = found.Button;
        // The clicks are compared with this count, so a sound made while the menu or the store
        // opened can't pass for the press.
        int before = Clicks(menu);

        var centre = found.Rect.Center;
        // The input's y runs the opposite way to the button's rectangle, so the point is mirrored
        // on the screen height.
        menu.Game.Host.Input.Press(0, new Vector2(centre.X, menu.Game.World.Screen.Height - centre.Y));
        menu.RunFor(0.2);
        Assert.Equal(clicksWhileHeld, Clicks(menu) - before);
        Assert.Equal(heldScale, button.ShownScale, 3);

        menu.Game.Host.Input.Release(0);
        menu.RunFor(0.2);
        Assert.Equal(clicksAfterRelease, Clicks(menu) - before);
        Assert.Equal(1f, button.ShownScale);
    }

    [Fact]
    public void AStoreItemTicksWhenPressedAndThePagesSwishWhenDragged()
    {
        using var menu = new MenuSession();
        menu.Ui.PressedBowStoreBtnMainPanel();
        menu.RunFor(0.5);
        Assert.True(UiQuery.TryFindButton(menu.Game.World, "Bow1", new List<VisibleButton>(), out var found, out int matches), $"Bow1: {matches} matches");
        var input = menu.Game.Host.Input;
        var at = new Vector2(found.Rect.Center.X, menu.Game.World.Screen.Height - found.Rect.Center.Y);

        input.Press(0, at);
        menu.RunFor(0.1);
        // The whole list is compared, so an ordinary button click next to the tick would fail as
        // well.
        Assert.Equal([ClipNames.ClickButtonInfoScroll], menu.Sound.Calls);

        // Ten moves of 20 pixels, one per frame, drag the page 200 pixels to the left.
        for (int i = 1; i <= 10; i++)
        {
            input.Move(0, at - new Vector2(20f * i, 0f));
            menu.Step();
        }
        input.Release(0);
        menu.RunFor(0.5);
        Assert.Equal([ClipNames.ClickButtonInfoScroll, ClipNames.Scroll], menu.Sound.Calls);
    }

    private static int Clicks(MenuSession menu) => menu.Sound.Calls.Count(c => c == ClipNames.ClickButton);
}
