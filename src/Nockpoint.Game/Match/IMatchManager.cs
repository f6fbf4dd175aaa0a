using System.Numerics;
using Nockpoint.Engine.Scene;
using Nockpoint.Game.Combat.Player;

namespace Nockpoint.Game.Match;

/// <summary>
/// What the player and enemy fighters need from the match manager: the fighters of the match, its flags, its
/// fighter container, and the spawns and the lost level that fighters set off when they die. The duel's
/// <see cref="DuelManager"/> implements it until the campaign's match manager does.
/// </summary>
public interface IMatchManager
{
    PlayerController? player1 { get; }

    /// <summary>Player two, in a two-player match only.</summary>
    PlayerController? player2 { get; }

    /// <summary>The level's boss is dead: the level is won and the player can no longer lose it.</summary>
    bool isEndGame { get; }

    /// <summary>The level's boss has been called; dead enemies are no longer replaced.</summary>
    bool isSpawnBoss { get; set; }

    /// <summary>Experience the level needs before its boss comes.</summary>
    float expEnough { get; }

    /// <summary>The container of every fighter of the match, in spawn order.</summary>
    Transform characterTF { get; }

    /// <summary>Brings a new player fighter; with <paramref name="isSpawnShield"/> it starts under a free shield.</summary>
    void SpawnStickManPlayer(bool isPlayer1, bool isMove, bool isSpawnShield);

    /// <summary>Brings one new enemy in another row than the reference enemy in row <paramref name="idPosY"/> at <paramref name="prevPos"/>.</summary>
    void RespawnStickManEnemy(int idPosY, Vector2 prevPos, bool isMove);

    /// <summary>Brings the level's boss, placed like a new enemy from the reference.</summary>
    void SpawnStickManBoss(int idPosY, Vector2 prevPos, bool isMove);

    /// <summary>The player has fallen in the campaign: the level ends as lost.</summary>
    void OnEndLoseGameCampain();
}
