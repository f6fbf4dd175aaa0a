/*
 * Presses the Escape key and the quit dialog's buttons, and checks that only the yes button asks
 * the world to quit.
 */
using Nockpoint.Engine.Input;

namespace Nockpoint.Game.Tests.Match;

public sealed class BackKeyTests
{
    [Fact]
    public void TheBackKeyTogglesTheQuitDialogAndItsButtonsCloseItOrQuit()
    {
        using var game = new CampaignSession(1);
        var quit = game.MatchManager.QuitPanel!;
        Assert.False(quit.ActiveSelf);

        Press(game);
        Assert.True(quit.ActiveSelf);
        Press(game);
        Assert.False(quit.ActiveSelf);

        Press(game);
        game.MatchManager.NoButton();
        Assert.False(quit.ActiveSelf);
        Assert.False(game.World.QuitRequested);
        game.MatchManager.YesButton();
        Assert.True(game.World.QuitRequested);
    }

    /// <summary>
    /// Down and up take a frame each, so a second call is a new press and not one long hold.
    /// </summary>
    private static void Press(CampaignSession game)
    {
        game.Host.Input.KeyDown(KeyCode.Escape);
        game.Step();
        game.Host.Input.KeyUp(KeyCode.Escape);
        game.Step();
    }
}
