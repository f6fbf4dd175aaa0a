using Nockpoint.Game.Presentation;
using Nockpoint.Game.Services;
using Nockpoint.Game.State;

namespace Nockpoint.Game.Match;

// The pause layer and the quit dialog's buttons; the back key is the front end's.
public sealed partial class MatchManager
{
    /// <summary>Time stops (everything timed waits) and the pause overlay shows.</summary>
    public void OnPauseGame()
    {
        Time.TimeScale = 0f;
        Hud?.ShowPauseImage(true);
    }

    public void OnResumeGame()
    {
        Time.TimeScale = 1f;
        Hud?.ShowPauseImage(false);
    }

    /// <summary>Starts the match again: the same campaign level, or a new two-player match.</summary>
    public void onRestartGame()
    {
        Time.TimeScale = 1f;
        Hud?.ShowPauseImage(false);
        if (Hud is { isModeCampaignPanelShown: true } hud)
        {
            OnRestartGameCampaign();
            hud.PressedRestartLoseGameModeCampaign();
        }
        else
        {
            OnRestartGamePvP();
            Hud?.PressedMode2PlayerBtnMainPanel();
        }
    }

    /// <summary>Back to the menu: an advert when one is due, then the game scene is loaded afresh under the same profile, on the menu's theme.</summary>
    public void OnResumeMenu()
    {
        if (AdvertThrottle.Of(World).TakeIfDue()) Publisher.ShowInterstitial();
        Time.TimeScale = 1f;
        Hud?.ShowPauseImage(false);
        // The menu the reload opens is the menus' state, whatever the match was doing.
        _state.SetState(StateGame.StartGame);
        PayCoinsInFlight();
        World.Scenes.LoadScene(NockpointGame.GameSceneIndex);
    }

    public void YesButton()
    {
        PayCoinsInFlight();
        World.Quit();
    }

    public void NoButton() => QuitPanel?.SetActive(false);

    // Coins of kills still on their way to the counter pay now; the scene they fly in is about to go.
    private void PayCoinsInFlight()
    {
        var pool = poolTF;
        for (int i = 0; i < pool.ChildCount; i++)
        {
            if (pool.GetChild(i).GameObject.GetComponent<CoinEffect>() is { } coin && coin.GameObject.ActiveInHierarchy) coin.PayNow();
        }
    }

    private Engine.Services.Publisher.IPublisherSdk Publisher => Services.PublisherServices.Sdk(World);
}
