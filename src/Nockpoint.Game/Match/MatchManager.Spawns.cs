using System.Numerics;
using Nockpoint.Engine.Scene;
using Nockpoint.Game.Combat;
using Nockpoint.Game.Combat.Enemy;
using Nockpoint.Game.Combat.Player;
using Nockpoint.Game.Presentation;
using Nockpoint.Game.State;
using Nockpoint.Game.State.Profile;

namespace Nockpoint.Game.Match;

// Bringing fighters on: where they stand, which way they face, their bows, outfits and bars.
public sealed partial class MatchManager
{
    /// <summary>How long the free shield of a respawned player lasts: player one, player two.</summary>
    private const float PlayerOneShield = 5f;

    private const float PlayerTwoShield = 2f;

    public void SpawnStickManPlayer(bool isPlayer1, bool isMove, bool isSpawnShield)
    {
        int control = _settings.ControlSide.Value;
        bool twoPlayer = _state.Mode.Value == Mode.PvP;
        var go = World.Instantiate(_playerTemplate, characterTF);
        var fighter = go.GetComponent<PlayerController>()!;
        fighter.isPlayer = true;
        fighter.ID = isPlayer1 ? 1 : 2;
        if (isSpawnShield) fighter.GetShieldItem(isPlayer1 ? PlayerOneShield : PlayerTwoShield, true);

        float x = Random.Range(fighter.minXAndMinY.X, fighter.maxXAndMaxY.X);
        float y = isPlayer1 ? Random.Range(fighter.minXAndMinY.Y, -2f) : Random.Range(fighter.minXAndMinY.Y, fighter.maxXAndMaxY.Y);
        if (isPlayer1 && !twoPlayer) DressPlayer(fighter);

        // Player one stands on the left facing right unless the control setting swaps the sides; player two opposite.
        bool onTheLeft = isPlayer1 == (control == 0);
        fighter.dirFire = onTheLeft ? DirectionFire.Right : DirectionFire.Left;
        go.Transform.Position = new Vector3(onTheLeft ? x : -x, y, 0f);
        go.Transform.LocalScale = new Vector2(onTheLeft ? 1f : -1f, 1f);

        int bowId = twoPlayer ? 0 : Math.Clamp(World.Services.Get<Inventory>().CurrentBow.Value, 0, _bows.Length - 1);
        if (isMove && !twoPlayer) MoveArmsWithBody(fighter);
        GiveBow(fighter, bowId, null);
        if (isPlayer1) player1 = fighter;
        else
        {
            player2 = fighter;
            MarkPlayerTwo(fighter);
        }
        fighter.SpawnHealthBar();
        SwitchVoice(fighter);
        fighter.SetIdle();
    }

    /// <summary>The first enemy: a random row, on the enemies' side. Returns where it stands and its row.</summary>
    public (float X, float Y, int Row) SpawnStickManEnemy(bool isMove)
    {
        var (position, row) = EnemyPlacement.First(_data.Fighters.Enemy.postionEnemys, Control, Random);
        PlaceEnemy(position, row, isMove);
        return (position.X, position.Y, row);
    }

    public void RespawnStickManEnemy(int idPosY, Vector2 prevPos, bool isMove)
    {
        var enemy = _data.Fighters.Enemy;
        var (position, row) = EnemyPlacement.Next(enemy.postionEnemys, enemy.minXAndMinY.X, enemy.maxXAndMaxY.X, Control, isMove, idPosY, prevPos.X, Random);
        PlaceEnemy(position, row, isMove);
    }

    /// <summary>How many enemies this level has brought on so far (the boss not counted).</summary>
    public int enemiesSpawned;

    private int Control => _settings.ControlSide.Value;

    private void PlaceEnemy(Vector2 position, int row, bool isMove)
    {
        var data = _data.Fighters.Enemy;
        var go = World.Instantiate(_enemyTemplate, characterTF);
        go.Tag = CombatTags.Enemy;
        var enemy = go.GetComponent<EnemyController>()!;
        enemy.isPlayer = false;
        enemy.postionEnemys = [.. data.postionEnemys];
        enemy.accelAngle = data.accelAngle;
        enemy.accelForce = data.accelForce;
        enemy.idPosition = row;
        enemy.OnStart(LevelParameters.EnemyDamage, hpEnemy);

        bool onTheLeft = Control == 1;
        go.Transform.Position = new Vector3(position.X, position.Y, 0f);
        // The template faces left; on the left-hand side it is turned round.
        if (onTheLeft) go.Transform.LocalScale = Vector2.One;
        enemy.dirFire = onTheLeft ? DirectionFire.Right : DirectionFire.Left;

        GiveBow(enemy, 0, enemy.damage);
        enemy.SpawnHealthBar();
        SwitchVoice(enemy);
        if (isMove) MoveArmsWithBody(enemy);
        enemy.SetIdle();
        enemiesSpawned++;
    }

    // A fighter's voice follows the effects setting as it was when the fighter came on.
    private void SwitchVoice(StickMan fighter)
    {
        if (fighter.audioSource is { } voice) CombatContext.For(World).Sound.SetAudio(voice);
    }

    // The bow under the fighter's bow holder, linked both ways and started: a player's with its upgrades, an AI's with its damage.
    private void GiveBow(StickMan fighter, int bowId, float? damage)
    {
        var bow = LinkBow(fighter, bowId);
        if (damage is float d) bow.OnStart(d);
        else bow.OnStart();
    }

    // The bow made under the fighter's bow holder and linked both ways, not yet started.
    private BowScript LinkBow(StickMan fighter, int bowId)
    {
        var bow = World.Instantiate(_bows[Math.Clamp(bowId, 0, _bows.Length - 1)], fighter.bowParent).GetComponent<BowScript>()!;
        bow.Transform.LocalPosition = Vector3.Zero;
        bow.stickMan = fighter;
        fighter.bow = bow;
        return bow;
    }

    // Player two wears the other side's colour on its head band, so the two players tell their fighters apart.
    private void MarkPlayerTwo(StickMan fighter)
    {
        var head = fighter.bodyPart.Length > 0 ? fighter.bodyPart[(int)BodyPartKind.Head] : null;
        if (head?.GameObject.GetComponent<HeadRenderer>() is { } picture) picture.BandColor = _data.Fighters.Enemy.AccentColor;
    }

    // A moving fighter carries its arms (the root's second child) with its body (the first).
    private static void MoveArmsWithBody(StickMan fighter)
    {
        var root = fighter.Transform;
        if (root.ChildCount >= 2) root.GetChild(1).SetParent(root.GetChild(0), true);
        fighter.isMove = true;
    }
}
