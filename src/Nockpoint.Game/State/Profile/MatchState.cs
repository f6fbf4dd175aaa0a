using Nockpoint.Engine.UI;

namespace Nockpoint.Game.State.Profile;

/// <summary>
/// The running game's state, never stored: the mode and whether a match runs, the two-player scores and
/// headshots, and the counts of this session.
/// </summary>
public sealed class MatchState
{
    private readonly Bindable<Nockpoint.Game.State.Mode> _mode = new(Nockpoint.Game.State.Mode.Endless);
    private readonly Bindable<StateGame> _state = new(StateGame.StartGame);
    private readonly Bindable<int> _score1 = new();
    private readonly Bindable<int> _score2 = new();

    public IBindable<Nockpoint.Game.State.Mode> Mode => _mode;

    public IBindable<StateGame> State => _state;

    public bool IsRunning => _state.Value == StateGame.RunningGame;

    /// <summary>Player one's points in a two-player match.</summary>
    public IBindable<int> Score1 => _score1;

    /// <summary>Player two's points in a two-player match.</summary>
    public IBindable<int> Score2 => _score2;

    public int HeadShots1 { get; private set; }

    public int HeadShots2 { get; private set; }

    /// <summary>Matches played since the game started; the advert rules read it.</summary>
    public int Plays { get; private set; }

    /// <summary>Arrows shot since the game started.</summary>
    public int ArrowsShot { get; private set; }

    /// <summary>Set when the player's aim preview shows the long path (the super hint).</summary>
    public bool LongPreview { get; set; }

    /// <summary>Set once the tutorial counts as finished (every start of the game scene sets it): a campaign level then opens with the long aim preview.</summary>
    public bool TutorialFinished { get; set; }

    /// <summary>Set once a two-player match has been played in this session.</summary>
    public bool HasPlayedTwoPlayer { get; set; }

    public void SetMode(Nockpoint.Game.State.Mode mode) => _mode.Value = mode;

    public void SetState(StateGame state) => _state.Value = state;

    public void CountPlay() => Plays++;

    public void CountArrows(int count) => ArrowsShot += count;

    /// <summary>Scores a two-player kill for <paramref name="player"/> (1 or 2).</summary>
    public void AddPoints(int player, int points, bool headshot)
    {
        if (player == 1)
        {
            _score1.Value += points;
            if (headshot) HeadShots1++;
        }
        else if (player == 2)
        {
            _score2.Value += points;
            if (headshot) HeadShots2++;
        }
        else throw new ArgumentOutOfRangeException(nameof(player), player, "player 1 or 2");
    }

    /// <summary>Clears the two-player scores and headshots for a new match.</summary>
    public void ResetScores()
    {
        _score1.Value = 0;
        _score2.Value = 0;
        HeadShots1 = 0;
        HeadShots2 = 0;
    }
}
