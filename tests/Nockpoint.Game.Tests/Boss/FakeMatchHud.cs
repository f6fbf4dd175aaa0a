/*
 * Gives the boss tests a display with one working part, a health bar. Game code reaches it through
 * healthBarModeCampaignPanel and the test reads the same object through BossBar. The other
 * properties return fixed values and the methods have empty bodies, so calls to them leave no
 * trace for a test to check.
 */
using Nockpoint.Game.Combat.Player;
using Nockpoint.Game.Match;
using Nockpoint.Game.Presentation;

namespace Nockpoint.Game.Tests.Boss;

/// <summary>The match displays as the boss sees them: the boss bar and the score it adds.</summary>
internal sealed class FakeMatchHud : IMatchHud
{
    public FakeFill BossBar { get; } = new();

    public IDragLine? dragLine1 => null;

    public IDragLine? dragLine2 => null;

    public IFillAmount? healthBarModeCampaignPanel => BossBar;

    public bool isModeCampaignPanelShown => true;

    public IReadOnlyList<int> bowBlackLists => [];

    public IReadOnlyList<int> outfitBlackLists => [];

    public float timer => 0f;


    public void SetProgressBarLevel(float expEnough)
    {
    }

    public void SetScoreTxtPlayer(bool isPlayer1)
    {
    }

    public void OnBossStartAppear()
    {
    }

    public void OnBossEndAppear()
    {
    }

    public void HideBossBanner()
    {
    }

    public void ShowFlawlessWin(bool shown)
    {
    }

    public void ShowPauseImage(bool shown)
    {
    }

    public void OnLoseGameModeCampaign()
    {
    }

    public void OnWinGameModeCampaign(bool isCheckMission)
    {
    }

    public void SetLevelTxtMainPanel()
    {
    }

    public void OnCompleteBlackListPanel(bool isRandom)
    {
    }

    public void PressedRestartLoseGameModeCampaign()
    {
    }

    public void PressedMode2PlayerBtnMainPanel()
    {
    }
}

/// <summary>
/// Starts full at 1, so a test that reads 0.8 knows the game wrote the value.
/// </summary>
internal sealed class FakeFill : IFillAmount
{
    public float FillAmount { get; set; } = 1f;
}
