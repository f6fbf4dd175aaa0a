namespace Nockpoint.Game.Match;

/// <summary>
/// The daily login bonus as the match manager reaches it: after the first match of a run it opens. The login bonus
/// registers itself in the world's services; until then the first match ends without it.
/// </summary>
public interface IDailyBonusStarter
{
    void OnStart();
}
