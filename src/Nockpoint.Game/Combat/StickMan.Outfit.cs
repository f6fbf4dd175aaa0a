using System.Numerics;
using Nockpoint.Engine.Physics;

namespace Nockpoint.Game.Combat;

// The outfit's helmet coming off at death, for the player and the boss alike.
public abstract partial class StickMan
{
    /// <summary>The helmet comes off the head and flies with the momentum of the bow hand.</summary>
    public void ReleaseOutfit()
    {
        if (helmet is null) return;
        helmet.Transform.SetParent(Transform, true);
        var body = helmet.GetComponent<Rigidbody2D>();
        if (body is null) return;
        body.Constraints = RigidbodyConstraints2D.None;
        body.Simulated = true;
        body.AddForce(BowHandVelocity(), ForceMode2D.Force);
    }

    // The bow hand is the first child of the first child of the bow arm.
    private Vector2 BowHandVelocity()
    {
        var arm = armToBowParent;
        if (arm is null || arm.ChildCount == 0) return Vector2.Zero;
        var forearm = arm.GetChild(0);
        if (forearm.ChildCount == 0) return Vector2.Zero;
        return forearm.GetChild(0).GameObject.GetComponent<Rigidbody2D>()?.LinearVelocity ?? Vector2.Zero;
    }
}
