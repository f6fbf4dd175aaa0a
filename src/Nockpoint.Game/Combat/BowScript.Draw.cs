using System.Numerics;
using Nockpoint.Engine.Scene;
using Nockpoint.Game.State;

namespace Nockpoint.Game.Combat;

// Drawing: the drag becomes the bow's angle, the arms' pose, the pulled string and the head's tilt.
public sealed partial class BowScript
{
    /// <summary>A player's draw takes the string: the bow is pulled from now on, and the next press starts afresh.</summary>
    public void StartDraw()
    {
        isInitial = false;
        drawingBow = true;
    }

    /// <summary>A player's draw update; <paramref name="diff"/> is the pointer's world position minus where the drag began.</summary>
    public void ContinueBowDraw(Vector3 diff, bool isAuto)
    {
        if (Length(diff) <= BowMath.DeadZone)
        {
            RenderBowString();
            return;
        }
        PlayDrawSound();
        if (currentArrow is not null) currentArrow.Transform.Position = GetArrowPositionForDraw(5f * diff);
        ShowVolley();
        float angle = BowMath.AimAngle(new Vector2(diff.X, diff.Y), isAuto, Direction, maxAngle);
        PoseDraw(angle);
        diffToLineBow = Pull(diff);
        PointBowArm();
        CalculateArmToLineBow();
        if (stickMan is not null && _context.Rules.ShowsPreview(stickMan)) CalculateHintFire(diff, angle);
        RenderBowString();
    }

    /// <summary>An AI's draw update: the bow turns to the angle of <paramref name="diff"/> and is pulled by <paramref name="force"/>.</summary>
    public void EnemyContinueBowDraw(Vector3 diff, bool isAuto, float force)
    {
        if (force == 0f)
        {
            if (currentArrow is not null) currentArrow.Transform.Position = GetArrowPositionForDraw(Vector3.Zero);
            diffToLineBow = Vector3.Zero;
        }
        else
        {
            diff *= force;
            if (currentArrow is not null) currentArrow.Transform.Position = GetArrowPositionForDraw(5f * diff);
            PlayDrawSound();
            diffToLineBow = Pull(diff);
        }
        ShowVolley();
        float angle = BowMath.AimAngle(new Vector2(diff.X, diff.Y), isAuto, Direction, maxAngle);
        PoseDraw(angle);
        PointBowArm();
        CalculateArmToLineBow();
        if (stickMan is not null && _context.Rules.ShowsPreview(stickMan)) CalculateHintFire(diff, angle);
        RenderBowString();
    }

    /// <summary>The idle sway: the bow at <paramref name="angle"/> on its circle, the head tilted with it, the arms following.</summary>
    public void OnStickManIdle(float angle)
    {
        PoseShaft(angle);
        TiltHead(angle);
        PointBowArm();
        CalculateArmToLineBow();
    }

    /// <summary>The drawing arm: two segments from the shoulder to the string, the elbow where their circles meet.</summary>
    public void CalculateArmToLineBow()
    {
        if (stickMan is null || stickMan.armToLineBowLowerParent is null || stickMan.armToLineBowUpperParent is null) return;
        if (TopAnchor is null || BottomAnchor is null || MinDrawAnchor is null) return;
        var s = stickMan.armToLineBowLowerParent.Position;
        float r = stickMan.r0;
        Vector3 hand;
        if (diffToLineBow != Vector3.Zero)
        {
            hand = PulledNock();
            hand.Y -= 0.2f;
        }
        else
        {
            hand = (TopAnchor.Position + BottomAnchor.Position) * 0.5f;
        }
        bool right = Direction == DirectionFire.Right;
        var elbow = JointGeometry.FindCircleIntersection(s.X, s.Y, r, hand.X, hand.Y, r, right);
        float lower = MathF.Atan2(elbow.Y - s.Y, elbow.X - s.X);
        float upper = MathF.Atan2(hand.Y - elbow.Y, hand.X - elbow.X);
        if (!right)
        {
            lower += JointGeometry.PI;
            upper += JointGeometry.PI;
        }
        var e = stickMan.armToLineBowUpperParent.Position;
        stickMan.armToLineBowUpperParent.Position = new Vector3(elbow.X, elbow.Y, e.Z);
        stickMan.armToLineBowUpperParent.Rotation = upper * Rad2Deg;
        stickMan.armToLineBowLowerParent.Rotation = lower * Rad2Deg;
    }

    /// <summary>The string: pulled through the nock while drawn, straight between its ends otherwise.</summary>
    public void RenderBowString()
    {
        var line = bowStringLineRenderer1;
        if (line is null || TopAnchor is null || BottomAnchor is null) return;
        if (drawingBow && diffToLineBow != Vector3.Zero && MinDrawAnchor is not null)
        {
            line.useWorldSpace = true;
            line.positionCount = 3;
            line.SetPosition(0, TopAnchor.Position);
            line.SetPosition(1, PulledNock());
            line.SetPosition(2, BottomAnchor.Position);
        }
        else
        {
            var top = TopAnchor.Position;
            var bottom = BottomAnchor.Position;
            float length = Vector2.Distance(new Vector2(top.X, top.Y), new Vector2(bottom.X, bottom.Y));
            line.useWorldSpace = false;
            line.positionCount = 2;
            line.SetPosition(0, Vector3.Zero);
            line.SetPosition(1, new Vector3(0f, -length, 0f));
        }
    }

    private DirectionFire Direction => stickMan?.dirFire ?? DirectionFire.Right;

    // The string's middle: the pulled nock plus the arrow's length behind it, where the drawing hand holds it.
    private Vector3 PulledNock()
    {
        float length = diffToLineBow.Length();
        return MinDrawAnchor!.Position + diffToLineBow * (1.25f / length * arrowScale + 1f);
    }

    private Vector3 Pull(Vector3 diff)
    {
        if (MinDrawAnchor is null || MaxDrawAnchor is null) return Vector3.Zero;
        var full = MaxDrawAnchor.Position - MinDrawAnchor.Position;
        float length = Length(diff);
        return length < 1f ? full * length : full;
    }

    private void PlayDrawSound()
    {
        if (countKeoCung == 0 && stickMan?.audioSource is { } voice) _context.Sound.SetAudioHuman(voice, FighterClips.drawBow);
        countKeoCung++;
    }

    private void ShowVolley()
    {
        switch (volley)
        {
            case VolleyKind.TripleTogether:
                currentArrow1?.GameObject.SetActive(true);
                currentArrow2?.GameObject.SetActive(true);
                break;
            case VolleyKind.DoubleTogether:
                currentArrow1?.GameObject.SetActive(true);
                break;
        }
        currentArrow?.GameObject.SetActive(true);
    }

    // The bow at the aim angle, the head tilted with it, the arrow along the bow (mirrored with a mirrored fighter).
    private void PoseDraw(float angle)
    {
        PoseShaft(angle);
        TiltHead(angle);
        if (currentArrow is not null && stickMan is not null)
        {
            currentArrow.Transform.Rotation = angle * Transform.LocalScale.X * stickMan.Transform.LocalScale.X * Rad2Deg;
        }
    }

    private void PoseShaft(float angle)
    {
        if (BowShaft is null || centre is null) return;
        BowShaft.LocalRotation = angle * Rad2Deg;
        var c = centre.LocalPosition;
        BowShaft.LocalPosition = new Vector3(c.X + radiusBowRotate * MathF.Cos(angle), c.Y + radiusBowRotate * MathF.Sin(angle), 0f);
    }

    private void TiltHead(float angle)
    {
        if (stickMan?.headParent is { } head) head.LocalRotation = -BowMath.HeadTilt(angle) * Rad2Deg;
    }

    // The bow arm points from the shoulder at the bow's grip.
    private void PointBowArm()
    {
        if (stickMan?.armToBowParent is not { } arm || armFollow is null) return;
        var p = arm.Position - armFollow.Position;
        float rotation = MathF.Atan2(p.Y, p.X);
        if (Direction == DirectionFire.Right) rotation += JointGeometry.PI;
        arm.Rotation = rotation * Rad2Deg;
    }

    private static float Length(Vector3 v) => MathF.Sqrt(v.X * v.X + v.Y * v.Y);
}
