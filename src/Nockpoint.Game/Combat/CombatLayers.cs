using Nockpoint.Engine.Physics;

namespace Nockpoint.Game.Combat;

/// <summary>
/// The physics layers of the battlefield and which of them meet. Body parts catch arrows with their triggers;
/// a limp body falls on the ground with solid shapes of its own layer; coins and dropped bows bounce on the ground.
/// </summary>
public static class CombatLayers
{
    /// <summary>Body-part triggers, the helmet and the shield: what arrows hit.</summary>
    public const int BodyParts = 8;

    /// <summary>The solid shapes a limp body falls with.</summary>
    public const int Ragdoll = 9;

    /// <summary>Arrows of the player's side (both players' in a two-player match).</summary>
    public const int Arrows = 10;

    /// <summary>Coins and released bows.</summary>
    public const int Props = 11;

    /// <summary>The screen-edge walls.</summary>
    public const int Edges = 12;

    /// <summary>The ground arrows stick in and bodies land on.</summary>
    public const int Ground = 13;

    /// <summary>Arrows of the enemies' side. Arrows of one side fly through one another, so each side has a layer that never meets itself.</summary>
    public const int EnemyArrows = 14;

    /// <summary>The layers a bomb arrow's blast searches: fighters and arrows.</summary>
    public const int PlayerAndArrow = (1 << BodyParts) | (1 << Arrows) | (1 << EnemyArrows);

    /// <summary>Sets which layers meet: only the pairs the battlefield needs.</summary>
    public static void Configure(PhysicsWorld2D physics)
    {
        int[] all = [BodyParts, Ragdoll, Arrows, EnemyArrows, Props, Edges, Ground];
        foreach (int a in all)
        {
            foreach (int b in all) physics.SetLayerCollision(a, b, false);
        }
        physics.SetLayerCollision(Arrows, BodyParts, true);
        physics.SetLayerCollision(Arrows, EnemyArrows, true);
        physics.SetLayerCollision(Arrows, Ground, true);
        physics.SetLayerCollision(EnemyArrows, BodyParts, true);
        physics.SetLayerCollision(EnemyArrows, Ground, true);
        physics.SetLayerCollision(Ragdoll, Ragdoll, true);
        physics.SetLayerCollision(Ragdoll, Ground, true);
        physics.SetLayerCollision(Ragdoll, Edges, true);
        physics.SetLayerCollision(Props, Ground, true);
        physics.SetLayerCollision(Props, Edges, true);
    }
}
