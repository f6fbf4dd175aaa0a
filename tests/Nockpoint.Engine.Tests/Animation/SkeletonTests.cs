/*
 * Checks how a Skeleton built from SkeletonData picks attachments, composes bone transforms and
 * draws its slots. Bones and slots are addressed by their index in the data's lists, and a bone
 * names its parent the same way, with -1 for the root. World matrices are read only after
 * UpdateWorld, so a test poses first, then updates, then reads or draws. Named attachments are
 * told apart by reference, while TintHeard records the tint of each draw.
 */
using System.Numerics;
using Nockpoint.Engine.Animation;
using Nockpoint.Engine.Rendering;

namespace Nockpoint.Engine.Tests.Animation;

public sealed class SkeletonTests
{
    private sealed class Named(string name) : IAttachment
    {
        public string Name { get; } = name;

        public void Draw(IRenderer renderer, in Matrix3x2 boneToWindow, float pixelsPerUnit) { }
    }

    [Fact]
    public void ASlotShowsTheSkinsAttachmentAndFallsBackOnTheDefaultSkin()
    {
        var plainBody = new Named("plain body");
        var santaBody = new Named("santa body");
        var bow = new Named("bow7");
        var data = new SkeletonData(
            [new BoneData("root", -1, 0f, 0f, 0f)],
            [new SlotData("body", 0, "body"), new SlotData("bow", 0, null)],
            new Skin("default").Add(0, "body", plainBody).Add(1, "bowl/bow7", bow),
            [new Skin("set_santa").Add(0, "body", santaBody)],
            []);
        var skeleton = new Skeleton(data);

        Assert.Same(plainBody, skeleton.Attachment(0));
        Assert.Null(skeleton.Attachment(1));
        Assert.True(skeleton.SetSkin("set_santa"));
        // Only the default skin holds bowl/bow7, so with set_santa active the bow is found through
        // the fallback.
        Assert.True(skeleton.SetAttachment("bow", "bowl/bow7"));
        Assert.Same(santaBody, skeleton.Attachment(0));
        Assert.Same(bow, skeleton.Attachment(1));

        Assert.False(skeleton.SetSkin("set99"));
        Assert.Equal("set_santa", skeleton.Skin.Name);
        skeleton.SetSlotsToSetupPose();
        Assert.Null(skeleton.Attachment(1));
    }

    [Fact]
    public void AChildBoneTurnsAndMovesWithItsParent()
    {
        // The root's quarter turn carries the hand's offset (2, 0) to (0, 2); added to the root's
        // (5, 0) that gives (5, 2).
        var data = new SkeletonData(
            [new BoneData("root", -1, 5f, 0f, 90f), new BoneData("hand", 0, 2f, 0f, 0f)],
            [], new Skin("default"), [], []);
        var skeleton = new Skeleton(data);

        skeleton.UpdateWorld();

        var hand = Vector2.Transform(Vector2.Zero, skeleton.World(1));
        Assert.Equal(5f, hand.X, 4);
        Assert.Equal(2f, hand.Y, 4);
    }

    private sealed class TintHeard : IAttachment
    {
        public List<Color> Tints { get; } = [];

        public void Draw(IRenderer renderer, in Matrix3x2 boneToWindow, float pixelsPerUnit) => Tints.Add(Color.White);

        public void Draw(IRenderer renderer, in Matrix3x2 boneToWindow, float pixelsPerUnit, Color tint) => Tints.Add(tint);
    }

    [Fact]
    public void AScaledBoneScalesItsChildsPlaceAndEachSlotIsDrawnInItsColourTimesTheTintUnlessClear()
    {
        var glow = new TintHeard();
        var lock_ = new TintHeard();
        var data = new SkeletonData(
            [new BoneData("body", -1, 0f, 0f, 0f, ScaleX: 2f), new BoneData("lid", 0, 1f, 1f, 0f)],
            [new SlotData("glow", 0, "glow", new Color(1f, 0.5f, 0f, 0.5f)), new SlotData("lock", 1, "lock"), new SlotData("hidden", 1, "glow", Color.Clear)],
            new Skin("default").Add(0, "glow", glow).Add(1, "lock", lock_).Add(2, "glow", glow),
            [], []);
        var skeleton = new Skeleton(data);
        // The pose scale multiplies the setup scale: (2, 1) times (1, 3) is (2, 3), which takes
        // the lid's (1, 1) to (2, 3).
        skeleton.PoseScale(0, new Vector2(1f, 3f));
        skeleton.UpdateWorld();

        var lid = Vector2.Transform(Vector2.Zero, skeleton.World(1));
        Assert.Equal(2f, lid.X, 4);
        Assert.Equal(3f, lid.Y, 4);

        // The null renderer works because TintHeard never touches it. The hidden slot shares the
        // glow object, so drawing it despite its clear colour would add a second entry to
        // glow.Tints; the one expected has alpha 0.5 × 0.5 = 0.25.
        skeleton.Draw(null!, Matrix3x2.Identity, 1f, new Color(1f, 1f, 1f, 0.5f));
        Assert.Equal([new Color(1f, 0.5f, 0f, 0.25f)], glow.Tints);
        Assert.Equal([new Color(1f, 1f, 1f, 0.5f)], lock_.Tints);
    }
}
