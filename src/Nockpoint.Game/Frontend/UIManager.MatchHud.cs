using Nockpoint.Engine.Scene;
using Nockpoint.Game.Combat;
using Nockpoint.Game.Combat.Player;
using Nockpoint.Game.Match;
using Nockpoint.Game.Frontend.Panels;
using Nockpoint.Game.Presentation;

namespace Nockpoint.Game.Frontend;

// The screen controller as the fighters and the match manager see it: the two drag lines, the pause layer with
// its overlay, the quit dialog, and the HUD members they call. Registered as the match's HUD at creation.
public sealed partial class UIManager : IMatchHud
{
    /// <summary>The pause button and its overlay.</summary>
    public PausePanel Pause { get; internal set; } = null!;

    /// <summary>The game's own quit dialog; the back key opens it over the main menu.</summary>
    public QuitDialog Quit { get; internal set; } = null!;

    /// <summary>The back key: one step back from whatever shows.</summary>
    public BackKey Back { get; internal set; } = null!;

    /// <summary>The panels' objects, for those who show things with them.</summary>
    public GameObject pausePanel => Pause.GameObject;

    public GameObject pauseImage => Pause.Overlay;

    public GameObject QuitPanel => Quit.GameObject;

    /// <summary>Player one's drag line as the player fighter draws it.</summary>
    public DragLine? dragLine1 { get; private set; }

    /// <summary>Player two's drag line.</summary>
    public DragLine? dragLine2 { get; private set; }

    IDragLine? IMatchHud.dragLine1 => dragLine1;

    IDragLine? IMatchHud.dragLine2 => dragLine2;

    IFillAmount? IMatchHud.healthBarModeCampaignPanel => CampaignHud.BossHealth;

    IReadOnlyList<int> IMatchHud.bowBlackLists => bowBlackLists;

    IReadOnlyList<int> IMatchHud.outfitBlackLists => outfitBlackLists;

    float IMatchHud.timer => timer;

    /// <summary>The campaign HUD is showing: the match is a campaign level, not a two-player match.</summary>
    public bool isModeCampaignPanelShown => CampaignHud.GameObject.ActiveSelf;

    /// <summary>Takes the two players' drag lines, with their three objects each.</summary>
    public void SetDragLines(DragLine player1, DragLine player2)
    {
        ArgumentNullException.ThrowIfNull(player1);
        ArgumentNullException.ThrowIfNull(player2);
        dragLine1 = player1;
        dragLine2 = player2;
    }

    public void ShowFlawlessWin(bool shown) => CampaignWin.ShowFlawless(shown);

    public void ShowPauseImage(bool shown) => Pause.ShowOverlay(shown);

    /// <summary>The pause button of a match: time stops and the pause overlay shows.</summary>
    public void PressedPauseBtnPausePanel() => Controls.OnPauseGame();

    public void PressedResumeBtnPauseImage() => Controls.OnResumeGame();

    /// <summary>The same campaign level again, or a new two-player match.</summary>
    public void PressedRestartBtnPauseImage() => Controls.onRestartGame();

    /// <summary>Back to the main menu: the game scene is loaded again.</summary>
    public void PressedMenuBtnPauseImage() => Controls.OnResumeMenu();

    public void PressedYesBtnQuitPanel() => Controls.YesButton();

    public void PressedNoBtnQuitPanel() => Controls.NoButton();

    // The fighters find the HUD, and coins and item prices the gold routine, through the match's seams.
    private void RegisterAsMatchHud()
    {
        MatchContext.For(World).Hud = this;
        CombatContext.For(World).Hud = new UIManagerCombatHud(this);
    }

    private void UnregisterAsMatchHud()
    {
        var match = MatchContext.For(World);
        if (match.Hud == this) match.Hud = null;
        var combat = CombatContext.For(World);
        if (combat.Hud is UIManagerCombatHud hud && hud.Screen == this) combat.Hud = new StandaloneCombatHud(World);
    }
}
