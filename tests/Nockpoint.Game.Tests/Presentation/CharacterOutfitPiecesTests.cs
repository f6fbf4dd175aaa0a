using Nockpoint.Engine.Animation;
using Nockpoint.Game.Combat;
using Nockpoint.Game.Content;
using Nockpoint.Game.Presentation.Characters;

namespace Nockpoint.Game.Tests.Presentation;

public sealed class CharacterOutfitPiecesTests
{
    private static readonly string[] WearSlots =
    [
        CharacterPieceFit.CapeSlot, CharacterPieceFit.BodySlot, CharacterPieceFit.HeadSlot, CharacterPieceFit.BowArmSlot,
        CharacterPieceFit.DrawArmSlot, CharacterPieceFit.DrawForearmSlot, CharacterPieceFit.FrontLegSlot, CharacterPieceFit.BackLegSlot,
    ];

    [Fact]
    public void EachOutfitsSkinWearsExactlyThatOutfitsPiecesAndNoOutfitWearsNone()
    {
        var data = GameDataLoader.Load(GameDataLoader.DefaultDirectory);
        var skeleton = new Skeleton(StickManSkeleton.Build(data));

        foreach (var outfit in data.Outfits)
        {
            skeleton.SetSkin(CharacterDressing.SkinFor(outfit.idAnim));
            skeleton.SetSlotsToSetupPose();
            var worn = Worn(skeleton);
            Assert.Equal(outfit.Pieces.Count, worn.Count);
            foreach (var piece in outfit.Pieces) Assert.Contains(piece, worn);
        }
        skeleton.SetSkin(CharacterDressing.EmptySkin);
        skeleton.SetSlotsToSetupPose();
        Assert.Empty(Worn(skeleton));
    }

    [Theory]
    [InlineData(OutfitPieceKind.Hat, BodyPartKind.Head, CharacterPieceFit.HeadSlot)]
    [InlineData(OutfitPieceKind.Cape, BodyPartKind.Torso, CharacterPieceFit.CapeSlot)]
    [InlineData(OutfitPieceKind.Sash, BodyPartKind.Torso, CharacterPieceFit.BodySlot)]
    [InlineData(OutfitPieceKind.Bracer, BodyPartKind.R_ArmLower, CharacterPieceFit.BowArmSlot)]
    [InlineData(OutfitPieceKind.ShoulderPad, BodyPartKind.L_ArmUpper, CharacterPieceFit.DrawArmSlot)]
    [InlineData(OutfitPieceKind.Bracer, BodyPartKind.L_ArmLower, CharacterPieceFit.DrawForearmSlot)]
    [InlineData(OutfitPieceKind.Greave, BodyPartKind.R_LegLower, CharacterPieceFit.FrontLegSlot)]
    [InlineData(OutfitPieceKind.Boot, BodyPartKind.L_Foot, CharacterPieceFit.BackLegSlot)]
    public void APieceHangsOnTheBoneOfItsBodyPart(OutfitPieceKind kind, BodyPartKind part, string slot) =>
        Assert.Equal(slot, CharacterPieceFit.SlotFor(new OutfitPieceData { Kind = kind, BodyPart = part, Color = default, Trim = default }));

    private static List<OutfitPieceData> Worn(Skeleton skeleton)
    {
        var worn = new List<OutfitPieceData>();
        foreach (string slot in WearSlots)
        {
            if (skeleton.Attachment(skeleton.Data.FindSlot(slot)) is OutfitPieceAttachment pieces) worn.AddRange(pieces.Pieces);
        }
        return worn;
    }
}
