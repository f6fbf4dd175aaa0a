/*
 * Checks the stick figure's bow animations by sampling a skeleton built once from the shipped game
 * data. Each sample applies the animation state, updates the world matrices and then reads bones,
 * so Apply and UpdateWorld must both run, in that order, before a World call means anything. One
 * test follows hand, nock and grip in small time steps; the other measures the nock in the bow's
 * own frame at chosen moments of the attack.
 */
using System.Numerics;
using Nockpoint.Engine.Animation;
using Nockpoint.Game.Content;
using Nockpoint.Game.Presentation.Characters;

namespace Nockpoint.Game.Tests.Presentation;

public sealed class StickManSkeletonTests
{
    private static readonly SkeletonData Data = StickManSkeleton.Build(GameDataLoader.Load(GameDataLoader.DefaultDirectory));

    [Theory]
    [InlineData(StickManSkeleton.Idle, 2f)]
    [InlineData(StickManSkeleton.Rest, 2.4f)]
    [InlineData(StickManSkeleton.Upgrade, 1f)]
    [InlineData(StickManSkeleton.Attack, 0.72f)]
    public void TheStringHandHoldsTheNockAndTheArrowLiesAcrossTheGrip(string animation, float until)
    {
        var skeleton = new Skeleton(Data);
        var state = new AnimationState(Data);
        state.SetAnimation(0, animation, loop: false);
        for (float t = 0f; t <= until; t += 0.01f)
        {
            state.Apply(skeleton);
            skeleton.UpdateWorld();
            // The hand is computed as the point one forearm length along the forearm bone's own x
            // axis, carried into world space.
            var hand = Vector2.Transform(new Vector2(StickManSkeleton.DrawForearmLength, 0f), skeleton.World(StickManSkeleton.DrawForearmBone));
            var nock = skeleton.World(StickManSkeleton.NockBone);
            Assert.True(Vector2.Distance(hand, nock.Translation) < 0.01f, $"{animation} at {t:0.00}: hand {hand}, nock {nock.Translation}");

            // The grip, in the arrow's frame: on its shaft, ahead of the nock.
            Matrix3x2.Invert(nock, out var toArrow);
            var grip = Vector2.Transform(skeleton.World(StickManSkeleton.BowBone).Translation, toArrow);
            Assert.InRange(grip.X, 0.05f, ArrowAttachment.Length);
            Assert.InRange(grip.Y, -0.005f, 0.005f);
            state.Update(0.01f);
        }
    }

    [Fact]
    public void TheLoosedArrowLeavesAndTheNextIsOnTheStringByTheAttacksEnd()
    {
        var skeleton = new Skeleton(Data);
        var state = new AnimationState(Data);
        state.SetAnimation(0, StickManSkeleton.Attack, loop: false);
        // Restarts the attack and advances it in one step, so a result doesn't depend on the calls
        // before it. The nock's x in the bow's frame is negative on the string's side.
        float Nocked(float time)
        {
            state.SetAnimation(0, StickManSkeleton.Attack, loop: false);
            state.Update(time);
            state.Apply(skeleton);
            skeleton.UpdateWorld();
            Matrix3x2.Invert(skeleton.World(StickManSkeleton.BowBone), out var toBow);
            return Vector2.Transform(skeleton.World(StickManSkeleton.NockBone).Translation, toBow).X;
        }

        Assert.True(Nocked(0.5f) < -BowAttachment.BraceHeight - 0.1f, "drawn back at full draw");
        Assert.True(Nocked(0.9f) > 10f, "gone after the shot");
        Assert.Equal(-BowAttachment.BraceHeight, Nocked(1.2f), 3);
    }
}
