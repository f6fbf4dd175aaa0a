using Nockpoint.Game.State;
using Nockpoint.Game.State.Profile;

namespace Nockpoint.Game.Frontend;

// Starting a match from the main menu, the way home from a match, and the music on the way. The match manager
// sets up the fighters; the HUDs and result screens are in the files named after them.
public sealed partial class UIManager
{
    /// <summary>The match manager's buttons; none until the match manager registers itself.</summary>
    private IMatchControls Controls => World.Services.Get<IMatchControls>();

    public void PressedModeCampaignBtnMainPanel()
    {
        Main.GameObject.SetActive(false);
        bgMainPanel?.GameObject.SetActive(false);
        CampaignHud.ShowItems(true);
        bgInGame?.GameObject.SetActive(true);
        CampaignHud.GameObject.SetActive(true);
        Pause.ShowButton(true);
        Controls.OnStartGameModeCampaign();
        OnStartModeCampaign();
        Match.SetState(StateGame.RunningGame);
        RestartBackgroundMusic();
    }

    public void PressedMode2PlayerBtnMainPanel()
    {
        Main.GameObject.SetActive(false);
        bgMainPanel?.GameObject.SetActive(false);
        CampaignHud.ShowItems(true);
        bgInGame?.GameObject.SetActive(true);
        TwoPlayerHud.GameObject.SetActive(true);
        Pause.ShowButton(true);
        Controls.OnStartGameMode2Player();
        OnStartMode2Player();
        Match.SetState(StateGame.RunningGame);
        RestartBackgroundMusic();
    }

    // The main panel again, over its own background, with the gold bar, refreshed for what the match paid. The
    // pause button goes too: it would otherwise lie under the main panel's chips and take their touches.
    private void ShowMenuAfterMatch()
    {
        Main.GameObject.SetActive(true);
        bgMainPanel?.GameObject.SetActive(true);
        GoldBar.GameObject.SetActive(true);
        CampaignHud.ShowItems(false);
        bgInGame?.GameObject.SetActive(false);
        Pause.ShowButton(false);
        OnHome();
    }

    /// <summary>A match or the menu starts on a fresh track; with the music off, on the track it will play when switched on.</summary>
    private void RestartBackgroundMusic() => Sound.RestartMusic();
}
