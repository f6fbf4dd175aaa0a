/*
 * Checks the names derived from outfit and bow numbers, then the attack cycle of a character in a
 * headless host. OnStart puts the character on the interface layer at the given order and starts
 * the cycle; OnEnd stops it, moves the character back and leaves it resting.
 */
using Nockpoint.Engine.Hosting;
using Nockpoint.Engine.Rendering;
using Nockpoint.Engine.Scene;
using Nockpoint.Game.Content;
using Nockpoint.Game.Presentation.Characters;

namespace Nockpoint.Game.Tests.Presentation;

public sealed class SkeletonAnimControllerTests
{
    /// <summary>
    /// Static, so the game data is loaded and the skeleton built once for the class rather than for
    /// each test case.
    /// </summary>
    private static readonly Engine.Animation.SkeletonData Data = StickManSkeleton.Build(GameDataLoader.Load(GameDataLoader.DefaultDirectory));

    /// <summary>
    /// Numbers are padded to two digits, unlike animation ids, where "7" gives "set7".
    /// </summary>
    [Theory]
    [InlineData(0, "set00")]
    [InlineData(7, "set07")]
    [InlineData(9, "set09")]
    [InlineData(10, "set10")]
    [InlineData(18, "set18")]
    public void TheSkinIsSetAndTheOutfitNumberWithTwoDigits(int idOutfit, string skin) =>
        Assert.Equal(skin, CharacterDressing.SkinForNumber(idOutfit));

    [Theory]
    [InlineData(30, "arrow/VIP", "bowl/bowVIP")]
    [InlineData(0, "arrow/0", "bowl/bow0")]
    [InlineData(7, "arrow/7", "bowl/bow7")]
    [InlineData(31, "arrow/31", "bowl/bow31")]
    public void TheVipBowHasItsOwnPicturesAndEveryOtherBowItsNumbers(int idBow, string arrow, string bow) =>
        Assert.Equal((arrow, bow), CharacterDressing.WeaponForNumber(idBow));

    /// <summary>
    /// The first attack starts at 4 s and gives way to idle at 5.5 s. The next comes at 8 s, so the
    /// four seconds count from the start of an attack, not from its end.
    /// </summary>
    [Theory]
    [InlineData(3.9, StickManSkeleton.Idle)]
    [InlineData(4.05, StickManSkeleton.Attack)]
    [InlineData(5.4, StickManSkeleton.Attack)]
    [InlineData(5.6, StickManSkeleton.Idle)]
    [InlineData(7.9, StickManSkeleton.Idle)]
    [InlineData(8.05, StickManSkeleton.Attack)]
    public void StartedItAttacksEveryFourSecondsAndIdlesAgainOneAndAHalfSecondsAfter(double seconds, string playing)
    {
        using var host = new HeadlessHost();
        var character = SkeletonAnimController.AddTo(new GameObject(host.World, "archer"), Data, 2f);
        character.OnStart(3);
        Assert.Equal((SortingLayers.UI, 3), (character.Renderer.SortingLayer, character.Renderer.SortingOrder));

        host.RunFor(seconds);

        Assert.Equal(playing, character.AnimationName);
    }

    [Fact]
    public void EndedItGoesBehindTheWorldsFiguresAndRestsWithoutAttacking()
    {
        using var host = new HeadlessHost();
        var character = SkeletonAnimController.AddTo(new GameObject(host.World, "archer"), Data, 2f);
        character.OnStart(3);
        // 4.2 s falls within the first attack, so OnEnd has to cut it short. The 6 s after it
        // would reach another attack if the cycle were still running.
        host.RunFor(4.2);

        character.OnEnd();
        host.RunFor(6);

        Assert.Equal((SortingLayers.Default, -2), (character.Renderer.SortingLayer, character.Renderer.SortingOrder));
        Assert.Equal(StickManSkeleton.Rest, character.AnimationName);
        Assert.False(character.IsRunning);
    }
}
