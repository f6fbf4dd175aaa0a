using System.Numerics;
using Nockpoint.Engine.Physics;
using Nockpoint.Engine.Rendering;
using Nockpoint.Engine.Scene;
using Nockpoint.Game.Combat.Boss;
using Nockpoint.Game.Content;
using Nockpoint.Game.Presentation;

namespace Nockpoint.Game.Combat;

/// <summary>What only the boss template has: its AI tuning and starting row, its teleport zone and its cape.</summary>
internal static class BossParts
{
    /// <summary>
    /// Radius of the teleport zone about <see cref="TeleportZoneCentre"/>. The body reaches about 2.8 from the centre and
    /// the shield 3.4, and the fastest arrows cover about a unit a physics step, so an arrow enters the zone a step or
    /// two before it could strike the boss or its shield.
    /// </summary>
    public const float TeleportZoneRadius = 4f;

    /// <summary>The middle of the body, between the soles and the top of the head, in the body root's frame.</summary>
    public static readonly Vector2 TeleportZoneCentre = new(0.2f, 0.25f);

    public static void Add(BossController boss, FighterData data, Transform body, Transform torso)
    {
        boss.idPosition = data.idPosition;
        boss.accelAngle = data.accelAngle;
        boss.accelForce = data.accelForce;

        var zone = new GameObject(body.GameObject.World, "CheckTeleport", body) { Tag = CombatTags.CheckTeleport, Layer = CombatLayers.BodyParts };
        zone.Transform.LocalPosition = new Vector3(TeleportZoneCentre, 0f);
        zone.AddComponent(new CircleCollider2D { Radius = TeleportZoneRadius, IsTrigger = true });
        zone.AddComponent(new CheckTeleport { boss = boss });
        zone.SetActive(false);
        boss.checkTeleport = zone;

        torso.GameObject.AddComponent(new BossCapeRenderer
        {
            Color = Color.Lerp(data.AccentColor, data.BodyColor, 0.6f),
            EdgeColor = data.AccentColor,
            SortingLayer = BattlefieldLayers.Fighters,
            SortingOrder = -2,
        });
    }
}
