using Nockpoint.Game.Combat.Player;

namespace Nockpoint.Game.Match;

/// <summary>
/// What the fighters need from the screen controller's match displays: the drag lines of both players, the score
/// and level bar of the campaign HUD, the two-player scores, the boss banner and the lose screen. The duel's
/// <see cref="DuelHud"/> implements it until the screen controller does.
/// </summary>
public interface IMatchHud
{
    /// <summary>Player one's drag line (<c>startHintFire1</c>, <c>endHintFire1</c>, <c>lineHintFire1</c>).</summary>
    IDragLine? dragLine1 { get; }

    /// <summary>Player two's drag line (<c>startHintFire2</c>, <c>endHintFire2</c>, <c>lineHintFire2</c>).</summary>
    IDragLine? dragLine2 { get; }

    /// <summary>Adds <paramref name="coinAdd"/> to the campaign score and keeps "CurScore" and "BestScore".</summary>
    void RunEffectScoreModeCampain(int coinAdd);

    /// <summary>Shows the level's progress: the profile's experience out of <paramref name="expEnough"/>.</summary>
    void SetProgressBarLevel(float expEnough);

    /// <summary>Writes a two-player score: player one's when <paramref name="isPlayer1"/>, else player two's.</summary>
    void SetScoreTxtPlayer(bool isPlayer1);

    /// <summary>The boss is on its way.</summary>
    void OnBossStartAppear();

    /// <summary>The player has fallen in the campaign: the match stops and the lose screen opens.</summary>
    void OnLoseGameModeCampain();
}
