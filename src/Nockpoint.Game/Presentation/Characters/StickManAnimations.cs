using Nockpoint.Engine.Animation;

namespace Nockpoint.Game.Presentation.Characters;

/// <summary>
/// The menu archer's animations. The bow arm's turn and how far the string is drawn are keyed; the string arm's two
/// bones are worked out from them at short steps (<see cref="DrawArmReach"/>), so the hand stays on the nock
/// however the bow moves.
/// </summary>
internal static class StickManAnimations
{
    /// <summary>How far back the string comes at full draw.</summary>
    public const float FullDraw = 0.2f;

    // Where a loosed arrow goes until the next is nocked: far out of any picture.
    private const float OutOfSight = 1000f;
    private const float Step = 1f / 60f;

    // The bow arm's turn from its setup (degrees) and how far the hand has drawn the string, at a time.
    private readonly record struct Aim(float Time, float BowArm, float Draw);

    public static SkeletalAnimation[] All() => [Idle(), Attack(), Upgrade(), Rest()];

    /// <summary>The string arm's setup turns: the hand on the nock of an arrow at rest on a level bow.</summary>
    public static (float Upper, float Forearm) SetupArm() => Reach(0f, 0f);

    // A slow breath: the body sways, the bow arm follows, the head nods.
    private static SkeletalAnimation Idle() => new(StickManSkeleton.Idle, 2f,
    [
        Keys(StickManSkeleton.NeckBone, (0f, 0f), (1f, 3f), (2f, 0f)),
        Keys(StickManSkeleton.HeadBone, (0f, 0f), (1f, 5f), (2f, 0f)),
        .. Archer([new(0f, 0f, 0f), new(1f, -4f, 0f), new(2f, 0f, 0f)]),
    ]);

    // The string hand draws to the chin, holds, lets go at "shoot" and comes back to nock the next arrow.
    private static SkeletalAnimation Attack()
    {
        const float loose = 0.72f, nocked = 1.04f;
        Aim[] aims = [new(0f, 0f, 0f), new(0.4f, 8f, FullDraw), new(loose, 8f, FullDraw), new(0.78f, 8f, FullDraw + 0.03f), new(0.8f, 8f, FullDraw + 0.03f), new(nocked, 2f, 0f), new(1.2f, 0f, 0f)];
        var arrow = new BoneTimeline(StickManSkeleton.NockBone,
        [
            new BoneKey(0f, 0f), new BoneKey(0.4f, 0f, -FullDraw), new BoneKey(loose, 0f, -FullDraw),
            new BoneKey(loose + 0.04f, 0f, 0.9f), new BoneKey(loose + 0.041f, 0f, OutOfSight),
            new BoneKey(nocked - 0.001f, 0f, OutOfSight), new BoneKey(nocked, 0f, 0f),
        ]);
        return new SkeletalAnimation(StickManSkeleton.Attack, 1.2f,
        [
            Keys(StickManSkeleton.HeadBone, (0f, 0f), (0.4f, -6f), (1.2f, 0f)),
            .. Archer(aims, withArrow: false),
            arrow,
        ], [new AnimationEvent(loose, StickManSkeleton.Shoot)]);
    }

    // A jump with the bow held high.
    private static SkeletalAnimation Upgrade() => new(StickManSkeleton.Upgrade, 1f,
    [
        new BoneTimeline(StickManSkeleton.RootBone, [new BoneKey(0f, 0f), new BoneKey(0.35f, 0f, 0f, 0.16f), new BoneKey(0.7f, 0f), new BoneKey(1f, 0f)]),
        .. Archer([new(0f, 0f, 0f), new(0.35f, 70f, 0f), new(0.7f, 70f, 0f), new(1f, 0f, 0f)]),
        Keys(StickManSkeleton.FrontLegBone, (0f, 0f), (0.35f, 15f), (0.7f, 0f)),
        Keys(StickManSkeleton.BackLegBone, (0f, 0f), (0.35f, -15f), (0.7f, 0f)),
    ]);

    // At ease: the bow comes down with the arrow still on the string, the head bows, a breath, and it stays there.
    private static SkeletalAnimation Rest() => new(StickManSkeleton.Rest, 2.4f,
    [
        Keys(StickManSkeleton.NeckBone, (0f, 0f), (0.6f, -4f), (1.5f, -2f), (2.4f, -4f)),
        Keys(StickManSkeleton.HeadBone, (0f, 0f), (0.6f, -10f), (1.5f, -7f), (2.4f, -10f)),
        .. Archer([new(0f, 0f, 0f), new(0.6f, -52f, 0f), new(1.5f, -47f, 0f), new(2.4f, -52f, 0f)]),
    ]);

    // The bow arm as keyed, the string arm reaching the nock at every step, and the arrow drawn with the string.
    private static BoneTimeline[] Archer(Aim[] aims, bool withArrow = true)
    {
        var bowArm = new List<BoneKey>();
        var upper = new List<BoneKey>();
        var forearm = new List<BoneKey>();
        var arrow = new List<BoneKey>();
        var (setupUpper, setupForearm) = SetupArm();
        float lastUpper = 0f, lastForearm = 0f;
        for (int i = 0; i < aims.Length; i++)
        {
            var from = aims[i];
            var to = i + 1 < aims.Length ? aims[i + 1] : from;
            int steps = Math.Max(1, (int)MathF.Ceiling((to.Time - from.Time) / Step));
            if (i + 1 == aims.Length) steps = 1;
            for (int s = 0; s < steps; s++)
            {
                float t = i + 1 == aims.Length ? 0f : (float)s / steps;
                float time = from.Time + (to.Time - from.Time) * t;
                float turn = from.BowArm + (to.BowArm - from.BowArm) * t;
                float draw = from.Draw + (to.Draw - from.Draw) * t;
                var (u, f) = Reach(turn, draw);
                lastUpper = DrawArmReach.Nearest(u - setupUpper, lastUpper);
                lastForearm = DrawArmReach.Nearest(f - setupForearm, lastForearm);
                upper.Add(new BoneKey(time, lastUpper));
                forearm.Add(new BoneKey(time, lastForearm));
            }
            bowArm.Add(new BoneKey(from.Time, from.BowArm));
            arrow.Add(new BoneKey(from.Time, 0f, -from.Draw));
        }
        var timelines = new List<BoneTimeline>
        {
            new(StickManSkeleton.BowArmBone, [.. bowArm]),
            new(StickManSkeleton.DrawArmBone, [.. upper]),
            new(StickManSkeleton.DrawForearmBone, [.. forearm]),
        };
        if (withArrow) timelines.Add(new BoneTimeline(StickManSkeleton.NockBone, [.. arrow]));
        return [.. timelines];
    }

    // The bow arm points along the shoulder frame's −y at its setup; the nock sits on the string, less the draw.
    private static (float Upper, float Forearm) Reach(float bowArmTurn, float draw)
    {
        var nock = DrawArmReach.Nock(StickManSkeleton.BowArmSetup + bowArmTurn, StickManSkeleton.BowArmLength - BowAttachment.BraceHeight - draw);
        return DrawArmReach.Solve(nock, StickManSkeleton.DrawArmLength, StickManSkeleton.DrawForearmLength);
    }

    private static BoneTimeline Keys(int bone, params (float Time, float Rotation)[] keys) =>
        new(bone, Array.ConvertAll(keys, k => new BoneKey(k.Time, k.Rotation)));
}
