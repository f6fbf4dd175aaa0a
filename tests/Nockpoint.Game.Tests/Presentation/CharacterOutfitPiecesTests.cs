/*
 * Checks which clothing pieces a skeleton shows when dressed by an outfit's animation id or by its
 * number. The tests set a skin, reset the slots and let Worn gather the pieces hanging in the wear
 * slots, while ClothesOf records what the body attachment draws. A separate theory pins the slot
 * chosen for a kind of piece and body part.
 */
using System.Numerics;
using Nockpoint.Engine.Animation;
using Nockpoint.Engine.Rendering;
using Nockpoint.Game.Combat;
using Nockpoint.Game.Content;
using Nockpoint.Game.Presentation.Characters;

namespace Nockpoint.Game.Tests.Presentation;

public sealed class CharacterOutfitPiecesTests
{
    /// <summary>
    /// Worn looks only in these slots, so a piece hung in a slot missing here would count as not
    /// worn.
    /// </summary>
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
            // The slots are reset after the skin change so that Worn reads the new skin's
            // attachments, not what the previous outfit left behind.
            skeleton.SetSlotsToSetupPose();
            var worn = Worn(skeleton);
            // An equal count along with each piece being found rules out extras from another
            // outfit.
            Assert.Equal(outfit.Pieces.Count, worn.Count);
            foreach (var piece in outfit.Pieces) Assert.Contains(piece, worn);
        }
        skeleton.SetSkin(CharacterDressing.EmptySkin);
        skeleton.SetSlotsToSetupPose();
        Assert.Empty(Worn(skeleton));
    }

    [Fact]
    public void AnOutfitsNumberWearsWhatItsAnimationIdWears()
    {
        var data = GameDataLoader.Load(GameDataLoader.DefaultDirectory);
        var skeleton = new Skeleton(StickManSkeleton.Build(data));

        for (int i = 0; i < data.Outfits.Count; i++)
        {
            // Outfit numbers are one above the list index: index 0 is number 1, and number 0 wears
            // nothing, as checked after the loop.
            Assert.True(skeleton.SetSkin(CharacterDressing.SkinForNumber(i + 1)), $"no skin for outfit {i}");
            skeleton.SetSlotsToSetupPose();
            Assert.Equivalent(data.Outfits[i].Pieces, Worn(skeleton), strict: true);
            // The id route is dressed on a second skeleton, leaving the first one's skin as it
            // was.
            Assert.Equal(ClothesOf(skeleton), ClothesOf(Dressed(skeleton, CharacterDressing.SkinFor(data.Outfits[i].idAnim))));
        }
        Assert.True(skeleton.SetSkin(CharacterDressing.SkinForNumber(0)));
        Assert.Empty(Worn(skeleton));
    }

    /// <summary>
    /// Neither kind nor body part decides alone: a bracer goes to a different slot on each arm, and
    /// the torso takes a cape and a sash in different slots.
    /// </summary>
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

    /// <summary>
    /// Shares the skeleton data, so both skeletons have the same slots and skins, but keeps its own
    /// current skin.
    /// </summary>
    private static Skeleton Dressed(Skeleton like, string skin)
    {
        var skeleton = new Skeleton(like.Data);
        skeleton.SetSkin(skin);
        return skeleton;
    }

    // The body's stroke, in the outfit's colour.
    private static DrawCommand[] ClothesOf(Skeleton skeleton)
    {
        // Both bodies are drawn with the same matrix and size, so a difference in the recorded
        // commands can come only from the attachment.
        var renderer = new RecordingRenderer();
        skeleton.Attachment(skeleton.Data.FindSlot("body"))!.Draw(renderer, Matrix3x2.Identity, 100f);
        return [.. renderer.Commands];
    }

    private static List<OutfitPieceData> Worn(Skeleton skeleton)
    {
        var worn = new List<OutfitPieceData>();
        foreach (string slot in WearSlots)
        {
            // A slot that is empty or holds another type of attachment adds nothing; one
            // attachment can carry several pieces.
            if (skeleton.Attachment(skeleton.Data.FindSlot(slot)) is OutfitPieceAttachment pieces) worn.AddRange(pieces.Pieces);
        }
        return worn;
    }
}
