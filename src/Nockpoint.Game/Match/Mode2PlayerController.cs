using Nockpoint.Engine.Scene;
using Nockpoint.Game.State;
using Nockpoint.Game.State.Profile;

namespace Nockpoint.Game.Match;

/// <summary>
/// The two-player match clock, on the two-player HUD panel: it counts the match's minutes down on the HUD while
/// the panel shows and ends the match when they are gone. Pausing stops it with the frame time.
/// </summary>
public sealed class Mode2PlayerController : Behaviour
{
    /// <summary>The match length, minutes.</summary>
    public int timeMode2Player = 1;

    /// <summary>Seconds played in this match.</summary>
    public float timePlayCurMode2Player;

    /// <summary>The screen controller's two-player side: the clock text and the end of the match.</summary>
    public ITwoPlayerHud? hud;

    private MatchState? _state;

    private MatchState State => _state ??= World.Services.Get<MatchState>();

    public void OnStartMode2Player()
    {
        timePlayCurMode2Player = 0f;
        State.HasPlayedTwoPlayer = true;
    }

    protected override void Update()
    {
        var state = State;
        if (!state.HasPlayedTwoPlayer) return;
        float length = timeMode2Player * 60f;
        if (timePlayCurMode2Player < length)
        {
            timePlayCurMode2Player += Time.DeltaTime;
            hud?.SetTimeTxtMode2Player(TimeLeft(timeMode2Player, timePlayCurMode2Player));
            return;
        }

        hud?.SetTimeTxtMode2Player(0);
        if (state.Mode.Value == Mode.PvP)
        {
            state.SetState(StateGame.EndGame);
            hud?.OnEndGamePvP();
        }
        state.HasPlayedTwoPlayer = false;
    }

    /// <summary>Whole seconds left to show, never more than 60 (a longer match shows 60 until its last minute).</summary>
    public static int TimeLeft(int minutes, float played) => (int)Math.Clamp(minutes * 60f - MathF.Floor(played), 0f, 60f);
}
