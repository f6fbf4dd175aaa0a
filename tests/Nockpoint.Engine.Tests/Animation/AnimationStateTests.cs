/*
 * Tests the playback of skeletal animations on a track: looping, queueing, events and posing. Most
 * tests share a small two-bone skeleton whose animations turn the arm at a steady rate, so the
 * expected time and angle can be worked out by hand. The usual path is to set or queue animations,
 * advance with Update, then read the current entry or Apply it to a skeleton. Listeners attached
 * in the constructor write events and completions into one list, which makes their order testable
 * too.
 */
using System.Numerics;
using Nockpoint.Engine.Animation;
using Nockpoint.Engine.Rendering;

namespace Nockpoint.Engine.Tests.Animation;

public sealed class AnimationStateTests
{
    // One bone turning 0 → 90 degrees over each animation; "attack" lets go of the arrow at 0.4 s.
    private static readonly SkeletonData Data = new(
        [new BoneData("root", -1, 0f, 0f, 0f), new BoneData("arm", 0, 1f, 0f, 10f)],
        [new SlotData("bow", 1, "bow")],
        new Skin("default"),
        [new Skin("set7")],
        [
            Turning("idle01", 2f),
            Turning("attack", 1f, new AnimationEvent(0.4f, "shoot")),
            Turning("update", 0.5f),
        ]);

    /// <summary>
    /// Created anew for each test case, while the skeleton data is static and shared.
    /// </summary>
    private readonly AnimationState _state = new(Data);
    private readonly List<string> _heard = [];

    public AnimationStateTests()
    {
        _state.Event += (_, entry, e) => _heard.Add($"{entry.Animation.Name}:{e.Name}");
        _state.Complete += (_, entry) => _heard.Add($"{entry.Animation.Name}:end");
    }

    [Theory]
    [InlineData(true, 2.5f, 0.5f)]
    [InlineData(true, 4f, 0f)]
    [InlineData(false, 2.5f, 2f)]
    public void ALoopWrapsAndAOneShotHoldsItsLastPose(bool loop, float seconds, float animationTime)
    {
        _state.SetAnimation(0, "idle01", loop);
        _state.Update(seconds);

        // The animation lasts 2 s: at 2.5 s a loop is 0.5 s into its second pass, at exactly 4 s
        // it is back at 0, and a one-shot stays at 2.
        Assert.Equal(animationTime, _state.Current(0)!.AnimationTime, 4);
        var skeleton = new Skeleton(Data);
        _state.Apply(skeleton);
        // The arm rests at 10 degrees and the key values are added to that, at 90 / 2 = 45 degrees
        // a second. At 0.5 s this gives 32.5.
        Assert.Equal(10f + 45f * animationTime, skeleton.Rotation(1), 3);
    }

    [Fact]
    public void AQueuedLoopTakesOverAtTheOneShotsEndAndKeepsTheTimeLeftOver()
    {
        _state.SetAnimation(0, "update", loop: false);
        _state.AddAnimation(0, "idle01", loop: true, delay: 0f);

        _state.Update(0.4f);
        Assert.Equal("update", _state.Current(0)!.Animation.Name);
        // The total is 0.7 s against a length of 0.5 s, so the idle starts with the remaining 0.2
        // s already played.
        _state.Update(0.3f);

        var current = _state.Current(0)!;
        Assert.Equal("idle01", current.Animation.Name);
        Assert.Equal(0.2f, current.TrackTime, 4);
        Assert.Equal(["update:end"], _heard);
    }

    [Fact]
    public void APositiveDelayCountsFromTheStartOfTheEntryBefore()
    {
        // Attack, and back to the idle 1.5 s after the attack began: half a second past its end.
        _state.SetAnimation(0, "attack", loop: false);
        // A delay of 0, as used in the other tests, means the end of the previous entry instead.
        _state.AddAnimation(0, "idle01", loop: true, delay: 1.5f);

        _state.Update(1.2f);
        Assert.Equal("attack", _state.Current(0)!.Animation.Name);
        // At 1.7 s the idle is 0.2 s in. The attack completed at 1.0 s but stayed current until
        // 1.5 s.
        _state.Update(0.5f);

        Assert.Equal("idle01", _state.Current(0)!.Animation.Name);
        Assert.Equal(0.2f, _state.Current(0)!.TrackTime, 4);
        Assert.Equal(["attack:shoot", "attack:end"], _heard);
    }

    [Fact]
    public void ALoopsEventsAndEndsAreToldOncePerPassEvenInOneLongStep()
    {
        _state.SetAnimation(0, "attack", loop: true);

        _state.Update(0.3f);
        Assert.Empty(_heard);
        // This single step runs from 0.3 s to 2.5 s and crosses 0.4, 1.0, 1.4, 2.0 and 2.4 s,
        // hence five entries in that order.
        _state.Update(2.2f);

        Assert.Equal(["attack:shoot", "attack:end", "attack:shoot", "attack:end", "attack:shoot"], _heard);
    }

    [Fact]
    public void SettingAnAnimationDropsTheQueue()
    {
        _state.SetAnimation(0, "update", loop: false);
        _state.AddAnimation(0, "attack", loop: false, delay: 0f);
        _state.SetAnimation(0, "idle01", loop: true);

        // Long enough for both dropped entries to have had their turn if they were still queued.
        _state.Update(3f);

        Assert.Equal("idle01", _state.Current(0)!.Animation.Name);
        // An unknown name returns null and does not throw.
        Assert.Null(_state.SetAnimation(0, "no such", loop: true));
    }

    [Fact]
    public void ScaleAndColourTimelinesPoseFromTheSetupPoseEachApply()
    {
        var glow = new SkeletalAnimation("glow", 1f, [],
            scales: [new BoneScaleTimeline(1, [new ScaleKey(0f, 1f, 1f), new ScaleKey(1f, 3f, 1f)])],
            colors: [new SlotColorTimeline(0, [new ColorKey(0f, Color.Clear), new ColorKey(1f, Color.White)])]);
        var data = new SkeletonData(Data.Bones.ToArray(), [new SlotData("bow", 1, "bow", Color.Red)], new Skin("default"), [], [glow, Turning("idle01", 2f)]);
        var state = new AnimationState(data);
        var skeleton = new Skeleton(data);

        state.SetAnimation(0, "glow", loop: false);
        // Halfway through, the x scale is midway from 1 to 3 and the alpha midway from 0 to 1.
        state.Update(0.5f);
        state.Apply(skeleton);
        Assert.Equal(new Vector2(2f, 1f), skeleton.Scale(1));
        Assert.Equal(0.5f, skeleton.SlotColor(0).A, 4);

        state.SetAnimation(0, "idle01", loop: true);
        // The idle has no scale or colour timeline, so these values can return only if Apply
        // starts from the setup pose; otherwise the glow would stick.
        state.Apply(skeleton);
        Assert.Equal(Vector2.One, skeleton.Scale(1));
        Assert.Equal(Color.Red, skeleton.SlotColor(0));
    }

    [Fact]
    public void AListenerThatSetsAnAnimationOnAnEventKeepsItOverTheQueue()
    {
        _state.SetAnimation(0, "attack", loop: false);
        _state.AddAnimation(0, "idle01", loop: true, delay: 0f);
        _state.Event += (track, _, e) =>
        {
            if (e.Name == "shoot") _state.SetAnimation(track, "update", loop: false);
        };

        // The step reaches the event at 0.4 s, where the listener replaces the attack. That drops
        // the queued idle, and the attack never reports its end. The new one-shot lasts only 0.5 s
        // yet has not ended, so the other 1.6 s of the step are not passed on to it.
        _state.Update(2f);
        Assert.Equal("update", _state.Current(0)!.Animation.Name);
        Assert.Equal(["attack:shoot"], _heard);
        _state.Update(0.6f);
        Assert.Equal("update", _state.Current(0)!.Animation.Name);
        Assert.Equal(["attack:shoot", "update:end"], _heard);
    }

    /// <summary>
    /// Builds an animation that turns bone 1, the arm, from 0 to 90 degrees over its whole
    /// duration.
    /// </summary>
    private static SkeletalAnimation Turning(string name, float duration, params AnimationEvent[] events) =>
        new(name, duration, [new BoneTimeline(1, [new BoneKey(0f, 0f), new BoneKey(duration, 90f)])], events);
}
