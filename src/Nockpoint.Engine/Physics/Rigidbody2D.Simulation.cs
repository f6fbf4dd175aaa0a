/*
 * Carries a body's pose, mass and velocity across one physics step. The world's sync calls
 * PushPose and DropLeftColliders, then ApplyMass if the mass is dirty; PrepareStep and FinishStep
 * run on either side of the library's step. PushPose and PullPose share the cached pose, which is
 * how a transform moved by other code is told apart from one the simulation wrote. The saved
 * velocities and the frozen position only carry values from PrepareStep to FinishStep.
 */
using System.Numerics;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;
using AetherBodyType = nkast.Aether.Physics2D.Dynamics.BodyType;

namespace Nockpoint.Engine.Physics;

// The body's part in each step: teleports in, moves and frozen axes around the library's step, the pose out.
public sealed partial class Rigidbody2D
{
    /// <summary>Teleports the body when its transform was moved by code. Returns true when it did.</summary>
    internal bool PushPose()
    {
        var p3 = Transform.Position;
        float r = Transform.Rotation;
        // Compared with the pose last pushed or pulled; z plays no part. Enabling the body or
        // switching Simulated clears _poseValid, which forces a push even if nothing moved.
        if (_poseValid && MathF.Abs(p3.X - _cachedPosition.X) <= PoseEpsilon && MathF.Abs(p3.Y - _cachedPosition.Y) <= PoseEpsilon
            && MathF.Abs(r - _cachedRotation) <= AngleEpsilon)
        {
            return false;
        }
        _poseValid = true;
        _cachedPosition = new Vector2(p3.X, p3.Y);
        _cachedRotation = r;
        var ap = new AVector2(p3.X, p3.Y);
        // Contacts are left alone here; SyncTransforms ends with one full SetTransform that pairs
        // the moved proxies for all teleports together.
        Body.SetTransformIgnoreContacts(ref ap, r * AetherConvert.Deg2Rad);
        if (Body.Enabled && AetherType != AetherBodyType.Static) Body.Awake = true;
        return true;
    }

    /// <summary>A collider that left with the body keeps its fixtures; one still out now that the body is back loses them.</summary>
    internal void DropLeftColliders()
    {
        // Backwards, so an entry removed during the loop does not shift those still to be visited.
        for (int i = Attached.Count - 1; i >= 0; i--)
        {
            if (!Attached[i].Registered) Attached[i].Detach();
        }
    }

    /// <summary>Spreads the mass over the colliders and measures the sweep threshold.</summary>
    internal void ApplyMass()
    {
        MassDirty = false;
        float area = 0f;
        float smallest = float.MaxValue;
        foreach (var c in Attached)
        {
            foreach (var part in c.Parts)
            {
                var shape = part.Fixture.Shape;
                area += shape.MassData.Area;
                smallest = MathF.Min(smallest, InnerHalfSize(shape));
            }
        }
        // Set before the dynamic check, so kinematic and static bodies get a threshold too;
        // without shapes it is 0.
        SweepThreshold = smallest == float.MaxValue ? 0f : smallest;
        if (!IsDynamic) return;
        if (area > 1e-9f)
        {
            // One density for all shapes shares the mass by area: 2 kg over areas 1 and 3 gives
            // 0.5, so 0.5 kg and 1.5 kg.
            float density = _mass / area;
            foreach (var c in Attached)
            {
                foreach (var part in c.Parts) part.Fixture.Shape.Density = density;
            }
            Body.ResetMassData();
        }
        else
        {
            // No area to spread the mass over, so it is set directly, after the reset that would
            // overwrite it.
            Body.ResetMassData();
            Body.Mass = _mass;
        }
    }

    /// <summary>Before the library's step: gravity scale, frozen axes and pending moves turn into velocities and forces.</summary>
    internal void PrepareStep(float dt, AVector2 gravity)
    {
        StepStartPosition = Body.Position;
        StepStartAngle = Body.Rotation;
        if (!_simulated)
        {
            // A body out of the simulation does not keep a move for later.
            _hasMovePosition = false;
            _hasMoveRotation = false;
            return;
        }
        if (IsDynamic)
        {
            // IgnoreGravity is on for any scale but 1, so the scaled pull is applied here, at the
            // centre of mass so that it adds no turn. Sleeping bodies are skipped and stay at
            // rest.
            if (_gravityScale != 1f && _gravityScale != 0f && Body.Awake)
            {
                var g = gravity * (_gravityScale * Body.Mass);
                var c = Body.WorldCenter;
                Body.ApplyForce(ref g, ref c);
            }
            if ((_constraints & RigidbodyConstraints2D.FreezePosition) != 0)
            {
                ApplyFreezeToVelocity();
                _frozenPosition = Body.Position;
            }
        }
        if ((_hasMovePosition || _hasMoveRotation) && _bodyType != RigidbodyType2D.Static)
        {
            _savedVelocity = Body.LinearVelocity;
            _savedAngularVelocity = Body.AngularVelocity;
            // The velocity that covers the whole distance in one step: 0.1 units in 0.02 s is 5
            // units per second. The body's own velocity is kept aside for FinishStep.
            if (_hasMovePosition) Body.LinearVelocity = (_movePosition.ToAether() - Body.Position) * (1f / dt);
            if (_hasMoveRotation) Body.AngularVelocity = (_moveRotation * AetherConvert.Deg2Rad - Body.Rotation) / dt;
            Body.Awake = true;
        }
    }

    /// <summary>After the library's step: settle moves and frozen axes, then write the pose to the transform.</summary>
    internal void FinishStep()
    {
        if (!_simulated) return;
        if (_hasMovePosition || _hasMoveRotation)
        {
            if (_bodyType != RigidbodyType2D.Static)
            {
                // Lands exactly on the target, even if contacts or damping held the body short of
                // it.
                var p = _hasMovePosition ? _movePosition.ToAether() : Body.Position;
                float a = _hasMoveRotation ? _moveRotation * AetherConvert.Deg2Rad : Body.Rotation;
                Body.SetTransformIgnoreContacts(ref p, a);
                Body.LinearVelocity = _savedVelocity;
                Body.AngularVelocity = _savedAngularVelocity;
            }
            _hasMovePosition = false;
            _hasMoveRotation = false;
        }
        // Contacts may have pushed the body along a frozen axis, so that axis returns to its value
        // from before the step. Coming after the move, this also cancels a MovePosition along it.
        if (IsDynamic && (_constraints & RigidbodyConstraints2D.FreezePosition) != 0)
        {
            var p = Body.Position;
            if ((_constraints & RigidbodyConstraints2D.FreezePositionX) != 0) p.X = _frozenPosition.X;
            if ((_constraints & RigidbodyConstraints2D.FreezePositionY) != 0) p.Y = _frozenPosition.Y;
            Body.SetTransformIgnoreContacts(ref p, Body.Rotation);
            ApplyFreezeToVelocity();
        }
        if (AetherType != AetherBodyType.Static) PullPose();
    }

    private void PullPose()
    {
        var p = Body.Position;
        float r = Body.Rotation * AetherConvert.Rad2Deg;
        var current = Transform.Position;
        // Tighter than the tolerance in PushPose: a difference too small to write here is also too
        // small to be taken for a teleport at the next sync.
        if (MathF.Abs(current.X - p.X) > PoseEpsilon * 0.1f || MathF.Abs(current.Y - p.Y) > PoseEpsilon * 0.1f)
        {
            Transform.Position = new Vector3(p.X, p.Y, current.Z);
        }
        if (MathF.Abs(Transform.Rotation - r) > AngleEpsilon * 0.1f) Transform.Rotation = r;
        _cachedPosition = new Vector2(p.X, p.Y);
        _cachedRotation = r;
        _poseValid = true;
    }

    private void ApplyFreezeToVelocity()
    {
        // AddForceAtPosition calls this for unfrozen bodies too.
        if ((_constraints & RigidbodyConstraints2D.FreezePosition) == 0) return;
        var v = Body.LinearVelocity;
        if ((_constraints & RigidbodyConstraints2D.FreezePositionX) != 0) v.X = 0;
        if ((_constraints & RigidbodyConstraints2D.FreezePositionY) != 0) v.Y = 0;
        Body.LinearVelocity = v;
    }

    private static float InnerHalfSize(nkast.Aether.Physics2D.Collision.Shapes.Shape shape)
    {
        // Half the narrowest extent, measured unrotated: a polygon with a 2 by 0.5 box gives 0.25.
        // Other shapes give 0, which pulls the whole body's threshold down to 0.
        if (shape is nkast.Aether.Physics2D.Collision.Shapes.CircleShape circle) return circle.Radius;
        if (shape is nkast.Aether.Physics2D.Collision.Shapes.PolygonShape)
        {
            var identity = nkast.Aether.Physics2D.Common.Transform.Identity;
            shape.ComputeAABB(out var box, ref identity, 0);
            return 0.5f * MathF.Min(box.Width, box.Height);
        }
        return 0f;
    }
}
