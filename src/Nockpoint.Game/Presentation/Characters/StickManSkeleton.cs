using Nockpoint.Engine.Animation;
using Nockpoint.Engine.Rendering;
using Nockpoint.Game.Content;

namespace Nockpoint.Game.Presentation.Characters;

/// <summary>
/// The menus' stick-man archer as skeleton data, about one unit tall with the feet on the origin: a skin per outfit
/// ("set" and its animation id, "empty" for none, the Santa skin), a bow and an arrow per bow ("bowl/bow7",
/// "arrow/7", the VIP pair), and the animations the displays play.
/// </summary>
public static class StickManSkeleton
{
    public const string ArrowSlot = "arrow";
    public const string BowSlot = "bow";
    public const string Idle = "idle01";
    public const string Attack = "attack";
    public const string Upgrade = "update";
    public const string Shoot = "shoot";

    private const int Root = 0, Hip = 1, Neck = 2, Head = 3, BowArm = 4, DrawArm = 5, Bow = 6, FrontLeg = 7, BackLeg = 8;
    internal const float LineWidth = 0.075f;
    internal const float HeadRadius = 0.1f;
    internal const float BodyLength = 0.30f;
    internal const float BowArmLength = 0.27f;
    internal const float DrawArmLength = 0.15f;
    internal const float LegLength = 0.45f;
    private const float Line = LineWidth;
    private static readonly Color Ink = Color.FromHex("#1E1F26");

    private static readonly BoneData[] Bones =
    [
        new("root", -1, 0f, 0f, 0f),
        new("hip", Root, 0f, 0.44f, 90f),
        new("neck", Hip, 0.30f, 0f, 0f),
        new("head", Neck, 0.03f, 0f, 0f),
        new("bowArm", Neck, 0f, 0f, -90f),
        new("drawArm", Neck, 0f, 0f, -108f),
        new("bow", BowArm, 0.27f, 0f, 0f),
        new("frontLeg", Hip, 0f, 0f, 160f),
        new("backLeg", Hip, 0f, 0f, -160f),
    ];

    private static readonly SlotData[] Slots =
    [
        new(CharacterPieceFit.CapeSlot, Hip, CharacterPieceFit.CapeSlot),
        new("backLeg", BackLeg, "leg"),
        new(CharacterPieceFit.BackLegSlot, BackLeg, CharacterPieceFit.BackLegSlot),
        new("frontLeg", FrontLeg, "leg"),
        new(CharacterPieceFit.FrontLegSlot, FrontLeg, CharacterPieceFit.FrontLegSlot),
        new("body", Hip, "body"),
        new(CharacterPieceFit.BodySlot, Hip, CharacterPieceFit.BodySlot),
        new("drawArm", DrawArm, "drawArm"),
        new(CharacterPieceFit.DrawArmSlot, DrawArm, CharacterPieceFit.DrawArmSlot),
        new("head", Head, "head"),
        new(CharacterPieceFit.HeadSlot, Head, CharacterPieceFit.HeadSlot),
        new("bowArm", BowArm, "bowArm"),
        new(CharacterPieceFit.BowArmSlot, BowArm, CharacterPieceFit.BowArmSlot),
        new(BowSlot, Bow, null),
        new(ArrowSlot, BowArm, null),
    ];

    public static SkeletonData Build(GameData data)
    {
        var weapons = new Skin("default");
        foreach (var bow in data.Bows)
        {
            var (arrow, bowName) = CharacterDressing.WeaponFor(BowAnimationId(bow.Id));
            weapons.Add(Slot(BowSlot), bowName, new BowAttachment(bow.Stats.LimbColor));
            weapons.Add(Slot(ArrowSlot), arrow, new ArrowAttachment(bow.Stats.FletchingColor));
        }

        var skins = new List<Skin> { Dressed(CharacterDressing.EmptySkin, Ink, null, []) };
        foreach (var outfit in data.Outfits)
        {
            string name = CharacterDressing.SkinFor(outfit.idAnim);
            if (skins.Exists(s => s.Name == name)) continue;
            skins.Add(Dressed(name, outfit.skin, outfit.skin, outfit.Pieces));
        }
        if (!skins.Exists(s => s.Name == CharacterDressing.SantaSkin))
            skins.Add(Dressed(CharacterDressing.SantaSkin, Color.FromHex("#C62828"), Color.FromHex("#F4F4F4"), []));

        return new SkeletonData(Bones, Slots, weapons, [.. skins], [IdleAnimation(), AttackAnimation(), UpgradeAnimation()]);
    }

    /// <summary>The animation id a bow's pictures go by: the VIP bow's holds a "V", the others are their ids.</summary>
    public static string BowAnimationId(int bowId) => bowId == GameData.VipBow ? "VIP" : bowId.ToString(System.Globalization.CultureInfo.InvariantCulture);

    private static int Slot(string name) => Array.FindIndex(Slots, s => s.Name == name);

    // The limbs wear the outfit's colour over the ink of the head, and its pieces over them; no outfit is ink all over.
    private static Skin Dressed(string name, Color clothes, Color? band, IReadOnlyList<OutfitPieceData> pieces)
    {
        var skin = new Skin(name)
            .Add(Slot("backLeg"), "leg", new LimbAttachment(LegLength, Line, clothes))
            .Add(Slot("frontLeg"), "leg", new LimbAttachment(LegLength, Line, clothes))
            .Add(Slot("body"), "body", new LimbAttachment(BodyLength, Line * 1.2f, clothes))
            .Add(Slot("drawArm"), "drawArm", new LimbAttachment(DrawArmLength, Line * 0.9f, clothes))
            .Add(Slot("bowArm"), "bowArm", new LimbAttachment(BowArmLength, Line * 0.9f, clothes))
            .Add(Slot("head"), "head", new HeadAttachment(HeadRadius, Ink, band));
        foreach (var slot in WearSlots)
        {
            var onSlot = new List<OutfitPieceData>();
            foreach (var piece in pieces)
            {
                if (CharacterPieceFit.SlotFor(piece) == slot) onSlot.Add(piece);
            }
            if (onSlot.Count == 0) continue;
            skin.Add(Slot(slot), slot, new OutfitPieceAttachment([.. onSlot], onSlot.ConvertAll(CharacterPieceFit.ToBone).ToArray()));
        }
        return skin;
    }

    private static readonly string[] WearSlots =
    [
        CharacterPieceFit.CapeSlot, CharacterPieceFit.BackLegSlot, CharacterPieceFit.FrontLegSlot, CharacterPieceFit.BodySlot,
        CharacterPieceFit.DrawArmSlot, CharacterPieceFit.HeadSlot, CharacterPieceFit.BowArmSlot,
    ];

    // A slow breath: the body sways, the bow arm follows, the head nods.
    private static SkeletalAnimation IdleAnimation() => new(Idle, 2f,
    [
        Keys(Neck, (0f, 0f), (1f, 3f), (2f, 0f)),
        Keys(Head, (0f, 0f), (1f, 5f), (2f, 0f)),
        Keys(BowArm, (0f, 0f), (1f, -4f), (2f, 0f)),
        Keys(DrawArm, (0f, 0f), (1f, -4f), (2f, 0f)),
    ]);

    // The string hand pulls back, holds, and lets go at "shoot".
    private static SkeletalAnimation AttackAnimation() => new(Attack, 1.2f,
    [
        Keys(BowArm, (0f, 0f), (0.4f, 8f), (0.8f, 8f), (1.2f, 0f)),
        Keys(DrawArm, (0f, 0f), (0.4f, 150f), (0.7f, 150f), (0.75f, 10f), (1.2f, 0f)),
        Keys(Head, (0f, 0f), (0.4f, -6f), (1.2f, 0f)),
    ], [new AnimationEvent(0.72f, Shoot)]);

    // A jump with the bow held high.
    private static SkeletalAnimation UpgradeAnimation() => new(Upgrade, 1f,
    [
        new BoneTimeline(Root, [new BoneKey(0f, 0f), new BoneKey(0.35f, 0f, 0f, 0.16f), new BoneKey(0.7f, 0f), new BoneKey(1f, 0f)]),
        Keys(BowArm, (0f, 0f), (0.35f, 70f), (0.7f, 70f), (1f, 0f)),
        Keys(DrawArm, (0f, 0f), (0.35f, 190f), (0.7f, 190f), (1f, 0f)),
        Keys(FrontLeg, (0f, 0f), (0.35f, 15f), (0.7f, 0f)),
        Keys(BackLeg, (0f, 0f), (0.35f, -15f), (0.7f, 0f)),
    ]);

    private static BoneTimeline Keys(int bone, params (float Time, float Rotation)[] keys) =>
        new(bone, Array.ConvertAll(keys, k => new BoneKey(k.Time, k.Rotation)));
}
