using System.Numerics;
using Nockpoint.Game.Combat;
using Nockpoint.Game.Combat.Enemy;
using Nockpoint.Game.Match;

namespace Nockpoint.Bench;

/// <summary>What the benchmarks do with the fighters on a campaign field: keep them alive, count, bring on and kill enemies.</summary>
internal static class FieldFighters
{
    /// <summary>Nobody falls: every fighter's hit points go back to full (called between frames).</summary>
    public static void TopUp(MatchManager manager)
    {
        var characters = manager.characterTF;
        for (int i = 0; i < characters.ChildCount; i++)
        {
            if (characters.GetChild(i).GameObject.GetComponent<StickMan>() is { } fighter) fighter.curHp = fighter.hp = 1e6f;
        }
    }

    /// <summary>Living enemies, the boss not counted.</summary>
    public static int LivingEnemies(MatchManager manager)
    {
        int n = 0;
        var characters = manager.characterTF;
        for (int i = 0; i < characters.ChildCount; i++)
        {
            if (characters.GetChild(i).GameObject.GetComponent<StickMan>() is { isPlayer: false, isBoss: false, isDie: false }) n++;
        }
        return n;
    }

    /// <summary>Brings enemies on, each placed as the duel places a replacement, until <paramref name="count"/> live.</summary>
    public static void BringOnUntil(MatchManager manager, int count)
    {
        while (LivingEnemies(manager) < count)
        {
            var reference = ReferenceEnemy.Find(manager.characterTF);
            manager.RespawnStickManEnemy(reference.Row, reference.Position, false);
        }
    }

    /// <summary>
    /// Stands the living enemies one to a column from <paramref name="fromX"/> to <paramref name="toX"/>, neighbours
    /// in different rows: the enemies' own area holds a handful, and a crowd placed there would start inside itself.
    /// </summary>
    public static void Spread(MatchManager manager, float fromX, float toX)
    {
        int n = LivingEnemies(manager);
        int k = 0;
        var characters = manager.characterTF;
        for (int i = 0; i < characters.ChildCount; i++)
        {
            if (characters.GetChild(i).GameObject.GetComponent<EnemyController>() is not { isDie: false } enemy) continue;
            int row = k % enemy.postionEnemys.Length;
            float x = fromX + (toX - fromX) * (k + 0.5f) / n;
            enemy.Transform.Position = new Vector3(x, enemy.postionEnemys[row].minXAndY.Y, 0f);
            enemy.idPosition = row;
            k++;
        }
    }

    /// <summary>Kills every living enemy with a body hit; returns how many fell.</summary>
    public static int KillEnemies(MatchManager manager)
    {
        int n = 0;
        var characters = manager.characterTF;
        for (int i = 0; i < characters.ChildCount; i++)
        {
            if (characters.GetChild(i).GameObject.GetComponent<EnemyController>() is not { isDie: false } enemy) continue;
            enemy.curHp = 1f;
            enemy.GetHit(100f, BodyPartKind.Torso, 0f);
            n++;
        }
        return n;
    }
}
