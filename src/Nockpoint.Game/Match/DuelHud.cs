using System.Globalization;
using Nockpoint.Engine.Scene;
using Nockpoint.Engine.UI;
using Nockpoint.Game.Combat.Player;
using Nockpoint.Game.Presentation;
using Nockpoint.Game.State;

namespace Nockpoint.Game.Match;

/// <summary>
/// The duel's heads-up display and its side of the match: score, gold and level along the top, a pause button with
/// its overlay, the defeat banner, and player one's drag line. The numbers are read from the profile and rewritten
/// only when they change.
/// </summary>
public sealed class DuelHud : Behaviour, IMatchHud
{
    public const string ScoreCaption = "SCORE";
    public const string GoldCaption = "GOLD";
    public const string LevelCaption = "LEVEL";
    public const string PausedText = "PAUSED";
    public const string ResumeHint = "TAP TO GO ON";
    public const string DefeatedText = "DEFEATED";
    public const string AgainHint = "TAP TO FIGHT AGAIN";
    public const string PauseGlyph = "II";

    /// <summary>Every fixed text of the display, with the characters of its numbers.</summary>
    public static IReadOnlyList<string> Texts { get; } =
        [ScoreCaption, GoldCaption, LevelCaption, PausedText, ResumeHint, DefeatedText, AgainHint, PauseGlyph, "0123456789 -"];

    public UiLabel? scoreTxtModeCampainPanel;
    public UiLabel? goldTxtModeCampainPanel;
    public UiLabel? levelTxtModeCampainPanel;
    public UiButton? pauseBtnModeCampainPanel;

    /// <summary>The pause overlay: it covers the battlefield and catches every touch while shown.</summary>
    public GameObject? pauseImage;

    /// <summary>The defeat banner; a tap on it starts the duel again.</summary>
    public GameObject? losePanel;

    public DragLine? lineHintFire1;

    public DuelManager? manager;

    private int _shownScore = int.MinValue;
    private int _shownGold = int.MinValue;
    private int _shownLevel = int.MinValue;

    public IDragLine? dragLine1 => lineHintFire1;

    /// <summary>The duel has one player.</summary>
    public IDragLine? dragLine2 => null;

    public void RunEffectScoreModeCampain(int coinAdd)
    {
        var profile = GameController.instance;
        if (profile is null) return;
        var plain = World.Services.TryGet<Preferences>()?.Plain;
        profile.score += coinAdd;
        plain?.SetInt(GamePlayVariable.curScore, profile.score);
        if (profile.bestScore < profile.score)
        {
            profile.bestScore = profile.score;
            plain?.SetInt(GamePlayVariable.bestScore, profile.bestScore);
        }
    }

    /// <summary>The duel has no boss to progress toward, so it shows no level bar.</summary>
    public void SetProgressBarLevel(float expEnough)
    {
    }

    /// <summary>The duel has no two-player scores.</summary>
    public void SetScoreTxtPlayer(bool isPlayer1)
    {
    }

    public void OnBossStartAppear() => World.Log.Info("duel: the boss banner would show now");

    public IFillAmount? healthBarModeCampainPanel => null;

    public bool isModeCampainPanelShown => true;

    public IReadOnlyList<int> bowBlackLists => [];

    public IReadOnlyList<int> outfitBlackLists => [];

    public float timer => 0f;

    public void OnBossEndAppear()
    {
    }

    public void HideBossBanner()
    {
    }

    public void ShowFlawlessWin(bool shown)
    {
    }

    public void ShowPauseImage(bool shown) => ShowPause(shown);

    public void OnWinGameModeCampain(bool isCheckMission)
    {
    }

    public void SetLevelTxtMainPanel()
    {
    }

    public void OnCompleteBlackListPanel(bool isRandom)
    {
    }

    public void PressedRestartLoseGameModeCampain() => manager?.OnStartDuel();

    public void PressedMode2PlayerBtnMainPanel()
    {
    }

    public void OnLoseGameModeCampain()
    {
        var profile = GameController.instance;
        if (profile is not null) profile.stateGame = StateGame.EndGame;
        lineHintFire1?.Hide();
        losePanel?.SetActive(true);
    }

    public void HideLosePanel() => losePanel?.SetActive(false);

    public void ShowPause(bool shown) => pauseImage?.SetActive(shown);

    protected override void LateUpdate()
    {
        var profile = GameController.instance;
        if (profile is null) return;
        Show(scoreTxtModeCampainPanel, ScoreCaption, profile.score, ref _shownScore);
        Show(goldTxtModeCampainPanel, GoldCaption, profile.gold, ref _shownGold);
        Show(levelTxtModeCampainPanel, LevelCaption, profile.level, ref _shownLevel);
    }

    private static void Show(UiLabel? label, string caption, int value, ref int shown)
    {
        if (label is null || value == shown) return;
        shown = value;
        label.Text = caption + " " + value.ToString(CultureInfo.InvariantCulture);
    }
}
