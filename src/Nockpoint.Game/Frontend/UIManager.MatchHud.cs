using Nockpoint.Engine.Scene;
using Nockpoint.Game.Combat;
using Nockpoint.Game.Combat.Player;
using Nockpoint.Game.Match;
using Nockpoint.Game.Presentation;

namespace Nockpoint.Game.Frontend;

// The screen controller as the fighters and the match manager see it: the two drag lines, the pause layer with
// its overlay, the quit dialog, and the HUD members they call. Registered as the match's HUD at creation.
public sealed partial class UIManager : IMatchHud
{
    /// <summary>Player one's drag line: start marker, finger marker and the line between them.</summary>
    public GameObject? startHintFire1;

    public GameObject? endHintFire1;
    public LineRenderer2D? lineHintFire1;

    /// <summary>Player two's drag line.</summary>
    public GameObject? startHintFire2;

    public GameObject? endHintFire2;
    public LineRenderer2D? lineHintFire2;

    /// <summary>The game's own quit dialog; the match manager shows and hides it with the back key.</summary>
    public GameObject? QuitPanel;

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
        startHintFire1 = player1.startHintFire;
        endHintFire1 = player1.endHintFire;
        lineHintFire1 = player1.lineHintFire;
        dragLine2 = player2;
        startHintFire2 = player2.startHintFire;
        endHintFire2 = player2.endHintFire;
        lineHintFire2 = player2.lineHintFire;
    }

    public void ShowFlawlessWin(bool shown) => CampaignWin.ShowFlawless(shown);

    public void ShowPauseImage(bool shown) => pauseImage?.SetActive(shown);

    /// <summary>The pause button of a match: time stops and the pause overlay shows.</summary>
    public void PressedPauseBtnPausePanel() => Controls?.OnPauseGame();

    public void PressedResumeBtnPauseImage() => Controls?.OnResumeGame();

    /// <summary>The same campaign level again, or a new two-player match.</summary>
    public void PressedRestartBtnPauseImage() => Controls?.onRestartGame();

    /// <summary>Back to the main menu: the game scene is loaded again.</summary>
    public void PressedMenuBtnPauseImage() => Controls?.OnResumeMenu();

    public void PressedYesBtnQuitPanel() => Controls?.YesButton();

    public void PressedNoBtnQuitPanel() => Controls?.NoButton();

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
