using System.Numerics;
using Nockpoint.Engine.Scene;

namespace Nockpoint.Game.Combat.Enemy;

/// <summary>
/// The enemy a replacement is placed from: among the fighters tagged "Enemy" in the container, in order, the first
/// one alive; if none lives, the last one looked at; with no enemy at all, the origin in row 0.
/// </summary>
public readonly record struct ReferenceEnemy(Vector2 Position, int Row)
{
    public static ReferenceEnemy Find(Transform characterTF)
    {
        var found = new ReferenceEnemy(Vector2.Zero, 0);
        for (int i = 0; i < characterTF.ChildCount; i++)
        {
            var child = characterTF.GetChild(i).GameObject;
            if (!child.CompareTag(CombatTags.Enemy) || child.GetComponent<StickMan>() is not { } fighter) continue;
            var p = fighter.Position;
            found = new ReferenceEnemy(new Vector2(p.X, p.Y), (fighter as AiStickMan)?.idPosition ?? 0);
            if (!fighter.isDie) break;
        }
        return found;
    }
}
