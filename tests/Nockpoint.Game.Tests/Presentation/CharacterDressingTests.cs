/*
 * Pins the rules that turn outfit and bow animation ids into skin and attachment names, then loads
 * the real game data and looks those names up in the built skeleton. The theories work on strings
 * alone; the last test feeds the same functions every outfit and bow, so a naming rule and the
 * skeleton builder cannot drift apart unnoticed.
 */
using Nockpoint.Engine.Animation;
using Nockpoint.Game.Content;
using Nockpoint.Game.Presentation.Characters;

namespace Nockpoint.Game.Tests.Presentation;

public sealed class CharacterDressingTests
{
    /// <summary>
    /// Prefixing "set" is not the whole rule: zero and below share the empty skin, and "_santa2"
    /// loses its digit.
    /// </summary>
    [Theory]
    [InlineData("0", "empty")]
    [InlineData("-3", "empty")]
    [InlineData("7", "set7")]
    [InlineData("_VIP", "set_VIP")]
    [InlineData("_santa2", "set_santa")]
    public void TheSkinComesFromTheOutfitsAnimationId(string idOutfit, string skin) =>
        Assert.Equal(skin, CharacterDressing.SkinFor(idOutfit));

    /// <summary>
    /// "Vpine" fits two rules and gets the VIP pictures, so the capital V is tested before "pine".
    /// Case matters: "vip" falls through to the plain form.
    /// </summary>
    [Theory]
    [InlineData("7", "arrow/7", "bowl/bow7")]
    [InlineData("VIP", "arrow/VIP", "bowl/VIP")]
    [InlineData("xVx", "arrow/VIP", "bowl/VIP")]
    [InlineData("vip", "arrow/vip", "bowl/bowvip")]
    [InlineData("pine2", "arrow/pine_arrow", "bowl/pine_bow")]
    [InlineData("reindeer", "arrow/reindeer_arrow", "bowl/reindeer_bow")]
    [InlineData("Vpine", "arrow/VIP", "bowl/VIP")]
    public void TheBowAndArrowComeFromTheBowsAnimationIdFirstRuleFirst(string idBow, string arrow, string bow) =>
        Assert.Equal((arrow, bow), CharacterDressing.WeaponFor(idBow));

    [Fact]
    public void EveryOutfitAndBowOfTheGameHasItsPicturesInTheSkeleton()
    {
        var data = GameDataLoader.Load(GameDataLoader.DefaultDirectory);
        var skeleton = new Skeleton(StickManSkeleton.Build(data));
        int arrowSlot = skeleton.Data.FindSlot(StickManSkeleton.ArrowSlot), bowSlot = skeleton.Data.FindSlot(StickManSkeleton.BowSlot);

        foreach (var outfit in data.Outfits) Assert.True(skeleton.SetSkin(CharacterDressing.SkinFor(outfit.idAnim)), $"no skin for {outfit}");
        // The bows are tried with the empty skin on, so finding their pictures does not depend on
        // an outfit's skin.
        Assert.True(skeleton.SetSkin(CharacterDressing.EmptySkin));
        foreach (var bow in data.Bows)
        {
            var (arrow, bowName) = CharacterDressing.WeaponFor(StickManSkeleton.BowAnimationId(bow.Id));
            skeleton.SetAttachment(StickManSkeleton.ArrowSlot, arrow);
            skeleton.SetAttachment(StickManSkeleton.BowSlot, bowName);
            Assert.NotNull(skeleton.Attachment(arrowSlot));
            Assert.NotNull(skeleton.Attachment(bowSlot));
            var (numberArrow, numberBow) = CharacterDressing.WeaponForNumber(bow.Id);
            // Kept before the slots are overwritten by number. The two routes may spell a name
            // differently, as "bowl/VIP" and "bowl/bowVIP", so the attachments themselves are
            // compared.
            var (shownArrow, shownBow) = (skeleton.Attachment(arrowSlot), skeleton.Attachment(bowSlot));
            skeleton.SetAttachment(StickManSkeleton.ArrowSlot, numberArrow);
            skeleton.SetAttachment(StickManSkeleton.BowSlot, numberBow);
            Assert.Same(shownArrow, skeleton.Attachment(arrowSlot));
            Assert.Same(shownBow, skeleton.Attachment(bowSlot));
        }
        Assert.Equal("bowl/VIP", CharacterDressing.WeaponFor(StickManSkeleton.BowAnimationId(GameData.VipBow)).Bow);
        foreach (string name in new[] { StickManSkeleton.Idle, StickManSkeleton.Rest, StickManSkeleton.Attack, StickManSkeleton.Upgrade })
            Assert.NotNull(skeleton.Data.FindAnimation(name));
    }
}
