using Nockpoint.Engine.Animation;
using Nockpoint.Engine.Rendering;
using Nockpoint.Game.Content;

namespace Nockpoint.Game.Presentation.Characters;

/// <summary>
/// The menus' stick-man archer as skeleton data, about one unit tall with the feet on the origin: a skin per outfit
/// ("set" and its animation id, "empty" for none, the Santa skin), a bow and an arrow per bow ("bowl/bow7",
/// "arrow/7", the VIP pair), and the animations the displays play (<see cref="StickManAnimations"/>).
/// </summary>
public static class StickManSkeleton
{
    public const string ArrowSlot = "arrow";
    public const string BowSlot = "bow";
    public const string Idle = "idle01";
    public const string Rest = "idle02";
    public const string Attack = "attack";
    public const string Upgrade = "update";
    public const string Shoot = "shoot";

    internal const int RootBone = 0, HipBone = 1, NeckBone = 2, HeadBone = 3, BowArmBone = 4, DrawArmBone = 5, DrawForearmBone = 6,
        BowBone = 7, NockBone = 8, FrontLegBone = 9, BackLegBone = 10;
    internal const float LineWidth = 0.075f;
    internal const float HeadRadius = 0.1f;
    internal const float BodyLength = 0.30f;
    internal const float BowArmLength = 0.27f;
    internal const float DrawArmLength = 0.12f;
    internal const float DrawForearmLength = 0.11f;
    internal const float LegLength = 0.45f;

    /// <summary>The bow arm's turn from the neck at its setup: straight ahead.</summary>
    internal const float BowArmSetup = -90f;
    private const float Line = LineWidth;
    private static readonly Color Ink = Color.FromHex("#1E1F26");

    private static readonly BoneData[] Bones = MakeBones();

    private static BoneData[] MakeBones()
    {
        var (upper, forearm) = StickManAnimations.SetupArm();
        return
        [
            new("root", -1, 0f, 0f, 0f),
            new("hip", RootBone, 0f, 0.44f, 90f),
            new("neck", HipBone, BodyLength, 0f, 0f),
            new("head", NeckBone, 0.03f, 0f, 0f),
            new("bowArm", NeckBone, 0f, 0f, BowArmSetup),
            new("drawArm", NeckBone, 0f, 0f, upper),
            new("drawForearm", DrawArmBone, DrawArmLength, 0f, forearm),
            new("bow", BowArmBone, BowArmLength, 0f, 0f),
            // The arrow lies on the bow's axis, nocked on the string; the animations draw it back along that axis.
            new("nock", BowBone, -BowAttachment.BraceHeight, 0f, 0f),
            new("frontLeg", HipBone, 0f, 0f, 160f),
            new("backLeg", HipBone, 0f, 0f, -160f),
        ];
    }

    // The arrow is drawn just before the bow, which bends its string to the arrow's nock.
    private static readonly SlotData[] Slots =
    [
        new(CharacterPieceFit.CapeSlot, HipBone, CharacterPieceFit.CapeSlot),
        new("backLeg", BackLegBone, "leg"),
        new(CharacterPieceFit.BackLegSlot, BackLegBone, CharacterPieceFit.BackLegSlot),
        new("frontLeg", FrontLegBone, "leg"),
        new(CharacterPieceFit.FrontLegSlot, FrontLegBone, CharacterPieceFit.FrontLegSlot),
        new("body", HipBone, "body"),
        new(CharacterPieceFit.BodySlot, HipBone, CharacterPieceFit.BodySlot),
        new("drawArm", DrawArmBone, "drawArm"),
        new(CharacterPieceFit.DrawArmSlot, DrawArmBone, CharacterPieceFit.DrawArmSlot),
        new("drawForearm", DrawForearmBone, "drawForearm"),
        new(CharacterPieceFit.DrawForearmSlot, DrawForearmBone, CharacterPieceFit.DrawForearmSlot),
        new("head", HeadBone, "head"),
        new(CharacterPieceFit.HeadSlot, HeadBone, CharacterPieceFit.HeadSlot),
        new("bowArm", BowArmBone, "bowArm"),
        new(CharacterPieceFit.BowArmSlot, BowArmBone, CharacterPieceFit.BowArmSlot),
        new(ArrowSlot, NockBone, null),
        new(BowSlot, BowBone, null),
    ];

    public static SkeletonData Build(GameData data)
    {
        var weapons = new Skin("default");
        var onString = new NockedString();
        foreach (var bow in data.Bows)
        {
            var (arrow, bowName) = CharacterDressing.WeaponFor(BowAnimationId(bow.Id));
            weapons.Add(Slot(BowSlot), bowName, new BowAttachment(bow.Stats.LimbColor, onString));
            weapons.Add(Slot(ArrowSlot), arrow, new ArrowAttachment(bow.Stats.FletchingColor, onString));
            // The world character goes by numbers: the same pictures under its names.
            var (numberArrow, numberBow) = CharacterDressing.WeaponForNumber(bow.Id);
            weapons.Add(Slot(BowSlot), numberBow, weapons.Find(Slot(BowSlot), bowName)!);
            weapons.Add(Slot(ArrowSlot), numberArrow, weapons.Find(Slot(ArrowSlot), arrow)!);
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

        // The world character's outfit numbers count the outfits from 1 (0: none): "set07" wears what "set7" does.
        skins.Add(Dressed(CharacterDressing.SkinForNumber(0), Ink, null, []));
        for (int i = 0; i < data.Outfits.Count; i++)
        {
            var outfit = data.Outfits[i];
            string name = CharacterDressing.SkinForNumber(i + 1);
            if (!skins.Exists(s => s.Name == name)) skins.Add(Dressed(name, outfit.skin, outfit.skin, outfit.Pieces));
        }

        return new SkeletonData(Bones, Slots, weapons, [.. skins], StickManAnimations.All());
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
            .Add(Slot("drawForearm"), "drawForearm", new LimbAttachment(DrawForearmLength, Line * 0.9f, clothes))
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
        CharacterPieceFit.DrawArmSlot, CharacterPieceFit.DrawForearmSlot, CharacterPieceFit.HeadSlot, CharacterPieceFit.BowArmSlot,
    ];
}
