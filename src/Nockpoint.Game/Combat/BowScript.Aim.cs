using System.Numerics;
using Nockpoint.Game.State;
using Nockpoint.Game.State.Profile;

namespace Nockpoint.Game.Combat;

// The trajectory preview and the AI's aim solution, both on the arrow's flight model.
public sealed partial class BowScript
{
    private const float Deg2Rad = 0.017453292f;

    private readonly int[] _previewSteps = new int[PreviewSchedule.MaxDots];

    /// <summary>Rebuilds the dotted preview of where the shot of <paramref name="diff"/> at <paramref name="angle"/> will fly.</summary>
    public void CalculateHintFire(Vector3 diff, float angle)
    {
        float force = BowMath.Force(new Vector2(diff.X, diff.Y), maxForce);
        ClearHintFire();
        if (hintFire is null || armFollow is null) return;
        bool longPreview = World.Services.Get<MatchState>().LongPreview;
        int count = PreviewSchedule.Fill(_previewSteps, longPreview, range);
        var speed = BowMath.LaunchSpeeds(force, angle, ratioPerForce, Direction);
        var a = armFollow.Position;
        var start = new Vector2(a.X, a.Y);

        int rows = 1;
        float second = 0f, third = 0f;
        switch (volley)
        {
            case VolleyKind.TripleTogether:
                rows = 3;
                second = speed.Y + diffAngleToTripleArrow;
                third = speed.Y - diffAngleToTripleArrow;
                currentArrow1?.GameObject.SetActive(true);
                currentArrow2?.GameObject.SetActive(true);
                break;
            case VolleyKind.DoubleTogether:
                rows = 2;
                second = speed.Y - 1.5f * diffAngleToTripleArrow;
                currentArrow1?.GameObject.SetActive(true);
                break;
        }

        var parent = _context.Host.poolTF;
        float dt = World.Time.FixedDeltaTime;
        for (int i = 0; i < count; i++)
        {
            int b = _previewSteps[i];
            Dot(parent, ArrowFlight.PositionAfter(start, speed.X, speed.Y, arrowGravity, b, dt), a.Z);
            if (rows > 1) Dot(parent, ArrowFlight.PositionAfter(start, speed.X, second, arrowGravity, b, dt), a.Z);
            if (rows > 2) Dot(parent, ArrowFlight.PositionAfter(start, speed.X, third, arrowGravity, b, dt), a.Z);
        }
    }

    /// <summary>Every preview dot goes back to the pool.</summary>
    public void ClearHintFire()
    {
        var parent = _context.Host.poolTF;
        for (int i = parent.ChildCount - 1; i >= 0; i--)
        {
            var child = parent.GetChild(i).GameObject;
            if (child.CompareTag(CombatTags.HintFire) && World.Pool.IsOut(child)) World.Pool.Return(child);
        }
    }

    /// <summary>
    /// The AI's aim: the angle (<see cref="angleAutoFire"/>, radians) and force (<see cref="forceAutoFire"/>) that land
    /// on the player's torso when <paramref name="isShot"/> is false; otherwise an off-target or wild shot. On levels 1
    /// to 5, once the player has lost hit points, it always aims off the player.
    /// </summary>
    public void CalculateAngleAndForceToTarget(bool isShot)
    {
        var player = _context.Host.player1;
        if (player is null || player.bodyPart.Length < 2 || stickMan?.armToBowParent is null)
        {
            angleAutoFire = Random.Range(-55f, 30f) * Deg2Rad;
            float f = Random.Range(2f, 5f);
            float cos = MathF.Cos(angleAutoFire);
            forceAutoFire = Random.Range(0, 2) == 1 ? f * cos : -f * cos;
            return;
        }

        var torso = player.bodyPart[(int)BodyPartKind.Torso].Transform.Position;
        var target = new Vector2(torso.X, torso.Y - 2f);
        var arm = stickMan.armToBowParent.Position;
        var from = new Vector2(arm.X, arm.Y);
        int steps = AimSolution.StepCount(Vector2.Distance(target, from));
        int level = World.Services.Get<Progress>().Level.Value;

        if (level <= 5 && player.curHp < player.hp)
        {
            target.Y += EasyMiss();
        }
        else if (isShot)
        {
            float p = Math.Clamp(0.09f * MathF.Pow(1.08f, level), 0.1f, 0.7f);
            if (Random.Range(0f, 1f) >= p)
            {
                angleAutoFire = Random.Range(-55f, 30f) * Deg2Rad;
                forceAutoFire = MathF.Abs(Random.Range(2f, 5f) * MathF.Cos(angleAutoFire));
                return;
            }
            int coin = Random.Range(0, 2);
            float r1 = Random.Range(5f, 7f);
            float r2 = Random.Range(7.5f, 9f);
            if (coin == 0) target.X += r1;
            else target.Y += r2;
        }

        bool shootsLeft = World.Services.Get<GameSettings>().ControlSide.Value == 0;
        (angleAutoFire, forceAutoFire) = AimSolution.Solve(from, target, steps, World.Time.FixedDeltaTime, arrowGravity, ratioPerForce, shootsLeft);
    }

    /// <summary>
    /// The drag a player makes so the arrow passes <paramref name="target"/>: the flight model solved from where a full
    /// draw at the solved angle launches, slowed down a step at a time until the force and the angle fit the bow.
    /// </summary>
    public Vector3 DragToHit(Vector2 target)
    {
        if (armFollow is null) return Vector3.Zero;
        var a = armFollow.Position;
        var from = new Vector2(a.X, a.Y);
        bool left = Direction == DirectionFire.Left;
        float dt = World.Time.FixedDeltaTime;
        float maxRadians = maxAngle * Deg2Rad;
        int steps = AimSolution.StepCount(Vector2.Distance(from, target));
        for (int tries = 0; tries < 200; tries++, steps++)
        {
            float angle = 0f, force = 0f;
            // The launch point moves with the bow's angle; a few rounds settle both.
            for (int round = 0; round < 4; round++)
            {
                (angle, force) = AimSolution.Solve(from, target, steps, dt, arrowGravity, ratioPerForce, left);
                from = FullDrawPoint(angle);
            }
            float length = force / MathF.Max(1e-4f, MathF.Abs(MathF.Cos(angle)));
            if (length > maxForce * 0.98f || MathF.Abs(angle) > maxRadians) continue;
            // A player shooting right drags back: the bow mirrors the drag's angle.
            float drag = left ? angle : JointGeometry.CalculateAngle(angle);
            return new Vector3(MathF.Cos(drag) * length, MathF.Sin(drag) * length, 0f);
        }
        return Vector3.Zero;
    }

    /// <summary>Where a fully drawn arrow sits (the preview's start) when the bow is at <paramref name="angle"/>.</summary>
    public Vector2 FullDrawPoint(float angle)
    {
        if (centre is null || MaxDrawAnchor is null) return Vector2.Zero;
        var c = centre.LocalPosition;
        float reach = radiusBowRotate + MaxDrawAnchor.LocalPosition.X;
        return Transform.TransformPoint(new Vector2(c.X + reach * MathF.Cos(angle), c.Y + reach * MathF.Sin(angle)));
    }

    // The easy mode's miss: well above or below the player, further for bows with more arrows.
    private float EasyMiss()
    {
        int coin = Random.Range(0, 2);
        return volley switch
        {
            VolleyKind.TripleTogether or VolleyKind.TripleInTurn => coin == 0 ? 3f * Random.Range(7f, 8.5f) : -2.5f * Random.Range(6.5f, 8f),
            VolleyKind.DoubleTogether or VolleyKind.DoubleInTurn => coin == 0 ? 2f * Random.Range(6f, 8.5f) : -2f * Random.Range(6f, 8.5f),
            _ => coin == 0 ? 1.5f * Random.Range(5f, 8.5f) : -Random.Range(5f, 8.5f),
        };
    }

    private void Dot(Nockpoint.Engine.Scene.Transform parent, Vector2 position, float z)
    {
        var dot = World.Pool.Spawn(hintFire!, parent);
        dot.Transform.Position = new Vector3(position.X, position.Y, z);
        dot.Transform.Rotation = 0f;
    }
}
