using System.Numerics;
using Nockpoint.Engine.Scene;
using Nockpoint.Game.Combat.Player;

namespace Nockpoint.Game.Match;

/// <summary>
/// What the player, enemy and boss fighters need from the match manager: the fighters of the match, its flags, its
/// fighter container, the teleport effect, and the spawns and level endings that fighters set off when they die.
/// The match manager implements it and sets itself in <see cref="MatchContext.MatchManager"/>.
/// </summary>
public interface IMatchManager
{
    PlayerController? player1 { get; }

    /// <summary>Player two, in a two-player match only.</summary>
    PlayerController? player2 { get; }

    /// <summary>The level's boss is dead: the level is won and the player can no longer lose it. The boss sets it.</summary>
    bool isEndGame { get; set; }

    /// <summary>The level's boss has been called; dead enemies are no longer replaced.</summary>
    bool isSpawnBoss { get; set; }

    /// <summary>Experience the level needs before its boss comes.</summary>
    float expEnough { get; }

    /// <summary>The container of every fighter of the match, in spawn order.</summary>
    Transform characterTF { get; }

    /// <summary>The boss's teleport flash: moved to the boss, shown and played when it teleports. Null when the scene has none.</summary>
    GameObject? effectTeleport { get; }

    /// <summary>Brings a new player fighter; with <paramref name="isSpawnShield"/> it starts under a free shield.</summary>
    void SpawnStickManPlayer(bool isPlayer1, bool isMove, bool isSpawnShield);

    /// <summary>Brings one new enemy in another row than the reference enemy in row <paramref name="idPosY"/> at <paramref name="prevPos"/>.</summary>
    void RespawnStickManEnemy(int idPosY, Vector2 prevPos, bool isMove);

    /// <summary>Brings the level's boss, placed like a new enemy from the reference.</summary>
    void SpawnStickManBoss(int idPosY, Vector2 prevPos, bool isMove);

    /// <summary>The boss fell 3 s ago: the level is won.</summary>
    void OnEndWinGameCampaign();

    /// <summary>The player has fallen in the campaign: the level ends as lost.</summary>
    void OnEndLoseGameCampaign();
}
