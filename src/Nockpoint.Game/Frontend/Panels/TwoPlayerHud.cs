using Nockpoint.Engine.Scene;
using Nockpoint.Engine.UI;
using Nockpoint.Game.State.Profile;

namespace Nockpoint.Game.Frontend.Panels;

/// <summary>
/// The two-player HUD: the match clock between the two players' scores. Player one's score shows on the side
/// player one stands on (the settings' control side), and both scores follow the match state.
/// </summary>
public sealed class TwoPlayerHud : Behaviour
{
    private readonly PanelBindings _bindings = new();
    private MatchState _match = null!;
    private GameSettings _settings = null!;
    private UiLabel? _clock;
    private UiLabel? _left;
    private UiLabel? _right;

    /// <summary>The clock, minutes and seconds left.</summary>
    public string ClockText => _clock?.Text ?? "";

    /// <summary>The score shown on the left and on the right.</summary>
    public string LeftScoreText => _left?.Text ?? "";

    public string RightScoreText => _right?.Text ?? "";

    /// <summary>The score of player one or two as shown.</summary>
    public string ScoreText(bool isPlayer1) => ScoreLabel(isPlayer1)?.Text ?? "";

    /// <summary>Takes the widgets its builder made and binds them to the models; the panel's creation.</summary>
    internal void Attach(UiLabel clock, UiLabel left, UiLabel right)
    {
        _match = World.Services.Get<MatchState>();
        _settings = World.Services.Get<GameSettings>();
        _clock = clock;
        _left = left;
        _right = right;
        _bindings.Add(_match.Score1.Bind(_ => ShowScores()));
        _bindings.Add(_match.Score2.Bind(_ => ShowScores()));
        _bindings.Add(_settings.ControlSide.Bind(_ => ShowScores()));
    }

    protected override void OnDestroy() => _bindings.DisposeAll();

    /// <summary>Writes the time left, <paramref name="seconds"/>, as the gift countdown does: 60 reads "01 00".</summary>
    public void SetTime(int seconds)
    {
        if (_clock is not null) _clock.Text = MinutesSecondsText.For(seconds);
    }

    /// <summary>Writes both scores from the match state.</summary>
    public void ShowScores()
    {
        SetText(ScoreLabel(true), _match.Score1.Value);
        SetText(ScoreLabel(false), _match.Score2.Value);
    }

    private UiLabel? ScoreLabel(bool isPlayer1) => isPlayer1 == (_settings.ControlSide.Value == 0) ? _left : _right;

    private static void SetText(UiLabel? label, int value)
    {
        if (label is not null) label.Text = NumberText.Format(value);
    }
}
