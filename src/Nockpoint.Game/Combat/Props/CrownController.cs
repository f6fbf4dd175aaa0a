using System.Numerics;
using Nockpoint.Engine.Scene;
using Nockpoint.Game.Presentation;

namespace Nockpoint.Game.Combat.Props;

/// <summary>
/// Keeps a crown on a head: after every update the crown's object goes <see cref="HeadReach"/> from the target
/// along the target's own up (so it follows the head's tilt) and <see cref="Lift"/> straight up, and stays upright.
/// <see cref="Attach"/> puts one on a fighter.
/// </summary>
public sealed class CrownController : Behaviour
{
    /// <summary>From the head's centre to where the crown rests, along the head's tilt, world units.</summary>
    public const float HeadReach = 0.48f;

    /// <summary>How far the crown's object sits straight above that point, world units.</summary>
    public const float Lift = 1.5f;

    /// <summary>The object followed: a fighter's head.</summary>
    public Transform? target;

    protected override void LateUpdate() => Follow();

    private void Follow()
    {
        if (target is null || target.GameObject.IsDestroyed) return;
        var t = target.Position;
        float a = target.Rotation * (MathF.PI / 180f);
        Transform.Position = new Vector3(t.X - MathF.Sin(a) * HeadReach, t.Y + MathF.Cos(a) * HeadReach + Lift, 0f);
        Transform.Rotation = 0f;
    }

    /// <summary>
    /// Puts a gold crown on <paramref name="fighter"/>'s head: a child of the fighter (so it goes with it), drawn
    /// over the head and resting on it. Returns the crown's controller.
    /// </summary>
    public static CrownController Attach(StickMan fighter)
    {
        ArgumentNullException.ThrowIfNull(fighter);
        int head = (int)BodyPartKind.Head;
        var target = fighter.bodyPart.Length > head ? fighter.bodyPart[head].Transform : fighter.Transform;
        var go = new GameObject(fighter.World, "Crown", fighter.Transform);
        go.AddComponent(new CrownRenderer
        {
            BaseOffset = new Vector2(0f, -Lift),
            SortingLayer = BattlefieldLayers.Fighters,
            SortingOrder = 8,
        });
        var crown = go.AddComponent(new CrownController { target = target });
        // Placed now, so the first frame does not draw it at the fighter's feet.
        crown.Follow();
        return crown;
    }
}
