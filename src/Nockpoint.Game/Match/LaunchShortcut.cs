using Nockpoint.Engine.Scene;
using Nockpoint.Game.Frontend;
using Nockpoint.Game.State;
using Nockpoint.Game.State.Profile;

namespace Nockpoint.Game.Match;

/// <summary>
/// Presses the menu's campaign or two-player button once, on the game scene's first frame (after every first-frame
/// set-up of the scene has run), for a match asked for from the command line. A later reload of the scene opens the menu.
/// </summary>
internal sealed class LaunchShortcut : Behaviour
{
    public MatchLaunch? launch;

    protected override void Update()
    {
        var ui = World.FindObjectOfType<UIManager>();
        if (launch is null || ui is null) return;
        // The profile has read its keys by now; the asked level is this run's, not stored until a win stores the next.
        if (launch.Level is int level) World.Services.Get<Progress>().Level.SetForThisRun(level);
        if (launch.TwoPlayer) ui.PressedMode2PlayerBtnMainPanel();
        else ui.PressedModeCampaignBtnMainPanel();
        launch = null;
        World.Destroy(GameObject);
    }
}
