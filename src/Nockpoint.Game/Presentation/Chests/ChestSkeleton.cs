using Nockpoint.Engine.Animation;
using Nockpoint.Engine.Rendering;

namespace Nockpoint.Game.Presentation.Chests;

/// <summary>
/// The week's mission chest as skeleton data, one unit wide with its bottom middle on the origin: the box, the lid on
/// a hinge at its back left corner with the lock hanging from it, the light inside, a halo, a fan of rays and three
/// sparkles, and the four animations the panels play. The lights start clear; only the animations show them.
/// </summary>
public static class ChestSkeleton
{
    /// <summary>Closed, breathing gently.</summary>
    public const string Idle = "idle";

    /// <summary>Ready to be taken: hops and shakes, light leaking from under the lid; ends on <see cref="OpenGift"/>.</summary>
    public const string Ready = "in-time";

    /// <summary>The lid flies open in a burst of light.</summary>
    public const string Opening = "in-time_open";

    /// <summary>Open, glowing and sparkling.</summary>
    public const string OpenIdle = "open_idle";

    public const string OpenGift = "OpenGift";
    public const string PlayGlow = "PlayGlow";
    public const string PlayTeleport = "PlayTeleport";

    /// <summary>What the closed chest needs on screen, hops and peeks included, in skeleton units.</summary>
    public static readonly RectF ClosedView = new(-0.6f, -0.05f, 1.2f, 1.15f);

    /// <summary>What the open chest needs, the raised lid and the rays included.</summary>
    public static readonly RectF OpenView = new(-1.1f, -0.05f, 2.2f, 1.75f);

    /// <summary>Height of the seam, where the light comes from.</summary>
    public const float SeamHeight = ChestBodyAttachment.Height;

    private const int Root = 0, Body = 1, Lid = 2, Lock = 3, Glow = 4, Rays = 5, Mouth = 6, Spark1 = 7, Spark2 = 8, Spark3 = 9;
    private const int RaysSlot = 0, HaloSlot = 1, BodySlot = 2, MouthSlot = 3, LidSlot = 4, LockSlot = 5, Spark1Slot = 6, Spark2Slot = 7, Spark3Slot = 8;
    private const float LidOpen = 55f;

    private static readonly BoneData[] Bones =
    [
        new("root", -1, 0f, 0f, 0f),
        new("body", Root, 0f, 0f, 0f),
        new("lid", Body, -ChestBodyAttachment.Width / 2f, SeamHeight, 0f),
        new("lock", Lid, ChestBodyAttachment.Width / 2f, 0f, 0f),
        new("glow", Body, 0f, SeamHeight, 0f),
        new("rays", Glow, 0f, 0f, 0f),
        new("mouth", Body, 0f, SeamHeight, 0f),
        new("spark1", Root, -0.62f, 0.98f, 0f),
        new("spark2", Root, 0.64f, 0.82f, 0f),
        new("spark3", Root, 0.3f, 1.3f, 0f),
    ];

    private static readonly SlotData[] Slots =
    [
        new("rays", Rays, "rays", Color.Clear),
        new("halo", Glow, "halo", Color.Clear),
        new("body", Body, "body"),
        new("mouth", Mouth, "light", Color.Clear),
        new("lid", Lid, "lid"),
        new("lock", Lock, "lock"),
        new("spark1", Spark1, "sparkle", Color.Clear),
        new("spark2", Spark2, "sparkle", Color.Clear),
        new("spark3", Spark3, "sparkle", Color.Clear),
    ];

    public static SkeletonData Build()
    {
        var sparkle = new ChestSparkleAttachment();
        var skin = new Skin("default")
            .Add(RaysSlot, "rays", new ChestRaysAttachment())
            .Add(HaloSlot, "halo", new ChestGlowAttachment())
            .Add(BodySlot, "body", new ChestBodyAttachment())
            .Add(MouthSlot, "light", new ChestLightAttachment())
            .Add(LidSlot, "lid", new ChestLidAttachment())
            .Add(LockSlot, "lock", new ChestLockAttachment())
            .Add(Spark1Slot, "sparkle", sparkle)
            .Add(Spark2Slot, "sparkle", sparkle)
            .Add(Spark3Slot, "sparkle", sparkle);
        return new SkeletonData(Bones, Slots, skin, [], [IdleAnimation(), ReadyAnimation(), OpeningAnimation(), OpenIdleAnimation()]);
    }

    // A slow breath: the box swells a little, the lid lifts a hair, the lock sways.
    private static SkeletalAnimation IdleAnimation() => new(Idle, 2.4f,
    [
        Turn(Lid, (0f, 0f), (1.2f, 1.5f), (2.4f, 0f)),
        Turn(Lock, (0f, 0f), (0.6f, -4f), (1.2f, 0f), (1.8f, 4f), (2.4f, 0f)),
    ], scales: [Scale(Body, (0f, 1f, 1f), (1.2f, 0.99f, 1.03f), (2.4f, 1f, 1f))]);

    // A squash, a hop, a landing and a shake, the lid peeking and light escaping each time; the lid is shut again at its end.
    private static SkeletalAnimation ReadyAnimation() => new(Ready, 1.2f,
    [
        new BoneTimeline(Body,
        [
            new BoneKey(0f, 0f), new BoneKey(0.12f, 0f), new BoneKey(0.3f, -3f, 0f, 0.14f), new BoneKey(0.45f, 3f, 0f, 0.16f),
            new BoneKey(0.6f, 0f), new BoneKey(0.7f, -5f), new BoneKey(0.8f, 5f), new BoneKey(0.9f, -4f), new BoneKey(1f, 3f),
            new BoneKey(1.1f, -1f), new BoneKey(1.2f, 0f),
        ]),
        Turn(Lid, (0f, 0f), (0.3f, 8f), (0.45f, 2f), (0.6f, 0f), (0.75f, 10f), (0.85f, 3f), (0.95f, 12f), (1.1f, 2f), (1.2f, 0f)),
        Turn(Lock, (0f, 0f), (0.3f, 12f), (0.6f, -10f), (0.8f, 8f), (1f, -6f), (1.2f, 0f)),
    ], [new AnimationEvent(1.2f, OpenGift)],
    [
        Scale(Body, (0f, 1f, 1f), (0.12f, 1.1f, 0.88f), (0.3f, 0.94f, 1.08f), (0.5f, 1f, 1f), (0.6f, 1.12f, 0.86f), (0.72f, 1f, 1f), (1.2f, 1f, 1f)),
        Scale(Mouth, (0f, 1f, 0.5f)),
    ],
    [
        Fade(MouthSlot, (0f, 0f), (0.3f, 0.9f), (0.5f, 0.1f), (0.75f, 1f), (0.85f, 0.3f), (0.95f, 1f), (1.1f, 0.2f), (1.2f, 0f)),
        Fade(HaloSlot, (0f, 0f), (0.7f, 0f), (0.95f, 0.35f), (1.2f, 0f)),
    ]);

    // The lid flies up off its hinge and falls back open; the light bursts out and the rays fan up behind.
    private static SkeletalAnimation OpeningAnimation() => new(Opening, 1f,
    [
        new BoneTimeline(Lid,
        [
            new BoneKey(0f, 0f), new BoneKey(0.15f, 80f, -0.04f, 0.16f), new BoneKey(0.3f, 70f, 0f, 0.06f), new BoneKey(0.45f, LidOpen - 5f),
            new BoneKey(0.6f, LidOpen + 3f), new BoneKey(0.8f, LidOpen - 2f), new BoneKey(1f, LidOpen),
        ]),
        Turn(Lock, (0f, 0f), (0.2f, 35f), (0.45f, -18f), (0.7f, 8f), (1f, 0f)),
    ], [new AnimationEvent(0f, PlayTeleport), new AnimationEvent(0.2f, PlayGlow)],
    [
        Scale(Body, (0f, 1.1f, 0.9f), (0.2f, 0.95f, 1.06f), (0.35f, 1f, 1f)),
        Scale(Mouth, (0f, 1f, 0.3f), (0.2f, 1f, 1.3f), (0.4f, 1f, 1f)),
        Scale(Glow, (0f, 0.2f, 0.2f), (0.3f, 1.25f, 1.25f), (0.5f, 1f, 1f)),
        Scale(Rays, (0f, 0.1f, 0.1f), (0.15f, 0.1f, 0.1f), (0.4f, 1.1f, 1.1f), (0.6f, 1f, 1f)),
        Scale(Spark1, (0.4f, 0.4f, 0.4f), (1f, 1.2f, 1.2f)),
        Scale(Spark2, (0.5f, 0.4f, 0.4f), (0.7f, 1.2f, 1.2f), (1f, 0.4f, 0.4f)),
        Scale(Spark3, (0.6f, 0.4f, 0.4f), (0.8f, 1.2f, 1.2f), (1f, 0.4f, 0.4f)),
    ],
    [
        Fade(MouthSlot, (0f, 0.6f), (0.15f, 1f)),
        Fade(HaloSlot, (0f, 0f), (0.25f, 0.9f)),
        Fade(RaysSlot, (0f, 0f), (0.15f, 0f), (0.35f, 0.75f)),
        Fade(Spark1Slot, (0.4f, 0f), (1f, 1f)),
        Fade(Spark2Slot, (0.5f, 0f), (0.7f, 1f), (1f, 0f)),
        Fade(Spark3Slot, (0.6f, 0f), (0.8f, 1f), (1f, 0f)),
    ]);

    // Open: the lid rocks on its hinge, the halo and rays breathe, the sparkles twinkle one after another.
    private static SkeletalAnimation OpenIdleAnimation() => new(OpenIdle, 3f,
    [
        Turn(Lid, (0f, LidOpen), (1.5f, LidOpen + 3f), (3f, LidOpen)),
        Turn(Rays, (0f, 0f), (0.75f, 6f), (1.5f, 0f), (2.25f, -6f), (3f, 0f)),
    ], scales:
    [
        Scale(Glow, (0f, 1f, 1f), (1.5f, 1.1f, 1.1f), (3f, 1f, 1f)),
        Scale(Rays, (0f, 1f, 1f), (1.5f, 1.08f, 1.08f), (3f, 1f, 1f)),
        Scale(Spark1, (0f, 1.2f, 1.2f), (0.9f, 0.4f, 0.4f), (2.1f, 0.4f, 0.4f), (3f, 1.2f, 1.2f)),
        Scale(Spark2, (0f, 0.4f, 0.4f), (0.1f, 0.4f, 0.4f), (1f, 1.2f, 1.2f), (1.9f, 0.4f, 0.4f)),
        Scale(Spark3, (0f, 0.4f, 0.4f), (1.1f, 0.4f, 0.4f), (2f, 1.2f, 1.2f), (2.9f, 0.4f, 0.4f)),
    ], colors:
    [
        Fade(MouthSlot, (0f, 1f), (1.5f, 0.85f), (3f, 1f)),
        Fade(HaloSlot, (0f, 0.9f), (1.5f, 0.7f), (3f, 0.9f)),
        Fade(RaysSlot, (0f, 0.75f), (1.5f, 0.55f), (3f, 0.75f)),
        Fade(Spark1Slot, (0f, 1f), (0.9f, 0f), (2.1f, 0f), (3f, 1f)),
        Fade(Spark2Slot, (0f, 0f), (0.1f, 0f), (1f, 1f), (1.9f, 0f)),
        Fade(Spark3Slot, (0f, 0f), (1.1f, 0f), (2f, 1f), (2.9f, 0f)),
    ]);

    private static BoneTimeline Turn(int bone, params (float Time, float Rotation)[] keys) =>
        new(bone, Array.ConvertAll(keys, k => new BoneKey(k.Time, k.Rotation)));

    private static BoneScaleTimeline Scale(int bone, params (float Time, float X, float Y)[] keys) =>
        new(bone, Array.ConvertAll(keys, k => new ScaleKey(k.Time, k.X, k.Y)));

    // A light slot shown at these strengths; its attachment has its own colours.
    private static SlotColorTimeline Fade(int slot, params (float Time, float Alpha)[] keys) =>
        new(slot, Array.ConvertAll(keys, k => new ColorKey(k.Time, Color.White.WithAlpha(k.Alpha))));
}
