using Nockpoint.Game.State;
using Nockpoint.Game.State.Profile;

namespace Nockpoint.Game.Match;

// The two-player match: both players on bow 0, points on a clock; the fallen come back by themselves.
public sealed partial class MatchManager
{
    /// <summary>The clock of the two-player match, on its HUD panel; set by the scene.</summary>
    public Mode2PlayerController? mode2PlayerController;

    public void OnStartGameMode2Player()
    {
        isEndGame = false;
        _state.SetMode(Mode.PvP);
        _state.ResetScores();
        SpawnStickManPlayer(true, false, false);
        SpawnStickManPlayer(false, false, false);
        mode2PlayerController?.OnStartMode2Player();
    }

    /// <summary>The clock ran out or the HUD's back button was pressed: the fighters go; the points stay for the result.</summary>
    public void OnEndGamePvP()
    {
        Count(DailyCounter.TwoPlayerPlays);
        HideBarrier();
        HideHintFire();
        _state.CountPlay();
        if (_state.Plays == 1) StartDailyBonus();
        StopAllCoroutines();
        ClearFighters();
    }

    /// <summary>The pause layer's restart of a two-player match; the menu's two-player button then starts the new one.</summary>
    public void OnRestartGamePvP()
    {
        isRestartGame = true;
        Count(DailyCounter.TwoPlayerPlays);
        HideBarrier();
        HideHintFire();
        StopAllCoroutines();
        ClearFighters();
    }
}
