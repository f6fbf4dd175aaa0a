using System.Globalization;
using Nockpoint.Engine.Scene;
using Nockpoint.Engine.UI;
using Nockpoint.Game.State;

namespace Nockpoint.Game.Match;

/// <summary>
/// The duel's heads-up display: score, gold and level along the top, a pause button, the pause overlay and the
/// defeat banner. The numbers are read from the profile and rewritten only when they change.
/// </summary>
public sealed class DuelHud : Behaviour
{
    public const string ScoreCaption = "SCORE";
    public const string GoldCaption = "GOLD";
    public const string LevelCaption = "LEVEL";
    public const string PausedText = "PAUSED";
    public const string ResumeHint = "TAP TO GO ON";
    public const string DefeatedText = "DEFEATED";
    public const string PauseGlyph = "II";

    /// <summary>Every fixed text of the display.</summary>
    public static IReadOnlyList<string> Texts { get; } =
        [ScoreCaption, GoldCaption, LevelCaption, PausedText, ResumeHint, DefeatedText, PauseGlyph, "0123456789 "];

    public UiLabel? scoreTxtModeCampainPanel;
    public UiLabel? goldTxtModeCampainPanel;
    public UiLabel? levelTxtModeCampainPanel;
    public UiButton? pauseBtnModeCampainPanel;

    /// <summary>The pause overlay: it covers the battlefield and catches every touch while shown.</summary>
    public GameObject? pauseImage;

    public GameObject? losePanel;

    private int _shownScore = int.MinValue;
    private int _shownGold = int.MinValue;
    private int _shownLevel = int.MinValue;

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
