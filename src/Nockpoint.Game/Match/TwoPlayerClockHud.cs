using Nockpoint.Game.Frontend;

namespace Nockpoint.Game.Match;

/// <summary>The two-player clock's view of the screen controller: the time text and the end of the match.</summary>
internal sealed class TwoPlayerClockHud(UIManager ui) : ITwoPlayerHud
{
    public void SetTimeTxtMode2Player(int time) => ui.SetTimeTxtMode2Player(time);

    public void OnEndGamePvP() => ui.OnEndGamePvP();
}
